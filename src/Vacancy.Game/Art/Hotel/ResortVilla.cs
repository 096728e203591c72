/*
 * Paints a beach villa's fittings through an IsoPen as solids, flat shapes and lines, with the
 * footprint running 0..w by 0..d and z 0 as the ground. The number t, 0 to 3, picks the variant,
 * and tests such as t >= 2 are shared by several variants, so one edit can change more than one of
 * them. Later strokes cover earlier ones, which makes the order of calls part of the picture.
 * Nothing is stored here between calls, but Round and Origin set on the pen carry on into later
 * strokes. Pool and PoolGlints agree on the water's place through Deck.
 */
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The beach villas' own pieces: the private pool, the garden, the outdoor shower, the kitchenette, the sun deck and the hammock.</summary>
static class ResortVilla
{
    static readonly Rgba Bamboo = Rgba.Hex("#c9b36a"), Flower = Rgba.Hex("#f07aa0"), Stone = Rgba.Hex("#cfc6b5");

    /// <summary>
    /// Width of the boards round the pool on its four sides. Pool and PoolGlints both inset by it,
    /// so a change moves the water and its glints together.
    /// </summary>
    const float Deck = 0.25f;

    /// <summary>A plunge pool in a teak deck; with steps; with a mosaic band and a lamp; an infinity edge with a waterfall.</summary>
    public static void Pool(IsoPen pen, int t, float w, float d)
    {
        // The water opening is what remains inside the boards: a 2 by 1.6 footprint leaves 1.5 by
        // 1.1. Both w and d must exceed 0.5, or the opening has no size left.
        float x = Deck, y = Deck, iw = w - 2 * Deck, id = d - 2 * Deck;
        pen.Box(0, 0, 0, w, d, 0.01f, TeakLight);
        ResortKit.Basin(pen, x, y, iw, id, 0.45f, t >= 2 ? Rgba.Hex("#7fd0dc") : Rgba.Hex("#bfe8ec"));
        // Negative z puts these sheets below the deck, at -0.12 and -0.24, and the 0.3 opacity
        // lets the basin show through them.
        if (t >= 1)
            for (var s = 0; s < 2; s++)
                pen.Canvas.Polygon([pen.At(x + iw - 0.5f + s * 0.18f, y, -0.12f - s * 0.12f), pen.At(x + iw, y, -0.12f - s * 0.12f), pen.At(x + iw, y + id, -0.12f - s * 0.12f), pen.At(x + iw - 0.5f + s * 0.18f, y + id, -0.12f - s * 0.12f)], Glint, 0, 0.3f);
        if (t >= 2)
        {
            // Tiles are 0.09 wide on a 0.1 pitch, which leaves a thin joint. The parity of the
            // scaled position alternates the colours: u 0.25 gives 2 and Coral, u 0.35 gives 3 and
            // Shell. The 0.01 taken off the limit stops rounding in the running sum from adding a
            // tile past the end.
            for (var u = x; u < x + iw - 0.01f; u += 0.1f)
                pen.OnWall(true, y + 0.001f, u, -0.13f, 0.09f, 0.07f, ((int)(u * 10.1f)) % 2 == 0 ? Coral : Shell, 0);
            pen.Canvas.Ellipse(pen.At(x + iw / 2, y + 0.01f, -0.28f), 0.07f, 0.05f, Sun, 0.8f);
        }
        // Deck boards round the water.
        foreach (var (bx, by, bw, bd) in new[] { (0f, 0f, w, Deck), (0f, d - Deck, w, Deck), (0f, Deck, Deck, id), (w - Deck, Deck, Deck, id) })
        {
            // The two long strips take the full width and the two side strips just the inner
            // depth, so the four meet at the corners without overlapping.
            pen.Box(bx, by, 0, bw, bd, 0.05f, Teak, Iso.Top(TeakLight));
            // Seams are drawn on the strips that run along x, and at 0.051 they lie just above the
            // 0.05 board tops.
            if (bw > bd) for (var u = bx + 0.2f; u < bx + bw; u += 0.2f) pen.Line(Teak, 0.006f, 1, new(u, by, 0.051f), new(u, by + bd, 0.051f));
        }
        if (t == 3)
        {
            // The near edge spills over: a sheet of falling water instead of a deck board.
            pen.Box(0, d - Deck, 0, w, Deck, 0.05f, Shell);
            // The sheet hangs just in front of the line where the water ends, from z -0.02 up to
            // 0.06, so it laps over the 0.05 top of the edge painted before it.
            pen.OnWall(true, d - Deck + 0.02f, x, -0.02f, iw, 0.08f, Water, 0.01f, 0.85f);
            pen.Box(0.05f, 0.05f, 0.05f, 0.3f, 0.2f, 0.55f, Stone);
            // The spout leaves the front of the stone block near its top, which is at z 0.6, and
            // arcs out past the 0.25 boards to end at -0.05, about the level where PoolGlints
            // draws.
            pen.Line(Water, 0.06f, 0.85f, new(0.2f, 0.28f, 0.55f), new(0.25f, 0.45f, 0.3f), new(0.3f, 0.55f, -0.05f));
        }
    }

