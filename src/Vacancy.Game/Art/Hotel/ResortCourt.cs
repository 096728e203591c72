/*
 * Draws the tennis court and its equipment, one method per item, each taking a pen, a look from 0
 * to 3 and a footprint in cells. The methods keep no state and don't call each other. Each works
 * out its proportions from the footprint, and the surface, net and stands also pick their
 * direction from its longer side. Shapes are issued from the ground or the back forward, so
 * details come after what they lie on, and the order of calls should be kept.
 */
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The tennis court: its surface and lines, the net across its middle, the ball machine, the umpire's chair and the stands.</summary>
static class ResortCourt
{
    /// <summary>
    /// Also used for the net's headband on the plainer looks and for its centre strap.
    /// </summary>
    static readonly Rgba Line = Rgba.Hex("#fdfcf7");

    /// <summary>Red clay; a green hard court; a blue one in a coral surround; striped grass with a sand border.</summary>
    public static void Surface(IsoPen pen, int t, float w, float d)
    {
        // The last arm takes look 3 and any other value, while the details further down test for
        // exactly 3.
        var (surround, court) = t switch
        {
            0 => (Rgba.Hex("#c9714f"), Rgba.Hex("#d98260")),
            1 => (Rgba.Hex("#7fae7a"), Rgba.Hex("#4f9a6a")),
            2 => (Coral, Rgba.Hex("#3a86b8")),
            _ => (Sand, Rgba.Hex("#5faa52")),
        };
        pen.Plane(0, 0, w, d, surround);
        // The playing area runs along the longer side, with room round it to run.
        var alongY = d >= w;
        // Leaves 12% of the width free on each side and 8% of the length at each end. A 4 by 8
        // footprint gives margins of 0.48 and 0.64 and a playing area of 3.04 by 6.72. A square
        // footprint counts as running along y.
        var (m1, m2) = alongY ? (w * 0.12f, d * 0.08f) : (w * 0.08f, d * 0.12f);
        float x0 = m1, y0 = m2, cw = w - 2 * m1, cd = d - 2 * m2;
        pen.Plane(x0, y0, cw, cd, court);
        if (t == 3)
            // Mown stripes across the length.
            for (var i = 0; i < 10; i += 2)
                if (alongY) pen.Plane(x0, y0 + cd * i / 10, cw, cd / 10, Iso.Top(court));
                else pen.Plane(x0 + cw * i / 10, y0, cw / 10, cd, Iso.Top(court));
        // Scuffs on the clay. Taking the fractional part of fixed multiples scatters them without
        // a random source, so each drawing is identical: disc 2 lands at 0.236 of the width and
        // 0.828 of the length.
        if (t == 0)
            for (var i = 0; i < 14; i++) pen.Disc(x0 + cw * ((i * 0.618f) % 1), y0 + cd * ((i * 0.414f) % 1), 0.001f, 0.25f, Iso.Darker(court, 0.95f), 0.6f);
        const float lw = 0.05f;
        // Takes a corner and two extents. Lines on the far edges start one line width early, which
        // keeps them inside the playing area.
        void L(float x, float y, float lx, float ly) => pen.Plane(x, y, lx, ly, Line, 0.002f);
        // Outer lines, the singles sidelines, the service lines and the centre line.
        L(x0, y0, cw, lw); L(x0, y0 + cd - lw, cw, lw); L(x0, y0, lw, cd); L(x0 + cw - lw, y0, lw, cd);
        if (alongY)
        {
            // The singles lines cut an eighth of the width off each side, 0.38 of 3.04. The
            // service lines lie at 23% and 77% of the length, so the centre line between them
            // spans the remaining 54%.
            var s = cw * 0.125f;
            L(x0 + s, y0, lw, cd); L(x0 + cw - s - lw, y0, lw, cd);
            L(x0 + s, y0 + cd * 0.23f, cw - 2 * s, lw); L(x0 + s, y0 + cd * 0.77f - lw, cw - 2 * s, lw);
            L(x0 + cw / 2 - lw / 2, y0 + cd * 0.23f, lw, cd * 0.54f);
        }
        else
        {
            // The same layout with the axes exchanged; a change to the proportions above has to be
            // repeated here.
            var s = cd * 0.125f;
            L(x0, y0 + s, cw, lw); L(x0, y0 + cd - s - lw, cw, lw);
            L(x0 + cw * 0.23f, y0 + s, lw, cd - 2 * s); L(x0 + cw * 0.77f - lw, y0 + s, lw, cd - 2 * s);
            L(x0 + cw * 0.23f, y0 + cd / 2 - lw / 2, cw * 0.54f, lw);
        }
        // A pale patch three tenths of the court's length beyond the middle, on whichever axis the
        // court runs.
        if (t == 2) pen.Disc(w / 2 + (alongY ? 0 : cw * 0.3f), d / 2 + (alongY ? cd * 0.3f : 0), 0.003f, 0.35f, Shell, 0.35f);
        if (t == 3)
            foreach (var (x, y) in new[] { (0.2f, 0.2f), (w - 0.2f, 0.2f), (0.2f, d - 0.2f), (w - 0.2f, d - 0.2f) })
            {
                pen.Disc(x, y, 0.003f, 0.3f, Palm);
                pen.Disc(x, y, 0.004f, 0.15f, Coral);
            }
    }

