/*
 * Lays out one row of the hotel switch and holds its colours. The row contains the controls for
 * all three states at once, current, opened and locked, and the other half of the class shows or
 * hides them in RefreshItemData. Awake finds the nodes by the names given here, so the names and
 * their nesting must stay in step with it.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.UI.Windows.Hotel.WindowFrame;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Hotel;

public sealed partial class ChangeSceneItem
{
    /// <summary>
    /// The Select highlight takes the same size, so it covers the whole row.
    /// </summary>
    public const float Width = 880, Height = 360;

    /// <summary>Row backgrounds: the current hotel, an opened one, a locked one.</summary>
    public Rgba[] Background { get; set; } = [Rgba.Hex("#DDF1EC"), Rgba.White, Rgba.Hex("#E4E1DA")];
    /// <summary>
    /// Title and description colours, one for each entry of Background in the same order; a change
    /// shows at the row's next RefreshItemData.
    /// </summary>
    public Rgba OnHereColor { get; set; } = KitColors.Teal;
    public Rgba UnlockColor { get; set; } = KitColors.Ink;
    public Rgba LockColor { get; set; } = KitColors.Ink.WithAlpha(0.55f);

    /// <summary>
    /// Given to the stars as their fourth state tint; the other three are white, so a star dims in
    /// that state alone.
    /// </summary>
    static readonly Rgba StarOff = new(0.3f, 0.32f, 0.4f, 0.35f);

    /// <summary>
    /// Controls that share a place are never meant to show together: HasDollar and FinishPoint have
    /// the same position, and both go buttons and InHere share the lower right corner. The icon,
    /// 340 wide from 24, ends at 364 and the texts start at 390. Upwards, the dollar line takes 30
    /// to 92 and the time line starts at 100. StarGroup's nodes are numbered from 1, as Awake's
    /// loop expects.
    /// </summary>
    public static Node Row(string name = "ChangeSceneItem") =>
        new Node(name).Sized(Width, Height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .Add(
                Box("Select", Width, Height, KitColors.Gold.WithAlpha(0.3f)).At(new Vector2(0.5f), Vector2.Zero),
                new Node("Icon").Sized(340, 260).At(new Vector2(0, 0.5f), new Vector2(24, 0))
                    .With<UiImage>(i => { i.PreserveAspect = true; i.RaycastTarget = false; })
                    .Add(
                        Kit.Row("StarGroup", 4, Enumerable.Range(1, StarCount).Select(StarNode).ToArray()).At(new Vector2(0.5f, 0), new Vector2(0, 8)),
                        Box("UnlockInf", 340, 260, KitColors.Ink.WithAlpha(0.55f)).At(new Vector2(0.5f), Vector2.Zero).Add(
                            HudNodes.Pic("Points", "points", 84).At(new Vector2(0.5f), new Vector2(-60, 0)),
                            Kit.Text("Num", "", 52, Rgba.White, FontWeight.Bold).At(new Vector2(0.5f), new Vector2(40, 0))),
                        Kit.Badge("RedDot").At(new Vector2(1, 1), new Vector2(-6, -6))),
                LeftLabel("ItemTitle", "", 470, 46, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 1), new Vector2(390, -22)),
                Kit.Paragraph("ItemDesc", "", 460, 30, TextAlign.Left).At(new Vector2(0, 1), new Vector2(390, -82)),
                Box("Image", 250, 62, KitColors.Teal).At(new Vector2(0, 0), new Vector2(390, 100)).Add(
                    HudNodes.Pic("Clock", "clock", 48).At(new Vector2(0, 0.5f), new Vector2(10, 0)),
                    LeftLabel("OffLineTime", "", 170, 36, Rgba.White, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(66, 0))),
                new Node("HasDollar").Sized(250, 62).At(new Vector2(0, 0), new Vector2(390, 30)).Add(
                    HudNodes.Pic("Icon", "dollar", 54).At(new Vector2(0, 0.5f), Vector2.Zero),
                    LeftLabel("Number", "", 190, 40, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(62, 0))),
                new Node("FinishPoint").Sized(250, 62).At(new Vector2(0, 0), new Vector2(390, 30)).Add(
                    HudNodes.Pic("Icon", "points", 54).At(new Vector2(0, 0.5f), Vector2.Zero),
                    LeftLabel("Num", "", 190, 40, KitColors.Ink, FontWeight.Bold).At(new Vector2(0, 0.5f), new Vector2(62, 0))),
                Kit.Button("GotoBtnEnable", Text("key_changescene_go"), Tone.Green, 200, 110).At(new Vector2(1, 0), new Vector2(-22, 24)),
                Kit.Button("GotoBtnDisable", Text("key_changescene_go"), Tone.Cream, 200, 110).At(new Vector2(1, 0), new Vector2(-22, 24))
                    .With<Button>(b => b.Interactable = false),
                Box("InHere", 220, 70, KitColors.Teal.WithAlpha(0.15f)).At(new Vector2(1, 0), new Vector2(-22, 36)).Add(
                    Kit.Label("Text", Text("key_changescene_here"), 32, KitColors.Teal, FontWeight.Bold).With<UiRect>(r => r.Stretch(8, 0, 8, 0))));

    /// <summary>A star of the current hotel: lit while its button is interactable.</summary>
    static Node StarNode(int i) =>
        new Node($"StarGray{i}").Sized(58, 58)
            .With<UiImage>(img => img.Sprite = HudNodes.Icon("star"))
            .With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, StarOff]);
}
