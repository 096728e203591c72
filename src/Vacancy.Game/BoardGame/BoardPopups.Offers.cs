/*
 * Lays out the board's windows for shares, remote dice, extra dice, takings and the bag. Each
 * method gives Popup a title, a body of named nodes and a callback that looks those nodes up by
 * path and hands them to the window's component. The figures start empty, since the layout only
 * supplies the places for them. Names in a body and paths in its callback form a pair and have to
 * change together.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.BoardGame.BoardScene;

namespace Vacancy.Game.BoardGame;

public static partial class BoardPopups
{
    /// <summary>
    /// Two layers: the panel with the holding and its buttons, and a separate card for choosing how
    /// many shares to buy. BoardGameCanvas.OnEndMove opens this window for events of main type 1.
    /// </summary>
    static Node StockLayout() => Popup<StockWindow>("StockWindow", L("key_board_exchange"),
        Kit.Column("Body", 20,
            Picture("Picture", "pic_exchange", 360, 220),
            Kit.StatRow("MeiGuDanJia", L("key_danjia"), "", null, 820),
            Kit.StatRow("ChiGuShuLiang", L("key_shuliang"), "", null, 820),
            Kit.StatRow("ChiGuDanJia", L("key_chiyoudanjia"), "", null, 820),
            Kit.StatRow("ChiCangYingKui", L("key_chicangyingkui"), "", null, 820),
            Kit.Row("Buttons", 30, Kit.Button("BuyBtn", L("key_board_buy"), Tone.Green, 360), Kit.Button("SellAllBtn", L("key_board_sellall"), Tone.Gold, 360))),
        (w, go) =>
        {
            var b = go.Find("Panel/Body")!;
            // A stat row keeps its figure in a child named Value, so the row's name is enough to
            // reach it.
            UiText? V(string n) => b.Find<UiText>(n + "/Value");
            (w.MeiGuDanJia, w.ChiGuShuLiang, w.ChiGuDanJia, w.ChiCangYingKui) = (V("MeiGuDanJia"), V("ChiGuShuLiang"), V("ChiGuDanJia"), V("ChiCangYingKui"));
            w.BuyBtn = b.Find<Button>("Buttons/BuyBtn");
            w.SellAllBtn = b.Find<Button>("Buttons/SellAllBtn");
            // The buying card stands beside the panel, not inside its body, so it is looked up
            // from the window's root.
            var p = go.Find("BuyPopWindow")!;
            w.BuyPopWindow = p;
            w.UnitPrice = p.Find<UiText>("Body/UnitPrice/Value");
            w.AllPrice = p.Find<UiText>("Body/AllPrice/Value");
            w.StockCount = p.Find<UiText>("Body/Count/StockCount");
            // The captions read -100 and +100, but only the buttons are handed over, not the step;
            // a new step needs the captions changed as well.
            w.ReduceBtn = p.Find<Button>("Body/Count/ReduceBtn");
            w.PlusBtn = p.Find<Button>("Body/Count/PlusBtn");
            w.Clear = p.Find<Button>("Body/Buttons/Clear");
            w.Confirm = p.Find<Button>("Body/Buttons/Confirm");
            w.ClosePopWindow = p.Find<Button>("Body/Buttons/ClosePopWindow");
        }, 940,
        Kit.Card("BuyPopWindow", Kit.Column("Body", 22,
                Kit.Text("Title", L("key_board_buy"), 48, KitColors.Teal, Vacancy.Engine.Drawing.Text.FontWeight.Bold),
                Kit.StatRow("UnitPrice", L("key_danjia"), "", null, 760),
                Kit.Row("Count", 24, Kit.Button("ReduceBtn", "-100", Tone.Coral, 200), Text("StockCount", "0", 52, KitColors.Ink, 220, 100), Kit.Button("PlusBtn", "+100", Tone.Green, 200)),
                Kit.StatRow("AllPrice", L("key_board_total"), "", "icon_coin", 760),
                Kit.Row("Buttons", 20, Kit.Button("Clear", L("key_board_clear"), Tone.Cream, 220), Kit.Button("Confirm", L("key_board_buy"), Tone.Green, 260), Kit.Button("ClosePopWindow", L("key_cancel"), Tone.Coral, 220))))
            .With<UiRect>(r => r.Anchor(new Vector2(0.5f, 0.5f))));

    /// <summary>
    /// Offers one choice per die face and three buttons to roll it. The face toggles and the lookup
    /// loop both run from 1 to DieRig.Faces, so a change of that constant reaches both.
    /// </summary>
    static Node CtrlDiceLayout() => Popup<CtrlDiceWindow>("CtrlDiceWindow", L("key_yaokongtouzi"),
        Kit.Column("Body", 26,
            Text("HasCtrlDiceNum", "", 40, KitColors.Ink, 820, 70),
            Kit.Grid("Faces", new Vector2(200, 200), 3, [.. Enumerable.Range(1, DieRig.Faces).Select(v => Choice($"Face{v}", $"die_{v}", 200))]).With<ToggleGroup>(_ => { }),
            Kit.Row("Buttons", 24, Kit.Button("Confirm", L("key_board_rollthis"), Tone.Green, 400), Kit.Button("AdsConfirm", L("key_board_watchad"), Tone.Gold, 400), Kit.Button("JumpAds", L("key_board_ticket"), Tone.Violet, 340))),
        (w, go) =>
        {
            var b = go.Find("Panel/Body")!;
            w.HasCtrlDiceNum = b.Find<UiText>("HasCtrlDiceNum");
            // Added in face order, so the list position is the face less one: Face4 is found at
            // index 3. Another order would pair a toggle with the wrong value.
            for (var v = 1; v <= DieRig.Faces; v++) w.DiceValue.Add(b.Find<Toggle>($"Faces/Face{v}")!);
            w.Confirm = b.Find<Button>("Buttons/Confirm");
            // The same node as Confirm, taken this time for its image, so the window can reach the
            // button's picture as well as its click.
            w.ConfirmImg = b.Find<UiImage>("Buttons/Confirm");
            w.AdsConfirm = b.Find<Button>("Buttons/AdsConfirm");
            w.JumpAds = b.Find<Button>("Buttons/JumpAds");
        });

    /// <summary>
    /// Shown by BoardGameCanvas.ShowExit when the dice are gone and IsUseAd is still false. Confirm
    /// carries the advert caption, JumpAds the ticket one and Cancel the one for leaving.
    /// </summary>
    static Node NoEnoughLayout() => Popup<NoEnoughWIndow>("NoEnoughWIndow", L("key_board_outofdice"),
        Kit.Column("Body", 28,
            Picture("Picture", "pic_dice", 420, 300),
            Kit.Paragraph("Info", L("key_board_outofdice_info"), 820, 38),
            Kit.Row("Offers", 24, Kit.Button("Confirm", L("key_board_watchad"), Tone.Gold, 400), Kit.Button("JumpAds", L("key_board_ticket"), Tone.Violet, 340)),
            Kit.Button("Cancel", L("key_board_leave"), Tone.Coral, 400)),
        (w, go) =>
        {
            var b = go.Find("Panel/Body")!;
            (w.Confirm, w.JumpAds, w.Cancel) = (b.Find<Button>("Offers/Confirm"), b.Find<Button>("Offers/JumpAds"), b.Find<Button>("Cancel"));
        });

    /// <summary>
    /// Opened from the board's leave button at any time, and by ShowExit once the dice are gone and
    /// IsUseAd is set, so it has to suit a visit with dice left as well as one without.
    /// </summary>
    static Node StatLayout() => Popup<CurrentStatWindow>("CurrentStatWindow", L("key_board_takings"),
        Kit.Column("Body", 18,
            Text("DiceNum", "", 40, KitColors.Teal, 820, 70),
            Kit.Grid("Takings", new Vector2(400, 96), 2, Badge("DollarNum", "cash", 400), Badge("GemNum", "gem", 400), Badge("GuestNum", "guest", 400), Badge("ExpNum", "exp", 400), Badge("KoubeiNum", "rep", 400)),
            Kit.Paragraph("continueInfo", L("key_board_goon_info"), 820, 34),
            Kit.Row("Buttons", 30, Kit.Button("Confirm", L("key_board_goon"), Tone.Green, 360), Kit.Button("Cancel", L("key_board_leave"), Tone.Coral, 360))),
        (w, go) =>
        {
            var b = go.Find("Panel/Body")!;
            // A badge keeps its amount in a child named Text; the badge names match the field
            // names, which keeps the two lists easy to compare.
            UiText? T(string n) => b.Find<UiText>($"Takings/{n}/Text");
            (w.DollarNum, w.GemNum, w.GuestNum, w.ExpNum, w.KoubeiNum) = (T("DollarNum"), T("GemNum"), T("GuestNum"), T("ExpNum"), T("KoubeiNum"));
            w.DiceNum = b.Find<UiText>("DiceNum");
            // Taken as the object, not as a text: its wording is fixed in the layout, unlike the
            // figures around it.
            w.continueInfo = b.Find("continueInfo");
            (w.Confirm, w.Cancel) = (b.Find<Button>("Buttons/Confirm"), b.Find<Button>("Buttons/Cancel"));
        });

    /// <summary>
    /// The grid starts empty. The window receives the grid's transform as the parent for slots, and
    /// a slot template that is not itself part of the grid.
    /// </summary>
    static Node BagLayout() => Popup<BigWindow>("BigWindow", L("key_board_bag"),
        Kit.Grid("BagContent", new Vector2(400, 150), 2),
        (w, go) =>
        {
            w.BagContent = go.Find("Panel/BagContent")!.Transform;
            // Each slot is as large as a grid cell, 400 by 150. Its texts begin at 136 and are 250
            // wide, so they end at 386, just inside the edge.
            w.BagItemTemp = new Node("Slot").Sized(400, 150)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; })
                .Add(Icon("ItemIcon", "cash", 110).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(16, 0); }),
                    Text("ItemName", "", 32, KitColors.Ink.WithAlpha(0.75f), 250, 50).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0)); r.AnchoredPosition = new Vector2(136, 4); }),
                    Text("ItemNumber", "", 44, KitColors.Teal, 250, 60).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 1)); r.AnchoredPosition = new Vector2(136, 0); }))
                .Then(slot =>
                {
                    // The slot's own parts are connected as it is built, so a slot brings its
                    // icon, name and number fields with it.
                    var item = slot.AddComponent<BagItem>();
                    item.ItemIcon = slot.Find<UiImage>("ItemIcon");
                    item.ItemName = slot.Find<UiText>("ItemName");
                    item.ItemNumber = slot.Find<UiText>("ItemNumber");
                    // Only these kinds get a picture, stored under the kind's number; a kind not
                    // listed has no entry in Sprites. A new kind needs adding here, a name from
                    // BoardArt.IconOfKind and a sprite called "icon_" plus that name under the
                    // board's prefix.
                    foreach (var kind in new[] { 0, 1, 5, 6, 7, 9 }) item.Sprites[kind] = Sprites.Get(BoardArt.Prefix + "icon_" + BoardArt.IconOfKind(kind));
                });
        });
}
