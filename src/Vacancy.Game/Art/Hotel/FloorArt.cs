/*
 * Builds one floor as an art piece and paints its pattern. Floor parses the accent and wraps Draw
 * in a callback, and Draw sends each kind to its own painter, handing the three coastal kinds to
 * CoastFloors. The painters fill the whole rectangle first and add detail over it, so the order of
 * their calls is the order of the layers. Specks and shades come from loop indexes, so a floor
 * looks the same each time it is drawn.
 */
using System.Globalization;
using Vacancy.Engine.Drawing;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Art.Hotel;

/// <summary>Floors with a pattern: boards, tiles, carpet with a border, concrete, asphalt, gravel.</summary>
public static class FloorArt
{
    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static ArtPiece Floor(FloorKind kind, float w, float d, string accent)
    {
        var a = Rgba.Hex(accent);
        // The name holds kind, size and accent, which are all the inputs of the drawing, so floors
        // that look different get different names. The accent goes in without its leading '#'.
        var name = $"hotel/floor/{kind}_{F(w)}x{F(d)}_{accent.TrimStart('#')}";
        return ArtPiece.Of(name, new CellRect(0, 0, w, d), HotelLayers.Background, pen => Draw(pen, kind, w, d, a), HotelLayers.FloorOrder);
    }

    static void Draw(IsoPen pen, FloorKind kind, float w, float d, Rgba accent)
    {
        switch (kind)
        {
            case FloorKind.Boards: Boards(pen, w, d, accent); break;
            case FloorKind.Tiles: Tiles(pen, w, d, accent); break;
            case FloorKind.Carpet: Carpet(pen, w, d, accent); break;
            case FloorKind.Concrete: Plain(pen, w, d, Rgba.Hex("#c9c3b8"), 1.0f, 0.015f); break;
            case FloorKind.Asphalt: Asphalt(pen, w, d); break;
            case FloorKind.Stone or FloorKind.Deck or FloorKind.Court: CoastFloors.Draw(pen, kind, w, d, accent); break;
            // Any kind without a case above is painted as gravel.
            default: Gravel(pen, w, d); break;
        }
    }

    /// <summary>
    /// Boards run along x and are stacked along y, with the last one cut to the depth that is left.
    /// </summary>
    static void Boards(IsoPen pen, float w, float d, Rgba accent)
    {
        const float board = 0.28f;
        pen.Plane(0, 0, w, d, WoodLight);
        for (var i = 0; i * board < d; i++)
        {
            var y = i * board;
            var shade = ((i * 7) % 5) switch { 0 => 1.04f, 1 => 0.97f, 2 => 1.0f, 3 => 0.95f, _ => 1.02f };
            pen.Plane(0, y, w, Math.Min(board, d - y), Iso.Darker(WoodLight, shade));
            if (i > 0) pen.Line(Iso.Darker(WoodLight, 0.8f), 0.007f, 0.6f, new(0, y, 0), new(w, y, 0));
            // Staggers the end joints over three rows: they start at 0.45, 1.05 or 1.65 and repeat
            // every 1.7, so joints in neighbouring rows do not meet.
            for (var x = (i % 3) * 0.6f + 0.45f; x < w; x += 1.7f)
                pen.Line(Iso.Darker(WoodLight, 0.8f), 0.007f, 0.6f, new(x, y, 0), new(x, Math.Min(d, y + board), 0));
        }
        Border(pen, w, d, accent, 0.1f);
    }

    static void Tiles(IsoPen pen, float w, float d, Rgba accent)
    {
        const float tile = 0.5f;
        var light = Rgba.Lerp(Cream, Rgba.White, 0.3f);
        var dark = Rgba.Lerp(Cream, accent, 0.35f);
        // An even i + j is light and an odd one dark, which makes a checkerboard. With w = 1.3 the
        // third column starts at 1.0 and is cut to 0.3.
        for (var i = 0; i * tile < w; i++)
            for (var j = 0; j * tile < d; j++)
                pen.Plane(i * tile, j * tile, Math.Min(tile, w - i * tile), Math.Min(tile, d - j * tile), (i + j) % 2 == 0 ? light : dark);
        Border(pen, w, d, Iso.Darker(accent, 0.9f), 0.12f);
    }

