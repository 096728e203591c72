/*
 * Keeps delayed calls in one list and runs them against scaled time. Add stores an entry with its
 * due time, the cancel methods only flag entries, and Tick copies the due ones to a second list,
 * runs them in order, then drops the flagged ones. A call may therefore add or cancel entries
 * while Tick runs.
 */
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Timing;

/// <summary>
/// Delayed and repeating calls by name. They run on scaled time and keep running while
/// their object is inactive; they die with the object.
/// </summary>
public sealed class Scheduler
{
    sealed class Entry
    {
        public required Component Owner;
        public required string Name;
        public required Action Call;
        public double Due;
        public float Rate;
        public bool Cancelled;
        public long Seq;
    }

    readonly List<Entry> _entries = new();
    long _seq;

    internal void Add(Component owner, string name, Action call, float delay, float rate)
    {
        if (!owner) return;
        _entries.Add(new Entry { Owner = owner, Name = name, Call = call, Due = Time.Elapsed + Math.Max(0, delay), Rate = rate, Seq = _seq++ });
    }

    internal bool IsPending(Component owner, string? name)
    {
        foreach (var e in _entries)
            if (!e.Cancelled && e.Owner == owner && (name is null || e.Name == name)) return true;
        return false;
    }

    internal void Cancel(Component owner, string name)
    {
        foreach (var e in _entries)
            if (e.Owner == owner && e.Name == name) e.Cancelled = true;
    }

    internal void CancelAll(Component owner)
    {
        foreach (var e in _entries)
            if (e.Owner == owner) e.Cancelled = true;
    }

    readonly List<Entry> _due = new();

    internal void Tick()
    {
        var now = Time.Elapsed + 1e-9;
        _due.Clear();
        foreach (var e in _entries)
            if (!e.Cancelled && e.Due <= now) _due.Add(e);
        // List.Sort is not stable, so Seq keeps calls with equal due times in the order they were
        // added.
        _due.Sort((a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq));
        foreach (var e in _due)
        {
            // An earlier call in this same pass may have cancelled the entry or destroyed its
            // owner.
            if (e.Cancelled || !e.Owner) { e.Cancelled = true; continue; }
            // Rescheduling comes before the call, so a call that throws still repeats. An entry
            // runs once per Tick at most: due at 1.0 with rate 0.5, a tick at 2.2 leaves it due at
            // 1.5, and the next tick runs it again.
            if (e.Rate > 0) e.Due += e.Rate; else e.Cancelled = true;
            try { e.Call(); }
            catch (Exception ex) { Log.Exception(ex, $"{e.Owner.GetType().Name}.{e.Name}"); }
        }
        _entries.RemoveAll(e => e.Cancelled);
    }

    internal void Clear() => _entries.Clear();
}
