/*
 * Serves two loaded tables: the data version and the settings of the hotels. SceneStaticData fills
 * its list and an index by ID in the constructor, and the per-hotel readers then go through
 * GetScene, which throws on an unknown hotel. Many settings stay text cells holding lists and are
 * parsed at read time with the Cells helpers, so the index a reader passes must fit the layout of
 * its cell. MainTaskStaticData also walks GameScene to decide which task lists to load.
 */
namespace Vacancy.Game.Data.Tables;

public sealed class Version
{
    public int ID;
    public string VersionName = "";
    public int VersionCode;
}

/// <summary>The data version; only the last row counts.</summary>
public sealed class GameVersionStaticData : StaticData<GameVersionStaticData>
{
    public List<Version> GameVersion;

    public GameVersionStaticData() => Load(out GameVersion);

    /// <summary>
    /// Counts from the end of the list, so table order decides and not the highest code: rows coded
    /// 3, 7, 5 give 5. An empty table throws.
    /// </summary>
    public int GetGameVersionCode() => GameVersion[^1].VersionCode;
    public string GetGameVersionName() => GameVersion[^1].VersionName;
}

/// <summary>One hotel: names, music, guest flow, cars, publicity levels and star bonuses.</summary>
public sealed class Scene
{
    public int ID;
    public string Name = "";
    public string NameID = "";
    public int PointNum;
    public int GuestLimit;
    public int DayGuestLimitMin;
    public int NightGuestLimitMin;
    public string StarReward = "";
    public int CurrencyType;
    public string Description = "";
    public string SceneIcon = "";
    public string BGM = "";
    /// <summary>
    /// Game minutes; GuestRefreshInvtervalTime turns them into real seconds.
    /// </summary>
    public double GuestRefreshInterval;
    public double DayGuestRefreshAllTime;
    public double NightGuestRefreshAllTime;
    public double DayGuestParaZ;
    public double NightGuestParaZ;
    public string GuestParaF = "";
    /// <summary>
    /// A "min,max" pair in game minutes; CarRefreshInterval needs both items.
    /// </summary>
    public string CarInterval = "";
    public double ShowCar;
    public string CarHasGuest = "";
    public string XuanChuanGuest = "";
    /// <summary>
    /// Groups split by ";", one per publicity level, each a "currency,amount" pair; the other
    /// XuanChuan cells hold one number per level.
    /// </summary>
    public string XuanChuanCost = "";
    public string XuanChuanDuration = "";
    public string XuanChuanCostPreS = "";
    public string IconforStaff = "";
    public string HotelLvUpEx = "";
    public string HotelInComeAdd = "";
    /// <summary>
    /// Groups of building numbers split by ";", with one more group in front than the other star
    /// cells have items.
    /// </summary>
    public string NeedHotelStar = "";
    public int WorkerMax;
    public double WorkerCostBase;
    public int WorkerCostFactor;
    public double BuildTime;
    public string GuestNumber = "";
}

/// <summary>The hotels, numbered by row <c>ID</c>; hotel n plays in the scene "Scene{n}".</summary>
public sealed class SceneStaticData : StaticData<SceneStaticData>
{
    public List<Scene> GameScene;
    readonly Dictionary<int, Scene> byId;

    public SceneStaticData()
    {
        Load(out GameScene);
        // Needs the loaded list, so it comes after Load. The index is built once; a row added to
        // GameScene later would not be found by GetScene.
        byId = IndexFirst(GameScene, r => r.ID);
    }

    public Scene GetScene(int id) =>
        byId.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{id} was not found in Scene.json");

    public Scene GetScene(string id) => GetScene(Cells.Id(id));

    public List<Scene> GetAllScene() => GameScene;

    /// <summary>
    /// The shown name comes from NameID, used as a language key, not from the Name column.
    /// </summary>
    public string SceneName(int id) => DataManager.GetLanguage(GetScene(id).NameID);
    public string SceneDesc(int id) => DataManager.GetLanguage(GetScene(id).Description);
    public string SceneIcon(int id) => GetScene(id).SceneIcon;
    public string SceneBgm(int id) => GetScene(id).BGM;

    /// <summary>Seconds between two guest refreshes (game minutes at 120 game seconds per real second).</summary>
    public double GuestRefreshInvtervalTime(int id) => GetScene(id).GuestRefreshInterval * 60 / 120;

    public double DayGuestRefreshAllTime(int id) => GetScene(id).DayGuestRefreshAllTime;
    public double NightGuestRefreshAllTime(int id) => GetScene(id).NightGuestRefreshAllTime;
    public double DayGuestParaZ(int id) => GetScene(id).DayGuestParaZ;
    public double NightGuestParaZ(int id) => GetScene(id).NightGuestParaZ;

