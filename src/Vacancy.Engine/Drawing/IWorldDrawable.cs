using System.Drawing;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Something that puts quads into the world each frame: sprites, bars, particles, lights, and
/// world-space text (a text component implements this and adds one quad per glyph).
/// </summary>
public interface IWorldDrawable
{
    /// <summary>Adds this frame's quads. Called once a frame while the component is enabled.</summary>
    void Collect(WorldDrawContext context);
}

/// <summary>The enabled world drawables in the order they were enabled, which breaks sorting ties.</summary>
public static class WorldDrawables
{
    static readonly List<IWorldDrawable> Items = new();

    /// <summary>
    /// Beside each drawable, the world bounds it measured while it stands still, so that one out of view
    /// is passed over without being touched; a drawer that moves or changes is stirred out of its rest.
    /// </summary>
    internal struct Resting
    {
        public RectangleF Bounds;
        public bool Still;
    }

    static Resting[] _rests = new Resting[256];

    /// <summary>
    /// A resting sprite's own sort keys as last drawn, with its one quad kept beside (<see cref="BakedQuad"/>), so
    /// that while nothing it is drawn with changes the collector adds it again from here without a look at the
    /// sprite, its transform or its picture. Only sprites outside any sorting group are kept so: a group switched on
    /// above one, or a new parent, drops what it kept (<see cref="Transform.NoticeLineage"/>); the layers' indices
    /// are part of the key.
    /// </summary>
    internal struct Baked
    {
        public int Layer, Order;
        public float Depth;
        public uint Layers;
        public bool Valid;

        public readonly bool Current => Valid && Layers == SortingLayers.Definitions;
    }

    // The keys apart from the quads: the collector's loop reads every key in view, sorting copies the quads.
    static Baked[] _baked = new Baked[256];
    static DrawItem[] _bakedQuads = new DrawItem[256];

    internal static ref readonly Baked BakedOf(int index) => ref _baked[index];

    internal static ref readonly DrawItem BakedQuad(int index) => ref _bakedQuads[index];

    /// <summary>
    /// Asks the processor to fetch the kept quad ahead of sorting, which copies the quads in view in an order of
    /// its own: by then the play of a whole frame has pushed them out of the cache. Only a hint; it reads nothing.
    /// </summary>
    internal static unsafe void FetchQuad(int index)
    {
        if (!Sse.IsSupported) return;
        // A quad is a cache line long but seldom starts on one: both lines it covers are asked for.
        var p = (byte*)Unsafe.AsPointer(ref _bakedQuads[index]);
        Sse.Prefetch0(p);
        Sse.Prefetch0(p + sizeof(DrawItem) - 1);
    }

    internal static void Bake(int index, in DrawItem quad, int layer, int order, float depth)
    {
        if ((uint)index >= (uint)Items.Count || !_rests[index].Still) return;
        _bakedQuads[index] = quad;
        _baked[index] = new Baked { Layer = layer, Order = order, Depth = depth, Layers = SortingLayers.Definitions, Valid = true };
    }

    /// <summary>
    /// Where a drawable's first quad stood in the sorted quads of a collection, and which collection: kept apart
    /// from the drawers, and from the rest, as sorting writes one for every quad it places.
    /// </summary>
    struct Place
    {
        public int At, In;
    }

    static Place[] _places = new Place[256];

    /// <summary>Something the drawer is drawn with has changed: it is drawn afresh, and kept again if it still rests.</summary>
    internal static void Unbake(WorldDrawer d)
    {
        if (IndexOf(d) is var i and >= 0) _baked[i].Valid = false;
    }

    static WorldDrawables() => Runtime.ResettingStatics += Items.Clear;

    public static IReadOnlyList<IWorldDrawable> All => Items;

    /// <summary>The same list as <see cref="All"/>, for the collector's loop, which runs over thousands a frame.</summary>
    internal static List<IWorldDrawable> List => Items;

    internal static ref readonly Resting RestOf(int index) => ref _rests[index];

    /// <summary>Where the drawable at <paramref name="index"/> stood in the order of <paramref name="collection"/>, or −1.</summary>
    internal static int SortedAt(int index, int collection)
    {
        // A place beyond the drawables is left from one since gone, and is made anew when one comes.
        var places = _places;
        return (uint)index < (uint)places.Length && places[index].In == collection ? places[index].At : -1;
    }

