using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Scenes;

/// <summary>
/// The colours of a hotel's day, over the fraction of the day (0.5 = noon): sunlight that turns amber at
/// dusk and a deep but readable blue at night, and warm lamps that glow only after dark.
/// </summary>
public static class LightGradients
{
    static readonly Rgba Night = new(0.34f, 0.40f, 0.66f);
    static readonly Rgba Dawn = new(0.92f, 0.76f, 0.74f);
    static readonly Rgba Day = new(1.00f, 0.99f, 0.96f);
    static readonly Rgba Dusk = new(1.00f, 0.82f, 0.60f);
    static readonly Rgba Twilight = new(0.58f, 0.48f, 0.66f);

    /// <summary>The ambient light of the whole scene.</summary>
    public static Gradient Sunlight() => new(
        (0.00f, Night),
        (0.22f, Night),
        (0.27f, Dawn),
        (0.34f, Day),
        (0.66f, Day),
        (0.73f, Dusk),
        (0.78f, Twilight),
        (0.84f, Night),
        (1.00f, Night));

    static readonly Rgba Lamp = new(1.00f, 0.74f, 0.40f);

    /// <summary>Street lamps and lit windows: full at night, fading out through dawn, back in at dusk.</summary>
    public static Gradient LampGlow() => new(
        (0.00f, Lamp),
        (0.24f, Lamp),
        (0.30f, Lamp.WithAlpha(0f)),
        (0.72f, Lamp.WithAlpha(0f)),
        (0.78f, Lamp),
        (1.00f, Lamp));
}
