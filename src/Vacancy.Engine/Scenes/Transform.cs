using System.Numerics;
using System.Runtime.InteropServices;

namespace Vacancy.Engine.Scenes;

/// <summary>
/// Position, rotation (degrees, counter-clockwise) and scale of an object, relative to its parent.
/// World space is y-up; UI nodes use the same transform with canvas units.
/// </summary>
public sealed class Transform
{
    // Most transforms are leaves (a figure's hands, a sprite on a prop): they share one empty list, which
    // stays in the cache as moves are marked down the tree, and get their own at their first child.
    static readonly List<Transform> NoChildren = new();
    List<Transform> _children = NoChildren;
    Vector2 _localPosition;
    float _localRotation;
    Vector2 _localScale = Vector2.One;
    Matrix3x2 _world = Matrix3x2.Identity;
    bool _dirty = true;

    // The local matrix, kept while the object's own position, rotation and scale stay: a walker's parts
    // are carried along by its moves far more often than they turn.
    Matrix3x2 _local = Matrix3x2.Identity;
    bool _localDirty = true;

    // The turn of the local matrix, kept while the rotation stays: most parts bob and stretch without turning.
    Matrix3x2 _turn;
    float _turnedBy = float.NaN;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int i) => _children[i];

    /// <summary>Order among siblings; UI draws later siblings on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? GameObject.Scene?.RootIndex(GameObject) ?? 0;
        set
        {
            if (Parent is null) { GameObject.Scene?.SetRootIndex(GameObject, value); return; }
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.GameObject.NotifyChildrenChanged();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    public Vector2 LocalPosition { get => _localPosition; set => Move(ref _localPosition, value); }
    public float LocalRotation { get => _localRotation; set => Move(ref _localRotation, value); }
    public Vector2 LocalScale { get => _localScale; set => Move(ref _localScale, value); }

    // Setting what is already there moves nothing: the subtree keeps its matrices and its sprites their rest.
    void Move<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        _localDirty = true;
        MarkDirty();
    }

    /// <summary>Position, rotation and scale at once (a posed rig part), marking the subtree moved once.</summary>
    public void SetLocal(Vector2 position, float rotation, Vector2 scale)
    {
        if (position == _localPosition && rotation == _localRotation && scale == _localScale) return;
        _localPosition = position;
        _localRotation = rotation;
        _localScale = scale;
        _localDirty = true;
        MarkDirty();
    }

    /// <summary>Extra depth used only for ordering world sprites that share a layer and order.</summary>
    public float Z
    {
        get => _z;
        set
        {
            if (value == _z) return;
            _z = value;
            _watcher?.Unbake();
        }
    }

    float _z;

    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (_localDirty)
            {
                // Scale, then rotation, then translation, written out: the products add nothing but zeros.
                if (_localRotation != _turnedBy) (_turn, _turnedBy) = (Matrix3x2.CreateRotation(_localRotation * MathF.PI / 180f), _localRotation);
                var r = _turn;
                _local = new Matrix3x2(
                    _localScale.X * r.M11, _localScale.X * r.M12,
                    _localScale.Y * r.M21, _localScale.Y * r.M22,
                    _localPosition.X, _localPosition.Y);
                _localDirty = false;
            }
            return _local;
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_dirty || (_pose is { } pose && pose._carried != _carried))
            {
                _world = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                _dirty = false;
                if (_pose is { } p) _carried = p._carried;
            }
            return _world;
        }
    }

    // The sprite on this object that is told when it moves (see MarkDirty).
    Drawing.SpriteRenderer? _watcher;

    /// <summary>Has the sprite told whenever this transform moves, unless another one on it already is; true when it is.</summary>
    internal bool Watch(Drawing.SpriteRenderer sprite)
    {
        // A part's sprite drawn alone is told of its figure's moves: the pose is walked from now on.
        _pose?.WalkParts();
        if (_watcher is null || _watcher.IsDestroyed) _watcher = sprite;
        return _watcher == sprite;
    }

    public Vector2 Position
    {
        get { var m = WorldMatrix; return new Vector2(m.M31, m.M32); }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public float Rotation
    {
        get => (Parent?.Rotation ?? 0f) + _localRotation;
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector2 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inv);
        return Vector2.Transform(world, inv);
    }

    /// <summary>Re-parents, keeping the world position unless told otherwise.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{GameObject.Name} cannot be its own ancestor");
        var world = Position;
        var rot = Rotation;
        var oldParent = Parent;
        if (oldParent is not null) oldParent._children.Remove(this);
        else GameObject.Scene?.RemoveRoot(GameObject);
        Parent = parent;
        if (parent is not null)
        {
            if (parent._children == NoChildren) parent._children = new List<Transform>();
            parent._children.Add(this);
            if (GameObject.Scene != parent.GameObject.Scene) GameObject.MoveToScene(parent.GameObject.Scene);
        }
        else GameObject.Scene?.AddRoot(GameObject);
        Reparented();
        if (keepWorldPosition) { Position = world; Rotation = rot; }
        MarkDirty();
        Hierarchy++;
        NoticeLineage();
        GameObject.ParentChanged();
        oldParent?.GameObject.NotifyChildrenChanged();
        parent?.GameObject.NotifyChildrenChanged();
    }

    /// <summary>Finds a descendant by slash-separated path ("Panel/Floor/Close"), inactive ones too.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return this;
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t._children)
                if (c.GameObject.Name == part && !c.GameObject.IsDestroyed) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>The slash path from the scene root, for messages.</summary>
    public string PathName => Parent is null ? GameObject.Name : Parent.PathName + "/" + GameObject.Name;

    internal void DetachFromParentForDestroy()
    {
        Parent?._children.Remove(this);
        Parent = null;
        Hierarchy++;
        NoticeLineage();
    }

    /// <summary>Counts every change of any object's parent, so that what was found by walking up the tree can be kept until it moves.</summary>
    internal static uint Hierarchy { get; private set; }

    /// <summary>
    /// Counts the changes above this object that can change the sorting group it draws in: a new parent for it or
    /// for one above it, a group switched on or off on it or above it. Unlike <see cref="Hierarchy"/>, a walk-in
    /// made somewhere else, or a guest shown, leaves every other sprite's group as it was found.
    /// </summary>
    internal uint Lineage { get; private set; }

    /// <summary>Tells this object and everything below it that what stands above them has changed.</summary>
    internal void NoticeLineage()
    {
        Lineage++;
        // A kept quad's key says it sorts outside any group: its sprite is drawn afresh and kept again.
        _watcher?.Unbake();
        foreach (var child in CollectionsMarshal.AsSpan(_children)) child.NoticeLineage();
    }

    void MarkDirty()
    {
        // Clean means read since the last move, and the sprite is told at the first move after each read.
        if (_dirty) return;
        _dirty = true;
        _watcher?.Stir();
        // A held pose's parts see the count go up (see HoldParts).
        if (_holdsParts)
        {
            _carried++;
            return;
        }
        // A dirty child's subtree is dirty already (reading a child reads its parent first): only clean ones are walked.
        foreach (var child in CollectionsMarshal.AsSpan(_children))
            if (!child._dirty) child.MarkDirty();
    }

    // A rig's pose, which walkers carry at every step, is not walked down to its dozen parts: each part
    // counts the pose's moves instead, and works its world matrix out again once the pose has moved since.
    // Anything else hung in the tree, or a part's sprite told of moves, has the pose walked as before.
    bool _holdsParts;
    Transform? _pose; // on a part, the pose it hangs under
    uint _carried; // on a pose, its moves; on a part, the pose's moves its world matrix was made at

    /// <summary>
    /// Lets the rig's <paramref name="parts"/>, the whole tree under this pose, count its moves rather than be
    /// marked at each one; unless something else hangs among them already.
    /// </summary>
    internal void HoldParts(Transform[] parts)
    {
        var children = _children.Count;
        foreach (var part in parts) children += part._children.Count;
        if (children != parts.Length || _holdsParts) return;
        foreach (var part in parts) (part._pose, part._carried) = (this, _carried);
        _holdsParts = true;
    }

    internal bool HoldsParts => _holdsParts;

    void WalkParts() => _holdsParts = false;

    // Told by SetParent of the new parent.
    void Reparented()
    {
        var pose = Parent is { } p ? p._pose ?? (p._holdsParts ? p : null) : null;
        if (pose == _pose) return;
        // Hung in or out of a rig's parts: both poses go back to being walked.
        _pose?.WalkParts();
        pose?.WalkParts();
        _pose = null;
    }

    internal void ForceDirty()
    {
        _dirty = false;
        MarkDirty();
    }
}
