using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

public static partial class Utils
{
    /// <summary>Where an interface node sits on the canvas; for anything else its world position.</summary>
    public static Vector2 CanvasPositionOf(Transform t) => t.GameObject.GetComponent<UiRect>()?.CanvasPosition ?? t.Position;

    /// <summary>Moves an interface node to a canvas point (anything else to a world point).</summary>
    public static void PlaceAt(Transform t, Vector2 at)
    {
        if (t.GameObject.GetComponent<UiRect>() is { } rect) rect.CanvasPosition = at;
        else t.Position = at;
    }
}
