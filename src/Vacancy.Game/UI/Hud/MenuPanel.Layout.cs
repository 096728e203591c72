using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Drawing.Text;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows.Rewards;
using static Vacancy.Game.UI.Hud.HudNodes;

namespace Vacancy.Game.UI.Hud;

/// <summary>
/// The display's look: four bars clinging to the window's edges (counters and clock on top, menus on
/// the left and right, shortcuts at the bottom), the hide toggle, the hourly bars, the floating tip
/// and the day-end banner. The names make the child paths the panel finds its controls by.
/// </summary>
public sealed partial class MenuPanel
{
    static readonly Vector2 TopLeft = new(0, 1);
    static readonly Vector2 TopRight = new(1, 1);
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>Builds the display under the canvas with its panel, stage switch and hourly bars, all awake.</summary>
    public static MenuPanel Build(Transform canvas)
    {
        var root = new Node("MenuPanel").With<UiRect>(r => r.Stretch()).Add(
            TopMenuNode(), MoneyGuide(), LeftMenuNode(), RightMenuNode(), BottomMenuNode(), HideToggle(),
            TimeAlarm.Layout(), GameTipsLayout(), Inventory.Layout(), NotCleanerTips.Layout(), TaskFinish.Layout()).Build(canvas);
        root.SetActive(false);
        var menu = root.AddComponent<MenuManager>();
        Stage(menu, root);
        root.Find("LeftMenu/Help")!.AddComponent<HelpHint>();
        var panel = root.AddComponent<MenuPanel>();
        root.Find("InComeShow")!.AddComponent<TimeAlarm>();
        root.Find("Inventory")!.AddComponent<Inventory>();
        root.Find("NotCleaner")!.AddComponent<NotCleanerTips>();
        root.Find("TaskFinish")!.AddComponent<TaskFinish>();
        root.Find("Tips")!.AddComponent<LostItemTips>();
        root.Find("LeftMenu/Offers/btLoseItems")!.AddComponent<Hotel.Buildings.EventMgr>();
        var tips = root.Find("Tips")!.AddComponent<GameTips>();
        tips.Tip = new Template("GameTip", p => TipNode().Build(p));
        // The hotel's window manager may not have woken yet while its scene is being put together.
        if ((UIManager.Instance ?? canvas.GameObject.GetComponent<UIManager>()) is { } windows) windows.GameTips ??= tips.Tip;
        panel.HideUI = root.Find("HideUI");
        root.SetActive(true);
        return panel;
    }

    /// <summary>Hands the stage switch the groups it shows and hides, the bars it slides and where icons land.</summary>
    static void Stage(MenuManager m, GameObject root)
    {
        GameObject G(string path) => Utils.Need(root, path);
        UiRect R(string path) => G(path).GetComponent<UiRect>()!;
        (m.TopBar, m.LeftBar, m.RightBar, m.BottomBar) = (R("TopMenu"), R("LeftMenu"), R("RightMenu"), R("Bottom"));
        m.MainTaskGo = G("RightMenu/MainTask");
        m.EventGameGo = G("LeftMenu/EventGame");
        m.GuestGo = G("LeftMenu/Guest");
        m.MapGo = G("LeftMenu/SceneMap");
        m.SettingsGo = G("LeftMenu/Settings");
        m.GuestStateGo = G("TopMenu/GuestNums");
        m.HotelStarGo = G("TopMenu/HotelStar");
        m.OpenTimeGo = G("TopMenu/OpenTime");
        m.StarGo = G("TopMenu/Star");
        m.EnergyGo = G("TopMenu/Energy");
        m.ExpGo = G("TopMenu/Exps");
        m.DollarsGo = G("TopMenu/Dollars");
        m.GemsGo = G("TopMenu/Gems");
        m.ShopGo = G("Bottom/Shop");
        m.DoubleInComeGo = G("Bottom/Double");
        m.TipsBoxGo = G("Bottom/TipBoxTips");
        m.BuildListGo = G("Bottom/BuildList");
        m.InComeShowGo = G("InComeShow");
        m.BottomOwnGos = [G("Bottom/Manager"), G("Bottom/Statistics")];
        m.SignGo = G("LeftMenu/Offers/SignIn");
        m.NoAdSPackageGo = G("LeftMenu/Offers/NoAds");
        m.ClearRoomGo = G("RightMenu/Offers/ClearRoom");
        m.AdGemsGo = G("RightMenu/Offers/GetGem");
        m.InvestGo = G("RightMenu/Offers/Invest");
        m.TravelGo = G("RightMenu/Offers/Travel");
        m.TrampGo = G("RightMenu/Offers/Tramp");
        m.LostItemGo = G("Tips");
        m.MoneyGuide = G("DollarsGuide");
        m.TaskTips = G("RightMenu/MainTask/TaskTips");
        m.RightAdGo = G("RightMenu/Offers");
        m.LeftAdGo = G("LeftMenu/Offers");
        m.CoinsPos = G("TopMenu/Dollars/Icon").Transform;
        m.GemsPos = G("TopMenu/Gems/Icon").Transform;
        m.ExpsPos = G("TopMenu/Exps/Icon").Transform;
        m.AdRollsPos = G("Bottom/Shop").Transform;
        m.HotelStarPos = G("TopMenu/HotelStar").Transform;
        m.FlyCoins = Flyer("dollar");
        m.FlyGems = Flyer("gem");
        m.FlyAdRolls = Flyer("ticket", () => RewardIcons.Ticket);
        m.FlyGoldRolls = Flyer("coupon", () => RewardIcons.Coupon);
        m.FlyFinishPoint = Flyer("points");
        m.FlyExpPoint = Flyer("exp");
        m.FlyKoubePoint = Flyer("heart");
    }

