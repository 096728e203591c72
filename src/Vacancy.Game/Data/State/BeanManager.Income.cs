using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>
/// The economy, computed on demand from the tables, saved levels, hired staff, the hotel's star and the
/// income multiplier. Nothing is rounded inside these formulas.
/// </summary>
public sealed partial class BeanManager
{
    static FacilityAttribute Parts => Instance.FacilityAttr;
    static BuildAttribute Buildings => Instance.BuilderAtt;
    static NewStaffAttribute Slots => Instance.NewStaffAtt;

    /// <summary>The building's facility groups with their saved levels, in the order of its cell.</summary>
    static IEnumerable<(int Group, int Level)> Levels(int buildID)
    {
        foreach (var group in Tables.Build.BuilderFacilityGroups(buildID))
            yield return (group, Parts.FacilityLevel(buildID, group));
    }

    /// <summary>Hourly income of one part: P × E × (1 + Sp); 0 while locked.</summary>
    static double FacilityInCome(int buildID, int group)
    {
        var level = Parts.FacilityLevel(buildID, group);
        if (level <= 0) return 0;
        var f = Tables.Facility;
        var pe = f.FacilityInComePerHour(group, level) * f.FacilityEarningsAddtion(group, level);
        return pe + pe * f.SpFacilityInCome(group, level);
    }

    /// <summary>The parts' income plus the building's base income.</summary>
    static double BaseIncome(int buildID) =>
        Levels(buildID).Sum(p => FacilityInCome(buildID, p.Group)) + Tables.Build.BuilderBaseInCome(buildID);

    static int Star => Player.PlayerHotelStar[CurrentScene];

    static bool Earns(int buildID) => Buildings.GetIsBuilded(buildID) && Tables.Build.BuilderFacilitys(buildID) is not null;

    /// <summary>What a guest pays for a room: rooms get the star's bonus of type 0 up to 3 stars, type 1 above.</summary>
    public static double BuilderRoomInComePerHour(int _buildID)
    {
        if ((BuildFuncType)Tables.Build.BuildFuncType(_buildID) != BuildFuncType.Lodging || !Earns(_buildID)) return 0;
        var s = BaseIncome(_buildID);
        var star = Star;
        var c = Tables.HotelStar.GetInCome(CurrentScene, star, star > 3 ? 1 : 0);
        return (s + s * c) * Player.PlayerDoubleInCome;
    }

    /// <summary>Income of a service building per served guest: staff bonus, and the star bonus at 4 and 5 stars.</summary>
    public static double BuilderServerInComeEach(int _buildID)
    {
        if ((BuildFuncType)Tables.Build.BuildFuncType(_buildID) == BuildFuncType.Lodging || !Earns(_buildID)) return 0;
        var s = BaseIncome(_buildID);
        var staff = HiredSlots(_buildID).Sum(i => Tables.NewStaff.NewStaffInComeAdd(Slots.GetStaffID(_buildID, i), Slots.GetStaffLevel(_buildID, i)));
        var d = s + s * staff / 100;
        var star = Star;
        if (star > 3) d += d * Tables.HotelStar.GetInCome(CurrentScene, star, 1);
        return d * Player.PlayerDoubleInCome;
    }

    /// <summary>The hired slot indexes of a building, among all its stations, so every hired hand counts.</summary>
    static IEnumerable<int> HiredSlots(int buildID)
    {
        var n = Buildings.BuilderWorkerNumber(buildID)?.Length ?? 0;
        for (var i = 0; i < n; i++)
            if (Slots.GetStaffHasOffer(buildID, i)) yield return i;
    }

    /// <summary>The special parts' income bonus in percent, for display.</summary>
    public static double InComeAdd(int _buildID) =>
        Levels(_buildID).Where(p => p.Group > 999999).Sum(p => Tables.Facility.SpFacilityInCome(p.Group, p.Level) * 100);

    /// <summary>Recomputes and stores the seconds one use takes: each part and the hired staff shorten it by a percent.</summary>
    public static void BuilderUsingTime(int _buildID)
    {
        double t = Tables.Build.BuilderBaseUsingTime(_buildID);
        foreach (var (group, level) in Levels(_buildID))
            if (level >= 1) t *= 1 - Tables.Facility.FacilityUsingTime(group, level) / 100;
        var r = HiredSlots(_buildID).Sum(i => Tables.NewStaff.NewStaffReceive(Slots.GetStaffID(_buildID, i), Slots.GetStaffLevel(_buildID, i)));
        Buildings.SetBuilderUsingTime(_buildID, t * (1 - r / 100.0));
    }

    /// <summary>How many guests the building serves at once: 0 for rooms, supplies, tool rooms and parking.</summary>
    public static int GuestLimitMax(int _buildID)
    {
        if ((BuildFuncType)Tables.Build.BuildFuncType(_buildID) is BuildFuncType.Lodging or BuildFuncType.WaterTower
            or BuildFuncType.PowerPlant or BuildFuncType.ToolRoom or BuildFuncType.ParkingLot) return 0;
        // The guest at the head of a line asks every frame whether there is room: summed without an iterator.
        var served = 0;
        foreach (var group in Tables.Build.BuilderFacilityGroups(_buildID))
            if (Parts.FacilityLevel(_buildID, group) is >= 1 and var level) served += Tables.Facility.FacilityServerGuestsNum(group, level);
        return served;
    }

    public static int GuestLimitMax(string _buildID) => GuestLimitMax(Tables.Id(_buildID));

    /// <summary>The number of hired slots of a building.</summary>
    public static int StaffInBuildHasOffer(int _buildID)
    {
        // Waiting guests ask this every frame, so it counts without an iterator.
        var n = Buildings.BuilderWorkerNumber(_buildID)?.Length ?? 0;
        var hired = 0;
        for (var i = 0; i < n; i++)
            if (Slots.GetStaffHasOffer(_buildID, i)) hired++;
        return hired;
    }

    /// <summary>The satisfaction a guest group needs at its level; the building does not matter.</summary>
    public static double BuilderSatisfaction(int _buildID, int _guestGroup) =>
        Tables.Guest.GuestSatisfaction(_guestGroup, Instance.GuestAttribute.GuestLevel(_guestGroup));
}
