/*
 * Handles one lost item from its creation to its return. LoseItemsMgr instantiates it from a
 * template, then SetData picks the visible picture and ties the item to its guest. Update keeps
 * reporting the item's direction and visibility so the manager can steer its arrow. An accepted
 * tap stops the guest's countdown, flies the item to the guest and calls the guest's Click_Find on
 * landing.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A lost item in the scene: one look per picture (children of "items"), a finger "objGuideFinger"
/// offered once ever. A tap during the search flies it back to its guest, who rewards the player once.
/// </summary>
public sealed class LoseItemsControl : Component, IPointerClickHandler
{
    public const string FingerKey = "ShowFindItemsGuideFingerState";
    public const float FlySeconds = 0.5f;

    public GuestControl? _player;
    public GameObject[] items = [];
    public GameObject? objGuideFinger;
    public SpriteRenderer? _itemRenderer;
    bool _taken;

    static IKeyValueStore Store => Vacancy.Engine.Runtime.Current.Service<IKeyValueStore>();

    public static int ShowFindItemsGuideFingerState
    {
        get => Store.GetInt(FingerKey, 0);
        // Flushed at once, so the finger is not offered again if the game closes before a later
        // save.
        set { Store.SetInt(FingerKey, value); Store.FlushNow(); }
    }

    /// <summary>The default item: one sprite look per picture and a tap area.</summary>
    public static Func<Transform?, GameObject> Build(Sprite?[] pictures) => parent =>
    {
        var root = new GameObject("LoseItem", parent);
        var looks = new GameObject("items", root.Transform);
        // A null picture still gets a look, which keeps child positions equal to picture indices,
        // as SetData relies on.
        foreach (var p in pictures)
        {
            var look = new GameObject(p?.Name ?? "item", looks.Transform);
            var r = look.AddComponent<SpriteRenderer>();
            r.Sprite = p;
            r.SortingLayer = "Front";
        }
        // The finger of the first search ever, pointing up at the item from below.
        var finger = new GameObject("objGuideFinger", root.Transform);
        finger.Transform.LocalPosition = new Vector2(0.3f, -0.15f);
        finger.Transform.LocalScale = new Vector2(0.4f);
        var hand = finger.AddComponent<SpriteRenderer>();
        hand.Sprite = Sprites.Get("ui/hud/finger");
        hand.SortingLayer = "FrontUI";
        finger.SetActive(false);
        var tap = root.AddComponent<HitBox>();
        tap.SortingLayer = "Front";
        tap.SortingOrder = 100;
        root.AddComponent<LoseItemsControl>();
        return root;
    };

    /// <summary>
    /// The index addresses both the manager's pictures and the looks under "items". With 3 looks
    /// and index 1, only the second shows; an index past the end hides them all and leaves no
    /// renderer.
    /// </summary>
    public void SetData(int index, GuestControl guest)
    {
        _player = guest;
        if (items.Length == 0 && GameObject.Named("items") is { } looks) items = looks.Transform.Children.Select(c => c.GameObject).ToArray();
        objGuideFinger ??= GameObject.Named("objGuideFinger");
        for (var i = 0; i < items.Length; i++) items[i].Show(i == index);
        _itemRenderer = index < items.Length ? items[index].GetComponentInChildren<SpriteRenderer>(true) : null;
        objGuideFinger.Show(false);
    }

    protected override void Update()
    {
        if (LoseItemsMgr.Instance is not { } mgr || Camera.Main is not { } camera) return;
        // Points from the view's centre to the item; the manager normalizes it before placing the
        // arrow.
        var direction = Transform.Position - camera.Transform.Position;
        mgr.DrawdArrow(direction, IsOnScreen(camera));
    }

    bool IsOnScreen(Camera camera)
    {
        // Without a chosen renderer the item's own position is tested. It is a point test, so a
        // picture half over the edge counts by its centre alone.
        var at = (_itemRenderer?.Transform ?? Transform).Position;
        var b = camera.ViewBounds;
        return at.X >= b.Left && at.X <= b.Right && at.Y >= b.Top && at.Y <= b.Bottom;
    }

    public void ShowGuide()
    {
        if (ShowFindItemsGuideFingerState != 0) return;
        // Saved before the two-second delay, so the offer is spent even if a quick tap cancels the
        // finger.
        ShowFindItemsGuideFingerState = 1;
        Invoke(() => ZoomInOut.Instance?.FocusTargetForGuide(Transform, () => objGuideFinger.Show(true)), 2f);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e)) return;
        Click_FindLoseItems();
    }

    /// <summary>Flies the item to its guest; only the first tap of a search counts.</summary>
    public void Click_FindLoseItems()
    {
        // Requires findItemState 1 and a guest that still exists; _taken blocks further taps while
        // the item is in flight.
        if (_taken || _player is not { findItemState: 1 } guest || !guest) return;
        _taken = true;
        guest.StopFindCountdown();
        // Drops a guide still waiting from ShowGuide, which would otherwise pull the view back to
        // the item.
        CancelInvoke();
        objGuideFinger.Show(false);
        SoundManager.PlaySound(SoundName.FindItem);
        ZoomInOut.Instance?.FocusTargetForGuide(guest.Transform);
        Transform.TweenPosition(guest.ItemIcon.Position, FlySeconds).OnComplete(() =>
        {
            // The guest may be gone by the end of the half-second flight, so they are tested
            // again.
            if (guest) guest.Click_Find();
        });
        // Cleared at the tap, without waiting for the flight to end.
        LoseItemsMgr.IsActivityLoseItemsEvent = false;
    }

    public void Destroy()
    {
        // The arrow belongs to the manager and is updated from this item's Update, so it must be
        // hidden before the item goes.
        LoseItemsMgr.Instance?.transArrow.Show(false);
        if (GameObject) Destroy(GameObject);
    }
}
