using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Makes everything below this object sort as one unit, at this object's layer, order and y: a
/// person's head, arms and legs stay together and pass behind a bed as a whole. Inside the group,
/// children sort among themselves by their own layer, order and y.
/// </summary>
public sealed class SortingGroup : Component
{
    static int _nextId;

    /// <summary>Breaks ties between groups at the same place; fixed for the group's life.</summary>
    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    public string SortingLayer { get; set; } = "Default";
    public int SortingOrder { get; set; }

    internal LayerIndexCache Layer;

    // The group's own sort keys as worked out in one collection, for the many drawers inside it.
    internal int KeyIn = -1;
    internal int KeyLayer;
    internal float KeyDepth;

    /// <summary>Counts every group switched on or off anywhere (made, destroyed, shown or hidden with its object).</summary>
    internal static uint Changes { get; private set; }

    protected override void OnEnable() => Changes++;
    protected override void OnDisable() => Changes++;
}