    /// <summary>Tells the drawable at <paramref name="index"/> where its first quad went in <paramref name="collection"/>, unless it was told already.</summary>
    internal static void Sorted(int index, int at, int collection)
    {
        var places = _places;
        if ((uint)index >= (uint)places.Length) return;
        ref var p = ref places[index];
        if (p.In != collection) (p.At, p.In) = (at, collection);
    }

    public static void Add(IWorldDrawable d)
    {
        if (IndexOf(d) >= 0) return;
        if (d is WorldDrawer w) w.DrawIndex = Items.Count;
        Items.Add(d);
        if (_rests.Length < Items.Count)
        {
            Array.Resize(ref _rests, Items.Capacity);
            Array.Resize(ref _baked, Items.Capacity);
            Array.Resize(ref _bakedQuads, Items.Capacity);
            Array.Resize(ref _places, Items.Capacity);
        }
        var last = Items.Count - 1;
        _rests[last] = default;
        _baked[last] = default;
        _places[last] = new Place { In = -1 };
    }

    public static void Remove(IWorldDrawable d)
    {
        var i = IndexOf(d);
        if (i < 0) return;
        Items.RemoveAt(i);
        Array.Copy(_rests, i + 1, _rests, i, Items.Count - i);
        Array.Copy(_baked, i + 1, _baked, i, Items.Count - i);
        Array.Copy(_bakedQuads, i + 1, _bakedQuads, i, Items.Count - i);
        Array.Copy(_places, i + 1, _places, i, Items.Count - i);
        for (var k = i; k < Items.Count; k++)
            if (Items[k] is WorldDrawer moved) moved.DrawIndex = k;
        if (d is WorldDrawer gone) gone.DrawIndex = -1;
    }

    static int IndexOf(IWorldDrawable d)
    {
        if (d is not WorldDrawer w) return Items.IndexOf(d);
        var i = w.DrawIndex;
        return i >= 0 && i < Items.Count && ReferenceEquals(Items[i], w) ? i : -1;
    }

    internal static void Rest(WorldDrawer d, RectangleF bounds)
    {
        if (IndexOf(d) is not (var i and >= 0)) return;
        (_rests[i].Bounds, _rests[i].Still) = (bounds, true);
        _baked[i].Valid = false;
    }

    internal static void Stir(WorldDrawer d)
    {
        if (IndexOf(d) is var i and >= 0) _rests[i].Still = false;
    }
}

/// <summary>Base for world components that draw: joins <see cref="WorldDrawables"/> while enabled.</summary>
public abstract class WorldDrawer : Component, IWorldDrawable
{
    /// <summary>Named sorting layer; see <see cref="SortingLayers"/>.</summary>
    public string SortingLayer { get => _sortingLayer; set => Redraw(ref _sortingLayer, value); }
    public int SortingOrder { get => _sortingOrder; set => Redraw(ref _sortingOrder, value); }

    /// <summary>Sets something the drawer's quads are drawn with: a change has them drawn afresh rather than as kept.</summary>
    private protected void Redraw<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Redrawn();
    }

    /// <summary>Called once something the drawer's quads are drawn with has changed.</summary>
    private protected virtual void Redrawn() => WorldDrawables.Unbake(this);

    string _sortingLayer = "Default";
    int _sortingOrder;

    protected override void OnEnable()
    {
        if (DrawnAlone) WorldDrawables.Add(this);
    }

    protected override void OnDisable() => WorldDrawables.Remove(this);

    /// <summary>False for a drawer that another draws with its own (a figure's part).</summary>
    private protected virtual bool DrawnAlone => true;

    public abstract void Collect(WorldDrawContext context);

    /// <summary>Where this drawer stands in <see cref="WorldDrawables"/> while enabled; −1 while not.</summary>
    internal int DrawIndex = -1;

    // The sorting group above this drawer as last found, and its transform's lineage then.
    internal SortingGroup? Group;
    internal uint GroupLineage = uint.MaxValue;

    internal LayerIndexCache Layer;
}
