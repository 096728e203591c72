/*
 * Plays the visits of the investor and the venture capitalist in a hotel scene built by
 * StaffSceneFixture. A test builds the fixture, adds the visitor manager, sets any saved state,
 * and calls Open to let the scene start; after that it spawns a visitor or moves the clock.
 * Progress is read from the enabled behaviour trees, the notices raised and the windows opened.
 * Offers are ended by raising the hide notice by hand, in place of a real window.
 */
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Art;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class SpceialGuestsManagerTests
{
    /// <summary>
    /// Trees are matched by the enum member's name as text, and several may share a name, so one
    /// enabled match is enough.
    /// </summary>
    static bool Ticks(Vacancy.Engine.Scenes.Component c, GuestTreeName name) =>
        c.GameObject.GetComponents<BehaviourTree>().Any(t => t.Enabled && t.TreeName == name.ToString());

    /// <summary>
    /// Only notices raised after this call land in the list, so it is called before the visitor is
    /// spawned.
    /// </summary>
    static List<ChangeNotifys> Notices()
    {
        var seen = new List<ChangeNotifys>();
        ChangeNotify.DataModifyHandle += (kind, _) => seen.Add(kind);
        return seen;
    }

    static List<string> Windows()
    {
        var opened = new List<string>();
        SpecialVisitor.WindowOpened += opened.Add;
        return opened;
    }

    [Fact]
    public void The_investor_comes_by_car_dances_offers_and_once_sent_away_ignores_taps_and_leaves_with_his_car()
    {
        using var f = new StaffSceneFixture();
        var cars = f.AddCars(places: 1);
        var visitors = f.AddVisitors();
        f.Open();
        var notices = Notices();
        var windows = Windows();
        var car = cars.SpawnRichmanCar();
        // Comparing the whole list also proves that no other tree of the car is enabled.
        Assert.Equal(new[] { "GoParking" }, car.GameObject.GetComponents<BehaviourTree>().Where(t => t.Enabled).Select(t => t.TreeName));

        f.RunUntil(() => SpceialGuestsManager.richmanControl, 30, "the investor out of his car");
        var man = SpceialGuestsManager.richmanControl!;
        Assert.True(man.rig_yan!.GameObject.ActiveSelf);
        f.RunUntil(() => man.RigAnimation!.CurrentAnimation == VisitorLooks.Dance, 30, "dancing");
        Assert.InRange(System.Numerics.Vector2.Distance(visitors.richman_standPos!.Position, man.Transform.Position), 0, 0.15f);
        Assert.Contains(ChangeNotifys.InvestShow, notices);
        f.RunUntil(() => man.eff_saqian!.ActiveSelf, 3, "throwing money");

        man.OnTap();
        Assert.Equal(new[] { "InvestWindow" }, windows);
        // The notice switches his tree within the call itself, since Leave is checked with no step
        // in between.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.InvestHide, null);
        Assert.True(Ticks(man, GuestTreeName.Leave));
        man.OnTap();
        Assert.Single(windows);

        // An engine object converts to false once it is destroyed, so this waits for the investor
        // himself to go before the car is expected to follow.
        f.RunUntil(() => !man, 30, "walked back");
        f.RunUntil(() => !car, 30, "driven off");
        // A field may still refer to a destroyed car. The pattern rejects null, the bool
        // conversion rejects a destroyed object, and both cases end up as null here.
        Assert.Null(cars.richmanCar is { } c && c ? c : null);
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    [Fact]
    public void The_venture_capitalist_offers_for_his_stay_and_walks_off_or_away_with_the_stake_ignoring_taps()
    {
        using var f = new StaffSceneFixture();
        var visitors = f.AddVisitors();
        f.Open();
        // In the first hotel a tap before this tutorial step would start the tutorial instead of
        // opening the window, so the guide is moved on first.
        GuideManager.Instance.JumpGuide(GuideManager.GUIDTYPE.Tramp);
        var notices = Notices();
        var windows = Windows();

        var tramp = visitors.SpawnTramp(true);
        Assert.True(Ticks(tramp, GuestTreeName.Lobby));
        f.RunUntil(() => TrampControl.CVShow && notices.Contains(ChangeNotifys.CVShow), 30, "offer open");
        tramp.OnTap();
        Assert.Equal(new[] { TrampControl.WindowName }, windows);

        // A stake: the window raises the offer's end; he walks off with it and taps do nothing.
        SpceialGuestsManager.TrampInvestState = 2;
        // The state is set before the notice because the notice picks the next tree at once: with
        // a state of 2 he goes to GoInvest.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        Assert.True(Ticks(tramp, GuestTreeName.GoInvest));
        tramp.OnTap();
        Assert.Single(windows);

        // He comes back with the outcome after the return time and offers it until his stay is over.
        var stay = DataManagerStay();
        f.RunUntil(() => Ticks(tramp, GuestTreeName.Stay), 700, "back with the outcome");
        SpceialGuestsManager.TrampInvestState = -1;
        // The limit is the stay time from the table plus 30 seconds of slack, so it follows a
        // change to the table.
        f.RunUntil(() => Ticks(tramp, GuestTreeName.Leave), stay + 30, "the stay over");
        f.RunUntil(() => !tramp, 30, "gone");
        Assert.Equal(0, f.Host.ErrorsLogged);
    }

    static double DataManagerStay() =>
        Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.VetureCapitalStaticData>()!.GetVCStayTime(0);

    [Fact]
    public void A_scene_start_clears_a_stale_offer_and_brings_back_a_visitor_holding_a_stake()
    {
        // Both leftovers are set after the fixture has built its data and before Open, so the
        // scene start finds them as saved state.
        using var f = new StaffSceneFixture();
        SpceialGuestsManager.TrampInvestState = 0;
        TrampControl.CVShow = true;
        var visitors = f.AddVisitors();
        f.Open();
        Assert.False(TrampControl.CVShow);
        Assert.True(Ticks(visitors.tempTramp!, GuestTreeName.GoInvest));
        BeanManager.CurrentScene = 1;
        // The stake was stored while hotel 0 was current. Reading -1 after the switch to hotel 1
        // shows that it is kept per hotel.
        Assert.Equal(-1, SpceialGuestsManager.TrampInvestState);
    }

    [Theory]
    // A visit at 10:05 and 22:05 in a hotel with a star; without one the times pass by.
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_venture_capitalist_visits_at_his_drawn_times_with_a_star(int star, bool comes)
    {
        using var f = new StaffSceneFixture(9, 58);
        BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[0] = star;
        var visitors = f.AddVisitors();
        f.Open();
        var due = visitors.VisitTime1;
        // The visit time is in minutes since midnight: 605 gives 605 / 60 = 10 and 605 % 60 = 5,
        // so 10:05. The fixture starts at 9:58, which leaves that visit still ahead.
        StaffSceneFixture.SetClock(due / 60, due % 60);
        f.Host.Run(1);
        Assert.Equal(comes, visitors.tempTramp is { } t && t);
    }

    [Theory]
    // Before the tutorial's first step, a tap in the first hotel starts the tutorial; elsewhere it opens the window.
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Before_his_tutorial_a_tap_opens_the_window_only_outside_the_first_hotel(int hotel, bool opens)
    {
        using var f = new StaffSceneFixture(hotel: hotel);
        var visitors = f.AddVisitors();
        f.Open();
        var windows = Windows();
        var tramp = visitors.SpawnTramp(true);
        f.Host.Step();
        tramp.OnTap();
        Assert.Equal(opens, windows.Contains(TrampControl.WindowName));
    }
}
