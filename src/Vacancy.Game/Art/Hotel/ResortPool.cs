using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The pool and what stands round it. The basin lies in the floor so swimmers show in it; loungers,
/// the board, the bar, shades and the slide stand on the deck.
/// </summary>
static class ResortPool
{
    const float Rim = 0.22f, Depth = 0.55f;

    /// <summary>A tiled basin: plain with a ladder; lanes and sand coping; a mosaic waterline, steps and lamps; a mosaic sun and fountains.</summary>
    public static void Basin(IsoPen pen, int t, float w, float d)
    {
        float x = Rim, y = Rim, iw = w - 2 * Rim, id = d - 2 * Rim;
        var tile = t >= 2 ? Rgba.Hex("#8fdbe3") : Rgba.Hex("#b9e6ea");
        ResortKit.Basin(pen, x, y, iw, id, Depth, tile, t == 1 ? 2 : t >= 2 ? 3 : 0);
        if (t >= 2)
        {
            // A band of mosaic at the waterline on the far walls.
            for (var u = x; u < x + iw - 0.01f; u += 0.12f)
                pen.OnWall(true, y + 0.001f, u, -0.16f, 0.11f, 0.09f, ((int)(u * 8.4f)) % 2 == 0 ? Coral : AquaDeep, 0);
            for (var u = y; u < y + id - 0.01f; u += 0.12f)
                pen.OnWall(false, x + 0.001f, u, -0.16f, 0.11f, 0.09f, Iso.Right(((int)(u * 8.4f)) % 2 == 0 ? Coral : AquaDeep), 0);
            // Broad steps down in the near corner, and lamps under the water.
            for (var s = 0; s < 3; s++)
                pen.Canvas.Polygon([pen.At(x + iw - 0.9f + s * 0.22f, y + id - 1.1f + s * 0.28f, -0.1f - s * 0.12f), pen.At(x + iw, y + id - 1.1f + s * 0.28f, -0.1f - s * 0.12f),
                    pen.At(x + iw, y + id, -0.1f - s * 0.12f), pen.At(x + iw - 0.9f + s * 0.22f, y + id, -0.1f - s * 0.12f)], Glint, 0, 0.35f);
            for (var u = x + 0.8f; u < x + iw - 0.4f; u += 1.3f) pen.Canvas.Ellipse(pen.At(u, y + 0.01f, -0.3f), 0.07f, 0.05f, Sun, 0.8f);
        }
        if (t == 3)
        {
            var sun = pen.At(x + iw / 2, y + id / 2, -0.04f);
            for (var i = 0; i < 12; i++)
            {
                var a = i * MathF.PI / 6;
                pen.Canvas.Line([sun, sun + new Vector2(MathF.Cos(a) * 0.55f, MathF.Sin(a) * 0.27f)], Sun, 0.05f, 0.5f);
            }
            pen.Canvas.Ellipse(sun, 0.24f, 0.12f, Sun, 0.6f);
        }
        var stone = t == 1 ? Sand : Shell;
        ResortKit.Coping(pen, x, y, iw, id, Rim, t >= 1 ? 0.05f : 0.03f, stone);
        if (t >= 2) pen.Line(Coral, 0.02f, 0.9f, new(x - Rim, y + id + Rim, 0.05f), new(x + iw + Rim, y + id + Rim, 0.05f), new(x + iw + Rim, y - Rim, 0.05f));
        // Ladders into the water at the far wall.
        var ladders = t == 0 ? 1 : 2;
        for (var i = 0; i < ladders; i++) Ladder(pen, x + 0.6f + i * (iw - 1.5f), y);
        if (t == 3)
            foreach (var u in new[] { x + iw * 0.3f, x + iw * 0.7f })
            {
                // Arcs of water from jets in the far coping.
                pen.Box(u - 0.06f, y - Rim + 0.04f, 0.05f, 0.12f, 0.12f, 0.08f, Chrome);
                var jet = new List<Vector2>();
                for (var k = 0; k <= 10; k++)
                {
                    var s = k / 10f;
                    jet.Add(pen.At(u + 0.15f * s, y - 0.1f + 1.1f * s, 0.13f + 0.9f * s * (1 - s) * 1.6f - 0.19f * s));
                }
                pen.Canvas.Line([.. jet], Water, 0.05f, 0.8f);
                pen.Canvas.Line([.. jet], Glint, 0.018f, 0.9f);
            }
    }

