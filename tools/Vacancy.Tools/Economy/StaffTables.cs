/*
 * Builds the staff tables from short lists and formulas. Kinds.StaffedTypes sets the pace:
 * NewStaff makes four rows for each type and Looks one, and a type's place in that list also picks
 * its row of first names. Names reuses the start of the same name list, while Qualities depends on
 * nothing but its own formulas.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>The four stations of every staffed building kind, shared by all hotels, and the older staff cards.</summary>
public static class StaffTables
{
    /// <summary>
    /// Row t belongs to StaffedTypes[t] and the column is the station, so another staffed type
    /// needs another row here or NewStaff fails on the index. Names alternate because Sex is
    /// derived from the position, 2 for even and 1 for odd.
    /// </summary>
    static readonly string[][] FirstNames =
    [
        ["Anna", "Ben", "Clara", "David"], ["Eva", "Felix", "Greta", "Hugo"], ["Iris", "Jonas", "Kira", "Leo"],
        ["Mia", "Noah", "Olga", "Paul"], ["Rosa", "Sam", "Tara", "Umar"], ["Vera", "Will", "Xenia", "Yuri"],
        ["Zoe", "Adam", "Bella", "Carl"], ["Dora", "Emil", "Fiona", "Gus"],
    ];

    public static List<NewStaff> NewStaff(TextBook text)
    {
        var rows = new List<NewStaff>();
        for (var t = 0; t < Kinds.StaffedTypes.Length; t++)
        {
            var type = Kinds.StaffedTypes[t];
            var (skin, job) = Kinds.StaffOf(type);
            for (var index = 0; index < 4; index++)
            {
                var name = $"{FirstNames[t][index]} the {job}";
                // Type 10 gets the two speed lists and leaves the income, tip, comfort and
                // reception lists empty; other types are the reverse.
                var cleaner = type == 10;
                // Ids stay unique because index is below 10: type 10, station 2 is 102. Five
                // levels mean five values in each bonus list but four steps of experience and
                // cost. The costs grow with the station, so station 3 pays 800 and 2400 dollars,
                // then 20 and 40 gems.
                rows.Add(new NewStaff
                {
                    ID = type * 10 + index,
                    Index = index,
                    Name_N = name,
                    Name = text.Key($"key_staff_{type}_{index}", name),
                    Sex = index % 2 == 0 ? 2 : 1,
                    BuildFuncType = type,
                    ServerGuestNum = 2,
                    // Dollars a game hour (30 s), shared by all hotels: small beside the first hotel's early income.
                    Wage = new[] { 1, 3, 6, 10 }[index],
                    // The first of each building is hired for nothing, so a hotel left with no dollars and no staff can always start again.
                    Recruit = new[] { 0, 600, 2500, 8000 }[index],
                    // Station 0 is open; 1 costs gems (the bar tutorial pays it from the first gems), 2 dollars, 3 gems.
                    UnlockWorkNum = new[] { "0,0", "10,1", "3000,0", "40,1" }[index],
                    IconName = $"staff_{skin}{index + 1}",
                    SkinName = $"{skin}{index + 1}",
                    StaffMaxLv = "5",
                    StaffLvUpNeedExp = "20,60,150,300",
                    StaffLvUpNeedCoset = $"0,{200 * (index + 1)};0,{600 * (index + 1)};1,{5 * (index + 1)};1,{10 * (index + 1)}",
                    InComeAdd = cleaner ? "" : "4,6,9,12,16",
                    TipAdd = cleaner ? "" : "2,3,4,5,6",
                    Comfortable = cleaner ? "" : "2,3,4,6,8",
                    Receive = cleaner ? "" : "3,4,6,8,10",
                    MoveSpeed = cleaner ? "5,10,15,20,25" : "",
                    CleanSpeed = cleaner ? "10,15,20,30,40" : "",
                });
            }
        }
        return rows;
    }

    /// <summary>
    /// Takes the first eight names, which are the first two rows of FirstNames.
    /// </summary>
    public static List<Staff> Names(TextBook text) =>
    [
        .. FirstNames.SelectMany(n => n).Take(8).Select((n, i) => new Staff { ID = i + 1, Name_N = n, Name = text.Key($"key_staffname_{i + 1}", n), Sex = i % 2 == 0 ? 2 : 1 }),
    ];

    /// <summary>
    /// Values grow in line with q: quality 3 has an InComeAdded of "15,30".
    /// </summary>
    public static List<StaffAttributes> Qualities() =>
    [
        .. Enumerable.Range(1, 4).Select(q => new StaffAttributes
        {
            ID = q,
            Type = q,
            UsingTime = $"{q},{2 * q}",
            InComeAdded = $"{5 * q},{10 * q}",
            InComeAddedPer = $"{q},{3 * q}",
            SatisfactionAdded = $"{q},{2 * q}",
            SatisfactionAddedPer = $"{q},{2 * q}",
            GuestWalkSpeed = $"{q},{2 * q}",
            WorkerWalkSpeed = $"{q},{2 * q}",
            limitBuild = "1,2,7",
            wage = $"{10 * q},{20 * q}",
            AttributeNum = $"1,{q}",
            GoldRoll = q,
            HasWorker = 1,
        }),
    ];

    /// <summary>
    /// Uses the suffix 1, the same picture NewStaff gives to station 0. Quality cycles through 1 to
    /// 4, the ids that Qualities makes, so the fifth type is back at 1.
    /// </summary>
    public static List<StaffShell> Looks() =>
    [
        .. Kinds.StaffedTypes.Select((type, i) => new StaffShell
        {
            ID = i + 1,
            Sex = i % 2 == 0 ? 2 : 1,
            ResIcon = $"staff_{Kinds.StaffOf(type).Skin}1",
            ResBody = $"staff_{Kinds.StaffOf(type).Skin}1",
            SkinName = $"{Kinds.StaffOf(type).Skin}1",
            Quality = i % 4 + 1,
        }),
    ];
}
