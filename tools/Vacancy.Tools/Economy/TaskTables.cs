/*
 * Builds a hotel's task list in two passes. Drafts collects tasks in any convenient order, each
 * with a stage measured in hotel points, taken from building requirements and the star thresholds.
 * Tasks then sorts them by stage and gives each its id, mark and reward. Since the place in the
 * sorted list decides all three, moving a stage or adding a draft also changes later tasks, except
 * for the reserved ids.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>
/// Each hotel's main tasks, in the order a player meets them. Marks are four digits so that their
/// text order is their number order. Tasks 0 and 1 open every list; in the first hotel 47 and 48
/// are the power and water tasks that the power tutorial makes the next ones.
/// </summary>
public static class TaskTables
{
    /// <summary>
    /// Stage only sorts the task and sizes its dollar reward. Target is a building id, a part
    /// group, both, or "-1" for neither. Tag1 and Tag2 hold the numbers for {0} and {1} in the
    /// title. Reserved -1 means any free id.
    /// </summary>
    sealed record Draft(double Stage, int Type, string Target, string Tag1, string Tag2, string Title, int Reserved = -1);

    public static List<MainTask> Tasks(EconomyPlan plan, HotelPlan hotel, TextBook text)
    {
        var need = Points.Thresholds(plan, hotel);
        var drafts = Drafts(plan, hotel, need);
        // The sort is stable, so drafts equal in stage and type keep the order in which Drafts
        // added them; this puts the power task before the water task.
        var ordered = drafts.OrderBy(d => d.Stage).ThenBy(d => d.Type).ToList();
        var reserved = drafts.Where(d => d.Reserved >= 0).Select(d => d.Reserved).ToHashSet();
        // The range is longer by the number of reserved ids, so the queue cannot run dry: 60
        // drafts with 4 reserved give ids 0 to 63, of which at least 60 are free and 56 are
        // needed.
        var ids = new Queue<int>(Enumerable.Range(0, ordered.Count + reserved.Count).Where(i => !reserved.Contains(i)));
        var rows = new List<MainTask>();
        for (var i = 0; i < ordered.Count; i++)
        {
            var d = ordered[i];
            var id = d.Reserved >= 0 ? d.Reserved : ids.Dequeue();
            var gems = i % 4 == 3;
            // Every fourth task pays gems, 5 at first and 6 from the twelfth task. Dollars grow
            // with the square of the stage: stage 20 pays Nice(160) at a CostScale of 1. The
            // negative stages of the opening pair count as 0.
            rows.Add(new MainTask
            {
                ID = id,
                Mark = Cells.Text(1000 + i),
                CanShow = 1,
                Tag1 = d.Tag1,
                Tag2 = d.Tag2,
                FacilityID = d.Target,
                RewardType = gems ? RewardKind.Gems : RewardKind.Dollars,
                // Dollar rewards follow the prices of the stage where the task is met.
                RewardNumber = gems ? 5 + i / 8 : EconomyPlan.Nice(40 * hotel.CostScale * Math.Pow(1 + Math.Max(0, d.Stage) / 20, 2)),
                FinishedType = d.Type,
                TaskDescribe = text.Key($"key_task_{hotel.Id}_{id}", d.Title),
            });
        }
        return rows;
    }

    static List<Draft> Drafts(EconomyPlan plan, HotelPlan hotel, int[] need)
    {
        var list = new List<Draft>();
        var firstRoom = hotel.Buildings.First(b => b.Kind.IsRoom);
        var standard = firstRoom.Kind;
        // The points at which a star is reached, so star 2 is need[1].
        double StarStage(int star) => star == 0 ? 0 : need[star - 1];

        // The opening pair: the part the first tutorial builds, then the part the weak guide points at.
        list.Add(new(-2, 3, $"{firstRoom.Id},{standard.Group(hotel.Id, 1)}", "1", "", $"Build the {standard.Parts[1]} of {Title(firstRoom)}", Reserved: 0));
        // The target is a group with no building id, so any room of the kind will do. The kind
        // needs at least five parts.
        list.Add(new(-1, 1, Cells.Text(standard.Group(hotel.Id, 4)), "1", "", $"Put up {standard.Parts[4]} in a room", Reserved: 1));
        if (hotel.Id == 0)
        {
            var power = hotel.Of(BuildFuncType.PowerPlant);
            var water = hotel.Of(BuildFuncType.WaterTower);
            list.Add(new(0, 3, $"{power.Id},{power.Kind.Group(0, 1)}", "2", "", $"Raise the {power.Kind.Parts[1]} to level {{0}}", Reserved: 47));
            list.Add(new(0, 3, $"{water.Id},{water.Kind.Group(0, 1)}", "2", "", $"Raise the {water.Kind.Parts[1]} to level {{0}}", Reserved: 48));
        }

        foreach (var b in hotel.Buildings)
        {
            var k = b.Kind;
            // A building opens only when both its points and its star are met, so the later one
            // counts.
            var open = Math.Max(b.Points, StarStage(b.Star));
            if (!b.Built) list.Add(new(open, 8, Cells.Text(b.Id), "1", "", $"Build {Title(b)}"));
            if (k.HasStaff)
            {
                list.Add(new(open + 2, 10, Cells.Text(b.Id), "1", "", $"Hire staff for {Title(b)}"));
                // With need[1] at 90 the second hire comes 45 points after the building opens.
                list.Add(new(open + need[1] / 2.0, 10, Cells.Text(b.Id), "2", "", $"Hire {{0}} staff for {Title(b)}"));
            }
            // Only room number 1 gets this task; the other rooms are covered by the counting tasks
            // below.
            if (k.IsRoom ? b.Number == 1 : k.Func != BuildFuncType.ParkingLot)
            {
                var part = Math.Min(2, k.Parts.Length - 1);
                var level = Math.Min(k.MaxLevelOf(part), 3);
                // Waits for the star that allows the level, so the task is not listed before it
                // can be done. The doubled braces leave {0} in the title.
                list.Add(new(Math.Max(open + 4, StarStage(plan.StarForLevel(k, level))), 3, $"{b.Id},{k.Group(hotel.Id, part)}",
                    Cells.Text(level), "", $"Raise the {k.Parts[part]} of {Title(b)} to level {{0}}"));
            }
        }

        // Counting tasks over every room of a kind.
        foreach (var kind in hotel.KindsUsed.Where(k => k.IsRoom))
        {
            var rooms = hotel.Buildings.Where(b => b.Kind == kind).ToList();
            // The first room listed stands for its kind, so each kind in KindsUsed must have a
            // building in the hotel.
            var open = Math.Max(rooms[0].Points, StarStage(rooms[0].Star));
            var count = Math.Min(3, rooms.Count);
            list.Add(new(open + 6, 1, Cells.Text(kind.Group(hotel.Id, 0)), Cells.Text(count), "", $"Furnish {{0}} {Plural(kind)} with a {kind.Parts[0]}"));
            // One task for each level from 2 up, asking for two rooms, or one where the hotel has
            // just one.
            for (var level = 2; level <= kind.MaxLevel; level++)
                list.Add(new(Math.Max(open + 8, StarStage(plan.StarForLevel(kind, level))), 2, Cells.Text(kind.Group(hotel.Id, 0)),
                    Cells.Text(Math.Min(rooms.Count, 2)), Cells.Text(level), $"Raise {{0}} {kind.Parts[0]}s to level {{1}}"));
        }

        // One point below the threshold places the task just before the star is due.
        for (var star = 1; star <= 5; star++)
            list.Add(new(need[star - 1] - 1, 7, "-1", Cells.Text(star), "", star == 1 ? "Earn the first star" : "Reach {0} stars"));

        double[] dollars = [2000, 10000, 30000, 60000, 120000];
        for (var i = 0; i < dollars.Length; i++)
            list.Add(new(need[i] * 0.8, 6, "-1", Cells.Text(EconomyPlan.Nice(dollars[i] * hotel.CostScale)), "", "Hold {0} dollars"));

        int[] checkIns = [20, 100, 250, 450];
        for (var i = 0; i < checkIns.Length; i++)
            list.Add(new(need[i] * 0.6, 5, "-1", Cells.Text(checkIns[i]), "", "Serve guests {0} times"));

        int[] served = [30, 150, 400];
        // Uses need[i + 1], so the first of these comes at 70 percent of the points for star 2.
        for (var i = 0; i < served.Length; i++)
            list.Add(new(need[i + 1] * 0.7, 4, "-1", Cells.Text(served[i]), "", "Check in {0} guests at the front desk"));

        list.Add(new(need[1], 9, "-1", "1", "", "Send the mascot out to bring guests"));
        list.Add(new(need[3] * 0.6, 9, "-1", "10", "", "Send the mascot out {0} times"));
        return list;
    }

    /// <summary>A building as a task names it: "Standard Room 2", "the Bar".</summary>
    static string Title(BuildingPlan b) => b.Kind.IsRoom ? $"{b.Kind.Title} {b.Number}" : $"the {b.Kind.Title}";

    static string Plural(Kind k) => k.Title.EndsWith('y') ? k.Title[..^1] + "ies" : k.Title + "s";
}