    static void Carpet(IsoPen pen, float w, float d, Rgba accent)
    {
        pen.Plane(0, 0, w, d, Iso.Darker(accent, 0.8f));
        // Each plane leaves a rim of the one below: 0.18 of dark edge, then 0.08 of pure accent,
        // then the paler field.
        pen.Plane(0.18f, 0.18f, w - 0.36f, d - 0.36f, accent);
        pen.Plane(0.26f, 0.26f, w - 0.52f, d - 0.52f, Rgba.Lerp(accent, Cream, 0.12f));
        // Small squares centred on a 0.7 grid that keeps clear of the edges. A width of 3 gives
        // columns at 0.6, 1.3 and 2.0.
        for (var x = 0.6f; x < w - 0.4f; x += 0.7f)
            for (var y = 0.6f; y < d - 0.4f; y += 0.7f)
                pen.Top(x - 0.06f, y - 0.06f, 0.001f, 0.12f, 0.12f, Rgba.Lerp(accent, Cream, 0.45f), 0.01f);
    }

    /// <summary>Asphalt with a dashed lane line down its middle and arrows leading in from the barrier.</summary>
    static void Asphalt(IsoPen pen, float w, float d)
    {
        // Seams of 0 turns the slab joints off and leaves only the specks.
        Plain(pen, w, d, Rgba.Hex("#6f7480"), 0f, 0.02f);
        var paint = Rgba.Hex("#f3eee2");
        // Dashes of 0.45 repeat every 0.9, so paint and gap are equally long.
        for (var y = 0.4f; y < d - 0.4f; y += 0.9f) pen.Plane(w / 2 - 0.05f, y, 0.1f, 0.45f, paint);
        // The tip lies at the smaller y, so the arrows point to the back edge, and they stay on
        // the low-x side of the lane line. A floor 10 deep gets two, at 2.0 and 5.5; one of 4 or
        // less gets none.
        for (var y = 2.0f; y < d - 2f; y += 3.5f)
            pen.Canvas.Polygon([pen.At(w / 2 - 0.55f, y), pen.At(w / 2 - 0.25f, y + 0.5f), pen.At(w / 2 - 0.55f, y + 0.35f), pen.At(w / 2 - 0.85f, y + 0.5f)], paint, 0.01f);
    }

    /// <summary>
    /// Shared base for concrete and asphalt: seams is the distance between joints, with zero or
    /// less meaning none, and speck is doubled to give the disc's size.
    /// </summary>
    static void Plain(IsoPen pen, float w, float d, Rgba c, float seams, float speck)
    {
        pen.Plane(0, 0, w, d, c);
        if (seams > 0)
        {
            for (var x = seams; x < w; x += seams) pen.Line(Iso.Darker(c, 0.88f), 0.008f, 0.7f, new(x, 0, 0), new(x, d, 0));
            for (var y = seams; y < d; y += seams) pen.Line(Iso.Darker(c, 0.88f), 0.008f, 0.7f, new(0, y, 0), new(w, y, 0));
        }
        // Three specks per cell, so a 4 by 5 floor gets 60. Their places come from wrapping
        // multiples of the index by w and d.
        var n = (int)(w * d * 3);
        for (var i = 0; i < n; i++)
        {
            var x = (i * 0.618f * 7.3f) % w;
            var y = (i * 0.414f * 5.1f) % d;
            pen.Disc(x, y, 0, speck * 2, i % 2 == 0 ? Iso.Darker(c, 0.9f) : Iso.Top(c), 0.7f);
        }
    }

    static void Gravel(IsoPen pen, float w, float d)
    {
        var c = Rgba.Hex("#d8ccb4");
        pen.Plane(0, 0, w, d, c);
        // At 14 stones per cell this is the densest scatter here, cycling through three tones.
        var n = (int)(w * d * 14);
        for (var i = 0; i < n; i++)
        {
            var x = (i * 0.7548f * 3.7f) % w;
            var y = (i * 0.5698f * 2.9f) % d;
            pen.Disc(x, y, 0, 0.04f, i % 3 == 0 ? Iso.Darker(c, 0.85f) : i % 3 == 1 ? Iso.Top(c) : Rgba.Hex("#c4b79c"));
        }
    }

    /// <summary>A skirting band just inside the floor's edge, in the area's accent.</summary>
    static void Border(IsoPen pen, float w, float d, Rgba c, float band)
    {
        pen.Plane(0, 0, w, band, c);
        pen.Plane(0, 0, band, d, c);
        pen.Plane(0, d - band, w, band, c);
        pen.Plane(w - band, 0, band, d, c);
    }
}
