using System.Collections;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Scenes;

/// <summary>The live scene tree: the active scene, the persistent scene, and every running behaviour.</summary>
public sealed class World
{
    sealed class HookList(string hook)
    {
        readonly List<Component?> _items = new();
        readonly Dictionary<Component, int> _index = new(ReferenceEqualityComparer.Instance);
        readonly Dictionary<Type, bool> _overrides = new();
        int _holes;

        public void Add(Component c)
        {
            var type = c.GetType();
            if (!_overrides.TryGetValue(type, out var does)) _overrides[type] = does = c.Overrides(hook);
            if (!does || _index.ContainsKey(c)) return;
            _index[c] = _items.Count;
            _items.Add(c);
        }

        public void Remove(Component c)
        {
            if (!_index.Remove(c, out var i)) return;
            _items[i] = null;
            _holes++;
        }

        public int Count => _items.Count;
        public Component? this[int i] => _items[i];

        public void Compact()
        {
            if (_holes == 0) return;
            var w = 0;
            for (var r = 0; r < _items.Count; r++)
            {
                var c = _items[r];
                if (c is null) continue;
                _items[w] = c;
                _index[c] = w;
                w++;
            }
            _items.RemoveRange(w, _items.Count - w);
            _holes = 0;
        }
    }

    readonly HookList _update = new("Update");
    readonly HookList _fixed = new("FixedUpdate");
    readonly HookList _late = new("LateUpdate");
    readonly List<Component> _toStart = new();
    readonly List<Component> _startBuffer = new();
    readonly List<(EngineObject obj, double due)> _toDestroy = new();
    readonly List<Component> _deferredAwake = new();
    readonly Dictionary<string, Func<Scene, IEnumerable>> _sceneBuilders = new();
    int _buildDepth;
    string? _pendingScene;
    SceneLoad? _aside;
    Scene? _buildingAside;

    internal readonly List<Routine> Routines = new();
    public Scheduler Scheduler { get; } = new();

    internal World()
    {
        PersistentScene = new Scene("DontDestroyOnLoad");
        ActiveScene = new Scene("Empty");
    }

    public Scene ActiveScene { get; private set; }
    public Scene PersistentScene { get; }

    /// <summary>Raised after a new scene is built, before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Raised when the active scene is about to be torn down.</summary>
    public event Action<Scene>? SceneUnloading;

    public void RegisterScene(string name, Action<Scene> build) => _sceneBuilders[name] = scene => AtOnce(build, scene);

    /// <summary>
    /// A scene built in steps: each <c>yield return</c> ends one, so a scene built aside spreads over frames. A step
    /// that yields a task is not followed by the next until the task is done.
    /// </summary>
    public void RegisterSceneInSteps(string name, Func<Scene, IEnumerable> steps) => _sceneBuilders[name] = steps;

    static IEnumerable AtOnce(Action<Scene> build, Scene scene)
    {
        build(scene);
        yield break;
    }

    public bool HasScene(string name) => _sceneBuilders.ContainsKey(name);
    public IEnumerable<string> SceneNames => _sceneBuilders.Keys;

    /// <summary>Asks for a scene switch; it happens at the start of the next frame.</summary>
    public void LoadScene(string name)
    {
        if (!_sceneBuilders.ContainsKey(name)) { Log.Error($"scene {name} is not registered"); return; }
        _pendingScene = name;
    }

    public string? PendingScene => _pendingScene;

    /// <summary>
    /// Starts building a scene aside, a few steps at the end of each frame, while the active one runs on; it takes
    /// over at the start of the frame after it is built and allowed to (<see cref="SceneLoad.AllowActivation"/>).
    /// Null, with an error, for a scene not registered. A scene already being built aside is dropped.
    /// </summary>
    public SceneLoad? LoadSceneAside(string name)
    {
        if (!_sceneBuilders.TryGetValue(name, out var build)) { Log.Error($"scene {name} is not registered"); return null; }
        DropAside();
        var scene = new Scene(name);
        return _aside = new SceneLoad(scene, build(scene).GetEnumerator());
    }

    /// <summary>The scene an object made with no parent belongs to: the one being built aside while a step of it runs.</summary>
    internal Scene SceneForNewRoots => _buildingAside ?? ActiveScene;

    void DropAside()
    {
        if (_aside is not { } aside) return;
        _aside = null;
        foreach (var root in aside.Scene.Roots.ToArray()) root.DestroyTree();
        aside.Scene.IsLoaded = false;
    }

    /// <summary>
    /// Host seconds a frame may spend building a scene aside: steps are taken until it is spent, so the frame stays
    /// short enough for a loading bar to move on. A step that yields a task (work done on another thread) is waited
    /// for, within what is left. A host clock that stands still within a frame (headless) takes every step at once.
    /// </summary>
    public const double AsideSecondsPerFrame = 0.03;

