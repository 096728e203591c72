using Vacancy.Engine.Input;

namespace Vacancy.Engine.UI;

/// <summary>A control that raises <see cref="Clicked"/> on a click while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable || !IsActiveAndEnabled) return;
        Clicked?.Invoke();
    }

    /// <summary>Raises the click as a tap would, for code and tests.</summary>
    public void Click() => OnPointerClick(new PointerEventData());

    public void RemoveAllListeners() => Clicked = null;
}
