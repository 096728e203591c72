/*
 * Drives the window that starts, speeds up and follows the construction of one building. Builder
 * from BuildPlay sets money, gems, tickets and points, a tap on the building opens the window, and
 * the tests compare the building records and the player's balances before and after. Constructions
 * count down by the calendar clock, so tests that wait for one use Live or LiveUntil, which move
 * that clock along with the frames. Several tests tap twice or call a handler directly, to prove
 * that nothing is charged or cut a second time.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Build;
using static Vacancy.Tests.Game.UI.Windows.BuildPlay;
using P = Vacancy.Game.UI.Windows.Build.BuildInfoWindow.Paths;

namespace Vacancy.Tests.Game.UI.Windows;

public class BuildInfoWindowTests
{
    /// <summary>
    /// Looked up anew at each use, so it follows the UIManager of the host now running and is never
    /// kept from an earlier test.
    /// </summary>
    static BuildInfoWindow Info => Window<BuildInfoWindow>("BuildInfoWindow");

    [Fact]
    public void A_tapped_room_is_built_against_its_timer_and_paid_once_for_a_double_click()
    {
        using var host = Builder(dollars: 5_000, gems: 500);
        host.TapBuilding(Room2);
        host.WaitShown(Info);
        Assert.Equal(Room2, Info.BuildID);
        // The price is read from the table, so the test holds when the room's cost is changed
        // there.
        var price = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!.BuilderBuildCost(Room2);
        host.TapTwice(Info, P.Build);
        Assert.Equal(BuildBase.Building, Records.GetBuildStatus(Room2));
        // The second tap of the double click landed on the speed-up's place; it must not finish the room for gems.
        Assert.Equal((5_000 - price, 500d), (BeanManager.PlayerDollars(0), BeanManager.PlayerGems));
        host.Live(10);
        Assert.True(Info.WindowShowed);
        // After ten seconds the countdown must stand between 00:00:10 and 00:00:19, which is why
        // 15 more seconds, and a little over, are enough for the end.
        Assert.Matches(@"^00:00:1\d$", Info.GameObject.Find(P.Time)!.GetComponent<Vacancy.Engine.UI.UiText>()!.Text);
        host.LiveUntil(() => Records.GetIsBuilded(Room2), 15, "room built by its timer");
        host.Live(1);
        Assert.False(Info.GameObject.ActiveSelf);
        // Wages and takings move the dollars a little meanwhile; a second price would move them by the whole price.
        Assert.InRange(BeanManager.PlayerDollars(0), 5_000 - price - 50, 5_000 - price + 50);
        Assert.Equal(500d, BeanManager.PlayerGems);
    }

    [Fact]
    public void The_gem_speed_up_charges_once_and_finishes_the_building()
    {
        using var host = Builder(gems: 500);
        host.TapBuilding(Bar);
        host.WaitShown(Info);
        host.TapControl(Info, P.Build);
        host.Live(1);
        // Kept before the speed-up is tapped, so the charge is compared with the price on offer
        // while building. Two taps must still take it only once, leaving 500 less that price.
        var price = Info.CostGem;
        Assert.Equal(BuildInfoWindow.GemsPerMinute, price);
        host.TapTwice(Info, P.Speed);
        host.Run(1);
        Assert.True(Records.GetIsBuilded(Bar));
        Assert.Equal(500 - price, BeanManager.PlayerGems, 6);
        Assert.False(Info.GameObject.ActiveSelf);
        // Open again on the finished building: the button is gone and a tap on its place charges nothing.
        UIManager.Instance!.ShowWindow("", "BuildInfoWindow", [Bar]);
        host.WaitShown(Info);
        // The button is hidden by now, so the handler is called directly: it must itself refuse a
        // finished building.
        Info.OnSpeedConfirm();
        Assert.Equal(500 - price, BeanManager.PlayerGems, 6);
    }

    [Fact]
    public void The_building_sites_sound_stops_with_the_window()
    {
        using var host = Builder();
        host.TapBuilding(Bar);
        host.WaitShown(Info);
        host.TapControl(Info, P.Build);
        // Finds the source by its clip name, inactive objects included, and asks whether it is
        // playing.
        bool Sounding() => SoundManager.Instance.GameObject.GetComponentsInChildren<Vacancy.Engine.Audio.AudioSource>(true)
            .Any(s => s.Clip == nameof(SoundName.BuilderBuild) && s.IsPlaying);
        Assert.True(Sounding());
        host.TapControl(Info, P.Close);
        host.RunUntil(() => !Info.WindowShowed, 2, "the window to close");
        Assert.False(Sounding());
    }

    /// <summary>
    /// The two buttons differ in what they cost: JumpAd spends one ticket, 3 to 2, while SpeedAd
    /// plays the advert and leaves all 3. Both cut the same time.
    /// </summary>
    [Theory]
    [InlineData(P.JumpAd, 3, 2)]
    [InlineData(P.SpeedAd, 3, 3)]
    public void The_advert_cut_takes_ten_minutes_off_once_and_only_off_the_building_asked(string button, int tickets, int ticketsLeft)
    {
        using var host = Builder(tickets: tickets);
        host.TapBuilding(Bar);
        host.WaitShown(Info);
        host.TapControl(Info, P.Build);
        host.Run(0.5);
        // A long construction, and another building under way beside it.
        var end = SaveStore.Now.AddMinutes(40);
        // With three arguments this sets the end and the start; with the building alone it reads
        // the end. 40 minutes less the cut of ten leaves 30, so the building cannot finish during
        // the test.
        Records.BuilderBuildTime(Bar, end, SaveStore.Now);
        var otherEnd = SaveStore.Now.AddMinutes(30);
        Records.BuilderBuildTime(Room2, otherEnd, SaveStore.Now);
        // The records were changed behind the window, so it is made to read them again before a
        // button is tapped.
        Info.CheckStatus();
        host.TapTwice(Info, button);
        // An advert answers after it has played, and the cut lands 0.3 s later.
        host.Run(LocalPhoneSide.AdvertSeconds + 1.5);
        Assert.Equal(end.AddMinutes(-BuildInfoWindow.AdvertCutMinutes), Records.BuilderBuildTime(Bar));
        Assert.True(Records.BuildingWithWatchAD(Bar));
        // The other building must keep both its end time and its unused advert, which shows the
        // cut went by building and not to all under way.
        Assert.Equal((otherEnd, false), (Records.BuilderBuildTime(Room2), Records.BuildingWithWatchAD(Room2)));
        Assert.Equal(ticketsLeft, BeanManager.PlayerAdRoll);
        Assert.False(Info.GameObject.Find(P.AdGroup)!.ActiveSelf);
        // Calls the handler past its hidden button: a building that has had its cut gets no second
        // one, and no ticket is spent.
        Info.OnSpeedJumpAd();
        Assert.Equal(end.AddMinutes(-BuildInfoWindow.AdvertCutMinutes), Records.BuilderBuildTime(Bar));
        Assert.Equal(ticketsLeft, BeanManager.PlayerAdRoll);
    }

    [Fact]
    public void Only_the_end_of_the_building_shown_closes_the_window()
    {
        using var host = Builder();
        host.TapBuilding(Room2);
        host.WaitShown(Info);
        host.TapControl(Info, P.Build);
        // Half an hour is far longer than the test runs, so if the window closed early it would be
        // because of the notices sent below.
        Records.BuilderBuildTime(Room2, SaveStore.Now.AddMinutes(30), SaveStore.Now);
        host.Run(1);
        // A service building's end names no building; a room's end names its own.
        Records.SetBuildStatus(Bar, BuildBase.Built);
        Records.SetIsBuilded(Bar, true);
        // Two endings that are not this room's: one carries no building, the other carries Room3.
        // The window must stay open through both.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FinishBuild, null);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FinishBuild, Records.GetBuilderAttr(Room3));
        host.Run(1);
        Assert.True(Info.WindowShowed);
        // Moves the end to one second from now, so the room finishes by its own timer and the
        // window closes within the five seconds allowed.
        Records.BuilderBuildTime(Room2, SaveStore.Now.AddSeconds(1));
        host.LiveUntil(() => !Info.GameObject.ActiveSelf, 5, "the window closed by its own room's end");
    }

    [Fact]
    public void A_building_short_of_power_points_to_the_power_plant_and_cannot_start()
    {
        using var host = Builder(dollars: 50_000);
        // Takes away the first hotel's power while 50,000 dollars are at hand, so money cannot be
        // what stops the building.
        BeanManager.PlayerPowers(0, 0);
        host.TapBuilding(Bar);
        host.WaitShown(Info);
        Assert.Equal(1, Info.GoToType);
        Assert.True(Info.GameObject.Find(P.GoTo)!.ActiveSelf);
        host.TapTwice(Info, P.Build);
        // Even a double click leaves the building unbuilt and the dollars untouched.
        Assert.Equal((BuildBase.NotBuilt, 50_000d), (Records.GetBuildStatus(Bar), BeanManager.PlayerDollars(0)));
    }
}
