namespace Vacancy.Tools.Shots;

/// <summary>
/// The named screenshots the shots verb writes. Register them from a class implementing
/// <see cref="IShotSet"/>; each shot builds a scene, runs it on a manual clock and captures it.
/// </summary>
public static class Shots
{
    static readonly SortedDictionary<string, Action<ShotContext>> All = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, Action<ShotContext>> Registered => All;

    public static void Register(string name, Action<ShotContext> shot)
    {
        if (!All.TryAdd(name, shot)) throw new InvalidOperationException($"two shots are named {name}");
    }

    /// <summary>Runs every <see cref="IShotSet"/> in the tools once, so their shots are registered.</summary>
    internal static void Discover()
    {
        if (All.Count > 0) return;
        foreach (var t in Program.Assembly.GetTypes().Where(t => t is { IsClass: true, IsAbstract: false } && typeof(IShotSet).IsAssignableFrom(t)).OrderBy(t => t.Name, StringComparer.Ordinal))
            ((IShotSet)Activator.CreateInstance(t)!).Register();
    }
}

/// <summary>A family of shots; its <see cref="Register"/> calls <see cref="Shots.Register"/>.</summary>
public interface IShotSet
{
    void Register();
}