    static void Ladder(IsoPen pen, float u, float y)
    {
        foreach (var x in new[] { u, u + 0.3f })
            pen.Line(Chrome, 0.03f, 1, new(x, y - Rim * 0.6f, 0.05f), new(x, y - Rim * 0.6f, 0.42f), new(x, y + 0.06f, 0.42f), new(x, y + 0.06f, -0.4f));
        for (var z = -0.05f; z > -0.4f; z -= 0.14f) pen.Line(Chrome, 0.022f, 1, new(u, y + 0.06f, z), new(u + 0.3f, y + 0.06f, z));
    }

    public static void BasinGlints(IsoPen pen, int t, float w, float d, int frame) =>
        ResortKit.Glints(pen, Rim, Rim, w - 2 * Rim, d - 2 * Rim, -0.06f, frame);

    /// <summary>Loungers in a row along the footprint's length, their backs toward the low end.</summary>
    public static void Loungers(IsoPen pen, int t, float w, float d)
    {
        var alongX = w >= d;
        var len = alongX ? w : d;
        var across = alongX ? d : w;
        var n = Math.Max(1, (int)(len / 0.75f));
        var step = len / n;
        for (var i = 0; i < n; i++)
        {
            var u = i * step + (step - 0.5f) / 2;
            if (alongX) Lounger(pen, t, u, 0.1f, 0.5f, across - 0.2f, i, false);
            else Lounger(pen, t, 0.1f, u, across - 0.2f, 0.5f, i, true);
        }
    }

    /// <summary>
    /// One lounger in (x, y, w, d), lying along y (or along x when <paramref name="alongX"/>):
    /// white plastic, teak with a cushion, padded with a towel and a side table, a canopied daybed.
    /// </summary>
    public static void Lounger(IsoPen pen, int t, float x, float y, float w, float d, int i, bool alongX)
    {
        pen.Shadow(x, y, w, d, 0.16f);
        var frame = t == 0 ? Shell : t == 3 ? Iso.Darker(Teak, 0.85f) : Teak;
        var pad = t == 0 ? Shell : (i % 2 == 0 ? Aqua : Coral);
        var h = t == 3 ? 0.32f : 0.22f;
        pen.Round = 0.02f;
        // Legs, the frame, a pad, then the raised back at the low end.
        var leg = 0.05f;
        foreach (var (lx, ly) in new[] { (x, y), (x + w - leg, y), (x, y + d - leg), (x + w - leg, y + d - leg) }) pen.Box(lx, ly, 0, leg, leg, h, frame);
        pen.Box(x, y, h, w, d, 0.05f, frame);
        if (t >= 1) pen.Box(x + 0.03f, y + 0.03f, h + 0.05f, w - 0.06f, d - 0.06f, t >= 2 ? 0.08f : 0.05f, pad);
        var top = h + (t >= 1 ? (t >= 2 ? 0.13f : 0.1f) : 0.05f);
        var bl = MathF.Min(alongX ? w : d, 0.55f);
        if (alongX) pen.Canvas.Polygon([pen.At(x, y + 0.03f, top), pen.At(x, y + d - 0.03f, top), pen.At(x + bl * 0.45f, y + d - 0.03f, top + 0.42f), pen.At(x + bl * 0.45f, y + 0.03f, top + 0.42f)], t >= 1 ? Iso.Top(pad) : Chrome, 0.02f);
        else pen.Canvas.Polygon([pen.At(x + 0.03f, y, top), pen.At(x + w - 0.03f, y, top), pen.At(x + w - 0.03f, y + bl * 0.45f, top + 0.42f), pen.At(x + 0.03f, y + bl * 0.45f, top + 0.42f)], t >= 1 ? Iso.Top(pad) : Chrome, 0.02f);
        if (t == 0) for (var k = 1; k < 5; k++)
        {
            if (alongX) pen.Line(Chrome, 0.01f, 0.8f, new(x + w * k / 5, y + 0.04f, top + 0.001f), new(x + w * k / 5, y + d - 0.04f, top + 0.001f));
            else pen.Line(Chrome, 0.01f, 0.8f, new(x + 0.04f, y + d * k / 5, top + 0.001f), new(x + w - 0.04f, y + d * k / 5, top + 0.001f));
        }
        if (t >= 2)
        {
            if (alongX) ResortKit.Towel(pen, x + w * 0.55f, y + 0.06f, top, w * 0.3f, d - 0.12f, Shell, true);
            else ResortKit.Towel(pen, x + 0.06f, y + d * 0.55f, top, w - 0.12f, d * 0.3f, Shell, true);
        }
        if (t == 3)
        {
            // The daybed's posts and a sailcloth canopy.
            foreach (var (px, py) in new[] { (x, y), (x + w, y), (x, y + d), (x + w, y + d) }) pen.Box(px - 0.02f, py - 0.02f, 0, 0.04f, 0.04f, 1.3f, frame);
            pen.Canvas.Polygon([pen.At(x, y, 1.3f), pen.At(x + w, y, 1.3f), pen.At(x + w, y + d, 1.3f), pen.At(x, y + d, 1.3f)], Shell, 0.02f, 0.85f);
            pen.OnWall(true, y + d, x, 1.12f, w, 0.18f, Coral, 0.02f, 0.9f);
        }
    }

