/*
 * Drives TouchCamera with simulated fingers and wheel turns and checks where the view ends up. Rig
 * owns a UiTestGame and a camera at the world origin; tests queue pointer events with Send, and
 * nothing reacts to them until Frame runs. Drag and Frames wrap the usual sequences, while tests
 * that need several events in one frame call Send themselves. Screen y runs down and world y up,
 * so a finger going left and down moves the view right and up.
 */
using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Tests.Engine.UI;

namespace Vacancy.Tests.Engine.Drawing;

public class TouchCameraTests
{
    // 1000 × 800 pixels at size 5: 80 pixels to a world unit.
    const float Ppu = 80f;
    /// <summary>
    /// The middle of the window, which shows the world origin until the camera moves.
    /// </summary>
    static readonly Vector2 Centre = new(500, 400);

    sealed class Rig : IDisposable
    {
        public readonly UiTestGame Game = new(1000, 800);
        /// <summary>
        /// Assigned after the Game field has been initialised, since the game must be running
        /// before objects are added to it.
        /// </summary>
        public readonly TouchCamera Touch;

        public Rig()
        {
            var go = new GameObject("Main Camera");
            go.AddComponent<Camera>().OrthographicSize = 5f;
            Touch = go.AddComponent<TouchCamera>();
            Touch.MinSize = 2f;
            Touch.MaxSize = 10f;
            // One frame runs before any input, so the new components are in place when the first
            // press arrives.
            Game.Frame();
        }

        public Vector2 Position => Touch.Transform.Position;

        /// <summary>Presses, moves in even steps over frames, and releases on the last frame's position.</summary>
        public void Drag(Vector2 from, Vector2 to, int steps = 5, int pointer = 0, bool release = true)
        {
            Game.Send(PointerAction.Down, from, pointer);
            Game.Frame();
            for (var i = 1; i <= steps; i++)
            {
                Game.Send(PointerAction.Move, Vector2.Lerp(from, to, i / (float)steps), pointer);
                Game.Frame();
            }
            if (!release) return;
            // The release repeats the last position, so the final frame adds no movement and the
            // view stands exactly where the drag left it.
            Game.Send(PointerAction.Up, to, pointer);
            Game.Frame();
        }

        public void Frames(int n) { for (var i = 0; i < n; i++) Game.Frame(); }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>A world object that, like a building, takes a tap only when the camera was not dragged.</summary>
    sealed class TapTarget : Component, IPointerClickHandler
    {
        /// <summary>
        /// One entry for each click, holding the drag flag as it was at that moment; the length
        /// also tells how many clicks arrived.
        /// </summary>
        public readonly List<bool> DraggingAtTap = new();
        public void OnPointerClick(PointerEventData e) => DraggingAtTap.Add(TouchCamera.Main!.IsDragging);
    }

    [Fact]
    public void A_drag_keeps_the_world_under_the_finger_then_glides_on_and_comes_to_rest()
    {
        using var rig = new Rig();
        rig.Drag(Centre, Centre + new Vector2(-200, 80));
        var afterRelease = rig.Position;
        // Dragging left and down the window moves the view right and up: the world follows the finger.
        Assert.Equal(200 / Ppu, afterRelease.X, 3);
        Assert.Equal(80 / Ppu, afterRelease.Y, 3);
        Assert.True(rig.Touch.Velocity.X > 0 && rig.Touch.Velocity.Y > 0);
        rig.Frames(10);
        var gliding = rig.Position;
        Assert.True(gliding.X > afterRelease.X && gliding.Y > afterRelease.Y);
        rig.Frames(300);
        // Exactly zero, not merely small: the glide has to end, or the resting position below
        // would keep creeping.
        Assert.Equal(Vector2.Zero, rig.Touch.Velocity);
        var rest = rig.Position;
        rig.Frames(5);
        Assert.Equal(rest, rig.Position);
    }

    [Fact]
    public void A_finger_held_still_before_lifting_leaves_no_glide_and_a_new_press_stops_a_glide()
    {
        using var rig = new Rig();
        rig.Drag(Centre, Centre + new Vector2(-200, 0), release: false);
        // The finger stays down without moving, so the speed of the earlier drag has to fade
        // before the release could turn it into a glide.
        rig.Frames(20);
        rig.Game.Send(PointerAction.Up, Centre + new Vector2(-200, 0));
        rig.Game.Frame();
        Assert.True(rig.Touch.Velocity.Length() < 0.05f);

        rig.Drag(Centre, Centre + new Vector2(-200, 0));
        Assert.NotEqual(Vector2.Zero, rig.Touch.Velocity);
        rig.Game.Send(PointerAction.Down, Centre);
        rig.Game.Frame();
        // The press alone stops the glide, before the finger has moved.
        Assert.Equal(Vector2.Zero, rig.Touch.Velocity);
    }

