/*
 * Runs the career player, which plays for a number of game hours from a given save, and checks
 * that it makes progress without faults. The runs start from an empty save, from one stripped of
 * money and staff, and from one where the second hotel has just opened; their results are read
 * from named report lines. The last test instead fills in a game's data by hand and checks how
 * Completeness counts it.
 */
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Game;
using Vacancy.Tests.Game.UI.Windows;
using Vacancy.Tools.Play.Career;

namespace Vacancy.Tests.Tools.Play;

public class CareerTests
{
    /// <summary>
    /// Single throws if the report lacks the line or holds it twice, so a renamed counter fails the
    /// test instead of reading as zero.
    /// </summary>
    static int Count(CareerRun run, string name) => int.Parse(run.Lines.Single(l => l.Name == name).Value, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void From_an_empty_save_the_player_gets_through_the_opening_tutorials_and_buys_by_pointer_the_same_way_each_time()
    {
        var first = CareerRun.Run(seed: 3, hours: 0.2);
        Assert.True(first.Faults.Count == 0, string.Join("\n", first.Faults));
        Assert.True(Count(first, "bought_part") > 3, "no part raised");
        Assert.True(Count(first, "bought_build") > 0, "nothing built");
        var again = CareerRun.Run(seed: 3, hours: 0.2);
        // Both runs start from an empty save with the same seed, so the whole report must match,
        // with no line left out.
        Assert.Equal(first.Lines, again.Lines);
    }

    /// <summary>A save past the opening, every dollar spent and every member of staff fired.</summary>
    static MemoryStore Broke()
    {
        using var host = TestGame.Start();
        host.Settled();
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        // Empties each slot of every building listed in the staff data, whether or not anyone was
        // hired there.
        foreach (var building in slots.Attr.Keys.Select(int.Parse))
            for (var s = 0; s < NewStaffAttribute.SlotCount; s++) slots.SetStaffHasOffer(building, s, false);
        BeanManager.PlayerDollars(0, 0);
        host.Run(1);
        host.Quit();
        // Quit commits first; the new store is then made from the committed values alone, so the
        // career run begins as a fresh start on that save.
        return new MemoryStore(host.Store.Committed);
    }

    [Fact]
    public void With_no_dollars_and_all_staff_fired_the_hotel_earns_its_way_back_to_something_to_buy()
    {
        var run = CareerRun.Run(seed: 2, hours: 0.4, store: Broke());
        Assert.True(run.Faults.Count == 0, string.Join("\n", run.Faults));
        // The three kinds of purchase are added up because any one of them shows that the hotel
        // has earned money again.
        Assert.True(Count(run, "bought_hire") + Count(run, "bought_part") + Count(run, "bought_build") > 0, "nothing bought back");
    }

    [Fact]
    public void A_player_who_has_just_opened_the_resort_goes_back_to_the_inn_that_has_been_earning_alone()
    {
        var run = CareerRun.Run(seed: 1, hours: 0.25, store: CareerSaves.Opened(1, 1));
        Assert.True(run.Faults.Count == 0, string.Join("\n", run.Faults));
        Assert.True(Count(run, "hotel_switches") >= 1, "never went back to the inn");
    }

    /// <summary>
    /// Works the lines out anew at each call, so changes made to the game's data just before it are
    /// counted.
    /// </summary>
    static string Line(string name) => Completeness.Lines().Single(l => l.Name == name).Value;

    [Fact]
    public void Completeness_counts_each_hotels_collected_tasks_unlocked_guest_kinds_and_parts_at_the_top()
    {
        using var host = TestGame.Start();
        host.Settled();
        // Checked before anything is filled in, so that the true result further down must come
        // from the changes in between.
        Assert.False(Completeness.Full());
        var build = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!;
        var facility = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.FacilityStaticData>()!;
        var levels = BeanManager.GetData<FacilityAttribute>()!;
        var guests = BeanManager.GetData<GuestAttribute>()!;
        var tasks = BeanManager.GetData<MainTaskAttribute>()!;
        var parts = new List<(int Hotel, int Build, int Group)>();
        foreach (var hotel in new[] { 0, 1 })
        {
            // A building with no list of parts is treated as having none.
            foreach (var row in build.GetAllBuilderOnScene(hotel))
                foreach (var group in (build.BuilderFacilitys(row.ID) ?? []).Select(int.Parse))
                {
                    // The top level is asked for by part and hotel. Each raised part is also
                    // noted, which gives the totals expected below.
                    levels.FacilityLevel(row.ID, group, facility.FacilitySceneMaxLv(group, hotel));
                    parts.Add((hotel, row.ID, group));
                }
            foreach (var t in tasks.GetAllMainTaskAttr(hotel)) (t.FinishTask, t.GetReward) = (true, true);
        }
        // Guests are unlocked by group and for both hotels at once, so this stands outside the
        // loop over hotels.
        foreach (var g in Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.GuestStaticData>()!.GetAllGuests()) guests.GuestUnlock(g.Group, true);
        Assert.True(Completeness.Full(), string.Join(" ", Completeness.Lines()));
        // The resort is hotel 1. With everything at the top its line reads as the same number
        // twice, such as 12/12 for 12 parts.
        var resortParts = parts.Count(p => p.Hotel == 1);
        Assert.Equal($"{resortParts}/{resortParts}", Line("hotel1_parts_at_top"));
        // Every guest kind counts in exactly one hotel.
        Assert.Equal(Vacancy.Tools.Economy.GuestCatalog.All.Length, new[] { 0, 1 }.Sum(h => int.Parse(Line($"hotel{h}_guest_kinds").Split('/')[1], System.Globalization.CultureInfo.InvariantCulture)));

        // One part a level short, one reward left to collect: each shows in its own hotel's line.
        var (_, building, part) = parts.Last(p => p.Hotel == 1);
        // One level below the top is enough for a part not to count: the first number drops by one
        // and the total stays.
        levels.FacilityLevel(building, part, facility.FacilitySceneMaxLv(part, 1) - 1);
        var task = tasks.GetAllMainTaskAttr(0)[3];
        // The task remains finished, so this shows that a task counts as done only once its reward
        // is collected.
        task.GetReward = false;
        Assert.Equal($"{resortParts - 1}/{resortParts}", Line("hotel1_parts_at_top"));
        var innTasks = tasks.GetAllMainTaskAttr(0).Count;
        Assert.Equal($"{innTasks - 1}/{innTasks}", Line("hotel0_tasks_done"));
        // This is the only task left open in the inn, so its id comes first in the list of open
        // ones.
        Assert.StartsWith($"{task.TaskId}:", Line("hotel0_tasks_open"));
        Assert.False(Completeness.Full());
    }
}
