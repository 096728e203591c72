namespace Vacancy.Engine.Drawing;

/// <summary>
/// The sort key of one world quad. Outer keys place the quad (or its sorting group) among the rest;
/// inner keys order quads within one group. Larger depth (higher y) is farther and drawn first.
/// A struct comparison keeps sorting free of allocations.
/// </summary>
internal struct SortEntry
{
    // The long first packs the entry into 40 bytes: the sort reads thousands of these a frame.
    public long Unit;
    public int Layer;
    public int Order;
    public float Depth;
    public int InnerLayer;
    public int InnerOrder;
    public float InnerDepth;
    public int Sequence;

    public static int Compare(in SortEntry a, in SortEntry o)
    {
        if (a.Layer != o.Layer) return a.Layer.CompareTo(o.Layer);
        if (a.Order != o.Order) return a.Order.CompareTo(o.Order);
        if (a.Depth != o.Depth) return o.Depth.CompareTo(a.Depth);
        if (a.Unit != o.Unit) return a.Unit.CompareTo(o.Unit);
        if (a.InnerLayer != o.InnerLayer) return a.InnerLayer.CompareTo(o.InnerLayer);
        if (a.InnerOrder != o.InnerOrder) return a.InnerOrder.CompareTo(o.InnerOrder);
        if (a.InnerDepth != o.InnerDepth) return o.InnerDepth.CompareTo(a.InnerDepth);
        return a.Sequence.CompareTo(o.Sequence);
    }
}
