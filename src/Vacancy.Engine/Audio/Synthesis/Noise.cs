namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>
/// White noise as a pure function of position, so a sound renders the same every time and
/// no draw is taken from the game's chance.
/// </summary>
public static class Noise
{
    /// <summary>A value in [-1, 1).</summary>
    public static float At(uint seed, int index)
    {
        var x = (uint)index * 0x9E3779B1u ^ seed * 0x85EBCA77u;
        x ^= x >> 16; x *= 0x7FEB352Du;
        x ^= x >> 15; x *= 0x846CA68Bu;
        x ^= x >> 16;
        return (x >> 8) * (2f / (1 << 24)) - 1f;
    }
}
