namespace Vacancy.Game.Core;

/// <summary>The scenes of the game; a value's name is the scene's name.</summary>
public enum SceneName
{
    Star = 0,
    Loading = 1,
    Scene0 = 2,
    Scene1 = 3,
    Scene2 = 4,
    Scene3 = 5,
}
