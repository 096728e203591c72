using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Input;

/// <summary>What a handler learns of a pointer event. Positions are window pixels (y down).</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last drag event, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Wheel notches, positive away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The object that took the press (after bubbling), and the one under the pointer now.</summary>
    public GameObject? Pressed { get; internal set; }
    public GameObject? Hovered { get; internal set; }

    /// <summary>The object that takes the drag events.</summary>
    public GameObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }
    public bool IsDown { get; internal set; }

    /// <summary>Whether the pointer is over an interface element that takes it.</summary>
    public bool OverUi { get; internal set; }

    /// <summary>False once a drag began elsewhere: such a release clicks nothing.</summary>
    internal bool EligibleForClick;
    internal GameObject? ClickCandidate;
    internal GameObject? Raw;

    /// <summary>Where the pointer is in the world, through the world view (NaN without one).</summary>
    public Vector2 WorldPosition { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>Two touches moving apart or together: <see cref="Scale"/> is this frame's ratio of their distance.</summary>
public interface IPinchHandler { void OnPinch(float scale, Vector2 centre); }

/// <summary>Takes keys while focused (the input field).</summary>
public interface IKeyHandler { void OnKey(KeyEvent e); }
