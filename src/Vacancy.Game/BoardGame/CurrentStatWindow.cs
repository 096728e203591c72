/*
 * Shows the visit's takings from BoardGameAttribute and offers to go on or leave. SetData
 * refreshes the numbers and decides whether going on is possible; Confirm then just closes the
 * window, while Cancel ends the visit through BoardGameCanvas.OnExitGame.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>What the visit has won so far, with going on (while dice are left) or leaving for the hotel.</summary>
public sealed class CurrentStatWindow : WindowsBase<CurrentStatWindow>
{
    public UiText? DiceNum, DollarNum, GemNum, GuestNum, ExpNum, KoubeiNum;
    public Button? Cancel, Confirm;
    public GameObject? continueInfo;
    public BoardGameAttribute? BoardGameAttribute;

    protected override void Start()
    {
        // Set before base.Start so that the base class finds the value already in place when it
        // starts.
        ClickShieldClose = false;
        base.Start();
        if (Confirm is not null) Confirm.Clicked += CloseWindow;
        if (Cancel is not null) Cancel.Clicked += () =>
        {
            SoundManager.PlaySound(SoundName.Click);
            BoardGameCanvas.Instance?.OnExitGame();
        };
    }

    public override void SetData()
    {
        // Fetched on first use and kept, since Start does not load it.
        var a = BoardGameAttribute ??= BeanManager.GetData<BoardGameAttribute>()!;
        if (DiceNum is not null) DiceNum.Text = $"{DataManager.GetLanguage("key_xingdongcishushengyu")}{a.DiceCount}";
        // Cash can carry fractions, so it is rounded down: 125.8 is passed on as 125.
        if (DollarNum is not null) DollarNum.Text = BoardFormat.TimesAsIs(Math.Floor(a.Cash));
        if (GemNum is not null) GemNum.Text = BoardFormat.TimesAsIs(a.Gems);
        if (GuestNum is not null) GuestNum.Text = BoardFormat.TimesAsIs(a.GuestNum);
        if (ExpNum is not null) ExpNum.Text = BoardFormat.TimesAsIs(a.Exp);
        if (KoubeiNum is not null) KoubeiNum.Text = BoardFormat.TimesAsIs(a.KouBei);
        // With no dice left the continue button and its hint both disappear, leaving Cancel as the
        // button to press.
        var left = a.DiceCount > 0;
        Confirm?.GameObject.SetActive(left);
        continueInfo?.SetActive(left);
    }

    public override void ShowedWindow() { }
    public override void HidedWindow() { }

    public override void CloseWindow()
    {
        base.CloseWindow();
        SoundManager.PlaySound(SoundName.Click);
    }
}
