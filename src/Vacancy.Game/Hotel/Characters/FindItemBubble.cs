using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The lost-item bubble over a guest: a tap starts the search.</summary>
public sealed class FindItemBubble : Component, IPointerClickHandler
{
    public const string BubbleName = "findItem", Countdown = "t_findItemTime", Icon = "itemIcon";

    /// <summary>The bubble is the building markers' one, at half their size, just over the guest's head.</summary>
    const float Scale = 0.5f, Lift = 0.22f;

    public void OnPointerClick(PointerEventData e)
    {
        if (SceneTap.Accepts(e)) GameObject.GetComponentInParent<GuestControl>()?.Click_StartFind();
    }

    /// <summary>Puts the hidden bubble, its countdown and the item's picture on a guest.</summary>
    public static void Attach(GameObject guest)
    {
        var bubble = new GameObject(BubbleName, guest.Transform);
        var rig = bubble.AddComponent<Rig>();
        rig.Build(SceneRigs.Marker);
        // On the bubble as the marker rig draws it, a little larger for a finger; the tap reaches this object.
        var tap = SceneRigs.MarkerBubble(rig).AddComponent<HitBox>();
        tap.Size = new Vector2(0.8f);
        tap.SortingLayer = HotelLayers.Front;
        tap.SortingOrder = 100;
        bubble.AddComponent<FindItemBubble>();
        var countdown = new GameObject(Countdown, bubble.Transform);
        countdown.Transform.LocalPosition = new Vector2(0, 1.6f);
        countdown.Transform.LocalScale = new Vector2(1 / Scale);
        countdown.AddComponent<SceneLabel>();

        // Where a found item lands: beside the magnifier while the search runs.
        var icon = new GameObject(Icon, guest.Transform);
        icon.AddComponent<SpriteRenderer>();
        Ready(bubble, icon);
    }

    /// <summary>The bubble and the picture as a new guest has them: hidden, the question mark up, no time, no item.</summary>
    public static void Ready(GameObject bubble, GameObject icon)
    {
        bubble.Transform.LocalPosition = new Vector2(0, Lift);
        bubble.Transform.LocalScale = new Vector2(Scale);
        var rig = bubble.GetComponent<Rig>()!;
        rig.Reuse();
        rig.SetSkin(SceneRigs.MarkerLost);
        rig.SortingLayer = HotelLayers.Front;
        rig.SortingOrder = 0;
        rig.Play(SceneRigs.MarkerIdle);
        if (bubble.Find(Countdown)?.GetComponent<SceneLabel>() is { } label) (label.Text, label.Color) = ("", Rgba.White);
        bubble.SetActive(false);

        icon.Transform.LocalPosition = new Vector2(0.2f, Lift + 1.1f * Scale);
        icon.Transform.LocalScale = new Vector2(0.5f);
        var picture = icon.GetComponent<SpriteRenderer>()!;
        picture.Sprite = null;
        picture.SortingLayer = HotelLayers.Front;
        picture.SortingOrder = 1;
        icon.SetActive(false);
    }
}
