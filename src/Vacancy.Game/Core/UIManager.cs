/*
 * Keeps the hotel scene's windows in a dictionary keyed by object name and opens or closes them
 * through it. Awake fills the dictionary, so lookups miss until it has run, and an unknown name is
 * ignored. Arguments don't go to the window directly: they are posted to MessageManager under its
 * name.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// The hotel scene's window manager: every window under "WindowLists" by its object's name, opened
/// with an array of arguments and closed by name.
/// </summary>
public sealed partial class UIManager : Component
{
    static UIManager() => GameStatics.Register(() => { Instance = null; IsLoad = false; });

    public static UIManager? Instance { get; private set; }
    public static bool Exists => Instance;

    /// <summary>The loading-complete event was sent in this run.</summary>
    public static bool IsLoad { get; set; }

    public Dictionary<string, BaseWindow> WindowLists { get; } = new();

    /// <summary>The floating tip template that lost-item tips copy.</summary>
    public Template? GameTips { get; set; }

    protected override void Awake()
    {
        Instance = this;
        var lists = GameObject.Find("WindowLists");
        if (lists is null) return;
        // Only direct children are registered, and Add throws on a repeated name, so sibling
        // windows need distinct names.
        foreach (var child in lists.Transform.Children)
            if (child.GameObject.GetComponent<BaseWindow>() is { } window)
                WindowLists.Add(child.GameObject.Name, window);
    }

    /// <summary>
    /// Paired with OnDisable, so a disabled manager plays no click sounds and re-enabling doesn't
    /// subscribe twice.
    /// </summary>
    protected override void OnEnable() => ButtonEx.ButtonSound += PlaySound;
    protected override void OnDisable() => ButtonEx.ButtonSound -= PlaySound;

    protected override void OnDestroy()
    {
        Tween.KillAll();
        // Clears only its own reference, so a newer manager that has already taken Instance keeps
        // it.
        if (Instance == this) Instance = null;
    }

    public void ShowWindow(string currWindow, string willShowWindow, object[] objects)
    {
        // A window already showing returns here, so its new arguments are dropped.
        if (!WindowLists.TryGetValue(willShowWindow, out var window) || window.WindowShowed) return;
        // Posted before opening, so the arguments are already there when the window's ShowWindow
        // runs.
        GameManager.GetManager<MessageManager>()?.PutMessage(willShowWindow, objects);
        window.ShowWindow();
    }

    public void HideWindow(string currWindow)
    {
        if (WindowLists.TryGetValue(currWindow, out var window) && window.WindowShowed) window.HideWindow();
    }

    public void HideAllWindow()
    {
        // Unlike HideWindow, this doesn't check WindowShowed, so closed windows get the call too.
        foreach (var window in WindowLists.Values) window.HideWindow();
    }

    public BaseWindow? GetWindow(string name) => WindowLists.GetValueOrDefault(name);
    public Dictionary<string, BaseWindow> GetAllWindows() => WindowLists;

    public void PlaySound(SoundName sound) => SoundManager.PlaySound(sound);
}
