/*
 * Paints the active alpha-blended sprites under a root object into a new bitmap, then darkens and
 * colours the result with a light map. Render sorts the sprites and draws them through one
 * world-to-pixel matrix, which also places the lights. The light map starts at the ambient colour,
 * gathers the light pools by addition and is multiplied over the finished sprites, so it has to
 * come last. The caller owns the returned bitmap and can hand it to Save, which writes it as a
 * PNG.
 */
using System.Numerics;
using SkiaSharp;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Scenes;

namespace Vacancy.Tests.Engine.Rigs;

/// <summary>
/// Draws a scene's sprites to a bitmap the way the game sorts them (layer, order, then y with a
/// rig's parts sorting as one), with an ambient tint and additive light pools. For looking at art.
/// </summary>
static class ScenePreview
{
    public static SKBitmap Render(GameObject root, TextureRegistry textures, Rgba background, Rgba ambient,
        IReadOnlyList<RoomLight> lights, int width, int height, Vector2 centre, float zoom)
    {
        // A sprite inside a rig takes the rig's y instead of its own, so the parts tie on y and
        // fall through to z. Larger y is drawn earlier, which puts lower sprites in front. The
        // index comes last and keeps full ties in the order the components were found.
        var items = root.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.IsActiveAndEnabled && r.Sprite is not null && r.Blend == Blend.Alpha)
            .Select((r, i) => (R: r, I: i, Y: (r.GameObject.GetComponentInParent<Rig>()?.Transform ?? r.Transform).Position.Y))
            .OrderBy(x => SortingLayers.IndexOf(x.R.SortingLayer)).ThenBy(x => x.R.SortingOrder)
            .ThenByDescending(x => x.Y).ThenByDescending(x => x.R.Transform.Z).ThenBy(x => x.I)
            .ToList();
        var images = new Dictionary<int, SKImage>();
        // Puts centre in the middle of the bitmap and turns y over, since pixel rows count
        // downwards. With centre (0, 0), zoom 10 and a width of 200, world (1, 1) lands at x 110
        // and 10 pixels above the middle.
        var screen = Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSk(background));
        // A second canvas on the same bitmap takes the per-sprite matrices, so the outer one keeps
        // its identity matrix for laying the light map over at (0, 0).
        using (var world = new SKCanvas(bitmap))
        {
            foreach (var item in items)
            {
                var r = item.R;
                var s = r.Sprite!;
                if (!images.TryGetValue(s.Texture, out var image))
                {
                    var page = textures[s.Texture];
                    var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                    images[s.Texture] = image = SKImage.FromPixelCopy(info, page.Pixels);
                }
                var size = s.WorldSize;
                // Scales pixels to world units, flips y and shifts by the pivot. With a Rect of
                // 100 by 50, a WorldSize of 2 by 1 and a Pivot of (0.5, 0.5), (0, 0) goes to (-1,
                // 0.5) and (100, 50) to (1, -0.5).
                var local = new Matrix3x2(size.X / s.Rect.Width, 0, 0, -size.Y / s.Rect.Height, -s.Pivot.X * size.X, (1 - s.Pivot.Y) * size.Y);
                // Applied after the pivot shift and before the world matrix, so the mirror line
                // runs through the pivot.
                if (r.FlipX) local *= Matrix3x2.CreateScale(-1, 1);
                var t = local * r.Transform.WorldMatrix * screen;
                // Matrix3x2 multiplies row vectors and SKMatrix column vectors, hence the swapped
                // M12 and M21.
                world.SetMatrix(new SKMatrix(t.M11, t.M21, t.M31, t.M12, t.M22, t.M32, 0, 0, 1));
                using var paint = new SKPaint { IsAntialias = true };
                var c = r.Color;
                paint.ColorFilter = SKColorFilter.CreateColorMatrix([c.R, 0, 0, 0, 0, 0, c.G, 0, 0, 0, 0, 0, c.B, 0, 0, 0, 0, 0, c.A, 0]);
                world.DrawImage(image, SKRect.Create(s.Rect.X, s.Rect.Y, s.Rect.Width, s.Rect.Height), SKRect.Create(s.Rect.X, s.Rect.Y, s.Rect.Width, s.Rect.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            }
        }
        // Multiplying by plain white changes nothing, so the pass is skipped when there are no
        // lights either.
        if (ambient != Rgba.White || lights.Count > 0)
        {
            using var lightMap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var lc = new SKCanvas(lightMap))
            {
                lc.Clear(ToSk(ambient));
                foreach (var l in lights)
                {
                    var p = Vector2.Transform(l.Position, screen);
                    lc.Save();
                    lc.Translate(p.X, p.Y);
                    // Squashes the circle about the light's own centre: a 100 pixel radius stays
                    // 100 across but reaches 62 up and down.
                    lc.Scale(1, 0.62f);
                    using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, l.Radius * zoom,
                        [ToSk(l.Color.WithAlpha(0.95f)), ToSk(l.Color.WithAlpha(0.45f)), SKColors.Transparent], [0, 0.45f, 1], SKShaderTileMode.Clamp);
                    // Plus lets overlapping pools add up, and the channels stop at full; the
                    // multiply afterwards can therefore bring a sprite back to its own colour but
                    // not beyond it.
                    using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Plus };
                    lc.DrawCircle(0, 0, l.Radius * zoom, paint);
                    lc.Restore();
                }
            }
            using var multiply = new SKPaint { BlendMode = SKBlendMode.Multiply };
            using var lightImage = SKImage.FromBitmap(lightMap);
            canvas.DrawImage(lightImage, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), multiply);
        }
        foreach (var i in images.Values) i.Dispose();
        return bitmap;
    }

    /// <summary>
    /// Clamping comes before the cast because a byte can't hold values outside 0 to 255. The cast
    /// cuts the fraction off: 0.5 becomes 127.
    /// </summary>
    static SKColor ToSk(Rgba c) => new((byte)(Math.Clamp(c.R, 0, 1) * 255), (byte)(Math.Clamp(c.G, 0, 1) * 255), (byte)(Math.Clamp(c.B, 0, 1) * 255), (byte)(Math.Clamp(c.A, 0, 1) * 255));

    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
