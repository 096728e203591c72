/*
 * Follows TestWalkers through a waiting line, from being sent to its tail to being served or
 * turned away at the end. Enqueue only sends a walker off; it is counted in QueueCount after
 * reaching the tail, and then walks up to its slot. The tests therefore wait for each stage before
 * starting the next one. HeadRoutines on the walker shows when it has arrived at the head.
 */
using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class WaitingLineTests
{
    // A car-park line (it keeps no hours) along the top of the floor, head at the left.
    static QueueForGlidePath Line(int capacity)
    {
        var line = new GameObject("Line").AddComponent<QueueForGlidePath>();
        line.queueType = QueueType.park;
        line.Capacity = capacity;
        line.Space = 0.4f;
        // The first point is the head and the last the tail. Slot i lies at 0.3 + 0.4 * i, so slot
        // 2 is at x = 1.1, and the whole line is 2.4 long.
        line.GlidePath = new Polyline(new Vector2(0.3f, 1.8f), new Vector2(2.7f, 1.8f));
        return line;
    }

    [Fact]
    public void Slots_lie_a_space_apart_from_the_head_and_newcomers_walk_to_the_tail_first()
    {
        using var scene = new CharacterScene();
        var line = Line(3);
        Assert.Equal(new Vector2(0.3f, 1.8f), line.GetPathPos(0));
        Assert.Equal(new Vector2(1.1f, 1.8f), line.GetPathPos(2));
        Assert.Equal(new Vector2(2.7f, 1.8f), line.GetPathLastPos());
        Assert.Equal(2.4f, line.GetPathLength(), 4);

        var first = scene.Walker<TestWalker>("a", new Vector2(2.9f, 0.3f));
        line.Enqueue(first);
        // The walker belongs to the line at once but is not counted until it reaches the tail.
        Assert.Same(line, first.currQueue);
        Assert.Equal(0, line.QueueCount);
        Assert.Equal(new Vector2(2.7f, 1.8f), first.navAgent.destination);
        scene.StepUntil(() => line.QueueCount == 1, 5, "joining at the tail");
        Assert.True(first.isAngerCuntDown);
        scene.StepUntil(() => first.IsPathComplete() && first.HeadRoutines == 1, 8, "walking up to the head slot");
        Assert.True(Vector2.Distance(first.Transform.Position, line.GetPathPos(0)) < 0.1f);
    }

    [Fact]
    public void A_full_line_turns_the_next_away_flagged_and_a_leaving_head_moves_everyone_up()
    {
        using var scene = new CharacterScene();
        var line = Line(2);
        var walkers = new[] { "a", "b", "c" }.Select((n, i) => scene.Walker<TestWalker>(n, new Vector2(2.9f - i * 0.2f, 0.3f))).ToArray();
        line.Enqueue(walkers[0]);
        scene.StepUntil(() => line.QueueCount == 1, 8, "the first joining");
        line.Enqueue(walkers[1]);
        scene.StepUntil(() => line.QueueCount == 2, 8, "the second joining");
        line.Enqueue(walkers[2]);
        // A full line is noticed only on arrival: the third walker goes to the tail first, and
        // being turned away clears its currQueue.
        scene.StepUntil(() => walkers[2].currQueue is null, 8, "the third reaching the tail");
        Assert.True(walkers[2].isQueueFull);
        Assert.False(walkers[2].isAngerCuntDown);
        Assert.Equal(2, line.QueueCount);
        scene.StepUntil(() => walkers[1].IsPathComplete() && walkers[0].IsPathComplete(), 8, "standing in line");

        var head = line.Dequeue();
        Assert.Same(walkers[0], head);
        Assert.Null(walkers[0].currQueue);
        Assert.True(line.IsFirst(walkers[1]));
        // Dequeue makes the second walker first at once, but its head routine runs only after it
        // has walked to slot 0, so the count is taken now and compared later.
        var before = walkers[1].HeadRoutines;
        scene.StepUntil(() => walkers[1].HeadRoutines > before, 5, "the new head reaching slot 0");
        Assert.True(Vector2.Distance(walkers[1].Transform.Position, line.GetPathPos(0)) < 0.1f);

        Assert.Same(walkers[1], line.Dequeue());
        Assert.Null(line.Dequeue());
        Assert.Null(line.Peek());
    }

    [Fact]
    public void A_member_gone_before_its_entry_never_joins_and_a_swept_line_closes_its_gaps()
    {
        using var scene = new CharacterScene();
        var line = Line(4);
        // All three start within 0.25 of the tail, so they reach it quickly.
        var a = scene.Walker<TestWalker>("a", new Vector2(2.6f, 1.8f));
        var b = scene.Walker<TestWalker>("b", new Vector2(2.6f, 1.7f));
        var c = scene.Walker<TestWalker>("c", new Vector2(2.6f, 1.6f));
        line.Enqueue(a);
        line.Enqueue(b);
        scene.StepUntil(() => line.QueueCount == 2, 5, "two joining");
        line.Enqueue(c);
        scene.StepUntil(() => c.isAngerCuntDown, 5, "the third accepted at the tail");
        // The walker is destroyed after the tail accepted it but before it is counted, so the
        // count has to stay at 2.
        EngineObject.Destroy(c.GameObject);
        scene.Step(0.2f);
        Assert.Equal(2, line.QueueCount);

        EngineObject.Destroy(a.GameObject);
        // The step lets the destruction take effect before the line is swept.
        scene.Step(0.05f);
        line.DropGone();
        Assert.True(line.IsFirst(b));
        scene.StepUntil(() => b.HeadRoutines > 0, 5, "b walking up to the head");
    }
}
