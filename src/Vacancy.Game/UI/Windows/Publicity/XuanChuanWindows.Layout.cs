/*
 * Builds the publicity window's node tree in code and fills the components' fields from it. Build
 * sets three tabs above a stack of three pages, turns the nodes into game objects, then looks the
 * parts up by path and hands them to XuanChuanWindows, YuanGongXuanChuan and XuanChuan. The layout
 * methods name the nodes and the Wire methods find them again by those names, so a node that is
 * renamed or moved needs the same change in its path. Box, Pill and At are the shared pieces that
 * both the mascot and the advert page are drawn with.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.BoardGame;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Publicity;

public sealed partial class XuanChuanWindows
{
    /// <summary>
    /// The pages are 80 narrower than the window, which leaves 40 on each side when they are
    /// centred. The boxes and stat rows take PageWidth too, so they fill a page from edge to edge.
    /// </summary>
    const float Width = 960, PageWidth = 880, PageHeight = 1060;

    /// <summary>
    /// Looks a picture up under the publicity folder, so "megaphone" becomes
    /// "ui/publicity/megaphone"; a picture that is not there is drawn as the star icon instead of
    /// leaving a null sprite.
    /// </summary>
    static Sprite Art(string name) => Sprites.Get("ui/publicity/" + name) ?? Kit.Sprites["icon_star"];


    /// <summary>
    /// The order matters here: the tree has to exist before anything can be found in it, and the
    /// tabs have to be renamed before they are looked up by their new names.
    /// </summary>
    public static XuanChuanWindows Build(Transform windowLists)
    {
        // The three pages are stretched over the same rectangle and lie on top of each other;
        // Select in the window class keeps just one of them active.
        var pages = new Node("Pages").Sized(PageWidth, PageHeight).Add(
            MascotPage().With<UiRect>(r => r.Stretch()),
            AdvertPage().With<UiRect>(r => r.Stretch()),
            new Node("BoardPage").With<UiRect>(r => r.Stretch()).Add(BoardGameXuanChuan.Layout().With<UiRect>(r => r.Stretch())));
        var go = WindowParts.Build(windowLists, "XuanChuanWindows", "key_publicity_title", Kit.Column("Body", 28,
            Kit.Tabs("Tabs", Text("key_publicity_mascot"), Text("key_publicity_adverts"), Text("key_publicity_board")), pages), Width, header: "GuestLv");
        // The component is added with its fields still empty. Its Start subscribes to the button
        // and toggles through these fields, so they must be filled before Start runs.
        var w = go.AddComponent<XuanChuanWindows>();
        w.Close = go.Find<Button>("Panel/GuestLv/Close");
        // Kit.Tabs names its tabs Tab0 to Tab2. They get their own names in the order of the tab
        // constants, so Tab1 becomes GuanggaoToggle, and the paths below depend on that.
        string[] tabs = ["StaffToggle", "GuanggaoToggle", "BoardGameToggle"];
        for (var i = 0; i < tabs.Length; i++) go.Find($"Panel/Body/Tabs/Tab{i}")!.Name = tabs[i];
        w.StaffToggle = go.Find<Toggle>("Panel/Body/Tabs/StaffToggle");
        w.GuanggaoToggle = go.Find<Toggle>("Panel/Body/Tabs/GuanggaoToggle");
        w.BoardGameToggle = go.Find<Toggle>("Panel/Body/Tabs/BoardGameToggle");
        w.StaffToggleTxt = go.Find<UiText>("Panel/Body/Tabs/StaffToggle/Label");
        w.GuanggaoToggleTxt = go.Find<UiText>("Panel/Body/Tabs/GuanggaoToggle/Label");
        w.BoardGameToggleTxt = go.Find<UiText>("Panel/Body/Tabs/BoardGameToggle/Label");
        // The list order is the tab index: Select shows gos[i] for tab i, so the mascot page must
        // stay at 0, the adverts at 1 and the board at 2.
        foreach (var page in new[] { "MascotPage", "AdvertPage", "BoardPage" }) w.gos.Add(go.Find("Panel/Body/Pages/" + page)!);
        WireMascot(go.Find("Panel/Body/Pages/MascotPage")!);
        WireAdverts(go.Find("Panel/Body/Pages/AdvertPage")!);
        return w;
    }

    /// <summary>
    /// A tinted background panel. It is no raycast target, so it does not take pointer hits from a
    /// control it covers, such as a medium's toggle under its "On" mark.
    /// </summary>
    static Node Box(string name, float width, float height, Rgba color) =>
        new Node(name).Sized(width, height)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; });

    /// <summary>
    /// A rounded tag of fixed height 60 whose label is stretched to fit inside it. With insets of
    /// 10 and 4, a pill 150 wide leaves 130 by 52 for the text.
    /// </summary>
    static Node Pill(string name, float width, Rgba color, Node label) =>
        new Node(name).Sized(width, 60)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; })
            .Add(label.With<UiRect>(r => r.Stretch(10, 4, 10, 4)));

    /// <summary>
    /// Places a node by an offset from an anchor in its parent, where (0, 0) is bottom left and (1,
    /// 1) top right. Offsets from the right or top edge are therefore negative to move inwards: (1,
    /// 1) with (-30, -30) sits 30 in from the top right corner.
    /// </summary>
    static Node At(Node node, Vector2 anchor, Vector2 position) => node.With<UiRect>(r => { r.Anchor(anchor); r.AnchoredPosition = position; });

    /// <summary>
    /// The numbers and empty texts are only starting values that YuanGongXuanChuan.Fill overwrites.
    /// The level-up parts share the one LvUp box, so that hiding the box at the top level hides
    /// them together.
    /// </summary>
    static Node MascotPage() =>
        Kit.Column("MascotPage", 22,
            Box("Flow", PageWidth, 250, Rgba.White).Add(
                At(Kit.Picture("Picture", Art("megaphone"), 190), new Vector2(0, 0.5f), new Vector2(40, 0)),
                At(Pill("Level", 150, KitColors.Violet, Kit.Label("dengji", "LV 1", 38, Rgba.White, FontWeight.Bold)), new Vector2(1, 1), new Vector2(-30, -30)),
                At(Kit.Text("FlowLabel", Text("key_publicity_flow"), 36, KitColors.Ink.WithAlpha(0.75f), FontWeight.SemiBold), new Vector2(0, 0.5f), new Vector2(270, 66)),
                At(Kit.Text("Keliuliang", "0", 72, KitColors.Teal, FontWeight.Bold), new Vector2(0, 0.5f), new Vector2(270, -4)),
                At(Kit.Text("KeliuStates", "", 40, KitColors.Ink, FontWeight.Bold), new Vector2(0, 0.5f), new Vector2(270, -74))),
            Kit.StatRow("Effect", Text("key_publicity_effect"), "", null, PageWidth),
            Kit.StatRow("Uses", Text("key_publicity_uses"), "", null, PageWidth),
            Kit.StatRow("Cooldown", Text("key_publicity_next"), "", null, PageWidth),
            Kit.Button("XuanChuanBtn", Text("key_publicity_promote"), Tone.Green, 520),
            Box("LvUp", PageWidth, 250, KitColors.Line).Add(
                At(Kit.Text("LvUpTitle", Text("key_publicity_levelup"), 38, KitColors.Ink, FontWeight.Bold), new Vector2(0, 1), new Vector2(36, -44)),
                At(Kit.Picture("jingyanxuqiuIcon", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("exp"), 70), new Vector2(0, 0.5f), new Vector2(70, -30)),
                At(Kit.Text("jingyanxuqiu", "0", 44, KitColors.Ink, FontWeight.Bold), new Vector2(0, 0.5f), new Vector2(160, -30)),
                At(Kit.Picture("zuanshixuqiuIcon", "icon_gem", 70), new Vector2(0, 0.5f), new Vector2(330, -30)),
                At(Kit.Text("zuanshixuqiu", "0", 44, KitColors.Ink, FontWeight.Bold), new Vector2(0, 0.5f), new Vector2(420, -30)),
                At(Kit.Button("ShengjiBtn", Text("key_publicity_levelup_go"), Tone.Violet, 300), new Vector2(1, 0.5f), new Vector2(-36, -20))));

    /// <summary>
    /// Paths are relative to the page and must match the names given in MascotPage.
    /// YuanGongXuanChuan skips a label that is null, so a path that finds nothing shows up as a
    /// text that never changes.
    /// </summary>
    static void WireMascot(GameObject page)
    {
        var p = page.AddComponent<YuanGongXuanChuan>();
        p.dengji = page.Find<UiText>("Flow/Level/dengji");
        p.Keliuliang = page.Find<UiText>("Flow/Keliuliang");
        p.KeliuStates = page.Find<UiText>("Flow/KeliuStates");
        // The stat rows bring their own "Value" child from Kit.StatRow; only the row's name is
        // chosen in MascotPage.
        p.XiaoguoNum = page.Find<UiText>("Effect/Value");
        p.CishuNum = page.Find<UiText>("Uses/Value");
        p.CDTime = page.Find<UiText>("Cooldown/Value");
        p.XuanChuanBtn = page.Find<Button>("XuanChuanBtn");
        p.LvUpGroup = page.Find("LvUp");
        p.jingyanxuqiu = page.Find<UiText>("LvUp/jingyanxuqiu");
        p.zuanshixuqiu = page.Find<UiText>("LvUp/zuanshixuqiu");
        p.jingyanxuqiuIcon = page.Find<UiImage>("LvUp/jingyanxuqiuIcon");
        p.zuanshixuqiuIcon = page.Find<UiImage>("LvUp/zuanshixuqiuIcon");
        p.ShengjiBtn = page.Find<Button>("LvUp/ShengjiBtn");
    }

    /// <summary>
    /// MediaNames, MediaArt and XuanChuan.Titles are read with the same index, so their orders must
    /// agree: index 2 gives TelevisionToggle, the television picture and Titles[2]. XuanChuan.Media
    /// sets how many are drawn and may not exceed the length of these arrays. WireAdverts repeats
    /// the names in its paths.
    /// </summary>
    static readonly string[] MediaNames = ["PaperToggle", "BroadcastToggle", "TelevisionToggle", "InternetToggle"];
    static readonly string[] MediaArt = ["newspaper", "radio", "television", "internet"];

    /// <summary>
    /// One tile of the media row: the white panel carries the toggle, and the gold "On" box marks
    /// the chosen one.
    /// </summary>
    static Node Medium(int i) =>
        new Node(MediaNames[i]).Sized(200, 200)
            .With<UiImage>(img => { img.Sprite = Kit.Sprites["panel"]; img.Type = ImageType.Sliced; img.Color = Rgba.White; })
            .Then(go =>
            {
                var t = go.AddComponent<Toggle>();
                // The group sits on the "Media" row, so the tile must already be under its parent
                // when this callback runs; sharing one group ties the tiles into a single choice.
                t.Group = go.Transform.Parent!.GameObject.GetComponent<ToggleGroup>();
                // "On" is added further down the chain, so the callback counts on running once the
                // children exist.
                t.Checkmark = go.Find("On");
                // The first medium starts chosen, and the state is set after the group and mark
                // are in place.
                t.IsOn = i == 0;
            })
            .Add(
                Box("On", 200, 200, KitColors.Gold.WithAlpha(0.55f)).With<UiRect>(r => r.Stretch(-8, -8, -8, -8)),
                At(Kit.Picture("Icon", Art(MediaArt[i]), 120), new Vector2(0.5f, 0.5f), new Vector2(0, 22)),
                At(Kit.Label("Label", Text(XuanChuan.Titles[i]), 28, KitColors.Ink, FontWeight.Bold).Sized(190, 44), new Vector2(0.5f, 0), new Vector2(0, 32)));

    /// <summary>
    /// The Select box describes the chosen medium, the buttons start or stop, and the HasXuanChuan
    /// box below has its own labels for a running campaign. Node names here are the paths
    /// WireAdverts uses. The tiles are made from index 0 up to XuanChuan.Media - 1.
    /// </summary>
    internal static Node AdvertPage() =>
        Kit.Column("AdvertPage", 22,
            new Node("Media").With<ToggleGroup>(_ => { }).With<Row>(r => r.Spacing = 20).With<ContentFit>(_ => { })
                .Add(Enumerable.Range(0, XuanChuan.Media).Select(Medium).ToArray()),
            Box("Select", PageWidth, 380, Rgba.White).Add(
                At(Kit.Text("SelectXuanChuanTitle", "", 46, KitColors.Ink, FontWeight.Bold), new Vector2(0, 1), new Vector2(40, -50)),
                At(Kit.Text("SelectXuanChuanTitle2", "", 32, KitColors.Teal, FontWeight.SemiBold), new Vector2(0, 1), new Vector2(40, -100)),
                At(Pill("HasXuanChuanTitle", 220, KitColors.Green, Kit.Label("Label", Text("key_publicity_running"), 32, Rgba.White, FontWeight.Bold)), new Vector2(1, 1), new Vector2(-30, -36)),
                At(new Node("HasXuanChuanIcon").Sized(64, 64).With<UiImage>(i => { i.Sprite = Kit.Sprites["dot"]; i.Color = KitColors.Green; i.RaycastTarget = false; })
                    .Add(Kit.Picture("Tick", "icon_tick", 44)), new Vector2(1, 1), new Vector2(-262, -32)),
                At(Kit.Paragraph("SelectXuanChuanDesc", "", PageWidth - 80, 32, TextAlign.Left), new Vector2(0.5f, 0.5f), new Vector2(0, 10)),
                At(Kit.Picture("GuestIcon", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("guests"), 60), new Vector2(0, 0), new Vector2(40, 30)),
                At(Kit.Text("SelectXuanChuanGuest", "", 38, KitColors.Ink, FontWeight.Bold), new Vector2(0, 0), new Vector2(116, 36)),
                At(Kit.Picture("ClockIcon", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("clock"), 60), new Vector2(0, 0), new Vector2(480, 30)),
                At(Kit.Text("SelectXuanChuanCost", "", 38, KitColors.Ink, FontWeight.Bold), new Vector2(0, 0), new Vector2(556, 36)),
                null),
            Kit.Row("Buttons", 24,
                Kit.PriceButton("Star", "", "icon_coin", Tone.Green, 420),
                Kit.Button("Stop", Text("key_publicity_stop"), Tone.Coral, 420)),
            Box("HasXuanChuan", PageWidth, 200, KitColors.Green.WithAlpha(0.22f)).Add(
                At(Kit.Text("HasXuanChuanSelect", "", 40, KitColors.Ink, FontWeight.Bold), new Vector2(0, 1), new Vector2(40, -50)),
                At(Kit.Text("HasXuanChuanGuest", "", 36, KitColors.Ink, FontWeight.SemiBold), new Vector2(0, 0), new Vector2(40, 40)),
                At(Kit.Picture("Clock", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("clock"), 56), new Vector2(0, 0), new Vector2(480, 34)),
                At(Kit.Text("HasXuanChuanCost", "", 36, KitColors.Teal, FontWeight.Bold), new Vector2(0, 0), new Vector2(552, 40))));

    /// <summary>
    /// Must be given the object built from AdvertPage, as each path starts from that page's direct
    /// children.
    /// </summary>
    internal static void WireAdverts(GameObject page)
    {
        var p = page.AddComponent<XuanChuan>();
        p.PaperToggle = page.Find<Toggle>("Media/PaperToggle");
        p.BroadcastToggle = page.Find<Toggle>("Media/BroadcastToggle");
        p.TelevisionToggle = page.Find<Toggle>("Media/TelevisionToggle");
        p.InternetToggle = page.Find<Toggle>("Media/InternetToggle");
        p.SelectXuanChuanTitle = page.Find<UiText>("Select/SelectXuanChuanTitle");
        p.SelectXuanChuanTitle2 = page.Find<UiText>("Select/SelectXuanChuanTitle2");
        p.SelectXuanChuanDesc = page.Find<UiText>("Select/SelectXuanChuanDesc");
        p.SelectXuanChuanGuest = page.Find<UiText>("Select/SelectXuanChuanGuest");
        p.SelectXuanChuanCost = page.Find<UiText>("Select/SelectXuanChuanCost");
        // The running pill and its tick are kept as whole objects, not as labels, so that they can
        // be switched on and off together with what they contain.
        p.HasXuanChuanTitle = page.Find("Select/HasXuanChuanTitle");
        p.HasXuanChuanIcon = page.Find("Select/HasXuanChuanIcon");
        p.HasXuanChuan = page.Find("HasXuanChuan");
        p.HasXuanChuanSelect = page.Find<UiText>("HasXuanChuan/HasXuanChuanSelect");
        p.HasXuanChuanGuest = page.Find<UiText>("HasXuanChuan/HasXuanChuanGuest");
        p.HasXuanChuanCost = page.Find<UiText>("HasXuanChuan/HasXuanChuanCost");
        p.Star = page.Find<Button>("Buttons/Star");
        p.Stop = page.Find<Button>("Buttons/Stop");
        // The price and its icon lie in the "Content" child that Kit.PriceButton makes, so these
        // two paths depend on that helper's layout.
        p.StarTxt = page.Find<UiText>("Buttons/Star/Content/Price");
        p.StarIcon = page.Find<UiImage>("Buttons/Star/Content/Icon");
    }
}
