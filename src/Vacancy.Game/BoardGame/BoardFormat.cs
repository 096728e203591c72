using System.Globalization;

namespace Vacancy.Game.BoardGame;

/// <summary>The board's number formats, in the player's own number format.</summary>
public static class BoardFormat
{
    public static string N0(double v) => v.ToString("N0", CultureInfo.CurrentCulture);
    public static string N1(double v) => v.ToString("N1", CultureInfo.CurrentCulture);
    public static string Times(double v) => "x " + N0(v);

    /// <summary>"x" and the amount as it stands, without grouping or rounding.</summary>
    public static string TimesAsIs(double v) => "x " + v.ToString(CultureInfo.CurrentCulture);
}
