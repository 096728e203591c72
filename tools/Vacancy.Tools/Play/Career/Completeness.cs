using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Play.Career;

/// <summary>
/// How much of each hotel a career has seen through: main tasks finished and collected, guest kinds
/// unlocked, and facility parts at their top level, each as "done/total".
/// </summary>
public static class Completeness
{
    public static IEnumerable<(string Name, string Value)> Lines()
    {
        foreach (var hotel in DataManager.GetData<SceneStaticData>()!.GetAllScene().Select(s => s.ID).Where(h => Vacancy.Game.Scenes.HotelScene.PlanFor(h) is not null))
        {
            var (tasksDone, tasks) = Tasks(hotel);
            var (kindsOpen, kinds) = GuestKinds(hotel);
            var (partsTop, parts) = Parts(hotel);
            yield return ($"hotel{hotel}_tasks_done", $"{tasksDone}/{tasks}");
            yield return ($"hotel{hotel}_guest_kinds", $"{kindsOpen}/{kinds}");
            yield return ($"hotel{hotel}_parts_at_top", $"{partsTop}/{parts}");
            if (tasksDone < tasks) yield return ($"hotel{hotel}_tasks_open", OpenTasks(hotel));
        }
    }

    /// <summary>
    /// The tasks still open, for finding what keeps a career short: "id:kind=progress/target" (the kind its
    /// table row names), or "id:kind+" for one finished whose reward waits behind those before it.
    /// </summary>
    static string OpenTasks(int hotel)
    {
        var table = DataManager.GetData<MainTaskStaticData>()!;
        var open = BeanManager.GetData<MainTaskAttribute>()!.GetAllMainTaskAttr(hotel).Where(t => !t.GetReward).ToList();
        var shown = open.Take(OpenTasksShown).Select(t => table.GetMainTask(hotel, t.TaskId) is var row && t.FinishTask
            ? $"{t.TaskId}:{row.FinishedType}+" : $"{t.TaskId}:{row.FinishedType}={t.ProgressVal}/{row.Tag1}");
        return string.Join(" ", shown) + (open.Count > OpenTasksShown ? $" and {open.Count - OpenTasksShown} more" : "");
    }

    const int OpenTasksShown = 8;

    /// <summary>Whether every hotel's tasks, guest kinds and parts are all done.</summary>
    public static bool Full() => Lines().All(l => l.Value.Split('/') is not [var done, var total] || done == total);

    /// <summary>The hotel's main tasks whose reward the player has taken.</summary>
    public static (int Done, int Total) Tasks(int hotel)
    {
        var tasks = BeanManager.GetData<MainTaskAttribute>()!.GetAllMainTaskAttr(hotel);
        return (tasks.Count(t => t is { FinishTask: true, GetReward: true }), tasks.Count);
    }

    /// <summary>Guest kinds that come to this hotel (its own and those of every hotel) and are unlocked.</summary>
    public static (int Open, int Total) GuestKinds(int hotel)
    {
        var table = DataManager.GetData<GuestStaticData>()!;
        var saved = BeanManager.GetData<GuestAttribute>()!;
        var groups = table.GetAllGuests().Select(g => g.Group).Distinct()
            .Where(g => table.GuestUnlockScene(g) == hotel || (hotel == 0 && table.GuestUnlockScene(g) < 0)).ToList();
        return (groups.Count(saved.GuestUnlock), groups.Count);
    }

    /// <summary>Facility parts of the hotel's buildings at the top level the hotel allows them.</summary>
    public static (int Top, int Total) Parts(int hotel)
    {
        var build = DataManager.GetData<BuildStaticData>()!;
        var facility = DataManager.GetData<FacilityStaticData>()!;
        var levels = BeanManager.GetData<FacilityAttribute>()!;
        int top = 0, total = 0;
        foreach (var row in build.GetAllBuilderOnScene(hotel))
            foreach (var cell in build.BuilderFacilitys(row.ID) ?? [])
            {
                if (!int.TryParse(cell, out var group)) continue;
                total++;
                if (levels.FacilityLevel(row.ID, group) >= facility.FacilitySceneMaxLv(group, hotel)) top++;
            }
        return (top, total);
    }
}
