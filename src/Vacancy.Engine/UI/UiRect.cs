using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// The rectangle of a UI node, in canvas units, y up like the world. Anchors are fractions of the
/// parent's rectangle; with both anchors equal the node has a fixed <see cref="SizeDelta"/>, with
/// them apart it stretches and <see cref="SizeDelta"/> is added to the stretch. The pivot (0..1) is
/// the point the node is placed, scaled and rotated about. The anchored position is the transform's
/// local position, so tweens that move a transform move UI nodes too (re-parent UI nodes with
/// keepWorldPosition: false).
/// </summary>
public sealed class UiRect : Component
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _sizeDelta = new(100, 100);

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        Changed();
    }

    public Vector2 AnchoredPosition { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    /// <summary>Raised when anchors, pivot or size change (layout groups and fitters listen).</summary>
    public event Action? RectChanged;

    void Changed()
    {
        if (_drawing != 0) _drawing = ++_drawings;
        if (GameObject is not null) LayoutRebuilder.MarkResized(GameObject);
        RectChanged?.Invoke();
    }

    public UiRect? ParentRect => Transform.Parent is { } p ? UiParts.Of(p.GameObject).Rect : null;

    /// <summary>The canvas this node draws on, or null while it hangs outside any canvas.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The node's rectangle in its own space: the pivot is the origin.</summary>
    public RectangleF Rect
    {
        get
        {
            var size = Size;
            return new RectangleF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            if (_drawing != 0 && _sizeIn == _drawing && _sizeHierarchy == Transform.Hierarchy) return _size;
            var p = ParentRect;
            var size = p is null ? _sizeDelta : (_anchorMax - _anchorMin) * p.Size + _sizeDelta;
            if (_drawing != 0) (_sizeIn, _sizeHierarchy, _size) = (_drawing, Transform.Hierarchy, size);
            return size;
        }
        set
        {
            var p = ParentRect;
            var stretch = p is null ? Vector2.Zero : (_anchorMax - _anchorMin) * p.Size;
            SizeDelta = value - stretch;
        }
    }

    // A node's size is asked for many times while the interface draws (by the node, its children and its
    // graphic, each asking up the tree), and nothing is resized then: it is worked out once per drawing.
    // A change of anchors or size, or of any parent, forgets what was worked out.
    static int _drawings, _drawing;
    int _sizeIn;
    uint _sizeHierarchy;
    Vector2 _size;

    internal static void BeginDrawing() => _drawing = ++_drawings;
    internal static void EndDrawing() => _drawing = 0;

    public float Width { get => Size.X; set => Size = new Vector2(value, Size.Y); }
    public float Height { get => Size.Y; set => Size = new Vector2(Size.X, value); }

    /// <summary>Where the pivot sits in the parent's space.</summary>
    public Vector2 PivotInParent => PivotIn(ParentRect);

    /// <summary><see cref="PivotInParent"/>, given the parent's rectangle (the interface's walk has it at hand).</summary>
    internal Vector2 PivotIn(UiRect? p)
    {
        if (p is null) return AnchoredPosition;
        var size = p.Size;
        var corner = new Vector2(-p._pivot.X * size.X, -p._pivot.Y * size.Y);
        var min = corner + _anchorMin * size;
        var max = corner + _anchorMax * size;
        return min + (max - min) * _pivot + AnchoredPosition;
    }

    /// <summary>Maps this node's space to its parent's: scale and rotation about the pivot, then placement.</summary>
    public Matrix3x2 LocalMatrix => LocalMatrixIn(ParentRect);

    internal Matrix3x2 LocalMatrixIn(UiRect? parent) => Turn() * Matrix3x2.CreateTranslation(PivotIn(parent));

    // Scale and rotation, kept while they stay: nearly every node keeps them for good, and its matrix is asked for on every frame.
    Matrix3x2 _turn;
    Vector2 _turnScale;
    float _turnAngle;
    bool _turnKnown;

    Matrix3x2 Turn()
    {
        var t = Transform;
        var scale = t.LocalScale;
        var angle = t.LocalRotation;
        if (!_turnKnown || !SameBits(scale.X, _turnScale.X) || !SameBits(scale.Y, _turnScale.Y) || !SameBits(angle, _turnAngle))
        {
            _turn = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(angle * MathF.PI / 180f);
            (_turnScale, _turnAngle, _turnKnown) = (scale, angle, true);
        }
        return _turn;
    }

    static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>Maps this node's space to canvas units (y up, origin at the canvas's bottom-left).</summary>
    public Matrix3x2 ToCanvas
    {
        get
        {
            var m = LocalMatrix;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                var r = UiParts.Of(t.GameObject).Rect;
                if (r is null) break;
                m *= r.LocalMatrix;
            }
            return m;
        }
    }

    /// <summary>The node's rectangle in canvas units (the bounds, if rotated).</summary>
    public RectangleF CanvasRect => Drawing.SpriteQuads.Bounds(Rect, ToCanvas);

    /// <summary>A canvas point in this node's own space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(ToCanvas, out var inv) ? Vector2.Transform(canvas, inv) : new Vector2(float.NaN);

    public bool ContainsCanvasPoint(Vector2 canvas)
    {
        var p = CanvasToLocal(canvas);
        var r = Rect;
        return p.X >= r.Left && p.X <= r.Right && p.Y >= r.Top && p.Y <= r.Bottom;
    }

    /// <summary>Where the pivot is on the canvas; setting it moves the node there (a finger to a target, an icon to a bar).</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(Vector2.Zero, ToCanvas);
        set
        {
            var parent = ParentRect;
            var inParent = parent is null ? value : parent.CanvasToLocal(value);
            AnchoredPosition += inParent - PivotInParent;
        }
    }

    /// <summary>Anchors and pivot at one point of the parent (0..1 each), keeping the size.</summary>
    public UiRect Anchor(Vector2 at, Vector2? pivot = null)
    {
        var size = Size;
        _anchorMin = _anchorMax = at;
        _pivot = pivot ?? at;
        _sizeDelta = size;
        Changed();
        return this;
    }

    /// <summary>Stretches over the parent with the given insets (left, bottom, right, top).</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new Vector2(0.5f);
        _sizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
        Changed();
        return this;
    }
}
