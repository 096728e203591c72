/*
 * Checks RigPlayer alone, with no rig or runtime: tests play or queue animations, pass time by
 * explicit Advance calls, then read Current, Time and Finished. Watched returns a player whose
 * completions and events go into one list, so their order relative to each other is tested as
 * well. The static animations are shared between tests and must stay unchanged.
 */
using Vacancy.Engine.Rigs;

namespace Vacancy.Tests.Engine.Rigs;

public class RigPlayerTests
{
    static readonly RigAnimation Walk = new RigAnimation("walk", 1f).Event(0f, "stepL").Event(0.5f, "stepR");
    static readonly RigAnimation Wave = new("wave", 0.4f);
    static readonly RigAnimation Sit = new("sit", 2f);

    static (RigPlayer Player, List<string> Log) Watched()
    {
        var p = new RigPlayer();
        var log = new List<string>();
        p.Completed += n => log.Add("done:" + n);
        p.EventFired += (a, e) => log.Add(a + ":" + e);
        return (p, log);
    }

    [Fact]
    public void A_loop_reports_its_events_and_completion_every_cycle_even_in_one_long_step()
    {
        var (p, log) = Watched();
        p.Play(Walk, loop: true);
        // Two whole cycles and a quarter of a third: the event at 0 fires again after each
        // completion, so the log ends with a third stepL but no third stepR.
        p.Advance(2.25f);
        Assert.Equal(new[] { "walk:stepL", "walk:stepR", "done:walk", "walk:stepL", "walk:stepR", "done:walk", "walk:stepL" }, log);
        Assert.Equal(0.25f, p.Time, 4);
        Assert.False(p.Finished);
    }

    [Fact]
    public void A_queued_animation_waits_for_the_end_of_the_cycle_under_way_and_its_delay()
    {
        var (p, log) = Watched();
        p.Play(Walk, loop: true);
        p.Advance(0.7f);
        p.Queue(Wave, loop: false, delay: 0.2f);
        p.Advance(0.4f); // cycle ends at 1.0, then 0.1 of the delay
        Assert.Same(Walk, p.Current);
        Assert.True(p.Finished);
        // The first 0.1 uses up the delay and the remaining 0.05 carries over into Wave.
        p.Advance(0.15f);
        Assert.Same(Wave, p.Current);
        Assert.Equal(0.05f, p.Time, 4);
        p.Advance(1f);
        Assert.True(p.Finished);
        Assert.Equal(0.4f, p.Time, 4); // holds the last pose
        Assert.Equal(new[] { "walk:stepL", "walk:stepR", "done:walk", "done:wave" }, log);
    }

    /// <summary>
    /// No delay starts Sit even on a zero step; 0.2 falls short of the 0.5 delay, so nothing is
    /// current; 0.6 passes it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "sit")]
    [InlineData(0.5f, 0.2f, null)]
    [InlineData(0.5f, 0.6f, "sit")]
    public void Queue_with_nothing_playing_starts_after_the_delay(float delay, float advance, string? expected)
    {
        var (p, _) = Watched();
        p.Queue(Sit, loop: true, delay);
        p.Advance(advance);
        Assert.Equal(expected, p.Current?.Name);
    }

    [Fact]
    public void Play_drops_the_queue_and_a_listener_may_start_another_animation_from_a_completion()
    {
        var (p, log) = Watched();
        // Subscribed after the logging listener, so "done:wave" is logged before Sit starts. Wave
        // lasts 0.4, and the 0.1 left of the 0.5 step goes to Sit.
        p.Completed += n => { if (n == "wave") p.Play(Sit, loop: true); };
        p.Play(Walk, loop: true);
        p.Queue(Sit, loop: false, delay: 0);
        // Walk is replaced before time advances, so neither its step at 0 nor its completion is
        // logged, and the queued Sit goes with it.
        p.Play(Wave, loop: false);
        p.Advance(0.5f);
        Assert.Same(Sit, p.Current);
        Assert.Equal(0.1f, p.Time, 4);
        Assert.Equal(new[] { "done:wave" }, log);
    }

    /// <summary>
    /// Late in a long animation a frame's step does not add up exactly in floats: the clock still keeps
    /// pace with the frames, and each event fires once, in order.
    /// </summary>
    [Fact]
    public void Frame_sized_steps_late_in_a_long_animation_keep_pace_and_fire_each_event_once()
    {
        var (p, log) = Watched();
        // The last event sits exactly on the animation's end, where the wrap could lose it or fire
        // it twice; it must come once, before the completion.
        var show = new RigAnimation("show", 50f).Event(10f, "a").Event(20f, "b").Event(40f, "c").Event(50f, "end");
        p.Play(show, loop: true);
        for (var i = 0; i < 60 * 45; i++) p.Advance(1 / 60f);
        Assert.Equal(45f, p.Time, 1);
        Assert.Equal(new[] { "show:a", "show:b", "show:c" }, log);
        // Ten more seconds make 55, which wraps to 5, too early for a second "a" at 10.
        for (var i = 0; i < 60 * 10; i++) p.Advance(1 / 60f);
        Assert.Equal(5f, p.Time, 1);
        Assert.Equal(new[] { "show:a", "show:b", "show:c", "show:end", "done:show" }, log);
    }
}
