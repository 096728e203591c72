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
    /// <summary>The quads drawn afresh this collection; a resting drawable's kept quad is not copied here.</summary>
    internal readonly DrawList Quads = new();

    // One entry per quad to sort, with its quad beside it: a fresh quad's place in Quads, or a kept quad's
    // drawable, as ~index, whose quad is copied from where it is kept only once, straight into the frame.
    internal SortEntry[] Entries = new SortEntry[256];
    int[] _items = new int[256];
    int _entries;
    SortEntry _current;
    int _sequence;

    // Per entry, where its drawable's first quad stood in the last collection's order (−1: not drawn then),
    // and its drawable's place in the drawables, to tell it its new place once sorted.
    int[] _hints = new int[256];
    int[] _drawables = new int[256];
    int _hint = -1;

    /// <summary>The place in <see cref="WorldDrawables"/> of the drawable now collecting, set by the collector.</summary>
    internal int Drawable = -1;
    readonly QuadOrder _order = new();

    // Collections are counted over all contexts, so a drawer's place is only trusted by the context that
    // gave it, and only in the collection right after.
    static int _collections;
    int _collection, _lastCount;

    /// <summary>Tells this collection from every other, in any context.</summary>
    internal int Collection => _collection;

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
        _collection = Interlocked.Increment(ref _collections);
        Quads.Clear();
        _entries = 0;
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
        _owner = drawer as WorldDrawer;
        _layer = layer;
        _sortOrder = order;
        _hint = WorldDrawables.SortedAt(Drawable, _collection - 1);
    }

    Transform? _drawer;
    WorldDrawer? _owner;
    string _layer = "";
    int _sortOrder;

    void ResolveKey(Transform t)
    {
        _drawer = null;
        var w = _owner;
        var own = new SortEntry { Layer = w is null ? SortingLayers.IndexOf(_layer) : w.Layer.Of(_layer), Order = _sortOrder, Depth = t.Position.Y + t.Z };
        var group = w is null ? FindGroup(t) : GroupOf(w, t);
        if (group is null)
        {
            own.Unit = Ungrouped + _sequence;
            _current = own;
            return;
        }
        // Nothing moves while the world is collected: a group's layer and depth are worked out once for all its drawers.
        if (group.KeyIn != _collection)
        {
            var gt = group.Transform;
            (group.KeyIn, group.KeyLayer, group.KeyDepth) = (_collection, group.Layer.Of(group.SortingLayer), gt.Position.Y + gt.Z);
        }
        _current = new SortEntry
        {
            Layer = group.KeyLayer,
            Order = group.SortingOrder,
            Depth = group.KeyDepth,
            Unit = group.Id,
            InnerLayer = own.Layer,
            InnerOrder = own.Order,
            InnerDepth = own.Depth,
        };
    }

    // The group whose key the parts of the figure now collecting share; null until its first part is keyed.
    SortingGroup? _figureGroup;

    /// <summary>Starts the parts of one figure, which its drawer adds one after another.</summary>
    internal void BeginFigure() => _figureGroup = null;

    /// <summary>
    /// Sets the sort key for a figure's part. The parts sort as one unit under their group: its key is worked out at
    /// the first part, and each part after it only sets its own layer, order and depth inside the group.
    /// </summary>
    internal void BeginPart(WorldDrawer part, in Matrix3x2 world)
    {
        var t = part.Transform;
        if (_figureGroup is { } shared && GroupOf(part, t) == shared)
        {
            // The part's y is its world matrix's, as its position would give it.
            NextPart(part.Layer.Of(part.SortingLayer), part.SortingOrder, world.M32 + t.Z);
            return;
        }
        Begin(part, part.SortingLayer, part.SortingOrder);
        ResolveKey(t);
        _figureGroup = part.Group;
    }

    /// <summary>
    /// Sets the keys inside the group for a figure's part after the first, which sorts in the same group: its layer's
    /// index, its order and its depth (its world y plus its <see cref="Transform.Z"/>).
    /// </summary>
    internal void NextPart(int layer, int order, float depth)
    {
        _drawer = null;
        _current.InnerLayer = layer;
        _current.InnerOrder = order;
        _current.InnerDepth = depth;
    }

    /// <summary>The drawer's outermost group, looked for again only once a group or a parent above it has changed.</summary>
    static SortingGroup? GroupOf(WorldDrawer d, Transform t)
    {
        if (d.GroupLineage != t.Lineage) (d.Group, d.GroupLineage) = (FindGroup(t), t.Lineage);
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
        AddEntry(Quads.Count);
        return ref Quads.Add();
    }

    /// <summary>Queues the quad <paramref name="item"/> for sorting under the current key.</summary>
    void AddEntry(int item)
    {
        var n = _entries++;
        if (n == Entries.Length)
        {
            Array.Resize(ref Entries, n * 2);
            Array.Resize(ref _items, n * 2);
            Array.Resize(ref _hints, n * 2);
            Array.Resize(ref _drawables, n * 2);
        }
        ref var e = ref Entries[n];
        e = _current;
        e.Sequence = _sequence++;
        _items[n] = item;
        _hints[n] = _hint;
        _drawables[n] = Drawable;
    }

    /// <summary>Keeps the one quad added since <paramref name="first"/> as the drawable's, when it sorts outside any group.</summary>
    internal void BakeSince(int first)
    {
        if (Quads.Count != first + 1 || _current.Unit < Ungrouped) return;
        WorldDrawables.Bake(Drawable, Quads.Items[first], _current.Layer, _current.Order, _current.Depth);
    }

    /// <summary>Adds a resting drawable's kept quad, under the key its own layer, order and depth give it.</summary>
    internal void AddBaked(int drawable, in WorldDrawables.Baked baked)
    {
        _drawer = null;
        _owner = null;
        Drawable = drawable;
        _hint = WorldDrawables.SortedAt(drawable, _collection - 1);
        _current = new SortEntry { Layer = baked.Layer, Order = baked.Order, Depth = baked.Depth, Unit = Ungrouped + _sequence };
        AddEntry(~drawable);
        WorldDrawables.FetchQuad(drawable);
    }

    /// <summary>Units of drawers outside any group start here, above every group's id.</summary>
    const long Ungrouped = 1L << 40;

    /// <summary>Sorts the collected quads back to front into <paramref name="into"/>, telling each drawer where its first quad went.</summary>
    internal void SortInto(DrawList into)
    {
        var count = _entries;
        var order = _order.Sort(Entries, count, _hints, _lastCount);
        _lastCount = count;
        var quads = Quads.Items;
        var sorted = into.Extend(count);
        for (var k = 0; k < count; k++)
        {
            var n = order[k];
            var item = _items[n];
            // Assigned in two branches: a choice of the two copies one through a temporary.
            if (item >= 0) sorted[k] = quads[item];
            else sorted[k] = WorldDrawables.BakedQuad(~item);
            WorldDrawables.Sorted(_drawables[n], k, _collection);
        }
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
        // Nearly every sprite is one plain quad: it is added here, sparing the call that slices sized sprites and its buffers.
        if (size is null || sprite.Border == Vector4.Zero)
            SpriteQuads.Quad(this, sprite.Texture, sprite.Rect, local, Flipped(world, flipX, flipY), color, look, blend);
        else SpriteQuads.Emit(this, sprite, local, Flipped(world, flipX, flipY), size is not null, color, look, blend);
    }

    /// <summary>The world rectangle a sprite covers under its object's matrix.</summary>
    public static RectangleF SpriteBounds(Sprite sprite, in Matrix3x2 world, Vector2? size, bool flipX, bool flipY) =>
        SpriteQuads.Bounds(SpriteLocal(sprite, size), Flipped(world, flipX, flipY));

    internal static RectangleF SpriteLocal(Sprite sprite, Vector2? size)
    {
        var full = size ?? sprite.WorldSize;
        return new RectangleF(-sprite.Pivot.X * full.X, -sprite.Pivot.Y * full.Y, full.X, full.Y);
    }

    // Most sprites are unflipped.
    internal static Matrix3x2 Flipped(in Matrix3x2 world, bool flipX, bool flipY) =>
        flipX || flipY ? Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * world : world;
}
