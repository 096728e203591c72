/*
 * Holds a single level that starts at 1 and is changed through SetTipBoxLevel, which updates the
 * record, notifies listeners and then saves.
 */
using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>The tip box's level, one for all hotels.</summary>
public sealed class TipBoxAttribute : Attribute<TipBoxAttribute>
{
    public sealed class TipBoxAttr : IBaseAttrs
    {
        public int CurrentLv;
    }

    public TipBoxAttr Attr = new();

    public TipBoxAttribute() => Open();

    /// <summary>
    /// The first-run level is set here because the int field would otherwise start at 0.
    /// </summary>
    protected override void LoadRecords() => Attr = LoadAttribute<TipBoxAttr>(Bean.TipBoxAttribute, a => a.CurrentLv = 1);
    protected override void UpdateAttribute() { }
    public override void Save() => SaveAttribute(Bean.TipBoxAttribute, Attr);
    public void SaveTipBoxAttribute() => Save();

    public int GetTipBoxLevel() => Attr.CurrentLv;

    /// <summary>Listeners see the new level before it is stored.</summary>
    public void SetTipBoxLevel(int lv)
    {
        Attr.CurrentLv = lv;
        // Passes the live record, so a listener's change to it would be saved too.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.TipBoxLvUp, Attr);
        Save();
    }
}
