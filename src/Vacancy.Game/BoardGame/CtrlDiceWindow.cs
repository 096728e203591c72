/*
 * Lets the player fix the next roll's value and pay for it in one of three ways. SetData
 * preselects 1, and the toggles write the chosen value to the static BoardGameCanvas.DiceValue.
 * The buttons for an owned remote die, an advert and a ticket all end in FinishWatchAd, which
 * checks again, hides the window, starts the roll and takes the dice off the visit's
 * BoardGameAttribute. An ordinary die is used up whichever way is chosen.
 */
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;

namespace Vacancy.Game.BoardGame;

/// <summary>The remote die: choose the next roll's value, paid with an owned remote die, an advert or a ticket.</summary>
public sealed class CtrlDiceWindow : WindowsBase<CtrlDiceWindow>
{
    public Look UIGray = Look.Grey;
    public Button? Confirm, AdsConfirm, JumpAds;
    public UiImage? ConfirmImg;
    public UiText? HasCtrlDiceNum;
    public readonly List<Toggle> DiceValue = new();
    public BoardGameAttribute? BoardGameAttribute;

    protected override void Start()
    {
        base.Start();
        BoardGameAttribute = BeanManager.GetData<BoardGameAttribute>();
        if (JumpAds is not null) JumpAds.Clicked += OnSpeedJumpAd;
        if (Confirm is not null) Confirm.Clicked += () => { SoundManager.PlaySound(SoundName.Click); FinishWatchAd(false); };
        if (AdsConfirm is not null) AdsConfirm.Clicked += () =>
        {
            SoundManager.PlaySound(SoundName.Click);
            if (CanRoll) BoardTicket.Advert(AdsPage.eventgame1_controller, () => FinishWatchAd(true));
        };
        for (var i = 0; i < DiceValue.Count; i++)
        {
            // A for loop shares one variable among its closures, so without this copy each handler
            // would see the final count instead of its own index.
            var index = i;
            DiceValue[i].Changed += on => OnToggleValueChange(on, index);
        }
    }

    protected override void OnEnable() => JumpAds?.GameObject.SetActive(BoardTicket.HasTicket);

    /// <summary>A roll may start and a die is left to spend on it.</summary>
    bool CanRoll => BoardGameCanvas.CanClickDice && BoardGameAttribute!.DiceCount > 0;

    public override void SetData()
    {
        // Fetched here as well as in Start, so the window can be filled whichever of the two runs
        // first.
        BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>();
        UpdateDiceState();
        foreach (var t in DiceValue) t.SetWithoutNotify(false);
        if (HasCtrlDiceNum is not null) HasCtrlDiceNum.Text = string.Format(DataManager.GetLanguage("key_shengyuyaokongshaizi"), BoardGameAttribute!.CtrlDiceCount);
        if (DiceValue.Count > 0) DiceValue[0].SetWithoutNotify(true);
        // The toggles were set without notifying, so the value matching the first one is written
        // by hand.
        BoardGameCanvas.DiceValue = 1;
        JumpAds?.GameObject.SetActive(BoardTicket.HasTicket);
    }

    public void UpdateDiceState()
    {
        var left = BoardGameAttribute!.DiceCount > 0;
        foreach (var b in new[] { Confirm, AdsConfirm, JumpAds })
        {
            if (b is null) continue;
            if (b.GetComponent<UiImage>() is { } image) image.Look = left ? Look.Normal : UIGray;
            b.Interactable = left;
        }
        if (ConfirmImg is not null) ConfirmImg.Look = left ? Look.Normal : UIGray;
        // Confirm and AdsConfirm swap places: with a remote die owned the first shows, with none
        // the second. JumpAds depends on tickets and is shown or hidden elsewhere.
        var owned = BoardGameAttribute.CtrlDiceCount > 0;
        Confirm?.GameObject.SetActive(owned);
        AdsConfirm?.GameObject.SetActive(!owned);
    }

    public override void ShowedWindow()
    {
        // The same test that makes UpdateDiceState show the advert button.
        if (BoardGameAttribute!.CtrlDiceCount <= 0) HostBridge.Instance?.EventShowAdsButton(AdsPage.eventgame1_controller);
    }

    public override void HidedWindow() { }

    public void OnToggleValueChange(bool on, int index)
    {
        // A toggle being switched off also raises Changed; ignoring it keeps the old choice from
        // overwriting the new one. Index 3 stores the value 4.
        if (!on) return;
        Log.Info($"select id: {index}");
        BoardGameCanvas.DiceValue = index + 1;
        SoundManager.PlaySound(SoundName.Click);
    }

    /// <summary>Rolls the chosen value; checked first, so a second tap spends nothing.</summary>
    public void FinishWatchAd(bool isAds)
    {
        var a = BoardGameAttribute!;
        if (!CanRoll || !IsShow || (!isAds && a.CtrlDiceCount <= 0)) return;
        HideWhindow();
        // Starts the roll before the counts drop. From 5 dice and 2 remote dice, an owned die
        // leaves 4 and 1, while an advert or ticket leaves 4 and 2.
        BoardGameCanvas.Instance?.OnBeginDices(true);
        if (!isAds) a.CtrlDiceCount--;
        a.DiceCount--;
        UpdateDiceState();
    }

    void OnSpeedJumpAd()
    {
        // Checked before Spend, because Spend takes the ticket before calling FinishWatchAd, which
        // would return without a roll if these conditions failed.
        if (!CanRoll || !IsShow) return;
        BoardTicket.Spend("eventgame1_controller", () => FinishWatchAd(true));
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        SoundManager.PlaySound(SoundName.Click);
    }
}
