/*
 * Checks the hotel's menu display: which groups show as tutorials and stars progress, how the bars
 * slide away for windows, and which landing points it publishes. Tutorial steps and stars are set
 * in the HotelUi callback, and Display then adds a MenuManager filled with empty groups and plain
 * bars. Frames must run before the groups are read. The landing points are static, so they outlast
 * the manager that set them.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Tests.Game.Core;

public class MenuManagerTests
{
    /// <summary>A display with every group as an empty object and four 200-unit bars on their edges.</summary>
    static MenuManager Display(HotelUi ui, bool hideTopBar = false)
    {
        var hud = new GameObject("Hud", ui.Canvas.Transform);
        hud.AddComponent<UiRect>().Stretch();
        var menu = hud.AddComponent<MenuManager>();
        // Fills each writable GameObject property through reflection and names the object after
        // it. A newly added group is thus covered without a change here, and Shown can report
        // property names.
        foreach (var p in typeof(MenuManager).GetProperties().Where(p => p.PropertyType == typeof(GameObject) && p.CanWrite))
            p.SetValue(menu, new GameObject(p.Name, hud.Transform));
        UiRect Bar(string name, Vector2 edge)
        {
            // The pivot is the bar's centre, so at position zero a bar lies half across its edge.
            var rect = new GameObject(name, hud.Transform).AddComponent<UiRect>();
            rect.SizeDelta = new Vector2(200, 300);
            rect.Anchor(edge, new Vector2(0.5f));
            return rect;
        }
        menu.LeftBar = Bar("Left", new Vector2(0, 0.5f));
        menu.RightBar = Bar("Right", new Vector2(1, 0.5f));
        menu.BottomBar = Bar("Bottom", new Vector2(0.5f, 0));
        menu.TopBar = Bar("Top", new Vector2(0.5f, 1));
        menu.HideTopBar = hideTopBar;
        return menu;
    }

    /// <summary>
    /// Lists active groups by name, in the order of StagedGroups, followed by the two advert groups
    /// and the money guide. Expected arrays must keep that order.
    /// </summary>
    static string[] Shown(MenuManager m) =>
        m.StagedGroups.Concat([m.LeftAdGo, m.RightAdGo, m.MoneyGuide]).Where(g => g!.ActiveSelf).Select(g => g!.Name).ToArray();

    /// <summary>
    /// Sets every tutorial to step 1 first and then finishes the given ones, so the rest count as
    /// begun but not done. Without kinds, none is finished.
    /// </summary>
    static void Finish(HotelUi ui, params GUIDTYPE[] kinds)
    {
        foreach (var key in GuideManager.Keys) ui.State.Store.SetInt(key, 1);
        foreach (var k in kinds) ui.State.Store.SetInt(GuideManager.Keys[(int)k], GuideManager.Finished);
    }

    /// <summary>
    /// Copies the list and assigns it back, so the new star goes through the property's setter.
    /// </summary>
    static void Star(int hotel, int star)
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        stars[hotel] = star;
        player.PlayerHotelStar = stars;
    }

    [Fact]
    public void After_the_first_tutorials_the_first_hotel_shows_currencies_stars_and_tasks()
    {
        // The constructor must not finish the tutorials itself, or the stage under test would
        // already be passed.
        using var ui = new HotelUi(u => Finish(u, GUIDTYPE.FIRST), finishTutorials: false, windows: []);
        var menu = Display(ui);
        ui.Frames(1);
        Assert.Equal(["MainTaskGo", "HotelStarGo", "StarGo", "ExpGo", "DollarsGo", "GemsGo", "RightAdGo"], Shown(menu));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void With_the_tip_box_tutorial_done_only_a_star_shows_the_board_game(int star, bool boardGame)
    {
        using var ui = new HotelUi(u => { Finish(u, GUIDTYPE.FIRST, GUIDTYPE.GuestHappy, GUIDTYPE.TipBox); Star(0, star); }, finishTutorials: false, windows: []);
        var menu = Display(ui);
        ui.Frames(1);
        // Twenty entries is the full display. Without a star the board game is the only one
        // missing, which the next check confirms.
        Assert.Equal(20 - (boardGame ? 0 : 1), Shown(menu).Length);
        Assert.Equal(boardGame, menu.EventGameGo!.ActiveSelf);
        Assert.False(menu.MoneyGuide!.ActiveSelf);
    }

    [Fact]
    public void The_second_hotel_shows_everything_and_the_first_tutorial_only_the_money()
    {
        // No tutorial is finished here, so being in the second hotel must be enough to show
        // everything.
        using var ui = new HotelUi(u => { Finish(u); BeanManager.CurrentScene = 1; }, finishTutorials: false, windows: []);
        var menu = Display(ui);
        ui.Frames(1);
        Assert.Equal(20, Shown(menu).Length);
        menu.ShowGuideUI();
        Assert.Equal(["MoneyGuide"], Shown(menu));
    }

    [Fact]
    public void Bars_slide_off_their_edges_while_a_window_shows_and_back_on_the_latest_hide()
    {
        using var ui = new HotelUi(windows: ["OfferWindow", "ShopWindow"]);
        var menu = Display(ui);
        // All three start on their edges, so both directions can be read from zero. Half of a 200
        // by 300 bar is 100 across and 150 up: that far outward hides it, that far inward shows it
        // whole.
        foreach (var bar in new[] { menu.LeftBar!, menu.RightBar!, menu.BottomBar! }) bar.AnchoredPosition = new Vector2(0, 0);
        ui.Frames(2);
        ui.Windows.ShowWindow("", "OfferWindow", []);
        ui.Run(0.3f);
        Assert.Equal(-100f, menu.LeftBar!.AnchoredPosition.X, 1);
        Assert.Equal(100f, menu.RightBar!.AnchoredPosition.X, 1);
        Assert.Equal(-150f, menu.BottomBar!.AnchoredPosition.Y, 1);
        // Display leaves HideTopBar off by default, so the top bar must not move with the others.
        Assert.Equal(Vector2.Zero, menu.TopBar!.AnchoredPosition);

        // A second window over the first, closed again: the bars come back while the first stays.
        ui.Windows.ShowWindow("", "ShopWindow", []);
        ui.Run(0.5f);
        ui.Windows.HideWindow("ShopWindow");
        ui.Run(0.5f);
        Assert.True(ui.Window("OfferWindow").WindowShowed);
        Assert.Equal(100f, menu.LeftBar.AnchoredPosition.X, 1);
        Assert.Equal(-100f, menu.RightBar.AnchoredPosition.X, 1);
        Assert.Equal(150f, menu.BottomBar.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void The_top_bar_travels_the_bottom_bars_height_when_asked_to_move()
    {
        using var ui = new HotelUi(windows: []);
        var menu = Display(ui, hideTopBar: true);
        ui.Frames(1);
        // Passing true hides the bars. The top bar goes up by 150, half of the bottom bar's 300.
        menu.ShowHideMenu(true);
        ui.Run(0.3f);
        Assert.Equal(150f, menu.TopBar!.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Landing_points_and_templates_are_published_and_the_task_hint_stage_is_saved_at_once()
    {
        using var ui = new HotelUi(windows: []);
        var hud = new GameObject("Hud", ui.Canvas.Transform);
        var coins = new GameObject("Coins", hud.Transform).Transform;
        var template = new Template("Coin", p => new GameObject("Coin", p));
        hud.AddComponent<MenuManager>();
        // The first manager was given no coin position, so waking publishes null and clears
        // whatever an earlier one had left.
        Assert.Null(MenuManager.CoinPos);
        // The layout sets the fields before the manager wakes; a second manager publishes its own.
        var next = new GameObject("Hud2", ui.Canvas.Transform);
        // A component added to an inactive object does not wake until the object is switched on,
        // which leaves time to set its fields.
        next.SetActive(false);
        var second = next.AddComponent<MenuManager>();
        second.CoinsPos = coins;
        second.FlyCoins = template;
        next.SetActive(true);
        Assert.Same(coins, MenuManager.CoinPos);
        Assert.Same(template, MenuManager.FlyCoinsGo);

        var asked = ui.State.Store.FlushRequests;
        // The setter must write the value and ask for exactly one flush, so the count is taken
        // just before it.
        MenuManager.ShowGuideTaskTips = 2;
        Assert.Equal((2, asked + 1), (ui.State.Store.GetInt("ShowGuideTaskTips"), ui.State.Store.FlushRequests));
    }
}
