using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Hud;

/// <summary>What the panel does when a saved record changes, and its one-second timers.</summary>
public sealed partial class MenuPanel
{
    /// <summary>Points of the first hotel from which the growth fund is offered.</summary>
    public const int FundFromPoints = 100;

    /// <summary>How long the growth-fund offer lasts once started.</summary>
    public static readonly TimeSpan FundOffer = TimeSpan.FromHours(72);

    /// <summary>More dirty rooms than this bring the cleaning offer in; fewer take it out.</summary>
    public const int DirtyRoomsForOffer = 3;

    /// <summary>Dirty rooms of the hotel; the rooms set it.</summary>
    public static Func<int> DirtyRoomNum = () => 0;

    public void OnDataModify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (!Started) return;
        OpenHotels();
        switch (kind)
        {
            case ChangeNotifys.PlayerCoins:
                RefreshDollars();
                // Money can meet a guest kind's or a star's conditions.
                foreach (var row in DataManager.GetData<GuestStaticData>()?.Guests ?? []) BeanManager.GuestUnlock(row.Group);
                BeanManager.HotelStarChange(Hotel);
                RefreshGuestFlow();
                break;
            case ChangeNotifys.PlayerGems:
                RefreshGems();
                AnalyticsManager.Evnet_UserSet(UserSet.last_gem, LastGem(BeanManager.PlayerGems));
                break;
            case ChangeNotifys.PlayerExps: RefreshExps(); break;
            case ChangeNotifys.PlayerGoldRoll:
                AnalyticsManager.Evnet_UserSet(UserSet.last_gold_ticket, AnalyticsManager.ToInt(BeanManager.PlayerGoldRoll));
                break;
            case ChangeNotifys.PlayerPower or ChangeNotifys.PlayerWater: OnSupply(); break;
            case ChangeNotifys.PlayerHotelStar: OnStar(); break;
            case ChangeNotifys.PlayerHotelPoint:
                OnPoints();
                if (BeanManager.GetHotelFinishPoint(Hotel) % 50 == 0) ReportFrameRate();
                break;
            case ChangeNotifys.BuilderBuild or ChangeNotifys.FinishBuild when record is BuildAttribute.BuilderAttr:
                RefreshFinishPoints();
                if (MenuManager.FlyFinishPointGo is { } icon && MenuManager.HotelStarPostion is { } to)
                    IconFlying.Flying(GameObject, icon, Utils.CanvasPositionOf(Transform), Utils.CanvasPositionOf(to), 10);
                ReportProgress();
                if (Hotel == 0 && record is BuildAttribute.BuilderAttr { ID: BarBuilding } && !GuideRuns && Waiting(GUIDTYPE.BarStaff))
                {
                    Guide!.StartStep(GUIDTYPE.BarStaff);
                    if (BuildItemTransform.Instance?.GetBuilderInfo(BarBuilding).BuilderObject is { } bar)
                        ZoomInOut.Instance?.FocusTargetForGuide(bar.Transform);
                }
                break;
            case ChangeNotifys.FacilityLvUp:
                RefreshFinishPoints();
                ReportProgress();
                break;
            case ChangeNotifys.ProManagerHas: OnManager(); break;
            case ChangeNotifys.NeedClearRoom: OnDirtyRooms(); break;
            case ChangeNotifys.InvestShow: SlideIn(RightInvestBtn?.GameObject, () => Pop(RightInvest)); break;
            case ChangeNotifys.InvestHide: SlideOut(RightInvestBtn?.GameObject); break;
            case ChangeNotifys.CVShow: SlideIn(RightTrampBtn?.GameObject, () => Pop(RightTramp)); break;
            case ChangeNotifys.CVHide:
                HudSources.CVShow = false;
                if (HudSources.TrampInvestState() == -1) SlideOut(RightTrampBtn?.GameObject);
                break;
        }
    }

    bool Started => TopDoallerNum is not null;

    /// <summary>The inn's bar, whose first build starts the bar tutorial.</summary>
    const int BarBuilding = 18;

    /// <summary>The gems as the player property takes them: rounded, and held at the largest whole number.</summary>
    internal static int LastGem(double gems) =>
        gems > int.MaxValue ? int.MaxValue : (int)Math.Round(gems, MidpointRounding.AwayFromZero);

    /// <summary>A building or part finished: the progress is reported and the growth fund may open.</summary>
    void ReportProgress()
    {
        AnalyticsManager.Event_starup();
        AnalyticsManager.Evnet_UserSet(UserSet.last_process, "");
        if (Hotel == 0) AnalyticsManager.Evnet_UserSet(UserSet.last_process_hotel1, "");
        StartGrowthFund();
    }

    void OnSupply()
    {
        RefreshSupply(underConstruction: true);
        if (Hotel != 0 || GuideRuns || !Waiting(GUIDTYPE.POWERWATER)) return;
        var (power, water) = Supply.Needs(Hotel, underConstruction: true);
        bool Short(double capacity, double need) => capacity > 0 && capacity <= need + 5;
        if (Short(BeanManager.PlayerPowers(Hotel), power) || Short(BeanManager.PlayerWaters(Hotel), water))
            Guide!.StartStep(GUIDTYPE.POWERWATER);
    }

    /// <summary>
    /// Opens every hotel whose points the current one has reached, and points the map's finger at the
    /// last hotel never entered when it is open.
    /// </summary>
    void OpenHotels()
    {
        if (DataManager.GetData<SceneStaticData>() is not { } scenes || BeanManager.GetData<SceneAttribute>() is not { } entered) return;
        var points = BeanManager.GetHotelFinishPoint(Hotel);
        var opened = BeanManager.OpenedScene;
        var candidate = 0;
        foreach (var row in scenes.GetAllScene())
        {
            if (row.PointNum <= points && !opened.Contains(row.ID)) opened.Add(row.ID);
            if (entered.GetSceneEnterCount(row.ID) <= 0) candidate = row.ID;
        }
        Finger?.SetActive(opened.Contains(candidate) && entered.GetSceneEnterCount(candidate) <= 0);
    }

    int framesReported;

    /// <summary>Five frame-rate reports, one a second, the first at once.</summary>
    void ReportFrameRate()
    {
        framesReported = 0;
        CancelInvoke(nameof(SendFrameRate));
        InvokeRepeating(nameof(SendFrameRate), 0, 1);
    }

    void SendFrameRate()
    {
        AnalyticsManager.Event_FPS(FPS);
        if (++framesReported >= 5) CancelInvoke(nameof(SendFrameRate));
    }

    /// <summary>Growth-fund goals reached by the hotel's points are marked finished.</summary>
    static void OnPoints()
    {
        var points = BeanManager.GetHotelFinishPoint(Hotel);
        if (BeanManager.GetData<SpecialPackageInfoAttribute>() is not { } goals || DataManager.GetData<SpecialPackageInfoStaticData>() is not { } rows) return;
        foreach (var row in rows.GetAllSpecialPackageInfoOnScene(Hotel))
            if (row.FinishPointNum <= points) goals.SetIsFinished(row.ID, Hotel, true);
    }

    void OnStar()
    {
        RefreshStars();
        var star = StarOf(Hotel);
        if (Hotel is 0 or 1) AnalyticsManager.Evnet_UserSet(Hotel == 0 ? UserSet.last_star_hotel1 : UserSet.last_star_hotel2, star);
        AnalyticsManager.Event_hotel_starup();
        if (Hotel == 0) TopHotelStarBtn?.GameObject.SetActive(star != 0);
        if (star < 1) return;
        MenuManager.Instance?.ShowAllUI();
        RefreshSignIn();
    }

    void OnManager()
    {
        var (_, count, sum) = ManagerBonus();
        if (count == 0)
        {
            if (BottomDoubleBtn is not null) BottomDoubleBtn.Interactable = true;
            return;
        }
        StoreDoublePositions();
        Player.PlayerShowAdGetVipTime = default;
        Player.PlayerDoubleInCome = 1 + sum;
        ShowManagerBonus(sum);
        if (BottomDoubleBtn is not null) BottomDoubleBtn.Interactable = false;
    }

    void OnDirtyRooms()
    {
        if (!GuideRuns && Waiting(GUIDTYPE.CLEARROOM))
        {
            // Taps wait for the tutorial, which starts a moment later.
            if (Hotel == 0) Guide!.TempGuideShow();
            Invoke(nameof(RunClearRoomGuide), 0.3f);
            return;
        }
        var dirty = DirtyRoomNum();
        if (dirty > DirtyRoomsForOffer) SlideIn(RightClearRoomBtn?.GameObject, () => Pop(RightClearRoom));
        else if (dirty < DirtyRoomsForOffer) SlideOut(RightClearRoomBtn?.GameObject);
    }

    void RunClearRoomGuide()
    {
        if (Hotel == 0) Guide?.StartStep(GUIDTYPE.CLEARROOM);
    }

    /// <summary>The growth fund opens once the first hotel holds enough points.</summary>
    void StartGrowthFund()
    {
        if (Hotel != 0 || BeanManager.GetHotelFinishPoint(0) < FundFromPoints) return;
        const string first = "FirstOpenVipGrow0";
        if (SaveStore.Current.GetInt(first) == 0)
        {
            BeanManager.GetData<SpecialPackageAttribute>()?.SetLimiteTime(0, SaveStore.Now + FundOffer);
            SaveStore.Current.SetInt(first, 1);
            InvokeRepeating(nameof(RepeatVipGrowUpPackageTime), 0, 1);
        }
        if (!GuideRuns && Waiting(GUIDTYPE.GrowthPack))
        {
            RightVip?.SetActive(true);
            Guide!.StartStep(GUIDTYPE.GrowthPack);
        }
    }

    /// <summary>The no-advert countdown; the button goes once the offer is over or owned.</summary>
    void NoAdsPackageTime()
    {
        var left = NoAdsRemaining(nameof(NoAdsPackageTime));
        if (RightNoAdsPackageTxt is not null) RightNoAdsPackageTxt.Text = Format.Countdown(left < TimeSpan.Zero ? TimeSpan.Zero : left);
        if (left <= TimeSpan.Zero) RightNoAdsPackageBtn?.SetActive(false);
        if (NoAdsOwned()) CancelInvoke(nameof(NoAdsPackageTime));
    }

    void RepeatVipGrowUpPackageTime()
    {
        if (SaveStore.Current.GetInt($"FirstOpenVipGrow{Hotel}") != 1) return;
        var funds = BeanManager.GetData<SpecialPackageAttribute>();
        var bought = FundBought();
        var left = (funds?.GetLimiteTime(Hotel) ?? SaveStore.Now) - SaveStore.Now;
        RightVip?.SetActive(left > TimeSpan.Zero || bought);
        if (bought)
        {
            RightVipTxt?.GameObject.SetActive(false);
            CancelInvoke(nameof(RepeatVipGrowUpPackageTime));
            return;
        }
        if (RightVipTxt is not null) RightVipTxt.Text = Format.Countdown(left < TimeSpan.Zero ? TimeSpan.Zero : left);
        if (left > TimeSpan.Zero) return;
        RightVip?.SetActive(false);
        CancelInvoke(nameof(RepeatVipGrowUpPackageTime));
    }

    /// <summary>The claim mark of a bought growth fund.</summary>
    public void UpdateVipMarkState()
    {
        if (FundBought() && BeanManager.GetData<SpecialPackageInfoAttribute>() is { } goals)
            RightVipMark?.SetActive(goals.Attr.Exists(g => g.OnScene == Hotel && g.IsFinished && !g.IsGetReward));
    }

    /// <summary>After a free-gems advert: the button rests for a minute.</summary>
    public void HideADGetGems()
    {
        CancelInvoke(nameof(ShowADGetGems));
        RightGetGemBtn?.GameObject.SetActive(false);
        Invoke(nameof(ShowADGetGems), 60f);
    }

    public void ShowADGetGems() =>
        RightGetGemBtn?.GameObject.SetActive(SaveStore.Current.GetInt(AdGemsKey, 1) < AdGemsLimit);

    /// <summary>Called as the task list closes; the tips' timer has nothing to show yet.</summary>
    public void ShowTaskTips() => Invoke(nameof(ShowTaskTipsTimer), 120f);

    void ShowTaskTipsTimer() { }
}
