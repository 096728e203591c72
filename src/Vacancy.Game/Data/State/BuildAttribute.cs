using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>
/// Every building of every hotel: built or under construction, construction times, service duration,
/// staff-station flags and use counters. At load, constructions whose end has passed are completed.
/// </summary>
public sealed class BuildAttribute : Attribute<BuildAttribute>
{
    public sealed class BuilderAttr : IBaseAttrs
    {
        public int ID;
        public bool IsBuiled;
        /// <summary>0 not built, 1 built, 2 under construction.</summary>
        public int BuildStatus;
        /// <summary>Seconds one use takes.</summary>
        public double UsingTime;
        public DateTime BuildingTime;
        public DateTime BuildingBeginTime;
        public bool IsWatchAd;
        public bool BuildHasUsed;
        public int BuildUsedCount;
        public int BuilderSeverNumber;
        /// <summary>Unlock flags of the four staff stations, 1 = unlocked.</summary>
        public int[] BuilderWorkerNumber = { 1, 0, 0, 0 };
    }

    public Dictionary<string, BuilderAttr> Attr = new();

    public BuildAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<Dictionary<string, BuilderAttr>>(Bean.BuilderAttribute, AddMissing);

    static void AddMissing(Dictionary<string, BuilderAttr> attr)
    {
        foreach (var row in Tables.Build.GetAllBuilders())
            attr.TryAdd(Tables.Key(row.ID), FirstRun(row));
    }

    static BuilderAttr FirstRun(Builder row) => new()
    {
        ID = row.ID,
        IsBuiled = row.DefaultStatus == 1,
        BuildStatus = row.DefaultStatus == 1 ? 1 : 0,
        UsingTime = row.BaseUsingTime,
        BuildingTime = DateTime.MinValue,
        BuildingBeginTime = DateTime.MinValue,
    };

    /// <summary>
    /// Adds buildings the table gained since the save, completes due constructions and clears occupancy.
    /// Entries whose row is gone are kept but skipped.
    /// </summary>
    protected override void UpdateAttribute()
    {
        AddMissing(Attr);
        var now = SaveStore.Now;
        var table = Tables.Build;
        foreach (var b in Attr.Values)
        {
            if (b.BuildStatus != 2 || b.BuildingTime > now || !table.HasBuilder(b.ID)) continue;
            var row = table.GetBuilder(b.ID);
            StateHooks.BuildEvent?.Invoke(row.Name, "end", (int)(row.BuildTimeLimt - (b.IsWatchAd ? 10 : 0)));
            b.IsWatchAd = false;
            b.BuildStatus = 1;
            b.IsBuiled = true;
            b.BuildingTime = DateTime.MinValue;
        }
        foreach (var b in Attr.Values) b.BuildHasUsed = false;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
    }

    public override void Save() => SaveAttribute(Bean.BuilderAttribute, Attr);
    public void SaveBuildAttribute() => Save();

    public Dictionary<string, BuilderAttr> GetAllBuilderAttr() => Attr;

    public BuilderAttr GetBuilderAttr(int id) => Find(Tables.Key(id));
    public BuilderAttr GetBuilderAttr(string id) => Find(Tables.Key(id));

    BuilderAttr Find(string key) => Attr.TryGetValue(key, out var b)
        ? b
        : throw new KeyNotFoundException($"ID: {key} not founded in BuildAttribute");

    /// <summary>The int-id setters ignore an id without an entry.</summary>
    BuilderAttr? Known(int id) => Attr.GetValueOrDefault(Tables.Key(id));

    public bool GetIsBuilded(int id) => GetBuilderAttr(id).IsBuiled;

