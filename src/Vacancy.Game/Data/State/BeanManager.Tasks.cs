using Vacancy.Game.Data.Tables;
using static Vacancy.Game.Data.State.MainTaskAttribute;

namespace Vacancy.Game.Data.State;

/// <summary>Main-task progress, evaluated against the saved state.</summary>
public sealed partial class BeanManager
{
    /// <summary>Evaluates every task of the current hotel, marks the finished ones (reported once) and saves.</summary>
    public static void AddMainTaskProgress()
    {
        var section = Instance.TaskAttribute ?? throw new InvalidOperationException("the main tasks are not loaded yet");
        var tasks = Tables.Get<MainTaskStaticData>();
        var scene = CurrentScene;
        foreach (var r in section.GetAllMainTaskAttr(scene))
        {
            var row = tasks.GetMainTask(scene, r.TaskId);
            if (Progress(row) is { } v)
            {
                r.ProgressVal = v;
                if (v >= Cells.Int(row.Tag1)) r.FinishTask = true;
            }
            if (!r.FinishTask || r.ReportedMark) continue;
            r.ReportedMark = true;
            StateHooks.TaskFinished?.Invoke(r.TaskId);
        }
        section.Save();
    }

    /// <summary>A task's progress value, or null for kinds that are not evaluated. A level in Tag2 belongs to kind 2 alone.</summary>
    static int? Progress(MainTask row)
    {
        var type = (MainTaskType)row.FinishedType;
        if (!string.IsNullOrEmpty(row.Tag2))
            return type == MainTaskType.FacilityNumberLevel ? PartsAtLevel(row.FacilityID, Cells.Int(row.Tag2)) : null;
        var scene = CurrentScene;
        return type switch
        {
            MainTaskType.FacilityNumber or MainTaskType.SPFacilityNumber => BuiltParts(row.FacilityID),
            MainTaskType.FacilityLevel => LastPartLevel(row.FacilityID),
            MainTaskType.ServerGuestNumber => FrontDesk() is { } desk ? Buildings.BuilderServerNumber(desk) : 0,
            MainTaskType.GuestCheckInNumber => HotelRows.Sum(b => Buildings.builderUsedCount(b.ID)),
            MainTaskType.GetDollar => (int)Math.Clamp(PlayerDollars(scene), int.MinValue, int.MaxValue),
            MainTaskType.HotleStarNum => Star,
            MainTaskType.BuildBuilder => Buildings.GetIsBuilded(FirstId(row.FacilityID)) ? 1 : 0,
            MainTaskType.RecruitGuestsNum => Instance.MascotAtt.MascotRecruitNums[scene],
            MainTaskType.HireStaffNum => Buildings.GetIsBuilded(FirstId(row.FacilityID)) ? StaffInBuildHasOffer(FirstId(row.FacilityID)) : 0,
            _ => null,
        };
    }

    /// <summary>The hotel's front desk, whose served guests the served-guest tasks count.</summary>
    static int? FrontDesk()
    {
        var row = HotelRows.Find(b => (BuildFuncType)b.BuildFuncType == BuildFuncType.FrontDesk);
        return row?.ID;
    }

    static int FirstId(string cell) => Cells.Int(Cells.Split(cell)[0]);

    static IEnumerable<string> Groups(string cell) => Cells.Split(cell).Where(g => g != "-1");

    /// <summary>(group, building) pairs where the building's cell mentions the group text.</summary>
    static IEnumerable<(int Build, int Group)> Mentions(string cell) =>
        from g in Groups(cell)
        from b in HotelRows
        where b.Facility.Contains(g, StringComparison.Ordinal)
        select (b.ID, Cells.Int(g));

    static int BuiltParts(string cell) =>
        Mentions(cell).Count(m => m.Build >= 0 && Buildings.GetIsBuilded(m.Build) && Parts.FacilityLevel(m.Build, m.Group) >= 1);

    static int PartsAtLevel(string cell, int level) => Mentions(cell).Count(m => Parts.FacilityLevel(m.Build, m.Group) >= level);

    static int LastPartLevel(string cell)
    {
        var v = 0;
        foreach (var entry in Cells.Split(cell, ';'))
        {
            if (entry == "-1") continue;
            var pair = Cells.Split(entry);
            v = Parts.FacilityLevel(Cells.Int(pair[0]), Cells.Int(pair[1]));
        }
        return v;
    }
}
