using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

/// <summary>
/// Finds the topmost UI node under a canvas point: the last one drawn whose graphic takes the
/// pointer, inside every enclosing mask, and accepted by the node's raycast filters. Transparent
/// images block like any other.
/// </summary>
public static class UiHitTest
{
    public static GameObject? Topmost(Vector2 canvas)
    {
        GameObject? hit = null;
        var all = Canvas.All;
        for (var i = 0; i < all.Count; i++)
        {
            var h = Walk(all[i].Transform, canvas);
            if (h is not null) hit = h;
        }
        return hit;
    }

    static GameObject? Walk(Transform t, Vector2 canvas)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return null;
        if (go.GetComponent<UiGroup>() is { BlocksPointer: false }) return null;
        if (go.GetComponent<Mask>() is { Enabled: true } mask && !mask.Rect.ContainsCanvasPoint(canvas)) return null;
        GameObject? hit = null;
        if (go.GetComponent<UiGraphic>() is { Enabled: true, RaycastTarget: true } g && g.Rect.ContainsCanvasPoint(canvas) && Accepts(go, canvas))
            hit = go;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var h = Walk(children[i], canvas);
            if (h is not null) hit = h;
        }
        return hit;
    }

    static bool Accepts(GameObject go, Vector2 canvas)
    {
        foreach (var c in go.Components)
            if (c is IRaycastFilter f && c.Enabled && !f.CatchesPointer(canvas)) return false;
        return true;
    }
}
