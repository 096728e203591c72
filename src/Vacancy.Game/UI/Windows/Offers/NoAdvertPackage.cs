using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The shop's no-advert package: the entitlement that pays every advert offer without an advert or ticket.</summary>
public static class NoAdvertPackage
{
    public static bool Owned => BeanManager.GetData<ShopAttribute>()?.Package(ShopAttribute.NoAdvertPackage).IsBuy ?? false;

    /// <summary>Grants the entitlement and marks the package bought; its offer button goes for good.</summary>
    public static void Grant()
    {
        BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD = true;
        BeanManager.GetData<ShopAttribute>()!.SetPackageBuyed(ShopAttribute.NoAdvertPackage);
        MenuPanel.Instance?.RightNoAdsPackageBtn?.SetActive(false);
    }
}
