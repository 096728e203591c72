/*
 * Holds two tables of hotel progress: point milestones with their rewards, and the star rows of
 * each hotel. Each constructor loads its rows; milestones are then found by scanning the list,
 * stars through an index on hotel and star. Star cells that pack several values stay as text and
 * are parsed on each query. A missing row throws, except in GetHotelStar, which returns null.
 */
namespace Vacancy.Game.Data.Tables;

/// <summary>A hotel-point milestone that pays once. Ids are unique over all hotels, since claims are saved by id.</summary>
public sealed class FinishPoint
{
    public int ID;
    public int InSceneNum;
    public int FinishPointNum;
    public int RewardNum;
    public int RewardType;
}

public sealed class FinishPointStaticData : StaticData<FinishPointStaticData>
{
    public List<FinishPoint> FinishPoints;

    public FinishPointStaticData() => Load(out FinishPoints);

    /// <summary>
    /// Builds a new list in table order, empty when the hotel has no milestones.
    /// </summary>
    public List<FinishPoint> GetAllFinishPoints(int scene) => FinishPoints.FindAll(r => r.InSceneNum == scene);

    /// <summary>
    /// Both hotel and id must match, so a valid id asked for under another hotel throws.
    /// </summary>
    public FinishPoint GetFinishPoint(int id, int scene) =>
        FinishPoints.Find(r => r.InSceneNum == scene && r.ID == id) ?? throw new KeyNotFoundException($"{id} was not founded in FinishPoint.json");

    public FinishPoint GetFinishPoint(string id, int scene) => GetFinishPoint(Cells.Id(id), scene);

    public int GetFinishPointNum(int id, int scene) => GetFinishPoint(id, scene).FinishPointNum;

    /// <summary>(amount, kind): the amount comes first.</summary>
    public (int Amount, int Kind) GetFinishReward(int id, int scene)
    {
        var row = GetFinishPoint(id, scene);
        return (row.RewardNum, row.RewardType);
    }
}

/// <summary>Star row s of a hotel: what rising from s to s + 1 needs, and what star s brings.</summary>
public sealed class HotelStar
{
    public int ID;
    public int InSceneNum;
    public int Star;
    public int FinishPoint;
    public double AllInCome;
    public string GuestNumLv = "";
    public string StarLvUpKouBei = "";
    public string Reward = "";
    public string RoomIncome = "";
    public int FacilityMaxLv;
}

public sealed class HotelStarStaticData : StaticData<HotelStarStaticData>
{
    public List<HotelStar> HotelStars;
    /// <summary>
    /// Keyed by hotel and star together, since star numbers repeat from hotel to hotel.
    /// </summary>
    readonly Dictionary<(int Scene, int Star), HotelStar> byKey;

    public HotelStarStaticData()
    {
        // The index is made from the list that Load fills, so this order matters.
        Load(out HotelStars);
        byKey = IndexFirst(HotelStars, r => (r.InSceneNum, r.Star));
    }

    /// <summary>
    /// Returns null without logging, which lets callers probe for a star beyond the last row.
    /// </summary>
    public HotelStar? GetHotelStar(int sceneId, int star) => byKey.GetValueOrDefault((sceneId, star));

    public HotelStar? GetHotelStar(string sceneId, int star) => GetHotelStar(Cells.Id(sceneId), star);

    /// <summary>
    /// Turns that null into an exception for the getters below, which need a row to read from.
    /// </summary>
    HotelStar Row(int sceneId, int star) =>
        GetHotelStar(sceneId, star) ?? throw new KeyNotFoundException($"star {star} of hotel {sceneId} was not found in HotelStar.json");

    public List<HotelStar> GetAllHotelStarsByScene(int sceneId) => HotelStars.FindAll(r => r.InSceneNum == sceneId);

    public int HotelStarLvUpFinishPoint(int sceneId, int star) => Row(sceneId, star).FinishPoint;
    public double HotelStarLvUpAllInCome(int sceneId, int star) => Row(sceneId, star).AllInCome;

    public int HotelStarLvUpKoubei(int sceneId, int star)
    {
        var cell = Row(sceneId, star).StarLvUpKouBei;
        // An empty cell means no requirement and counts as 0.
        return string.IsNullOrEmpty(cell) ? 0 : Cells.Int(cell);
    }

    public (int A, int B) HotelStarLvUpGuest(int sceneId, int star)
    {
        var cell = Row(sceneId, star).GuestNumLv;
        // An empty cell gives (0, 0) instead of being parsed.
        return string.IsNullOrEmpty(cell) ? (0, 0) : Cells.IntPair(cell);
    }

    /// <summary>
    /// The kind comes first here, the reverse of GetFinishReward, so take care when deconstructing
    /// the two.
    /// </summary>
    public (int Kind, double Amount) GetReward(int sceneId, int star) => Cells.KindAmount(Row(sceneId, star).Reward);

    /// <summary>The star's income bonus as a fraction when its type is the one asked for, else 0.</summary>
    public double GetInCome(int sceneId, int star, int type)
    {
        var cell = Row(sceneId, star).RoomIncome;
        if (string.IsNullOrEmpty(cell)) return 0;
        var v = Cells.Split(cell);
        // The cell holds a type and a percentage: type 2 with 15 gives 0.15 when type 2 is asked
        // for and 0 for type 1. A cell with a single part also gives 0.
        return v.Length >= 2 && Cells.Int(v[0]) == type ? Cells.Double(v[1]) / 100 : 0;
    }

    public int FacilityMaxLv(int sceneId, int star) => Row(sceneId, star).FacilityMaxLv;
}
