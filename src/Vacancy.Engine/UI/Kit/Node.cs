using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI.Kit;

/// <summary>
/// A description of a UI branch: a named node, how to set it up and its children. Layouts are
/// written as trees of nodes and built under a parent in one go; names make the slash paths game
/// code finds controls by.
/// </summary>
public sealed class Node(string name)
{
    readonly List<Action<GameObject>> _setup = new();
    readonly List<Node> _children = new();
    readonly List<Action<GameObject>> _finish = new();

    public string Name { get; } = name;
    public Vector2 Size { get; private set; } = new(100, 100);
    public IReadOnlyList<Node> Children => _children;

    public Node Sized(float width, float height) { Size = new Vector2(width, height); return this; }

    /// <summary>Runs when the node is built, after its rectangle exists and before its children.</summary>
    public Node With(Action<GameObject> setup) { _setup.Add(setup); return this; }

    /// <summary>Runs when the node is built, after its children (wiring a control to its parts).</summary>
    public Node Then(Action<GameObject> finish) { _finish.Add(finish); return this; }

    public Node With<T>(Action<T> setup) where T : Component, new() =>
        With(go => setup(go.GetComponent<T>() ?? go.AddComponent<T>()));

    public Node Add(params Node?[] children)
    {
        foreach (var c in children) if (c is not null) _children.Add(c);
        return this;
    }

    public GameObject Build(Transform? parent)
    {
        var go = new GameObject(Name, parent);
        var rect = go.AddComponent<UiRect>();
        rect.SizeDelta = Size;
        foreach (var s in _setup) s(go);
        LayoutRebuilder.MarkChanged(go);
        foreach (var c in _children) c.Build(go.Transform);
        foreach (var f in _finish) f(go);
        return go;
    }
}