    [Fact]
    public void Taps_on_the_release_frame_see_the_drag_and_a_plain_tap_does_not()
    {
        using var rig = new Rig();
        var target = new GameObject("Building");
        // Larger than the 12.5 by 10 unit view, so the target stays under the pointer even after
        // the drag has shifted the camera.
        target.AddComponent<HitBox>().Size = new Vector2(20, 20);
        var tap = target.AddComponent<TapTarget>();
        rig.Drag(Centre, Centre + new Vector2(60, 0));
        Assert.True(rig.Touch.IsDragging, "still set on the release frame");
        // The flag outlives the release by one frame so that click handlers can read it, and then
        // clears.
        rig.Game.Frame();
        Assert.False(rig.Touch.IsDragging);
        rig.Game.Send(PointerAction.Down, Centre);
        rig.Game.Send(PointerAction.Move, Centre + new Vector2(4, 0)); // under the threshold
        rig.Game.Send(PointerAction.Up, Centre + new Vector2(4, 0));
        rig.Frames(2);
        // A drag over a world object still clicks it (it has no drag handler); the flag tells them apart.
        Assert.Equal([true, false], tap.DraggingAtTap);
    }

    [Fact]
    public void A_press_on_the_interface_never_moves_the_camera()
    {
        using var rig = new Rig();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>().Transform;
        var panel = new GameObject("Panel", canvas);
        var rect = panel.AddComponent<UiRect>();
        rect.Anchor(Vector2.Zero, new Vector2(0.5f));
        rect.SizeDelta = new Vector2(400, 400);
        rect.AnchoredPosition = Canvas.ScreenToCanvas(Centre);
        panel.AddComponent<UiImage>();
        rig.Drag(Centre, Centre + new Vector2(-300, 0));
        // The wheel is tried over the panel as well: it must neither zoom nor move the view.
        rig.Game.Send(PointerAction.Wheel, Centre, wheel: 3);
        rig.Frames(3);
        Assert.Equal(Vector2.Zero, rig.Position);
        Assert.Equal(5f, rig.Touch.Zoom);
        Assert.False(rig.Touch.IsDragging);
    }

    [Fact]
    public void The_wheel_zooms_toward_the_pointer_within_the_zoom_limits()
    {
        using var rig = new Rig();
        // Away from the middle on purpose, since zooming around the centre of the window would
        // move the world under this point.
        var at = new Vector2(800, 200);
        var under = rig.Touch.Camera.ScreenToWorld(at);
        rig.Game.Send(PointerAction.Wheel, at, wheel: 1);
        rig.Game.Frame();
        // One notch multiplies the size by 0.88, from 5 to 4.4.
        Assert.Equal(5f * 0.88f, rig.Touch.Zoom, 4);
        var still = rig.Touch.Camera.ScreenToWorld(at);
        Assert.Equal(under.X, still.X, 3);
        Assert.Equal(under.Y, still.Y, 3);
        rig.Game.Send(PointerAction.Wheel, at, wheel: 40);
        rig.Game.Frame();
        Assert.Equal(2f, rig.Touch.Zoom);
        rig.Game.Send(PointerAction.Wheel, at, wheel: -80);
        rig.Game.Frame();
        Assert.Equal(10f, rig.Touch.Zoom);
        // Setting the zoom from code passes through the same limits as the wheel.
        rig.Touch.Zoom = 0.5f;
        Assert.Equal(2f, rig.Touch.Zoom);
    }

