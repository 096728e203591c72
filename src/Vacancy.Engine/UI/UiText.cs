using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;

namespace Vacancy.Engine.UI;

/// <summary>
/// A label: wrapped, aligned, rich text in the node's rectangle, rasterised at its real pixel size.
/// Best fit shrinks it toward <see cref="MinSize"/> until it fits. It lets the pointer through unless told otherwise.
/// </summary>
public class UiText : UiGraphic
{
    static readonly TextLayout Measurer = new();
    readonly TextLayout _layout = new();
    string _text = "";
    TextSettings _settings = new();
    Vector2 _laidFor = new(-1);
    bool _dirty = true;

    // Counts the layouts made, so that the glyph runs drawn from one are kept till the next.
    int _layouts;
    GlyphRun? _fill, _outline;

    public UiText() => RaycastTarget = false;

    public virtual string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _dirty = true;
            Redraw();
            LayoutRebuilder.MarkChanged(GameObject);
        }
    }

    public TextSettings Settings
    {
        get => _settings;
        set
        {
            if (value == _settings) return;
            _settings = value;
            _dirty = true;
            Redraw();
            LayoutRebuilder.MarkChanged(GameObject);
        }
    }

    public float FontSize { get => _settings.Size; set => Settings = _settings with { Size = value }; }
    public FontWeight Weight { get => _settings.Weight; set => Settings = _settings with { Weight = value }; }
    public TextAlign Align { get => _settings.Align; set => Settings = _settings with { Align = value }; }
    public TextVAlign VAlign { get => _settings.VAlign; set => Settings = _settings with { VAlign = value }; }
    public bool Wrap { get => _settings.Wrap; set => Settings = _settings with { Wrap = value }; }
    public float MinSize { get => _settings.MinSize; set => Settings = _settings with { MinSize = value }; }

    Rgba _outlineColor = Rgba.Black;
    float _outlineWidth;

    public Rgba OutlineColor
    {
        get => _outlineColor;
        set
        {
            _outlineColor = value;
            Redraw();
        }
    }

    /// <summary>Outline thickness in canvas units; 0 draws none.</summary>
    public float OutlineWidth
    {
        get => _outlineWidth;
        set
        {
            _outlineWidth = value;
            Redraw();
        }
    }

    private protected override bool DrawsFromKey => true;

    /// <summary>The laid-out text, brought up to date with the node's size.</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Rect.Size;
            if (_dirty || size != _laidFor)
            {
                _layout.Layout(_text, _settings, size.X, size.Y);
                _laidFor = size;
                _dirty = false;
                _layouts++;
            }
            return _layout;
        }
    }

    /// <summary>The size the text wants, wrapped at <paramref name="maxWidth"/> when wrapping.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity)
    {
        return Measurer.Measure(_text, _settings, _settings.Wrap ? maxWidth : float.PositiveInfinity);
    }

    protected internal override void Draw(UiBatch batch, in Matrix3x2 localToDraw)
    {
        var layout = Layout;
        if (layout.Placed.Length == 0) return;
        var r = Rect.Rect;
        // The layout is y down from the box's top-left.
        var boxToDraw = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(r.X, r.Bottom) * localToDraw;
        var scale = batch.PixelScale * Scale(localToDraw);
        var color = DrawColor;
        if (OutlineWidth > 0) Glyphs(batch, layout, boxToDraw, scale, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * color.A), true);
        Glyphs(batch, layout, boxToDraw, scale, 0, color, false);
    }

    // How much the node is scaled on its way to the canvas (a popping window draws its text smaller).
    static float Scale(in Matrix3x2 m) => MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    void Glyphs(UiBatch batch, TextLayout layout, in Matrix3x2 boxToDraw, float scale, float outline, Rgba color, bool isOutline)
    {
        if (scale <= 0) return;
        var run = isOutline ? _outline ??= new() : _fill ??= new();
        var placed = layout.Placed;
        // Most labels change their text seldom and are drawn at one scale: their glyphs are looked up in the
        // cache and placed in the box once, and drawn from there every frame till the text or the scale changes.
        if (run.Cache != batch.Glyphs || run.Layout != _layouts || run.Scale != scale || run.Outline != outline)
            run.Place(batch.Glyphs, placed, _layouts, scale, outline);
        for (var i = 0; i < run.Count; i++)
        {
            ref readonly var q = ref run.Quads[i];
            var m = Matrix3x2.CreateScale(q.Size.X, q.Size.Y) * Matrix3x2.CreateTranslation(q.Pos) * boxToDraw;
            var tint = !isOutline && placed[q.Glyph].TagColor is { } tag ? tag with { A = tag.A * color.A } : color;
            batch.Quad(q.Texture, q.Source, m, tint, Look.Normal);
        }
    }

    /// <summary>The glyphs of one layout as drawn at one scale and outline: their pictures and places in the text box.</summary>
    sealed class GlyphRun
    {
        public GlyphCache? Cache;
        public int Layout = -1;
        public float Scale = float.NaN, Outline = float.NaN;
        public Quad[] Quads = [];
        public int Count;

        public void Place(GlyphCache cache, ReadOnlySpan<PlacedGlyph> placed, int layout, float scale, float outline)
        {
            (Cache, Layout, Scale, Outline, Count) = (cache, layout, scale, outline, 0);
            if (Quads.Length < placed.Length) Quads = new Quad[placed.Length];
            for (var i = 0; i < placed.Length; i++)
            {
                var g = placed[i];
                var image = cache.Get(g.Face, g.Glyph, g.Size * scale, outline * scale);
                if (image.IsEmpty) continue;
                Quads[Count++] = new Quad(image.Texture, image.Source, g.Pen + image.Offset / scale, image.Size / scale, i);
            }
        }
    }

    readonly record struct Quad(int Texture, System.Drawing.RectangleF Source, Vector2 Pos, Vector2 Size, int Glyph);
}