    void StepAside(SceneLoad aside)
    {
        var clock = Runtime.Current.Host.Clock;
        var start = clock.Now;
        while (!aside.IsBuilt && clock.Now - start < AsideSecondsPerFrame)
        {
            if (aside.Waiting is { IsCompleted: false } work)
            {
                // Work elsewhere not done within the frame's time is looked at again next frame.
                if (!work.Wait(TimeSpan.FromSeconds(Math.Max(0, AsideSecondsPerFrame - (clock.Now - start)))) && clock.Now > start) break;
                continue;
            }
            _buildingAside = aside.Scene;
            BeginBuild();
            try { aside.IsBuilt = !aside.Steps.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"building scene {aside.Name}");
                aside.IsBuilt = true;
            }
            finally
            {
                // What this step made sleeps until the scene takes over.
                aside.Asleep.AddRange(_deferredAwake);
                _deferredAwake.Clear();
                _buildDepth--;
                _buildingAside = null;
            }
            aside.StepsTaken++;
            aside.Waiting = aside.IsBuilt ? null : aside.Steps.Current as Task;
        }
    }

    /// <summary>
    /// Performs a scene switch asked for in the last frame, or lets a scene built aside take over, before anything
    /// else of this frame runs: the new scene's first drawn frame is then a whole one, its objects started and
    /// updated, so what is built shown and hides itself as it starts is never seen.
    /// </summary>
    internal void BeginFrame()
    {
        if (_pendingScene is { } next)
        {
            _pendingScene = null;
            SwitchTo(next);
        }
        else if (_aside is { IsBuilt: true, AllowActivation: true } aside) TakeOver(aside);
    }

    void TakeOver(SceneLoad aside)
    {
        _aside = null;
        TearDownActive();
        ActiveScene = aside.Scene;
        BeginBuild();
        _deferredAwake.AddRange(aside.Asleep);
        EndBuild();
        aside.IsDone = true;
        SceneLoaded?.Invoke(ActiveScene);
    }

    internal bool IsBuilding => _buildDepth > 0;
    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        for (var i = 0; i < _deferredAwake.Count; i++)
        {
            var c = _deferredAwake[i];
            if (c.IsDestroyed || !c.GameObject.ActiveInHierarchy) continue;
            c.RunAwake();
            c.UpdateEnabledState();
        }
        _deferredAwake.Clear();
    }

    internal void DeferAwake(Component c) => _deferredAwake.Add(c);

    internal void Register(Component c)
    {
        _update.Add(c);
        _fixed.Add(c);
        _late.Add(c);
        if (!c.Started) _toStart.Add(c);
    }

    internal void Unregister(Component c)
    {
        _update.Remove(c);
        _fixed.Remove(c);
        _late.Remove(c);
    }

    internal void Destroy(EngineObject o, float delay) => _toDestroy.Add((o, Time.Elapsed + delay));

    internal void DestroyNow(EngineObject o)
    {
        switch (o)
        {
            case GameObject go: go.DestroyTree(); break;
            case Component c:
                c.ForceDisable();
                c.RunDestroy();
                break;
        }
    }

    internal void RunStarts()
    {
        // Starts can add components, which start next frame after their own Awake.
        _startBuffer.Clear();
        _startBuffer.AddRange(_toStart);
        _toStart.Clear();
        foreach (var c in _startBuffer)
            if (c.IsActiveAndEnabled) c.RunStart();
            else if (!c.IsDestroyed && !c.Started) { /* starts when enabled again */ }
        _startBuffer.Clear();
    }

    internal void RunFixed()
    {
        var n = _fixed.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _fixed[i];
            if (c is null || !c.IsActiveAndEnabled || !c.Started) continue;
            c.CallFixedUpdate();
        }
        StepRoutines(RoutinePhase.Fixed);
    }

    internal void RunUpdate()
    {
        var n = _update.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _update[i];
            if (c is null || !c.IsActiveAndEnabled || !c.Started) continue;
            c.CallUpdate();
        }
        StepRoutines(RoutinePhase.Frame);
        Scheduler.Tick();
    }

    internal void RunLate()
    {
        var n = _late.Count;
        for (var i = 0; i < n; i++)
        {
            var c = _late[i];
            if (c is null || !c.IsActiveAndEnabled || !c.Started) continue;
            c.CallLateUpdate();
        }
    }

    internal void RunEndOfFrame() => StepRoutines(RoutinePhase.EndOfFrame);

    void StepRoutines(RoutinePhase phase)
    {
        var n = Routines.Count;
        for (var i = 0; i < n; i++) Routines[i].Step(phase);
        Routines.RemoveAll(static r => !r.IsRunning);
    }

    /// <summary>Destroys what is due and takes the next steps of a scene built aside.</summary>
    internal void FinishFrame()
    {
        if (_toDestroy.Count > 0)
        {
            var now = Time.Elapsed + 1e-9;
            for (var i = 0; i < _toDestroy.Count; i++)
            {
                var (o, due) = _toDestroy[i];
                if (due > now) continue;
                if (!o.IsDestroyed) DestroyNow(o);
                _toDestroy.RemoveAt(i--);
            }
        }
        _update.Compact();
        _fixed.Compact();
        _late.Compact();
        if (_pendingScene is null && _aside is { } aside) StepAside(aside);
    }

    void TearDownActive()
    {
        var old = ActiveScene;
        SceneUnloading?.Invoke(old);
        foreach (var root in old.Roots.ToArray()) root.DestroyTree();
        old.IsLoaded = false;
    }

    void SwitchTo(string name)
    {
        DropAside();
        TearDownActive();
        ActiveScene = new Scene(name);
        BeginBuild();
        try
        {
            foreach (var step in _sceneBuilders[name](ActiveScene))
                if (step is Task work) work.Wait();
        }
        catch (Exception e) { Log.Exception(e, $"building scene {name}"); }
        finally { EndBuild(); }
        SceneLoaded?.Invoke(ActiveScene);
    }

    /// <summary>Builds the first scene at once (start-up).</summary>
    public void LoadSceneNow(string name)
    {
        _pendingScene = null;
        SwitchTo(name);
    }

    /// <summary>Quit: every object, persistent ones too, gets its destroy hooks.</summary>
    internal void DestroyAll()
    {
        DropAside();
        foreach (var root in ActiveScene.Roots.ToArray()) root.DestroyTree();
        foreach (var root in PersistentScene.Roots.ToArray()) root.DestroyTree();
        Scheduler.Clear();
        Routines.Clear();
    }
}
