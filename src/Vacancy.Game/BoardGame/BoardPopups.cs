/*
 * Builds the node trees of the board's popups and hands their nodes to the window components that
 * drive them. All calls one layout method per popup; a layout gives Popup a body and a wire
 * callback, which runs once the objects exist and fills the component's fields by looking nodes up
 * by name or path. Those names tie layout and wiring together, so renaming a node means changing
 * its look-up too. Board pictures are fetched under BoardArt.Prefix, so that art has to be
 * registered before a layout is built.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.BoardGame.BoardScene;

namespace Vacancy.Game.BoardGame;

/// <summary>
/// The six board popups, in drawing order: the out-of-dice offer and the takings come last, so they
/// show above an event or the exchange that is still closing.
/// </summary>
public static partial class BoardPopups
{
    /// <summary>
    /// Looks the text up while the layout is being built, so a node receives finished text and not
    /// the key.
    /// </summary>
    static string L(string key) => DataManager.GetLanguage(key);

    /// <summary>
    /// The holder is stretched so that the popups are laid out against the full area of its parent.
    /// A popup added later in this list covers those before it.
    /// </summary>
    public static Node All() => new Node("Popups").With<UiRect>(r => r.Stretch()).Add(
        EventLayout(), StockLayout(), CtrlDiceLayout(), BagLayout(), NoEnoughLayout(), StatLayout());

    /// <summary>A kit popup under its own name, with its component added once the tree is built.</summary>
    static Node Popup<T>(string name, string title, Node body, Action<T, GameObject> wire, float width = 940, params Node[] over) where T : WindowsBase<T>, new() =>
        WindowParts.Window(name, title, body, width, over: over).Then(go => wire(go.AddComponent<T>(), go));

    /// <summary>An icon and an amount side by side ("Icon", "Text").</summary>
    internal static Node Badge(string name, string icon, float width = 250) =>
        new Node(name).Sized(width, 96)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; i.RaycastTarget = false; })
            .Add(Icon("Icon", icon, 84).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(6, 0); }),
                Text("Text", "", 38, KitColors.Ink, width - 100, 80).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f)); r.AnchoredPosition = new Vector2(92, 0); }));

    /// <summary>
    /// A square toggle built in layers: Tick reaches 8 units past each edge, Face is inset by 10
    /// and Picture by 16. Tick comes first, so Face covers its middle and a selected choice shows
    /// as a teal frame. At size 220, Tick is 236 wide, Face 200 and Picture 188.
    /// </summary>
    static Node Choice(string name, string sprite, float size) =>
        new Node(name).Sized(size, size)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; })
            .Add(new Node("Tick").With<UiRect>(r => r.Stretch(-8, -8, -8, -8)).With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; i.RaycastTarget = false; }),
                new Node("Face").With<UiRect>(r => r.Stretch(10, 10, 10, 10)).With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Cream; i.RaycastTarget = false; }),
                new Node("Picture").With<UiRect>(r => r.Stretch(16, 16, 16, 16)).With<UiImage>(i => { i.Sprite = Sprites.Get(BoardArt.Prefix + sprite); i.PreserveAspect = true; i.RaycastTarget = false; }))
            .Then(go =>
            {
                var t = go.AddComponent<Toggle>();
                t.Checkmark = go.Find("Tick");
                // The group comes from the parent, so the row holding the choices must carry a
                // ToggleGroup, as Gifts does in EventLayout. Without a parent the choice stays
                // ungrouped.
                t.Group = go.Transform.Parent?.GameObject.GetComponent<ToggleGroup>();
                // Hidden before the handler is attached, so a choice starts without its frame and
                // Changed alone switches it from then on.
                t.Checkmark!.SetActive(false);
                t.Changed += on => t.Checkmark.SetActive(on);
            });

    static Node Picture(string name, string sprite, float w, float h) =>
        new Node(name).Sized(w, h).With<UiImage>(i => { i.Sprite = Sprites.Get(BoardArt.Prefix + sprite); i.PreserveAspect = true; i.RaycastTarget = false; });

    /// <summary>
    /// The four sections share one column under a common picture and text, and the window keeps
    /// each in its own field so that it can show one and hide the rest. Texts that depend on the
    /// event start empty and are filled in by the window.
    /// </summary>
    static Node EventLayout() => Popup<EventWindow>("EventWindow", "",
        Kit.Column("Body", 24,
            Picture("Picture", "pic_chance", 420, 300),
            Kit.Paragraph("Info", "", 820, 38),
            Kit.Column("NormalEvent", 24,
                Kit.Grid("Rewards", new Vector2(250, 96), 3, Badge("RewardDollar", "cash"), Badge("RewardGem", "gem"), Badge("RewardKoubei", "rep"),
                    Badge("RewardExp", "exp"), Badge("RewardGuest", "guest"), Badge("RewardDice", "dice")),
                Kit.Row("Costs", 20, Text("Label", L("key_board_cost"), 36, KitColors.Coral, 160, 80), Badge("DepleteGem", "gem"), Badge("DepleteDollar", "cash")),
                Kit.Row("Buttons", 30, Kit.Button("Confirm", L("key_confirm"), Tone.Green, 360), Kit.Button("Cancel", L("key_cancel"), Tone.Coral, 360))),
            Kit.Column("Stock", 24,
                Picture("StockIcon", "icon_rise", 150, 150),
                Kit.Paragraph("StockInfo", "", 820, 38),
                Kit.Button("StockBtn", L("key_board_ok"), Tone.Green, 360)),
            Kit.Column("christmas", 28,
                Kit.Row("Gifts", 60, Choice("togGift1", "icon_gift", 220), Choice("togGift2", "icon_gift", 220)).With<ToggleGroup>(_ => { }),
                Kit.Button("christmasBtn", L("key_board_open"), Tone.Violet, 400)),
            Kit.Column("viewRewarde", 28,
                Kit.Row("Rewards", 30, Badge("rewardDollar2", "cash", 300), Badge("rewardDice2", "dice", 300)),
                Kit.Button("getChristmasRewardeBtn", L("key_board_collect"), Tone.Green, 400))),
        (w, go) =>
        {
            // The body is required, since the section look-ups below start from it; the header
            // lies outside it and is reached from go.
            var b = go.Find("Panel/Body")!;
            // Takes away the header's close button, leaving the section buttons to carry the
            // player's answer to the window.
            go.Find("Panel/Header/Close")!.SetActive(false);
            // Both NormalEvent and viewRewarde hold a child named Rewards, so the paths run
            // through the section to tell them apart.
            var n = b.Find("NormalEvent")!;
            (w.NormalEvent, w.Stock, w.christmas, w.viewRewarde) = (n, b.Find("Stock"), b.Find("christmas"), b.Find("viewRewarde"));
            w.Picture = b.Find<UiImage>("Picture");
            w.InfoText = b.Find<UiText>("Info");
            w.StockTitle = go.Find<UiText>("Panel/Header/Title");
            // R and T pass a missing node on as null, which the window's nullable fields allow
            // for.
            GameObject? R(string name) => n.Find("Rewards/" + name);
            UiText? T(GameObject? o) => o?.Find<UiText>("Text");
            (w.RewardDollar, w.RewardGem, w.RewardKoubei, w.RewardExp, w.RewardGuest, w.RewardDice) = (R("RewardDollar"), R("RewardGem"), R("RewardKoubei"), R("RewardExp"), R("RewardGuest"), R("RewardDice"));
            (w.RewardDollarTxt, w.RewardGemTxt, w.RewardKoubeiTxt, w.RewardExpTxt, w.RewardGuestTxt, w.RewardDiceTxt) = (T(w.RewardDollar), T(w.RewardGem), T(w.RewardKoubei), T(w.RewardExp), T(w.RewardGuest), T(w.RewardDice));
            (w.DepleteGem, w.DepleteDollar) = (n.Find("Costs/DepleteGem"), n.Find("Costs/DepleteDollar"));
            (w.DepleteGemTxt, w.DepleteDollarTxt) = (T(w.DepleteGem), T(w.DepleteDollar));
            var costs = n.Find("Costs")!;
            // Each button is kept three ways: the object to show or hide, the Button for clicks
            // and the label for its text.
            w.Confirm = n.Find("Buttons/Confirm");
            w.Cancel = n.Find("Buttons/Cancel");
            (w.ConfirmBtn, w.CancelBtn) = (w.Confirm!.GetComponent<Button>(), w.Cancel!.GetComponent<Button>());
            (w.ConfirmTxt, w.CancelTxt) = (w.Confirm.Find<UiText>("Label"), w.Cancel.Find<UiText>("Label"));
            w.StockIcon = b.Find<UiImage>("Stock/StockIcon");
            w.StockInfo = b.Find<UiText>("Stock/StockInfo");
            w.StockBtn = b.Find<Button>("Stock/StockBtn");
            // The order counts: index 0 is the rise picture and index 1 the fall picture. AddRange
            // appends, so the wiring must run once per window.
            w.StockState.AddRange([Sprites.Get(BoardArt.Prefix + "icon_rise"), Sprites.Get(BoardArt.Prefix + "icon_fall")]);
            w.togGift1 = b.Find<Toggle>("christmas/Gifts/togGift1");
            w.togGift2 = b.Find<Toggle>("christmas/Gifts/togGift2");
            w.christmasBtn = b.Find<Button>("christmas/christmasBtn");
            w.getChristmasRewardeBtn = b.Find<Button>("viewRewarde/getChristmasRewardeBtn");
            (w.rewardDollar2, w.rewardDice2) = (b.Find("viewRewarde/Rewards/rewardDollar2"), b.Find("viewRewarde/Rewards/rewardDice2"));
            (w.rewardDollarTxt2, w.rewardDiceTxt2) = (T(w.rewardDollar2), T(w.rewardDice2));
            // The whole row is kept besides its two badges because it also holds the label, which
            // would stay behind if just the badges were hidden.
            w.CostRow = costs;
        });
}
