using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Puts the people on an assembled hotel, all from its plan: their art, the walk grid and the road, the portals
/// and leave points, the waiting lines, the guests' spawn points, the passers-by's routes, each staff
/// kind's posts and exit, the car and bus points, the visitors' stands and the mascot.
/// </summary>
public static class HotelCast
{
    /// <summary>The object under the hotel holding the character managers.</summary>
    public const string Cast = "Cast";

    /// <param name="guests">The scene's guest manager; one is made under the cast when none is given.</param>
    public static GameObject Place(GameObject hotel, HotelPlan plan, GuestsManager? guests = null)
    {
        if (Sprites.Library is { } library)
        {
            GameArt.Register(library, GameArt.People().Concat(GameArt.Vehicles()).Where(a => !library.Has(a.Name)));
            GameArt.RegisterLater(library, GameArt.Bubbles());
        }
        var layout = hotel.GetComponent<HotelSite>()?.Layout ?? HotelLayout.Derive(plan);
        PathFinder.Current.Grid = layout.Grid;
        var cast = new GameObject(Cast, hotel.Transform);
        var spots = hotel.Named(PlanNames.Spots)!;
        Vector2 Spot(string name) => PlanCells.World(plan.Spot(name).Cell);
        Transform SpotT(string name) => spots.Named(name)!.Transform;

        // Each manager on its own object: what it makes lives under it.
        T Manager<T>() where T : Component, new() => new GameObject(typeof(T).Name, cast.Transform).AddComponent<T>();
        Portals(Manager<RegionManager>(), plan, Spot);
        Lines(hotel, plan);

        guests ??= Manager<GuestsManager>();
        guests.spawnPoint = [Spot("guest_spawn")];

        var walkers = Manager<PasserbyManager>();
        (walkers.enter_pos1, walkers.out_pos1) = (Spot("pass_0_a"), Spot("pass_0_b"));
        (walkers.enter_pos2, walkers.out_pos2) = (Spot("pass_1_a"), Spot("pass_1_b"));
        (walkers.enter_pos3, walkers.out_pos3) = (Spot("pass_2_a"), Spot("pass_2_b"));

        Staff(hotel, plan, Manager<EmployeeManager>(), SpotT("staff_exit"));

        var cars = Manager<CarManager>();
        cars.road = Road(plan, layout);
        cars.spawnPoint = SpotT("car_spawn");
        cars.enterPoint = SpotT("car_enter");
        cars.leavePoint = SpotT("car_leave");
        cars.busSpawnPoint = SpotT("bus_spawn");
        cars.busSpawnGuestPoint = SpotT("bus_guest");
        cars.busStopPoint = SpotT("bus_pos_stop");
        cars.busOutPoint = SpotT("bus_pos_out");
        cars.busWaitPoint = SpotT("bus_pos_wait");

        var visitors = Manager<SpceialGuestsManager>();
        visitors.spawnRichmanPos = SpotT("investor_spawn");
        visitors.richman_standPos = SpotT("investor_stand");
        visitors.trampSpawnPos = SpotT("venture_spawn");
        visitors.trampStandPos = SpotT("venture_stand");
        visitors.girlSpawnPos = SpotT("mascot_spawn");
        visitors.girlStandPos = SpotT("mascot_stand");
        var mascot = VisitorTemplates.Mascot();
        mascot.Transform.SetParent(cast.Transform);
        mascot.Transform.Position = visitors.girlSpawnPos.Position;
        mascot.SetActive(true);
        return cast;
    }

    /// <summary>Every region lies on the one walk grid, so people stay on the floor they stand on.</summary>
    static void Portals(RegionManager regions, HotelPlan plan, Func<string, Vector2> spot)
    {
        foreach (var p in plan.Portals)
        {
            var from = Enum.Parse<RegionName>(p.From);
            var to = Enum.Parse<RegionName>(p.To);
            regions.Area(from)!.Set(to, new AccessPoint(SceneLayerName.Floor_2, 0, PlanCells.World(p.Exit), PlanCells.World(p.Entry)));
        }
        regions.outPoint = plan.Spots.Where(s => s.Name.StartsWith("guest_leave", StringComparison.Ordinal)).Select(s => PlanCells.World(s.Cell)).ToArray();
        if (regions.outPoint.Length == 0) regions.outPoint = [spot("guest_spawn")];
    }

    static void Lines(GameObject hotel, HotelPlan plan)
    {
        var lines = hotel.Named(PlanNames.Lines)!;
        foreach (var line in plan.Lines)
        {
            var queue = lines.Named(line.Name)!.AddComponent<QueueForGlidePath>();
            queue.queueType = Enum.Parse<QueueType>(line.Name == "lobby" ? nameof(QueueType.door) : line.Name);
            queue.Space = line.Space;
            queue.Capacity = line.Capacity;
            queue.GlidePath = new Polyline(line.Points.Select(PlanCells.World).ToArray());
            switch (queue.queueType)
            {
                case QueueType.door: if (hotel.GetComponentInChildren<LobbyManager>(true) is { } desk) desk.queue = queue; break;
                case QueueType.dining: if (hotel.GetComponentInChildren<DiningManager>(true) is { } dining) dining.queue = queue; break;
                case QueueType.bar: if (hotel.GetComponentInChildren<BarManager>(true) is { } bar) bar.queue = queue; break;
                case QueueType.fitness: if (hotel.GetComponentInChildren<FitnessRoomManager>(true) is { } gym) gym.queue = queue; break;
                case QueueType.pool: if (hotel.GetComponentInChildren<PoolManager>(true) is { } pool) pool.queue = queue; break;
                case QueueType.spa: if (hotel.GetComponentInChildren<SpaManager>(true) is { } spa) spa.queue = queue; break;
                case QueueType.tennis: if (hotel.GetComponentInChildren<WangQiuManager>(true) is { } court) court.queue = queue; break;
            }
        }
    }

