/*
 * Trades shares in the exchange popup by pointer and checks cash, holding and cost against
 * hand-worked sums. The share price is static state in DynamicStockData, so each test sets it only
 * after the popup has opened, and the visit record holds the cash and the share count.
 */
using Vacancy.Game.BoardGame;
using static Vacancy.Tests.Game.BoardGame.BoardPlay;

namespace Vacancy.Tests.Game.BoardGame;

public class BoardStockTests
{
    const string Buy = "Popups/StockWindow/BuyPopWindow/Body/";

    [Fact]
    public void Buying_on_the_exchange_takes_cash_by_the_lot_and_selling_all_returns_it_at_the_new_price()
    {
        using var host = OnBoard();
        WindowsBase<StockWindow>.ShowWindow();
        host.UntilReady<StockWindow>();
        var p = DynamicStockData.StockUnitPrice;
        // Opening the exchange sets a whole-number price from 30 to 59. It is replaced below so
        // that the sums are exact.
        Assert.InRange(p, 30, 59);
        Assert.Equal(Math.Floor(p), p);
        DynamicStockData.StockUnitPrice = 35;
        Visit.Cash = 10_000;
        host.TapAt("Popups/StockWindow/Panel/Body/Buttons/BuyBtn");
        host.Run(0.5);
        host.TapAt("Popups/StockWindow/Panel/Header/Close");
        host.Run(0.5);
        Assert.True(WindowsBase<StockWindow>.Instance!.IsShow, "the exchange stays open while buying");
        // The count starts at nothing and each tap adds a lot of 100 shares, so two lots at 35
        // cost 7,000.
        host.TapAt(Buy + "Count/PlusBtn");
        host.TapAt(Buy + "Count/PlusBtn");
        Assert.Equal("7,000", WindowsBase<StockWindow>.Instance.AllPrice!.Text);
        host.TapAt(Buy + "Buttons/Confirm");
        host.Run(0.5);
        Assert.Equal((200, 3000.0), (Visit.StockCount, Visit.Cash));
        Assert.Equal(35.0, DynamicStockData.AverageCost(Visit.StockCount));
        DynamicStockData.StockUnitPrice = 70;
        Assert.Equal(7000, DynamicStockData.Gain(Visit.StockCount));
        // 200 shares at 70 bring 14,000 on top of the 3,000 left. The second tap must not sell
        // again.
        host.TapAt("Popups/StockWindow/Panel/Body/Buttons/SellAllBtn");
        host.TapAt("Popups/StockWindow/Panel/Body/Buttons/SellAllBtn");
        host.Run(1);
        Assert.Equal((0, 17_000.0), (Visit.StockCount, Visit.Cash));
        Assert.Equal(0, DynamicStockData.BuyAllPrice);
        Assert.False(WindowsBase<StockWindow>.Instance.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_lot_the_cash_cannot_pay_greys_the_buy_button_and_leaving_sells_the_holding()
    {
        using var host = OnBoard();
        WindowsBase<StockWindow>.ShowWindow();
        host.UntilReady<StockWindow>();
        DynamicStockData.StockUnitPrice = 40;
        // One lot at 40 costs 4,000, so the cash is 100 short. Going back to no lots makes the
        // button usable again.
        Visit.Cash = 3900;
        host.TapAt("Popups/StockWindow/Panel/Body/Buttons/BuyBtn");
        host.Run(0.5);
        host.TapAt(Buy + "Count/PlusBtn");
        var window = WindowsBase<StockWindow>.Instance!;
        Assert.False(window.Confirm!.Interactable);
        host.TapAt(Buy + "Count/ReduceBtn");
        Assert.True(window.Confirm.Interactable);

        Visit.StockCount = 200;
        DynamicStockData.StockUnitPrice = 41.5;
        // Leaving sells the holding at the current price: 200 at 41.5 adds 8,300 to the cash.
        BoardGameCanvas.Instance!.OnExitGame();
        host.Run(0.1);
        Assert.Equal(3900 + 8300, Visit.Cash);
        Assert.Equal(0, Visit.StockCount);
        host.Run(1.5);
        // The board scene stays up for more than a second and a half after the exit, and loading
        // starts within the two seconds after that.
        Assert.Equal("EventGame1", host.Runtime.World.ActiveScene.Name);
        host.RunUntilScene("Loading", 2);
    }
}
