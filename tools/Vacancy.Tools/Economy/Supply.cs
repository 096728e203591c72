using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>What the power plant and water tower give per level, sized to the hotel's largest need.</summary>
public static class Supply
{
    /// <summary>The power (or water) the hotel needs with every part of every building at its top.</summary>
    public static double MaxNeed(EconomyPlan plan, HotelPlan hotel, string resource) =>
        hotel.Buildings.Sum(b => Enumerable.Range(0, b.Kind.Parts.Length)
            .Sum(p => plan.KindNumber(b.Kind, resource) * b.Kind.MaxLevelOf(p)));

    /// <summary>The total a supply part gives at each level; other parts give nothing.</summary>
    public static Func<int, double> Of(EconomyPlan plan, HotelPlan hotel, Kind kind, int part)
    {
        var resource = kind.Func switch
        {
            BuildFuncType.PowerPlant => "power",
            BuildFuncType.WaterTower => "water",
            _ => null,
        };
        if (resource is null) return _ => 0;
        var top = MaxNeed(plan, hotel, resource) * plan.KindNumber(kind, "supply_headroom");
        var start = plan.KindNumber(kind, "start_supply");
        var steps = kind.Parts.Length * kind.MaxLevel - 2;
        var step = Math.Ceiling((top - start) / steps);
        // The first two parts stand at level 1 from the start and give half the starting supply each.
        return level => level == 0 ? 0 : part < 2 ? start / 2 + (level - 1) * step : level * step;
    }
}

/// <summary>Short descriptions of the parts, one line a player reads in the facility window.</summary>
public static class PartText
{
    // "Better ...:" reads right for a bed and for curtains alike, and keeps to two lines of the window.
    public static string Description(Kind kind, int part) => kind.Func switch
    {
        BuildFuncType.Lodging => $"Better {Name(kind, part)}: a room worth more and happier guests.",
        BuildFuncType.PowerPlant => $"Better {Name(kind, part)}: more power for the hotel.",
        BuildFuncType.WaterTower => $"Better {Name(kind, part)}: more water for the hotel.",
        BuildFuncType.CleaningRoom => $"Better {Name(kind, part)}: the cleaners work faster.",
        BuildFuncType.ParkingLot => part == 0 ? "More bays, more cars, more parking fees." : "A barrier that lifts for every car.",
        BuildFuncType.FrontDesk => $"Better {Name(kind, part)}: quicker check-in and happier guests.",
        _ => part == 0
            ? $"More {Name(kind, part)} serve more guests at once."
            : $"Better {Name(kind, part)}: more income and faster service.",
    };

    static string Name(Kind kind, int part) => kind.Parts[part].ToLowerInvariant();
}
