namespace Vacancy.Game.Scenes.Plans;

/// <summary>The look family a part is drawn with; its art has one picture per visual index.</summary>
public enum PartArt
{
    ReceptionDesk, WaitingSofa, LuggageRack, Chandelier, WelcomeCarpet,
    Generator, BackupGenerator, SolarPanels, Transformer,
    WaterTank, Pump, Filter, Boiler,
    DiningTable, Stove, Buffet, DishStation, WineCabinet, WindowGarden,
    WashingMachine, CleaningCart, SupplyShelf, IroningBoard,
    ParkingBays, Barrier,
    Bed, Bathroom, Wardrobe, WritingDesk, Curtains,
    Armchair, ReadingCorner, Balcony, Bathtub, Piano, Minibar, LoungeSofa,
    BarCounter, BarStool, CocktailShelf, Jukebox, NeonSign,
    // The resort's leisure buildings.
    Treadmill, WeightBench, ExerciseBike, PunchingBag, YogaMats,
    PoolBasin, SunLoungers, DivingBoard, PoolBar, Parasols, WaterSlide,
    MassageTable, Sauna, HotTub, AromaBar, RelaxChairs,
    CourtSurface, TennisNet, BallMachine, UmpireChair, SpectatorBenches,
    // The resort's penthouses and beach villas (their beds and bathtubs are the rooms' own).
    RainShower, HomeCinema, BarCorner, RoofTerrace, ArtWall,
    PrivatePool, Garden, OutdoorShower, Kitchenette, SunDeck, Hammock,
}

/// <summary>An animated rig on a part: none, one that serves a guest and wears the guest's sex, or one that wears the level.</summary>
public enum PartRig { None, Worker, Levels }

/// <summary>
/// One facility part: a counter, table, machine, bed. <paramref name="Group"/> is its facility group;
/// in a guest room it is the furniture id added to the room's prefix. <paramref name="Foot"/> is in
/// cells relative to the area's back corner; a solid part blocks walking.
/// <paramref name="Looks"/> is how many visual indexes it has (at least the table's largest plus one).
/// </summary>
public sealed record PartPlan(int Group, PartArt Art, CellRect Foot)
{
    public bool Solid { get; init; } = true;
    public PartRig Rig { get; init; }
    public int Looks { get; init; } = 4;

    /// <summary>Every visual from the first up to the current one shows (stacked decorations).</summary>
    public bool Overlay { get; init; }

    /// <summary>Mirrored along the plan's diagonal: the part faces the other back wall.</summary>
    public bool Turned { get; init; }

    public IReadOnlyList<SeatPlan> Seats { get; init; } = [];

    /// <summary>The room use point this part unlocks ("chairData", "bathtubData"), or empty.</summary>
    public string UsePoint { get; init; } = "";
    public IReadOnlyList<PostPlan> Posts { get; init; } = [];

    /// <summary>A name of its own for the part's object ("yongchi", the pool basin), in place of the group id.</summary>
    public string ObjectName { get; init; } = "";

    /// <summary>The group id in decimal, as the part's component and the saved levels know it.</summary>
    public string GroupName => Group.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The object name under the building's parts: its own name, or else the group id.</summary>
    public string Name => ObjectName.Length > 0 ? ObjectName : GroupName;
}
