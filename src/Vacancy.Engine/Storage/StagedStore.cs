namespace Vacancy.Engine.Storage;

/// <summary>
/// The in-memory half of every store: values are read from memory, and writes wait as a staged
/// change set until a commit writes them all in one go. Subclasses say how a change set is kept.
/// </summary>
public abstract class StagedStore : IKeyValueStore
{
    readonly Dictionary<string, StoredValue> _values = new();
    // A null value stages a delete.
    readonly Dictionary<string, StoredValue?> _staged = new();
    bool _stagedClearAll;
    bool _failing;

    public StoreStatus Status { get; } = new();

    /// <summary>True once <see cref="Flush"/> was asked for and the staged writes are not yet committed.</summary>
    public bool FlushRequested { get; private set; }

    public bool HasStagedChanges => _stagedClearAll || _staged.Count > 0;

    /// <summary>Commits that reached the backing store.</summary>
    public int CommitCount { get; private set; }

    public IReadOnlyDictionary<string, StoredValue> Values => _values;

    /// <summary>Fills memory with what the backing store holds, replacing anything there.</summary>
    protected void Load(IEnumerable<KeyValuePair<string, StoredValue>> saved)
    {
        _values.Clear();
        foreach (var (k, v) in saved) _values[k] = v;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Int ? (int)v.Number : fallback;

    public float GetFloat(string key, float fallback = 0f) =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Float ? (float)v.Real : fallback;

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == StoredKind.Text ? v.Text ?? fallback : fallback;

    public void SetInt(string key, int value) => Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => Set(key, StoredValue.Of(value ?? ""));

    void Set(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
        _staged[key] = value;
    }

    public void DeleteKey(string key)
    {
        // Memory mirrors what is committed plus what is staged, so a missing key has nothing to delete.
        if (_values.Remove(key)) _staged[key] = null;
    }

    public void DeleteAll()
    {
        _values.Clear();
        _staged.Clear();
        _stagedClearAll = true;
    }

    public void Flush() => FlushRequested = true;

    public void FlushNow()
    {
        FlushRequested = false;
        if (!HasStagedChanges) return;
        try
        {
            Commit(_stagedClearAll, _staged);
        }
        catch (Exception e)
        {
            // Keep the staged set and ask again: the next frame's flush retries.
            FlushRequested = true;
            Status.WriteProblem = "The game could not be saved. It will keep trying.";
            if (!_failing) Log.Error($"Saving failed, will retry: {e.Message}");
            _failing = true;
            return;
        }
        _staged.Clear();
        _stagedClearAll = false;
        CommitCount++;
        if (_failing) Log.Info("Saving works again.");
        _failing = false;
        Status.WriteProblem = null;
    }

    /// <summary>
    /// Writes one change set atomically: first wipe everything if <paramref name="clearAll"/>,
    /// then apply each change (null deletes). Throws if nothing was written.
    /// </summary>
    protected abstract void Commit(bool clearAll, IReadOnlyDictionary<string, StoredValue?> changes);
}
