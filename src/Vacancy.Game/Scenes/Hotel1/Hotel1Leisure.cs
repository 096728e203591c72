using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Hotel0.PlanKit;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>
/// The resort's leisure: the fitness room beside the dining room, the pool and the spa on the front
/// row, the tennis court behind the pool. Guests reach them from the open grounds; each has a waiting
/// line inside its door, seats on its serving parts, its staff's posts and walk points for their strolls.
/// </summary>
static class Hotel1Leisure
{
    static PostPlan[] Posts(Facing f, string anim, params (float X, float Y)[] at) => at.Select((p, i) => new PostPlan(i, V(p.X, p.Y), f, anim)).ToArray();

    /// <summary>Seats in a row along x from (x, y), entered from <paramref name="enterY"/>.</summary>
    static SeatPlan[] Row(float x, float y, float step, int n, float enterY, Facing f, string clothes) =>
        Enumerable.Range(0, n).Select(i => Seat(x + i * step, enterY, x + i * step, y, f, clothes)).ToArray();

    /// <summary>The fitness room: treadmills along the back, weight benches, bikes, a punching bag and the yoga mats.</summary>
    public static AreaPlan Gym() => new("Gym", AreaKind.Gym, 7, new CellRect(0, 11, 8, 7))
    {
        BuildType = BuildType.fitness_room,
        Floor = FloorKind.Concrete,
        Accent = "#f08a73",
        Walls = WallSides.BackY | WallSides.FrontX,
        Doors = [new DoorPlan(WallSides.FrontX, 3.0f, 1.5f)],
        Parts =
        [
            Part(201501, PartArt.Treadmill, 0.6f, 0.1f, 5.4f, 1.1f) with { Seats = Row(1.05f, 0.8f, 0.9f, 6, 1.6f, FrontLeft, "paobu") },
            Part(201502, PartArt.WeightBench, 0.5f, 2.6f, 2.7f, 0.9f) with { Seats = Row(0.95f, 3.05f, 0.9f, 3, 3.9f, FrontLeft, "juzhong") },
            Part(201503, PartArt.ExerciseBike, 4.1f, 2.6f, 2.6f, 0.8f),
            Part(201504, PartArt.PunchingBag, 6.7f, 0.4f, 0.7f, 0.7f),
            Part(201505, PartArt.YogaMats, 4.3f, 4.3f, 3.0f, 1.6f, solid: false),
        ],
        Posts = Posts(FrontLeft, "", (3.6f, 2.1f), (6.9f, 1.9f), (2.2f, 5.0f), (7.2f, 3.8f)),
        CleanPoints = [V(1.6f, 5.2f), V(3.7f, 4.2f), V(6.2f, 6.2f), V(3.6f, 2.1f)],
        Line = new LinePlan("fitness", [V(3.75f, 6.4f), V(2.6f, 6.4f), V(1.4f, 6.4f), V(0.45f, 6.4f), V(0.45f, 5.2f)], 0.45f, 5),
        DropSpots = [V(2.2f, 4.6f)],
    };

    /// <summary>The pool: a basin of six lanes, sun loungers, a diving board, the pool bar, parasols and a water slide.</summary>
    public static AreaPlan Pool() => new("Pool", AreaKind.Pool, 8, new CellRect(36, 11, 12, 7))
    {
        BuildType = BuildType.pool,
        Floor = FloorKind.Stone,
        Accent = "#4fc1bb",
        // The spa next door closes the pool's far side.
        Walls = WallSides.BackX | WallSides.BackY | WallSides.FrontX,
        Doors = [new DoorPlan(WallSides.FrontX, 5f, 2f)],
        Parts =
        [
            Part(201601, PartArt.PoolBasin, 1.0f, 0.8f, 7.5f, 3.6f) with
            {
                // The camera steps back to show the whole basin when it is previewed.
                ObjectName = PlanNames.PoolBasin,
                // Each swimmer takes a lane from the near end to the far one and back.
                Seats = Enumerable.Range(0, 6).Select(i => Seat(0.55f, 1.25f + i * 0.55f, 1.5f, 1.25f + i * 0.55f, FrontRight, "youyong") with { Lane = V(8.0f, 1.25f + i * 0.55f) }).ToArray(),
                Posts = Posts(FrontLeft, "idle", (2.6f, 4.9f), (5.0f, 4.9f), (7.6f, 4.9f), (0.5f, 4.8f)),
            },
            Part(201602, PartArt.SunLoungers, 9.3f, 1.9f, 2.7f, 1.9f) with { Seats = Row(9.7f, 3.2f, 0.8f, 3, 4.3f, FrontLeft, "seat") },
            Part(201603, PartArt.DivingBoard, 8.3f, 0.9f, 0.8f, 0.45f),
            Part(201604, PartArt.PoolBar, 9.2f, 4.9f, 2.4f, 0.9f),
            Part(201605, PartArt.Parasols, 0.4f, 5.3f, 2.6f, 1.1f),
            Part(201606, PartArt.WaterSlide, 9.4f, 0.1f, 2.5f, 1.7f),
        ],
        Points = new Dictionary<string, SeatPlan> { [PlanNames.PoolEnter] = new(V(6.0f, 5.7f), V(6.0f, 5.7f), FrontLeft) },
        CleanPoints = [V(3.0f, 4.9f), V(7.0f, 5.4f), V(11.5f, 4.2f), V(0.5f, 3.0f)],
        Line = new LinePlan("pool", [V(6.2f, 6.4f), V(7.4f, 6.4f), V(8.6f, 6.4f), V(9.8f, 6.4f), V(11.0f, 6.4f)], 0.45f, 5),
        DropSpots = [V(4.0f, 6.2f)],
    };

