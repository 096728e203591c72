using System.Numerics;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.Plans.PlanKit;
using static Vacancy.Game.Scenes.Plans.Facing;

namespace Vacancy.Game.Scenes.Hotel0;

/// <summary>The inn's front desk, dining room with its kitchen, bar and cleaning room. Cells are area cells.</summary>
static class Hotel0Services
{
    /// <summary>The lobby: the desk with four receptionists and four guest places, sofas, luggage, the tip jar.</summary>
    public static AreaPlan Lobby() => new("Lobby", AreaKind.Lobby, 14, new CellRect(8, 11, 8, 7))
    {
        BuildType = BuildType.lobby,
        Floor = FloorKind.Tiles,
        Accent = "#d9795a",
        Walls = WallSides.BackY | WallSides.FrontX | WallSides.FrontY,
        Doors = [new DoorPlan(WallSides.BackY, 2.6f, 1.5f), new DoorPlan(WallSides.FrontX, 3.1f, 1.8f), new DoorPlan(WallSides.FrontY, 2.6f, 1.5f)],
        Parts =
        [
            Part(101001, PartArt.ReceptionDesk, 1.8f, 0.95f, 3.5f, 0.75f),
            Part(101002, PartArt.WaitingSofa, 0.2f, 4.4f, 0.75f, 1.8f),
            Part(101003, PartArt.LuggageRack, 6.5f, 0.3f, 1.0f, 0.6f),
            Part(101004, PartArt.Chandelier, 1.0f, 3.9f, 1.0f, 1.0f, solid: false),
            Part(101005, PartArt.WelcomeCarpet, 2.5f, 2.6f, 2.0f, 4.4f, solid: false),
        ],
        Posts = PostRow(0.5f, FrontLeft, "", 2.2f, 3.0f, 3.8f, 4.6f),
        GuestPlaces = [V(2.2f, 2.15f), V(3.0f, 2.15f), V(3.8f, 2.15f), V(4.6f, 2.15f)],
        Points = new Dictionary<string, SeatPlan> { [PlanNames.TipEffect] = new(V(5.6f, 1.3f), V(5.6f, 1.3f), FrontLeft) },
        DropSpots = [V(1.3f, 2.6f), V(6.3f, 3.6f), V(5.9f, 6.0f)],
    };

    /// <summary>The dining room: the kitchen behind a pass along the tall wall, three tables, buffet and wine.</summary>
    public static AreaPlan Dining() => new("Dining", AreaKind.Dining, 17, new CellRect(0, 11, 8, 7))
    {
        BuildType = BuildType.dining,
        Region = Regions.DiningRoom,
        Floor = FloorKind.Boards,
        Accent = "#e0b256",
        Walls = WallSides.BackY | WallSides.FrontX,
        Partitions = [new WallPlan(V(2.4f, 0), false, 3.9f, 0.7f)],
        Parts =
        [
            Part(101301, PartArt.DiningTable, 3.9f, 1.7f, 3.0f, 3.6f, solid: false) with
            {
                Seats =
                [
                    Seat(3.55f, 2.6f, 3.85f, 2.15f, FrontRight), Seat(5.25f, 2.6f, 4.95f, 2.15f, BackLeft),
                    Seat(5.55f, 2.6f, 5.85f, 2.15f, FrontRight), Seat(7.25f, 2.6f, 6.95f, 2.15f, BackLeft),
                    Seat(4.45f, 5.35f, 4.75f, 4.85f, FrontRight), Seat(6.15f, 5.35f, 5.85f, 4.85f, BackLeft),
                ],
            },
            Part(101302, PartArt.Stove, 0.1f, 0.35f, 0.85f, 2.6f) with
            {
                Seats = [Seat(3.3f, 0.9f, 2.85f, 0.9f, BackLeft), Seat(3.3f, 1.9f, 2.85f, 1.9f, BackLeft), Seat(3.3f, 2.9f, 2.85f, 2.9f, BackLeft)],
                Posts = Posts(BackLeft, "chaocai", (1.4f, 0.8f), (1.4f, 1.75f), (1.4f, 2.7f)),
            },
            Part(101303, PartArt.Buffet, 3.6f, 0.08f, 2.2f, 0.6f),
            Part(101304, PartArt.DishStation, 0.1f, 4.4f, 0.8f, 1.3f) with { Posts = [new PostPlan(3, V(1.35f, 5.05f), BackLeft, "xiwan")] },
            Part(101305, PartArt.WineCabinet, 6.4f, 0.08f, 1.3f, 0.5f),
            Part(101306, PartArt.WindowGarden, 3.3f, 6.45f, 3.8f, 0.45f),
        ],
        CleanPoints = [V(5.4f, 3.6f)],
        DropSpots = [V(4.2f, 3.7f), V(6.9f, 3.8f)],
    };

