using Vacancy.Game.Core;

namespace Vacancy.Game.Platform;

/// <summary>Developer switches.</summary>
public static class DebugManager
{
    static DebugManager() => GameStatics.Register(() => UnHideUI = false);

    /// <summary>Shows the helper bars that players never see (the car park's wait bar).</summary>
    public static bool UnHideUI;
}
