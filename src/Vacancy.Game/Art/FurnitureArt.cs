/*
 * Draws room furniture as named SVG sprites by stacking simple solids through an iso pen. Each
 * public method hands its footprint and a drawing callback to Piece, which centres the pen, lays
 * the shadow and then runs the callback. Nothing here sorts the solids, so the order of the calls
 * decides what covers what. The pen's Round carries over to later calls in the same callback.
 * Strokes sent straight to the canvas bypass the pen's origin and must be given relative to the
 * footprint's centre.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art;

/// <summary>
/// Furniture built from the iso kit, several pieces each. Each takes its footprint's back corner
/// (x, y) in room cells; the sprite's pivot is the footprint's centre, where it sorts.
/// </summary>
public static class FurnitureArt
{
    static ArtSprite Piece(string name, float x, float y, float w, float d, Action<IsoPen> draw) =>
        ArtSprite.Draw(name, pen =>
        {
            // Set before anything is drawn, so the shadow and the solids are measured from one
            // centre: a 0.45 square at (2, 3) gives (2.225, 3.225, 0).
            pen.Origin = new Vector3(x + w / 2, y + d / 2, 0);
            pen.Shadow(x, y, w, d);
            draw(pen);
        });

    /// <summary>
    /// Keeps each post inside its corner, outer faces flush with the footprint: with w 1.4 and s
    /// 0.07 the high-x posts start at x + 1.33. The low-y pair comes first so the high-y pair can
    /// cover it.
    /// </summary>
    static void Legs(IsoPen pen, float x, float y, float w, float d, float h, float s, Rgba wood)
    {
        pen.Box(x, y, 0, s, s, h, wood);
        pen.Box(x + w - s, y, 0, s, s, h, wood);
        pen.Box(x, y + d - s, 0, s, s, h, wood);
        pen.Box(x + w - s, y + d - s, 0, s, s, h, wood);
    }

    /// <summary>A double bed, headboard at the low-x end: frame, headboard, mattress, folded blanket, two pillows.</summary>
    public static ArtSprite Bed(string name, float x, float y, Rgba blanket) => Piece(name, x, y, 1.6f, 1.2f, pen =>
    {
        const float w = 1.6f, d = 1.2f;
        pen.Box(x, y, 0, 0.1f, d, 0.9f, WoodDark, Iso.Top(Wood));
        pen.Box(x + 0.02f, y + 0.1f, 0.9f, 0.06f, d - 0.2f, 0.06f, Wood);
        Legs(pen, x + 0.1f, y, w - 0.1f, d, 0.1f, 0.08f, WoodDark);
        pen.Box(x + 0.1f, y, 0.1f, w - 0.1f, d, 0.2f, Wood);
        pen.Box(x + w - 0.08f, y, 0.1f, 0.08f, d, 0.34f, WoodDark, Iso.Top(Wood));
        pen.Round = 0.03f;
        pen.Box(x + 0.12f, y + 0.05f, 0.3f, w - 0.22f, d - 0.1f, 0.14f, Linen);
        pen.Round = 0.04f;
        pen.Box(x + 0.18f, y + 0.1f, 0.44f, 0.34f, 0.46f, 0.08f, Cream, Linen);
        pen.Box(x + 0.18f, y + 0.64f, 0.44f, 0.34f, 0.46f, 0.08f, Cream, Linen);
        pen.Round = 0.02f;
        // The mattress top lies at 0.3 + 0.14 = 0.44. The blanket runs from 0.22 to 0.455, so it
        // hangs down the sides and clears the top by 0.015.
        pen.Box(x + 0.72f, y + 0.02f, 0.22f, w - 0.82f, d - 0.04f, 0.235f, blanket);
        pen.Top(x + 0.72f, y + 0.02f, 0.457f, 0.16f, d - 0.04f, Rgba.Lerp(Iso.Top(blanket), Rgba.White, 0.25f), 0.01f);
        // Marks the edge of the folded band, at 0.72 + 0.16 = 0.88. Half the footprint is taken
        // off by hand because this goes to the canvas: 0.88 - 0.8 = 0.08 along x.
        pen.Canvas.Line([Iso.Project(0.88f - w / 2, 0.02f - d / 2, 0.457f), Iso.Project(0.88f - w / 2, d - 0.02f - d / 2, 0.457f)], Iso.Darker(blanket, 0.8f), 0.008f, 0.7f);
    });

    /// <summary>A bedside table with a drawer and a small lamp.</summary>
    public static ArtSprite Nightstand(string name, float x, float y) => Piece(name, x, y, 0.45f, 0.45f, pen =>
    {
        pen.Box(x, y, 0, 0.45f, 0.45f, 0.42f, Wood);
        // The table's front face is at y + 0.45. The drawer sits 0.001 ahead of it and the handle
        // 0.002, so a change of depth must move both.
        pen.OnWall(true, y + 0.451f, x + 0.06f, 0.2f, 0.33f, 0.14f, Iso.Darker(Wood, 0.9f), 0.01f);
        pen.OnWall(true, y + 0.452f, x + 0.19f, 0.26f, 0.07f, 0.025f, Brass, 0.01f);
        pen.Cylinder(x + 0.22f, y + 0.22f, 0.42f, 0.08f, 0.04f, Brass);
        pen.Cylinder(x + 0.22f, y + 0.22f, 0.46f, 0.02f, 0.18f, Brass);
        pen.Cylinder(x + 0.22f, y + 0.22f, 0.62f, 0.15f, 0.2f, Rgba.Hex("#fbe7b8"), Rgba.Hex("#fff4d8"));
    });

    /// <summary>A writing desk against the back wall with a drawer, a laptop, a mug and books.</summary>
    public static ArtSprite Desk(string name, float x, float y) => Piece(name, x, y, 1.4f, 0.65f, pen =>
    {
        const float w = 1.4f, d = 0.65f, h = 0.62f;
        Legs(pen, x, y, w, d, h, 0.07f, WoodDark);
        pen.Box(x + w - 0.45f, y + 0.02f, 0.12f, 0.42f, d - 0.04f, h - 0.12f, Wood);
        pen.OnWall(true, y + d - 0.019f, x + w - 0.41f, 0.36f, 0.34f, 0.18f, Iso.Darker(Wood, 0.9f), 0.01f);
        pen.OnWall(true, y + d - 0.018f, x + w - 0.28f, 0.44f, 0.08f, 0.03f, Brass, 0.01f);
        // The slab is 0.06 thick, so whatever rests directly on the desk starts at h + 0.06 =
        // 0.68.
        pen.Box(x, y, h, w, d, 0.06f, WoodLight);
        pen.Round = 0.008f;
        pen.Box(x + 0.35f, y + 0.18f, h + 0.06f, 0.42f, 0.3f, 0.02f, Rgba.Hex("#c9ced8"));
        pen.Box(x + 0.35f, y + 0.14f, h + 0.06f, 0.42f, 0.04f, 0.28f, Rgba.Hex("#aeb4c2"), Rgba.Hex("#d5d9e2"));
        pen.OnWall(true, y + 0.181f, x + 0.38f, h + 0.1f, 0.36f, 0.21f, Rgba.Hex("#7fc3d6"), 0.005f);
        pen.Cylinder(x + 1.05f, y + 0.42f, h + 0.06f, 0.06f, 0.11f, Terracotta, Cream);
        pen.Box(x + 0.05f, y + 0.1f, h + 0.06f, 0.22f, 0.3f, 0.05f, Teal);
        pen.Box(x + 0.06f, y + 0.12f, h + 0.11f, 0.2f, 0.27f, 0.04f, Sage);
        pen.Round = 0.012f;
        pen.Cylinder(x + 1.2f, y + 0.18f, h + 0.06f, 0.07f, 0.03f, Ink);
        pen.Cylinder(x + 1.2f, y + 0.18f, h + 0.09f, 0.015f, 0.32f, Ink);
        pen.Cylinder(x + 1.2f, y + 0.18f, h + 0.36f, 0.11f, 0.12f, Sage, Rgba.Hex("#fff4d8"));
    });

    /// <summary>A chair facing the low-y side (a desk), its back rest toward the viewer.</summary>
    public static ArtSprite Chair(string name, float x, float y) => Piece(name, x, y, 0.46f, 0.46f, pen =>
    {
        const float s = 0.46f;
        Legs(pen, x, y, s, s, 0.38f, 0.05f, WoodDark);
        pen.Box(x, y, 0.38f, s, s, 0.05f, Wood);
        pen.Round = 0.03f;
        pen.Box(x + 0.03f, y + 0.03f, 0.43f, s - 0.06f, s - 0.06f, 0.05f, Terracotta);
        pen.Round = 0.012f;
        pen.Box(x, y + s - 0.06f, 0.43f, 0.05f, 0.06f, 0.42f, WoodDark);
        pen.Box(x + s - 0.05f, y + s - 0.06f, 0.43f, 0.05f, 0.06f, 0.42f, WoodDark);
        // Drawn last, nearest the viewer, to hide the post ends: they stop at 0.43 + 0.42 = 0.85
        // and the rail spans 0.68 to 0.88.
        pen.Box(x, y + s - 0.06f, 0.68f, s, 0.06f, 0.2f, Wood);
    });

    /// <summary>A standing lamp: round foot, slim pole, drum shade.</summary>
    public static ArtSprite FloorLamp(string name, float x, float y) => Piece(name, x, y, 0.36f, 0.36f, pen =>
    {
        pen.Cylinder(x + 0.18f, y + 0.18f, 0, 0.16f, 0.04f, Brass);
        pen.Cylinder(x + 0.18f, y + 0.18f, 0.04f, 0.025f, 1.05f, Brass);
        // The pole ends at 0.04 + 1.05 = 1.09, inside the shade, which starts at 1.0 and is drawn
        // afterwards to cover that end.
        pen.Cylinder(x + 0.18f, y + 0.18f, 1.0f, 0.22f, 0.3f, Rgba.Hex("#f7d9a0"), Rgba.Hex("#fff4d8"));
    });

    /// <summary>A leafy plant in a terracotta pot.</summary>
    public static ArtSprite Plant(string name, float x, float y) => Piece(name, x, y, 0.44f, 0.44f, pen =>
    {
        var c = pen.Canvas;
        pen.Cylinder(x + 0.22f, y + 0.22f, 0, 0.19f, 0.36f, Terracotta);
        pen.Cylinder(x + 0.22f, y + 0.22f, 0.32f, 0.21f, 0.06f, TerracottaDeep, Rgba.Hex("#6d4a35"));
        var root = Iso.Project(0, 0, 0.4f);
        // Leaves fan out from the soil, darker at the back, lighter at the front.
        var leaves = new (float Angle, float Length, Rgba Color)[]
        {
            (120, 0.5f, SageDeep), (60, 0.52f, SageDeep), (150, 0.4f, Leaf), (95, 0.62f, Leaf), (30, 0.42f, Leaf),
            (75, 0.5f, LeafLight), (110, 0.46f, LeafLight), (170, 0.3f, LeafLight), (10, 0.32f, LeafLight),
        };
        foreach (var (angle, len, color) in leaves)
        {
            var a = angle * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Offset of the curve's control points, square to the leaf. A quadratic curve reaches
            // only half way to its control point, so a leaf 0.5 long has controls 0.11 out but
            // bulges 0.055 to each side.
            var side = new Vector2(-dir.Y, dir.X) * len * 0.22f;
            var tip = root + dir * len;
            var mid = root + dir * len * 0.5f;
            // SVG needs a point as the decimal mark; the invariant culture keeps a system that
            // writes commas from breaking the path.
            c.Path(string.Create(CultureInfo.InvariantCulture, $"M {root.X:0.###} {root.Y:0.###} Q {(mid + side).X:0.###} {(mid + side).Y:0.###} {tip.X:0.###} {tip.Y:0.###} Q {(mid - side).X:0.###} {(mid - side).Y:0.###} {root.X:0.###} {root.Y:0.###} Z"), color);
            c.Line([root, root + dir * len * 0.8f], Iso.Darker(color, 0.8f), 0.006f, 0.6f);
        }
    });
}
