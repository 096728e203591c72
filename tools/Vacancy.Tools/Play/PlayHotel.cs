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
/// The first hotel laid out in code, fully built and staffed, with the named objects the characters
/// use: the street with the front desk and its door line, the guest-room floor, the restaurant and the
/// bar, each an area of its own joined by portals. Tutorials count as done. World units, y up.
/// </summary>
public sealed class PlayHotel
{
    public const int Desk = 14, Dining = 17, Bar = 18;
    public static readonly int[] Rooms = [25, 26, 27, 28, 29, 30];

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

    /// <summary>Sets up the game's records and tables on the running engine, then the hotel; the clock reads <paramref name="startHour"/>:00.</summary>
    public static PlayHotel Build(Runtime runtime, ITextResources tables, int startHour = 8)
    {
        var store = runtime.Service<IKeyValueStore>();
        foreach (var key in GuideManager.Keys) store.SetInt(key, GuideManager.Finished);
        GameResources.Source = tables;
        GameTime.StartTime = GameTime.RealNow;
        GameTime.StartGameTime = new GameTime(0, startHour, 0);

        var root = new GameObject("GameManager");
        root.DontDestroyOnLoad();
        root.AddComponent<DataManager>();
        root.AddComponent<BeanManager>();
        root.AddComponent<GuideManager>();
        DataManager.Instance.LoadTaskData();
        BeanManager.Instance.LoadTaskBean();
        BeanManager.Instance.LoadSomeBean();
        Furnish();

        var hotel = new PlayHotel();
        hotel.Lay(runtime);
        return hotel;
    }

    /// <summary>Every building of the hotel built, every part at level 1, two of each staff hired.</summary>
    static void Furnish()
    {
        var builds = BeanManager.GetData<BuildAttribute>()!;
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        foreach (var id in Rooms.Concat([Desk, Dining, Bar]))
        {
            builds.SetIsBuilded(id, true);
            builds.SetBuildStatus(id, BuildBase.Built);
            foreach (var group in DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(id) ?? [])
                if (parts.FacilityLevel(id.ToString(), group) < 1) parts.FacilityLevel(id.ToString(), group, 1);
            BeanManager.BuilderUsingTime(id);
        }
        foreach (var id in new[] { Desk, Dining, Bar })
            for (var slot = 0; slot < 2; slot++) staff.SetStaffHasOffer(id, slot, true);
    }

    void Lay(Runtime runtime)
    {
        Root = new GameObject("Hotel");
        Grid = new WalkGrid(new Vector2(-1, -1), 0.25f, 296, 32);
        foreach (var (_, x0, x1) in Areas) Grid.SetRect(new Vector2(x0, 0), new Vector2(x1, 6), true);
        // The front desk's counter and the restaurant's kitchen wall stand in the way.
        Grid.SetRect(new Vector2(4.5f, 4.8f), new Vector2(7.5f, 5.4f), false);
        PathFinder.Install(runtime).Grid = Grid;

        var managers = new GameObject("Managers", Root.Transform);
        var builds = managers.AddComponent<BuildManager>();
        builds.lobby_buildId = Desk;
        builds.dining_buildId = Dining;
        builds.bar_buildId = Bar;
        Portals(managers.AddComponent<RegionManager>());

        var buildings = new GameObject(Vacancy.Game.Scenes.Plans.PlanNames.Buildings, Root.Transform);
        Lobby = FrontDesk(buildings.Transform);
        Restaurant = Service<DiningManager>(buildings.Transform, "Dining", Dining, QueueType.dining, 44, 4);
        BarRoom = Service<BarManager>(buildings.Transform, "Bar", Bar, QueueType.bar, 64, 3);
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
        desk.AddComponent<LobbyControl>().buildId = Desk;
        var line = Line(desk.Transform, "DoorLine", QueueType.door, new Vector2(6, 3.6f), new Vector2(6, 0.8f), 7);
        var lobby = desk.AddComponent<LobbyManager>();
        lobby.queue = line;
        lobby.SetPlaces([new Vector2(5.3f, 4.5f), new Vector2(6.7f, 4.5f), new Vector2(7.2f, 4.5f), new Vector2(4.8f, 4.5f)]);
        return lobby;
    }

    static T Service<T>(Transform buildings, string name, int id, QueueType kind, float x, int parts) where T : BuildBase, new()
    {
        var go = new GameObject(name, buildings);
        go.SetActive(false);
        var building = go.AddComponent<T>();
        building.buildId = id;
        var line = Line(go.Transform, name + "Line", kind, new Vector2(x, 2.6f), new Vector2(x, 0.4f), 5);
        var controls = new List<AdornControl>();
        var groups = DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(id) ?? [];
        for (var p = 0; p < Math.Min(parts, groups.Length); p++)
        {
            var part = new GameObject($"Part{p}", go.Transform).AddComponent<AdornControl>();
            part.groupId = groups[p];
            part.PBuildID = id;
            var px = x - 3 + p * 2;
            part.seatDatas =
            [
                new ItemData { itemPos = new Vector2(px, 4.2f), FilpX = 1, isForward = true, clothes = GuestClothes.seat },
                new ItemData { itemPos = new Vector2(px + 0.8f, 4.2f), FilpX = -1, isForward = true, clothes = GuestClothes.seat },
            ];
            controls.Add(part);
        }
        switch (building)
        {
            case DiningManager d: d.queue = line; d.adornControls = controls.ToArray(); break;
            case BarManager b: b.queue = line; b.adornControls = controls.ToArray(); break;
        }
        go.SetActive(true);
        return building;
    }

    static RoomGroupManager GuestRooms(Transform buildings)
    {
        var group = new GameObject("Rooms", buildings).AddComponent<RoomGroupManager>();
        for (var i = 0; i < Rooms.Length; i++)
        {
            var go = new GameObject($"Room{Rooms[i]}", buildings);
            go.SetActive(false);
            var room = go.AddComponent<RoomNewManager>();
            room.buildId = Rooms[i];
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
