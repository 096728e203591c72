using Vacancy.Game.Data.State;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>The player's currencies: dollars and points of every hotel, gems and tickets.</summary>
public static class MonkeyCurrency
{
    /// <summary>What is negative or not a number, or null when all is well.</summary>
    public static string? Bad()
    {
        if (!BeanManager.Exists || BeanManager.GetData<PlayerAttribute>() is not { } player) return null;
        for (var i = 0; i < player.PlayerCoins.Count; i++)
            if (!double.IsFinite(player.PlayerCoins[i]) || player.PlayerCoins[i] < 0) return $"hotel {i} dollars {player.PlayerCoins[i]}";
        for (var i = 0; i < player.PlayerHotelPoint.Count; i++)
            if (player.PlayerHotelPoint[i] < 0) return $"hotel {i} points {player.PlayerHotelPoint[i]}";
        if (!double.IsFinite(BeanManager.PlayerGems) || BeanManager.PlayerGems < 0) return $"gems {BeanManager.PlayerGems}";
        if (BeanManager.PlayerAdRoll < 0) return $"tickets {BeanManager.PlayerAdRoll}";
        return null;
    }
}