    /// <summary>A board over the water, pointing to the high end (the low end when turned).</summary>
    public static void DivingBoard(IsoPen pen, int t, float w, float d, bool turned)
    {
        var alongX = w >= d;
        var len = alongX ? w : d;
        var across = alongX ? d : w;
        Vector3 At(float along, float side, float z)
        {
            var a = turned ? len - along : along;
            return alongX ? new(a, side, z) : new(side, a, z);
        }
        void Block(float a0, float a1, float s0, float s1, float z, float h, Rgba c)
        {
            var p = At(Math.Min(a0, a1), s0, z);
            var q = At(Math.Max(a0, a1), s1, z);
            if (turned) { p = At(Math.Max(a0, a1), s0, z); q = At(Math.Min(a0, a1), s1, z); }
            pen.Box(Math.Min(p.X, q.X), Math.Min(p.Y, q.Y), z, Math.Abs(q.X - p.X), Math.Abs(q.Y - p.Y), h, c);
        }
        pen.Shadow(0, 0, w, d, 0.14f);
        var mid = across / 2;
        var height = t switch { 0 => 0.3f, 1 => 0.55f, 2 => 0.9f, _ => 1.5f };
        var board = t == 0 ? Shell : t == 1 ? Aqua : t == 2 ? Coral : Shell;
        // A stand, the ladder at the back for the taller ones, then the board.
        Block(0.05f, 0.5f, mid - 0.22f, mid + 0.22f, 0, height, t >= 2 ? Shell : Sand);
        if (t >= 1)
            foreach (var s in new[] { mid - 0.24f, mid + 0.24f })
                pen.Line(Chrome, 0.025f, 1, At(0.05f, s, 0), At(0.05f, s, height + 0.35f), At(0.45f, s, height + 0.35f));
        if (t >= 2) for (var z = 0.2f; z < height; z += 0.2f) pen.Line(Chrome, 0.02f, 1, At(0.0f, mid - 0.2f, z), At(0.0f, mid + 0.2f, z));
        Block(0.3f, len, mid - 0.14f, mid + 0.14f, height + 0.03f, 0.05f, board);
        // A rough tread at the tip, and the fulcrum the board springs on.
        Block(len - 0.25f, len - 0.02f, mid - 0.14f, mid + 0.14f, height + 0.08f, 0.01f, t == 0 ? Aqua : Iso.Darker(board, 0.9f));
        Block(0.85f, 1.0f, mid - 0.12f, mid + 0.12f, 0, height + 0.03f, t >= 2 ? Shell : Sand);
        if (t == 3)
        {
            // A second, higher platform over the first.
            Block(0.05f, 0.4f, mid - 0.2f, mid + 0.2f, height, 0.9f, Shell);
            Block(0.25f, len * 0.7f, mid - 0.16f, mid + 0.16f, height + 0.9f, 0.06f, Coral);
            pen.Line(Chrome, 0.025f, 1, At(0.3f, mid - 0.16f, height + 0.96f), At(0.3f, mid - 0.16f, height + 1.25f), At(len * 0.45f, mid - 0.16f, height + 1.25f));
        }
    }

