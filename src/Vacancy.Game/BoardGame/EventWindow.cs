/*
 * Runs the popup for one board event. ShowWindow stores the event on the live instance, then the
 * base's show step calls SetData, which clears what the last event left and hands over by
 * MainEventType: 0 to OpenNormal, 2 and 3 to OpenPriceMove, 4 to OpenGift. Where an outcome is
 * drawn, Draw sets SubEventID and Key turns it into the text key of the event's outcome tables, so
 * Draw has to come before any read of Key. The event buttons wired in Start go through Answer,
 * which lets one tap through until SetData or ShowedWindow clears the flag.
 */
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The event popup: a plain event, a weighted outcome, a paid choice, a share price move or a gift,
/// paying its rewards into the visit's takings. Each state shown takes one answer: a second tap on
/// confirm, or a tap before the panel has settled, does nothing.
/// </summary>
public sealed partial class EventWindow : WindowsBase<EventWindow>
{
    public GameObject? RewardExp, RewardGem, RewardDollar, RewardKoubei, RewardGuest, RewardDice;
    public GameObject? Confirm, Cancel;
    public UiText? RewardExpTxt, RewardGemTxt, RewardDollarTxt, RewardKoubeiTxt, RewardGuestTxt, RewardDiceTxt;
    public UiText? InfoText;
    public Button? ConfirmBtn, CancelBtn;
    public UiText? ConfirmTxt, CancelTxt;
    public GameObject? NormalEvent, Stock;
    public UiText? StockTitle, StockInfo;
    public UiImage? StockIcon, Picture;
    public Button? StockBtn;
    public readonly List<Sprite?> StockState = new();
    public GameObject? DepleteGem, DepleteDollar;
    /// <summary>The row holding the cost badges and their label.</summary>
    public GameObject? CostRow;
    public UiText? DepleteGemTxt, DepleteDollarTxt;
    public readonly string CancelStr = "key_cancel";
    public readonly string ConfirmStr = "key_confirm";
    public BoardGameEventTemplate? BoardGameEvent;
    public BoardGameAttribute? BoardGameAttribute;
    /// <summary>
    /// Id of the last drawn outcome, -1 before any draw. Opening a paid choice draws nothing, so it
    /// does not renew this value.
    /// </summary>
    public int SubEventID = -1;
    public bool IsSibling;
    public bool CanCloseWindow;
    public bool IsShowSelfWindowAgain;
    /// <summary>
    /// True only when the paid choice on show has a cost, which is then held in Deplete; SetData
    /// clears both.
    /// </summary>
    public bool HasDeplete;
    public EventTemplate? Deplete;
    public GameObject? christmas, viewRewarde;
    public Toggle? togGift1, togGift2;
    public Button? christmasBtn, getChristmasRewardeBtn;
    public int _christmasGiftId;
    public bool _isShowRewarde;
    public GameObject? rewardDollar2, rewardDice2;
    public UiText? rewardDollarTxt2, rewardDiceTxt2;

    /// <summary>The answer to the state on show has been given; the next state shown takes a new one.</summary>
    bool _answered;
    /// <summary>
    /// While this is set Answer drops every tap; SetData clears it.
    /// </summary>
    bool _reshowing;

    /// <summary>
    /// The event has to be stored before the show starts, because the base calls SetData from
    /// within ShowWindow and SetData reads it.
    /// </summary>
    public static void ShowWindow(BoardGameEventTemplate _event)
    {
        if (Instance is null) return;
        Instance.BoardGameEvent = _event;
        ShowWindow();
    }

    protected override void Start()
    {
        base.Start();
        if (ConfirmBtn is not null) ConfirmBtn.Clicked += () => Answer(OnConfirmClick);
        if (CancelBtn is not null) CancelBtn.Clicked += () => Answer(OnCancelClick);
        if (StockBtn is not null) StockBtn.Clicked += () => Answer(OnStockClick);
        if (christmasBtn is not null) christmasBtn.Clicked += () => Answer(OnChristmasClick);
        if (getChristmasRewardeBtn is not null) getChristmasRewardeBtn.Clicked += () => Answer(OnConfirmClick);
        _christmasGiftId = 0;
        if (togGift1 is not null)
        {
            // Set before the handler below is attached, so preselecting the first gift plays no
            // click sound.
            togGift1.IsOn = true;
            togGift1.Changed += on => { if (on) { SoundManager.PlaySound(SoundName.Click); _christmasGiftId = 0; } };
        }
        if (togGift2 is not null) togGift2.Changed += on => { if (on) { SoundManager.PlaySound(SoundName.Click); _christmasGiftId = 1; } };
    }

