using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;

namespace Vacancy.Engine.UI;

/// <summary>
/// What graphics draw into: the UI draw list (canvas units, y down), the glyph cache, the current
/// clip and group alpha. Local rectangles are y up, as UI nodes are.
/// </summary>
public sealed class UiBatch(GlyphCache glyphs, Sprite white)
{
    readonly RectangleF[] _clips = new RectangleF[16];
    int _clipDepth;

    public DrawList List { get; private set; } = new();
    public GlyphCache Glyphs => glyphs;

    /// <summary>A plain white sprite, drawn for images without one.</summary>
    public Sprite White => white;

    /// <summary>Window pixels per canvas unit: glyphs are rasterised at size × this.</summary>
    public float PixelScale { get; private set; } = 1f;

    /// <summary>Product of the enclosing groups' alpha.</summary>
    public float Alpha { get; set; } = 1f;

    public void Begin(DrawList list, float pixelScale)
    {
        List = list;
        PixelScale = pixelScale;
        _clipDepth = 0;
        Alpha = 1f;
    }

    /// <summary>A quad whose unit square maps through <paramref name="unitToDraw"/>.</summary>
    public void Quad(int texture, RectangleF source, in Matrix3x2 unitToDraw, Rgba color, Look look)
    {
        if (color.A * Alpha <= 0) return;
        ref var item = ref List.Add();
        item.Texture = texture;
        item.Source = source;
        item.Transform = unitToDraw;
        item.Color = color with { A = color.A * Alpha };
        item.Look = look;
        item.Blend = Blend.Alpha;
    }

    /// <summary>Part of a sprite (fractions of it, y up) over a local rectangle (y up).</summary>
    public void Image(Sprite sprite, RectangleF local, RectangleF fraction, in Matrix3x2 localToDraw, Rgba color, Look look)
    {
        if (local.Width <= 0 || local.Height <= 0) return;
        var r = sprite.Rect;
        var src = new RectangleF(
            r.X + fraction.X * r.Width,
            r.Y + (1 - fraction.Bottom) * r.Height,
            fraction.Width * r.Width,
            fraction.Height * r.Height);
        var m = Matrix3x2.CreateScale(local.Width, -local.Height) * Matrix3x2.CreateTranslation(local.X, local.Bottom) * localToDraw;
        Quad(sprite.Texture, src, m, color, look);
    }

    public void Image(Sprite sprite, RectangleF local, in Matrix3x2 localToDraw, Rgba color, Look look) =>
        Image(sprite, local, new RectangleF(0, 0, 1, 1), localToDraw, color, look);

    /// <summary>Starts clipping to a canvas rectangle (y up), within any clip already on.</summary>
    public void PushClip(RectangleF canvas)
    {
        var draw = new RectangleF(canvas.X, Canvas.Size.Y - canvas.Bottom, canvas.Width, canvas.Height);
        if (_clipDepth > 0) draw = RectangleF.Intersect(draw, _clips[_clipDepth - 1]);
        if (draw.Width <= 0 || draw.Height <= 0) draw = new RectangleF(draw.X, draw.Y, 0.001f, 0.001f);
        if (_clipDepth < _clips.Length) _clips[_clipDepth++] = draw;
        List.SetClip(draw);
    }

    public void PopClip()
    {
        if (_clipDepth == 0) return;
        _clipDepth--;
        List.SetClip(_clipDepth > 0 ? _clips[_clipDepth - 1] : null);
    }

    /// <summary>The current clip in canvas units (y up), or null when nothing clips.</summary>
    public RectangleF? CanvasClip
    {
        get
        {
            if (_clipDepth == 0) return null;
            var d = _clips[_clipDepth - 1];
            return new RectangleF(d.X, Canvas.Size.Y - d.Bottom, d.Width, d.Height);
        }
    }
}
