/*
 * Plays the tip box window in a headless hotel and checks what an upgrade costs, what the
 * tutorial's free upgrade does and what is left to show at the top level. Each test starts its own
 * host and sets the box's level before it opens the window. It then compares the level and purse
 * held by the static managers with what the window displays.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Hotel;
using Vacancy.Game.UI.Windows.Shop;

namespace Vacancy.Tests.Game.UI.Windows;

public class TipsBoxWindowTests
{
    // Levels 1 to 10; leaving level 1 costs 240 dollars, level 2 costs 10 gems, level 3 costs 640 dollars.
    const string Upgrade = "Panel/Floor/Conform";
    /// <summary>
    /// Looked up at each use, so it is read from the running game once the test's host has started.
    /// </summary>
    static TipBoxAttribute Box => BeanManager.GetData<TipBoxAttribute>()!;

    /// <summary>
    /// At level 1 with 1000 dollars the upgrade leaves 1000 - 240 = 760, and at level 2 with 25
    /// gems it leaves 25 - 10 = 15. Too few dollars leaves everything as it was; too few gems does
    /// the same but also opens the shop.
    /// </summary>
    [Theory]
    // level, dollars, gems → level after one upgrade, dollars and gems after it, the shop opened on its gems tab
    [InlineData(1, 1000, 0, 2, 760, 0, false)]
    [InlineData(1, 100, 0, 1, 100, 0, false)]
    [InlineData(2, 0, 25, 3, 0, 15, false)]
    [InlineData(2, 0, 5, 2, 0, 5, true)]
    public void An_upgrade_is_paid_in_its_currency_and_a_short_purse_changes_nothing(int level, double dollars, double gems, int after, double dollarsAfter, double gemsAfter, bool shop)
    {
        using var host = BookPlay.InHotel();
        Box.SetTipBoxLevel(level);
        BeanManager.PlayerDollars(0, dollars);
        BeanManager.PlayerGems = gems;
        var window = host.Open<TipsBoxWindow>(TipsBoxWindow.WindowName);
        host.Tap(window, Upgrade);
        Assert.Equal((after, dollarsAfter, gemsAfter), (Box.GetTipBoxLevel(), BeanManager.PlayerDollars(0), BeanManager.PlayerGems));
        Assert.Equal($"Lv.{after}", window.TextOf("Panel/Floor/Levels/CanLvUpObj/Now/Lv"));
        // The window manager returns the shop window even when it is not showing, so its active
        // flag tells whether the tap opened it.
        var shopWindow = (ShopWindow)UIManager.Instance!.GetWindow("ShopWindow")!;
        Assert.Equal(shop, shopWindow.GameObject.ActiveSelf);
        if (shop) Assert.Equal(4, shopWindow.Index);
    }

    [Fact]
    public void The_tip_box_tutorials_upgrade_is_free_closes_the_window_and_moves_the_tutorial_on()
    {
        using var host = BookPlay.InHotel();
        Box.SetTipBoxLevel(1);
        BeanManager.PlayerDollars(0, 1000);
        var guide = GuideManager.Instance;
        // With FreeStep - 1 saved, starting the tutorial lands on FreeStep, so the save must come
        // before StartStep.
        GuideManager.SaveStep(GuideManager.GUIDTYPE.TipBox, TipsBoxWindow.FreeStep - 1);
        guide.StartStep(GuideManager.GUIDTYPE.TipBox);
        host.Run(0.5);
        var window = host.Open<TipsBoxWindow>(TipsBoxWindow.WindowName);
        Assert.Equal(TipsBoxWindow.FreeStep, guide.Step);
        Assert.False(window.Control(Upgrade + "/Price").ActiveSelf);
        window.OnConform();
        host.Run(0.6);
        // Level 1 normally costs 240 dollars; the purse still holding 1000 shows that nothing was
        // charged.
        Assert.Equal((2, 1000.0), (Box.GetTipBoxLevel(), BeanManager.PlayerDollars(0)));
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(TipsBoxWindow.FreeStep + 1, guide.Step);
    }

    [Fact]
    public void At_the_top_level_only_the_top_card_shows_and_there_is_no_upgrade()
    {
        using var host = BookPlay.InHotel();
        Box.SetTipBoxLevel(10);
        var window = host.Open<TipsBoxWindow>(TipsBoxWindow.WindowName);
        Assert.False(window.Control(Upgrade).ActiveSelf);
        Assert.False(window.Control("Panel/Floor/Levels/CanLvUpObj").ActiveSelf);
        Assert.Equal(("Lv.10", "2500", "45%"), (window.TextOf("Panel/Floor/Levels/Max/Lv"),
            window.TextOf("Panel/Floor/Levels/Max/LimitRow/Limit"), window.TextOf("Panel/Floor/Levels/Max/InComeRow/InCome")));
    }
}
