/*
 * Builds each listed window once under the given transform and drops the components returned,
 * since windows are later shown and hidden by name through UIManager.
 */
using Vacancy.Engine.Scenes;

using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>The windows the hotel's entry opens, and the settings, added to the hotel canvas's window list.</summary>
public static class EntryWindows
{
    /// <summary>
    /// Nothing here checks whether a window is already in the list, so a second call on the same
    /// list would build a second set.
    /// </summary>
    public static void AddTo(Transform windowLists)
    {
        OffLineWindow.Build(windowLists);
        SignInWindow.Build(windowLists);
        NoAdsWindow.Build(windowLists);
        SettingWindow.Build(windowLists);
        DocumentWindow.Build(windowLists);
        RateusWindow.Build(windowLists);
        HelpWindow.Build(windowLists);
        Publicity.XuanChuanWindows.Build(windowLists);
        DoubleInCome.Build(windowLists);
        GetGemWindow.Build(windowLists);
        JumpNightWindow.Build(windowLists);
        Shop.ShopWindow.Build(windowLists);
        InvestWindow.Build(windowLists);
        TravelWindow.Build(windowLists);
        VentureCapitalWindows.Build(windowLists);
        Fund.VipGrowUpWindow.Build(windowLists);
    }
}
