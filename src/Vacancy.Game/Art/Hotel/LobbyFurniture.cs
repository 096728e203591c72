/*
 * Draws lobby furniture with an isometric pen, in cells from the piece's own corner. Each method
 * stands alone and takes a grade t from 0 to 3 and a footprint of w by d; higher grades bring
 * richer materials or more parts. The methods keep no state of their own, but Desk and Luggage set
 * the pen's Round, which stays set for the boxes that follow. Heights are stacked by hand, so
 * changing one part means moving whatever rests on it.
 */
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>The front desk, luggage trolley, chandelier and welcome carpet in four grades.</summary>
static class LobbyFurniture
{
    public static void Desk(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var h = 0.75f;
        var wood = t >= 2 ? WoodDark : Wood;
        pen.Round = 0.015f;
        // The body's front face lies at y = d, and the panels and trim below are placed against
        // that plane.
        pen.Box(0, 0.1f, 0, w, d - 0.1f, h, wood, Iso.Top(WoodLight));
        // Panels on the guests' side, a plinth, then brass trim.
        if (t >= 1)
            for (var u = 0.1f; u < w - 0.2f; u += 0.58f)
                pen.OnWall(true, d + 0.003f, u, 0.12f, 0.48f, h - 0.24f, Iso.Darker(wood, 1.1f), 0.01f);
        if (t >= 2)
        {
            // The plinth reaches y = d + 0.02, so it stands proud of the panels at d + 0.003 and
            // the trim at d + 0.004. Those small offsets keep the layers from sharing a plane.
            pen.Box(-0.02f, 0.08f, 0, w + 0.04f, d - 0.06f, 0.08f, Iso.Darker(wood, 0.8f));
            pen.OnWall(true, d + 0.004f, 0, h - 0.08f, w, 0.04f, Brass, 0);
        }
        var top = t >= 2 ? Rgba.Hex("#efe9df") : WoodLight;
        // The worktop ends at h + 0.06, the base height for everything standing on it.
        pen.Box(-0.04f, 0.05f, h, w + 0.08f, d - 0.02f, 0.06f, top);
        // A bell, a screen, then a lamp and flowers on top.
        pen.Cylinder(w * 0.3f, d * 0.5f, h + 0.06f, 0.06f, 0.05f, Brass, Rgba.Hex("#f4d98a"));
        pen.Box(w * 0.5f, 0.15f, h + 0.06f, 0.32f, 0.05f, 0.24f, Ink, Rgba.Hex("#3d4560"));
        // The lit face sits on the screen box's front plane (0.15 + 0.05), inset by 0.02 at each
        // side.
        pen.OnWall(true, 0.2f, w * 0.5f + 0.02f, h + 0.1f, 0.28f, 0.17f, Rgba.Hex("#7fc3d6"), 0.005f);
        if (t >= 1)
        {
            pen.Cylinder(w * 0.12f, d * 0.5f, h + 0.06f, 0.05f, 0.02f, Ink);
            pen.Cylinder(w * 0.12f, d * 0.5f, h + 0.08f, 0.012f, 0.3f, Brass);
            // The shade starts 0.03 below the top of the stem, which hides the join.
            pen.Cylinder(w * 0.12f, d * 0.5f, h + 0.35f, 0.1f, 0.12f, Sage, Rgba.Hex("#fff4d8"));
        }
        if (t >= 2)
        {
            pen.Cylinder(w * 0.72f, d * 0.45f, h + 0.06f, 0.06f, 0.18f, Teal);
            foreach (var (x, y, c) in new[] { (0f, 0f, Rgba.Hex("#f4c6d0")), (0.06f, 0.05f, Terracotta), (-0.05f, 0.06f, Linen) })
                pen.Ball(w * 0.72f + x, d * 0.45f + y, h + 0.32f, 0.07f, c);
        }
        if (t == 3)
        {
            // A key board standing behind the desk with brass hooks.
            pen.Box(w * 0.32f, -0.1f, 0, w * 0.36f, 0.06f, 1.25f, WoodDark, Iso.Top(Wood));
            // Eight plaques in two rows of four: the remainder picks the column and integer
            // division the row. For i = 5 that is column 1, row 1, so 0.43 w across and 1.11 high.
            for (var i = 0; i < 8; i++)
                pen.OnWall(true, -0.035f, w * 0.35f + (i % 4) * w * 0.08f, 0.95f + (i / 4) * 0.16f, 0.04f, 0.08f, Brass, 0.02f);
            pen.OnWall(true, -0.034f, w * 0.33f, 1.2f, w * 0.34f, 0.03f, Brass, 0);
        }
    }

