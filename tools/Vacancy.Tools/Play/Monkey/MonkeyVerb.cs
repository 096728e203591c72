namespace Vacancy.Tools.Play.Monkey;

/// <summary><c>play --seed N --monkey TAPS [--hotel H] [--trace]</c>: prints <c>name: value</c> lines; exits 1 on any fault, 2 on bad options.</summary>
public static class MonkeyVerb
{
    public static int Run(int seed, int taps, int hotel, bool trace = false)
    {
        var problem = taps is < 1 or > 1_000_000 ? $"--monkey takes 1 to 1000000 taps, not {taps}"
            : hotel is not (0 or 1) ? $"--hotel {hotel}: the monkey plays hotels 0 and 1" : null;
        if (problem is not null)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        var run = MonkeyRun.Run(seed, taps, hotel, trace ? Console.Error.WriteLine : null);
        return PlayVerb.Print(run.Lines, run.Faults);
    }
}
