using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tools.Play;

/// <summary>Where a player's pointer meets the interface: the middle of a control, and whether a tap there lands on it.</summary>
public static class UiPoint
{
    /// <summary>The middle of a rectangle, in its own units.</summary>
    public static Vector2 Middle(RectangleF r) => new(r.X + r.Width / 2, r.Y + r.Height / 2);

    /// <summary>The middle of a control, in canvas units.</summary>
    public static Vector2 Middle(UiRect rect) => Middle(rect.CanvasRect);

    /// <summary>Whether <paramref name="t"/> is <paramref name="root"/> or lies under it.</summary>
    public static bool IsUnder(Transform? t, Transform root)
    {
        for (; t is not null; t = t.Parent)
            if (t == root) return true;
        return false;
    }

    /// <summary>Whether a tap at a canvas point lands on the control or on a part of it.</summary>
    public static bool Lands(GameObject control, Vector2 canvas) => IsUnder(UiHitTest.Topmost(canvas)?.Transform, control.Transform);

    /// <summary>An object's names from the root down, for fault lines.</summary>
    public static string PathOf(Transform? t)
    {
        var names = new List<string>();
        for (; t is not null; t = t.Parent) names.Insert(0, t.GameObject.Name);
        return names.Count == 0 ? "nothing" : string.Join("/", names);
    }
}
