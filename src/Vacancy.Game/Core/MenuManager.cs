using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>The display's stages while the first tutorials reveal it, from a money counter to everything.</summary>
public sealed class MenuManager : Component
{
    public enum Stage { Guide, NoAdverts, AfterGuide, Full }

    public static MenuManager? Instance { get; private set; }

    public Stage Current { get; private set; } = Stage.Full;

    /// <summary>Raised when the stage changes; the display shows and hides its groups.</summary>
    public event Action<Stage>? StageChanged;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    void Set(Stage s)
    {
        Current = s;
        StageChanged?.Invoke(s);
    }

    public void ShowGuideUI() => Set(Stage.Guide);
    public void ShowUINoAd() => Set(Stage.NoAdverts);
    public void ShowFinishGuideUI() => Set(Stage.AfterGuide);
    public void ShowUIHasAd() => Set(Stage.Full);
}
