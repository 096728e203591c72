using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// A multi-colour gradient over its rectangle: n colours make n − 1 equal bands, top to bottom or
/// left to right, each blending from one colour to the next.
/// </summary>
public sealed class MyColorTape : UiGraphic
{
    public enum DrawDirection { Vertical = 0, Horizontal = 1 }

    /// <summary>Strips a band is drawn with: the batch tints whole quads, so a blend is drawn in steps.</summary>
    const int StripsPerBand = 32;

    public DrawDirection TapeDirection { get; set; }
    public List<Rgba> ColorLists { get; set; } = [Rgba.White, Rgba.Black];

    /// <summary>The rectangle's size at the last drawing.</summary>
    public Vector2 RectSize { get; private set; }

    /// <summary>One band: its rectangle in the node's space and the colours of its corners in 8-bit steps.</summary>
    public readonly record struct Band(RectangleF Rect, Rgba TopLeft, Rgba TopRight, Rgba BottomRight, Rgba BottomLeft);

    /// <summary>The bands over a W × H rectangle centred on the origin.</summary>
    public static List<Band> Bands(IReadOnlyList<Rgba> colours, DrawDirection direction, float w, float h)
    {
        var bands = new List<Band>();
        var n = colours.Count - 1;
        for (var k = 0; k < n; k++)
        {
            var (from, to) = (Quantise(colours[k]), Quantise(colours[k + 1]));
            if (direction == DrawDirection.Vertical)
            {
                var top = h / 2 - k * h / n;
                bands.Add(new Band(new RectangleF(-w / 2, top - h / n, w, h / n), from, from, to, to));
            }
            else
            {
                var left = -w / 2 + k * w / n;
                bands.Add(new Band(new RectangleF(left, -h / 2, w / n, h), from, to, to, from));
            }
        }
        return bands;
    }

    static Rgba Quantise(Rgba c)
    {
        static float Q(float v) => MathF.Round(Math.Clamp(v, 0f, 1f) * 255f, MidpointRounding.ToEven) / 255f;
        return new Rgba(Q(c.R), Q(c.G), Q(c.B), Q(c.A));
    }

    protected override void Draw(UiBatch batch, in Matrix3x2 localToDraw)
    {
        var r = Rect.Rect;
        RectSize = new Vector2(r.Width, r.Height);
        if (ColorLists.Count < 2) return;
        var offset = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        foreach (var band in Bands(ColorLists, TapeDirection, r.Width, r.Height))
            for (var i = 0; i < StripsPerBand; i++)
            {
                var b = band.Rect;
                var t = (i + 0.5f) / StripsPerBand;
                var f0 = (float)i / StripsPerBand;
                RectangleF strip;
                Rgba colour;
                if (TapeDirection == DrawDirection.Vertical)
                {
                    strip = new RectangleF(b.X + offset.X, b.Bottom - (f0 + 1f / StripsPerBand) * b.Height + offset.Y, b.Width, b.Height / StripsPerBand);
                    colour = Rgba.Lerp(band.TopLeft, band.BottomLeft, t);
                }
                else
                {
                    strip = new RectangleF(b.X + f0 * b.Width + offset.X, b.Y + offset.Y, b.Width / StripsPerBand, b.Height);
                    colour = Rgba.Lerp(band.TopLeft, band.TopRight, t);
                }
                batch.Image(batch.White, strip, localToDraw, colour * DrawColor, Look);
            }
    }
}
