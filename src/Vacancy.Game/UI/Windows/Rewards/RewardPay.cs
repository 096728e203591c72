using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Build;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Rewards;

/// <summary>How reward kinds are drawn.</summary>
public static class RewardIcons
{
    /// <summary>The picture a reward kind is drawn with: coins, gems, the gold coupon or the advert ticket.</summary>
    public static Sprite Icon(int kind) => kind switch
    {
        RewardKind.Gems => Kit.Sprites["icon_gem"],
        RewardKind.AdTickets => Ticket,
        RewardKind.GoldCoupons => Coupon,
        _ => Kit.Sprites["icon_coin"],
    };

    /// <summary>The advert ticket, wherever tickets are counted, sold, spent or won.</summary>
    public static Sprite Ticket => BuildLayout.Ticket;

    /// <summary>The gold coupon, in reward lists and in the shop's purse.</summary>
    public static Sprite Coupon => HudNodes.IconOrStar("coupon");
}

/// <summary>
/// Pays a reward of the progress windows: adds it to the player's purse, reports it and sends ten
/// icons flying from the place of the gain to the counter of that quantity.
/// </summary>
public static class RewardPay
{
    public const int IconsFlown = 10;

    /// <summary>Adds <paramref name="amount"/> of <paramref name="kind"/> to the purse, unreported; false (and nothing paid) for a kind the game does not know.</summary>
    public static bool Add(int kind, double amount)
    {
        switch (kind)
        {
            case RewardKind.Dollars: BeanManager.AddPlayerDollars(BeanManager.CurrentScene, amount); return true;
            case RewardKind.Gems: BeanManager.PlayerGems += amount; return true;
            case RewardKind.GoldCoupons: BeanManager.PlayerGoldRoll += amount; return true;
            case RewardKind.AdTickets: BeanManager.PlayerAdRoll += (int)amount; return true;
            default: return false;
        }
    }

    /// <summary>Adds <paramref name="amount"/> of <paramref name="kind"/> and reports the gain; false (and nothing paid) for a kind the game does not know.</summary>
    public static bool Grant(int kind, double amount, ResType source)
    {
        if (!Add(kind, amount)) return false;
        switch (kind)
        {
            case RewardKind.Dollars: AnalyticsManager.Event_cashget((int)amount, source); break;
            case RewardKind.Gems: AnalyticsManager.Event_gemget(source, (int)amount); break;
            case RewardKind.GoldCoupons: AnalyticsManager.Evnet_gold_ticketget(source, (int)amount); break;
            case RewardKind.AdTickets: AnalyticsManager.Event_ticketget("", (int)amount, source); break;
        }
        return true;
    }

    /// <summary>Grants and, when paid and the window is on screen, flies the icons from <paramref name="from"/>.</summary>
    public static bool Pay(int kind, double amount, ResType source, Component window, Transform? from, Vector2? to = null)
    {
        if (!Grant(kind, amount, source)) return false;
        Fly(kind, window, from, to);
        return true;
    }

    public static void Fly(int kind, Component window, Transform? from, Vector2? to = null)
    {
        if (from is null || !window.GameObject.ActiveInHierarchy) return;
        var (icon, counter) = kind switch
        {
            RewardKind.Gems => (MenuManager.FlyGemsGo, MenuManager.GemPos),
            RewardKind.AdTickets => (MenuManager.FlyAdRollsGo, MenuManager.AdRollPos),
            RewardKind.GoldCoupons => (MenuManager.FlyGoldRollsGo, MenuManager.AdRollPos),
            _ => (MenuManager.FlyCoinsGo, MenuManager.CoinPos),
        };
        var target = to ?? (counter is not null ? Utils.CanvasPositionOf(counter) : OfferLayout.CounterAt);
        IconFlying.Flying(window.GameObject, icon ?? OfferLayout.Icon(() => RewardIcons.Icon(kind)), Utils.CanvasPositionOf(from), target, IconsFlown);
    }
}
