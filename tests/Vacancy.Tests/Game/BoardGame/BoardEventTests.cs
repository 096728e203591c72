/*
 * Opens the event popup directly for a chosen square, with no roll, and checks what its choices do
 * to cash, share price and flying reward icons. Each test waits for the popup to be ready before
 * it taps or measures.
 */
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using static Vacancy.Tests.Game.BoardGame.BoardPlay;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Tests.Game.BoardGame;

public class BoardEventTests
{
    const string Confirm = "Popups/EventWindow/Panel/Body/NormalEvent/Buttons/Confirm";

    static BoardGameEventTemplate At(int pos) => DataManager.Instance.GetBoardGameEvent(pos)!;

    [Fact]
    public void A_paid_choice_the_takings_cannot_pay_shows_a_tip_and_closes_with_nothing_paid()
    {
        using var host = OnBoard();
        // One short of the 1000 that the choice on square 14 costs.
        Visit.Cash = 999;
        var tips = new List<string>();
        GameTips.Shown += (_, text) => tips.Add(text);
        EventWindow.ShowWindow(At(14));
        host.UntilReady<EventWindow>();
        host.TapAt(Confirm);
        host.Run(1);
        Assert.Equal(["Not enough to pay for that"], tips);
        Assert.Equal(999, Visit.Cash);
        Assert.False(EventWindow.Instance!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// From 40, square 7 gives 80 to 159.6, a factor of 2 to 3.99, and square 11 gives 20.4 to 28,
    /// a factor of 0.51 to 0.7. A price of 0 stays 0 under any factor.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, 0)]
    [InlineData(7, 40, 80, 159.6)]
    [InlineData(11, 40, 20.4, 28)]
    public void Price_moves_multiply_the_share_price_and_leave_an_unopened_exchange_at_nothing(int pos, double price, double low, double high)
    {
        using var host = OnBoard();
        DynamicStockData.StockUnitPrice = price;
        EventWindow.ShowWindow(At(pos));
        host.UntilReady<EventWindow>();
        // The price has already moved once the popup is ready; the tap below only closes it.
        Assert.InRange(DynamicStockData.StockUnitPrice, low, high);
        host.TapAt("Popups/EventWindow/Panel/Body/Stock/StockBtn");
        host.Run(1);
        Assert.False(EventWindow.Instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Rewards_fly_ten_icons_each_and_cash_of_nothing_flies_none()
    {
        using var host = OnBoard();
        var fly = FlyItems.Instance!;
        EventWindow.ShowWindow(At(2));
        host.UntilReady<EventWindow>();
        var before = fly.Flights;
        EventWindow.Instance!.AddReward(1, 0);
        EventWindow.Instance.AddReward(0, 0);
        EventWindow.Instance.AddReward(0, -200);
        // Three calls start one flight, because cash of zero or less starts none.
        Assert.Equal(before + 1, fly.Flights);
        host.Step();
        Assert.Equal(FlyItems.IconsPerFlight, fly.GameObject.Transform.Children.Count(c => c.GameObject.Name == "Fly"));
    }
}
