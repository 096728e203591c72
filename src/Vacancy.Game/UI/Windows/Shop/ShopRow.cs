/*
 * Ties one row of the shop list to what it offers and swaps its Take button for an Owned badge
 * once that is held. The layout sets either PackageId or ManagerId; a click runs OnTake, which
 * leaves the granting to ShopGoods and then refreshes the list and the window.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Offers;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows.Shop;

/// <summary>One offer row of the shop: a package, gem or ticket row of the package table, or a manager.</summary>
public sealed class ShopRow : Component
{
    /// <summary>The package row, or −1 for a manager row.</summary>
    public int PackageId = -1;
    /// <summary>The manager of a manager row.</summary>
    public int ManagerId = -1;

    Package? Row => PackageId < 0 ? null : DataManager.GetData<PackageStaticData>()?.GetPackages().Find(p => p.ID == PackageId);

    protected override void Start()
    {
        if (GameObject.Find<Button>("Buttons/Take") is { } take) take.Clicked += OnTake;
        Refresh();
    }

    /// <summary>
    /// A no-advert package also reads as owned through NoAdvertPackage.Owned, even if this very
    /// package was not the one taken.
    /// </summary>
    bool Owned => Row is { } p ? ShopGoods.IsBought(p) || (p.NoAds == 1 && NoAdvertPackage.Owned)
        : ManagerId >= 0 && (BeanManager.GetData<ProManagerAttribute>()?.HasManager(ManagerId) ?? false);

    public void Refresh()
    {
        if (BeanManager.Instance is null) return;
        var owned = Owned;
        GameObject.Find("Buttons/Take")?.SetActive(!owned);
        GameObject.Find("Buttons/Owned")?.SetActive(owned);
    }

    public void OnTake()
    {
        var taken = Row is { } p ? ShopGoods.Take(p) : ManagerId >= 0 && ShopGoods.TakeManager(ManagerId);
        if (!taken) return;
        SoundManager.PlaySound(SoundName.CashRegister);
        if (Row is { Gems: > 0 }) RewardPay.Fly(RewardKind.Gems, this, Transform);
        GameTips.ShowText(DataManager.GetLanguage("key_shop_taken"));
        // Two parents up, past the section, is the whole list: one grant can change other rows, as
        // when a package includes a manager sold separately.
        foreach (var row in Transform.Parent!.Parent!.GameObject.GetComponentsInChildren<ShopRow>(includeInactive: true)) row.Refresh();
        ShopWindow.Instance?.SetData();
    }
}
