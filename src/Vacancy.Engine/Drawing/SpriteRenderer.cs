using System.Drawing;
using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Draws a sprite in the world. Sprites sort by layer, then order, then by y (lower on screen is
/// nearer), so people pass behind furniture that stands in front of them.
/// </summary>
public class SpriteRenderer : WorldDrawer
{
    public Sprite? Sprite { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Look Look { get; set; }
    public Blend Blend { get; set; }

    /// <summary>When set, the sprite is stretched to this size in world units (nine-slice if it has borders).</summary>
    public Vector2? Size { get; set; }

    public override void Collect(WorldDrawContext context)
    {
        if (Sprite is not { } sprite || Color.A <= 0f) return;
        // Most sprites stand still and out of view. Their world bounds are measured again only once the
        // sprite changes or its transform says it has moved, so those are culled without a look at the transform.
        if (Moved || sprite != _measuredSprite || Size != _measuredSize || FlipX != _measuredFlipX || FlipY != _measuredFlipY)
        {
            // A second sprite on one object is not told: it measures every frame.
            Moved = !Transform.Watch(this);
            _bounds = WorldDrawContext.SpriteBounds(sprite, Transform.WorldMatrix, Size, FlipX, FlipY);
            (_measuredSprite, _measuredSize, _measuredFlipX, _measuredFlipY) = (sprite, Size, FlipX, FlipY);
        }
        if (!context.IsVisible(_bounds)) return;
        context.Begin(this, SortingLayer, SortingOrder);
        context.AddVisibleSprite(sprite, Transform.WorldMatrix, Size, FlipX, FlipY, Color, Look, Blend);
    }

    /// <summary>Set by the transform when it (or a parent) moves; the bounds are out of date.</summary>
    internal bool Moved = true;

    RectangleF _bounds;
    Sprite? _measuredSprite;
    Vector2? _measuredSize;
    bool _measuredFlipX, _measuredFlipY;
}

/// <summary>Sorting layers, back to front. Unknown names sort with "Default".</summary>
public static class SortingLayers
{
    static readonly string[] Defaults = ["Background", "Default", "Ground", "Building", "Character", "Foreground", "Effect"];
    static readonly List<string> Names = new(Defaults);

    // A scene may define its own layers; a restarted game starts from the defaults again.
    static SortingLayers() => Runtime.ResettingStatics += () => Define(Defaults);

    public static IReadOnlyList<string> All => Names;

    public static void Define(params string[] backToFront)
    {
        Names.Clear();
        Names.AddRange(backToFront);
        if (!Names.Contains("Default")) Names.Insert(0, "Default");
    }

    public static int IndexOf(string name)
    {
        var i = Names.IndexOf(name);
        return i >= 0 ? i : Names.IndexOf("Default");
    }
}