    /// <summary>Takes one answer per state shown, and none before the panel has settled.</summary>
    void Answer(Action answer)
    {
        // IsReady is false from the start of the show until the pop-in ends, and again once a hide
        // has started.
        if (_answered || _reshowing || !IsReady) return;
        // Set before the answer runs: if the answer leads to SetData, the flag cleared there stays
        // cleared for the next state.
        _answered = true;
        answer();
    }

    public override void ShowedWindow() => _answered = false;

    /// <summary>The board offers leaving only once the event is really over.</summary>
    public override void HidedWindow() => BoardGameCanvas.ShowExit();

    /// <summary>
    /// Called by the base before the popup is activated and its pop-in begins. It must undo
    /// whatever any kind of event may have switched on, since the same objects serve them all.
    /// </summary>
    public override void SetData()
    {
        BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>();
        _answered = false;
        _reshowing = false;
        Hide(viewRewarde, NormalEvent, Stock, christmas, DepleteGem, DepleteDollar, CostRow);
        _isShowRewarde = false;
        HasDeplete = false;
        Deplete = null;
        IsShowSelfWindowAgain = false;
        // Without an event the popup stays blank, with all its sections hidden.
        if (BoardGameEvent is not { } e) return;
        if (StockTitle is not null) StockTitle.Text = e.MainName;
        if (Picture is not null)
        {
            Picture.Sprite = Sprites.Get(BoardArt.PictureOf(e));
            Picture.GameObject.SetActive(e.MainEventType is not (2 or 3));
        }
        // Price moves (2 and 3) hide this text and the picture, and write the event's text to
        // StockInfo instead.
        if (InfoText is not null) { InfoText.Text = e.MainInfo; InfoText.GameObject.SetActive(e.MainEventType is 0 or 4); }
        switch (e.MainEventType)
        {
            case 0: OpenNormal(e); break;
            case 2 or 3: OpenPriceMove(e); break;
            case 4: OpenGift(e); break;
        }
    }