    static Template Flyer(string icon) => new($"Fly_{icon}", p => Pic($"Fly_{icon}", icon, 90).Build(p));

    static Template Flyer(string name, Func<Sprite> sprite) => new($"Fly_{name}", p => Kit.Picture($"Fly_{name}", sprite(), 90).Build(p));

    static Node TopMenuNode() =>
        new Node("TopMenu").With<UiRect>(r => { r.AnchorMin = TopLeft; r.AnchorMax = TopRight; r.Pivot = new Vector2(0.5f, 1); r.SizeDelta = new Vector2(0, 360); }).Add(
            Counter("Dollars", "dollar", 330).At(TopLeft, new Vector2(36, -28)),
            Counter("Gems", "gem", 290).At(TopLeft, new Vector2(390, -28)),
            Counter("Exps", "exp", 290).At(TopLeft, new Vector2(704, -28)),
            // Wide enough for a grown hotel's "1420/1800" between the icon and the plus.
            new Node("Energy").Sized(674, 84).At(TopLeft, new Vector2(36, -132)).Add(
                Counter("Power", "power", 330).At(TopLeft, Vector2.Zero),
                Counter("Water", "water", 330).At(TopLeft, new Vector2(344, 0))),
            Clock().At(TopRight, new Vector2(-36, -132)),
            FinishPoints().At(TopLeft, new Vector2(36, -264)),
            HotelStars().At(TopLeft, new Vector2(416, -264)),
            GuestFlow().At(TopRight, new Vector2(-36, -264)));

    static readonly string[] OpeningIconNames = ["Clean", "Bar", "Swimming", "Cooking", "Spa", "Fitness", "Reception"];

    /// <summary>The game clock; the opening icons sit in a row under it.</summary>
    static Node Clock() =>
        // Wide enough for "12:00 PM" beside the clock face with air on both sides.
        Plate("OpenTime", Tone.Cream, 320, 84).Add(
            Pic("Icon", "clock", 70).At(new Vector2(0, 0.5f), new Vector2(14, 2), new Vector2(0, 0.5f)),
            new Node("TimeBg").With<UiRect>(r => r.Stretch(96, 8, 18, 4)).Add(
                Label("Time", "07:40 AM", 42, KitColors.Ink).With<UiRect>(r => r.Stretch())),
            new Node("Icons").Sized(290, 40).At(new Vector2(0.5f, 0), new Vector2(0, -6), new Vector2(0.5f, 1))
                .With<Row>(r => { r.Spacing = 4; r.ChildAlign = ChildAlign.Center; })
                .Add(OpeningIconNames.Select(n => Pic(n, n.ToLowerInvariant(), 38)).ToArray()));

