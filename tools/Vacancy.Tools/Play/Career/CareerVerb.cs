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
        var run = CareerRun.Run(seed, hours, trace ? Console.Error.WriteLine : null);
        foreach (var (name, value) in run.Lines) Console.WriteLine($"{name}: {value}");
        foreach (var fault in run.Faults) Console.Error.WriteLine(fault);
        return run.Faults.Count == 0 ? 0 : 1;
    }
}
