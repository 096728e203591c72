/*
 * Loads the facility rows once and answers questions about one group at one level. The constructor
 * fills the list, then indexes it by (group, level). The per-level getters go through Row, which
 * throws when the row is missing, while GetFacility returns null and HasFacility only tests the
 * index. Limits are kept as raw text and parsed by Cells on each call. Names pass through
 * DataManager.GetLanguage, and prerequisites and hotel limits read DataManager.Context, so those
 * answers change with the player's state.
 */
using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// One level of a facility group. Yields are totals at this level; the prices and limits on row L
/// are those of rising from L to L + 1 (<c>BuildCost</c> on row 0, <c>LvUpCost</c> after).
/// </summary>
public sealed class Facility
{
    public int ID;
    public int Group;
    public string Name = "";
    public string NameID = "";
    public string Description = "";
    public int Level;
    /// <summary>
    /// Holds a hotel id followed by that hotel's level cap; FacilitySceneMaxLv reads it from the
    /// group's level 0 row only.
    /// </summary>
    public string InSceneMaxLv = "";
    public double BuildCost;
    public double BuildTime;
    /// <summary>
    /// Prerequisites separated by ";", each a group followed by the level it must have reached; "0"
    /// means none.
    /// </summary>
    public string BuildingLimit = "";
    public string FinishPointLimit = "";
    public string HotelStarLimit = "";
    public double LvUpCost;
    /// <summary>
    /// Currency of both BuildCost and LvUpCost on this row.
    /// </summary>
    public int LvUpCostType;
    public double PowerNeed;
    public double WaterNeed;
    public double GetPower;
    public double GetWater;
    public double Satisfaction;
    public int StaffMaxNum;
    public int SpecialItemID;
    public int CarStopNum;
    /// <summary>Service-time reduction in percent.</summary>
    public double UsingTime;
    public double EarningsAddtion;
    public int ServerGuestsNum;
    /// <summary>Hourly income in hundredths.</summary>
    public int InComePerHour;
    public string UnSelectIcon = "";
    public string SelectIcon = "";
    public string GuestLikes = "";
    public int FacilityShowLv;
    /// <summary>Special income bonus in percent.</summary>
    public double SPInCome;
    public string BuildRatio = "";
    public string dass = "";
}

/// <summary>Facility groups by group and level; level 0 is the locked state and carries the name and hotel cap.</summary>
public sealed class FacilityStaticData : StaticData<FacilityStaticData>
{
    public List<Facility> Facilitys;
    /// <summary>
    /// Built once in the constructor, so rows added to Facilitys later, or given another Group or
    /// Level, are not found under their new key.
    /// </summary>
    readonly Dictionary<(int Group, int Level), Facility> byKey;

    public FacilityStaticData()
    {
        // Load has to come first, because the index is made from the list it fills.
        Load(out Facilitys);
        byKey = IndexFirst(Facilitys, r => (r.Group, r.Level));
    }

    /// <summary>The row, or null after logging the miss.</summary>
    public Facility? GetFacility(int group, int level)
    {
        // A miss writes a warning, so callers that expect gaps should ask HasFacility first, which
        // stays silent.
        if (byKey.TryGetValue((group, level), out var row)) return row;
        Log.Warning($"<color=red>Group:{group} and Level:{level} was not founded in Facility.json</color>");
        return null;
    }

    public Facility? GetFacility(string group, string level) => GetFacility(Cells.Id(group), Cells.Id(level));

    public bool HasFacility(int group, int level) => byKey.ContainsKey((group, level));

    /// <summary>
    /// Goes through GetFacility, so a missing row is logged as well as thrown.
    /// </summary>
    Facility Row(int group, int level) =>
        GetFacility(group, level) ?? throw new KeyNotFoundException($"Group:{group} and Level:{level} was not founded in Facility.json");

    /// <summary>
    /// Hands out the table's own list, so a caller that sorts or edits it changes the table for
    /// everyone.
    /// </summary>
    public List<Facility> GetAllFacilitys() => Facilitys;
    /// <summary>
    /// Scans the whole table and returns a new list, empty for an unknown group; the rows in it are
    /// still the shared ones.
    /// </summary>
    public List<Facility> GetFacilitysByGroup(int group) => Facilitys.FindAll(r => r.Group == group);

    /// <summary>
    /// Reads level 0 whatever the facility's real level, so a group without that row throws.
    /// </summary>
    public string FacilityName(int group) => DataManager.GetLanguage(Row(group, 0).NameID);
    public string FacilityName(string group) => FacilityName(Cells.Id(group));
    public string FacilityDesc(int group) => DataManager.GetLanguage(Row(group, 0).Description);
    public string FacilityDesc(string group) => FacilityDesc(Cells.Id(group));

