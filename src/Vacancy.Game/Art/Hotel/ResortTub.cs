using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The hot tub in halves about the bather in the middle: the far half (the rim and its water) sorts
/// behind the bather, the near wall, water and glints in front, so the bather sits sunk in the water. Plain cedar;
/// tiled; white with jets and a deck; stone with candles and a palm.
/// </summary>
static class ResortTub
{
    const float Pulse = 0.35f;

    public static IEnumerable<ArtPiece> Pieces(PartPlan part, int t, string name)
    {
        var f = part.Foot;
        float w = f.W, d = f.D;
        yield return ArtPiece.Of(name + "_back", f, HotelLayers.Floor2, p => Back(p, t, w, d)) with { SortNudge = -Pulse };
        for (var frame = 0; frame < ResortKit.GlintFrames; frame++)
        {
            var k = frame;
            yield return ArtPiece.Of(name + "_glint" + k, f, HotelLayers.Floor2, p => Glints(p, t, w, d, k)) with
            {
                SortNudge = Pulse + 0.01f,
                Pulse = new ArtPulse(k, ResortKit.GlintFrames, ResortKit.GlintSeconds),
            };
        }
        yield return ArtPiece.Of(name + "_front", f, HotelLayers.Floor2, p => Front(p, t, w, d)) with { SortNudge = Pulse };
    }

    static float Radius(float w, float d) => Math.Min(w, d) / 2 - 0.08f;

    static float Height(int t) => t switch { 0 => 0.55f, 1 => 0.4f, 2 => 0.45f, _ => 0.5f };

    static Rgba Shell(int t) => t switch { 0 => Rgba.Hex("#c48a57"), 1 => Rgba.Hex("#e4f3f2"), 2 => ResortPalette.Shell, _ => Rgba.Hex("#bdb6aa") };

    /// <summary>Whether a point on the ground lies in the far half of the tub (behind the bather).</summary>
    static bool Far(float x, float y, float w, float d) => x + y < (w + d) / 2;

    static Vector2[] Outline(IsoPen pen, int t, float w, float d, float z, float inset, float from = 0, float to = 360)
    {
        var (cx, cy) = (w / 2, d / 2);
        if (t == 1)
        {
            // Square with rounded corners: a superellipse.
            var pts = new Vector2[33];
            for (var i = 0; i < pts.Length; i++)
            {
                var a = (from + (to - from) * i / (pts.Length - 1)) * MathF.PI / 180;
                var (c, s) = (MathF.Cos(a), MathF.Sin(a));
                var k = 1 / MathF.Pow(MathF.Pow(MathF.Abs(c), 4) + MathF.Pow(MathF.Abs(s), 4), 0.25f);
                pts[i] = pen.At(cx + c * k * (w / 2 - 0.08f - inset), cy + s * k * (d / 2 - 0.08f - inset), z);
            }
            return pts;
        }
        return ResortKit.Ring(pen, cx, cy, z, Radius(w, d) - inset, from, to, t == 3 ? 8 : 32);
    }

