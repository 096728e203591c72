using Vacancy.Engine;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>The four staff slots of every staffed building: which staff type, hired, level.</summary>
public sealed class NewStaffAttribute : Attribute<NewStaffAttribute>
{
    public const int SlotCount = 4;

    public sealed class NewStaffAttr : IBaseAttrs
    {
        public int StaffID;
        /// <summary>Slot number 0..3 within the building.</summary>
        public int StaffIndex;
        public int BuildID;
        public bool StaffHasOffer;
        /// <summary>0 until first read, then at least 1.</summary>
        public int StaffLevel;
    }

    public Dictionary<string, List<NewStaffAttr>> Attr = new();

    public NewStaffAttribute() => Open();

    protected override void LoadRecords() =>
        Attr = LoadAttribute<Dictionary<string, List<NewStaffAttr>>>(Bean.NewStaffAttribute, AddMissing);

    /// <summary>A building the table gained since the save gets its slots.</summary>
    protected override void UpdateAttribute() => AddMissing(Attr);

    static void AddMissing(Dictionary<string, List<NewStaffAttr>> attr)
    {
        foreach (var row in Tables.Build.GetAllBuilders())
            attr.TryAdd(Tables.Key(row.ID), Slots(row));
    }

    static bool IsStaffed(int funcType) => (BuildFuncType)funcType is not
        (BuildFuncType.Lodging or BuildFuncType.WaterTower or BuildFuncType.PowerPlant or BuildFuncType.ToolRoom or BuildFuncType.ParkingLot);

    static List<NewStaffAttr> Slots(Builder row)
    {
        var slots = new List<NewStaffAttr>();
        if (!IsStaffed(row.BuildFuncType)) return slots;
        for (var idx = 0; idx < SlotCount; idx++)
        {
            var staff = Tables.NewStaff.GetNewStaffByIdx(idx, row.BuildFuncType);
            if (staff is null)
            {
                Log.Warning($"No staff row for slot {idx} of building type {row.BuildFuncType}; building {row.ID} has no slot {idx}");
                continue;
            }
            slots.Add(new NewStaffAttr { StaffID = staff.ID, StaffIndex = staff.Index, BuildID = row.ID });
        }
        return slots;
    }

    public override void Save() => SaveAttribute(Bean.NewStaffAttribute, Attr);
    public void SaveNewStaffAttribute() => Save();

    /// <summary>The building's slots; a text id is used exactly as given.</summary>
    public List<NewStaffAttr>? GetStaffAttr(string buildID) => Attr.GetValueOrDefault(buildID);
    public List<NewStaffAttr>? GetStaffAttr(int buildID) => GetStaffAttr(Tables.Key(buildID));

    NewStaffAttr? Slot(int buildID, int idx)
    {
        // Waiting guests ask after the desk's staff every frame, so the slot is found without a closure.
        if (GetStaffAttr(buildID) is not { } slots) return null;
        foreach (var s in slots)
            if (s.StaffIndex == idx) return s;
        return null;
    }

    public int GetStaffID(int buildID, int idx) => Slot(buildID, idx)?.StaffID ?? -1;
    public int GetStaffID(string buildID, int idx) => GetStaffAttr(buildID)?.Find(s => s.StaffIndex == idx)?.StaffID ?? -1;

    public bool GetStaffHasOffer(int buildID, int idx) => Slot(buildID, idx)?.StaffHasOffer ?? false;

    public void SetStaffHasOffer(int buildID, int idx, bool hasOffer)
    {
        if (Slot(buildID, idx) is not { } s) return;
        s.StaffHasOffer = hasOffer;
        Save();
    }

    /// <summary>The slot's level; a slot never levelled is at level 1, stored on first read.</summary>
    public int GetStaffLevel(int buildID, int idx)
    {
        if (Slot(buildID, idx) is not { } s) return 1;
        if (s.StaffLevel <= 0) SetStaffLevel(buildID, idx, 1);
        return s.StaffLevel;
    }

    public void SetStaffLevel(int buildID, int idx, int level)
    {
        if (Slot(buildID, idx) is not { } s) return;
        s.StaffLevel = level;
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffLvUp, s);
    }
}
