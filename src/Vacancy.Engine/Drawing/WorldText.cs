using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// A line of text standing in the world, centred on its object, rasterised at the size the main camera
/// shows it. Glyphs come from the interface's glyph cache, so without an interface it draws nothing.
/// </summary>
public sealed class WorldText : WorldDrawer
{
    // The layout works in these units; one of them is Size / LayoutSize world units.
    const float LayoutSize = 100f;

    readonly TextLayout _layout = new();
    string _text = "";
    bool _dirty = true;
    FontWeight _weight = FontWeight.Bold;

    public WorldText() => SortingLayer = "Effect";

    public string Text
    {
        get => _text;
        set { if (value != _text) { _text = value ?? ""; _dirty = true; } }
    }

    public FontWeight Weight
    {
        get => _weight;
        set { if (value != _weight) { _weight = value; _dirty = true; } }
    }

    /// <summary>Font size in world units.</summary>
    public float Size { get; set; } = 0.4f;

    public Rgba Color { get; set; } = Rgba.White;
    public Rgba OutlineColor { get; set; } = new(0.18f, 0.2f, 0.28f);

    /// <summary>Outline thickness in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.03f;

    /// <summary>The text's size in world units (unscaled).</summary>
    public Vector2 Extent
    {
        get
        {
            Relayout();
            return _layout.Size * (Size / LayoutSize);
        }
    }

    void Relayout()
    {
        if (!_dirty) return;
        var s = new TextSettings(LayoutSize, _weight, TextAlign.Center, TextVAlign.Top, Wrap: false);
        var size = _layout.Measure(_text, s);
        _layout.Layout(_text, s, size.X, size.Y);
        _dirty = false;
    }

    public override void Collect(WorldDrawContext context)
    {
        if (_text.Length == 0 || Color.A <= 0f || UiSystem.Current is not { } ui || Camera.Main is not { } camera) return;
        Relayout();
        var k = Size / LayoutSize;
        var box = _layout.Size;
        var world = Transform.WorldMatrix;
        var local = new RectangleF(-box.X / 2 * k, -box.Y / 2 * k, box.X * k, box.Y * k);
        if (!context.IsVisible(SpriteQuads.Bounds(local, world))) return;
        var scale = Transform.LossyScale;
        var pixelsPerLayoutUnit = k * camera.PixelsPerUnit * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        if (pixelsPerLayoutUnit <= 0) return;
        // Layout units run y down from the box's top-left; the world runs y up from the centre.
        var boxToWorld = Matrix3x2.CreateScale(k, -k) * Matrix3x2.CreateTranslation(-box.X / 2 * k, box.Y / 2 * k) * world;
        context.Begin(this, SortingLayer, SortingOrder);
        if (OutlineWidth > 0)
            Glyphs(context, ui.Glyphs, boxToWorld, pixelsPerLayoutUnit, OutlineWidth / k * pixelsPerLayoutUnit, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        Glyphs(context, ui.Glyphs, boxToWorld, pixelsPerLayoutUnit, 0, Color);
    }

    void Glyphs(WorldDrawContext context, GlyphCache glyphs, in Matrix3x2 boxToWorld, float pixels, float outlinePixels, Rgba color)
    {
        foreach (var g in _layout.Placed)
        {
            var image = glyphs.Get(g.Face, g.Glyph, g.Size * pixels, outlinePixels);
            if (image.IsEmpty) continue;
            var pos = g.Pen + image.Offset / pixels;
            var size = image.Size / pixels;
            ref var q = ref context.Add();
            q.Texture = image.Texture;
            q.Source = image.Source;
            q.Transform = Matrix3x2.CreateScale(size.X, size.Y) * Matrix3x2.CreateTranslation(pos) * boxToWorld;
            q.Color = color;
            q.Look = Look.Normal;
            q.Blend = Blend.Alpha;
        }
    }
}
