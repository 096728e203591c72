/*
 * Checks what the hotel display does when the game day ends and when an hour passes. Each test
 * calls Display first, which builds the interface, sets the game clock and starts a MenuPanel. It
 * then moves the clock with GameTime.Restart or raises an hourly event itself, and lets frames run
 * so banners and bars can play. Results are read from shared objects such as
 * DynamicMemory.Instance, Inventory.Instance and BeanManager, so Display has to come before these
 * reads.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Game.Core;

namespace Vacancy.Tests.Game.UI.Hud;

public class DayAndHourTests
{
    static (HotelUi Ui, MenuPanel Panel) Display()
    {
        var ui = new HotelUi(null, true, "SettlementWindow", "ShopWindow");
        // The clock is set before the panel is built, so the panel starts in the daytime. 07:40 is
        // 460 minutes, so one unit of the argument is two game minutes and Restart(0) means
        // midnight.
        GameTime.Restart(230); // 07:40, as a hotel scene starts
        var panel = MenuPanel.Build(ui.Canvas.Transform);
        ui.Frames(2);
        return (ui, panel);
    }

    [Fact]
    public void Midnight_runs_the_day_end_banner_once_and_opens_the_days_accounts()
    {
        var (ui, panel) = Display();
        using var _ = ui;
        Assert.True(panel.DayPlay);
        var nights = 0;
        ChangeNotify.DataModifyHandle += (kind, _) => nights += kind == ChangeNotifys.InNight ? 1 : 0;
        GameTime.Restart(0);
        ui.Frames(1);
        Assert.True(panel.NightPlay);
        var banner = Inventory.Instance!;
        Assert.True(banner.GameObject.ActiveSelf);
        var texts = new List<string>();
        for (var i = 0; i < 120; i++)
        {
            ui.Frames(1);
            // A text is kept only when it differs from the last one kept, so 120 frames shrink to
            // the sequence of changes. The single dot can therefore appear twice in the list,
            // before and after the longer ones.
            if (texts.LastOrDefault() != banner.Info!.Text) texts.Add(banner.Info.Text);
        }
        var book = Vacancy.Game.Data.Tables.DataManager.GetLanguage("key_inventory");
        Assert.Equal([book, book + ".", book + "..", book + "...", book + "."], texts);
        Assert.Equal(1, nights);
        Assert.True(DynamicMemory.Instance.IsNight);
        Assert.Equal(1, ui.Window("SettlementWindow").Showing);
    }

    [Theory]
    // a tutorial starts before midnight or while the banner runs → the banner ran and the day closed
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tutorial_holds_back_the_days_accounts_and_one_running_at_midnight_also_keeps_the_day_open(bool before, bool closes)
    {
        var (ui, _) = Display();
        using var __ = ui;
        var guide = Vacancy.Game.Tutorial.GuideManager.Instance;
        var kind = Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.PARKING;
        Vacancy.Game.Tutorial.GuideManager.SaveStep(kind, 1);
        if (before) guide.StartStep(kind);
        GameTime.Restart(0);
        ui.Frames(1);
        if (!before)
        {
            // Half a second lets the banner get under way, so the tutorial starts in the middle of
            // it.
            ui.Run(0.5f);
            guide.StartStep(kind);
        }
        ui.Run(2);
        Assert.Equal(closes, DynamicMemory.Instance.IsNight);
        Assert.Equal(closes, Inventory.Instance!.GameObject.ActiveSelf);
        Assert.Equal(0, ui.Window("SettlementWindow").Showing);
    }

    [Fact]
    public void An_hour_with_no_staff_on_duty_and_no_campaign_shows_only_the_earnings_bar()
    {
        var (ui, _) = Display();
        using var __ = ui;
        var dollars = BeanManager.PlayerDollars(0);
        ChangeNotify.TimeAlarm?.Invoke();
        ui.Run(0.5f);
        bool Out(int bar) => ui.Canvas.Find($"MenuPanel/InComeShow/Bar{bar}")!.ActiveSelf;
        Assert.Equal([false, false, true], new[] { 0, 1, 2 }.Select(Out));
        // With no wages and no campaign cost, the hour leaves the balance as it was.
        Assert.Equal(dollars, BeanManager.PlayerDollars(0));
        ui.Run(3);
        Assert.False(Out(2));
    }

    [Fact]
    public void The_parking_tutorials_bar_pays_an_hours_fee_of_the_built_car_parks_and_stays_until_taken_down()
    {
        var (ui, _) = Display();
        using var __ = ui;
        BeanManager.GetData<BuildAttribute>()!.SetIsBuilded(Vacancy.Tests.Data.State.StateFixture.Parking, true);
        var fee = BeanManager.BuilderServerInComeEach(Vacancy.Tests.Data.State.StateFixture.Parking);
        // A fee of zero would let the balance check below pass with nothing paid.
        Assert.True(fee > 0);
        var dollars = BeanManager.PlayerDollars(0);
        TimeAlarm.Instance!.ShowCarInComeGudie();
        // The ordinary hourly bar above is gone after a wait of this order; this one must still be
        // up.
        ui.Run(3);
        var bar = ui.Canvas.Find("MenuPanel/InComeShow/Bar4")!;
        Assert.True(bar.ActiveSelf);
        Assert.Equal(Vacancy.Game.Data.Tables.DataManager.GetLanguage("key_tingchefei") + ": " + Format.N0(fee),
            bar.Find<Vacancy.Engine.UI.UiText>("Bar/TextEx")!.Text);
        Assert.Equal(dollars + fee, BeanManager.PlayerDollars(0), 6);
        TimeAlarm.Instance.HideBarForGuide();
        ui.Run(0.5f);
        Assert.False(bar.ActiveSelf);
    }
}
