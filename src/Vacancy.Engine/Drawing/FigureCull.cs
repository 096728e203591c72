using System.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>Where a figure stands against the view of one collection.</summary>
internal enum FigureView { Out, Edge, Inside }

/// <summary>
/// A figure drawn as many sprites (a rig's parts) that never reach further than <paramref name="reach"/>
/// from the figure's own object. Its parts ask it where the figure stands, once a collection for all of
/// them: a walker out of view is passed over without measuring any of its parts, and one wholly in view
/// draws every part without measuring it either.
/// </summary>
public sealed class FigureCull(Transform anchor, float reach)
{
    int _askedIn = -1;
    FigureView _view;

    internal FigureView Where(WorldDrawContext context)
    {
        if (_askedIn != context.Collection)
        {
            var p = anchor.Position;
            var around = new RectangleF(p.X - reach, p.Y - reach, 2 * reach, 2 * reach);
            _askedIn = context.Collection;
            _view = !context.IsVisible(around) ? FigureView.Out : context.View.Contains(around) ? FigureView.Inside : FigureView.Edge;
        }
        return _view;
    }
}
