using System.Text.Json;

namespace Vacancy.Game.Data.State;

/// <summary>
/// Base of every saved section (T is the section itself). A section holds its record objects, each stored
/// as one JSON text under a <see cref="Bean"/> key. Creating a section loads it, reconciles it with the
/// tables and saves it; setters change the record, save, then notify.
/// </summary>
public abstract class Attribute<T> where T : Attribute<T>
{
    /// <summary>The section typed as its own class.</summary>
    public T Self => (T)this;

    /// <summary>Reads the section's records from the store (first-run values where a key is empty).</summary>
    protected abstract void LoadRecords();

    /// <summary>Brings freshly loaded records in line with the tables and the clock.</summary>
    protected abstract void UpdateAttribute();

    /// <summary>Writes the whole section and asks the store to commit.</summary>
    public abstract void Save();

    /// <summary>Re-reads the section from the store, as after a wipe.</summary>
    public virtual void ReloadAttribute() => Open();

    /// <summary>The constructor's steps: load, reconcile, save.</summary>
    protected void Open()
    {
        LoadRecords();
        UpdateAttribute();
        Save();
    }

    /// <summary>
    /// The record stored under the key. An empty key makes a new record, fills it with <paramref name="init"/>
    /// and stores it. A text that cannot be read is kept aside and the section starts from its first-run values.
    /// </summary>
    protected static R LoadAttribute<R>(Bean key, Action<R> init) where R : class, new()
    {
        var name = key.ToString();
        var text = SaveStore.Current.GetString(name);
        if (!string.IsNullOrEmpty(text))
        {
            try
            {
                return SaveJson.Read<R>(text);
            }
            catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or NotSupportedException or OverflowException)
            {
                SaveRecovery.SetAside(name, text, e);
            }
        }
        var record = new R();
        init(record);
        SaveAttribute(key, record);
        return record;
    }

    protected static void SaveAttribute(Bean key, object record)
    {
        var store = SaveStore.Current;
        var name = key.ToString();
        // A section saved as it stands (a re-evaluation that found nothing new) is not copied into a new text.
        if (SaveJson.WriteIfChanged(record, store.GetString(name)) is { } text) store.SetString(name, text);
        store.Flush();
    }
}
