using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// Odds and ends on the lawn and the sand that a player likes to poke: a pillar letterbox, a litter
/// bin, a stack of empty crates, and a roped-off plot with its board for what is still to come.
/// Each knows the outline it takes taps in and where a bubble over it stands.
/// </summary>
public static class GroundProps
{
    static readonly Rgba PostRed = Rgba.Hex("#d6503d"), BinGreen = Rgba.Hex("#4f8a6a"), Soil = Rgba.Hex("#9a7a5c");
    static readonly Rgba Rope = Rgba.Hex("#f08a3c"), Hat = Rgba.Hex("#ffc23c"), Board = Rgba.Hex("#fff8ec");

    /// <summary>Heights in cells: a letterbox, a bin, the crates, the plot's stakes and its board.</summary>
    const float LetterboxHeight = 0.9f, BinHeight = 0.6f, CratesHeight = 0.8f, StakeHeight = 0.5f, BoardTop = 1.45f;

    /// <summary>The board's foot in the plot's cells: it stands at the front corner nearest the street.</summary>
    static CellRect BoardFoot(float d) => new(0.25f, d - 0.45f, 1.1f, 0.2f);

    /// <summary>Whether the ground piece is one of these props.</summary>
    public static bool Is(GroundKind kind) => kind is GroundKind.Letterbox or GroundKind.Bin or GroundKind.Crates or GroundKind.Plot;

    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static IEnumerable<ArtPiece> Pieces(GroundPlan g)
    {
        var (w, d) = (g.Rect.W, g.Rect.D);
        return g.Kind switch
        {
            GroundKind.Letterbox => [Standing("hotel/props/letterbox", g.Rect, Letterbox)],
            GroundKind.Bin => [Standing("hotel/props/bin", g.Rect, Bin)],
            GroundKind.Crates => [Standing($"hotel/props/crates_{F(w)}x{F(d)}", g.Rect, Crates)],
            GroundKind.Plot =>
            [
                ArtPiece.Of($"hotel/props/plot_{F(w)}x{F(d)}", g.Rect, HotelLayers.Background, pen => PlotGround(pen, w, d), HotelLayers.Rug),
                Standing($"hotel/props/plot_rope_{F(w)}x{F(d)}", g.Rect, PlotRope) with { Slice = true },
                Standing("hotel/props/plot_board", BoardFoot(d).Offset(new Vector2(g.Rect.X, g.Rect.Y)), PlotBoard),
            ],
            _ => [],
        };
    }

    static ArtPiece Standing(string name, CellRect foot, Action<IsoPen, float, float> draw) =>
        ArtPiece.Of(name, foot, HotelLayers.Floor2, pen => draw(pen, foot.W, foot.D));

    /// <summary>
    /// The outline that takes a prop's taps, in world units: the silhouette of its footprint raised to
    /// its height (for the plot, the stakes all round and the board at its front).
    /// </summary>
    public static Vector2[] Outline(GroundPlan g)
    {
        var r = g.Rect;
        if (g.Kind != GroundKind.Plot) return Silhouette(r, Height(g.Kind)).ToArray();
        var board = BoardFoot(r.D).Offset(new Vector2(r.X, r.Y));
        return Hull(Silhouette(r, StakeHeight).Concat(Silhouette(board, BoardTop)));
    }

    /// <summary>The world point a bubble over the prop points down at: the middle of its top.</summary>
    public static Vector2 Top(GroundPlan g) => Iso.Project(g.Rect.Centre.X, g.Rect.Centre.Y, g.Kind == GroundKind.Plot ? StakeHeight : Height(g.Kind));

    static float Height(GroundKind kind) => kind switch
    {
        GroundKind.Letterbox => LetterboxHeight,
        GroundKind.Bin => BinHeight,
        GroundKind.Crates => CratesHeight,
        _ => StakeHeight,
    };

    /// <summary>The six corners of a box's outline as drawn: left, bottom and right on the ground, then right, back and left at its top.</summary>
    static IEnumerable<Vector2> Silhouette(CellRect r, float h) =>
    [
        Iso.Project(r.X, r.Front), Iso.Project(r.Right, r.Front), Iso.Project(r.Right, r.Y),
        Iso.Project(r.Right, r.Y, h), Iso.Project(r.X, r.Y, h), Iso.Project(r.X, r.Front, h),
    ];

