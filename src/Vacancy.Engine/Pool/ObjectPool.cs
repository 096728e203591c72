namespace Vacancy.Engine.Pool;

/// <summary>Reuses plain objects (lists, buffers, records) to keep steady frames free of garbage.</summary>
public sealed class ObjectPool<T> where T : class
{
    readonly Func<T> _create;
    readonly Action<T>? _onGet;
    readonly Action<T>? _onRelease;
    readonly int _keep;
    readonly Stack<T> _free = new();
    readonly HashSet<T> _freeSet = new(ReferenceEqualityComparer.Instance);

    /// <param name="keep">Most free objects held; more released ones are let go.</param>
    public ObjectPool(Func<T> create, Action<T>? onGet = null, Action<T>? onRelease = null, int keep = 1024)
    {
        _create = create;
        _onGet = onGet;
        _onRelease = onRelease;
        _keep = keep;
    }

    public int FreeCount => _free.Count;

    public T Get()
    {
        if (_free.TryPop(out var item)) _freeSet.Remove(item);
        else item = _create();
        _onGet?.Invoke(item);
        return item;
    }

    /// <summary>Gives an object back; one already given back is ignored.</summary>
    public void Release(T item)
    {
        if (_freeSet.Contains(item)) return;
        _onRelease?.Invoke(item);
        if (_free.Count >= _keep) return;
        _free.Push(item);
        _freeSet.Add(item);
    }
}
