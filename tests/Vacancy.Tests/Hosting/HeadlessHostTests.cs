/*
 * Pins down what other tests rely on from the headless host: how taps and drags spread over
 * frames, how frames turn into seconds, and how the seed fixes the random draws. A small recorder
 * joins the runtime as an input-phase system and empties the pointer queue each frame, so the
 * tests can see on which frame each event arrived.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Input;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Hosting;

public class HeadlessHostTests
{
    /// <summary>Takes the pointer events of each frame as the input system will, noting the frame.</summary>
    sealed class PointerRecorder(PointerQueue queue) : IFrameSystem
    {
        /// <summary>
        /// Reused each tick, and cleared before the queue fills it, so that no event is noted
        /// twice.
        /// </summary>
        readonly List<PointerEvent> _frame = new();
        public readonly List<(long Frame, PointerAction Action, Vector2 At)> Seen = new();
        public FramePhase Phase => FramePhase.Input;

        public void Tick()
        {
            _frame.Clear();
            queue.TakeFrame(_frame);
            foreach (var e in _frame) Seen.Add((Time.FrameCount, e.Action, e.Position));
        }
    }

    [Fact]
    public void A_tap_presses_and_releases_on_different_frames_and_a_drag_moves_between()
    {
        using var game = new HeadlessHost();
        var recorder = new PointerRecorder(game.Pointers);
        game.Runtime.AddSystem(recorder);
        game.Tap(100, 200);
        var downs = recorder.Seen.Where(e => e.Action == PointerAction.Down).ToList();
        var ups = recorder.Seen.Where(e => e.Action == PointerAction.Up).ToList();
        // Single also asserts that there is exactly one press and one release; the strict
        // comparison rules out both falling in the same frame.
        Assert.True(Assert.Single(ups).Frame > Assert.Single(downs).Frame);
        Assert.Equal(new Vector2(100, 200), ups[0].At);

        recorder.Seen.Clear();
        game.Drag(new Vector2(0, 0), new Vector2(300, 0), seconds: 0.1);
        Assert.Equal(PointerAction.Down, recorder.Seen[0].Action);
        Assert.Equal((PointerAction.Up, new Vector2(300, 0)), (recorder.Seen[^1].Action, recorder.Seen[^1].At));
        var xs = recorder.Seen.Where(e => e.Action == PointerAction.Move).Select(e => e.At.X).ToList();
        // At sixty frames a second, 0.1 seconds is 6 frames, so at least 5 moves are expected,
        // with X never going back.
        Assert.True(xs.Count >= 5 && xs.SequenceEqual(xs.Order()), string.Join(",", xs));
    }

    [Fact]
    public void Time_runs_at_sixty_frames_a_second_and_run_until_stops_at_its_limit()
    {
        using var game = new HeadlessHost();
        game.Run(2);
        Assert.Equal(120, Time.FrameCount);
        Assert.Equal(119 / 60.0, Time.Elapsed, 4); // the first frame takes no time
        Assert.True(game.TryRunUntil(() => Time.Elapsed >= 2.5, withinSeconds: 1));
        Assert.False(game.TryRunUntil(() => false, withinSeconds: 0.5));
        // The first wait ended near 2.5 seconds and the failed one used up its 0.5, so the clock
        // reads about 3.0, give or take one and a half frames.
        Assert.Equal(3.0, Time.Elapsed, 1.5 / 60);
        Assert.Throws<TimeoutException>(() => game.RunUntil(() => false, 0.1, "the guest"));
    }

    [Fact]
    public void The_same_seed_plays_the_same_chances()
    {
        static int[] Draws(ulong seed)
        {
            // Each call starts and disposes its own host, so the draws depend on the seed and not
            // on earlier calls.
            using var game = new HeadlessHost(seed: seed);
            return Enumerable.Range(0, 8).Select(_ => Rand.Range(0, 1000)).ToArray();
        }
        Assert.Equal(Draws(42), Draws(42));
        Assert.NotEqual(Draws(42), Draws(43));
    }
}