    static void Back(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d, 0.18f);
        var h = Height(t);
        var wall = Shell(t);
        if (t == 2) pen.Box(-0.05f, -0.05f, 0, w + 0.1f, d + 0.1f, 0.08f, TeakLight);
        var z0 = t == 2 ? 0.08f : 0;
        // The rim, then the water inside it.
        pen.Canvas.Polygon(Outline(pen, t, w, d, z0 + h, 0), Iso.Top(wall), 0.01f);
        pen.Canvas.Polygon(Outline(pen, t, w, d, z0 + h, 0.1f), Iso.Darker(wall, 0.8f), 0.01f);
        pen.Canvas.Polygon(Outline(pen, t, w, d, z0 + h - 0.06f, 0.1f), t == 0 ? Rgba.Hex("#5fc0cf") : Water, 0.01f);
        if (t >= 2)
        {
            // Bubbles from the jets.
            for (var i = 0; i < 14; i++)
            {
                var a = i * 2.4f;
                var r = (Radius(w, d) - 0.2f) * (0.3f + 0.7f * ((i * 0.37f) % 1));
                pen.Canvas.Ellipse(pen.At(w / 2 + MathF.Cos(a) * r, d / 2 + MathF.Sin(a) * r, z0 + h - 0.05f), 0.025f, 0.015f, Glint, 0.8f);
            }
        }
        if (t == 3)
        {
            ResortKit.PottedPalm(pen, -0.05f, -0.05f, 0.9f, Rgba.Hex("#bdb6aa"));
            foreach (var a in new[] { 200f, 250f })
            {
                var r = Radius(w, d) - 0.05f;
                var (x, y) = (w / 2 + MathF.Cos(a * MathF.PI / 180) * r, d / 2 + MathF.Sin(a * MathF.PI / 180) * r);
                pen.Cylinder(x, y, h, 0.035f, 0.08f, ResortPalette.Shell);
                pen.Canvas.Ellipse(pen.At(x, y, h + 0.12f), 0.012f, 0.022f, Sun);
            }
        }
    }

    static void Glints(IsoPen pen, int t, float w, float d, int frame)
    {
        var r = Radius(w, d) - 0.18f;
        var z = (t == 2 ? 0.08f : 0) + Height(t) - 0.06f;
        ResortKit.Glints(pen, 0.08f, 0.08f, w - 0.16f, d - 0.16f, z, frame, (x, y) => Vector2.Distance(new(x, y), new(w / 2, d / 2)) < r && !Far(x, y, w, d));
    }

    /// <summary>The near half: the outer wall, the water up to the rim and the rim itself, drawn over the bather's legs.</summary>
    static void Front(IsoPen pen, int t, float w, float d)
    {
        var h = Height(t);
        var z0 = t == 2 ? 0.08f : 0;
        var wall = Shell(t);
        // The outer wall: the whole ring from its base up, shaded round from left to right.
        var bottom = Outline(pen, t, w, d, z0, 0, -45, 135);
        var top = Outline(pen, t, w, d, z0 + h, 0, -45, 135);
        pen.Canvas.Polygon([.. bottom, .. top.Reverse()], Iso.Right(wall), 0.01f);
        var leftBottom = Outline(pen, t, w, d, z0, 0, 45, 135);
        var leftTop = Outline(pen, t, w, d, z0 + h, 0, 45, 135);
        pen.Canvas.Polygon([.. leftBottom, .. leftTop.Reverse()], wall, 0.01f);
        if (t == 0)
            for (var a = -40f; a < 135; a += 18)
            {
                var p = Outline(pen, t, w, d, z0, 0, a, a)[0];
                pen.Canvas.Line([p, p + new Vector2(0, h * Iso.Rise)], Iso.Darker(wall, 0.8f), 0.01f, 0.7f);
            }
        if (t == 0) foreach (var z in new[] { 0.12f, h - 0.12f }) pen.Canvas.Line(Outline(pen, t, w, d, z0 + z, -0.005f, -45, 135), Rubber, 0.025f);
        var water = Outline(pen, t, w, d, z0 + h - 0.06f, 0.1f, -45, 135);
        pen.Canvas.Polygon(water, t == 0 ? Rgba.Hex("#5fc0cf") : Water, 0.01f, 0.92f);
        var outer = Outline(pen, t, w, d, z0 + h, 0, -45, 135);
        var inner = Outline(pen, t, w, d, z0 + h, 0.1f, -45, 135);
        pen.Canvas.Polygon([.. outer, .. inner.Reverse()], Iso.Top(wall), 0.01f);
        if (t == 1)
            // A grab rail over the rim on the near side.
            pen.Line(Chrome, 0.025f, 1, new(w - 0.2f, d * 0.4f, h - 0.05f), new(w - 0.05f, d * 0.4f, h + 0.25f), new(w + 0.1f, d * 0.4f, h + 0.1f), new(w + 0.12f, d * 0.4f, 0));
        if (t == 2)
            for (var a = 0f; a < 100; a += 30)
            {
                var r = Radius(w, d);
                pen.Canvas.Ellipse(pen.At(w / 2 + MathF.Cos(a * MathF.PI / 180) * r, d / 2 + MathF.Sin(a * MathF.PI / 180) * r, z0 + h * 0.5f), 0.03f, 0.03f, Chrome);
            }
        if (t == 3) ResortKit.Towel(pen, w - 0.45f, d - 0.35f, z0 + h, 0.3f, 0.22f, Coral, true);
    }
}