    /// <summary>
    /// Each kind's posts in post order, the exit they come and go by, and the receptionists' idle spot.
    /// Lifeguards and umpires stand at their parts' posts; in the leisure buildings the staff stroll
    /// between the building's walk points, each slot between two of them.
    /// </summary>
    static void Staff(GameObject hotel, HotelPlan plan, EmployeeManager staff, Transform exit)
    {
        var buildings = hotel.Named(PlanNames.Buildings)!;
        AreaPlan? AreaOf(AreaKind kind) => plan.Areas.FirstOrDefault(a => a.Kind == kind);
        Transform[] PostsOf(AreaPlan? area) => area is null || buildings.Named(area.Name) is not { } site ? [] :
            site.GetComponentsInChildren<PointSite>(true).Select(p => p.Transform)
                .Where(t => t.Parent?.GameObject.Name == PlanNames.Posts)
                .OrderBy(t => int.Parse(t.GameObject.Name, CultureInfo.InvariantCulture)).ToArray();
        var desk = hotel.GetComponentInChildren<LobbyManager>(true);
        foreach (var (kind, area) in new[]
        {
            (EmployeeType.qiantai, AreaOf(AreaKind.Lobby)), (EmployeeType.chushi, AreaOf(AreaKind.Dining)),
            (EmployeeType.jiubao, AreaOf(AreaKind.Bar)), (EmployeeType.baojie, AreaOf(AreaKind.Cleaning)),
            (EmployeeType.jiaolian, AreaOf(AreaKind.Gym)), (EmployeeType.anquanyuan, AreaOf(AreaKind.Pool)),
            (EmployeeType.anmo, AreaOf(AreaKind.Spa)), (EmployeeType.caipan, AreaOf(AreaKind.Tennis)),
        })
        {
            var k = staff.Kind(kind);
            k.exit = exit;
            if (kind == EmployeeType.qiantai) k.posts = desk?.empPoints ?? [];
            else if (k.UsesPartPosts) k.parts = area is null ? [] : PartsOf(buildings, area);
            else k.posts = PostsOf(area);
            if (area is { Kind: AreaKind.Gym or AreaKind.Pool or AreaKind.Spa or AreaKind.Tennis, CleanPoints.Count: > 0 })
                Strolls(buildings.Named(area.Name)!, area, k);
        }
        if (desk is { empPoints.Length: > 0 })
        {
            var idle = new GameObject("randomPos_lobby", desk.Transform).Transform;
            idle.Position = desk.empPoints.Aggregate(Vector2.Zero, (a, t) => a + t.Position) / desk.empPoints.Length;
            staff.Kind(EmployeeType.qiantai).idleArea = idle;
        }
    }

    static AdornControl[] PartsOf(GameObject buildings, AreaPlan area)
    {
        var site = buildings.Named(area.Name);
        var parts = site?.GetComponentsInChildren<AdornControl>(true) ?? [];
        return area.Parts.Select(p => parts.FirstOrDefault(c => c.groupId == p.GroupName)).Where(c => c is not null && c.empWorkDatas.Length > 0).Select(c => c!).ToArray();
    }

    /// <summary>The kind's idle walk over all the building's walk points, and each slot's between two neighbouring ones.</summary>
    static void Strolls(GameObject site, AreaPlan area, StaffKindData k)
    {
        var walks = area.CleanPoints;
        Transform Walk(string name, IEnumerable<Vector2> points)
        {
            var holder = new GameObject(name, site.Transform).Transform;
            holder.Position = area.ToWorld(walks[0]);
            foreach (var (p, i) in points.Select((p, i) => (p, i)))
                new GameObject(i.ToString(CultureInfo.InvariantCulture), holder).Transform.Position = area.ToWorld(p);
            return holder;
        }
        k.idleArea = Walk($"randomPos_{k.Kind}", walks);
        k.slotAreas = Enumerable.Range(0, 4).Select(slot => Walk($"randPos_{k.Kind}{slot}", [walks[slot % walks.Count], walks[(slot + 1) % walks.Count]])).ToArray();
    }

    /// <summary>Where vehicles drive: the street, the car park's drive across the pavement, and the car park.</summary>
    static WalkGrid Road(HotelPlan plan, HotelLayout layout)
    {
        var ground = plan.Ground.Where(g => g.Kind is GroundKind.Street or GroundKind.Crossing || (g.Kind == GroundKind.Path && g.Walkable)).Select(g => g.Rect);
        var parks = plan.Areas.Where(a => a.Kind == AreaKind.CarPark).Select(a => a.Rect);
        return WalkGrid.FromPolygons(layout.Plan.WalkCell * 2, ground.Concat(parks).Select(r => (IReadOnlyList<Vector2>)r.World()));
    }
}
