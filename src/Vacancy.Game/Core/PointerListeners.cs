using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Game.Core;

/// <summary>Relays a click on its object to <see cref="onPointerClick"/>, with the object.</summary>
public sealed class EventTriggerListener : Component, IPointerClickHandler
{
    public Action<GameObject>? onPointerClick;

    /// <summary>The object's listener, added when missing.</summary>
    public static EventTriggerListener GetListener(GameObject go) =>
        go.GetComponent<EventTriggerListener>() ?? go.AddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEventData e)
    {
        if (PointerListeners.Open(this)) onPointerClick?.Invoke(GameObject);
    }
}

/// <summary>Relays a click to <see cref="onClick"/> and a press to <see cref="onTouchDown"/>.</summary>
public sealed class PointerClickListener : Component, IPointerClickHandler, IPointerDownHandler
{
    public Action? onClick;
    public Action? onTouchDown;

    public static PointerClickListener Get(GameObject go) =>
        go.GetComponent<PointerClickListener>() ?? go.AddComponent<PointerClickListener>();

    public void OnPointerClick(PointerEventData e)
    {
        if (PointerListeners.Open(this)) onClick?.Invoke();
    }

    public void OnPointerDown(PointerEventData e)
    {
        if (PointerListeners.Open(this)) onTouchDown?.Invoke();
    }
}

static class PointerListeners
{
    /// <summary>No enclosing group forbids input (a window that animates locks its branch this way).</summary>
    public static bool Open(Component c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<UiGroup>() is { Interactable: false }) return false;
        return true;
    }
}
