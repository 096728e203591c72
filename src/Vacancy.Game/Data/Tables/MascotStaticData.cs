namespace Vacancy.Game.Data.Tables;

/// <summary>
/// The mascot's promotions. Per-level lists hold their last item beyond their end. Separators differ:
/// <c>GetGuestNum</c>, <c>MaxUseNum</c>, <c>XuanChuanCD</c> use ","; <c>LvUpNeedExp</c> ";";
/// the price cells ";"-pairs of "type,amount".
/// </summary>
public sealed class Mascot
{
    public int ID;
    public string NameKey = "";
    /// <summary>One "scene,points" group per hotel, by position.</summary>
    public string OnSceen = "";
    public int MaxLevel;
    public string GetGuestNum = "";
    public string MaxUseNum = "";
    /// <summary>Real seconds.</summary>
    public string XuanChuanCD = "";
    public string XuanChuanCost = "";
    public string LvUpNeedExp = "";
    public string LvUpNeedCost = "";
    public string Name = "";
}

public sealed class MascotStaticData : StaticData<MascotStaticData>
{
    public List<Mascot> MascotData;

    public MascotStaticData() => Load(out MascotData);

    public List<Mascot> GetAllVentureCapitalData() => MascotData;

    public Mascot? GetMascot(int id) => MascotData.Find(r => r.ID == id);
    public Mascot? GetMascot(string id) => GetMascot(Cells.Id(id));

    Mascot Row(int id) => GetMascot(id) ?? throw new KeyNotFoundException($"{id} was not found in Mascot.json");

    public string GetMascotName(int id) => DataManager.GetLanguage(Row(id).NameKey);

    /// <summary>The hotel points from which the mascot shows in a hotel; 0 past the last group.</summary>
    public int GetShowHotelPointOnScene(int id, int hotel)
    {
        var groups = Cells.Split(Row(id).OnSceen, ';');
        return hotel < groups.Length ? Cells.IntAt(groups[hotel], 1) : 0;
    }

    public int GetMascotMaxLv(int id) => Row(id).MaxLevel;
    public int GetMascotGetGuestNum(int id, int lv) => Cells.Int(Cells.Clamped(Row(id).GetGuestNum, lv, ','));
    public int GetMascotUseNum(int id, int lv) => Cells.Int(Cells.Clamped(Row(id).MaxUseNum, lv, ','));
    public int GetMascoCD(int id, int lv) => Cells.Int(Cells.Clamped(Row(id).XuanChuanCD, lv, ','));
    public double GetMascotLvUpNeedExp(int id, int lv) => Cells.Double(Cells.Clamped(Row(id).LvUpNeedExp, lv, ';'));
    public (int Type, double Amount) GetMascotLvUpNeedCost(int id, int lv) => Cells.KindAmount(Cells.Clamped(Row(id).LvUpNeedCost, lv, ';'));
    public (int Type, double Amount) GetMascotXuanCost(int id, int lv) => Cells.KindAmount(Cells.Clamped(Row(id).XuanChuanCost, lv, ';'));
}