    static Node FinishPoints() =>
        Plate("Star", Tone.Cream, 360, 84).Add(
            Pic("Icon", "points", 84).At(new Vector2(0, 0.5f), new Vector2(6, 2), new Vector2(0, 0.5f)),
            new Node("Track").With<UiRect>(r => r.Stretch(96, 20, 20, 16))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Sliced; i.Color = KitColors.Ink.WithAlpha(0.2f); i.RaycastTarget = false; }),
            new Node("Progress").With<UiRect>(r => r.Stretch(100, 24, 24, 20))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["pill"]; i.Type = ImageType.Filled; i.FillMethod = FillMethod.Horizontal; i.Color = KitColors.Gold; i.RaycastTarget = false; }),
            Label("FinishPoint", "0", 38, KitColors.Ink).With<UiRect>(r => r.Stretch(96, 16, 20, 12)),
            RedDot());

    static Node HotelStars() =>
        Plate("HotelStar", Tone.Cream, 300, 84).Add(
            new Node("StarGroup").With<UiRect>(r => r.Stretch(12, 8, 12, 4)).With<Row>(r => { r.Spacing = 4; r.ChildAlign = ChildAlign.Center; })
                // The stars only show the count: a tap anywhere on the plate opens the star window.
                .Add(Enumerable.Range(1, 5).Select(i => new Node($"Star_{i}").Sized(54, 54)
                    .With<UiImage>(img => { img.Sprite = Icon("star"); img.PreserveAspect = true; img.RaycastTarget = false; })
                    .With<ButtonEx>(b => { b.DisabledSprite = Icon("star_off"); b.Interactable = false; b.Refresh(); })).ToArray()),
            RedDot());

    static Node GuestFlow() =>
        Plate("GuestNums", Tone.Cream, 290, 84).Add(
            Pic("Icon", "guests", 72).At(new Vector2(0, 0.5f), new Vector2(10, 2), new Vector2(0, 0.5f)),
            Label("Text", "0", 38, KitColors.Ink).With<UiRect>(r => { r.Anchor(new Vector2(0, 0.5f)); r.SizeDelta = new Vector2(80, 60); r.AnchoredPosition = new Vector2(84, 2); }),
            Label("Text_2", "", 32, KitColors.Ink).With<UiRect>(r => r.Stretch(168, 10, 12, 6)));

    static Node MoneyGuide() =>
        new Node("DollarsGuide").Sized(360, 84).At(new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(0.5f, 1)).Add(
            Pill("Bg", 360).With<UiRect>(r => r.Stretch()),
            Pic("Icon", "dollar", 100).At(new Vector2(0, 0.5f), new Vector2(-16, 0), new Vector2(0, 0.5f)),
            Label("Num", "0").With<UiRect>(r => r.Stretch(90, 4, 24, 4)));

    /// <summary>Canvas units from one left or right button's top to the next.</summary>
    const float Pitch = 152;

    /// <summary>
    /// The side bars hang from their edge by their middle, half their size in: sliding out for a window
    /// takes them a whole width (or height) past the edge, and back brings them here again.
    /// </summary>
    static Node LeftMenuNode() =>
        new Node("LeftMenu").Sized(700, 1200).At(new Vector2(0, 0.5f), new Vector2(350, -20), Middle).Add(
            Help().At(TopLeft, new Vector2(36, 0)),
            Button("Guest", "guest").Add(RedDot()).At(TopLeft, new Vector2(36, -Pitch)),
            Button("Settings", "settings").At(TopLeft, new Vector2(36, -2 * Pitch)),
            Button("SceneMap", "map").Add(HintFinger("Finger", 80, new Vector2(1, 0.5f), 12))
                .At(TopLeft, new Vector2(36, -3 * Pitch)),
            Button("EventGame", "dice", Tone.Violet).Add(new Node("btEventGame1").With<UiRect>(r => r.Stretch()),
                Pic("Lock", "lock", 64).At(new Vector2(1, 1), new Vector2(8, 8), new Vector2(1, 1)), TimeTag("Cd")).At(TopLeft, new Vector2(36, -4 * Pitch)),
            Stack("Offers", 22, ChildAlign.TopLeft,
                Button("SignIn", "signin", Tone.Gold),
                Button("NoAds", "noads", Tone.Gold).Add(TimeTag("Time")),
                LostItemButton()).At(TopLeft, new Vector2(36, -5 * Pitch)),
            Marker("HelpShowPos", TopLeft, new Vector2(60, 0)),
            Marker("HelpHoldPos", TopLeft, new Vector2(36, 0)));

    /// <summary>The lost-item button: the search's countdown, a magnifier while the player looks, a tick once found.</summary>
    static Node LostItemButton() =>
        Plate("btLoseItems", Tone.Cream, 130, 130).Add(
            Pic("iEventIcon", "lostitem", 88).With<UiRect>(r => r.AnchoredPosition = new Vector2(0, 4)),
            Pic("objFdj", "search", 64).At(new Vector2(1, 1), new Vector2(8, 8), new Vector2(1, 1)),
            Pic("objFindSucc", "found", 64).At(new Vector2(1, 1), new Vector2(8, 8), new Vector2(1, 1)),
            Pill("Times", 150, 44).At(new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(0.5f, 0.5f))
                .Add(Label("tTimes", "", 30).With<UiRect>(r => r.Stretch(6, 0, 6, 0))));

    /// <summary>The help button and its bubble, which grows sideways out of it.</summary>
    static Node Help() =>
        Button("Help", "help", Tone.Cream).Add(
            Pic("Skeleton", "help", 1).With(go => go.SetActive(false)),
            new Node("Image").Sized(560, 170).At(new Vector2(1, 0.5f), new Vector2(20, 0), new Vector2(0, 0.5f))
                .With<UiImage>(i => { i.Sprite = Kit.Sprites["card"]; i.Type = ImageType.Sliced; })
                .Add(
                    new Node("TextEx").With<UiRect>(r => r.Stretch(30, 20, 90, 20)).With<TextEx>(t =>
                    {
                        t.LanguageKey = "key_hint_1";
                        t.Settings = new TextSettings(34, FontWeight.SemiBold, TextAlign.Left, TextVAlign.Middle, Wrap: true, MinSize: Kit.MinText);
                        t.Color = KitColors.Ink;
                    }),
                    new Node("ButtonEx").Sized(72, 72).With<UiImage>(i => i.Sprite = Kit.Sprites["icon_close"]).With<ButtonEx>(_ => { })
                        .At(new Vector2(1, 1), new Vector2(-12, -12), new Vector2(1, 1))));

    /// <summary>A small dark countdown under an offer button.</summary>
    static Node TimeTag(string name) =>
        Pill(name, 150, 44).At(new Vector2(0.5f, 0), new Vector2(0, -8), new Vector2(0.5f, 0.5f))
            .Add(Label("Txt", "", 30).With<UiRect>(r => r.Stretch(6, 0, 6, 0)));
}
