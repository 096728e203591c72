using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>Shapes the resort's furniture shares: sunken water, rings of a round tub, potted palms, towels and cushions.</summary>
static class ResortKit
{
    /// <summary>Overlays of glints on every piece of moving water, and the seconds one cycle of them takes.</summary>
    public const int GlintFrames = 3;
    public const float GlintSeconds = 2.4f;

    /// <summary>
    /// A sunken basin inside (x, y, w, d): its two far inner walls in tile, the floor at the bottom
    /// and clear water over it. <paramref name="lanes"/> paints lane lines on the floor.
    /// </summary>
    public static void Basin(IsoPen pen, float x, float y, float w, float d, float depth, Rgba tile, int lanes = 0)
    {
        // Only what shows through the opening: the near walls hide the rest of the floor.
        pen.Canvas.BeginClip([pen.At(x, y), pen.At(x + w, y), pen.At(x + w, y + d), pen.At(x, y + d)]);
        var floor = Iso.Darker(WaterDeep, 0.92f);
        pen.Plane(x, y, w, d, floor, -depth);
        for (var i = 1; i <= lanes; i++)
        {
            var u = y + d * i / (lanes + 1);
            pen.Plane(x + 0.35f, u - 0.03f, w - 0.7f, 0.06f, Lagoon, -depth + 0.001f);
            pen.Plane(x + 0.35f, u - 0.12f, 0.06f, 0.24f, Lagoon, -depth + 0.001f);
            pen.Plane(x + w - 0.41f, u - 0.12f, 0.06f, 0.24f, Lagoon, -depth + 0.001f);
        }
        // The far walls: the one along x faces the viewer's left, the one along y the right.
        pen.OnWall(true, y, x, -depth, w, depth, tile, 0);
        pen.OnWall(false, x, y, -depth, d, depth, Iso.Right(tile), 0);
        for (var u = x + 0.25f; u < x + w; u += 0.25f) pen.Line(Iso.Darker(tile, 0.9f), 0.006f, 0.6f, new(u, y, -depth), new(u, y, 0));
        for (var u = y + 0.25f; u < y + d; u += 0.25f) pen.Line(Iso.Darker(Iso.Right(tile), 0.9f), 0.006f, 0.6f, new(x, u, -depth), new(x, u, 0));
        Surface(pen, x, y, w, d, -0.06f, 0.72f);
        pen.Canvas.EndClip();
    }

    /// <summary>A water surface over a rectangle, with a lighter band where the far wall reflects.</summary>
    public static void Surface(IsoPen pen, float x, float y, float w, float d, float z, float opacity)
    {
        pen.Canvas.Polygon([pen.At(x, y, z), pen.At(x + w, y, z), pen.At(x + w, y + d, z), pen.At(x, y + d, z)], Water, 0, opacity);
        pen.Canvas.Polygon([pen.At(x, y, z), pen.At(x + w, y, z), pen.At(x + w, y + 0.12f, z), pen.At(x, y + 0.12f, z)], Glint, 0, 0.35f);
    }

    /// <summary>A rectangular frame of coping stones around (x, y, w, d), <paramref name="rim"/> wide.</summary>
    public static void Coping(IsoPen pen, float x, float y, float w, float d, float rim, float h, Rgba stone)
    {
        pen.Box(x - rim, y - rim, 0, w + 2 * rim, rim, h, stone);
        pen.Box(x - rim, y, 0, rim, d, h, stone);
        pen.Box(x + w, y, 0, rim, d, h, stone);
        pen.Box(x - rim, y + d, 0, w + 2 * rim, rim, h, stone);
    }

