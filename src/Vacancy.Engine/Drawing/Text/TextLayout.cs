/*
 * Layout runs a fixed chain: the text is parsed into styled characters, Shape looks up each one's
 * face, glyph, size and advance, Break cuts the sequence into lines, and Place turns the lines
 * into pen positions. The per-character lists run parallel, so one index reaches the same
 * character in each of them. Shape has to come before Break, and both run again whenever best fit
 * changes the size, because line breaks depend on the scaled advances. Glyph measurements are
 * static and shared by all layouts, while everything else belongs to the instance and is
 * overwritten by its next layout.
 */
using System.Numerics;
using SkiaSharp;

namespace Vacancy.Engine.Drawing.Text;

/// <summary>
/// Sets a text into a box: parses its tags, wraps at spaces (and between any two CJK characters),
/// aligns lines and shrinks to fit when best fit is on. The result is reused: laying out again
/// allocates nothing once its lists have grown.
/// </summary>
public sealed class TextLayout
{
    /// <summary>
    /// Start is inclusive and End exclusive. End stops before trailing spaces, so consecutive lines
    /// may leave a gap between their ranges.
    /// </summary>
    readonly struct Line(int start, int end, float width, float height, float ascent)
    {
        public readonly int Start = start, End = end;
        public readonly float Width = width, Height = height, Ascent = ascent;
    }

