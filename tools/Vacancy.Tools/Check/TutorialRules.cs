/*
 * Checks that a new player can get through the opening tutorials on the numbers in the tables, and
 * puts each broken condition in the CheckReport. Check tests opening hours first, then the second
 * part of room 25, and carries that part's price into a total with two hiring fees. Supply then
 * runs once for power and once for water, adding up what the buildings standing at the start give
 * and use. The last step compares what the first room offers with what the earliest guests ask
 * for.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>What the opening tutorials of the first hotel need of the tables.</summary>
public static class TutorialRules
{
    /// <summary>
    /// Written here by hand and not read from the tables, so it must be kept equal to the money a
    /// new game gives.
    /// </summary>
    const int StartDollars = 1000;

    public static void Check(ContentTables t, CheckReport r)
    {
        var b = t.Builds;
        var f = t.Facilities;
        // Without all six buildings the method ends with no report of its own; the lookups marked
        // with ! for 15, 16 and 25 rely on this.
        if (!new[] { 14, 15, 16, 17, 19, 25 }.All(b.HasBuilder)) return;
        // The value is 13:00, whatever the name says, and the report texts name that hour.
        var noon = new TimeOfDay(13, 0);
        r.Expect(b.BuilderIsOpened(14, new TimeOfDay(7, 40)) && b.BuilderIsOpened(14, noon), "Builder.json id 14", "the front desk must be open at 07:40 and 13:00");
        r.Expect(b.BuilderIsOpened(17, noon) && b.BuilderDefaultStatus(17), "Builder.json id 17", "the restaurant must stand and be open at 13:00");

        // The first tutorial builds the second part of room 25 from the start money.
        var room = b.BuilderFacilitys(25)!;
        // Stays 0 when the room has fewer than two groups or the part has no level 0 row; the
        // money check then counts the hiring fees alone.
        var firstPrice = 0.0;
        r.Expect(room.Length >= 2, "Builder.json id 25", "the first room needs two part groups or more");
        if (room.Length >= 2)
        {
            var second = Cells.Int(room[1]);
            var row = f.GetFacility(second, 0);
            var start = b.BuilderInitialFacilityAndLv(25);
            // Groups and Levels run side by side, so the index found in one reads the other. A
            // part that is not listed gives -1 and counts as level 0, which is unbuilt.
            var at = start.Groups is null ? -1 : Array.IndexOf(start.Groups, room[1]);
            var startLevel = at < 0 ? 0 : start.Levels![at];
            r.Expect(startLevel == 0, "Builder.json id 25", "its second part must be unbuilt at start, for the first tutorial to build it");
            if (row is not null)
            {
                firstPrice = row.BuildCost;
                r.Expect(row.LvUpCostType == 0 && row.BuildCost <= StartDollars, $"Facility.json group {second} level 0", "the first tutorial pays this part in dollars from the start money");
                r.Expect(Cells.IsNone(row.HotelStarLimit) && Cells.IsNone(row.FinishPointLimit), $"Facility.json group {second} level 0", "the first tutorial's part must need no star and no points");
                // A limit is a list of "group,level" pairs split by ';', while "0" or an empty
                // cell means no limit. Each pair is held against the levels room 25 starts with.
                if (row.BuildingLimit is not ("0" or ""))
                    foreach (var need in Cells.Split(row.BuildingLimit, ';'))
                    {
                        var (group, level) = Cells.IntPair(need);
                        // Groups that do not match count as 0, so a needed group the room does not
                        // start with gives level 0 and fails any need of 1 or more.
                        var have = start.Groups is null ? 0 : start.Groups.Select((g, k) => g == Cells.Text(group) ? start.Levels![k] : 0).Max();
                        r.Expect(have >= level, $"Facility.json group {second} level 0", $"needs group {group} at level {level}, which room 25 lacks at start");
                    }
            }
        }

        // Staff and cleaning tutorials hire station 0 of the restaurant and of the cleaning room.
        var staff = t.Data.NewStaff!;
        // A missing staff row adds 0 here. With a part at 400 and two fees of 300 the total is
        // 1000, which still passes.
        var hires = (staff.GetNewStaffByIdx(0, 1)?.Recruit ?? 0) + (staff.GetNewStaffByIdx(0, 10)?.Recruit ?? 0);
        r.Expect(firstPrice + hires <= StartDollars, "NewStaff.json", $"the opening tutorials cost {firstPrice + hires} dollars, more than the {StartDollars} a new player has");

        foreach (var (id, func) in new[] { (15, BuildFuncType.PowerPlant), (16, BuildFuncType.WaterTower) })
            r.Try($"Builder.json id {id}", () => Supply(t, r, id, func));

        // Guests must not be pleased before the cleaning tutorial has ended.
        var offered = room.Sum(g => f.FacilitySatisfaction(Cells.Int(g), g == room[0] ? 1 : g == room[1] ? 1 : 0));
        // These are the guests of hotel 0 that need no hotel points. The offer counts the room's
        // first two parts at level 1 and the others at level 0; a guest whose demand equals it is
        // reported too, since the test is strict.
        foreach (var guest in t.Guests.Guests.Where(g => t.Guests.GuestInScene(g.Group, 0) && g.UnLockHotlePoint is "0" or "-1"))
            r.Expect(t.Guests.GuestSatisfaction(guest.Group, 1) > offered, $"Guest.json group {guest.Group}",
                $"is pleased by the first room ({offered}) before the opening tutorials end");
    }

    /// <summary>The power tutorial starts when the headroom falls to 5: it must start above that, and no step may jump past it.</summary>
    static void Supply(ContentTables t, CheckReport r, int id, BuildFuncType func)
    {
        var w = $"Builder.json id {id}";
        var groups = t.Builds.BuilderFacilitys(id)!;
        r.Expect(groups.Length >= 2, w, "needs two part groups or more (the power tutorial upgrades the second)");
        var power = func == BuildFuncType.PowerPlant;
        double capacity = 0, need = 0;
        // Both sums take in each building that stands at the start, not just the supplier, because
        // the other buildings use up the supply.
        foreach (var b in t.BuildingsOf(0).Where(b => b.DefaultStatus == 1))
        {
            var (start, levels) = t.Builds.BuilderInitialFacilityAndLv(b.ID);
            for (var i = 0; i < (start?.Length ?? 0); i++)
            {
                var row = t.Facilities.GetFacility(Cells.Int(start![i]), levels![i])!;
                capacity += power ? row.GetPower : row.GetWater;
                need += power ? row.PowerNeed : row.WaterNeed;
            }
        }
        // A capacity of 20 with a need of 14 leaves 6 and passes; a need of 15 leaves 5 and fails.
        r.Expect(capacity - need > 5, w, $"starts with {capacity - need} spare, which must be above 5");
        // Level 0 rows are left out because they have no row below. Groups need unbroken levels,
        // as the row below is used without a null test.
        foreach (var row in t.Facilities.Facilitys.Where(f => f.Level > 0))
        {
            var below = t.Facilities.GetFacility(row.Group, row.Level - 1)!;
            var step = power ? row.PowerNeed - below.PowerNeed : row.WaterNeed - below.WaterNeed;
            // With more than 5 spare, a step of 5 or less still leaves something above zero. A
            // rise from 4 to 10 is a step of 6 and fails; the loop stops there, so one such row is
            // reported for each resource.
            if (step > 5) { r.Fail($"Facility.json group {row.Group} level {row.Level}", $"needs {step} more {(power ? "power" : "water")} in one step; keep it 5 or less"); break; }
        }
    }
}