    /// <summary>
    /// Uses the same rectangle as the opening in Pool, and a height just under the deck. The frame
    /// number goes straight to the shared glint painter, which chooses the sparkles.
    /// </summary>
    public static void PoolGlints(IsoPen pen, int t, float w, float d, int frame) =>
        ResortKit.Glints(pen, Deck, Deck, w - 2 * Deck, d - 2 * Deck, -0.06f, frame);

    /// <summary>Lawn with a shrub; with a flower bed; with a palm and stepping stones; with a little fountain and lanterns.</summary>
    public static void Garden(IsoPen pen, int t, float w, float d)
    {
        pen.Plane(0, 0, w, d, Rgba.Hex("#8cc474"));
        // The second, lighter plane is inset by 0.05, so the first one stays visible as a darker
        // border round the lawn.
        pen.Plane(0.05f, 0.05f, w - 0.1f, d - 0.1f, Rgba.Hex("#98cc7e"));
        pen.Ball(0.3f, 0.3f, 0.18f, 0.3f, Palm);
        pen.Ball(0.62f, 0.2f, 0.1f, 0.16f, PalmLight);
        // Tufts of long grass about the lawn.
        foreach (var (x, y) in new[] { (w * 0.7f, d * 0.4f), (w * 0.45f, d * 0.7f), (w * 0.8f, d * 0.75f) })
            pen.Line(Palm, 0.015f, 1, new(x - 0.05f, y, 0.1f), new(x, y, 0), new(x + 0.05f, y, 0.12f));
        if (t >= 1)
        {
            pen.Box(0.05f, d - 0.45f, 0, w - 0.1f, 0.4f, 0.08f, Rgba.Hex("#9a6a42"));
            // The 0.2 pitch decides how many bushes fit the bed, so a wider garden gets more of
            // them.
            for (var u = 0.15f; u < w - 0.1f; u += 0.2f)
            {
                pen.Ball(u, d - 0.25f, 0.16f, 0.09f, Palm);
                // A step of 0.2 times 5 moves the number on by one for each bush, so the three
                // colours take turns: u 0.15 gives 0 and Sun, 0.35 gives 1 and Flower, 0.55 gives
                // 2 and Coral.
                pen.Ball(u + 0.03f, d - 0.27f, 0.24f, 0.05f, (int)(u * 5) % 3 == 0 ? Sun : (int)(u * 5) % 3 == 1 ? Flower : Coral);
            }
        }
        if (t >= 2)
        {
            for (var i = 0; i < 4; i++) pen.Disc(w * 0.35f + i * (w * 0.15f), d * 0.3f + i * 0.06f, 0.004f, 0.14f, Stone);
            var top = pen.At(w - 0.35f, 0.35f, 2.0f);
            // The offset is added after pen.At has projected the point, so it bends the trunk
            // sideways on the canvas and not along a ground axis. The rings below drift the same
            // way, by 0.03 for each unit of height, to stay on the curve.
            pen.Canvas.Line([pen.At(w - 0.35f, 0.35f, 0), pen.At(w - 0.33f, 0.35f, 1.0f) + new System.Numerics.Vector2(0.06f, 0), top], Teak, 0.07f);
            for (var z = 0.2f; z < 1.9f; z += 0.2f) pen.Canvas.Ellipse(pen.At(w - 0.35f, 0.35f, z) + new System.Numerics.Vector2(z * 0.03f, 0), 0.045f, 0.012f, Iso.Darker(Teak, 0.85f));
            // The fronds come after the trunk and its rings so that they cover the trunk's tip.
            ResortKit.Fronds(pen.Canvas, top, 0.7f);
        }
        if (t == 3)
        {
            pen.Cylinder(w * 0.5f, d * 0.55f, 0, 0.3f, 0.2f, Stone);
            // The water lies 0.001 above the rim of the stone bowl, since at the same height the
            // two surfaces would coincide. The column is drawn next and so rises out of the water.
            pen.Disc(w * 0.5f, d * 0.55f, 0.201f, 0.26f, Water);
            pen.Cylinder(w * 0.5f, d * 0.55f, 0.2f, 0.06f, 0.3f, Stone);
            pen.Line(Water, 0.03f, 0.8f, new(w * 0.5f, d * 0.55f, 0.5f), new(w * 0.5f + 0.1f, d * 0.55f + 0.1f, 0.6f), new(w * 0.5f + 0.2f, d * 0.55f + 0.2f, 0.25f));
            foreach (var (x, y) in new[] { (0.1f, d - 0.6f), (w - 0.1f, d - 0.6f) })
            {
                pen.Cylinder(x, y, 0, 0.02f, 0.6f, Rubber);
                pen.Box(x - 0.05f, y - 0.05f, 0.6f, 0.1f, 0.1f, 0.14f, Sun);
                ResortKit.Glow(pen, x, y, 0.35f);
            }
        }
    }

