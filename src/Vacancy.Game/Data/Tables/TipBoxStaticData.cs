/*
 * Loads the tip-box levels from "Datas/TipBoxInfo" and answers lookups by level. The list is
 * loaded first and then indexed, so when a level repeats, its first row answers. GetTipBoxInfo
 * logs a warning and returns null for an unknown level, while the limit, bonus and cost getters go
 * through Row and throw instead.
 */
using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

/// <summary>One tip-box level: capacity, income bonus (a fraction) and the price of the next level.</summary>
public sealed class TipBoxInfo
{
    public int ID;
    public int Level;
    public double Limit;
    public double Addtion;
    public string LevelUpCost = "";
}

public sealed class TipBoxStaticData : StaticData<TipBoxStaticData>
{
    public List<TipBoxInfo> TipBoxData;
    readonly Dictionary<int, TipBoxInfo> byLevel;

    public TipBoxStaticData()
    {
        Load(out TipBoxData);
        byLevel = IndexFirst(TipBoxData, r => r.Level);
    }

    public TipBoxInfo? GetTipBoxInfo(int lv)
    {
        if (byLevel.TryGetValue(lv, out var row)) return row;
        Log.Warning($"<color=red>The Level:{lv} has not found in TipBoxInfo</color>");
        return null;
    }

    public TipBoxInfo? GetTipBoxInfo(string lv) => GetTipBoxInfo(Cells.Id(lv));

    /// <summary>
    /// Keeps the value getters from reading a null row; an unknown level is logged by GetTipBoxInfo
    /// before this throws.
    /// </summary>
    TipBoxInfo Row(int lv) => GetTipBoxInfo(lv) ?? throw new KeyNotFoundException($"The Level:{lv} has not found in TipBoxInfo");

    public List<TipBoxInfo> GetAllTipBoxData() => TipBoxData;
    public double TipBoxLimit(int lv) => Row(lv).Limit;
    public double TipBoxInComeAddtion(int lv) => Row(lv).Addtion;

    /// <summary>(currency, amount) of rising from this level.</summary>
    public (int Currency, double Amount) TipboxInfoLvUpCost(int lv) => Cells.KindAmount(Row(lv).LevelUpCost);
}
