/*
 * Works out what the hotel earned during an absence and pays it. SetData computes the income,
 * wages and profit, clears _paid and shows the report. Each button then sets the multiplier or
 * cancels the loss and goes through CloseWindow to Pay, which adds the dollars. Hiding and
 * quitting lead to Pay as well, and _paid lets only the first of them through for each filling.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Offers;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Progress;

/// <summary>
/// The report of what the hotel earned while the game was closed. The profit is paid exactly once for
/// each filling: once, twice (advert or ticket) or three times (gems); an advert or ticket waives a loss.
/// Should the report go away unpaid (a tutorial hides it, the game quits) it pays the plain amount.
/// </summary>
public sealed partial class OffLineWindow : BaseWindow
{
    /// <summary>
    /// The UseGem button's caption in Build spells out this price as text, so the two have to be
    /// changed together.
    /// </summary>
    public const double TripleCostGem = 30;
    public const int OfflineManager = 3;

    readonly RewardOffer _offer = new(AdsPage.offlinedouble, ResType.offlinedouble);
    /// <summary>
    /// Starts true so that hiding or quitting before the first SetData pays nothing.
    /// </summary>
    bool _paid = true;
    /// <summary>
    /// The runtime subscribed to in Start, kept so that OnDestroy unsubscribes from that same one.
    /// It is null if none was running.
    /// </summary>
    Runtime? _quitWatch;

    public double AllInCome { get; set; }
    public double AllCons { get; set; }
    public double AllEarning { get; set; }
    public double Multiple { get; private set; } = 1;
    public double OffLineTotalTime { get; private set; } = OfflineEarnings.BaseLimitHours;
    public bool HasProManager { get; private set; }
    public TimeSpan TimeSpan { get; private set; }

    public Rgba Up { get; set; } = Rgba.Hex("#2E9E5B");
    public Rgba Down { get; set; } = Rgba.Hex("#D9534F");

    protected override void Start()
    {
        base.Start();
        Bind("Panel/Floor/Info/ButtonGroup/ShowAd", OnDouble, offer: true);
        Bind("Panel/Floor/Info/ButtonGroup/JumpAd", OnSpeedJumpAd, offer: true);
        Bind("Panel/Floor/Info/ButtonGroup/UseGem", OnTriple);
        Bind("Panel/Floor/Finish", OnContinue);
        Bind("Panel/Floor/Info/IgnoreBtnGroup/ShowAd", OnIgnoreShowAd, offer: true);
        Bind("Panel/Floor/Info/IgnoreBtnGroup/JumpAd", OnIgnoreJumpAd, offer: true);
        Bind("Panel/Hire/Bg/HireBtn", OnGotoShop);
        Bind("Panel/Header/Close", OnContinue);
        _quitWatch = Runtime.IsRunning ? Runtime.Current : null;
        if (_quitWatch is not null) _quitWatch.Quitting += PayIfShown;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without this the runtime would keep the destroyed window alive and call it on quitting.
        if (_quitWatch is not null) _quitWatch.Quitting -= PayIfShown;
    }

    /// <summary>
    /// A path without a button is skipped. With offer set, the button is also handed to _offer, as
    /// the advert and ticket buttons are.
    /// </summary>
    void Bind(string path, Action action, bool offer = false)
    {
        if (Utils.Find<Button>(this, path) is not { } button) return;
        button.Clicked += action;
        if (offer) _offer.Buttons.Add(button);
    }

    Button? Control(string path) => Utils.Find<Button>(this, path);

    public override void SetData()
    {
        base.SetData();
        _offer.Open();
        // Decided once for each filling; OnTriple tests the gems again at the click, as they may
        // have changed since.
        if (Control("Panel/Floor/Info/ButtonGroup/UseGem") is { } triple) triple.Interactable = BeanManager.PlayerGems >= TripleCostGem;
        Multiple = 1;
        // Has to run before the income is computed, because it sets OffLineTotalTime, the limit
        // used for the counted hours.
        ReadManagers();
        var hotel = BeanManager.CurrentScene;
        var scenes = BeanManager.GetData<SceneAttribute>()!;
        TimeSpan = scenes.TimeAway(hotel, SaveStore.Now);
        // Hourly income times counted hours times the offline share. For instance, 1000 an hour
        // over 2 counted hours at a share of 0.5 would give 1000.
        AllInCome = OfflineEarnings.HourlyIncome(hotel) * OfflineEarnings.CountedHours(TimeSpan, OffLineTotalTime) * OfflineEarnings.Share;
        AllCons = OfflineEarnings.Wages(hotel);
        AllEarning = AllInCome - AllCons;
        // Opened for payment only once the totals are complete, so no payout can use half-computed
        // figures.
        _paid = false;
        ShowReport();
        // Must follow the reading of TimeAway above, which works from the earlier leave time; the
        // next report then counts from now.
        scenes.SceneLeaveHotelTime(hotel, SaveStore.Now);
    }

    /// <summary>Owned offline managers lengthen the counted time; owning one retires the hire panel.</summary>
    void ReadManagers()
    {
        // Set before the early return, so the limit is valid even when the manager data is
        // missing.
        OffLineTotalTime = OfflineEarnings.LimitHours();
        HasProManager = false;
        var owned = BeanManager.GetData<ProManagerAttribute>();
        var table = DataManager.GetData<ProManagerStaticData>();
        if (owned is null || table is null) return;
        foreach (var record in owned.GetAllManager().Where(m => m.IsHas))
        {
            // Only effect type 1 concerns the offline report; other owned managers are passed
            // over.
            if (table.ProManagerEffect(record.ID).Type != 1) continue;
            HasProManager = true;
            if (owned.HasManager(record.ID)) GameObject.Find("Panel/Hire")?.SetActive(false);
        }
    }

    public override void WindowShowing() => _offer.Shown();

    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>
    /// The window closes whether or not the advert was watched. If it was not, Multiple stays 1 and
    /// the plain amount is paid.
    /// </summary>
    public void OnDouble() => _offer.Watch(watched =>
    {
        if (watched) Multiple = 2;
        CloseWindow();
    });

    public void OnSpeedJumpAd()
    {
        // _paid is tested first because SpendTicket uses up a ticket, which must not happen once
        // the report is settled. With no ticket spent the window stays open.
        if (_paid || !_offer.SpendTicket()) return;
        Multiple = 2;
        CloseWindow();
    }

    public void OnTriple()
    {
        // The gems are taken only while the report is unpaid and the player can afford it.
        // Otherwise the window simply closes and an unpaid profit goes out at the current
        // multiplier.
        if (!_paid && BeanManager.PlayerGems >= TripleCostGem)
        {
            AnalyticsManager.Event_gemuse(ResType.time3soffline, (int)TripleCostGem);
            BeanManager.PlayerGems -= TripleCostGem;
            Multiple = 3;
        }
        CloseWindow();
    }

    public void OnContinue()
    {
        // Takes the report as it stands: a profit is paid once over, and a loss is deducted in
        // full, as AllEarning is then negative.
        if (!_paid) Multiple = 1;
        CloseWindow();
    }

    public void OnIgnoreShowAd() => _offer.Watch(watched =>
    {
        // A waived loss becomes a payout of 0. If the advert was not watched, the loss is still
        // charged on closing.
        if (watched && !_paid) AllEarning = 0;
        CloseWindow();
    });

    public void OnIgnoreJumpAd()
    {
        if (_paid || !_offer.SpendTicket()) return;
        AllEarning = 0;
        CloseWindow();
    }

    public void OnGotoShop()
    {
        // Settles the report before the shop opens, so the dollars are already in the balance
        // there.
        CloseWindow();
        UIManager.Instance?.ShowWindow("", "ShopWindow", [0]);
    }

    public override void CloseWindow()
    {
        // Paid while the window is still active, since FlyCoins shows nothing once it is not. When
        // the hiding then reaches WindowHiding, its Pay finds the report settled.
        Pay();
        UIManager.Instance?.HideWindow(GameObject.Name);
    }

    /// <summary>Hidden by someone else (a tutorial hiding every window) the report still pays, plainly.</summary>
    public override void WindowHiding()
    {
        // Read before paying, so that nothing Pay sets off can change it. The follow-up opens only
        // if the report had really been on screen.
        var showed = WindowShowed;
        Pay();
        if (showed) OfflineFollowUp.Open();
    }

    void PayIfShown()
    {
        // A hidden window has no report on screen, so quitting then pays nothing.
        if (GameObject.ActiveSelf) Pay();
    }

    /// <summary>Pays this filling's profit times the multiplier, once.</summary>
    void Pay()
    {
        if (_paid) return;
        // Set before any dollars move, so a call that comes back here during the payout returns at
        // once.
        _paid = true;
        _offer.Close();
        // Can be negative or zero: 400 at three times gives 1200, a loss of 200 gives -200, and a
        // waived loss gives 0.
        var paid = AllEarning * Multiple;
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, paid);
        FlyCoins();
        // Tested from the highest multiplier down, as 3 would also pass the test for 2.
        var kind = Multiple >= 3 ? ResType.time3soffline : Multiple >= 2 ? ResType.offlinedouble : ResType.offline;
        AnalyticsManager.Event_cashget((int)paid, kind);
        // The payout is not this run's online income.
        BeanManager.InCome -= paid;
    }

    void FlyCoins()
    {
        if (GameObject.ActiveSelf) RewardPay.Fly(RewardKind.Dollars, this, Panel);
    }

    static string Money(double value) => value.ToString("N0", CultureInfo.CurrentCulture);
}
