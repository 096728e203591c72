namespace Vacancy.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel Level, string Message, string? StackTrace, double Time);

/// <summary>
/// The game's log. <see cref="Hook"/> sees every entry; it may be raised from any thread,
/// so a hook must not touch the scene. Tests and tools count errors through it.
/// </summary>
public static class Log
{
    static readonly object Gate = new();
    static readonly List<LogEntry> Recent = new();
    const int RecentLimit = 500;

    public static event Action<LogEntry>? Hook;

    /// <summary>Errors logged since the last <see cref="ResetCounts"/>.</summary>
    public static int ErrorCount { get; private set; }
    public static int WarningCount { get; private set; }

    /// <summary>Where plain lines go as well; the window writes them to standard error.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message, null);
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);
    public static void Error(string message) => Write(LogLevel.Error, message, Environment.StackTrace);

    public static void Exception(Exception e, string? where = null) =>
        Write(LogLevel.Error, where is null ? $"{e.GetType().Name}: {e.Message}" : $"{e.GetType().Name} in {where}: {e.Message}", e.StackTrace);

    public static void Write(LogLevel level, string message, string? stack)
    {
        var entry = new LogEntry(level, message, stack, Timing.Time.RealTime);
        lock (Gate)
        {
            if (level == LogLevel.Error) ErrorCount++;
            if (level == LogLevel.Warning) WarningCount++;
            Recent.Add(entry);
            if (Recent.Count > RecentLimit) Recent.RemoveRange(0, Recent.Count - RecentLimit);
        }
        Sink?.Invoke($"[{level}] {message}");
        try { Hook?.Invoke(entry); }
        catch { /* a failing hook must not take the log down with it */ }
    }

    /// <summary>A copy of the latest entries, oldest first (the log console shows these).</summary>
    public static LogEntry[] Snapshot()
    {
        lock (Gate) return Recent.ToArray();
    }

    public static void ResetCounts()
    {
        lock (Gate) { ErrorCount = 0; WarningCount = 0; Recent.Clear(); }
    }
}
