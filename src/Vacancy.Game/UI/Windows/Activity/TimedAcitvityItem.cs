/*
 * Draws one row of the timed activity and pays out its reward. Build makes the nodes, ties the row
 * to its window and wires the claim button; SetData reads progress from TimeActivityAttribute and
 * needs and rewards from TimeActivityStaticData, then sets the row's look. OnGetReward marks the
 * step as collected, pays, asks the window to refresh and updates the counts. The row keeps no
 * progress of its own, so SetData has to run again after the state changes.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Activity;

/// <summary>One step of the timed activity: the satisfied guests it needs and its reward, claimable once a period.</summary>
public sealed class TimedAcitvityItem : Component
{
    public const float Height = 150;
    public static readonly Rgba UnGet = KitColors.Ink.WithAlpha(0.55f), HasGet = KitColors.Teal;

    public int Step { get; private set; }
    TimedActivityWindow? _window;

    /// <summary>
    /// Looked up on each use rather than kept, and not checked for null, so the data must be loaded
    /// before a row is filled or claimed.
    /// </summary>
    static TimeActivityAttribute State => BeanManager.GetData<TimeActivityAttribute>()!;
    static TimeActivityStaticData Table => DataManager.GetData<TimeActivityStaticData>()!;

    public static TimedAcitvityItem Build(Transform content, int step, TimedActivityWindow window)
    {
        // LineUp and LineDown each span 75 of the 150 height, from the row's edge to its middle,
        // so together they run its full length. The card takes 720 of the 860 width, which leaves
        // 140 for the badge ending at 14 + 100 = 114.
        var go = new Node($"Step{step}").Sized(860, Height).Add(
            new Node("LineUp").Sized(14, Height / 2).At(new Vector2(0, 1), new Vector2(63, 0), new Vector2(0.5f, 1))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.RaycastTarget = false; }),
            new Node("LineDown").Sized(14, Height / 2).At(new Vector2(0, 0), new Vector2(63, 0), new Vector2(0.5f, 0))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.RaycastTarget = false; }),
            new Node("ManYiDuImg").Sized(100, 100).At(new Vector2(0, 0.5f), new Vector2(14, 0))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.RaycastTarget = false; })
                .Add(Kit.Label("StepNum", "", 40, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch())),
            Panel("Card", 720, Height - 20, Rgba.White).At(new Vector2(1, 0.5f), new Vector2(0, 0)).Add(
                Icon("Heart", "heart", 56).At(new Vector2(0, 0.5f), new Vector2(24, 0)),
                Line("ManYiDuZongNum", "", 150, 38, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(90, 0)),
                new Node("Light").Sized(110, 110).At(new Vector2(0.5f, 0.5f), new Vector2(-20, 0))
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = KitColors.Gold.WithAlpha(0.45f); i.RaycastTarget = false; }),
                new Node("RewardItemBg").Sized(96, 96).At(new Vector2(0.5f, 0.5f), new Vector2(-20, 0))
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
                    .Add(Kit.Picture("RewardItem", "icon_coin", 70)),
                Line("ItemNum", "", 150, 38, KitColors.Ink, FontWeight.Bold).At(new Vector2(0.5f, 0.5f), new Vector2(110, 0))
                    .With<UiText>(t => { t.OutlineWidth = 2f; t.OutlineColor = Rgba.White; }),
                Kit.Button("CanGetTips", Text("key_star_claim"), Tone.Green, 190, 96).At(new Vector2(1, 0.5f), new Vector2(-14, 0)),
                new Node("GetedReward").Sized(190, 96).At(new Vector2(1, 0.5f), new Vector2(-14, 0)).Add(
                    DoneTick("Tick", 56).At(new Vector2(0, 0.5f), new Vector2(0, 0)),
                    Line("Text", Text("key_points_got"), 130, 30, KitColors.Teal, FontWeight.Bold).At(new Vector2(1, 0.5f), new Vector2(0, 0))),
                Icon("Star", "star", 44).At(new Vector2(0.5f, 1), new Vector2(20, -6))))
            .Build(content);
        var item = go.AddComponent<TimedAcitvityItem>();
        item._window = window;
        item.Step = step;
        // The handler reads Step when tapped, so a later SetData with another number also moves
        // the claim to that step.
        if (Utils.Find<Button>(go, "Card/CanGetTips") is { } claim) claim.Clicked += item.OnGetReward;
        return item;
    }

    public void SetData(int step)
    {
        Step = step;
        var state = State;
        var c = state.CurrentStep;
        var claimable = state.GetCanGetReward(step);
        var got = state.GetIsGetReward(step);
        SetText(this, "ManYiDuImg/StepNum", Cells.Text(step));
        SetText(this, "Card/ManYiDuZongNum", Cells.Text(Table.GetSatisfactionCount(step)));
        // Steps up to the current one are coloured, but while the current step is 1 the row must
        // also be claimable. With CurrentStep 3, steps 1 to 3 are coloured and 4 is not; with
        // CurrentStep 1, step 1 is coloured just while its reward can be claimed.
        var reached = c >= step && !(c == 1 && !claimable);
        var look = reached ? HasGet : UnGet;
        if (Utils.Find<UiImage>(this, "ManYiDuImg") is { } badge) badge.Color = look;
        foreach (var line in new[] { "LineUp", "LineDown" })
            if (Utils.Find<UiImage>(this, line) is { } img) img.Color = reached ? HasGet : KitColors.Line;
        // The line stops at the ends of the list: nothing runs below the last step or above the
        // first.
        Show(this, "LineDown", step != TimedActivityWindow.Steps);
        Show(this, "LineUp", step != 1);
        // The reward depends on IsFirst as well as on the step; OnGetReward asks the table in the
        // same way when it pays.
        var (kind, amount) = Table.GetTimeActivityReward(step, state.IsFirst);
        SetText(this, "Card/ItemNum", "x " + Format.N0(amount));
        if (Utils.Find<UiImage>(this, "Card/RewardItemBg/RewardItem") is { } icon) icon.Sprite = RewardIcons.Icon(kind);
        // Button, light, star and gold background share this one condition. A step neither
        // claimable nor collected shows neither the button nor the tick.
        var open = claimable && !got;
        Show(this, "Card/CanGetTips", open);
        Show(this, "Card/Light", open);
        Show(this, "Card/Star", open);
        Show(this, "Card/GetedReward", got);
        if (Utils.Find<UiImage>(this, "Card/RewardItemBg") is { } bg) bg.Color = open ? KitColors.Gold.WithAlpha(0.6f) : KitColors.Line;
    }

    /// <summary>Collects a claimable step once; a step not claimable, or already collected, pays nothing.</summary>
    public void OnGetReward()
    {
        var state = State;
        if (!state.GetCanGetReward(Step) || state.GetIsGetReward(Step)) return;
        // Both flags change before the payment, so a second tap finds the step already taken and
        // returns at the check above.
        state.SetIsGetReward(Step, true);
        state.SetCanGetReward(Step, false);
        var (kind, amount) = Table.GetTimeActivityReward(Step, state.IsFirst);
        var paid = RewardPay.Pay(kind, amount, ResType.timedactivity, this, GameObject.Find("Card/RewardItemBg")?.Transform, _window?.CounterOf(kind));
        _window?.Refresh();
        // JoinCount rises with the claim of step 1 alone, so claims of later steps leave it as it
        // is.
        if (Step == 1) state.JoinCount += 1;
        state.SetRewardCount(Step, state.GetRewardCount(Step) + 1);
        // Sent after the counts have risen, so the event's numbers include this claim; it is
        // skipped when Pay returns false.
        if (paid) AnalyticsManager.Event_timed_activity(state.JoinCount, Step, state.GetRewardCount(Step), Resource(kind));
    }

    /// <summary>
    /// Names the reward's kind for the analytics event; a kind not listed is reported as Banknote.
    /// </summary>
    static ResType Resource(int kind) => kind switch
    {
        RewardKind.Gems => ResType.Diamond,
        RewardKind.GoldCoupons => ResType.GoldTicket,
        RewardKind.AdTickets => ResType.AdTicket,
        _ => ResType.Banknote,
    };
}
