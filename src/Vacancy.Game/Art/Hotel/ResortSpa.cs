using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Hotel.ResortPalette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The spa. A guest lies face down on the massage table with the feet at the seat and the head to
/// the left on screen, so the seat sits about (0.15, -0.55) cells from the table's centre; the table
/// sorts behind the guest. The hot tub is drawn by <see cref="ResortTub"/>.
/// </summary>
static class ResortSpa
{
    static readonly Rgba Cedar = Rgba.Hex("#c48a57"), CedarDark = Rgba.Hex("#9a6a42"), Stone = Rgba.Hex("#a7a39b"), Lilac = Rgba.Hex("#b9a3d9");

    /// <summary>A folding table; padded with a towel and a stool; wood with candles; under a canopy with an orchid.</summary>
    public static void MassageTable(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        var l = Lengthwise.Of(w, d);
        var (alongX, len, across) = l;
        // The head lies to the left on screen: the low end of a table along x, the high end of one along y.
        float A(float a) => alongX ? a : len - a;
        void Box(float a0, float a1, float s0, float s1, float z, float h, Rgba c) => l.Box(pen, Math.Min(A(a0), A(a1)), Math.Max(A(a0), A(a1)), s0, s1, z, h, c);
        var mid = across / 2;
        // Low, like the beds, so the guest lying on it shows on top of the pad.
        const float h = 0.22f;
        var legs = t >= 2 ? Cedar : Chrome;
        pen.Round = 0.02f;
        foreach (var a in new[] { 0.2f, len - 0.26f })
            foreach (var s in new[] { mid - 0.24f, mid + 0.18f }) Box(a, a + 0.06f, s, s + 0.06f, 0, h, legs);
        if (t == 0) Box(0.2f, len - 0.2f, mid - 0.22f, mid - 0.18f, 0.15f, 0.03f, legs);
        pen.Round = 0.05f;
        var pad = t switch { 0 => Rgba.Hex("#d9d4cc"), 1 => Aqua, 2 => Shell, _ => Rgba.Hex("#e9dccb") };
        Box(0.1f, len - 0.1f, mid - 0.28f, mid + 0.28f, h, t >= 1 ? 0.1f : 0.06f, pad);
        var top = h + (t >= 1 ? 0.1f : 0.06f);
        // The face cradle at the head end.
        Box(0.02f, 0.16f, mid - 0.14f, mid + 0.14f, top - 0.04f, 0.04f, Iso.Darker(pad, 0.9f));
        if (t >= 1)
        {
            Box(len * 0.45f, len * 0.8f, mid - 0.29f, mid + 0.29f, top, 0.03f, t >= 2 ? CoralLight : Shell);
            pen.Round = 0.02f;
            // A rolled towel at the foot, a stool for the masseur.
            Box(len - 0.3f, len - 0.16f, mid - 0.2f, mid + 0.2f, top, 0.08f, Shell);
            var stool = l.At(len * 0.5f, -0.05f, 0);
            pen.Cylinder(stool.X, stool.Y, 0, 0.12f, 0.32f, Chrome, Iso.Top(Rubber));
        }
        if (t >= 2)
        {
            var candles = l.At(A(len - 0.05f), -0.1f, 0);
            var (x, y) = (candles.X, candles.Y);
            foreach (var k in new[] { 0f, 0.12f })
            {
                pen.Cylinder(x - k, y + k, 0, 0.05f, 0.1f + k, Shell);
                pen.Canvas.Ellipse(pen.At(x - k, y + k, 0.2f + k), 0.012f, 0.022f, Sun);
            }
            ResortKit.Glow(pen, x, y, 0.3f);
        }
        if (t == 3)
        {
            // Bamboo posts and a gauze canopy, an orchid at the head.
            foreach (var (x, y) in new[] { (0f, 0f), (w, 0f), (0f, d), (w, d) }) pen.Box(x - 0.03f, y - 0.03f, 0, 0.05f, 0.05f, 1.55f, Rgba.Hex("#c9b36a"));
            pen.Canvas.Polygon([pen.At(0, 0, 1.55f), pen.At(w, 0, 1.55f), pen.At(w, d, 1.55f), pen.At(0, d, 1.55f)], Shell, 0.02f, 0.7f);
            pen.OnWall(true, d, 0, 1.3f, w, 0.25f, Shell, 0.03f, 0.55f);
            pen.OnWall(false, w, 0, 1.3f, d, 0.25f, Iso.Right(Shell), 0.03f, 0.55f);
            pen.Cylinder(0.12f, 0.12f, 0, 0.07f, 0.16f, Shell);
            pen.Line(PalmLight, 0.015f, 1, new(0.12f, 0.12f, 0.16f), new(0.1f, 0.12f, 0.55f));
            foreach (var (u, v) in new[] { (0f, 0.5f), (0.06f, 0.45f), (-0.05f, 0.42f) }) pen.Ball(0.1f + u, 0.12f, v, 0.05f, Rgba.Hex("#e7a3d0"));
        }
    }

