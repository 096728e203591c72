/*
 * Carries a colour as four floats that are not clamped when built, multiplied or blended, so
 * values above 1 survive until ToHex clamps them. Hex throws where TryParse returns false.
 */
using System.Globalization;

namespace Vacancy.Engine.Drawing;

/// <summary>A straight (not premultiplied) colour with components 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Rgba WithAlpha(float a) => this with { A = a };

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// t is not clamped: outside 0..1 the result runs past a or b.
    /// </summary>
    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Parses "#rrggbb" or "#rrggbbaa"; false on anything else.</summary>
    public static bool TryParse(string? text, out Rgba color)
    {
        // Callers that ignore a false result still get opaque white.
        color = White;
        if (text is null || text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits lack alpha, so shift them up and append FF: 0xff8000 becomes 0xff8000ff.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        color = new Rgba(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Rgba Hex(string text) =>
        TryParse(text, out var c) ? c : throw new FormatException($"not a colour: {text}");

    /// <summary>
    /// Drops alpha and truncates instead of rounding: 0.5 gives 127.5, written as 7f.
    /// </summary>
    public string ToHex() =>
        $"#{(int)(Math.Clamp(R, 0, 1) * 255):x2}{(int)(Math.Clamp(G, 0, 1) * 255):x2}{(int)(Math.Clamp(B, 0, 1) * 255):x2}";
}
