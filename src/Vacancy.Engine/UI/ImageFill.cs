using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI;

/// <summary>Draws the filled part of an image. Radial fills are cut into thin strips per quarter, since quads are all the list holds.</summary>
static class ImageFill
{
    const int StripsPerQuarter = 16;

    public static void Draw(UiBatch batch, Sprite sprite, RectangleF r, FillMethod method, bool reversed, float amount,
        in Matrix3x2 localToDraw, Rgba color, Look look)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                {
                    var f = reversed ? new RectangleF(1 - amount, 0, amount, 1) : new RectangleF(0, 0, amount, 1);
                    batch.Image(sprite, Part(r, f), f, localToDraw, color, look);
                    break;
                }
            case FillMethod.Vertical:
                {
                    var f = reversed ? new RectangleF(0, 1 - amount, 1, amount) : new RectangleF(0, 0, 1, amount);
                    batch.Image(sprite, Part(r, f), f, localToDraw, color, look);
                    break;
                }
            default:
                Radial(batch, sprite, r, reversed, amount, localToDraw, color, look);
                break;
        }
    }

    static RectangleF Part(RectangleF r, RectangleF f) =>
        new(r.X + f.X * r.Width, r.Y + f.Y * r.Height, f.Width * r.Width, f.Height * r.Height);

    // Clockwise from twelve o'clock (anticlockwise when reversed), in fractions of the image (y up).
    static void Radial(UiBatch batch, Sprite sprite, RectangleF r, bool reversed, float amount, in Matrix3x2 m, Rgba color, Look look)
    {
        var angle = amount * MathF.Tau;
        for (var q = 0; q < 4 && angle > 0; q++)
        {
            var sweep = Math.Min(angle, MathF.PI / 2);
            angle -= sweep;
            // In quarter q, u runs from the start ray outward along x' and the covered part of a strip
            // at distance x' from the start ray is y' >= x' / tan(sweep) (both 0..0.5 from the centre).
            for (var s = 0; s < StripsPerQuarter; s++)
            {
                var x0 = s * 0.5f / StripsPerQuarter;
                var x1 = (s + 1) * 0.5f / StripsPerQuarter;
                var yFrom = sweep >= MathF.PI / 2 - 1e-5f ? 0f : (x0 + x1) / 2 / MathF.Tan(sweep);
                if (yFrom >= 0.5f) continue;
                var f = QuarterToImage(q, reversed, x0, x1, yFrom, 0.5f);
                batch.Image(sprite, Part(r, f), f, m, color, look);
            }
        }
    }

    /// <summary>A strip given in a quarter's own axes (x' away from its start ray, y' along it) as image fractions.</summary>
    static RectangleF QuarterToImage(int q, bool reversed, float x0, float x1, float y0, float y1)
    {
        // Clockwise quarters: top-right (start ray up), bottom-right (start ray right), bottom-left (down), top-left (left).
        (float ax, float ay, float bx, float by) = q switch
        {
            0 => (x0, y0, x1, y1),
            1 => (y0, -x1, y1, -x0),
            2 => (-x1, -y1, -x0, -y0),
            _ => (-y1, x0, -y0, x1),
        };
        if (reversed) (ax, bx) = (-bx, -ax);
        return new RectangleF(0.5f + ax, 0.5f + ay, bx - ax, by - ay);
    }
}