    /// <summary>A drinks cart under a sunshade; a counter under straw; a longer bar with stools and bottles; a thatched hut with lanterns.</summary>
    public static void Bar(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.03f;
        var front = t >= 2 ? Teak : Shell;
        var h = 0.75f;
        var depth = Math.Min(d, 0.6f);
        pen.Box(0.05f, 0.05f, 0, w - 0.1f, depth, h, front, Iso.Top(TeakLight));
        // Slats on the guests' side, then a coral stripe.
        for (var u = 0.12f; u < w - 0.15f; u += 0.14f) pen.OnWall(true, 0.05f + depth + 0.004f, u, 0.08f, 0.08f, h - 0.16f, Iso.Darker(front, 0.93f), 0.01f);
        if (t >= 1) pen.OnWall(true, 0.05f + depth + 0.005f, 0.05f, h - 0.14f, w - 0.1f, 0.08f, t >= 2 ? Coral : Aqua, 0);
        // Glasses and a fruit bowl on the top.
        for (var i = 0; i < 2 + t; i++)
            pen.Cylinder(0.25f + i * (w - 0.5f) / Math.Max(1, 1 + t), 0.05f + depth / 2, h, 0.04f, 0.12f, i % 2 == 0 ? Coral : Sun);
        if (t >= 2)
        {
            // Stools on the deck side, bottles on a back shelf.
            for (var u = 0.3f; u < w - 0.2f; u += 0.55f)
            {
                pen.Cylinder(u, d - 0.12f, 0, 0.025f, 0.5f, Chrome);
                pen.Cylinder(u, d - 0.12f, 0.5f, 0.12f, 0.05f, Aqua);
            }
            for (var u = 0.15f; u < w - 0.15f; u += 0.12f) pen.Cylinder(u, 0.1f, h, 0.03f, 0.18f + (int)(u * 10) % 3 * 0.03f, (int)(u * 10) % 3 == 0 ? Palm : Coral);
        }
        // The roof: a parasol over a cart, straw over the counter, a thatched hip roof with lanterns.
        var roof = t == 0 ? 1.45f : 1.6f;
        if (t == 0)
        {
            pen.Cylinder(w / 2, 0.05f + depth / 2, h, 0.02f, roof - h, Chrome);
            Canopy(pen.Canvas, pen.At(w / 2, 0.05f + depth / 2, roof), 0.55f, 0.24f, [Shell, Coral], 8);
            return;
        }
        foreach (var (x, y) in new[] { (0.08f, 0.05f), (w - 0.12f, 0.05f) }) pen.Box(x, y, h, 0.05f, 0.05f, roof - h, Teak);
        if (t >= 2) foreach (var x in new[] { 0.08f, w - 0.12f }) pen.Box(x, d - 0.1f, 0, 0.05f, 0.05f, roof, Teak);
        var straw = Rgba.Hex("#e2c27a");
        var dd = t >= 2 ? d : depth + 0.1f;
        pen.Canvas.Polygon([pen.At(-0.1f, -0.1f, roof), pen.At(w + 0.1f, -0.1f, roof), pen.At(w + 0.1f, dd + 0.1f, roof), pen.At(-0.1f, dd + 0.1f, roof)], Iso.Darker(straw, 0.85f), 0.02f);
        pen.Canvas.Polygon([pen.At(-0.1f, -0.1f, roof), pen.At(w + 0.1f, -0.1f, roof), pen.At(w / 2 + 0.2f, dd / 2, roof + 0.45f), pen.At(w / 2 - 0.2f, dd / 2, roof + 0.45f)], straw, 0.02f);
        pen.Canvas.Polygon([pen.At(-0.1f, dd + 0.1f, roof), pen.At(w + 0.1f, dd + 0.1f, roof), pen.At(w / 2 + 0.2f, dd / 2, roof + 0.45f), pen.At(w / 2 - 0.2f, dd / 2, roof + 0.45f)], Iso.Top(straw), 0.02f);
        pen.Canvas.Polygon([pen.At(w + 0.1f, -0.1f, roof), pen.At(w + 0.1f, dd + 0.1f, roof), pen.At(w / 2 + 0.2f, dd / 2, roof + 0.45f)], Iso.Right(straw), 0.02f);
        // A fringe of straw along the eaves.
        for (var u = -0.05f; u < w + 0.1f; u += 0.09f) pen.Line(Iso.Darker(straw, 0.8f), 0.02f, 1, new(u, dd + 0.1f, roof), new(u, dd + 0.1f, roof - 0.1f));
        if (t == 3)
            for (var u = 0.3f; u < w; u += 0.6f)
            {
                pen.Line(Rubber, 0.008f, 1, new(u, dd + 0.1f, roof - 0.05f), new(u, dd + 0.1f, roof - 0.25f));
                pen.Canvas.Ellipse(pen.At(u, dd + 0.1f, roof - 0.3f), 0.06f, 0.07f, u % 1.2f < 0.6f ? Coral : Sun);
            }
    }

