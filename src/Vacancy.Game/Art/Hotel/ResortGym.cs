using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The fitness room's machines. A runner stands on the treadmill's belt facing its console at the
/// back; a boxer stands in front of the bag; the bench and the bike are used where they stand.
/// </summary>
static class ResortGym
{
    static Rgba Frame(int t) => t switch { 0 => Rgba.Hex("#8c96a8"), 1 => Rubber, 2 => Shell, _ => Rgba.Hex("#2b3040") };

    static Rgba Accent(int t) => t switch { 0 => Aqua, 1 => Aqua, 2 => Coral, _ => Sun };

    /// <summary>A belt on a deck with a console at the back: a bare belt; rails; a wide deck with a screen; a curved running deck with a big screen.</summary>
    public static void Treadmill(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var l = Lengthwise.Of(w, d);
        var (len, across) = (l.Len, l.Across);
        var frame = Frame(t);
        var inset = t >= 2 ? 0.06f : 0.14f;
        pen.Round = 0.03f;
        // Deck and belt, running from the console at the low end.
        l.Box(pen, 0.05f, len - 0.05f, inset, across - inset, 0, t >= 2 ? 0.16f : 0.12f, frame);
        l.Box(pen, 0.25f, len - 0.12f, inset + 0.06f, across - inset - 0.06f, t >= 2 ? 0.16f : 0.12f, 0.01f, Rgba.Hex("#2b2f3a"));
        if (t == 3) l.Box(pen, len - 0.22f, len - 0.05f, inset, across - inset, 0.16f, 0.05f, Accent(t));
        // Uprights up to the console.
        var top = 1.0f + t * 0.08f;
        foreach (var s in new[] { inset + 0.02f, across - inset - 0.06f }) l.Box(pen, 0.12f, 0.17f, s, s + 0.04f, 0, top, frame);
        l.Box(pen, 0.05f, 0.3f, inset, across - inset, top, 0.08f, frame);
        l.Box(pen, 0.1f, 0.13f, inset + 0.1f, across - inset - 0.1f, top + 0.08f, t >= 2 ? 0.3f : 0.16f, Rgba.Hex("#2e3448"));
        // The screen's glow faces the runner.
        l.Face(pen, 0.131f, inset + 0.14f, top + 0.11f, across - 2 * inset - 0.28f, t >= 2 ? 0.24f : 0.1f, Accent(t));
        if (t >= 1)
            foreach (var s in new[] { inset + 0.02f, across - inset - 0.06f }) l.Box(pen, 0.12f, 0.75f, s, s + 0.04f, top - 0.1f, 0.04f, frame);
        if (t >= 2) l.Box(pen, 0.3f, 0.4f, across - inset - 0.12f, across - inset - 0.02f, top, 0.14f, Accent(t));
    }

    /// <summary>A flat bench; with a rack and bar; padded with plates on a stand; a full cage rack.</summary>
    public static void WeightBench(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var l = Lengthwise.Of(w, d);
        var (len, across) = (l.Len, l.Across);
        var frame = Frame(t);
        var pad = t switch { 0 => Rubber, 1 => Aqua, 2 => Coral, _ => Rgba.Hex("#2b3040") };
        var mid = across / 2;
        pen.Round = 0.03f;
        l.Box(pen, 0.35f, 0.4f, mid - 0.05f, mid + 0.05f, 0, 0.38f, frame);
        l.Box(pen, len - 0.2f, len - 0.15f, mid - 0.05f, mid + 0.05f, 0, 0.38f, frame);
        l.Box(pen, 0.25f, len - 0.1f, mid - 0.15f, mid + 0.15f, 0.38f, 0.09f, pad);
        if (t == 3) l.Box(pen, 0.27f, len - 0.12f, mid - 0.13f, mid + 0.13f, 0.47f, 0.01f, Sun);
        if (t == 0)
        {
            // A pair of dumbbells on the floor beside it.
            foreach (var s in new[] { 0.08f, across - 0.16f }) { l.Box(pen, len * 0.5f, len * 0.5f + 0.25f, s + 0.02f, s + 0.06f, 0.04f, 0.04f, Chrome); l.Box(pen, len * 0.5f - 0.02f, len * 0.5f + 0.06f, s, s + 0.08f, 0, 0.12f, Rubber); l.Box(pen, len * 0.5f + 0.2f, len * 0.5f + 0.28f, s, s + 0.08f, 0, 0.12f, Rubber); }
            return;
        }
        // Uprights at the head end hold a bar with plates.
        var rack = t == 3 ? 1.5f : 0.95f;
        foreach (var s in new[] { 0.02f, across - 0.08f }) l.Box(pen, 0.1f, 0.16f, s, s + 0.06f, 0, rack, frame);
        if (t == 3)
        {
            foreach (var s in new[] { 0.02f, across - 0.08f }) l.Box(pen, len - 0.12f, len - 0.06f, s, s + 0.06f, 0, rack, frame);
            foreach (var s in new[] { 0.02f, across - 0.08f }) l.Box(pen, 0.1f, len - 0.06f, s, s + 0.06f, rack, 0.06f, frame);
        }
        l.Box(pen, 0.11f, 0.15f, -0.1f, across + 0.1f, 0.85f, 0.04f, Chrome);
        foreach (var s in new[] { -0.08f, across + 0.02f })
            for (var k = 0; k < t; k++) l.Box(pen, 0.05f, 0.21f, s + k * 0.03f * (s < 0 ? 1 : -1), s + 0.03f + k * 0.03f * (s < 0 ? 1 : -1), 0.75f - k * 0.02f, 0.24f + k * 0.04f, k % 2 == 0 ? Rubber : Accent(t));
        if (t >= 2)
        {
            // A tree of plates by the foot.
            l.Box(pen, len - 0.1f, len - 0.05f, across - 0.2f, across - 0.15f, 0, 0.7f, frame);
            for (var k = 0; k < 3; k++) l.Box(pen, len - 0.16f, len + 0.01f, across - 0.27f - k * 0.02f, across - 0.23f - k * 0.02f, 0.15f + k * 0.18f, 0.22f - k * 0.03f, k == 1 ? Accent(t) : Rubber);
        }
    }