    /// <summary>A cedar hut; a barrel sauna; a cabin with a glass door and hot stones; a larger cabin with a chimney breathing steam.</summary>
    public static void Sauna(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.02f;
        var h = t switch { 0 => 1.35f, 1 => 1.3f, 2 => 1.5f, _ => 1.65f };
        if (t == 1)
        {
            // A barrel on its side: stacked staves round a curve, lying along x.
            var r = Math.Min(d, h) / 2;
            pen.Box(0.1f, 0.15f, 0, 0.1f, d - 0.3f, 0.1f, CedarDark);
            pen.Box(w - 0.2f, 0.15f, 0, 0.1f, d - 0.3f, 0.1f, CedarDark);
            var steps = 10;
            for (var i = steps - 1; i >= 0; i--)
            {
                var a0 = MathF.PI * i / steps;
                var a1 = MathF.PI * (i + 1) / steps;
                var y0 = d / 2 + MathF.Cos(a0) * r;
                var z0 = 0.1f + r - 0.05f + MathF.Sin(a0) * r;
                var y1 = d / 2 + MathF.Cos(a1) * r;
                var z1 = 0.1f + r - 0.05f + MathF.Sin(a1) * r;
                var colour = MathF.Cos((a0 + a1) / 2) > 0 ? Cedar : Iso.Top(Cedar);
                pen.Canvas.Polygon([pen.At(0.05f, y0, z0), pen.At(w - 0.05f, y0, z0), pen.At(w - 0.05f, y1, z1), pen.At(0.05f, y1, z1)], i % 2 == 0 ? colour : Iso.Darker(colour, 0.95f), 0.005f);
            }
            pen.Canvas.Polygon(Disc(pen, w - 0.05f, d / 2, 0.1f + r - 0.05f, r), Iso.Right(CedarDark), 0.01f);
            pen.Canvas.Polygon(Disc(pen, w - 0.04f, d / 2, 0.1f + r - 0.05f, r * 0.55f), Iso.Right(Cedar), 0.01f);
            pen.OnWall(false, w - 0.03f, d / 2 - 0.12f, 0.1f + r - 0.25f, 0.24f, 0.24f, Rgba.Hex("#ffd89a"), 0.1f, 0.9f);
            foreach (var u in new[] { 0.3f, w - 0.3f }) pen.Canvas.Polygon(Arc(pen, u, d / 2, 0.1f + r - 0.05f, r + 0.01f), Rubber, 0.01f);
            return;
        }
        var wood = t == 3 ? CedarDark : Cedar;
        // The larger cabins stand back on a porch with a bench to cool off on.
        var porch = t >= 2 ? d : 0;
        if (t >= 2) d -= 0.45f;
        pen.Box(0, 0, 0, w, d, h, wood, Iso.Top(CedarDark));
        // Boards on both faces.
        for (var z = 0.15f; z < h; z += 0.15f)
        {
            pen.Line(Iso.Darker(wood, 0.88f), 0.008f, 0.8f, new(0, d, z), new(w, d, z));
            pen.Line(Iso.Darker(Iso.Right(wood), 0.88f), 0.008f, 0.8f, new(w, 0, z), new(w, d, z));
        }
        if (t >= 2)
        {
            pen.Box(-0.02f, d, 0, w + 0.04f, porch - d, 0.06f, TeakLight);
            for (var u = 0.15f; u < w; u += 0.15f) pen.Line(Teak, 0.006f, 1, new(u, d, 0.061f), new(u, porch, 0.061f));
            pen.Box(w * 0.65f, d + 0.08f, 0.06f, w * 0.3f, 0.18f, 0.28f, CedarDark, Iso.Top(Cedar));
            ResortKit.Towel(pen, w * 0.7f, d + 0.1f, 0.34f, 0.2f, 0.14f, Shell, true);
        }
        // The door on the front face, glass from the third look with a bench glowing inside.
        var door = t >= 2 ? Rgba.Hex("#f0b66f") : Iso.Darker(wood, 0.85f);
        pen.OnWall(true, d + 0.004f, w * 0.35f, 0.05f, 0.45f, 1.05f, door, 0.02f, t >= 2 ? 0.9f : 1);
        if (t >= 2)
        {
            pen.OnWall(true, d + 0.005f, w * 0.35f + 0.03f, 0.35f, 0.39f, 0.08f, CedarDark, 0.01f);
            pen.OnWall(true, d + 0.006f, w * 0.35f, 0.05f, 0.45f, 1.05f, Shell, 0.02f, 0.2f);
            // A bucket of hot stones by the door.
            pen.Cylinder(w * 0.18f, d + 0.2f, 0, 0.12f, 0.18f, CedarDark);
            foreach (var (x, y) in new[] { (-0.04f, 0f), (0.04f, 0.02f), (0f, -0.03f) }) pen.Ball(w * 0.18f + x, d + 0.2f + y, 0.2f, 0.05f, Stone);
        }
        else pen.OnWall(true, d + 0.006f, w * 0.35f + 0.36f, 0.55f, 0.04f, 0.1f, Chrome, 0.01f);
        pen.OnWall(false, w + 0.004f, d * 0.3f, 0.7f, d * 0.3f, 0.25f, Rgba.Hex("#ffd89a"), 0.02f, 0.9f);
        // A pitched roof overhanging the walls.
        var ridge = h + (t == 3 ? 0.5f : 0.35f);
        pen.Canvas.Polygon([pen.At(-0.06f, -0.06f, h), pen.At(w + 0.06f, -0.06f, h), pen.At(w + 0.06f, d / 2, ridge), pen.At(-0.06f, d / 2, ridge)], Iso.Darker(CedarDark, 0.9f), 0.02f);
        pen.Canvas.Polygon([pen.At(-0.06f, d + 0.06f, h), pen.At(w + 0.06f, d + 0.06f, h), pen.At(w + 0.06f, d / 2, ridge), pen.At(-0.06f, d / 2, ridge)], Iso.Top(CedarDark), 0.02f);
        pen.Canvas.Polygon([pen.At(w + 0.06f, -0.06f, h), pen.At(w + 0.06f, d + 0.06f, h), pen.At(w + 0.06f, d / 2, ridge)], Iso.Right(wood), 0.02f);
        if (t == 3)
        {
            pen.Cylinder(w * 0.3f, d * 0.35f, ridge - 0.1f, 0.07f, 0.35f, Rubber);
            foreach (var (dz, dx, r) in new[] { (0.35f, 0f, 0.08f), (0.5f, 0.06f, 0.1f), (0.68f, 0.02f, 0.12f) })
                pen.Canvas.Ellipse(pen.At(w * 0.3f, d * 0.35f, ridge + dz) + new Vector2(dx, 0), r, r * 0.85f, Shell, 0.75f);
            // A lantern by the door.
            pen.OnWall(true, d + 0.01f, w * 0.85f, 0.9f, 0.1f, 0.14f, Sun, 0.03f);
            ResortKit.Glow(pen, w * 0.85f, d + 0.2f, 0.35f);
        }
    }

