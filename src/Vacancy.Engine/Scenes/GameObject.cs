using System.Buffers;

namespace Vacancy.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a transform, components and children.
/// Created in the current scene unless a parent says otherwise.
/// </summary>
public sealed class GameObject : EngineObject
{
    readonly List<Component> _components = new();
    bool _activeSelf = true;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        var world = Runtime.Current.World;
        Scene = parent?.GameObject.Scene ?? world.SceneForNewRoots;
        if (parent is null) Scene.AddRoot(this);
        else Transform.SetParent(parent, keepWorldPosition: false);
    }

    public Transform Transform { get; }
    public Scene Scene { get; private set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
                if (!t.GameObject._activeSelf || t.GameObject.IsDestroyed) return false;
            return true;
        }
    }

    /// <summary>Raised after this object's children list changes (layout groups listen).</summary>
    public event Action? ChildrenChanged;

    internal void NotifyChildrenChanged() => ChildrenChanged?.Invoke();

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        var now = ActiveInHierarchy;
        if (was != now) PropagateActive(now);
        Transform.Parent?.GameObject.NotifyChildrenChanged();
    }

    internal void ParentChanged()
    {
        var now = ActiveInHierarchy;
        PropagateActive(now);
    }

    void PropagateActive(bool active)
    {
        if (active)
        {
            // Awake runs once per component (a no-op after); inside a template build it waits for the
            // build's end, which skips parts the build itself hid, so they wake when first shown.
            var world = Runtime.Current.World;
            var woken = Lend(_components, out var n);
            try
            {
                for (var i = 0; i < n; i++)
                {
                    if (world.IsBuilding) world.DeferAwake(woken[i]);
                    else woken[i].RunAwake();
                }
            }
            finally { GiveBack(woken, n); }
        }
        var components = Lend(_components, out var count);
        try
        {
            for (var i = 0; i < count; i++) components[i].UpdateEnabledState();
        }
        finally { GiveBack(components, count); }
        var children = Lend(Transform.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++)
                if (children[i].GameObject._activeSelf) children[i].GameObject.PropagateActive(active);
        }
        finally { GiveBack(children, childCount); }
    }

    /// <summary>
    /// A copy of a list to walk while the walk may change the list, in an array lent from the shared
    /// pool: objects are shown, hidden and destroyed all through play.
    /// </summary>
    static T[] Lend<T>(IReadOnlyList<T> list, out int count)
    {
        count = list.Count;
        if (count == 0) return [];
        var copy = ArrayPool<T>.Shared.Rent(count);
        for (var i = 0; i < count; i++) copy[i] = list[i];
        return copy;
    }

    static void GiveBack<T>(T[] copy, int count)
    {
        if (copy.Length == 0) return;
        Array.Clear(copy, 0, count);
        ArrayPool<T>.Shared.Return(copy);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} is destroyed");
        component.Attach(this);
        _components.Add(component);
        ComponentsChanged++;
        if (ActiveInHierarchy)
        {
            var world = Runtime.Current.World;
            if (world.IsBuilding) world.DeferAwake(component);
            else
            {
                component.RunAwake();
                component.UpdateEnabledState();
            }
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        // Indexed: a foreach over the read-only list would box its enumerator on every search.
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>The same as <see cref="GetComponentsInChildren{T}(bool)"/>, into a list of the caller's (cleared first): for callers that ask every frame.</summary>
    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        CollectInChildren(into, includeInactive);
    }

    void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].GameObject.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>The object at a slash path below this one (inactive ones too), or null.</summary>
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;

    /// <summary>Component T at a slash path below this one; null on any miss.</summary>
    public T? Find<T>(string path) where T : class => Find(path)?.GetComponent<T>();

    internal void RemoveComponent(Component c)
    {
        _components.Remove(c);
        ComponentsChanged++;
    }

    /// <summary>Counts the components added and removed, so that what was looked up among them can be kept until they change.</summary>
    internal int ComponentsChanged { get; private set; }

    /// <summary>The interface components, as the interface last looked them up.</summary>
    internal UI.UiParts? UiParts;

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children) c.GameObject.MoveToScene(scene);
    }

    /// <summary>Keeps this root object alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        if (Transform.Parent is not null) Transform.SetParent(null);
        var persistent = Runtime.Current.World.PersistentScene;
        if (Scene == persistent) return;
        Scene.RemoveRoot(this);
        MoveToScene(persistent);
        persistent.AddRoot(this);
    }

    internal void DestroyTree() => DestroyTree(parentGoing: false);

    void DestroyTree(bool parentGoing)
    {
        if (IsDestroyed) return;
        var children = Lend(Transform.Children, out var childCount);
        try
        {
            for (var i = 0; i < childCount; i++) children[i].GameObject.DestroyTree(parentGoing: true);
        }
        finally { GiveBack(children, childCount); }
        var wasActive = ActiveInHierarchy;
        var components = Lend(_components, out var count);
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (wasActive) components[i].ForceDisable();
                components[i].RunDestroy();
            }
        }
        finally { GiveBack(components, count); }
        IsDestroyed = true;
        var parent = Transform.Parent?.GameObject;
        if (parent is null) Scene.RemoveRoot(this);
        Transform.DetachFromParentForDestroy();
        // Layout groups close the gap; a parent going down with its children needs no word.
        if (parent is not null && !parentGoing) parent.NotifyChildrenChanged();
    }
}
