using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>Where a layout puts its children when they do not fill it.</summary>
public enum ChildAlign : byte { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Padding inside a layout, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}

/// <summary>
/// Places the node's active children. Hidden children take no room, so the others close up.
/// Children are anchored at the top-left and keep their pivots, so they still scale about them.
/// </summary>
public abstract class LayoutGroup : Component
{
    UiRect? _rect;
    Padding _padding;
    float _spacing;
    ChildAlign _align;

    public UiRect Rect => _rect ??= GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
    public Padding Padding { get => _padding; set { _padding = value; MarkDirty(); } }
    public float Spacing { get => _spacing; set { _spacing = value; MarkDirty(); } }
    public ChildAlign ChildAlign { get => _align; set { _align = value; MarkDirty(); } }

    protected override void Awake() => GameObject.ChildrenChanged += MarkDirty;
    protected override void OnEnable() => MarkDirty();
    protected override void OnDestroy() => GameObject.ChildrenChanged -= MarkDirty;

    public void MarkDirty() => LayoutRebuilder.MarkDirty(this);

    /// <summary>The size this layout wants for its children plus padding.</summary>
    public abstract Vector2 Preferred { get; }

    /// <summary>Places the children in the current rectangle.</summary>
    protected internal abstract void Arrange();

    /// <summary>The children that take part: active, alive, and not opted out.</summary>
    protected void Participants(List<UiRect> into)
    {
        into.Clear();
        foreach (var t in Transform.Children)
        {
            var go = t.GameObject;
            if (!go.ActiveSelf || go.IsDestroyed) continue;
            if (go.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            if (go.GetComponent<UiRect>() is { } r) into.Add(r);
        }
    }

    /// <summary>Puts a child's top-left corner at (x, y) from this node's top-left (y down), with the given size.</summary>
    protected void Place(UiRect child, float x, float y, Vector2 size)
    {
        var top = new Vector2(0, 1);
        if (child.AnchorMin != top || child.AnchorMax != top) { child.AnchorMin = top; child.AnchorMax = top; }
        if (child.SizeDelta != size) child.SizeDelta = size;
        var p = child.Pivot;
        child.AnchoredPosition = new Vector2(x + p.X * size.X, -(y + (1 - p.Y) * size.Y));
    }

    /// <summary>Offset that aligns content of <paramref name="used"/> size in <paramref name="room"/>.</summary>
    protected Vector2 AlignOffset(Vector2 room, Vector2 used)
    {
        var a = (int)_align;
        var fx = (a % 3) / 2f;
        var fy = (a / 3) / 2f;
        return new Vector2(Math.Max(0, room.X - used.X) * fx, Math.Max(0, room.Y - used.Y) * fy);
    }
}

/// <summary>Overrides how a child of a layout is measured, or takes it out of the layout.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    /// <summary>Preferred size in canvas units; a negative component means "measure it".</summary>
    public Vector2 Preferred { get; set; } = new(-1);

    /// <summary>Share of the leftover room along a row or column (0 takes none).</summary>
    public float Flexible { get; set; }
}
