using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Game;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>
/// The real game, headless, played at random by pointer from each stage of a hotel: taps, double-clicks,
/// drags, scrolls, holds, window resizes, focus losses and restarts. It fails on any logged error, a bad
/// currency, a window that can't be closed or a tutorial that can't go on. The same seed plays the same run.
/// </summary>
public sealed partial class MonkeyRun
{
    public readonly List<(string Name, string Value)> Lines = new();
    public readonly List<string> Faults = new();

    readonly SeededRandom _random;
    readonly Action<Runtime> _boot;
    readonly MonkeyWindows _windows = new();
    readonly MonkeyGuide _guide = new();
    readonly MonkeyHands _hands;
    readonly Action<string>? _trace;
    HeadlessHost _host = null!;
    int _taps, _restarts, _resizes, _focusLosses, _closeChecks, _guideTaps;
    int _errorsSeen;
    double _playedSeconds;

    MonkeyRun(int seed, Action<string>? trace)
    {
        _trace = trace;
        _random = new SeededRandom((ulong)seed * 0x9E3779B97F4A7C15UL + 7);
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found");
        var rasters = new MemoryRasterCache();
        _boot = rt =>
        {
            EngineServices.Install(rt, content, new SilentOutput(), cache: rasters);
            GameEntry.Boot(rt, new GameOptions());
        };
        _hands = new MonkeyHands(() => _host);
    }

    /// <summary>Plays the rounds; <paramref name="trace"/>, if given, hears each move with where the tutorial stands and the windows open.</summary>
    public static MonkeyRun Run(int seed, int taps, int hotel, Action<string>? trace = null)
    {
        var run = new MonkeyRun(seed, trace);
        Log.ResetCounts();
        var stages = MonkeySaves.For(hotel);
        for (var i = 0; i < stages.Length && run.Faults.Count == 0; i++)
            run.Round(stages[i], (ulong)seed, taps * (i + 1) / stages.Length - taps * i / stages.Length);
        run.Report(seed, hotel);
        return run;
    }

    // Compiled optimised from the start: the first, unoptimised compile keeps every value it ever held on
    // the stack until it returns, so the round's first game would stay in memory through all its restarts.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Round(MonkeyStage stage, ulong seed, int taps)
    {
        var store = MonkeySaves.Make(stage, _boot, seed);
        var (width, height) = Sizes[Pick(Sizes.Length)];
        _host = new HeadlessHost(_boot, seed, store: store, width: width, height: height);
        try
        {
            WaitForHotel(stage.ToString());
            _trace?.Invoke($"round {stage}, {width}x{height}");
            for (var done = 0; done < taps && Faults.Count == 0;)
            {
                done += Act();
                Check();
                if (Faults.Count == 0 && Chance(0.025) && !MonkeyGuide.Running) CloseEverything();
            }
            if (Faults.Count == 0 && !MonkeyGuide.Running) CloseEverything();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Faults.Add($"exception in {stage}: {e}");
        }
        finally
        {
            _playedSeconds += _host.Clock.Now;
            _host.Quit();
        }
    }

    void WaitForHotel(string what)
    {
        if (!_host.TryRunUntil(() => _host.Runtime.World.ActiveScene.Name.StartsWith("Scene", StringComparison.Ordinal), 60))
            Faults.Add($"{what}: no hotel scene 60 s after the start (scene {_host.Runtime.World.ActiveScene.Name})");
    }

    void CloseEverything()
    {
        Traced("closes every window");
        _closeChecks++;
        Faults.AddRange(_windows.CloseAll(_hands));
    }

    /// <summary>The checks after every action: logged errors, currencies, a tutorial that can't go on.</summary>
    void Check()
    {
        _windows.Look();
        if (Log.ErrorCount > _errorsSeen)
        {
            _errorsSeen = Log.ErrorCount;
            foreach (var e in Log.Snapshot().Where(e => e.Level == LogLevel.Error).TakeLast(3))
                Faults.Add($"error after {_taps} taps ({MonkeyGuide.Where}, {Screen.Width}x{Screen.Height}): {e.Message}" + (e.StackTrace is { } st ? "\n" + st : ""));
        }
        if (MonkeyCurrency.Bad() is { } bad) Faults.Add($"currency after {_taps} taps: {bad}");
        if (_guide.Check(_host.Clock.Now) is { } stuck) Faults.Add(stuck);
    }

    void Report(int seed, int hotel)
    {
        Add("seed", seed);
        Add("hotel", hotel);
        Add("stages", string.Join(",", MonkeySaves.For(hotel)));
        Add("taps", _taps);
        Add("tutorial_taps", _guideTaps);
        Add("restarts", _restarts);
        Add("resizes", _resizes);
        Add("focus_losses", _focusLosses);
        Add("close_checks", _closeChecks);
        Add("windows_opened", _windows.Opened);
        Add("game_seconds", Math.Round(_playedSeconds));
        // The process's high-water mark over every restart: a game that outlives its restart shows here.
        using (var self = System.Diagnostics.Process.GetCurrentProcess()) Add("peak_memory_mb", self.PeakWorkingSet64 / 1048576);
        Add("faults", Faults.Count);
    }

    void Add(string name, object value) => Lines.Add((name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));

    bool Chance(double p) => _random.NextDouble() < p;

    int Pick(int count) => (int)(_random.NextDouble() * count);

    float Between(float a, float b) => a + (float)_random.NextDouble() * (b - a);

    Vector2 Anywhere() => new(Between(0, Screen.Width - 1), Between(0, Screen.Height - 1));
}