    /// <summary>A net across the footprint's length: plain; with a centre strap; a banded net on chrome posts; with banners on the posts.</summary>
    public static void Net(IsoPen pen, int t, float w, float d)
    {
        // Unlike the surface, the net follows the longer side of its own footprint, and stands on
        // the middle of the shorter one.
        var alongX = w >= d;
        var len = alongX ? w : d;
        var mid = (alongX ? d : w) / 2;
        var post = t >= 2 ? Chrome : Rgba.Hex("#3f6b4a");
        const float h = 0.55f;
        // The positions are the posts' starting edges. With a thickness of 0.05, the second ends
        // at len - 0.05, mirroring the first.
        foreach (var a in new[] { 0.05f, len - 0.1f })
            if (alongX) pen.Box(a, mid - 0.025f, 0, 0.05f, 0.05f, h + 0.08f, post);
            else pen.Box(mid - 0.025f, a, 0, 0.05f, 0.05f, h + 0.08f, post);
        // Mesh: a translucent sheet crossed by fine threads, under a white headband.
        var mesh = Rgba.Hex("#2e3448");
        // Spans 0.1 to len - 0.1, exactly the gap between the posts. The layers that follow each
        // step out by 0.001 or more from the one they cover, up to 0.004 for the banners.
        pen.OnWall(alongX, mid, 0.1f, 0.05f, len - 0.2f, h - 0.05f, alongX ? mesh : Iso.Right(mesh), 0, 0.35f);
        for (var u = 0.15f; u < len - 0.1f; u += 0.07f) pen.OnWall(alongX, mid + 0.001f, u, 0.05f, 0.008f, h - 0.05f, Shell, 0, 0.3f);
        // Six horizontal threads, from 0.12 to 0.52, stopping below the net's height of 0.55.
        for (var z = 0.12f; z < h; z += 0.08f) pen.OnWall(alongX, mid + 0.001f, 0.1f, z, len - 0.2f, 0.008f, Shell, 0, 0.3f);
        pen.OnWall(alongX, mid + 0.002f, 0.08f, h - 0.02f, len - 0.16f, 0.06f, t >= 2 ? Coral : Line, 0.01f);
        if (t >= 1) pen.OnWall(alongX, mid + 0.003f, len / 2 - 0.03f, 0.03f, 0.06f, h - 0.05f, Line, 0.01f);
        if (t == 3)
            foreach (var a in new[] { 0.0f, len - 0.35f })
                pen.OnWall(alongX, mid + 0.004f, a, 0.1f, 0.3f, 0.3f, alongX ? Aqua : Iso.Right(Aqua), 0.03f);
    }