    [Fact]
    public void Two_fingers_moving_apart_zoom_in_around_their_midpoint_and_count_as_a_drag()
    {
        using var rig = new Rig();
        rig.Game.Send(PointerAction.Down, Centre - new Vector2(50, 0), 1);
        rig.Game.Send(PointerAction.Down, Centre + new Vector2(50, 0), 2);
        rig.Game.Frame();
        rig.Game.Send(PointerAction.Move, Centre - new Vector2(100, 0), 1);
        rig.Game.Send(PointerAction.Move, Centre + new Vector2(100, 0), 2);
        rig.Game.Frame();
        // The gap between the fingers grows from 100 to 200 pixels, so the size becomes 5 * 100 /
        // 200 = 2.5. The midpoint stays at the centre, so the view does not shift.
        Assert.Equal(2.5f, rig.Touch.Zoom, 3);
        Assert.True(rig.Position.Length() < 1e-4f);
        Assert.True(rig.Touch.IsPinching && rig.Touch.IsDragging);
        // One finger lifts: the other pans on from where it is, without a jump.
        rig.Game.Send(PointerAction.Up, Centre - new Vector2(100, 0), 1);
        rig.Game.Frame();
        Assert.True(rig.Position.Length() < 1e-4f);
        rig.Game.Send(PointerAction.Move, Centre + new Vector2(60, 0), 2);
        rig.Game.Frame();
        // At size 2.5 a world unit is 800 / 5 = 160 pixels, so 40 pixels move the view by 0.25;
        // Ppu holds only for the starting zoom.
        Assert.Equal(40 / (800f / 5f), rig.Position.X, 3); // the finger went 40 pixels left
    }

    [Fact]
    public void The_view_never_shows_beyond_the_world_rectangle()
    {
        using var rig = new Rig();
        rig.Touch.Bounds = new RectangleF(-10, -8, 20, 16);
        // 900 pixels are 11.25 units, far more than the room there is: the centre can go only to
        // 10 - 6.25 = 3.75 across and -8 + 5 = -3 down.
        rig.Drag(Centre, Centre + new Vector2(-900, -900), steps: 3);
        rig.Frames(120);
        var view = rig.Touch.Camera.ViewBounds;
        // The finger went left and up the window, so the view ran right and down, into the corner.
        Assert.Equal(10f, view.Right, 3);
        // RectangleF calls its smaller Y Top, which in the world is the lower edge of the view.
        Assert.Equal(-8f, view.Top, 3);
        // Zooming out as far as allowed still fits: the rectangle's height caps the size.
        rig.Touch.Zoom = 10f;
        rig.Game.Frame();
        view = rig.Touch.Camera.ViewBounds;
        // The rectangle is 16 high, which holds the size to 8 although MaxSize allows 10. At that
        // size the view is 16 * 1.25 = 20 wide and just fills the width too.
        Assert.True(view.Left >= -10.001f && view.Right <= 10.001f && view.Top >= -8.001f && view.Bottom <= 8.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_or_a_window_ends_the_drag_and_blocks_touch_until_the_finger_is_lifted(bool guide)
    {
        using var rig = new Rig();
        // Both flags are static on TouchCamera, and either alone must block touch, so each case
        // sets only one.
        void Block(bool on) { if (guide) TouchCamera.InGuide = on; else TouchCamera.WindowShown = on; }
        rig.Drag(Centre, Centre + new Vector2(-200, 0), release: false);
        Assert.True(rig.Touch.IsDragging);
        Block(true);
        rig.Game.Frame();
        Assert.False(rig.Touch.IsDragging);
        // Taken after the block took effect; the checks below then also show that the broken-off
        // drag leaves no glide.
        var held = rig.Position;
        rig.Game.Send(PointerAction.Move, Centre + new Vector2(-400, 0));
        rig.Game.Send(PointerAction.Wheel, Centre, wheel: 2);
        rig.Frames(3);
        Assert.Equal(held, rig.Position);
        Assert.Equal(5f, rig.Touch.Zoom);
        // Cleared while the finger is still down: that finger stays ignored until it lifts.
        Block(false);
        rig.Game.Send(PointerAction.Move, Centre + new Vector2(-600, 0));
        rig.Frames(3);
        Assert.Equal(held, rig.Position);
        rig.Game.Send(PointerAction.Up, Centre + new Vector2(-600, 0));
        rig.Game.Frame();
        rig.Drag(Centre, Centre + new Vector2(-80, 0));
        // A fresh press works again, and 80 pixels at the starting zoom are one unit.
        Assert.Equal(held.X + 1f, rig.Position.X, 3);
    }

    [Fact]
    public void No_glide_while_a_focus_zoom_runs()
    {
        using var rig = new Rig();
        rig.Drag(Centre, Centre + new Vector2(-200, 0));
        // Set after the release, so a glide is already under way when it has to stop.
        rig.Touch.CantSmoothMove = true;
        var released = rig.Position;
        rig.Frames(10);
        Assert.Equal(released, rig.Position);
        rig.Touch.CantSmoothMove = false;
        rig.Frames(10);
        Assert.Equal(released, rig.Position); // the glide was dropped, not held back
    }
}
