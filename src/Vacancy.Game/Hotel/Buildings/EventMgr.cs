/*
 * Runs the display's lost-item button, which stays hidden until a lost-item event shows it. The
 * countdown text arrives through the static event LoseItemsMgr.UpdateTimes, subscribed in Start
 * and dropped in OnDestroy. A tap reads the current guest from LoseItemsMgr and moves the view to
 * them.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The display's lost-item button ("btLoseItems") with its icon, countdown "tTimes", magnifier
/// "objFdj" and found mark "objFindSucc".
/// </summary>
public sealed class EventMgr : Component
{
    static EventMgr() => GameStatics.Register(() => Instance = null);

    public static EventMgr? Instance { get; private set; }

    public Button? btLoseItems;
    public UiImage? iEventIcon;
    public UiText? tTimes;
    public GameObject? objFdj, objFindSucc;

    protected override void Awake()
    {
        Instance = this;
        Bind();
    }

    void Bind()
    {
        // With no child of that name, the button on this object itself is used.
        btLoseItems ??= GameObject.Named<Button>("btLoseItems") ?? GameObject.GetComponent<Button>();
        iEventIcon ??= GameObject.Named<UiImage>("iEventIcon");
        tTimes ??= GameObject.Named<UiText>("tTimes");
        objFdj ??= GameObject.Named("objFdj");
        objFindSucc ??= GameObject.Named("objFindSucc");
    }

    protected override void Start()
    {
        if (btLoseItems is not null)
        {
            btLoseItems.Clicked += OnClick;
            btLoseItems.GameObject.SetActive(false);
        }
        LoseItemsMgr.UpdateTimes += OnTimes;
    }

    protected override void OnDestroy()
    {
        // The event is static and outlives this component, so a handler left on it would still be
        // called after destruction.
        LoseItemsMgr.UpdateTimes -= OnTimes;
        if (Instance == this) Instance = null;
    }

    void OnClick()
    {
        // Only a guest whose findItemState is still 0 gets the focus; in any later state the tap
        // does nothing.
        if (LoseItemsMgr.Instance?.TempPlayer is { findItemState: 0 } guest && guest)
            ZoomInOut.Instance?.FocusTargetForGuide(guest.Transform);
    }

    void OnTimes(string text)
    {
        if (tTimes is not null) tTimes.Text = text;
    }

    public void ShowLoseEvent() => btLoseItems?.GameObject.SetActive(true);
    public void HideLoseEvent() => btLoseItems?.GameObject.SetActive(false);

    /// <summary>
    /// State 1 shows the magnifier; 2 shows the found mark and fades the icon to 0.6 alpha; any
    /// other value hides both marks.
    /// </summary>
    public void SetLoseState(int state)
    {
        objFdj.Show(state == 1);
        objFindSucc.Show(state == 2);
        if (iEventIcon is not null) iEventIcon.Color = state == 2 ? Rgba.White.WithAlpha(0.6f) : Rgba.White;
    }
}
