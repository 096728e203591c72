/*
 * Runs a gamble that spans two visits, tied together by Pending, the index of the staked option,
 * which is negative when nothing is staked. Build makes the node tree, Start wires the buttons,
 * and SetData decides at each filling which part shows: the first dialog, the options, or the
 * result of a pending stake. Staking takes the dollars and sets Pending. Claiming, doubling or
 * leaving sets it back to -1, and the paying handlers test it first, so one stake pays once.
 * IsShowGood and IsShowBad tell CloseWindow which result it has to settle.
 */
using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Platform;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>
/// The venture capitalist's gamble: stake dollars on one of his options now; on his next visit the stake
/// pays back by the option's odds (and an advert or ticket doubles it) or is lost. Closing settles it.
/// </summary>
public sealed class VentureCapitalWindows : BaseWindow
{
    public const string FirstShowKey = "FIRSTVCSHOW";
    public const int DialogLines = 5;

    /// <summary>
    /// Index of the next dialog line to reveal, from 0 to DialogLines. The Dialog routine and the
    /// dialog button both advance it, so neither shows a line the other has already passed.
    /// </summary>
    public int DialogIdx;
    public bool IsShowGood, IsShowBad;

    /// <summary>
    /// Handles the advert for doubling. Start registers the three payback buttons with it, and it
    /// is opened only when a pending stake is being resolved.
    /// </summary>
    readonly RewardOffer _offer = new(AdsPage.tramp, ResType.tramp);
    Button? _close;
    int Options => DataManager.GetData<VetureCapitalStaticData>()!.GetAllVentureCapitalData().Count;

    /// <summary>
    /// The option staked on, or a negative number for none. It lives in SpceialGuestsManager and
    /// not in this window, so the stake outlasts hiding and refilling the window.
    /// </summary>
    static int Pending { get => SpceialGuestsManager.TrampInvestState; set => SpceialGuestsManager.TrampInvestState = value; }

    /// <summary>The stakes' column: the hotel's star − 1, the first for 0 or 1 star.</summary>
    public static int StakeColumn(int star) => Math.Max(star - 1, 0);

    static int Star => BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[BeanManager.CurrentScene];

