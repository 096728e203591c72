/*
 * Turns glyph outlines into white, antialiased bitmaps and hands back where each one lies on a
 * texture page. Get looks the glyph up by face, index, size and outline; on a miss Rasterise
 * measures the path, has Reserve find room and copies the pixels in. Pages fill shelf by shelf,
 * and entries are not evicted. The font, the stroke paint and the shelf position are shared
 * between calls, so calls must not overlap.
 */
using System.Drawing;
using System.Numerics;
using SkiaSharp;

namespace Vacancy.Engine.Drawing.Text;

/// <summary>A rasterised glyph: where it sits on its page, and how it lies against the pen (pixels, y down).</summary>
public readonly record struct GlyphImage(int Texture, RectangleF Source, Vector2 Offset, Vector2 Size)
{
    /// <summary>
    /// True for the default value, whose Texture of 0 then names no page that was written.
    /// </summary>
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;
}

/// <summary>
/// Glyphs rasterised at the pixel size they are shown at, packed on shelves into texture pages.
/// Sizes are kept in quarter pixels, so a slowly scaling label does not fill the pages.
/// </summary>
public sealed class GlyphCache(TextureRegistry textures, int pageSize = 1024)
{
    const int Pad = 1;
    readonly Dictionary<(SKTypeface Face, ushort Glyph, int Size, int Outline), GlyphImage> _glyphs = new();
    readonly SKFont _font = new() { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
    readonly SKPaint _fill = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKPaint _stroke = new() { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
    TexturePage? _page;
    int _shelfX, _shelfY, _shelfHeight;

    public int PageSize => pageSize;

    /// <summary>The glyph at <paramref name="pixelSize"/>, drawn fattened by <paramref name="outlinePixels"/> when above zero.</summary>
    public GlyphImage Get(SKTypeface face, ushort glyph, float pixelSize, float outlinePixels = 0f)
    {
        var key = (face, glyph, Quarter(pixelSize), Quarter(outlinePixels));
        if (_glyphs.TryGetValue(key, out var image)) return image;
        // Drawn at the rounded size from the key, not the one asked for, so the image is the same
        // whichever caller came first. Empty results are kept too.
        image = Rasterise(face, glyph, key.Item3 / 4f, key.Item4 / 4f);
        _glyphs[key] = image;
        return image;
    }

    /// <summary>
    /// 13.1 becomes 52, drawn at 13 pixels. Sizes stop at 512; negative, infinite and NaN ones
    /// become 0, which gives an empty glyph.
    /// </summary>
    static int Quarter(float v) => float.IsFinite(v) ? Math.Clamp((int)MathF.Round(v * 4), 0, 4 * 512) : 0;

    GlyphImage Rasterise(SKTypeface face, ushort glyph, float size, float outline)
    {
        if (size <= 0) return default;
        _font.Typeface = face;
        _font.Size = size;
        using var path = _font.GetGlyphPath(glyph);
        if (path is null || path.IsEmpty) return default;
        var b = path.Bounds;
        b.Inflate(outline, outline);
        // Whole pixels that enclose the outline: a path from 0.6 to 7.2 gives left -1 and width
        // 10, padding included.
        var left = (int)MathF.Floor(b.Left) - Pad;
        var top = (int)MathF.Floor(b.Top) - Pad;
        var w = (int)MathF.Ceiling(b.Right) + Pad - left;
        var h = (int)MathF.Ceiling(b.Bottom) + Pad - top;
        if (w > pageSize || h > pageSize) return default;
        var (page, x, y) = Reserve(w, h);

        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Translate(-left, -top);
            if (outline > 0)
            {
                // A stroke is centred on the path, so only half its width grows outward, matching
                // the inflated bounds.
                _stroke.StrokeWidth = outline * 2;
                canvas.DrawPath(path, _stroke);
            }
            else canvas.DrawPath(path, _fill);
        }
        var src = bitmap.GetPixelSpan();
        for (var row = 0; row < h; row++)
            src.Slice(row * w * 4, w * 4).CopyTo(page.Pixels.AsSpan(((y + row) * page.Width + x) * 4));
        page.Touch();
        return new GlyphImage(page.Id, new RectangleF(x, y, w, h), new Vector2(left, top), new Vector2(w, h));
    }

    (TexturePage Page, int X, int Y) Reserve(int w, int h)
    {
        if (_page is null) NewPage();
        if (_shelfX + w > pageSize) { _shelfY += _shelfHeight; _shelfX = 0; _shelfHeight = 0; }
        // Rasterise has turned away anything larger than a page, so a fresh one has room.
        if (_shelfY + h > pageSize) NewPage();
        var at = (_page!, _shelfX, _shelfY);
        _shelfX += w;
        _shelfHeight = Math.Max(_shelfHeight, h);
        return at;
    }

    void NewPage()
    {
        _page = textures.Create(pageSize, pageSize);
        _shelfX = _shelfY = _shelfHeight = 0;
    }
}
