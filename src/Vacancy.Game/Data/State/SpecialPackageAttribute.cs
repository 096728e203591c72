using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Per hotel, the growth fund: owned or not, and until when its offer runs.</summary>
public sealed class SpecialPackageAttribute : Attribute<SpecialPackageAttribute>
{
    public sealed class SpecialPackageAttr : IBaseAttrs
    {
        public int PackageID;
        public bool IsBuy;
        /// <summary>The hotel number; records are found by it.</summary>
        public int InScene;
        public DateTime LimiteTime;
    }

    public List<SpecialPackageAttr> Attrs = new();

    public SpecialPackageAttribute() => Open();

    protected override void LoadRecords() => Attrs = LoadAttribute<List<SpecialPackageAttr>>(Bean.SpecialPackageAttribute, InitAttribute);

    static void InitAttribute(List<SpecialPackageAttr> attrs)
    {
        foreach (var row in Tables.Get<SpecialPackageStaticData>().GetAllSpecialPackage())
            attrs.Add(new SpecialPackageAttr { PackageID = row.ID, InScene = row.InScene });
    }

    protected override void UpdateAttribute() { }

    /// <summary>The fund survives a wipe in a running game, as its records stay in memory.</summary>
    public override void ReloadAttribute() { }

    public override void Save() => SaveAttribute(Bean.SpecialPackageAttribute, Attrs);
    public void SaveSpecialPackageAttribute() => Save();

    /// <summary>True when the list holds a record: the name reads the other way round, callers rely on it.</summary>
    public bool IsEmpty() => Attrs.Count > 0;

    public List<SpecialPackageAttr> GetAllSpecialPackageAttrs => Attrs;

    public SpecialPackageAttr? GetSpecialPackageAttr(int sceneid) => Attrs.Find(a => a.InScene == sceneid);

    public bool IsBuy(int sceneid) => GetSpecialPackageAttr(sceneid)?.IsBuy ?? false;

    public void SetIsBuy(int sceneid, bool isBuy)
    {
        if (GetSpecialPackageAttr(sceneid) is { } a) a.IsBuy = isBuy;
        else Attrs.Add(new SpecialPackageAttr { InScene = sceneid, IsBuy = isBuy });
        Save();
    }

    public DateTime GetLimiteTime(int sceneid) => GetSpecialPackageAttr(sceneid)?.LimiteTime ?? SaveStore.Now;

    public void SetLimiteTime(int sceneid, DateTime time)
    {
        if (GetSpecialPackageAttr(sceneid) is { } a) a.LimiteTime = time;
        else Attrs.Add(new SpecialPackageAttr { InScene = sceneid, LimiteTime = time });
        Save();
    }

    public void SetSpecialPackageAttr(int sceneid, SpecialPackageAttr attr)
    {
        Attrs.Add(attr);
        Save();
    }
}
