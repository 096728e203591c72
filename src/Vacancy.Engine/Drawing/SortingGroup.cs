using System.Drawing;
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

    /// <summary>
    /// For a figure drawn as many sprites (a rig's parts): how far from this object its drawers ever reach; 0 for
    /// other groups. The drawers ask the figure where it stands, once a collection for all of them: a walker out
    /// of view is passed over without measuring any of its parts, and one wholly in view draws every part
    /// without measuring it either.
    /// </summary>
    internal float FigureReach;

    int _viewIn = -1;
    FigureView _view;

    internal FigureView Where(WorldDrawContext context)
    {
        if (_viewIn != context.Collection)
        {
            var p = Transform.Position;
            var around = new RectangleF(p.X - FigureReach, p.Y - FigureReach, 2 * FigureReach, 2 * FigureReach);
            _viewIn = context.Collection;
            _view = !context.IsVisible(around) ? FigureView.Out : context.View.Contains(around) ? FigureView.Inside : FigureView.Edge;
        }
        return _view;
    }

    // Made, destroyed, shown or hidden with its object: only the drawers below it can sort otherwise.
    protected override void OnEnable() => Transform.NoticeLineage();
    protected override void OnDisable() => Transform.NoticeLineage();
}

/// <summary>Where a figure stands against the view of one collection.</summary>
internal enum FigureView { Out, Edge, Inside }
