using System.Globalization;

namespace Vacancy.Game.BoardGame;

/// <summary>The board's number formats, in the player's own number format.</summary>
public static class BoardFormat
{
    public static string N0(double v) => v.ToString("N0", CultureInfo.CurrentCulture);
    public static string N1(double v) => v.ToString("N1", CultureInfo.CurrentCulture);
    public static string Times(double v) => "x " + N0(v);

    /// <summary>
    /// "x" and the amount as it stands, without grouping or rounding; fifteen digits at most, so that
    /// winnings summed from tenths read 0.3 and not 0.30000000000000004.
    /// </summary>
    public static string TimesAsIs(double v) => "x " + v.ToString("G15", CultureInfo.CurrentCulture);
}
