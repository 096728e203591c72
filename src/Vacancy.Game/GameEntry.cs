using Vacancy.Engine;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game;

/// <summary>Where every host hands over to the game: registers the scenes and loads the first.</summary>
public static class GameEntry
{
    public const string FirstScene = "Placeholder";

    public static void Boot(Runtime runtime, GameOptions options)
    {
        runtime.SetService(options);
        Scenes.ResTemplate.Register(runtime);
        // Stands in until the hotel's scenes exist.
        runtime.World.RegisterScene(FirstScene, scene => new GameObject("Lobby"));
        runtime.World.LoadScene(FirstScene);
    }
}
