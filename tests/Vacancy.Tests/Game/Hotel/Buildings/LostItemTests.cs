/*
 * Checks the event in which a guest loses an item, from the 60-second bubble through the 30-second
 * search to the payout. Each test builds a HotelGame, makes a guest, and mostly lets
 * LoseItemsMgr.CreateGuestItems start the event; guest.findItemState then goes from 0 to 1 when
 * the bubble is tapped and to 2 when the item is back. Guest and Button make bare objects with
 * just the named children these tests need, while Display builds the real menu panel where
 * countdown text and flying icons are checked. The last tests cover the static event flag after a
 * scene is torn down and the arrow toward an item out of view.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.Core;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Buildings;

public class LostItemTests
{
    /// <summary>
    /// Makes a guest with a tappable bubble one unit above it. The group id must exist in the guest
    /// table, and the bubble needs its hit box for a pointer tap to reach it.
    /// </summary>
    static GuestControl Guest(Vector2 at)
    {
        var go = new GameObject("guest");
        go.Transform.Position = at;
        var guest = go.AddComponent<GuestControl>();
        guest.groupId = 50001;
        var bubble = new GameObject("bubble", go.Transform);
        bubble.Transform.LocalPosition = new Vector2(0, 1);
        bubble.AddComponent<HitBox>().SortingOrder = 50;
        bubble.AddComponent<FindItemBubble>();
        new GameObject("itemIcon", bubble.Transform);
        return guest;
    }

    /// <summary>
    /// The two children are made before EventMgr is added, so they are already in place when the
    /// component starts up.
    /// </summary>
    static EventMgr Button()
    {
        var hud = new GameObject("EventMgr");
        new GameObject("objFdj", hud.Transform);
        new GameObject("objFindSucc", hud.Transform);
        return hud.AddComponent<EventMgr>();
    }

    /// <summary>The real display on a canvas of its own, for the countdown, the tip and the icons that fly.</summary>
    static GameObject Display()
    {
        var canvas = new Node("HUD").With<Canvas>(_ => { }).Build(null);
        MenuPanel.Build(canvas.Transform);
        return canvas.Find("MenuPanel")!;
    }

    /// <summary>
    /// Counts direct children whose name begins with the icon's name, so copies with a suffix are
    /// included, and leaves out inactive ones.
    /// </summary>
    static int Flying(GameObject display, string icon) => display.Transform.Children.Count(c => c.GameObject.Name.StartsWith(icon, StringComparison.Ordinal) && c.GameObject.ActiveSelf);

    [Fact]
    public void A_search_by_pointer_pays_once_however_often_the_item_is_tapped_and_cannot_run_out_in_flight()
    {
        using var game = new HotelGame();
        // The display must be built before EventMgr.Instance is read on the next line, since in
        // this test it is what brings the EventMgr.
        var display = Display();
        var times = EventMgr.Instance!.tTimes!;
        var guest = Guest(new Vector2(0, -4));
        game.Host.Step();
        // The loss alone starts the event and the 60-second countdown, but the item stays hidden
        // until the guest's bubble is tapped.
        var item = LoseItemsMgr.Instance!.CreateGuestItems(guest)!;
        Assert.True(LoseItemsMgr.IsActivityLoseItemsEvent);
        Assert.False(item.GameObject.ActiveSelf);
        Assert.Equal("60s", times.Text);

        game.Tap(guest.GameObject.Named("bubble")!);
        Assert.Equal(1, guest.findItemState);
        Assert.True(item.GameObject.ActiveSelf);
        Assert.True(EventMgr.Instance!.objFdj.IsShown());
        Assert.Equal("30s", times.Text);
        // The search tip stays up while the search runs.
        game.Host.Run(3);
        Assert.Contains(UIManager.Instance!.Transform.Children, c => c.GameObject.Name.StartsWith("GameTip", StringComparison.Ordinal));

        // The first search ever: the camera goes to the item and the finger shows on it.
        game.Host.RunUntil(() => Vector2.Distance(item.Transform.Position, game.Camera.Transform.Position) < 0.01f, 5, "the camera on the item");
        Assert.Equal(1, LoseItemsControl.ShowFindItemsGuideFingerState);
        // The finger is waited for separately, because it may appear some time after the camera
        // has arrived.
        game.Host.RunUntil(() => item.objGuideFinger!.ActiveSelf, 3, "the finger on the item");

        // Tap twice just before the last tick of the search, so the flight spans it.
        game.Host.RunUntil(() => guest.findItemTimes <= 1, 40);
        // Countdowns drop once a second, so 0.7 seconds into the last one leaves roughly 0.3
        // before it ends. The 0.6 seconds run after the taps then carry the flight past that tick.
        game.Host.Run(0.7);
        var gems = BeanManager.PlayerGems;
        // The point is taken once, before the first tap, so the second tap lands on the same spot
        // even if the item has begun to move.
        var at = game.ScreenOf(item.GameObject);
        game.Host.Tap(at);
        game.Host.Tap(at);
        // The event is over as soon as the item is tapped, before the reward has landed; that
        // keeps the countdown from ending it a second time.
        Assert.False(LoseItemsMgr.IsActivityLoseItemsEvent);
        game.Host.Run(0.6);
        // Ten icons of each kind after two taps show that only one of the taps launched a flight.
        Assert.Equal((10, 10), (Flying(display, MenuManager.FlyGemsGo!.Name), Flying(display, MenuManager.FlyExpPointGo!.Name)));
        Assert.DoesNotContain(UIManager.Instance!.Transform.Children, c => c.GameObject.Name.StartsWith("GameTip", StringComparison.Ordinal));
        game.Host.Run(3);
        Assert.Equal(2, guest.findItemState);
        // Exactly 7 gems, not 14: the second tap adds nothing.
        Assert.Equal(gems + 7, BeanManager.PlayerGems);
        Assert.True(EventMgr.Instance.objFindSucc.IsShown());
        // The reference itself is not null here; an engine object converts to false once it has
        // been destroyed.
        Assert.False(item);
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void The_game_s_guest_shows_its_loss_in_a_bubble_that_starts_the_search_and_goes_once_the_item_is_back()
    {
        using var game = new HotelGame();
        Button();
        var guest = GuestTemplate.Create(game.Hotel.Transform);
        // The group and position are set before the guest is switched on, so it starts with both
        // in place.
        guest.groupId = 50001;
        guest.Transform.Position = new Vector2(0, -4);
        guest.GameObject.SetActive(true);
        game.Host.Step();
        var bubble = guest.GameObject.Find(FindItemBubble.BubbleName)!;
        var icon = guest.GameObject.Find(FindItemBubble.Icon)!;
        var countdown = bubble.Find(FindItemBubble.Countdown)!.GetComponent<SceneLabel>()!;
        Assert.False(bubble.ActiveSelf);

        var picture = Sprites.Library!.Get("ui/hud/lostitem")!;
        // With one picture in the list, whichever item is picked must wear it, so the icon can be
        // compared by reference below.
        LoseItemsMgr.Instance!.spxItems = [picture];
        var item = LoseItemsMgr.Instance.CreateGuestItems(guest)!;
        Assert.True(bubble.ActiveSelf);
        Assert.False(icon.ActiveSelf);
        Assert.Equal("60s", countdown.Text);
        // 2.2 seconds covers two one-second ticks, 60 to 58, with 0.2 to spare so that frame
        // rounding cannot change the count.
        game.Host.Run(2.2);
        Assert.Equal("58s", countdown.Text);

        game.Tap(bubble);
        Assert.Equal(1, guest.findItemState);
        Assert.True(icon.ActiveSelf);
        Assert.Same(picture, icon.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal("30s", countdown.Text);

        var gems = BeanManager.PlayerGems;
        // Calls the item's tap handler directly, so this test does not depend on the item being in
        // view or on where the camera is.
        item.Click_FindLoseItems();
        game.Host.Run(3);
        Assert.Equal(2, guest.findItemState);
        Assert.True(BeanManager.PlayerGems > gems);
        Assert.False(bubble.ActiveSelf);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(0, game.Host.ErrorsLogged);
    }

    [Fact]
    public void A_tap_on_the_item_before_the_search_does_nothing_and_a_search_that_runs_out_pays_nothing()
    {
        using var game = new HotelGame();
        Button();
        var guest = Guest(new Vector2(0, -4));
        game.Host.Step();
        var item = LoseItemsMgr.Instance!.CreateGuestItems(guest)!;
        // The state is still 0 because the bubble has not been tapped, so the handler must leave
        // both the guest and the event alone.
        item.Click_FindLoseItems();
        Assert.Equal(0, guest.findItemState);
        var gems = BeanManager.PlayerGems;
        // The bubble is left untapped, so it is the 60-second countdown that runs out here, with
        // two seconds to spare.
        game.Host.Run(62);
        Assert.False(item);
        Assert.False(LoseItemsMgr.IsActivityLoseItemsEvent);
        // A missing button counts as hidden, since the bare EventMgr made by Button may not have
        // one.
        Assert.False(EventMgr.Instance!.btLoseItems?.GameObject.ActiveSelf ?? false);
        Assert.Equal(gems, BeanManager.PlayerGems);
    }

    [Fact]
    public void An_event_cut_short_by_leaving_the_scene_does_not_block_the_next_scenes_events()
    {
        using var game = new HotelGame();
        var guest = Guest(Vector2.Zero);
        LoseItemsMgr.Instance!.CreateGuestItems(guest);
        EngineObject.Destroy(game.Hotel);
        // The step lets the destruction take effect. The flag is static, so it outlives the
        // manager that set it and still reads true.
        game.Host.Step();
        Assert.True(LoseItemsMgr.IsActivityLoseItemsEvent);
        // Adding a new manager, as the next scene would, is what clears the flag; without that,
        // the leftover true would block later events.
        new GameObject("LostItems").AddComponent<LoseItemsMgr>();
        Assert.False(LoseItemsMgr.IsActivityLoseItemsEvent);
    }

    [Fact]
    public void The_arrow_points_from_the_camera_toward_an_item_off_screen_inside_the_inset_edges()
    {
        using var game = new HotelGame();
        var mgr = LoseItemsMgr.Instance!;
        var arrow = mgr.transArrow!;
        // The vector is an offset from the camera. (3, 4) has length 5, so the arrow stands at the
        // full offset: with the camera at (0, -4), that is (3, 0).
        mgr.DrawdArrow(new Vector2(3, 4), isVisible: false);
        Assert.True(arrow.ActiveSelf);
        var centre = game.Camera.Transform.Position;
        Assert.Equal(centre + new Vector2(3, 4), arrow.Transform.Position);
        // An item 100 units away still gets its arrow 5 units from the camera, or at the inset
        // edge of the view if that is nearer, which is why the smaller of the two is expected.
        mgr.DrawdArrow(new Vector2(100, 0), isVisible: false);
        var edge = game.Camera.ViewBounds.Right - LoseItemsMgr.InsetX;
        Assert.Equal(Math.Min(centre.X + 5, edge), arrow.Transform.Position.X, 3);
        mgr.DrawdArrow(new Vector2(1, 0), isVisible: true);
        Assert.False(arrow.ActiveSelf);
    }
}
