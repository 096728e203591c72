using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Behaviours;

/// <summary>
/// Runs one named tree on its game object. Enabling the component prepares every step and starts
/// the tree from its root; disabling stops it at once (running steps get their end hook). The tree
/// ticks in Update, on scaled time; a finished run starts over on the next tick with its settings
/// restored. A step may disable its own tree or destroy its object: it still finishes its tick.
/// </summary>
public sealed class BehaviourTree : Component
{
    Tree? _tree;
    bool _ticking;
    bool _runFinished;
    bool _prepared;
    bool _reenabled;

    public Tree? Tree
    {
        get
        {
            Build();
            return _tree;
        }
        set
        {
            _make = null;
            if (_tree == value) return;
            if (_prepared) Halt();
            if (value is not null) value.Owner = this;
            if (_tree is not null) _tree.Owner = null;
            _tree = value;
            if (IsActiveAndEnabled) Prepare();
        }
    }

    public string TreeName => _tree?.Name ?? _name ?? "";
    public Blackboard Variables => Tree?.Variables ?? throw new InvalidOperationException($"no tree on {Transform.PathName}");

    /// <summary>The result of the last finished run; null before the first.</summary>
    public StepStatus? LastResult { get; private set; }
    public int FinishedRuns { get; private set; }

    internal bool StopRequested { get; private set; }

    /// <summary>Adds a tree to an object, enabled (and so started) unless told otherwise.</summary>
    public static BehaviourTree Attach(GameObject go, Tree tree, bool enabled = true)
    {
        var component = new BehaviourTree { Enabled = enabled };
        tree.Owner = component;
        component._tree = tree;
        return go.AddComponent(component);
    }

    /// <summary>
    /// Adds a tree of that name that is made only when it is first enabled or looked at: a character
    /// carries a tree for every stage of its visit and passes through only some of them.
    /// </summary>
    public static BehaviourTree Attach(GameObject go, string name, Func<Tree> make, bool enabled = true)
    {
        var component = new BehaviourTree { Enabled = enabled };
        component._name = name;
        component._make = make;
        return go.AddComponent(component);
    }

    string? _name;
    Func<Tree>? _make;

    /// <summary>
    /// Stops the tree and gives it up, renewed as it was built, so that another character's component can run it
    /// (a pool of characters); null when it was never made. The component is left with no tree.
    /// </summary>
    public Tree? Detach()
    {
        if (_tree is not { } tree) return null;
        if (_ticking) throw new InvalidOperationException($"tree {TreeName} on {Transform.PathName} cannot be given up while it ticks");
        if (_prepared) Halt();
        _name = tree.Name;
        _make = null;
        tree.Owner = null;
        _tree = null;
        tree.Renew();
        return tree;
    }

    void Build()
    {
        if (_make is not { } make) return;
        _make = null;
        var tree = make();
        if (tree.Name != _name) throw new InvalidOperationException($"the tree made for {_name} on {Transform.PathName} is named {tree.Name}");
        tree.Owner = this;
        _tree = tree;
    }

    /// <summary>Runs only the trees of this name on the object: those are enabled first, then the rest disabled.</summary>
    public static void EnableOnly(GameObject go, string name)
    {
        // Characters switch stages all the time: the list of their trees is borrowed, not made each time.
        var trees = SpareLists.Count > 0 ? SpareLists.Pop() : new List<BehaviourTree>();
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is BehaviourTree t && !t.IsDestroyed) trees.Add(t);
        try
        {
            foreach (var t in trees)
                if (t.TreeName == name) t.Enabled = true;
            foreach (var t in trees)
                if (t.TreeName != name) t.Enabled = false;
        }
        finally
        {
            trees.Clear();
            SpareLists.Push(trees);
        }
    }

    static readonly Stack<List<BehaviourTree>> SpareLists = new();

    protected override void OnEnable()
    {
        // Switched off and on again by one of its own steps: start afresh once this tick is over.
        if (_ticking) _reenabled = true;
        else Prepare();
    }

    protected override void OnDisable()
    {
        if (_ticking) StopRequested = true;
        else Halt();
    }

    protected override void Update() => Tick();

    /// <summary>One tick of the tree: runs its steps until one is still running.</summary>
    public void Tick()
    {
        if (_tree is null || !_prepared || _ticking) return;
        if (_runFinished)
        {
            _tree.RestoreValues();
            _runFinished = false;
        }
        _ticking = true;
        StepStatus status;
        try { status = Run(_tree.Root); }
        finally { _ticking = false; }
        if (StopRequested || _reenabled)
        {
            Halt();
            if (_reenabled && IsActiveAndEnabled) Prepare();
            _reenabled = false;
            return;
        }
        if (status == StepStatus.Running) return;
        _runFinished = true;
        LastResult = status;
        FinishedRuns++;
        TellRunEnded();
    }

    void Prepare()
    {
        Build();
        if (_tree is null) return;
        _tree.RestoreValues();
        _tree.BindVariables();
        _runFinished = false;
        StopRequested = false;
        // Indexed here and below: a foreach over the read-only lists would box an enumerator each time.
        var steps = _tree.Steps;
        for (var i = 0; i < steps.Count; i++)
        {
            steps[i].Owner = this;
            steps[i].IsRunning = false;
        }
        for (var i = 0; i < steps.Count; i++) Hook(steps[i], StepHook.Prepare);
        _prepared = true;
    }

    void Halt()
    {
        var runOpen = _prepared && !_runFinished;
        _prepared = false;
        StopRequested = false;
        if (_tree is null) return;
        End(_tree.Root);
        if (runOpen) TellRunEnded();
    }

    void TellRunEnded()
    {
        var steps = _tree!.EndSteps;
        for (var i = 0; i < steps.Length; i++)
        {
            try { steps[i].OnTreeEnd(); }
            catch (Exception e) { Log.Exception(e, $"{steps[i]}.OnTreeEnd in tree {TreeName} on {GameObject?.Transform.PathName}"); }
        }
    }

    internal StepStatus Run(Step step)
    {
        if (!step.IsRunning)
        {
            step.Reset();
            step.IsRunning = true;
            Hook(step, StepHook.Start);
        }
        StepStatus status;
        try { status = StopRequested ? StepStatus.Running : step.OnUpdate(); }
        catch (Exception e)
        {
            Log.Exception(e, $"{step}.OnUpdate in tree {TreeName} on {Transform.PathName}");
            status = StepStatus.Failure;
        }
        if (status != StepStatus.Running) End(step);
        return StopRequested ? StepStatus.Running : status;
    }

    /// <summary>Ends a step and whatever of it still runs, innermost first.</summary>
    internal void End(Step step)
    {
        if (!step.IsRunning) return;
        var children = step.Children;
        for (var i = 0; i < children.Count; i++) End(children[i]);
        step.IsRunning = false;
        Hook(step, StepHook.End);
    }

    enum StepHook { Prepare, Start, End }

    void Hook(Step step, StepHook hook)
    {
        try
        {
            switch (hook)
            {
                case StepHook.Prepare: step.OnPrepare(); break;
                case StepHook.Start: step.OnStart(); break;
                default: step.OnEnd(); break;
            }
        }
        catch (Exception e) { Log.Exception(e, $"{step}.On{hook} in tree {TreeName} on {GameObject?.Transform.PathName}"); }
    }
}
