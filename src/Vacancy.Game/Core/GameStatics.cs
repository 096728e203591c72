using Vacancy.Engine;

namespace Vacancy.Game.Core;

/// <summary>
/// The one place that resets every static of the game, so a test can start, quit and start
/// again in one process. Singletons register their reset when their type is first used.
/// </summary>
public static class GameStatics
{
    static readonly List<Action> Resets = new();

    static GameStatics() => Runtime.ResettingStatics += ResetAll;

    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
