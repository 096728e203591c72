/*
 * Defines what can be built: Kind carries the fixed traits and the rules derived from the function
 * type, Kinds the catalogue and the staff titles. EconomyPlan finds a kind by the name in a
 * building row, then uses its parts, code and top level for group ids, points, prices and star
 * gates. Group ids join hotel, code and part: the fourth part of the deluxe room in hotel 1 is
 * 200000 + 200 + 4 = 200204.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>A kind of building: its function, the parts it is made of, how it looks and is named.</summary>
public sealed record Kind(
    string Name, BuildFuncType Func, int Code, string Title, string Description, int BuildSort,
    string[] Parts, int MaxLevel, string Open = "0,0", string Close = "23,59", int UseSeconds = 20)
{
    /// <summary>
    /// Also chooses the price growth in EconomyPlan.PartCost: room_cost_growth for rooms,
    /// part_cost_growth for the rest.
    /// </summary>
    public bool IsRoom => Func == BuildFuncType.Lodging;
    /// <summary>
    /// Compares enum values, so Restaurant to TennisCourt must stay one unbroken run with nothing
    /// but services inside. A service counts 3 hotel points in BuildingPlan.Award.
    /// </summary>
    public bool IsService => Func is >= BuildFuncType.Restaurant and <= BuildFuncType.TennisCourt;
    public bool HasStaff => IsService || Func is BuildFuncType.FrontDesk or BuildFuncType.CleaningRoom;
    /// <summary>
    /// The same test as HasStaff but a separate rule, so a change to one does not carry over to the
    /// other.
    /// </summary>
    public bool HasHours => IsService || Func is BuildFuncType.FrontDesk or BuildFuncType.CleaningRoom;

    /// <summary>Level tops per part: parking's two parts add up to 3, as its points must.</summary>
    public int MaxLevelOf(int part) => Func == BuildFuncType.ParkingLot ? (part == 0 ? 2 : 1) : MaxLevel;

    /// <summary>A part group id: hotel digit, three-digit kind code, two-digit part number.</summary>
    public int Group(int hotel, int part) => (hotel + 1) * 100000 + Code * 100 + part + 1;
}

/// <summary>The building kinds of the game, in the order the build list shows them.</summary>
public static class Kinds
{
    /// <summary>
    /// Star gates scale with these tops, as StarForLevel multiplies by MaxLevel / 8. A
    /// star_max_level entry of 6 allows level 6 for a part with top 8, but level 3 for a room part.
    /// </summary>
    const int RoomTop = 4, PartTop = 8;

    /// <summary>
    /// Codes must be unique, since they keep the group ids of two kinds apart; for rooms the code
    /// also sets the points, 1 + Code, so a villa counts 6. The order of Parts matters as well: the
    /// index is part of the group id, adds 25% of the base price per step, and part 0 is the one a
    /// ready-built building starts with. Open and Close are "hour,minute".
    /// </summary>
    public static readonly Kind[] All =
    [
        new("standard", BuildFuncType.Lodging, 1, "Standard Room", "A cosy room for a good night's sleep.", 0,
            ["Bed", "Bathroom", "Wardrobe", "Writing Desk", "Curtains"], RoomTop, UseSeconds: 60),
        new("deluxe", BuildFuncType.Lodging, 2, "Deluxe Room", "More space, a balcony and a soft armchair.", 0,
            ["King Bed", "Marble Bathroom", "Walk-in Closet", "Reading Corner", "Balcony", "Armchair"], RoomTop, UseSeconds: 70),
        new("suite", BuildFuncType.Lodging, 3, "Suite", "A suite for guests who expect the very best.", 0,
            ["Canopy Bed", "Spa Bathroom", "Dressing Room", "Lounge Sofa", "Minibar", "Bathtub", "Piano"], RoomTop, UseSeconds: 80),
        new("penthouse", BuildFuncType.Lodging, 4, "Penthouse", "The top floor, with the whole sea in view.", 0,
            ["Grand Bed", "Rain Shower", "Home Cinema", "Bar Corner", "Roof Terrace", "Bathtub", "Art Wall"], RoomTop, UseSeconds: 90),
        new("villa", BuildFuncType.Lodging, 5, "Beach Villa", "A villa of its own, steps from the sand.", 0,
            ["Four-poster Bed", "Private Pool", "Garden", "Outdoor Shower", "Kitchenette", "Sun Deck", "Hammock", "Bathtub"], RoomTop, UseSeconds: 100),
        new("dining", BuildFuncType.Restaurant, 13, "Restaurant", "Hungry guests eat here and pay for every meal.", 1,
            ["Dining Tables", "Kitchen Stove", "Buffet Counter", "Dish Station", "Wine Cabinet", "Window Garden"], PartTop, "1,0", "23,59", 20),
        new("bar", BuildFuncType.Bar, 14, "Bar", "Drinks and music from noon to midnight.", 1,
            ["Bar Counter", "Bar Stools", "Cocktail Shelf", "Lounge Sofas", "Jukebox", "Neon Sign"], PartTop, "12,0", "23,59", 18),
        new("gym", BuildFuncType.Gym, 15, "Fitness Room", "Guests train here before breakfast and after work.", 1,
            ["Treadmills", "Weight Bench", "Exercise Bikes", "Punching Bag", "Yoga Mats"], PartTop, "6,0", "21,59", 25),
        new("pool", BuildFuncType.Pool, 16, "Swimming Pool", "A cool swim under the palm trees.", 1,
            ["Pool Basin", "Sun Loungers", "Diving Board", "Pool Bar", "Parasols", "Water Slide"], PartTop, "8,0", "19,59", 30),
        new("spa", BuildFuncType.Spa, 17, "Spa", "Massages, sauna and a hot tub to relax in.", 1,
            ["Massage Tables", "Sauna", "Hot Tub", "Aroma Bar", "Relax Chairs"], PartTop, "10,0", "22,59", 30),
        new("tennis", BuildFuncType.TennisCourt, 18, "Tennis Court", "A match in the sun, an umpire in his chair.", 1,
            ["Court Surface", "Net and Posts", "Ball Machine", "Umpire Chair", "Spectator Benches"], PartTop, "7,0", "18,59", 30),
        new("lobby", BuildFuncType.FrontDesk, 10, "Front Desk", "Guests check in here and pay for their rooms.", 2,
            ["Reception Counter", "Waiting Sofas", "Luggage Rack", "Chandelier", "Welcome Carpet"], PartTop, UseSeconds: 5),
        new("power", BuildFuncType.PowerPlant, 11, "Power Plant", "Every part of the hotel needs power.", 2,
            ["Generator", "Backup Generator", "Solar Panels", "Transformer"], PartTop),
        new("water", BuildFuncType.WaterTower, 12, "Water Tower", "Rooms and services need running water.", 2,
            ["Main Tank", "Pump", "Filter", "Boiler"], PartTop),
        new("cleaning", BuildFuncType.CleaningRoom, 19, "Cleaning Room", "Cleaners make dirty rooms ready again.", 2,
            ["Washing Machines", "Cleaning Carts", "Supply Shelves", "Ironing Station"], PartTop, UseSeconds: 10),
        new("parking", BuildFuncType.ParkingLot, 20, "Car Park", "Guests who come by car park here and pay.", 3,
            ["Parking Bays", "Entry Barrier"], 2),
    ];

    /// <summary>
    /// The name must match exactly, including case. Returns the shared instance, which EconomyPlan
    /// relies on when it counts buildings per kind: records compare the Parts array by reference,
    /// so a second Kind with the same content would not be equal.
    /// </summary>
    public static Kind Get(string name) =>
        Array.Find(All, k => k.Name == name) ?? throw new KeyNotFoundException($"economy: no building kind '{name}'");

    /// <summary>The staff of a function type: skin base and job title.</summary>
    public static (string Skin, string Job) StaffOf(int funcType) => funcType switch
    {
        1 => ("chushi", "Chef"),
        2 => ("jiubao", "Bartender"),
        3 => ("jiaolian", "Coach"),
        4 => ("anquanyuan", "Lifeguard"),
        5 => ("anmoshi", "Masseur"),
        6 => ("caipan", "Umpire"),
        7 => ("qiantai", "Receptionist"),
        10 => ("baojie", "Cleaner"),
        _ => throw new ArgumentOutOfRangeException(nameof(funcType)),
    };

    /// <summary>
    /// Must list just the numbers StaffOf has a case for; another one makes StaffOf throw.
    /// </summary>
    public static readonly int[] StaffedTypes = [1, 2, 3, 4, 5, 6, 7, 10];
}
