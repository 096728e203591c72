using System.CommandLine;
using System.Reflection;

namespace Vacancy.Tools;

/// <summary>
/// One command of the tools program. Every public class implementing this is found at start, so a
/// new verb is just a new file.
/// </summary>
public interface IVerb
{
    Command Build();
}

public static class Program
{
    public static int Main(string[] args)
    {
        // The store's kill test starts this verb as a bare child process; keep it free of start-up work.
        if (args is ["store-torture", var folder]) return StoreTorture.Run(folder);
        var root = new RootCommand("Vacancy tools: run one VERB (shots, check, play, bench).");
        foreach (var verb in FindVerbs()) root.Subcommands.Add(verb.Build());
        return root.Parse(args).Invoke();
    }

    static IEnumerable<IVerb> FindVerbs() =>
        typeof(Program).Assembly.GetTypes()
            .Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IVerb).IsAssignableFrom(t))
            .OrderBy(t => t.Name, StringComparer.Ordinal)
            .Select(t => (IVerb)Activator.CreateInstance(t)!);

    /// <summary>Reads "WxH" (e.g. 1280x800); false with a message on anything else.</summary>
    public static bool TryParseSize(string text, out int width, out int height, out string? error)
    {
        width = height = 0;
        error = null;
        var parts = text.Split('x', 'X');
        if (parts.Length == 2 && int.TryParse(parts[0], out width) && int.TryParse(parts[1], out height) &&
            width is >= 16 and <= 8192 && height is >= 16 and <= 8192)
            return true;
        error = $"--size must look like 1280x800 (16 to 8192 each), not \"{text}\"";
        return false;
    }

    internal static Assembly Assembly => typeof(Program).Assembly;
}
