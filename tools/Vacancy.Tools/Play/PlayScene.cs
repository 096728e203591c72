using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Play;

/// <summary>
/// A hotel as the game builds it from its floor plan, every building built and staffed, with the
/// people the game places on it. Tutorials count as done.
/// </summary>
public sealed class PlayScene : IPlayedHotel
{
    PlayScene(int number, GameObject root, HotelLayout layout, GameObject cast)
    {
        Number = number;
        Root = root;
        Grid = layout.Grid;
        Passersby = cast.GetComponentInChildren<PasserbyManager>()!;
        Lobby = LobbyManager.instance!;
        RoomList = root.GetComponent<RoomGroupManager>()!;
        var b = BuildManager.instance!;
        Staffed = new[] { b.lobby_buildId, b.dining_buildId, b.bar_buildId, b.fitness_buildId, b.pool_buildId, b.spa_buildId, b.tennis_buildId }.Where(id => id != -1).ToArray();
        Cleaning = b.clean_build;
    }

    public int Number { get; }
    public WalkGrid Grid { get; }
    public GameObject Root { get; }
    public PasserbyManager Passersby { get; }
    public LobbyManager Lobby { get; }
    public RoomGroupManager RoomList { get; }
    public int[] Staffed { get; }
    public int Cleaning { get; }

    public IEnumerable<(BuildBase Building, BuildType Kind, AdornControl[] Parts)> Services
    {
        get
        {
            if (DiningManager.instance is { } dining) yield return (dining, BuildType.dining, dining.adornControls);
            if (BarManager.instance is { } bar) yield return (bar, BuildType.bar, bar.adornControls);
            if (FitnessRoomManager.instance is { } gym) yield return (gym, BuildType.fitness_room, gym.adornControls);
            if (PoolManager.instance is { } pool) yield return (pool, BuildType.pool, pool.adornControls);
            if (SpaManager.instance is { } spa) yield return (spa, BuildType.spa, spa.adornControls);
            if (WangQiuManager.instance is { } court) yield return (court, BuildType.tennis, court.adornControls);
        }
    }

    /// <summary>The hotel the running game has built in its active scene, for watching; null when none stands there.</summary>
    public static PlayScene? Live(int number)
    {
        var root = Runtime.Current.World.ActiveScene.Find(PlanNames.Hotel);
        if (root?.GetComponent<HotelSite>() is not { } site || root.Find(HotelCast.Cast) is not { } cast || LobbyManager.instance is null || BuildManager.instance is null) return null;
        return new PlayScene(number, root, site.Layout, cast);
    }

    /// <summary>Whether a hotel has a floor plan to play on.</summary>
    public static bool Has(int number) => HotelScene.PlanFor(number) is not null;

    /// <summary>Sets up the records, then builds the hotel with its people in the active scene; the clock reads <paramref name="startHour"/>:00.</summary>
    /// <param name="library">The sprites the hotel is drawn with; the running game's by default.</param>
    public static PlayScene Build(Runtime runtime, ITextResources tables, int number = 0, int startHour = 8, SpriteLibrary? library = null)
    {
        var plan = HotelScene.PlanFor(number) ?? throw new ArgumentOutOfRangeException(nameof(number), number, "this hotel has no floor plan");
        PlayRecords.Start(runtime, tables, startHour, number);
        var staffed = plan.Areas.Where(a => a.Kind is AreaKind.Lobby or AreaKind.Dining or AreaKind.Bar or AreaKind.Cleaning or AreaKind.Gym or AreaKind.Pool or AreaKind.Spa or AreaKind.Tennis).Select(a => a.BuildId);
        PlayRecords.Furnish(plan.Areas.Select(a => a.BuildId), staffed);
        // A hotel with a star, which the venture visitor waits for.
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        stars[number] = Math.Max(stars[number], 1);
        player.PlayerHotelStar = stars;

        var managers = new GameObject("Managers");
        // The clock's pass opens and closes the buildings and brings the staff on and off duty.
        managers.AddComponent<TimeManager>();
        var guests = managers.AddComponent<GuestsManager>();
        managers.AddComponent<EffectManager>();
        new GameObject("ZoomInOut").AddComponent<ZoomInOut>();
        var root = HotelScene.Build(plan, library ?? Sprites.Library ?? throw new InvalidOperationException("the hotel needs the sprite library"));
        HotelAssembler.Assemble(root, plan);
        var cast = HotelCast.Place(root, plan, guests);
        return new PlayScene(number, root, root.GetComponent<HotelSite>()!.Layout, cast);
    }
}
