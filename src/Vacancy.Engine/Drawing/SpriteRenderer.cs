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
        var t = Transform;
        var world = t.WorldMatrix;
        // Most sprites stand still and out of view: their world bounds are measured again only when they move or change.
        if (t.Moves != _measuredMoves || sprite != _measuredSprite || Size != _measuredSize || FlipX != _measuredFlipX || FlipY != _measuredFlipY)
        {
            _bounds = WorldDrawContext.SpriteBounds(sprite, world, Size, FlipX, FlipY);
            (_measuredMoves, _measuredSprite, _measuredSize, _measuredFlipX, _measuredFlipY) = (t.Moves, sprite, Size, FlipX, FlipY);
        }
        if (!context.IsVisible(_bounds)) return;
        context.Begin(this, SortingLayer, SortingOrder);
        context.AddVisibleSprite(sprite, world, Size, FlipX, FlipY, Color, Look, Blend);
    }

    RectangleF _bounds;
    uint _measuredMoves;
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
