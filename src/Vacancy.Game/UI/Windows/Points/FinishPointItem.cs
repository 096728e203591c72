/*
 * Draws one row of the milestone ladder and pays its reward. FinishPointWindow builds a row with
 * Build and then fills it with SetData, which derives the look from the reached and collected
 * flags in FinishPointAttribute. OnGetReward sets the collected flag, pays, repaints the row and
 * calls the window's Refresh. The row itself keeps only its milestone's id and its window, so
 * SetData can be called again at any time to redraw it.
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

namespace Vacancy.Game.UI.Windows.Points;

/// <summary>One milestone of the points ladder: open, reached (claimable) or collected.</summary>
public sealed class FinishPointItem : Component
{
    /// <summary>
    /// Colours of the points number for an open, a reached and a collected milestone; the
    /// backgrounds below follow the same three states.
    /// </summary>
    public static readonly Rgba UnFinish = KitColors.Ink.WithAlpha(0.55f), HasFinish = KitColors.Ink, HasGeted = KitColors.Teal;
    static readonly Rgba OpenBg = Rgba.White, ReachedBg = KitColors.Gold.WithAlpha(0.4f), CollectedBg = KitColors.Line;

    public int FinishPointID { get; private set; }
    FinishPointWindow? _window;

    static FinishPointAttribute Saved => BeanManager.GetData<FinishPointAttribute>()!;
    static FinishPointStaticData Table => DataManager.GetData<FinishPointStaticData>()!;

    /// <summary>
    /// The number and amount labels are created empty and the claim button and collected mark are
    /// both present, so SetData has to follow before the row reads correctly.
    /// </summary>
    public static FinishPointItem Build(Transform content, int id, FinishPointWindow window)
    {
        var go = new Node($"Item{id}").Sized(860, 150).Add(
            new Node("Bg").With<UiRect>(r => r.Stretch(0, 14, 0, 0))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.RaycastTarget = false; }),
            Icon("FinishPointNumBg", "points", 110).At(new Vector2(0, 0.5f), new Vector2(16, 7)),
            Line("StepNum", "", 200, 44, HasFinish, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(140, 7)),
            Kit.Picture("RewardItem", "icon_coin", 80).At(new Vector2(0.5f, 0.5f), new Vector2(-40, 7)),
            Line("ItemNum", "", 170, 40, KitColors.Ink, FontWeight.Bold).At(new Vector2(0.5f, 0.5f), new Vector2(100, 7)),
            Kit.Button("GetRewardBtn", Text("key_star_claim"), Tone.Green, 220, 100).At(new Vector2(1, 0.5f), new Vector2(-16, 7)),
            new Node("FinishObj").Sized(220, 100).At(new Vector2(1, 0.5f), new Vector2(-16, 7)).Add(
                DoneTick("Tick", 64).At(new Vector2(0, 0.5f), new Vector2(0, 0)),
                Line("Text", Text("key_points_got"), 150, 32, KitColors.Teal, FontWeight.Bold).At(new Vector2(1, 0.5f), new Vector2(0, 0))),
            new Node("SplitLine").Sized(860, 8).At(new Vector2(0.5f, 0), new Vector2(0, 0))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Coral; i.RaycastTarget = false; }))
            .Build(content);
        var item = go.AddComponent<FinishPointItem>();
        item._window = window;
        item.FinishPointID = id;
        if (Utils.Find<Button>(go, "GetRewardBtn") is { } claim) claim.Clicked += item.OnGetReward;
        return item;
    }

    public void SetData(int id)
    {
        FinishPointID = id;
        var scene = BeanManager.CurrentScene;
        var row = Table.GetFinishPoint(id, scene);
        // Painting also records progress: the flag is set once the points equal or pass the
        // threshold, so 50 points reach a milestone of 50. It is not cleared here if the points
        // fall later.
        if (BeanManager.GetHotelFinishPoint(scene) >= row.FinishPointNum && !Saved.IsFinished(id)) Saved.SetIsFinished(id, true);
        var reached = Saved.IsFinished(id);
        var got = Saved.IsGetReward(id);
        SetText(this, "StepNum", Cells.Text(row.FinishPointNum));
        SetText(this, "ItemNum", "x " + Format.N0(row.RewardNum));
        if (Utils.Find<UiImage>(this, "RewardItem") is { } icon) icon.Sprite = RewardIcons.Icon(row.RewardType);
        // The collected mark and the claim button share one place at the right edge, so their
        // conditions exclude each other. An open milestone shows neither.
        Show(this, "FinishObj", reached && got);
        Show(this, "GetRewardBtn", reached && !got);
        Enable(this, "GetRewardBtn", reached && !got);
        // Only the milestone reached last carries the line. LastReached gives -1 when none is
        // reached.
        Show(this, "SplitLine", LastReached(scene) == id);
        SetColor(this, "StepNum", !reached ? UnFinish : got ? HasGeted : HasFinish);
        if (Utils.Find<UiImage>(this, "Bg") is { } bg) bg.Color = !reached ? OpenBg : got ? CollectedBg : ReachedBg;
        SetIcon(this, "FinishPointNumBg", reached ? "points" : "star_off");
    }

    /// <summary>The milestone of this hotel reached last, by the saved list's order.</summary>
    static int LastReached(int scene)
    {
        // The saved list is not asked for by hotel, so it is narrowed to the ids of this hotel's
        // rows. The last finished entry in list order wins, not the highest threshold: finished
        // entries 3 and then 1 give 1.
        var ids = Table.GetAllFinishPoints(scene).Select(r => r.ID).ToHashSet();
        return Saved.GetAllFinishPointAttrs.LastOrDefault(a => a.IsFinished && ids.Contains(a.FinishPointID))?.FinishPointID ?? -1;
    }

    /// <summary>Collects once: nothing unless the milestone is reached and not yet collected.</summary>
    public void OnGetReward()
    {
        var id = FinishPointID;
        if (!Saved.IsFinished(id) || Saved.IsGetReward(id)) return;
        var (amount, kind) = Table.GetFinishReward(id, BeanManager.CurrentScene);
        // Marked before paying, so that anything the payment sets off already finds the milestone
        // collected and can't claim it again.
        Saved.SetIsGetReward(id, true);
        RewardPay.Pay(kind, amount, ResType.achievement, this, GameObject.Find("RewardItem")?.Transform);
        // Repaints this row from the new flag, swapping the button for the collected mark. Refresh
        // does not repaint rows, so this call is needed.
        SetData(id);
        _window?.Refresh();
    }
}
