/*
 * Checks the windows that trade an advert ticket for a quick benefit: a timed income boost, free
 * gems and a skipped night. Apart from the first test, which only feeds two times to the extension
 * sum, each starts a headless hotel, sets the saved ticket count, opens a window by name and taps
 * its JumpAd button. host.Run then lets game time pass before the results are read back through
 * BeanManager. The saved state must be set before the tap, because the tap acts on it.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Tests.Game.UI.Windows;

public class QuickOfferTests
{
    static readonly DateTime Now = new(2026, 3, 1, 10, 0, 0);

    [Theory]
    // minutes of boost left before one more advert (−1: none) → minutes after
    [InlineData(-1, 10)]
    [InlineData(109, 119)]
    [InlineData(115, 120)]
    [InlineData(120, 120)]
    public void Each_boost_adds_ten_minutes_never_past_two_hours_ahead(int before, int after)
    {
        // A default end time stands for no running boost, so the sum starts from Now and gives 10
        // minutes. A running boost is extended from its own end: 109 becomes 119, while 115 would
        // reach 125 and is cut to 120.
        var end = before < 0 ? default : Now.AddMinutes(before);
        Assert.Equal(Now.AddMinutes(after), DoubleInCome.Extended(end, Now));
    }

    [Fact]
    public void A_ticket_boost_sets_the_multiplier_and_the_clock_ends_it_when_its_time_is_up()
    {
        using var host = TestGame.Start().InHotel();
        var player = BeanManager.GetData<PlayerAttribute>()!;
        BeanManager.PlayerAdRoll = 2;
        host.Open<BaseWindow>("DoubleInCome");
        var window = (DoubleInCome)UIManager.Instance!.GetWindow("DoubleInCome")!;
        // Here both taps count: each spends one ticket for ten minutes, so two tickets become none
        // and the end lies 20 minutes ahead. The two-second tolerance covers the time that passes
        // while the host runs.
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(0.5);
        Assert.Equal(0, BeanManager.PlayerAdRoll);
        Assert.Equal(DoubleInCome.Boost, player.PlayerDoubleInCome);
        Assert.Equal(SaveStore.Now.AddMinutes(20), player.PlayerShowAdGetVipTime, TimeSpan.FromSeconds(2));

        // 21 minutes is just past the 20 bought. The run afterwards gives the game time to notice,
        // and it must reset both the multiplier and the end time.
        host.WallClock.Advance(TimeSpan.FromMinutes(21));
        host.Run(1.5);
        Assert.Equal(1, player.PlayerDoubleInCome);
        Assert.Equal(default, player.PlayerShowAdGetVipTime);
    }

    [Fact]
    public void Free_gems_stop_after_four_a_day_by_advert_ticket_alike()
    {
        using var host = TestGame.Start().InHotel();
        BeanManager.PlayerAdRoll = 5;
        GetGemWindow.TakenToday = 4;
        var gems = BeanManager.PlayerGems;
        host.Open<BaseWindow>("GetGemWindow");
        var window = UIManager.Instance!.GetWindow("GetGemWindow")!;
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(0.8);
        // From a count of 4 one more claim is paid, taking the count to 5 and the tickets from 5
        // to 4. The second tap of the pair adds nothing.
        Assert.Equal((gems + GetGemWindow.Gems, 4, 5), (BeanManager.PlayerGems, BeanManager.PlayerAdRoll, GetGemWindow.TakenToday));
        Assert.False(window.WindowShowed);

        host.Open<BaseWindow>("GetGemWindow");
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(0.8);
        // With the count at 5 the gems and the ticket both stay as they were, yet the window still
        // closes.
        Assert.Equal((gems + GetGemWindow.Gems, 4), (BeanManager.PlayerGems, BeanManager.PlayerAdRoll));
        Assert.False(window.WindowShowed);
    }

    [Fact]
    public void Skipping_the_night_costs_a_ticket_even_with_the_entitlement()
    {
        using var host = TestGame.Start().InHotel();
        BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD = true;
        BeanManager.PlayerAdRoll = 0;
        var hour = GameTime.Now.Hour;
        host.Open<BaseWindow>("JumpNightWindow");
        var window = UIManager.Instance!.GetWindow("JumpNightWindow")!;
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(0.8);
        // With no ticket the entitlement does not help: the hour stands still, the offer stays
        // open and the shop opens as well.
        Assert.Equal(hour, GameTime.Now.Hour);
        Assert.True(window.WindowShowed);
        Assert.True(UIManager.Instance.GetWindow("ShopWindow")!.WindowShowed);
        UIManager.Instance.HideWindow("ShopWindow");
        host.Run(0.8);

        BeanManager.PlayerAdRoll = 1;
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(0.5);
        Assert.Equal((0, 7), (BeanManager.PlayerAdRoll, GameTime.Now.Hour));
        Assert.False(window.WindowShowed);
    }

    [Theory]
    // window, whether its ticket button still reports a ticket use when the entitlement pays
    [InlineData("GetGemWindow", false)]
    [InlineData("DoubleInCome", true)]
    public void With_the_entitlement_a_ticket_pays_without_spending_and_only_free_gems_report_no_use(string name, bool reported)
    {
        using var host = TestGame.Start().InHotel();
        BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD = true;
        BeanManager.PlayerAdRoll = 2;
        GetGemWindow.TakenToday = 1;
        var side = (LocalPhoneSide)HostBridge.Side!;
        var uses = side.Analytics("Event_ticketuse").Count();
        var gems = BeanManager.PlayerGems;
        var window = host.Open<BaseWindow>(name);
        // A single tap, because the income boost accepts a second one and would then report two
        // uses instead of one.
        host.Tap(Vacancy.Engine.UI.Canvas.CanvasToScreen(window.GameObject.Find<Vacancy.Engine.UI.UiRect>("Panel/Floor/JumpAd")!.CanvasPosition));
        host.Run(0.8);
        Assert.Equal(2, BeanManager.PlayerAdRoll);
        Assert.Equal(uses + (reported ? 1 : 0), side.Analytics("Event_ticketuse").Count());
        if (name == "GetGemWindow") Assert.Equal((gems + GetGemWindow.Gems, 2), (BeanManager.PlayerGems, GetGemWindow.TakenToday));
        else Assert.Equal(DoubleInCome.Boost, BeanManager.GetData<PlayerAttribute>()!.PlayerDoubleInCome);
    }
}
