using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Per hotel, one progress record per configured main task. Made once the task tables are loaded.</summary>
public sealed class MainTaskAttribute : Attribute<MainTaskAttribute>
{
    /// <summary>The finish kinds of a task row.</summary>
    public enum MainTaskType
    {
        Min = -1,
        RoomNumberLevel = 0,
        FacilityNumber = 1,
        FacilityNumberLevel = 2,
        FacilityLevel = 3,
        ServerGuestNumber = 4,
        GuestCheckInNumber = 5,
        GetDollar = 6,
        HotleStarNum = 7,
        BuildBuilder = 8,
        RecruitGuestsNum = 9,
        HireStaffNum = 10,
        SPFacilityNumber = 11,
    }

    public sealed class MainTaskAttr : IBaseAttrs
    {
        public int TaskId;
        public int TaskType;
        /// <summary>Sort key: the row's mark as a number, −1 without one.</summary>
        public int Mask;
        public bool FinishTask;
        public bool GetReward;
        public int ProgressVal;
        public int Version;
        public bool ReportedMark;
    }

    public Dictionary<string, List<MainTaskAttr>> Attr = new();

    public MainTaskAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<Dictionary<string, List<MainTaskAttr>>>(Bean.MainTaskAttribute, _ => { });

    /// <summary>
    /// Every hotel of the scene table gets its list (a hotel added later too); tasks added to a list get a
    /// record at its end, and records of removed tasks go.
    /// </summary>
    protected override void UpdateAttribute()
    {
        var tasks = Tables.Get<MainTaskStaticData>();
        foreach (var scene in Tables.Scene.GetAllScene())
        {
            var key = Tables.Key(scene.ID);
            var rows = tasks.GetAllMainTask(scene.ID);
            if (!Attr.TryGetValue(key, out var list)) Attr[key] = list = new();
            foreach (var row in rows)
                if (!list.Exists(r => r.TaskId == row.ID)) list.Add(FirstRun(row));
            list.RemoveAll(r => !rows.Exists(row => row.ID == r.TaskId));
        }
    }

    static MainTaskAttr FirstRun(MainTask row) => new()
    {
        TaskId = row.ID,
        Mask = string.IsNullOrEmpty(row.Mark) ? -1 : Cells.Int(row.Mark),
        TaskType = row.FinishedType,
    };

    /// <summary>The records stay in memory through a wipe; the hub makes a new section instead.</summary>
    public override void ReloadAttribute() { }

    public override void Save() => SaveAttribute(Bean.MainTaskAttribute, Attr);
    public void SaveMainTaskAttribute() => Save();

    public List<MainTaskAttr> GetAllMainTaskAttr(int _sceneID) =>
        Attr.TryGetValue(Tables.Key(_sceneID), out var list) ? list : throw new KeyNotFoundException($"{_sceneID} not found in MainTaskAttr");

    public List<MainTaskAttr> GetAllMainTaskAttr(string _sceneID) => GetAllMainTaskAttr(Tables.Id(_sceneID));

    public MainTaskAttr GetMainTaskAttr(int _sceneID, int _taskID) =>
        GetAllMainTaskAttr(_sceneID).Find(r => r.TaskId == _taskID) ?? throw new KeyNotFoundException($"{_taskID} not found in MainTaskAttr");

    List<MainTaskAttr> Sorted(int scene, Predicate<MainTaskAttr> keep) =>
        GetAllMainTaskAttr(scene).FindAll(keep).OrderBy(r => r.Mask).ToList();

    public List<MainTaskAttr> GetUnGetRewardTaskAttr(int _sceneID) => Sorted(_sceneID, r => !r.GetReward);
    public List<MainTaskAttr> GetUnFinishTaskAttr(int _sceneID) => Sorted(_sceneID, r => !r.FinishTask);
    public List<MainTaskAttr> GetFinishTaskAttr(int _sceneID) => Sorted(_sceneID, r => r.FinishTask && !r.GetReward);
    public List<MainTaskAttr> GetFinishGetRewardTaskAttr(int _sceneID) => Sorted(_sceneID, r => r.FinishTask && r.GetReward);

    public void SetRewardGetTaskAttr(int _sceneID, int _taskID)
    {
        if (GetFinishTaskAttr(_sceneID).Find(r => r.TaskId == _taskID) is { } r) r.GetReward = true;
        Save();
    }
}
