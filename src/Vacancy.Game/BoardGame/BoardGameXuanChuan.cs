/*
 * Keeps the entry panel in step with the re-entry wait and the free first visit. Start connects
 * the buttons to BoardEntry, then UpdateView writes prices and chooses what is visible, while
 * Countdown refreshes the remaining time until the wait is over and calls UpdateView once more.
 * The panel decides nothing about entry itself: BoardEntry checks the wait, the free flag and the
 * gems again on each tap.
 */
using System.Collections;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Timing;
using Vacancy.Engine.UI;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The board's entry panel for the publicity window: the re-entry countdown, the starting cash and
/// the ways in (free the first time, then for gems; doubled for an advert or a ticket).
/// </summary>
public sealed partial class BoardGameXuanChuan : Vacancy.Engine.Scenes.Component
{
    public static readonly Rgba Waiting = new(0.5f, 0.5f, 0.5f, 1f);

    public Button? GoToBoardGameBtn, GoToBoardGameFreeBtn, GoToBoardGameDoubleBtn, JumpAds;
    public UiText? GoToBoardGameCostTxt, GoToBoardGameTxt, GoToBoardGameFreeTxt, GoToBoardGameDoubleTxt, textCdInfo;
    public UiImage? iconXuanchuan;
    /// <summary>
    /// Holds the gem price of an entry, not the starting cash.
    /// </summary>
    public double Cash;
    public bool IsFree;
    bool _wired;

    protected override void Start()
    {
        _wired = true;
        if (JumpAds is not null) JumpAds.Clicked += BoardEntry.OnSpeedJumpAd;
        if (GoToBoardGameBtn is not null) GoToBoardGameBtn.Clicked += BoardEntry.OnGoToBoardGame;
        if (GoToBoardGameFreeBtn is not null) GoToBoardGameFreeBtn.Clicked += BoardEntry.OnGoToBoardGame;
        if (GoToBoardGameDoubleBtn is not null) GoToBoardGameDoubleBtn.Clicked += BoardEntry.OnDoubleByAdvert;
        UpdateView();
        StartRoutine(Countdown());
    }

    /// <summary>
    /// An enable before Start does nothing, since Start does the same work itself; later ones bring
    /// the view up to date and count again.
    /// </summary>
    protected override void OnEnable()
    {
        if (!_wired) return;
        UpdateView();
        StartRoutine(Countdown());
    }

    public void UpdateView()
    {
        Cash = BoardEntry.EnterCost;
        if (GoToBoardGameCostTxt is not null) GoToBoardGameCostTxt.Text = BoardFormat.N0(Cash);
        var f = DataManager.GetLanguage("key_shenqingziji");
        var s = BoardEntry.StartCash(false);
        if (GoToBoardGameTxt is not null) GoToBoardGameTxt.Text = string.Format(f, BoardFormat.N0(s));
        if (GoToBoardGameFreeTxt is not null) GoToBoardGameFreeTxt.Text = string.Format(f, BoardFormat.N0(s));
        // Must agree with BoardEntry.StartCash(true), which the doubled visit really gets: 1,000
        // to start reads 2,000 here.
        if (GoToBoardGameDoubleTxt is not null) GoToBoardGameDoubleTxt.Text = string.Format(f, BoardFormat.N0(2 * s));
        var waiting = BoardEntry.WaitLeft > TimeSpan.Zero;
        // Only the countdown and the picture's tint follow the wait; the buttons stay, and a tap
        // during the wait shows a tip.
        textCdInfo?.GameObject.SetActive(waiting);
        if (iconXuanchuan is not null) iconXuanchuan.Color = waiting ? Waiting : Rgba.White;
        IsFree = BoardEntry.IsFree;
        // The paid and the free button call the same method and share one place, so just one of
        // them shows.
        GoToBoardGameBtn?.GameObject.SetActive(!IsFree);
        GoToBoardGameFreeBtn?.GameObject.SetActive(IsFree);
        // Each way's starting-cash line goes with its button.
        GoToBoardGameTxt?.GameObject.SetActive(!IsFree);
        GoToBoardGameFreeTxt?.GameObject.SetActive(IsFree);
    }

    /// <summary>
    /// Writes the time twice a second. The text is written before the check, so with no wait left
    /// it runs once without a pause and UpdateView then hides the line.
    /// </summary>
    IEnumerator Countdown()
    {
        while (true)
        {
            var left = BoardEntry.WaitLeft;
            if (textCdInfo is not null) textCdInfo.Text = BoardEntry.Countdown(left);
            if (left <= TimeSpan.Zero) break;
            yield return Wait.Seconds(0.5f);
        }
        UpdateView();
    }
}
