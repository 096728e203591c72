namespace Vacancy.Game.Scenes.Plans;

/// <summary>What lies on the ground outside the buildings.</summary>
public enum GroundKind { Lawn, Pavement, Street, Crossing, Hedge, Tree, FlowerBed, Lamp, Path, Bench, Fence, Sand, Sea, Palm, Boardwalk, Parasol }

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

    public AreaPlan Area(string name) => Areas.First(a => a.Name == name);

    public AreaPlan? AreaOf(int buildId) => Areas.FirstOrDefault(a => a.BuildId == buildId);

    public SpotPlan Spot(string name) => Spots.First(s => s.Name == name);

    /// <summary>The guest rooms in check-in order.</summary>
    public IEnumerable<AreaPlan> Rooms => Areas.Where(a => a.Kind == AreaKind.GuestRoom);
}
