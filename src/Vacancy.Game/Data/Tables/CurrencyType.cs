namespace Vacancy.Game.Data.Tables;

/// <summary>Currency of a price cell. Reward cells use their own kind codes: 0 dollars, 1 gems, 3 gold coupons, 4 advert tickets.</summary>
public enum CurrencyType
{
    InGameDollar = 0,
    InGameGems = 1,
    /// <summary>An offer granted when taken, with no in-game payment.</summary>
    InReal = 2,
    InGameGoldRoll = 3,
    AddGuestStatisfaction = 4,
}

/// <summary>Reward kind codes of reward cells.</summary>
public static class RewardKind
{
    public const int Dollars = 0;
    public const int Gems = 1;
    public const int GoldCoupons = 3;
    public const int AdTickets = 4;
}
