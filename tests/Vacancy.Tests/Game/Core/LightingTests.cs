/*
 * Checks the day and night lighting: when guests' sleeping time applies, when lamps light up, and
 * which colours the sun and lamps take through the day. Times reach the lights as a fraction of
 * the day through LightManager, and the colour controller applies them on the next frame. The
 * tests therefore report a time, step the manual game once and then read the lights. The last ones
 * check the gradients and the flicker on their own.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Scenes;
using Vacancy.Tests.Engine;

namespace Vacancy.Tests.Game.Core;

public class LightingTests
{
    /// <summary>
    /// Turns a time into a fraction of the day, as the lights expect it: 18:00 is 1080 of 1440
    /// minutes, or 0.75.
    /// </summary>
    static float At(int hour, int minute) => (hour * 60 + minute) / 1440f;

    /// <summary>
    /// One light rig in its own manual game. Game is declared first because field initialisers run
    /// in order and the rig's objects need a running game.
    /// </summary>
    sealed class Lit : IDisposable
    {
        public readonly ManualGame Game = new();
        public readonly GameObject Rig = LightRig.Build();
        public LightManager Manager => Rig.GetComponent<LightManager>()!;
        public LightColorController Controller => Rig.GetComponent<LightColorController>()!;
        public Light2D Sun => Rig.Find<Light2D>("Sun")!;

        /// <summary>The clock reports a time; the lights follow on the next frame.</summary>
        public void Show(float fraction)
        {
            Manager.RefreshTimeHandle(fraction);
            Game.Step(0.02f);
        }

        public void Dispose() => Game.Dispose();
    }

    /// <summary>
    /// Both ends are open: minute 120 and minute 450 count as awake, 121 and 449 as asleep.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(5, 0, true)]
    [InlineData(7, 29, true)]
    [InlineData(7, 30, false)]
    [InlineData(1, 59, false)]
    [InlineData(23, 0, false)]
    public void Sleeping_time_lies_strictly_between_two_and_half_past_seven(int hour, int minute, bool asleep) =>
        Assert.Equal(asleep, LightManager.IsSleepTime(hour * 60 + minute));

    /// <summary>
    /// The second argument is the wake-up minute, here 360. Minute 359 still sleeps and 360 does
    /// not.
    /// </summary>
    [Fact]
    public void An_earlier_wake_up_time_shortens_the_night() =>
        Assert.Equal([true, false], new[] { LightManager.IsSleepTime(5 * 60 + 59, 6 * 60), LightManager.IsSleepTime(6 * 60, 6 * 60) });

    [Theory]
    [InlineData(60.0, false)]
    [InlineData(60.5, true)]
    [InlineData(224.5, true)]
    [InlineData(225.0, false)]
    public void The_game_clock_reads_sleeping_time_and_its_reports_reach_the_lights(double secondsSinceMidnight, bool asleep)
    {
        using var lit = new Lit();
        GameTime.Restart(secondsSinceMidnight); // two game minutes a second: 60 s is 02:00
        Assert.Equal(asleep, LightManager.IsSleepTime());
        Assert.Equal(asleep, LightManager.IsSleepTime(LightManager.WakeUpTime));
        // Raises the clock's own report instead of calling the manager, which proves that the
        // rig's manager listens to it.
        TimeManager.RefreshTimeHandle?.Invoke(At(22, 0));
        lit.Game.Step(0.02f);
        Assert.Equal(At(22, 0), lit.Controller.currentTime);
    }

    /// <summary>
    /// The lamp is on up to and including 06:28 and again from 18:29, so the rows sit on both sides
    /// of each change.
    /// </summary>
    [Theory]
    [InlineData(6, 28, true)]
    [InlineData(6, 29, false)]
    [InlineData(12, 0, false)]
    [InlineData(18, 28, false)]
    [InlineData(18, 29, true)]
    [InlineData(0, 0, true)]
    public void A_night_lamp_is_lit_exactly_in_the_night_minutes(int hour, int minute, bool lit)
    {
        using var lit_ = new Lit();
        // The step after adding the lamp lets it start and take its daytime state before the first
        // check.
        var lamp = LightRig.AddLamp(lit_.Rig, Vector2.Zero);
        lit_.Game.Step(0.02f);
        Assert.False(lamp.Enabled); // the scene starts at midday
        lit_.Show(At(hour, minute));
        Assert.Equal(lit, lamp.Enabled);
        lit_.Show(At(12, 0));
        Assert.False(lamp.Enabled);
    }

    [Fact]
    public void Chance_lamps_light_about_half_decide_once_a_night_and_draw_again_the_next()
    {
        using var lit = new Lit();
        var lamps = Enumerable.Range(0, 200).Select(i => LightRig.AddLamp(lit.Rig, new Vector2(i, 0), byChance: true)).ToArray();
        lit.Game.Step(0.02f);
        bool[] Pattern() => lamps.Select(l => l.Enabled).ToArray();
        lit.Show(At(22, 0));
        var first = Pattern();
        // With even odds, 200 lamps give about 100 lit with a spread of roughly 7, so 70 to 130
        // leaves wide room for chance.
        Assert.InRange(first.Count(x => x), 70, 130);
        // 23:00 and 01:00 belong to the same night, so crossing midnight must not draw again. Only
        // the daylight shown further down ends the night and allows a new draw.
        lit.Show(At(23, 0));
        lit.Show(At(1, 0));
        Assert.Equal(first, Pattern());
        lit.Show(At(12, 0));
        Assert.DoesNotContain(true, Pattern());
        lit.Show(At(22, 0));
        Assert.NotEqual(first, Pattern());
    }

    [Fact]
    public void A_new_time_shows_on_the_next_frame_and_switching_the_controller_off_shows_midday_at_once()
    {
        using var lit = new Lit();
        var noon = LightGradients.Sunlight().Evaluate(0.5f);
        Assert.Equal(noon, lit.Sun.Color);
        lit.Manager.RefreshTimeHandle(At(23, 0));
        // The report alone changes no colour; the sun follows in the step below. Disabling the
        // controller, by contrast, acts without a step.
        Assert.Equal(noon, lit.Sun.Color);
        lit.Game.Step(0.02f);
        Assert.Equal(LightGradients.Sunlight().Evaluate(At(23, 0)), lit.Sun.Color);
        lit.Controller.Enabled = false;
        Assert.Equal(noon, lit.Sun.Color);
    }

    [Fact]
    public void Without_a_colour_controller_lamps_and_the_manager_do_nothing()
    {
        using var game = new ManualGame();
        // The manager stands alone here, without the colour controller the rig would have.
        var manager = new GameObject("Lights").AddComponent<LightManager>();
        var go = new GameObject("Lamp");
        var lamp = go.AddComponent<Light2D>();
        // Starting dark makes the check meaningful: at 23:00 a working night lamp would have been
        // switched on.
        lamp.Enabled = false;
        go.AddComponent<VisibleOnlyDuringNight>();
        manager.RefreshTimeHandle(At(23, 0));
        game.Step(0.1f);
        Assert.False(lamp.Enabled);
    }

    /// <summary>
    /// Perceived brightness from weighted channels. The weights add up to 1, so white gives 1, and
    /// green counts most.
    /// </summary>
    static float Luma(Rgba c) => 0.2126f * c.R + 0.7152f * c.G + 0.0722f * c.B;

    [Fact]
    public void The_day_is_near_white_dusk_amber_and_night_a_readable_deep_blue_with_warm_lamps()
    {
        var sun = LightGradients.Sunlight();
        var noon = sun.Evaluate(0.5f);
        Assert.True(Luma(noon) > 0.95f);
        var dusk = sun.Evaluate(At(17, 30));
        Assert.True(dusk.R > dusk.G && dusk.G > dusk.B + 0.15f, $"dusk {dusk}");
        foreach (var night in new[] { sun.Evaluate(At(23, 0)), sun.Evaluate(At(3, 0)) })
        {
            // Night must be clearly blue, yet its brightness must stay between 0.3 and 0.5 so the
            // scene can still be read.
            Assert.True(night.B > night.R + 0.2f, $"night {night}");
            Assert.InRange(Luma(night), 0.3f, 0.5f);
        }
        // Midnight on either end of the day is the same colour: no jump when the clock wraps.
        Assert.Equal(sun.Evaluate(0f), sun.Evaluate(1f));
        var lamps = LightGradients.LampGlow();
        // At midday the lamps' glow has zero alpha; by 23:00 it is fully opaque and warm.
        Assert.Equal(0f, lamps.Evaluate(0.5f).A);
        var glow = lamps.Evaluate(At(23, 0));
        Assert.True(glow.A == 1f && glow.R > glow.G && glow.G > glow.B);
    }

    [Fact]
    public void A_gradient_holds_its_end_colours_and_blends_between_keys()
    {
        // The keys are given out of order on purpose: black at 0.25 must still come first. Halfway
        // between them, at 0.5, the blend is even grey.
        var g = new Gradient((0.75f, Rgba.White), (0.25f, Rgba.Black));
        Assert.Equal(Rgba.Black, g.Evaluate(-1f));
        // Not-a-number compares false with everything, so it needs its own check; it gives the
        // first colour.
        Assert.Equal(Rgba.Black, g.Evaluate(float.NaN));
        Assert.Equal(Rgba.White, g.Evaluate(2f));
        Assert.Equal(new Rgba(0.5f, 0.5f, 0.5f), g.Evaluate(0.5f));
    }

    [Fact]
    public void A_flicker_wanders_inside_its_range_and_one_without_duration_stays_still()
    {
        using var game = new ManualGame();
        var go = new GameObject("Candle");
        var light = go.AddComponent<Light2D>();
        var flicker = go.AddComponent<LightIntensityController>();
        flicker.minIntensity = 0.5f;
        flicker.maxIntensity = 0.7f;
        flicker.minTime = 0f; // a zero drawn from the range must not spin
        flicker.maxTime = 0.1f;
        // A light starts at intensity 1, outside the range set here, so one long step lets the
        // flicker bring it inside before the range is checked.
        game.Step(0.5f);
        var seen = new HashSet<float>();
        for (var i = 0; i < 60; i++)
        {
            game.Step(1 / 60f);
            Assert.InRange(light.Intensity, 0.5f, 0.7f);
            seen.Add(light.Intensity);
        }
        // More than 20 different values in 60 frames shows gradual movement, not jumps between the
        // two limits.
        Assert.True(seen.Count > 20);

        var still = new GameObject("Still");
        var stillLight = still.AddComponent<Light2D>();
        var none = still.AddComponent<LightIntensityController>();
        // With both times zero there is nothing to flicker over, so the light keeps its starting
        // intensity of 1.
        none.minTime = none.maxTime = 0f;
        game.Step(0.2f);
        Assert.Equal(1f, stillLight.Intensity);
    }
}
