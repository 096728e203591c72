using System.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// A figure drawn as many sprites (a rig's parts) that never reach further than <paramref name="reach"/>
/// from the figure's own object. Its parts ask it whether the figure is in view at all, once a collection
/// for all of them: a walker out of view is passed over without measuring any of its parts.
/// </summary>
public sealed class FigureCull(Transform anchor, float reach)
{
    int _askedIn = -1;
    bool _inView;

    internal bool InView(WorldDrawContext context)
    {
        if (_askedIn != context.Collection)
        {
            var p = anchor.Position;
            (_askedIn, _inView) = (context.Collection, context.IsVisible(new RectangleF(p.X - reach, p.Y - reach, 2 * reach, 2 * reach)));
        }
        return _inView;
    }
}
