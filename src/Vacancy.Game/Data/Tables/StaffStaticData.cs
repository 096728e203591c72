/*
 * Supplies the older staff cards with names, looks and random statistics from three tables loaded
 * together. A card's quality selects a row of StaffAttributes, whose "min,max" cells Roll turns
 * into a random number; a look is found by its own ID in StaffShell. Most statistic readers draw
 * anew on each call and nothing is remembered here, so a caller that wants a stable card must
 * store the values it receives.
 */
using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// The numbers are compared with StaffAttributes.Type and cast from StaffShell.Quality, so they
/// must stay in step with the tables.
/// </summary>
public enum CardQuality
{
    CardMin = 0,
    BlueCard = 1,
    PurpleCard = 2,
    OrangeCard = 3,
    RedCard = 4,
    CardMax = int.MaxValue,
}

/// <summary>
/// The values must equal the Sex column of the names and looks, which is cast to or compared with
/// them.
/// </summary>
public enum Gender
{
    Male = 1,
    FaMale = 2,
}

/// <summary>A staff name of the older staff cards.</summary>
public sealed class Staff
{
    public int ID;
    public string Name_N = "";
    public string Name = "";
    public int Sex;
}

/// <summary>Card statistics of one card quality; the pairs are "min,max" whole numbers.</summary>
public sealed class StaffAttributes
{
    public int ID;
    public int Type;
    public string UsingTime = "";
    public string InComeAdded = "";
    public string InComeAddedPer = "";
    public string SatisfactionAdded = "";
    public string SatisfactionAddedPer = "";
    public string GuestWalkSpeed = "";
    public string WorkerWalkSpeed = "";
    /// <summary>
    /// Not a "min,max" pair but a list of any length, from which StaffLimitBuild picks one item.
    /// </summary>
    public string limitBuild = "";
    public string wage = "";
    public string AttributeNum = "";
    public int GoldRoll;
    public int HasWorker;
}

/// <summary>A staff look of the older staff cards.</summary>
public sealed class StaffShell
{
    public int ID;
    public int Sex;
    public string ResIcon = "";
    public string ResBody = "";
    public string SkinName = "";
    public int Quality;
}

/// <summary>The older staff cards: names, qualities and looks. Loaded for the card panels, which play never fills.</summary>
public sealed class StaffStaticData : StaticData<StaffStaticData>
{
    public List<Staff> StaffNameData;
    public List<StaffAttributes> StaffAttributesData;
    public List<StaffShell> StaffShellsData;

    public StaffStaticData()
    {
        Load(out StaffNameData);
        Load(out StaffAttributesData);
        Load(out StaffShellsData);
    }

    public List<Staff> GetStaff() => StaffNameData;
    public List<StaffShell> GetStaffShell() => StaffShellsData;

    public StaffAttributes GetStaffAttributes(int id) =>
        StaffAttributesData.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} not found in StaffAttributes.json");

    /// <summary>
    /// Despite its name it matches the card quality against Type; GetStaffAttributes is the lookup
    /// by row ID. A quality without a row throws.
    /// </summary>
    public StaffAttributes GetStaffAttributesByStarLv(CardQuality quality) =>
        StaffAttributesData.Find(r => r.Type == (int)quality) ?? throw new KeyNotFoundException($"{quality} not found in StaffAttributes.json");

    public double StaffGoldRollNum(CardQuality quality) => GetStaffAttributesByStarLv(quality).GoldRoll;
    public int StaffHasWorker(CardQuality quality) => GetStaffAttributesByStarLv(quality).HasWorker;

    Staff Name(int id) => StaffNameData.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} not found in Staff.json");
    StaffShell Shell(int id) => StaffShellsData.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} not found in StaffShell.json");

    public string StaffName(int id) => DataManager.GetLanguage(Name(id).Name);
    public Gender StaffGender(int id) => (Gender)Name(id).Sex;
    public string StaffHeardIcon(int shellId) => Shell(shellId).ResIcon;
    public string StaffBodyIcon(int shellId) => Shell(shellId).ResBody;
    public string StaffAnimName(int shellId) => Shell(shellId).SkinName;
    public CardQuality StaffQuality(int shellId) => (CardQuality)Shell(shellId).Quality;

    static int Roll(string pair)
    {
        var (min, max) = Cells.IntPair(pair);
        // The upper bound of Range is exclusive, so adding 1 lets max itself come up: "3,5" can
        // give 3, 4 or 5.
        return Rand.Range(min, max + 1);
    }

    /// <summary>
    /// The cell holds hundredths: a roll of 80 becomes 0.8. The float divisor keeps the fraction,
    /// and the next four readers work the same way.
    /// </summary>
    public float UsingTime(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).UsingTime) / 100f;
    public float InComeAddPer(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).InComeAddedPer) / 100f;
    public float SatisfactionAddPer(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).SatisfactionAddedPer) / 100f;
    public float GuestWalkSpeed(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).GuestWalkSpeed) / 100f;
    public float WorkerWalkSpeedPer(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).WorkerWalkSpeed) / 100f;
    /// <summary>
    /// From here on the rolled number is returned whole, without the division by 100.
    /// </summary>
    public int InComeAdd(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).InComeAdded);
    public int SatisfactionAdd(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).SatisfactionAdded);
    public int StaffWage(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).wage);
    public int StaffAttributeNum(CardQuality q) => Roll(GetStaffAttributesByStarLv(q).AttributeNum);

    public int StaffLimitBuild(CardQuality q)
    {
        var items = Cells.Ints(GetStaffAttributesByStarLv(q).limitBuild);
        // The exclusive upper bound makes every item reachable and keeps the index inside the
        // array.
        return items[Rand.Range(0, items.Length)];
    }

    /// <summary>
    /// Draws a position in StaffNameData, from 0 to Count − 1, not the ID of a row.
    /// </summary>
    public int StaffNameID() => Rand.Range(0, StaffNameData.Count);

    public int StaffShellID(Gender gender)
    {
        var looks = StaffShellsData.FindAll(s => s.Sex == (int)gender);
        // Picks among the looks of the gender, then finds that row's position in the full list:
        // with Sex values 1, 2, 2 and FaMale the result is 1 or 2. No matching look gives −1,
        // which callers must check before using it as an index.
        return looks.Count == 0 ? -1 : StaffShellsData.IndexOf(looks[Rand.Range(0, looks.Count)]);
    }
}
