namespace Vacancy.Engine.Drawing;

/// <summary>
/// The sort key of one world quad. Outer keys place the quad (or its sorting group) among the rest;
/// inner keys order quads within one group. Larger depth (higher y) is farther and drawn first.
/// A struct comparison keeps sorting free of allocations.
/// </summary>
internal struct SortEntry : IComparable<SortEntry>
{
    public int Layer;
    public int Order;
    public float Depth;
    public long Unit;
    public int InnerLayer;
    public int InnerOrder;
    public float InnerDepth;
    public int Sequence;
    public int Item;

    public readonly int CompareTo(SortEntry o)
    {
        if (Layer != o.Layer) return Layer.CompareTo(o.Layer);
        if (Order != o.Order) return Order.CompareTo(o.Order);
        if (Depth != o.Depth) return o.Depth.CompareTo(Depth);
        if (Unit != o.Unit) return Unit.CompareTo(o.Unit);
        if (InnerLayer != o.InnerLayer) return InnerLayer.CompareTo(o.InnerLayer);
        if (InnerOrder != o.InnerOrder) return InnerOrder.CompareTo(o.InnerOrder);
        if (InnerDepth != o.InnerDepth) return o.InnerDepth.CompareTo(InnerDepth);
        return Sequence.CompareTo(o.Sequence);
    }
}
