using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>One building of a hotel as the description places it.</summary>
public sealed record BuildingPlan(int Hotel, int Id, Kind Kind, int Points, int Star, double Cost, int Seconds, bool Built, int Number)
{
    public IEnumerable<int> Groups => Enumerable.Range(0, Kind.Parts.Length).Select(p => Kind.Group(Hotel, p));

    /// <summary>Hotel points the building counts for once built; the car park counts none.</summary>
    public int Award => Kind.Func switch
    {
        BuildFuncType.Lodging => 1 + Kind.Code,
        BuildFuncType.ParkingLot => 0,
        _ when Kind.IsService => 3,
        _ => 1,
    };

    /// <summary>The part levels a building stands with at the first start.</summary>
    public IEnumerable<(int Group, int Level)> StartLevels()
    {
        if (!Built) yield break;
        yield return (Kind.Group(Hotel, 0), 1);
        if (Kind.Func is BuildFuncType.PowerPlant or BuildFuncType.WaterTower) yield return (Kind.Group(Hotel, 1), 1);
    }
}

/// <summary>A hotel: its buildings and the scales of its prices and incomes.</summary>
public sealed record HotelPlan(int Id, string Name, string Description, string Music, int MascotPoints,
    double CostScale, double IncomeScale, int GuestsMin, int GuestsMax, int OpensAtStar, List<BuildingPlan> Buildings)
{
    public IEnumerable<Kind> KindsUsed => Buildings.Select(b => b.Kind).Distinct();

    public BuildingPlan Of(BuildFuncType func) => Buildings.First(b => b.Kind.Func == func);
}

/// <summary>The parsed description with the rules that follow from it.</summary>
public sealed class EconomyPlan
{
    public EconomyText Text { get; }
    public HotelPlan[] Hotels { get; }
    public double[] StarShare { get; }
    public double[] StarMaxLevel { get; }

    public EconomyPlan(EconomyText text)
    {
        Text = text;
        StarShare = text.Numbers("game", "star_share");
        StarMaxLevel = text.Numbers("game", "star_max_level");
        var hotels = new List<HotelPlan>();
        for (var h = 0; text.Has($"hotel {h}"); h++)
        {
            var s = $"hotel {h}";
            var counts = new Dictionary<Kind, int>();
            var buildings = new List<BuildingPlan>();
            foreach (var row in text.Rows($"buildings hotel {h}"))
            {
                var kind = Kinds.Get(row[1]);
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
                buildings.Add(new BuildingPlan(h, Cells.Int(row[0]), kind, Cells.Int(row[2]), Cells.Int(row[3]),
                    Cells.Double(row[4]), Cells.Int(row[5]), row[6] == "yes", counts[kind]));
            }
            hotels.Add(new HotelPlan(h, text.Text(s, "name"), text.Text(s, "description"), text.Text(s, "music"), text.Int(s, "mascot_points"),
                text.Number(s, "cost_scale"), text.Number(s, "income_scale"),
                text.Int(s, "guests_per_day_min"), text.Int(s, "guests_per_day_max"), text.Int(s, "opens_at_star"), buildings));
        }
        Hotels = [.. hotels];
    }

    /// <summary>Reads the description and, after it, every "texts/*.txt" beside it (each window keeps its texts in its own file).</summary>
    public static EconomyPlan Load(string path)
    {
        var all = new System.Text.StringBuilder(File.ReadAllText(path));
        var texts = Path.Combine(Path.GetDirectoryName(path) ?? ".", "texts");
        if (Directory.Exists(texts))
            foreach (var file in Directory.GetFiles(texts, "*.txt").Order(StringComparer.Ordinal))
                all.Append('\n').Append(File.ReadAllText(file));
        return new(EconomyText.Parse(all.ToString()));
    }

    public string KindSection(Kind kind) => $"kind {kind.Name}";

    public double KindNumber(Kind kind, string key, double fallback = 0) => Text.Number(KindSection(kind), key, fallback);

    /// <summary>The star needed to rise a part of the given top to a level; the car park is never star-gated.</summary>
    public int StarForLevel(Kind kind, int level)
    {
        if (kind.Func == BuildFuncType.ParkingLot) return 0;
        for (var s = 0; s < StarMaxLevel.Length; s++)
            if (StarMaxLevel[s] * kind.MaxLevel / 8.0 >= level - 1e-9) return s;
        return StarMaxLevel.Length - 1;
    }

    /// <summary>The highest level a part can have at a star.</summary>
    public int TopAtStar(Kind kind, int part, int star)
    {
        var top = 0;
        for (var l = 1; l <= kind.MaxLevelOf(part); l++)
            if (StarForLevel(kind, l) <= star) top = l;
        return top;
    }

    /// <summary>The price of raising a part from level L to L + 1, rounded to two figures.</summary>
    public double PartCost(HotelPlan hotel, Kind kind, int part, int level)
    {
        var growth = Text.Number("game", kind.IsRoom ? "room_cost_growth" : "part_cost_growth");
        return Nice(KindNumber(kind, "cost") * hotel.CostScale * (1 + 0.25 * part) * Math.Pow(growth, level));
    }

    /// <summary>Two significant figures: prices a player reads at a glance.</summary>
    public static double Nice(double value)
    {
        if (value <= 0) return 0;
        var scale = Math.Pow(10, Math.Floor(Math.Log10(value)) - 1);
        return Math.Round(Math.Round(value / scale) * scale, 2);
    }
}
