/*
 * Tracks the growth fund's goals as a flat list, one record per goal and hotel, first filled from
 * the goal table. Reads and writes go through GetSpecialPackageInfoAttr, which needs both the goal
 * id and the hotel to match. The setters change the record they find or append one, then save the
 * whole list. CanGetReward scans the list for a hotel's uncollected rewards.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Per hotel, the growth fund's goals: reached, and reward collected.</summary>
public sealed class SpecialPackageInfoAttribute : Attribute<SpecialPackageInfoAttribute>
{
    public sealed class SpecialPackageInfoAttr : IBaseAttrs
    {
        public int SpecialPackageInfoID;
        public bool IsFinished;
        public bool IsGetReward;
        public int OnScene;
    }

    public List<SpecialPackageInfoAttr> Attr = new();

    public SpecialPackageInfoAttribute() => Open();

    protected override void LoadRecords() => Attr = LoadAttribute<List<SpecialPackageInfoAttr>>(Bean.SpecialPackageInfoAttribute, InitAttribute);

    static void InitAttribute(List<SpecialPackageInfoAttr> attrs)
    {
        foreach (var row in Tables.Get<SpecialPackageInfoStaticData>().GetAllSpecialPackageInfo())
            attrs.Add(new SpecialPackageInfoAttr { SpecialPackageInfoID = row.ID, OnScene = row.InSceneNum });
    }

    /// <summary>
    /// Adds no records for table rows that a loaded list lacks; the setters append one when such a
    /// goal is first written.
    /// </summary>
    protected override void UpdateAttribute() { }
    public override void Save() => SaveAttribute(Bean.SpecialPackageInfoAttribute, Attr);
    public void SaveSpecialPackageInfoAttribute() => Save();

    /// <summary>True when the list holds a record: the name reads the other way round, callers rely on it.</summary>
    public bool IsEmpty() => Attr.Count > 0;

    public List<SpecialPackageInfoAttr> SpecialPackageInfoAttrs => Attr;

    /// <summary>
    /// Returns the first match, or null when the goal has no record for that hotel.
    /// </summary>
    public SpecialPackageInfoAttr? GetSpecialPackageInfoAttr(int id, int sceneID) =>
        Attr.Find(a => a.SpecialPackageInfoID == id && a.OnScene == sceneID);

    /// <summary>
    /// A goal without a record reads as not reached, and below as not collected, instead of
    /// failing.
    /// </summary>
    public bool IsFinished(int id, int sceneID) => GetSpecialPackageInfoAttr(id, sceneID)?.IsFinished ?? false;
    public bool IsGetReward(int id, int sceneID) => GetSpecialPackageInfoAttr(id, sceneID)?.IsGetReward ?? false;

    public void SetIsFinished(int id, int sceneID, bool isFinish)
    {
        // An existing record changes only in IsFinished, so a reward already collected stays
        // collected.
        if (GetSpecialPackageInfoAttr(id, sceneID) is { } a) a.IsFinished = isFinish;
        else Attr.Add(new SpecialPackageInfoAttr { SpecialPackageInfoID = id, OnScene = BeanManager.CurrentScene, IsFinished = isFinish });
        Save();
    }

    /// <summary>Collecting also marks the goal reached.</summary>
    public void SetIsGetReward(int id, int sceneID, bool isGetReward)
    {
        if (GetSpecialPackageInfoAttr(id, sceneID) is { } a)
        {
            a.IsGetReward = isGetReward;
            // Set even when isGetReward is false; such a call leaves the goal reached but
            // uncollected, which CanGetReward then reports as true.
            a.IsFinished = true;
        }
        else
        {
            Attr.Add(new SpecialPackageInfoAttr { SpecialPackageInfoID = id, OnScene = BeanManager.CurrentScene, IsGetReward = isGetReward, IsFinished = true });
        }
        Save();
    }

    public void SetFinishPointAttr(int id, SpecialPackageInfoAttr attr)
    {
        Attr.Add(attr);
        Save();
    }

    public bool CanGetReward(int sceneId) => Attr.Exists(a => a.OnScene == sceneId && a.IsFinished && !a.IsGetReward);
}
