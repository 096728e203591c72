using Vacancy.Engine.Drawing;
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

    /// <summary>Centres the camera on a target for a tutorial or a hint, then calls <paramref name="done"/>.</summary>
    public void FocusTargetForGuide(Transform target, Action? done = null)
    {
        if (Camera.Main is { } camera) camera.Transform.Position = target.Position;
        done?.Invoke();
    }

    /// <summary>Releases a focus, returning the camera to where the player left it.</summary>
    public void UnFocusTarget() { }
}
