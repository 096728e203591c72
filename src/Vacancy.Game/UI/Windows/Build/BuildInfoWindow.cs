using System.Globalization;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Build;

/// <summary>
/// One building not built yet: what it is, what it needs and costs, and a build button; while it is
/// under construction, the countdown with a gem speed-up and a once-per-construction advert cut.
/// Every action works on the building shown, only while it is in the right state, and only once.
/// </summary>
public sealed partial class BuildInfoWindow : BaseWindow
{
    /// <summary>Minutes an advert or a ticket takes off a construction.</summary>
    public const int AdvertCutMinutes = 10;

    /// <summary>Gems per minute left for finishing at once; the last minute costs as much as a whole one.</summary>
    public const double GemsPerMinute = 2;

    /// <summary>Real seconds after the view changes before the speed-up takes a tap, so a double click on Build does not also finish it.</summary>
    const float SpeedArmSeconds = 0.5f;

    readonly RewardOffer _offer = new(AdsPage.buildskip, ResType.buildskip);
    bool _hasBuilding;
    int _cutFor = -1;
    float _speedArmedAt;

    public int BuildID { get; set; }
    public int Status { get; set; }
    public double NeedPower { get; set; }
    public double NeedWater { get; set; }
    public double CostGem { get; private set; }

    /// <summary>Where the go-to button leads: 0 nowhere, 1 the power plant, 2 the water tower.</summary>
    public int GoToType { get; private set; }

    static BuildStaticData Table => DataManager.GetData<BuildStaticData>()!;
    static BuildAttribute Records => BeanManager.GetData<BuildAttribute>()!;
    int SavedState => Records.GetBuildStatus(BuildID);
    bool PricedInGems => Table.BuilderBuildCostType(BuildID) != 0;
    double Funds => PricedInGems ? BeanManager.PlayerGems : BeanManager.PlayerDollars(BeanManager.CurrentScene);

    protected override void Start()
    {
        base.Start();
        WindowFrame.Bind(this, Paths.Close, CloseWindow);
        WindowFrame.Bind(this, Paths.Build, OnBuildConfirm);
        WindowFrame.Bind(this, Paths.GuideBuild, OnBuildGuideConfirm);
        WindowFrame.Bind(this, Paths.Speed, OnSpeedConfirm);
        _offer.Bind(this, Paths.SpeedAd, OnSpeedAdConfirm);
        _offer.Bind(this, Paths.JumpAd, OnSpeedJumpAd);
        WindowFrame.Bind(this, Paths.GoTo, OnGoToTarget);
        ShowNote(false);
        Show(Paths.Worker, false);
    }

    public override void SetData()
    {
        base.SetData();
        if (Message is { Count: > 0 } args)
        {
            BuildID = (int)args[0];
            _hasBuilding = true;
        }
        _offer.Open();
        SetInfo();
        CheckStatus();
        Show(Paths.GuideBuild, false);
    }

    /// <summary>Shows the finish-now price and countdown while the window is open; a construction that ends closes it.</summary>
    protected override void Update()
    {
        if (!WindowShowed || IsAnimating || !_hasBuilding || SavedState != BuildBase.Building) return;
        var left = Records.BuilderBuildTime(BuildID) - SaveStore.Now;
        if (left <= TimeSpan.Zero)
        {
            SetText(Paths.Time, "00:00:00");
            CloseWindow();
            return;
        }
        SetText(Paths.Time, Hud.Format.Countdown(left));
        PriceSpeedUp(left);
    }

    void PriceSpeedUp(TimeSpan left)
    {
        CostGem = left.TotalSeconds <= 60 ? GemsPerMinute : left.TotalSeconds / 60 * GemsPerMinute;
        SetText(Paths.SpeedCost, CostGem.ToString("N0", CultureInfo.CurrentCulture));
        if (Utils.Find<Button>(this, Paths.Speed) is { } speed) speed.Interactable = BeanManager.PlayerGems >= CostGem;
    }

    /// <summary>Starts the construction of the building shown, when it is unbuilt, unlocked and paid for.</summary>
    public void OnBuildConfirm()
    {
        if (!_hasBuilding || SavedState != BuildBase.NotBuilt || !BuildLocks.Open(BuildID)) return;
        var price = Table.BuilderBuildCost(BuildID);
        if (Funds < price)
        {
            Hud.GameTips.ShowText(DataManager.GetLanguage("key_notenoughcurrency"));
            return;
        }
        if (!SuppliesSuffice()) return;
        Begin();
        if (PricedInGems) BeanManager.PlayerGems -= price;
        else BeanManager.AddPlayerDollars(BeanManager.CurrentScene, -price);
        ReportBegin(dollarPriced: !PricedInGems);
    }

