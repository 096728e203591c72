using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>
/// The inn's guest rooms in three classes: standard rooms along the back wall (door to the corridor
/// in front), deluxe rooms and suites across the corridor (door behind). Cells are room cells.
/// </summary>
static class Hotel0Rooms
{
    /// <summary>A standard room, 4 × 4, along the tall back wall; its door opens to the corridor in front.</summary>
    public static AreaPlan Standard(int buildId, float x, bool first) => GuestRoom(buildId, new CellRect(x, 0, 4, 4), BuildType.room_low, FloorKind.Boards, "#93b48b", "1001") with
    {
        Doors = [new DoorPlan(WallSides.FrontX, 2.6f, 1.2f)],
        Partitions = [new WallPlan(V(2.45f, 0), false, 1.45f, 1.1f)],
        Parts =
        [
            Part("1001", 1, PartArt.Bed, 0.1f, 0.3f, 1.7f, 1.3f),
            Part("1001", 2, PartArt.Bathroom, 2.5f, 0.05f, 1.5f, 1.4f, solid: false),
            Part("1001", 3, PartArt.Wardrobe, 0.05f, 2.55f, 0.55f, 1.2f),
            Part("1001", 4, PartArt.WritingDesk, 3.4f, 1.8f, 0.55f, 1.0f),
            Part("1001", 5, PartArt.Curtains, 0.8f, 0f, 1.4f, 0.12f, solid: false),
        ],
        Points = RoomPoints(path: V(3.2f, 3.3f), toilet: Seat(3.2f, 1.05f, 3.6f, 0.5f, FrontLeft, "none"), bath: Seat(2.9f, 1.05f, 2.9f, 0.55f, FrontLeft, "bath"),
            bedHead: V(0.55f, 1.9f), bed: Seat(1.25f, 1.9f, 0.85f, 0.95f, FrontLeft, "shuijiao")),
        CleanPoints = [V(1.5f, 2.5f), V(2.6f, 2.1f), V(1.2f, 3.3f)],
        DropSpots = first ? [V(2.2f, 2.9f)] : [],
    };

    /// <summary>A deluxe room, 4 × 5, across the corridor: king bed, marble bathroom, armchair, reading corner.</summary>
    public static AreaPlan Deluxe(int buildId, float x, bool first) => GuestRoom(buildId, new CellRect(x, 6, 4, 5), BuildType.room_high, FloorKind.Carpet, "#5f8fa8", "1002") with
    {
        Doors = [new DoorPlan(WallSides.BackX, 0.3f, 1.2f)],
        Partitions = [new WallPlan(V(2.55f, 3.55f), false, 1.45f, 1.1f)],
        Parts =
        [
            Part("1002", 1, PartArt.Bed, 0.1f, 2.95f, 1.95f, 1.7f),
            Part("1002", 2, PartArt.Bathroom, 2.55f, 3.55f, 1.45f, 1.45f, solid: false),
            Part("1002", 3, PartArt.Wardrobe, 3.4f, 0.1f, 0.55f, 1.5f),
            Part("1002", 4, PartArt.ReadingCorner, 1.75f, 0.05f, 1.4f, 0.55f),
            Part("1002", 5, PartArt.Balcony, 0.2f, 4.7f, 1.8f, 0.3f),
            Part("1002", 6, PartArt.Armchair, 2.2f, 1.5f, 0.7f, 0.7f) with { UsePoint = PlanNames.Chair, Seats = [Seat(2.0f, 2.55f, 2.55f, 1.85f, FrontLeft, "seat")] },
        ],
        Points = RoomPoints(path: V(0.85f, 0.8f), toilet: Seat(3.3f, 3.95f, 3.65f, 4.55f, BackRight, "none"), bath: Seat(2.95f, 3.95f, 2.95f, 4.55f, BackRight, "bath"),
            bedHead: V(0.5f, 2.6f), bed: Seat(1.3f, 2.6f, 0.95f, 3.75f, FrontLeft, "shuijiao"),
            chair: Seat(2.0f, 2.55f, 2.55f, 1.85f, FrontLeft, "seat")),
        CleanPoints = [V(1.3f, 1.6f), V(2.6f, 2.8f), V(0.9f, 2.3f)],
        DropSpots = first ? [V(1.6f, 2.4f)] : [],
    };

    /// <summary>A suite, 4 × 5: canopy bed, spa bathroom, bathtub, piano, lounge sofa and minibar.</summary>
    public static AreaPlan Suite(int buildId, float x, bool last) => GuestRoom(buildId, new CellRect(x, 6, 4, 5), BuildType.room_vip, FloorKind.Tiles, "#c98fa0", "1003") with
    {
        Walls = WallSides.BackX | WallSides.BackY | WallSides.FrontX | (last ? WallSides.FrontY : WallSides.None),
        Doors = [new DoorPlan(WallSides.BackX, 0.3f, 1.2f)],
        Partitions = [new WallPlan(V(2.65f, 3.65f), false, 1.35f, 1.1f)],
        Parts =
        [
            Part("1003", 1, PartArt.Bed, 0.1f, 3.0f, 2.0f, 1.8f),
            Part("1003", 2, PartArt.Bathroom, 2.65f, 3.65f, 1.35f, 1.35f, solid: false),
            Part("1003", 3, PartArt.Wardrobe, 3.4f, 0.1f, 0.55f, 1.3f),
            Part("1003", 4, PartArt.LoungeSofa, 1.65f, 0.08f, 1.45f, 0.62f),
            Part("1003", 5, PartArt.Minibar, 3.45f, 1.45f, 0.5f, 0.6f),
            Part("1003", 6, PartArt.Bathtub, 2.3f, 2.15f, 1.35f, 0.7f) with { UsePoint = PlanNames.Bathtub, Seats = [Seat(2.0f, 2.5f, 2.95f, 2.5f, FrontLeft, "paozao")] },
            Part("1003", 7, PartArt.Piano, 0.1f, 1.35f, 0.85f, 0.9f),
        ],
        Points = RoomPoints(path: V(0.85f, 0.8f), toilet: Seat(3.35f, 4.05f, 3.7f, 4.6f, BackRight, "none"), bath: Seat(3.0f, 4.05f, 3.0f, 4.6f, BackRight, "bath"),
            bedHead: V(0.5f, 2.65f), bed: Seat(1.35f, 2.65f, 1.0f, 3.9f, FrontLeft, "shuijiao"),
            bathtub: Seat(2.0f, 2.5f, 2.95f, 2.5f, FrontLeft, "paozao")),
        CleanPoints = [V(1.6f, 1.3f), V(1.9f, 2.3f), V(1.35f, 1.0f)],
        DropSpots = last ? [V(1.5f, 1.9f)] : [],
    };
}
