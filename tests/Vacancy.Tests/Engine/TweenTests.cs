/*
 * Checks tweens from their creation by extension methods or Tween.To, through delays, loops,
 * easing and sequences, to their completion, stopping or failure. A test makes a ManualGame,
 * starts tweens and steps time by known amounts, so the expected values can be worked out by hand,
 * mostly with linear easing. Values on the way are compared through Near, which allows for
 * rounding, while many end values are compared exactly because a tween must land on its target.
 * The last test measures memory allocation instead of values.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Engine.Tweens;

namespace Vacancy.Tests.Engine;

public class TweenTests
{
    static void Near(float expected, float actual, float within = 1e-3f) =>
        Assert.True(MathF.Abs(expected - actual) <= within, $"expected {expected}, got {actual}");

    /// <summary>
    /// Measures the distance between the points, so the tolerance covers both axes together.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float within = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"expected {expected}, got {actual}");

    [Fact]
    public void Start_value_is_read_when_the_delay_ends_and_the_end_is_exact()
    {
        using var game = new ManualGame();
        var t = new GameObject("Box").Transform;
        var tween = t.TweenPositionX(10, 1).SetDelay(0.5f).SetEase(Ease.Linear);
        game.Step(0.25f);
        Near(0, t.Position.X);
        // Moved during the delay, so a start value read at creation (0) and one read when the
        // delay ends (4) give different results. Half of the way from 4 to 10 is the 7 checked
        // below.
        t.Position = new Vector2(4, 0);
        game.Step(0.25f);
        Near(4, t.Position.X);
        game.Step(0.5f);
        Near(7, t.Position.X);
        // Adds 0.6 s where 0.5 s is left, so the tween runs past its end and must still stop
        // exactly on 10.
        game.Step(0.3f, 2);
        Assert.Equal(10, t.Position.X);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Tweens_ending_in_one_frame_complete_in_creation_order_and_zero_duration_ends_at_once()
    {
        using var game = new ManualGame();
        var order = new List<string>();
        var value = 0f;
        Tween.To(() => value, v => value = v, 1, 1).OnComplete(() => order.Add("long"));
        // The delay and the duration add up to 1 s, the same end as the first tween's, so both
        // complete in one frame and creation order has to decide.
        Tween.To(() => value, v => value = v, 2, 0.5f).SetDelay(0.5f).OnComplete(() => order.Add("delayed"));
        var instant = 0f;
        Tween.To(() => instant, v => instant = v, 3, 0).OnComplete(() => order.Add("instant"));
        game.Step(0.01f);
        Assert.Equal(new[] { "instant" }, order);
        Assert.Equal(3, instant);
        game.Step(0.99f);
        Assert.Equal(new[] { "instant", "long", "delayed" }, order);
        // The later tween wrote last in that frame.
        Assert.Equal(2, value);
    }

    [Fact]
    public void Stopping_by_target_handle_or_all_skips_completion_unless_asked()
    {
        using var game = new ManualGame();
        var a = new GameObject("A").Transform;
        var b = new GameObject("B").Transform;
        var sprite = new GameObject("C").AddComponent<SpriteRenderer>();
        var completed = new List<string>();
        a.TweenPositionX(10, 1).SetEase(Ease.Linear).OnComplete(() => completed.Add("a-move"));
        a.TweenScale(2, 1).OnComplete(() => completed.Add("a-scale"));
        var bMove = b.TweenPositionX(10, 1).SetEase(Ease.Linear).OnComplete(() => completed.Add("b"));
        sprite.TweenAlpha(0, 5).OnComplete(() => completed.Add("sprite"));
        game.Step(0.5f);

        // Returns how many tweens it stopped: the move and the scale.
        Assert.Equal(2, a.KillTweens());
        bMove.Kill();
        game.Step(1);
        Assert.Empty(completed);
        // Stopping leaves the value where it was, halfway after 0.5 s of a linear 1 s move.
        Near(5, a.Position.X);
        Near(5, b.Position.X);
        // The tween was started on the renderer but is found, and stopped below, through its game
        // object.
        Assert.True(Tween.IsTweening(sprite.GameObject));

        // Completing on stop jumps to the end and calls back.
        Tween.Kill(sprite.GameObject, complete: true);
        Assert.Equal(new[] { "sprite" }, completed);
        Assert.Equal(0, sprite.Color.A);

        b.TweenPositionX(0, 1).OnComplete(() => completed.Add("late"));
        // Stopped before a single step, so "late" must not turn up even though 2 s pass
        // afterwards.
        Tween.KillAll();
        game.Step(2);
        Assert.Equal(new[] { "sprite" }, completed);
    }

    [Fact]
    public void Tweens_run_on_inactive_objects_and_die_silently_with_destroyed_ones()
    {
        using var game = new ManualGame();
        var hidden = new GameObject("Hidden");
        hidden.SetActive(false);
        var hiddenDone = false;
        hidden.Transform.TweenLocalY(3, 0.5f).OnComplete(() => hiddenDone = true);

        var doomed = new GameObject("Doomed");
        // Updates add 1 and completions add 100, so both kinds of late call would show up in one
        // number.
        var calls = 0;
        doomed.Transform.TweenLocalY(3, 1).OnUpdate(() => calls++).OnComplete(() => calls += 100);
        var sprite = doomed.AddComponent<SpriteRenderer>();
        sprite.TweenColor(Rgba.Black, 1).OnComplete(() => calls += 100);
        game.Step(0.1f);
        EngineObject.Destroy(doomed);
        game.Step(0.01f);
        // Read after the step that carries out the destruction, so an update during that step
        // isn't counted as a fault; from here on the number has to stand still.
        var before = calls;
        game.Step(0.5f, 3);

        Assert.True(hiddenDone);
        Assert.Equal(3, hidden.Transform.LocalPosition.Y);
        Assert.Equal(before, calls);
        Assert.Equal(0, TweenSystem.Install(game.Runtime).Count);
    }

    [Fact]
    public void Loops_yoyo_restart_endless_and_speed_based()
    {
        using var game = new ManualGame();
        float yoyo = 0, restart = 0, endless = 0, speed = 0;
        var rounds = 0;
        var yoyoDone = false;
        // One round goes up and the next comes back, so it passes 5 again at 1.5 s and ends at 0,
        // its start value, after 2 s.
        Tween.To(() => yoyo, v => yoyo = v, 10, 1).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo)
            .OnStepComplete(() => rounds++).OnComplete(() => yoyoDone = true);
        // Jumps back to 0 after each round: 5 at 1.5 s, and finished on 10 at 3 s.
        Tween.To(() => restart, v => restart = v, 10, 1).SetEase(Ease.Linear).SetLoops(3);
        // A loop count of -1 has no end. At 4.25 s four rounds are over and the fifth is climbing,
        // a quarter of the way to 10.
        var forever = Tween.To(() => endless, v => endless = v, 10, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // Speed-based, the 5 is read as units per second and not as a duration: 10 units take 2 s,
        // and 1.5 s cover 7.5.
        Tween.To(() => speed, v => speed = v, 10, 5).SetSpeedBased().SetEase(Ease.Linear);

        game.Step(0.25f, 6); // 1.5 s
        Near(5, yoyo);
        Assert.Equal(1, rounds);
        Near(5, restart);
        Near(5, endless);
        Near(7.5f, speed);
        game.Step(0.25f, 2); // 2 s
        Assert.True(yoyoDone);
        Assert.Equal(0, yoyo);
        Assert.Equal(2, rounds);
        Assert.Equal(10, speed);
        game.Step(0.25f, 9); // 4.25 s
        Assert.Equal(10, restart);
        Near(2.5f, endless);
        Assert.True(forever.IsActive);
    }

    [Fact]
    public void Sequence_chains_reads_each_start_late_and_rewinds_on_restart()
    {
        using var game = new ManualGame();
        var t = new GameObject("Panel").Transform;
        var log = new List<string>();
        // The timeline of a round: move and scale together from 0 to 1 s, the callback at 1 s, a
        // pause until 1.5 s, then the last move until 2.5 s.
        var seq = Tween.Sequence(t)
            .Append(t.TweenLocalX(10, 1).SetEase(Ease.Linear))
            .Join(t.TweenScale(2, 1).SetEase(Ease.Linear))
            .AppendCallback(() => log.Add($"moved {t.LocalPosition.X}"))
            .AppendInterval(0.5f)
            .Append(t.TweenLocalPosition(new Vector2(0, 4), 1).SetEase(Ease.Linear).OnComplete(() => log.Add("up")));
        // The round's length stays 2.5 s with two loops set; the whole run takes 5 s and calls
        // "done" once.
        seq.SetLoops(2).OnComplete(() => log.Add("done"));
        Assert.Equal(2.5f, seq.Duration);

        game.Step(0.25f, 2);
        Near(new Vector2(5, 0), t.LocalPosition);
        Near(1.5f, t.LocalScale.X);
        game.Step(0.25f, 5); // 1.75 s: the last tween started from (10, 0) at 1.5 s
        Assert.Equal(new[] { "moved 10" }, log);
        // A quarter of the way from (10, 0) to (0, 4). Had the last move read its start when the
        // sequence was built, it would have set out from (0, 0).
        Near(new Vector2(7.5f, 1), t.LocalPosition);
        game.Step(0.25f, 3); // 2.5 s: end of the first round
        Near(new Vector2(0, 4), t.LocalPosition);
        game.Step(0.25f, 1); // second round rewound to the first start values
        // A quarter into the second round, counted from x 0 and scale 1 and not from the (0, 4)
        // and scale 2 the first round ended on.
        Near(new Vector2(2.5f, 0), t.LocalPosition);
        Near(1.25f, t.LocalScale.X);
        game.Step(0.25f, 9);
        Assert.Equal(new[] { "moved 10", "up", "moved 10", "up", "done" }, log);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_nested_sequence_replays_its_calls_on_every_round_of_the_outer_one()
    {
        using var game = new ManualGame();
        var calls = 0;
        var value = 0f;
        // Once appended, the inner sequence is driven by the outer one alone; if it also ran by
        // itself, there would be a fourth call.
        var inner = Tween.Sequence()
            .Append(Tween.To(() => value, v => value = v, 1, 0.2f))
            .AppendCallback(() => calls++);
        var outer = Tween.Sequence().AppendInterval(0.1f).Append(inner);
        outer.SetLoops(3);
        // A round lasts 0.1 + 0.2 s, so three take 0.9 s and fit in the 1 s stepped here.
        game.Step(0.05f, 20);
        Assert.Equal(3, calls);
        Assert.True(outer.IsComplete);
        Assert.Equal(1, value);
    }

    /// <summary>
    /// Built from the enum itself, so an ease added later is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_zero_to_one(Ease ease)
    {
        Near(0, Easing.Evaluate(ease, 0));
        Near(1, Easing.Evaluate(ease, 1));
        var mid = Easing.Evaluate(ease, 0.5f);
        // The range is wider than 0 to 1 because some eases overshoot or pull back on the way.
        Assert.InRange(mid, -0.2f, 1.2f);
    }

    [Fact]
    public void Eases_have_their_shape()
    {
        Near(0.5f, Easing.Evaluate(Ease.InOutSine, 0.5f));
        // Out-sine is sin(t * pi / 2), which at t = 0.25 is sin(pi / 8).
        Near(MathF.Sin(MathF.PI / 8), Easing.Evaluate(Ease.OutSine, 0.25f));
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1, "out-back overshoots");
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0, "in-back pulls back first");
        // In-circ is 1 - sqrt(1 - t * t), so t = 0.5 leaves the root of 0.75.
        Near(1 - MathF.Sqrt(0.75f), Easing.Evaluate(Ease.InCirc, 0.5f));
        // The bounce touches down on 1 between hops.
        Near(1, Easing.Evaluate(Ease.OutBounce, 2 / 2.75f));
        Assert.True(Easing.Evaluate(Ease.OutBounce, 0.8f) < 1);
    }

    [Fact]
    public void Punch_settles_back_jump_hops_and_paths_pass_their_points()
    {
        using var game = new ManualGame();
        var punched = new GameObject("Punched").Transform;
        var jumper = new GameObject("Jumper").Transform;
        var walker = new GameObject("Walker").Transform;
        var runner = new GameObject("Runner").Transform;
        punched.PunchScale(new Vector2(0.3f), 0.5f, vibrato: 2);
        // Two hops in 1 s last 0.5 s each and rise to 2. At 0.125 s, a quarter into the first hop,
        // the arc stands at 4 * 0.25 * 0.75 * 2 = 1.5; it peaks at 0.25 s and touches down at 0.5
        // s.
        jumper.TweenJump(new Vector2(4, 0), power: 2, jumps: 2, duration: 1);
        // The path begins where the walker stands, (0, 0), so it is 6 units long and turns the
        // corner at (3, 0) at half time.
        walker.TweenPath(new[] { new Vector2(3, 0), new Vector2(3, 3) }, 1).SetEase(Ease.Linear);
        // Follows the line from its own first point, so the runner is at y 10 although it stood at
        // (0, 0). Ten units at 10 per second take 1 s.
        runner.TweenAlong(new Polyline(new Vector2(0, 10), new Vector2(10, 10)), 10).SetSpeedBased().SetEase(Ease.Linear);

        game.Step(0.125f);
        Assert.True(punched.LocalScale.X > 1.2f);
        Near(new Vector2(0.5f, 1.5f), jumper.Position);
        Near(new Vector2(0.75f, 0), walker.Position);
        Near(new Vector2(1.25f, 10), runner.Position);
        game.Step(0.125f);
        Near(new Vector2(1, 2), jumper.Position);
        game.Step(0.25f);
        Near(new Vector2(2, 0), jumper.Position);
        Near(new Vector2(3, 0), walker.Position);
        // The punch lasts 0.5 s and has to leave the scale exactly as it found it, without a rest
        // that would add up over repeated punches.
        Assert.Equal(Vector2.One, punched.LocalScale);
        game.Step(0.5f);
        Near(new Vector2(4, 0), jumper.Position);
        Near(new Vector2(3, 3), walker.Position);
        Near(new Vector2(10, 10), runner.Position);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_game_is_paused()
    {
        using var game = new ManualGame();
        float scaled = 0, real = 0;
        Tween.To(() => scaled, v => scaled = v, 1, 1).SetEase(Ease.Linear);
        // Runs on unscaled time, so ten steps of 0.05 s bring it halfway while the scaled tween
        // stays at its start.
        Tween.To(() => real, v => real = v, 1, 1).SetEase(Ease.Linear).SetUpdate(unscaled: true);
        Time.TimeScale = 0;
        game.Step(0.05f, 10);
        Assert.Equal(0, scaled);
        Near(0.5f, real);
    }

    [Fact]
    public void Failing_callbacks_are_logged_and_the_other_tweens_carry_on()
    {
        using var game = new ManualGame();
        var value = 0f;
        // The setter throws on its first write. Four steps follow but one error is expected from
        // it, so the tween must be dropped after failing and not tried again in each frame.
        Tween.To(() => value, _ => throw new InvalidOperationException("setter"), 1, 1);
        Tween.To(() => value, v => value = v, 1, 0.5f).OnComplete(() => throw new InvalidOperationException("done"));
        game.Step(0.25f, 4);
        Assert.Equal(1, value);
        Assert.Equal(2, Log.ErrorCount);
        Log.ResetCounts();
    }

    [Fact]
    public void A_thousand_running_tweens_allocate_nothing_per_frame()
    {
        using var game = new ManualGame();
        for (var i = 0; i < 1000; i++)
        {
            var go = new GameObject("Sprite" + i);
            go.AddComponent<SpriteRenderer>();
            // Durations run from 1 to 1.6 s, so the rounds turn over in different frames. Endless
            // loops keep the tweens alive for the whole measurement.
            go.Transform.TweenPosition(new Vector2(i, 5), 1 + i % 7 * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
            go.Transform.PunchScale(new Vector2(0.2f), 0.7f).SetLoops(-1);
        }
        // Half a second of warm-up, so that one-time allocations are over before the counter is
        // read.
        game.Step(1 / 60f, 30);
        // Counts this thread's allocations alone, so tests running on other threads don't disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Two seconds are longer than the longest round, so turning a loop over is measured as
        // well as plain progress.
        game.Step(1 / 60f, 120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
