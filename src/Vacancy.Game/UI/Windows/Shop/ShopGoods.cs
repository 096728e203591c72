using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Game.UI.Windows.Shop;

/// <summary>What taking a shop offer grants. Nothing here costs money: the offers are the hotel's gifts.</summary>
public static class ShopGoods
{
    static ShopAttribute Bought => BeanManager.GetData<ShopAttribute>()!;

    public static bool IsBought(Package p) => p.Once() && Bought.ShopAttrs.Exists(a => a.PackageID == p.ID && a.IsBuy);

    /// <summary>Grants the offer once for a package, every time for a gem or ticket row; false when there was nothing left to take.</summary>
    public static bool Take(Package p)
    {
        if (IsBought(p)) return false;
        if (p.Gems > 0)
        {
            BeanManager.PlayerGems += p.Gems;
            AnalyticsManager.Event_gemget(ResType.Diamond, p.Gems);
        }
        if (p.Tickets > 0) BeanManager.PlayerAdRoll += p.Tickets;
        if (p.Tickets < 0 || p.NoAds == 1) NoAdvertPackage.Grant();
        var managers = BeanManager.GetData<ProManagerAttribute>()!;
        foreach (var id in p.ManagerIds()) managers.HasManager(id, true);
        if (p.Once() && Bought.ShopAttrs.Exists(a => a.PackageID == p.ID)) Bought.SetPackageBuyed(p.ID);
        return true;
    }

    /// <summary>Makes a manager owned; false when already owned.</summary>
    public static bool TakeManager(int id)
    {
        var managers = BeanManager.GetData<ProManagerAttribute>()!;
        if (managers.HasManager(id)) return false;
        managers.HasManager(id, true);
        return true;
    }
}
