using System.Numerics;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>
/// The first hotel, a small-town inn. The building is 26 × 18 cells: standard rooms along the tall
/// back wall, a corridor, deluxe rooms and suites across it, and in front the dining room, lobby and
/// bar; the power plant, water tower and car park stand in the yard to the right, the street in front.
/// </summary>
public static class Hotel0Plan
{
    static readonly Lazy<HotelPlan> Built = new(Create);

    public static HotelPlan Plan => Built.Value;

    /// <summary>The street's near lane, far lane and the pavements (hotel cells, y).</summary>
    public const float Pavement = 18.5f, Street = 20.5f, StreetEnd = 24f, FarPavementEnd = 25.6f;

    static HotelPlan Create()
    {
        var map = new CellRect(-18, -27, 73, 73);
        var areas = new List<AreaPlan>();
        int[] standard = [25, 26, 27, 28, 29, 30];
        for (var i = 0; i < standard.Length; i++) areas.Add(Hotel0Rooms.Standard(standard[i], i * 4, i == 0));
        areas.Add(Hotel0Rooms.Deluxe(33, 0, true));
        areas.Add(Hotel0Rooms.Deluxe(34, 4, false) with { Walls = WallSides.All });
        int[] suites = [135, 136, 137, 138];
        for (var i = 0; i < suites.Length; i++) areas.Add(Hotel0Rooms.Suite(suites[i], 10 + i * 4, i == suites.Length - 1));
        areas.Add(Hotel0Services.Lobby());
        areas.Add(Hotel0Services.Dining());
        areas.Add(Hotel0Services.Bar());
        areas.Add(Hotel0Services.Cleaning());
        areas.Add(Hotel0Yard.Power());
        areas.Add(Hotel0Yard.Water());
        areas.Add(Hotel0Yard.CarPark());

        return new HotelPlan(0, map, new CellRect(0, 0, 26, 18))
        {
            Areas = areas,
            // The back row of rooms, then the front row; the arrows stop where the row ends.
            Stepping = new SteppingPlan([25, 26, 27, 28, 29, 30, 33, 34, 135, 136, 137, 138], [17, 18], NoNext: [30], NoPrevious: [33]),
            PreviewZooms = [new PreviewZoom(PlanNames.Decoration, 7.5f, Contains: true)],
            Halls =
            [
                new("Corridor", new CellRect(0, 4, 24, 2), Regions.GuestRoom, FloorKind.Carpet, "#93b48b") { Walls = WallSides.BackY },
                new("CorridorEnd", new CellRect(24, 4, 2, 2), Regions.GuestRoom, FloorKind.Carpet, "#93b48b") { Walls = WallSides.FrontY },
                new("Passage", new CellRect(8, 6, 2, 5), Regions.GuestRoom, FloorKind.Carpet, "#93b48b"),
                new("Steps", new CellRect(11.1f, 18, 1.8f, 0.5f), Regions.Scene, FloorKind.Tiles, "#d9795a"),
            ],
            Ground = Hotel0Ground.All(map),
            Portals = Portals(),
            Lines = Lines(),
            Spots = Spots(new StreetStops(West: -17, East: 54, Gate: 31.5f, Bus: 4.5f, RichCar: 14.5f, FarWalk: 24.8f, FarCross: 25.1f)),
        };
    }

    /// <summary>
    /// Every region lies on the one walk grid, so a portal is a doorway: its exit and entry are both
    /// walkable and a character walks straight from one to the other. One for every ordered pair.
    /// A hotel built on the inn's front row has the same doorways, <paramref name="shift"/> cells along the street.
    /// </summary>
    internal static PortalPlan[] Portals(float shift = 0)
    {
        var doors = new Dictionary<string, (Vector2 Outside, Vector2 Inside)>
        {
            [Regions.GuestRoom] = (V(9 + shift, 11.5f), V(9 + shift, 10.4f)),
            [Regions.DiningRoom] = (V(8.5f + shift, 14.35f), V(7.4f + shift, 14.35f)),
            [Regions.Bar] = (V(15.5f + shift, 14.35f), V(16.6f + shift, 14.35f)),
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

    /// <summary>
    /// The door line runs from the desk out to the pavement; the dining and bar lines wait inside their
    /// doors. A hotel built on the inn's front row has the same lines, <paramref name="shift"/> cells along the street.
    /// </summary>
    internal static LinePlan[] Lines(float shift = 0) =>
    [
        new("lobby", Along(shift, V(11.5f, 14.2f), V(11.6f, 15.2f), V(11.8f, 16.2f), V(12f, 17.2f), V(12f, 18.2f), V(12f, 19.3f)), 0.45f, 6),
        new("dining", Along(shift, V(6.9f, 14.5f), V(6.9f, 15.6f), V(6.9f, 16.8f), V(5.8f, 16.8f), V(4.6f, 16.8f)), 0.45f, 5),
        new("bar", Along(shift, V(17.2f, 14.7f), V(17.2f, 16.0f), V(17.2f, 17.3f), V(18.4f, 17.3f), V(19.5f, 17.3f)), 0.45f, 5),
    ];

    static List<Vector2> Along(float shift, params Vector2[] points) => points.Select(p => V(p.X + shift, p.Y)).ToList();

    /// <summary>
    /// Where people and vehicles come on and leave the map, stop, wait and stand: the street's ends and
    /// stops are the hotel's own, the stands by the front row <paramref name="shift"/> cells along from the inn's.
    /// </summary>
    internal static SpotPlan[] Spots(StreetStops s, float shift = 0) =>
    [
        new("guest_spawn", V(s.West, 19.4f)),
        new("guest_leave", V(s.East, 19.6f)),
        new("guest_leave_left", V(s.West, 19.6f)),
        new("car_spawn", V(s.West, 21.4f)),
        new("car_enter", V(s.Gate, 21.4f)),
        new("car_gate", V(s.Gate, 18.2f)),
        new("car_leave", V(s.East, 22.9f)),
        new("bus_spawn", V(s.West, 21.4f)),
        new("bus_pos_stop", V(s.Bus, 21.4f)),
        new("bus_pos_wait", V(s.Bus, 21.4f)),
        new("bus_pos_out", V(s.East, 21.4f)),
        new("bus_guest", V(s.Bus, 19.6f)),
        new("richcar_pos_stop", V(s.RichCar, 21.4f)),
        new("richcar_pos_wait", V(s.RichCar, 21.4f)),
        new("richcar_pos_out", V(s.East, 21.4f)),
        new("investor_spawn", V(s.RichCar, 19.6f)),
        new("investor_stand", V(14.2f + shift, 16.3f)),
        new("venture_spawn", V(s.East, 19.4f)),
        new("venture_stand", V(9.6f + shift, 16.4f)),
        new("mascot_spawn", V(s.West, 19.5f)),
        new("mascot_stand", V(13.8f + shift, 19.5f)),
        new("staff_exit", V(24.5f + shift, 19.5f)),
        new("pass_0_a", V(s.West, 19.8f)), new("pass_0_b", V(s.East, 19.8f)),
        new("pass_1_a", V(s.East, s.FarWalk)), new("pass_1_b", V(s.West, s.FarWalk)),
        new("pass_2_a", V(s.West, s.FarCross)), new("pass_2_b", V(s.East, 19.2f)),
    ];
}

/// <summary>
/// A hotel's street (hotel cells): the map's ends where people and vehicles come on and leave (x), the
/// car park's gate, the bus's and the rich car's stops (x), and the far pavement's two walks (y).
/// </summary>
readonly record struct StreetStops(float West, float East, float Gate, float Bus, float RichCar, float FarWalk, float FarCross);
