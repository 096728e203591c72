using System.Collections;
using System.Reflection;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Scenes;

/// <summary>
/// A behaviour attached to a game object. Override the hooks you need:
/// Awake (at once on attach, or at first activation), OnEnable, Start (before the first
/// Update, after every Awake of its scene), Update, FixedUpdate (0.02 s steps), LateUpdate,
/// OnDisable and OnDestroy. An exception ends only the hook that threw; it reaches the log.
/// </summary>
public abstract class Component : EngineObject
{
    bool _enabled = true;
    bool _awoken;
    bool _started;
    bool _running;
    internal readonly List<Routine> Routines = new();

    public GameObject GameObject { get; private set; } = null!;

    // Kept at attaching: drawing and moving ask for it thousands of times a frame.
    public Transform Transform { get; private set; } = null!;

    /// <summary>Whether this behaviour wants to run; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            UpdateEnabledState();
        }
    }

    /// <summary>Enabled and on an active object: its hooks run.</summary>
    public bool IsActiveAndEnabled => _running;

    internal bool Started => _started;

    internal void Attach(GameObject go)
    {
        GameObject = go;
        Transform = go.Transform;
        Name = go.Name;
    }

    internal void RunAwake()
    {
        if (_awoken || IsDestroyed) return;
        _awoken = true;
        Guard(Awake, "Awake");
    }

    internal void UpdateEnabledState()
    {
        if (IsDestroyed || !_awoken) return;
        var shouldRun = _enabled && GameObject.ActiveInHierarchy;
        if (shouldRun == _running) return;
        _running = shouldRun;
        var world = Runtime.Current.World;
        if (shouldRun)
        {
            world.Register(this);
            Guard(OnEnable, "OnEnable");
        }
        else
        {
            StopAllRoutines();
            world.Unregister(this);
            Guard(OnDisable, "OnDisable");
        }
    }

    internal void ForceDisable()
    {
        if (!_running) return;
        _running = false;
        StopAllRoutines();
        Runtime.Current.World.Unregister(this);
        Guard(OnDisable, "OnDisable");
    }

    internal void RunStart()
    {
        if (_started) return;
        _started = true;
        Guard(Start, "Start");
    }

    internal void RunDestroy()
    {
        if (IsDestroyed) return;
        Runtime.Current.World.Scheduler.CancelAll(this);
        if (_awoken) Guard(OnDestroy, "OnDestroy");
        IsDestroyed = true;
        GameObject.RemoveComponent(this);
    }

    internal void Guard(Action hook, string what)
    {
        try { hook(); }
        catch (Exception e) { HookFailed(e, what); }
    }

    void HookFailed(Exception e, string what) => Log.Exception(e, $"{GetType().Name}.{what} on {GameObject?.Transform.PathName}");

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void FixedUpdate() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // The per-frame hooks are called straight, not through Guard: a delegate for each would be one more object
    // to reach and one more call on every component on every frame.
    internal void CallUpdate()
    {
        try { Update(); }
        catch (Exception e) { HookFailed(e, "Update"); }
    }

    internal void CallFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception e) { HookFailed(e, "FixedUpdate"); }
    }

    internal void CallLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { HookFailed(e, "LateUpdate"); }
    }

    /// <summary>Whether the subclass overrides a hook, so the world only ticks those that need it.</summary>
    internal bool Overrides(string hook)
    {
        var m = GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return m is not null && m.DeclaringType != typeof(Component);
    }

    // ---- routines ----

    /// <summary>
    /// Runs at once up to its first wait. Yield null for the next frame, or a <see cref="Wait"/>.
    /// Stops when the object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var r = new Routine(this, body);
        if (!_running) { r.Stop(); return r; }
        Routines.Add(r);
        Runtime.Current.World.Routines.Add(r);
        r.Step(RoutinePhase.Immediate);
        return r;
    }

    public void StopRoutine(Routine? r) => r?.Stop();

    public void StopAllRoutines()
    {
        foreach (var r in Routines.ToArray()) r.Stop();
        Routines.Clear();
    }

    // ---- delayed and repeating calls: these keep running on inactive objects ----

    /// <summary>Calls the named method (no parameters) after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string method, float delay) =>
        Runtime.Current.World.Scheduler.Add(this, method, ResolveMethod(method), delay, -1f);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string method, float delay, float rate) =>
        Runtime.Current.World.Scheduler.Add(this, method, ResolveMethod(method), delay, rate);

    public void Invoke(Action action, float delay) =>
        Runtime.Current.World.Scheduler.Add(this, action.Method.Name, action, delay, -1f);

    public void InvokeRepeating(Action action, float delay, float rate) =>
        Runtime.Current.World.Scheduler.Add(this, action.Method.Name, action, delay, rate);

    public bool IsInvoking(string method) => Runtime.Current.World.Scheduler.IsPending(this, method);
    public bool IsInvoking() => Runtime.Current.World.Scheduler.IsPending(this, null);
    public void CancelInvoke(string method) => Runtime.Current.World.Scheduler.Cancel(this, method);
    public void CancelInvoke() => Runtime.Current.World.Scheduler.CancelAll(this);

    Action ResolveMethod(string name)
    {
        var m = GetType().GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new MissingMethodException(GetType().Name, name);
        return (Action)m.CreateDelegate(typeof(Action), this);
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => GameObject.AddComponent<T>();
}
