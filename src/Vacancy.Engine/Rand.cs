namespace Vacancy.Engine;

/// <summary>The game's only source of chance. Seeded by the host, so the same seed plays the same game.</summary>
public interface IRandomSource
{
    /// <summary>A double in [0, 1).</summary>
    double NextDouble();
}

/// <summary>A small, fast, seedable generator (xorshift64*), identical on every machine.</summary>
public sealed class SeededRandom : IRandomSource
{
    ulong _state;

    public SeededRandom(ulong seed) => _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public ulong NextULong()
    {
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }

    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));
}

public static class Rand
{
    public static IRandomSource Source { get; set; } = new SeededRandom(1);

    /// <summary>An integer with min ≤ n &lt; max; min itself when max ≤ min.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min) return min;
        var n = min + (long)Math.Floor(Source.NextDouble() * ((long)max - min));
        return (int)Math.Min(n, max - 1L);
    }

    /// <summary>A real with min ≤ x ≤ max, both ends included.</summary>
    public static float Range(float min, float max)
    {
        if (max <= min) return min;
        // Scale onto [0, 1] inclusive so that max itself can come up.
        var u = Source.NextDouble() * (1.0 + 1.0 / (1UL << 53));
        return (float)Math.Min(max, min + u * (max - min));
    }

    /// <summary>A double in [0, 1).</summary>
    public static double Value() => Source.NextDouble();
}
