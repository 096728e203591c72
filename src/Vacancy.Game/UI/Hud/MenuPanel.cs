using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// The heads-up display of a hotel scene: counters, clock, stars and guest flow on top, menus on the
/// sides with the offers that slide in and out, shortcuts at the bottom, and a toggle hiding it all.
/// Which groups show at each tutorial stage is the stage switch's (<see cref="MenuManager"/>) call.
/// </summary>
public sealed partial class MenuPanel : Component
{
    static MenuPanel() => GameStatics.Register(() => { BeginClearRoomTime = false; Instance = null; });

    public static MenuPanel? Instance { get; private set; }

    // Counters and clock.
    public ButtonEx? TopDollerAddBtn, TopGemAddBtn, TopExpAddBtn, TopPowerAddBtn, TopWaterAddBtn, TopOpenGameBtn;
    public TextEx? TopDoallerNum, GuideTopDoallerNum, TopGemNum, TopExpNum, TopPowerNum, TopWaterNum, GameTimeTxt;
    public GameObject? TopEnergy;
    public GameObject?[] OpeningIcons = [];

    // Finish points, stars and guest flow.
    public ButtonEx? TopHotelFinishPointBtn, TopHotelStarBtn, keliuliangbtn;
    public UiImage? TopHotelProgress;
    public TextEx? TopHotelFinishPoint, keliuliang, keliuliangzhuangtai;
    public GameObject? FinishPointRedDot, HotelStarRedDot;
    public ButtonEx?[] TopHotelStar = new ButtonEx?[5];

    // Left menu.
    public ButtonEx? LeftHelpBtn, LeftHelpClose, BottomGuestBtn, RightSettingBtn, RightSceneMapBtn;
    public HelpHint? LeftHelpHint;
    public Transform? LeftHelpTransform, LeftHelpShowPos, LeftHelpHidePos;
    public TextEx? LeftHelpTxt;
    public GameObject? RedDot, Finger;

    // Task button and timed activity.
    public ButtonEx? RightTaskBtn, RightTimeActivityBtn;
    public GameObject? TaskFinger, RightTaskRedDot, RightTaskNormal, TaskTips;
    public TextEx? RightTimeActivityTime;
    public GameObject? TimeActivityEndPos, TimeActivityStarPos, TimeActivityHeart, TimeActivityRedDot, TimeActivityLight, GuideTimeActivityImg;

    // Offers of the right side.
    public ButtonEx? RightInvestBtn, RightTrampBtn, RightTravelBtn, RightJumpNightBtn, RightClearRoomBtn, RightGetGemBtn;
    public GameObject? RightInvest, RightTramp, RightTravel, RightJumpNight, RightClearRoom, GuideClearPos;
    public Transform? TrampTrans;
    public TextEx? TrampTall, RightClearRoomTxt;
    public GameObject? RightClearRoomImg;

    // Offers set by the scene rather than found.
    public GameObject? RightSignInBtn, RightNoAdsPackageBtn, RightVip, RightVipMark;
    public TextEx? RightNoAdsPackageTxt, RightVipTxt;

    // Bottom.
    public ButtonEx? RightManagerBtn, BottomShopBtn, BottomDoubleBtn, BottomStatisticsBtn, BottomBuildListBtn, BottomTipBoxBtn;
    public TextEx? DoubleTime;
    public UiImage? DoubleTimeBg, BottomTipBoxFullImg;
    public ProgressFill? BottomTipBoxProgressSlider;
    public GameObject? BuildListRedDot;

    /// <summary>The hide toggle, shown or hidden by the stage switch.</summary>
    public GameObject? HideUI { get; set; }
    public GameObject? HideObj, ShowObj, TopMenu, LeftMenu, RightMenu, BottomMenu;

    public bool IsHideUI { get; private set; }

    /// <summary>The advert-paid room-cleaning period runs; rooms and cleaners read it, the cleaning offer starts it.</summary>
    public static bool BeginClearRoomTime;

    Vector2 BottomDoubleInfoPos, BottomDoubleBtnPos;

    protected override void Awake()
    {
        Instance = this;
        ChangeNotify.DataModifyHandle += OnDataModify;
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataModify;
        if (Instance != this) return;
        Instance = null;
        // The paid cleaning period is the hotel's it was bought in: its countdown ends with this display.
        BeginClearRoomTime = false;
    }

    protected override void Start()
    {
        FindControls();
        RedDot?.SetActive(false);
        Finger?.SetActive(false);
        FinishPointRedDot?.SetActive(false);
        if (LeftHelpTransform is not null) LeftHelpTransform.LocalScale = new Vector2(0, 1);
        AttachButtons();
        StartCounters();
        foreach (var icon in OpeningIcons) icon?.SetActive(false);
        RightTaskRedDot?.SetActive(false);
        RightTaskNormal?.SetActive(false);
        RightVip?.SetActive(false);
        RefreshStars();
        RefreshFinishPoints();
        StoreDoublePositions();
        RefreshDouble();
        StartOffers();
        StartTimers();
        HideObj?.SetActive(IsHideUI);
        ShowObj?.SetActive(!IsHideUI);
        var day = DynamicMemory.Instance;
        day.IsNight = false;
        Data.Tables.DataManager.y = 0;
        day.ResetValue();
        RefreshTipBox();
        RefreshGuestFlow();
        if (TrampTrans is not null) TrampTrans.LocalScale = new Vector2(0, 1);
        TaskFinger?.SetActive(false);
        TellOfSave();
    }

    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;
    static int Hotel => BeanManager.CurrentScene;

    /// <summary>The current hotel's star, 0 when the list is short.</summary>
    static int StarOf(int hotel) => Player.PlayerHotelStar is { } s && hotel < s.Count ? s[hotel] : 0;

    void RefreshStars()
    {
        var star = StarOf(Hotel);
        for (var i = 0; i < TopHotelStar.Length; i++)
            if (TopHotelStar[i] is { } b) b.Interactable = i < star;
    }

    void RefreshFinishPoints()
    {
        var points = BeanManager.HotelFinishPoint();
        if (TopHotelFinishPoint is not null) TopHotelFinishPoint.Text = Hud.Format.N0(points);
        var all = BeanManager.HotelAllFinishPoint();
        if (TopHotelProgress is not null) TopHotelProgress.FillAmount = all > 0 ? (float)points / all : 0;
    }

    void RefreshTipBox()
    {
        var limit = HudSources.TipsLimit();
        var fraction = limit > 0 ? (float)(HudSources.TipBoxInCome() / limit) : 0;
        if (BottomTipBoxFullImg is not null) BottomTipBoxFullImg.FillAmount = fraction;
        if (BottomTipBoxProgressSlider is not null) BottomTipBoxProgressSlider.Value = fraction;
    }

    void RefreshGuestFlow()
    {
        var (total, state) = HudSources.GuestFlow();
        if (keliuliang is not null) keliuliang.Text = Hud.Format.N0(total);
        if (keliuliangzhuangtai is not null) keliuliangzhuangtai.Text = Windows.Publicity.GuestFlow.ColouredStateText(state);
    }
}
