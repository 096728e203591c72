namespace Vacancy.Engine.Behaviours;

/// <summary>A tree's shared variables, by name. Reading and writing allocate nothing.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, object> _vars = new();

    interface ISlot
    {
        void Clear();
    }

    internal sealed class Slot<T> : ISlot
    {
        public T Value = default!;

        public void Clear() => Value = default!;
    }

    /// <summary>Every variable back to its type's default, as in a new tree; steps bound to them stay bound.</summary>
    public void Clear()
    {
        foreach (var v in _vars.Values) ((ISlot)v).Clear();
    }

    internal Slot<T> SlotFor<T>(string name)
    {
        if (!_vars.TryGetValue(name, out var v)) _vars[name] = v = new Slot<T>();
        return v as Slot<T> ?? throw new InvalidOperationException(
            $"shared variable {name} holds a {v.GetType().GetGenericArguments()[0].Name}, not a {typeof(T).Name}");
    }

    public T Get<T>(string name) => SlotFor<T>(name).Value;
    public void Set<T>(string name, T value) => SlotFor<T>(name).Value = value;
    public bool Has(string name) => _vars.ContainsKey(name);
}

interface ISharedVariable
{
    void Bind(Blackboard board);
}

/// <summary>
/// A step setting that names a shared variable of its tree (<c>Target = "Seat"</c>), or holds a value of
/// its own when it has no name. Bound to the tree's variables when the tree is prepared.
/// </summary>
public sealed class Shared<T> : ISharedVariable
{
    Blackboard.Slot<T>? _slot;
    T _own;

    public Shared(string name)
    {
        Name = name;
        _own = default!;
    }

    public Shared(T value, string name = "")
    {
        Name = name;
        _own = value;
    }

    public string Name { get; }

    public T Value
    {
        get => _slot is null ? _own : _slot.Value;
        set { if (_slot is null) _own = value; else _slot.Value = value; }
    }

    void ISharedVariable.Bind(Blackboard board)
    {
        if (Name.Length > 0) _slot = board.SlotFor<T>(Name);
    }

    public static implicit operator Shared<T>(string name) => new(name);

    public override string ToString() => Name.Length > 0 ? $"{Name}={Value}" : $"{Value}";
}
