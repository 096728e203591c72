/*
 * Builds in-memory JSON tables for a small hotel, so tests can rely on fixed ids, hours, prices
 * and levels. Build starts from the tables of StateFixture and sets the builder, facility, staff,
 * tip box and guest tables under their resource paths. Building, Levels and Staff each make
 * dictionaries whose keys are the column names, and Json turns the collected rows into text. The
 * ids tie the tables together: a building row names its facility group, that group must have rows
 * in the facility table, and staff rows refer to a building's function number.
 */
using System.Text.Json;
using Vacancy.Game.Data.Tables;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Hotel.Buildings;

/// <summary>
/// The tables of a small first hotel: front desk 14, power 15, water 16, dining 17, bar 18 (10:00 to
/// 02:00, 5 points and 1 star to build), cleaning 19, car park 13, rooms 25 and 26 built, room 28 not.
/// </summary>
public static class HotelTables
{
    /// <summary>
    /// These ids are written into the builder rows below and used by the tests to look buildings
    /// up, so a change here moves both together.
    /// </summary>
    public const int Parking = 13, FrontDesk = 14, Power = 15, Water = 16, Dining = 17, Bar = 18, Cleaning = 19,
        Room = 25, Room2 = 26, LateRoom = 28;

    /// <summary>Groups: bar counter 1801, car park bays 1301, room furniture 2501 and 2601, the desk 1401.</summary>
    public const int BarCounter = 1801, Bays = 1301, Bed = 2501;

    /// <summary>
    /// The defaults describe a building that is open from 0:00 to 23:59 and needs no points or
    /// star. A call names only what differs, as the bar does with its hours, 5 points and star
    /// "0,1".
    /// </summary>
    static Dictionary<string, object> Building(int id, int func, string facility, int built, string init = "",
        int needPoint = 0, string star = "", string open = "0,0", string close = "23,59", int pre = -1) => new()
        {
            ["ID"] = id,
            ["Name"] = $"b{id}",
            ["UseScene"] = "0",
            ["Facility"] = facility,
            ["InitFacilityAndLv"] = init,
            ["DefaultStatus"] = built,
            ["BuildFuncType"] = func,
            ["BaseInCome"] = 10.0,
            ["BaseUsingTime"] = 10,
            ["HotelPointArawd"] = 1,
            ["NeedHotelPoint"] = needPoint,
            ["HotelStarLimit"] = star,
            ["BuildCost"] = 100.0,
            ["CurrencyType"] = 0,
            ["BuildTimeLimt"] = 60.0,
            ["BuildType"] = pre,
            ["OpenTime"] = open,
            ["CloseTime"] = close,
        };

    /// <summary>Levels 0..3: one look per level from level 1, two guests once built, two parking places a level.</summary>
    static IEnumerable<Dictionary<string, object>> Levels(int group) => Enumerable.Range(0, 4).Select(lv => new Dictionary<string, object>
    {
        ["ID"] = group * 10 + lv,
        ["Group"] = group,
        ["Level"] = lv,
        ["InSceneMaxLv"] = "0,3",
        ["InComePerHour"] = 200,
        ["EarningsAddtion"] = 1.5,
        ["UsingTime"] = 20.0,
        ["ServerGuestsNum"] = lv > 0 ? 2 : 0,
        ["CarStopNum"] = 2 * lv,
        ["FacilityShowLv"] = Math.Max(0, lv - 1),
        ["BuildingLimit"] = "0",
        ["FinishPointLimit"] = "-1",
        ["HotelStarLimit"] = "-1",
    });

    /// <summary>
    /// Four staff rows for one building function, with ids func * 10 + i, so function 7 gets 70 to
    /// 73 and function 10 gets 100 to 103. The ids stay distinct because i stays below 10. Only the
    /// first row has the lower tip addition.
    /// </summary>
    static IEnumerable<Dictionary<string, object>> Staff(int func) => Enumerable.Range(0, 4).Select(i => new Dictionary<string, object>
    {
        ["ID"] = func * 10 + i,
        ["Index"] = i,
        ["BuildFuncType"] = func,
        ["StaffMaxLv"] = "2",
        ["InComeAdd"] = "10,20",
        ["Receive"] = "10,20",
        ["TipAdd"] = i == 0 ? "5,5" : "10,10",
    });

    public static MemoryTextResources Build()
    {
        var res = StateFixture.Tables();
        // The init text pairs a facility group with its starting level. The car park starts at
        // level 2, which with two places a level gives the 4 places the parking tests expect, and
        // leaves one level to gain.
        res.Files["Datas/Builder"] = Json(new[]
        {
            Building(FrontDesk, 7, "1401", 1, init: "1401,1"),
            Building(Power, 9, "1501", 1, init: "1501,1"),
            Building(Water, 8, "1601", 1, init: "1601,1"),
            Building(Dining, 1, "1701", 1, init: "1701,1"),
            Building(Bar, 2, "1801", 0, needPoint: 5, star: "0,1", open: "10,0", close: "2,0"),
            Building(Cleaning, 10, "1901", 1, init: "1901,1"),
            Building(Parking, 12, "1301", 1, init: "1301,2"),
            Building(Room, 0, "2501", 1, init: "2501,1"),
            Building(Room2, 0, "2601", 1, init: "2601,1"),
            Building(LateRoom, 0, "2801", 0, needPoint: 0),
        });
        // The list holds the same ten groups as the builder rows above; a new building needs its
        // group added here too, or it has no levels.
        res.Files["Datas/Facility"] = Json(new[] { 1401, 1501, 1601, 1701, 1801, 1901, 1301, 2501, 2601, 2801 }.SelectMany(Levels));
        // Functions 1, 2, 7 and 10 are those of the dining room, bar, front desk and cleaning
        // rows, so only these get staff.
        res.Files["Datas/NewStaff"] = Json(new[] { 1, 2, 7, 10 }.SelectMany(Staff));
        // The property names of the anonymous type become the JSON keys, so their spelling is part
        // of the table format.
        res.Files["Datas/TipBoxInfo"] = Json(Enumerable.Range(0, 12).Select(lv => new { ID = lv, Level = lv, Limit = 200.0, Addtion = 0.0, LevelUpCost = "0,10" }));
        res.Files["Datas/Guest"] = Json(new[]
        {
            new Dictionary<string, object>
            {
                // Group 50001 is the one the lost item tests give their guests. Their exact payout
                // of 7 gems matches the second number of LostItemReward1, so the two change
                // together.
                ["ID"] = 50001, ["Group"] = 50001, ["SceneLimit"] = "-1", ["UnLockFacility"] = "-1", ["UnLockHotlePoint"] = "-1",
                ["UnLockScene"] = -1, ["Level"] = 3, ["Satisfaction"] = "1,2,3", ["Exp"] = "100,100,100", ["Tip"] = "1,1,1",
                ["LvUpReward"] = "1,1,1", ["RewardType"] = "1,1,1", ["RewardExpNum"] = "1,1,1", ["RewardKouBeiNum"] = "5,5,5",
                ["RoomExp"] = "1,2,3", ["HourRoomExp"] = "1,2,3", ["BuildExp"] = "1,1,2,3", ["SatisfactionOdd"] = "10,10",
                ["RoomIn"] = "2,4", ["LostItemReward1"] = "1,7", ["LostItemReward2"] = "0,20",
            },
        });
        return res;
    }

    static string Json(object rows) => JsonSerializer.Serialize(rows);
}
