/*
 * Builds a self-contained game for state tests from tiny JSON tables, a hand-set wall clock, a
 * seeded random source and a key-value store, all in memory. The constructor only prepares these;
 * Start brings up the runtime and loads, so a test can edit Content between the two. Quit saves
 * and commits, Restart goes on with the same fixture, and Next hands back a second, unstarted
 * fixture over the reopened store. The managers and GameResources.Source are reached through
 * static members, so two fixtures should not have games running side by side.
 */
using System.Text.Json;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data.State;

/// <summary>
/// A small two-hotel economy and a headless game on it: the runtime, the table registry and the player
/// state on a root object, saving to a store in memory.
/// </summary>
public sealed class StateFixture : IDisposable
{
    /// <summary>
    /// Building ids. The part groups in Tables are the id times 100 plus a running number, so 25
    /// owns 2501 and 2502. SecondDesk stands in scene 1, the others in scene 0.
    /// </summary>
    public const int FrontDesk = 14, PowerPlant = 15, Bar = 18, Room = 25, Parking = 13, SecondDesk = 3;

    /// <summary>
    /// Restart replaces this object, so read the property again afterwards instead of keeping the
    /// old reference.
    /// </summary>
    public MemoryKeyValueStore Store { get; private set; }
    public ManualWallClock Wall { get; }
    /// <summary>
    /// Null until Start has run; the null-forgiving initialiser hides that from the compiler.
    /// </summary>
    public Runtime Runtime { get; private set; } = null!;
    public BeanManager Bean => BeanManager.Instance;
    /// <summary>
    /// Each fixture gets its own set, and Start hands this very object to the game, so edits made
    /// before Start take effect and stay within this fixture.
    /// </summary>
    public MemoryTextResources Content { get; } = Tables();

