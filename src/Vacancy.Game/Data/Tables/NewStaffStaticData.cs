namespace Vacancy.Game.Data.Tables;

/// <summary>
/// The staff member of one station (<c>Index</c> 0 to 3) of a building function type. Level lv reads
/// item [lv − 1] of the per-level lists. Note the two price cells: <c>UnlockWorkNum</c> is
/// "amount,currency", <c>StaffLvUpNeedCoset</c> is ";"-pairs of "currency,amount".
/// </summary>
public sealed class NewStaff
{
    public int ID;
    public int Index;
    public string Name_N = "";
    public string Name = "";
    public int Sex;
    public int BuildFuncType;
    public int ServerGuestNum;
    /// <summary>Dollars per game hour while hired.</summary>
    public double Wage;
    public double Recruit;
    public string UnlockWorkNum = "";
    public string IconName = "";
    public string SkinName = "";
    public string StaffMaxLv = "";
    public string StaffLvUpNeedExp = "";
    public string StaffLvUpNeedCoset = "";
    public string InComeAdd = "";
    public string TipAdd = "";
    public string Comfortable = "";
    public string Receive = "";
    public string MoveSpeed = "";
    public string CleanSpeed = "";
}

public sealed class NewStaffStaticData : StaticData<NewStaffStaticData>
{
    public List<NewStaff> NewStaff;
    readonly Dictionary<int, NewStaff> byId;
    readonly Dictionary<(int Index, int Type), NewStaff> byStation;

    public NewStaffStaticData()
    {
        Load(out NewStaff);
        byId = IndexFirst(NewStaff, r => r.ID);
        byStation = IndexFirst(NewStaff, r => (r.Index, r.BuildFuncType));
    }

    public List<NewStaff> GetAllNewStaff() => NewStaff;

    public NewStaff? GetNewStaff(int id) => byId.GetValueOrDefault(id);

    public NewStaff? GetNewStaff(string id) =>
        Cells.TryInt(id, out var n) ? GetNewStaff(n) : throw new ArgumentException($"{id} is not a number");

    public NewStaff? GetNewStaffByIdx(int index, int funcType) => byStation.GetValueOrDefault((index, funcType));

    NewStaff Row(int id) => GetNewStaff(id) ?? throw new KeyNotFoundException($"{id} was not found in NewStaff.json");

    public string NewStaffName(int id) => DataManager.GetLanguage(Row(id).Name);
    public int NewStaffInBuilder(int id) => Row(id).BuildFuncType;
    public double NewStaffWage(int id) => Row(id).Wage;
    public double NewStaffRecruit(int id) => Row(id).Recruit;

    /// <summary>(amount, currency) of unlocking the station; an unreadable item reads 0.</summary>
    public (int Amount, int Currency) NewStaffUnlockWorkNum(int id)
    {
        var v = Cells.Split(Row(id).UnlockWorkNum);
        Cells.TryInt(v[0], out var amount);
        var currency = 0;
        if (v.Length > 1) Cells.TryInt(v[1], out currency);
        return (amount, currency);
    }

    public string NewStaffIcon(int id) => Row(id).IconName;
    public string NewStaffSkin(int id) => Row(id).SkinName;
    public int NewStaffMaxLv(int id) => Cells.Int(Row(id).StaffMaxLv);

    /// <summary>Experience of rising from lv; 0 past the list (the top level).</summary>
    public double NewStaffLvUpNeedExp(int id, int lv)
    {
        var v = Cells.Split(Row(id).StaffLvUpNeedExp);
        return lv - 1 < v.Length && v[lv - 1].Length > 0 ? Cells.Double(v[lv - 1]) : 0;
    }

    /// <summary>(currency, amount) of rising from lv; (0, 0) past the list.</summary>
    public (int Currency, double Amount) NewStaffLvUpNeedCost(int id, int lv)
    {
        var v = Cells.Split(Row(id).StaffLvUpNeedCoset, ';');
        return lv - 1 < v.Length && v[lv - 1].Length > 0 ? Cells.KindAmount(v[lv - 1]) : (0, 0);
    }

    static string LevelItem(string cell, int lv) => cell.Length == 0 ? "" : Cells.Split(cell)[lv - 1];

    static int IntAt(string cell, int lv) => LevelItem(cell, lv) is { Length: > 0 } v ? Cells.Int(v) : 0;

    /// <summary>Income bonus in percent at a level.</summary>
    public double NewStaffInComeAdd(int id, int lv) => LevelItem(Row(id).InComeAdd, lv) is { Length: > 0 } v ? Cells.Double(v) : 0;

    public int NewStaffTipsAdd(int id, int lv) => IntAt(Row(id).TipAdd, lv);
    public int NewStaffSatisfaction(int id, int lv) => IntAt(Row(id).Comfortable, lv);
    public int NewStaffReceive(int id, int lv) => IntAt(Row(id).Receive, lv);
    public int NewStaffMoveSpeed(int id, int lv) => IntAt(Row(id).MoveSpeed, lv);
    public int NewStaffCleanSpeed(int id, int lv) => IntAt(Row(id).CleanSpeed, lv);
}
