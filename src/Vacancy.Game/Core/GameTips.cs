using Vacancy.Engine;

namespace Vacancy.Game.Core;

/// <summary>The shared floating tip that reports a gain or a shortage.</summary>
public static class GameTips
{
    /// <summary>Raised with each plain-text tip; the display shows it.</summary>
    public static event Action<string>? Shown;

    static GameTips() => GameStatics.Register(() => Shown = null);

    public static void ShowText(string text)
    {
        Log.Info("tip: " + text);
        Shown?.Invoke(text);
    }
}
