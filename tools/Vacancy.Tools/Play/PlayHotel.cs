using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play;

/// <summary>
/// A hotel laid out in code, for the second hotel, which has no floor plan yet, and as the small
/// fixture of the character tests; fully built and staffed, with the named objects the characters use: the
/// street with the front desk and its door line (and, in the second hotel, the gym, pool, spa and
/// tennis court behind it), the guest-room floor, the restaurant and the bar, each an area of its own
/// joined by portals. Tutorials count as done. World units, y up.
/// </summary>
public sealed class PlayHotel : IPlayedHotel
{
    /// <summary>The building ids of a hotel laid out here; the gym, pool, spa and tennis court are the second hotel's.</summary>
    public sealed record Ids(int Hotel, int Desk, int Dining, int Bar, int[] Rooms, int Gym = 7, int Pool = 8, int Spa = 9, int Tennis = 24)
    {
        public int[] Staffed => [Desk, Dining, Bar, Gym, Pool, Spa, Tennis];
    }

    public static readonly Ids First = new(0, 14, 17, 18, [25, 26, 27, 28, 29, 30]);
    public static readonly Ids Second = new(1, 6, 3, 4, [35, 36, 37, 38, 39, 42]);

    public const int Desk = 14, Dining = 17, Bar = 18;
    public static readonly int[] Rooms = First.Rooms;

    public Ids Hotel { get; private set; } = First;

    /// <summary>The buildings play hires, fires and upgrades in.</summary>
    public int[] Staffed => Leisure ? Hotel.Staffed : [Hotel.Desk, Hotel.Dining, Hotel.Bar];

    public bool Leisure { get; private set; }

    public int Number => Hotel.Hotel;
    public int Cleaning => PlayStaff.CleaningOf(this);
    IEnumerable<(BuildBase Building, BuildType Kind, AdornControl[] Parts)> IPlayedHotel.Services => Services;

    // Each area's walkable floor: x from, x to; all run from y 0 to 6.
    static readonly (RegionName Area, float X0, float X1)[] Areas =
    [
        (RegionName.scene, 0, 12), (RegionName.guestRoom, 20, 32), (RegionName.diningRoom, 40, 48), (RegionName.bar, 60, 68),
    ];

    public WalkGrid Grid { get; private set; } = null!;
    public GameObject Root { get; private set; } = null!;
    public GuestsManager Guests { get; private set; } = null!;
    public PasserbyManager Passersby { get; private set; } = null!;
    public LobbyManager Lobby { get; private set; } = null!;
    public DiningManager Restaurant { get; private set; } = null!;
    public BarManager BarRoom { get; private set; } = null!;
    public RoomGroupManager RoomList { get; private set; } = null!;

    /// <summary>Each service building with its kind and its parts (the seats guests take).</summary>
    public List<(BuildBase Building, BuildType Kind, AdornControl[] Parts)> Services { get; } = new();

    /// <summary>Sets up the game's records and tables on the running engine, then the hotel; the clock reads <paramref name="startHour"/>:00.</summary>
    /// <param name="leisure">Also the gym, pool, spa and tennis court, which guests of the first hotel visit only when sent.</param>
    /// <param name="number">The hotel: 0 the first, 1 the second (which always has its gym, pool, spa and tennis court).</param>
    public static PlayHotel Build(Runtime runtime, ITextResources tables, int startHour = 8, bool leisure = false, int number = 0)
    {
        var ids = number switch { 0 => First, 1 => Second, _ => throw new ArgumentOutOfRangeException(nameof(number), number, "only hotels 0 and 1 are laid out") };
        leisure |= number == 1;
        PlayRecords.Start(runtime, tables, startHour, ids.Hotel);
        var hotel = new PlayHotel { Hotel = ids, Leisure = leisure };
        PlayRecords.Furnish(ids.Rooms.Concat(hotel.Staffed), hotel.Staffed);
        hotel.Lay(runtime, leisure);
        return hotel;
    }

