using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Input;

/// <summary>
/// Makes a world object take the pointer inside a shape, in world units about its transform.
/// Among overlapping shapes the one drawn on top (sorting layer, then order, then nearer in y) wins.
/// </summary>
public abstract class HitShape : Component
{
    static readonly List<HitShape> Active = new();
    static HitShape() => Runtime.ResettingStatics += Active.Clear;

    public static IReadOnlyList<HitShape> All => Active;

    /// <summary>Sorting used to pick the topmost; defaults to the object's sprite renderer.</summary>
    public string? SortingLayer { get; set; }
    public int? SortingOrder { get; set; }

    protected override void OnEnable() => Active.Add(this);
    protected override void OnDisable() => Active.Remove(this);

    public bool Contains(Vector2 world) => ContainsLocal(Transform.InverseTransformPoint(world));

    protected abstract bool ContainsLocal(Vector2 local);

    /// <summary>Comparable key: higher draws on top.</summary>
    internal (int Layer, int Order, float Depth) Rank
    {
        get
        {
            var sr = GameObject.GetComponent<SpriteRenderer>();
            var layer = SortingLayers.IndexOf(SortingLayer ?? sr?.SortingLayer ?? "Default");
            var order = SortingOrder ?? sr?.SortingOrder ?? 0;
            return (layer, order, -Transform.Position.Y);
        }
    }
}

/// <summary>A rectangle centred at <see cref="Offset"/>.</summary>
public sealed class HitBox : HitShape
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Offset { get; set; }

    protected override bool ContainsLocal(Vector2 p)
    {
        var d = Vector2.Abs(p - Offset);
        return d.X <= Size.X / 2 && d.Y <= Size.Y / 2;
    }
}

/// <summary>Any simple polygon (isometric tiles, odd-shaped buildings).</summary>
public sealed class HitPolygon : HitShape
{
    public Vector2[] Points { get; set; } = [];

    protected override bool ContainsLocal(Vector2 p) => Encloses(Points, p);

    /// <summary>Whether a simple polygon encloses a point (even-odd rule).</summary>
    public static bool Encloses(Vector2[] points, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var a = points[i];
            var b = points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
