/*
 * Reads the player's balances in turn and yields a line of text for each bad one, so an empty
 * sequence means all passed.
 */
using Vacancy.Game.Data.State;

namespace Vacancy.Tools.Play.Career;

/// <summary>What must hold of the player's money: every amount finite and none below nought.</summary>
public static class Purse
{
    /// <summary>
    /// Runs lazily: balances are read only as the caller enumerates, so the player data must be
    /// loaded by then.
    /// </summary>
    public static IEnumerable<string> Faults()
    {
        var player = BeanManager.GetData<PlayerAttribute>()!;
        for (var h = 0; h < player.PlayerCoins.Count; h++)
            if (Bad(player.PlayerCoins[h])) yield return $"hotel {h} holds {player.PlayerCoins[h]} dollars";
        if (Bad(BeanManager.PlayerGems)) yield return $"the player holds {BeanManager.PlayerGems} gems";
        if (Bad(BeanManager.PlayerKoubeis(0))) yield return $"the reputation is {BeanManager.PlayerKoubeis(0)}";
        if (Bad(BeanManager.PlayerGoldRoll)) yield return $"the player holds {BeanManager.PlayerGoldRoll} gold tickets";
        if (BeanManager.PlayerAdRoll < 0) yield return $"the player holds {BeanManager.PlayerAdRoll} advert tickets";
    }

    /// <summary>
    /// NaN &lt; 0 is false, so only the finite test catches NaN; 0 passes, -0.5 fails.
    /// </summary>
    static bool Bad(double amount) => !double.IsFinite(amount) || amount < 0;
}
