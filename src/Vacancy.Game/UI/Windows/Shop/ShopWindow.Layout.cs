/*
 * Builds the shop's node tree from the package and manager tables and attaches the ShopWindow
 * component to it. Build makes the scrolling content first, six sections stacked in a column, then
 * wraps it in a card with the title, purse, tabs and full-staff notice. Section and Row supply the
 * common frame, while PackageRow, ManagerRow and AdvertGemRow fill it and add the component that
 * answers the row's button. The window's logic finds nodes by path and adds up section heights by
 * name, so names, nesting and section order must stay in step with it.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Data.Tables;
using static Vacancy.Game.UI.Words;

namespace Vacancy.Game.UI.Windows.Shop;

public sealed partial class ShopWindow
{
    /// <summary>
    /// The list must fit inside the card: it starts at 396 and is 1040 high, so it ends at 1436 and
    /// leaves 64 of the 1500 below it.
    /// </summary>
    const float Width = 960, PanelHeight = 1500, ListWidth = 880, ListHeight = 1040;
    const float SubtitleTop = 100, SubtitleWidth = 420;

    /// <summary>The list starts below the title, the purse and the tabs, in canvas units from the card's top.</summary>
    const float ListTop = 396;

    /// <summary>
    /// In section order, since Tab(n) takes entry n − 1. The fourth belongs to the hidden chest tab
    /// but must stay, or the later icons would shift.
    /// </summary>
    static readonly string[] TabIcons = ["gift", "manager", "double", "shop", "gem", "ticket"];

    /// <summary>A tab's icon from the display's set; the advert tickets show the ticket the offers spend.</summary>
    static Sprite TabIcon(string name) => name == "ticket" ? Ticket : Vacancy.Game.UI.Hud.HudNodes.IconOrStar(name);

    static Sprite Ticket => Vacancy.Game.UI.Windows.Rewards.RewardIcons.Ticket;

    /// <summary>
    /// The position is an offset from the anchor with y pointing up, so things hung from a top edge
    /// have a negative y.
    /// </summary>
    static Node Place(Node node, Vector2 anchor, Vector2 position) => node.With<UiRect>(r => { r.Anchor(anchor); r.AnchoredPosition = position; });

    /// <summary>
    /// The image takes no raycasts, so a box laid over a button, such as a tab's "SelectBg", leaves
    /// the click to the button.
    /// </summary>
    static Node Box(string name, float w, float h, Rgba color, string sprite = "panel") =>
        new Node(name).Sized(w, h).With<UiImage>(i => { i.Sprite = Kit.Sprites[sprite]; i.Type = ImageType.Sliced; i.Color = color; i.RaycastTarget = false; });

    public static ShopWindow Build(Transform windowLists)
    {
        // Both tables must be loaded by now; nothing below copes with a missing one.
        var rows = DataManager.GetData<PackageStaticData>()!;
        var managers = DataManager.GetData<ProManagerStaticData>()!;
        // The order of these sections is the one SectionTop assumes when it sums the heights above
        // a section. Adding, moving or renaming one means changing SectionTop, the tabs and the
        // scroll methods as well. The content is anchored to the top and fits only its height, so
        // it grows downward with its rows.
        var content = new Node("Content").Sized(ListWidth, ListHeight)
            .With<UiRect>(r => r.Anchor(new Vector2(0.5f, 1)))
            // Room below the last section, so that every section can scroll up to the top.
            .With<Column>(c => { c.Spacing = Spacing; c.ChildAlign = ChildAlign.Top; c.Padding = new Padding(0, 0, 0, ListHeight - 300); })
            .With<ContentFit>(f => f.Horizontal = false)
            .Add(
                Section("Package", Text("key_shop_packages"), null, rows.InSection(0).Select(PackageRow)),
                Section("OffLine", Text("key_shop_offline"), "", managers.GetAllProManagers().Where(m => m.TypeEffect != 0).Select(m => ManagerRow(m.ID))),
                Section("OnLine", Text("key_shop_online"), "", managers.GetAllProManagers().Where(m => m.TypeEffect == 0).Select(m => ManagerRow(m.ID))),
                // No chest cards are on offer: the section stands empty, with no height.
                new Node("Card").Sized(ListWidth, 0),
                Section("Diamond", Text("key_shop_gems"), null, [AdvertGemRow(), .. rows.InSection(4).Select(PackageRow)]),
                Section("AdRoll", Text("key_shop_tickets"), null, rows.InSection(5).Select(PackageRow))
                    .Add(Place(Kit.Text("PlayerAdRollNum", "", 34, KitColors.Teal, FontWeight.Bold), new Vector2(1, 1), new Vector2(-24, -30))));
        // Later children are drawn over earlier ones, so the shade comes first and the "FullStaff"
        // notice last. The shade's button has four white tints, which keep its colour the same in
        // each state.
        var root = new Node("ShopWindow").With<UiRect>(r => r.Stretch()).Add(
            new Node("ShieldImg").With<UiRect>(r => r.Stretch()).With<UiImage>(i => i.Color = KitColors.Shade).With<Button>(b => b.StateTints = [Rgba.White, Rgba.White, Rgba.White, Rgba.White]),
            new Node("Panel").Sized(Width, PanelHeight).Add(
                // One card holds the title, the purse and the tabs over the list, so nothing floats on the hotel.
                Place(Box("BackImge", Width, PanelHeight, Rgba.White, "card").Add(
                    Place(Box("TitleBack", Width - 24, 120, KitColors.Teal, "header").Add(
                        Kit.Label("Title", Text("key_shop_title"), 52, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(120, 10, 120, 10)),
                        Place(Kit.CloseButton("CloseBtn"), new Vector2(1, 0.5f), new Vector2(-20, 0))), new Vector2(0.5f, 1), new Vector2(0, -12)),
                    Place(new Node("ScrollView").Sized(ListWidth, ListHeight).With<UiImage>(i => i.Color = Rgba.Clear)
                        .Add(new Node("Viewport").With<UiRect>(r => r.Stretch()).Add(content))
                        .Then(go => go.AddComponent<ScrollView>().Content = go.Find<UiRect>("Viewport/Content")!), new Vector2(0.5f, 1), new Vector2(0, -ListTop))),
                    new Vector2(0.5f, 0), new Vector2(0, 0)),
                Place(new Node("Panel2").Sized(Width, 90).Add(
                    Place(Kit.CurrencyChip("Gems", "icon_gem", "0", 320), new Vector2(0, 0.5f), new Vector2(40, 0)),
                    Place(new Node("RecruitTicket").Sized(300, 80)
                        .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.78f); })
                        .Add(
                            Place(Kit.Picture("Icon", Vacancy.Game.UI.Windows.Rewards.RewardIcons.Coupon, 76), new Vector2(0, 0.5f), new Vector2(-10, 0)),
                            Kit.Label("Num", "0", 40, Rgba.White, FontWeight.Bold).With<UiRect>(r => r.Stretch(76, 0, 20, 0))), new Vector2(1, 0.5f), new Vector2(-40, 0))),
                    new Vector2(0.5f, 1), new Vector2(0, -150)),
                Place(new Node("ToggleGroup").With<Row>(r => r.Spacing = 10).With<ContentFit>(_ => { })
                    .Add(Enumerable.Range(1, 6).Select(Tab).ToArray()), new Vector2(0.5f, 1), new Vector2(0, -256)),
                Box("FullStaff", Width, PanelHeight, KitColors.Shade).With<UiRect>(r => r.Stretch()).Add(
                    Place(Box("Image", 760, 420, Rgba.White, "card").Add(
                        Place(Kit.Paragraph("Text", Text("key_fullstaff"), 660, 38), new Vector2(0.5f, 1), new Vector2(0, -60)),
                        Place(Kit.Button("Confirm", Text("key_settings_done"), Tone.Green, 320), new Vector2(0.5f, 0), new Vector2(0, 50))), new Vector2(0.5f, 0.5f), Vector2.Zero))));
        var go = root.Build(windowLists);
        return go.AddComponent<ShopWindow>();
    }

    /// <summary>The chest cards' tab: its section is empty, so the tab stays hidden rather than lead to the gems.</summary>
    const int ChestTab = 4;

    /// <summary>
    /// Here n counts from 1, while the window's section indexes count from 0: "Toggle_5" shows the
    /// gem icon and leads to section 4. "SelectBg" is added before the icon so that the gold
    /// highlight lies behind it.
    /// </summary>
    static Node Tab(int n) =>
        new Node($"Toggle_{n}").Sized(140, 120)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["header"]; i.Type = ImageType.Sliced; i.Color = KitColors.Teal; })
            .With<Button>(_ => { })
            .Add(
                Box("SelectBg", 140, 120, KitColors.Gold, "header").With<UiRect>(r => r.Stretch()),
                Kit.Picture("Icon", TabIcon(TabIcons[n - 1]), 84))
            .Then(go => go.SetActive(n != ChestTab));

    /// <summary>
    /// A null info gives a title 70 high with no second line. An empty string is different: it
    /// reserves 110 and creates "TextEx_1", which SetData later fills with the managers' figures.
    /// The height of 100 is only a start, as ContentFit sets it from the rows.
    /// </summary>
    static Node Section(string name, string title, string? info, IEnumerable<Node> rows) =>
        new Node(name).Sized(ListWidth, 100)
            .With<Column>(c => { c.Spacing = 14; c.ChildAlign = ChildAlign.Top; c.Padding = new Padding(0, 0, 0, 10); })
            .With<ContentFit>(f => f.Horizontal = false)
            .Add([new Node("Title").Sized(ListWidth, info is null ? 70 : 110).Add(
                    Place(Kit.Text("TextEx", title, 44, KitColors.Ink, FontWeight.Bold), new Vector2(0, 1), new Vector2(16, -34)),
                    info is null ? null : Place(Kit.Text("TextEx_1", info, 32, KitColors.Teal, FontWeight.SemiBold), new Vector2(0, 1), new Vector2(16, -84))),
                .. rows]);

    /// <summary>
    /// Title and subtitle hang from the top edge, while icon and button are centred on the height,
    /// so they stay in the middle when FitSubtitle makes the row taller. It runs once the row is
    /// built, because it measures the real text component.
    /// </summary>
    static Node Row(string name, Sprite icon, string title, string subtitle, Node button) =>
        new Node(name).Sized(ListWidth, 170)
            .With<UiImage>(i => { i.Sprite = Kit.Sprites["panel"]; i.Type = ImageType.Sliced; i.Color = KitColors.Line; })
            .Add(
                Place(Kit.Picture("Icon", icon, 120), new Vector2(0, 0.5f), new Vector2(24, 0)),
                Place(Kit.Text("Title", title, 40, KitColors.Ink, FontWeight.Bold), new Vector2(0, 1), new Vector2(168, -48)),
                Place(Kit.Paragraph("Subtitle", subtitle, SubtitleWidth, 30, TextAlign.Left), new Vector2(0, 1), new Vector2(168, -SubtitleTop)),
                Place(button, new Vector2(1, 0.5f), new Vector2(-24, 0)))
            .Then(FitSubtitle);

    /// <summary>A row grows downward to hold a subtitle of more lines than its usual height has room for.</summary>
    static void FitSubtitle(GameObject row)
    {
        if (row.Find<UiText>("Subtitle") is not { } subtitle || row.GetComponent<UiRect>() is not { } rect) return;
        // The text begins 100 below the top and keeps 24 free beneath it, so the usual 170 has
        // room for 46. A subtitle 72.5 high needs 196.5, and the row becomes 197.
        var need = SubtitleTop + subtitle.PreferredSize(SubtitleWidth).Y + 24;
        if (need > rect.SizeDelta.Y) rect.SizeDelta = new Vector2(rect.SizeDelta.X, MathF.Ceiling(need));
    }

    /// <summary>
    /// Both children fill the same place, and ShopRow.Refresh shows one and hides the other. It
    /// finds them as "Buttons/Take" and "Buttons/Owned".
    /// </summary>
    static Node TakeButtons() =>
        new Node("Buttons").Sized(240, 120).Add(
            Kit.Button("Take", Text("key_shop_take"), Tone.Green, 240, 110).With<UiRect>(r => r.Stretch()),
            Box("Owned", 240, 110, KitColors.Green.WithAlpha(0.25f), "pill").With<UiRect>(r => r.Stretch())
                .Add(Kit.Label("Label", Text("key_shop_owned"), 36, KitColors.Green, FontWeight.Bold).With<UiRect>(r => r.Stretch())));

    static Node PackageRow(Package p)
    {
        // The first match wins: advert removal, marked by NoAds or a negative ticket count, comes
        // before tickets, and tickets before the gem section. A package with both gems and tickets
        // therefore shows the ticket.
        var icon = p.NoAds == 1 || p.Tickets < 0 ? Vacancy.Game.UI.Hud.HudNodes.IconOrStar("noads") : p.Tickets > 0 ? Ticket : p.Section == 4 ? Kit.Sprites["icon_gem"] : Vacancy.Game.UI.Hud.HudNodes.IconOrStar("gift");
        // The id has to be set for the row to work: with both ids left at −1 it would read as not
        // owned and its button would grant nothing.
        return Row($"Package_{p.ID}", icon, DataManager.GetLanguage(p.NameID), Contents(p), TakeButtons())
            .Then(go => go.AddComponent<ShopRow>().PackageId = p.ID);
    }

    static Node ManagerRow(int id)
    {
        var table = DataManager.GetData<ProManagerStaticData>()!;
        // PackageId stays at −1, which is what makes ShopRow take its manager branch.
        return Row($"Manager_{id}", Vacancy.Game.UI.Hud.HudNodes.IconOrStar("manager"), table.ProManagerName(id), table.ProManagerDescription(id), TakeButtons())
            .Then(go => go.AddComponent<ShopRow>().ManagerId = id);
    }

    /// <summary>
    /// "Buy" sits directly under the row, where DiamondItem looks for it. There is no ShopRow here,
    /// so the row is never marked as owned and can be taken again while the daily count allows.
    /// </summary>
    static Node AdvertGemRow() =>
        Row("AdvertGems", Kit.Sprites["icon_gem"], Text("key_shop_adgems"), Text("key_shop_adgems_info"),
                Kit.Button("Buy", Text("key_offer_watch_short"), Tone.Gold, 240, 110))
            .Then(go => go.AddComponent<DiamondItem>());

    /// <summary>
    /// Lists what ShopGoods.Take will grant, by the same tests, so a change to one needs the other.
    /// A package with 100 gems and one manager reads as the gem text, " + " and the manager's name;
    /// one that grants nothing gives an empty string.
    /// </summary>
    static string Contents(Package p)
    {
        var parts = new List<string>();
        if (p.Gems > 0) parts.Add(string.Format(Text("key_shop_has_gems"), p.Gems));
        if (p.Tickets > 0) parts.Add(string.Format(Text("key_shop_has_tickets"), p.Tickets));
        if (p.Tickets < 0 || p.NoAds == 1) parts.Add(Text("key_shop_has_noads"));
        var managers = DataManager.GetData<ProManagerStaticData>()!;
        foreach (var id in p.ManagerIds()) parts.Add(managers.ProManagerName(id));
        return string.Join(" + ", parts);
    }
}
