using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;

namespace Vacancy.Game.BoardGame;

/// <summary>Out of dice: ten more for an advert or a ticket, once a visit; or leave.</summary>
public sealed class NoEnoughWIndow : WindowsBase<NoEnoughWIndow>
{
    public const int ExtraDice = 10;

    public Button? Cancel, Confirm, JumpAds;

    protected override void Start()
    {
        // The shield does nothing here and the close button leads to the takings.
        ClickShieldClose = false;
        base.Start();
        if (Close is not null)
        {
            Close.RemoveAllListeners();
            Close.Clicked += () => { CloseWindow(); WindowsBase<CurrentStatWindow>.ShowWindow(); };
        }
        if (JumpAds is not null) JumpAds.Clicked += OnSpeedJumpAd;
        if (Cancel is not null) Cancel.Clicked += () => { SoundManager.PlaySound(SoundName.Click); BoardGameCanvas.Instance?.OnExitGame(); };
        if (Confirm is not null) Confirm.Clicked += () =>
        {
            SoundManager.PlaySound(SoundName.Click);
            if (CanTake) BoardTicket.Advert(AdsPage.eventgame1_continue, FinishWatchAd);
        };
    }

    /// <summary>The offer is open and not yet taken in this visit.</summary>
    bool CanTake => IsShow && !BoardGameCanvas.IsUseAd;

    public override void SetData() { }

    public override void ShowedWindow()
    {
        HostBridge.Instance?.EventShowAdsButton(AdsPage.eventgame1_continue);
        JumpAds?.GameObject.SetActive(BoardTicket.HasTicket);
    }

    public override void HidedWindow() { }

    /// <summary>Gives the extra dice; checked first, so a second tap takes nothing.</summary>
    public void FinishWatchAd()
    {
        if (!CanTake) return;
        BoardGameCanvas.IsUseAd = true;
        BoardGameCanvas.CanClickDice = true;
        BeanManager.GetData<BoardGameAttribute>()!.DiceCount += ExtraDice;
        CloseWindow();
    }

    void OnSpeedJumpAd()
    {
        if (CanTake) BoardTicket.Spend("eventgame1_continue", FinishWatchAd);
    }
}
