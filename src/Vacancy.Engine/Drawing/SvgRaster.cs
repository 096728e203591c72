using System.Numerics;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// One rasterised picture before it is packed: premultiplied RGBA, trimmed to its visible pixels.
/// <see cref="Pivot"/> is 0..1 from the bottom-left of the trimmed rectangle; <see cref="Border"/> is in pixels.
/// </summary>
public sealed record SpriteRaster(string Name, int Width, int Height, byte[] Pixels, Vector2 Pivot, Vector4 Border);

/// <summary>Turns SVG text into <see cref="SpriteRaster"/>s. Safe to call from several threads at once.</summary>
public static class SvgRaster
{
    /// <summary>Rasterises at <paramref name="scale"/> raster pixels per SVG pixel; null (and a warning) on bad art.</summary>
    public static SpriteRaster? Rasterise(string name, byte[] svgBytes, float scale)
    {
        try
        {
            var (pivot, border) = ReadMetadata(svgBytes);
            using var svg = new SKSvg();
            using var stream = new MemoryStream(svgBytes);
            var picture = svg.Load(stream);
            if (picture is null)
            {
                Log.Warning($"sprite {name}: the SVG could not be read");
                return null;
            }
            var cull = picture.CullRect;
            var width = Math.Max(1, (int)MathF.Ceiling(cull.Width * scale));
            var height = Math.Max(1, (int)MathF.Ceiling(cull.Height * scale));
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(scale);
                canvas.Translate(-cull.Left, -cull.Top);
                canvas.DrawPicture(picture);
            }
            var pixels = bitmap.GetPixelSpan().ToArray();
            var raster = new SpriteRaster(name, width, height, pixels, pivot, border * scale);
            // Nine-slice margins are measured from the art's edges, so such sprites keep their borders.
            return border == Vector4.Zero ? Trim(raster) : raster;
        }
        catch (Exception e) when (e is XmlException or InvalidOperationException or ArgumentException or FormatException)
        {
            Log.Warning($"sprite {name}: bad SVG ({e.Message})");
            return null;
        }
    }

    /// <summary>Cuts away fully transparent rows and columns, moving the pivot so the art stays put.</summary>
    public static SpriteRaster Trim(SpriteRaster r)
    {
        int x0 = r.Width, y0 = r.Height, x1 = -1, y1 = -1;
        for (var y = 0; y < r.Height; y++)
        {
            var row = y * r.Width * 4;
            for (var x = 0; x < r.Width; x++)
            {
                if (r.Pixels[row + x * 4 + 3] == 0) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        if (x1 < 0) return r with { Width = 1, Height = 1, Pixels = new byte[4] };
        var w = x1 - x0 + 1;
        var h = y1 - y0 + 1;
        if (w == r.Width && h == r.Height) return r;
        var pixels = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            Array.Copy(r.Pixels, ((y0 + y) * r.Width + x0) * 4, pixels, y * w * 4, w * 4);
        // Pivot in pixels from the bottom-left, re-measured from the trimmed rectangle's bottom-left.
        var px = r.Pivot.X * r.Width - x0;
        var py = r.Pivot.Y * r.Height - (r.Height - 1 - y1);
        return r with { Width = w, Height = h, Pixels = pixels, Pivot = new Vector2(px / w, py / h) };
    }

    /// <summary>Reads data-pivot="x,y" and data-border="l,b,r,t" from the root svg element.</summary>
    static (Vector2 Pivot, Vector4 Border) ReadMetadata(byte[] svgBytes)
    {
        var pivot = new Vector2(0.5f, 0.5f);
        var border = Vector4.Zero;
        using var reader = XmlReader.Create(new MemoryStream(svgBytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null });
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("data-pivot"), 2) is { } p) pivot = new Vector2(p[0], p[1]);
        if (Numbers(reader.GetAttribute("data-border"), 4) is { } b) border = new Vector4(b[0], b[1], b[2], b[3]);
        return (pivot, border);
    }

    static float[]? Numbers(string? text, int count)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        var parts = text.Split(',', ' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (parts.Length != count) throw new FormatException($"expected {count} numbers in \"{text}\"");
        return Array.ConvertAll(parts, s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture));
    }
}
