namespace Vacancy.Tools.Play.Career;

/// <summary><c>play --career</c>: checks its options, plays, prints the report and exits 1 on any fault.</summary>
public static class CareerVerb
{
    public static int Run(int seed, double hours, int hotel, bool trace = false)
    {
        if (hours is <= 0 or > 48)
        {
            Console.Error.WriteLine($"--hours must be above 0 and at most 48, not {hours}");
            return 2;
        }
        if (hotel != 0 && Vacancy.Game.Scenes.HotelScene.PlanFor(hotel) is null)
        {
            Console.Error.WriteLine($"--career --hotel {hotel}: that hotel has no floor plan to play on yet");
            return 2;
        }
        // A career in a later hotel starts from the save of a player who has just opened it.
        var store = hotel == 0 ? null : CareerSaves.Opened(hotel, seed);
        var run = CareerRun.Run(seed, hours, trace ? Console.Error.WriteLine : null, store);
        foreach (var (name, value) in run.Lines) Console.WriteLine($"{name}: {value}");
        foreach (var fault in run.Faults) Console.Error.WriteLine(fault);
        return run.Faults.Count == 0 ? 0 : 1;
    }
}
