/*
 * Turns a ground plan into art pieces for the outdoor scene. Pieces picks a drawing by kind: lawn,
 * pavement and street go through Tiled, which lays Flat pieces side by side, while paths and
 * crossings are one Flat piece and upright things go through Standing. Kinds not drawn here are
 * passed to GroundProps or CoastGround. The drawing methods work in cells from the piece's own
 * corner, with w along x and d along y, and hold no random state, so the same size gives the same
 * picture.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The outdoors: mown lawn, paving with kerbs, the street with its lane marks and crossing, hedges, trees, beds, lamps.</summary>
public static class GroundArt
{
    public static readonly Rgba LawnColour = Rgba.Hex("#9cc58a");
    static readonly Rgba LawnStripe = Rgba.Hex("#a7cd93");
    static readonly Rgba Paving = Rgba.Hex("#e6dccb");
    static readonly Rgba Kerb = Rgba.Hex("#c9bfae");
    static readonly Rgba Road = Rgba.Hex("#6b7080");
    static readonly Rgba HedgeGreen = Rgba.Hex("#5e9a58");

    /// <summary>Height of a street lamp's lantern, cells.</summary>
    public const float LampHeight = 2.1f;

    /// <summary>Cells along x of one repeated tile of lawn, paving or street.</summary>
    const float Tile = 4f;

    /// <summary>
    /// Invariant culture keeps the decimal separator a point on any machine, so 2.5 gives "2.5" in
    /// a piece name. Sizes that agree to two decimals get the same name.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Names carry the size where the drawing is fitted to it. Pavement and street tiles take the
    /// full depth, because each tile draws an edge strip on both sides and a split in depth would
    /// put strips in the middle. A tree's kind comes from its position: X 2, Y 1 gives 7 % 3 = 1.
    /// MathF.Abs keeps the kind within 0 to 2 for negative positions. The GroundProps guard must
    /// stay ahead of the final catch-all.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces(GroundPlan g) => g.Kind switch
    {
        GroundKind.Lawn => Tiled(g.Rect, 6f, 6f, "lawn", HotelLayers.Ground, Lawn),
        GroundKind.Pavement => Tiled(g.Rect, Tile, g.Rect.D, "pavement", HotelLayers.Paving, Pavement),
        GroundKind.Street => Tiled(g.Rect, Tile, g.Rect.D, "street", HotelLayers.Paving, Street),
        GroundKind.Path => [Flat($"hotel/ground/path_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, HotelLayers.Paving + 1, (p, w, d) => Path(p, w, d))],
        GroundKind.Crossing => [Flat($"hotel/ground/crossing_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, HotelLayers.Paving + 1, Crossing)],
        GroundKind.Hedge => [Standing($"hotel/ground/hedge_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, Hedge, slice: true)],
        GroundKind.FlowerBed => [Standing($"hotel/ground/bed_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, FlowerBed, slice: g.Rect.W + g.Rect.D > 2.5f)],
        GroundKind.Tree => [Standing($"hotel/ground/tree_{(int)(g.Rect.X * 3 + g.Rect.Y) % 3}", g.Rect, (p, w, d) => Tree(p, w, d, (int)MathF.Abs(g.Rect.X * 3 + g.Rect.Y) % 3))],
        GroundKind.Lamp => [Standing("hotel/ground/lamp", g.Rect, Lamp)],
        GroundKind.Bench => [Standing($"hotel/ground/bench_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, Bench)],
        GroundKind.Fence => [Standing($"hotel/ground/fence_{F(g.Rect.W)}x{F(g.Rect.D)}", g.Rect, Fence, slice: true)],
        _ when GroundProps.Is(g.Kind) => GroundProps.Pieces(g),
        _ => CoastGround.Pieces(g),
    };

    static ArtPiece Flat(string name, CellRect foot, int order, Action<IsoPen, float, float> draw) =>
        ArtPiece.Of(name, foot, HotelLayers.Background, pen => draw(pen, foot.W, foot.D), order);

    static ArtPiece Standing(string name, CellRect foot, Action<IsoPen, float, float> draw, bool slice = false) =>
        ArtPiece.Of(name, foot, HotelLayers.Floor2, pen => draw(pen, foot.W, foot.D)) with { Slice = slice };

    /// <summary>One tile sprite repeated over the rectangle; the last tiles along each edge are cut to fit.</summary>
    static IEnumerable<ArtPiece> Tiled(CellRect rect, float tw, float td, string kind, int order, Action<IsoPen, float, float> draw)
    {
        // The 0.01 slack stops rounding error in the running sum from adding a sliver tile at the
        // far edge. A lawn 14 cells wide gives tiles of 6, 6 and 2.
        for (var x = rect.X; x < rect.Right - 0.01f; x += tw)
            for (var y = rect.Y; y < rect.Front - 0.01f; y += td)
            {
                var w = Math.Min(tw, rect.Right - x);
                var d = Math.Min(td, rect.Front - y);
                yield return Flat($"hotel/ground/{kind}_{F(w)}x{F(d)}", new CellRect(x, y, w, d), order, draw);
            }
    }

    static void Lawn(IsoPen pen, float w, float d)
    {
        // A touch of overlap hides the seams between tiles.
        pen.Plane(-0.02f, -0.02f, w + 0.04f, d + 0.04f, LawnColour);
        // Stripes repeat every 1.5 cells, which divides the 6-cell tile evenly, so they carry on
        // across seams. The last is clipped: at w = 2 the stripe starting at 1.5 is 0.5 wide.
        for (var x = 0f; x < w; x += 1.5f) pen.Plane(x, 0, Math.Min(0.75f, w - x), d, LawnStripe);
        for (var i = 0; i < (int)(w * d * 0.9f); i++)
        {
            // Fixed multipliers scatter the tufts and the remainder wraps them into the tile. A
            // full 6 by 6 tile gets 32.
            var x = (i * 2.618f) % w;
            var y = (i * 1.732f + i * i * 0.37f) % d;
            var tuft = pen.At(x, y);
            pen.Canvas.Line([tuft, tuft + new System.Numerics.Vector2(-0.025f, 0.05f)], SageDeep, 0.012f, 0.55f);
            pen.Canvas.Line([tuft, tuft + new System.Numerics.Vector2(0.02f, 0.055f)], SageDeep, 0.012f, 0.55f);
        }
    }

    static void Pavement(IsoPen pen, float w, float d)
    {
        pen.Plane(0, 0, w, d, Paving);
        // Joints stop 0.12 short of both edges, which is the depth of the kerbs drawn below.
        for (var x = 0f; x < w; x += 0.66f) pen.Line(Kerb, 0.01f, 0.8f, new(x, 0.12f, 0), new(x, d - 0.12f, 0));
        for (var y = 0.66f; y < d - 0.15f; y += 0.66f) pen.Line(Kerb, 0.01f, 0.8f, new(0, y, 0), new(w, y, 0));
        pen.Box(0, 0, 0, w, 0.12f, 0.05f, Kerb);
        pen.Box(0, d - 0.12f, 0, w, 0.12f, 0.05f, Kerb);
    }

    static void Street(IsoPen pen, float w, float d)
    {
        pen.Plane(0, 0, w, d, Road);
        // Four specks per square cell, so 64 on a 4 by 4 tile, alternating darker and lighter than
        // the road.
        for (var i = 0; i < (int)(w * d * 4); i++)
            pen.Disc((i * 2.236f) % w, (i * 1.414f + i * 0.13f) % d, 0, 0.035f, i % 2 == 0 ? Iso.Darker(Road, 0.9f) : Iso.Top(Road), 0.6f);
        // Dashes are 1.1 long with gaps of 0.9. Their period of 2 divides Tile, so the last dash
        // of a full tile ends at 3.4 and the next begins at 4.3, keeping the rhythm over the seam.
        for (var x = 0.3f; x < w; x += 2f) pen.Plane(x, d / 2 - 0.06f, 1.1f, 0.12f, Rgba.Hex("#f2e7c9"));
        pen.Plane(0, 0.2f, w, 0.06f, Rgba.Hex("#e6e0d2"));
        pen.Plane(0, d - 0.26f, w, 0.06f, Rgba.Hex("#e6e0d2"));
    }

    static void Crossing(IsoPen pen, float w, float d)
    {
        // Bars 0.28 deep with gaps of 0.22, kept 0.3 from the near end. A depth of 3 gives five
        // bars, at 0.3 to 2.3.
        for (var y = 0.3f; y < d - 0.3f; y += 0.5f) pen.Plane(0.1f, y, w - 0.2f, 0.28f, Rgba.Hex("#f7f3ea"));
    }

    static void Path(IsoPen pen, float w, float d)
    {
        pen.Plane(0, 0, w, d, Rgba.Hex("#d9cdb3"));
        // Each row is shifted along x by less than 0.2, so the stones don't line up in a strict
        // grid: y = 0.75 gives a shift of about 0.05.
        for (var x = 0.2f; x < w; x += 0.55f)
            for (var y = 0.2f; y < d; y += 0.55f)
                pen.Disc(x + (y * 3 % 0.2f), y, 0, 0.2f, Rgba.Hex("#e9dfc9"));
    }

    static void Hedge(IsoPen pen, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.25f, 0.1f);
        pen.Round = 0.08f;
        pen.Box(0.02f, 0.02f, 0, w - 0.04f, d - 0.04f, 0.6f, HedgeGreen, Rgba.Hex("#79b46c"));
        // The tufts follow the longer side, or x when the sides are equal, and sit midway across
        // the shorter one. At 0.45 apart with a radius of 0.26 they overlap into one bumpy top.
        var alongX = w >= d;
        var len = alongX ? w : d;
        for (var u = 0.25f; u < len; u += 0.45f)
        {
            var (x, y) = alongX ? (u, d / 2) : (w / 2, u);
            pen.Ball(x, y, 0.62f, 0.26f, Rgba.Hex("#6aa862"));
        }
    }

    static void FlowerBed(IsoPen pen, float w, float d)
    {
        pen.Box(0, 0, 0, w, d, 0.1f, Linen, Rgba.Hex("#8a6448"));
        Rgba[] petals = [Terracotta, Rgba.Hex("#f4c6d0"), Rgba.Hex("#fff6e6"), Brass, Rgba.Hex("#b38ad9")];
        // The extra 3 keeps a tiny bed from being bare: 1 by 0.5 gives 8 + 3 = 11 flowers.
        var n = (int)(w * d * 16) + 3;
        for (var i = 0; i < n; i++)
        {
            // The remainder plus 0.15 keeps flower centres 0.15 inside the edges, which holds only
            // when w and d are both above 0.3.
            var x = 0.15f + (i * 0.618f * 3.1f) % (w - 0.3f);
            var y = 0.15f + (i * 0.382f * 2.3f) % (d - 0.3f);
            pen.Ball(x, y, 0.14f, 0.09f, i % 2 == 0 ? Leaf : SageDeep);
            // Petals are offset on the canvas after projection, so the flowers face the viewer
            // instead of lying flat in the bed.
            var c = pen.At(x, y, 0.26f);
            var petal = petals[i % petals.Length];
            foreach (var (dx, dy) in new[] { (-0.035f, 0f), (0.035f, 0f), (0f, 0.03f), (0f, -0.03f) })
                pen.Canvas.Ellipse(c + new System.Numerics.Vector2(dx, dy), 0.035f, 0.03f, petal);
            pen.Canvas.Ellipse(c, 0.02f, 0.02f, Rgba.Hex("#ffd65a"));
        }
    }

    static void Tree(IsoPen pen, float w, float d, int kind)
    {
        var cx = w / 2;
        var cy = d / 2;
        pen.Shadow(cx - 0.55f, cy - 0.55f, 1.1f, 1.1f, 0.28f, 0.15f);
        pen.Cylinder(cx, cy, 0, 0.09f, 1.1f, WoodDark);
        Rgba leaf = kind switch { 0 => Rgba.Hex("#5fa15a"), 1 => Rgba.Hex("#6fae5e"), _ => Rgba.Hex("#4f9457") };
        // Kind 2 stacks four balls with radii 0.5, 0.42, 0.34 and 0.26, each 0.55 higher and a
        // little lighter, and returns before the round crown below is drawn.
        if (kind == 2)
        {
            // A tall cypress.
            for (var i = 0; i < 4; i++) pen.Ball(cx, cy, 1.0f + i * 0.55f, 0.5f - i * 0.08f, Rgba.Lerp(leaf, LeafLight, i * 0.12f));
            return;
        }
        // The crown goes from dark through plain to light, with the lightest ball highest, which
        // makes it look lit from above.
        pen.Ball(cx + 0.2f, cy - 0.1f, 1.45f, 0.55f, Iso.Darker(leaf, 0.92f));
        pen.Ball(cx - 0.25f, cy + 0.15f, 1.35f, 0.55f, leaf);
        pen.Ball(cx, cy, 1.95f, 0.62f, Rgba.Lerp(leaf, LeafLight, 0.3f));
        if (kind == 1)
            foreach (var (x, y, z) in new[] { (-0.3f, 0.2f, 1.9f), (0.25f, 0.1f, 2.2f), (0.1f, 0.3f, 1.5f) })
                pen.Ball(cx + x, cy + y, z, 0.06f, Terracotta);
    }

    static void Lamp(IsoPen pen, float w, float d)
    {
        // Half the width serves for both axes, so the post is centred on a square footprint.
        var c = w / 2;
        pen.Cylinder(c, c, 0, 0.1f, 0.12f, Ink);
        // The pole ends at 2.05, inside the lantern that spans 1.98 to 2.23, so no gap shows. The
        // cap and knob are also placed from LampHeight and move with it.
        pen.Cylinder(c, c, 0.1f, 0.035f, LampHeight - 0.15f, Rgba.Hex("#3d4560"));
        pen.Cylinder(c, c, LampHeight - 0.12f, 0.12f, 0.25f, Rgba.Hex("#fff1c9"), Rgba.Hex("#fff8e4"));
        pen.Cylinder(c, c, LampHeight + 0.12f, 0.16f, 0.06f, Rgba.Hex("#3d4560"));
        pen.Cylinder(c, c, LampHeight + 0.18f, 0.05f, 0.08f, Rgba.Hex("#3d4560"));
    }

    static void Bench(IsoPen pen, float w, float d)
    {
        pen.Round = 0.015f;
        pen.Box(0.05f, 0.05f, 0, 0.08f, 0.08f, 0.3f, Ink);
        pen.Box(0.05f, d - 0.13f, 0, 0.08f, 0.08f, 0.3f, Ink);
        pen.Box(0, 0, 0.3f, w * 0.8f, d, 0.06f, Wood);
        // The back starts at 0.36, the top of the seat (0.3 + 0.06), and runs along the x = 0
        // side.
        pen.Box(0, 0, 0.36f, 0.08f, d, 0.34f, WoodDark, Iso.Top(Wood));
    }

    static void Fence(IsoPen pen, float w, float d)
    {
        var white = Rgba.Hex("#fbf5e8");
        // Pickets span the whole depth and are spaced only along x. The two rails lie below their
        // 0.55 tops.
        for (var x = 0f; x <= w; x += 0.35f) pen.Box(x, 0, 0, 0.06f, d, 0.55f, white);
        pen.Box(0, 0, 0.2f, w, d, 0.05f, Iso.Darker(white, 0.95f));
        pen.Box(0, 0, 0.4f, w, d, 0.05f, Iso.Darker(white, 0.95f));
    }
}
