using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Hotel0;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The resort's twenty rooms: standard rooms and penthouses along the tall back wall, deluxe rooms and
/// suites across the corridor, and on the beach three garden suites and two villas of their own.
/// </summary>
static class Hotel1Rooms
{
    const string Aqua = "#4fc1bb", Coral = "#f08a73", Sea = "#3a8fb7", Sand = "#e9c58f";

    /// <summary>A standard room along the back wall; its bed stands against the wall, leaving no gap behind it.</summary>
    public static AreaPlan Standard(int id, float x)
    {
        var room = InnLayouts.Moved(Hotel0Rooms.Standard(id, 0, id == 35), id, x, 0, FloorKind.Stone, Aqua);
        return room with { Parts = room.Parts.Select(p => p.Art == PartArt.Bed ? p with { Foot = new CellRect(0.1f, 0.12f, 1.7f, 1.48f) } : p).ToList() };
    }

    /// <summary>A deluxe room across the corridor; the one beside the passage closes its side to it.</summary>
    public static AreaPlan Deluxe(int id, float x, bool besidePassage)
    {
        var room = InnLayouts.Moved(Hotel0Rooms.Deluxe(id, 0, id == 42), id, x, 6, FloorKind.Tiles, Coral);
        return besidePassage ? room with { Walls = WallSides.All } : room;
    }

    /// <summary>
    /// A suite across the corridor. Its bed and bathtub are a little narrower than the inn's, so the way
    /// between them to the bathroom is wide enough to walk, and the bathroom screen a little shorter.
    /// </summary>
    public static AreaPlan Suite(int id, float x, bool last)
    {
        var suite = InnLayouts.Moved(Hotel0Rooms.Suite(id, 0, last), id, x, 6, FloorKind.Stone, Coral);
        var parts = suite.Parts.Select(p => p.Art switch
        {
            PartArt.Bed => p with { Foot = new CellRect(0.1f, 3.0f, 1.7f, 1.8f) },
            PartArt.Bathtub => p with { Foot = new CellRect(2.4f, 2.15f, 1.25f, 0.7f) },
            _ => p,
        }).ToList();
        return suite with { Parts = parts, Partitions = [new WallPlan(V(2.65f, 3.8f), false, 1.2f, 1.1f)] };
    }

    /// <summary>A suite on the sand: walls all round, its door to the boardwalk behind it, in the open grounds.</summary>
    public static AreaPlan GardenSuite(int id, float x, float y) =>
        Suite(id, 0, false) with { Rect = new CellRect(x, y, 4, 5), Floor = FloorKind.Deck, Accent = Aqua, Walls = WallSides.All, Region = Regions.Scene };

    /// <summary>A penthouse, 6 × 4, along the back wall: grand bed, rain shower, bathtub by the terrace door, cinema and bar corner.</summary>
    public static AreaPlan Penthouse(int id, float x) => GuestRoom(id, new CellRect(x, 0, 6, 4), BuildType.room_president, FloorKind.Carpet, Sea, "2004") with
    {
        Doors = [new DoorPlan(WallSides.FrontX, 3.4f, 1.2f)],
        Partitions = [new WallPlan(V(4.45f, 0), false, 1.45f, 1.1f)],
        Parts =
        [
            Part("2004", 1, PartArt.Bed, 0.1f, 0.3f, 2.0f, 1.4f),
            Part("2004", 2, PartArt.RainShower, 4.5f, 0.05f, 1.5f, 1.4f, solid: false),
            Part("2004", 3, PartArt.HomeCinema, 0.05f, 2.45f, 0.55f, 1.4f),
            Part("2004", 4, PartArt.BarCorner, 1.25f, 2.85f, 1.1f, 0.6f),
            Part("2004", 5, PartArt.RoofTerrace, 0.65f, 0f, 1.5f, 0.12f, solid: false),
            Part("2004", 6, PartArt.Bathtub, 2.6f, 0.15f, 1.4f, 0.7f) with { UsePoint = PlanNames.Bathtub, Seats = [Seat(3.3f, 1.2f, 3.3f, 0.5f, FrontLeft, "paozao")] },
            Part("2004", 7, PartArt.ArtWall, 5.3f, 2.45f, 0.5f, 0.5f),
        ],
        Points = RoomPoints(path: V(4.0f, 3.3f), toilet: Seat(5.2f, 1.05f, 5.6f, 0.5f, FrontLeft, "none"), bath: Seat(4.9f, 1.05f, 4.9f, 0.55f, FrontLeft, "bath"),
            bedHead: V(0.6f, 2.0f), bed: Seat(1.35f, 2.0f, 0.95f, 1.0f, FrontLeft, "shuijiao"), bathtub: Seat(3.3f, 1.2f, 3.3f, 0.5f, FrontLeft, "paozao")),
        CleanPoints = [V(2.6f, 2.1f), V(3.9f, 2.3f), V(2.9f, 3.4f)],
        DropSpots = id == 55 ? [V(3.0f, 2.6f)] : [],
    };

    /// <summary>A beach villa, 5 × 5, its door to the boardwalk: four-poster bed, plunge pool, garden, outdoor shower, hammock.</summary>
    public static AreaPlan Villa(int id, float x, float y) => GuestRoom(id, new CellRect(x, y, 5, 5), BuildType.deluxe_suite, FloorKind.Deck, Sand, "2005") with
    {
        Region = Regions.Scene,
        Walls = WallSides.All,
        Doors = [new DoorPlan(WallSides.BackX, 0.3f, 1.2f)],
        Partitions = [new WallPlan(V(3.6f, 3.6f), false, 1.4f, 1.1f)],
        Parts =
        [
            Part("2005", 1, PartArt.Bed, 0.1f, 2.9f, 2.0f, 1.95f),
            Part("2005", 2, PartArt.PrivatePool, 1.9f, 0.15f, 1.5f, 0.9f),
            Part("2005", 3, PartArt.Garden, 0.08f, 1.2f, 0.5f, 1.0f),
            Part("2005", 4, PartArt.OutdoorShower, 3.6f, 3.6f, 1.4f, 1.4f, solid: false),
            Part("2005", 5, PartArt.Kitchenette, 3.7f, 0.1f, 1.2f, 0.55f),
            Part("2005", 6, PartArt.SunDeck, 0.75f, 1.25f, 1.5f, 1.2f, solid: false),
            Part("2005", 7, PartArt.Hammock, 2.25f, 4.3f, 1.2f, 0.55f),
            Part("2005", 8, PartArt.Bathtub, 3.3f, 2.15f, 1.35f, 0.7f) with { UsePoint = PlanNames.Bathtub, Seats = [Seat(3.0f, 2.5f, 3.95f, 2.5f, FrontLeft, "paozao")] },
        ],
        Points = RoomPoints(path: V(0.85f, 0.8f), toilet: Seat(4.35f, 4.0f, 4.65f, 4.6f, BackRight, "none"), bath: Seat(4.0f, 4.0f, 4.0f, 4.6f, BackRight, "bath"),
            bedHead: V(0.5f, 2.65f), bed: Seat(1.35f, 2.65f, 1.0f, 3.9f, FrontLeft, "shuijiao"), bathtub: Seat(3.0f, 2.5f, 3.95f, 2.5f, FrontLeft, "paozao")),
        CleanPoints = [V(1.2f, 0.9f), V(2.8f, 3.3f), V(2.9f, 1.6f)],
        DropSpots = id == 57 ? [V(2.6f, 2.0f)] : [],
    };
}
