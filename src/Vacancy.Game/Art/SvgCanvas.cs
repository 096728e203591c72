using System.Globalization;
using System.Numerics;
using System.Text;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Art;

/// <summary>
/// Collects SVG shapes drawn in world units (y up) around the sprite's pivot at (0,0), and writes a
/// document just big enough to hold them. One world unit is <see cref="UnitsPerWorld"/> SVG units.
/// </summary>
public sealed class SvgCanvas
{
    public const float UnitsPerWorld = 100f;

    readonly StringBuilder _body = new();
    readonly StringBuilder _defs = new();
    readonly HashSet<string> _defIds = new();
    float _minX = float.MaxValue, _minY = float.MaxValue, _maxX = float.MinValue, _maxY = float.MinValue;

    /// <summary>Extra room around the shapes (SVG units) for blurred shadows.</summary>
    public float Margin { get; set; } = 6f;

    static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Hex(Rgba c) => c.ToHex();

    Vector2 Px(Vector2 world)
    {
        var p = new Vector2(world.X * UnitsPerWorld, -world.Y * UnitsPerWorld);
        _minX = Math.Min(_minX, p.X); _maxX = Math.Max(_maxX, p.X);
        _minY = Math.Min(_minY, p.Y); _maxY = Math.Max(_maxY, p.Y);
        return p;
    }

    static string Style(Rgba fill, float opacity, float round, string? extra)
    {
        var s = $"fill=\"{Hex(fill)}\"";
        var a = fill.A * opacity;
        if (a < 0.999f) s += $" fill-opacity=\"{F(a)}\"";
        if (round > 0) s += $" stroke=\"{Hex(fill)}\" stroke-width=\"{F(round * 2 * UnitsPerWorld)}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"" + (a < 0.999f ? $" stroke-opacity=\"{F(a)}\"" : "");
        return extra is null ? s : s + " " + extra;
    }

    /// <summary>A filled polygon; <paramref name="round"/> (world units) rounds its corners.</summary>
    public SvgCanvas Polygon(ReadOnlySpan<Vector2> points, Rgba fill, float round = 0f, float opacity = 1f, string? extra = null)
    {
        _body.Append("<polygon points=\"");
        foreach (var p in points)
        {
            var q = Px(p);
            _body.Append(F(q.X)).Append(',').Append(F(q.Y)).Append(' ');
        }
        _body.Append("\" ").Append(Style(fill, opacity, round, extra)).Append("/>\n");
        return this;
    }

    public SvgCanvas Ellipse(Vector2 centre, float rx, float ry, Rgba fill, float opacity = 1f, string? extra = null)
    {
        Px(centre - new Vector2(rx, ry));
        Px(centre + new Vector2(rx, ry));
        var c = new Vector2(centre.X * UnitsPerWorld, -centre.Y * UnitsPerWorld);
        _body.Append($"<ellipse cx=\"{F(c.X)}\" cy=\"{F(c.Y)}\" rx=\"{F(rx * UnitsPerWorld)}\" ry=\"{F(ry * UnitsPerWorld)}\" {Style(fill, opacity, 0, extra)}/>\n");
        return this;
    }

    /// <summary>A path in world units: "M x y L x y Q cx cy x y C ... Z" with y up; numbers are converted.</summary>
    public SvgCanvas Path(string d, Rgba fill, float opacity = 1f, string? extra = null)
    {
        var sb = new StringBuilder();
        var parts = d.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < parts.Length; i++)
        {
            if (char.IsLetter(parts[i][0])) { sb.Append(parts[i]).Append(' '); continue; }
            var p = Px(new Vector2(float.Parse(parts[i], CultureInfo.InvariantCulture), float.Parse(parts[i + 1], CultureInfo.InvariantCulture)));
            sb.Append(F(p.X)).Append(',').Append(F(p.Y)).Append(' ');
            i++;
        }
        _body.Append($"<path d=\"{sb.ToString().TrimEnd()}\" {Style(fill, opacity, 0, extra)}/>\n");
        return this;
    }

    /// <summary>A stroked line (no fill) through world points.</summary>
    public SvgCanvas Line(ReadOnlySpan<Vector2> points, Rgba color, float width, float opacity = 1f)
    {
        _body.Append("<polyline fill=\"none\" points=\"");
        foreach (var p in points)
        {
            var q = Px(p);
            _body.Append(F(q.X)).Append(',').Append(F(q.Y)).Append(' ');
        }
        _body.Append($"\" stroke=\"{Hex(color)}\" stroke-width=\"{F(width * UnitsPerWorld)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"");
        if (opacity * color.A < 0.999f) _body.Append($" stroke-opacity=\"{F(opacity * color.A)}\"");
        _body.Append("/>\n");
        return this;
    }

    /// <summary>Adds a definition (gradient, filter) once; returns its url reference.</summary>
    public string Define(string id, string element)
    {
        if (_defIds.Add(id)) _defs.Append(element).Append('\n');
        return $"url(#{id})";
    }

    /// <summary>A soft blur for contact shadows and glows.</summary>
    public string Blur(float worldRadius)
    {
        var id = "blur" + F(worldRadius * 1000);
        return Define(id, $"<filter id=\"{id}\" x=\"-50%\" y=\"-50%\" width=\"200%\" height=\"200%\"><feGaussianBlur stdDeviation=\"{F(worldRadius * UnitsPerWorld)}\"/></filter>");
    }

    /// <summary>Clips what is drawn until <see cref="EndClip"/> to a polygon in world units, such as the opening of a basin sunk in the floor.</summary>
    public SvgCanvas BeginClip(ReadOnlySpan<Vector2> polygon)
    {
        var id = "clip" + _defIds.Count.ToString(CultureInfo.InvariantCulture);
        var sb = new StringBuilder($"<clipPath id=\"{id}\"><polygon points=\"");
        foreach (var p in polygon) sb.Append(F(p.X * UnitsPerWorld)).Append(',').Append(F(-p.Y * UnitsPerWorld)).Append(' ');
        Define(id, sb.Append("\"/></clipPath>").ToString());
        _body.Append($"<g clip-path=\"url(#{id})\">\n");
        return this;
    }

    public SvgCanvas EndClip()
    {
        _body.Append("</g>\n");
        return this;
    }

    public void Raw(string element) => _body.Append(element).Append('\n');

    /// <summary>The finished document and the pivot (0..1 from bottom-left) where the world origin lies.</summary>
    public (string Svg, Vector2 Pivot) Finish()
    {
        var x0 = MathF.Floor(_minX - Margin);
        var y0 = MathF.Floor(_minY - Margin);
        var w = MathF.Ceiling(_maxX + Margin) - x0;
        var h = MathF.Ceiling(_maxY + Margin) - y0;
        var pivot = new Vector2(-x0 / w, (y0 + h) / h);
        var svg = $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{F(w)}\" height=\"{F(h)}\" viewBox=\"{F(x0)} {F(y0)} {F(w)} {F(h)}\" " +
                  $"data-pivot=\"{pivot.X.ToString("0.####", CultureInfo.InvariantCulture)},{pivot.Y.ToString("0.####", CultureInfo.InvariantCulture)}\">\n" +
                  (_defs.Length > 0 ? $"<defs>\n{_defs}</defs>\n" : "") + _body + "</svg>\n";
        return (svg, pivot);
    }
}
