using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

/// <summary>Starts a game with its table registry over the shipped content, or over an edited copy of it.</summary>
static class TestTables
{
    public static string RepoRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Vacancy.slnx"))) return dir.FullName;
            throw new InvalidOperationException("the repository root was not found");
        }
    }

    public static string Content => Path.Combine(RepoRoot, "content");

    /// <summary>The shipped tables in memory, to be edited by a test.</summary>
    public static MemoryTextResources ShippedCopy()
    {
        var copy = new MemoryTextResources();
        foreach (var file in Directory.GetFiles(Path.Combine(Content, "Datas"), "*.json"))
            copy.Files["Datas/" + Path.GetFileNameWithoutExtension(file)] = File.ReadAllText(file);
        return copy;
    }

    public static DataManager Start(ITextResources? resources = null, NewPlayerContext? player = null, ulong seed = 7)
    {
        Runtime.Start(new HostServices(new ManualClock(), new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(seed)));
        GameResources.Source = resources ?? new FolderTextResources(Content);
        DataManager.Context = player ?? new NewPlayerContext();
        return DataManager.CreateOn(new GameObject("root"));
    }

    /// <summary>Runs an action with the current culture set, then restores it.</summary>
    public static void InCulture(string name, Action action)
    {
        var (culture, ui) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);
        try { action(); }
        finally { (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, ui); }
    }
}
