using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.BoardGame;

/// <summary>The board's two ways to pay for an offer: a rewarded advert, or one advert ticket.</summary>
public static class BoardTicket
{
    public static bool HasTicket => BeanManager.Exists && BeanManager.PlayerAdRoll >= 1;

    static bool OwnsNoAdverts => BeanManager.Exists && HostBridge.OwnsNoAdverts;

    /// <summary>
    /// Spends one ticket and pays; owners of the no-advert entitlement pay without one. Without a
    /// ticket, the hotel opens the shop's ticket tab (the board says so) and nothing is paid.
    /// </summary>
    public static void Spend(string report, Action pay)
    {
        if (!OwnsNoAdverts)
        {
            if (!HasTicket)
            {
                if (UIManager.Exists) UIManager.Instance!.ShowWindow("", "ShopWindow", [5]);
                else GameTips.ShowText(DataManager.GetLanguage("key_notenoughcurrency"));
                return;
            }
            BeanManager.PlayerAdRoll -= 1;
        }
        AnalyticsManager.Event_ticketuse(report);
        pay();
    }

    /// <summary>Plays a rewarded advert and pays when it finished.</summary>
    public static void Advert(AdsPage page, Action pay) =>
        HostBridge.Instance?.TryPlayRewardAd(page, result => { if (result == "success") pay(); });
}
