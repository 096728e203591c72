namespace Vacancy.Game.Scenes.Plans;

/// <summary>What lies on the ground outside the buildings.</summary>
public enum GroundKind
{
    Lawn, Pavement, Street, Crossing, Hedge, Tree, FlowerBed, Lamp, Path, Bench, Fence, Sand, Sea, Palm, Boardwalk, Parasol,

    /// <summary>Things to poke, with nothing in them: a bubble says so.</summary>
    Letterbox, Bin, Crates,

    /// <summary>A roped-off plot for something still to come: a tap says it is coming soon.</summary>
    Plot,
}

/// <summary>The look of a hotel's walls and outdoors.</summary>
public enum SiteLook { Inn, Resort }

/// <summary>A piece of the outdoors: a strip of lawn, a hedge, a tree (its foot), a street lamp.</summary>
public sealed record GroundPlan(GroundKind Kind, CellRect Rect, bool Walkable = false);

/// <summary>Walkable floor that belongs to no building: a corridor, a passage, the entrance steps.</summary>
public sealed record HallPlan(string Name, CellRect Rect, string Region, FloorKind Floor, string Accent = "#93b48b")
{
    public WallSides Walls { get; init; }
}

/// <summary>
/// The order the facility window steps through the hotel's guest rooms and service buildings, and the
/// guest rooms that end a floor: no next from <paramref name="NoNext"/>, no previous from <paramref name="NoPrevious"/>.
/// </summary>
public sealed record SteppingPlan(IReadOnlyList<int> Rooms, IReadOnlyList<int> Services, IReadOnlyList<int> NoNext, IReadOnlyList<int> NoPrevious);

/// <summary>
/// The camera size the facility window previews a part at, for parts whose object name is
/// <paramref name="Name"/> or, with <paramref name="Contains"/>, holds it.
/// </summary>
public sealed record PreviewZoom(string Name, float Size, bool Contains = false)
{
    public bool Matches(string objectName) => Contains ? objectName.Contains(Name, StringComparison.Ordinal) : objectName == Name;
}

/// <summary>
/// A hotel as a compact floor plan in cells: its buildings, the ground around them and the named
/// points the characters use. Art placement, the walk grid, seats, posts, lines, portals and tap
/// shapes are all derived from it, so they cannot disagree.
/// </summary>
public sealed record HotelPlan(int Hotel, CellRect Map, CellRect Building)
{
    public IReadOnlyList<HallPlan> Halls { get; init; } = [];
    public IReadOnlyList<AreaPlan> Areas { get; init; } = [];
    public IReadOnlyList<GroundPlan> Ground { get; init; } = [];

    public SiteLook Look { get; init; }

    public IReadOnlyList<PortalPlan> Portals { get; init; } = [];
    public IReadOnlyList<LinePlan> Lines { get; init; } = [];

    /// <summary>Spawns, leave points, car and bus points, visitor stands, passer-by routes (hotel cells).</summary>
    public IReadOnlyList<SpotPlan> Spots { get; init; } = [];

    /// <summary>World units of one walk grid cell.</summary>
    public float WalkCell { get; init; } = 0.125f;

    /// <summary>The region the cleaners start their day in, by the door they come in at.</summary>
    public string CleanersRegion { get; init; } = Regions.Scene;

    /// <summary>The building id of the first area of a kind, or -1 when the hotel has none.</summary>
    public int BuildIdOf(AreaKind kind) => Areas.FirstOrDefault(a => a.Kind == kind)?.BuildId ?? -1;

    /// <summary>The facility window's stepping order; without one, the rooms and then the services in plan order, no floor ends.</summary>
    public SteppingPlan? Stepping { get; init; }

    /// <summary>Parts previewed at a camera size of their own; the first that matches wins.</summary>
    public IReadOnlyList<PreviewZoom> PreviewZooms { get; init; } = [];

    public SteppingPlan SteppingOrder => Stepping ?? new SteppingPlan(
        [.. Rooms.Select(a => a.BuildId)],
        [.. Areas.Where(a => a.Kind is AreaKind.Dining or AreaKind.Bar or AreaKind.Gym or AreaKind.Pool or AreaKind.Spa or AreaKind.Tennis).Select(a => a.BuildId)],
        [], []);

    /// <summary>The camera size to preview a part at, when the plan names one for it.</summary>
    public float? PreviewSize(string objectName) => PreviewZooms.FirstOrDefault(z => z.Matches(objectName))?.Size;

    public AreaPlan Area(string name) => Areas.First(a => a.Name == name);

    public AreaPlan? AreaOf(int buildId) => Areas.FirstOrDefault(a => a.BuildId == buildId);

    public SpotPlan Spot(string name) => Spots.First(s => s.Name == name);

    /// <summary>The guest rooms in check-in order.</summary>
    public IEnumerable<AreaPlan> Rooms => Areas.Where(a => a.Kind == AreaKind.GuestRoom);
}
