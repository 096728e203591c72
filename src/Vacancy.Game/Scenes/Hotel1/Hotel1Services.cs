using Vacancy.Game.Scenes.Hotel0;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes.Hotel1;

/// <summary>The resort's front desk, dining room, bar, cleaning room and its yard of power, water and car park.</summary>
static class Hotel1Services
{
    /// <summary>Where the front row and the yard lie (hotel cells): the desk's row starts at x 8, the yard at x 57.</summary>
    public const float FrontRow = 8f, Yard = 57f;

    public static AreaPlan Lobby() => ResortKit.Moved(Hotel0Services.Lobby(), 6, FrontRow + 8, 11, FloorKind.Stone, "#3fb8b0");

    public static AreaPlan Dining() => ResortKit.Moved(Hotel0Services.Dining(), 3, FrontRow, 11, FloorKind.Deck, "#f08a73");

    public static AreaPlan Bar() => ResortKit.Moved(Hotel0Services.Bar(), 4, FrontRow + 16, 11, FloorKind.Deck, "#2fa3b5");

    public static AreaPlan Cleaning() => ResortKit.Moved(Hotel0Services.Cleaning(), 5, 32, 0, FloorKind.Tiles, "#4fc1bb");

    public static AreaPlan Power() => ResortKit.Moved(Hotel0Yard.Power(), 1, Yard, 0, FloorKind.Gravel, "#e0b256");

    public static AreaPlan Water() => ResortKit.Moved(Hotel0Yard.Water(), 2, Yard + 5.5f, 0, FloorKind.Gravel, "#3a8fb7");

    public static AreaPlan CarPark() => ResortKit.Moved(Hotel0Yard.CarPark(), 13, Yard, 6, FloorKind.Asphalt, "#f6ead2");
}