    /// <summary>
    /// One frame of glints on a water surface: short bright ripples, scattered the same way every time
    /// for the same frame, so the overlays take turns without flicker.
    /// </summary>
    public static void Glints(IsoPen pen, float x, float y, float w, float d, float z, int frame, Func<float, float, bool>? inside = null)
    {
        var count = (int)MathF.Max(3, w * d * 2.2f);
        var drawn = 0;
        for (var i = 0; i < count * 4 && drawn < count; i++)
        {
            // A low-discrepancy scatter: the golden ratio and the square root of two, offset per frame.
            var u = Fract(0.31f + (i + frame * 7) * 0.618034f);
            var v = Fract(0.17f + (i + frame * 5) * 0.414214f);
            var gx = x + 0.15f + u * MathF.Max(0, w - 0.45f);
            var gy = y + 0.15f + v * MathF.Max(0, d - 0.3f);
            if (inside is not null && !inside(gx, gy)) continue;
            Ripple(pen, gx, gy, z, 0.12f + 0.1f * Fract(i * 0.73f));
            drawn++;
        }
        // Every frame shows at least one ripple: an empty picture is no picture at all.
        if (drawn == 0) Ripple(pen, x + w / 2, y + d / 2, z, 0.12f);
    }

    static void Ripple(IsoPen pen, float x, float y, float z, float len) =>
        pen.Line(Glint, 0.022f, 0.85f, new(x, y, z), new(x + len * 0.5f, y - 0.03f, z), new(x + len, y, z));

    static float Fract(float v) => v - MathF.Floor(v);

    /// <summary>Points on a circle lying at height z, from angle <paramref name="from"/> to <paramref name="to"/> in degrees.</summary>
    public static Vector2[] Ring(IsoPen pen, float cx, float cy, float z, float r, float from = 0, float to = 360, int steps = 24)
    {
        var pts = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180;
            pts[i] = pen.At(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), z);
        }
        return pts;
    }

    /// <summary>A palm in a pot: a bowed trunk and a crown of fronds.</summary>
    public static void PottedPalm(IsoPen pen, float x, float y, float s, Rgba pot)
    {
        pen.Cylinder(x, y, 0, 0.13f * s, 0.22f * s, pot, Iso.Top(pot));
        pen.Disc(x, y, 0.221f * s, 0.11f * s, SandDeep);
        var top = pen.At(x, y, 1.05f * s) + new Vector2(0.04f * s, 0);
        pen.Canvas.Line([pen.At(x, y, 0.2f * s), pen.At(x, y, 0.6f * s) + new Vector2(0.03f * s, 0), top], Teak, 0.045f * s);
        Fronds(pen.Canvas, top, 0.42f * s);
    }

    /// <summary>A crown of palm fronds about a point, lit from the top left.</summary>
    public static void Fronds(SvgCanvas c, Vector2 top, float len)
    {
        float[] angles = [200, 160, 235, 125, 270, 305, 20, 340, 95];
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i] * MathF.PI / 180;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a) * 0.7f + 0.15f);
            var tip = top + dir * len + new Vector2(0, -len * 0.35f * MathF.Abs(dir.X));
            var mid = top + dir * len * 0.5f + new Vector2(0, len * 0.12f);
            var side = new Vector2(-dir.Y, dir.X) * len * 0.14f;
            var colour = i % 3 == 0 ? PalmLight : i % 3 == 1 ? Palm : Iso.Darker(Palm, 0.85f);
            c.Polygon([top, mid + side, tip, mid - side], colour, 0.01f);
        }
        c.Ellipse(top, len * 0.1f, len * 0.08f, Iso.Darker(Teak, 0.8f));
    }

    /// <summary>A folded towel lying at a point: striped from the second look.</summary>
    public static void Towel(IsoPen pen, float x, float y, float z, float w, float d, Rgba colour, bool striped)
    {
        pen.Round = 0.02f;
        pen.Box(x, y, z, w, d, 0.05f, colour, Iso.Top(colour));
        if (striped) pen.Top(x + w * 0.4f, y, z + 0.051f, w * 0.2f, d, Shell, 0.005f);
    }

    /// <summary>A standing lamp glow: a warm disc of light on the floor under a point.</summary>
    public static void Glow(IsoPen pen, float x, float y, float r) => pen.Disc(x, y, 0.002f, r, Sun, 0.25f);
}
