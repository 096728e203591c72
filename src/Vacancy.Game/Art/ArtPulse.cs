namespace Vacancy.Game.Art;

/// <summary>
/// Overlay <see cref="Index"/> of <see cref="Count"/> that share one cycle of <see cref="Seconds"/>:
/// each is brightest in its own slot and fades out as the next comes in, so a few still pictures
/// of glints read as water that moves.
/// </summary>
public readonly record struct ArtPulse(int Index, int Count, float Seconds)
{
    /// <summary>The overlay's opacity at a time in seconds, 0 to 1.</summary>
    public float Alpha(double time)
    {
        var phase = time / Seconds - (double)Index / Count;
        var c = MathF.Cos((float)(2 * Math.PI * (phase - Math.Floor(phase))));
        // Narrower than a plain cosine, so two overlays at most show at once.
        return c <= 0 ? 0 : c * c;
    }
}
