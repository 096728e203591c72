using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Hotel points, stars, the build suggestion and guest unlocks.</summary>
public sealed partial class BeanManager
{
    /// <summary>Every hotel starts from this many points.</summary>
    public const int BasePoints = 3;

    public const int MaxStar = 5;

    /// <summary>Buildings that count in the maximum but never in the points.</summary>
    static readonly int[] PointlessBuildings = { 13, 23 };

    /// <summary>Guards the star check against re-entry from its own notification.</summary>
    public static bool InCheck { get; private set; }

    static List<Builder> HotelRows => Tables.Build.GetAllBuilderOnScene(CurrentScene);

    /// <summary>Recomputes, stores and returns the current hotel's points: 3 plus, per built building, its parts' levels and award.</summary>
    public static int HotelFinishPoint()
    {
        var sum = 0;
        foreach (var row in HotelRows)
        {
            if (Array.IndexOf(PointlessBuildings, row.ID) >= 0 || string.IsNullOrEmpty(row.Facility) || !Buildings.GetIsBuilded(row.ID)) continue;
            sum += Levels(row.ID).Sum(p => p.Level) + Tables.Build.BuilderUnLockAward(row.ID);
        }
        var points = sum + BasePoints;
        SetHotelFinishPoint(CurrentScene, points);
        return points;
    }

    /// <summary>Stores a hotel's points; a change is announced and may raise the star.</summary>
    public static void SetHotelFinishPoint(int _sceneID, int _point)
    {
        var points = Player.PlayerHotelPoint;
        if (points[_sceneID] == _point) return;
        SetAt(points, _sceneID, _point, l => Player.PlayerHotelPoint = l);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelPoint, null);
        HotelStarChange(_sceneID);
    }

    public static int GetHotelFinishPoint(int _sceneID) => _sceneID < 0 ? 0 : Player.PlayerHotelPoint[_sceneID];

    /// <summary>The most points the current hotel's buildings can give, built or not.</summary>
    public static int HotelAllFinishPoint()
    {
        var sum = 0;
        foreach (var row in HotelRows)
        {
            if (string.IsNullOrEmpty(row.Facility)) continue;
            foreach (var g in Cells.Split(row.Facility)) sum += Tables.Facility.FacilitySceneMaxLv(g, CurrentScene);
            sum += row.HotelPointArawd;
        }
        return sum;
    }

    /// <summary>Raises a hotel's star by one when its points and the reputation reach the needs of its star row.</summary>
    public static void HotelStarChange(int _sceneID)
    {
        if (InCheck) return;
        var star = Player.PlayerHotelStar[_sceneID];
        if (star >= MaxStar) return;
        var need = Tables.HotelStar.HotelStarLvUpFinishPoint(_sceneID, star);
        var needRep = Tables.HotelStar.HotelStarLvUpKoubei(_sceneID, star);
        if (GetHotelFinishPoint(_sceneID) < need || PlayerKoubeis(_sceneID) < needRep) return;
        InCheck = true;
        try
        {
            SetAt(Player.PlayerHotelStar, _sceneID, star + 1, l => Player.PlayerHotelStar = l);
            ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
        }
        finally
        {
            InCheck = false;
        }
    }

    /// <summary>Whether the player could build a building now with its starting parts: money, power, water, points and stars.</summary>
    public static bool CanBuildNow(int _buildID)
    {
        var (power, water) = InitialNeeds(_buildID);
        return CanBuild(_buildID, power, water);
    }

    /// <summary>
    /// Whether a building could be suggested now: enough power, water and money for it, and its point and
    /// star locks already open.
    /// </summary>
    static bool CanBuild(int _buildID, double _needPower, double _needWater)
    {
        var build = Tables.Build;
        var money = build.BuilderBuildCostType(_buildID) != 0 ? PlayerGems : PlayerDollars(CurrentScene);
        var used = SuppliesInUse();
        var scene = CurrentScene;
        return PlayerPowers(scene) >= used.Power + _needPower
            && money >= build.BuilderBuildCost(_buildID)
            && PlayerWaters(scene) >= used.Water + _needWater
            && GetHotelFinishPoint(scene) >= build.BuildierUnLockNeedPoint(_buildID)
            && Star >= build.BuilderHotelStarLimit(_buildID);
    }

    /// <summary>Power and water the current hotel's built and building parts take, at their levels.</summary>
    public static (double Power, double Water) SuppliesInUse()
    {
        double power = 0, water = 0;
        foreach (var row in HotelRows)
        {
            if (string.IsNullOrEmpty(row.Facility) || !(Buildings.GetIsBuilded(row.ID) || Buildings.GetBuildStatus(row.ID) == 2)) continue;
            foreach (var (group, level) in Levels(row.ID))
            {
                if (level < 1) continue;
                power += Tables.Facility.FacilityPowerNeed(group, level);
                water += Tables.Facility.FacilityWaterNeed(group, level);
            }
        }
        return (power, water);
    }

    /// <summary>Power and water a building's starting parts will take once it stands.</summary>
    public static (double Power, double Water) InitialNeeds(int _buildID)
    {
        double power = 0, water = 0;
        var (groups, levels) = Tables.Build.BuilderInitialFacilityAndLv(_buildID);
        for (var i = 0; groups is not null && i < groups.Length; i++)
        {
            power += Tables.Facility.FacilityPowerNeed(Cells.Int(groups[i]), levels![i]);
            water += Tables.Facility.FacilityWaterNeed(Cells.Int(groups[i]), levels[i]);
        }
        return (power, water);
    }

    /// <summary>
    /// The building the star window's point task opens: the first that could be built now with its starting
    /// parts, else the one of lowest function type and lowest total level; −1 when the hotel has none.
    /// </summary>
    public static int LowBuildBuildID()
    {
        var remembered = new List<(Builder Row, int Total)>();
        foreach (var row in HotelRows)
        {
            if (string.IsNullOrEmpty(row.Facility)) continue;
            remembered.Add((row, Levels(row.ID).Sum(p => p.Level)));
            var (needPower, needWater) = InitialNeeds(row.ID);
            if (CanBuild(row.ID, needPower, needWater)) return row.ID;
        }
        return remembered.Count == 0 ? -1 : remembered.OrderBy(r => r.Row.BuildFuncType).ThenBy(r => r.Total).First().Row.ID;
    }

    /// <summary>Whether a guest group is unlocked, unlocking it first when its hotel, point and facility conditions hold.</summary>
    public static bool GuestUnlock(int _group)
    {
        var guests = Instance.GuestAttribute;
        if (guests.GuestUnlock(_group)) return true;
        var table = Tables.Guest;
        var u = table.GuestUnlockScene(_group);
        var sceneOk = u == -1 || (OpenedScene.Contains(u) && u == CurrentScene);
        var p = table.GuestUnlockHotelPoint(_group, CurrentScene);
        var pointsOk = p == -1 || GetHotelFinishPoint(CurrentScene) >= p;
        if (sceneOk && pointsOk && FacilityConditionHolds(_group)) guests.GuestUnlock(_group, true);
        return guests.GuestUnlock(_group);
    }

    /// <summary>Holds when there is no requirement, or any entry's building is unbuilt or its part has reached the level.</summary>
    static bool FacilityConditionHolds(int group)
    {
        if (Tables.Guest.GuestUnlockFacility(group) is not { } need) return true;
        var (builds, groups, levels) = need;
        for (var i = 0; i < builds.Count; i++)
            if (!Buildings.GetIsBuilded(builds[i]) || Parts.FacilityLevel(builds[i], groups[i]) >= levels[i]) return true;
        return false;
    }
}
