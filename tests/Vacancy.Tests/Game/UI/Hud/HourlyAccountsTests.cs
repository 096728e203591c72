/*
 * Checks the rules behind the hourly wages: when a building counts as open, and whose staff are
 * paid. The first test calls TimeAlarm.IsOpen directly, while the others start a StateFixture,
 * hire staff and compare TimeAlarm.HourlyWages before and after.
 */
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.UI.Hud;

public class HourlyAccountsTests
{
    /// <summary>
    /// When closing is earlier than opening, the span wraps past midnight. For 10,0 to 2,0, 01:30
    /// and 02:00 are open, while 02:01 is closed until 10:00.
    /// </summary>
    [Theory]
    [InlineData("10,0", "2,0", 1, 30, true)]
    [InlineData("10,0", "2,0", 2, 0, true)]
    [InlineData("10,0", "2,0", 2, 1, false)]
    [InlineData("10,0", "2,0", 9, 59, false)]
    [InlineData("10,0", "2,0", 10, 0, true)]
    [InlineData("7,0", "22,0", 22, 0, true)]
    [InlineData("7,0", "22,0", 23, 0, false)]
    [InlineData("7,0", "22,0", 6, 59, false)]
    public void Opening_hours_include_both_ends_and_may_run_past_midnight(string open, string close, int hour, int minute, bool expected) =>
        Assert.Equal(expected, TimeAlarm.IsOpen(TimeOfDay.Parse(open), TimeOfDay.Parse(close), new TimeOfDay(hour, minute)));

    [Fact]
    public void Staff_of_a_bar_open_past_midnight_are_paid_in_the_small_hours_only_while_it_is_open()
    {
        using var game = new StateFixture().Start();
        // One wage for all rows makes the expected rise 40, whichever row the hired person uses.
        foreach (var row in DataManager.GetData<NewStaffStaticData>()!.GetAllNewStaff()) row.Wage = 40;
        var bar = DataManager.GetData<BuildStaticData>()!.GetBuilder(StateFixture.Bar);
        (bar.OpenTime, bar.CloseTime) = ("20,0", "2,0");
        game.Bean.BuilderAtt.SetIsBuilded(StateFixture.Bar, true);
        var before = new[] { 1, 2, 3, 21 }.Select(h => TimeAlarm.HourlyWages(0, new TimeOfDay(h, 0))).ToArray();
        game.Bean.NewStaffAtt.SetStaffHasOffer(StateFixture.Bar, 0, true);
        var after = new[] { 1, 2, 3, 21 }.Select(h => TimeAlarm.HourlyWages(0, new TimeOfDay(h, 0))).ToArray();
        // Subtracting the earlier totals leaves only the new hire. 01:00, 02:00 and 21:00 fall
        // within 20,0 to 2,0 and 03:00 does not.
        Assert.Equal([40.0, 40, 0, 40], after.Zip(before, (a, b) => a - b));
    }

    [Fact]
    public void Staff_of_rooms_supply_and_parking_are_never_paid()
    {
        using var game = new StateFixture().Start();
        foreach (var row in DataManager.GetData<NewStaffStaticData>()!.GetAllNewStaff()) row.Wage = 40;
        var before = TimeAlarm.HourlyWages(0, new TimeOfDay(12, 0));
        foreach (var id in new[] { StateFixture.Room, StateFixture.PowerPlant, StateFixture.Parking })
            game.Bean.NewStaffAtt.SetStaffHasOffer(id, 0, true);
        Assert.Equal(before, TimeAlarm.HourlyWages(0, new TimeOfDay(12, 0)));
    }
}
