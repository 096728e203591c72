using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;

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

    /// <summary>A tap can land on it, yet nothing answers: no listener, and no other click handler on its object.</summary>
    public bool TapsGoNowhere =>
        Clicked is null && GameObject.GetComponent<UiImage>() is not { RaycastTarget: false }
        && !GameObject.GetComponents<Component>().Any(c => c != this && c is IPointerClickHandler);
}
