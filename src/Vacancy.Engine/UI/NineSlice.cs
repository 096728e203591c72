using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI;

/// <summary>Draws a sprite in nine pieces: corners keep their size, edges and middle stretch.</summary>
static class NineSlice
{
    public static void Draw(UiBatch batch, Sprite sprite, RectangleF r, in Matrix3x2 localToDraw, Rgba color, Look look)
    {
        var ppu = sprite.PixelsPerUnit;
        var sw = sprite.Rect.Width;
        var sh = sprite.Rect.Height;
        // Border is (left, bottom, right, top) in sprite pixels.
        var b = sprite.Border;
        float left = b.X / ppu, bottom = b.Y / ppu, right = b.Z / ppu, top = b.W / ppu;
        // A rectangle smaller than its borders shrinks them evenly, so corners never overlap.
        var kx = left + right > r.Width ? r.Width / (left + right) : 1f;
        var ky = bottom + top > r.Height ? r.Height / (bottom + top) : 1f;
        left *= kx; right *= kx; bottom *= ky; top *= ky;

        Span<float> xs = [r.Left, r.Left + left, r.Right - right, r.Right];
        Span<float> ys = [r.Top, r.Top + bottom, r.Bottom - top, r.Bottom];
        Span<float> us = [0, b.X / sw, 1 - b.Z / sw, 1];
        Span<float> vs = [0, b.Y / sh, 1 - b.W / sh, 1];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                var local = new RectangleF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                var frac = new RectangleF(us[i], vs[j], us[i + 1] - us[i], vs[j + 1] - vs[j]);
                batch.Image(sprite, local, frac, localToDraw, color, look);
            }
    }
}
