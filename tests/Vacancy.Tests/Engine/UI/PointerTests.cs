/*
 * Checks which object a pointer hits and which events it then receives, for interface elements and
 * for shapes in the world. Recorder and DragRecorder write the calls they get into lists, and
 * tests compare those lists after sending actions and running frames. Events go to the hit object
 * or bubble to a parent that handles them. Box and NewCanvas build the scenes in canvas units,
 * while Send expects screen positions, hence the calls to Canvas.CanvasToScreen.
 */
using System.Numerics;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;

namespace Vacancy.Tests.Engine.UI;

public class PointerTests
{
    /// <summary>
    /// Stamps calls with the frame count, so a test can check the order of events and also the
    /// frame in which they arrived.
    /// </summary>
    sealed class Recorder : Vacancy.Engine.Scenes.Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Calls = new();
        public void OnPointerDown(PointerEventData e) => Calls.Add($"down@{Vacancy.Engine.Timing.Time.FrameCount}");
        public void OnPointerUp(PointerEventData e) => Calls.Add($"up@{Vacancy.Engine.Timing.Time.FrameCount}");
        public void OnPointerClick(PointerEventData e) => Calls.Add($"click@{Vacancy.Engine.Timing.Time.FrameCount}");
    }

    /// <summary>
    /// Handles no press or click, so when it sits on a parent those events stay with the child's
    /// Recorder.
    /// </summary>
    sealed class DragRecorder : Vacancy.Engine.Scenes.Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
    {
        public readonly List<string> Calls = new();
        public void OnBeginDrag(PointerEventData e) => Calls.Add("begin");
        public void OnDrag(PointerEventData e) => Calls.Add($"drag {e.Delta.Y}");
        public void OnEndDrag(PointerEventData e) => Calls.Add("end");
        public void OnScroll(PointerEventData e) => Calls.Add($"wheel {e.Wheel}");
    }

    [Fact]
    public void Drags_and_wheel_bubble_from_a_child_to_the_parent_that_handles_them_after_the_threshold()
    {
        using var game = new UiTestGame();
        var canvas = NewCanvas();
        var list = Box(canvas, "List", new Vector2(540, 960), 600);
        var rec = list.AddComponent<DragRecorder>();
        // List spans 600 around (540, 960), so its lower left corner is (240, 660). Adding (300,
        // 300) puts the item right in its middle, under the pointer.
        var item = Box(list.Transform, "Item", new Vector2(300, 300), 200).AddComponent<Recorder>();
        var at = Canvas.CanvasToScreen(new Vector2(540, 960));
        game.Send(PointerAction.Down, at);
        game.Send(PointerAction.Move, at + new Vector2(0, 4)); // under the threshold: still a tap
        game.Frame();
        game.Send(PointerAction.Move, at + new Vector2(0, 30));
        game.Send(PointerAction.Move, at + new Vector2(0, 40));
        game.Send(PointerAction.Up, at + new Vector2(0, 40));
        game.Frame();
        game.Send(PointerAction.Wheel, at, wheel: 2);
        game.Frame();
        // The first drag reports 30, the full distance from the press point, so the 4 pixels moved
        // below the threshold are not lost. The second reports the 10 from there to 40.
        Assert.Equal(["begin", "drag 30", "drag 10", "end", "wheel 2"], rec.Calls);
        Assert.Equal(["down@1", "up@2"], item.Calls); // the drag took the click away
    }

    sealed class RejectLeftHalf : Vacancy.Engine.Scenes.Component, IRaycastFilter
    {
        public bool CatchesPointer(Vector2 canvas) => canvas.X >= 540;
    }

    /// <summary>
    /// Anchors the box to its parent's lower left corner with the pivot in its own middle, so the
    /// given centre is measured from that corner and not from the canvas origin, unless the parent
    /// is the canvas.
    /// </summary>
    static GameObject Box(Transform parent, string name, Vector2 centre, float size = 200)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<UiRect>();
        r.Anchor(Vector2.Zero, new Vector2(0.5f));
        r.SizeDelta = new Vector2(size);
        r.AnchoredPosition = centre;
        go.AddComponent<UiImage>().Color = new Vacancy.Engine.Drawing.Rgba(1, 1, 1, 0); // transparent still blocks
        return go;
    }

    static Transform NewCanvas() => new GameObject("Canvas") { }.AddComponent<Canvas>().Transform;

    [Fact]
    public void Topmost_hit_wins_and_a_filter_lets_the_pointer_through_to_what_lies_below()
    {
        using var game = new UiTestGame();
        var canvas = NewCanvas();
        var below = Box(canvas, "Below", new Vector2(540, 960), 600);
        var above = Box(canvas, "Above", new Vector2(540, 960), 300);
        var child = Box(above.Transform, "Label", new Vector2(0, 0), 50);
        child.GetComponent<UiImage>()!.RaycastTarget = false;
        // Above covers x from 390 to 690 and Below from 240 to 840, so x = 540 meets both and x =
        // 300 meets Below alone.
        Assert.Equal(above, UiHitTest.Topmost(new Vector2(540, 960)));
        Assert.Equal(below, UiHitTest.Topmost(new Vector2(300, 960)));
        above.AddComponent<RejectLeftHalf>();
        // The point is inside Above, but its filter turns down x under 540, and the search goes on
        // to the box beneath.
        Assert.Equal(below, UiHitTest.Topmost(new Vector2(500, 960)));
        Assert.Equal(above, UiHitTest.Topmost(new Vector2(600, 960)));
        Assert.Null(UiHitTest.Topmost(new Vector2(50, 50)));
        // A mask hides what lies outside it from the pointer as well as from the eye.
        var clipped = Box(above.Transform, "Clipped", new Vector2(150, 400), 100);
        // Clipped is centred at (390 + 150, 810 + 400) = (540, 1210), wholly beyond Above's upper
        // edge at 1110. It can be hit there until Above gets a mask, after which Below, reaching
        // up to 1260, takes the point.
        Assert.Equal(clipped, UiHitTest.Topmost(new Vector2(540, 1210)));
        above.AddComponent<Mask>();
        Assert.Equal(below, UiHitTest.Topmost(new Vector2(540, 1210)));
    }

    [Fact]
    public void Press_release_and_click_come_in_order_on_separate_frames_and_bubble_to_the_handler()
    {
        using var game = new UiTestGame();
        var canvas = NewCanvas();
        var button = Box(canvas, "Button", new Vector2(540, 960), 300);
        var rec = button.AddComponent<Recorder>();
        var label = Box(button.Transform, "Icon", new Vector2(150, 150), 100); // the hit lands on the icon and bubbles
        var at = Canvas.CanvasToScreen(new Vector2(540, 960));
        // Press and release are both queued before the first frame. The release is held back to
        // the next one, so two frames are needed and the list reads down@1, up@2, click@2.
        game.Send(PointerAction.Down, at);
        game.Send(PointerAction.Up, at);
        game.Frame();
        game.Frame();
        Assert.Equal(["down@1", "up@2", "click@2"], rec.Calls);
        // Confirms that the icon was the object hit, so the recorded calls must have bubbled up to
        // the button.
        Assert.Equal(label, UiHitTest.Topmost(new Vector2(540, 960)));
    }

    [Fact]
    public void Release_goes_to_the_pressed_object_after_the_pointer_left_it_and_clicks_nothing()
    {
        using var game = new UiTestGame();
        var canvas = NewCanvas();
        // A spans x from 200 to 400 and B from 700 to 900, so the move leaves A completely and
        // ends on B.
        var a = Box(canvas, "A", new Vector2(300, 960)).AddComponent<Recorder>();
        var b = Box(canvas, "B", new Vector2(800, 960)).AddComponent<Recorder>();
        game.Send(PointerAction.Down, Canvas.CanvasToScreen(new Vector2(300, 960)));
        game.Frame();
        game.Send(PointerAction.Move, Canvas.CanvasToScreen(new Vector2(800, 960)));
        game.Send(PointerAction.Up, Canvas.CanvasToScreen(new Vector2(800, 960)));
        game.Frame();
        Assert.Equal(["down@1", "up@2"], a.Calls);
        Assert.Empty(b.Calls);
        // The pointer rests over B, which counts as interface even though B received no event.
        Assert.True(Pointer.IsOverUi(0));
        // A cancelled touch releases without a click.
        game.Send(PointerAction.Down, Canvas.CanvasToScreen(new Vector2(800, 960)));
        game.Frame();
        game.Send(PointerAction.Cancel, Canvas.CanvasToScreen(new Vector2(800, 960)));
        game.Frame();
        // Two frames ran before this touch, so its press falls in frame 3 and its cancel in frame
        // 4.
        Assert.Equal(["down@3", "up@4"], b.Calls);
    }

    [Fact]
    public void A_button_disabled_while_held_ends_its_press_on_release_and_does_not_click()
    {
        using var game = new UiTestGame();
        var canvas = NewCanvas();
        var go = Box(canvas, "Button", new Vector2(540, 960));
        var button = go.AddComponent<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var at = Canvas.CanvasToScreen(new Vector2(540, 960));
        game.Send(PointerAction.Down, at);
        game.Frame();
        Assert.Equal(SelectState.Pressed, button.State);
        // The release still has to reach a button disabled in mid-press, or it would go on
        // counting as pressed.
        button.Interactable = false;
        game.Send(PointerAction.Up, at);
        game.Frame();
        Assert.False(button.IsPressed);
        Assert.Equal(0, clicks);
        button.Interactable = true;
        Assert.Equal(SelectState.Hover, button.State); // still under the mouse, no longer pressed
        // A full tap after enabling it again shows that the interrupted press left nothing behind
        // that blocks clicks.
        game.Tap(new Vector2(540, 960));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void World_hit_shapes_take_the_pointer_when_no_interface_is_hit_topmost_by_sorting()
    {
        using var game = new UiTestGame();
        game.Ui.WorldView = new PixelWorld();
        var back = new GameObject("Back");
        back.AddComponent<HitBox>().Size = new Vector2(400, 400);
        back.GetComponent<HitBox>()!.SortingOrder = 0;
        var front = new GameObject("Front");
        var poly = front.AddComponent<HitPolygon>();
        poly.Points = [new(-100, -100), new(100, -100), new(0, 100)];
        poly.SortingOrder = 5;
        var backRec = back.AddComponent<Recorder>();
        var frontRec = front.AddComponent<Recorder>();
        var d = game.Runtime.Service<PointerDispatcher>();
        // Screen (0, -10) is world (0, 10), inside both shapes. The triangle wins with sorting
        // order 5 over 0.
        Assert.Equal(front, d.HitAt(new Vector2(0, -10), out var overUi));
        Assert.False(overUi);
        // At y = 0 the triangle reaches only 50 to either side, so x = 150 misses it and falls to
        // the box, which reaches 200.
        Assert.Equal(back, d.HitAt(new Vector2(150, 0), out _));
        game.Send(PointerAction.Down, new Vector2(0, -10));
        game.Send(PointerAction.Up, new Vector2(0, -10));
        // The release waits for the second frame, and the three calls expected are press, release
        // and click.
        game.Frame(); game.Frame();
        Assert.Equal(3, frontRec.Calls.Count);
        Assert.Empty(backRec.Calls);
        // An interface element over the world takes the tap instead.
        var canvas = NewCanvas();
        // The canvas is the parent, so the converted point serves directly as the box's centre and
        // the panel lies exactly over the spot tapped before.
        Box(canvas, "Panel", Canvas.ScreenToCanvas(new Vector2(0, -10)), 100);
        Assert.True(d.HitAt(new Vector2(0, -10), out overUi) is not null && overUi);
    }

    /// <summary>One world unit per pixel, y flipped, so world points are easy to reason about.</summary>
    sealed class PixelWorld : IWorldView
    {
        /// <summary>
        /// Must remain the inverse of ScreenToWorld, since hit tests and positions convert in both
        /// directions.
        /// </summary>
        public Vector2 WorldToScreen(Vector2 w) => new(w.X, -w.Y);
        public Vector2 ScreenToWorld(Vector2 s) => new(s.X, -s.Y);
    }
}
