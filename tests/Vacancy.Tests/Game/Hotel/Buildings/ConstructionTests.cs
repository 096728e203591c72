/*
 * Follows a plot from locked through ready and under construction to built, on the small fixture
 * hotel. A test sets the state with Reach or BuilderBuildTime, moves the wall clock, runs some
 * frames, and then checks which named children are shown and which tips or windows a tap produced.
 * The clock and the frames are separate steps: moving the clock changes the time left, and the
 * frames after it let the site catch up.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class ConstructionTests
{
    /// <summary>
    /// Sets the finish points and stars of hotel 0. The star list is copied, changed and assigned
    /// back, and the notification is raised by hand afterwards, when both values are in place, so
    /// that listening buildings refresh from a complete state.
    /// </summary>
    internal static void Reach(int points, int star)
    {
        BeanManager.SetHotelFinishPoint(0, points);
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar.ToList();
        stars[0] = star;
        BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar = stars;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
    }

    [Fact]
    public void A_locked_bar_shows_what_it_lacks_and_its_taps_say_so_in_order()
    {
        using var game = new HotelGame(before: _ => Reach(3, 0));
        var bar = game.Area("Bar");
        Assert.True(bar.Named(PlanNames.Lock).IsShown());
        Assert.False(bar.Named(PlanNames.Unlock).IsShown());
        Assert.True(bar.Named(PlanNames.LockTips).IsShown());
        Assert.Equal("5", bar.Named<SceneLabel>(PlanNames.LockTipsText)!.Text);

        game.Tap(bar);
        // The bar needs 5 points and 1 star and lacks both here, but the tip names only the
        // points: they are checked first.
        Assert.Equal(["points 5"], game.Tips);

        // With enough points, the star becomes the missing condition and its sign replaces the
        // points sign.
        Reach(5, 0);
        Assert.True(bar.Named(PlanNames.LockStarTips).IsShown());
        Assert.False(bar.Named(PlanNames.LockTips).IsShown());
        game.Tap(bar);
        Assert.Equal("key_needhotelstar", game.Tips[^1]);

        Reach(5, 1);
        Assert.True(bar.Named(PlanNames.CanBuild).IsShown());
        game.Tap(bar);
        // Opened lists the arguments of each opening, so this means one opening, with the
        // building's id as its only argument.
        Assert.Equal([[Bar]], game.Opened("BuildInfoWindow"));
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    /// <summary>The inn's second room: its hammer sign floats behind the plot, over no part of it.</summary>
    [Fact]
    public void Tapping_a_plots_hammer_sign_opens_its_build_window_as_tapping_the_plot_does()
    {
        using var game = new HotelGame(firstHotel: true, before: _ => Reach(20, 0));
        var room = game.Area("Room26");
        var sign = room.Named(PlanNames.CanBuild)!;
        Assert.True(sign.IsShown());
        // Where the marker rig draws its bubble: its bone's place, posed by the idle bob.
        var rig = sign.GetComponent<Vacancy.Engine.Rigs.Rig>()!;
        rig.Advance(0.3f);
        var bubble = rig.Part("bubble")!.Position;
        // The bubble must lie outside the plot's own hit area, or the tap below would pass without
        // the sign taking part.
        Assert.False(room.GetComponent<Vacancy.Engine.Input.HitPolygon>()!.Contains(bubble));
        game.Host.Tap(game.ScreenOf(bubble));
        Assert.Equal([[26]], game.Opened("BuildInfoWindow"));
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void Building_against_the_timer_shows_the_site_counts_down_and_finishes_with_extra_guests()
    {
        using var game = new HotelGame(before: _ => Reach(5, 1));
        var bar = game.Area("Bar");
        // The end time comes first and the start time second, both in local time, which makes a
        // site of 60 seconds.
        game.Buildings.BuilderBuildTime(Bar, HotelGame.Start.ToLocalTime().AddSeconds(60), HotelGame.Start.ToLocalTime());
        game.Host.Step();
        Assert.True(bar.Named(PlanNames.Build).IsShown());
        Assert.False(bar.Named(PlanNames.Lock).IsShown());
        Assert.Equal("0:01:00", bar.Named<SceneLabel>(PlanNames.Time)!.Text);

        // A refresh of the lock look while the site stands must not cover it.
        BeanManager.SetHotelFinishPoint(0, 7);
        Assert.False(bar.Named(PlanNames.Lock).IsShown());

        game.Host.WallClock.Advance(TimeSpan.FromSeconds(45));
        game.Host.Run(0.6);
        Assert.Equal("0:00:15", bar.Named<SceneLabel>(PlanNames.Time)!.Text);
        // With 45 of 60 seconds gone, 15 remain and the bar is filled to 45 / 60 = 0.75.
        Assert.Equal(0.75f, bar.Named<Vacancy.Engine.Drawing.WorldBar>(PlanNames.Progress)!.Fill, 3);

        // This brings the total to 65 seconds, past the end of the site.
        game.Host.WallClock.Advance(TimeSpan.FromSeconds(20));
        game.Host.Run(0.6);
        Assert.True(game.Buildings.GetIsBuilded(Bar));
        Assert.Equal(BuildBase.Built, game.Buildings.GetBuildStatus(Bar));
        Assert.True(bar.Named(PlanNames.Unlock).IsShown());
        Assert.False(bar.Named(PlanNames.Build).IsShown());
        Assert.Single(game.PromotionGuests);
        // The number of extra guests may be 2 or 3, so the test accepts both.
        Assert.InRange(game.PromotionGuests[0], 2, 3);
        Assert.Contains("key_buildreward", game.Tips);

        game.Tap(bar);
        Assert.Equal([[Bar]], game.Opened("FacilityInfoWindow"));
    }

    [Fact]
    public void A_construction_that_ended_while_away_finishes_on_the_first_pass()
    {
        using var game = new HotelGame(before: g =>
        {
            Reach(5, 1);
            // The site began 65 seconds before the game's start time and ended 5 seconds before
            // it, so it finishes without the clock being moved.
            g.Buildings.BuilderBuildTime(Bar, HotelGame.Start.ToLocalTime().AddSeconds(-5), HotelGame.Start.ToLocalTime().AddSeconds(-65));
        });
        game.Host.Run(0.2);
        Assert.True(game.Buildings.GetIsBuilded(Bar));
        Assert.True(game.Area("Bar").Named(PlanNames.Unlock).IsShown());
    }

    /// <summary>
    /// Hours are not carried over into days: 27 hours stay 27. Minutes and seconds have two digits,
    /// while the hour has no leading zero.
    /// </summary>
    [Theory]
    [InlineData(27 * 3600 + 5 * 60 + 9, "27:05:09")]
    [InlineData(59, "0:00:59")]
    public void The_countdown_reads_whole_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, BuildBase.FormatRemaining(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_room_built_against_the_timer_plays_its_effect_counts_at_the_desk_and_announces_itself()
    {
        using var game = new HotelGame();
        var finished = new List<IBaseAttrs?>();
        // Collects the record sent with each FinishBuild notification, so that both the count and
        // the building's id can be checked.
        ChangeNotify.DataModifyHandle += (k, r) => { if (k == ChangeNotifys.FinishBuild) finished.Add(r); };
        var room = game.Area("Room28");
        Assert.True(room.Named(PlanNames.CanBuild).IsShown());
        game.Tap(room);
        Assert.Equal([[LateRoom]], game.Opened("BuildInfoWindow"));

        game.Buildings.BuilderBuildTime(LateRoom, HotelGame.Start.ToLocalTime().AddSeconds(30), HotelGame.Start.ToLocalTime());
        game.Host.Step();
        Assert.True(room.Named(PlanNames.Build).IsShown());
        game.Host.WallClock.Advance(TimeSpan.FromSeconds(31));
        // The effect and the desk's count are checked first, and the notification only after a
        // further 0.2 s.
        game.Host.Run(0.55);
        Assert.True(room.Named(PlanNames.BuildDone).IsShown());
        // The fixture has three guest rooms. The late one now counts as the third, and it also
        // takes index 2 in the room manager list.
        Assert.Equal("3/3", game.Area("Lobby").Named<SceneLabel>(PlanNames.FreeRooms)!.Text);
        game.Host.Run(0.2);
        Assert.Equal(LateRoom, Assert.IsType<BuildAttribute.BuilderAttr>(Assert.Single(finished)).ID);
        Assert.Same(game.Area<RoomNewManager>("Room28"), RoomGroupManager.instance!.roomManagers[2]);
    }
}
