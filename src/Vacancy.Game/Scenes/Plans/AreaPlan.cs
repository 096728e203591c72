using System.Numerics;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>What an area is; it decides the building component and the art around the parts.</summary>
public enum AreaKind { Lobby, GuestRoom, Dining, Bar, Cleaning, Power, Water, CarPark, Gym, Pool, Spa, Tennis }

/// <summary>The floor an area is laid with.</summary>
public enum FloorKind { Boards, Tiles, Carpet, Concrete, Asphalt, Gravel, Stone, Deck, Court }

/// <summary>Which sides of an area carry walls. Back walls are tall, front walls low and cut away.</summary>
[Flags]
public enum WallSides { None = 0, BackX = 1, BackY = 2, FrontX = 4, FrontY = 8, All = 15 }

/// <summary>A gap in a wall: the side and where along it (cells from the area's corner) and how wide.</summary>
public sealed record DoorPlan(WallSides Side, float At, float Width = 1.2f);

/// <summary>A low inner wall (a kitchen pass, a bathroom screen) from a point along x or y, area cells.</summary>
public sealed record WallPlan(Vector2 From, bool AlongX, float Length, float Height = 0.55f);

/// <summary>
/// One building of the hotel on the plan: where it lies (hotel cells), what it is, its parts and the
/// points characters use. Everything else (art, walk grid, taps) is derived from it.
/// </summary>
public sealed record AreaPlan(string Name, AreaKind Kind, int BuildId, CellRect Rect)
{
    public BuildType BuildType { get; init; }
    public string Region { get; init; } = Regions.Scene;
    public FloorKind Floor { get; init; } = FloorKind.Boards;

    /// <summary>The area's accent colour (hex), used by its floor and trims.</summary>
    public string Accent { get; init; } = "#d9795a";

    public WallSides Walls { get; init; } = WallSides.All;
    public IReadOnlyList<DoorPlan> Doors { get; init; } = [];
    public IReadOnlyList<WallPlan> Partitions { get; init; } = [];
    public IReadOnlyList<PartPlan> Parts { get; init; } = [];

    /// <summary>Furniture group prefix of a guest room (the part's id is appended with two digits).</summary>
    public string GroupPrefix { get; init; } = "";

    /// <summary>Named use points in area cells: pathPoint, mtData, bathData, bedHeadData, bedData, chairData, bathtubData, effPos...</summary>
    public IReadOnlyDictionary<string, SeatPlan> Points { get; init; } = new Dictionary<string, SeatPlan>();

    /// <summary>Points a cleaner walks between, area cells.</summary>
    public IReadOnlyList<Vector2> CleanPoints { get; init; } = [];

    /// <summary>The staff's places (the front desk's receptionists, a cook's stove), area cells.</summary>
    public IReadOnlyList<PostPlan> Posts { get; init; } = [];

    /// <summary>Guest places at a counter (the front desk's four), area cells.</summary>
    public IReadOnlyList<Vector2> GuestPlaces { get; init; } = [];

    public LinePlan? Line { get; init; }
    public IReadOnlyList<ParkingPlan> Parking { get; init; } = [];

    /// <summary>Where lost items may fall, area cells.</summary>
    public IReadOnlyList<Vector2> DropSpots { get; init; } = [];

    /// <summary>The back corner in hotel cells; area cells are measured from it.</summary>
    public Vector2 Corner => new(Rect.X, Rect.Y);

    /// <summary>A cell of the area in the hotel.</summary>
    public Vector2 ToHotel(Vector2 local) => new(Rect.X + local.X, Rect.Y + local.Y);

    public Vector2 ToWorld(Vector2 local) => PlanCells.World(ToHotel(local));
}
