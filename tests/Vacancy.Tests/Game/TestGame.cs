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

    /// <summary>
    /// The game just opened in <paramref name="hotel"/>, every tutorial done, once the entry's own windows
    /// (and what each opens on leaving) are cleared away from over the view.
    /// </summary>
    public static HeadlessHost InOpenedHotel(int hotel)
    {
        var host = Start(Vacancy.Tools.Play.Career.CareerSaves.Opened(hotel, 1));
        host.RunUntilScene("Scene" + hotel);
        host.Run(3);
        for (var i = 0; i < 5 && Vacancy.Game.Hotel.Buildings.SceneTap.AnyWindowShown(); i++)
        {
            Vacancy.Game.Core.UIManager.Instance!.HideAllWindow();
            host.Run(1);
        }
        return host;
    }

    /// <summary>Runs until the named scene is the active one.</summary>
    public static void RunUntilScene(this HeadlessHost host, string scene, double within = 30) =>
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == scene, within, $"scene {scene}");
}
