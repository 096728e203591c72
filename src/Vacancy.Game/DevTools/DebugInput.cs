using System.Globalization;

namespace Vacancy.Game.DevTools;

/// <summary>What the developer fields accept: finite numbers only, whole counts, and stars from 0 to 5.</summary>
public static class DebugInput
{
    public static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The number typed, or null for empty, bad, infinite or not-a-number text.</summary>
    public static double? Number(string? text, CultureInfo culture)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        if (!double.TryParse(text.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, culture, out var v)) return null;
        return double.IsFinite(v) ? v : null;
    }

    /// <summary>A whole count, or 0 when the text is no whole number.</summary>
    public static int Count(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>A hotel star clamped to 0..5, or null when the text is no whole number.</summary>
    public static int? Star(string? text) =>
        int.TryParse(text?.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? Math.Clamp(v, 0, 5) : null;
}
