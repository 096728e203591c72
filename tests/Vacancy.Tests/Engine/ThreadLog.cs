using Vacancy.Engine;

namespace Vacancy.Tests.Engine;

/// <summary>
/// The log entries written on this test's thread while it is open. Tests running beside it log too, and the
/// recent-log ring holds only so many lines, so a test reads its own entries here, as they come.
/// </summary>
public sealed class ThreadLog : IDisposable
{
    readonly int _thread = Environment.CurrentManagedThreadId;
    readonly List<LogEntry> _entries = new();

    public ThreadLog() => Log.Hook += Take;

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_entries) return _entries.ToArray(); }
    }

    void Take(LogEntry entry)
    {
        if (Environment.CurrentManagedThreadId != _thread) return;
        lock (_entries) _entries.Add(entry);
    }

    public void Dispose() => Log.Hook -= Take;
}