    /// <summary>The tutorial's build: no price and no checks, as the tutorial has set the stage.</summary>
    public void OnBuildGuideConfirm()
    {
        if (!_hasBuilding || SavedState != BuildBase.NotBuilt) return;
        Begin();
        ReportBegin(dollarPriced: true);
    }

    void Begin()
    {
        var now = SaveStore.Now;
        Records.BuilderBuildTime(BuildID, now.AddSeconds(Table.BuilderBuildTime(BuildID)), now);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerPower, null);
        _speedArmedAt = (float)Engine.Timing.Time.RealTime + SpeedArmSeconds;
        CheckStatus();
        Records.SaveBuildAttribute();
    }

    void ReportBegin(bool dollarPriced)
    {
        SoundManager.PlaySound(SoundName.BuilderBuild);
        AnalyticsManager.Event_build(Table.GetBuilder(BuildID).Name, BuildAction.begin, Table.BuilderBuildTime(BuildID));
        Engine.Log.Info("time=" + Records.BuilderBuildTime(BuildID).ToString(CultureInfo.InvariantCulture));
        var hotel = BeanManager.CurrentScene;
        if (hotel is not (0 or 1)) return;
        AnalyticsManager.Event_UserAdd(hotel == 0 ? UserAdd.total_unlock_hotel1 : UserAdd.total_unlock_hotel2, 1);
        if (dollarPriced)
            AnalyticsManager.Evnet_UserSet(hotel == 0 ? UserSet.last_unlock_hotel1_date : UserSet.last_unlock_hotel2_date, SaveStore.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
    }

    /// <summary>Finishes the construction at once for gems; a second tap finds it built and charges nothing.</summary>
    public void OnSpeedConfirm()
    {
        if (!_hasBuilding || SavedState != BuildBase.Building || Engine.Timing.Time.RealTime < _speedArmedAt) return;
        var left = Records.BuilderBuildTime(BuildID) - SaveStore.Now;
        PriceSpeedUp(left);
        if (BeanManager.PlayerGems < CostGem) return;
        if (Utils.Find<Button>(this, Paths.Speed) is { } speed) speed.Interactable = false;
        AnalyticsManager.Event_build(Table.GetBuilder(BuildID).Name, BuildAction.end, Table.BuilderBuildTime(BuildID));
        AnalyticsManager.Event_gemuse(ResType.speedup, (int)Math.Round(CostGem));
        BeanManager.PlayerGems -= CostGem;
        Complete(BuildID);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
        CloseWindow();
    }

    /// <summary>Completes a construction for nothing; no control leads here.</summary>
    public void OnFreeSpeed()
    {
        if (!_hasBuilding || SavedState != BuildBase.Building) return;
        AnalyticsManager.Event_build(Table.GetBuilder(BuildID).Name, BuildAction.end, Table.BuilderBuildTime(BuildID));
        Complete(BuildID);
        CloseWindow();
    }

    static void Complete(int id)
    {
        Records.SetBuildStatus(id, BuildBase.Built);
        Records.SetIsBuilded(id, true);
        Records.BuildingWithWatchAD(id, false);
    }

    public override void CloseWindow()
    {
        UIManager.Instance?.HideWindow(GameObject.Name);
        if (_hasBuilding) Status = SavedState;
    }

    public override void WindowShowing()
    {
        if (!_hasBuilding) return;
        if (BuildItemTransform.Instance?.GetBuilderInfo(BuildID).BuilderObject is { } building && ZoomInOut.Instance is { } zoom)
            zoom.FocusTargetWithScale(building.Transform, (zoom.CameraMinSize + zoom.CameraMaxSize) / 2);
        if (Status == BuildBase.Building) _offer.Shown();
    }

    /// <summary>The building site's sound goes with the window.</summary>
    public override void WindowHiding() => SoundManager.StopSound(nameof(SoundName.BuilderBuild));

    /// <summary>
    /// Only the end of the building shown closes the window: the room's notice names it, a service
    /// building's notice names none, so then its saved state tells.
    /// </summary>
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.FinishBuild || !_hasBuilding) return;
        if (record is BuildAttribute.BuilderAttr finished ? finished.ID != BuildID : SavedState != BuildBase.Built || Status != BuildBase.Building) return;
        AnalyticsManager.Event_build(Table.GetBuilder(BuildID).Name, BuildAction.end, Table.BuilderBuildTime(BuildID));
        CloseWindow();
    }
}
