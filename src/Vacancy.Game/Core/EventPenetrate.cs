using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>Lets touches through a cut-out of an overlay: inside <see cref="Target"/>'s rectangle the overlay takes nothing.</summary>
public sealed class EventPenetrate : Component, IRaycastFilter
{
    public UiGraphic? Target { get; set; }

    public bool CatchesPointer(Vector2 canvas) => Target is null || !Target || !Target.Rect.ContainsCanvasPoint(canvas);
}
