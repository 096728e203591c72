using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.UI;

public enum SelectState : byte { Normal, Hover, Pressed, Disabled }

/// <summary>
/// Base of the controls: tracks hover and press and tints the target graphic for each state.
/// A release always ends the press, even when the control was disabled while held.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool _interactable = true;

    /// <summary>Tints for normal, hover, pressed and disabled.</summary>
    public Rgba[] StateTints
    {
        get => _tints;
        set { _tints = value; Refresh(); }
    }

    Rgba[] _tints = [Rgba.White, new(0.95f, 0.95f, 0.95f), new(0.82f, 0.82f, 0.82f), new(0.75f, 0.75f, 0.75f, 0.9f)];

    /// <summary>The graphic tinted by state; the node's own by default.</summary>
    public UiGraphic? Target { get; set; }

    /// <summary>Swapped in for the target's sprite while pressed and disabled, when set (buttons whose lip sinks).</summary>
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }
    Sprite? _normalSprite;

    public bool IsPressed { get; private set; }
    public bool IsHovered { get; private set; }

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; Refresh(); }
    }

    /// <summary>Interactable, and no enclosing group forbids it.</summary>
    public bool IsInteractable
    {
        get
        {
            if (!_interactable) return false;
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<UiGroup>() is { Interactable: false }) return false;
            return true;
        }
    }

    public SelectState State =>
        !IsInteractable ? SelectState.Disabled : IsPressed ? SelectState.Pressed : IsHovered ? SelectState.Hover : SelectState.Normal;

    protected override void Awake()
    {
        Target ??= GameObject.GetComponent<UiGraphic>();
        _normalSprite = (Target as UiImage)?.Sprite;
        Refresh();
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        IsHovered = false;
        Refresh();
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable) IsPressed = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        IsPressed = false;
        Refresh();
    }

    public void OnPointerEnter(PointerEventData e) { IsHovered = true; Refresh(); }
    public void OnPointerExit(PointerEventData e) { IsHovered = false; Refresh(); }

    /// <summary>Applies the state's look to the target.</summary>
    public void Refresh()
    {
        if (Target is null) return;
        var state = State;
        _shown = state;
        Target.StateTint = _tints[(int)state];
        if (Target is UiImage image && _normalSprite is not null)
            image.Sprite = state switch
            {
                SelectState.Pressed when PressedSprite is not null => PressedSprite,
                SelectState.Disabled when DisabledSprite is not null => DisabledSprite,
                _ => _normalSprite,
            };
    }

    SelectState? _shown;

    /// <summary>Applies the look again only when the state differs from the one shown (an enclosing group changed).</summary>
    internal void RefreshWhenChanged()
    {
        if (_shown is { } shown && shown != State) Refresh();
    }

    /// <summary>Sets the normal sprite after the look changed from code.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        _normalSprite = sprite;
        Refresh();
    }
}
