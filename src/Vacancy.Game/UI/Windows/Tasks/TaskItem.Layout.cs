/*
 * Builds the node tree of one task slot and attaches the TaskItem component as its last step, when
 * the children are already in place. Texts that depend on the task start empty and are filled by
 * RefreshData, which finds the nodes by name and path, such as "GetReward/TextEx" or
 * "ProgressBg/ProgressNum". Renaming or moving a node therefore means changing those paths too.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Rewards.WindowParts;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Tasks;

public sealed partial class TaskItem
{
    /// <summary>
    /// Look chooses between the two colors of a pair by whether the reward can be collected; Slot
    /// starts with the unfinished one.
    /// </summary>
    public static readonly Rgba UnFinishTitleColor = KitColors.Ink, FinishTitleColor = KitColors.Teal;
    /// <summary>
    /// An open task shows coin and gem amounts in the same ink; the currencies differ in color only
    /// once the task is finished.
    /// </summary>
    public static readonly Rgba CoinUnFinishColor = KitColors.Ink, CoinFinishColor = Rgba.Hex("#B7791F");
    public static readonly Rgba GemUnFinishColor = KitColors.Ink, GemFinishColor = KitColors.Violet;
    /// <summary>
    /// Tints the slot's own panel image, so these colors multiply with the sprite and white leaves
    /// it unchanged.
    /// </summary>
    public static readonly Rgba UnFinishBg = Rgba.White, FinishBg = Rgba.Hex("#FFF1C9");

    public const float Width = 860, Height = 210;

    /// <summary>
    /// GetReward and GoTo share one anchor, offset and size, and so do the two fingers; ProgressBg
    /// and FinishObj overlap as well. RefreshData and Fingers must keep at most one of each pair
    /// visible. The panel and progress images are no raycast targets, so they don't take clicks.
    /// </summary>
    public static Node Slot(string name) =>
        new Node(name).Sized(Width, Height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = UnFinishBg; i.RaycastTarget = false; })
            .Add(
                Icon("Badge", "task", 90).At(new Vector2(0, 1), new Vector2(20, -20)),
                Line("Title", "", 716, 36, UnFinishTitleColor, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(124, -28)),
                new Node("Reward").Sized(240, 70).At(new Vector2(0, 0), new Vector2(124, 20)).Add(
                    Kit.Picture("Icon", "icon_coin", 60).At(new Vector2(0, 0.5f), new Vector2(0, 0)),
                    Line("Number", "", 170, 38, CoinUnFinishColor, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(70, 0))),
                new Node("ProgressBg").Sized(230, 52).At(new Vector2(0, 0), new Vector2(360, 28))
                    .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = new Rgba(0.18f, 0.2f, 0.28f, 0.18f); i.RaycastTarget = false; })
                    .Add(
                        new Node("Progress").With<UiRect>(r => r.Stretch(6, 6, 6, 6))
                            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Green; i.RaycastTarget = false; })
                            .With<ProgressFill>(_ => { }),
                        // Ink reads on the pale track and on the green fill alike.
                        Kit.Label("ProgressNum", "", 30, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch())),
                new Node("FinishObj").Sized(300, 70).At(new Vector2(0, 0), new Vector2(380, 22)).Add(
                    DoneTick("Tick", 60).At(new Vector2(0, 0.5f), new Vector2(0, 0)),
                    Line("Text", Text("key_task_done"), 230, 36, KitColors.Teal, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(70, 0))),
                Kit.Button("GetReward", "", Tone.Gold, 220, 110).At(new Vector2(1, 0), new Vector2(-18, 18))
                    .Add(Kit.Label("TextEx", "", 40, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(20, 18, 20, 8))),
                Kit.Button("GoTo", Text("key_star_go"), Tone.Teal, 220, 110).At(new Vector2(1, 0), new Vector2(-18, 18)),
                Icon("RewardFinger", "finger", 90).At(new Vector2(1, 0), new Vector2(-10, -50)),
                Icon("GoToFinger", "finger", 90).At(new Vector2(1, 0), new Vector2(-10, -50)))
            .Then(go => go.AddComponent<TaskItem>());
}
