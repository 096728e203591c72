/*
 * Drains the frame's queued pointer events and turns each into handler calls on game objects.
 * Handle finds or makes the pointer's entry in Pointer.States, hit-tests, updates hover, then
 * branches on the action. That entry carries a press from event to event, so Move and Release act
 * on what Press left in it. Bubble picks the receiving object and Send calls its components.
 */
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Engine.Input;

/// <summary>
/// Hands the frame's pointer events to the objects under them: the topmost interface element, or
/// when none, the topmost world hit shape. Press, release and click come in that order; the release
/// goes to what was pressed wherever the pointer went; a click needs the release over the pressed
/// object and no drag taken elsewhere. Events bubble to the nearest ancestor that handles them.
/// </summary>
public sealed class PointerDispatcher(UiSystem ui) : IFrameSystem
{
    /// <summary>Pixels the pointer must travel before a press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    readonly List<PointerEvent> _events = new();

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The host fills these; the interface's installation sets them up.</summary>
    public static PointerQueue Queue => Runtime.Current.Service<PointerQueue>();
    public static KeyQueue Keys => Runtime.Current.Service<KeyQueue>();

    public void Tick()
    {
        _events.Clear();
        Queue.TakeFrame(_events);
        foreach (var e in _events) Handle(e);
        // Runs after the loop, so several moves within one frame make a single pinch step.
        PointerPinch.Track();
        Keys.Dispatch();
    }

    void Handle(in PointerEvent e)
    {
        // A Down dropped here leaves the pointer's entry untouched; if that pointer was not down
        // already, its later Move and Up change hover but send no drag, release or click.
        if (!Pointer.MultiTouch && e.Action == PointerAction.Down && Pointer.DownCount > 0) return;
        if (!Pointer.States.TryGetValue(e.PointerId, out var s))
            Pointer.States[e.PointerId] = s = new PointerEventData { PointerId = e.PointerId, Position = e.Position };
        s.Wheel = e.Wheel;
        var previous = s.Position;
        s.Position = e.Position;
        s.WorldPosition = ui.WorldView?.ScreenToWorld(e.Position) ?? new Vector2(float.NaN);
        var hit = HitAt(e.Position, out var overUi);
        s.OverUi = overUi;
        // Exit and enter handlers run before the action's own, which still uses the hit found
        // above.
        UpdateHover(s, hit);
        switch (e.Action)
        {
            case PointerAction.Down: Press(s, hit); break;
            case PointerAction.Up: Release(s, hit, click: true); break;
            case PointerAction.Cancel: Release(s, hit, click: false); break;
            case PointerAction.Move: Move(s, e.Position - previous); break;
            case PointerAction.Wheel:
                Bubble<IScrollHandler>(hit, s, static (h, d) => h.OnScroll(d));
                if (!overUi) Pointer.RaiseWheel(e.Wheel, e.Position);
                break;
        }
    }

    /// <summary>The object under a window point: interface first, then the world.</summary>
    public GameObject? HitAt(Vector2 screen, out bool overUi)
    {
        var uiHit = UiHitTest.Topmost(Canvas.ScreenToCanvas(screen));
        overUi = uiHit is not null;
        if (uiHit is not null || ui.WorldView is null) return uiHit;
        var world = ui.WorldView.ScreenToWorld(screen);
        HitShape? best = null;
        // The strict comparison keeps the earlier shape when ranks are equal.
        foreach (var shape in HitShape.All)
            if (shape.IsActiveAndEnabled && shape.Contains(world) && (best is null || shape.Rank.CompareTo(best.Rank) > 0))
                best = shape;
        return best?.GameObject;
    }

