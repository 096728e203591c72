/*
 * Pins down the numbers of the hotel economy: income, finish points and stars, building
 * suggestions, task progress, spending and the daily guest quota, and also the exact text in which
 * state is saved. The economy tests start a StateFixture, change its sections through game.Bean
 * and read the results from the static BeanManager or DynamicMemory. Some of those calls also
 * store what they work out, so their order matters. The save-text test needs no game and uses the
 * nested Sample and Kinds classes instead.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Data.State;

/// <summary>The hub's formulas on the fixture's economy: parts earn 2.0 × 1.5 × 1.1 = 3.3 an hour at any level.</summary>
public class EconomyTests
{
    const int Room = StateFixture.Room, Desk = StateFixture.FrontDesk;

    [Fact]
    public void Room_and_service_income_follow_parts_staff_and_star()
    {
        using var game = new StateFixture().Start();
        // Room: two parts (3.3 each) + base 5, star 0's room bonus of 20 %.
        Assert.Equal((6.6 + 5) * 1.2, BeanManager.BuilderRoomInComePerHour(Room), 9);
        // The room earns by the hour, so its income per service is 0; the desk below earns per
        // service.
        Assert.Equal(0, BeanManager.BuilderServerInComeEach(Room));

        // Desk: base 10 only while its part is locked; slots 0 and 2 hired add 10 % each, every hired slot counting.
        game.Bean.NewStaffAtt.SetStaffHasOffer(Desk, 0, true);
        game.Bean.NewStaffAtt.SetStaffHasOffer(Desk, 2, true);
        Assert.Equal(2, BeanManager.StaffInBuildHasOffer(Desk));
        // Two hired slots at 10 % each make the factor 1 + 2 × 0.1 = 1.2, so 10 becomes 12.
        Assert.Equal(10 * 1.2, BeanManager.BuilderServerInComeEach(Desk), 9);

        game.Bean.FacilityAttr.AddFacilityLevel(Desk, 1401, 1);
        // The result is stored in the building section, where the next line reads it: 10 × 0.8 ×
        // 0.8 = 6.4. Without this call there would be no fresh value to check.
        BeanManager.BuilderUsingTime(Desk);
        Assert.Equal(10 * 0.8 * 0.8, game.Bean.BuilderAtt.GetBuilderUsingTime(Desk), 9);
        // Part 1401 at level 1 now adds its 3.3 to the base of 10 before the staff factor applies:
        // 13.3 × 1.2 = 15.96.
        Assert.Equal(13.3 * 1.2, BeanManager.BuilderServerInComeEach(Desk), 9);
        Assert.Equal(2, BeanManager.GuestLimitMax(Desk));
        Assert.Equal(0, BeanManager.GuestLimitMax(Room));
        Assert.Equal(0, BeanManager.BuilderServerInComeEach(StateFixture.Bar));
    }

    [Fact]
    public void Owned_online_managers_raise_the_income_multiplier()
    {
        using var game = new StateFixture().Start();
        Assert.Equal(1, game.Bean.PlayerAtt.PlayerDoubleInCome);
        game.Bean.ProManagerAtt.HasManager(4, true);
        game.Bean.ProManagerAtt.HasManager(5, true);
        // The multiplier is checked as a reload leaves it. The two managers together bring 50 %;
        // the test does not tell how much each gives.
        game.Bean.LoadSomeBean();
        Assert.Equal(1.5, game.Bean.PlayerAtt.PlayerDoubleInCome, 9);
    }

    [Fact]
    public void Points_count_built_parts_and_awards_and_raise_the_star_one_level_a_call()
    {
        using var game = new StateFixture().Start();
        // 3 + desk (0 + 1) + plant (1 + 1) + room (1 + 2 + 1); the parking lot's award never counts.
        Assert.Equal(10, BeanManager.HotelFinishPoint());
        // Working out the points also moves the star: the call above raised it from 0 to 1.
        Assert.Equal(1, game.Bean.PlayerAtt.PlayerHotelStar[0]);

        // These calls set a level rather than add to it. The room gains 2 + 1, the desk 3 and the
        // plant 2, which takes the points from 10 to 18, still short of the 20 for the next star.
        game.Bean.FacilityAttr.FacilityLevel(Room, 2501, 3);
        game.Bean.FacilityAttr.FacilityLevel(Room, 2502, 3);
        game.Bean.FacilityAttr.FacilityLevel(Desk, 1401, 3);
        game.Bean.FacilityAttr.FacilityLevel(StateFixture.PowerPlant, 1501, 3);
        Assert.Equal(18, BeanManager.HotelFinishPoint());
        Assert.Equal(1, game.Bean.PlayerAtt.PlayerHotelStar[0]);
        Assert.Equal(30, BeanManager.PlayerPowers(0));

        // Exactly star row 1's need of 20 raises the star; 22 does not reach row 2's 30.
        game.Bean.BuilderAtt.SetIsBuilded(StateFixture.Bar, true);
        // A built bar brings 1 for its part's level and 1 for its award, so 18 becomes 20. Level 3
        // below adds 2 more.
        game.Bean.FacilityAttr.FacilityLevel(StateFixture.Bar, 1801, 1);
        Assert.Equal(20, BeanManager.HotelFinishPoint());
        Assert.Equal(2, game.Bean.PlayerAtt.PlayerHotelStar[0]);
        game.Bean.FacilityAttr.FacilityLevel(StateFixture.Bar, 1801, 3);
        Assert.Equal(22, BeanManager.HotelFinishPoint());
        Assert.Equal(2, game.Bean.PlayerAtt.PlayerHotelStar[0]);
        // Every part at its cap plus every award, the parking lot's included, without the base of 3.
        Assert.Equal(4 + 4 + 7 + 4 + 8, BeanManager.HotelAllFinishPoint());
    }

    [Fact]
    public void The_point_task_suggests_a_building_once_its_point_and_star_locks_are_open()
    {
        // The building table has to be edited before Start, which loads it. With the other
        // buildings priced at 1e9, the bar stands out by its cost once it is unlocked.
        var game = new StateFixture();
        var rows = JsonNode.Parse(game.Content.Files["Datas/Builder"])!.AsArray();
        foreach (var row in rows)
            if (row!["ID"]!.GetValue<int>() != StateFixture.Bar) row["BuildCost"] = 1e9;
        game.Content.Files["Datas/Builder"] = rows.ToJsonString();
        using (game.Start())
        {
            BeanManager.PlayerPowers(0, 100);
            // Star 0: the bar (star limit 1) is still locked, so the lowest function type, the room, is offered.
            Assert.Equal(Room, BeanManager.LowBuildBuildID());
            // Called for its side effect: it raises the star from 0 to 1, which meets the bar's
            // star limit.
            BeanManager.HotelFinishPoint();
            Assert.Equal(StateFixture.Bar, BeanManager.LowBuildBuildID());
        }
    }

    [Fact]
    public void Tasks_read_the_hotel_s_own_front_desk_and_report_once()
    {
        using var game = new StateFixture().Start();
        var reported = new List<int>();
        StateHooks.TaskFinished = reported.Add;
        BeanManager.CurrentScene = 1;
        game.Bean.BuilderAtt.AddBuilderServerNumber(StateFixture.SecondDesk, 2);
        BeanManager.AddMainTaskProgress();
        // The second evaluation finds the task already finished and must not report it again,
        // hence the single 1 in the list below.
        BeanManager.AddMainTaskProgress();
        var task = game.Bean.TaskAttribute!.GetMainTaskAttr(1, 1);
        Assert.True(task.FinishTask);
        Assert.Equal(2, task.ProgressVal);
        Assert.Equal(new[] { 1 }, reported);

        BeanManager.CurrentScene = 0;
        // On top of the 200 dollars a new hotel 0 starts with, this makes 1000.9.
        BeanManager.AddPlayerDollars(0, 800.9);
        BeanManager.AddMainTaskProgress();
        Assert.True(game.Bean.TaskAttribute.GetMainTaskAttr(0, 2).FinishTask);
        Assert.Equal(1, game.Bean.TaskAttribute.GetMainTaskAttr(0, 3).ProgressVal);
        // The two services at the second desk belong to hotel 1 and do not count for hotel 0's
        // desk task.
        Assert.False(game.Bean.TaskAttribute.GetMainTaskAttr(0, 1).FinishTask);

        // The parts and counts a task names are read afresh at every evaluation, in whichever hotel it is.
        game.Bean.FacilityAttr.FacilityLevel(Room, 2501, 0);
        BeanManager.AddMainTaskProgress();
        Assert.Equal(0, game.Bean.TaskAttribute.GetMainTaskAttr(0, 3).ProgressVal);
        BeanManager.CurrentScene = 1;
        game.Bean.BuilderAtt.AddBuilderServerNumber(StateFixture.SecondDesk, 3);
        BeanManager.AddMainTaskProgress();
        // Progress goes on counting after the task is finished: 2 + 3 = 5.
        Assert.Equal(5, game.Bean.TaskAttribute.GetMainTaskAttr(1, 1).ProgressVal);
    }

    [Fact]
    public void Dollars_never_fall_below_zero_and_spends_are_counted_in_full()
    {
        using var game = new StateFixture().Start();
        // The hotel holds 200 dollars. The balance stops at 0, yet the spending total takes the
        // whole 500 and not just the 200 that were there.
        BeanManager.AddPlayerDollars(0, -500);
        Assert.Equal(0, BeanManager.PlayerDollars(0));
        Assert.Equal(500, game.Bean.PlayerAtt.PlayerCostDollars);
    }

    /// <summary>
    /// The quota is Z × points / limit. 30 points give 200 × 30 / 100 = 60, lifted to the minimum
    /// of 80; 50 give 100; 150 count as the limit of 100 and give 200.
    /// </summary>
    [Theory]
    [InlineData(30, 80)]
    [InlineData(50, 100)]
    [InlineData(150, 200)]
    // Z = 200 guests, limit 100 points, at least 80 a day.
    public void The_daily_guest_quota_follows_the_points_within_its_limits(int points, int quota)
    {
        using var game = new StateFixture().Start();
        game.Bean.PlayerAtt.PlayerHotelPoint[0] = points;
        var today = DynamicMemory.Instance;
        today.RefreshGuestNum();
        // A second refresh on the same day must leave both numbers as they are instead of adding
        // another quota.
        today.RefreshGuestNum();
        Assert.Equal(quota, today.NewGuestNum);
        Assert.Equal(quota, today.HasGuestNumOnDay);
    }

    [Fact]
    public void The_stored_form_is_invariant_compact_and_escaped()
    {
        var text = SaveJson.Write(new Sample());
        // Whole doubles keep a ".0" while whole floats do not. NaN and infinity become zero, enums
        // are written as numbers, and the date loses its 900 milliseconds.
        Assert.Equal("{\"D\":200.0,\"F\":0,\"T\":\"a\\\"b\\u00e9\\n\",\"When\":\"03/01/2026 10:15:30\",\"Map\":{\"14\":[1,2]}," +
            "\"Kinds\":{\"N\":-7,\"L\":1099511627776,\"B\":true,\"M\":2,\"Frac\":0.1,\"Big\":1E+20,\"Nan\":0.0,\"Half\":1.5,\"Inf\":0,\"Xs\":[3,-4],\"Flags\":{\"5\":false}," +
            "\"NoList\":null,\"NoText\":null,\"Marks\":[true,false],\"Shares\":[0.25,0],\"Rates\":[2.0,0.5]}}", text);
        // The writer keeps one builder between sections: a second text is the same, not the first one's tail.
        Assert.Equal(text, SaveJson.Write(new Sample()));
        Assert.Equal("[]", SaveJson.Write(new List<int>()));
        var back = SaveJson.Read<Sample>(text);
        Assert.Equal(200.0, back.D);
        Assert.Equal("a\"bé\n", back.T);
        Assert.Equal(new DateTime(2026, 3, 1, 10, 15, 30), back.When);
        // Members the class does not know are skipped, and a whole number is accepted for a
        // double. Text that is cut off throws instead of giving a half-filled object.
        Assert.Equal(5, SaveJson.Read<Sample>("{\"D\":5,\"Extra\":1}").D);
        Assert.Throws<JsonException>(() => SaveJson.Read<Sample>("{\"D\":"));
    }

    sealed class Sample
    {
        public double D = 200;
        public float F = 0f;
        public string T = "a\"bé\n";
        public DateTime When = new(2026, 3, 1, 10, 15, 30, 900);
        public Dictionary<string, int[]> Map = new() { ["14"] = new[] { 1, 2 } };
        public Kinds Kinds = new();
    }

    enum Mode { First = 1, Second = 2 }

    /// <summary>
    /// Holds one value for each case the writer has to tell apart. The fields are written in the
    /// order they are declared, so adding or moving one changes the expected text above.
    /// </summary>
    sealed class Kinds
    {
        public int N = -7;
        public long L = 1L << 40;
        public bool B = true;
        public Mode M = Mode.Second;
        public double Frac = 0.1, Big = 1e20, Nan = double.NaN;
        public float Half = 1.5f, Inf = float.PositiveInfinity;
        public List<int> Xs = [3, -4];
        public Dictionary<int, bool> Flags = new() { [5] = false };
        public List<double>? NoList = null;
        public string? NoText = null;
        public List<bool> Marks = [true, false];
        public List<float> Shares = [0.25f, float.NaN];
        public double[] Rates = [2, 0.5];
    }
}
