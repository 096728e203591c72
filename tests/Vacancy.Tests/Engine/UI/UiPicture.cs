/*
 * Draws a frame's UI quads in list order onto a Skia bitmap, and writes such a bitmap out as a
 * PNG. Render walks the items and the clip changes together, placing each quad through its own
 * transform and then the frame's canvas-to-screen matrix. Texture pages become Skia images on
 * first use and live until the last quad is drawn. The caller owns the returned bitmap and can
 * hand it to Save.
 */
using System.Numerics;
using SkiaSharp;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

/// <summary>Paints the UI draw list with Skia into a PNG, to look at the toolkit without a window.</summary>
static class UiPicture
{
    public static SKBitmap Render(FrameDrawing frame, TextureRegistry textures, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(0x8C, 0xBF, 0x73));
        var images = new Dictionary<int, SKImage>();
        SKImage Page(int id)
        {
            if (images.TryGetValue(id, out var img)) return img;
            var page = textures[id];
            var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            img = SKImage.FromPixelCopy(info, page.Pixels);
            images[id] = img;
            return img;
        }
        var items = frame.Ui.Items;
        var clips = frame.Ui.Clips;
        var clipIndex = 0;
        var k = frame.CanvasToScreen;
        using var paint = new SKPaint { IsAntialias = false };
        for (var i = 0; i < items.Length; i++)
        {
            // A clip holds from its FromIndex until the next one. When several share an index, the
            // last wins.
            while (clipIndex < clips.Count && clips[clipIndex].FromIndex <= i)
            {
                // Going back to the base state first makes a new clip replace the old one instead
                // of intersecting with it. An empty clip means no clipping at all.
                canvas.RestoreToCount(1);
                var c = clips[clipIndex].Clip;
                canvas.Save();
                if (!c.IsEmpty) canvas.ClipRect(new SKRect(c.Left * k.M11, c.Top * k.M22, c.Right * k.M11, c.Bottom * k.M22));
                clipIndex++;
            }
            var it = items[i];
            // The item's transform maps a unit square, so source pixels are first scaled down to
            // 0..1.
            var m = Matrix3x2.CreateScale(1 / it.Source.Width, 1 / it.Source.Height) * it.Transform * k;
            var src = it.Source;
            canvas.Save();
            // Subtracting the transformed source corner makes that corner land on M31, M32,
            // wherever the quad sits on its page.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31 - (src.X * m.M11 + src.Y * m.M21), m.M12, m.M22, m.M32 - (src.X * m.M12 + src.Y * m.M22), 0, 0, 1));
            var c4 = it.Color;
            // Grey mixes the channels before tinting, so pure red under a white tint becomes 0.3
            // in all three. Silhouette takes only alpha from the texture and the colour from the
            // tint.
            paint.ColorFilter = it.Look switch
            {
                Look.Grey => SKColorFilter.CreateColorMatrix([0.3f * c4.R, 0.59f * c4.R, 0.11f * c4.R, 0, 0, 0.3f * c4.G, 0.59f * c4.G, 0.11f * c4.G, 0, 0, 0.3f * c4.B, 0.59f * c4.B, 0.11f * c4.B, 0, 0, 0, 0, 0, c4.A, 0]),
                Look.Silhouette => SKColorFilter.CreateColorMatrix([0, 0, 0, c4.R, 0, 0, 0, 0, c4.G, 0, 0, 0, 0, c4.B, 0, 0, 0, 0, c4.A, 0]),
                _ => SKColorFilter.CreateColorMatrix([c4.R, 0, 0, 0, 0, 0, c4.G, 0, 0, 0, 0, 0, c4.B, 0, 0, 0, 0, 0, c4.A, 0]),
            };
            canvas.DrawImage(Page(it.Texture), new SKRect(src.Left, src.Top, src.Right, src.Bottom), new SKRect(src.Left, src.Top, src.Right, src.Bottom), new SKSamplingOptions(SKFilterMode.Linear), paint);
            canvas.Restore();
        }
        foreach (var img in images.Values) img.Dispose();
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }
}
