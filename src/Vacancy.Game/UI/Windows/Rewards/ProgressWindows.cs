/*
 * Builds the progress windows under the one parent it is given, by calling each window's static
 * Build in turn.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Game.UI.Windows.Accounts;
using Vacancy.Game.UI.Windows.Activity;
using Vacancy.Game.UI.Windows.Points;
using Vacancy.Game.UI.Windows.Stars;
using Vacancy.Game.UI.Windows.Tasks;

namespace Vacancy.Game.UI.Windows.Rewards;

/// <summary>The star, points, task, activity and accounts windows, added to the hotel canvas's window list.</summary>
public static class ProgressWindows
{
    /// <summary>
    /// Meant to run once per window list, since each call builds a further set of windows. The
    /// results are not kept here, so callers must reach the windows another way.
    /// </summary>
    public static void AddTo(Transform windowLists)
    {
        HotelStarWindow.Build(windowLists);
        HotelNewStarWindow.Build(windowLists);
        HotelStarLvUpWindow.Build(windowLists);
        FinishPointWindow.Build(windowLists);
        TaskListWindow.Build(windowLists);
        TaskFinishWindow.Build(windowLists);
        SettlementWindow.Build(windowLists);
        StatisticalWindow.Build(windowLists);
        JingyingWindows.Build(windowLists);
        TimedActivityWindow.Build(windowLists);
    }
}
