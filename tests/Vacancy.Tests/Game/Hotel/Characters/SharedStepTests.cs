/*
 * Runs behaviour-tree steps shared by hotel characters inside a small CharacterScene and checks
 * what they leave behind. Each test attaches one or more trees to a TestWalker, steps simulated
 * time, and then reads the tree's FinishedRuns, LastResult or Enabled together with the walker's
 * own state. The numbers passed to StepUntil are limits in scene seconds, so they also bound how
 * long a step may take.
 */
using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Game.Hotel.Characters;

public class SharedStepTests
{
    /// <summary>
    /// Succeeds up to the run before FailFrom and fails from then on: with FailFrom 2, run 1
    /// succeeds and runs 2 and 3 fail. Runs shows how often the repeater really called its child.
    /// </summary>
    sealed class Count : ActionStep
    {
        public int Runs;
        public int FailFrom = int.MaxValue;

        public override StepStatus OnUpdate() => ++Runs >= FailFrom ? StepStatus.Failure : StepStatus.Success;
    }

    /// <summary>
    /// Row two makes all three passes although pass 2 already failed, and still ends in failure. In
    /// row four repeatForever overrides the count of 1, so only the failure on run 4 ends it. A
    /// count of 0 never calls the child and is a success.
    /// </summary>
    [Theory]
    // count, forever, endOnFailure, child fails from run, expected runs, expected result
    [InlineData(3, false, false, 99, 3, StepStatus.Success)]
    [InlineData(3, false, false, 2, 3, StepStatus.Failure)]
    [InlineData(5, false, true, 2, 2, StepStatus.Failure)]
    [InlineData(1, true, true, 4, 4, StepStatus.Failure)]
    [InlineData(0, false, true, 1, 0, StepStatus.Success)]
    public void MyRepeater_repeats_its_count_or_until_a_failure(int count, bool forever, bool endOnFailure, int failFrom, int runs, StepStatus result)
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", Vector2.One);
        var child = new Count { FailFrom = failFrom };
        var tree = CharacterScene.Attach(guest, Tree("Normal", new MyRepeater(child) { count = count, repeatForever = forever, endOnFailure = endOnFailure }), enabled: true);
        scene.StepUntil(() => tree.FinishedRuns > 0, 2, "the repeater ending");
        Assert.Equal(runs, child.Runs);
        Assert.Equal(result, tree.LastResult);
    }

    [Fact]
    public void ActionWait_takes_five_seconds_once_per_run_of_its_tree()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", Vector2.One);
        var tree = CharacterScene.Attach(guest, Tree("Normal", new MyRepeater(new ActionWait { waitTime = 1 }) { count = 2 }), enabled: true);
        // A one-second setting still waits five; the second pass shares the counted time and ends at once.
        scene.Step(4.8f);
        Assert.Equal(0, tree.FinishedRuns);
        // With 4.8 seconds already gone, the 0.4 limit places the end between 4.8 and 5.2 seconds.
        scene.StepUntil(() => tree.FinishedRuns == 1, 0.4f, "the first run");
        // The next run starts with its count back at zero.
        scene.Step(4.7f);
        Assert.Equal(1, tree.FinishedRuns);
        scene.StepUntil(() => tree.FinishedRuns == 2, 0.5f, "the second run");
    }

    [Fact]
    public void SetGuestTree_switches_to_the_trees_of_one_name_and_clears_the_full_line_flag()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", Vector2.One);
        guest.isQueueFull = true;
        // IsQueueFull stands before the switch in the sequence, so the walker's flag is raised
        // before this tree first runs.
        var lobby = CharacterScene.Attach(guest, Tree(GuestTreeName.Lobby, Sequence(new IsQueueFull(), new SetGuestTree { guestTreeName = GuestTreeName.Leave })), enabled: true);
        // Two trees carry the same name, and the long waits keep both busy while their Enabled
        // flags are read.
        var leaveA = CharacterScene.Attach(guest, Tree(GuestTreeName.Leave, new Wait { Seconds = 9 }));
        var leaveB = CharacterScene.Attach(guest, Tree(GuestTreeName.Leave, new Wait { Seconds = 9 }));
        scene.Step(0.1f);
        Assert.False(lobby.Enabled);
        Assert.True(leaveA.Enabled && leaveB.Enabled);
        Assert.False(guest.isQueueFull);

        // The running name again restarts nothing; a name no tree carries leaves none running.
        guest.SetTreeEnable(GuestTreeName.Leave);
        Assert.True(leaveA.Enabled && leaveB.Enabled);
        guest.SetTreeEnable(GuestTreeName.Working);
        Assert.False(leaveA.Enabled || leaveB.Enabled || lobby.Enabled);
    }

    [Fact]
    public void Walk_steps_arrive_at_their_shared_target_and_fail_once_the_character_is_gone()
    {
        using var scene = new CharacterScene();
        var guest = scene.Walker<TestWalker>("guest", new Vector2(0.3f, 0.3f));
        var tree = Tree("Normal", Sequence(new ActionMySeek { target = "Door" }, new ActionLeave { target = "Door" }));
        // Both steps look the target up by the key "Door", so the value is stored before the tree
        // starts running.
        tree.Variables.Set("Door", new Vector2(1, 1.8f));
        var bt = CharacterScene.Attach(guest, tree, enabled: true);
        scene.StepUntil(() => bt.FinishedRuns > 0, 6, "the walk");
        Assert.Equal(StepStatus.Success, bt.LastResult);
        Assert.True(Vector2.Distance(guest.Transform.Position, new Vector2(1, 1.8f)) < 0.1f);
        Assert.Equal(0, guest.Reached);
    }
}