    public void SetIsBuilded(int id, bool isBuild)
    {
        if (Known(id) is not { } b) return;
        b.IsBuiled = isBuild;
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.BuilderBuild, b);
    }

    public int GetBuildStatus(int id) => GetBuilderAttr(id).BuildStatus;

    public void SetBuildStatus(int id, int status)
    {
        if (Known(id) is not { } b) return;
        b.BuildStatus = status;
        Save();
    }

    public double GetBuilderUsingTime(int id) => GetBuilderAttr(id).UsingTime;

    public void SetBuilderUsingTime(int id, double time)
    {
        if (Known(id) is not { } b) return;
        b.UsingTime = time;
        Save();
    }

    public DateTime BuilderBuildTime(int id) => GetBuilderAttr(id).BuildingTime;
    public DateTime BuilderBeginTime(int id) => GetBuilderAttr(id).BuildingBeginTime;

    /// <summary>Starts a construction (both times), or with the zero date marks it running without new times.</summary>
    public void BuilderBuildTime(int id, DateTime date, DateTime beginTime)
    {
        var b = GetBuilderAttr(id);
        if (date != DateTime.MinValue)
        {
            b.BuildingTime = date;
            b.BuildingBeginTime = beginTime;
        }
        SetBuildStatus(id, 2);
        Save();
        if (date != DateTime.MinValue) ChangeNotify.OnDataModifyHandle(ChangeNotifys.BeginBuild, b);
    }

    /// <summary>Moves the end of a running construction (the advert speed-up).</summary>
    public void BuilderBuildTime(int id, DateTime date)
    {
        var b = GetBuilderAttr(id);
        b.BuildingTime = date;
        SetBuildStatus(id, 2);
        if (date != DateTime.MinValue) ChangeNotify.OnDataModifyHandle(ChangeNotifys.BeginBuild, b);
    }

    public bool BuildingWithWatchAD(int buildID) => GetBuilderAttr(buildID).IsWatchAd;
    public bool BuildingWithWatchAD(string buildID) => GetBuilderAttr(buildID).IsWatchAd;
    public void BuildingWithWatchAD(int buildID, bool isWatch) { GetBuilderAttr(buildID).IsWatchAd = isWatch; Save(); }
    public void BuildingWithWatchAD(string buildID, bool isWatch) => BuildingWithWatchAD(Tables.Id(buildID), isWatch);

    public int BuilderServerNumber(int buildID) => GetBuilderAttr(buildID).BuilderSeverNumber;
    public int BuilderServerNumber(string buildID) => GetBuilderAttr(buildID).BuilderSeverNumber;

    /// <summary>Counts served guests; task progress is told before the save.</summary>
    public void AddBuilderServerNumber(int buildID, int number)
    {
        GetBuilderAttr(buildID).BuilderSeverNumber += number;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
        Save();
    }

    public void AddBuilderServerNumber(string buildID, int number) => AddBuilderServerNumber(Tables.Id(buildID), number);

    public bool BuilderHasUsed(int buildID) => GetBuilderAttr(buildID).BuildHasUsed;
    public bool BuilderHasUsed(string buildID) => GetBuilderAttr(buildID).BuildHasUsed;

    /// <summary>Marks a room occupied (counting the use) or free; task progress is told before the save.</summary>
    public void BuilderHasUsed(int buildID, bool isUsed)
    {
        var b = GetBuilderAttr(buildID);
        b.BuildHasUsed = isUsed;
        if (isUsed) b.BuildUsedCount++;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
        Save();
    }

    public void BuilderHasUsed(string buildID, bool isUsed) => BuilderHasUsed(Tables.Id(buildID), isUsed);

    public int builderUsedCount(int buildID) => GetBuilderAttr(buildID).BuildUsedCount;
    public int builderUsedCount(string buildID) => GetBuilderAttr(buildID).BuildUsedCount;

    /// <summary>The four station flags; nothing for a negative id.</summary>
    public int[]? BuilderWorkerNumber(int buildID) => buildID < 0 ? null : GetBuilderAttr(buildID).BuilderWorkerNumber;
    public int[]? BuilderWorkerNumber(string buildID) => BuilderWorkerNumber(Tables.Id(buildID));
    public void BuilderWorkerNumber(int buildID, int[] allNum) { GetBuilderAttr(buildID).BuilderWorkerNumber = allNum; Save(); }
    public void BuilderWorkerNumber(string buildID, int[] allNum) => BuilderWorkerNumber(Tables.Id(buildID), allNum);
}
