using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The scene's building of a kind, as the characters' steps look it up.</summary>
public static class BuildingLookup
{
    /// <summary>The scene's building id of a kind with one building per hotel, or −1 (no such building here).</summary>
    public static int IdOf(BuildType kind, int own = -1)
    {
        var b = BuildManager.instance;
        if (b is null) return own;
        return kind switch
        {
            BuildType.bar => b.bar_buildId,
            BuildType.dining => b.dining_buildId,
            BuildType.lobby => b.lobby_buildId,
            BuildType.pool => b.pool_buildId,
            BuildType.spa => b.spa_buildId,
            BuildType.fitness_room => b.fitness_buildId,
            BuildType.tennis => b.tennis_buildId,
            _ => own,
        };
    }

    /// <summary>Whether a building id is built; a scene without the building (−1) has it unbuilt.</summary>
    public static bool IsBuilt(int id) => id >= 0 && BeanManager.GetData<BuildAttribute>() is { } builds && builds.GetIsBuilded(id);

    public static bool IsOpen(int id) => BuildManager.instance is { } b && b.IsBuildOpen(id);

    /// <summary>The service building of a kind in this scene, or null.</summary>
    public static BuildBase? ServiceOf(BuildType kind) => kind switch
    {
        BuildType.dining => DiningManager.instance,
        BuildType.bar => BarManager.instance,
        BuildType.pool => PoolManager.instance,
        BuildType.spa => SpaManager.instance,
        BuildType.fitness_room => FitnessRoomManager.instance,
        BuildType.tennis => WangQiuManager.instance,
        _ => null,
    };

    /// <summary>The building kind a region names (the six services and the front desk).</summary>
    public static BuildType? KindOf(RegionName region) => region switch
    {
        RegionName.diningRoom => BuildType.dining,
        RegionName.bar => BuildType.bar,
        RegionName.lobby => BuildType.lobby,
        RegionName.pool => BuildType.pool,
        RegionName.spa => BuildType.spa,
        RegionName.fitness_room => BuildType.fitness_room,
        RegionName.tennis => BuildType.tennis,
        _ => null,
    };

    /// <summary>Puts a guest into the line of a service building; false when the scene lacks it.</summary>
    public static bool Enqueue(BuildType kind, PlayerBaseNew guest)
    {
        switch (kind)
        {
            case BuildType.dining when DiningManager.instance is { } b: b.EnqueueGuest(guest); return true;
            case BuildType.bar when BarManager.instance is { } b: b.EnqueueGuest(guest); return true;
            case BuildType.pool when PoolManager.instance is { } b: b.EnqueueGuest(guest); return true;
            case BuildType.spa when SpaManager.instance is { } b: b.EnqueueGuest(guest); return true;
            case BuildType.fitness_room when FitnessRoomManager.instance is { } b: b.EnqueueGuest(guest); return true;
            case BuildType.tennis when WangQiuManager.instance is { } b: b.EnqueueGuest(guest); return true;
            default: return false;
        }
    }

    /// <summary>Reserves a random free seat of a service building, or none.</summary>
    public static UsedFacility ReserveSeat(BuildType kind) => kind switch
    {
        BuildType.dining => DiningManager.instance?.GetSeatData(),
        BuildType.bar => BarManager.instance?.GetSeatData(),
        BuildType.pool => PoolManager.instance?.GetSeatData(),
        BuildType.spa => SpaManager.instance?.GetSeatData(),
        BuildType.fitness_room => FitnessRoomManager.instance?.GetSeatData(),
        BuildType.tennis => WangQiuManager.instance?.GetSeatData(),
        _ => null,
    } ?? UsedFacility.None;

    /// <summary>The waiting line of a service building.</summary>
    public static QueueForGlidePath? LineOf(BuildType kind) => kind switch
    {
        BuildType.dining => DiningManager.instance?.queue,
        BuildType.bar => BarManager.instance?.queue,
        BuildType.pool => PoolManager.instance?.queue,
        BuildType.spa => SpaManager.instance?.queue,
        BuildType.fitness_room => FitnessRoomManager.instance?.queue,
        BuildType.tennis => WangQiuManager.instance?.queue,
        BuildType.lobby => LobbyManager.instance?.queue,
        _ => null,
    };

    /// <summary>The function type of a service kind (1 dining .. 6 tennis), 0 for others.</summary>
    public static int FuncTypeOf(BuildType kind) => kind switch
    {
        BuildType.dining => 1,
        BuildType.bar => 2,
        BuildType.fitness_room => 3,
        BuildType.pool => 4,
        BuildType.spa => 5,
        BuildType.tennis => 6,
        _ => 0,
    };
}
