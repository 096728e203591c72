namespace Vacancy.Engine.Storage;

/// <summary>
/// A store that lives only in memory, for headless runs. <see cref="Committed"/> holds what a
/// real store would have on disk, so a test can restart a game from exactly that.
/// </summary>
public sealed class MemoryStore : StagedStore
{
    readonly Dictionary<string, StoredValue> _committed = new();

    public MemoryStore() { }

    /// <summary>A store that starts from an earlier store's committed state, as after a restart.</summary>
    public MemoryStore(IReadOnlyDictionary<string, StoredValue> committed)
    {
        foreach (var (k, v) in committed) _committed[k] = v;
        Load(_committed);
    }

    public IReadOnlyDictionary<string, StoredValue> Committed => _committed;

    /// <summary>When set, commits throw, as a full disk would.</summary>
    public bool FailWrites { get; set; }

    protected override void Commit(bool clearAll, IReadOnlyDictionary<string, StoredValue?> changes)
    {
        if (FailWrites) throw new IOException("writes are failing");
        if (clearAll) _committed.Clear();
        foreach (var (k, v) in changes)
        {
            if (v is { } value) _committed[k] = value;
            else _committed.Remove(k);
        }
    }
}
