using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine;

/// <summary>When in a frame a system runs.</summary>
public enum FramePhase
{
    /// <summary>Before fixed steps and Update: pointer events are dispatched here.</summary>
    Input,
    /// <summary>After Update, routines and delayed calls: tweens and rigs advance here.</summary>
    Animate,
    /// <summary>After LateUpdate and end-of-frame routines: the store flushes here.</summary>
    EndOfFrame,
}

/// <summary>An engine service ticked once a frame in its phase (tweens, input, store).</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Tick();
}

/// <summary>What the host hands the engine: clocks and chance. Everything else hangs off the runtime.</summary>
public sealed record HostServices(IHostClock Clock, IWallClock WallClock, IRandomSource Random);

/// <summary>
/// The one running game: world, host services and frame loop. Creating a runtime resets every
/// engine static, so a test can start, quit and start again in one process.
/// </summary>
public sealed class Runtime
{
    static Runtime? _current;
    readonly List<IFrameSystem> _systems = new();
    readonly Dictionary<Type, object> _services = new();
    double _lastNow;
    double _fixedAccumulator;
    bool _started;

    /// <summary>Longest frame the simulation takes in one step; a stall is not replayed as catch-up.</summary>
    public const float MaxFrameSeconds = 0.1f;

    public static Runtime Current => _current ?? throw new InvalidOperationException("no game is running");
    public static bool IsRunning => _current is not null;

    public World World { get; }
    public HostServices Host { get; }

    /// <summary>Raised once when resetting statics; subsystems clear their singletons here.</summary>
    public static event Action? ResettingStatics;

    /// <summary>Focus gained (true) or lost (false). Closing the window is a focus loss, then quit.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Raised before the world is torn down at quit.</summary>
    public event Action? Quitting;

    public bool HasFocus { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    Runtime(HostServices host)
    {
        Host = host;
        World = new World();
    }

    public static Runtime Start(HostServices host)
    {
        _current?.Shutdown();
        Time.Reset();
        Templates.Clear();
        Rand.Source = host.Random;
        ResettingStatics?.Invoke();
        _current = new Runtime(host);
        _current._lastNow = host.Clock.Now;
        return _current;
    }

    public void AddSystem(IFrameSystem system)
    {
        _systems.Add(system);
        _services[system.GetType()] = system;
    }

    public void SetService<T>(T service) where T : class => _services[typeof(T)] = service;
    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;
    public T Service<T>() where T : class => GetService<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not set up");

    /// <summary>Runs one frame: a scene switch asked for, input, fixed steps, update, animation, late update, end of frame.</summary>
    public void Frame()
    {
        World.BeginFrame();
        var now = Host.Clock.Now;
        var real = (float)Math.Clamp(now - _lastNow, 0, MaxFrameSeconds);
        _lastNow = now;
        if (!_started) { _started = true; real = 0; }
        Time.FrameCount++;
        Time.RealTime += real;
        Time.UnscaledDeltaTime = real;
        var scaled = real * Time.TimeScale;

        RunSystems(FramePhase.Input);

        _fixedAccumulator += scaled;
        var fixedStart = Time.Elapsed;
        var steps = 0;
        while (_fixedAccumulator >= Time.FixedDeltaTime - 1e-7)
        {
            _fixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            Time.DeltaTime = Time.FixedDeltaTime;
            Time.Elapsed = fixedStart + steps * Time.FixedDeltaTime;
            World.RunStarts();
            World.RunFixed();
            Time.InFixedStep = false;
        }
        Time.Elapsed = fixedStart + scaled;
        Time.DeltaTime = scaled;

        World.RunStarts();
        World.RunUpdate();
        RunSystems(FramePhase.Animate);
        World.RunLate();
        World.RunEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        World.FinishFrame();
    }

    void RunSystems(FramePhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            var s = _systems[i];
            if (s.Phase != phase) continue;
            try { s.Tick(); }
            catch (Exception e) { Log.Exception(e, s.GetType().Name); }
        }
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        HasFocus = focused;
        try { FocusChanged?.Invoke(focused); }
        catch (Exception e) { Log.Exception(e, "focus change"); }
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quit: a focus loss, then every destroy hook, then the quit event.</summary>
    public void Shutdown()
    {
        if (_current != this) return;
        SetFocus(false);
        try { Quitting?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "quit"); }
        World.DestroyAll();
        _current = null;
    }
}