    static void Press(PointerEventData s, GameObject? hit)
    {
        // A second Down without an Up ends the old press first: its up and end-drag are sent, but
        // no click.
        if (s.IsDown) Release(s, hit, click: false);
        s.IsDown = true;
        s.PressPosition = s.Position;
        s.Delta = Vector2.Zero;
        s.Raw = hit;
        s.EligibleForClick = true;
        s.IsDragging = false;
        s.Dragged = null;
        // Pressing anything that does not lead to the focused key handler drops the focus before
        // the down handlers run.
        if (Pointer.Focused is { } f && f != Handler<IKeyHandler>(hit)) Pointer.Focused = null;
        // Pressed and ClickCandidate can differ: with a down handler on a child and a click
        // handler on its parent, the child gets the up and the parent the click.
        s.Pressed = Bubble<IPointerDownHandler>(hit, s, static (h, d) => h.OnPointerDown(d)) ?? Handler<IPointerClickHandler>(hit);
        s.ClickCandidate = Handler<IPointerClickHandler>(hit);
        if (Handler<IKeyHandler>(hit) is { } focus) Pointer.Focused = focus;
    }

    static void Release(PointerEventData s, GameObject? hit, bool click)
    {
        if (!s.IsDown) return;
        s.IsDown = false;
        if (s.Pressed) Send<IPointerUpHandler>(s.Pressed!, s, static (h, d) => h.OnPointerUp(d));
        // Both ends are compared after bubbling, so pressing one child of a button and releasing
        // over another still clicks.
        if (click && s.EligibleForClick && s.ClickCandidate && Handler<IPointerClickHandler>(hit) == s.ClickCandidate)
            Send<IPointerClickHandler>(s.ClickCandidate!, s, static (h, d) => h.OnPointerClick(d));
        if (s.IsDragging && s.Dragged) Send<IEndDragHandler>(s.Dragged!, s, static (h, d) => h.OnEndDrag(d));
        s.IsDragging = false;
        s.Dragged = null;
        s.Pressed = null;
        s.ClickCandidate = null;
        s.Raw = null;
    }

    static void Move(PointerEventData s, Vector2 delta)
    {
        if (!s.IsDown) return;
        s.Delta = delta;
        if (!s.IsDragging)
        {
            // Measured straight from the press point: from (100, 100), a move to (106, 107) is
            // about 9.2 and waits, while (106, 108) is exactly 10 and starts the drag.
            if (Vector2.Distance(s.Position, s.PressPosition) < DragThreshold) return;
            s.IsDragging = true;
            // The first delta covers the whole way from the press, so the pixels spent reaching
            // the threshold are not lost.
            s.Delta = s.Position - s.PressPosition;
            s.Dragged = Handler<IDragHandler>(s.Raw) ?? Handler<IBeginDragHandler>(s.Raw);
            // An object that takes both drag and click stays clickable after being dragged.
            if (s.Dragged is not null && s.Dragged != s.ClickCandidate) s.EligibleForClick = false;
            if (s.Dragged) Send<IBeginDragHandler>(s.Dragged!, s, static (h, d) => h.OnBeginDrag(d));
        }
        if (s.Dragged) Send<IDragHandler>(s.Dragged!, s, static (h, d) => h.OnDrag(d));
    }

    static void UpdateHover(PointerEventData s, GameObject? hit)
    {
        // Compares the hit objects before bubbling, so crossing between two children of a panel
        // sends the panel an exit and then an enter.
        if (hit == s.Hovered) return;
        var old = s.Hovered;
        s.Hovered = hit;
        if (old) Bubble<IPointerExitHandler>(old, s, static (h, d) => h.OnPointerExit(d));
        if (hit) Bubble<IPointerEnterHandler>(hit, s, static (h, d) => h.OnPointerEnter(d));
    }

    /// <summary>The nearest object from <paramref name="from"/> upward with a running handler of type T.</summary>
    public static GameObject? Handler<T>(GameObject? from) where T : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is T && c.IsActiveAndEnabled) return t.GameObject;
        return null;
    }

    static GameObject? Bubble<T>(GameObject? from, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = Handler<T>(from);
        if (target is not null) Send(target, data, call);
        return target;
    }

    static void Send<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        // Iterates over a copy, so a handler may add or remove components; one that throws is
        // logged and the rest still run.
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T h || !c.IsActiveAndEnabled) continue;
            try { call(h, data); }
            catch (Exception ex) { Log.Exception(ex, $"{c.GetType().Name} on {target.Transform.PathName}"); }
        }
    }
}
