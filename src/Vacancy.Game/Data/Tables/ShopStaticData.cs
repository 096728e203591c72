/*
 * Covers what the shop offers: staff-card chests, packages with gem and ticket rows, and the
 * hotels' growth funds with their goals. Four holders load one table each in their constructor and
 * search the list on every lookup. A missing row is treated in two ways: GetChest returns null,
 * while the chest value readers and the growth-fund lookups throw. A fund and its goals sit in
 * separate tables tied by the hotel number, so their lookups take an id and a hotel together.
 * Bought offers and collected goals are not recorded here.
 */
namespace Vacancy.Game.Data.Tables;

/// <summary>A staff-card chest of the shop.</summary>
public sealed class Treasurechest
{
    public int ID;
    public string Name = "";
    public string NameID = "";
    public double Price;
    public int GetFromAd;
    public int CurrencyType;
    public int CardAllNum;
    /// <summary>
    /// The four odds are text cells, parsed to whole numbers each time they are read.
    /// </summary>
    public string BlueCardOdd = "";
    public string PurpleCardOdd = "";
    public string OrangeCardOdd = "";
    public string RedCardOdd = "";
}

public sealed class ChestStaticData : StaticData<ChestStaticData>
{
    public List<Treasurechest> Chests;

    public ChestStaticData() => Load(out Chests);

    public List<Treasurechest> GetAllChest() => Chests;
    public Treasurechest? GetChest(int id) => Chests.Find(r => r.ID == id);
    public Treasurechest? GetChest(string id) => GetChest(Cells.Id(id));

    /// <summary>
    /// Turns the null of GetChest into an exception, so the value readers below can use the row
    /// without a check.
    /// </summary>
    Treasurechest Row(int id) => GetChest(id) ?? throw new KeyNotFoundException($"{id} was not found in Treasurechest.json");

    public string ChestName(int id) => DataManager.GetLanguage(Row(id).NameID);
    /// <summary>
    /// The cast only relabels the number; a CurrencyType the enum does not define passes through
    /// without an error.
    /// </summary>
    public (double Price, CurrencyType Currency) ChestPrice(int id) => (Row(id).Price, (CurrencyType)Row(id).CurrencyType);
    public int ChestCanWatchAD(int id) => Row(id).GetFromAd;
    public int ChestCardNum(int id) => Row(id).CardAllNum;
    public int BlueCardOdd(int id) => Cells.Int(Row(id).BlueCardOdd);
    public int PurpleCardOdd(int id) => Cells.Int(Row(id).PurpleCardOdd);
    public int OrangeCardOdd(int id) => Cells.Int(Row(id).OrangeCardOdd);
    public int RedCardOdd(int id) => Cells.Int(Row(id).RedCardOdd);
}

/// <summary>
/// A shop offer; the save keeps one bought flag per id. Package 4 is the no-advert package.
/// <c>Section</c> is the shop section it is listed in (0 packages, 4 gems, 5 tickets); the goods are
/// gems, tickets (−1: the no-advert entitlement), owned managers ("3,5") and, with <c>NoAds</c> 1, the entitlement.
/// </summary>
public sealed class Package
{
    public int ID;
    public int Section;
    public string NameID = "";
    public int Gems;
    public int Tickets;
    public string Managers = "";
    public int NoAds;

    /// <summary>
    /// "3,5" gives 3 and 5. The empty cell is caught first because Split on empty text still
    /// returns one empty item, which would then be parsed as a number.
    /// </summary>
    public int[] ManagerIds() => Managers.Length == 0 ? [] : [.. Managers.Split(',').Select(Cells.Int)];

    /// <summary>Packages are taken once; gem and ticket rows can be taken again.</summary>
    public bool Once() => Section == 0;
}

public sealed class PackageStaticData : StaticData<PackageStaticData>
{
    /// <summary>
    /// This is a package ID, not a Section: Section 4 lists the gem rows.
    /// </summary>
    public const int NoAdverts = 4;

