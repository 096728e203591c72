using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.UI;

/// <summary>
/// Scrolls <see cref="Content"/> inside its viewport (this node, masked) by drag and wheel. A flick
/// carries on and slows down; past the ends the content either stops (clamped) or stretches and
/// springs back (elastic). The content is pinned at the viewport's top-left and sized by its layout.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IPointerDownHandler
{
    public UiRect Content { get; set; } = null!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public bool Elastic { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    /// <summary>Fraction of speed kept after one second of gliding.</summary>
    public float Deceleration { get; set; } = 0.135f;

    public Vector2 Velocity { get; private set; }
    public bool Dragging { get; private set; }

    UiRect Viewport => GameObject.GetComponent<UiRect>()!;

    /// <summary>How far the content is scrolled from its start, in canvas units (x right, y down).</summary>
    public Vector2 Offset
    {
        get => new(-Content.AnchoredPosition.X, Content.AnchoredPosition.Y);
        set => Content.AnchoredPosition = new Vector2(-value.X, value.Y);
    }

    /// <summary>The largest offset: how much the content overhangs the viewport.</summary>
    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.Size - Viewport.Size);

    protected override void Awake()
    {
        if (GameObject.GetComponent<Mask>() is null) GameObject.AddComponent<Mask>();
    }

    public void OnPointerDown(PointerEventData e) => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e) { Dragging = true; Velocity = Vector2.Zero; }

    public void OnDrag(PointerEventData e)
    {
        if (Content is null) return;
        var delta = Axes(-e.Delta / Canvas.Scale);
        var before = Offset;
        var next = before + delta;
        if (Elastic)
        {
            // Past an end, the content follows the finger less and less.
            var over = Overshoot(next);
            next -= over * 0.5f;
        }
        Offset = Elastic ? next : Vector2.Clamp(next, Vector2.Zero, MaxOffset);
        var dt = Math.Max(Time.UnscaledDeltaTime, 1e-3f);
        Velocity = Vector2.Lerp(Velocity, (Offset - before) / dt, 0.5f);
    }

    public void OnEndDrag(PointerEventData e) => Dragging = false;

    public void OnScroll(PointerEventData e)
    {
        if (Content is null) return;
        var step = new Vector2(0, -e.Wheel * WheelStep);
        if (!Vertical && Horizontal) step = new Vector2(-e.Wheel * WheelStep, 0);
        Velocity = Vector2.Zero;
        Offset = Vector2.Clamp(Offset + step, Vector2.Zero, MaxOffset);
    }

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0, Vertical ? v.Y : 0);

    Vector2 Overshoot(Vector2 offset) => offset - Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    protected override void LateUpdate() => Step(Time.UnscaledDeltaTime);

    /// <summary>Advances gliding and spring-back by <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        if (Dragging || dt <= 0 || Content is null) return;
        var offset = Offset;
        var over = Overshoot(offset);
        if (over != Vector2.Zero)
        {
            if (!Elastic) { Offset = offset - over; Velocity = Vector2.Zero; return; }
            // Spring back over about a tenth of a second.
            Velocity = Vector2.Zero;
            var back = over * MathF.Min(1f, dt * 12f);
            Offset = Vector2.Abs(over - back).LengthSquared() < 0.25f ? offset - over : offset - back;
            return;
        }
        if (Velocity.LengthSquared() < 1f) { Velocity = Vector2.Zero; return; }
        Velocity *= MathF.Pow(Deceleration, dt);
        var next = offset + Axes(Velocity) * dt;
        if (!Elastic) next = Vector2.Clamp(next, Vector2.Zero, MaxOffset);
        Offset = next;
    }
}
