using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Console;

namespace Vacancy.Game.Core;

/// <summary>The in-game log console, shown when the debug switch is on.</summary>
public static class DebugConsole
{
    public static void Show(GameObject root) => LogConsole.Install();
}
