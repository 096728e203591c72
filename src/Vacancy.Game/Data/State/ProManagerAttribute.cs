/*
 * Keeps one saved record per manager in the table, with its ownership and effect type. AddMissing
 * fills the list both for a new save and when the table has grown; lookups then go through
 * GetManager, and a change of ownership is saved before listeners are told.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>Which professional managers the player owns.</summary>
public sealed class ProManagerAttribute : Attribute<ProManagerAttribute>
{
    public sealed class ProManagerAttr : IBaseAttrs
    {
        public int ID;
        public bool IsHas;
        /// <summary>The table's effect type when the record was made.</summary>
        public int EffectType;
    }

    public List<ProManagerAttr> Attrs = new();

    public ProManagerAttribute() => Open();

    protected override void LoadRecords() => Attrs = LoadAttribute<List<ProManagerAttr>>(Bean.ProManagerAttribute, AddMissing);

    /// <summary>Managers the table gained since the save get a record, not owned.</summary>
    protected override void UpdateAttribute() => AddMissing(Attrs);

    /// <summary>
    /// Matches by ID, so running it again adds nothing and existing records keep their ownership.
    /// Records whose table row is gone stay in the list.
    /// </summary>
    static void AddMissing(List<ProManagerAttr> attrs)
    {
        foreach (var row in Tables.Get<ProManagerStaticData>().GetAllProManagers())
            if (!attrs.Exists(a => a.ID == row.ID)) attrs.Add(new ProManagerAttr { ID = row.ID, EffectType = row.TypeEffect });
    }

    public override void Save() => SaveAttribute(Bean.ProManagerAttribute, Attrs);
    public void SaveProManager() => Save();

    public List<ProManagerAttr> GetAllManager() => Attrs;

    /// <summary>
    /// Returns the stored record itself, so a change made to it directly is not saved until Save
    /// runs.
    /// </summary>
    public ProManagerAttr GetManager(int id) =>
        Attrs.Find(a => a.ID == id) ?? throw new KeyNotFoundException($"{id} not found in ProManagerAttribute");

    public ProManagerAttr GetManager(string id) => GetManager(Tables.Id(id));

    public bool HasManager(int id) => GetManager(id).IsHas;
    public bool HasManager(string id) => GetManager(id).IsHas;

    /// <summary>
    /// An unknown id throws before anything is changed. Setting the value it already has still
    /// saves and notifies.
    /// </summary>
    public void HasManager(int id, bool isHas)
    {
        var m = GetManager(id);
        m.IsHas = isHas;
        Save();
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.ProManagerHas, m);
    }

    /// <summary>
    /// Reads the saved copy, so a later change of the type in the table does not reach existing
    /// records.
    /// </summary>
    public int ManagerEffType(int id) => GetManager(id).EffectType;
}
