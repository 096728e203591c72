using System.Numerics;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Hotel0.PlanKit;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The second hotel, a seaside resort. The main house is 34 × 18 cells: standard rooms and penthouses
/// along the tall back wall, a corridor, deluxe rooms and suites across it, and in front the fitness
/// room, dining room, front desk and bar. The pool and the spa follow along the front with the tennis
/// court behind them, then the yard. Across the coast road lie the boardwalk, three garden suites and
/// two villas on the sand, and the sea.
/// </summary>
public static class Hotel1Plan
{
    static readonly Lazy<HotelPlan> Built = new(Create);

    public static HotelPlan Plan => Built.Value;

    /// <summary>Front to back of the coast (hotel cells, y): promenade, road, boardwalk, beach, the water's edge.</summary>
    public const float Pavement = 18.5f, Street = 20.5f, StreetEnd = 24f, Beach = 26f, Shore = 34f;

    /// <summary>Where people come on and leave the map (hotel cells, x), beyond the view on either side.</summary>
    const float West = -21f, East = 75f;

    static HotelPlan Create()
    {
        // The lawn reaches far behind the resort: the view's corner over the yard at the east end stays on it.
        var map = new CellRect(-26, -46, 118, 122);
        var areas = new List<AreaPlan>();
        int[] standard = [35, 36, 37, 38, 39];
        for (var i = 0; i < standard.Length; i++) areas.Add(Hotel1Rooms.Standard(standard[i], i * 4));
        areas.Add(Hotel1Rooms.Penthouse(55, 20));
        areas.Add(Hotel1Rooms.Penthouse(56, 26));
        int[] deluxe = [42, 43, 44, 45];
        for (var i = 0; i < deluxe.Length; i++) areas.Add(Hotel1Rooms.Deluxe(deluxe[i], i * 4, i == deluxe.Length - 1));
        areas.Add(Hotel1Rooms.Deluxe(46, 18, false));
        int[] suites = [49, 50, 51];
        for (var i = 0; i < suites.Length; i++) areas.Add(Hotel1Rooms.Suite(suites[i], 22 + i * 4, i == suites.Length - 1));
        areas.Add(Hotel1Rooms.GardenSuite(52, 5, Beach));
        areas.Add(Hotel1Rooms.GardenSuite(53, 10, Beach));
        areas.Add(Hotel1Rooms.GardenSuite(54, 15, Beach));
        areas.Add(Hotel1Rooms.Villa(57, 24, Beach));
        areas.Add(Hotel1Rooms.Villa(58, 30, Beach));
        areas.Add(Hotel1Services.Lobby());
        areas.Add(Hotel1Services.Dining());
        areas.Add(Hotel1Services.Bar());
        areas.Add(Hotel1Services.Cleaning());
        areas.Add(Hotel1Leisure.Gym());
        areas.Add(Hotel1Leisure.Pool());
        areas.Add(Hotel1Leisure.Spa());
        areas.Add(Hotel1Leisure.Tennis());
        areas.Add(Hotel1Services.Power());
        areas.Add(Hotel1Services.Water());
        areas.Add(Hotel1Services.CarPark());

        return new HotelPlan(1, map, new CellRect(0, 0, 55, 18))
        {
            Look = SiteLook.Resort,
            Areas = areas,
            // The cleaning room opens onto the rooms' corridor.
            CleanersRegion = Regions.GuestRoom,
            // Standard rooms, deluxe rooms, then the suites, garden suites, penthouses and villas, a stop at each change of floor.
            Stepping = new SteppingPlan(
                [35, 36, 37, 38, 39, 42, 43, 44, 45, 46, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58], [3, 4, 7, 8, 9, 24],
                NoNext: [39, 54, 56, 58], NoPrevious: [42, 49, 55, 57]),
            // The pool basin is large: the camera steps well back to show it whole.
            PreviewZooms = [new PreviewZoom(PlanNames.PoolBasin, 20f), new PreviewZoom(PlanNames.Decoration, 10f, Contains: true)],
            Halls =
            [
                new("Corridor", new CellRect(0, 4, 34, 2), Regions.GuestRoom, FloorKind.Stone, "#4fc1bb") { Walls = WallSides.BackY | WallSides.FrontY },
                new("Passage", new CellRect(16, 6, 2, 5), Regions.GuestRoom, FloorKind.Stone, "#4fc1bb"),
                new("Steps", new CellRect(19.1f, 18, 1.8f, 0.5f), Regions.Scene, FloorKind.Stone, "#3fb8b0"),
                new("GymSteps", new CellRect(3f, 18, 1.5f, 0.5f), Regions.Scene, FloorKind.Stone, "#f08a73"),
                new("PoolSteps", new CellRect(41f, 18, 2f, 0.5f), Regions.Scene, FloorKind.Stone, "#4fc1bb"),
                new("SpaSteps", new CellRect(50.8f, 18, 1.4f, 0.5f), Regions.Scene, FloorKind.Stone, "#9ad6cf"),
            ],
            Ground = Hotel1Ground.All(map),
            Portals = Portals(),
            Lines = [.. Lines(), .. areas.Where(a => a.Line is not null).Select(a => a.Line! with { Points = a.Line.Points.Select(a.ToHotel).ToList() })],
            Spots = Spots(),
        };
    }

