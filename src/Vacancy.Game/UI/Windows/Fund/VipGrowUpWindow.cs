/*
 * Runs the growth fund window from the first opening to the purchase. Awake starts the offer's
 * clock once per save, and Start connects the buttons, builds a row for each milestone and follows
 * the timer while the fund is not owned. SetData writes the player's counters and calls
 * RefreshHud, which switches between the offer and the owned look and passes the refresh on to the
 * rows. The rows ask back through IsBuy and fly their icons to moneyPos and gemPos.
 * DataModifyNotify keeps the two currency counters current in between.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Fund;

/// <summary>
/// The hotel's growth fund: open for 72 hours from its first appearance; once owned, each milestone
/// pays its dollars and gems when the hotel's points reach it.
/// </summary>
public sealed partial class VipGrowUpWindow : BaseWindow
{
    /// <summary>
    /// It is added to the current time once, and the resulting deadline is stored, so a new value
    /// here does not move a clock that has already started.
    /// </summary>
    public static readonly TimeSpan OfferTime = TimeSpan.FromHours(72);

    /// <summary>
    /// Build fills these by path. A lookup can come back empty, so each use tests for null and
    /// leaves out that piece of the display.
    /// </summary>
    public UiText? tTimer, tGetMoney, tGetGem, tMoneyNum, tGemNum, tBuildNum;
    public GameObject? timeBack, btBuy, btBuyed, preVipRewaredItem;
    /// <summary>
    /// Start fills it. Until then RefreshHud loops over nothing, and each row gets its first state
    /// from its own SetData.
    /// </summary>
    public readonly List<VipRewaredItem> rows = new();
    /// <summary>Where a claimed row's coins and gems land: the window's own dollar and gem counters.</summary>
    public Vector2 moneyPos => CounterOf(tMoneyNum);
    public Vector2 gemPos => CounterOf(tGemNum);

    /// <summary>
    /// Aims at the text's parent, which is the whole pill with its icon, and falls back to a fixed
    /// place when the text or its parent is missing.
    /// </summary>
    static Vector2 CounterOf(UiText? counter) =>
        counter?.Transform.Parent is { } figure ? Utils.CanvasPositionOf(figure) : OfferLayout.CounterAt;

    /// <summary>
    /// True while UpdateHandleTime is subscribed to the timer, so that it is removed once and just
    /// by the window that added it.
    /// </summary>
    bool _ticking;

    static int Hotel => BeanManager.CurrentScene;
    static SpecialPackageAttribute Fund => BeanManager.GetData<SpecialPackageAttribute>()!;

    public bool IsBuy() => Fund.IsBuy(Hotel);

    protected override void Awake()
    {
        base.Awake();
        // The instance test stands first, so without a BeanManager neither the hotel nor the save
        // is read. A flag other than 0 means the clock has started, and setting the deadline again
        // would prolong the offer.
        if (BeanManager.Instance is null || Hotel != 1 || SaveStore.Current.GetInt("FirstOpenVipGrow1") != 0) return;
        Fund.SetLimiteTime(1, SaveStore.Now + OfferTime);
        SaveStore.Current.SetInt("FirstOpenVipGrow1", 1);
    }

    protected override void Start()
    {
        base.Start();
        if (GameObject.Find<Button>("Panel/Close") is { } close) close.Clicked += CloseWindow;
        if (btBuy?.GetComponent<Button>() is { } buy) buy.Clicked += OnBuy;
        var infos = DataManager.GetData<SpecialPackageInfoStaticData>()!;
        if (preVipRewaredItem is { } template)
        {
            // Wire has to come before SetData, which fills the texts it finds. The new row goes
            // under the template's parent, the list's content, and gets this window to ask about
            // ownership.
            foreach (var info in infos.GetAllSpecialPackageInfoOnScene(Hotel))
            {
                var row = Row().Build(template.Transform.Parent);
                var item = Wire(row);
                item.SetData(info.ID, this);
                rows.Add(item);
            }
            template.SetActive(false);
        }
        // Takes the hotel's first package; without one the two totals keep the "0" from the
        // layout.
        if (DataManager.GetData<SpecialPackageStaticData>()!.GetAllSpecialPackageScene(Hotel) is [var fund, ..])
        {
            var (dollars, gems) = DataManager.GetData<SpecialPackageStaticData>()!.GetSpecialPackageReward(fund.ID, Hotel);
            if (tGetMoney is not null) tGetMoney.Text = Utils.BigNumberToString((long)dollars);
            if (tGetGem is not null) tGetGem.Text = $"+{gems}";
        }
        if (!IsBuy())
        {
            // Called once directly, so the label is not blank until the first tick.
            UpdateHandleTime();
            TimeManager.NoParRefreshTimeHandle += UpdateHandleTime;
            _ticking = true;
        }
    }

    protected override void OnDestroy()
    {
        // The timer's handler list is static and would keep calling a destroyed window.
        if (_ticking) TimeManager.NoParRefreshTimeHandle -= UpdateHandleTime;
        base.OnDestroy();
    }

    /// <summary>The offer's time left; it stops at zero.</summary>
    public void UpdateHandleTime()
    {
        var left = Fund.GetLimiteTime(Hotel) - SaveStore.Now;
        // A deadline passed five minutes ago gives minus five minutes, which is shown as zero.
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        if (tTimer is not null)
            tTimer.Text = Hud.Format.Countdown(left);
        // Both conditions are needed to stop: an owned fund ticks on until its time is over, and
        // one not owned stays subscribed until the window is destroyed.
        if (left <= TimeSpan.Zero && IsBuy() && _ticking)
        {
            TimeManager.NoParRefreshTimeHandle -= UpdateHandleTime;
            _ticking = false;
        }
    }

    public override void SetData()
    {
        base.SetData();
        if (tGemNum is not null) tGemNum.Text = Utils.BigNumberToString((long)BeanManager.PlayerGems);
        if (tMoneyNum is not null) tMoneyNum.Text = Utils.BigNumberToString((long)BeanManager.PlayerDollars(Hotel));
        if (tBuildNum is not null) tBuildNum.Text = BeanManager.HotelFinishPoint().ToString(CultureInfo.InvariantCulture);
        UpdateHandleTime();
        RefreshHud();
        // Moves the tutorial on when it waits at step 2 of the growth pack; at other steps opening
        // the window leaves it alone.
        if (GuideManager.Instance is { IsRunGuide: true } g && g.GetGuideStep(GuideManager.GUIDTYPE.GrowthPack) == 2) g.NextStep();
    }

    public void RefreshHud()
    {
        var owned = IsBuy();
        btBuy?.SetActive(!owned);
        btBuyed?.SetActive(owned);
        timeBack?.SetActive(!owned);
        foreach (var row in rows) row.RefreshHud();
    }

    /// <summary>Takes the fund (a gift, like every offer): the rows become claimable as the points grow.</summary>
    public void OnBuy()
    {
        if (IsBuy()) return;
        // Ownership is set before RefreshHud, because the window and its rows read it there to
        // choose their look.
        Fund.SetIsBuy(Hotel, true);
        RefreshHud();
        GameTips.ShowText(DataManager.GetLanguage("key_goumaichenggong"));
    }

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record)
    {
        // Rewrites just the counter whose currency changed; other kinds of change are ignored
        // here.
        if (kind == ChangeNotifys.PlayerCoins && tMoneyNum is not null) tMoneyNum.Text = Utils.BigNumberToString((long)BeanManager.PlayerDollars(Hotel));
        if (kind == ChangeNotifys.PlayerGems && tGemNum is not null) tGemNum.Text = Utils.BigNumberToString((long)BeanManager.PlayerGems);
    }

    public override void WindowShowing() { }
    public override void WindowHiding() { }
    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
