using System.Numerics;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Hotel0.PlanKit;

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
            [Regions.GuestRoom] = (V(9, 11.5f), V(9, 10.4f)),
            [Regions.DiningRoom] = (V(8.5f, 14.35f), V(7.4f, 14.35f)),
            [Regions.Bar] = (V(15.5f, 14.35f), V(16.6f, 14.35f)),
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

    /// <summary>The door line runs from the desk out to the pavement; the dining and bar lines wait inside their doors.</summary>
    static LinePlan[] Lines() =>
    [
        new("lobby", [V(11.5f, 14.2f), V(11.6f, 15.2f), V(11.8f, 16.2f), V(12f, 17.2f), V(12f, 18.2f), V(12f, 19.3f)], 0.45f, 6),
        new("dining", [V(6.9f, 14.5f), V(6.9f, 15.6f), V(6.9f, 16.8f), V(5.8f, 16.8f), V(4.6f, 16.8f)], 0.45f, 5),
        new("bar", [V(17.2f, 14.7f), V(17.2f, 16.0f), V(17.2f, 17.3f), V(18.4f, 17.3f), V(19.5f, 17.3f)], 0.45f, 5),
    ];

    static SpotPlan[] Spots() =>
    [
        new("guest_spawn", V(-17, 19.4f)),
        new("guest_leave", V(54, 19.6f)),
        new("guest_leave_left", V(-17, 19.6f)),
        new("car_spawn", V(-17, 21.4f)),
        new("car_enter", V(31.5f, 21.4f)),
        new("car_gate", V(31.5f, 18.2f)),
        new("car_leave", V(54, 22.9f)),
        new("bus_spawn", V(-17, 21.4f)),
        new("bus_pos_stop", V(4.5f, 21.4f)),
        new("bus_pos_wait", V(4.5f, 21.4f)),
        new("bus_pos_out", V(54, 21.4f)),
        new("bus_guest", V(4.5f, 19.6f)),
        new("richcar_pos_stop", V(14.5f, 21.4f)),
        new("richcar_pos_wait", V(14.5f, 21.4f)),
        new("richcar_pos_out", V(54, 21.4f)),
        new("investor_spawn", V(14.5f, 19.6f)),
        new("investor_stand", V(14.2f, 16.3f)),
        new("venture_spawn", V(54, 19.4f)),
        new("venture_stand", V(9.6f, 16.4f)),
        new("mascot_spawn", V(-17, 19.5f)),
        new("mascot_stand", V(13.8f, 19.5f)),
        new("staff_exit", V(24.5f, 19.5f)),
        new("pass_0_a", V(-17, 19.8f)), new("pass_0_b", V(54, 19.8f)),
        new("pass_1_a", V(54, 24.8f)), new("pass_1_b", V(-17, 24.8f)),
        new("pass_2_a", V(-17, 25.1f)), new("pass_2_b", V(54, 19.2f)),
    ];
}
