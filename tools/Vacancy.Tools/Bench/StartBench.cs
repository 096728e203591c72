using System.Diagnostics;
using System.Runtime.InteropServices;
using Vacancy.Desktop.Storage;

namespace Vacancy.Tools.Bench;

/// <summary>
/// Starts the game itself, in its window, on the save of a complete hotel, as a player would, and times
/// it from launching the process to the hotel's first frame on screen (the line the window logs then).
/// The first launch fills the art cache and is not counted. After a while in the hotel it reads the
/// process's working set, then closes the game as the window's close button would.
/// </summary>
public sealed class StartBench
{
    /// <summary>Seconds of play in the hotel before the working set is read: the cast placed, the first walk-ins in.</summary>
    const double SettleSeconds = 30;

    const int TimedLaunches = 3;

    public StartBench(int hotel) => Hotel = hotel;

    public int Hotel { get; }

    /// <summary>Median seconds from launch to the hotel's first frame, art cache warm.</summary>
    public double StartSeconds { get; private set; }

    /// <summary>The game's largest working set in the hotel, in megabytes.</summary>
    public double MemoryMb { get; private set; }

    /// <summary>Launches the game once to warm the cache and <see cref="TimedLaunches"/> times to time it; null, or why it could not.</summary>
    public string? Run()
    {
        var game = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Vacancy.exe" : "Vacancy");
        if (!File.Exists(game)) return $"the game was not found beside the tools ({game})";
        var dir = Path.Combine(Path.GetTempPath(), $"vacancy-bench-{Environment.ProcessId}");
        var save = BenchSave.Full(Hotel);
        var times = new List<double>();
        try
        {
            for (var launch = 0; launch <= TimedLaunches; launch++)
            {
                if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
                using (var store = SqliteStore.Open(dir)) BenchSave.WriteTo(store, save);
                var (seconds, memory, problem) = Launch(game, dir, settle: launch == TimedLaunches);
                if (problem is not null) return problem;
                if (launch > 0) times.Add(seconds);
                MemoryMb = Math.Max(MemoryMb, memory);
            }
        }
        finally
        {
            if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true);
        }
        times.Sort();
        StartSeconds = times[times.Count / 2];
        return null;
    }

    (double Seconds, double MemoryMb, string? Problem) Launch(string game, string dir, bool settle)
    {
        var marker = $"Scene{Hotel}: first frame drawn";
        var info = new ProcessStartInfo(game) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in new[] { "--data-dir", dir, "--size", "1280x800" }) info.ArgumentList.Add(a);
        var shown = new TaskCompletionSource<double>();
        var errors = new List<string>();
        var clock = Stopwatch.StartNew();
        using var process = new Process { StartInfo = info };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            if (line.Contains(marker, StringComparison.Ordinal)) shown.TrySetResult(clock.Elapsed.TotalSeconds);
            else if (line.StartsWith("[Error]", StringComparison.Ordinal) || line.StartsWith("vacancy:", StringComparison.Ordinal))
                lock (errors) errors.Add(line);
        };
        process.OutputDataReceived += (_, _) => { };
        process.Start();
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            var exited = process.WaitForExitAsync();
            if (Task.WhenAny(shown.Task, exited, Task.Delay(TimeSpan.FromSeconds(60))).Result != shown.Task)
                return (0, 0, $"the game did not show Scene{Hotel} within a minute{(process.HasExited ? $" (it exited with {process.ExitCode})" : "")}: {string.Join(" / ", errors)}");
            double memory = 0;
            var end = clock.Elapsed.TotalSeconds + (settle ? SettleSeconds : 1);
            while (clock.Elapsed.TotalSeconds < end && !process.HasExited)
            {
                Thread.Sleep(500);
                process.Refresh();
                memory = Math.Max(memory, process.WorkingSet64 / 1048576.0);
            }
            if (process.HasExited) return (0, 0, $"the game quit in the hotel with {process.ExitCode}: {string.Join(" / ", errors)}");
            lock (errors)
                if (errors.Count > 0) return (0, 0, "the game logged errors: " + string.Join(" / ", errors));
            return (shown.Task.Result, memory, null);
        }
        finally { Close(process); }
    }

    /// <summary>Asks the game to close as a logout would (it saves and quits); stops it only if it will not.</summary>
    static void Close(Process process)
    {
        if (process.HasExited) return;
        if (!OperatingSystem.IsWindows()) _ = Signal(process.Id, Terminate);
        if (!process.WaitForExit(TimeSpan.FromSeconds(15))) process.Kill();
    }

    const int Terminate = 15;

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int pid, int signal);
}
