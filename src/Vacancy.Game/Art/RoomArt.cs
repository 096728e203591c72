using System.Numerics;
using Vacancy.Engine.Drawing;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art;

/// <summary>
/// The pieces of a guest room in the inn's style. Positions are room cells (x to the lower right,
/// y to the lower left, the back corner at 0,0); each sprite's pivot is the footprint point it sorts by.
/// </summary>
public static class RoomArt
{
    public const float WallHeight = 2.0f;
    public const float WallThickness = 0.14f;

    static ArtSprite Piece(string name, Vector3 anchor, Action<IsoPen> draw) =>
        ArtSprite.Draw(name, pen => { pen.Origin = anchor; draw(pen); });

    /// <summary>The two tall back walls: cream above a sage dado, a wood rail and terracotta skirting.</summary>
    public static ArtSprite BackWalls(string name, float w, float d) => Piece(name, Vector3.Zero, pen =>
    {
        var t = WallThickness;
        pen.Wall(0, -t, d + t, WallHeight, t, alongX: false, WallCream, Iso.Top(Cream));
        pen.Wall(0, 0, w, WallHeight, t, alongX: true, WallCream, Iso.Top(Cream));
        foreach (var alongX in new[] { true, false })
        {
            var len = alongX ? w : d;
            pen.OnWall(alongX, 0, 0, 0.1f, len, 0.62f, alongX ? Sage : Iso.Right(Sage), 0);
            pen.OnWall(alongX, 0, 0, 0.7f, len, 0.05f, alongX ? WoodLight : Iso.Right(WoodLight), 0);
            pen.OnWall(alongX, 0, 0, 0, len, 0.11f, alongX ? TerracottaDeep : Iso.Right(TerracottaDeep), 0);
            for (var u = 0.25f; u < len - 0.1f; u += 0.25f)
                pen.OnWall(alongX, 0, u, 0.12f, 0.012f, 0.56f, Iso.Darker(alongX ? Sage : Iso.Right(Sage), 0.93f), 0);
        }
    });

    /// <summary>A window in the right back wall: cream frame, sill, cross bars; glass by day or night.</summary>
    public static ArtSprite Window(string name, float u, float width, bool night) => Piece(name, Vector3.Zero, pen =>
    {
        const float v = 0.95f, h = 0.8f, f = 0.06f;
        pen.OnWall(true, 0, u - f, v - f, width + 2 * f, h + 2 * f, Linen, 0.015f);
        var glass = night ? NightSky : Sky;
        pen.OnWall(true, 0, u, v, width, h, glass, 0.005f);
        pen.OnWall(true, 0, u, v + h * 0.55f, width, h * 0.45f, Rgba.Lerp(glass, Rgba.White, night ? 0.08f : 0.35f), 0.005f);
        if (night)
        {
            pen.OnWall(true, 0, u + width * 0.68f, v + h * 0.62f, 0.12f, 0.14f, Rgba.Hex("#fff2c6"), 0.05f);
            foreach (var (su, sv) in new[] { (0.15f, 0.7f), (0.4f, 0.85f), (0.3f, 0.45f), (0.85f, 0.3f) })
                pen.OnWall(true, 0, u + width * su, v + h * sv, 0.02f, 0.025f, Rgba.Hex("#dfe6ff"), 0.01f);
        }
        else
        {
            pen.OnWall(true, 0, u + 0.1f, v + 0.12f, width - 0.2f, 0.16f, Rgba.Hex("#9cc78a"), 0.05f, 0.9f);
            pen.OnWall(true, 0, u + width * 0.55f, v + 0.5f, 0.2f, 0.06f, Rgba.White, 0.03f, 0.85f);
        }
        pen.OnWall(true, 0, u + width / 2 - 0.02f, v, 0.04f, h, Linen, 0);
        pen.OnWall(true, 0, u, v + h / 2 - 0.02f, width, 0.04f, Linen, 0);
        pen.Box(u - 0.1f, 0, v - 0.1f, width + 0.2f, 0.1f, 0.05f, Linen);
        // Curtains hang at both sides.
        foreach (var cu in new[] { u - 0.2f, u + width + 0.02f })
            pen.OnWall(true, 0.01f, cu, v - 0.2f, 0.18f, h + 0.35f, Terracotta, 0.04f);
    });