    void Lay(Runtime runtime, bool leisure)
    {
        Root = new GameObject("Hotel");
        // Tall enough for the leisure yard behind the desk, which reaches past y 10.
        Grid = new WalkGrid(new Vector2(-1, -1), 0.25f, 296, 48);
        foreach (var (_, x0, x1) in Areas) Grid.SetRect(new Vector2(x0, 0), new Vector2(x1, 6), true);
        // Behind the front desk, the yard of the leisure buildings.
        if (leisure) Grid.SetRect(new Vector2(0, 6), new Vector2(12, 6.4f + LeisureDepth), true);
        // The front desk's counter and the restaurant's kitchen wall stand in the way.
        Grid.SetRect(new Vector2(4.5f, 4.8f), new Vector2(7.5f, 5.4f), false);
        PathFinder.Install(runtime).Grid = Grid;

        var managers = new GameObject("Managers", Root.Transform);
        var builds = managers.AddComponent<BuildManager>();
        var ids = Hotel;
        builds.lobby_buildId = ids.Desk;
        builds.dining_buildId = ids.Dining;
        builds.bar_buildId = ids.Bar;
        if (leisure) (builds.fitness_buildId, builds.pool_buildId, builds.spa_buildId, builds.tennis_buildId) = (ids.Gym, ids.Pool, ids.Spa, ids.Tennis);
        Portals(managers.AddComponent<RegionManager>());

        var buildings = new GameObject(Vacancy.Game.Scenes.Plans.PlanNames.Buildings, Root.Transform);
        Lobby = FrontDesk(buildings.Transform);
        Restaurant = Service<DiningManager>(buildings.Transform, "Dining", ids.Dining, QueueType.dining, BuildType.dining, 44, 0, 4);
        BarRoom = Service<BarManager>(buildings.Transform, "Bar", ids.Bar, QueueType.bar, BuildType.bar, 64, 0, 3);
        if (leisure)
        {
            Service<FitnessRoomManager>(buildings.Transform, "Gym", ids.Gym, QueueType.fitness, BuildType.fitness_room, 1.5f, 6, 1);
            var pool = Service<PoolManager>(buildings.Transform, "Pool", ids.Pool, QueueType.pool, BuildType.pool, 4.5f, 6, 1);
            pool.enterPoint = new GameObject("enterPoint", pool.Transform).Transform;
            pool.enterPoint.Position = new Vector2(3.6f, 6.3f);
            Service<SpaManager>(buildings.Transform, "Spa", ids.Spa, QueueType.spa, BuildType.spa, 7.5f, 6, 1);
            Service<WangQiuManager>(buildings.Transform, "Tennis", ids.Tennis, QueueType.tennis, BuildType.tennis, 10.5f, 6, 1);
        }
        RoomList = GuestRooms(buildings.Transform);

        Guests = new GameObject("GuestsManager", Root.Transform).AddComponent<GuestsManager>();
        Guests.spawnPoint = [new Vector2(0.4f, 0.4f), new Vector2(11.6f, 0.4f)];
        Passersby = new GameObject("PasserbyManager", Root.Transform).AddComponent<PasserbyManager>();
        Passersby.enter_pos1 = new Vector2(0.2f, 0.2f);
        Passersby.out_pos1 = new Vector2(11.8f, 0.2f);
        Passersby.enter_pos2 = new Vector2(11.8f, 0.6f);
        Passersby.out_pos2 = new Vector2(0.2f, 0.6f);
        Passersby.enter_pos3 = new Vector2(0.2f, 5.8f);
        Passersby.out_pos3 = new Vector2(3.8f, 5.8f);
    }

    static void Portals(RegionManager regions)
    {
        // Door i of an area: where a walker goes in (inside the area) and comes out of the others.
        Vector2 Door(RegionName area, RegionName toward)
        {
            var (_, x0, _) = Areas.First(a => a.Area == area);
            var slot = Array.FindIndex(Areas, a => a.Area == toward);
            return new Vector2(x0 + 0.5f + slot * 0.8f, 5.6f);
        }
        foreach (var (from, _, _) in Areas)
            foreach (var (to, _, _) in Areas)
            {
                if (from == to) continue;
                var layer = to == RegionName.scene ? SceneLayerName.Floor_1 : SceneLayerName.Floor_2;
                regions.Area(from)!.Set(to, new AccessPoint(layer, 0, Door(from, to), Door(to, from) - new Vector2(0, 0.4f)));
            }
        regions.outPoint = [new Vector2(0.3f, 0.3f), new Vector2(11.7f, 0.3f)];
    }

    static QueueForGlidePath Line(Transform parent, string name, QueueType kind, Vector2 head, Vector2 tail, int capacity)
    {
        var line = new GameObject(name, parent).AddComponent<QueueForGlidePath>();
        line.queueType = kind;
        line.Capacity = capacity;
        line.Space = 0.4f;
        line.GlidePath = new Polyline(head, tail);
        return line;
    }

