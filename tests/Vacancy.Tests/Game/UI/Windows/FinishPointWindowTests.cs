/*
 * Checks the finish-point ladder, where points in a hotel reach milestones that each pay one
 * reward. WithPoints starts a settled game with a chosen number of points; the tests then open the
 * window to claim, compare pictures or scroll, or leave it closed and change the points directly.
 * Results are read from the balances, from the saved FinishPointAttribute and from the nodes of
 * each milestone's row.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Points;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Tests.Game.UI.Windows;

public class FinishPointWindowTests
{
    static FinishPointWindow Window => (FinishPointWindow)UIManager.Instance!.GetWindow("FinishPointWindow")!;
    static FinishPointAttribute Saved => BeanManager.GetData<FinishPointAttribute>()!;

    static HeadlessHost WithPoints(int points)
    {
        var host = TestGame.Start();
        host.Settled();
        // Star 4 keeps the points from raising a star meanwhile.
        var player = BeanManager.GetData<PlayerAttribute>()!;
        // The list is assigned back through the property after the change, so the test does not
        // rely on the getter handing out the live one. This comes before the points are set, since
        // the points could otherwise raise a star.
        var stars = player.PlayerHotelStar;
        stars[0] = 4;
        player.PlayerHotelStar = stars;
        BeanManager.SetHotelFinishPoint(0, points);
        return host;
    }

    /// <summary>
    /// With 130 points the milestones at 46, 71 and 97 are reached and the one at 148 is not, so
    /// the last row expects no payment.
    /// </summary>
    [Theory]
    // milestone (first hotel: 1 = 46 points, 5 gems; 2 = 71, 600 dollars; 3 = 97, 1 ticket; 5 = 148) → dollars, gems, tickets
    [InlineData(1, 0, 5, 0)]
    [InlineData(2, 600, 0, 0)]
    [InlineData(3, 0, 0, 1)]
    [InlineData(5, 0, 0, 0)]
    public void A_reached_milestone_pays_once_by_a_double_click_and_an_open_one_pays_nothing(int milestone, double dollars, double gems, int tickets)
    {
        using var host = WithPoints(130);
        UIManager.Instance!.ShowWindow("", "FinishPointWindow", []);
        host.Run(0.8);
        var before = (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll);
        var reached = milestone != 5;
        Assert.Equal(reached, Window.GameObject.Find($"{FinishPointWindow.Content}/Item{milestone}/GetRewardBtn")!.ActiveSelf);
        // An unreached milestone has its button hidden and cannot be tapped, so its handler is
        // called directly to show that the handler itself refuses.
        if (reached) host.TapTwice(Window, $"{FinishPointWindow.Content}/Item{milestone}/GetRewardBtn");
        else Window.ItemsList.Single(i => i.FinishPointID == milestone).OnGetReward();
        host.Run(2);
        // All three balances are compared together, so a reward paid twice or in the wrong
        // currency fails.
        Assert.Equal((before.Item1 + dollars, before.Item2 + gems, before.Item3 + tickets), (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll));
        Assert.Equal(reached, Saved.IsGetReward(milestone));
        Assert.Equal(reached, Window.GameObject.Find($"{FinishPointWindow.Content}/Item{milestone}/FinishObj")!.ActiveSelf);
    }

    [Fact]
    public void Each_milestone_shows_the_picture_of_its_reward_and_tickets_and_coupons_are_not_drawn_as_stars()
    {
        using var host = WithPoints(130);
        UIManager.Instance!.ShowWindow("", "FinishPointWindow", []);
        host.Run(0.8);
        var star = Vacancy.Engine.UI.Kit.Kit.Sprites["icon_star"];
        var pictures = new[] { RewardKind.Dollars, RewardKind.Gems, RewardKind.GoldCoupons, RewardKind.AdTickets }.Select(RewardIcons.Icon).ToList();
        // Four distinct pictures for four kinds means that no two kinds share one.
        Assert.Equal(4, pictures.Distinct().Count());
        Assert.DoesNotContain(star, pictures);
        // The coupon is a picture of its own, not the tip box's.
        Assert.DoesNotContain(HudNodes.IconOrStar("tipbox"), pictures);
        var kinds = new HashSet<int>();
        foreach (var item in Window.ItemsList)
        {
            var kind = DataManager.GetData<FinishPointStaticData>()!.GetFinishPoint(item.FinishPointID, BeanManager.CurrentScene).RewardType;
            kinds.Add(kind);
            Assert.Same(RewardIcons.Icon(kind), item.GameObject.Find<UiImage>("RewardItem")!.Sprite);
        }
        // The loop only checks rows that exist; this makes sure that a coupon row and a ticket row
        // were among them.
        Assert.Superset(new HashSet<int> { RewardKind.GoldCoupons, RewardKind.AdTickets }, kinds);
    }

    [Fact]
    public void Points_gained_while_the_window_is_hidden_mark_milestones_and_clear_the_dot()
    {
        using var host = WithPoints(50);
        // Lit by hand, so finding it off at the end shows that the change of points cleared it.
        MenuPanel.Instance!.FinishPointRedDot!.SetActive(true);
        Assert.False(Saved.IsFinished(2));
        // 50 points lie between milestone 1 at 46 and milestone 2 at 71; 75 passes the second but
        // not the third at 97.
        BeanManager.SetHotelFinishPoint(0, 75);
        Assert.True(Saved.IsFinished(2));
        Assert.False(Saved.IsFinished(3));
        Assert.False(MenuPanel.Instance.FinishPointRedDot.ActiveSelf);
    }

    [Fact]
    public void The_display_button_opens_the_ladder_and_the_list_scrolls_by_drag_and_wheel()
    {
        using var host = WithPoints(130);
        var button = MenuPanel.Instance!.TopHotelFinishPointBtn!;
        host.TapMiddle(button.GameObject.GetComponent<UiRect>()!);
        host.Run(0.8);
        Assert.True(Window.GameObject.ActiveSelf);
        var scroll = Window.GameObject.Find("Panel/Body/List")!.GetComponent<ScrollView>()!;
        var at = Canvas.CanvasToScreen(scroll.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        host.Wheel(at, -3);
        host.Run(0.5);
        var wheeled = scroll.Offset.Y;
        Assert.True(wheeled > 0, $"wheel offset {wheeled}");
        host.Drag(at, at - new System.Numerics.Vector2(0, 200));
        host.Run(0.5);
        // The drag starts from where the wheel left the list, so any change from that offset is
        // the drag's doing.
        Assert.NotEqual(wheeled, scroll.Offset.Y);
    }
}
