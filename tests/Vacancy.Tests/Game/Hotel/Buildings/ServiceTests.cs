/*
 * Tests the service side of the hotel: bar seats and serving limits, need-staff markers, which
 * buildings open during a tutorial, and the front desk's places and door line. Seats, places and
 * counters are changed through BarManager and LobbyManager, while unlocking and hiring go through
 * the game's data, so the tests check that the managers follow that data. Some changes reach the
 * scene only after time passes, and those tests step or run the host before reading the result.
 */
using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Tutorial.GuideManager;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

using Vacancy.Game.Hotel.Characters.Staff;
namespace Vacancy.Tests.Game.Hotel.Buildings;

public class ServiceTests
{
    [Fact]
    public void Seats_are_taken_only_on_unlocked_parts_and_serving_stops_at_the_limit()
    {
        using var game = new HotelGame();
        var bar = BarManager.instance!;
        var counter = bar.adornControls.Single();
        Assert.True(counter.isLock);
        // A locked counter offers no seat although its seat data exists, and with nothing unlocked
        // the bar already counts as full.
        Assert.Equal(UsedFacility.None, bar.GetSeatData());
        Assert.True(bar.isServeFull());
        counter.seatDatas[1].isUse = true;
        Assert.True(bar.IsGuestInPlace()); // a taken seat of a locked part still counts
        counter.seatDatas[1].isUse = false;

        game.Facilities.FacilityLevel(Bar, BarCounter, 1);
        game.Buildings.SetIsBuilded(Bar, true);
        game.Host.Step(); // the parts start once the built look shows
        Assert.False(counter.isLock);
        // A call that succeeds also takes the seat, so three calls on two seats give both and then
        // None. The first two are sorted because the order in which seats are given is left open.
        var seats = new[] { bar.GetSeatData(), bar.GetSeatData(), bar.GetSeatData() };
        Assert.Equal([0, 1], seats.Take(2).Select(s => s.seatIndex).Order());
        Assert.Equal(UsedFacility.None, seats[2]);

        Assert.Equal(2, bar.GetServeGuestLimit());
        bar.AddServeGuestCount();
        bar.AddServeGuestCount();
        Assert.True(bar.isServeFull());
        // The serving count is also kept in the building data under the bar's id, and both must
        // agree.
        Assert.Equal(2, game.Buildings.BuilderServerNumber(Bar));
        bar.ReduceServeGuestCount();
        bar.ReduceServeGuestCount();
        // One reduction more than was added: the count stops at 0, so a guest reported twice
        // cannot push it below.
        bar.ReduceServeGuestCount();
        Assert.Equal(0, bar.CurrServeGuestCount);
    }

    [Fact]
    public void The_need_staff_marker_answers_only_its_own_kind_and_leaves_with_its_animation()
    {
        using var game = new HotelGame();
        var marker = game.Area("Bar").Named(PlanNames.NeedEmployee)!;
        // Hidden by hand first, so that staying hidden after the spa's call means the bar's marker
        // ignored it.
        marker.SetActive(false);
        EmployeeManager.RaiseNeedEmployee(BuildType.spa, true);
        Assert.False(marker.ActiveSelf);
        EmployeeManager.RaiseNeedEmployee(BuildType.bar, true);
        Assert.True(marker.ActiveSelf);
        Assert.Equal(NeedStaffMarker.Shown, marker.GetComponent<Vacancy.Engine.Rigs.Rig>()!.CurrentAnimation);
        EmployeeManager.RaiseNeedEmployee(BuildType.bar, false);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void The_dining_rooms_marker_waits_for_the_staff_tutorial()
    {
        using var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.STAFF], 1));
        // A stored 1 for the staff tutorial leaves it unfinished, so even a call for the dining
        // room's own kind must not show the marker.
        var marker = game.Area("Dining").Named(PlanNames.NeedEmployee)!;
        EmployeeManager.RaiseNeedEmployee(BuildType.dining, true);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void While_a_tutorial_runs_only_its_buildings_open_their_windows()
    {
        using var game = new HotelGame(before: g => g.Store.SetInt(Keys[(int)GUIDTYPE.STAFF], 1));
        // With the staff tutorial unfinished the front desk and the power plant stay shut.
        game.Tap(game.Area("Lobby"));
        game.Tap(game.Area("Power"));
        Assert.Empty(game.Opened("FacilityInfoWindow"));
        // The cleaning building belongs to the running tutorial, so its window opens. The list
        // holds this one entry, which also confirms that the two earlier taps opened nothing.
        game.Tap(game.Area("Cleaning"));
        Assert.Equal([[Cleaning]], game.Opened("FacilityInfoWindow"));
    }

    [Fact]
    public void Front_desk_places_follow_the_receptionists_hired()
    {
        using var game = new HotelGame();
        var desk = LobbyManager.instance!;
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        for (var i = 0; i < 4; i++) staff.SetStaffHasOffer(FrontDesk, i, false);
        // With nobody hired the answer is -1 although no guest stands at the desk: a place exists
        // only with a receptionist behind it.
        Assert.Equal(-1, desk.GetEmptyPlace());
        staff.SetStaffHasOffer(FrontDesk, 0, true);
        staff.SetStaffHasOffer(FrontDesk, 1, true);
        desk.SetPlaceStatus(0, true);
        // Two receptionists open places 0 and 1, and 0 is taken, so 1 is left. Once that is taken
        // too the answer is -1 again.
        Assert.Equal(1, desk.GetEmptyPlace());
        desk.SetPlaceStatus(1, true);
        Assert.Equal(-1, desk.GetEmptyPlace());
        // GetEmptyPlace can answer -1, so passing it on must be harmless: the places already taken
        // stay taken.
        desk.SetPlaceStatus(-1, true);
        Assert.True(desk.IsGuestInPlace());
        Assert.Equal(game.Area("Lobby").Named(PlanNames.GuestPlaces)!.Transform.GetChild(1).Position, desk.GetPlacePos(1));
    }

    [Fact]
    public void The_door_line_drops_guests_that_left_the_scene()
    {
        using var game = new HotelGame();
        var desk = LobbyManager.instance!;
        // Newcomers walk to the tail before they join, so the line lies on open ground.
        PathFinder.Current.Grid = new WalkGrid(new Vector2(-4, -4), 0.25f, 32, 32, walkable: true);
        desk.queue = new Vacancy.Engine.Scenes.GameObject("line").AddComponent<QueueForGlidePath>();
        desk.queue.GlidePath = new Polyline(new Vector2(0, 0), new Vector2(0, -2));
        var gone = new Vacancy.Engine.Scenes.GameObject("gone").AddComponent<GuestControl>();
        var stays = new Vacancy.Engine.Scenes.GameObject("stays").AddComponent<GuestControl>();
        desk.EnqueueGuest(gone);
        desk.EnqueueGuest(stays);
        // Joining is not immediate, as guests walk to the tail first. The wait makes sure both
        // stand in line before one is removed.
        game.Host.RunUntil(() => desk.GetQueueCount() == 2, 10, "both in line");
        Vacancy.Engine.Scenes.EngineObject.Destroy(gone.GameObject);
        game.Host.Run(0.6);
        // The line must notice the destroyed guest without being told, and the one behind then
        // becomes its head.
        Assert.Equal(1, desk.GetQueueCount());
        Assert.Same(stays, desk.queue.Peek());
    }
}
