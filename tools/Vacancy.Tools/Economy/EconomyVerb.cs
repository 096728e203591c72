namespace Vacancy.Tools.Economy;

/// <summary>`economy [--content DIR]`: writes the generated tables into DIR/Datas and prints a summary of the pacing.</summary>
public static class EconomyVerb
{
    public static int Run(string[] args)
    {
        var content = Options.Value(args, "--content") ?? "content";
        var plan = EconomyPlan.Load(Path.Combine(content, "economy", "economy.txt"));
        var datas = Path.Combine(content, "Datas");
        Directory.CreateDirectory(datas);
        var written = 0;
        foreach (var (name, json) in EconomyGenerator.Generate(plan))
        {
            var file = Path.Combine(datas, name + ".json");
            if (File.Exists(file) && File.ReadAllText(file) == json) continue;
            File.WriteAllText(file, json);
            written++;
        }
        Console.WriteLine($"tables_written: {written}");
        foreach (var hotel in plan.Hotels)
        {
            Console.WriteLine($"hotel{hotel.Id}_points_start: {Points.AtStart(hotel)}");
            Console.WriteLine($"hotel{hotel.Id}_points_max: {Points.Max(hotel)}");
            Console.WriteLine($"hotel{hotel.Id}_star_points: {string.Join(",", Points.Thresholds(plan, hotel))}");
            Console.WriteLine($"hotel{hotel.Id}_reachable_by_star: {string.Join(",", Enumerable.Range(0, 5).Select(s => Points.Reachable(plan, hotel, s)))}");
        }
        return 0;
    }
}

/// <summary>Reading "--name value" options.</summary>
public static class Options
{
    public static string? Value(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    public static bool Flag(string[] args, string name) => Array.IndexOf(args, name) >= 0;
}
