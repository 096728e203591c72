using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;

namespace Vacancy.Engine.Pool;

/// <summary>
/// Reuses objects made from one template (floating coins, tips, effects). A released object is
/// deactivated, loses its tweens and waits under the pool's own inactive holder; taking it again
/// re-parents and activates it, so its enable hooks run again but its creation hook only once.
/// </summary>
public sealed class GameObjectPool
{
    readonly Template _template;
    readonly Stack<GameObject> _free = new();
    readonly HashSet<GameObject> _freeSet = new(ReferenceEqualityComparer.Instance);
    GameObject? _holder;

    public GameObjectPool(Template template) => _template = template;

    public string Name => _template.Name;
    public int FreeCount => _free.Count;

    /// <summary>A ready object under <paramref name="parent"/> (the scene root when null), active.</summary>
    public GameObject Get(Transform? parent = null)
    {
        while (_free.TryPop(out var go))
        {
            _freeSet.Remove(go);
            if (!go) continue;
            go.Transform.SetParent(parent, keepWorldPosition: false);
            go.SetActive(true);
            return go;
        }
        return _template.Instantiate(parent);
    }

    public GameObject Get(Vector2 position, Transform? parent = null)
    {
        var go = Get(parent);
        go.Transform.Position = position;
        return go;
    }

    /// <summary>Gives an object back; destroyed or already released ones are ignored.</summary>
    public void Release(GameObject? go)
    {
        if (!go || _freeSet.Contains(go!)) return;
        Tween.Kill(go!);
        go!.SetActive(false);
        go.Transform.SetParent(Holder().Transform, keepWorldPosition: false);
        _free.Push(go);
        _freeSet.Add(go);
    }

    /// <summary>Makes objects ahead of need, so the first burst does not build them mid-game.</summary>
    public void Prewarm(int count)
    {
        var made = new List<GameObject>();
        for (var i = _free.Count; i < count; i++) made.Add(_template.Instantiate(Holder().Transform));
        foreach (var go in made) Release(go);
    }

    // The holder lives in the scene of its first use and goes with it; a later use makes a new one.
    GameObject Holder()
    {
        if (_holder) return _holder!;
        _holder = new GameObject($"{_template.Name} (pool)");
        _holder.SetActive(false);
        return _holder;
    }
}
