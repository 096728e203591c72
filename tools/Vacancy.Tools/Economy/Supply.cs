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
    public static string Description(Kind kind, int part)
    {
        var name = kind.Parts[part].ToLowerInvariant();
        var many = Plural(name);
        // The verb agrees with the part: "the bed gives", "the solar panels give".
        var s = many ? "" : "s";
        var better = many ? $"Better {name}" : $"A better {name}";
        return kind.Func switch
        {
            BuildFuncType.Lodging => $"{better} make{s} the room worth more and guests happier.",
            BuildFuncType.PowerPlant => $"The {name} give{s} the hotel more power.",
            BuildFuncType.WaterTower => $"The {name} give{s} the hotel more water.",
            BuildFuncType.CleaningRoom => $"The {name} let{s} the cleaners work faster.",
            BuildFuncType.ParkingLot => part == 0 ? "More bays, more cars, more parking fees." : "A barrier that lifts for every car.",
            BuildFuncType.FrontDesk => $"The {name} speed{s} up check-in and please{s} arriving guests.",
            _ when part == 0 => many ? $"More {name} serve more guests at once." : $"A bigger {name} serves more guests at once.",
            _ => $"{better} earn{s} more and serve{s} faster.",
        };
    }

    /// <summary>Part names are English nouns: "sun loungers" and "net and posts" are many, "pool basin" is one.</summary>
    static bool Plural(string name) => name.EndsWith('s') && !name.EndsWith("ss");
}
