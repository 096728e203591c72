/*
 * Runs the economy generator from the command line. Run loads the plan, writes the generated
 * tables as JSON into Datas, then prints points and a pacing forecast per hotel as "name: value"
 * lines. Nothing is caught, so a fault in the description ends the run with an exception; tables
 * written before a later failure stay on disk.
 */
using System.CommandLine;

namespace Vacancy.Tools.Economy;

/// <summary><c>economy [CONTENT]</c>: writes the tables generated from CONTENT/economy/economy.txt into CONTENT/Datas and prints their pacing.</summary>
public sealed class EconomyVerb : IVerb
{
    public Command Build()
    {
        var content = new Argument<string>("content") { Description = "content folder", DefaultValueFactory = _ => "content" };
        var command = new Command("economy", "Generate the tables from the economy description.") { content };
        command.SetAction(result => Run(result.GetValue(content)!));
        return command;
    }

    public static int Run(string content)
    {
        var plan = EconomyPlan.Load(Path.Combine(content, "economy", "economy.txt"));
        var datas = Path.Combine(content, "Datas");
        Directory.CreateDirectory(datas);
        var written = 0;
        foreach (var (name, json) in EconomyGenerator.Generate(plan))
        {
            var file = Path.Combine(datas, name + ".json");
            // Identical text is skipped, so an unchanged table keeps its timestamp and is not
            // counted. Files whose table is no longer generated are left in place.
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
            // Only hotel 0 is forecast with start_dollars; later hotels start from 0.
            var pace = Pacing.Run(plan, hotel, hotel.Id == 0 ? plan.Text.Number("game", "start_dollars") : 0);
            // Skip(1) drops the entry of star 0, and the invariant culture keeps the output the
            // same on every machine.
            Console.WriteLine($"hotel{hotel.Id}_forecast_star_minutes: {string.Join(",", pace.StarMinutes.Skip(1).Select(m => m.ToString("0", System.Globalization.CultureInfo.InvariantCulture)))}");
            Console.WriteLine($"hotel{hotel.Id}_forecast_longest_early_wait_minutes: {Vacancy.Game.Data.Tables.Cells.Text(Math.Round(pace.LongestEarlyWait, 1))}");
        }
        return 0;
    }
}
