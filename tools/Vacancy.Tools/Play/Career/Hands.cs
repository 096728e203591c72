using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tools.Play.Career;

/// <summary>
/// The player's hands on the headless game: taps on controls where the interface draws them, and on
/// things in the hotel where the camera shows them, after dragging the view over to them. Nothing
/// else reaches the game; every tap the player could not make (a control covered or out of sight) is refused.
/// </summary>
public sealed class Hands(HeadlessHost host)
{
    /// <summary>The game the hands play; a new one each time the player comes back.</summary>
    public HeadlessHost Host { get; set; } = host;

    /// <summary>Taps made, for the report.</summary>
    public int Taps { get; private set; }

    /// <summary>Whether a tap at the control's middle would reach it (or a part of it): shown, enabled and uncovered.</summary>
    public static bool CanTap(GameObject? control)
    {
        if (control is null || !control || !control.ActiveInHierarchy || control.GetComponent<UiRect>() is not { } rect) return false;
        if (control.GetComponent<Selectable>() is { Interactable: false }) return false;
        var r = rect.CanvasRect;
        if (r.Width <= 0 || r.Height <= 0) return false;
        return UiPoint.Lands(control, UiPoint.Middle(rect));
    }

    /// <summary>Taps a control at its middle; false, with no tap, when the player could not reach it.</summary>
    public bool Tap(GameObject? control)
    {
        if (!CanTap(control)) return false;
        TapScreen(Canvas.CanvasToScreen(UiPoint.Middle(control!.GetComponent<UiRect>()!)));
        return true;
    }

    /// <summary>
    /// Taps a control, first turning the wheel over the list it lies in until it shows; false, with no tap,
    /// when it never comes into reach.
    /// </summary>
    public bool Reach(GameObject control)
    {
        var list = control.GetComponentInParent<ScrollView>();
        for (var turn = 0; turn < 12 && !CanTap(control) && list is not null; turn++)
        {
            var view = list.GameObject.GetComponent<UiRect>()!;
            var gap = UiPoint.Middle(control.GetComponent<UiRect>()!) - UiPoint.Middle(view);
            var along = list.Vertical ? gap.Y : -gap.X;
            if (MathF.Abs(along) < 1) break;
            // A notch away moves a list's content up (or left), bringing in what lies below (or right).
            Host.Wheel(Canvas.CanvasToScreen(UiPoint.Middle(view)), along < 0 ? 1 : -1);
        }
        return Tap(control);
    }

    /// <summary>Taps a bare stretch of a control that covers the window (a shade), near an edge where nothing lies on it.</summary>
    public bool TapBeside(GameObject cover)
    {
        if (cover is null || !cover || !cover.ActiveInHierarchy) return false;
        var size = Canvas.Size;
        foreach (var at in new[] { new Vector2(40, 40), new Vector2(size.X - 40, 40), new Vector2(40, size.Y - 40), new Vector2(size.X - 40, size.Y - 40), new Vector2(size.X / 2, 20) })
            if (UiHitTest.Topmost(at) == cover)
            {
                TapScreen(Canvas.CanvasToScreen(at));
                return true;
            }
        return false;
    }

    /// <summary>Taps the control at a path under <paramref name="root"/>.</summary>
    public bool Tap(GameObject root, string path) => Tap(root.Find(path));

    public void TapScreen(Vector2 at)
    {
        Taps++;
        Host.Tap(at);
    }

    /// <summary>Where the camera shows a world point, in window pixels.</summary>
    public static Vector2 ScreenOf(Vector2 world) => Camera.Main!.WorldToScreen(world);

    static bool OnScreen(Vector2 screen, float margin) =>
        screen.X >= margin && screen.Y >= margin && screen.X <= Screen.Width - margin && screen.Y <= Screen.Height - margin;

    /// <summary>
    /// Drags the view until <paramref name="world"/> is well inside the window, holding still before each
    /// release so the view does not glide on; false when the view cannot get there.
    /// </summary>
    public bool LookAt(Vector2 world)
    {
        var margin = MathF.Min(Screen.Width, Screen.Height) * 0.25f;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        for (var drag = 0; drag < 6; drag++)
        {
            if (Camera.Main is null) return false;
            var at = ScreenOf(world);
            if (OnScreen(at, margin)) return true;
            var step = centre - at;
            var most = MathF.Min(Screen.Width, Screen.Height) * 0.4f;
            if (step.Length() > most) step = Vector2.Normalize(step) * most;
            Drag(centre - step / 2, centre + step / 2);
        }
        // Near the edge of the grounds the view stops short of centring it.
        return Camera.Main is not null && OnScreen(ScreenOf(world), margin / 4);
    }

    void Drag(Vector2 from, Vector2 to)
    {
        Host.Pointers.Enqueue(new PointerEvent(PointerAction.Move, 0, from));
        Host.Pointers.Enqueue(new PointerEvent(PointerAction.Down, 0, from));
        Host.Step();
        const int frames = 12;
        for (var i = 1; i <= frames; i++)
        {
            Host.Pointers.Enqueue(new PointerEvent(PointerAction.Move, 0, Vector2.Lerp(from, to, i / (float)frames)));
            Host.Step();
        }
        // Still for a moment before lifting, so the release throws nothing.
        Host.Step(6);
        Host.Pointers.Enqueue(new PointerEvent(PointerAction.Up, 0, to));
        Host.Step(2);
    }

    /// <summary>Brings a point of the hotel into view and taps it; false when it cannot be brought into view.</summary>
    public bool TapWorld(Vector2 world)
    {
        if (!LookAt(world)) return false;
        TapScreen(ScreenOf(world));
        return true;
    }

    /// <summary>
    /// A point of an object's tap shape the player can reach now: its middle, or failing that a point
    /// half-way to one of its corners, that the window shows and no control covers.
    /// </summary>
    public static Vector2 FreePoint(GameObject obj)
    {
        var middle = TapPoint(obj);
        if (Camera.Main is null || obj.GetComponentInChildren<HitShape>() is not HitPolygon polygon) return middle;
        foreach (var corner in polygon.Points.Select(p => polygon.Transform.TransformPoint(p)).Prepend(middle))
        {
            var world = Vector2.Lerp(middle, corner, 0.5f);
            var screen = ScreenOf(world);
            if (OnScreen(screen, 8) && UiHitTest.Topmost(Canvas.ScreenToCanvas(screen)) is null) return world;
        }
        return middle;
    }

    /// <summary>The world point in the middle of an object's tap shape, or its position.</summary>
    public static Vector2 TapPoint(GameObject obj)
    {
        var shape = obj.GetComponentInChildren<HitShape>();
        if (shape is null) return obj.Transform.Position;
        var local = shape switch
        {
            HitPolygon p => p.Points.Aggregate(Vector2.Zero, (a, b) => a + b) / p.Points.Length,
            HitBox box => box.Offset,
            _ => Vector2.Zero,
        };
        return shape.Transform.TransformPoint(local);
    }

    public bool TapWorld(GameObject obj)
    {
        if (!LookAt(TapPoint(obj))) return false;
        TapScreen(ScreenOf(FreePoint(obj)));
        return true;
    }

    /// <summary>Brings an object into view, presses on it and holds for <paramref name="seconds"/> of game time.</summary>
    public bool HoldWorld(GameObject obj, double seconds)
    {
        if (!LookAt(TapPoint(obj))) return false;
        var at = ScreenOf(FreePoint(obj));
        Taps++;
        Host.Hold(at, seconds);
        return true;
    }
}
