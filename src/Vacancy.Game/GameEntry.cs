using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.Scenes;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Game;

/// <summary>Where every host hands over to the game: registers the scenes and templates and loads the start scene.</summary>
public static class GameEntry
{
    public const string FirstScene = nameof(SceneName.Star);

    static GameEntry() => GameStatics.Register(() => FatalProblem = null);

    /// <summary>Why the game had to stop (a damaged table), or null; the host shows it and exits.</summary>
    public static string? FatalProblem { get; private set; }

    /// <summary>Stops the game with one message for the player.</summary>
    public static void Stop(string message)
    {
        FatalProblem = message;
        Runtime.Current.RequestQuit();
    }

    public static void Boot(Runtime runtime, GameOptions options)
    {
        runtime.SetService(options);
        if (runtime.GetService<IContentSource>() is { } content) GameResources.Source = new ContentTextResources(content);
        var side = CreatePhoneSide(runtime, options);
        HostBridge.Side = side;
        AdvertCard.Install(side);
        AnalyticsManager.Side = HostBridge.Side;
        StateWiring.Connect(options);
        RegisterScenes(runtime.World);
        ResourcesManager.RegisterTemplate();
        runtime.World.LoadScene(FirstScene);
    }

    public static void RegisterScenes(World world)
    {
        world.RegisterScene(nameof(SceneName.Star), StartScenes.BuildStar);
        LoadingScene.Register(world);
        world.RegisterScene(BoardGame.BoardEntry.SceneName, BoardGame.BoardScene.Build);
        for (var hotel = 0; hotel < 4; hotel++)
        {
            var h = hotel;
            world.RegisterSceneInSteps($"Scene{h}", scene => HotelScenes.Build(scene, h));
        }
    }

    static LocalPhoneSide CreatePhoneSide(Runtime runtime, GameOptions options)
    {
        var content = runtime.GetService<IContentSource>();
        var settingsText = content is null ? null : EngineServices.ReadText(content, "platform.json");
        var settings = PlatformSettings.Parse(settingsText, "platform.json", Log.Warning);
        if (options.DataDir is { } dir)
        {
            var own = Path.Combine(dir, "platform.json");
            if (File.Exists(own)) settings = PlatformSettings.Parse(File.ReadAllText(own), own, Log.Warning);
        }
        var analytics = new AnalyticsLog(options.DataDir is null ? null : Path.Combine(options.DataDir, "analytics.jsonl"), settings.AnalyticsFileLimit);
        var browser = runtime.GetService<IWebBrowser>();
        var side = new LocalPhoneSide(!options.NoAdverts, options.Debug, settings, analytics,
            address => { if (browser is null) Tell(address); else browser.Open(address); });
        side.Notice += Tell;
        side.PageUnset += OwnPage;
        return side;
    }

    /// <summary>A page with no web address: the terms and privacy policy open in the game, the rest say so in a tip.</summary>
    static void OwnPage(string which)
    {
        if (DocumentWindow.Has(which) && UIManager.Exists) UIManager.Instance!.ShowWindow("", DocumentWindow.WindowName, [which]);
        else Tell(DataManager.GetLanguage($"key_page_{which}_none"));
    }

    static void Tell(string text) => GameTips.ShowTips(null, GameTipsType.Text, text);
}

/// <summary>Opens a web address in the player's browser; the window's host provides one.</summary>
public interface IWebBrowser
{
    void Open(string address);
}

/// <summary>The game's text resources read from its content ("Datas/Builder" is "Datas/Builder.json").</summary>
public sealed class ContentTextResources(IContentSource content) : ITextResources
{
    public string? Text(string path) => EngineServices.ReadText(content, Path.HasExtension(path) ? path : path + ".json");
}
