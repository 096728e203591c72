/*
 * Builds a hotel interface without a full game so that tests can drive windows, taps and frames by
 * hand. The constructor starts the save state and runtime, adds the managers, lets the test adjust
 * the save, and only then builds the canvas and its window manager. After that, time moves only
 * when Frames is called, directly or through Run and the taps. TestWindow stands behind each
 * window name and counts the calls it gets from the base class.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Core;

/// <summary>
/// A hotel scene's interface on the small two-hotel economy: a canvas with the window manager and
/// kit popups as windows under "WindowLists", driven by pointer taps on a 1080 × 1920 window.
/// </summary>
sealed class HotelUi : IDisposable
{
    public readonly StateFixture State;
    /// <summary>
    /// Filled by the Recorder below, in call order, with the method name and its values.
    /// </summary>
    public readonly List<(string Method, object?[] Values)> Analytics = new();
    public GameObject Canvas = null!;
    public UIManager Windows = null!;
    PointerQueue _pointer = null!;

    /// <summary>
    /// The callback runs before Canvas and Windows are set, so it may use State but not those two.
    /// Passing an empty window list gives the two default windows, not none.
    /// </summary>
    public HotelUi(Action<HotelUi>? before = null, bool finishTutorials = true, params string[] windows)
    {
        State = new StateFixture().Start();
        var rt = State.Runtime;
        Screen.Set(1080, 1920);
        UiSystem.Install(rt);
        _pointer = rt.Service<PointerQueue>();
        // Set before any manager is added, so events sent while they start are recorded too.
        AnalyticsManager.Side = new Recorder(Analytics);
        var root = rt.World.PersistentScene.Find("GameManager")!;
        root.AddComponent<MessageManager>();
        root.AddComponent<GuideManager>();
        // Finished tutorials keep out of a test's way. The callback comes after this loop, so it
        // can set single ones back.
        if (finishTutorials)
            foreach (var key in GuideManager.Keys) State.Store.SetInt(key, GuideManager.Finished);
        before?.Invoke(this);
        Canvas = new Node("UI").With<Vacancy.Engine.UI.Canvas>(_ => { }).Add(
            new Node("WindowLists").With<UiRect>(r => r.Stretch()).Add(
                (windows.Length == 0 ? ["OfferWindow", "ShopWindow"] : windows).Select(WindowNode).ToArray())).Build(null);
        // The name PullWindow alone selects the style that slides up from the bottom; every other
        // window pops up.
        foreach (var w in Canvas.Find("WindowLists")!.Transform.Children)
            w.GameObject.AddComponent<TestWindow>().ShowType = w.GameObject.Name == "PullWindow" ? BaseWindow.WindowShowType.PULLFROMBOTTOM : BaseWindow.WindowShowType.POPWINDOWS;
        // Added last, when the windows and their TestWindow components are already in place under
        // it.
        Windows = Canvas.AddComponent<UIManager>();
    }

    static Node WindowNode(string name)
    {
        // Only the popup's children are taken over, into a plain stretched node of the same name,
        // so the popup's own root and its components are left behind.
        var popup = Kit.Popup(name, Kit.Column("Body", 24, Kit.Button("Buy", "Buy"))).With<UiRect>(r => r.Stretch());
        return new Node(name).With<UiRect>(r => r.Stretch()).Add(popup.Children.ToArray());
    }

    public TestWindow Window(string name) => (TestWindow)Windows.GetWindow(name)!;

    public ManualClock Clock => (ManualClock)State.Runtime.Host.Clock;

    /// <summary>
    /// Each frame moves the clock by a sixtieth of a second before the runtime runs, so the frame
    /// sees the new time.
    /// </summary>
    public void Frames(int n = 1)
    {
        for (var i = 0; i < n; i++)
        {
            Clock.Advance(1 / 60.0);
            State.Runtime.Frame();
        }
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.31 seconds becomes 19
    /// frames.
    /// </summary>
    public void Run(float seconds) => Frames((int)MathF.Ceiling(seconds * 60));

    /// <summary>Presses and releases over a control's centre, one frame each.</summary>
    public void Tap(string path) => TapAt(Canvas.Find(path)!.GetComponent<UiRect>()!.CanvasPosition);

    /// <summary>A tap near the bottom-left corner, on a window's shield beside its panel.</summary>
    public void TapShield() => TapAt(new Vector2(60, 60));

    /// <summary>
    /// Takes canvas coordinates and converts them, since the pointer queue works in screen
    /// coordinates. Both events are queued at once, and two frames are run so that press and
    /// release each get their own.
    /// </summary>
    public void TapAt(Vector2 canvas)
    {
        var at = Vacancy.Engine.UI.Canvas.CanvasToScreen(canvas);
        _pointer.Enqueue(new PointerEvent(PointerAction.Down, 0, at, 0));
        _pointer.Enqueue(new PointerEvent(PointerAction.Up, 0, at, 0));
        Frames(2);
    }

    public void Dispose() => State.Dispose();

    /// <summary>
    /// Answers every platform request with no or nothing, so no adverts or pages are involved, and
    /// keeps only the analytics calls.
    /// </summary>
    sealed class Recorder(List<(string, object?[])> log) : IPhoneSide
    {
        public bool RequestUseSdkConfig(string hello) => false;
        public bool RequestConfig(string hello) => false;
        public bool IsRewardAdLoaded(string page) => false;
        public int ShowRewardAd(string page) => 0;
        public void ContactUs(string productAndVersion) { }
        public void Comment() { }
        public void OpenPage(string which) { }
        public void Analytics(string method, object?[] values) => log.Add((method, values));
        public void Pump() { }
    }
}

/// <summary>A window that counts what the base tells it and what its "Buy" button is asked.</summary>
sealed class TestWindow : BaseWindow
{
    public int Showing, Hiding, Bought, Changes;
    /// <summary>
    /// Holds WindowShowed as it was during the WindowHiding call, so a test can check whether the
    /// flag changes before or after it.
    /// </summary>
    public bool ShowedAtHiding;
    public List<object>? Data;

    protected override void Start()
    {
        // The base start runs first; the click handler is then tied to the button by its path
        // inside the popup.
        base.Start();
        Utils.Find<Button>(this, "Panel/Body/Buy")!.Clicked += () => Bought++;
    }

    public override void CloseWindow() => UIManager.Instance!.HideWindow(GameObject.Name);
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) => Changes++;
    public override void WindowShowing() => Showing++;

    public override void WindowHiding()
    {
        Hiding++;
        ShowedAtHiding = WindowShowed;
    }

    public override void SetData()
    {
        // The base call must come first, because Message is read right after it.
        base.SetData();
        Data = Message;
    }
}