    /// <summary>A side table of oils; with a misting diffuser; a counter with shelves of jars; with lamps, a plant and stones.</summary>
    public static void AromaBar(IsoPen pen, int t, float w, float d)
    {
        pen.Shadow(0, 0, w, d);
        pen.Round = 0.02f;
        var h = t == 0 ? 0.6f : 0.75f;
        var wood = t >= 2 ? CedarDark : Shell;
        if (t == 0)
        {
            foreach (var (x, y) in new[] { (0.1f, 0.1f), (w - 0.15f, 0.1f), (0.1f, d - 0.15f), (w - 0.15f, d - 0.15f) }) pen.Box(x, y, 0, 0.05f, 0.05f, h, Cedar);
            pen.Box(0.05f, 0.05f, h, w - 0.1f, d - 0.1f, 0.05f, Cedar);
        }
        else pen.Box(0.05f, 0.05f, 0, w - 0.1f, d - 0.1f, h, wood, Iso.Top(t >= 2 ? Cedar : Shell));
        var top = h + (t == 0 ? 0.05f : 0);
        Rgba[] oils = [Rgba.Hex("#c98a3e"), Palm, Lilac, Coral];
        var n = 3 + t * 2;
        var alongX = w >= d;
        var len = alongX ? w : d;
        for (var i = 0; i < n; i++)
        {
            var a = 0.2f + i * (len - 0.4f) / Math.Max(1, n - 1);
            var (x, y) = alongX ? (a, d * 0.35f) : (w * 0.35f, a);
            pen.Cylinder(x, y, top, 0.035f, 0.12f, oils[i % oils.Length]);
            pen.Cylinder(x, y, top + 0.12f, 0.012f, 0.04f, Rubber);
        }
        if (t >= 1)
        {
            // A diffuser breathing a curl of mist.
            var (x, y) = alongX ? (w * 0.7f, d * 0.65f) : (w * 0.65f, d * 0.7f);
            pen.Cylinder(x, y, top, 0.09f, 0.12f, t >= 2 ? Shell : Aqua);
            pen.Canvas.Path(Mist(pen.At(x, y, top + 0.14f)), Shell, 0.6f);
        }
        if (t >= 2)
        {
            var shelf = 1.35f;
            if (alongX) { pen.Box(0.05f, 0, h, w - 0.1f, 0.1f, shelf - h, CedarDark); for (var z = h + 0.2f; z < shelf; z += 0.25f) for (var u = 0.12f; u < w - 0.15f; u += 0.16f) pen.OnWall(true, 0.102f, u, z, 0.08f, 0.12f, oils[(int)(u * 7 + z * 3) % oils.Length], 0.02f); }
            else { pen.Box(0, 0.05f, h, 0.1f, d - 0.1f, shelf - h, CedarDark); for (var z = h + 0.2f; z < shelf; z += 0.25f) for (var u = 0.12f; u < d - 0.15f; u += 0.16f) pen.OnWall(false, 0.102f, u, z, 0.08f, 0.12f, Iso.Right(oils[(int)(u * 7 + z * 3) % oils.Length]), 0.02f); }
        }
        if (t == 3)
        {
            ResortKit.PottedPalm(pen, w - 0.18f, d - 0.18f, 0.75f, Shell);
            foreach (var (x, y) in new[] { (0.3f, d - 0.2f), (0.42f, d - 0.25f), (0.36f, d - 0.12f) }) pen.Ball(x, y, top + 0.04f, 0.06f, Stone);
            ResortKit.Glow(pen, w / 2, d / 2, 0.6f);
        }
    }

