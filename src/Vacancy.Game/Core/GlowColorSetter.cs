using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// Fades the glow pictures on its object and below by the alpha of a gradient over the day: the
/// halos round the lamps show only while the lamps are lit. Each keeps its own colour.
/// </summary>
public sealed class GlowColorSetter : Component, ColorSetterInterface
{
    public Gradient gradient { get; set; } = new((0f, Rgba.White));

    /// <summary>The glow's colour and strength at full night.</summary>
    public Rgba tint { get; set; } = Rgba.White;

    public List<SpriteRenderer> glows { get; private set; } = new();

    public void Refresh() => glows = GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);

    public void SetColor(float time)
    {
        var shown = tint.WithAlpha(tint.A * gradient.Evaluate(time).A);
        foreach (var glow in glows)
            if (glow) glow.Color = shown;
    }
}
