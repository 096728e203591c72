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
}
