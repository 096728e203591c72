/*
 * Runs the timed income boost and its window. The boost's end time in the player's data drives
 * everything: FinishWatchAd pushes it on through Extended, and UpdateTime derives the multiplier,
 * the progress bar and the timer texts from it. Build makes the nodes, and Start finds them, wires
 * the offer's buttons and starts the one-second clock. SetData and FinishWatchAd also call
 * UpdateTime, so the display need not wait for the next tick.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Offers.QuickOfferLayout;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>
/// The income boost: each advert or ticket adds ten minutes of ×1.5 income, never more than two hours
/// ahead. Its once-a-second clock runs for the whole scene, window shown or not: it keeps the
/// display's boost timer and the income multiplier up to date.
/// </summary>
public sealed class DoubleInCome : BaseWindow
{
    /// <summary>
    /// Cap is both the furthest the end may lie ahead and the full length of the progress bar.
    /// </summary>
    public static readonly TimeSpan Step = TimeSpan.FromMinutes(10), Cap = TimeSpan.FromHours(2);
    public const double Boost = 1.5;
    /// <summary>The managers that raise online income for good; owning one ends the advert boost.</summary>
    public const int OnlineManager = 4, LastingManager = 5;

    readonly RewardOffer _offer = new(AdsPage.maindouble, ResType.maindouble);
    Button? _hire;
    UiImage? _progress;
    UiText? _progressNum, _name, _desc;

    /// <summary>
    /// Assumes that the player's record exists, which is why UpdateTime checks BeanManager.Instance
    /// before its first use.
    /// </summary>
    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;

    /// <summary>
    /// The bracketed nodes become the window's main content, found later under "Panel/Floor", while
    /// the "Hire" block stands beside it under "Panel/Hire". Start relies on these names.
    /// </summary>
    public static DoubleInCome Build(Transform windowLists)
    {
        var go = QuickOfferLayout.Build(windowLists, "DoubleInCome", Text("key_double_title"), [
                Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("double"), 200),
                Kit.Paragraph("Text", Text("key_double_info"), 780, 36),
                new Node("ProgressBg").Sized(720, 64)
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.18f); i.RaycastTarget = false; })
                    .Add(
                        new Node("Progress").With<UiRect>(r => r.Stretch(6, 6, 6, 6))
                            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; i.Color = KitColors.Gold; i.RaycastTarget = false; }),
                        Kit.Label("ProgressNum", "", 34, KitColors.Ink, Vacancy.Engine.Drawing.Text.FontWeight.Bold).With<UiRect>(r => r.Stretch()))],
            new Node("Hire").Sized(840, 230).Add(
                new Node("Bg").With<UiRect>(r => r.Stretch())
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; })
                    .Add(
                        Kit.Picture("Icon", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("manager"), 130).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 0.5f)); r.AnchoredPosition = new(24, 0); }),
                        Kit.Text("Name", "", 38, KitColors.Ink, Vacancy.Engine.Drawing.Text.FontWeight.Bold).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 1)); r.AnchoredPosition = new(176, -36); }),
                        Kit.Paragraph("Desc", "", 380, 28, Vacancy.Engine.Drawing.Text.TextAlign.Left).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(0, 1)); r.AnchoredPosition = new(176, -92); }),
                        Kit.Button("HireBtn", Text("key_double_hire"), Tone.Green, 230, 110).With<UiRect>(r => { r.Anchor(new System.Numerics.Vector2(1, 0.5f)); r.AnchoredPosition = new(-24, 0); }))));
        return go.AddComponent<DoubleInCome>();
    }

    protected override void Start()
    {
        base.Start();
        // Hands FinishWatchAd to the offer as the step that grants the reward, and CloseWindow as
        // the way out.
        Wire(GameObject, _offer, CloseWindow, FinishWatchAd);
        On(GameObject, "Panel/Hire/Bg/HireBtn", OnGotoShop);
        _hire = GameObject.Find<Button>("Panel/Hire/Bg/HireBtn");
        // The hire button is made here and not by the shared layout, so it has to be added to the
        // offer's buttons by hand.
        if (_hire is not null) _offer.Buttons.Add(_hire);
        _progress = GameObject.Find<UiImage>("Panel/Floor/ProgressBg/Progress");
        _progressNum = GameObject.Find<UiText>("Panel/Floor/ProgressBg/ProgressNum");
        _name = GameObject.Find<UiText>("Panel/Hire/Bg/Name");
        _desc = GameObject.Find<UiText>("Panel/Hire/Bg/Desc");
        // The first call has no delay and the rest follow a second apart, so a boost saved earlier
        // is picked up as soon as the window starts.
        InvokeRepeating(nameof(UpdateTime), 0, 1);
    }

    public override void SetData()
    {
        base.SetData();
        // Without the manager table the two labels keep their earlier text, and the timer is still
        // refreshed.
        if (DataManager.GetData<ProManagerStaticData>() is { } managers)
        {
            if (_name is not null) _name.Text = managers.ProManagerName(LastingManager);
            if (_desc is not null) _desc.Text = managers.ProManagerDescription(LastingManager);
        }
        UpdateTime();
    }

    public override void WindowShowing()
    {
        _offer.Open();
        _offer.Shown();
    }

    public override void WindowHiding() { }
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }

    /// <summary>
    /// Missing manager data counts as owning neither.
    /// </summary>
    static bool OwnsOnlineManager =>
        BeanManager.GetData<ProManagerAttribute>() is { } m && (m.HasManager(OnlineManager) || m.HasManager(LastingManager));

    /// <summary>The boost's clock: the multiplier, the progress bar and the display's timer.</summary>
    public void UpdateTime()
    {
        // With either manager owned the clock leaves the multiplier, the end time and the display
        // as they are.
        if (BeanManager.Instance is null || OwnsOnlineManager) return;
        var hud = MenuPanel.Instance;
        var end = Player.PlayerShowAdGetVipTime;
        // A default end means that no boost is running and is read as no time left.
        var left = end == default ? TimeSpan.Zero : end - SaveStore.Now;
        if (left <= TimeSpan.Zero)
        {
            if (_progressNum is not null) _progressNum.Text = "";
            if (hud?.DoubleTime is { } t) t.Text = "";
            if (hud?.DoubleTimeBg is { } bg) bg.Enabled = false;
            if (_progress is not null) _progress.FillAmount = 0;
            // Clears a past end, so that Extended starts the next boost from the present and not
            // from the old end. The checks here and on the next line write to the player's data
            // only when a value changes, not at each tick.
            if (end != default) Player.PlayerShowAdGetVipTime = default;
            if (Player.PlayerDoubleInCome != 1) Player.PlayerDoubleInCome = 1;
            return;
        }
        // Also restores the multiplier when a saved boost is still running. Both 1 and 1.5 are
        // exact in binary, so comparing them directly works.
        if (Player.PlayerDoubleInCome != Boost) Player.PlayerDoubleInCome = Boost;
        if (hud?.DoubleTimeBg is { } timer) timer.Enabled = true;
        // Fractions of a second are dropped: with 1 hour, 5 minutes and 9.8 seconds left the
        // numbers are 01, 05 and 09, each followed by its translated unit.
        var text = string.Format("{0:00}{1}{2:00}{3}{4:00}{5}", (int)left.TotalHours, Text("key_timehour"), left.Minutes, Text("key_timeminute"), left.Seconds, Text("key_timesecond"));
        if (_progressNum is not null) _progressNum.Text = text;
        if (hud?.DoubleTime is { } time) time.Text = text;
        // The share of the cap that is left: 30 minutes of two hours fill a quarter of the bar.
        if (_progress is not null) _progress.FillAmount = (float)(left.TotalSeconds / Cap.TotalSeconds);
    }

    /// <summary>The boost's new end after one more advert: ten minutes on, never two hours or more ahead.</summary>
    public static DateTime Extended(DateTime end, DateTime now)
    {
        // At 12:00, no boost gives 12:10 and a boost ending at 12:05 gives 12:15, so time still
        // left is kept.
        var next = (end == default ? now : end) + Step;
        // At 12:00, an end of 13:55 would move to 14:05, which is 125 minutes ahead, so 14:00 is
        // returned.
        return next - now >= Cap ? now + Cap : next;
    }

    public void FinishWatchAd()
    {
        // Comes before the ticket button is switched back on, so that nothing Close does to the
        // buttons can undo that.
        _offer.Close();
        // Tickets stay takeable: more of them keep stretching the boost up to its cap.
        if (GameObject.Find<Button>("Panel/Floor/JumpAd") is { } ticket) ticket.Interactable = true;
        Player.PlayerShowAdGetVipTime = Extended(Player.PlayerShowAdGetVipTime, SaveStore.Now);
        Player.PlayerDoubleInCome = Boost;
        // Shows the longer time at once instead of at the next tick.
        UpdateTime();
    }

    public void OnGotoShop()
    {
        CloseWindow();
        UIManager.Instance?.ShowWindow("", "ShopWindow", [0]);
    }

    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
}