    /// <summary>A framed picture of hills on the left back wall.</summary>
    public static ArtSprite Picture(string name, float u, float width) => Piece(name, Vector3.Zero, pen =>
    {
        const float v = 1.1f, h = 0.5f;
        pen.OnWall(false, 0, u - 0.05f, v - 0.05f, width + 0.1f, h + 0.1f, Iso.Right(WoodDark), 0.01f);
        pen.OnWall(false, 0, u, v, width, h, Iso.Right(Rgba.Hex("#cfe8ef")), 0);
        pen.OnWall(false, 0, u, v, width, h * 0.45f, Iso.Right(Sage), 0);
        pen.OnWall(false, 0, u + width * 0.45f, v, width * 0.55f, h * 0.3f, Iso.Right(SageDeep), 0);
        pen.OnWall(false, 0, u + width * 0.2f, v + h * 0.65f, 0.09f, 0.09f, Iso.Right(Brass), 0.04f);
    });

    /// <summary>A boarded floor: planks along x with staggered joints.</summary>
    public static ArtSprite BoardFloor(string name, float w, float d, Rgba wood) => Piece(name, Vector3.Zero, pen =>
    {
        const float board = 0.25f;
        pen.Plane(0, 0, w, d, wood);
        var c = pen.Canvas;
        for (var i = 0; i * board < d; i++)
        {
            var y = i * board;
            var shade = ((i * 7) % 5) switch { 0 => 1.04f, 1 => 0.97f, 2 => 1.0f, 3 => 0.95f, _ => 1.02f };
            pen.Plane(0, y, w, Math.Min(board, d - y), Iso.Darker(wood, shade));
            if (i > 0) c.Line([Iso.Project(0, y), Iso.Project(w, y)], Iso.Darker(wood, 0.82f), 0.006f, 0.6f);
            for (var x = (i % 3) * 0.55f + 0.4f; x < w; x += 1.6f)
                c.Line([Iso.Project(x, y), Iso.Project(x, y + board)], Iso.Darker(wood, 0.82f), 0.006f, 0.6f);
        }
    });

    /// <summary>A chequered tile floor.</summary>
    public static ArtSprite TileFloor(string name, float w, float d, Rgba a, Rgba b) => Piece(name, Vector3.Zero, pen =>
    {
        const float tile = 0.5f;
        for (var i = 0; i * tile < w; i++)
            for (var j = 0; j * tile < d; j++)
                pen.Plane(i * tile, j * tile, Math.Min(tile, w - i * tile), Math.Min(tile, d - j * tile), (i + j) % 2 == 0 ? a : b);
    });

    /// <summary>A carpet with a border and a diamond pattern, lying on the floor.</summary>
    public static ArtSprite Carpet(string name, float w, float d, Rgba border, Rgba field, Rgba motif) => Piece(name, new Vector3(w / 2, d / 2, 0), pen =>
    {
        pen.Shadow(0, 0, w, d, 0.12f, 0.02f);
        pen.Slab(0, 0, 0, w, d, 0.02f, border);
        pen.Top(0.14f, 0.14f, 0.021f, w - 0.28f, d - 0.28f, Iso.Top(field), 0.01f);
        pen.Top(0.2f, 0.2f, 0.022f, w - 0.4f, d - 0.4f, Iso.Top(Rgba.Lerp(field, motif, 0.15f)), 0.01f);
        for (var x = 0.45f; x < w - 0.4f; x += 0.5f)
            for (var y = 0.45f; y < d - 0.4f; y += 0.5f)
                pen.Top(x - 0.09f, y - 0.09f, 0.023f, 0.18f, 0.18f, Iso.Top(motif), 0.01f);
    });

    /// <summary>A low front wall, cut away so the room shows; along x at y = at, or along y at x = at.</summary>
    public static ArtSprite LowWall(string name, float length, bool alongX) => Piece(name, Vector3.Zero, pen =>
    {
        const float h = 0.32f;
        var cap = Iso.Top(Terracotta);
        if (alongX) pen.Box(-WallThickness, 0, 0, length + 2 * WallThickness, WallThickness, h, WallCream, cap);
        else pen.Box(0, -WallThickness, 0, WallThickness, length + WallThickness, h, WallCream, cap);
    });
}