    /// <summary>A post and head on slats; with a screen; against a stone wall with a plant; a bamboo stall with two heads.</summary>
    public static void Shower(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.14f);
        // Round applies to the boxes drawn from here on, so it is set before the first slat.
        pen.Round = 0.015f;
        // Slatted footboards.
        for (var u = 0.1f; u < w - 0.1f; u += 0.14f) pen.Box(u, 0.1f, 0, 0.1f, d - 0.2f, 0.05f, t >= 2 ? TeakLight : Teak);
        var head = 1.65f;
        if (t >= 2)
        {
            pen.Box(0, 0, 0, w, 0.12f, 1.9f, Stone, Iso.Top(Stone));
            for (var z = 0.2f; z < 1.9f; z += 0.25f) pen.Line(Iso.Darker(Stone, 0.85f), 0.008f, 1, new(0, 0.12f, z), new(w, 0.12f, z));
            ResortKit.PottedPalm(pen, w - 0.12f, d - 0.12f, 0.55f, Coral);
        }
        // The stone wall is 0.12 thick, so with it in place the post moves out to 0.17 and stands
        // clear of its face.
        var postY = t >= 2 ? 0.17f : 0.12f;
        pen.Box(w / 2 - 0.04f, postY, 0, 0.08f, 0.08f, head, t == 0 ? Teak : Chrome);
        // There is one post in the middle whatever the number of heads; the loop runs an arm from
        // its top out to each head.
        var heads = t == 3 ? new[] { w * 0.3f, w * 0.7f } : new[] { w / 2 };
        foreach (var x in heads)
        {
            pen.Line(Chrome, 0.025f, 1, new(w / 2, postY + 0.04f, head), new(x, d / 2, head));
            pen.Cylinder(x, d / 2, head - 0.04f, 0.1f, 0.04f, Chrome);
            // The six streams start 0.025 apart and end 0.032 apart, so the spray widens as it
            // falls, from about 0.06 either side of the head to 0.08.
            for (var i = 0; i < 6; i++) pen.Line(Water, 0.01f, 0.6f, new(x - 0.06f + i * 0.025f, d / 2, head - 0.08f), new(x - 0.08f + i * 0.032f, d / 2 + 0.02f, head - 0.45f));
        }
        if (t >= 1)
        {
            var screen = t == 3 ? Bamboo : Shell;
            pen.Box(0, 0.1f, 0, 0.06f, d - 0.1f, t == 3 ? 1.8f : 1.35f, screen);
            if (t == 3)
            {
                // The second bamboo side covers half the depth, which leaves the stall open toward
                // the front. It is the nearer side, so it is painted after the post and the water.
                pen.Box(w - 0.06f, 0.1f, 0, 0.06f, d * 0.5f, 1.8f, screen);
                for (var z = 0.3f; z < 1.8f; z += 0.3f) pen.Line(Iso.Darker(Bamboo, 0.8f), 0.01f, 1, new(w - 0.005f, 0.1f, z), new(w - 0.005f, 0.1f + d * 0.5f, z));
            }
        }
    }

    /// <summary>A counter with a hob; with a sink and kettle; with a cupboard and a fridge; with two stools and a fruit bowl.</summary>
    public static void Kitchenette(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.015f;
        // The counter is at most 0.6 deep however deep the footprint is; the rest is floor, where
        // the stools of variant 3 stand.
        var depth = Math.Min(d, 0.6f);
        var h = 0.85f;
        var body = t >= 2 ? Aqua : Shell;
        // The shorter counter makes room for the fridge: starting at 0.05 it ends at w - 0.5,
        // exactly where the fridge box begins.
        var counter = t >= 2 ? w - 0.55f : w - 0.1f;
        pen.Box(0.05f, 0.05f, 0, counter, depth, h, body, Iso.Top(t >= 2 ? Rgba.Hex("#eeeae4") : TeakLight));
        for (var u = 0.1f; u < counter - 0.1f; u += 0.4f)
        {
            pen.OnWall(true, 0.05f + depth + 0.004f, u, 0.1f, 0.35f, h - 0.25f, Iso.Darker(body, 0.95f), 0.01f);
            // Handles sit 0.002 further out than the doors, which are themselves 0.004 off the
            // cabinet front, so the layers do not coincide.
            pen.OnWall(true, 0.05f + depth + 0.006f, u + 0.14f, h - 0.28f, 0.08f, 0.025f, Chrome, 0.01f);
        }
        // A hob with two rings.
        pen.Top(0.15f, 0.12f, h + 0.001f, 0.4f, depth - 0.15f, Rubber, 0.01f);
        foreach (var u in new[] { 0.25f, 0.45f }) pen.Disc(u, 0.05f + depth / 2, h + 0.002f, 0.1f, Iso.Darker(Coral, 0.9f), 0.8f);
        if (t >= 1)
        {
            pen.Top(0.7f, 0.12f, h + 0.001f, 0.35f, depth - 0.15f, Chrome, 0.03f);
            pen.Line(Chrome, 0.02f, 1, new(0.87f, 0.1f, h), new(0.87f, 0.1f, h + 0.3f), new(0.87f, 0.3f, h + 0.3f));
            pen.Cylinder(counter - 0.1f, 0.25f, h, 0.06f, 0.15f, Coral);
        }
        if (t >= 2)
        {
            pen.Box(0.05f, 0.0f, h + 0.5f, counter, 0.3f, 0.5f, Shell);
            // The cupboard front is at 0.3 and its doors at 0.301. They run from 0.1 to counter /
            // 2 and from counter / 2 + 0.05 to counter - 0.05, which leaves a 0.05 strip between
            // them.
            pen.OnWall(true, 0.301f, 0.1f, h + 0.55f, counter / 2 - 0.1f, 0.4f, Iso.Darker(Shell, 0.96f), 0.01f);
            pen.OnWall(true, 0.301f, counter / 2 + 0.05f, h + 0.55f, counter / 2 - 0.1f, 0.4f, Iso.Darker(Shell, 0.96f), 0.01f);
            pen.Box(w - 0.5f, 0.05f, 0, 0.45f, depth, 1.7f, Shell);
            pen.OnWall(true, 0.05f + depth + 0.004f, w - 0.47f, 1.05f, 0.39f, 0.02f, Chrome, 0);
            pen.OnWall(true, 0.05f + depth + 0.004f, w - 0.12f, 0.5f, 0.025f, 0.3f, Chrome, 0.01f);
        }
        if (t == 3)
        {
            pen.Cylinder(0.8f, 0.05f + depth / 2, h, 0.12f, 0.06f, Shell);
            foreach (var (dx, c) in new[] { (-0.04f, Sun), (0.04f, Coral), (0f, PalmLight) }) pen.Ball(0.8f + dx, 0.05f + depth / 2, h + 0.1f, 0.05f, c);
            // The stools need a footprint deeper than the counter: with d at 1 they stand at 0.88,
            // against a counter front at 0.65.
            for (var i = 0; i < 2; i++)
            {
                var x = 0.4f + i * 0.6f;
                pen.Cylinder(x, d - 0.12f, 0, 0.02f, 0.6f, Chrome);
                pen.Cylinder(x, d - 0.12f, 0.6f, 0.12f, 0.06f, Coral);
            }
        }
    }

    /// <summary>A plank deck; with two loungers; with a parasol between; with a canopied daybed.</summary>
    public static void SunDeck(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.12f);
        pen.Box(0, 0, 0, w, d, 0.1f, Teak, Iso.Top(TeakLight));
        for (var u = 0.18f; u < w; u += 0.18f) pen.Line(Teak, 0.008f, 1, new(u, 0.01f, 0.101f), new(u, d - 0.01f, 0.101f));
        // The plain deck leaves here, before the origin is moved, so it has nothing to put back.
        if (t == 0) { ResortKit.Towel(pen, w * 0.3f, d * 0.3f, 0.1f, 0.4f, 0.7f, Coral, true); return; }
        // Shifts the pen by the deck's thickness for the furniture. The pen belongs to the caller,
        // so both ways out below have to undo the shift, and a new early return would have to do
        // so too.
        pen.Origin = pen.Origin with { Z = pen.Origin.Z - 0.1f };
        if (t == 3)
        {
            ResortPool.Lounger(pen, 3, 0.15f, 0.15f, w - 0.3f, d * 0.55f, 0, true);
            pen.Origin = pen.Origin with { Z = pen.Origin.Z + 0.1f };
            return;
        }
        var across = (w - 0.3f) / 2;
        // With w at 2, across is 0.85 and the loungers span 0.1 to 0.9 and 1.05 to 1.85. That
        // leaves a gap round the centre line, where the parasol pole goes.
        for (var i = 0; i < 2; i++) ResortPool.Lounger(pen, t == 1 ? 1 : 2, 0.1f + i * (across + 0.1f), 0.1f, across - 0.05f, d - 0.3f, i, false);
        if (t == 2)
        {
            pen.Cylinder(w / 2, d * 0.3f, 0, 0.02f, 1.35f, Teak);
            ResortPool.Canopy(pen.Canvas, pen.At(w / 2, d * 0.3f, 1.35f), 0.6f, 0.2f, [Shell, Aqua], 8);
        }
        pen.Origin = pen.Origin with { Z = pen.Origin.Z + 0.1f };
    }

    /// <summary>A cord hammock between posts; a striped cloth one; slung between two palms; with cushions under a canopy.</summary>
    public static void Hammock(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0.1f, 0.1f, w - 0.2f, d - 0.2f, 0.12f);
        // The hammock is slung along the longer side, and a square footprint counts as running
        // along x.
        var alongX = w >= d;
        var len = alongX ? w : d;
        var mid = (alongX ? d : w) / 2;
        // Turns a position along, across and above into pen coordinates, so the code below is
        // written once for both directions: P(0.1, 0.5, 1) is (0.1, 0.5, 1) along x and (0.5, 0.1,
        // 1) along y.
        System.Numerics.Vector3 P(float a, float s, float z) => alongX ? new(a, s, z) : new(s, a, z);
        var hang = 1.2f;
        if (t >= 2)
        {
            foreach (var a in new[] { 0.1f, len - 0.1f })
            {
                var p = P(a, mid, 0);
                var top = pen.At(p.X, p.Y, 2.1f);
                pen.Canvas.Line([pen.At(p.X, p.Y, 0), pen.At(p.X, p.Y, 1.0f) + new System.Numerics.Vector2(0.05f, 0), top], Teak, 0.08f);
                ResortKit.Fronds(pen.Canvas, top, 0.65f);
            }
        }
        else
            foreach (var a in new[] { 0.05f, len - 0.13f })
            {
                var p = P(a, mid - 0.04f, 0);
                pen.Box(p.X, p.Y, 0, 0.08f, 0.08f, hang + 0.2f, Teak);
            }
        // The hammock sags between the two ends; cord as a net, cloth as a striped sling.
        var n = 16;
        // Sixteen segments need seventeen points on each edge.
        var edge0 = new System.Numerics.Vector2[n + 1];
        var edge1 = new System.Numerics.Vector2[n + 1];
        for (var i = 0; i <= n; i++)
        {
            var s = i / (float)n;
            var a = 0.1f + s * (len - 0.2f);
            // Half a sine wave shapes both curves. At the ends the cloth hangs at 1.2 and is 0.05
            // wide either side of the middle; halfway along it drops to 0.45 and widens to 0.33.
            var sag = hang - 0.75f * MathF.Sin(s * MathF.PI);
            var widen = 0.05f + 0.28f * MathF.Sin(s * MathF.PI);
            var p0 = P(a, mid - widen, sag);
            var p1 = P(a, mid + widen, sag);
            edge0[i] = pen.At(p0.X, p0.Y, p0.Z);
            edge1[i] = pen.At(p1.X, p1.Y, p1.Z);
        }
        var cloth = t == 0 ? Sand : t == 1 ? Coral : t == 2 ? Aqua : Shell;
        // The second edge is reversed so that the outline runs out along one side and back along
        // the other; in the same direction it would cross itself.
        pen.Canvas.Polygon([.. edge0, .. edge1.Reverse()], cloth, 0.02f, t == 0 ? 0.75f : 1);
        // Cords join the two edges at the odd points. The cloth versions instead fill one segment
        // in four, starting at points 2, 6, 10 and 14, which keeps the stripes off both ends.
        if (t == 0) for (var i = 1; i < n; i += 2) pen.Canvas.Line([edge0[i], edge1[i]], Iso.Darker(Sand, 0.7f), 0.008f);
        else for (var i = 2; i < n - 1; i += 4) pen.Canvas.Polygon([edge0[i], edge0[i + 1], edge1[i + 1], edge1[i]], t == 3 ? Coral : Shell, 0.005f);
        pen.Canvas.Line(edge0, Iso.Darker(cloth, 0.8f), 0.015f);
        if (t == 3)
        {
            // The cushions are placed at z 0.5, just above the lowest part of the cloth at 0.45.
            var c = pen.At(P(len / 2, mid, 0.5f).X, P(len / 2, mid, 0.5f).Y, 0.5f);
            pen.Canvas.Ellipse(c + new System.Numerics.Vector2(-0.12f, 0.05f), 0.13f, 0.08f, Aqua);
            pen.Canvas.Ellipse(c + new System.Numerics.Vector2(0.12f, 0.06f), 0.12f, 0.07f, Sun);
            var top0 = P(0.1f, mid, 2.1f);
            var top1 = P(len - 0.1f, mid, 2.1f);
            pen.Canvas.Polygon([pen.At(top0.X, top0.Y, 1.6f), pen.At(top1.X, top1.Y, 1.6f), pen.At(top1.X, top1.Y, 1.6f) + new System.Numerics.Vector2(0, -0.25f), pen.At(top0.X, top0.Y, 1.6f) + new System.Numerics.Vector2(0, -0.25f)], Shell, 0.03f, 0.6f);
        }
    }
}
