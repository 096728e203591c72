using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Owned shop packages, and the daily state of the staff-card chests; two store keys.</summary>
public sealed class ShopAttribute : Attribute<ShopAttribute>
{
    /// <summary>The daily counter of gems taken for adverts, reset to 1 on a new day.</summary>
    public const string AdGemsKey = "ADGETDIAMOND";

    /// <summary>Package 4 stands in for adverts.</summary>
    public const int NoAdvertPackage = 4;

    public sealed class ShopAttr : IBaseAttrs
    {
        public int PackageID;
        public bool IsBuy;
    }

    public sealed class CardAttr : IBaseAttrs
    {
        public int CardID;
        public bool IsFreeGetCard;
        public int WatchAdCount;
    }

    public List<ShopAttr> ShopAttrs = new();
    public List<CardAttr> CardAttrs = new();

    public ShopAttribute() => Open();

    protected override void LoadRecords()
    {
        ShopAttrs = LoadAttribute<List<ShopAttr>>(Bean.ShopAttribute, AddPackages);
        CardAttrs = LoadAttribute<List<CardAttr>>(Bean.CardAttribute, AddCards);
    }

    static void AddPackages(List<ShopAttr> attrs)
    {
        foreach (var row in Tables.Get<PackageStaticData>().Packages)
            if (!attrs.Exists(a => a.PackageID == row.ID)) attrs.Add(new ShopAttr { PackageID = row.ID });
    }

    static void AddCards(List<CardAttr> attrs)
    {
        foreach (var row in Tables.Get<ChestStaticData>().GetAllChest())
            if (!attrs.Exists(a => a.CardID == row.ID)) attrs.Add(new CardAttr { CardID = row.ID });
    }

    /// <summary>New packages and chests get records (removed ones keep theirs); a new day resets the daily state.</summary>
    protected override void UpdateAttribute()
    {
        AddPackages(ShopAttrs);
        AddCards(CardAttrs);
        if (!BeanManager.GetData<PlayerAttribute>()!.IsNewDay) return;
        SaveStore.Current.SetInt(AdGemsKey, 1);
        foreach (var c in CardAttrs) c.IsFreeGetCard = false;
    }

    public override void Save()
    {
        SaveAttribute(Bean.ShopAttribute, ShopAttrs);
        SaveAttribute(Bean.CardAttribute, CardAttrs);
    }

    public void SaveShopAttribute() => Save();

    public ShopAttr Package(int id) => ShopAttrs.Find(a => a.PackageID == id) ?? throw new KeyNotFoundException($"{id} not found in ShopAttribute");
    public ShopAttr Package(string id) => Package(Tables.Id(id));
    public void SetPackageBuyed(int id) { Package(id).IsBuy = true; Save(); }

    public CardAttr CardChest(int id) => CardAttrs.Find(a => a.CardID == id) ?? throw new KeyNotFoundException($"{id} not found in CardAttribute");
    public CardAttr CardChest(string id) => CardChest(Tables.Id(id));
    public bool ChestWatchAd(int id) => CardChest(id).IsFreeGetCard;
    public void ChestWatchAd(int id, bool isFreeGetCard) { CardChest(id).IsFreeGetCard = isFreeGetCard; Save(); }
    public int ChestWatchAdCount(int id) => CardChest(id).WatchAdCount;

    /// <summary>Counts one more advert for the chest, whatever the second argument says.</summary>
    public void AddChestWatchAdCount(int id, int i) { CardChest(id).WatchAdCount++; Save(); }
}
