using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// Walls: tall back walls of cream over a sage dado with a wood rail, terracotta skirting and windows;
/// low cut-away walls with a terracotta cap; the yard's picket fences.
/// </summary>
public static class WallArt
{
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static ArtPiece Wall(WallPiece w, SiteLook look = SiteLook.Inn) => look == SiteLook.Resort ? CoastWalls.Wall(w) : Piece(w, "hotel/wall/", Tall, Low);

    /// <summary>
    /// A wall piece named by its run and height under <paramref name="folder"/>: a tall one among the
    /// floor's back walls, a low one sliced with the furniture, each drawn by its look's own hand.
    /// </summary>
    internal static ArtPiece Piece(WallPiece w, string folder, Action<IsoPen, float, float, bool, float> tall, Action<IsoPen, float, float, float> low)
    {
        var foot = w.Foot;
        var name = $"{folder}{(w.AlongX ? "x" : "y")}{F(w.Length)}_{F(w.Height)}{(w.Tall ? "t" : "")}";
        var piece = ArtPiece.Of(name, foot, w.Tall ? HotelLayers.Floor1 : HotelLayers.Floor2, pen =>
        {
            if (w.Tall) tall(pen, foot.W, foot.D, w.AlongX, w.Length);
            else low(pen, foot.W, foot.D, w.Height);
        });
        return piece with { Slice = !w.Tall };
    }

    static void Low(IsoPen pen, float w, float d, float h)
    {
        pen.Round = 0.015f;
        var partition = h > WallPiece.LowHeight + 0.01f;
        pen.Box(0, 0, 0, w, d, h, partition ? Linen : WallCream, Iso.Top(partition ? Sage : Terracotta));
        if (!partition) return;
        pen.Box(-0.01f, -0.01f, h - 0.06f, w + 0.02f, d + 0.02f, 0.06f, Sage);
    }

    static void Tall(IsoPen pen, float w, float d, bool alongX, float length)
    {
        var h = WallPiece.TallHeight;
        pen.Round = 0.01f;
        pen.Box(0, 0, 0, w, d, h, WallCream, Iso.Top(Cream));
        // The inner face looks at the room: the front face of a wall along x, the right face of one along y.
        var at = alongX ? d + 0.002f : w + 0.002f;
        Rgba Face(Rgba c) => alongX ? c : Iso.Right(c);
        pen.OnWall(alongX, at, 0, 0.1f, length, 0.62f, Face(Sage), 0);
        for (var u = 0.25f; u < length - 0.1f; u += 0.25f)
            pen.OnWall(alongX, at, u, 0.12f, 0.012f, 0.56f, Face(Iso.Darker(Sage, 0.93f)), 0);
        pen.OnWall(alongX, at, 0, 0.7f, length, 0.05f, Face(WoodLight), 0);
        pen.OnWall(alongX, at, 0, 0, length, 0.11f, Face(TerracottaDeep), 0);
        pen.OnWall(alongX, at, 0, h - 0.1f, length, 0.1f, Face(Iso.Darker(WallCream, 0.94f)), 0);
        // Windows every few cells, clear of the ends.
        for (var u = 1.1f; u + 0.9f < length; u += 2.6f) Window(pen, alongX, at, u, Face);
    }

    static void Window(IsoPen pen, bool alongX, float at, float u, Func<Rgba, Rgba> face)
    {
        const float v = 0.95f, h = 0.72f, wd = 0.8f, f = 0.05f;
        pen.OnWall(alongX, at, u - f, v - f, wd + 2 * f, h + 2 * f, face(Linen), 0.012f);
        pen.OnWall(alongX, at, u, v, wd, h, face(Sky), 0.004f);
        pen.OnWall(alongX, at, u, v + h * 0.55f, wd, h * 0.45f, face(Rgba.Lerp(Sky, Rgba.White, 0.35f)), 0.004f);
        pen.OnWall(alongX, at, u + 0.08f, v + 0.08f, wd - 0.16f, 0.14f, face(Rgba.Hex("#9cc78a")), 0.04f, 0.9f);
        pen.OnWall(alongX, at, u + wd / 2 - 0.018f, v, 0.036f, h, face(Linen), 0);
        pen.OnWall(alongX, at, u, v + h / 2 - 0.018f, wd, 0.036f, face(Linen), 0);
        pen.OnWall(alongX, at, u - 0.16f, v - 0.15f, 0.14f, h + 0.3f, face(Terracotta), 0.03f);
        pen.OnWall(alongX, at, u + wd + 0.02f, v - 0.15f, 0.14f, h + 0.3f, face(Terracotta), 0.03f);
    }

    /// <summary>A low white picket fence round a yard, open at its doors.</summary>
    public static IEnumerable<ArtPiece> Fence(CellRect rect, IReadOnlyList<DoorPlan> gaps)
    {
        foreach (var w in WallPiece.Of(rect, WallSides.All, gaps, new CellRect(-1e6f, -1e6f, 0, 0)))
        {
            var foot = w.Foot;
            var name = $"hotel/fence/{(w.AlongX ? "x" : "y")}{F(w.Length)}";
            yield return ArtPiece.Of(name, foot, HotelLayers.Floor2, pen =>
            {
                var len = w.Length;
                var white = Rgba.Hex("#fbf5e8");
                pen.Round = 0.01f;
                for (var u = 0f; u <= len + 0.01f; u += 0.32f)
                {
                    var (x, y) = w.AlongX ? (u, foot.D / 2) : (foot.W / 2, u);
                    pen.Box(x - 0.03f, y - 0.03f, 0, 0.06f, 0.06f, 0.5f, white);
                }
                if (w.AlongX)
                {
                    pen.Box(0, foot.D / 2 - 0.02f, 0.16f, len, 0.04f, 0.05f, Iso.Darker(white, 0.95f));
                    pen.Box(0, foot.D / 2 - 0.02f, 0.36f, len, 0.04f, 0.05f, Iso.Darker(white, 0.95f));
                }
                else
                {
                    pen.Box(foot.W / 2 - 0.02f, 0, 0.16f, 0.04f, len, 0.05f, Iso.Darker(white, 0.95f));
                    pen.Box(foot.W / 2 - 0.02f, 0, 0.36f, 0.04f, len, 0.05f, Iso.Darker(white, 0.95f));
                }
            }) with
            { Slice = true };
        }
    }
}
