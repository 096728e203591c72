/*
 * Lays out the fund window as a tree of nodes and connects the result to the window component.
 * Build turns the tree into game objects under the given parent, adds the component and then finds
 * each text and object by its path of node names. Row describes one milestone row: Build uses it
 * for the list's template, and the window's Start builds it again for each milestone and passes
 * the object to Wire, which does the same lookup for the row. The names given to the nodes
 * therefore have to match the path strings in Build and Wire.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Fund;

public sealed partial class VipGrowUpWindow
{
    /// <summary>
    /// RowWidth sizes both the scroll list and its rows, so the two stay equal. The figures inside
    /// a row have fixed offsets and do not follow it: the gem figure ends at 452 + 160 = 612 and
    /// the 190 wide claim button starts at 840 - 20 - 190 = 630, which leaves 18 between them.
    /// </summary>
    const float Width = 940, RowWidth = 840;

    /// <summary>
    /// The position is an offset from the anchor point, with y growing upwards: the header hangs
    /// from the top edge with y -12, and the list stands 40 above the bottom. It returns the node,
    /// so that calls can be nested in Add.
    /// </summary>
    static Node Place(Node node, Vector2 anchor, Vector2 position) => node.With<UiRect>(r => { r.Anchor(anchor); r.AnchoredPosition = position; });

    /// <summary>
    /// The sliced sprite keeps its round ends undistorted at any width, so one picture serves small
    /// figures and a whole row. With RaycastTarget off a pill takes no pointer hits, which matters
    /// for the lock mask, as it is stretched over its row.
    /// </summary>
    static Node Pill(string name, float w, float h, Rgba color) =>
        new Node(name).Sized(w, h).With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; });

    /// <summary>
    /// The text argument is the label's node name and not what it shows, which is "0" until the
    /// window fills it. A figure is thus found as "Money/tMoneyNum". The label starts 86 from the
    /// left because the icon ends at 14 + 64 = 78.
    /// </summary>
    static Node Figure(string name, Sprite icon, string text, float width) =>
        Pill(name, width, 84, KitColors.Line).Add(
            Place(Kit.Picture("Icon", icon, 64), new Vector2(0, 0.5f), new Vector2(14, 0)),
            Kit.Label(text, "0", 36, KitColors.Ink, FontWeight.Bold).With<UiRect>(r => r.Stretch(86, 4, 14, 4)));

    public static VipGrowUpWindow Build(Transform windowLists)
    {
        // The shield comes before the panel and fills the parent, so that presses beside the panel
        // land on it. Its four state tints are the same white, so hovering or pressing does not
        // change its shade.
        var root = new Node("VipGrowUpWindow").With<UiRect>(r => r.Stretch()).Add(
            new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Shade).With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            new Node("Panel").Sized(Width, 1560)
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
                .Add(
                    Place(new Node("Header").Sized(Width - 24, 130)
                        .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Violet; })
                        .Add(Kit.Label("Title", Text("key_fund_title"), 52, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(120, 10, 120, 10))), new Vector2(0.5f, 1), new Vector2(0, -12)),
                    Place(Kit.CloseButton("Close"), new Vector2(1, 1), new Vector2(-30, -30)),
                    Place(Kit.Picture("Picture", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("vip"), 200), new Vector2(0, 1), new Vector2(50, -160)),
                    Place(Kit.Paragraph("Info", Text("key_fund_info"), 600, 34, TextAlign.Left), new Vector2(0, 1), new Vector2(280, -170)),
                    Place(Figure("GetMoney", Kit.Sprites["icon_coin"], "tGetMoney", 280), new Vector2(0, 1), new Vector2(280, -290)),
                    Place(Figure("GetGem", Kit.Sprites["icon_gem"], "tGetGem", 220), new Vector2(0, 1), new Vector2(580, -290)),
                    Place(Kit.Row("Counters", 16,
                        Figure("Money", Kit.Sprites["icon_coin"], "tMoneyNum", 270),
                        Figure("Gems", Kit.Sprites["icon_gem"], "tGemNum", 250),
                        Figure("Points", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("points"), "tBuildNum", 250)), new Vector2(0.5f, 1), new Vector2(0, -400)),
                    Place(Pill("timeBack", 420, 80, KitColors.Coral).Add(
                        Place(Kit.Picture("Clock", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("clock"), 60), new Vector2(0, 0.5f), new Vector2(16, 0)),
                        Kit.Label("tTimer", "", 38, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(80, 4, 16, 4))), new Vector2(0, 1), new Vector2(50, -510)),
                    Place(Kit.Button("btBuy", Text("key_fund_take"), Tone.Gold, 380), new Vector2(1, 1), new Vector2(-50, -490)),
                    Place(Pill("btBuyed", 380, 110, KitColors.Green.WithAlpha(0.25f))
                        .Add(Kit.Label("Label", Text("key_fund_owned"), 38, KitColors.Green, FontWeight.Bold).With<UiRect>(r => r.Stretch())), new Vector2(1, 1), new Vector2(-50, -500)),
                    Place(Kit.Scroll("List", RowWidth, 880, Row().Then(go => go.Name = "preVipRewaredItem")), new Vector2(0.5f, 0), new Vector2(0, 40))));
        var go = root.Build(windowLists);
        // The fields below are set after AddComponent has returned, so Awake must not count on
        // them; the window first uses them in Start and SetData.
        var w = go.AddComponent<VipGrowUpWindow>();
        var p = go.Find("Panel")!;
        w.tTimer = p.Find<UiText>("timeBack/tTimer");
        // The timer text is a child of timeBack, so hiding timeBack once the fund is owned hides
        // the countdown with it.
        w.timeBack = p.Find("timeBack");
        w.tGetMoney = p.Find<UiText>("GetMoney/tGetMoney");
        w.tGetGem = p.Find<UiText>("GetGem/tGetGem");
        w.tMoneyNum = p.Find<UiText>("Counters/Money/tMoneyNum");
        w.tGemNum = p.Find<UiText>("Counters/Gems/tGemNum");
        w.tBuildNum = p.Find<UiText>("Counters/Points/tBuildNum");
        // The buy button and the owned pill share the panel's right side at nearly the same
        // height; RefreshHud keeps one of the two visible.
        w.btBuy = p.Find("btBuy");
        w.btBuyed = p.Find("btBuyed");
        // The list's first row gets this name in the tree above. Start needs it to find the parent
        // for the real rows and then hides it.
        w.preVipRewaredItem = p.Find("List/Content/preVipRewaredItem");
        return w;
    }

    /// <summary>A milestone row: the points it needs, its dollars and gems, and its state.</summary>
    static Node Row() =>
        new Node("Item").Sized(RowWidth, 150)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = Rgba.White; })
            .Add(
                Place(Figure("Need", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("points"), "tBuildValue", 200), new Vector2(0, 0.5f), new Vector2(20, 0)),
                Place(Figure("Money", Kit.Sprites["icon_coin"], "tRewardMoney", 200), new Vector2(0, 0.5f), new Vector2(236, 0)),
                Place(Figure("Gem", Kit.Sprites["icon_gem"], "tRewardGem", 160), new Vector2(0, 0.5f), new Vector2(452, 0)),
                Place(Pill("imgLockMask", RowWidth, 150, KitColors.Ink.WithAlpha(0.12f)).With<UiRect>(r => r.Stretch()), new Vector2(0.5f, 0.5f), Vector2.Zero),
                Place(Kit.Picture("btLock", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("lock"), 80), new Vector2(1, 0.5f), new Vector2(-70, 0)),
                Place(Pill("btNotReach", 190, 90, KitColors.Line).Add(Kit.Label("Label", Text("key_fund_notyet"), 32, KitColors.Ink.WithAlpha(0.7f), FontWeight.Bold).With<UiRect>(r => r.Stretch())), new Vector2(1, 0.5f), new Vector2(-20, 0)),
                Place(Kit.Button("btGet", Text("key_fund_collect"), Tone.Green, 190, 100), new Vector2(1, 0.5f), new Vector2(-20, 0)),
                Place(Kit.Picture("btDone", "icon_tick", 80).With<UiImage>(i => i.Color = KitColors.Green), new Vector2(1, 0.5f), new Vector2(-70, 0)));

    /// <summary>
    /// Call it once for each built row and before SetData, which writes into the texts found here.
    /// The paths are relative to the row, so equal names in other rows do not clash.
    /// </summary>
    static VipRewaredItem Wire(GameObject row)
    {
        var item = row.AddComponent<VipRewaredItem>();
        item.tBuildValue = row.Find<UiText>("Need/tBuildValue");
        item.tRewardMoney = row.Find<UiText>("Money/tRewardMoney");
        item.tRewardGem = row.Find<UiText>("Gem/tRewardGem");
        // These state objects overlap on the row and are all active when built; the item's
        // RefreshHud hides them and shows those of the current state.
        item.btLock = row.Find("btLock");
        item.btNotReach = row.Find("btNotReach");
        item.btGet = row.Find("btGet");
        item.btDone = row.Find("btDone");
        item.imgLockMask = row.Find("imgLockMask");
        return item;
    }
}
