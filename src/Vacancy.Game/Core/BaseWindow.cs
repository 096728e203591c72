using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>
/// Base of every hotel window: a dark shield that closes it on a click, and a panel that pops or slides
/// in and out. It hears every data change while it exists, shown or hidden, and takes no pointer input
/// while it animates, so an offer cannot be taken twice during its show or hide.
/// </summary>
public abstract class BaseWindow : Component
{
    public enum WindowShowType { POPWINDOWS = 0, PULLFROMBOTTOM = 1 }

    static BaseWindow() => GameStatics.Register(() => WindowActive = null);

    /// <summary>Raised with true when any window starts showing, false when any starts hiding.</summary>
    public static Action<bool>? WindowActive;

    public bool ClickShieldClose { get; set; } = true;
    public WindowShowType ShowType { get; set; } = WindowShowType.POPWINDOWS;
    public UiImage? Shield { get; private set; }
    public Transform? Panel { get; private set; }
    public Button? ShieldCloseBtn { get; private set; }
    public bool WindowShowed { get; private set; }
    public List<object>? Message { get; private set; }
    public bool ShieldCloseClicked { get; private set; }

    /// <summary>True while the show or hide animation runs; the window ignores the pointer then.</summary>
    public bool IsAnimating { get; private set; }

    UiGroup? _inputGate;
    bool _wired;
    // Shown before its first activation hook ran: the hook must not hide it again.
    bool _showCalled;

    public abstract void CloseWindow();
    public abstract void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record);
    public abstract void WindowShowing();
    public abstract void WindowHiding();

    protected override void Awake() => ChangeNotify.DataModifyHandle += DataModifyNotify;

    protected override void OnDestroy() => ChangeNotify.DataModifyHandle -= DataModifyNotify;

    /// <summary>Finds the shield and panel, wires the shield's click and hides the window.</summary>
    protected override void Start()
    {
        Wire();
        if (!_showCalled) GameObject.SetActive(false);
    }

    void Wire()
    {
        if (_wired) return;
        _wired = true;
        ShieldCloseBtn = Utils.Find<Button>(this, "ShieldImg");
        Shield = Utils.Find<UiImage>(this, "ShieldImg");
        Panel = GameObject.Find("Panel")?.Transform;
        _inputGate = GameObject.GetComponent<UiGroup>() ?? GameObject.AddComponent<UiGroup>();
        ShieldCloseClicked = false;
        if (ShieldCloseBtn is not null) ShieldCloseBtn.Clicked += OnShieldClick;
    }

    void OnShieldClick()
    {
        if (!ClickShieldClose || ShieldCloseClicked || IsAnimating) return;
        ShieldCloseClicked = true;
        SoundManager.PlaySound(SoundName.Click);
        CloseWindow();
        // A window that refused to close (a celebration still playing) keeps its shield for a later click.
        if (!IsAnimating && GameObject.ActiveSelf && WindowShowed) ShieldCloseClicked = false;
    }

    void SetAnimating(bool on)
    {
        IsAnimating = on;
        if (_inputGate is not null) _inputGate.Interactable = !on;
    }

    float ShieldAlpha => GameObject.Name switch { "XuanChuanWindows" => 0.1f, "FacilityInfoWindow" => 1f, _ => 0.7f };

    public void ShowWindow()
    {
        _showCalled = true;
        Wire();
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        GetMessage();
        SetData();
        if (Shield is not null) Utils.FadeIn(Shield, ShieldAlpha);
        WindowActive?.Invoke(true);
        if (Panel is null) return;
        SetAnimating(true);
        var isShop = GameObject.Name == "ShopWindow";
        switch (ShowType)
        {
            case WindowShowType.POPWINDOWS:
                Utils.PopShowWindow(Panel, ShowEnded);
                break;
            case WindowShowType.PULLFROMBOTTOM when isShop:
                Utils.PullUpWindow2(Panel, ShowEnded);
                break;
            case WindowShowType.PULLFROMBOTTOM:
                Utils.PullUpWindow(Panel, ShowEnded);
                WindowShowing();
                WindowShowed = true;
                break;
        }
    }

    void ShowEnded()
    {
        SetAnimating(false);
        TouchCamera.WindowShown = true;
        ShieldCloseClicked = false;
        if (ShowType == WindowShowType.PULLFROMBOTTOM && GameObject.Name != "ShopWindow") return;
        WindowShowing();
        WindowShowed = true;
    }

    public void HideWindow()
    {
        Wire();
        if (Shield is not null) Utils.FadeOut(Shield, 0f);
        ZoomInOut.Instance?.UnFocusTarget();
        WindowActive?.Invoke(false);
        if (Panel is null) { HideEnded(); return; }
        SetAnimating(true);
        if (ShowType == WindowShowType.POPWINDOWS) Utils.PopHideWindow(Panel, HideEnded);
        else if (GameObject.Name == "ShopWindow") Utils.PushDownWindow2(Panel, HideEnded);
        else Utils.PushDownWindow(Panel, HideEnded);
    }

    void HideEnded()
    {
        SetAnimating(false);
        GameObject.SetActive(false);
        WindowHiding();
        WindowShowed = false;
        TouchCamera.WindowShown = false;
    }

    public void GetMessage()
    {
        var store = MessageManager.Current;
        Message = store?.GetMessage(GameObject.Name);
        store?.ClearMessage();
    }

    /// <summary>Files arguments for another window.</summary>
    public void PostMessage(string receiveWindow, object[] objects) => MessageManager.Current?.PutMessage(receiveWindow, objects);

    public void CloseWindowFromOther() => CloseWindow();

    /// <summary>Reads <see cref="Message"/> before the show animation; overrides call the base first.</summary>
    public virtual void SetData() { }
}
