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
            if (_ticking) throw new InvalidOperationException($"tree {TreeName} on {Transform.PathName} cannot be replaced while it ticks");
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
        var resume = _resume;
        _resume = null;
        try { status = resume is not null && ResumeAtLeaf && resume.IsRunning ? Resume(resume) : Walk(); }
        finally { _ticking = false; }
        if (status == StepStatus.Running && !StopRequested && !_reenabled) _resume = Straight();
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

    // Most ticks of a character's tree end where the last one did: a step that takes a while (a walk, a wait) answers
    // Running again, and every sequence, selector and decorator above it answers Running in turn. When the last
    // tick went straight down to one running step, the next goes to it at once; only once it finishes does the
    // tick walk down from the root as usual, taking the answer it already has. The steps between do nothing on
    // the way down, so every hook runs as it would have, in the same order.
    internal static bool ResumeAtLeaf = true;

    Step? _resume;
    Step? _answered;
    StepStatus _answer;
    bool _straight;
    int _runningLeaves;
    Step? _runningLeaf;

    StepStatus Walk()
    {
        (_straight, _runningLeaves) = (true, 0);
        return Run(_tree!.Root);
    }

    // The running step the tick went straight down to, or null when it did not.
    Step? Straight() => _straight && _runningLeaves == 1 ? _runningLeaf : null;

    StepStatus Resume(Step leaf)
    {
        var status = Update(leaf);
        if (status == StepStatus.Running && !StopRequested)
        {
            (_straight, _runningLeaves, _runningLeaf) = (true, 1, leaf);
            return status;
        }
        if (StopRequested)
        {
            // Stopped by its own step: the steps above would answer Running at once.
            if (status != StepStatus.Running) End(leaf);
            return StepStatus.Running;
        }
        _answered = leaf;
        _answer = status;
        try { return Walk(); }
        finally { _answered = null; }
    }

    StepStatus Update(Step step)
    {
        try { return step.OnUpdate(); }
        catch (Exception e)
        {
            Log.Exception(e, $"{step}.OnUpdate in tree {TreeName} on {Transform.PathName}");
            return StepStatus.Failure;
        }
    }

    void Prepare()
    {
        Build();
        _resume = null;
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
        _resume = null;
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
            // Called straight rather than through Hook: steps start all the time.
            try { step.OnStart(); }
            catch (Exception e) { HookFailed(e, step, StepHook.Start); }
        }
        StepStatus status;
        if (StopRequested) status = StepStatus.Running;
        else if (step == _answered)
        {
            _answered = null;
            status = _answer;
        }
        else status = Update(step);
        if (status == StepStatus.Running)
        {
            if (step.Children.Length == 0) (_runningLeaf, _runningLeaves) = (step, _runningLeaves + 1);
            else if (!step.GoesStraightDown) _straight = false;
        }
        else End(step);
        return StopRequested ? StepStatus.Running : status;
    }

    /// <summary>Ends a step and whatever of it still runs, innermost first.</summary>
    internal void End(Step step)
    {
        if (!step.IsRunning) return;
        var children = step.Children;
        for (var i = 0; i < children.Length; i++) End(children[i]);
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
        catch (Exception e) { HookFailed(e, step, hook); }
    }

    void HookFailed(Exception e, Step step, StepHook hook) =>
        Log.Exception(e, $"{step}.On{hook} in tree {TreeName} on {GameObject?.Transform.PathName}");
}
