using Vacancy.Tools.Check;
using Vacancy.Tools.Economy;

namespace Vacancy.Tools;

public static class Program
{
    static readonly Dictionary<string, Func<string[], int>> Verbs = new(StringComparer.Ordinal)
    {
        ["check"] = CheckVerb.Run,
        ["economy"] = EconomyVerb.Run,
    };

    public static int Main(string[] args)
    {
        if (args.Length == 0 || !Verbs.TryGetValue(args[0], out var verb))
        {
            Console.Error.WriteLine($"usage: Vacancy.Tools VERB [options]; verbs: {string.Join(", ", Verbs.Keys)}");
            return 2;
        }
        return verb(args[1..]);
    }
}
