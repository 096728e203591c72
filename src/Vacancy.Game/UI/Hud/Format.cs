using System.Globalization;

namespace Vacancy.Game.UI.Hud;

/// <summary>How the display writes numbers and countdowns.</summary>
public static class Format
{
    /// <summary>Whole and grouped: 12,345.</summary>
    public static string N0(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Hours, minutes and seconds as 00:00:00; hours may pass 24.</summary>
    public static string Countdown(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)left.TotalHours, left.Minutes, left.Seconds);

    /// <summary>The 12-hour clock: 12:05 PM at noon, 01:05 PM after it, 00:30 AM after midnight.</summary>
    public static string Clock(int hour, int minute) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00} {2}", hour > 12 ? hour - 12 : hour, minute, hour > 11 ? "PM" : "AM");
}
