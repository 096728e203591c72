/*
 * Maps each building's key to a list of its parts, one record per facility group. UpdateParts
 * builds and extends these lists from the building table, and serves both the load callback and
 * the later update. Lookups go through GetFacility, while level changes go through the
 * three-argument FacilityLevel, which saves and notifies.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The level of every facility part of every building; level 0 is a locked part.</summary>
public sealed class FacilityAttribute : Attribute<FacilityAttribute>
{
    public sealed class FacilityAttr : IBaseAttrs
    {
        public int Group;
        /// <summary>
        /// Holds the same text as the dictionary key of the list the record sits in.
        /// </summary>
        public string BuilderID = "";
        public int Level;
        public bool RoomHasUsed;
        public int RoomUsedCount;
    }

    public Dictionary<string, List<FacilityAttr>> Attr = new();

    public FacilityAttribute() => Open();

    protected override void LoadRecords() =>
        Attr = LoadAttribute<Dictionary<string, List<FacilityAttr>>>(Bean.FacilityAttr, UpdateParts);

    /// <summary>
    /// A building the table gained gets its parts at their starting levels; a group added to a building's
    /// cell is appended at level 0. Nothing is removed.
    /// </summary>
    protected override void UpdateAttribute() => UpdateParts(Attr);

    static void UpdateParts(Dictionary<string, List<FacilityAttr>> attr)
    {
        var table = Tables.Build;
        foreach (var row in table.GetAllBuilders())
        {
            // A building with no facility cell gets no entry, so its parts read as level 0 and
            // setting a level throws.
            if (string.IsNullOrEmpty(row.Facility)) continue;
            var key = Tables.Key(row.ID);
            if (!attr.TryGetValue(key, out var parts))
            {
                attr[key] = FirstRun(table, row);
                continue;
            }
            foreach (var g in Cells.Split(row.Facility))
            {
                var group = Tables.Id(g);
                // Existing records keep their level. An added group starts at 0 even if the table
                // names an initial level for it, since only FirstRun reads those.
                if (!parts.Exists(p => p.Group == group)) parts.Add(new FacilityAttr { Group = group, BuilderID = key });
            }
        }
    }

    static List<FacilityAttr> FirstRun(BuildStaticData table, Builder row)
    {
        var key = Tables.Key(row.ID);
        var (initGroups, initLevels) = table.BuilderInitialFacilityAndLv(row.ID);
        var parts = new List<FacilityAttr>();
        foreach (var g in Cells.Split(row.Facility))
        {
            var level = 0;
            // The two arrays run in parallel: with groups 11, 12 and levels 1, 2, part 12 starts
            // at level 2. Groups are compared as text, and a part not listed, or a null array,
            // stays at 0.
            for (var i = 0; initGroups is not null && i < initGroups.Length; i++)
                if (initGroups[i] == g) level = initLevels![i];
            parts.Add(new FacilityAttr { Group = Tables.Id(g), BuilderID = key, Level = level });
        }
        return parts;
    }

    public override void Save() => SaveAttribute(Bean.FacilityAttr, Attr);
    public void SaveFacilityAttribute() => Save();

    /// <summary>
    /// Returns the live record, or null for an unknown building or group. Changing it directly
    /// neither saves nor notifies.
    /// </summary>
    public FacilityAttr? GetFacility(int buildID, int group)
    {
        // Asked for every part whenever the tasks are evaluated: searched without a closure.
        if (!Attr.TryGetValue(Tables.Key(buildID), out var parts)) return null;
        foreach (var p in parts)
            if (p.Group == group) return p;
        return null;
    }

    public FacilityAttr? GetFacility(string buildID, string group) => GetFacility(Tables.Id(buildID), Tables.Id(group));

    /// <summary>
    /// A result of 0 can mean a locked part or one that has no record.
    /// </summary>
    public int FacilityLevel(int buildID, int group) => GetFacility(buildID, group)?.Level ?? 0;
    public int FacilityLevel(string buildID, string group) => FacilityLevel(Tables.Id(buildID), Tables.Id(group));

    /// <summary>
    /// Unlike the getter, this throws when the part has no record. The save comes before the
    /// notification, so listeners run after it.
    /// </summary>
    public void FacilityLevel(int buildID, int group, int lv)
    {
        var part = GetFacility(buildID, group)
            ?? throw new KeyNotFoundException($"Group: {group} of building {buildID} not founded in FacilityAttribute");
        part.Level = lv;
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FacilityLvUp, part);
    }

    public void FacilityLevel(string buildID, string group, int lv) => FacilityLevel(Tables.Id(buildID), Tables.Id(group), lv);

    /// <summary>Raises a part's level, capped at the group's maximum in the current hotel.</summary>
    public void AddFacilityLevel(int buildID, int group, int lv)
    {
        // The cap follows the hotel in play, not the building passed in. With a maximum of 5,
        // level 4 plus 3 gives 5. An unknown part counts as 0 here, then throws in the setter.
        var max = Tables.Facility.FacilitySceneMaxLv(group, BeanManager.CurrentScene);
        FacilityLevel(buildID, group, Math.Min(FacilityLevel(buildID, group) + lv, max));
    }

    public void AddFacilityLevel(string buildID, string group, int lv) => AddFacilityLevel(Tables.Id(buildID), Tables.Id(group), lv);
}
