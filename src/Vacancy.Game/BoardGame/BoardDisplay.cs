/*
 * Builds the board's whole interface in code and hands its parts to the components that run it.
 * Build describes a tree of named nodes (counters and share figures, die and buttons, banners,
 * popups), turns it into game objects, and then calls Wire. Wire finds the objects again by path
 * and assigns them to BoardGameCanvas, FlyItems and TipsGroup. Node names are thus the link
 * between the two halves: a node renamed or moved in Build needs its path in Wire changed as well.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.BoardGame.BoardScene;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.BoardGame;

/// <summary>The board's interface: counters at the top, the die and the buttons below the ring, banners and popups.</summary>
public static class BoardDisplay
{
    static string L(string key) => DataManager.GetLanguage(key);

    /// <summary>
    /// The text starts at 92, past the icon, and is 110 narrower than the chip, which leaves 18
    /// free on the right: a 360 chip gives 250 for the number. The width must therefore be well
    /// above 110.
    /// </summary>
    static Node Chip(string name, string icon, float width) =>
        new Node(name).Sized(width, 96)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.82f); })
            .Add(Icon("Icon", icon, 92).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(-6, 0); }),
                Text("Value", "0", 46, Rgba.White, width - 110, 80).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(92, 0); }));

    /// <summary>
    /// The size repeats the cell size of the Shares grid in Build, so change both together.
    /// </summary>
    static Node Share(string name) => Text(name, "", 32, KitColors.Ink, 440, 48, FontWeight.SemiBold);

    /// <summary>The die, the roll button and the tools' row, bottom to top, with the gaps between them, in canvas units.</summary>
    const float ToolHeight = 206, RollHeight = 150, DieSize = 176, RollGap = 16, DieGap = 10;

    /// <summary>
    /// The button keeps the given name inside a holder called name + "Slot", which is why Wire
    /// looks for paths like BigBtnSlot/BigBtn. It is created with the kit's tick icon, and the Then
    /// step swaps in the board's own picture, so the icon argument must be a name from
    /// BoardArt.Icons.
    /// </summary>
    static Node Tool(string name, string icon, string label, Tone tone) =>
        new Node(name + "Slot").Sized(200, ToolHeight).Add(
            Kit.IconButton(name, "icon_tick", tone, 150).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, 0); })
                .Then(go => { var i = go.Find<UiImage>("Icon")!; i.Sprite = Sprites.Get(BoardArt.Prefix + "icon_" + icon); }),
            Text("Label", label, 32, Rgba.White, 220, 48).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 4); })
                .With<UiText>(t => { t.OutlineWidth = 3f; t.OutlineColor = KitColors.Ink.WithAlpha(0.7f); }));

    /// <summary>
    /// Two nested nodes: the outer one holds the place on screen, the inner one carries the pill
    /// and text. TipsGroup gets the outer node, and for the top banner the inner one too. The pill
    /// takes no raycasts, so it doesn't block presses meant for what lies behind it. All three
    /// banners use the same y and would overlap if shown together.
    /// </summary>
    static Node Banner(string name, string inner, Rgba colour, float y) =>
        new Node(name).Sized(900, 130).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, y); }).Add(
            new Node(inner).Sized(900, 130).With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = colour; i.RaycastTarget = false; })
                .Add(Text("Info", "", 38, Rgba.White, 840, 110, FontWeight.SemiBold).With<UiRect>(r => r.Stretch(30, 10, 30, 10))));

    public static GameObject Build()
    {
        // DiceArea's height is the sum of its stack, 206 + 16 + 150 + 10 + 176 = 558, starting 24
        // above the bottom edge. The roll button sits at 206 + 16 = 222 and ends at 372, and the
        // die fills 382 to 558. DicesAnimation is a point without size, half a die below the top,
        // so the spinning rig shares its centre with the still picture.
        var root = new Node("Canvas").With<Canvas>(_ => { }).Add(
            new Node("Hud").With<UiRect>(r => r.Stretch()).Add(
                Kit.Row("TopBar", 24, Chip("Cash", "cash", 360), Chip("Dice", "dice", 230))
                    .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -48); }),
                Kit.Card("Shares", Kit.Grid("Grid", new Vector2(440, 48), 2, Share("DanJia"), Share("ChiGu"), Share("ChiGuDanjia"), Share("ChiCangYingKui")), 20)
                    .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -170); }),
                // Stacked from the bottom edge up to below the board: the tools, the roll button, the die.
                new Node("DiceArea").Sized(1000, ToolHeight + RollGap + RollHeight + DieGap + DieSize).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 24); }).Add(
                    new Node("Dices").Sized(DieSize, DieSize).With<UiImage>(i => { i.Sprite = Sprites.Get(BoardArt.Prefix + "die_1"); i.PreserveAspect = true; i.RaycastTarget = false; })
                        .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = Vector2.Zero; }),
                    new Node("DicesAnimation").Sized(0, 0).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 1)); r.AnchoredPosition = new Vector2(0, -DieSize / 2); }),
                    Kit.Button("DicesBtn", L("key_board_roll"), Tone.Green, 420, RollHeight).With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, ToolHeight + RollGap); })
                        .Add(Kit.Badge("DiceNumInBtn", "10").With<UiRect>(r => { r.Anchor(new Vector2(1, 1)); r.AnchoredPosition = new Vector2(-10, -10); })),
                    Kit.Row("Tools", 40, Tool("BigBtn", "bag", L("key_board_bag"), Tone.Gold), Tool("CtrlDIceBtn", "remote", L("key_yaokongtouzi"), Tone.Violet), Tool("ExitGame", "leave", L("key_board_leave"), Tone.Coral))
                        .With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0)); r.AnchoredPosition = new Vector2(0, 0); }))),
            new Node("Tips").With<UiRect>(r => r.Stretch()).Add(
                Banner("StockTips", "StockTipsBg", KitColors.Teal.WithAlpha(0.94f), -330),
                Banner("TopTips", "TopTipBg", KitColors.Ink.WithAlpha(0.9f), -330),
                Banner("NormalTips", "NormalTipsBg", KitColors.Violet.WithAlpha(0.94f), -330),
                Kit.Toast("GameTips", "").With<UiRect>(r => { r.Anchor(new Vector2(0.5f, 0.5f)); r.AnchoredPosition = new Vector2(0, 200); })),
            BoardPopups.All());
        var go = root.Build(null);
        // Wire needs the built objects, so it can't come earlier. The layout pass runs last, over
        // the tree with its components in place.
        Wire(go);
        LayoutRebuilder.Rebuild(go);
        return go;
    }

    static void Wire(GameObject go)
    {
        var hud = go.Find("Hud")!;
        var rigObject = hud.Find("DiceArea/DicesAnimation")!;
        // One rig unit becomes 88 canvas units, half the die's size, so the rig follows DieSize
        // when that changes.
        rigObject.Transform.LocalScale = new Vector2(DieSize / 2f);
        var rig = rigObject.AddComponent<Rig>();
        rig.Build(DieRig.Definition(), UiRigParts.Instance);
        var board = go.AddComponent<BoardGameCanvas>();
        board.DicesAnimation = rig;
        // These paths follow the names given in Build and the helpers; the last step of some, such
        // as Count in the badge, is a child made by the kit.
        board.DiceNum = hud.Find<UiText>("TopBar/Dice/Value");
        board.DollarNum = hud.Find<UiText>("TopBar/Cash/Value");
        board.DiceNumInBtn = hud.Find<UiText>("DiceArea/DicesBtn/DiceNumInBtn/Count");
        board.DicesBtn = hud.Find<Button>("DiceArea/DicesBtn");
        board.BigBtn = hud.Find<Button>("DiceArea/Tools/BigBtnSlot/BigBtn");
        board.CtrlDIceBtn = hud.Find<Button>("DiceArea/Tools/CtrlDIceBtnSlot/CtrlDIceBtn");
        board.ExitGame = hud.Find<Button>("DiceArea/Tools/ExitGameSlot/ExitGame");
        board.Dices = hud.Find<UiImage>("DiceArea/Dices");
        UiText? Share(string n) => hud.Find<UiText>($"Shares/Grid/{n}");
        (board.DanJia, board.ChiGu, board.ChiGuDanjia, board.ChiCangYingKui) = (Share("DanJia"), Share("ChiGu"), Share("ChiGuDanjia"), Share("ChiCangYingKui"));
        // Added in order from face 1, so face v is at index v - 1. BoardArt draws faces 1 to 6, so
        // a larger DieRig.Faces would ask for pictures that All doesn't yield.
        for (var v = 1; v <= DieRig.Faces; v++) board.DiceSprites.Add(Sprites.Get(BoardArt.Prefix + $"die_{v}"));

        var fly = go.AddComponent<FlyItems>();
        // These are exactly the kinds IconOfKind has a name for, and the ones the bag shows; kind
        // 5, for example, gives "icon_rep" after the prefix. Any other kind would yield null and
        // leave a bare "icon_". A new reward kind has to be added in all three places.
        foreach (var kind in new[] { 0, 1, 5, 6, 7, 9 }) fly.Flys[kind] = Sprites.Get(BoardArt.Prefix + "icon_" + BoardArt.IconOfKind(kind));
        fly.EndPos = hud.Find<UiRect>("DiceArea/Tools/BigBtnSlot/BigBtn");

        var tips = go.AddComponent<TipsGroup>();
        var t = go.Find("Tips")!;
        tips.StockTips = t.Find("StockTips");
        tips.TopTips = t.Find("TopTips");
        tips.TopTipBg = t.Find("TopTips/TopTipBg");
        tips.NormalTips = t.Find("NormalTips");
        tips.StockTipsInfo_1 = t.Find<UiText>("StockTips/StockTipsBg/Info");
        // Both fields point to the one text in the banner, so whichever is written last is what
        // shows.
        tips.StockTipsInfo_2 = tips.StockTipsInfo_1;
        tips.TopTipsInfo = t.Find<UiText>("TopTips/TopTipBg/Info");
        tips.NormalTipsInfo = t.Find<UiText>("NormalTips/NormalTipsBg/Info");
        // The list holds the three banners' outer nodes. GameTips stays out of it and gets its own
        // BoardToast component instead.
        tips.Tips.AddRange([tips.StockTips!, tips.TopTips!, tips.NormalTips!]);
        t.Find("GameTips")!.AddComponent<BoardToast>();
    }
}