    /// <summary>The bar: a long counter with six places, a high table with stools, shelf, sofas, jukebox and a neon sign.</summary>
    public static AreaPlan Bar() => new("Bar", AreaKind.Bar, 18, new CellRect(16, 11, 7, 7))
    {
        BuildType = BuildType.bar,
        Region = Regions.Bar,
        Floor = FloorKind.Boards,
        Accent = "#8e6bf0",
        Walls = WallSides.FrontX | WallSides.FrontY,
        Parts =
        [
            Part(101401, PartArt.BarCounter, 1.3f, 1.3f, 4.3f, 0.7f) with
            {
                Seats = SeatRow(1.75f, 2.3f, 0.7f, 6, 2.75f, BackRight),
                Posts = PostRow(0.8f, FrontLeft, "tiaojiu", 1.9f, 2.9f, 3.9f, 4.9f),
            },
            Part(101402, PartArt.BarStool, 3.4f, 4.4f, 0.8f, 0.8f) with
            {
                Rig = PartRig.Worker,
                Seats = [Seat(3.0f, 4.8f, 3.2f, 4.8f, FrontRight), Seat(4.6f, 4.8f, 4.4f, 4.8f, BackLeft), Seat(3.8f, 5.6f, 3.8f, 5.4f, BackRight)],
            },
            Part(101403, PartArt.CocktailShelf, 1.3f, 0.05f, 4.3f, 0.35f),
            Part(101404, PartArt.LoungeSofa, 6.05f, 4.0f, 0.8f, 2.0f) with { Turned = true },
            Part(101405, PartArt.Jukebox, 6.2f, 2.4f, 0.6f, 0.6f) with { Rig = PartRig.Levels },
            Part(101406, PartArt.NeonSign, 2.4f, 0.0f, 2.0f, 0.1f, solid: false),
        ],
        CleanPoints = [V(2.5f, 3.6f)],
        DropSpots = [V(5.2f, 3.5f)],
    };

    /// <summary>The cleaning room at the end of the corridor: washers, carts, shelves, an ironing board.</summary>
    public static AreaPlan Cleaning() => new("Cleaning", AreaKind.Cleaning, 19, new CellRect(24, 0, 2, 4))
    {
        BuildType = BuildType.qingjie,
        Region = Regions.GuestRoom,
        Floor = FloorKind.Tiles,
        Accent = "#1f8a8a",
        Walls = WallSides.All,
        Doors = [new DoorPlan(WallSides.FrontX, 0.4f, 1.2f)],
        Parts =
        [
            Part(101901, PartArt.WashingMachine, 0.1f, 0.1f, 0.85f, 0.8f),
            Part(101902, PartArt.CleaningCart, 1.15f, 0.15f, 0.7f, 0.9f),
            Part(101903, PartArt.SupplyShelf, 0.05f, 1.1f, 0.45f, 1.4f),
            Part(101904, PartArt.IroningBoard, 1.35f, 1.35f, 0.55f, 1.1f),
        ],
        Posts = [new(0, V(0.85f, 1.4f), FrontLeft), new(1, V(0.9f, 2.4f), FrontLeft), new(2, V(0.8f, 3.3f), FrontRight), new(3, V(1.5f, 3.3f), FrontLeft)],
    };
}
