using System.Numerics;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Drawing.Text;

/// <summary>
/// Text standing in the world (floating payments, names over buildings): the same rich text as labels,
/// sized in world units and rasterised at the pixel size the camera shows it at.
/// </summary>
public sealed class WorldText : WorldDrawer
{
    readonly TextLayout _layout = new();
    string _text = "";
    TextSettings _settings = new(Size: 0.3f, Align: TextAlign.Center, VAlign: TextVAlign.Middle, Wrap: false);
    bool _dirty = true;

    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (value == _text) return;
            _text = value;
            _dirty = true;
        }
    }

    /// <summary>Layout settings; <see cref="TextSettings.Size"/> is in world units.</summary>
    public TextSettings Settings
    {
        get => _settings;
        set { _settings = value; _dirty = true; }
    }

    public float FontSize { get => _settings.Size; set => Settings = _settings with { Size = value }; }
    public FontWeight Weight { get => _settings.Weight; set => Settings = _settings with { Weight = value }; }

    /// <summary>The box the text is laid out in, centred on the object, in world units.</summary>
    public Vector2 BoxSize { get; set; } = new(3f, 0.6f);

    public Rgba Color { get; set; } = Rgba.White;
    public Rgba OutlineColor { get; set; } = new(0.18f, 0.2f, 0.28f);

    /// <summary>Outline thickness in world units; 0 draws none.</summary>
    public float OutlineWidth { get; set; } = 0.03f;

    public override void Collect(WorldDrawContext context)
    {
        if (_text.Length == 0 || UiSystem.Current?.Glyphs is not { } glyphs) return;
        if (_dirty)
        {
            _layout.Layout(_text, _settings, BoxSize.X, BoxSize.Y);
            _dirty = false;
        }
        var world = Transform.WorldMatrix;
        var p = Transform.Position;
        if (!context.IsVisible(new System.Drawing.RectangleF(p.X - BoxSize.X / 2, p.Y - BoxSize.Y / 2, BoxSize.X, BoxSize.Y))) return;
        var view = context.View;
        var scale = view.Height > 0 ? Screen.Height / view.Height * Transform.LossyScale.Y : 0;
        if (scale <= 0) return;
        // The layout runs y down from the box's top-left; the world is y up around the object.
        var boxToWorld = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(-BoxSize.X / 2, BoxSize.Y / 2) * world;
        context.Begin(this, SortingLayer, SortingOrder);
        if (OutlineWidth > 0) Glyphs(context, glyphs, boxToWorld, scale, OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * Color.A), true);
        Glyphs(context, glyphs, boxToWorld, scale, 0, Color, false);
    }

    void Glyphs(WorldDrawContext context, GlyphCache glyphs, in Matrix3x2 boxToWorld, float scale, float outline, Rgba color, bool isOutline)
    {
        foreach (var g in _layout.Placed)
        {
            var image = glyphs.Get(g.Face, g.Glyph, g.Size * scale, outline * scale);
            if (image.IsEmpty) continue;
            var pos = g.Pen + image.Offset / scale;
            var size = image.Size / scale;
            ref var q = ref context.Add();
            q.Texture = image.Texture;
            q.Source = image.Source;
            // Glyph images are y down too, so the box's flip keeps them upright.
            q.Transform = Matrix3x2.CreateScale(size.X, size.Y) * Matrix3x2.CreateTranslation(pos) * boxToWorld;
            q.Color = !isOutline && g.TagColor is { } tag ? tag with { A = tag.A * color.A } : color;
            q.Look = Look.Normal;
            q.Blend = Blend.Alpha;
        }
    }
}