    /// <summary>A small hopper on wheels; more balls; a taller aqua machine; with a panel and a basket of balls beside it.</summary>
    public static void BallMachine(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0.15f, 0.15f, w - 0.3f, d - 0.3f);
        var body = t switch { 0 => Rubber, 1 => Rgba.Hex("#3f6b4a"), 2 => Aqua, _ => Coral };
        // Grows from 0.35 to 0.59 over the looks. The hopper and the balls are placed from it, so
        // they rise with the body.
        var h = 0.35f + t * 0.08f;
        pen.Round = 0.04f;
        foreach (var (x, y) in new[] { (0.2f, 0.25f), (w - 0.25f, 0.25f), (0.2f, d - 0.3f), (w - 0.25f, d - 0.3f) }) pen.Cylinder(x, y, 0, 0.05f, 0.08f, Rubber);
        pen.Box(0.2f, 0.2f, 0.08f, w - 0.4f, d - 0.4f, h, body);
        // The open hopper, brimming with balls, and the barrel aimed at the court.
        pen.Box(0.17f, 0.17f, 0.08f + h, w - 0.34f, d - 0.34f, 0.14f + t * 0.03f, Iso.Darker(body, 0.8f), Iso.Darker(body, 0.6f));
        // 4, 7, 10 or 13 balls, spread by the same fractional steps as the clay scuffs and stacked
        // at three heights. The 0.3 margin keeps their centres inside the hopper, which needs a
        // footprint wider than 0.6.
        var balls = 4 + t * 3;
        for (var i = 0; i < balls; i++)
            pen.Ball(0.3f + (i * 0.618f % 1) * (w - 0.6f), 0.3f + (i * 0.414f % 1) * (d - 0.6f), 0.25f + h + (i % 3) * 0.03f, 0.06f, Rgba.Hex("#d9ef5a"));
        pen.Cylinder(w - 0.2f, d - 0.2f, 0.2f, 0.06f, 0.06f, Chrome);
        if (t == 3)
        {
            // The body's front face is at d - 0.2, so the panel sits just off it, with the lit
            // screen 0.001 further out and inset by 0.03 all round.
            pen.OnWall(true, d - 0.2f + 0.002f, 0.3f, 0.15f, 0.25f, 0.15f, Rubber, 0.02f);
            pen.OnWall(true, d - 0.2f + 0.003f, 0.33f, 0.18f, 0.19f, 0.09f, Sun, 0.01f);
        }
    }

    /// <summary>A wooden high chair; white metal with a footboard; with a parasol; with a canopy and a scoreboard.</summary>
    public static void UmpireChair(IsoPen pen, int t, float w, float d)
    {
        // Centres a chair of fixed 0.5 by 0.5 size; a larger footprint only adds space around it.
        var (x, y) = (w / 2 - 0.25f, d / 2 - 0.25f);
        pen.Shadow(x, y, 0.5f, 0.5f);
        var frame = t == 0 ? Teak : t == 3 ? Rgba.Hex("#3f6b4a") : Shell;
        var seat = 1.2f + (t >= 1 ? 0.1f : 0);
        pen.Round = 0.02f;
        foreach (var (px, py) in new[] { (x, y), (x + 0.44f, y), (x, y + 0.44f), (x + 0.44f, y + 0.44f) }) pen.Box(px, py, 0, 0.06f, 0.06f, seat, frame);
        // Rungs every 0.3 up to the seat, on the high-y side only. A seat at 1.3 gets four, the
        // last at 1.2.
        for (var z = 0.3f; z < seat; z += 0.3f) pen.Box(x, y + 0.44f, z, 0.5f, 0.06f, 0.04f, frame);
        if (t >= 1) pen.Box(x - 0.02f, y + 0.3f, seat * 0.6f, 0.54f, 0.25f, 0.04f, frame);
        pen.Box(x - 0.02f, y - 0.02f, seat, 0.54f, 0.54f, 0.06f, frame);
        pen.Box(x, y, seat + 0.06f, 0.5f, 0.08f, 0.4f, frame);
        pen.Box(x + 0.05f, y + 0.1f, seat + 0.06f, 0.4f, 0.35f, 0.06f, t >= 1 ? Aqua : TeakLight);
        if (t >= 2)
        {
            // The parasol's pole rises from seat level at the corner by the backrest, and the
            // canopy is fixed to its top, so the 0.95 appears in both calls.
            pen.Cylinder(x + 0.1f, y + 0.1f, seat, 0.015f, 0.95f, Chrome);
            ResortPool.Canopy(pen.Canvas, pen.At(x + 0.1f, y + 0.1f, seat + 0.95f), 0.45f, 0.15f, [Shell, Coral], 8);
        }
        if (t == 3)
        {
            pen.Box(x + 0.55f, y - 0.1f, 0, 0.05f, 0.05f, 1.1f, frame);
            pen.Box(x + 0.5f, y - 0.2f, 1.1f, 0.15f, 0.6f, 0.35f, Rubber);
            // The board's face is at x + 0.65, and both panels stand 0.001 off it. They leave 0.05
            // at either end of the board and 0.06 between them.
            pen.OnWall(false, x + 0.651f, y - 0.15f, 1.15f, 0.22f, 0.25f, Iso.Right(Sun), 0.02f);
            pen.OnWall(false, x + 0.651f, y + 0.13f, 1.15f, 0.22f, 0.25f, Iso.Right(Coral), 0.02f);
        }
    }

    /// <summary>A bench; two tiers; three tiers of coloured seats; the tiers under an awning.</summary>
    public static void Benches(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        // Lets the bench below be written once for both directions. Its Box takes start and end
        // along the length, start and end across it, then base and height, whereas pen.Box takes a
        // corner and sizes.
        var l = Lengthwise.Of(w, d);
        var (alongX, len, depth) = l;
        if (t == 0)
        {
            // A slatted bench on iron legs, its back to the far side.
            var s0 = depth / 2 - 0.2f;
            // Leg frames stand at least 0.9 apart, or a third of the usable length on longer
            // benches. A length of 2 puts them at 0.1, 1.0 and 1.9; a length of 5 spaces them 1.6
            // apart and gives four.
            for (var a = 0.1f; a < len; a += MathF.Max(0.9f, (len - 0.2f) / 3))
            {
                l.Box(pen, a, a + 0.05f, s0, s0 + 0.4f, 0, 0.05f, Rubber);
                l.Box(pen, a, a + 0.05f, s0 + 0.05f, s0 + 0.1f, 0, 0.8f, Rubber);
                l.Box(pen, a, a + 0.05f, s0 + 0.32f, s0 + 0.37f, 0, 0.38f, Rubber);
            }
            // Three seat slats 0.09 wide at a pitch of 0.11, leaving gaps of 0.02. They rest at
            // 0.38, the height of the front legs.
            for (var k = 0; k < 3; k++) l.Box(pen, 0.02f, len - 0.02f, s0 + 0.06f + k * 0.11f, s0 + 0.15f + k * 0.11f, 0.38f, 0.04f, Teak, Iso.Top(TeakLight));
            for (var k = 0; k < 2; k++) l.Box(pen, 0.02f, len - 0.02f, s0 + 0.02f, s0 + 0.06f, 0.5f + k * 0.14f, 0.1f, Teak, Iso.Top(TeakLight));
            return;
        }
        // Looks 1, 2 and 3 give 2, 3 and 3 tiers, since the plain bench has already returned. The
        // tiers share the depth equally.
        var tiers = Math.Min(t + 1, 3);
        var step = depth / Math.Max(tiers, 1);
        pen.Round = 0.02f;
        Rgba[] seats = [Aqua, Coral, Sun, Shell];
        // The highest tier at the back (low side), each lower one in front of it.
        for (var k = tiers - 1; k >= 0; k--)
        {
            // With three tiers over a depth of 1.5, the top one starts at 0 and is 0.95 high, and
            // the lowest starts at 1.0 and is 0.35 high. Each is a solid block from the floor, so
            // no gap shows beneath it.
            var back = depth - (k + 1) * step;
            var z = k * 0.3f;
            if (alongX) pen.Box(0, back, 0, len, step, z + 0.35f, t == 0 ? Teak : Shell);
            else pen.Box(back, 0, 0, step, len, z + 0.35f, t == 0 ? Teak : Shell);
            if (t >= 2)
                for (var u = 0.08f; u < len - 0.3f; u += 0.4f)
                {
                    // Seats are 0.4 apart, and 0.4 times 2.5 is 1, so the colour moves on by one
                    // per seat. Adding k shifts each tier by one, which keeps equal colours from
                    // lining up front to back.
                    var c = seats[(int)(u * 2.5f + k) % 3];
                    if (alongX) { pen.Box(u, back + 0.08f, z + 0.35f, 0.32f, 0.28f, 0.05f, c); pen.Box(u, back + 0.02f, z + 0.35f, 0.32f, 0.06f, 0.25f, c); }
                    else { pen.Box(back + 0.08f, u, z + 0.35f, 0.28f, 0.32f, 0.05f, c); pen.Box(back + 0.02f, u, z + 0.35f, 0.06f, 0.32f, 0.25f, c); }
                }
            else if (alongX) pen.Box(0.02f, back + 0.05f, z + 0.35f, len - 0.04f, 0.25f, 0.04f, TeakLight);
            else pen.Box(back + 0.05f, 0.02f, z + 0.35f, 0.25f, len - 0.04f, 0.04f, TeakLight);
        }
        if (t == 3)
        {
            // Height of the awning's back edge. It slopes down 0.3 to the front and hangs 0.1 past
            // the stands, and only the back edge has posts.
            var top = 1.9f;
            foreach (var a in new[] { 0.05f, len - 0.1f })
                if (alongX) pen.Box(a, 0.05f, 0, 0.05f, 0.05f, top, Shell);
                else pen.Box(0.05f, a, 0, 0.05f, 0.05f, top, Shell);
            if (alongX) pen.Canvas.Polygon([pen.At(-0.05f, 0, top), pen.At(len + 0.05f, 0, top), pen.At(len + 0.05f, depth + 0.1f, top - 0.3f), pen.At(-0.05f, depth + 0.1f, top - 0.3f)], Coral, 0.02f, 0.95f);
            else pen.Canvas.Polygon([pen.At(0, -0.05f, top), pen.At(0, len + 0.05f, top), pen.At(depth + 0.1f, len + 0.05f, top - 0.3f), pen.At(depth + 0.1f, -0.05f, top - 0.3f)], Iso.Right(Coral), 0.02f, 0.95f);
            // A fringe of triangles 0.3 wide, dropping 0.12 below the awning's front edge; its
            // offsets repeat the awning's own and must follow any change to them.
            for (var u = 0f; u < len; u += 0.3f)
                if (alongX) pen.Canvas.Polygon([pen.At(u, depth + 0.1f, top - 0.3f), pen.At(u + 0.3f, depth + 0.1f, top - 0.3f), pen.At(u + 0.15f, depth + 0.1f, top - 0.42f)], Shell, 0.01f);
                else pen.Canvas.Polygon([pen.At(depth + 0.1f, u, top - 0.3f), pen.At(depth + 0.1f, u + 0.3f, top - 0.3f), pen.At(depth + 0.1f, u + 0.15f, top - 0.42f)], Iso.Right(Shell), 0.01f);
        }
    }
}
