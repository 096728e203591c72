using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.DevTools;

/// <summary>The hotel's debug button: shown only in debug builds, it opens the developer window.</summary>
public sealed class DebugManager : Component
{
    public static DebugManager? Instance { get; private set; }

    /// <summary>The main menu and the hourly bars are shown.</summary>
    public static bool UnHideUI { get; private set; } = true;

    static DebugManager() => GameStatics.Register(() => { Instance = null; UnHideUI = true; });

    public GameObject? Menu, TimaAlarm;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        GameObject.SetActive(GameManager.Exists && GameManager.Instance.ShowDebug);
        if (GameObject.GetComponent<Button>() is { } b) b.Clicked += () => UIManager.Instance?.ShowWindow("", DebugWindow.WindowName, []);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static void OnWindowShow(bool show)
    {
        UnHideUI = show;
        Instance?.Menu?.SetActive(show);
        Instance?.TimaAlarm?.SetActive(show);
    }
}
