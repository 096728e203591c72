using Vacancy.Engine.Audio;
using Vacancy.Engine.Input;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Hosting;

/// <summary>
/// The game with no window: a clock and a calendar moved by hand, a seeded random source, a memory
/// store and pointer input put in by code. Tests and tools play through this, far faster than real time;
/// the same seed and the same input play the same game.
/// </summary>
public sealed partial class HeadlessHost : IDisposable
{
    /// <summary>One frame at 60 frames a second, in seconds.</summary>
    public const double FrameSeconds = 1.0 / 60;

    public static readonly DateTime DefaultStart = new(2026, 1, 1, 9, 0, 0, DateTimeKind.Utc);

    public Runtime Runtime { get; }
    public ManualClock Clock { get; } = new();
    public ManualWallClock WallClock { get; }
    public MemoryStore Store { get; }
    public PointerQueue Pointers { get; } = new();
    public KeyQueue Keys { get; } = new();
    readonly Action<Runtime>? _boot;
    readonly ulong _seed;
    readonly int _errorsAtStart = Log.ErrorCount;
    bool _quit;

    /// <summary>Errors logged since this game started; tests and tools fail on any.</summary>
    public int ErrorsLogged => Log.ErrorCount - _errorsAtStart;

    /// <param name="boot">Registers and loads the game's scenes (the game's entry point); null for a bare engine.</param>
    /// <param name="store">The save to start from; a new, empty one by default.</param>
    public HeadlessHost(Action<Runtime>? boot = null, ulong seed = 1, DateTime? start = null,
        MemoryStore? store = null, int width = 1080, int height = 1920)
    {
        _boot = boot;
        _seed = seed;
        WallClock = new ManualWallClock(start ?? DefaultStart);
        Store = store ?? new MemoryStore();
        Runtime = Runtime.Start(new HostServices(Clock, WallClock, new SeededRandom(seed)));
        Screen.Set(width, height);
        Screen.Minimised = false;
        Runtime.SetService(Pointers);
        Runtime.SetService(Keys);
        Runtime.SetService<ISoundOutput>(new SilentOutput());
        StoreFlusher.Install(Runtime, Store);
        boot?.Invoke(Runtime);
    }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Runtime.Frame();
        }
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false if <paramref name="withinSeconds"/> of game time pass first.</summary>
    public bool TryRunUntil(Func<bool> condition, double withinSeconds)
    {
        var end = Clock.Now + withinSeconds;
        while (!condition())
        {
            if (Clock.Now >= end - 1e-9) return false;
            Step();
        }
        return true;
    }

    /// <summary>As <see cref="TryRunUntil"/>, but a timeout is a failure.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds, string? what = null)
    {
        if (!TryRunUntil(condition, withinSeconds))
            throw new TimeoutException($"{what ?? "the condition"} did not hold within {withinSeconds:0.##} s of game time");
    }

    /// <summary>Quits as the window does: a focus loss, every destroy hook, then a last commit.</summary>
    public void Quit()
    {
        if (_quit) return;
        _quit = true;
        Runtime.Shutdown();
        Store.FlushNow();
    }

    /// <summary>Quits and starts the game again on what the save holds, as a player reopening it would, the calendar moved on by <paramref name="away"/>.</summary>
    public HeadlessHost Restart(TimeSpan away = default)
    {
        Quit();
        return new HeadlessHost(_boot, _seed + 1, WallClock.UtcNow + away, new MemoryStore(Store.Committed), Screen.Width, Screen.Height);
    }

    public void Dispose() => Quit();
}