    /// <summary>The convex hull of points, counter-clockwise.</summary>
    static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var p = points.Distinct().OrderBy(v => v.X).ThenBy(v => v.Y).ToArray();
        if (p.Length < 3) return p;
        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        var hull = new List<Vector2>();
        foreach (var pass in new[] { p, p.Reverse().ToArray() })
        {
            var start = hull.Count;
            foreach (var v in pass)
            {
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], v) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(v);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull.ToArray();
    }

    /// <summary>A red pillar box: a dark plinth, the round body with its slot and plate, a cap band and a domed top.</summary>
    static void Letterbox(IsoPen pen, float w, float d)
    {
        var (cx, cy) = (w / 2, d / 2);
        pen.Shadow(0.02f, 0.02f, w - 0.04f, d - 0.04f, 0.25f, 0.06f);
        pen.Cylinder(cx, cy, 0, 0.19f, 0.08f, Ink);
        pen.Cylinder(cx, cy, 0.08f, 0.16f, 0.6f, PostRed);
        pen.Cylinder(cx, cy, 0.68f, 0.18f, 0.07f, Iso.Darker(PostRed, 0.82f));
        pen.Ball(cx, cy, 0.76f, 0.2f, PostRed);
        var c = pen.Canvas;
        // The slot and the collection plate face the street.
        var slot = pen.At(cx + 0.11f, cy + 0.11f, 0.58f);
        c.Polygon([slot + new Vector2(-0.05f, -0.012f), slot + new Vector2(0.05f, -0.012f), slot + new Vector2(0.05f, 0.012f), slot + new Vector2(-0.05f, 0.012f)], Ink, 0.01f);
        var plate = pen.At(cx + 0.11f, cy + 0.11f, 0.4f);
        c.Polygon([plate + new Vector2(-0.04f, -0.03f), plate + new Vector2(0.04f, -0.03f), plate + new Vector2(0.04f, 0.03f), plate + new Vector2(-0.04f, 0.03f)], Linen, 0.01f);
        c.Line([plate + new Vector2(-0.025f, 0.005f), plate + new Vector2(0.025f, 0.005f)], Ink, 0.008f, 0.6f);
    }

    /// <summary>A green litter bin, open at the top and empty: a darker foot and rim, slats down its side.</summary>
    static void Bin(IsoPen pen, float w, float d)
    {
        var (cx, cy) = (w / 2, d / 2);
        pen.Shadow(0.02f, 0.02f, w - 0.04f, d - 0.04f, 0.25f, 0.06f);
        var dark = Iso.Darker(BinGreen, 0.78f);
        pen.Cylinder(cx, cy, 0, 0.19f, 0.07f, dark);
        pen.Cylinder(cx, cy, 0.07f, 0.18f, BinHeight - 0.12f, BinGreen);
        pen.Cylinder(cx, cy, BinHeight - 0.05f, 0.2f, 0.05f, dark);
        var c = pen.Canvas;
        // Looking in: the far inside wall lit, the bottom in shadow, nothing in it.
        var rim = pen.At(cx, cy, BinHeight);
        c.Ellipse(rim, 0.115f, 0.057f, Rgba.Hex("#2f4a3c"));
        c.Ellipse(rim + new Vector2(0, 0.018f), 0.1f, 0.036f, Rgba.Hex("#3e5e4c"));
        for (var i = -2; i <= 2; i++)
        {
            var x = i * 0.045f;
            var top = pen.At(cx, cy, BinHeight - 0.07f) + new Vector2(x, -0.06f * (1 - MathF.Abs(i) * 0.18f));
            var foot = pen.At(cx, cy, 0.1f) + new Vector2(x, -0.06f * (1 - MathF.Abs(i) * 0.18f));
            c.Line([top, foot], Iso.Top(BinGreen), 0.012f, 0.55f);
        }
    }

    /// <summary>Fruit crates left out: two stacked, the top one open and empty, and one beside them.</summary>
    static void Crates(IsoPen pen, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.25f, 0.07f);
        pen.Round = 0.02f;
        Crate(pen, 0, 0.05f, 0, 0.55f, d - 0.1f, 0.42f, open: false);
        Crate(pen, 0.04f, 0.1f, 0.42f, 0.48f, d - 0.2f, 0.36f, open: true);
        Crate(pen, 0.6f, 0.2f, 0, w - 0.62f, d - 0.25f, 0.34f, open: false);
    }

    static void Crate(IsoPen pen, float x, float y, float z, float w, float d, float h, bool open)
    {
        pen.Box(x, y, z, w, d, h, WoodLight, open ? Iso.Top(WoodLight) : null);
        var slat = Iso.Darker(WoodLight, 0.78f);
        // Gaps between the slats on both faces.
        foreach (var k in new[] { 0.36f, 0.68f })
        {
            pen.Line(slat, 0.012f, 0.8f, new(x, y + d, z + h * k), new(x + w, y + d, z + h * k));
            pen.Line(slat, 0.012f, 0.8f, new(x + w, y, z + h * k), new(x + w, y + d, z + h * k));
        }
        if (!open) return;
        const float t = 0.05f;
        pen.Top(x + t, y + t, z + h, w - 2 * t, d - 2 * t, Rgba.Hex("#7a5236"), 0.01f);
        pen.Top(x + t, y + t, z + h, w - 2 * t, 0.08f, Rgba.Hex("#9c6e48"), 0f);
        pen.Top(x + t, y + t, z + h, 0.08f, d - 2 * t, Rgba.Hex("#8d6240"), 0f);
    }

    /// <summary>Bare, dug earth with clods and a few weeds, and a plan chalked on it between four pegs.</summary>
    static void PlotGround(IsoPen pen, float w, float d)
    {
        pen.Plane(0.05f, 0.05f, w - 0.1f, d - 0.1f, Soil);
        var n = (int)(w * d * 5);
        for (var i = 0; i < n; i++)
        {
            var x = 0.2f + (i * 1.618f * 0.7f) % (w - 0.4f);
            var y = 0.2f + (i * 0.786f * 0.9f + i * i * 0.071f) % (d - 0.4f);
            pen.Disc(x, y, 0, 0.05f + (i % 3) * 0.025f, i % 2 == 0 ? Iso.Darker(Soil, 0.84f) : Iso.Top(Soil), 0.9f);
        }
        for (var i = 0; i < (int)(w * d * 0.4f) + 2; i++)
        {
            var tuft = pen.At(0.3f + (i * 2.39f) % (w - 0.6f), 0.3f + (i * 1.31f + 0.4f) % (d - 0.6f));
            foreach (var dx in new[] { -0.03f, 0f, 0.03f })
                pen.Canvas.Line([tuft, tuft + new Vector2(dx, 0.06f + MathF.Abs(dx))], SageDeep, 0.014f, 0.9f);
        }
        var (x0, y0, x1, y1) = (w * 0.3f, d * 0.25f, w * 0.8f, d * 0.7f);
        pen.Line(Linen, 0.025f, 0.85f, new(x0, y0, 0), new(x1, y0, 0), new(x1, y1, 0), new(x0, y1, 0), new(x0, y0, 0));
        foreach (var (px, py) in new[] { (x0, y0), (x1, y0), (x1, y1), (x0, y1) })
            pen.Box(px - 0.03f, py - 0.03f, 0, 0.06f, 0.06f, 0.16f, WoodLight);
    }

    /// <summary>Stakes round the plot with an orange rope between them.</summary>
    static void PlotRope(IsoPen pen, float w, float d)
    {
        var corners = new[] { new Vector2(0, 0), new Vector2(w, 0), new Vector2(w, d), new Vector2(0, d) };
        for (var side = 0; side < 4; side++)
        {
            var a = corners[side];
            var b = corners[(side + 1) % 4];
            var n = Math.Max(1, (int)MathF.Round(Vector2.Distance(a, b) / 1.1f));
            for (var i = 0; i < n; i++)
            {
                var p = Vector2.Lerp(a, b, i / (float)n);
                var q = Vector2.Lerp(a, b, (i + 1) / (float)n);
                var mid = (p + q) / 2;
                // The rope sags a little between stakes.
                pen.Line(Rope, 0.02f, 1f, new(p.X, p.Y, StakeHeight - 0.08f), new(mid.X, mid.Y, StakeHeight - 0.18f), new(q.X, q.Y, StakeHeight - 0.08f));
                pen.Box(p.X - 0.035f, p.Y - 0.035f, 0, 0.07f, 0.07f, StakeHeight, WoodLight, Linen);
            }
        }
    }

    /// <summary>A board on two posts: a builder's hard hat and an hourglass, for what is on its way.</summary>
    static void PlotBoard(IsoPen pen, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.2f, 0.05f);
        foreach (var x in new[] { 0.12f, w - 0.18f }) pen.Box(x, d / 2 - 0.03f, 0, 0.06f, 0.06f, BoardTop - 0.1f, WoodDark);
        var c = pen.Canvas;
        var at = pen.At(w / 2, d / 2, BoardTop - 0.32f);
        Span<Vector2> frame = [at + new Vector2(-0.33f, -0.2f), at + new Vector2(0.33f, -0.2f), at + new Vector2(0.33f, 0.2f), at + new Vector2(-0.33f, 0.2f)];
        c.Polygon(frame, Teal, 0.05f);
        Span<Vector2> face = [at + new Vector2(-0.29f, -0.16f), at + new Vector2(0.29f, -0.16f), at + new Vector2(0.29f, 0.16f), at + new Vector2(-0.29f, 0.16f)];
        c.Polygon(face, Board, 0.035f);
        // The hard hat: dome, ridge and brim.
        var hat = at + new Vector2(-0.11f, -0.02f);
        c.Path(string.Create(CultureInfo.InvariantCulture,
            $"M {hat.X - 0.11f:0.###} {hat.Y:0.###} Q {hat.X - 0.1f:0.###} {hat.Y + 0.13f:0.###} {hat.X:0.###} {hat.Y + 0.13f:0.###} Q {hat.X + 0.1f:0.###} {hat.Y + 0.13f:0.###} {hat.X + 0.11f:0.###} {hat.Y:0.###} Z"), Hat);
        c.Polygon([hat + new Vector2(-0.15f, -0.035f), hat + new Vector2(0.15f, -0.035f), hat + new Vector2(0.15f, 0.005f), hat + new Vector2(-0.15f, 0.005f)], Iso.Darker(Hat, 0.85f), 0.015f);
        c.Polygon([hat + new Vector2(-0.018f, 0.005f), hat + new Vector2(0.018f, 0.005f), hat + new Vector2(0.018f, 0.13f), hat + new Vector2(-0.018f, 0.13f)], Iso.Darker(Hat, 0.9f), 0.01f);
        // The hourglass: two glass bulbs between caps, sand run mostly through.
        var glass = at + new Vector2(0.15f, 0);
        c.Polygon([glass + new Vector2(-0.055f, 0.1f), glass + new Vector2(0.055f, 0.1f), glass + new Vector2(0.008f, 0), glass + new Vector2(0.055f, -0.1f), glass + new Vector2(-0.055f, -0.1f), glass + new Vector2(-0.008f, 0)], Rgba.Hex("#d8f0ff"), 0.01f);
        c.Polygon([glass + new Vector2(-0.02f, 0.05f), glass + new Vector2(0.02f, 0.05f), glass + new Vector2(0.004f, 0.01f), glass + new Vector2(-0.004f, 0.01f)], Brass, 0.005f);
        c.Polygon([glass + new Vector2(-0.045f, -0.09f), glass + new Vector2(0.045f, -0.09f), glass + new Vector2(0.018f, -0.045f), glass + new Vector2(-0.018f, -0.045f)], Brass, 0.005f);
        foreach (var y in new[] { 0.11f, -0.11f })
            c.Polygon([glass + new Vector2(-0.07f, y - 0.015f), glass + new Vector2(0.07f, y - 0.015f), glass + new Vector2(0.07f, y + 0.015f), glass + new Vector2(-0.07f, y + 0.015f)], WoodDark, 0.01f);
    }
}
