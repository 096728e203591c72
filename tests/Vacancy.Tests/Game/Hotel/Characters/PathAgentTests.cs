/*
 * Checks how a character walks to a target: the route, the arrival callback and the way its rig
 * faces. Each test places a TestWalker in a small CharacterScene, sets a destination and advances
 * time by hand with Step or StepUntil. IsPathComplete tells when a walk is over, and the callbacks
 * write to counters or lists so that their number and order can be compared. The starting points
 * and the wall come from the scene's grid, which one test clears to make planning fail.
 */
using System.Numerics;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class PathAgentTests
{
    [Fact]
    public void A_walk_goes_round_the_wall_at_its_speed_and_calls_back_once()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.5f, 0.5f));
        var arrivals = 0;
        guest.SetDestination_V2(new Vector2(2.5f, 0.5f), () => arrivals++);
        // The walk counts as unfinished as soon as the target is set, before any step has run.
        Assert.False(guest.IsPathComplete());
        scene.Step(0.02f);
        var walked = 0f;
        var last = guest.Transform.Position;
        // Small steps let the position be tested against the ground all along the way, and the
        // 20-second limit ends the loop if the walker gets stuck.
        for (var t = 0f; t < 20 && !guest.IsPathComplete(); t += 0.02f)
        {
            scene.Step(0.02f);
            var now = guest.Transform.Position;
            walked += Vector2.Distance(last, now);
            last = now;
            Assert.True(WalkGround.IsOnGround(scene.Grid, now), $"walked through the wall at {now}");
        }
        Assert.True(guest.IsPathComplete());
        Assert.Equal(1, arrivals);
        Assert.True(Vector2.Distance(guest.Transform.Position, new Vector2(2.5f, 0.5f)) < 0.1f);
        // Over the top of the wall (up to y 1.25 and back down): longer than the 2 units straight across.
        Assert.InRange(walked, 2.4f, 3.0f);
        Assert.Equal(Vector2.Zero, guest.navAgent.desiredVelocity);
        // One more second after arriving shows that the callback is not repeated.
        scene.Step(1);
        Assert.Equal(1, arrivals);
        // SetDestination_V2 runs only the callback it was given, so the walker's own arrival count
        // stays at 0.
        Assert.Equal(0, guest.Reached);
    }

    [Fact]
    public void A_callback_that_sets_off_again_leaves_the_new_walk_unfinished()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.5f, 1.8f));
        var legs = new List<string>();
        // The second walk is started from inside the first one's arrival. If the agent marked
        // itself complete after running the callback, the new walk would look finished at once.
        guest.SetDestination_V2(new Vector2(0.9f, 1.8f), () =>
        {
            legs.Add("first");
            guest.SetDestination_V2(new Vector2(2.5f, 1.8f), () => legs.Add("second"));
        });
        scene.StepUntil(() => legs.Count == 1, 5, "the first leg");
        Assert.False(guest.IsPathComplete());
        scene.StepUntil(guest.IsPathComplete, 10, "the second leg");
        Assert.Equal(new[] { "first", "second" }, legs);
        Assert.True(guest.Transform.Position.X > 2.3f);
    }

    [Fact]
    public void A_new_target_while_walking_takes_over_and_an_unplannable_one_leaves_the_walk_waiting()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.5f, 1.8f));
        var calls = new List<string>();
        guest.SetDestination_V2(new Vector2(2.8f, 1.8f), () => calls.Add("old"));
        scene.Step(0.5f);
        // The old target is dropped together with its callback, so only "new" may be recorded.
        guest.SetDestination_V2(new Vector2(0.2f, 1.8f), () => calls.Add("new"));
        scene.StepUntil(guest.IsPathComplete, 10, "the new walk");
        Assert.Equal(new[] { "new" }, calls);
        Assert.True(guest.Transform.Position.X < 0.3f);

        // No grid: every plan fails, so the agent stands and the walk never completes.
        scene.Grid.SetRect(new Vector2(-1, -1), new Vector2(4, 3), false);
        guest.SetDestination_V2(new Vector2(2.8f, 1.8f), () => calls.Add("never"));
        scene.Step(2);
        // A failed plan is not an arrival: the walk stays open and its callback does not run, so
        // code that waits on completion keeps waiting.
        Assert.False(guest.IsPathComplete());
        Assert.Equal(new[] { "new" }, calls);
    }

    [Fact]
    public void Walking_down_shows_the_front_set_walking_up_the_back_set_and_sideways_mirrors()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.3f, 0.3f));
        var rig = guest.rigAnimation!;

        // Straight up, from y 0.3 to 1.9: flipY becomes 1 and the back set is shown.
        guest.SetDestination_V2(new Vector2(0.3f, 1.9f), null);
        scene.Step(0.5f);
        Assert.Equal(1, guest.flipY);
        Assert.Equal(PlayerAnim.Back.walk, rig.CurrentAnimation);
        scene.StepUntil(guest.IsPathComplete, 5, "walking up");

        // Straight across to the right: the back set stays, the rig mirrors (its art faces left).
        guest.SetDestination_V2(new Vector2(1.3f, 1.9f), null);
        scene.Step(0.5f);
        // A level walk has no vertical direction to follow, so flipY keeps the 1 from the walk
        // before.
        Assert.Equal(1, guest.flipY);
        Assert.Equal(-1, guest.flipX);
        Assert.True(rig.ScaleX < 0);
        scene.StepUntil(guest.IsPathComplete, 5, "walking right");

        guest.SetDestination_V2(new Vector2(1.3f, 1.4f), null);
        // Only 0.3 seconds, so that the look is taken while this short leg of 0.5 units is still
        // being walked.
        scene.Step(0.3f);
        Assert.Equal(-1, guest.flipY);
        Assert.Equal(PlayerAnim.Front.walk, rig.CurrentAnimation);
        // Going straight down changes only flipY; flipX keeps its value from the walk to the
        // right.
        Assert.Equal(-1, guest.flipX);
    }

    [Fact]
    public void SetDestination_runs_its_callback_before_the_characters_own_arrival()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.5f, 0.5f));
        // The target is the walker's own position, so even a walk of no length must run both
        // arrivals, and in this order.
        guest.SetDestination(new Vector2(0.5f, 0.5f), () => guest.Calls.Add("arrived"));
        scene.StepUntil(guest.IsPathComplete, 2, "a walk to where it stands");
        Assert.Equal(new[] { "arrived", "reached" }, guest.Calls);
    }
}
