using System.Numerics;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>Which way a character faces at a seat or post: mirrored or not, front or back view.</summary>
public readonly record struct Facing(int FlipX, bool Forward)
{
    /// <summary>Facing the viewer, toward the lower left (the art faces left).</summary>
    public static readonly Facing FrontLeft = new(1, true);
    public static readonly Facing FrontRight = new(-1, true);
    public static readonly Facing BackLeft = new(1, false);
    public static readonly Facing BackRight = new(-1, false);
}

/// <summary>
/// Where a guest sits, stands or lies to use a part; cells relative to the area's back corner.
/// <paramref name="Clothes"/> is the outfit name for the activity ("none", "seat", "shuijiao", ...).
/// </summary>
public sealed record SeatPlan(Vector2 Enter, Vector2 Pos, Facing Facing, string Clothes = "none")
{
    /// <summary>The far end of a swimmer's lane, area cells; a swimmer without one stands in the water.</summary>
    public Vector2? Lane { get; init; }
}

/// <summary>A staff post; <paramref name="Anim"/> is what the staff plays there (empty for idle).</summary>
public sealed record PostPlan(int Index, Vector2 Pos, Facing Facing, string Anim = "");

/// <summary>A waiting line drawn from its head outward; guests stand <paramref name="Space"/> units apart.</summary>
public sealed record LinePlan(string Name, IReadOnlyList<Vector2> Points, float Space, int Capacity);

/// <summary>
/// A way from one region into another: a guest leaving <paramref name="From"/> walks to
/// <paramref name="Exit"/> and goes on from <paramref name="Entry"/> in <paramref name="To"/>.
/// Points in hotel cells.
/// </summary>
public sealed record PortalPlan(string From, string To, Vector2 Exit, Vector2 Entry);

/// <summary>A parking place: where a car turns in, where it stands, where its guest appears.</summary>
public sealed record ParkingPlan(Vector2 Enter, Vector2 Stand, Vector2 Create, bool FacingRight);

/// <summary>A named point of the hotel (spawns, exits, routes, visitors) in hotel cells.</summary>
public sealed record SpotPlan(string Name, Vector2 Cell);

/// <summary>The four regions guests move between through portals.</summary>
public static class Regions
{
    public const string Scene = "scene", GuestRoom = "guestRoom", DiningRoom = "diningRoom", Bar = "bar";

    public static readonly IReadOnlyList<string> All = [Scene, GuestRoom, DiningRoom, Bar];
}