    /// <summary>An upright bike; with a screen; a recumbent seat; a studio bike with a big screen and a fan.</summary>
    public static void Bike(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0.1f, 0.1f, w - 0.2f, d - 0.2f);
        var l = Lengthwise.Of(w, d);
        var (len, across) = (l.Len, l.Across);
        var mid = across / 2;
        var frame = Frame(t);
        pen.Round = 0.03f;
        // Feet, the flywheel at the front (low end), the seat post and the bars.
        l.Box(pen, 0.1f, 0.2f, mid - 0.22f, mid + 0.22f, 0, 0.05f, frame);
        l.Box(pen, len - 0.25f, len - 0.15f, mid - 0.22f, mid + 0.22f, 0, 0.05f, frame);
        l.Box(pen, 0.14f, len - 0.2f, mid - 0.04f, mid + 0.04f, 0.05f, 0.06f, frame);
        // The flywheel under a guard.
        l.Wheel(pen, 0.32f, mid + 0.06f, 0.3f, 0.2f, t >= 2 ? Accent(t) : Rubber);
        l.Wheel(pen, 0.32f, mid + 0.061f, 0.3f, 0.07f, Chrome);
        l.Box(pen, 0.14f, 0.5f, mid - 0.05f, mid + 0.05f, 0.1f, 0.12f, t >= 2 ? Accent(t) : Rubber);
        var seatZ = t == 2 ? 0.5f : 0.72f;
        var seatA = t == 2 ? len - 0.45f : len * 0.62f;
        l.Box(pen, seatA, seatA + 0.05f, mid - 0.03f, mid + 0.03f, 0.1f, seatZ - 0.1f, frame);
        l.Box(pen, seatA - 0.08f, seatA + 0.15f, mid - 0.1f, mid + 0.1f, seatZ, 0.07f, Rubber);
        if (t == 2) l.Box(pen, seatA + 0.12f, seatA + 0.18f, mid - 0.12f, mid + 0.12f, seatZ, 0.4f, Coral);
        l.Box(pen, 0.22f, 0.27f, mid - 0.03f, mid + 0.03f, 0.4f, 0.5f, frame);
        l.Box(pen, 0.18f, 0.32f, mid - 0.2f, mid + 0.2f, 0.88f, 0.04f, frame);
        if (t >= 1) l.Box(pen, 0.16f, 0.2f, mid - 0.12f, mid + 0.12f, 0.92f, t == 3 ? 0.32f : 0.16f, Rgba.Hex("#2e3448"));
        if (t >= 1)
        {
            l.Face(pen, 0.201f, mid - 0.09f, 0.95f, 0.18f, t == 3 ? 0.26f : 0.1f, Accent(t));
        }
        if (t == 3)
        {
            // A floor fan blowing at the rider.
            l.Box(pen, len - 0.12f, len - 0.06f, across - 0.12f, across - 0.06f, 0, 0.55f, frame);
            var fan = l.At(len - 0.09f, across - 0.09f, 0.62f);
            pen.Ball(fan.X, fan.Y, fan.Z, 0.13f, Chrome);
        }
    }

    /// <summary>A bag on a floor stand; hung from a bracket; a leather bag with gloves; a bag beside a speed ball on a ring post.</summary>
    public static void PunchingBag(IsoPen pen, int t, float w, float d)
    {
        var cx = w / 2;
        var cy = d / 2;
        pen.Shadow(cx - 0.3f, cy - 0.3f, 0.6f, 0.6f);
        var frame = Frame(t);
        var bag = t switch { 0 => Rgba.Hex("#c95b4b"), 1 => Coral, 2 => Rgba.Hex("#8e5b39"), _ => Rgba.Hex("#2b3040") };
        pen.Cylinder(cx, cy, 0, 0.32f, 0.05f, t == 3 ? Coral : Rubber);
        var hang = 1.75f;
        // A stand post behind the bag and an arm reaching over it.
        pen.Box(cx - 0.35f, cy - 0.35f, 0, 0.07f, 0.07f, hang, frame);
        pen.Line(frame, 0.05f, 1, new(cx - 0.32f, cy - 0.32f, hang), new(cx, cy, hang));
        pen.Line(Chrome, 0.012f, 1, new(cx, cy, hang), new(cx, cy, hang - 0.3f));
        var len = t >= 2 ? 1.0f : 0.85f;
        var r = t >= 2 ? 0.2f : 0.17f;
        pen.Round = 0.1f;
        pen.Cylinder(cx, cy, hang - 0.3f - len, r, len, bag, Iso.Top(bag));
        if (t >= 1) pen.Cylinder(cx, cy, hang - 0.3f - len * 0.45f, r + 0.005f, 0.08f, t == 3 ? Sun : Shell);
        if (t >= 2)
        {
            // A pair of gloves hanging on the post.
            pen.Ball(cx - 0.3f, cy - 0.26f, 1.0f, 0.1f, Coral);
            pen.Ball(cx - 0.26f, cy - 0.3f, 0.92f, 0.1f, Coral);
        }
        if (t == 3)
        {
            pen.Box(cx + 0.25f, cy - 0.35f, 0, 0.05f, 0.05f, 1.4f, frame);
            pen.Cylinder(cx + 0.27f, cy - 0.1f, 1.35f, 0.14f, 0.04f, frame);
            pen.Ball(cx + 0.27f, cy - 0.1f, 1.22f, 0.1f, Sun);
        }
    }

    /// <summary>Mats on the floor: one, then two, then a row with blocks, then a raised bamboo deck with candles.</summary>
    public static void YogaMats(IsoPen pen, int t, float w, float d)
    {
        if (t == 3) pen.Box(0, 0, 0, w, d, 0.04f, TeakLight);
        var l = Lengthwise.Of(w, d);
        var (len, across) = (l.Len, l.Across);
        var n = Math.Min(t + 1, Math.Max(1, (int)(len / 0.75f)));
        Rgba[] colours = [Aqua, Coral, PalmLight, Sun];
        var z = t == 3 ? 0.04f : 0;
        for (var i = 0; i < n; i++)
        {
            var a = (i + 0.5f) * len / n;
            var c = colours[i % colours.Length];
            l.Box(pen, a - 0.28f, a + 0.28f, 0.15f, across - 0.15f, z, 0.02f, c);
            if (t >= 1)
            {
                // A rolled end at the head of each mat.
                pen.Round = 0.04f;
                l.Box(pen, a - 0.28f, a + 0.28f, 0.12f, 0.24f, z, 0.1f, Iso.Darker(c, 0.9f));
            }
            if (t >= 2)
            {
                l.Box(pen, a + 0.1f, a + 0.25f, across - 0.28f, across - 0.18f, z, 0.08f, Shell);
            }
        }
        // A water bottle and a towel by the first mat's foot.
        var bottle = l.At(0.5f * len / n + 0.2f, across - 0.12f, z);
        pen.Cylinder(bottle.X, bottle.Y, z, 0.04f, 0.16f, Aqua, Shell);
        var towel = l.At(0.5f * len / n - 0.25f, across - 0.2f, z);
        ResortKit.Towel(pen, towel.X, towel.Y, z, 0.2f, 0.14f, Shell, t >= 1);
        if (t == 3)
            foreach (var (x, y) in new[] { (0.1f, 0.1f), (w - 0.1f, 0.1f), (0.1f, d - 0.1f), (w - 0.1f, d - 0.1f) })
            {
                pen.Cylinder(x, y, 0.04f, 0.04f, 0.08f, Shell);
                pen.Canvas.Ellipse(pen.At(x, y, 0.17f), 0.015f, 0.025f, Sun);
                ResortKit.Glow(pen, x, y, 0.25f);
            }
    }
}