    /// <summary>A round sunshade: wedges of alternating colour from a centre point, seen from above and a little to the side.</summary>
    public static void Canopy(SvgCanvas c, Vector2 top, float rx, float drop, Rgba[] colours, int wedges)
    {
        var centre = top + new Vector2(0, -drop);
        for (var i = 0; i < wedges; i++)
        {
            var a0 = i * 2 * MathF.PI / wedges;
            var a1 = (i + 1) * 2 * MathF.PI / wedges;
            var p0 = centre + new Vector2(MathF.Cos(a0) * rx, MathF.Sin(a0) * rx * 0.5f);
            var p1 = centre + new Vector2(MathF.Cos(a1) * rx, MathF.Sin(a1) * rx * 0.5f);
            // Wedges to the lower right are in the shade of the canopy's own curve.
            var colour = colours[i % colours.Length];
            c.Polygon([top, p0, p1], MathF.Cos((a0 + a1) / 2) > 0.3f ? Iso.Right(colour) : colour, 0.01f);
        }
        c.Ellipse(top, 0.025f, 0.02f, Chrome);
    }

    /// <summary>Shades with a small table: one white parasol; two striped ones; three wide ones with a cooler; a sailcloth cabana.</summary>
    public static void Parasols(IsoPen pen, int t, float w, float d)
    {
        if (t == 3)
        {
            pen.Shadow(0, 0, w, d, 0.18f);
            pen.Plane(0.05f, 0.05f, w - 0.1f, d - 0.1f, Sand);
            foreach (var (x, y) in new[] { (0.1f, 0.1f), (w - 0.1f, 0.1f), (0.1f, d - 0.1f), (w - 0.1f, d - 0.1f) }) pen.Box(x - 0.03f, y - 0.03f, 0, 0.06f, 0.06f, 1.4f, Shell);
            pen.Canvas.Polygon([pen.At(0.05f, 0.05f, 1.4f), pen.At(w - 0.05f, 0.05f, 1.4f), pen.At(w / 2, d / 2, 1.75f)], Shell, 0.02f);
            pen.Canvas.Polygon([pen.At(0.05f, d - 0.05f, 1.4f), pen.At(w - 0.05f, d - 0.05f, 1.4f), pen.At(w / 2, d / 2, 1.75f)], Iso.Top(Shell), 0.02f);
            pen.Canvas.Polygon([pen.At(w - 0.05f, 0.05f, 1.4f), pen.At(w - 0.05f, d - 0.05f, 1.4f), pen.At(w / 2, d / 2, 1.75f)], Iso.Right(Shell), 0.02f);
            // Curtains tied back at the front posts, cushions on the floor.
            pen.OnWall(true, d - 0.1f, 0.1f, 0.1f, 0.18f, 1.25f, Coral, 0.04f, 0.9f);
            pen.OnWall(false, w - 0.1f, 0.1f, 0.1f, 0.18f, 1.25f, Iso.Right(Coral), 0.04f, 0.9f);
            pen.Round = 0.05f;
            pen.Box(0.25f, 0.25f, 0, w - 0.5f, d - 0.5f, 0.18f, Shell);
            for (var i = 0; i < 3; i++) pen.Box(0.3f + i * (w - 0.7f) / 3, 0.28f, 0.18f, (w - 0.7f) / 3 - 0.04f, 0.15f, 0.22f, i % 2 == 0 ? Aqua : CoralLight);
            return;
        }
        var n = t + 1;
        var alongX = w >= d;
        for (var i = 0; i < n; i++)
        {
            var s = (i + 0.5f) / n;
            var (x, y) = alongX ? (w * s, d / 2) : (w / 2, d * s);
            pen.Shadow(x - 0.25f, y - 0.25f, 0.5f, 0.5f, 0.12f);
            // The canopy's shade falls to the lower right, away from the light.
            pen.Disc(x + 0.3f, y + 0.3f, 0.001f, 0.6f, Rgba.Hex("#5a4a6a"), 0.09f);
            pen.Cylinder(x, y, 0, 0.1f, 0.04f, Iso.Darker(Shell, 0.9f));
            pen.Cylinder(x, y, 0, 0.018f, 1.35f, t == 0 ? Shell : Teak);
            // A little round table at the pole.
            pen.Cylinder(x + 0.05f, y + 0.05f, 0.4f, 0.2f, 0.03f, Shell);
            if (t >= 1) pen.Cylinder(x + 0.1f, y + 0.1f, 0.43f, 0.03f, 0.1f, i % 2 == 0 ? Coral : Sun);
            Rgba[] stripes = t == 0 ? [Shell, Iso.Darker(Shell, 0.95f)] : i % 2 == 0 ? [Shell, Aqua] : [Shell, Coral];
            Canopy(pen.Canvas, pen.At(x, y, 1.35f), t == 2 ? 0.72f : 0.6f, 0.2f, stripes, t == 2 ? 12 : 8);
        }
        if (t == 2)
        {
            pen.Box(w - 0.45f, d - 0.4f, 0, 0.35f, 0.28f, 0.28f, Aqua, Iso.Top(Shell));
            pen.Box(w - 0.47f, d - 0.42f, 0.28f, 0.39f, 0.32f, 0.05f, Shell);
        }
    }

