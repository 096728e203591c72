/*
 * Shows one milestone row and pays its reward. SetData ties the row to an id and its window and
 * writes the target and the reward from the table; RefreshHud then picks one of four states:
 * locked, claimed, claimable or not reached. ClickGet makes the same tests again, records the
 * claim, pays and sends icons to the window's counters. Ownership comes from the window, while
 * progress and claims come from the saved record, both looked up by id and current hotel.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Fund;

/// <summary>One milestone of the growth fund: its dollars and gems are paid once, when the fund is owned and the hotel's points reach the row.</summary>
public sealed class VipRewaredItem : Component
{
    /// <summary>
    /// The number of icons in each flight, whatever the size of the reward.
    /// </summary>
    const int IconsFlown = 10;

    public UiText? tBuildValue, tRewardMoney, tRewardGem;
    public GameObject? btLock, btNotReach, btGet, btDone, imgLockMask;

    public int Id { get; private set; }
    /// <summary>
    /// Null until SetData; until then the row counts as locked and ClickGet returns at once.
    /// </summary>
    VipGrowUpWindow? _window;

    static int Hotel => BeanManager.CurrentScene;
    static SpecialPackageInfoAttribute Rows => BeanManager.GetData<SpecialPackageInfoAttribute>()!;
    static SpecialPackageInfoStaticData Table => DataManager.GetData<SpecialPackageInfoStaticData>()!;

    protected override void Start()
    {
        // Subscribing waits for Start because Wire sets btGet after the component has been added.
        if (btGet?.GetComponent<Button>() is { } get) get.Clicked += ClickGet;
    }

    public void SetData(int id, VipGrowUpWindow window)
    {
        _window = window;
        Id = id;
        if (tBuildValue is not null) tBuildValue.Text = Table.GetSpecialPackageInfoPointNum(id, Hotel).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Index 0 holds the dollars and index 1 the gems; ClickGet relies on the same order.
        var reward = Table.GetSpecialPackageInfoReward(id, Hotel);
        if (tRewardMoney is not null) tRewardMoney.Text = Utils.BigNumberToString((long)reward[0]);
        if (tRewardGem is not null) tRewardGem.Text = Utils.BigNumberToString((long)reward[1]);
        RefreshHud();
    }

    public void RefreshHud()
    {
        // Everything is switched off and the colours are given back first, so each branch below
        // turns on just what belongs to it, and a row can change state any number of times.
        foreach (var go in new[] { imgLockMask, btLock, btNotReach, btGet, btDone }) go?.SetActive(false);
        SetGray(tRewardMoney?.Transform.Parent, false);
        SetGray(tRewardGem?.Transform.Parent, false);
        // The order of the tests matters. A claimed row has reached its points too, so asking
        // IsFinished before IsGetReward would show the claim button again on a paid row.
        if (_window is null || !_window.IsBuy())
        {
            imgLockMask?.SetActive(true);
            btLock?.SetActive(true);
        }
        else if (Rows.IsGetReward(Id, Hotel))
        {
            btDone?.SetActive(true);
            SetGray(tRewardMoney?.Transform.Parent, true);
            SetGray(tRewardGem?.Transform.Parent, true);
        }
        else if (Rows.IsFinished(Id, Hotel)) btGet?.SetActive(true);
        else btNotReach?.SetActive(true);
    }

    /// <summary>Greys every picture and text below <paramref name="t"/>, or gives back their colours.</summary>
    public static void SetGray(Transform? t, bool isGray)
    {
        if (t is null) return;
        // Hidden graphics are included, so that they have the right look when they are shown
        // later.
        foreach (var graphic in t.GameObject.GetComponentsInChildren<UiGraphic>(includeInactive: true))
            graphic.Look = isGray ? Look.Grey : Look.Normal;
    }

    /// <summary>Claims the row: once, only when owned and reached.</summary>
    public void ClickGet()
    {
        if (_window is null || !_window.IsBuy() || !Rows.IsFinished(Id, Hotel) || Rows.IsGetReward(Id, Hotel)) return;
        // The claim is recorded before anything is paid, so a second call finds it set and returns
        // at the test above.
        Rows.SetIsGetReward(Id, Hotel, true);
        RefreshHud();
        var reward = Table.GetSpecialPackageInfoReward(Id, Hotel);
        BeanManager.AddPlayerDollars(Hotel, reward[0]);
        BeanManager.PlayerGems += reward[1];
        // The flight is for show: the money has been added by now, and a missing text costs the
        // player nothing.
        if (tRewardMoney is not null)
            IconFlying.Flying(GameObject, OfferLayout.Icon(OfferLayout.Coin), Utils.CanvasPositionOf(tRewardMoney.Transform), _window.moneyPos, IconsFlown);
        if (tRewardGem is not null)
            IconFlying.Flying(GameObject, OfferLayout.Icon("icon_gem"), Utils.CanvasPositionOf(tRewardGem.Transform), _window.gemPos, IconsFlown);
        // Limits the reported figure to what an int can hold: a reward of 3,000,000,000 is
        // reported as 2,147,483,647, while the player has received the full amount.
        AnalyticsManager.Event_cashget((int)Math.Min(reward[0], int.MaxValue), ResType.VipPackage);
        AnalyticsManager.Event_gemget(ResType.VipPackage, (int)reward[1]);
    }
}
