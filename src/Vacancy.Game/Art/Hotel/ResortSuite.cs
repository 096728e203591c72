/*
 * Draws five pieces of resort furniture as layered isometric shapes, with `t` choosing the look
 * from 0 to 3 and `w` and `d` giving the footprint. Many details are gated by `t >= n`, so richer
 * looks keep them and add more, while `t == 3` marks the extras of the last look. The methods
 * don't call each other and share only colours, plus the pen the caller passes in. Rounding set
 * through `pen.Round` stays on that pen for later shapes, so moving a block can change its
 * corners. Parts meant to lie on a surface are lifted slightly above it or drawn after it.
 */
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The penthouses' own pieces: the rain shower, the home cinema, the bar corner, the roof terrace and the art wall.</summary>
static class ResortSuite
{
    static readonly Rgba Slate = Rgba.Hex("#4a5266"), Marble = Rgba.Hex("#eeeae4"), Screen = Rgba.Hex("#1d2233");

    /// <summary>A tray and a hand shower; a glass screen; a stone floor under a wide square head; a walk-in with plants and falling rain.</summary>
    public static void RainShower(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.15f);
        pen.Round = 0.02f;
        pen.Box(0.02f, 0.02f, 0, w - 0.04f, d - 0.04f, 0.06f, t >= 2 ? Rgba.Hex("#d7d2c8") : Shell);
        // The tray's top is at 0.06, so joints at 0.061 and the chrome square at 0.062 stack
        // without sharing a height. The loop stops short of w: a width of 1 gives joints at 0.25,
        // 0.5 and 0.75, with none on the edge.
        if (t >= 2) for (var u = 0.25f; u < w; u += 0.25f) pen.Line(Iso.Darker(Marble, 0.85f), 0.006f, 1, new(u, 0.04f, 0.061f), new(u, d - 0.04f, 0.061f));
        pen.Top(w / 2 - 0.06f, d / 2 - 0.06f, 0.062f, 0.12f, 0.12f, Chrome, 0.01f);
        // The pipe up the back corner and out to the head.
        var head = 1.7f;
        // The pipe starts on the tray, so its length is the head height less 0.06 and it ends
        // exactly where the horizontal arm begins.
        pen.Cylinder(0.1f, 0.1f, 0.06f, 0.02f, head - 0.06f, Chrome);
        pen.Line(Chrome, 0.03f, 1, new(0.1f, 0.1f, head), new(w / 2, d / 2, head));
        // Half the width of the head, as a radius for the round ones and half a side for the
        // square. The rain below uses it too, so the drops stay under the head if this changes.
        var r = t switch { 0 => 0.07f, 1 => 0.12f, _ => 0.22f };
        if (t >= 2) pen.Box(w / 2 - r, d / 2 - r, head - 0.03f, 2 * r, 2 * r, 0.03f, Chrome);
        else pen.Cylinder(w / 2, d / 2, head - 0.05f, r, 0.05f, Chrome);
        pen.Cylinder(0.16f, 0.1f, 0.9f, 0.025f, 0.1f, Chrome);
        if (t >= 1)
        {
            var glass = Rgba.Hex("#cfeef2");
            pen.OnWall(true, d - 0.03f, 0.03f, 0.06f, w - 0.06f, head + 0.1f, glass, 0.01f, 0.3f);
            // The side pane covers only half the depth, starting at the back, which leaves a way
            // in at the front. The rail height of head + 0.16 is the panes' base of 0.06 plus
            // their height of head + 0.1.
            pen.OnWall(false, w - 0.03f, 0.03f, 0.06f, d * 0.5f, head + 0.1f, Iso.Right(glass), 0.01f, 0.3f);
            pen.Line(Chrome, 0.015f, 1, new(0.03f, d - 0.03f, head + 0.16f), new(w - 0.03f, d - 0.03f, head + 0.16f), new(w - 0.03f, 0.03f, head + 0.16f));
        }
        if (t == 3)
        {
            // Falling rain under the head, and a plant in the corner.
            for (var i = 0; i < 14; i++)
            {
                // The fractional parts of multiples of 0.618 and 0.414 scatter the drops without a
                // random source, so a redraw puts them in the same places. For i = 2, 1.236 leaves
                // 0.236, and with r = 0.22 the drop falls about 0.116 left of the centre.
                var x = w / 2 - r + 2 * r * (i * 0.618f % 1);
                var y = d / 2 - r + 2 * r * (i * 0.414f % 1);
                // Cycling i % 3 staggers both ends of the streaks: they start 0.1, 0.2 or 0.3
                // below the head and are 0.35, 0.4 or 0.45 long.
                pen.Line(Water, 0.012f, 0.7f, new(x, y, head - 0.1f - (i % 3) * 0.1f), new(x, y, head - 0.45f - (i % 3) * 0.15f));
            }
            ResortKit.PottedPalm(pen, w - 0.15f, 0.15f, 0.6f, Slate);
        }
    }

    /// <summary>A TV on a cabinet; a big screen and a soundbar; a projection screen with tall speakers; a wall of a screen behind curtains with lights.</summary>
    public static void Cinema(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.15f);
        var alongX = w >= d;
        var len = alongX ? w : d;
        // Places a flat panel by its distance u along the longer side and its height v, so the
        // layout below is written once for both orientations. All panels share the plane 0.12 from
        // the back, so overlapping ones rely on call order. The turned case shades the colour for
        // the other wall.
        void Face(float u, float v, float fw, float fh, Rgba c, float opacity = 1)
        {
            if (alongX) pen.OnWall(true, 0.12f, u, v, fw, fh, c, 0.01f, opacity);
            else pen.OnWall(false, 0.12f, u, v, fw, fh, Iso.Right(c), 0.01f, opacity);
        }
        // The solid counterpart of Face: u and du run along the longer side and depth runs out
        // from 0.05, so the two horizontal sizes swap when the piece is turned.
        void Block(float u, float du, float z, float h, float depth, Rgba c)
        {
            if (alongX) pen.Box(u, 0.05f, z, du, depth, h, c);
            else pen.Box(0.05f, u, z, depth, du, h, c);
        }
        pen.Round = 0.02f;
        var cabinet = t >= 2 ? Slate : Teak;
        Block(0.05f, len - 0.1f, 0, 0.4f, alongX ? d - 0.1f : w - 0.1f, cabinet);
        // Screen width, height and bottom edge. Width scales with the length but height doesn't:
        // at length 2, look 1 is 1.5 wide, starts at 0.25 and spans heights 0.5 to 1.1. Bottoms
        // must stay above the cabinet top at 0.4, and above 0.47 where the soundbar fits beneath.
        var (sw, sh, sz) = t switch { 0 => (len * 0.5f, 0.45f, 0.5f), 1 => (len * 0.75f, 0.6f, 0.5f), 2 => (len * 0.8f, 0.8f, 0.6f), _ => (len * 0.9f, 0.95f, 0.55f) };
        var su = (len - sw) / 2;
        Block(su, sw, sz, sh, 0.05f, Screen);
        Face(su + 0.03f, sz + 0.03f, sw - 0.06f, sh - 0.06f, t == 0 ? Rgba.Hex("#5e8fb8") : Rgba.Hex("#3d7fa8"));
        // A little sea-and-sun picture on the screen.
        Face(su + 0.03f, sz + 0.03f, sw - 0.06f, (sh - 0.06f) * 0.4f, Aqua, 0.9f);
        // Starts at 55% of the screen height, clear of the sea, which fills the lowest 40% of the
        // picture. Both sides use sh so it stays square on wide screens.
        Face(su + sw * 0.6f, sz + sh * 0.55f, sh * 0.22f, sh * 0.22f, Sun);
        // The stand fills the gap from the cabinet top at 0.4 to this look's screen bottom at 0.5;
        // changing either height means changing this one.
        if (t == 0) Block(su + sw / 2 - 0.05f, 0.1f, 0.4f, 0.1f, 0.05f, Screen);
        if (t >= 1) Block(su + 0.1f, sw - 0.2f, 0.4f, 0.07f, 0.1f, Rubber);
        if (t >= 2)
            foreach (var u in new[] { 0.0f, len - 0.18f })
            {
                Block(u, 0.18f, 0, 1.15f, 0.2f, Rubber);
                Face(u + 0.04f, 0.75f, 0.1f, 0.1f, Slate);
                Face(u + 0.03f, 0.3f, 0.12f, 0.12f, Slate);
            }
        if (t == 3)
        {
            // The curtains come after the screen so they cover its ends, and they overhang the
            // piece by 0.05 on both sides.
            Face(-0.05f, 0.1f, 0.25f, 1.6f, Coral);
            Face(len - 0.2f, 0.1f, 0.25f, 1.6f, Coral);
            for (var u = 0.3f; u < len - 0.2f; u += 0.3f) Face(u, 1.65f, 0.06f, 0.06f, Sun);
            pen.Cylinder(alongX ? len * 0.8f : w * 0.6f, alongX ? d * 0.6f : len * 0.8f, 0.4f, 0.08f, 0.14f, Coral, Rgba.Hex("#fff1c9"));
        }
    }

    /// <summary>A drinks trolley; a counter with a stool; with a shelf of bottles; with a glowing back bar and two stools.</summary>
    public static void BarCorner(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.02f;
        // The trolley shares nothing with the counters and returns early, so the code after this
        // block can take t to be at least 1.
        if (t == 0)
        {
            foreach (var (x, y) in new[] { (0.15f, 0.15f), (w - 0.2f, 0.15f), (0.15f, d - 0.2f), (w - 0.2f, d - 0.2f) }) pen.Cylinder(x, y, 0, 0.04f, 0.05f, Rubber);
            pen.Box(0.1f, 0.1f, 0.05f, w - 0.2f, d - 0.2f, 0.04f, Chrome);
            pen.Box(0.1f, 0.1f, 0.6f, w - 0.2f, d - 0.2f, 0.04f, Chrome);
            foreach (var (x, y) in new[] { (0.12f, 0.12f), (w - 0.16f, 0.12f), (0.12f, d - 0.16f), (w - 0.16f, d - 0.16f) }) pen.Box(x, y, 0.05f, 0.03f, 0.03f, 0.6f, Chrome);
            // The bottles stand on the upper shelf, whose top is 0.6 + 0.04. They divide the space
            // between 0.3 and w - 0.3, giving 0.3, 0.5 and 0.7 for a width of 1.
            for (var i = 0; i < 3; i++) pen.Cylinder(0.3f + i * (w - 0.6f) / 2, d / 2, 0.64f, 0.045f, 0.2f, i == 1 ? Palm : Coral);
            return;
        }
        var body = t >= 2 ? Slate : Shell;
        var h = 0.95f;
        pen.Box(0.05f, 0.05f, 0, w - 0.1f, d * 0.55f, h, body, Iso.Top(t >= 2 ? Marble : TeakLight));
        // The counter's front is at 0.05 + d * 0.55, and the extra 0.004 holds the strip just off
        // it. This must follow any change to the counter's depth.
        pen.OnWall(true, 0.05f + d * 0.55f + 0.004f, 0.05f, h - 0.1f, w - 0.1f, 0.05f, t == 3 ? Sun : Coral, 0);
        for (var i = 0; i < 1 + t; i++) pen.Cylinder(0.25f + i * 0.25f, d * 0.3f, h, 0.04f, 0.1f, Glint);
        var stools = t == 3 ? 2 : 1;
        for (var i = 0; i < stools; i++)
        {
            // Centres each stool in an equal share of the width: one stands at w / 2, two at a
            // quarter and three quarters.
            var x = (i + 0.5f) * w / stools;
            pen.Cylinder(x, d - 0.18f, 0, 0.1f, 0.03f, Chrome);
            pen.Cylinder(x, d - 0.18f, 0.03f, 0.025f, 0.6f, Chrome);
            pen.Cylinder(x, d - 0.18f, 0.63f, 0.13f, 0.07f, t >= 2 ? Coral : Aqua);
        }
        if (t >= 2)
        {
            pen.Box(0.05f, -0.02f, h, w - 0.1f, 0.1f, 0.75f, Iso.Darker(Slate, 0.8f));
            // The back bar's front is at 0.08, so the bottles sit at 0.081 and the light strip at
            // 0.082. Colour comes from position, which keeps it stable between draws: at z = 1.05,
            // u = 0.12 gives 6 and Palm, 0.24 gives 7 and Coral, 0.36 gives 8 and Sun.
            for (var z = h + 0.1f; z < h + 0.7f; z += 0.3f)
                for (var u = 0.12f; u < w - 0.15f; u += 0.12f)
                    pen.OnWall(true, 0.081f, u, z, 0.06f, 0.2f, (int)(u * 8 + z * 5) % 3 == 0 ? Palm : (int)(u * 8 + z * 5) % 3 == 1 ? Coral : Sun, 0.02f);
            if (t == 3) pen.OnWall(true, 0.082f, 0.05f, h + 0.68f, w - 0.1f, 0.04f, Sun, 0.01f);
        }
    }

    /// <summary>Deck tiles with pots; with a pair of chairs; under a pergola; with a fire bowl, lanterns and a palm.</summary>
    public static void Terrace(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.12f);
        pen.Box(0, 0, 0, w, d, 0.05f, TeakLight);
        for (var u = 0.2f; u < w; u += 0.2f) pen.Line(Teak, 0.008f, 1, new(u, 0.02f, 0.051f), new(u, d - 0.02f, 0.051f));
        ResortKit.PottedPalm(pen, 0.2f, 0.2f, t >= 2 ? 1.0f : 0.7f, Coral);
        if (t >= 1)
        {
            ResortKit.PottedPalm(pen, w - 0.2f, 0.2f, 0.7f, Shell);
            foreach (var (x, y) in new[] { (w * 0.35f, d * 0.6f), (w * 0.7f, d * 0.6f) })
            {
                pen.Round = 0.04f;
                pen.Box(x - 0.2f, y - 0.2f, 0.05f, 0.4f, 0.4f, 0.3f, Shell);
                // The backrest stands on the low-x edge of the seat, so both chairs face towards
                // higher x.
                pen.Box(x - 0.2f, y - 0.2f, 0.35f, 0.1f, 0.4f, 0.3f, Shell);
                pen.Box(x - 0.1f, y - 0.17f, 0.35f, 0.28f, 0.34f, 0.07f, Aqua);
            }
        }
        if (t >= 2)
        {
            var top = 1.9f;
            // Three posts only: the corner at the origin has none, and the first palm stands near
            // it. The posts rise from the deck to 1.95, ending inside the slats, which span 1.9 to
            // 1.97, so no gap shows.
            foreach (var (x, y) in new[] { (0.05f, d - 0.1f), (w - 0.1f, d - 0.1f), (w - 0.1f, 0.05f) }) pen.Box(x, y, 0.05f, 0.06f, 0.06f, top, Shell);
            for (var u = 0.05f; u < w; u += 0.25f) pen.Box(u, 0, top, 0.05f, d, 0.07f, Shell);
            pen.Box(0, d - 0.1f, top + 0.07f, w, 0.06f, 0.06f, Shell);
            for (var u = 0.2f; u < w; u += 0.5f) pen.Ball(u, d - 0.07f, top + 0.1f, 0.12f, PalmLight);
        }
        if (t == 3)
        {
            pen.Cylinder(w / 2, d * 0.3f, 0.05f, 0.2f, 0.2f, Slate);
            // The flames are drawn directly on the canvas around projected points, the smaller
            // Coral one last so it shows inside the Sun one.
            pen.Canvas.Ellipse(pen.At(w / 2, d * 0.3f, 0.32f), 0.1f, 0.12f, Sun, 0.9f);
            pen.Canvas.Ellipse(pen.At(w / 2, d * 0.3f, 0.3f), 0.06f, 0.06f, Coral);
            ResortKit.Glow(pen, w / 2, d * 0.3f, 0.7f);
            // These share the front beam's centre line, d - 0.07, and hang below it.
            for (var u = 0.3f; u < w - 0.1f; u += 0.45f) pen.Canvas.Ellipse(pen.At(u, d - 0.07f, 1.75f), 0.04f, 0.05f, Sun);
        }
    }

    /// <summary>Pictures on the back wall: a print; two framed seascapes; a gallery of three; a large canvas under spotlights.</summary>
    public static void ArtWall(IsoPen pen, int t, float w)
    {
        const float at = 0.13f;
        // Draws the frame as a full rectangle, then insets the picture by `frame` on all sides, so
        // 0.5 by 0.4 with a 0.01 frame leaves 0.48 by 0.38. Layers step forward by 0.001 from the
        // wall plane. Scene 1 has a warm sky and a sun, the others a sail, and scene 2 a deeper
        // sea.
        void Picture(float u, float v, float pw, float ph, float frame, Rgba frameColour, int scene)
        {
            pen.OnWall(true, at, u, v, pw, ph, frameColour, 0.01f);
            var (x, y, iw, ih) = (u + frame, v + frame, pw - 2 * frame, ph - 2 * frame);
            pen.OnWall(true, at + 0.001f, x, y, iw, ih, scene == 1 ? Rgba.Hex("#f7d9b8") : Rgba.Hex("#bfe6f0"), 0);
            // A seascape: sand, sea, a sun or a sail.
            pen.OnWall(true, at + 0.002f, x, y, iw, ih * 0.3f, Sand, 0);
            pen.OnWall(true, at + 0.002f, x, y + ih * 0.3f, iw, ih * 0.25f, scene == 2 ? AquaDeep : Aqua, 0);
            // A corner radius of half the side turns the square into a disc. Its base at 62%
            // clears the horizon at 55%, where the sail's foot rests.
            if (scene == 1) pen.OnWall(true, at + 0.003f, x + iw * 0.6f, y + ih * 0.62f, iw * 0.2f, iw * 0.2f, Coral, iw * 0.1f);
            else pen.OnWall(true, at + 0.003f, x + iw * 0.3f, y + ih * 0.55f, iw * 0.12f, ih * 0.3f, Shell, 0.005f);
        }
        switch (t)
        {
            case 0:
                // A print over a small wall shelf with a shell on it.
                Picture(w / 2 - 0.25f, 1.0f, 0.5f, 0.4f, 0.01f, Shell, 0);
                pen.Box(w / 2 - 0.3f, at, 0.8f, 0.6f, 0.1f, 0.04f, TeakLight);
                pen.Ball(w / 2 + 0.1f, at + 0.05f, 0.88f, 0.05f, CoralLight);
                break;
            case 1:
                Picture(w / 2 - 0.65f, 0.95f, 0.55f, 0.45f, 0.05f, TeakLight, 0);
                Picture(w / 2 + 0.1f, 0.95f, 0.55f, 0.45f, 0.05f, TeakLight, 1);
                break;
            case 2:
                // Offsets are fixed distances from the middle, not shares of w. The three run from
                // -0.9 to 0.85 with gaps of 0.1, so the wall must be about 1.8 wide to hold them.
                Picture(w / 2 - 0.9f, 0.9f, 0.5f, 0.6f, 0.05f, Shell, 0);
                Picture(w / 2 - 0.3f, 1.0f, 0.6f, 0.45f, 0.05f, Shell, 1);
                Picture(w / 2 + 0.4f, 0.85f, 0.45f, 0.65f, 0.05f, Shell, 2);
                break;
            default:
                Picture(w / 2 - 0.85f, 0.8f, 1.7f, 0.85f, 0.07f, Rgba.Hex("#e0b256"), 1);
                foreach (var u in new[] { w / 2 - 0.5f, w / 2 + 0.5f })
                {
                    pen.OnWall(true, at + 0.02f, u - 0.04f, 1.85f, 0.08f, 0.08f, Slate, 0.02f);
                    // A faint beam widening from the lamp at 1.85 to 0.7 across at 1.2, partway
                    // down the canvas. It is drawn after the picture and in front of it so that it
                    // tints the paint.
                    pen.Canvas.Polygon([pen.At(u, at + 0.03f, 1.85f), pen.At(u - 0.35f, at + 0.03f, 1.2f), pen.At(u + 0.35f, at + 0.03f, 1.2f)], Sun, 0, 0.18f);
                }
                break;
        }
    }
}
