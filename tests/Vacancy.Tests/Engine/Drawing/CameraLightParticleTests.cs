/*
 * Checks the camera, lights, particles and world bar by the frame data they produce. Each test
 * makes a DrawingFixture, which starts a fresh game with a 10 by 10 unit view, then adds
 * components and lets the fixture's collector fill a FrameDrawing, whose quads and colours are
 * compared with worked numbers. The screen size and the sprite library are static state, so the
 * class belongs to the collection that runs alone.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tests.Engine.Drawing;

[Collection("Engine statics")]
public class CameraLightParticleTests
{
    [Theory]
    [InlineData(1000, 1000, 0, 0, 5)]
    [InlineData(1920, 1080, 3, -2, 2.5f)]
    [InlineData(450, 800, -7, 11, 8)]
    public void Camera_converts_world_and_screen_both_ways(int width, int height, float x, float y, float size)
    {
        var f = new DrawingFixture();
        Screen.Set(width, height);
        f.Camera.Transform.Position = new Vector2(x, y);
        f.Camera.OrthographicSize = size;
        Assert.Equal(new Vector2(width / 2f, height / 2f), f.Camera.WorldToScreen(new Vector2(x, y)));
        // One unit up is height / (2 size) pixels towards the top of the window.
        var up = f.Camera.WorldToScreen(new Vector2(x, y + 1));
        Assert.Equal(height / 2f - height / (2 * size), up.Y, 3);
        var topLeft = f.Camera.ScreenToWorld(Vector2.Zero);
        var view = f.Camera.ViewBounds;
        Assert.Equal(view.Left, topLeft.X, 3);
        // World y grows upwards, so RectangleF's Y is the bottom edge here and the top of the view
        // is Y + Height.
        Assert.Equal(view.Y + view.Height, topLeft.Y, 3);
        var p = new Vector2(x + 0.7f, y - 1.3f);
        Assert.True(Vector2.Distance(p, f.Camera.ScreenToWorld(f.Camera.WorldToScreen(p))) < 1e-3f);
    }

    [Fact]
    public void Camera_limits_keep_the_view_inside_and_zoom_in_when_too_wide()
    {
        var f = new DrawingFixture();
        f.Camera.Limits = new System.Drawing.RectangleF(-6, -4, 12, 8);
        f.Camera.Transform.Position = new Vector2(50, -50);
        f.Camera.ClampToLimits();
        // The view is 10 units high but the limits only 8, so the size drops to 4. The view is
        // then 8 wide, which holds its centre to 6 - 4 = 2 across and leaves 0 as the only height.
        Assert.Equal(4f, f.Camera.OrthographicSize);
        Assert.Equal(new Vector2(2, 0), f.Camera.Transform.Position);
    }

    [Fact]
    public void Lights_switch_the_light_map_on_only_with_a_global_light()
    {
        var f = new DrawingFixture();
        Sprites.Library = new SpriteLibrary(new TextureRegistry(), new MemoryContent());
        var lamp = new GameObject("Lamp").AddComponent<Light2D>();
        lamp.Radius = 2;
        lamp.Color = new Rgba(1, 0.5f, 0);
        lamp.Intensity = 0.5f;
        f.Collector.Collect(f.Frame);
        Assert.False(f.Frame.UseLightMap);
        Assert.Equal(Rgba.White, f.Frame.Ambient);

        var sky = new GameObject("Sky").AddComponent<Light2D>();
        sky.Kind = LightKind.Global;
        sky.Color = new Rgba(0.2f, 0.3f, 0.6f);
        var moon = new GameObject("Moon").AddComponent<Light2D>();
        moon.Kind = LightKind.Global;
        moon.Color = new Rgba(0.1f, 0.1f, 0.1f);
        f.Collector.Collect(f.Frame);
        Assert.True(f.Frame.UseLightMap);
        var ambient = f.Frame.Ambient;
        // The two global lights add up channel by channel, as in 0.2 + 0.1 = 0.3; rounding hides
        // the float error of the sums.
        Assert.Equal((0.3f, 0.4f, 0.7f), (MathF.Round(ambient.R, 4), MathF.Round(ambient.G, 4), MathF.Round(ambient.B, 4)));
        var light = Assert.Single(f.Frame.Lights.Items.ToArray());
        Assert.Equal(Blend.Additive, light.Blend);
        Assert.Equal(new Rgba(0.5f, 0.25f, 0, 1), light.Color);
        // The quad's (0,0) corner is its top left, one radius out from the lamp at the origin.
        Assert.Equal(new Vector2(-2, 2), Vector2.Transform(Vector2.Zero, light.Transform));

        // The view ends at x = 5 and the lamp's light at 20 - 2 = 18, so no light quad is
        // collected.
        lamp.Transform.Position = new Vector2(20, 0);
        f.Collector.Collect(f.Frame);
        Assert.Empty(f.Frame.Lights.Items.ToArray());
    }

    static ParticleEmitter Emitter(int burst)
    {
        var e = new GameObject("Sparks").AddComponent<ParticleEmitter>();
        e.Sprite = DrawingFixture.Square();
        e.MaxParticles = 50;
        e.MinLifetime = 0.5f;
        e.MaxLifetime = 1f;
        e.MinSpeed = 1;
        e.MaxSpeed = 3;
        e.Gravity = new Vector2(0, -10);
        e.StartColor = Rgba.White;
        e.EndColor = Rgba.White.WithAlpha(0);
        e.Burst(burst);
        return e;
    }

    static Vector2[] Positions(DrawingFixture f)
    {
        f.Collector.Collect(f.Frame);
        return f.Frame.World.Items.ToArray().Select(i => DrawingFixture.Center(i)).ToArray();
    }

    [Fact]
    public void Particles_replay_with_the_seed_fall_fade_and_die()
    {
        var f = new DrawingFixture();
        var e = Emitter(80);
        Assert.Equal(50, e.Count);
        e.Step(0.25f);
        var first = Positions(f);

        // A new fixture starts the game again with the same random seed, so the second emitter
        // draws the same numbers as the first.
        var g = new DrawingFixture();
        var again = Emitter(80);
        again.Step(0.25f);
        Assert.Equal(first, Positions(g));

        again.Step(0.2f);
        g.Collector.Collect(g.Frame);
        Assert.NotEmpty(g.Frame.World.Items.ToArray());
        // The particles are 0.45 old: a lifetime of 0.5 has 0.1 of its span left and a lifetime of
        // 1 has 0.55, which bounds the faded alpha.
        Assert.All(g.Frame.World.Items.ToArray(), q => Assert.InRange(q.Color.A, 0.01f, 0.6f));
        again.Step(1f);
        Assert.Equal(0, again.Count);

        again.Rate = 10;
        again.Step(0.55f);
        // 10 a second for 0.55 seconds makes 5.5 due, and only whole particles count.
        Assert.Equal(5, again.Count);
    }

    [Fact]
    public void World_bar_fill_grows_from_the_left_and_tolerates_nan()
    {
        var f = new DrawingFixture();
        var bar = new GameObject("Bar").AddComponent<WorldBar>();
        bar.Sprite = DrawingFixture.Square();
        bar.Size = new Vector2(2, 0.2f);
        bar.Inset = 0.05f;
        bar.Fill = float.NaN;
        f.Collector.Collect(f.Frame);
        Assert.Equal(1, f.Frame.World.Count);
        bar.Fill = 2;
        Assert.Equal(1f, bar.Fill);
        bar.Fill = 0.5f;
        f.Collector.Collect(f.Frame);
        // Item 0 is the bar's back, the one quad drawn for a NaN fill; the fill comes after it and
        // so lies on top.
        var fill = f.Frame.World.Items[1];
        Assert.Equal(new Vector2(-0.95f, 0.05f), Vector2.Transform(Vector2.Zero, fill.Transform), new VectorNear());
        // Half of the 1.9 units inside the insets.
        Assert.Equal(new Vector2(0, -0.05f), Vector2.Transform(Vector2.One, fill.Transform), new VectorNear());
    }
}
