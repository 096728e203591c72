/*
 * Builds the entry panel as a tree of named nodes and connects it to its component. Layout
 * describes the tree and passes Wire to Then, so Wire runs on the built object, adds the component
 * and fills its fields by path. Most texts start empty and are written by UpdateView and Countdown
 * in the other half of the class. A node renamed in the tree must be renamed in Wire too.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.BoardGame.BoardScene;

namespace Vacancy.Game.BoardGame;

public sealed partial class BoardGameXuanChuan
{
    /// <summary>
    /// One way in: a starting-cash line above its button, named after the way, so "JumpIn" would
    /// give "JumpInWay" holding "JumpInTxt" and "JumpIn". When extra is given it takes the button's
    /// place and label and tone go unused; it must carry the same name for Wire to find it.
    /// </summary>
    static Node Way(string name, string label, Tone tone, Node? extra = null) =>
        Kit.Column(name + "Way", 8,
            Text(name + "Txt", "", 32, KitColors.Ink, 400, 48, Vacancy.Engine.Drawing.Text.FontWeight.SemiBold),
            extra ?? Kit.Button(name, label, tone, 400));

    /// <summary>The panel, for the publicity window's board tab; its component is wired when it is built.</summary>
    public static Node Layout() =>
        Kit.Card("BoardGameXuanChuan", Kit.Column("Body", 20,
                new Node("iconXuanchuan").Sized(420, 300).With<UiImage>(i => { i.Sprite = Sprites.Get(BoardArt.Prefix + "pic_dice"); i.PreserveAspect = true; i.RaycastTarget = false; }),
                Text("textCdInfo", "", 36, KitColors.Coral, 700, 56),
                Way("GoToBoardGameFree", DataManager.GetLanguage("key_board_free"), Tone.Green),
                Way("GoToBoardGame", "", Tone.Violet, Kit.PriceButton("GoToBoardGame", "", "icon_gem", Tone.Violet, 400)),
                Way("GoToBoardGameDouble", DataManager.GetLanguage("key_board_watchad"), Tone.Gold),
                Kit.Button("JumpAds", DataManager.GetLanguage("key_board_ticket"), Tone.Violet, 400)))
            .Then(Wire);

    /// <summary>
    /// Paths start at Body. The gem price sits deeper than the other texts, inside the content of
    /// the price button.
    /// </summary>
    static void Wire(GameObject go)
    {
        var b = go.Find("Body")!;
        var p = go.AddComponent<BoardGameXuanChuan>();
        p.iconXuanchuan = b.Find<UiImage>("iconXuanchuan");
        p.textCdInfo = b.Find<UiText>("textCdInfo");
        p.GoToBoardGameFreeBtn = b.Find<Button>("GoToBoardGameFreeWay/GoToBoardGameFree");
        p.GoToBoardGameFreeTxt = b.Find<UiText>("GoToBoardGameFreeWay/GoToBoardGameFreeTxt");
        p.GoToBoardGameBtn = b.Find<Button>("GoToBoardGameWay/GoToBoardGame");
        p.GoToBoardGameTxt = b.Find<UiText>("GoToBoardGameWay/GoToBoardGameTxt");
        p.GoToBoardGameCostTxt = b.Find<UiText>("GoToBoardGameWay/GoToBoardGame/Content/Price");
        p.GoToBoardGameDoubleBtn = b.Find<Button>("GoToBoardGameDoubleWay/GoToBoardGameDouble");
        p.GoToBoardGameDoubleTxt = b.Find<UiText>("GoToBoardGameDoubleWay/GoToBoardGameDoubleTxt");
        p.JumpAds = b.Find<Button>("JumpAds");
    }
}
