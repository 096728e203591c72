/*
 * Checks when buildings open and when their staff go on and off duty, mainly with the bar, whose
 * hours run from 10:00 to 2:00 across midnight. HotelGame.ClockTo moves the clock and runs a
 * second so the opening pass acts on badges, lights and staff, whereas SetClock only moves the
 * time for direct questions to BuildManager. Duty changes are read from game.DutyCalls as on or
 * off, kind of staff, and whether they jump to their posts.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Tests.Game.Hotel.Buildings.HotelTables;

using Vacancy.Game.Hotel.Characters.Staff;
namespace Vacancy.Tests.Game.Hotel.Buildings;

public class OpeningHoursTests
{
    /// <summary>
    /// Hours from 13 on lose 12, so 13:05 reads 01:05 PM, and noon stays 12. The hour after
    /// midnight is written 00, not 12.
    /// </summary>
    [Theory]
    [InlineData(0, 15, "00:15 AM")]
    [InlineData(10, 0, "10:00 AM")]
    [InlineData(12, 0, "12:00 PM")]
    [InlineData(12, 30, "12:30 PM")]
    [InlineData(13, 5, "01:05 PM")]
    [InlineData(23, 59, "11:59 PM")]
    public void The_badge_reads_a_twelve_hour_clock(int hour, int minute, string text) =>
        Assert.Equal(text, BuildStatusControl.FormatOpenTime(new GameTime(hour, minute)));

    [Fact]
    public void The_bar_opens_with_its_hours_across_midnight_and_its_staff_come_half_an_hour_early()
    {
        using var game = new HotelGame();
        var registry = BuildManager.instance!;
        var badge = game.Area("Bar").GetComponentInChildren<BuildStatusControl>()!;
        var bar = game.Area<BarManager>("Bar");
        Assert.Equal(Bar, registry.bar_buildId);
        // The tables have no pool or tennis building, and -1 is the id for a kind the hotel lacks.
        Assert.Equal((-1, -1), (registry.pool_buildId, registry.tennis_buildId));

        // 07:40 at load: the first pass closes the bar's badge, sends no one off and puts the desk's staff at their posts.
        Assert.False(badge.obj_open.IsShown());
        Assert.Equal("10:00 AM", badge.Text);
        Assert.DoesNotContain(game.DutyCalls, c => c.Kind == EmployeeType.jiubao);
        Assert.Contains((true, EmployeeType.qiantai, true), game.DutyCalls);
        var lights = bar.GetComponent<SceneAnimator>()!;
        var flags = new List<bool>();
        // Subscribed after the load pass, so the list holds only the changes made by the clock
        // moves below.
        lights.Changed += (_, on) => flags.Add(on);
        Assert.False(lights.GetBool(BarManager.OpenFlag));

        // Half an hour before opening the staff are called without a jump, while the badge still
        // shows closed.
        game.ClockTo(9, 30);
        Assert.Contains((true, EmployeeType.jiubao, false), game.DutyCalls);
        Assert.False(badge.obj_open.IsShown());

        game.ClockTo(10, 0);
        Assert.True(badge.obj_open.IsShown());
        Assert.True(registry.IsBuildOpen(Bar));
        Assert.True(lights.GetBool(BarManager.OpenFlag));

        // The closing minute itself still counts as open: 2:00 is open and 2:01 is not. No frames
        // run here, so the answer comes straight from the clock and the lights do not change.
        foreach (var (h, m, open) in new[] { (1, 30, true), (2, 0, true), (2, 1, false), (9, 59, false) })
        {
            HotelGame.SetClock(h, m);
            Assert.Equal(open, registry.IsBuildOpen(Bar));
        }
        game.ClockTo(2, 30);
        Assert.False(badge.obj_open.IsShown());
        Assert.Contains((false, EmployeeType.jiubao, false), game.DutyCalls);
        Assert.Equal([true, false], flags); // once per change of the open state
    }

    [Fact]
    public void Only_service_buildings_have_a_duty_start_and_a_building_of_no_kind_opens_at_midnight()
    {
        using var game = new HotelGame();
        var registry = BuildManager.instance!;
        // The second argument asks for the duty start: 10:00 less 30 minutes is 9:30 for the bar.
        // The water and desk rows keep 00:00 rather than wrapping back to 23:30.
        Assert.Equal("09:30", registry.GetOpenTime(Bar, true).ToString());
        Assert.Equal("10:00", registry.GetOpenTime(Bar, false).ToString());
        Assert.Equal("00:00", registry.GetOpenTime(Water, true).ToString());
        Assert.Equal("00:00", registry.GetOpenTime(FrontDesk, true).ToString());
    }

    [Fact]
    public void After_a_night_skip_staff_going_on_duty_appear_at_their_posts()
    {
        using var game = new HotelGame();
        game.ClockTo(9, 0);
        // Set between the two clock moves, so the pass at 9:35, the first after the 9:30 duty
        // start, sees it. That pass reports a jump of true, where an ordinary morning gives false,
        // and clears the flag.
        TimeManager.isJumpNextDay = true;
        game.ClockTo(9, 35);
        Assert.Contains((true, EmployeeType.jiubao, true), game.DutyCalls);
        Assert.False(TimeManager.isJumpNextDay);
    }

    [Fact]
    public void Each_guest_gets_a_shuffled_plan_of_the_hotels_service_buildings()
    {
        using var game = new HotelGame();
        var plan = BuildManager.instance!.GetBuildUses(false, 0);
        // Types 1 and 2 are the functions of the dining and bar rows. The plan is shuffled, so it
        // is sorted before comparing.
        Assert.Equal([1, 2], plan.Select(u => u.buildType).Order());
        Assert.All(plan, u => Assert.False(u.isUse));
        plan[0].isUse = true;
        plan[0].RestStatus();
        Assert.False(plan[0].isUse);
    }
}
