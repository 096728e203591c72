/*
 * Drives the camera's focus and zoom component through real frames and checks where the view ends
 * up. Most tests build a Rig: a camera of size 6 with limits 3 to 9, a ZoomInOut and a target at
 * (4, 2). They call a focus method, run the rig for some time and read position and zoom back from
 * the touch camera. A run of 0.9 s outlasts a move, while 0.4 s stops in the middle of one. The
 * last test uses a built hotel world instead of the rig.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Tests.Engine.UI;

namespace Vacancy.Tests.Game.Core;

public class ZoomInOutTests
{
    sealed class Rig : IDisposable
    {
        public readonly UiTestGame Game = new(1000, 800);
        public readonly TouchCamera Touch;
        public readonly ZoomInOut Zoom;
        public readonly Transform Target;

        /// <summary>
        /// The Game field's initialiser runs before this body, so the objects below are made while
        /// a game exists.
        /// </summary>
        public Rig()
        {
            var cam = new GameObject("Main Camera");
            cam.AddComponent<Camera>().OrthographicSize = 6f;
            Touch = cam.AddComponent<TouchCamera>();
            Touch.MinSize = 3f;
            Touch.MaxSize = 9f;
            Zoom = new GameObject("Zoom").AddComponent<ZoomInOut>();
            Target = new GameObject("Bar").Transform;
            Target.Position = new Vector2(4, 2);
            Game.Frame();
        }

        public void Run(double seconds)
        {
            // The small margin keeps rounding in the running sum from adding a frame: 0.9 s gives
            // 54 frames and 0.4 s gives 24.
            for (var t = 0.0; t < seconds - 1e-9; t += 1 / 60.0) Game.Frame();
        }

        public Vector2 CameraAt => Touch.Transform.Position;

        public void Dispose() => Game.Dispose();
    }

    [Theory]
    [InlineData(1f, 3f)]
    [InlineData(5f, 5f)]
    [InlineData(20f, 9f)]
    public void A_scaled_focus_zooms_within_the_limits_and_shows_the_target_a_quarter_view_above_the_centre(float asked, float got)
    {
        using var rig = new Rig();
        Assert.Equal((3f, 9f), (rig.Zoom.GetCameraMinSize, rig.Zoom.GetCameraMaxSize));
        rig.Zoom.FocusTargetWithScale(rig.Target, asked);
        // The flag is already set when the call returns, before a frame has passed, and is down
        // again once the move is over.
        Assert.True(rig.Touch.CantSmoothMove);
        rig.Run(0.9);
        Assert.False(rig.Touch.CantSmoothMove);
        Assert.Equal(got, rig.Touch.Zoom, 3);
        Assert.Equal(4f, rig.CameraAt.X, 3);
        // The size is half the view's height, so a quarter of the view is half the size. Asking
        // for 1 is raised to 3 and puts the camera at 2 - 1.5 = 0.5; asking for 20 is cut to 9 and
        // puts it at -2.5.
        Assert.Equal(2f - got / 2f, rig.CameraAt.Y, 3);
        Assert.Equal(rig.CameraAt, rig.Zoom.GetTargetPos());
    }

    [Fact]
    public void A_plain_focus_before_any_scaled_one_centres_exactly_and_keeps_the_zoom()
    {
        using var rig = new Rig();
        // No offset applies here: a scaled focus at size 6 would have ended at y = -1, but this
        // one lands on the target itself.
        rig.Zoom.FocusTarget(rig.Target);
        rig.Run(0.9);
        Assert.Equal(new Vector2(4, 2), rig.CameraAt);
        Assert.Equal(6f, rig.Touch.Zoom);
    }

    [Fact]
    public void A_second_scaled_focus_starts_from_the_zoom_reached_and_closing_gives_back_the_first_zoom()
    {
        using var rig = new Rig();
        rig.Zoom.FocusTargetWithScale(rig.Target, 3f);
        rig.Run(0.4);
        var midway = rig.Touch.Zoom;
        // Being strictly between 3 and 6 shows that the second focus really interrupts a move.
        Assert.InRange(midway, 3.01f, 5.99f);
        var other = new GameObject("Pool").Transform;
        rig.Zoom.FocusTargetWithScale(other, 8f);
        rig.Game.Frame();
        Assert.InRange(rig.Touch.Zoom, midway, midway + 0.5f); // no jump back to the first zoom
        rig.Run(0.9);
        Assert.Equal(8f, rig.Touch.Zoom, 3);
        // The remembered size is the one from before the first scaled focus, not the midway one
        // the second started from. UnFocusTarget returns to it.
        Assert.Equal(6f, rig.Zoom.CameraCurrentSize);

        rig.Zoom.UnFocusTarget();
        rig.Run(0.4);
        Assert.InRange(rig.Touch.Zoom, 6.01f, 7.99f); // on its way, over 0.8 s
        rig.Run(0.5);
        Assert.Equal(6f, rig.Touch.Zoom, 3);
        // Zero means that no zoom is remembered, which is the state the next test closes from.
        Assert.Equal(0f, rig.Zoom.CameraCurrentSize);
        Assert.Null(rig.Zoom.TargetTransform);
    }

    [Fact]
    public void Closing_without_a_remembered_zoom_leaves_the_camera_and_the_target()
    {
        using var rig = new Rig();
        rig.Zoom.FocusTarget(rig.Target);
        rig.Run(0.9);
        // A plain focus remembers no size, so closing has nothing to return to and even keeps the
        // target, where the close after a scaled focus sets it to null.
        rig.Zoom.UnFocusTarget();
        rig.Run(0.9);
        Assert.Equal((new Vector2(4, 2), 6f), (rig.CameraAt, rig.Touch.Zoom));
        Assert.Same(rig.Target, rig.Zoom.TargetTransform);
    }

    [Fact]
    public void Guide_focus_calls_back_once_on_the_target_and_the_waiting_focus_moves_nothing()
    {
        using var rig = new Rig();
        var calls = new List<string>();
        // The text records the camera's position at the moment of the call, so one comparison
        // proves both the single call and that the camera had arrived.
        rig.Zoom.FocusTargetForGuide(rig.Target, () => calls.Add($"guide {rig.CameraAt}"));
        rig.Run(0.7);
        Assert.Empty(calls);
        rig.Run(0.2);
        Assert.Equal([$"guide {new Vector2(4, 2)}"], calls);

        var other = new GameObject("Desk").Transform;
        rig.Zoom.FocusTargetWithScaleEx(other, () => calls.Add("waited"));
        rig.Run(0.9);
        Assert.Equal("waited", calls[^1]);
        // The waiting focus takes over the target and calls back, yet the camera stays on the
        // first target at its old size.
        Assert.Equal((new Vector2(4, 2), 6f), (rig.CameraAt, rig.Touch.Zoom));
        Assert.Same(other, rig.Zoom.TargetTransform);
    }

    [Fact]
    public void Following_a_walking_guide_closes_part_of_the_gap_each_step_and_never_overshoots()
    {
        using var rig = new Rig();
        var gaps = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            // The call is repeated each frame, and the gap is measured after it and before the
            // frame.
            rig.Zoom.FocusTargetForGuideWithMove(rig.Target);
            gaps.Add(Vector2.Distance(rig.CameraAt, rig.Target.Position));
            rig.Game.Frame();
        }
        Assert.True(gaps.Skip(1).Zip(gaps.Skip(2)).All(p => p.Second < p.First));
        Assert.Equal(gaps[1] * 59 / 60, gaps[2], 3); // a sixtieth of the way at 60 frames a second
        // The start is about 4.47, the length of (4, 2), and 4.47 × 0.135 is about 0.6.
        Assert.InRange(gaps[^1], 0.5f, 0.7f); // about e⁻² of the start after two seconds
        Assert.Same(rig.Target, rig.Zoom.TargetTransform);
    }

    [Fact]
    public void Zooming_by_an_amount_stops_at_the_limits_and_says_how_far_it_went()
    {
        using var rig = new Rig();
        // A positive amount makes the size smaller. From 6 the size goes to 4, then only 1 further
        // to the limit of 3, then 6 back up to the limit of 9, so the last result is -6.
        Assert.Equal(2f, rig.Zoom.CameraZoom(2f), 4);
        Assert.Equal(1f, rig.Zoom.CameraZoom(5f), 4);
        Assert.Equal(-6f, rig.Zoom.CameraZoom(-10f), 4);
        Assert.Equal(9f, rig.Touch.Zoom);
    }

    [Fact]
    public void A_hotel_world_has_one_of_each_and_its_focus_takes_the_touch_cameras_limits()
    {
        using var game = new UiTestGame(1000, 800);
        // The ground runs from x = -20 to x = 20, while the view is asked to start at x = 50.
        var world = Vacancy.Game.Scenes.HotelWorld.Build(new System.Drawing.RectangleF(-20, -12, 40, 24), new Vector2(50, 0), zoom: 5f, minZoom: 2f, maxZoom: 8f);
        game.Frame();
        Assert.Same(world.Camera.Camera, Camera.Main);
        Assert.Same(world.Focus, ZoomInOut.Instance);
        Assert.Equal((2f, 8f), (world.Focus.CameraMinSize, world.Focus.CameraMaxSize));
        Assert.Same(world.Lights.GetComponent<LightManager>(), LightManager.Instance);
        Assert.Same(world.Effects, EffectManager.Instance);
        // The start lay outside the ground: the view was brought back inside it.
        Assert.Equal(20f, world.Camera.Camera.ViewBounds.Right, 3);
    }
}
