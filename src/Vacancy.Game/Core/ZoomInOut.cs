using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>The hotel scene's camera focus on a building.</summary>
public sealed class ZoomInOut : Component
{
    public static ZoomInOut? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Releases a focus, returning the camera to where the player left it.</summary>
    public void UnFocusTarget() { }
}
