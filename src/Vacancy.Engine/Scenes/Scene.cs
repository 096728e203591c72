namespace Vacancy.Engine.Scenes;

/// <summary>A loaded scene: its root objects, in order.</summary>
public sealed class Scene
{
    readonly List<GameObject> _roots = new();

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<GameObject> Roots => _roots;
    public bool IsLoaded { get; internal set; } = true;

    internal void AddRoot(GameObject go)
    {
        if (!_roots.Contains(go)) _roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        if (!_roots.Remove(go)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    /// <summary>The object at a slash path from this scene's roots, inactive ones too.</summary>
    public GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        foreach (var r in _roots)
            if (r.Name == head && !r.IsDestroyed)
                return slash < 0 ? r : r.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Every component T in the scene, inactive objects too.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var r in _roots) list.AddRange(r.GetComponentsInChildren<T>(includeInactive: true));
        return list;
    }

    public T? FindFirst<T>() where T : class
    {
        foreach (var r in _roots)
        {
            var c = r.GetComponentInChildren<T>(includeInactive: true);
            if (c is not null) return c;
        }
        return null;
    }
}

/// <summary>
/// A named recipe for an object tree, what a level designer would save as a template.
/// Creation hooks of the whole tree run after it is built, so they can find their children.
/// </summary>
public sealed class Template(string name, Func<Transform?, GameObject> build)
{
    public string Name { get; } = name;

    public GameObject Instantiate(Transform? parent = null)
    {
        var world = Runtime.Current.World;
        world.BeginBuild();
        try { return build(parent); }
        finally { world.EndBuild(); }
    }

    public GameObject Instantiate(System.Numerics.Vector2 position, Transform? parent = null)
    {
        var world = Runtime.Current.World;
        world.BeginBuild();
        try
        {
            var go = build(parent);
            go.Transform.Position = position;
            return go;
        }
        finally { world.EndBuild(); }
    }
}

/// <summary>Templates by name ("Templates/Res").</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> All = new();

    public static void Register(Template t) => All[t.Name] = t;
    public static void Register(string name, Func<Transform?, GameObject> build) => All[name] = new Template(name, build);

    /// <summary>The template, or null with a warning naming it.</summary>
    public static Template? Get(string name)
    {
        if (All.TryGetValue(name, out var t)) return t;
        Log.Warning($"template {name} not found");
        return null;
    }

    public static IEnumerable<string> Names => All.Keys;
    internal static void Clear() => All.Clear();
}
