/*
 * Holds two independent tables, the venture visitor's stakes and the display's hints, each loaded
 * as one list when its table is constructed. Lookups scan that list by ID, so the first row wins
 * when an ID repeats. Cells with several values stay as text in the rows and are parsed by Cells
 * on each getter call.
 */
namespace Vacancy.Game.Data.Tables;

/// <summary>One stake of the venture visitor; row 0 also holds his stay and return times.</summary>
public sealed class VentureCapital
{
    public int ID;
    public string Invest = "";
    public string Payback = "";
    public double Probability;
    public int StayTime;
    public int RefreshTime;
    public string DayTime = "";
    public string NightTime = "";
}

public sealed class VetureCapitalStaticData : StaticData<VetureCapitalStaticData>
{
    public List<VentureCapital> VentureCapitalData;

    /// <summary>
    /// The resource name comes from the row type, so this reads "Datas/VentureCapital", whatever
    /// the table class is called.
    /// </summary>
    public VetureCapitalStaticData() => Load(out VentureCapitalData);

    public VentureCapital? GetVentureCapital(int id) => VentureCapitalData.Find(r => r.ID == id);
    public VentureCapital? GetVentureCapital(string id) => GetVentureCapital(Cells.Id(id));

    /// <summary>
    /// Backs the value getters, which throw for an unknown id; GetVentureCapital returns null for
    /// the same id.
    /// </summary>
    VentureCapital Row(int id) => GetVentureCapital(id) ?? throw new KeyNotFoundException($"{id} was not found in VentureCapital.json");

    /// <summary>The stake at a star column, no offset (callers pass star − 1, at least 0).</summary>
    public double GetVCInvest(int id, int hotelStar) => Cells.DoubleAt(Row(id).Invest, hotelStar);

    public double GetVCPayback(int id) => Cells.Double(Row(id).Payback);
    public double GetPayBackOdd(int id) => Row(id).Probability;
    public int GetVCStayTime(int id) => Row(id).StayTime;
    public int GetVCRefreshTime(int id) => Row(id).RefreshTime;
    public (int A, int B) GetVCShowOnDay(int id) => Cells.IntPair(Row(id).DayTime);
    public (int A, int B) GetVCShowOnNight(int id) => Cells.IntPair(Row(id).NightTime);
    public List<VentureCapital> GetAllVentureCapitalData() => VentureCapitalData;
}

/// <summary>A rotating help hint of the display.</summary>
public sealed class Hint
{
    public int ID;
    public string Conditions = "";
    public string Hits = "";
    public string HitString = "";
    /// <summary>Seconds the display waits before showing it.</summary>
    public int Time;
}

public sealed class HintStaticData : StaticData<HintStaticData>
{
    public List<Hint> Hints;

    public HintStaticData() => Load(out Hints);

    /// <summary>
    /// Throws for an unknown id where GetVentureCapital returns null, so HintInfo and HintTime fail
    /// the same way.
    /// </summary>
    public Hint GetHint(int id) => Hints.Find(r => r.ID == id) ?? throw new KeyNotFoundException($"{id} was not founded in Hint.json");
    public Hint GetHint(string id) => GetHint(Cells.Id(id));
    /// <summary>
    /// HitString is a key passed to DataManager.GetLanguage on each call, not the text to show.
    /// </summary>
    public string HintInfo(int id) => DataManager.GetLanguage(GetHint(id).HitString);
    public int HintTime(int id) => GetHint(id).Time;
    public List<Hint> GetAllHints() => Hints;
}
