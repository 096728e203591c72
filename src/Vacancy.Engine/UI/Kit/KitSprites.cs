/*
 * Draws the kit's shapes into one bitmap, copies the used part into a texture and serves named
 * sprites that point into it. All the work happens in the constructor: each drawing method first
 * calls Reserve, which claims a spot on the page and records its name, rectangle and border, and
 * then paints inside the rectangle it got back. Sprites are made last, because they need the id of
 * the texture, whose height is known only after the last shape. From then on the indexer is a
 * plain lookup.
 */
using System.Drawing;
using System.Numerics;
using SkiaSharp;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.UI.Kit;

/// <summary>
/// The kit's shapes, drawn with vectors onto one page at twice canvas resolution: cards, buttons with
/// a darker lower lip (and a sunk pressed look), pills, dots and a few glyph-like icons.
/// </summary>
public sealed class KitSprites
{
    /// <summary>
    /// Shapes are described in canvas units and multiplied by this on their way to the page; a 120
    /// unit button takes 240 pixels.
    /// </summary>
    const float Ppu = 2f; // page pixels per canvas unit
    const int PageSize = 2048;
    readonly Dictionary<string, Sprite> _sprites = new();
    /// <summary>
    /// Rectangles and borders in page pixels, held until the texture exists and sprites can refer
    /// to it.
    /// </summary>
    readonly List<(string Name, RectangleF Rect, Vector4 Border)> _placed = new();
    /// <summary>
    /// Cursor of the row packing: the next free pixel, and the tallest cell so far in the current
    /// row.
    /// </summary>
    int _x, _y, _rowHeight;