    public StateFixture(MemoryKeyValueStore? store = null, DateTime? now = null)
    {
        Store = store ?? new MemoryKeyValueStore();
        Wall = new ManualWallClock(now ?? new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
    }

    /// <summary>Starts the game as the root object does: tables, then the saved sections, then the tasks.</summary>
    public StateFixture Start()
    {
        // The manual clock and the seeded random source are new at each start, while Wall is kept,
        // so a restarted game draws from the same seed but goes on at the same wall time.
        Runtime = Runtime.Start(new HostServices(new ManualClock(), Wall, new SeededRandom(3)));
        // The store and the table source are put in place before any component is added, so
        // whatever a component reads on being added finds them.
        Runtime.SetService<IKeyValueStore>(Store);
        GameResources.Source = Content;
        var root = new GameObject("GameManager");
        root.DontDestroyOnLoad();
        root.AddComponent<DataManager>();
        root.AddComponent<BeanManager>();
        // The registry has no task table until this call, so it comes before the task state is
        // loaded.
        DataManager.Instance.LoadTaskData();
        Bean.LoadTaskBean();
        Bean.LoadSomeBean();
        return this;
    }

    /// <summary>Quits: everything saved and committed, the runtime shut down.</summary>
    public void Quit()
    {
        // Saving puts the state into the store and flushing commits it. In the other order the
        // last changes would stay uncommitted and be lost when the store is reopened.
        BeanManager.SaveAll();
        Store.FlushNow();
        Runtime.Shutdown();
    }

    /// <summary>Quits and starts again on what the store committed.</summary>
    public StateFixture Restart()
    {
        Quit();
        // Content and Wall are not replaced, so table edits and the current time carry over into
        // the new launch.
        Store = Store.Reopen();
        return Start();
    }

    /// <summary>
    /// Quits and prepares the next launch on what the store committed, some time later and with the
    /// tables as <paramref name="edit"/> leaves them; the caller starts it.
    /// </summary>
    public StateFixture Next(Action<MemoryTextResources>? edit = null, TimeSpan later = default)
    {
        Quit();
        // The new fixture builds its tables afresh, so edits made to this one's Content must be
        // repeated in edit. With later left out the wall time is unchanged; two hours after 09:00
        // gives 11:00.
        var next = new StateFixture(Store.Reopen(), Wall.UtcNow + later);
        edit?.Invoke(next.Content);
        return next;
    }

    public void Dispose()
    {
        // After Quit the runtime is already down, and this check avoids a second shutdown.
        if (Runtime.IsRunning) Runtime.Shutdown();
        // The source is static and would otherwise keep serving these small tables to whatever
        // runs next.
        GameResources.Source = new FolderTextResources("content");
    }

    /// <summary>
    /// Property names become the JSON column names letter for letter, so spellings such as
    /// HotelPointArawd must be kept. Declared as object, the rows are written by their runtime
    /// type.
    /// </summary>
    static string Json(object rows) => JsonSerializer.Serialize(rows);

    /// <summary>
    /// The init text lists part group and level in pairs: "2501,1;2502,2" puts part 2501 at level 1
    /// and part 2502 at level 2. Opening hours run from 0:00 to 23:59, so tests need not mind the
    /// time of day.
    /// </summary>
    static object Building(int id, int scene, int func, string facility, int built, string init = "", double baseIncome = 10,
        int award = 1, int needPoint = 0, string starLimit = "", double cost = 100) => new
        {
            ID = id,
            Name = $"b{id}",
            UseScene = $"{scene}",
            Facility = facility,
            InitFacilityAndLv = init,
            DefaultStatus = built,
            BuildFuncType = func,
            BaseInCome = baseIncome,
            BaseUsingTime = 10,
            HotelPointArawd = award,
            NeedHotelPoint = needPoint,
            HotelStarLimit = starLimit,
            BuildCost = cost,
            CurrencyType = 0,
            BuildTimeLimt = 60.0,
            BuildType = -1,
            OpenTime = "0,0",
            CloseTime = "23,59",
        };

    /// <summary>Levels 0..3 of a group: 2.0 an hour, ×1.5, +10 % special income, 20 % faster, 2 places, 10 power a level.</summary>
    static IEnumerable<object> Levels(int group, int scene) => Enumerable.Range(0, 4).Select(lv => new
    {
        ID = group * 10 + lv,
        Group = group,
        Level = lv,
        InSceneMaxLv = $"{scene},3",
        InComePerHour = 200,
        EarningsAddtion = 1.5,
        SPInCome = 10.0,
        UsingTime = 20.0,
        ServerGuestsNum = 2,
        GetPower = 10.0 * lv,
        GetWater = 0.0,
        PowerNeed = 1.0,
        WaterNeed = 0.0,
        BuildingLimit = "0",
        FinishPointLimit = "-1",
        HotelStarLimit = "-1",
    });

    /// <summary>
    /// Level is 3, and Satisfaction, Exp, Tip and the reward lists hold three entries to match, so
    /// change them together.
    /// </summary>
    static object Guest(int group, string points = "-1") => new
    {
        ID = group,
        Group = group,
        SceneLimit = "-1",
        UnLockFacility = "-1",
        UnLockHotlePoint = points,
        UnLockScene = -1,
        Level = 3,
        Satisfaction = "1,2,3",
        Exp = "100,100,100",
        Tip = "1,1,1",
        LvUpReward = "1,1,1",
        RewardType = "1,1,1",
        RewardExpNum = "1,1,1",
        RewardKouBeiNum = "5,5,5",
        RoomExp = "1,2,3",
        HourRoomExp = "1,2,3",
        BuildExp = "1,1,2,3",
        SatisfactionOdd = "10,10",
        RoomIn = "2,4",
    };

    /// <summary>
    /// Ids are the kind times 10 plus the index, so kind 7 gives 70 to 73 and kind 10 gives 100 to
    /// 103 without a clash. StaffMaxLv 2 goes with the two entries in InComeAdd and Receive.
    /// </summary>
    static IEnumerable<object> Staff(int func) => Enumerable.Range(0, 4).Select(i => new
    {
        ID = func * 10 + i,
        Index = i,
        BuildFuncType = func,
        StaffMaxLv = "2",
        InComeAdd = "10,20",
        Receive = "10,20",
    });

    /// <summary>
    /// The mark is the id as text, and tasks sort by mark as text, so an id of 10 would come before
    /// 2.
    /// </summary>
    static object Task(int id, int type, string tag1, string facility = "-1", string tag2 = "") => new
    {
        ID = id,
        Mark = $"{id}",
        CanShow = 1,
        FinishedType = type,
        Tag1 = tag1,
        Tag2 = tag2,
        FacilityID = facility,
    };

    /// <summary>Star rows need 10 points per star; the room bonus is type 0 up to star 3, type 1 above.</summary>
    static IEnumerable<object> Stars(int scene) => Enumerable.Range(0, 6).Select(s => new
    {
        ID = scene * 10 + s,
        InSceneNum = scene,
        Star = s,
        FinishPoint = 10 * (s + 1),
        StarLvUpKouBei = "0",
        RoomIncome = s <= 3 ? "0,20" : "1,20",
        Reward = "0,10",
    });

    public static MemoryTextResources Tables()
    {
        var res = new MemoryTextResources();
        // A missing table is a load error, while an empty array loads as a table without rows.
        foreach (var name in new[]
        {
            "Language", "Character", "Staff", "StaffAttributes", "StaffShell", "Advertise", "Hint", "FinishPoint", "TipBoxInfo",
            "GuestDialog", "SignIn", "VentureCapital", "Mascot", "BoardGame", "BoardGameMainEvent", "BoardGameSubEvent",
            "SpecialPackage", "SpecialPackageInfo",
        })
            res.Files["Datas/" + name] = "[]";
        res.Files["Datas/Version"] = Json(new[] { new { ID = 0, VersionName = "1.0", VersionCode = 1 } });
        res.Files["Datas/Scene"] = Json(new[] { 0, 1 }.Select(id => new
        {
            ID = id,
            GuestLimit = 100,
            DayGuestLimitMin = 80,
            DayGuestParaZ = 200.0,
            BGM = "Bgm0",
            GuestRefreshInterval = 2.0,
            DayGuestRefreshAllTime = 30.0,
            GuestParaF = "80,120",
        }));
        // Bar is the one building that starts unbuilt, and the only one with a point need (5) and
        // a star limit.
        res.Files["Datas/Builder"] = Json(new[]
        {
            Building(FrontDesk, 0, 7, "1401", 1),
            Building(PowerPlant, 0, 9, "1501", 1, init: "1501,1"),
            Building(Room, 0, 0, "2501,2502", 1, init: "2501,1;2502,2", baseIncome: 5),
            Building(Bar, 0, 2, "1801", 0, needPoint: 5, starLimit: "0,1"),
            Building(Parking, 0, 12, "1301", 1, award: 5),
            Building(SecondDesk, 1, 7, "301", 1),
        });
        // Seven groups with four levels each give 28 rows; group 2501 gets the ids 25010 to 25013.
        res.Files["Datas/Facility"] = Json(new[] { (1401, 0), (1501, 0), (2501, 0), (2502, 0), (1801, 0), (1301, 0), (301, 1) }
            .SelectMany(g => Levels(g.Item1, g.Item2)));
        res.Files["Datas/Guest"] = Json(new[] { Guest(50001), Guest(50004, points: "20") });
        // Kinds 0, 9 and 12 get no staff, which leaves Room, PowerPlant and Parking without any.
        res.Files["Datas/NewStaff"] = Json(new[] { 1, 2, 3, 4, 5, 6, 7, 10 }.SelectMany(Staff));
        res.Files["Datas/HotelStar"] = Json(Stars(0).Concat(Stars(1)));
        res.Files["Datas/MainTask0"] = Json(new[] { Task(1, 4, "5"), Task(2, 6, "1000"), Task(3, 1, "2", "2501,-1") });
        res.Files["Datas/MainTask1"] = Json(new[] { Task(1, 4, "1") });
        res.Files["Datas/Package"] = Json(new[] { new { ID = 4 } });
        res.Files["Datas/Treasurechest"] = Json(new[] { new { ID = 1 } });
        res.Files["Datas/TimedActivity"] = Json(new[] { new { Step = 1 }, new { Step = 2 } });
        res.Files["Datas/ProManager"] = Json(new[] { new { ID = 4, TypeEffect = 0, Effect = 20.0 }, new { ID = 5, TypeEffect = 0, Effect = 30.0 } });
        return res;
    }
}
