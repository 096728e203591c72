using Vacancy.Game.Scenes.Hotel0;
using Vacancy.Game.Scenes.Plans;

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
            // The pool basin is large: the camera steps back to show it whole, but no further than the beach
            // lets it keep the basin above the facility window (past that it stops at the edge, the basin behind the window).
            PreviewZooms = [new PreviewZoom(PlanNames.PoolBasin, 6.5f), new PreviewZoom(PlanNames.Decoration, 10f, Contains: true)],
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
            // The front row stands on the inn's: its doorways, lines and stands are the inn's, moved along.
            Portals = Hotel0Plan.Portals(Hotel1Services.FrontRow),
            Lines = [.. Hotel0Plan.Lines(Hotel1Services.FrontRow), .. areas.Where(a => a.Line is not null).Select(a => a.Line! with { Points = a.Line.Points.Select(a.ToHotel).ToList() })],
            Spots = Hotel0Plan.Spots(new StreetStops(West, East, Gate: Hotel1Services.Yard + 4f, Bus: 9.5f, RichCar: 25f, FarWalk: 25.0f, FarCross: 25.3f), Hotel1Services.FrontRow),
        };
    }
}
