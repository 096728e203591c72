using Vacancy.Engine;

namespace Vacancy.Game.Core;

/// <summary>The shared floating tip that reports a gain or a shortage.</summary>
public static class GameTips
{
    /// <summary>Raised with each plain-text tip; the display shows it.</summary>
    public static event Action<string>? Shown;

    /// <summary>Raised with the hotel points a locked building still needs; the display shows the points tip.</summary>
    public static event Action<string>? FinishPointShown;

    static GameTips() => GameStatics.Register(() => { Shown = null; FinishPointShown = null; });

    public static void ShowFinishPoint(string points)
    {
        Log.Info("points tip: " + points);
        FinishPointShown?.Invoke(points);
    }

    public static void ShowText(string text)
    {
        Log.Info("tip: " + text);
        Shown?.Invoke(text);
    }
}
