using System.Reflection;

namespace Vacancy.Engine.Behaviours;

/// <summary>
/// A named behaviour tree: its root step and its shared variables. Each character gets its own
/// instance (build it in a method: <c>static Tree Dining() => Tree("Dining", ...)</c>).
/// </summary>
public sealed class Tree
{
    readonly Step[] _steps;
    object?[][]? _built;

    public Tree(string name, Step root)
    {
        Name = name;
        Root = root;
        var all = new List<Step>();
        Collect(root, all);
        _steps = all.ToArray();
        EndSteps = all.OfType<ITreeEndStep>().ToArray();
    }

    /// <summary>The steps told when a run ends.</summary>
    internal ITreeEndStep[] EndSteps { get; }

    public string Name { get; }
    public Step Root { get; }
    public Blackboard Variables { get; } = new();

    /// <summary>The component running this tree; a tree's steps hold state, so it serves one character.</summary>
    internal BehaviourTree? Owner
    {
        get => _owner;
        set
        {
            if (value is not null && _owner is not null && _owner != value)
                throw new InvalidOperationException($"tree {Name} already runs on {_owner.Transform.PathName}: build one per character");
            _owner = value;
        }
    }

    BehaviourTree? _owner;

    /// <summary>Every step, parents before children.</summary>
    public IReadOnlyList<Step> Steps => _steps;

    static void Collect(Step step, List<Step> into)
    {
        if (into.Contains(step)) throw new InvalidOperationException($"step {step} appears twice in one tree");
        into.Add(step);
        var children = step.Children;
        for (var i = 0; i < children.Length; i++) Collect(children[i], into);
    }

    /// <summary>Puts every step's settings back to what they were when the tree was first enabled.</summary>
    internal void RestoreValues()
    {
        if (_built is null)
        {
            _built = new object?[_steps.Length][];
            _fields = new FieldInfo[_steps.Length][];
            for (var i = 0; i < _steps.Length; i++)
            {
                var fields = _fields[i] = Settings(_steps[i].GetType());
                _built[i] = new object?[fields.Length];
                for (var f = 0; f < fields.Length; f++) _built[i][f] = fields[f].GetValue(_steps[i]);
            }
            return;
        }
        for (var i = 0; i < _steps.Length; i++)
        {
            var fields = _fields![i];
            for (var f = 0; f < fields.Length; f++) fields[f].SetValue(_steps[i], _built[i][f]);
        }
    }

    // Each step's settings, looked up once per tree: a character's tree restores them at every new run.
    FieldInfo[][]? _fields;

    /// <summary>Back to how it was built, for another character: its variables cleared and every step renewed.</summary>
    internal void Renew()
    {
        Variables.Clear();
        foreach (var step in _steps) step.Renew();
    }

    internal void BindVariables()
    {
        // Only the fields that can hold a shared variable are read: reading the others would box them.
        foreach (var step in _steps)
            foreach (var field in SharedSettings(step.GetType()))
                if (field.GetValue(step) is ISharedVariable shared) shared.Bind(Variables);
    }

    static readonly Dictionary<Type, FieldInfo[]> SettingsByType = new();
    static readonly Dictionary<Type, FieldInfo[]> SharedByType = new();

    static FieldInfo[] SharedSettings(Type type)
    {
        lock (SharedByType)
        {
            if (!SharedByType.TryGetValue(type, out var fields))
                SharedByType[type] = fields = Settings(type).Where(f => !f.FieldType.IsValueType).ToArray();
            return fields;
        }
    }

    static FieldInfo[] Settings(Type type)
    {
        lock (SettingsByType)
        {
            if (!SettingsByType.TryGetValue(type, out var fields))
                SettingsByType[type] = fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Where(f => !f.IsInitOnly).ToArray();
            return fields;
        }
    }
}
