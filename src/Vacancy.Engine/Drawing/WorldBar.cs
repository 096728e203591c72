using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// A bar standing in the world, such as construction progress: a background and a fill that grows
/// from the left. Centred on its object; both parts use the same (usually nine-sliced) sprite.
/// </summary>
public sealed class WorldBar : WorldDrawer
{
    float _fill;

    /// <summary>Both parts' picture; a plain rounded bar when none is set.</summary>
    public Sprite? Sprite { get; set; }

    const string RoundedBar = """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="16" data-border="8,8,8,8">
          <rect width="32" height="16" rx="8" fill="#fff"/>
        </svg>
        """;

    /// <summary>Whole bar in world units.</summary>
    public Vector2 Size { get; set; } = new(1f, 0.16f);

    /// <summary>Gap between the background's edge and the fill, in world units.</summary>
    public float Inset { get; set; } = 0.03f;

    public Rgba BackgroundColor { get; set; } = new(0.18f, 0.2f, 0.28f, 0.85f);
    public Rgba FillColor { get; set; } = Rgba.Hex("#4CB963");

    /// <summary>0..1; NaN reads as empty.</summary>
    public float Fill
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public override void Collect(WorldDrawContext context)
    {
        Sprite ??= Sprites.Library?.Register("engine/world_bar", RoundedBar);
        if (Sprite is null) return;
        context.Begin(this, SortingLayer, SortingOrder);
        var m = Transform.WorldMatrix;
        context.AddSprite(Sprite, m, Size, false, false, BackgroundColor, Look.Normal, Blend.Alpha);
        var inner = Size - new Vector2(Inset * 2);
        if (_fill <= 0f || inner.X <= 0f || inner.Y <= 0f) return;
        var width = inner.X * _fill;
        // Sprites are drawn about their pivot: place the fill's bottom-left one inset inside the background's.
        var pivot = Sprite.Pivot;
        var shift = new Vector2(Inset + pivot.X * (width - Size.X), Inset + pivot.Y * (inner.Y - Size.Y));
        context.AddSprite(Sprite, Matrix3x2.CreateTranslation(shift) * m, new Vector2(width, inner.Y), false, false, FillColor, Look.Normal, Blend.Alpha);
    }
}
