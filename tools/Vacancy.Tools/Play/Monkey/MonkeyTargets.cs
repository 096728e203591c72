using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.DevTools;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>What a player could touch now, in window pixels: the controls a tap reaches, the lists that scroll, the buildings in view.</summary>
public static class MonkeyTargets
{
    /// <summary>A control a tap reaches: its object and the pixel at its middle.</summary>
    public readonly record struct Target(GameObject Control, Vector2 At);

    /// <summary>Controls that take a press, click or drag, in drawing order; whether a tap reaches one is asked of it alone.</summary>
    public static List<GameObject> Controls(Func<Component, bool> kind)
    {
        var found = new List<GameObject>();
        foreach (var canvas in Canvas.All) Walk(canvas.Transform, kind, found);
        return found;
    }

    public static List<GameObject> Tappable() => Controls(c => c is IPointerClickHandler or IPointerDownHandler or IPointerUpHandler && c is not ScrollView);

    public static List<GameObject> Lists() => Controls(c => c is ScrollView);

    /// <summary>One of the controls, drawn by <paramref name="pick"/>, that a tap at its middle reaches; null if a few draws find none.</summary>
    public static Target? AnyReached(List<GameObject> controls, Func<int, int> pick)
    {
        for (var i = 0; i < 12 && controls.Count > 0; i++)
        {
            var n = pick(controls.Count);
            if (Reaches(controls[n]) is { } at) return new Target(controls[n], at);
            controls.RemoveAt(n);
        }
        return null;
    }

    /// <summary>Every control of the list a tap reaches.</summary>
    public static IEnumerable<Target> AllReached(IEnumerable<GameObject> controls) =>
        controls.Select(c => (c, at: Reaches(c))).Where(p => p.at is not null).Select(p => new Target(p.c, p.at!.Value));

    static void Walk(Transform t, Func<Component, bool> kind, List<GameObject> found)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed || IsDeveloperOnly(go)) return;
        if (go.GetComponent<UiGroup>() is { BlocksPointer: false } or { Interactable: false }) return;
        if (go.GetComponent<UiRect>() is not null && go.Components.Any(c => c.Enabled && kind(c))) found.Add(go);
        foreach (var child in t.Children) Walk(child, kind, found);
    }

    /// <summary>The debug window and its button are for developers; a player never sees them.</summary>
    static bool IsDeveloperOnly(GameObject go) => go.Name == DebugWindow.WindowName || go.GetComponent<DebugManager>() is not null;

    /// <summary>The pixel at the middle of a control if a tap there lands on it (or on a part of it) and inside the window.</summary>
    static Vector2? Reaches(GameObject go)
    {
        var middle = UiPoint.Middle(go.GetComponent<UiRect>()!);
        var at = Canvas.CanvasToScreen(middle);
        if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height) return null;
        return UiPoint.Lands(go, middle) ? at : null;
    }

    /// <summary>The buildings whose tap point is in view and not under the interface.</summary>
    public static List<Vector2> Buildings()
    {
        var found = new List<Vector2>();
        if (BuildItemTransform.Instance is not { } directory || !directory || Camera.Main is not { } camera) return found;
        foreach (var info in directory.Builder)
        {
            if (info.BuilderObject is not { } site || !site || !site.ActiveInHierarchy) continue;
            var at = camera.WorldToScreen(GuideTargets.TapMiddle(site));
            if (at.X < 0 || at.Y < 0 || at.X >= Screen.Width || at.Y >= Screen.Height) continue;
            if (UiHitTest.Topmost(Canvas.ScreenToCanvas(at)) is null) found.Add(at);
        }
        return found;
    }
}
