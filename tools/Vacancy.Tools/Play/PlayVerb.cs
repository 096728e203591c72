using System.CommandLine;

namespace Vacancy.Tools.Play;

/// <summary>
/// <c>play --seed N --days D [--hotel H]</c>: runs the fully built hotel headless at many times real speed
/// and prints <c>name: value</c> lines; exits 1 on any logged error, stuck character, held place nobody
/// holds or walker off the ground, and 2 on bad options.
/// </summary>
public sealed class PlayVerb : IVerb
{
    public Command Build()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the game's random draws.", DefaultValueFactory = _ => 1 };
        var days = new Option<double>("--days") { Description = "Game days to run (a day is 12 minutes of play).", DefaultValueFactory = _ => 1 };
        var hotel = new Option<int>("--hotel") { Description = "Which hotel (0 is the first).", DefaultValueFactory = _ => 0 };
        var monkey = new Option<int?>("--monkey") { Description = "Instead, play the real game at random for this many taps from each stage of the hotel." };
        var career = new Option<bool>("--career") { Description = "Play the whole game from an empty save by pointer, as a player does." };
        var hours = new Option<double>("--hours") { Description = "Hours of play for --career.", DefaultValueFactory = _ => 6 };
        var trace = new Option<bool>("--trace") { Description = "With --career or --monkey: print each of the player's moves." };
        var command = new Command("play", "Run a built hotel headless and check that nobody gets stuck and nothing leaks.") { seed, days, hotel, monkey, career, hours, trace };
        command.SetAction(r =>
            r.GetValue(career) ? Career.CareerVerb.Run(r.GetValue(seed), r.GetValue(hours), r.GetValue(hotel), r.GetValue(trace))
            : r.GetValue(monkey) is { } taps ? Monkey.MonkeyVerb.Run(r.GetValue(seed), taps, r.GetValue(hotel), r.GetValue(trace))
            : Run(r.GetValue(seed), r.GetValue(days), r.GetValue(hotel)));
        return command;
    }

    static int Run(int seed, double days, int hotel)
    {
        if (days is <= 0 or > 365)
        {
            Console.Error.WriteLine($"--days must be above 0 and at most 365, not {days}");
            return 2;
        }
        if (hotel is not (0 or 1))
        {
            Console.Error.WriteLine($"--hotel {hotel}: only hotels 0 and 1 are laid out for play");
            return 2;
        }
        var run = PlayRun.Run(seed, days, hotel);
        return Print(run.Lines, run.Faults);
    }

    /// <summary>Prints a run's lines and its faults; the exit code, 1 on any fault.</summary>
    public static int Print(IEnumerable<(string Name, string Value)> lines, IReadOnlyCollection<string> faults)
    {
        foreach (var (name, value) in lines) Console.WriteLine($"{name}: {value}");
        foreach (var fault in faults) Console.Error.WriteLine(fault);
        return faults.Count == 0 ? 0 : 1;
    }
}
