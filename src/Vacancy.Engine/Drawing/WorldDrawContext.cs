using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// What a drawable sees while the frame is collected: the visible world rectangle for culling, a
/// place for sorted quads, the light list and the ambient light. Reused every frame.
/// </summary>
public sealed class WorldDrawContext
{
    internal readonly DrawList Quads = new();
    internal SortEntry[] Entries = new SortEntry[256];
    SortEntry _current;
    int _sequence;

    /// <summary>The world rectangle the camera sees, grown a little so edges never pop.</summary>
    public RectangleF View { get; internal set; }

    /// <summary>Light quads, drawn additively into the light map; no sorting needed.</summary>
    public DrawList Lights { get; } = new();

    /// <summary>Sum of the global lights; null while no global light is enabled.</summary>
    public Rgba? Ambient { get; private set; }

    public bool IsVisible(in RectangleF worldBounds) => View.IntersectsWith(worldBounds);

    internal void Reset(RectangleF view)
    {
        View = view;
        Quads.Clear();
        Lights.Clear();
        Ambient = null;
        _sequence = 0;
        _drawer = null;
    }

    public void AddAmbient(Rgba light)
    {
        var a = Ambient ?? Rgba.Black;
        Ambient = new Rgba(a.R + light.R * light.A, a.G + light.G * light.A, a.B + light.B * light.A);
    }

    /// <summary>
    /// Sets the sort key for the quads that follow: the drawer's own layer, order and depth (y plus
    /// <see cref="Transform.Z"/>), or those of its outermost enabled <see cref="SortingGroup"/>, inside
    /// which the drawer's own keys order it.
    /// </summary>
    public void Begin(Component drawer, string layer, int order)
    {
        // Most drawers are culled and add nothing, so the key is worked out at their first quad.
        _drawer = drawer.Transform;
        _owner = drawer;
        _layer = layer;
        _order = order;
    }

    Transform? _drawer;
    Component? _owner;
    string _layer = "";
    int _order;

    void ResolveKey(Transform t)
    {
        _drawer = null;
        var own = new SortEntry { Layer = SortingLayers.IndexOf(_layer), Order = _order, Depth = t.Position.Y + t.Z };
        var group = _owner is WorldDrawer d ? GroupOf(d) : FindGroup(t);
        if (group is null)
        {
            own.Unit = (1L << 40) + _sequence;
            _current = own;
            return;
        }
        var gt = group.Transform;
        _current = new SortEntry
        {
            Layer = SortingLayers.IndexOf(group.SortingLayer),
            Order = group.SortingOrder,
            Depth = gt.Position.Y + gt.Z,
            Unit = group.Id,
            InnerLayer = own.Layer,
            InnerOrder = own.Order,
            InnerDepth = own.Depth,
        };
    }

    /// <summary>The drawer's outermost group, looked for again only once a group or a parent somewhere has changed.</summary>
    static SortingGroup? GroupOf(WorldDrawer d)
    {
        if (d.GroupChanges != SortingGroup.Changes || d.GroupHierarchy != Transform.Hierarchy)
        {
            d.Group = FindGroup(d.Transform);
            d.GroupChanges = SortingGroup.Changes;
            d.GroupHierarchy = Transform.Hierarchy;
        }
        return d.Group;
    }

    /// <summary>The outermost group: a group inside a group sorts with its parent group's unit.</summary>
    static SortingGroup? FindGroup(Transform t)
    {
        SortingGroup? found = null;
        for (var p = t; p is not null; p = p.Parent)
        {
            var g = p.GameObject.GetComponent<SortingGroup>();
            if (g is not null && g.Enabled) found = g;
        }
        return found;
    }

    /// <summary>A new quad under the current sort key; fill it in place.</summary>
    public ref DrawItem Add()
    {
        if (_drawer is { } drawer) ResolveKey(drawer);
        if (Quads.Count == Entries.Length) Array.Resize(ref Entries, Entries.Length * 2);
        var e = _current;
        e.Sequence = _sequence++;
        e.Item = Quads.Count;
        Entries[Quads.Count] = e;
        return ref Quads.Add();
    }

    /// <summary>Adds one sprite quad (or nine when it is sliced) if any of it is on screen.</summary>
    public void AddSprite(Sprite sprite, in Matrix3x2 world, Vector2? size, bool flipX, bool flipY, Rgba color, Look look, Blend blend)
    {
        if (!IsVisible(SpriteBounds(sprite, world, size, flipX, flipY))) return;
        AddVisibleSprite(sprite, world, size, flipX, flipY, color, look, blend);
    }

    /// <summary>Adds the sprite's quads without asking whether they are on screen: the caller has.</summary>
    internal void AddVisibleSprite(Sprite sprite, in Matrix3x2 world, Vector2? size, bool flipX, bool flipY, Rgba color, Look look, Blend blend)
    {
        var local = SpriteLocal(sprite, size);
        SpriteQuads.Emit(this, sprite, local, Flipped(world, flipX, flipY), size is not null, color, look, blend);
    }

    /// <summary>The world rectangle a sprite covers under its object's matrix.</summary>
    public static RectangleF SpriteBounds(Sprite sprite, in Matrix3x2 world, Vector2? size, bool flipX, bool flipY) =>
        SpriteQuads.Bounds(SpriteLocal(sprite, size), Flipped(world, flipX, flipY));

    static RectangleF SpriteLocal(Sprite sprite, Vector2? size)
    {
        var full = size ?? sprite.WorldSize;
        return new RectangleF(-sprite.Pivot.X * full.X, -sprite.Pivot.Y * full.Y, full.X, full.Y);
    }

    // Most sprites are unflipped.
    static Matrix3x2 Flipped(in Matrix3x2 world, bool flipX, bool flipY) =>
        flipX || flipY ? Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * world : world;
}
