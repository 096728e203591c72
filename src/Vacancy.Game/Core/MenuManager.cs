using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Core;

/// <summary>
/// The display's stages while the first tutorials reveal it, from a money counter to everything; the
/// four bars that slide off while a window shows; and the landing points and icon templates that
/// flying rewards use.
/// </summary>
public sealed partial class MenuManager : Component
{
    static MenuManager() => GameStatics.Register(() =>
    {
        Instance = null;
        CoinPos = GemPos = ExpPos = AdRollPos = HotelStarPostion = null;
        FlyCoinsGo = FlyGemsGo = FlyAdRollsGo = FlyGoldRollsGo = FlyFinishPointGo = FlyExpPointGo = FlyKoubePointGo = null;
    });

    public static MenuManager? Instance { get; private set; }

    public static Transform? CoinPos { get; private set; }
    public static Transform? GemPos { get; private set; }
    public static Transform? ExpPos { get; private set; }
    public static Transform? AdRollPos { get; private set; }
    public static Transform? HotelStarPostion { get; private set; }

    public static Template? FlyCoinsGo { get; private set; }
    public static Template? FlyGemsGo { get; private set; }
    public static Template? FlyAdRollsGo { get; private set; }
    public static Template? FlyGoldRollsGo { get; private set; }
    public static Template? FlyFinishPointGo { get; private set; }
    public static Template? FlyExpPointGo { get; private set; }
    public static Template? FlyKoubePointGo { get; private set; }

    const string TaskTipsKey = "ShowGuideTaskTips";

    /// <summary>0 at first; 1 once the task button was used, 2 once twenty tasks are rewarded. Saved at once.</summary>
    public static int ShowGuideTaskTips
    {
        get => Store?.GetInt(TaskTipsKey) ?? 0;
        set
        {
            if (Store is not { } store) return;
            store.SetInt(TaskTipsKey, value);
            store.Flush();
        }
    }

    static IKeyValueStore? Store => Runtime.IsRunning ? Runtime.Current.GetService<IKeyValueStore>() : null;

    /// <summary>Copies the landing points and templates into the statics; the layout sets the fields before.</summary>
    protected override void Awake()
    {
        CoinPos = CoinsPos;
        GemPos = GemsPos;
        ExpPos = ExpsPos;
        AdRollPos = AdRollsPos;
        HotelStarPostion = HotelStarPos;
        FlyCoinsGo = FlyCoins;
        FlyGemsGo = FlyGems;
        FlyAdRollsGo = FlyAdRolls;
        FlyGoldRollsGo = FlyGoldRolls;
        FlyFinishPointGo = FlyFinishPoint;
        FlyExpPointGo = FlyExpPoint;
        FlyKoubePointGo = FlyKoubePoint;
        Instance = this;
    }

    protected override void Start()
    {
        BaseWindow.WindowActive += ShowHideMenu;
        TaskTips?.SetActive(false);
        // All hidden first, then the stage the save has reached shows its part. A new save's first tutorial
        // starts a moment after the hotel opens; until then nothing it keeps hidden may be drawn.
        Stage(false, false, false, false, false);
        if (BeanManager.CurrentScene != 0)
        {
            ShowAllUI();
            return;
        }
        var guide = GuideManager.Instance;
        if (guide is not null)
        {
            if (guide.IsFinish(GuideManager.GUIDTYPE.FIRST)) ShowFinishGuideUI();
            if (guide.IsFinish(GuideManager.GUIDTYPE.GuestHappy)) ShowUINoAd();
            if (guide.IsFinish(GuideManager.GUIDTYPE.TipBox)) ShowUIHasAd();
        }
        if (HotelStar(0) <= 0) return;
        ShowAllUI();
    }

    static int HotelStar(int hotel) =>
        BeanManager.GetData<PlayerAttribute>()?.PlayerHotelStar is { } stars && hotel < stars.Count ? stars[hotel] : 0;

    protected override void OnDestroy()
    {
        BaseWindow.WindowActive -= ShowHideMenu;
        if (Instance == this) Instance = null;
    }
}
