using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Data;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>
/// A bare hotel scene built in code on the shipped tables: an open floor, the building registry with
/// the ids a test names, and the staff manager with four posts and an exit per kind. The game clock
/// starts at the given time; nothing runs until <see cref="Open"/>.
/// </summary>
sealed class StaffSceneFixture : IDisposable
{
    // Hotel 0 and hotel 1 buildings of the shipped tables.
    public const int Desk = 14, Dining = 17, Bar = 18, Cleaning = 19, Room = 25;
    public const int Gym = 7, Pool = 8, Spa = 9, Tennis = 24;

    public static readonly Vector2 Exit = new(6, -4);

    public HeadlessHost Host { get; }
    public GameObject Scene { get; }
    public BuildManager Build { get; }
    public EmployeeManager Staff { get; }
    public readonly List<(BuildType Kind, bool NoStaff)> NeedStaff = new();

    public StaffSceneFixture(int hour = 12, int minute = 0, int hotel = 0)
    {
        Host = new HeadlessHost(_ =>
        {
            GameResources.Source = new FolderTextResources(TestTables.Content);
            PlayRecords.Managers();
        });
        BeanManager.CurrentScene = hotel;
        SetClock(hour, minute);
        PathFinder.Current.Grid = new WalkGrid(new Vector2(-10, -10), 0.25f, 80, 80, walkable: true);
        Scene = new GameObject("Hotel");
        Build = Scene.AddComponent<BuildManager>();
        Staff = new GameObject("EmployeeManager", Scene.Transform).AddComponent<EmployeeManager>();
        for (var k = 0; k < Staff.kinds.Length; k++)
        {
            var data = Staff.kinds[k];
            var group = new GameObject($"{data.Kind}Pos", Scene.Transform);
            data.posts = Enumerable.Range(0, 4).Select(i =>
            {
                var post = new GameObject($"{i}", group.Transform);
                post.Transform.Position = new Vector2(-6 + k * 1.5f, 4 - i * 0.8f);
                return post.Transform;
            }).ToArray();
            data.exit = new GameObject($"outp_{data.Kind}", Scene.Transform).Transform;
            data.exit.Position = Exit;
        }
        EmployeeManager.RefreshNeedEmployee += (kind, none) => NeedStaff.Add((kind, none));
    }

    public static void SetClock(int hour, int minute)
    {
        GameTime.StartGameTime = new GameTime(hour, minute);
        GameTime.StartTime = GameTime.RealNow;
    }

    /// <summary>A built guest room at <paramref name="door"/> with two cleaning points, listed with the room registry.</summary>
    public RoomNewManager AddRoom(int buildId, Vector2 door, string region = "scene")
    {
        var rooms = RoomGroupManager.instance ?? new GameObject("Rooms", Scene.Transform).AddComponent<RoomGroupManager>();
        var go = new GameObject($"Room{buildId}", rooms.Transform);
        new GameObject("pathPoint", go.Transform).Transform.Position = door;
        var clean = new GameObject("cleanPos", go.Transform);
        new GameObject("0", clean.Transform).Transform.Position = door + new Vector2(0.5f, 0.6f);
        new GameObject("1", clean.Transform).Transform.Position = door + new Vector2(-0.5f, 0.8f);
        new GameObject("obj_rubbish", go.Transform);
        var room = go.AddComponent<RoomNewManager>();
        room.buildId = buildId;
        room.buildRegion = region;
        rooms.roomManagers.Add(room);
        return room;
    }

    public Transform Point(string name, Vector2 at)
    {
        var t = new GameObject(name, Scene.Transform).Transform;
        t.Position = at;
        return t;
    }

    /// <summary>A car park of <paramref name="places"/> places along the bottom, and the car manager with its points.</summary>
    public CarManager AddCars(int places)
    {
        var park = new GameObject("CarPark", Scene.Transform).AddComponent<ParkManager>();
        park.buildId = Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.BuildStaticData>()!.BuildIdOfFuncType(Vacancy.Game.Data.State.BeanManager.CurrentScene, Vacancy.Game.Data.Tables.BuildFuncType.ParkingLot);
        // The registry knows its car park, as in a real hotel: a guest car that drives up meanwhile waits at its barrier.
        Build.parking_build = park.buildId;
        park.parkDatas = Enumerable.Range(0, places).Select(i => new ParkData
        {
            park_enter = Point($"park_enter{i}", new Vector2(-2 + i, -5)).Position,
            park_stand = Point($"park_stand{i}", new Vector2(-2 + i, -6)).Position,
            park_create = Point($"park_create{i}", new Vector2(-2 + i, -5.5f)).Position,
        }).ToArray();
        var cars = new GameObject("CarManager", Scene.Transform).AddComponent<CarManager>();
        // The cars a test sends for come alone: the scene's own guest cars are held back for good.
        cars.RefreshCarTime = -1e6f;
        cars.spawnPoint = Point("carSpawn", new Vector2(-9, -8));
        cars.enterPoint = Point("carEnter", new Vector2(-4, -8));
        cars.leavePoint = Point("carLeave", new Vector2(9, -8));
        cars.busSpawnPoint = Point("busSpawn", new Vector2(-9, -9));
        cars.busSpawnGuestPoint = Point("busGuests", new Vector2(0, -7));
        return cars;
    }

    /// <summary>The special-visitor manager with its stands and spawn points.</summary>
    public SpceialGuestsManager AddVisitors()
    {
        var v = new GameObject("SpceialGuestsManager", Scene.Transform).AddComponent<SpceialGuestsManager>();
        v.spawnRichmanPos = Point("spawnRichman", new Vector2(0, -8.5f));
        v.richman_standPos = Point("richmanStand", new Vector2(1, -3));
        v.trampSpawnPos = Point("trampSpawn", new Vector2(9, -3));
        v.trampStandPos = Point("trampStand", new Vector2(3, -3));
        v.girlSpawnPos = Point("girlSpawn", new Vector2(-9.5f, -2));
        v.girlStandPos = Point("girlStand", new Vector2(-3, -3));
        return v;
    }

    public NewStaffAttribute Slots => BeanManager.GetData<NewStaffAttribute>()!;

    public NewStaffAttribute.NewStaffAttr Slot(int buildId, int slot) => Slots.GetStaffAttr(buildId)!.Find(s => s.StaffIndex == slot)!;

    /// <summary>Hires a slot as the staff window does: saved first, then announced.</summary>
    public void Hire(int buildId, int slot)
    {
        Slots.SetStaffHasOffer(buildId, slot, true);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffHasOffer, Slot(buildId, slot));
    }

    public void Dismiss(int buildId, int slot)
    {
        Slots.SetStaffHasOffer(buildId, slot, false);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.StaffWaitJob, Slot(buildId, slot));
    }

    /// <summary>Lets the scene start: the registry's first pass sends the open kinds on duty at their posts.</summary>
    public StaffSceneFixture Open()
    {
        Host.Step();
        return this;
    }

    public IReadOnlyList<EmployeeBase> Live(EmployeeType kind) => Staff.Kind(kind).live;

    /// <summary>Every staff character in the scene, on duty or walking off.</summary>
    public IEnumerable<EmployeeBase> All => Scene.GetComponentsInChildren<EmployeeBase>(true).Where(e => e);

    public void RunUntil(Func<bool> condition, double seconds, string what) => Host.RunUntil(condition, seconds, what);

    public void Dispose() => Host.Dispose();
}