    /// <summary>The spa: a row of massage tables, the sauna, a hot tub, the aroma bar and relax chairs.</summary>
    public static AreaPlan Spa() => new("Spa", AreaKind.Spa, 9, new CellRect(48, 11, 7, 7))
    {
        BuildType = BuildType.spa,
        Floor = FloorKind.Tiles,
        Accent = "#9ad6cf",
        Walls = WallSides.All,
        Doors = [new DoorPlan(WallSides.FrontX, 2.8f, 1.4f)],
        Parts =
        [
            Part(201701, PartArt.MassageTable, 0.4f, 0.1f, 4.6f, 1.1f) with { Seats = Row(0.8f, 0.8f, 0.76f, 6, 1.7f, FrontLeft, "anmo") },
            Part(201702, PartArt.Sauna, 0.1f, 3.0f, 1.6f, 2.2f) with
            {
                Seats = Enumerable.Range(0, 3).Select(i => Seat(2.0f, 3.4f + i * 0.7f, 0.9f, 3.4f + i * 0.7f, FrontRight, "bath")).ToArray(),
            },
            Part(201703, PartArt.HotTub, 3.9f, 2.9f, 1.8f, 1.8f),
            Part(201704, PartArt.AromaBar, 5.6f, 0.4f, 1.2f, 0.6f),
            Part(201705, PartArt.RelaxChairs, 4.6f, 5.5f, 2.2f, 0.8f),
        ],
        Posts = Posts(FrontLeft, "", (1.2f, 2.3f), (2.7f, 2.3f), (4.2f, 2.3f), (6.2f, 1.9f)),
        CleanPoints = [V(2.6f, 3.2f), V(3.2f, 5.0f), V(6.3f, 3.0f), V(2.2f, 6.2f)],
        Line = new LinePlan("spa", [V(3.5f, 6.4f), V(2.4f, 6.4f), V(1.3f, 6.4f), V(0.45f, 6.4f), V(0.45f, 5.5f)], 0.45f, 4),
        DropSpots = [V(5.8f, 4.9f)],
    };

    /// <summary>The tennis court: the court with six players, the net, a ball machine, the umpire's chair and benches.</summary>
    public static AreaPlan Tennis() => new("Tennis", AreaKind.Tennis, 24, new CellRect(36, 0.5f, 12, 9))
    {
        BuildType = BuildType.tennis,
        Floor = FloorKind.Court,
        Accent = "#3a8fb7",
        Walls = WallSides.All,
        Doors = [new DoorPlan(WallSides.FrontX, 0.6f, 1.6f)],
        Parts =
        [
            Part(201801, PartArt.CourtSurface, 1.2f, 1.0f, 9.6f, 5.4f, solid: false) with
            {
                Seats =
                [
                    Seat(2.5f, 2.2f, 2.5f, 2.2f, FrontRight, "wangqiu"), Seat(2.5f, 4.6f, 2.5f, 4.6f, FrontRight, "wangqiu"),
                    Seat(4.3f, 3.4f, 4.3f, 3.4f, FrontRight, "wangqiu"), Seat(9.5f, 2.2f, 9.5f, 2.2f, BackLeft, "wangqiu"),
                    Seat(9.5f, 4.6f, 9.5f, 4.6f, BackLeft, "wangqiu"), Seat(7.7f, 3.4f, 7.7f, 3.4f, BackLeft, "wangqiu"),
                ],
                Posts = Posts(FrontLeft, "idle", (7.2f, 7.5f), (0.6f, 7.4f), (11.3f, 7.4f), (11.3f, 1.0f)),
            },
            Part(201802, PartArt.TennisNet, 5.85f, 0.8f, 0.3f, 5.8f) with
            {
                Seats = [Seat(3.0f, 7.0f, 3.0f, 7.0f, BackRight, "wangqiu"), Seat(4.6f, 7.3f, 4.6f, 7.3f, BackRight, "wangqiu"), Seat(9.0f, 7.0f, 9.0f, 7.0f, BackRight, "wangqiu")],
            },
            Part(201803, PartArt.BallMachine, 11.0f, 3.0f, 0.7f, 0.7f),
            Part(201804, PartArt.UmpireChair, 6.4f, 6.8f, 0.6f, 0.6f),
            Part(201805, PartArt.SpectatorBenches, 3.0f, 8.0f, 5.0f, 0.55f),
        ],
        CleanPoints = [V(0.6f, 3.0f), V(11.4f, 5.2f), V(9.5f, 8.3f), V(0.6f, 6.6f)],
        Line = new LinePlan("tennis", [V(1.4f, 9.7f), V(2.6f, 9.7f), V(3.8f, 9.7f), V(5.0f, 9.7f), V(6.2f, 9.7f)], 0.45f, 5),
        DropSpots = [V(10.2f, 7.6f)],
    };
}
