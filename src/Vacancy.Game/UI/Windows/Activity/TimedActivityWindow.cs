/*
 * Lays out and runs a window over the saved timed activity. Build makes the node tree and attaches
 * the component, Start adds one row per step and wires the buttons, and SetData redraws everything
 * through Refresh. Refresh also writes: it marks reached steps as claimable and raises the saved
 * current step before drawing, so rows and progress follow the new marks. Between refreshes,
 * Update changes just the time label. Nodes are found by path, so the names given in Build and the
 * paths used later must agree.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Activity;

/// <summary>
/// The timed activity: thirty steps of satisfied guests, each paying its reward once a period. Nothing
/// in play opens it; it works on the saved activity state.
/// </summary>
public sealed class TimedActivityWindow : BaseWindow
{
    public const int Steps = 30;
    public const string HowToFlag = "SHOWHOWTO";
    /// <summary>
    /// RowPitch is the distance from one row's top to the next. WindowShowing turns a step into a
    /// scroll offset with it, so it must match the gap the list really leaves.
    /// </summary>
    public const float RowPitch = TimedAcitvityItem.Height + 16, ScrollSeconds = 0.2f;
    const string Body = "Panel/Body";
    public const string ItemContent = Body + "/List/Content";

    public static TimedActivityWindow? Instance { get; private set; }
    /// <summary>
    /// A static reference would outlive the window, so GameStatics is handed the action that clears
    /// it.
    /// </summary>
    static TimedActivityWindow() => GameStatics.Register(() => Instance = null);

    /// <summary>
    /// Filled once by Start in step order, so step n sits at index n - 1. Until then it is empty
    /// and Refresh draws no rows.
    /// </summary>
    public List<TimedAcitvityItem> ItemsList { get; } = new();

    /// <summary>
    /// Looked up again on each use, not cached. The record must exist by then, which is why
    /// ShowTimeLeft asks BeanManager.Exists first.
    /// </summary>
    static TimeActivityAttribute State => BeanManager.GetData<TimeActivityAttribute>()!;
    static TimeActivityStaticData Table => DataManager.GetData<TimeActivityStaticData>()!;

    public static TimedActivityWindow Build(Transform windowLists)
    {
        var body = Kit.Column("Body", 18,
            Kit.Row("Counters", 12, Counter("CoinPos", "CoinNum", Kit.Picture("Icon", "icon_coin", 64), null),
                Counter("GemPos", "GemNum", Kit.Picture("Icon", "icon_gem", 64), "GotoShopGem"),
                Counter("GoldPos", "GoldRollNum", Icon("Icon", "vip", 70), null),
                Counter("AdPos", "AdRollNum", Kit.Picture("Icon", Vacancy.Game.UI.Windows.Build.BuildLayout.Ticket, 64), "GotoShopAd")),
            Panel("Progress", 860, 200, Rgba.White).Add(
                Line("CurrentStep", "", 400, 44, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(30, -18)),
                Line("ActivityTime", "", 380, 34, KitColors.Teal, FontWeight.SemiBold, TextAlign.Right).At(new Vector2(1, 1), new Vector2(-130, -22)),
                Kit.IconButton("HowToBtn", "icon_tick", Tone.Teal, 90).At(new Vector2(1, 1), new Vector2(-20, -14))
                    .Add(Icon("Help", "help", 70).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 4))),
                Icon("Heart", "heart", 60).At(new Vector2(0, 0), new Vector2(30, 24)),
                Kit.ProgressBar("StepProgress", 0, "", Tone.Coral, 700).At(new Vector2(0, 0), new Vector2(110, 26))
                    .Add(Kit.Label("ManYiDu", "", 32, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch()))),
            Kit.Scroll("List", 860, 900));
        var go = WindowParts.Build(windowLists, "TimedActivityWindow", "key_activity_title", body);
        // The how-to card sits over the body.
        Panel("HowTo", 800, 560, KitColors.Cream).Add(
                Line("Title", Text("key_activity_howto_title"), 700, 44, KitColors.Teal, FontWeight.Bold, TextAlign.Center).At(new Vector2(0.5f, 1), new Vector2(0, -30)),
                Kit.Paragraph("Text", Text("key_activity_howto"), 700, 36).At(new Vector2(0.5f, 0.5f), new Vector2(0, 20)),
                Kit.Button("HoldHowTo", Text("key_activity_howto_ok"), Tone.Green, 360).At(new Vector2(0.5f, 0), new Vector2(0, 30)))
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.RaycastTarget = true; })
            .Build(go.Find("Panel")!.Transform)
            .AddComponent<LayoutElement>().IgnoreLayout = true;
        // Attached last, when the paths that Start looks up are already in the tree.
        return go.AddComponent<TimedActivityWindow>();
    }

    /// <summary>
    /// One pill with icon, number and optional plus button. The number keeps 64 units clear for the
    /// icon and 56 for the button, or 12 when shop is null. Four pills of 205 with three gaps of 12
    /// take 856 units, just inside the 860 of the panel below.
    /// </summary>
    static Node Counter(string name, string number, Node icon, string? shop) =>
        new Node(name).Sized(205, 80)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.78f); i.RaycastTarget = false; })
            .Add(
                icon.At(new Vector2(0, 0.5f), new Vector2(-2, 0)),
                Kit.Label(number, "0", 32, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(64, 0, shop is null ? 12 : 56, 0)),
                shop is null ? null : Kit.IconButton(shop, "icon_plus", Tone.Green, 56).At(new Vector2(1, 0.5f), new Vector2(-6, 0)));

    protected override void Start()
    {
        // The rows have nowhere to go without this node, so a wrong path fails here at once.
        var content = GameObject.Find(ItemContent)!.Transform;
        for (var step = 1; step <= Steps; step++)
        {
            var item = TimedAcitvityItem.Build(content, step, this);
            item.SetData(step);
            ItemsList.Add(item);
        }
        Instance = this;
        // The card is hidden by scale, not deactivated, so ShowHowTo and HoldHowTo need only tween
        // between zero and one.
        if (GameObject.Find("Panel/HowTo") is { } howTo) howTo.Transform.LocalScale = Vector2.Zero;
        OnClick(this, "Panel/Header/Close", CloseWindow);
        OnClick(this, Body + "/Counters/GemPos/GotoShopGem", () => UIManager.Instance?.ShowWindow("", "ShopWindow", [4]));
        OnClick(this, Body + "/Counters/AdPos/GotoShopAd", () => UIManager.Instance?.ShowWindow("", "ShopWindow", [5]));
        OnClick(this, Body + "/Progress/HowToBtn", ShowHowTo);
        OnClick(this, "Panel/HowTo/HoldHowTo", HoldHowTo);
        base.Start();
    }

    public override void SetData()
    {
        base.SetData();
        Refresh();
    }

    protected override void Update() => ShowTimeLeft();

    /// <summary>The time left of the running period; it stops at zero.</summary>
    public void ShowTimeLeft()
    {
        if (!BeanManager.Exists) return;
        // Negative once the period has ended, hence the clamp below.
        var left = State.EndTime - SaveStore.Now;
        SetText(this, Body + "/Progress/ActivityTime", string.Format(System.Globalization.CultureInfo.InvariantCulture,
            Text("key_timeleft"), Format.Countdown(left > TimeSpan.Zero ? left : TimeSpan.Zero)));
    }

    /// <summary>Marks the steps the counter reaches, then redraws the counters, the rows and the progress.</summary>
    public void Refresh()
    {
        var state = State;
        SetText(this, Body + "/Counters/CoinPos/CoinNum", Format.N0(BeanManager.PlayerDollars(BeanManager.CurrentScene)));
        SetText(this, Body + "/Counters/GemPos/GemNum", Format.N0(BeanManager.PlayerGems));
        SetText(this, Body + "/Counters/GoldPos/GoldRollNum", Format.N0(BeanManager.PlayerGoldRoll));
        SetText(this, Body + "/Counters/AdPos/AdRollNum", Format.N0(BeanManager.PlayerAdRoll));
        // Becomes true when a reached step still has its reward unclaimed; it lights the menu's
        // red dot and glow.
        var anything = false;
        foreach (var row in Table.GetAllTimeActivity())
        {
            // Skips the row instead of ending the loop, so the table need not be sorted by need.
            if (state.SatisfactionCount < row.SatisfactionNeed) continue;
            if (!state.GetIsGetReward(row.Step))
            {
                // Written only when not yet set, so refreshing again does not repeat the change.
                if (!state.GetCanGetReward(row.Step)) state.SetCanGetReward(row.Step, true);
                anything = true;
            }
            // Only ever raised here, so it ends at the highest step reached. With needs of 10, 20
            // and 40 for steps 1 to 3, a count of 25 gives step 2.
            if (state.CurrentStep < row.Step) state.CurrentStep = row.Step;
        }
        MenuPanel.Instance?.TimeActivityRedDot?.SetActive(anything);
        MenuPanel.Instance?.TimeActivityLight?.SetActive(anything);
        foreach (var item in ItemsList) item.SetData(item.Step);
        var a = state.CurrentStep;
        // The bar measures towards the next step: at step 7 it aims for 8. At step 30 it stays on
        // 30, as there is no later step to look up. At step 0 the label reads 1 and the target is
        // 1 too.
        var target = a < Steps ? a + 1 : a;
        SetText(this, Body + "/Progress/CurrentStep", string.Format(System.Globalization.CultureInfo.InvariantCulture, Text("key_activity_step"), a == 0 ? 1 : a));
        var need = Table.GetSatisfactionCount(target);
        // Held between 0 and need, so a count of 50 against a need of 40 reads 40/40 and the bar
        // cannot overfill.
        var have = Math.Min(Math.Max(state.SatisfactionCount, 0), need);
        SetText(this, Body + "/Progress/StepProgress/ManYiDu", $"{have}/{need}");
        // A need of zero counts as full, which avoids dividing by zero.
        SetFill(this, Body + "/Progress/StepProgress", need > 0 ? have / (float)need : 1f);
    }

    /// <summary>Where a reward kind's icons land: the window's own counters.</summary>
    public Vector2? CounterOf(int kind)
    {
        // Any kind not listed lands on the coin counter.
        var name = kind switch { RewardKind.Gems => "GemPos", RewardKind.GoldCoupons => "GoldPos", RewardKind.AdTickets => "AdPos", _ => "CoinPos" };
        return GameObject.Find($"{Body}/Counters/{name}") is { } counter ? Utils.CanvasPositionOf(counter.Transform) : null;
    }

    public override void WindowShowing()
    {
        var store = SaveStore.Current;
        if (store.GetInt(HowToFlag) == 0)
        {
            // Saved and flushed before the card appears, so later openings skip it even if the
            // game stops while it is showing.
            store.SetInt(HowToFlag, 1);
            store.Flush();
            ShowHowTo();
        }
        if (Utils.Find<ScrollView>(this, Body + "/List") is not { } scroll) return;
        // Leaves the row before the current one at the top: step 5 scrolls three pitches, past
        // rows 1 to 3. Steps 0 to 2 stay at the top, and MaxOffset stops the last steps from
        // scrolling past the end.
        var to = Math.Min(scroll.MaxOffset.Y, Math.Max(0, (State.CurrentStep - 2) * RowPitch));
        Tween.To(() => scroll.Offset.Y, y => scroll.Offset = new Vector2(0, y), to, ScrollSeconds, scroll);
    }

    public void ShowHowTo() => GameObject.Find("Panel/HowTo")?.Transform.TweenScale(Vector2.One, 0.2f);
    public void HoldHowTo() => GameObject.Find("Panel/HowTo")?.Transform.TweenScale(Vector2.Zero, 0.2f);

    /// <summary>
    /// Hides by object name, so the name given in Build is also the window's key in UIManager.
    /// </summary>
    public override void CloseWindow() => UIManager.Instance?.HideWindow(GameObject.Name);
    /// <summary>
    /// Data changes do not redraw the window; its figures stand until the next Refresh.
    /// </summary>
    public override void DataModifyNotify(ChangeNotifys kind, IBaseAttrs? record) { }
    public override void WindowHiding() { }
}
