/*
 * Drives the screenshots from the command line: it parses the size, gathers the registered shots
 * and hands the chosen ones to a ShotGame, whose first draw runs them. Failing shots come back as
 * text in the game's Failure property instead of as exceptions. The exit code is 2 for a bad size
 * or a filter that matches nothing, 1 for a failed run or logged errors, and 0 otherwise.
 */
using System.CommandLine;
using Vacancy.Engine;

namespace Vacancy.Tools.Shots;

/// <summary>shots DIR [--size WxH] [--only NAME]: writes every registered shot as a PNG through the real renderer.</summary>
public sealed class ShotsVerb : IVerb
{
    public Command Build()
    {
        var dir = new Argument<string>("dir") { Description = "folder for the PNG files" };
        var size = new Option<string>("--size") { Description = "picture size in pixels, WxH", DefaultValueFactory = _ => "1280x800" };
        var only = new Option<string?>("--only") { Description = "write only the shots whose name starts with this" };
        var command = new Command("shots", "Write named screenshots through the game's renderer.") { dir, size, only };
        command.SetAction(result => Run(result.GetValue(dir)!, result.GetValue(size)!, result.GetValue(only)));
        return command;
    }

    static int Run(string dir, string size, string? only)
    {
        if (!Program.TryParseSize(size, out var width, out var height, out var error))
        {
            Console.Error.WriteLine($"shots: {error}");
            return 2;
        }
        Shots.Discover();
        // The match is a case-sensitive prefix: "window_" picks window_offline but not
        // window-ShopWindow. Without a filter every shot is chosen, in the ordinal name order of
        // the sorted registry.
        var chosen = Shots.Registered.Where(s => only is null || s.Key.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"shots: no shot is named {only}*; there are: {string.Join(", ", Shots.Registered.Keys)}");
            return 2;
        }
        Directory.CreateDirectory(dir);
        // Zeroed right before the run, so the error count tested at the end covers this run alone.
        Log.ResetCounts();
        Log.Sink = line => Console.Error.WriteLine(line);
        try
        {
            using var game = new ShotGame(dir, width, height, chosen);
            game.Run();
            if (game.Failure is not null)
            {
                Console.Error.WriteLine($"shots: {game.Failure}");
                return 1;
            }
        }
        catch (Exception e) when (e.GetType().Name.Contains("NoSuitableGraphicsDevice", StringComparison.Ordinal) || e.Message.Contains("SDL", StringComparison.OrdinalIgnoreCase))
        {
            Console.Error.WriteLine($"shots: no display to draw on ({e.Message}); run under xvfb-run.");
            return 1;
        }
        // By now the pictures are on disk; an error that was logged without stopping a shot still
        // makes the exit code 1.
        if (Log.ErrorCount > 0)
        {
            Console.Error.WriteLine($"shots: {Log.ErrorCount} error(s) were logged");
            return 1;
        }
        return 0;
    }
}
