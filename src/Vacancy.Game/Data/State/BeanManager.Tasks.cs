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
            return type == MainTaskType.FacilityNumberLevel ? PartsAtLevel(ShapeOf(row).Mentions, Cells.Int(row.Tag2)) : null;
        var scene = CurrentScene;
        return type switch
        {
            MainTaskType.FacilityNumber or MainTaskType.SPFacilityNumber => BuiltParts(ShapeOf(row).Mentions),
            MainTaskType.FacilityLevel => LastPartLevel(ShapeOf(row).Pairs),
            MainTaskType.ServerGuestNumber => ShapeOf(row).Desk is { } desk ? Buildings.BuilderServerNumber(desk) : 0,
            MainTaskType.GuestCheckInNumber => CheckIns(ShapeOf(row).Hotel),
            MainTaskType.GetDollar => (int)Math.Clamp(PlayerDollars(scene), int.MinValue, int.MaxValue),
            MainTaskType.HotleStarNum => Star,
            MainTaskType.BuildBuilder => Buildings.GetIsBuilded(ShapeOf(row).First) ? 1 : 0,
            MainTaskType.RecruitGuestsNum => Instance.MascotAtt.MascotRecruitNums[scene],
            MainTaskType.HireStaffNum => Buildings.GetIsBuilded(ShapeOf(row).First) ? StaffInBuildHasOffer(ShapeOf(row).First) : 0,
            _ => null,
        };
    }

    /// <summary>
    /// What a task's cells name, read from the tables once: the tasks are evaluated whenever a guest checks in or
    /// a building changes, and splitting the same cells each time made a heap of texts.
    /// </summary>
    sealed class TaskShape(MainTask row, int scene)
    {
        readonly List<Builder> _hotel = Tables.Build.GetAllBuilderOnScene(scene);
        public readonly int Scene = scene;

        /// <summary>The hotel's buildings, whose check-ins the check-in tasks count.</summary>
        public int[] Hotel => _ids ??= _hotel.Select(b => b.ID).ToArray();

        /// <summary>The hotel's front desk, whose served guests the served-guest tasks count.</summary>
        public int? Desk
        {
            get
            {
                if (!_deskFound) _desk = _hotel.Find(b => (BuildFuncType)b.BuildFuncType == BuildFuncType.FrontDesk)?.ID;
                _deskFound = true;
                return _desk;
            }
        }

        /// <summary>The first building id of the cell.</summary>
        public int First => _first ??= Cells.Int(Cells.Split(row.FacilityID)[0]);

        /// <summary>(building, group) pairs where the building's cell mentions the group text.</summary>
        public (int Build, int Group)[] Mentions => _mentions ??= (
            from g in Cells.Split(row.FacilityID).Where(g => g != "-1")
            from b in _hotel
            where b.Facility.Contains(g, StringComparison.Ordinal)
            select (b.ID, Cells.Int(g))).ToArray();

        /// <summary>The "building,group" entries of a ';' list.</summary>
        public (int Build, int Group)[] Pairs => _pairs ??= Cells.Split(row.FacilityID, ';')
            .Where(e => e != "-1")
            .Select(e => Cells.Split(e))
            .Select(p => (Cells.Int(p[0]), Cells.Int(p[1])))
            .ToArray();

        int[]? _ids;
        int? _desk;
        bool _deskFound;
        int? _first;
        (int, int)[]? _mentions;
        (int, int)[]? _pairs;
    }

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<MainTask, TaskShape> Shapes = new();

    static TaskShape ShapeOf(MainTask row)
    {
        var scene = CurrentScene;
        if (Shapes.TryGetValue(row, out var shape) && shape.Scene == scene) return shape;
        shape = new TaskShape(row, scene);
        Shapes.AddOrUpdate(row, shape);
        return shape;
    }

    static int CheckIns(int[] hotel)
    {
        var sum = 0;
        foreach (var id in hotel) sum += Buildings.builderUsedCount(id);
        return sum;
    }

    static int BuiltParts((int Build, int Group)[] mentions)
    {
        var n = 0;
        foreach (var m in mentions)
            if (m.Build >= 0 && Buildings.GetIsBuilded(m.Build) && Parts.FacilityLevel(m.Build, m.Group) >= 1) n++;
        return n;
    }

    static int PartsAtLevel((int Build, int Group)[] mentions, int level)
    {
        var n = 0;
        foreach (var m in mentions)
            if (Parts.FacilityLevel(m.Build, m.Group) >= level) n++;
        return n;
    }

    static int LastPartLevel((int Build, int Group)[] pairs)
    {
        var v = 0;
        foreach (var (build, group) in pairs) v = Parts.FacilityLevel(build, group);
        return v;
    }
}