    /// <summary>
    /// Both items must be present: the cell is split and read by position, so a single number
    /// throws on the second read.
    /// </summary>
    public (double Min, double Max) GuestParaF(int id)
    {
        var v = Cells.Split(GetScene(id).GuestParaF);
        return (Cells.Double(v[0]), Cells.Double(v[1]));
    }

    public int SceneGuestLimitMax(int id) => GetScene(id).GuestLimit;
    public int SceneDayGuestLimitMin(int id) => GetScene(id).DayGuestLimitMin;
    public int SceneNightGuestLimitMin(int id) => GetScene(id).NightGuestLimitMin;

    /// <summary>Real seconds bounding the wait between two cars.</summary>
    public (double Min, double Max) CarRefreshInterval(int id)
    {
        var v = Cells.Split(GetScene(id).CarInterval);
        // Game minutes become real seconds as in GuestRefreshInvtervalTime: "10,30" gives 5 and
        // 15.
        return (Cells.Double(v[0]) * 60 / 120, Cells.Double(v[1]) * 60 / 120);
    }

    /// <summary>A fresh draw: true with <c>ShowCar</c> percent chance.</summary>
    public bool IsShowCar(int id) => GetScene(id).ShowCar > Vacancy.Engine.Rand.Range(0, 100);

    public (int A, int B) CarHasGuest(int id) => Cells.IntPair(GetScene(id).CarHasGuest);

    /// <summary>Extra guests of a publicity level as a fraction; 0 when none runs (−1).</summary>
    public float SceneGuest(int id, int idx) => idx == -1 ? 0 : Cells.IntAt(GetScene(id).XuanChuanGuest, idx) / 100f;

    public int XunChuanGuest(int id, int xuanchuanIdx) =>
        xuanchuanIdx == -1 ? 0 : Cells.IntAt(GetScene(id).XuanChuanGuest, xuanchuanIdx);

    /// <summary>
    /// The −1 check must come before the split, as −1 is no valid array index. With "1,500;2,300",
    /// index 1 gives currency 2 and amount 300; an index past the last group throws.
    /// </summary>
    public (int Currency, double Amount) XunChuanCost(int id, int xuanchuanIdx) =>
        xuanchuanIdx == -1 ? (0, 0) : Cells.KindAmount(Cells.Split(GetScene(id).XuanChuanCost, ';')[xuanchuanIdx]);

    public int XunChuanCostPreS(int id, int xuanchuanIdx) =>
        xuanchuanIdx == -1 ? 0 : Cells.IntAt(GetScene(id).XuanChuanCostPreS, xuanchuanIdx);

    /// <summary>Campaign length in minutes.</summary>
    public int XuanChuanDuration(int id, int xuanchuanIdx) =>
        xuanchuanIdx == -1 ? 0 : Cells.IntAt(GetScene(id).XuanChuanDuration, xuanchuanIdx);

    /// <summary>
    /// Unlike the other publicity readers, −1 does not give 0 here: it reads the first item, the
    /// same one as index 0.
    /// </summary>
    public int SceneGuestNumber(int id, int publicityIndex) =>
        Cells.IntAt(GetScene(id).GuestNumber, publicityIndex == -1 ? 0 : publicityIndex);

    public string IconforStaff(int id) => GetScene(id).IconforStaff;

    /// <summary>Income bonus shown for star item lv + 1.</summary>
    public double InComeAddOnStar(int id, int lv) => Cells.DoubleAt(GetScene(id).HotelInComeAdd, lv);

    /// <summary>Buildings unlocked with star item lv + 1: group lv + 1, since the cell has one more group in front.</summary>
    public int[] UnlockBuildOnStar(int id, int lv) => Cells.Ints(Cells.Split(GetScene(id).NeedHotelStar, ';')[lv + 1]);

    public double LvUpEx(int id, int lv) => Cells.DoubleAt(GetScene(id).HotelLvUpEx, lv);

    public (int Currency, double Amount) SceneStarReward(int id, int star)
    {
        var row = GetScene(id);
        // The star is clamped to the five items 0 to 4, so 7 reads item 4 and −1 reads item 0. The
        // currency is the hotel's own and does not vary with the star.
        return (row.CurrencyType, Cells.DoubleAt(row.StarReward, Math.Clamp(star, 0, 4)));
    }

    public int SceneWorkerMax(int id) => GetScene(id).WorkerMax;
    public double SceneWorkerCostBase(int id) => GetScene(id).WorkerCostBase;
    public int SceneWorkerCostFactor(int id) => GetScene(id).WorkerCostFactor;
    public double BuildTime(int id) => GetScene(id).BuildTime;
}
