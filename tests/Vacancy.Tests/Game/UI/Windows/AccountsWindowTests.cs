/*
 * Checks the windows that report the hotel's money and guests: the day-end settlement, the
 * statistics page and the guest flow window. Each test starts a settled first hotel, writes
 * figures into DynamicMemory or lets the game produce them, opens the window by the game's own
 * route and compares the texts on screen. Today's figures live in the shared
 * DynamicMemory.Instance and yesterday's in a static record, so a test sets them after the host
 * has started.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Accounts;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Tests.Game.UI.Windows;

public class AccountsWindowTests
{
    /// <summary>
    /// Looks the window up by name through the current UIManager, so it is of use only after a host
    /// has started; a name that belongs to another window type fails at the cast.
    /// </summary>
    static T Get<T>(string name) where T : BaseWindow => (T)UIManager.Instance!.GetWindow(name)!;

    static HeadlessHost InHotel()
    {
        var host = TestGame.Start();
        host.Settled();
        return host;
    }

    [Fact]
    public void The_day_end_shows_yesterdays_accounts_which_close_once_and_only_after_the_reveal()
    {
        using var host = InHotel();
        var today = DynamicMemory.Instance;
        today.RoomIncome = 500;
        today.StaffWage = 700;
        today.Publicity = 100;
        // Closing the day turns today's figures into yesterday's and brings up the settlement
        // window. The expected total is 500 of room income less 700 of wages and 100 of publicity,
        // which is -300.
        Inventory.ResetTodayValue();
        host.Run(0.5);
        var window = Get<SettlementWindow>("SettlementWindow");
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(-300, DynamicMemory.YesterdayDatas.AllInCome);
        const string profit = "Panel/Body/Rows/YingYuGo/Value";
        Assert.Equal("-300", WindowParts.GetText(window, profit));
        Assert.Equal(SettlementWindow.RedColor, window.GameObject.Find(profit)!.GetComponent<UiText>()!.Color);

        // An impatient double click while the lines are still being revealed must leave the window
        // open.
        host.TapTwice(window, "Panel/Body/Close");
        host.Run(0.5);
        Assert.True(window.GameObject.ActiveSelf);
        Assert.False(window.CanCloseWindow);

        // Closing is allowed only after the reveal, by which time each line must be visible.
        host.RunUntil(() => window.CanCloseWindow, 5, "the reveal");
        Assert.All(SettlementWindow.Lines, l => Assert.True(window.GameObject.Find("Panel/Body/Rows/" + l)!.ActiveSelf));
        host.TapTwice(window, "Panel/Body/Close");
        host.Run(1);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.True(window.IsCloseWindow);
    }

    [Fact]
    public void Statistics_show_today_live_or_yesterday_at_once_and_one_tab_is_marked()
    {
        using var host = InHotel();
        var today = DynamicMemory.Instance;
        today.RoomIncome = 1200;
        today.BuilderUsedTime[0] = 7;
        // Yesterday's figures differ from today's so that a mix-up shows: 500 against 1200 for the
        // rooms and 5 against 7 for the first item. The expected total of -300 is 500 + 100 - 900.
        DynamicMemory.YesterdayDatas = new DynamicMemory.YesterdayData(3, 2, 4, 0, 900, 0, 100, 0, 500, [5, 2, 1, 0, 0, 0, 0]);
        UIManager.Instance!.ShowWindow("", "StatisticalWindow", [1, true]);
        host.Run(1);
        var window = Get<StatisticalWindow>("StatisticalWindow");
        var page = window.TongJiS!;
        const string list = "Panel/Floor/TongJi/" + TongJi.List;
        // ButtonIdx 1 with UpDown false is the page showing yesterday; pressing TodayBtn below
        // turns UpDown true.
        Assert.Equal(1, page.ButtonIdx);
        Assert.Equal(("500", "-300", "5"), (WindowParts.GetText(window, list + "/Zusulirun/Value"), WindowParts.GetText(window, list + "/Zongshouyi/Value"), WindowParts.GetText(window, list + "/Item0/Value")));
        Assert.False(page.UpDown);
        // In the first hotel the gym, pool, spa and tennis lines stay hidden while none is built.
        Assert.All(new[] { 3, 4, 5, 6 }, i => Assert.False(window.GameObject.Find($"{list}/Item{i}")!.ActiveSelf));

        host.TapTwice(window, "Panel/Floor/TongJi/Days/TodayBtn");
        host.Run(0.2);
        // The income changes while the page is already open, so seeing 1,500 proves that today's
        // page follows the live figures and does not keep those it opened with.
        today.RoomIncome = 1500;
        host.Run(0.2);
        Assert.Equal(("1,500", "7"), (WindowParts.GetText(window, list + "/Zusulirun/Value"), WindowParts.GetText(window, list + "/Item0/Value")));
        Assert.True(page.UpDown);
        Assert.Equal(1500 - today.StaffWage - today.Publicity + today.ParkInCome + today.BuilderIncome, today.AllInCome);

        // Goes to the other tab and back, each with a double click, so a repeated tap on a
        // selected tab must not unselect it. Afterwards only the statistics page may be active.
        host.TapTwice(window, StatisticalWindow.AdToggle);
        host.TapTwice(window, StatisticalWindow.TjToggle);
        host.Run(0.3);
        Assert.True(window.GameObject.Find("Panel/Floor/TongJi")!.ActiveSelf);
        Assert.False(window.GameObject.Find("Panel/Floor/XuanChuan")!.ActiveSelf);
        // The colours are read in the order advert tab, statistics tab, which is the order of the
        // expected pair.
        var labels = new[] { StatisticalWindow.AdToggle, StatisticalWindow.TjToggle }.Select(p => window.GameObject.Find(p + "/Label")!.GetComponent<UiText>()!.Color);
        Assert.Equal([StatisticalWindow.ToggleUnSelectColor, StatisticalWindow.ToggleSelectColor], labels);
    }

    [Fact]
    public void The_guest_flow_button_shows_todays_guests_by_source()
    {
        using var host = InHotel();
        host.TapMiddle(MenuPanel.Instance!.keliuliangbtn!.GameObject.GetComponent<UiRect>()!);
        host.Run(0.8);
        var window = Get<JingyingWindows>("JingyingWindows");
        Assert.True(window.GameObject.ActiveSelf);
        // Guest numbers depend on how the game has run, so the expected values come from the
        // game's own count, taken with no frame run between it and the reading of the texts.
        var (total, natural, publicity, contract) = Vacancy.Game.UI.Windows.Publicity.XuanChuanWindows.keliuliang();
        Assert.Equal([$"{total}", $"{natural}", $"{publicity}", $"{contract}"],
            new[] { "dangrikeliu", "zirankeliu", "xuanchuankeliu", "qianyuekeliu" }.Select(n => WindowParts.GetText(window, $"Panel/Body/{n}/Value")));
        Assert.Contains(WindowParts.GetText(window, "Panel/Body/State/states"), new[] { "Quiet", "Busy", "Full" });
    }
}
