/*
 * Checks the main tasks of each hotel. Check tests the list as a whole, for its size, required ids
 * and uniqueness, then passes single tasks to Task together with the hotel's buildings. Task
 * applies the rules common to all types first, then switches on FinishedType, which decides how
 * FacilityID and the Tag1 target are read. Task titles go through LanguageRules.Format.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Main tasks: the ids the game reads, integer marks and tags, targets that exist in the hotel.</summary>
public static class TaskRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        foreach (var scene in t.SceneIds)
        {
            var tasks = t.Tasks.GetAllMainTask(scene);
            var file = $"MainTask{scene}.json";
            r.Expect(tasks.Count >= 50, file, $"holds {tasks.Count} tasks; a hotel needs 50 or more");
            // Hotel 0 needs tasks 47 and 48 besides the two that each hotel must have.
            foreach (var id in scene == 0 ? new[] { 0, 1, 47, 48 } : [0, 1])
                r.Expect(tasks.Any(x => x.ID == id), file, $"task {id} is read by id and missing");
            r.Expect(tasks.Select(x => x.ID).Distinct().Count() == tasks.Count, file, "task ids must be unique");
            r.Expect(tasks.Select(x => x.Mark).Distinct().Count() == tasks.Count, file, "marks must be unique");
            var buildings = t.BuildingsOf(scene);
            foreach (var task in tasks)
                r.Try($"{file} id {task.ID}", () => Task(t, r, task, buildings, $"{file} id {task.ID}"));
        }
    }

    static void Task(ContentTables t, CheckReport r, MainTask task, List<Builder> buildings, string w)
    {
        _ = Cells.Int(task.Mark);
        // What the number counts depends on the type: a level for type 3, stars for type 7, staff
        // for type 10.
        var target = Cells.Int(task.Tag1);
        r.Expect(target != 0, w, "Tag1 must be a non-zero integer");
        r.Expect(task.FinishedType is >= 1 and <= 11, w, "FinishedType must be 1 to 11 (0 never finishes)");
        r.Expect(task.FinishedType == 2 ? Cells.TryInt(task.Tag2, out _) : task.Tag2.Length == 0, w, "Tag2 is an integer for type 2 and empty for every other type");
        r.Expect(task.RewardType is 0 or 1 && task.RewardNumber > 0, w, "rewards are dollars or gems");
        // Two arguments are on offer, so a title that uses {2} is reported.
        LanguageRules.Format(r, w, t.Language.GetText(task.TaskDescribe, 10), 2);
        bool Has(int id) => buildings.Any(b => b.ID == id);
        bool GroupInHotel(string g) => buildings.Any(b => Cells.ListHas(b.Facility, g));
        // Types 4, 5, 6 and 9 have no case and get only the common checks above.
        switch (task.FinishedType)
        {
            case 1 or 2 or 11:
                // Entries of "-1" name no group and are left out of the test.
                r.Expect(Cells.Split(task.FacilityID).Where(g => g != "-1").All(GroupInHotel), w, "names a group no building of the hotel has");
                break;
            case 3:
                var pair = Cells.Ints(task.FacilityID);
                // The order matters: the length is tested before the items are read, and the
                // building before it is fetched. For "3,12" with Tag1 5, building 3 must be in the
                // hotel and list group 12, whose top level must be 5 or more.
                r.Expect(pair.Length == 2 && Has(pair[0]) && Cells.ListHas(t.Builds.GetBuilder(pair[0]).Facility, Cells.Text(pair[1])) && target <= t.TopLevel(pair[1]),
                    w, "type 3 needs one building,group pair of the hotel and a level within the group's top");
                break;
            case 8:
                // Only the first item of FacilityID is read, here and for type 10.
                r.Expect(target == 1 && Has(Cells.Int(Cells.Split(task.FacilityID)[0])), w, "type 8 names a building of the hotel with Tag1 1");
                break;
            case 10:
                var building = Cells.Int(Cells.Split(task.FacilityID)[0]);
                // Has comes before GetBuilder, so only a building of this hotel is fetched. The
                // accepted function types are the ones StaffRules demands stations for.
                r.Expect(target <= 4 && Has(building) && t.Builds.GetBuilder(building).BuildFuncType is (>= 1 and <= 7) or 10, w, "type 10 names a staffed building of the hotel, 4 staff at most");
                break;
            case 7:
                r.Expect(target is >= 1 and <= 5, w, "a star task asks for 1 to 5 stars");
                break;
        }
    }
}