    /// <summary>
    /// Every region lies on the one walk grid, so a portal is a doorway: its exit and entry are both
    /// walkable and a character walks straight from one to the other. One for every ordered pair.
    /// </summary>
    static PortalPlan[] Portals()
    {
        var doors = new Dictionary<string, (Vector2 Outside, Vector2 Inside)>
        {
            [Regions.GuestRoom] = (V(17, 11.5f), V(17, 10.4f)),
            [Regions.DiningRoom] = (V(16.5f, 14.35f), V(15.4f, 14.35f)),
            [Regions.Bar] = (V(23.5f, 14.35f), V(24.6f, 14.35f)),
        };
        var portals = new List<PortalPlan>();
        foreach (var from in Regions.All)
            foreach (var to in Regions.All)
            {
                if (from == to) continue;
                var exit = from == Regions.Scene ? doors[to].Outside : doors[from].Inside;
                var entry = to == Regions.Scene ? doors[from].Outside : doors[to].Inside;
                portals.Add(new PortalPlan(from, to, exit, entry));
            }
        return portals.ToArray();
    }

    /// <summary>The door line runs from the desk out to the promenade; the dining and bar lines wait inside their doors.</summary>
    static LinePlan[] Lines() =>
    [
        new("lobby", [V(19.5f, 14.2f), V(19.6f, 15.2f), V(19.8f, 16.2f), V(20f, 17.2f), V(20f, 18.2f), V(20f, 19.3f)], 0.45f, 6),
        new("dining", [V(14.9f, 14.5f), V(14.9f, 15.6f), V(14.9f, 16.8f), V(13.8f, 16.8f), V(12.6f, 16.8f)], 0.45f, 5),
        new("bar", [V(25.2f, 14.7f), V(25.2f, 16.0f), V(25.2f, 17.3f), V(26.4f, 17.3f), V(27.5f, 17.3f)], 0.45f, 5),
    ];

    static SpotPlan[] Spots()
    {
        var gate = Hotel1Services.Yard + 4f;
        return
        [
            new("guest_spawn", V(West, 19.4f)),
            new("guest_leave", V(East, 19.6f)),
            new("guest_leave_left", V(West, 19.6f)),
            new("car_spawn", V(West, 21.4f)),
            new("car_enter", V(gate, 21.4f)),
            new("car_gate", V(gate, 18.2f)),
            new("car_leave", V(East, 22.9f)),
            new("bus_spawn", V(West, 21.4f)),
            new("bus_pos_stop", V(9.5f, 21.4f)),
            new("bus_pos_wait", V(9.5f, 21.4f)),
            new("bus_pos_out", V(East, 21.4f)),
            new("bus_guest", V(9.5f, 19.6f)),
            new("richcar_pos_stop", V(25f, 21.4f)),
            new("richcar_pos_wait", V(25f, 21.4f)),
            new("richcar_pos_out", V(East, 21.4f)),
            new("investor_spawn", V(25f, 19.6f)),
            new("investor_stand", V(22.2f, 16.3f)),
            new("venture_spawn", V(East, 19.4f)),
            new("venture_stand", V(17.6f, 16.4f)),
            new("mascot_spawn", V(West, 19.5f)),
            new("mascot_stand", V(21.8f, 19.5f)),
            new("staff_exit", V(32.5f, 19.5f)),
            new("pass_0_a", V(West, 19.8f)), new("pass_0_b", V(East, 19.8f)),
            new("pass_1_a", V(East, 25.0f)), new("pass_1_b", V(West, 25.0f)),
            new("pass_2_a", V(West, 25.3f)), new("pass_2_b", V(East, 19.2f)),
        ];
    }
}
