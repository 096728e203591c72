/*
 * Turns a task's type and its text cells into a jump to the place where the task is advanced. Go
 * picks the target by type; part tasks look for a building and group still below the wanted level,
 * using Pairs for the candidates and Level for their state. Building targets go through
 * BuildingGoTo with the task list named as the window they come from, while guest recruiting hides
 * that list and shows another window.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.Data.State.MainTaskAttribute;

namespace Vacancy.Game.UI.Windows.Tasks;

/// <summary>Where a task's go-to leads: the building and part the task still asks for.</summary>
public static class TaskGoTo
{
    const string From = "TaskListWindow";

    static int Hotel => BeanManager.CurrentScene;
    static BuildAttribute Buildings => BeanManager.GetData<BuildAttribute>()!;
    static FacilityAttribute Parts => BeanManager.GetData<FacilityAttribute>()!;

    /// <summary>
    /// A type without a case here does nothing, and so does a part task whose target is already
    /// reached.
    /// </summary>
    public static void Go(MainTask task)
    {
        switch ((MainTaskType)task.FinishedType)
        {
            case MainTaskType.FacilityNumber or MainTaskType.SPFacilityNumber:
                // With no match FirstOrDefault gives a tuple whose building is null, so the
                // pattern fails and nothing opens.
                if (Pairs(task.FacilityID).FirstOrDefault(p => Level(p.Building, p.Group) < 1) is ({ } b, var g))
                    OpenPart(b, g);
                break;
            case MainTaskType.FacilityNumberLevel:
                NumberLevel(task);
                break;
            case MainTaskType.FacilityLevel:
                var pair = Cells.Split(task.FacilityID);
                // FacilityID must hold a building and a group here; fewer than two cells leave no
                // target.
                if (pair.Length < 2) return;
                var (building, group) = (Cells.Int(pair[0]), Cells.Int(pair[1]));
                if (Level(building, group) < Cells.Int(task.Tag1)) OpenPart(building, group);
                break;
            case MainTaskType.BuildBuilder:
                BuildingGoTo.Open(Cells.Int(task.FacilityID), From);
                break;
            case MainTaskType.RecruitGuestsNum:
                UIManager.Instance?.HideWindow(From);
                UIManager.Instance?.ShowWindow("", "XuanChuanWindows", []);
                break;
            case MainTaskType.HireStaffNum:
                BuildingGoTo.Open(Cells.Int(task.FacilityID), From, [2], [2]);
                break;
        }
    }

    /// <summary>Pairs at the level are counted; the first below it is the target. Nothing once enough pairs are there.</summary>
    static void NumberLevel(MainTask task)
    {
        var need = Cells.Int(task.Tag1);
        // An empty Tag2 means level 1, so a part merely has to exist.
        var level = string.IsNullOrEmpty(task.Tag2) ? 1 : Cells.Int(task.Tag2);
        var count = 0;
        Builder? last = null;
        foreach (var (b, g) in Pairs(task.FacilityID))
        {
            last = b;
            // With need 2, level 3 and parts at 3 and 1, the first is counted and the second
            // opens, as 1 is below 2. With need 1 the second ends the search without opening.
            if (Level(b, g) >= level) { count++; continue; }
            if (count < need) OpenPart(b, g);
            return;
        }
        // Reached only when no listed part is below the level. If they are still too few, the last
        // building opens with group -1 in place of a part.
        if (last is not null && count < need) OpenPart(last, -1);
    }

    static void OpenPart(Builder building, int group) => OpenPart(building.ID, group);

    static void OpenPart(int building, int group) => BuildingGoTo.Open(building, From, [0, group]);

    static int Level(Builder building, int group) => Level(building.ID, group);

    /// <summary>
    /// Parts of a building that isn't built count as level 0, so they are below any level from 1
    /// up.
    /// </summary>
    static int Level(int building, int group) => Buildings.GetIsBuilded(building) ? Parts.FacilityLevel(building, group) : 0;

    /// <summary>The hotel's buildings in table order, each with the listed groups its part list holds.</summary>
    static IEnumerable<(Builder Building, int Group)> Pairs(string groups)
    {
        var wanted = Cells.Split(groups);
        foreach (var b in DataManager.GetData<BuildStaticData>()!.GetAllBuilderOnScene(Hotel))
            foreach (var g in wanted)
                if (!string.IsNullOrEmpty(b.Facility) && b.Facility.Contains(g, StringComparison.Ordinal)) yield return (b, Cells.Int(g));
    }
}
