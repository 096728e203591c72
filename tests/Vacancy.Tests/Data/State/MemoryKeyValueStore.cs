using Vacancy.Engine.Storage;

namespace Vacancy.Tests.Data.State;

/// <summary>
/// A store in memory that keeps staged and committed writes apart, as the disk store does: only what
/// was committed by <see cref="FlushNow"/> survives <see cref="Reopen"/>.
/// </summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    readonly Dictionary<string, object> committed;
    readonly Dictionary<string, object> staged;
    bool cleared;

    public MemoryKeyValueStore() : this(new()) { }

    MemoryKeyValueStore(Dictionary<string, object> committed)
    {
        this.committed = committed;
        staged = new(committed);
    }

    public int FlushRequests { get; private set; }

    /// <summary>The store as a fresh start of the game finds it on disk.</summary>
    public MemoryKeyValueStore Reopen() => new(new Dictionary<string, object>(committed));

    public bool HasKey(string key) => staged.ContainsKey(key);
    public int GetInt(string key, int fallback = 0) => staged.TryGetValue(key, out var v) && v is int i ? i : fallback;
    public string GetString(string key, string fallback = "") => staged.TryGetValue(key, out var v) && v is string s ? s : fallback;
    public float GetFloat(string key, float fallback = 0f) => staged.TryGetValue(key, out var v) && v is float f ? f : fallback;
    public void SetInt(string key, int value) => staged[key] = value;
    public void SetString(string key, string value) => staged[key] = value;
    public void SetFloat(string key, float value) => staged[key] = value;
    public void DeleteKey(string key) => staged.Remove(key);

    public void DeleteAll()
    {
        staged.Clear();
        cleared = true;
    }

    public void Flush() => FlushRequests++;

    public void FlushNow()
    {
        if (cleared) committed.Clear();
        cleared = false;
        foreach (var (k, v) in staged) committed[k] = v;
        foreach (var k in committed.Keys.Where(k => !staged.ContainsKey(k)).ToList()) committed.Remove(k);
    }
}
