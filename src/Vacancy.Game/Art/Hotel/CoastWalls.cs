using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Art.Hotel;

/// <summary>
/// The resort's walls: whitewashed tall walls over an aqua band with a coral skirting and arched
/// windows onto the sky; low walls white with an aqua cap, screens white with a coral rail.
/// </summary>
public static class CoastWalls
{
    static readonly Rgba Whitewash = Rgba.Hex("#fbfaf5"), Shade = Rgba.Hex("#ecebe3"), Aqua = Rgba.Hex("#4fc1bb"),
        AquaDeep = Rgba.Hex("#2f9e9a"), Coral = Rgba.Hex("#f08a73"), Glass = Rgba.Hex("#9fdcf0");

    public static ArtPiece Wall(WallPiece w) => WallArt.Piece(w, "hotel/coast/wall/", Tall, Low);

    static void Low(IsoPen pen, float w, float d, float h)
    {
        pen.Round = 0.015f;
        var screen = h > WallPiece.LowHeight + 0.01f;
        pen.Box(0, 0, 0, w, d, h, Whitewash, Iso.Top(screen ? Coral : Aqua));
        if (screen) pen.Box(-0.01f, -0.01f, h - 0.05f, w + 0.02f, d + 0.02f, 0.05f, Coral);
    }

    static void Tall(IsoPen pen, float w, float d, bool alongX, float length)
    {
        var h = WallPiece.TallHeight;
        pen.Round = 0.01f;
        pen.Box(0, 0, 0, w, d, h, Whitewash, Iso.Top(Whitewash));
        // The inner face looks at the room: the front face of a wall along x, the right face of one along y.
        var at = alongX ? d + 0.002f : w + 0.002f;
        Rgba Face(Rgba c) => alongX ? c : Iso.Right(c);
        pen.OnWall(alongX, at, 0, 0.1f, length, 0.5f, Face(Aqua), 0);
        pen.OnWall(alongX, at, 0, 0.58f, length, 0.04f, Face(AquaDeep), 0);
        pen.OnWall(alongX, at, 0, 0, length, 0.11f, Face(Coral), 0);
        pen.OnWall(alongX, at, 0, h - 0.12f, length, 0.12f, Face(Shade), 0);
        for (var u = 1.0f; u + 0.9f < length; u += 2.4f) Window(pen, alongX, at, u, Face);
    }

    /// <summary>A tall arched window with white shutters either side.</summary>
    static void Window(IsoPen pen, bool alongX, float at, float u, Func<Rgba, Rgba> face)
    {
        const float v = 0.8f, h = 0.85f, wd = 0.7f, f = 0.05f;
        pen.OnWall(alongX, at, u - f, v - f, wd + 2 * f, h + 2 * f, face(Shade), 0.2f);
        pen.OnWall(alongX, at, u, v, wd, h, face(Glass), 0.18f);
        pen.OnWall(alongX, at, u, v + h * 0.5f, wd, h * 0.5f, face(Rgba.Lerp(Glass, Rgba.White, 0.4f)), 0.18f);
        pen.OnWall(alongX, at, u + wd / 2 - 0.015f, v, 0.03f, h, face(Whitewash), 0);
        pen.OnWall(alongX, at, u - 0.2f, v, 0.17f, h * 0.92f, face(AquaDeep), 0.02f);
        pen.OnWall(alongX, at, u + wd + 0.03f, v, 0.17f, h * 0.92f, face(AquaDeep), 0.02f);
        pen.OnWall(alongX, at, u - 0.05f, v - 0.12f, wd + 0.1f, 0.06f, face(Coral), 0.02f);
    }
}
