using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game;

namespace Vacancy.Tests.Game;

/// <summary>The real game on the headless host, reading the repository's content.</summary>
public static class TestGame
{
    static readonly Lazy<ContentFolder> Content = new(() =>
        ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found"));

    public static void Boot(Runtime runtime, GameOptions? options = null)
    {
        EngineServices.Install(runtime, Content.Value, new SilentOutput());
        GameEntry.Boot(runtime, options ?? new GameOptions());
    }

    public static HeadlessHost Start(MemoryStore? store = null, ulong seed = 1, DateTime? start = null, int width = 1080, int height = 1920) =>
        new(rt => Boot(rt), seed, start, store, width, height);

    /// <summary>Runs until the named scene is the active one.</summary>
    public static void RunUntilScene(this HeadlessHost host, string scene, double within = 30) =>
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == scene, within, $"scene {scene}");
}
