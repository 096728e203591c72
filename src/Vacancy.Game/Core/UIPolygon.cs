using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>
/// An invisible, odd-shaped touch area: it draws nothing and takes the pointer only inside the
/// polygon of the <see cref="HitPolygon"/> on its object, whose points are in this node's canvas units.
/// </summary>
public sealed class UIPolygon : UiGraphic, IRaycastFilter
{
    HitPolygon? _polygon;

    public HitPolygon? polygon => _polygon ??= GameObject.GetComponent<HitPolygon>();

    protected override void Draw(UiBatch batch, in Matrix3x2 localToDraw) { }

    public bool CatchesPointer(Vector2 canvas) =>
        polygon is { Points: { Length: >= 3 } points } && HitPolygon.Encloses(points, Rect.CanvasToLocal(canvas));
}
