using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI;

/// <summary>
/// A dashed outline with round corners just inside the node's rectangle. The dashes keep their length
/// and spacing at any size: a wider frame gets more dashes, not longer ones. Their count is rounded so
/// that the dashes meet evenly all the way round, and a dash on a corner bends with it.
/// </summary>
public sealed class DashedFrame : UiGraphic
{
    /// <summary>Width of the line, in canvas units.</summary>
    public float Thickness { get; set; } = 12;

    /// <summary>Length of a dash and of the gap after it, in canvas units.</summary>
    public float Dash { get; set; } = 36;
    public float Gap { get; set; } = 20;

    /// <summary>Corner radius of the line's middle; smaller frames round less.</summary>
    public float Radius { get; set; } = 44;

    /// <summary>Longest straight piece a dash on a corner is drawn with.</summary>
    const float ArcStep = 6;

    protected internal override void Draw(UiBatch batch, in Matrix3x2 localToDraw)
    {
        var r = Rect.Rect;
        var half = Thickness / 2;
        var w = r.Width - Thickness;
        var h = r.Height - Thickness;
        if (w <= 0 || h <= 0 || Dash <= 0) return;
        var path = new FramePath(r.X + half, r.Y + half, w, h, Math.Min(Radius, Math.Min(w, h) / 2));
        var count = Math.Max(4, (int)MathF.Round(path.Length / (Dash + Math.Max(0, Gap))));
        var period = path.Length / count;
        var dash = period * Dash / (Dash + Math.Max(0, Gap));
        var color = DrawColor;
        // Centred on the middle of the top edge, so the frame is symmetric.
        var first = path.TopMiddle - dash / 2;
        for (var i = 0; i < count; i++)
        {
            var from = first + i * period;
            var to = from + dash;
            for (var s = from; s < to - 0.01f;)
            {
                var e = Math.Min(to, path.NextBreak(s, ArcStep));
                Piece(batch, batch.White, path.At(s), path.At(e), localToDraw, color);
                s = e;
            }
        }
    }

    /// <summary>A straight piece of line from a to b, stretched a little past both ends so bent dashes stay closed.</summary>
    void Piece(UiBatch batch, Sprite white, Vector2 a, Vector2 b, in Matrix3x2 localToDraw, Rgba color)
    {
        var d = b - a;
        var length = d.Length();
        if (length <= 0) return;
        var overlap = Math.Min(1f, length / 4);
        var toDraw = Matrix3x2.CreateRotation(MathF.Atan2(d.Y, d.X)) * Matrix3x2.CreateTranslation(a) * localToDraw;
        batch.Image(white, new System.Drawing.RectangleF(-overlap, -Thickness / 2, length + 2 * overlap, Thickness), toDraw, color, Look);
    }

    /// <summary>
    /// The rounded rectangle the line runs along, measured from the top edge's left end clockwise
    /// (y up): top edge, top-right arc, right edge, and so on. Distances wrap round.
    /// </summary>
    readonly struct FramePath(float x, float y, float w, float h, float radius)
    {
        readonly float _straightX = w - 2 * radius, _straightY = h - 2 * radius, _arc = MathF.PI * radius / 2;

        public float Length => 2 * (_straightX + _straightY) + 4 * _arc;
        public float TopMiddle => _straightX / 2;

        float Wrap(float s) => ((s % Length) + Length) % Length;

        /// <summary>The segment lengths round the frame: edge, arc, edge, arc ...</summary>
        float Segment(int i) => i % 2 == 1 ? _arc : i % 4 == 0 ? _straightX : _straightY;

        /// <summary>The next distance after s where a piece must end: a corner's start or end, or a step along a corner.</summary>
        public float NextBreak(float s, float arcStep)
        {
            var at = Wrap(s);
            var start = 0f;
            for (var i = 0; i < 8; i++)
            {
                var l = Segment(i);
                if (at < start + l || i == 7)
                {
                    var end = start + l;
                    var next = i % 2 == 1 ? Math.Min(end, at + arcStep) : end;
                    return s + Math.Max(next - at, 0.01f);
                }
                start += l;
            }
            return s + arcStep;
        }

        public Vector2 At(float s)
        {
            var at = Wrap(s);
            float left = x, right = x + w, bottom = y, top = y + h;
            // Corner centres: top-right, bottom-right, bottom-left, top-left.
            Span<Vector2> centres = [new(right - radius, top - radius), new(right - radius, bottom + radius), new(left + radius, bottom + radius), new(left + radius, top - radius)];
            if (at < _straightX) return new Vector2(left + radius + at, top);
            at -= _straightX;
            if (at < _arc) return Arc(centres[0], MathF.PI / 2 - at / radius);
            at -= _arc;
            if (at < _straightY) return new Vector2(right, top - radius - at);
            at -= _straightY;
            if (at < _arc) return Arc(centres[1], -at / radius);
            at -= _arc;
            if (at < _straightX) return new Vector2(right - radius - at, bottom);
            at -= _straightX;
            if (at < _arc) return Arc(centres[2], -MathF.PI / 2 - at / radius);
            at -= _arc;
            if (at < _straightY) return new Vector2(left, bottom + radius + at);
            at -= _straightY;
            return Arc(centres[3], MathF.PI - Math.Min(at, _arc) / Math.Max(radius, 1e-3f));
        }

        Vector2 Arc(Vector2 centre, float angle) => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