    public List<Package> Packages;

    public PackageStaticData() => Load(out Packages);

    public List<Package> GetPackages() => Packages;

    /// <summary>
    /// The filter is lazy and runs again over Packages each time the result is enumerated; rows
    /// come in table order.
    /// </summary>
    public IEnumerable<Package> InSection(int section) => Packages.Where(p => p.Section == section);
}

/// <summary>A hotel's growth fund; <c>ID</c> = <c>InScene</c> = the hotel. <c>RewardNum</c> is "dollars,gems".</summary>
public sealed class SpecialPackage
{
    public int ID;
    public string RewardNum = "";
    public int InScene;
}

public sealed class SpecialPackageStaticData : StaticData<SpecialPackageStaticData>
{
    public List<SpecialPackage> SpecialPackages;

    public SpecialPackageStaticData() => Load(out SpecialPackages);

    public List<SpecialPackage> GetAllSpecialPackage() => SpecialPackages;
    /// <summary>
    /// Gives a new list, empty when the hotel has no fund, but the rows in it are the shared table
    /// rows.
    /// </summary>
    public List<SpecialPackage> GetAllSpecialPackageScene(int hotel) => SpecialPackages.FindAll(r => r.InScene == hotel);

    /// <summary>
    /// Both hotel and id must match; a right id with the wrong hotel throws.
    /// </summary>
    public SpecialPackage GetSpecialPackage(int id, int hotel) =>
        SpecialPackages.Find(r => r.InScene == hotel && r.ID == id) ?? throw new KeyNotFoundException($"not fond the {id} on SpecialPackage.json");

    public (double Dollars, int Gems) GetSpecialPackageReward(int id, int hotel)
    {
        var v = Cells.Split(GetSpecialPackage(id, hotel).RewardNum);
        // "5000,20" gives 5000 dollars and 20 gems. Both items are needed, and the gems must be a
        // whole number.
        return (Cells.Double(v[0]), Cells.Int(v[1]));
    }
}

/// <summary>A growth-fund goal: the hotel points at which "dollars,gems" can be collected.</summary>
public sealed class SpecialPackageInfo
{
    public int ID;
    public int InSceneNum;
    public int FinishPointNum;
    /// <summary>
    /// Matches RewardNum by position: the first kind belongs to the first amount.
    /// </summary>
    public string RewardType = "";
    public string RewardNum = "";
}

public sealed class SpecialPackageInfoStaticData : StaticData<SpecialPackageInfoStaticData>
{
    public List<SpecialPackageInfo> SpecialPackageInfos;

    public SpecialPackageInfoStaticData() => Load(out SpecialPackageInfos);

    public List<SpecialPackageInfo> GetAllSpecialPackageInfo() => SpecialPackageInfos;
    public List<SpecialPackageInfo> GetAllSpecialPackageInfoOnScene(int hotel) => SpecialPackageInfos.FindAll(r => r.InSceneNum == hotel);

    public SpecialPackageInfo GetSpecialPackageInfo(int id, int hotel) =>
        SpecialPackageInfos.Find(r => r.InSceneNum == hotel && r.ID == id) ?? throw new KeyNotFoundException($"not fond the {id} on SpecialPackageInfo.json");

    public int GetSpecialPackageInfoPointNum(int id, int hotel) => GetSpecialPackageInfo(id, hotel).FinishPointNum;
    /// <summary>
    /// Builds a new list on each call, so callers may change it without touching the row. Pair it
    /// by index with GetSpecialPackageInfoRewardType.
    /// </summary>
    public List<double> GetSpecialPackageInfoReward(int id, int hotel) => [.. Cells.Doubles(GetSpecialPackageInfo(id, hotel).RewardNum)];
    public List<int> GetSpecialPackageInfoRewardType(int id, int hotel) => [.. Cells.Ints(GetSpecialPackageInfo(id, hotel).RewardType)];
}
