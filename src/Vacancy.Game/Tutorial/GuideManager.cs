using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// Runs at most one of the sixteen tutorials: starts its step script, advances it on dialog clicks
/// and reported events, saves the step after every advance, and ends it.
/// </summary>
public sealed partial class GuideManager : Component
{
    /// <summary>The tutorials; <see cref="Min"/> means none.</summary>
    public enum GUIDTYPE
    {
        Min = -1, FIRST = 0, STAFF, POWERWATER, PARKING, CLEARROOM, JUMPNIGHT, GuestHappy, HotelStarUp, BarStaff,
        HotelFinishPoint, Scene2Open, TipBox, Tramp, XuanChuan, BoardGame, GrowthPack,
    }

    /// <summary>Saved step keys, by tutorial value.</summary>
    public static readonly string[] Keys =
    [
        "FIRSTGUIDE", "STAFFGUIDE", "POWERWATERGUIDE", "PARKINGGUIDE", "CLEARROOMGUIDE", "JUMPNIGHTGUIDE", "GUESTHAPPYGUIDE",
        "HOTELSTARUPGUIDE", "BARSTAFFGUIDE", "HOTELFINISHPOINTGUIDE", "SCENE2OPENGUIDE", "TIPBOXGUIDE", "TRAMPGUIDE",
        "XUANCHUANGUIDE", "BOARDGAMEGUIDE", "GROWTHPACKGUIDE",
    ];

    /// <summary>A finished tutorial's key holds this; anything above 99 counts as finished.</summary>
    public const int Finished = 100;

    static GuideManager() => GameStatics.Register(() => { Instance = null!; GuideFinishAciton = null; });

    public static GuideManager Instance { get; private set; } = null!;

    /// <summary>Raised when the first tutorial ends (the guest manager listens).</summary>
    public static Action? GuideFinishAciton;

    /// <summary>The overlay of the current hotel scene; set by the overlay when it starts.</summary>
    public GuidePanel? GuidePanel { get; set; }

    /// <summary>What a dialog click triggers.</summary>
    public Action? NextAction;

    public bool IsRunGuide { get; private set; }
    public GUIDTYPE GuidType { get; private set; } = GUIDTYPE.Min;

    /// <summary>While set and a tutorial runs, the guide guest keeps waiting.</summary>
    public bool GuideBreakPoint { get; set; }

    public GuideAct? GuideAct { get; private set; }

    public int Step => GuideAct?.Step ?? 0;
    public int GuideMaxStep => GuideAct?.MaxStep ?? 0;

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();

    protected override void Awake() => Instance = this;

    static bool InRange(GUIDTYPE kind) => kind >= GUIDTYPE.FIRST && kind <= GUIDTYPE.GrowthPack;

    public bool IsFinish(GUIDTYPE kind) => !InRange(kind) || Store.GetInt(Keys[(int)kind], 1) > 99;

    public int GetGuideStep(GUIDTYPE kind) => InRange(kind) ? Store.GetInt(Keys[(int)kind], 1) : 0;

    /// <summary>Writes a tutorial's saved step.</summary>
    public static void SaveStep(GUIDTYPE kind, int step)
    {
        Store.SetInt(Keys[(int)kind], step);
        Store.Flush();
    }

    /// <summary>Marks a tutorial finished for good without running it.</summary>
    public void JumpGuide(GUIDTYPE kind)
    {
        if (kind == GUIDTYPE.Min) return;
        if (!InRange(kind)) throw new ArgumentOutOfRangeException("_type", kind, "no such tutorial");
        SaveStep(kind, Finished);
    }

    public void StartStep(GUIDTYPE kind)
    {
        if (IsRunGuide)
        {
            if (kind != GuidType) JumpGuide(kind);
            return;
        }
        if (BeanManager.CurrentScene > 0 && kind is not (GUIDTYPE.Scene2Open or GUIDTYPE.GrowthPack)) return;
        Pointer.MultiTouch = false;
        NextAction += OnNextAction;
        IsRunGuide = true;
        GuidePanel?.ShowPanel();
        UI.Hud.MenuPanel.Instance?.ShowHiddenUI();
        GuidType = kind;
        Invoke(nameof(HideWindow), 0.2f);
        if (kind == GUIDTYPE.FIRST) MenuManager.Instance?.ShowGuideUI();
        if (kind == GUIDTYPE.GuestHappy) MenuManager.Instance?.ShowUINoAd();
        GuideAct = GuideActs.Create(kind);
        GuideAct.StartGuide(this);
    }

    void HideWindow() => UIManager.Instance?.HideAllWindow();

    void OnNextAction() => GuideAct?.NextStep();

    public void NextStep() => GuideAct?.NextStep();

    public void FinishStep(GUIDTYPE kind)
    {
        NextAction -= OnNextAction;
        if (GuidePanel)
        {
            GuidePanel!.HideFinger();
            GuidePanel.HideDialog();
            GuidePanel.HidePanel();
        }
        if (kind == GUIDTYPE.CLEARROOM) MenuManager.Instance?.ShowFinishGuideUI();
        if (kind == GUIDTYPE.TipBox) MenuManager.Instance?.ShowUIHasAd();
        var act = GuideAct ?? GuideActs.Create(kind);
        if (GuideAct is null) act.Attach(this);
        act.EndGuide();
        GuideAct = null;
        IsRunGuide = false;
        GuidType = GUIDTYPE.Min;
        Pointer.MultiTouch = true;
        TouchCamera.InGuide = false;
        Log.Info("<color=green>FinishedGUIDE</color>");
        Log.Info($"guide {kind} finished");
    }

    /// <summary>Shows the overlay's blocking mask without starting a tutorial.</summary>
    public void TempGuideShow()
    {
        Pointer.MultiTouch = false;
        GuidePanel?.ShowLowMask();
    }

    public void SpawnGuest(int num) => StartRoutine(SpawnGuests(num));

    IEnumerator SpawnGuests(int num)
    {
        for (var i = 0; i < num; i++)
        {
            GuestsManager.Instance?.SpawnGuest();
            yield return Wait.Seconds(2.5f);
        }
    }

    protected override void FixedUpdate()
    {
        GuideAct?.OnUpdate();
        GuideAct?.KeepPointedInView();
    }
}