    /// <summary>A short straight slide; a taller curved one; a spiral round a tower; a taller tower with two tubes.</summary>
    public static void Slide(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.15f);
        var height = t switch { 0 => 0.75f, 1 => 1.1f, 2 => 1.5f, _ => 2.0f };
        var top = t < 2 ? new Vector3(0.4f, 0.45f, height) : new Vector3(0.4f, 0.4f, height);
        var end = t == 0 ? new Vector3(w - 0.2f, 0.6f, 0.12f) : new Vector3(w - 0.2f, d - 0.25f, 0.12f);
        // Each tube as runs of points on the same side of the tower: the runs behind it are drawn first.
        var runs = new List<(bool Front, List<Vector3> Points, Rgba Colour)>();
        var tower = top.X + top.Y;
        void Tube(Func<float, Vector3> path, Rgba colour)
        {
            for (var k = 0; k <= 28; k++)
            {
                var p = path(k / 28f);
                var front = p.X + p.Y >= tower;
                if (runs.Count == 0 || runs[^1].Front != front || runs[^1].Colour != colour)
                {
                    var run = new List<Vector3>();
                    if (runs.Count > 0 && runs[^1].Colour == colour) run.Add(runs[^1].Points[^1]);
                    runs.Add((front, run, colour));
                }
                runs[^1].Points.Add(p);
            }
        }
        if (t < 2)
            // Straight down the length; or out along it first and round toward the water.
            Tube(s => new(top.X + (end.X - top.X) * (t == 1 ? MathF.Sin(s * MathF.PI / 2) : s), top.Y + (end.Y - top.Y) * (t == 1 ? s * s : s),
                end.Z + (height - end.Z) * (1 - s) * (1 - s * 0.4f)), t == 0 ? Coral : Aqua);
        else
        {
            Vector3 Spiral(float s, float turns, float r, float phase)
            {
                var a = s * turns * 2 * MathF.PI + phase;
                var o = MathF.Max(0, s - 0.65f) / 0.35f;
                return new(top.X + MathF.Cos(a) * r * (1 - o) + (end.X - top.X) * o, top.Y + MathF.Sin(a) * r * (1 - o) + (end.Y - top.Y) * o, end.Z + (height - end.Z) * (1 - s));
            }
            Tube(s => Spiral(s, 1.25f, 0.5f, MathF.PI * 0.25f), Coral);
            if (t == 3) Tube(s => Spiral(s, 0.75f, 0.62f, MathF.PI * 1.1f) - new Vector3(0.15f, -0.05f, 0.12f * (1 - s)), Sun);
        }
        foreach (var r in runs.Where(r => !r.Front)) TubeRun(pen, r.Points, r.Colour);
        Tower(pen, t, top);
        foreach (var r in runs.Where(r => r.Front)) TubeRun(pen, r.Points, r.Colour);
        pen.Disc(end.X, end.Y, 0.003f, 0.3f, Water, 0.85f);
        pen.Disc(end.X, end.Y, 0.004f, 0.16f, Glint, 0.6f);
    }

    /// <summary>A run of tube: posts holding it up, its shaded underside, the open channel and the water running in it.</summary>
    static void TubeRun(IsoPen pen, List<Vector3> points, Rgba colour)
    {
        for (var i = 3; i < points.Count; i += 7)
            if (points[i].Z > 0.35f) pen.Line(Shell, 0.03f, 1, new(points[i].X, points[i].Y, 0), points[i]);
        var under = points.Select(p => p - new Vector3(0, 0, 0.06f)).ToArray();
        var water = points.Select(p => p + new Vector3(0, 0, 0.02f)).ToArray();
        pen.Line(Iso.Right(colour), 0.2f, 1, under);
        pen.Line(colour, 0.17f, 1, [.. points]);
        pen.Line(Water, 0.06f, 0.9f, water);
    }

    /// <summary>What the slide starts from: a ladder to a small deck, or a tower with a rail and a roof.</summary>
    static void Tower(IsoPen pen, int t, Vector3 top)
    {
        var rail = AquaDeep;
        if (t < 2)
        {
            // A ladder up the back to a little deck.
            foreach (var x in new[] { top.X - 0.22f, top.X + 0.18f })
            {
                pen.Line(rail, 0.035f, 1, new(x, 0.08f, 0), new(x, top.Y - 0.1f, top.Z + 0.35f));
            }
            for (var z = 0.18f; z < top.Z; z += 0.18f)
            {
                var y = 0.08f + (top.Y - 0.18f) * z / (top.Z + 0.35f);
                pen.Line(rail, 0.025f, 1, new(top.X - 0.22f, y, z), new(top.X + 0.18f, y, z));
            }
            pen.Box(top.X - 0.25f, top.Y - 0.15f, top.Z - 0.05f, 0.48f, 0.35f, 0.05f, Shell);
            return;
        }
        var (x0, y0) = (top.X - 0.3f, top.Y - 0.3f);
        foreach (var (x, y) in new[] { (x0, y0), (x0 + 0.55f, y0), (x0, y0 + 0.55f), (x0 + 0.55f, y0 + 0.55f) }) pen.Box(x, y, 0, 0.06f, 0.06f, top.Z + 0.45f, Shell);
        for (var z = 0.3f; z < top.Z; z += 0.3f) pen.Line(rail, 0.02f, 1, new(x0 + 0.61f, y0 + 0.03f, z), new(x0 + 0.61f, y0 + 0.58f, z + 0.15f));
        pen.Box(x0 - 0.02f, y0 - 0.02f, top.Z, 0.65f, 0.65f, 0.06f, TeakLight);
        pen.OnWall(true, y0 + 0.61f, x0, top.Z + 0.06f, 0.61f, 0.3f, Aqua, 0.02f, 0.85f);
        pen.OnWall(false, x0 + 0.61f, y0, top.Z + 0.06f, 0.61f, 0.3f, Iso.Right(Aqua), 0.02f, 0.85f);
        if (t == 3) Canopy(pen.Canvas, pen.At(top.X, top.Y, top.Z + 0.8f), 0.55f, 0.2f, [Coral, Shell], 8);
    }
}
