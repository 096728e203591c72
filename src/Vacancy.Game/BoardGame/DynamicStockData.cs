using Vacancy.Engine;
using Vacancy.Game.Core;

namespace Vacancy.Game.BoardGame;

/// <summary>The visit's share price and cost basis; kept for the scene only, never saved.</summary>
public static class DynamicStockData
{
    static DynamicStockData() => GameStatics.Register(() => { StockUnitPrice = 0; BuyAllPrice = 0; });

    /// <summary>Board cash per share; 0 until the exchange first opens in a visit.</summary>
    public static double StockUnitPrice { get; set; }

    /// <summary>What the shares held were bought for since the last sale, in board cash.</summary>
    public static double BuyAllPrice { get; set; }

    public static void InitStockUnitPrice() => StockUnitPrice = Rand.Range(30, 60);

    /// <summary>Unrealised gain p × n − c, truncated; 0 without a basis.</summary>
    public static long Gain(int held) => BuyAllPrice == 0 ? 0 : (long)(StockUnitPrice * held - BuyAllPrice);

    /// <summary>Average cost per share; 0 without shares.</summary>
    public static double AverageCost(int held) => held == 0 ? 0 : BuyAllPrice / held;
}
