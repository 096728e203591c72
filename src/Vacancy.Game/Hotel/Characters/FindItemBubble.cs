using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The lost-item bubble over a guest: a tap starts the search.</summary>
public sealed class FindItemBubble : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e)
    {
        if (SceneTap.Accepts(e)) GameObject.GetComponentInParent<GuestControl>()?.Click_StartFind();
    }
}