    const float MetricSize = 64f;
    /// <summary>
    /// Advances are stored as measured at MetricSize and scaled linearly on use, so one entry
    /// serves every font size: an advance of 32 becomes 20 at size 40.
    /// </summary>
    static readonly Dictionary<(SKTypeface, int), (ushort Glyph, float Advance)> Glyphs = new();
    static readonly SKFont Probe = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Size = MetricSize };
    /// <summary>
    /// Fractions of the font size, filled in on the first glyph cache miss; a negative ascent means
    /// not measured yet.
    /// </summary>
    static float _ascent = -1, _descent;

    readonly List<StyledChar> _chars = new();
    readonly List<float> _advances = new();
    readonly List<float> _sizes = new();
    readonly List<(SKTypeface Face, ushort Glyph)> _faces = new();
    readonly List<Line> _lines = new();

    readonly List<PlacedGlyph> _placed = new();
    float _scale = 1f;

    /// <summary>The placed glyphs of the last layout.</summary>
    public ReadOnlySpan<PlacedGlyph> Placed => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_placed);

    /// <summary>Width and height the text took in the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The base font size the last layout used (smaller than asked when best fit shrank it).</summary>
    public float UsedSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Lays the text out in a box of <paramref name="width"/> × <paramref name="height"/> canvas units.</summary>
    public void Layout(string text, in TextSettings s, float width, float height)
    {
        RichText.Parse(text ?? "", s.Rich, _chars);
        var size = Math.Max(1f, s.Size);
        Shape(s, size / Math.Max(1f, s.Size));
        Break(s, width);
        if (s.MinSize > 0)
        {
            // Shrink a unit at a time: texts are short, and fitting must be exact at the edge.
            while (size > s.MinSize && !Fits(width, height))
            {
                // The last step is clamped to land on the minimum: from 40 with a minimum of 38.5
                // the sizes tried are 40, 39 and 38.5. The loop then ends even if the text still
                // overflows.
                size = Math.Max(s.MinSize, size - 1f);
                // The scale is relative to the size asked for, not the previous try, because Shape
                // starts from the unscaled sizes each time. Sizes set by tags shrink in
                // proportion.
                Shape(s, size / s.Size);
                Break(s, width);
            }
        }
        UsedSize = size;
        Place(s, width, height);
    }

    /// <summary>The size the text wants when it may be at most <paramref name="maxWidth"/> wide.</summary>
    public Vector2 Measure(string text, in TextSettings s, float maxWidth = float.PositiveInfinity)
    {
        // This replaces the last layout, including its placed glyphs and UsedSize.
        Layout(text, s with { MinSize = 0 }, maxWidth, float.PositiveInfinity);
        return Size;
    }

    bool Fits(float width, float height)
    {
        var h = 0f;
        var w = 0f;
        foreach (var l in _lines) { h += l.Height; w = Math.Max(w, l.Width); }
        return h <= height + 0.01f && w <= width + 0.01f;
    }

    void Shape(in TextSettings s, float scale)
    {
        _advances.Clear();
        _sizes.Clear();
        _faces.Clear();
        _scale = scale;
        foreach (var c in _chars)
        {
            var weight = c.Bold ? FontWeight.Bold : s.Weight;
            var face = FontFaces.For(c.Codepoint, weight);
            var (glyph, advance) = GlyphOf(face, c.Codepoint);
            var size = (c.Size > 0 ? c.Size : s.Size) * scale;
            _faces.Add((face, glyph));
            _sizes.Add(size);
            // A line feed keeps its entry, with no width, so the lists stay aligned with the
            // characters.
            _advances.Add(c.Codepoint == '\n' ? 0 : advance * size / MetricSize);
        }
    }

    static (ushort, float) GlyphOf(SKTypeface face, int codepoint)
    {
        if (Glyphs.TryGetValue((face, codepoint), out var g)) return g;
        Probe.Typeface = face;
        var glyph = Probe.GetGlyph(codepoint);
        var advance = Probe.GetGlyphWidths([glyph])[0];
        if (_ascent < 0)
        {
            // The probe changes face only after the advance has been read. Taking the metrics from
            // the regular face alone gives text in other faces the same baseline.
            Probe.Typeface = FontFaces.Get(FontWeight.Regular);
            _ascent = -Probe.Metrics.Ascent / MetricSize;
            _descent = Probe.Metrics.Descent / MetricSize;
        }
        g = (glyph, advance);
        Glyphs[(face, codepoint)] = g;
        return g;
    }

    static bool IsCjk(int cp) => cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    void Break(in TextSettings s, float width)
    {
        _lines.Clear();
        var start = 0;
        var lineWidth = 0f;
        var lastBreak = -1; // index after which the line may end
        var i = 0;
        while (i < _chars.Count)
        {
            var cp = _chars[i].Codepoint;
            if (cp == '\n')
            {
                // The line feed belongs to neither line. One at the very end still yields an empty
                // last line, as does an empty text.
                AddLine(s, start, i);
                start = i + 1; lineWidth = 0; lastBreak = -1; i++;
                continue;
            }
            var adv = _advances[i];
            // Requiring i > start gives each line at least one character; without it, a glyph
            // wider than the box would loop forever. Spaces never cause a wrap, they hang past the
            // edge and AddLine trims them.
            if (s.Wrap && lineWidth + adv > width && i > start && cp != ' ')
            {
                // With advances of 10 and a width of 45, "ab cd" overflows at d: the cut falls
                // after the space, c is carried over with width 10, and d is tried again. Without
                // a break point the word is split before the current character.
                var cut = lastBreak >= start ? lastBreak + 1 : i;
                AddLine(s, start, cut);
                start = cut;
                while (start < _chars.Count && _chars[start].Codepoint == ' ') start++;
                lineWidth = 0;
                for (var k = start; k < i; k++) lineWidth += _advances[k];
                lastBreak = -1;
                if (start > i) i = start;
                continue;
            }
            lineWidth += adv;
            if (cp == ' ' || IsCjk(cp) || (i + 1 < _chars.Count && IsCjk(_chars[i + 1].Codepoint))) lastBreak = i;
            i++;
        }
        AddLine(s, start, _chars.Count);
    }

    void AddLine(in TextSettings s, int start, int end)
    {
        var w = 0f;
        var maxSize = 0f;
        var visibleEnd = end;
        while (visibleEnd > start && _chars[visibleEnd - 1].Codepoint == ' ') visibleEnd--;
        for (var k = start; k < visibleEnd; k++) w += _advances[k];
        for (var k = start; k < end; k++) maxSize = Math.Max(maxSize, _sizes[k]);
        // A line without characters takes the scaled base size, so blank lines keep their height.
        if (maxSize == 0) maxSize = s.Size * _scale;
        _lines.Add(new Line(start, visibleEnd, w, maxSize * s.LineSpacing, maxSize * _ascent));
    }

    void Place(in TextSettings s, float width, float height)
    {
        _placed.Clear();
        var total = 0f;
        var widest = 0f;
        foreach (var l in _lines) { total += l.Height; widest = Math.Max(widest, l.Width); }
        Size = new Vector2(widest, total);
        // An unbounded box, as Measure passes, would give infinite offsets, so the text's own
        // extent stands in for it.
        var boxW = float.IsFinite(width) ? width : widest;
        var boxH = float.IsFinite(height) ? height : total;
        var y = s.VAlign switch
        {
            TextVAlign.Middle => (boxH - total) / 2,
            TextVAlign.Bottom => boxH - total,
            _ => 0f,
        };
        foreach (var l in _lines)
        {
            var x = s.Align switch
            {
                TextAlign.Center => (boxW - l.Width) / 2,
                TextAlign.Right => boxW - l.Width,
                _ => 0f,
            };
            var lineSize = l.Height / s.LineSpacing;
            // Centres ascent plus descent within the line height. For size 40, spacing 1.2 and,
            // say, fractions 0.9 and 0.25, the height is 48, the glyphs take 46, and the baseline
            // lies 1 + 36 = 37 below the line's top.
            var baseline = y + (l.Height - lineSize * (_ascent + _descent)) / 2 + l.Ascent;
            for (var k = l.Start; k < l.End; k++)
            {
                var cp = _chars[k].Codepoint;
                if (cp != ' ' && cp != '\t')
                    _placed.Add(new PlacedGlyph(_faces[k].Face, _faces[k].Glyph, new Vector2(x, baseline), _sizes[k], _chars[k].Color));
                x += _advances[k];
            }
            y += l.Height;
        }
    }
}