    public static VentureCapitalWindows Build(Transform windowLists)
    {
        // The option rows are named Option0, Option1 and so on from the table's count. Start and
        // SetData find them by the same index, so the names and the table order must stay in step.
        var options = DataManager.GetData<VetureCapitalStaticData>()!.GetAllVentureCapitalData().Count;
        var go = WindowParts.Build(windowLists, "VentureCapitalWindows", "key_vc_title", Kit.Column("Body", 24,
            Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("tramp"), 180),
            Kit.Column("First", 14, [.. Enumerable.Range(0, DialogLines).Select(i => Kit.Paragraph($"Line{i}", Text($"key_vc_dialog_{i}"), 780, 34)),
                Kit.Button("DialogBtn", Text("key_vc_next"), Tone.Teal, 380)]),
            Kit.Column("Options", 16, [Kit.Paragraph("Ask", Text("key_vc_ask"), 780, 36),
                .. Enumerable.Range(0, options).Select(i => Kit.Row($"Option{i}", 20,
                    Kit.Label("Odds", "", 34, KitColors.Ink).Sized(380, 110),
                    Kit.Button("Stake", "", Tone.Green, 380)))]),
            Kit.Column("Good", 16,
                Kit.Paragraph("Text", Text("key_vc_good"), 780, 36),
                InvestWindow.AmountBox("Bg"),
                Kit.Button("Claim", Text("key_vc_claim"), Tone.Green, 520),
                Kit.Button("ShowAd", Text("key_vc_double_ad"), Tone.Gold, 520),
                Kit.Button("JumpAd", Text("key_vc_double_ticket"), Tone.Violet, 520)),
            Kit.Column("Bad", 16,
                Kit.Paragraph("Text", Text("key_vc_bad"), 780, 36),
                Kit.Button("Leave", Text("key_vc_leave"), Tone.Cream, 520))));
        go.Find("Panel/Body/Good/Bg/Icon2")!.SetActive(false);
        return go.AddComponent<VentureCapitalWindows>();
    }

    protected override void Start()
    {
        base.Start();
        _close = GameObject.Find<Button>("Panel/Header/Close");
        if (_close is not null) _close.Clicked += CloseWindow;
        On(GameObject, "Panel/Body/First/DialogBtn", OnDialogClick);
        for (var i = 0; i < Options; i++)
        {
            // Each handler needs its own copy. A for loop's variable is shared by all its lambdas,
            // so without the copy each button would pass the final value, Options, which is past
            // the last row.
            var option = i;
            On(GameObject, $"Panel/Body/Options/Option{i}/Stake", () => OnInversClick(option));
        }
        On(GameObject, "Panel/Body/Good/Claim", OnGetRewardClick);
        On(GameObject, "Panel/Body/Good/ShowAd", OnGetRewardAdClick);
        On(GameObject, "Panel/Body/Good/JumpAd", OnSpeedJumpAd);
        On(GameObject, "Panel/Body/Bad/Leave", OnOutClick);
        foreach (var path in new[] { "Panel/Body/Good/Claim", "Panel/Body/Good/ShowAd", "Panel/Body/Good/JumpAd" })
            if (GameObject.Find<Button>(path) is { } b) _offer.Buttons.Add(b);
    }

    void Show(string part, bool on) => GameObject.Find("Panel/Body/" + part)?.SetActive(on);

    /// <summary>
    /// Both ways out are switched together, the header button and the click on the shield.
    /// Switching only one would leave the other open during the first dialog.
    /// </summary>
    void Closable(bool on)
    {
        if (_close is not null) _close.Interactable = on;
        ClickShieldClose = on;
    }

    public override void SetData()
    {
        base.SetData();
        // Moves the tutorial on only at step 4 of the Tramp guide in scene 0, so fillings at other
        // steps leave it alone.
        if (BeanManager.CurrentScene == 0 && GuideManager.Instance is { IsRunGuide: true } g && g.GuidType == GuideManager.GUIDTYPE.Tramp && g.Step == 4) g.NextStep();
        // Cleared before a part is chosen, because CloseWindow would otherwise settle by the
        // result of an earlier filling.
        IsShowGood = IsShowBad = false;
        foreach (var part in new[] { "First", "Options", "Good", "Bad" }) Show(part, false);
        for (var i = 0; i < DialogLines; i++) Show($"First/Line{i}", false);
        // Every filling may be closed again, even when the visitor left during the first dialog.
        Closable(true);
        var table = DataManager.GetData<VetureCapitalStaticData>()!;
        var column = StakeColumn(Star);
        for (var i = 0; i < Options; i++)
        {
            // Stakes depend on the hotel's star, so they are written at each filling. With 3 stars
            // the column is 2; with 0 or 1 it is 0.
            if (GameObject.Find<UiText>($"Panel/Body/Options/Option{i}/Stake/Label") is { } stake)
                stake.Text = string.Format(Text("key_invest"), Format.N0(table.GetVCInvest(i, column)));
            if (GameObject.Find<UiText>($"Panel/Body/Options/Option{i}/Odds") is { } odds)
                odds.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, Text("key_vc_odds"), table.GetVCPayback(i), table.GetPayBackOdd(i));
        }
        var store = SaveStore.Current;
        // The first opening shows the dialog and returns before Pending is looked at. The flag is
        // stored as the dialog starts, not when it ends, so a dialog left halfway is not played
        // again.
        if (store.GetInt(FirstShowKey) == 0)
        {
            Closable(false);
            DialogIdx = 0;
            Show("First", true);
            StartRoutine(Dialog());
            store.SetInt(FirstShowKey, 1);
            return;
        }
        // No stake means there is nothing to resolve, so the options are offered and no result is
        // drawn.
        var pending = Pending;
        if (pending < 0)
        {
            Show("Options", true);
            return;
        }
        _offer.Open();
        if (GameObject.Find<UiText>("Panel/Body/Good/Bg/Number") is { } payback) payback.Text = Format.N0(BeanManager.GetVCPayBack(pending));
        // The odds are compared with a random draw between 0 and 100, and the test is strict. With
        // odds of 30 a draw of 12 wins, while a draw of 30 or more loses.
        if (table.GetPayBackOdd(pending) > Rand.Range(0, 100))
        {
            IsShowGood = true;
            Show("Good", true);
            _offer.Shown();
        }
        else
        {
            IsShowBad = true;
            Show("Bad", true);
        }
    }

    IEnumerator Dialog()
    {
        yield return Wait.EndOfFrame;
        while (DialogIdx < DialogLines)
        {
            Show($"First/Line{DialogIdx}", true);
            DialogIdx++;
            yield return Wait.Seconds(1);
        }
    }

    public void OnDialogClick()
    {
        // True once DialogIdx is 5, when all five lines are out. Only then does a click open the
        // options and make the window closable again; an earlier click just reveals the next line.
        if (DialogIdx > DialogLines - 1)
        {
            Show("First", false);
            Show("Options", true);
            Closable(true);
            return;
        }
        Show($"First/Line{DialogIdx}", true);
        DialogIdx++;
    }

    /// <summary>Stakes on an option; a second stake while one is pending is ignored.</summary>
    public void OnInversClick(int option)
    {
        if (Pending >= 0) return;
        Log.Info($"_inversIdx = {option}");
        var stake = DataManager.GetData<VetureCapitalStaticData>()!.GetVCInvest(option, StakeColumn(Star));
        // A stake equal to the whole balance is accepted and leaves 0 dollars.
        if (stake <= BeanManager.PlayerDollars(BeanManager.CurrentScene))
        {
            BeanManager.AddPlayerDollars(BeanManager.CurrentScene, -stake);
            Pending = option;
        }
        else
        {
            GameTips.ShowText(Text("key_investnotenough"));
            Pending = -1;
        }
        // Reached on both paths, so a stake the player can't afford also sends the notice and
        // closes the window, with nothing taken and nothing pending.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        Hide();
    }

    /// <summary>Takes the payback once; a claim with no stake pending is ignored.</summary>
    public void OnGetRewardClick()
    {
        if (Pending < 0) return;
        // Read before Pending is cleared, since Pending is what selects the payback.
        var payback = BeanManager.GetVCPayBack(Pending);
        Pay(payback);
        IsShowGood = false;
        Pending = -1;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        Hide();
        // Capped before the cast, so a payback beyond the int range is reported as int.MaxValue.
        AnalyticsManager.Event_cashget((int)Math.Min(payback, int.MaxValue), ResType.tramp);
    }

    void OnGetRewardAdClick()
    {
        // Pending is tested here before the advert starts and again in FinishWatchAd when the
        // callback runs. An advert not watched changes nothing, so the plain claim stays open.
        if (Pending >= 0) _offer.Watch(watched => { if (watched) FinishWatchAd(); });
    }

    // The claim is tested before a ticket is spent, and the ticket's use is not reported.
    void OnSpeedJumpAd()
    {
        if (Pending < 0) return;
        // A player with adverts removed gets the double payback with no ticket spent.
        if (BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD) { FinishWatchAd(); return; }
        // Without tickets the shop opens on its tickets tab and the method returns. Pending and
        // IsShowGood are untouched, so the result can still be claimed.
        if (BeanManager.PlayerAdRoll <= 0)
        {
            UIManager.Instance?.ShowWindow("", "ShopWindow", [RewardOffer.TicketsTab]);
            return;
        }
        BeanManager.PlayerAdRoll -= 1;
        FinishWatchAd();
    }

    /// <summary>
    /// Shared end of the advert and ticket paths. It pays twice the payback, so 500 becomes 1000,
    /// and clears Pending so that a second call does nothing.
    /// </summary>
    public void FinishWatchAd()
    {
        if (Pending < 0) return;
        _offer.Close();
        Pay(2 * BeanManager.GetVCPayBack(Pending));
        IsShowGood = false;
        Pending = -1;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        Hide();
    }

    /// <summary>
    /// The stake was already deducted when it was placed, so losing it means only clearing Pending;
    /// no dollars move here.
    /// </summary>
    public void OnOutClick()
    {
        Pending = -1;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        IsShowBad = false;
        Hide();
    }

    void Pay(double dollars)
    {
        BeanManager.AddPlayerDollars(BeanManager.CurrentScene, dollars);
        RewardPay.Fly(RewardKind.Dollars, this, Panel ?? Transform);
    }

    void Hide() => UIManager.Instance?.HideWindow(GameObject.Name);

    public override void WindowShowing() { }
    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>Closing settles a result on screen: a good one is claimed, a bad one lost.</summary>
    public override void CloseWindow()
    {
        // Hiding comes first and holds for each part. Only a pending stake whose result is on
        // screen is settled afterwards; with neither flag set, the stake stays pending. The
        // settling handlers call Hide again themselves.
        Hide();
        if (Pending < 0) return;
        if (IsShowGood) OnGetRewardClick();
        else if (IsShowBad) OnOutClick();
    }
}