    static void Hide(params GameObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    /// <summary>
    /// Takes one of three ways: no outcomes shows the main reward, unmarked outcomes draw one at
    /// once, and any outcome marked in IsSibling turns the event into a choice between two buttons.
    /// </summary>
    void OpenNormal(BoardGameEventTemplate e)
    {
        NormalEvent?.SetActive(true);
        ClickShieldClose = true;
        CanCloseWindow = false;
        // The labels outlive an event, so the defaults are put back first; only a paid choice
        // replaces them with outcome names.
        SetLabels(DataManager.GetLanguage(ConfirmStr), DataManager.GetLanguage(CancelStr));
        if (!e.HasSubEvent)
        {
            if (InfoText is not null) InfoText.Text = e.MainInfo + "\n" + e.MainResultInfo;
            ShowRewards(e.MainReward);
            Buttons(cancel: false);
            return;
        }
        // One marked outcome is enough to make the whole event a choice. The table is taken to
        // exist whenever HasSubEvent is true.
        IsSibling = e.IsSibling!.Values.Any(v => v);
        if (!IsSibling)
        {
            Draw();
            // The drawn outcome's story goes with the event's, as for an event without outcomes.
            if (InfoText is not null && e.SubResultInfo![Key] is { Length: > 0 } story) InfoText.Text = e.MainInfo + "\n" + story;
            ShowRewards(e.SubReward![Key]);
            Buttons(cancel: false);
            return;
        }
        var (paid, other) = Choices(e);
        SetLabels(e.SubName![Cells.Text(paid)], e.SubName[Cells.Text(other)]);
        HideAllRewardObj();
        Hide(DepleteGem, DepleteDollar);
        // A paid outcome without a cost entry shows no badge, and HasDeplete stays false as
        // SetData left it.
        if (paid != 0 && e.SubDeplete![Cells.Text(paid)] is { } cost)
        {
            Deplete = cost;
            HasDeplete = true;
            ShowCost(cost);
        }
        Buttons(cancel: true);
    }

    /// <summary>The paid choice is the last outcome marked as paid, the other the last unmarked one (0 when none).</summary>
    static (int Paid, int Other) Choices(BoardGameEventTemplate e)
    {
        // With ids 1, 2, 3 marked true, false, true the result is paid 3 and other 2, as each
        // later id overwrites the earlier one of its sort.
        int paid = 0, other = 0;
        foreach (var id in e.SubEventIDs!)
            if (e.IsSibling![Cells.Text(id)]) paid = id; else other = id;
        return (paid, other);
    }

    /// <summary>
    /// Only kinds 0 (dollars) and 1 (gems) have a badge; for another kind the whole row stays
    /// hidden, though the cost is still held in Deplete.
    /// </summary>
    void ShowCost(EventTemplate cost)
    {
        if (cost.TypeI is 0 or 1) CostRow?.SetActive(true);
        if (cost.TypeI == 1)
        {
            DepleteGem?.SetActive(true);
            // Floored before formatting, so a cost of 12.7 is shown as 12.
            if (DepleteGemTxt is not null) DepleteGemTxt.Text = BoardFormat.N0(Math.Floor(cost.RewardD));
        }
        else if (cost.TypeI == 0)
        {
            DepleteDollar?.SetActive(true);
            if (DepleteDollarTxt is not null) DepleteDollarTxt.Text = BoardFormat.N1(cost.RewardD);
        }
    }

    /// <summary>
    /// Moves the share price while the popup is being filled, not when the player answers, so each
    /// SetData run for such an event moves it once more.
    /// </summary>
    void OpenPriceMove(BoardGameEventTemplate e)
    {
        Stock?.SetActive(true);
        ClickShieldClose = true;
        CanCloseWindow = true;
        var rise = e.MainEventType == 2;
        // The first sprite stands for a rise and the second for a fall; with fewer than two loaded
        // the icon keeps its picture.
        if (StockIcon is not null && StockState.Count >= 2) StockIcon.Sprite = StockState[rise ? 0 : 1];
        if (StockInfo is not null) StockInfo.Text = e.MainInfo;
        var p = DynamicStockData.StockUnitPrice;
        // The draw is a percentage of the current price. From 10, a rise drawn at 150 gives 10 +
        // 15 = 25 and a fall drawn at 40 gives 10 - 4 = 6.
        DynamicStockData.StockUnitPrice = rise ? p + p * Rand.Range(100, 300) / 100.0 : p - p * Rand.Range(30, 50) / 100.0;
        // Comes after the price change so that the board is written from the new price.
        BoardGameCanvas.Instance?.WriteShares();
    }

    /// <summary>
    /// Unlike OpenNormal, this draws an outcome even when some are marked; the marks only decide
    /// whether the cancel button shows.
    /// </summary>
    void OpenGift(BoardGameEventTemplate e)
    {
        _isShowRewarde = true;
        ClickShieldClose = true;
        CanCloseWindow = false;
        christmas?.SetActive(true);
        // A gift without outcomes opens its section only, with no draw and no rewards filled in.
        if (!e.HasSubEvent) return;
        IsSibling = e.IsSibling!.Values.Any(v => v);
        Draw();
        ShowRewards(e.SubReward![Key]);
        Buttons(cancel: IsSibling);
    }

    void SetLabels(string confirm, string cancel)
    {
        if (ConfirmTxt is not null) ConfirmTxt.Text = confirm;
        if (CancelTxt is not null) CancelTxt.Text = cancel;
    }

    void Buttons(bool cancel)
    {
        Confirm?.SetActive(true);
        Cancel?.SetActive(cancel);
    }

    string Key => Cells.Text(SubEventID);

    void Draw()
    {
        // Cleared first, so a draw that throws does not leave the previous outcome's id behind.
        SubEventID = -1;
        SubEventID = BoardGameEvent!.DrawSubEvent();
        Log.Info($"----- SubEventID: {SubEventID} -----");
    }
}
