using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// Base of the board's popups: one live popup per type, opened and closed by static calls, filled
/// from the board's state, with a dimming shield and a panel that pops in and out. The popup takes
/// no pointer input until its pop-in has finished, so nothing inside can be tapped half-shown.
/// </summary>
public abstract class WindowsBase<T> : Component where T : WindowsBase<T>
{
    public static T? Instance { get; private set; }

    static WindowsBase() => GameStatics.Register(() => Instance = null);

    public Button? CloseBg;
    public Button? Close;
    public UiImage? Shield;
    public Transform? Panel;
    public bool ClickShieldClose = true;
    public bool ShieldCloseClicked;
    public bool IsShow;

    /// <summary>Shown and settled: the pop-in finished and no hide has started.</summary>
    public bool IsReady { get; private set; }

    UiGroup? _gate;

    public static void ShowWindow() => Instance?.StarShowWindow();
    public static void HideWhindow() => Instance?.StarHideWindow();

    public abstract void SetData();
    public abstract void ShowedWindow();
    public abstract void HidedWindow();

    protected override void Awake()
    {
        Instance = (T)this;
        CloseBg = GameObject.Find<Button>("ShieldImg");
        Shield = GameObject.Find<UiImage>("ShieldImg");
        Panel = GameObject.Find("Panel")?.Transform;
        Close = GameObject.Find<Button>(ClosePath);
        _gate = GameObject.GetComponent<UiGroup>() ?? GameObject.AddComponent<UiGroup>();
    }

    /// <summary>Where the close button sits below the popup.</summary>
    protected virtual string ClosePath => "Panel/Header/Close";

    protected override void Start()
    {
        if (Close is not null) Close.Clicked += CloseWindow;
        if (CloseBg is not null) CloseBg.Clicked += OnShieldClicked;
        if (!IsShow) GameObject.SetActive(false);
    }

    protected void OnShieldClicked()
    {
        if (ClickShieldClose) CloseWindow();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public virtual void CloseWindow()
    {
        if (ShieldCloseClicked) return;
        StarHideWindow();
        ShieldCloseClicked = true;
    }

    void SetReady(bool on)
    {
        IsReady = on;
        if (_gate is not null) _gate.Interactable = on;
        // Buttons take their disabled look while the gate is shut; give them back their own.
        foreach (var s in GameObject.GetComponentsInChildren<Selectable>(includeInactive: true)) s.Refresh();
    }

    void StarShowWindow()
    {
        if (IsShow) return;
        IsShow = true;
        Log.Info("StarShowWindow " + GameObject.Name);
        SetReady(false);
        SetData();
        GameObject.SetActive(true);
        if (Shield is not null) Utils.FadeIn(Shield, 0.7f);
        if (Panel is null) { Showed(); return; }
        Utils.PopShowWindow(Panel, Showed);
    }

    void Showed()
    {
        SetReady(true);
        ShowedWindow();
        ShieldCloseClicked = false;
    }

    void StarHideWindow()
    {
        if (!IsShow) return;
        IsShow = false;
        Log.Info("StarHideWindow " + GameObject.Name);
        SetReady(false);
        if (Shield is not null) Utils.FadeOut(Shield, 0f);
        if (Panel is null) { Hided(); return; }
        Utils.PopHideWindow(Panel, Hided);
    }

    void Hided()
    {
        GameObject.SetActive(false);
        HidedWindow();
    }
}
