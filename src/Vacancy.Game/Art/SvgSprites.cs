using System.Drawing;
using SkiaSharp;
using Svg.Skia;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>
/// Turns generated SVG text into sprites: each picture is rasterised onto its own texture page at
/// <see cref="Scale"/> pixels per SVG unit. Enough for the generated art until it shares an atlas.
/// </summary>
public sealed class SvgSprites(TextureRegistry textures, float scale = 2f)
{
    readonly Dictionary<string, Sprite> _sprites = new();

    public float Scale { get; } = scale;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    public Sprite Add(ArtSprite art)
    {
        if (_sprites.TryGetValue(art.Name, out var existing)) return existing;
        using var bitmap = Rasterise(art.Svg, Scale);
        var page = textures.Create(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(page.Pixels);
        page.Touch();
        var sprite = new Sprite
        {
            Name = art.Name,
            Texture = page.Id,
            Rect = new RectangleF(0, 0, bitmap.Width, bitmap.Height),
            Pivot = art.Pivot,
            PixelsPerUnit = art.PixelsPerUnit * Scale,
        };
        _sprites[art.Name] = sprite;
        return sprite;
    }

    /// <summary>RGBA, premultiplied, top row first.</summary>
    public static SKBitmap Rasterise(string svgText, float scale)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText));
        var picture = svg.Load(stream) ?? throw new InvalidDataException("SVG could not be read");
        var bounds = picture.CullRect;
        var w = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
        var h = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale));
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }
}
