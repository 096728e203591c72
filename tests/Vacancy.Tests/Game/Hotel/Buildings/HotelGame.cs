using System.Numerics;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Core;
using Vacancy.Tools.Play;
using Vacancy.Tools.Play.Career;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Tutorial;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>
/// The fixture hotel on the headless host: tables, player state and tutorials on a root, the drawn
/// hotel with its rules assembled, stand-in windows that record what opened them, and pointer helpers.
/// </summary>
public sealed class HotelGame : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    public HeadlessHost Host { get; }
    public GameObject Hotel { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public List<(bool OnDuty, EmployeeType Kind, bool Jump)> DutyCalls { get; } = new();
    public List<string> Tips { get; } = new();
    public List<int> PromotionGuests { get; } = new();
    readonly Dictionary<string, StubWindow> _windows = new();
    readonly bool _firstHotel;
    readonly ITextResources _tables;

    /// <param name="tutorialsDone">Every tutorial finished, as for a player past the start.</param>
    /// <param name="before">Runs on the fresh player state before the hotel is drawn (to set levels, stars, construction).</param>
    /// <param name="firstHotel">The game's own first hotel, tables and plan, in place of the small one.</param>
    public HotelGame(bool tutorialsDone = true, Action<HotelGame>? before = null, MemoryStore? store = null, bool firstHotel = false)
    {
        _firstHotel = firstHotel;
        _tables = GameResources.Source;
        GameResources.Source = firstHotel ? new ContentTextResources(ContentFolder.Locate()!) : HotelTables.Build();
        Host = new HeadlessHost(rt => EngineServices.Install(rt, ContentFolder.Locate()!, new SilentOutput()), start: Start, store: store);
        if (tutorialsDone)
            foreach (var key in GuideManager.Keys) Store.SetInt(key, GuideManager.Finished);
        // The root with its managers, but not its start-up routine: this hotel is built by hand.
        GameManager.Instance.Enabled = false;
        PlayRecords.LoadRecords();
        GameTime.Restart(GameManager.MorningStartSeconds);
        before?.Invoke(this);
        Build();
    }

    void Build()
    {
        var ui = new GameObject("UI");
        var lists = new GameObject("WindowLists", ui.Transform);
        foreach (var name in new[] { "BuildInfoWindow", "FacilityInfoWindow", "ClearRoomWindow", "TipsBoxWindow" })
            _windows[name] = new GameObject(name, lists.Transform).AddComponent<StubWindow>();
        ui.AddComponent<UIManager>();
        Camera = new GameObject("Main Camera").AddComponent<Camera>();
        Camera.OrthographicSize = 12;
        Camera.Transform.Position = new Vector2(0, -4);
        var staff = new GameObject("Staff").AddComponent<EmployeeManager>();
        staff.DutyChanged += (on, kind, jump) => DutyCalls.Add((on, kind, jump));
        new GameObject("Guests").AddComponent<GuestsManager>().PromotionGuestsRequested += (n, _) => PromotionGuests.Add(n);
        new GameObject("Effects").AddComponent<EffectManager>();
        new GameObject("Clock").AddComponent<TimeManager>();
        new GameObject("Camera focus").AddComponent<ZoomInOut>();
        GameTips.Shown += (kind, text) => Tips.Add(kind == GameTipsType.FinishPoint ? "points " + text : text);
        var plan = _firstHotel ? HotelScene.PlanFor(0)! : FixtureHotel.Plan();
        Hotel = _firstHotel ? HotelScene.Build(plan, Sprites.Library!) : FixtureHotel.Draw(plan);
        HotelAssembler.Assemble(Hotel, plan);
        Host.Step();
    }

    public IKeyValueStore Store => Host.Runtime.Service<IKeyValueStore>();
    public BuildAttribute Buildings => BeanManager.GetData<BuildAttribute>()!;
    public FacilityAttribute Facilities => BeanManager.GetData<FacilityAttribute>()!;
    public GuideManager Guide => GuideManager.Instance;

    public GameObject Area(string name) => Hotel.Named(PlanNames.Buildings)!.Named(name)!;
    public T Area<T>(string name) where T : class => Area(name).GetComponent<T>()!;

    /// <summary>The window arguments each stand-in window was opened with, in order.</summary>
    public List<object[]> Opened(string window) => _windows[window].Openings;

    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreen(world);

    /// <summary>A point inside an object's tap shape, in window pixels.</summary>
    public Vector2 ScreenOf(GameObject obj) => ScreenOf(Hands.TapPoint(obj));

    /// <summary>Brings an object into view, as a player scrolling to it would, and taps it.</summary>
    public void Tap(GameObject obj)
    {
        LookAt(obj);
        Host.Tap(ScreenOf(obj));
    }

    void LookAt(GameObject obj)
    {
        var at = Camera.ScreenToWorld(ScreenOf(obj));
        if (!Camera.ViewBounds.Contains(at.X, at.Y)) Camera.Transform.Position = at;
    }

    /// <summary>Presses on an object, holds for <paramref name="seconds"/> of game time, and releases.</summary>
    public void Hold(GameObject obj, double seconds)
    {
        LookAt(obj);
        Host.Hold(ScreenOf(obj), seconds);
    }

    /// <summary>Sets the game clock to a time of day, to the minute (a hundredth of a second past it).</summary>
    public static void SetClock(int hour, int minute)
    {
        var minutes = new GameTime(hour, minute) - GameTime.Now;
        GameTime.MoveStartTime(-(minutes / GameTime.TimeMultiple) - 0.005);
    }

    /// <summary>Sets the game clock and runs a second, so the clock's opening-hours pass runs.</summary>
    public void ClockTo(int hour, int minute)
    {
        SetClock(hour, minute);
        Host.Run(1.0);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameResources.Source = _tables;
    }

    sealed class StubWindow : BaseWindow
    {
        public readonly List<object[]> Openings = new();
        public override void CloseWindow() => HideWindow();
        public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
        public override void WindowShowing() { }
        public override void WindowHiding() { }
        public override void SetData() => Openings.Add(Message?.ToArray() ?? []);
    }
}
