using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// An offer taken by watching an advert or spending a ticket. Rows 0 (investor), 2 (tour bus) and
/// 4 (cleaning period) are read by id; <c>Intervals</c> is in real seconds.
/// </summary>
public sealed class Advertise
{
    public int ID;
    public string Name = "";
    public string NameID = "";
    public string Describe = "";
    public string CurrencyNum = "";
    public int CurrencyType;
    public string GuestNum = "";
    public int SkipNight;
    public int Clean;
    public double Intervals;
    public string CurrentMapInCome = "";
    public string GuestFloatRate = "";
    public string InComeRate = "";
}

public sealed class AdvertiseStaticData : StaticData<AdvertiseStaticData>
{
    public const int Investor = 0, SkipNight = 1, TourBus = 2, CleanRooms = 3, CleaningPeriod = 4;

    public List<Advertise> Advertises;

    public AdvertiseStaticData() => Load(out Advertises);

    public List<Advertise> GetAllAdvertises() => Advertises;

    public Advertise GetAdvertise(int id) =>
        Advertises.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} was not founded in Advertise");

    public Advertise GetAdvertise(string id) => GetAdvertise(Cells.Id(id));

    public double GetAdvertisIntervals(int id) => GetAdvertise(id).Intervals;

    public (int Min, int Max) GetAdvertiseGuestNumberLimit(int id) => Cells.IntPair(GetAdvertise(id).GuestNum);

    public float GetAdvertiseGuestFloatRate(int id) => RandomRate(GetAdvertise(id).GuestFloatRate);

    public float GetAdvertiseInComeRate(int id) => RandomRate(GetAdvertise(id).InComeRate);

    /// <summary>A fresh draw from [min, max + 1] percent, as a fraction: "80,120" gives 0.80 to 1.21.</summary>
    static float RandomRate(string cell)
    {
        var v = Cells.Split(cell);
        return Rand.Range(Cells.Float(v[0]), Cells.Float(v[1]) + 1) / 100;
    }
}

/// <summary>A hired manager: <c>TypeEffect</c> 0 raises income by <c>Effect</c> percent, 1 adds <c>Effect</c> hours of offline earnings.</summary>
public sealed class ProManager
{
    public int ID;
    public string Name = "";
    public string Description = "";
    public string NameID = "";
    public string DescriptionID = "";
    public double Effect;
    public int TypeEffect;
    public double InvestAddtion;
}

public sealed class ProManagerStaticData : StaticData<ProManagerStaticData>
{
    public List<ProManager> ProManagers;

    public ProManagerStaticData() => Load(out ProManagers);

    public List<ProManager> GetAllProManagers() => ProManagers;

    public ProManager GetProManager(int id) =>
        ProManagers.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} was not founded in ProManager.json");

    public ProManager GetProManager(string id) => GetProManager(Cells.Id(id));

    public string ProManagerName(int id) => DataManager.GetLanguage(GetProManager(id).NameID);
    public string ProManagerDescription(int id) => DataManager.GetLanguage(GetProManager(id).DescriptionID);

    /// <summary>(type, value): hours for type 1, a fraction for type 0.</summary>
    public (int Type, double Value) ProManagerEffect(int id)
    {
        var row = GetProManager(id);
        return (row.TypeEffect, row.TypeEffect == 1 ? row.Effect : row.Effect / 100);
    }

    public double ProManagerInvestAddtion(int id) => GetProManager(id).InvestAddtion / 100;
}