    /// <summary>The group's highest level in the given hotel; 0 in any other.</summary>
    public int FacilitySceneMaxLv(int group, int scene)
    {
        // A cell naming hotel 2 and level 30 gives 30 for scene 2 and 0 for scene 3; a cell with
        // fewer than two parts also gives 0.
        var v = Cells.Split(Row(group, 0).InSceneMaxLv);
        return v.Length > 1 && Cells.Int(v[0]) == scene ? Cells.Int(v[1]) : 0;
    }

    public int FacilitySceneMaxLv(string group, int scene) => FacilitySceneMaxLv(Cells.Id(group), scene);

    /// <summary>
    /// Pass the level being left, not the one being reached: building asks for level 0, and rising
    /// from 3 to 4 asks FacilityLvUpCost for level 3.
    /// </summary>
    public (int Currency, double Price) FacilityBuildCost(int group, int level) => (Row(group, level).LvUpCostType, Row(group, level).BuildCost);
    public (int Currency, double Price) FacilityLvUpCost(int group, int level) => (Row(group, level).LvUpCostType, Row(group, level).LvUpCost);

    /// <summary>The prerequisite (group, level) pairs as texts; null for none ("0", or no row).</summary>
    public string[][]? FacilityBuildingLimit(int group, int level)
    {
        // Probes the index directly, so a level past the last row gives null without the warning
        // or exception that Row would cause.
        if (!byKey.TryGetValue((group, level), out var row) || row.BuildingLimit == "0") return null;
        return Array.ConvertAll(Cells.Split(row.BuildingLimit, ';'), g => Cells.Split(g));
    }

    /// <summary>Every prerequisite part of the same building has reached its level.</summary>
    public bool FacilityCanBuild(int buildId, int group, int level)
    {
        // Unlike FacilityBuildingLimit, a missing row throws here; an empty cell or "0" lets the
        // build go ahead.
        var cell = Row(group, level).BuildingLimit;
        if (string.IsNullOrEmpty(cell) || cell == "0") return true;
        foreach (var need in Cells.Split(cell, ';'))
        {
            var v = Cells.Split(need);
            // One unmet entry refuses the whole build. If group 5 must reach 2 and group 7 must
            // reach 1, saved levels 3 and 0 pass the first and fail on the second.
            if (DataManager.Context.FacilityLevel(buildId, Cells.Int(v[0])) < Cells.Int(v[1])) return false;
        }
        return true;
    }

    /// <summary>
    /// The cell is resolved for the hotel being played at the time of the call, so don't keep the
    /// result across a change of hotel.
    /// </summary>
    public int FacilityBuildingFinishPointLimit(int group, int level) =>
        Cells.SceneValue(Row(group, level).FinishPointLimit, DataManager.Context.CurrentScene);

    public int FacilityBuildingHotelStarLimit(int group, int level) =>
        Cells.SceneValue(Row(group, level).HotelStarLimit, DataManager.Context.CurrentScene);

    public double FacilityPowerNeed(int group, int level) => Row(group, level).PowerNeed;
    public double FacilityWaterNeed(int group, int level) => Row(group, level).WaterNeed;
    public double FacilityGetPower(int group, int level) => Row(group, level).GetPower;
    public double FacilityGetWater(int group, int level) => Row(group, level).GetWater;
    public double FacilitySatisfaction(int group, int level) => Row(group, level).Satisfaction;
    public int FacilityStaffMaxNum(int group, int level) => Row(group, level).StaffMaxNum;
    public int FacilitySpecialItem(int group, int level) => Row(group, level).SpecialItemID;
    public int FacilityCarStopNum(int group, int level) => Row(group, level).CarStopNum;
    /// <summary>
    /// Returns the same number as FacilityCarStopNum rather than a bool.
    /// </summary>
    public int FacilityHasParkingSpace(int group, int level) => Row(group, level).CarStopNum;
    /// <summary>
    /// Stays in percent, whereas SpFacilityInCome returns a fraction.
    /// </summary>
    public double FacilityUsingTime(int group, int level) => Row(group, level).UsingTime;
    public double FacilityEarningsAddtion(int group, int level) => Row(group, level).EarningsAddtion;
    public int FacilityServerGuestsNum(int group, int level) => Row(group, level).ServerGuestsNum;
    /// <summary>
    /// Dividing by 100.0 keeps the hundredths of the int column: 1250 gives 12.5, where an integer
    /// division would give 12.
    /// </summary>
    public double FacilityInComePerHour(int group, int level) => Row(group, level).InComePerHour / 100.0;
    /// <summary>
    /// Turns percent into a fraction, so 15 gives 0.15.
    /// </summary>
    public double SpFacilityInCome(int group, int level) => Row(group, level).SPInCome / 100;
    public string FacilityUnSelectIcon(int group, int level) => Row(group, level).UnSelectIcon;
    public string FacilitySelectIcon(int group, int level) => Row(group, level).SelectIcon;
    public string FacilityGuestUnlockIcon(int group, int level) => Row(group, level).GuestLikes;
    public int FacilityShowLv(int group, int level) => Row(group, level).FacilityShowLv;
}