    public KitSprites(TextureRegistry textures)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        Card(canvas);
        foreach (var tone in Enum.GetValues<Tone>())
        {
            // The tone's enum name becomes part of the key, as in "button_Green", so renaming a
            // Tone member renames its sprites too.
            ButtonShape(canvas, $"button_{tone}", Fill(tone), pressed: false);
            ButtonShape(canvas, $"button_{tone}_pressed", Fill(tone), pressed: true);
        }
        ButtonShape(canvas, "button_disabled", new SKColor(0xC9, 0xC4, 0xBA), pressed: false);
        // White shapes take their colour from the image that shows them, as the popup's header
        // does with teal.
        Round(canvas, "pill", 64, 32, 16, SKColors.White);
        Round(canvas, "header", 96, 96, 36, SKColors.White, topOnly: true);
        Round(canvas, "panel", 64, 64, 20, SKColors.White);
        Circle(canvas, "dot", 48, SKColors.White);
        Icons(canvas);
        // The page is only as tall as the shapes drawn on it.
        var height = Math.Min(PageSize, (_y + _rowHeight + 63) / 64 * 64);
        var page = textures.Create(PageSize, height);
        // Bitmap and texture share the same width at four bytes a pixel, so the top rows are one
        // unbroken run and a single copy is enough.
        bitmap.GetPixelSpan()[..(PageSize * height * 4)].CopyTo(page.Pixels);
        page.Touch();
        foreach (var (name, rect, border) in _placed)
            _sprites[name] = new Sprite { Name = name, Texture = page.Id, Rect = rect, PixelsPerUnit = Ppu, Border = border };
    }

    public Sprite this[string name] => _sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"no kit sprite {name}");

    /// <summary>
    /// These repeat the values in KitColors, so a change to one palette must be made in the other
    /// to keep buttons and tinted parts alike. Cream is the fallback case.
    /// </summary>
    static SKColor Fill(Tone tone) => tone switch
    {
        Tone.Green => new SKColor(0x4C, 0xB9, 0x63),
        Tone.Gold => new SKColor(0xFF, 0xC2, 0x3C),
        Tone.Violet => new SKColor(0x8E, 0x6B, 0xF0),
        Tone.Coral => new SKColor(0xF2, 0x6B, 0x5B),
        Tone.Teal => new SKColor(0x1F, 0x8A, 0x8A),
        _ => new SKColor(0xFF, 0xF8, 0xEC),
    };

    /// <summary>
    /// Scales the colour channels and keeps alpha; k must stay within 0 to 1 to fit a byte.
    /// Fractions are cut, so 255 at 0.72 becomes 183.
    /// </summary>
    static SKColor Darker(SKColor c, float k) => new((byte)(c.Red * k), (byte)(c.Green * k), (byte)(c.Blue * k), c.Alpha);

    /// <summary>
    /// Claims a cell for a shape of w by h canvas units and returns its rectangle in page pixels.
    /// The border is in canvas units too, ordered left, bottom, right, top.
    /// </summary>
    SKRect Reserve(string name, float w, float h, Vector4 border)
    {
        // The two extra pixels leave a clear one-pixel rim around the shape, which keeps
        // neighbours from bleeding into each other when the page is sampled.
        var pw = (int)(w * Ppu) + 2;
        var ph = (int)(h * Ppu) + 2;
        // Starts a new row below the tallest cell of the last one. The card (322) and seven
        // buttons (242 each) reach 2016, so the eighth button moves down to y 322.
        if (_x + pw > PageSize) { _x = 0; _y += _rowHeight; _rowHeight = 0; }
        var at = new SKRect(_x + 1, _y + 1, _x + 1 + w * Ppu, _y + 1 + h * Ppu);
        _placed.Add((name, new RectangleF(at.Left, at.Top, at.Width, at.Height), border * Ppu));
        _x += pw;
        _rowHeight = Math.Max(_rowHeight, ph);
        return at;
    }

    void Card(SKCanvas c)
    {
        // A soft shadow below the cream card; the border covers corner and shadow.
        var r = Reserve("card", 160, 160, new Vector4(64, 72, 64, 60));
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2E, 0x34, 0x48, 70), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10 * Ppu / 2) };
        // The insets leave room for the shadow, with more below than above because the shadow is
        // shifted down by 8 units.
        var body = new SKRect(r.Left + 12 * Ppu, r.Top + 8 * Ppu, r.Right - 12 * Ppu, r.Bottom - 20 * Ppu);
        c.DrawRoundRect(new SKRect(body.Left, body.Top + 8 * Ppu, body.Right, body.Bottom + 8 * Ppu), 44 * Ppu, 44 * Ppu, shadow);
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0xF8, 0xEC) };
        c.DrawRoundRect(body, 44 * Ppu, 44 * Ppu, fill);
    }

    void ButtonShape(SKCanvas c, string name, SKColor color, bool pressed)
    {
        var r = Reserve(name, 120, 120, new Vector4(40, 48, 40, 40));
        var lip = pressed ? 4 * Ppu : 12 * Ppu;
        // Sink and lip add up to 12 units in both states, so the pressed face keeps its height of
        // 104 units and moves down by 8 while the bottom edge of the button stays put.
        var sink = pressed ? 8 * Ppu : 0;
        var rad = 34 * Ppu;
        using var p = new SKPaint { IsAntialias = true, Color = Darker(color, 0.72f) };
        var face = new SKRect(r.Left + 2 * Ppu, r.Top + 2 * Ppu + sink, r.Right - 2 * Ppu, r.Bottom - 2 * Ppu - lip);
        // The lip is the same shape as the face, shifted down and drawn first, so just its lower
        // edge shows.
        c.DrawRoundRect(new SKRect(face.Left, face.Top + lip, face.Right, face.Bottom + lip), rad, rad, p);
        p.Color = color;
        c.DrawRoundRect(face, rad, rad, p);
        // A faint gloss on the upper half.
        p.Color = new SKColor(255, 255, 255, 46);
        c.DrawRoundRect(new SKRect(face.Left + 10 * Ppu, face.Top + 6 * Ppu, face.Right - 10 * Ppu, face.MidY - 4 * Ppu), rad / 2, rad / 2, p);
    }

    void Round(SKCanvas c, string name, float w, float h, float radius, SKColor color, bool topOnly = false)
    {
        // The border clears the rounded corner by 2 units but leaves at least 2 units of middle to
        // stretch: the pill, 32 high with radius 16, gets 15 rather than 18 at top and bottom.
        var bx = Math.Min(radius + 2, w / 2 - 1);
        var by = Math.Min(radius + 2, h / 2 - 1);
        var r = Reserve(name, w, h, new Vector4(bx, topOnly ? 4 : by, bx, by));
        using var p = new SKPaint { IsAntialias = true, Color = color };
        if (!topOnly) { c.DrawRoundRect(r, radius * Ppu, radius * Ppu, p); return; }
        using var rr = new SKRoundRect();
        // Radii run clockwise from the top left, so the two empty ones square off the bottom
        // corners.
        rr.SetRectRadii(r, [new SKPoint(radius * Ppu, radius * Ppu), new SKPoint(radius * Ppu, radius * Ppu), SKPoint.Empty, SKPoint.Empty]);
        c.DrawRoundRect(rr, p);
    }

    void Circle(SKCanvas c, string name, float d, SKColor color)
    {
        var r = Reserve(name, d, d, new Vector4(d / 2 - 1, d / 2 - 1, d / 2 - 1, d / 2 - 1));
        using var p = new SKPaint { IsAntialias = true, Color = color };
        // One pixel short of the edge, leaving room for the smoothed outline.
        c.DrawCircle(r.MidX, r.MidY, r.Width / 2 - 1, p);
    }

    /// <summary>
    /// Path data needs a dot as the decimal mark whatever the system's culture, since a comma would
    /// read as a separator.
    /// </summary>
    static string Num(float v) => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    static SKPath Svg(FormattableString d) => Svg(FormattableString.Invariant(d));

    static SKPath Svg(string d) => SKPath.ParseSvgPathData(d) ?? throw new FormatException($"bad shape: {d}");

    /// <summary>
    /// One paint serves all the icons, so its style, stroke width and cap carry over from one to
    /// the next and must be set back before a filled shape.
    /// </summary>
    void Icons(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        var r = Reserve("icon_close", 64, 64, Vector4.Zero);
        p.Color = Darker(Fill(Tone.Coral), 0.75f);
        c.DrawCircle(r.MidX, r.MidY + 3 * Ppu, 29 * Ppu, p);
        p.Color = Fill(Tone.Coral);
        c.DrawCircle(r.MidX, r.MidY, 29 * Ppu, p);
        p.Color = SKColors.White; p.StrokeWidth = 7 * Ppu; p.StrokeCap = SKStrokeCap.Round; p.Style = SKPaintStyle.Stroke;
        var k = 11 * Ppu;
        c.DrawLine(r.MidX - k, r.MidY - k, r.MidX + k, r.MidY + k, p);
        c.DrawLine(r.MidX + k, r.MidY - k, r.MidX - k, r.MidY + k, p);
        p.Style = SKPaintStyle.Fill;

        r = Reserve("icon_coin", 64, 64, Vector4.Zero);
        p.Color = new SKColor(0xE0, 0x9A, 0x1C); c.DrawCircle(r.MidX, r.MidY + 2 * Ppu, 28 * Ppu, p);
        p.Color = Fill(Tone.Gold); c.DrawCircle(r.MidX, r.MidY, 28 * Ppu, p);
        p.Color = new SKColor(0xFF, 0xE0, 0x8A); c.DrawCircle(r.MidX, r.MidY, 18 * Ppu, p);
        // A dollar sign, stroked: the same coin the display counts dollars with.
        p.Color = new SKColor(0x8A, 0x5A, 0x00); p.Style = SKPaintStyle.Stroke; p.StrokeWidth = 4.5f * Ppu; p.StrokeCap = SKStrokeCap.Round;
        // Offsets in canvas units from the icon's centre, y down. Both helpers read r when called,
        // so use them before the next Reserve replaces it.
        float X(float u) => r.MidX + u * Ppu;
        float Y(float u) => r.MidY + u * Ppu;
        using (var dollar = Svg($"M{X(7)} {Y(-7)} C{X(5)} {Y(-11)} {X(-8)} {Y(-11)} {X(-8)} {Y(-5)} C{X(-8)} {Y(0)} {X(8)} {Y(-1)} {X(8)} {Y(5)} C{X(8)} {Y(11)} {X(-6)} {Y(11)} {X(-8)} {Y(7)}"))
            c.DrawPath(dollar, p);
        c.DrawLine(X(0), Y(-14), X(0), Y(14), p);
        p.Style = SKPaintStyle.Fill;

        r = Reserve("icon_gem", 64, 64, Vector4.Zero);
        using (var path = Svg($"M{r.MidX} {r.Bottom - 6 * Ppu} L{r.Left + 6 * Ppu} {r.Top + 24 * Ppu} L{r.Left + 18 * Ppu} {r.Top + 10 * Ppu} L{r.Right - 18 * Ppu} {r.Top + 10 * Ppu} L{r.Right - 6 * Ppu} {r.Top + 24 * Ppu} Z"))
        {
            p.Color = Fill(Tone.Violet); c.DrawPath(path, p);
        }
        p.Color = new SKColor(0xC4, 0xB2, 0xFF); c.DrawRect(r.Left + 18 * Ppu, r.Top + 10 * Ppu, r.Width - 36 * Ppu, 14 * Ppu, p);

        r = Reserve("icon_star", 64, 64, Vector4.Zero);
        var d = new System.Text.StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart, beginning straight up, alternate between radius 29 and
            // 13 to make five tips. The centre sits 2 units low because the top tip reaches
            // further than the lower ones.
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rad = (i % 2 == 0 ? 29 : 13) * Ppu;
            d.Append(i == 0 ? 'M' : 'L').Append(Num(r.MidX + rad * MathF.Cos(a))).Append(' ').Append(Num(r.MidY + 2 * Ppu + rad * MathF.Sin(a))).Append(' ');
        }
        using (var star = Svg(d.Append('Z').ToString()))
        {
            p.Color = Fill(Tone.Gold); c.DrawPath(star, p);
        }

        r = Reserve("icon_tick", 64, 64, Vector4.Zero);
        p.Color = SKColors.White; p.Style = SKPaintStyle.Stroke; p.StrokeWidth = 9 * Ppu; p.StrokeJoin = SKStrokeJoin.Round;
        using var tick = Svg($"M{r.Left + 14 * Ppu} {r.MidY} L{r.MidX - 4 * Ppu} {r.Bottom - 16 * Ppu} L{r.Right - 12 * Ppu} {r.Top + 16 * Ppu}");
        c.DrawPath(tick, p);

        r = Reserve("icon_plus", 64, 64, Vector4.Zero);
        // The paint is still set to stroke from the tick, so only width and cap change here.
        p.StrokeWidth = 10 * Ppu; p.StrokeCap = SKStrokeCap.Round;
        var arm = 17 * Ppu;
        c.DrawLine(r.MidX - arm, r.MidY, r.MidX + arm, r.MidY, p);
        c.DrawLine(r.MidX, r.MidY - arm, r.MidX, r.MidY + arm, p);
    }
}
