/*
 * Turns a ground plan into art pieces for the seaside. Sand, sea and boardwalk are cut by Tiled
 * into tiles that each carry a drawing callback, while a palm or parasol becomes one piece through
 * Standing, and other kinds yield nothing. Scatter and variants are computed from loop indexes and
 * positions, not from random numbers, so the same plan gives the same picture. A piece's name
 * spells out what its drawing depends on, so a new input to a drawing belongs in the name too.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The seaside's outdoors: warm sand with shells, the sea in bands from the shallows out, teak boardwalk, palms and beach parasols.</summary>
public static class CoastGround
{
    public static readonly Rgba SandColour = Rgba.Hex("#f1dcb0");
    static readonly Rgba SandDark = Rgba.Hex("#e2c48f");
    static readonly Rgba Teak = Rgba.Hex("#c99563");
    public static readonly Rgba Shallow = Rgba.Hex("#6fd6cf"), Deep = Rgba.Hex("#2a86b8");
    static readonly Rgba Coral = Rgba.Hex("#f08a73"), White = Rgba.Hex("#fbfaf4"), Trunk = Rgba.Hex("#a57a52");
    static readonly Rgba Frond = Rgba.Hex("#3f9a5a"), FrondLight = Rgba.Hex("#62b86a");

    /// <summary>Cells of sea from the shore to where the water is deepest.</summary>
    public const float SeaDepth = 12f;

    /// <summary>
    /// Writes a size for use in a name, with at most two decimals: 6 gives "6" and 2.5 gives "2.5".
    /// The invariant culture keeps the decimal point the same under any regional setting.
    /// </summary>
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// Tiled is an iterator, so its tiles are built as the caller walks the result, whereas the
    /// standing pieces are built at once.
    /// </summary>
    public static IEnumerable<ArtPiece> Pieces(GroundPlan g) => g.Kind switch
    {
        GroundKind.Sand => Tiled(g.Rect, 6f, 6f, "sand", HotelLayers.Ground, (p, w, d, _) => Sand(p, w, d)),
        GroundKind.Sea => Tiled(g.Rect, 6f, 3f, "sea", HotelLayers.Ground, Sea),
        GroundKind.Boardwalk => Tiled(g.Rect, 4f, Math.Min(g.Rect.D, 4f), "boardwalk", HotelLayers.Paving, (p, w, d, _) => Boardwalk(p, w, d)),
        GroundKind.Palm => [Standing($"hotel/coast/palm_{Kind(g)}", g.Rect, (p, w, d) => Palm(p, w, d, Kind(g)))],
        GroundKind.Parasol => [Standing($"hotel/coast/parasol_{Kind(g)}", g.Rect, (p, w, d) => Parasol(p, w, d, Kind(g)))],
        _ => [],
    };

    /// <summary>
    /// Picks variant 0, 1 or 2 from the position, so a prop keeps its look between runs. X = 2, Y =
    /// 4 gives 10 % 3 = 1; Abs keeps the remainder from going negative.
    /// </summary>
    static int Kind(GroundPlan g) => (int)MathF.Abs(g.Rect.X * 3 + g.Rect.Y) % 3;

    static ArtPiece Standing(string name, CellRect foot, Action<IsoPen, float, float> draw) =>
        ArtPiece.Of(name, foot, HotelLayers.Floor2, pen => draw(pen, foot.W, foot.D));

    /// <summary>Tiles over the rectangle; the drawing learns how far the tile lies from the rectangle's back edge (the sea's depth).</summary>
    static IEnumerable<ArtPiece> Tiled(CellRect rect, float tw, float td, string kind, int order, Action<IsoPen, float, float, float> draw)
    {
        // The 0.01 margin stops rounding error from adding a sliver of a tile at the far edge. A
        // depth of 7 with td = 3 gives rows of 3, 3 and 1.
        for (var y = rect.Y; y < rect.Front - 0.01f; y += td)
        {
            var d = Math.Min(td, rect.Front - y);
            // Past SeaDepth the colour no longer changes, so the distance is capped and the
            // farther rows of equal size share one name.
            var from = MathF.Min(y - rect.Y, SeaDepth);
            for (var x = rect.X; x < rect.Right - 0.01f; x += tw)
            {
                var w = Math.Min(tw, rect.Right - x);
                var foot = new CellRect(x, y, w, d);
                // Only the sea's drawing uses the distance, so only its name carries it; sand and
                // boardwalk tiles of one size share a name.
                var name = $"hotel/coast/{kind}_{F(w)}x{F(d)}" + (kind == "sea" ? $"_{F(from)}" : "");
                yield return ArtPiece.Of(name, foot, HotelLayers.Background, pen => draw(pen, w, d, from), order);
            }
        }
    }

    static void Sand(IsoPen pen, float w, float d)
    {
        // Reaches 0.02 past each edge so that neighbouring tiles overlap and no gap shows between
        // them.
        pen.Plane(-0.02f, -0.02f, w + 0.04f, d + 0.04f, SandColour);
        for (var i = 0; i < (int)(w * d * 2.2f); i++)
        {
            // Multiplying the index and wrapping by the tile's size scatters the grains without a
            // random source; the i * i term below keeps them from lining up. A 6 by 6 tile gets 79
            // grains.
            var x = (i * 2.618f) % w;
            var y = (i * 1.732f + i * i * 0.29f) % d;
            pen.Disc(x, y, 0, 0.05f + (i % 3) * 0.02f, i % 2 == 0 ? SandDark : Iso.Top(SandColour), 0.6f);
        }
        // A few shells and pebbles.
        for (var i = 0; i < (int)(w * d * 0.15f) + 1; i++)
            pen.Disc((i * 3.7f + 0.9f) % w, (i * 2.3f + 1.3f) % d, 0, 0.06f, i % 2 == 0 ? Rgba.Hex("#fff3e3") : Rgba.Hex("#f4c3b5"));
    }

    /// <summary>A band of sea: lighter near the shore; <paramref name="from"/> is its distance out from the shore in cells.</summary>
    static void Sea(IsoPen pen, float w, float d, float from)
    {
        for (var y = 0f; y < d; y += 0.5f)
        {
            // The square root makes the water darken fastest near the shore: 3 cells out, k is
            // 0.25 and the blend is already half way to Deep.
            var k = Math.Clamp((from + y) / SeaDepth, 0, 1);
            // Strips start every 0.5 but are 0.52 deep, so they overlap; the last one is cut to
            // end 0.01 past the tile.
            pen.Plane(-0.02f, y - 0.01f, w + 0.04f, Math.Min(0.52f, d - y + 0.02f), Rgba.Lerp(Shallow, Deep, MathF.Sqrt(k)));
        }
        // Only the row at the rectangle's back edge has from = 0. This is painted after the water
        // strips because it covers the first of them.
        if (from < 0.01f)
        {
            // Wet sand and the foam of the breaking waves along the shore.
            pen.Plane(-0.02f, 0, w + 0.04f, 0.35f, Rgba.Hex("#d8bd8a"));
            for (var x = 0f; x < w; x += 0.3f) pen.Disc(x + 0.15f, 0.38f + MathF.Sin(x * 2.1f) * 0.06f, 0, 0.16f, White, 0.85f);
        }
        // Glints on the water.
        for (var i = 0; i < (int)(w * d * 0.8f); i++)
        {
            var x = (i * 1.618f * 2.3f) % w;
            // Max keeps the divisor of the remainder above zero when the tile is 0.6 deep or less.
            // With d = 3 the glints lie between 0.5 and 2.9.
            var y = 0.5f + (i * 0.786f * 1.7f) % Math.Max(0.1f, d - 0.6f);
            pen.Line(Rgba.Lerp(White, Shallow, 0.3f), 0.02f, 0.45f, new Vector3(x, y, 0), new Vector3(x + 0.35f, y, 0));
        }
    }

    static void Boardwalk(IsoPen pen, float w, float d)
    {
        pen.Plane(0, 0, w, d, Teak);
        const float plank = 0.3f;
        for (var x = 0f; x < w; x += plank)
        {
            // The plank's index is recovered from x, then spread over five shades so that
            // neighbours differ.
            var shade = ((int)(x / plank) * 7 % 5) switch { 0 => 1.05f, 1 => 0.96f, 2 => 1.0f, 3 => 0.93f, _ => 1.02f };
            pen.Plane(x, 0, Math.Min(plank, w - x), d, Iso.Darker(Teak, shade));
            pen.Line(Iso.Darker(Teak, 0.72f), 0.008f, 0.7f, new Vector3(x, 0, 0), new Vector3(x, d, 0));
        }
        pen.Box(0, 0, 0, w, 0.1f, 0.04f, Iso.Darker(Teak, 0.8f));
        pen.Box(0, d - 0.1f, 0, w, 0.1f, 0.04f, Iso.Darker(Teak, 0.8f));
    }

    /// <summary>A palm: a leaning ringed trunk, a crown of arching fronds and coconuts.</summary>
    static void Palm(IsoPen pen, float w, float d, int kind)
    {
        var cx = w / 2;
        var cy = d / 2;
        pen.Shadow(cx - 0.6f, cy - 0.4f, 1.2f, 0.8f, 0.22f, 0.18f);
        var lean = kind switch { 0 => 0.35f, 1 => -0.3f, _ => 0.12f };
        // The three variants stand 2.3, 2.6 and 2.9 high.
        var height = 2.3f + kind * 0.3f;
        const int rings = 11;
        for (var i = 0; i <= rings; i++)
        {
            var t = i / (float)rings;
            // Squaring t keeps the foot upright and bends the trunk mostly near the top: with a
            // lean of 0.35, half way up it has moved only about 0.09.
            var bend = lean * t * t;
            pen.Cylinder(cx + bend, cy - bend * 0.5f, t * height, 0.09f - t * 0.03f, height / rings + 0.02f, i % 2 == 0 ? Trunk : Iso.Darker(Trunk, 0.88f));
        }
        // Uses the offset the last ring has at t = 1, so the crown sits on the trunk. A change to
        // the bend formula must be repeated here.
        var top = pen.At(cx + lean, cy - lean * 0.5f, height + 0.05f);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI * 2 / 8 + kind * 0.4f;
            var reach = 0.95f + (i % 3) * 0.12f;
            // From here on the points are canvas positions, already projected by pen.At, so the
            // vertical part is squashed by hand. The middle is raised and the tip lowered, which
            // makes the frond arch.
            var tip = top + new Vector2(MathF.Cos(a) * reach, MathF.Sin(a) * reach * 0.45f - 0.45f);
            var mid = top + new Vector2(MathF.Cos(a) * reach * 0.55f, MathF.Sin(a) * reach * 0.25f + 0.12f);
            var side = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * 0.12f;
            Span<Vector2> leaf = [top, mid + side, tip, mid - side];
            pen.Canvas.Polygon(leaf, i % 2 == 0 ? Frond : FrondLight, 0.02f);
            pen.Canvas.Line([top, mid, tip], Iso.Darker(Frond, 0.75f), 0.012f, 0.8f);
        }
        foreach (var (dx, dy) in new[] { (-0.06f, -0.05f), (0.06f, -0.06f), (0f, -0.1f) })
            pen.Canvas.Ellipse(top + new Vector2(dx, dy), 0.05f, 0.05f, Rgba.Hex("#7a5533"));
    }

    /// <summary>A beach parasol in coral and white (or aqua) over a striped towel.</summary>
    static void Parasol(IsoPen pen, float w, float d, int kind)
    {
        var cx = w / 2;
        var cy = d / 2;
        var stripe = kind == 1 ? Rgba.Hex("#4fc1bb") : Coral;
        pen.Shadow(cx - 0.55f, cy - 0.2f, 1.1f, 0.9f, 0.18f, 0.12f);
        // The towel has a fixed size, from x = 0.05 to 0.85, whatever the footprint.
        for (var i = 0; i < 4; i++) pen.Plane(0.05f + i * 0.2f, 0.15f, 0.2f, 0.9f, i % 2 == 0 ? stripe : White);
        // Drawn before the canopy so that the panels cover the top of the pole.
        pen.Cylinder(cx, cy, 0, 0.025f, 1.25f, Rgba.Hex("#e8e2d5"));
        var apex = pen.At(cx, cy, 1.45f);
        const int panels = 8;
        Vector2 Rim(float a) => pen.At(cx + MathF.Cos(a) * 0.62f, cy + MathF.Sin(a) * 0.62f, 1.18f);
        // The far panels first, so the near ones lie over them.
        foreach (var near in new[] { false, true })
            for (var i = 0; i < panels; i++)
            {
                var a0 = i * MathF.PI * 2 / panels;
                var a1 = (i + 1) * MathF.PI * 2 / panels;
                // Reads as (sine > 0) != near. Panels 0 to 3 have a positive sine at their middle
                // and wait for the second pass; panels 4 to 7 go in the first, in a side shade.
                if (MathF.Sin((a0 + a1) / 2) > 0 != near) continue;
                Span<Vector2> panel = [apex, Rim(a0), Rim(a1)];
                var c = i % 2 == 0 ? stripe : White;
                pen.Canvas.Polygon(panel, near ? c : Iso.Right(c), 0.01f);
            }
    }
}