    public static void Luggage(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var metal = t >= 2 ? Brass : Rgba.Hex("#aab4c0");
        pen.Round = 0.015f;
        // The platform starts at 0.08, the height of the wheels, and its top at 0.13 is where the
        // posts and the first cases stand.
        pen.Box(0.05f, 0.05f, 0.08f, w - 0.1f, d - 0.1f, 0.05f, t == 0 ? Wood : metal);
        foreach (var (x, y) in new[] { (0.1f, 0.1f), (w - 0.15f, 0.1f), (0.1f, d - 0.15f), (w - 0.15f, d - 0.15f) })
            pen.Cylinder(x + 0.025f, y + 0.025f, 0, 0.04f, 0.08f, Ink);
        if (t >= 1)
        {
            pen.Box(0.05f, 0.05f, 0.13f, 0.04f, 0.04f, 1.0f, metal);
            pen.Box(w - 0.09f, 0.05f, 0.13f, 0.04f, 0.04f, 1.0f, metal);
            pen.Box(0.05f, 0.05f, 1.1f, w - 0.1f, 0.04f, 0.04f, metal);
        }
        if (t == 3)
        {
            // The birdcage trolley's domed top.
            pen.Cylinder(w / 2, d / 2, 1.13f, 0.35f, 0.05f, metal);
            pen.Ball(w / 2, d / 2, 1.25f, 0.1f, Brass);
        }
        Rgba[] cases = [Terracotta, Teal, Sage, Rgba.Hex("#8e5a7a")];
        // One case more than the grade. The array has four colours, so a grade above 3 would index
        // past its end.
        var n = t + 1;
        for (var i = 0; i < n; i++)
        {
            // Two cases to a layer, left then right. For i = 3 the case is on the right at 0.13 +
            // 0.35 = 0.48; the 0.35 step clears a case 0.32 high.
            var z = 0.13f + (i / 2) * 0.35f;
            var x = 0.15f + (i % 2) * (w / 2 - 0.1f);
            pen.Round = 0.03f;
            pen.Box(x, 0.15f, z, w / 2 - 0.2f, d - 0.3f, 0.32f, cases[i]);
            pen.Box(x + 0.1f, d / 2 - 0.03f, z + 0.32f, 0.12f, 0.06f, 0.04f, Ink);
        }
    }

    public static void Chandelier(IsoPen pen, int t, float w, float d)
    {
        var cx = w / 2;
        var cy = d / 2;
        const float z = 2.6f;
        // The cord ends at 2.8, within the brass stems of grades 1 and up, which reach 2.85 or
        // higher.
        pen.Line(Ink, 0.012f, 0.8f, new(cx, cy, 3.6f), new(cx, cy, z + 0.2f));
        var warm = Rgba.Hex("#fff1c9");
        switch (t)
        {
            case 0:
                pen.Cylinder(cx, cy, z, 0.18f, 0.16f, Sage, warm);
                break;
            case 1:
                pen.Cylinder(cx, cy, z, 0.05f, 0.25f, Brass);
                for (var i = 0; i < 3; i++)
                {
                    var a = i * MathF.Tau / 3;
                    pen.Cylinder(cx + MathF.Cos(a) * 0.3f, cy + MathF.Sin(a) * 0.3f, z - 0.05f, 0.1f, 0.14f, Linen, warm);
                }
                break;
            default:
                pen.Cylinder(cx, cy, z - 0.1f, 0.06f, 0.4f, Brass);
                // Grade 2 gets one ring of 5 candles, grade 3 two rings of 8.
                var arms = t == 2 ? 5 : 8;
                var rings = t == 2 ? 1 : 2;
                for (var r = 0; r < rings; r++)
                    for (var i = 0; i < arms; i++)
                    {
                        // The second ring is turned by 0.3 radians so its candles don't line up
                        // with the first, and it is narrower (0.24 against 0.42) and 0.28 higher.
                        var a = i * MathF.Tau / arms + r * 0.3f;
                        var rad = 0.42f - r * 0.18f;
                        var zz = z + r * 0.28f;
                        pen.Cylinder(cx + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad, zz, 0.025f, 0.14f, Linen);
                        pen.Ball(cx + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad, zz + 0.2f, 0.05f, warm);
                        if (t == 3) pen.Ball(cx + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad, zz - 0.12f, 0.035f, Rgba.Hex("#dff1f5"));
                    }
                pen.Disc(cx, cy, z, 0.45f, Brass, 0.9f);
                break;
        }
    }

    /// <summary>From the door toward the desk: a doormat, a runner, a bordered runner, a red carpet with brass posts.</summary>
    public static void Carpet(IsoPen pen, int t, float w, float d)
    {
        Rgba c = t switch { 0 => WoodLight, 1 => Terracotta, 2 => Sage, _ => Rgba.Hex("#b83b45") };
        // Grade 0 covers only the last cell of depth, by the door, so it needs d of at least 1;
        // the others run the full length.
        var y0 = t == 0 ? d - 1.0f : 0;
        var x0 = t == 0 ? w * 0.15f : w * 0.12f;
        // x0 is the margin on both sides: at w = 2 a mat is 1.4 wide and a carpet 1.52.
        pen.Plane(x0, y0, w - 2 * x0, d - y0, c);
        if (t >= 2)
        {
            var edge = t == 3 ? Brass : Cream;
            pen.Plane(x0, y0, 0.08f, d - y0, edge);
            pen.Plane(w - x0 - 0.08f, y0, 0.08f, d - y0, edge);
            // Squares are centred across the width and stop short of the end: d = 3 gives four, at
            // 0.5, 1.2, 1.9 and 2.6. The 0.002 lift puts them just above the carpet.
            for (var y = 0.5f; y < d - 0.3f; y += 0.7f) pen.Top(w / 2 - 0.12f, y, 0.002f, 0.24f, 0.24f, Rgba.Lerp(c, Cream, 0.4f), 0.02f);
        }
        if (t == 0) for (var x = x0 + 0.1f; x < w - x0; x += 0.15f) pen.Line(Iso.Darker(c, 0.85f), 0.01f, 0.7f, new(x, y0 + 0.05f, 0.001f), new(x, d - 0.05f, 0.001f));
    }
}