    static string Mist(Vector2 at)
    {
        string F(float v) => v.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
        // The canvas takes paths in world units, y up, as the pen's points are.
        float X(float dx) => at.X + dx;
        float Y(float dy) => at.Y + dy;
        return $"M {F(X(-0.02f))} {F(Y(0))} C {F(X(-0.08f))} {F(Y(0.1f))} {F(X(0.06f))} {F(Y(0.16f))} {F(X(0))} {F(Y(0.28f))} C {F(X(0.1f))} {F(Y(0.16f))} {F(X(-0.02f))} {F(Y(0.1f))} {F(X(0.03f))} {F(Y(0))} Z";
    }

    /// <summary>Chairs in a row: folding deck chairs; cushioned rattan; reclining loungers with blankets; hanging egg chairs.</summary>
    public static void RelaxChairs(IsoPen pen, int t, float w, float d)
    {
        var alongX = w >= d;
        var len = alongX ? w : d;
        var n = Math.Max(1, (int)(len / 0.8f));
        for (var i = 0; i < n; i++)
        {
            var a = (i + 0.5f) * len / n;
            var (x, y) = alongX ? (a, d / 2) : (w / 2, a);
            Chair(pen, t, x, y, i);
        }
    }

    static void Chair(IsoPen pen, int t, float x, float y, int i)
    {
        var cushion = i % 2 == 0 ? Aqua : CoralLight;
        pen.Shadow(x - 0.28f, y - 0.28f, 0.56f, 0.56f, 0.14f);
        pen.Round = 0.04f;
        switch (t)
        {
            case 0:
                // A canvas deck chair: crossed legs and a sagging striped sling.
                pen.Line(Cedar, 0.03f, 1, new(x - 0.25f, y - 0.2f, 0), new(x + 0.2f, y - 0.2f, 0.3f));
                pen.Line(Cedar, 0.03f, 1, new(x - 0.25f, y + 0.2f, 0), new(x + 0.2f, y + 0.2f, 0.3f));
                pen.Line(Cedar, 0.03f, 1, new(x + 0.2f, y - 0.2f, 0), new(x - 0.2f, y - 0.2f, 0.7f));
                pen.Line(Cedar, 0.03f, 1, new(x + 0.2f, y + 0.2f, 0), new(x - 0.2f, y + 0.2f, 0.7f));
                pen.Canvas.Polygon([pen.At(x - 0.2f, y - 0.18f, 0.7f), pen.At(x - 0.2f, y + 0.18f, 0.7f), pen.At(x + 0.2f, y + 0.18f, 0.28f), pen.At(x, y + 0.18f, 0.2f), pen.At(x, y - 0.18f, 0.2f), pen.At(x + 0.2f, y - 0.18f, 0.28f)], cushion, 0.01f);
                pen.Canvas.Polygon([pen.At(x - 0.2f, y - 0.04f, 0.7f), pen.At(x - 0.2f, y + 0.04f, 0.7f), pen.At(x, y + 0.04f, 0.2f), pen.At(x, y - 0.04f, 0.2f)], Shell, 0.005f);
                // A bottle of water on the ground beside it.
                pen.Cylinder(x + 0.22f, y + 0.25f, 0, 0.035f, 0.15f, Aqua, Shell);
                break;
            case 1:
                pen.Box(x - 0.25f, y - 0.25f, 0, 0.5f, 0.5f, 0.35f, Rgba.Hex("#c9a46a"));
                for (var u = x - 0.22f; u < x + 0.25f; u += 0.08f) pen.Line(Rgba.Hex("#a88650"), 0.008f, 0.8f, new(u, y + 0.25f, 0.03f), new(u, y + 0.25f, 0.33f));
                pen.Box(x - 0.25f, y - 0.25f, 0.35f, 0.12f, 0.5f, 0.4f, Rgba.Hex("#c9a46a"));
                pen.Box(x - 0.12f, y - 0.2f, 0.35f, 0.35f, 0.4f, 0.1f, cushion);
                pen.Box(x - 0.13f, y - 0.18f, 0.45f, 0.08f, 0.36f, 0.25f, Shell);
                break;
            case 2:
                pen.Box(x - 0.25f, y - 0.22f, 0, 0.6f, 0.44f, 0.28f, Shell);
                pen.Box(x - 0.22f, y - 0.2f, 0.28f, 0.55f, 0.4f, 0.1f, cushion);
                pen.Canvas.Polygon([pen.At(x - 0.25f, y - 0.2f, 0.38f), pen.At(x - 0.25f, y + 0.2f, 0.38f), pen.At(x - 0.1f, y + 0.2f, 0.85f), pen.At(x - 0.1f, y - 0.2f, 0.85f)], Iso.Top(cushion), 0.03f);
                ResortKit.Towel(pen, x + 0.05f, y - 0.21f, 0.38f, 0.25f, 0.42f, Lilac, true);
                break;
            default:
                // An egg chair hanging from a bowed stand.
                pen.Cylinder(x, y, 0, 0.25f, 0.04f, Rubber);
                pen.Line(Rubber, 0.04f, 1, new(x - 0.2f, y - 0.2f, 0.04f), new(x - 0.25f, y - 0.25f, 1.2f), new(x, y, 1.6f));
                pen.Line(Chrome, 0.012f, 1, new(x, y, 1.6f), new(x, y, 1.15f));
                var c = pen.At(x, y, 0.75f);
                pen.Canvas.Ellipse(c, 0.3f, 0.4f, Iso.Right(Rgba.Hex("#c9a46a")));
                pen.Canvas.Ellipse(c + new Vector2(-0.03f, 0.01f), 0.27f, 0.37f, Rgba.Hex("#c9a46a"));
                pen.Canvas.Ellipse(c + new Vector2(-0.05f, -0.04f), 0.2f, 0.27f, Iso.Darker(Rgba.Hex("#a88650"), 0.9f));
                pen.Canvas.Ellipse(c + new Vector2(-0.05f, -0.16f), 0.17f, 0.08f, cushion);
                break;
        }
    }

    static Vector2[] Disc(IsoPen pen, float x, float cy, float cz, float r)
    {
        var pts = new Vector2[20];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = i * 2 * MathF.PI / pts.Length;
            pts[i] = pen.At(x, cy + MathF.Cos(a) * r, cz + MathF.Sin(a) * r);
        }
        return pts;
    }

    static Vector2[] Arc(IsoPen pen, float x, float cy, float cz, float r)
    {
        var pts = new List<Vector2>();
        for (var i = 0; i <= 10; i++)
        {
            var a = i * MathF.PI / 10;
            pts.Add(pen.At(x, cy + MathF.Cos(a) * r, cz + MathF.Sin(a) * r));
        }
        for (var i = 10; i >= 0; i--)
        {
            var a = i * MathF.PI / 10;
            pts.Add(pen.At(x + 0.05f, cy + MathF.Cos(a) * r, cz + MathF.Sin(a) * r));
        }
        return [.. pts];
    }
}