    LobbyManager FrontDesk(Transform buildings)
    {
        var desk = new GameObject("Lobby", buildings);
        desk.AddComponent<LobbyControl>().buildId = Hotel.Desk;
        var line = Line(desk.Transform, "DoorLine", QueueType.door, new Vector2(6, 3.6f), new Vector2(6, 0.8f), 7);
        var lobby = desk.AddComponent<LobbyManager>();
        lobby.queue = line;
        lobby.SetPlaces([new Vector2(5.3f, 4.5f), new Vector2(6.7f, 4.5f), new Vector2(7.2f, 4.5f), new Vector2(4.8f, 4.5f)]);
        return lobby;
    }

    /// <summary>How far the leisure yard reaches behind the desk.</summary>
    const float LeisureDepth = 4.4f;

    /// <summary>A service building: its line up from <paramref name="y"/>, then its parts' seats two abreast behind.</summary>
    T Service<T>(Transform buildings, string name, int id, QueueType line, BuildType kind, float x, float y, int parts) where T : ServiceBuilding<T>, new()
    {
        var go = new GameObject(name, buildings);
        go.SetActive(false);
        var building = go.AddComponent<T>();
        building.buildId = id;
        building.queue = Line(go.Transform, name + "Line", line, new Vector2(x, y + 2.6f), new Vector2(x, y + 0.4f), 5);
        var controls = new List<AdornControl>();
        var groups = DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(id) ?? [];
        for (var p = 0; p < Math.Min(parts, groups.Length); p++)
        {
            var part = new GameObject($"Part{p}", go.Transform).AddComponent<AdornControl>();
            part.groupId = groups[p];
            part.PBuildID = id;
            var px = x + (p - (parts - 1) / 2f) * 1.6f - 0.4f;
            part.seatDatas =
            [
                new ItemData { itemPos = new Vector2(px, y + 4.0f), FilpX = 1, isForward = true, clothes = Clothes(kind) },
                new ItemData { itemPos = new Vector2(px + 0.8f, y + 4.0f), FilpX = -1, isForward = true, clothes = Clothes(kind) },
            ];
            // The pool's first seat swims lengths down a diagonal lane; the second stands in the water.
            if (kind == BuildType.pool) part.seatDatas[0].swimTo = part.seatDatas[0].itemPos + new Vector2(-1.2f, -0.8f);
            controls.Add(part);
        }
        building.adornControls = controls.ToArray();
        go.SetActive(true);
        Services.Add((building, kind, building.adornControls));
        return building;
    }

    /// <summary>What a guest wears at a seat of each kind.</summary>
    static GuestClothes Clothes(BuildType kind) => kind switch
    {
        BuildType.fitness_room => GuestClothes.paobu,
        BuildType.pool => GuestClothes.youyong,
        BuildType.spa => GuestClothes.anmo,
        BuildType.tennis => GuestClothes.wangqiu,
        _ => GuestClothes.seat,
    };

    RoomGroupManager GuestRooms(Transform buildings)
    {
        var rooms = Hotel.Rooms;
        var group = new GameObject("Rooms", buildings).AddComponent<RoomGroupManager>();
        for (var i = 0; i < rooms.Length; i++)
        {
            var go = new GameObject($"Room{rooms[i]}", buildings);
            go.SetActive(false);
            var room = go.AddComponent<RoomNewManager>();
            room.buildId = rooms[i];
            room.buildRegion = nameof(RegionName.guestRoom);
            var x = 20.8f + i * 1.9f;
            room.pathPoint = new GameObject("pathPoint", go.Transform).Transform;
            room.pathPoint.Position = new Vector2(x, 1.0f);
            room.mtData = new ItemData { itemPos = new Vector2(x - 0.4f, 4.6f), FilpX = 1, isForward = true };
            room.bathData = new ItemData { itemPos = new Vector2(x + 0.4f, 4.6f), FilpX = -1 };
            room.bedHeadData = new Vector2(x, 3.4f);
            room.bedData = new ItemData { itemPos = new Vector2(x, 3.0f), FilpX = 1 };
            room.chairData = new ItemData { itemPos = new Vector2(x + 0.5f, 2.0f), FilpX = -1, isForward = true };
            room.bathtubData = new ItemData { itemPos = new Vector2(x - 0.5f, 2.0f), FilpX = 1 };
            room.cleanPos = [new Vector2(x - 0.3f, 1.6f), new Vector2(x + 0.3f, 2.4f)];
            go.SetActive(true);
            group.roomManagers.Add(room);
        }
        return group;
    }
}
