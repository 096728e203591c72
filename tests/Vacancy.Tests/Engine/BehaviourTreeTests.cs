/*
 * Pins down how a BehaviourTree runs its steps: the order of hooks, what composites and decorators
 * answer, how runs restart, and what happens when a tree is stopped, destroyed or handed on. Each
 * test opens a ManualGame before it makes objects, attaches a tree and moves time with Step, which
 * is when the trees tick. Most of the evidence is a log shared by the Probe steps of a tree, often
 * cleared after attaching because attaching an enabled tree already writes the prepare lines. A
 * finished tree starts a new run on the next tick, so the number of steps taken decides which run
 * a test is looking at.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Engine;

public class BehaviourTreeTests
{
    /// <summary>Writes its hooks to a log and answers Running for <see cref="Ticks"/> ticks, then <see cref="Result"/>.</summary>
    sealed class Probe(string name, List<string> log) : ActionStep
    {
        public int Ticks;
        public StepStatus Result = StepStatus.Success;
        /// <summary>
        /// Called inside the update, before the answer is worked out, so it can switch off or
        /// destroy the very tree that is ticking.
        /// </summary>
        public Action<Probe>? During;

        public override void OnPrepare() => log.Add(name + ":prepare");
        public override void OnStart() => log.Add(name + ":start");
        public override void OnEnd() => log.Add(name + ":end");

        public override StepStatus OnUpdate()
        {
            log.Add(name + ":update");
            During?.Invoke(this);
            // With Ticks = 1 the first update answers Running and leaves 0; the second gives
            // Result and leaves -1. The tests read these leftovers to tell how often a step has
            // run.
            if (Ticks-- > 0) return StepStatus.Running;
            return Result;
        }
    }

    static BehaviourTree Attach(Tree tree, bool enabled = true) => BehaviourTree.Attach(new GameObject("Guest"), tree, enabled);

    [Fact]
    public void Steps_are_prepared_at_enabling_and_instant_steps_chain_in_one_tick()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var tree = Attach(Tree("Lobby", Sequence(new Probe("a", log), new Probe("b", log) { Ticks = 1 }, new Probe("c", log))));
        // Preparing happens while attaching, for the whole tree and in order, before a single
        // tick.
        Assert.Equal(new[] { "a:prepare", "b:prepare", "c:prepare" }, log);
        log.Clear();

        game.Step(0.02f);
        // Step a finishes at once, so b starts in the same tick; b answers Running, and that is
        // what ends the tick.
        Assert.Equal(new[] { "a:start", "a:update", "a:end", "b:start", "b:update" }, log);
        log.Clear();
        game.Step(0.02f);
        Assert.Equal(new[] { "b:update", "b:end", "c:start", "c:update", "c:end" }, log);
        Assert.Equal(StepStatus.Success, tree.LastResult);
    }

    [Fact]
    public void A_new_run_restores_settings_and_enabling_a_running_tree_does_nothing()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var slow = new Probe("slow", log) { Ticks = 1 };
        var tree = Attach(Tree("Room", Sequence(slow)));
        // The first tick answers Running and the second finishes, so two ticks make exactly one
        // run.
        game.Step(0.02f, 2);
        Assert.Equal(1, tree.FinishedRuns);
        Assert.Equal(-1, slow.Ticks);

        game.Step(0.02f); // second run: Ticks is back to 1, so it runs again
        // Ticks must now be 0: set back to 1 for the new run and lowered once. Without the reset
        // it would have gone on from -1.
        Assert.Equal(1, slow.Ticks + 1);
        Assert.True(slow.IsRunning);

        log.Clear();
        tree.Enabled = true;
        Assert.Empty(log);

        tree.Enabled = false;
        // Stopping a tree in mid-run still gives the running step its end hook, though no further
        // update.
        Assert.Equal(new[] { "slow:end" }, log);
        // A value changed while the tree is off must not survive. Enabling sets it back to 1, so
        // one tick leaves 0, where a surviving 7 would leave 6.
        slow.Ticks = 7;
        log.Clear();
        tree.Enabled = true;
        Assert.Equal(new[] { "slow:prepare" }, log);
        game.Step(0.02f);
        Assert.Equal(1, slow.Ticks + 1);
    }

    [Fact]
    public void A_step_may_disable_its_tree_or_destroy_its_object_and_still_finish()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var tree = Attach(Tree("Leave", Sequence(
            new Probe("off", log) { During = p => p.Owner.Enabled = false },
            new Probe("never", log))));
        log.Clear();
        game.Step(0.02f);
        // The step that switched its tree off still gets its end hook, but the next one in the
        // sequence is not started.
        Assert.Equal(new[] { "off:start", "off:update", "off:end" }, log);
        Assert.False(tree.Enabled);

        var log2 = new List<string>();
        var doomed = Attach(Tree("Gone", Sequence(
            new Probe("wait", log2) { Ticks = 6 },
            Parallel(new Probe("kill", log2) { During = p => EngineObject.DestroyImmediate(p.GameObject) }, new Probe("side", log2) { Ticks = 3 }))));
        // Six ticks use up the Running answers of the first step, so the seventh finishes it and
        // enters the parallel in the same tick.
        game.Step(0.02f, 6);
        log2.Clear();
        game.Step(0.02f);
        // The first child destroys the object, so its sibling must not even start, while the child
        // itself is still ended properly.
        Assert.Equal(new[] { "wait:update", "wait:end", "kill:start", "kill:update", "kill:end" }, log2);
        Assert.False(doomed.GameObject);
        game.Step(0.02f, 3);
        // Still the five lines from before: a destroyed object's tree gets no more ticks.
        Assert.Equal(5, log2.Count);
    }

    /// <summary>
    /// Has no update of its own and is over long before the run is, so it shows that the end of a
    /// run is told to steps that are no longer running.
    /// </summary>
    sealed class RunEnd(List<string> log) : ActionStep, ITreeEndStep
    {
        public void OnTreeEnd() => log.Add("tree:end");
    }

    [Fact]
    public void A_step_hears_once_of_each_run_that_ends_finished_stopped_or_destroyed()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var tree = Attach(Tree("Look", Sequence(new RunEnd(log), new Probe("slow", log) { Ticks = 2 })));
        log.Clear();
        // Two Running answers and then Success: the first run ends on the third tick.
        game.Step(0.02f, 3);
        Assert.Equal(1, tree.FinishedRuns);
        Assert.Equal(1, log.Count(l => l == "tree:end"));
        Assert.True(log.IndexOf("slow:end") < log.IndexOf("tree:end"));

        // Stopped in the second run; a finished run that is then disabled is not told twice.
        game.Step(0.02f);
        tree.Enabled = false;
        Assert.Equal(2, log.Count(l => l == "tree:end"));
        tree.Enabled = true;
        game.Step(0.02f, 3);
        tree.Enabled = false;
        // The third run had finished by itself before the tree was switched off, and no new one
        // had begun, so the count goes up by one and not by two.
        Assert.Equal(3, log.Count(l => l == "tree:end"));

        tree.Enabled = true;
        game.Step(0.02f);
        EngineObject.DestroyImmediate(tree.GameObject);
        // Destroying the object in the middle of the fourth run counts as an end too.
        Assert.Equal(4, log.Count(l => l == "tree:end"));
    }

    [Fact]
    public void Composites_and_decorators_answer_as_named()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        Step Ok(string n) => new Probe(n, log);
        Step Bad(string n) => new Probe(n, log) { Result = StepStatus.Failure };
        // Each case gives the root, the answer expected and the probes that should be updated, in
        // order. A name left out of the last column is a child that must be skipped, as c is once
        // b has settled the sequence or selector.
        var cases = new (Step root, StepStatus expected, string[] ran)[]
        {
            (Sequence(Ok("a"), Bad("b"), Ok("c")), StepStatus.Failure, ["a", "b"]),
            (Selector(Bad("a"), Ok("b"), Ok("c")), StepStatus.Success, ["a", "b"]),
            (Selector(Bad("a"), Bad("b")), StepStatus.Failure, ["a", "b"]),
            (Inverter(Ok("a")), StepStatus.Failure, ["a"]),
            (Inverter(Bad("a")), StepStatus.Success, ["a"]),
            (ReturnSuccess(Bad("a")), StepStatus.Success, ["a"]),
            (Parallel(Ok("a"), Ok("b")), StepStatus.Success, ["a", "b"]),
            (new Chance { Probability = 1 }, StepStatus.Success, []),
            (new Chance { Probability = 0 }, StepStatus.Failure, []),
        };
        foreach (var (root, expected, ran) in cases)
        {
            log.Clear();
            var tree = Attach(Tree("Case", root));
            // The probes here never answer Running, so one tick is a whole run.
            game.Step(0.02f);
            Assert.Equal(expected, tree.LastResult);
            Assert.Equal(ran, log.Where(l => l.EndsWith(":update")).Select(l => l[..l.IndexOf(':')]));
            // The log is shared, and a tree left alive would run again and write into the next
            // case.
            EngineObject.DestroyImmediate(tree.GameObject);
        }
    }

    [Fact]
    public void Parallel_failure_ends_the_running_sibling_and_wait_counts_game_seconds()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var tree = Attach(Tree("Tennis", Parallel(
            new Probe("long", log) { Ticks = 100 },
            Sequence(new Wait { Seconds = 0.5f }, new Probe("fail", log) { Result = StepStatus.Failure }))));
        game.Step(0.5f); // the wait began on the first tick, 50 ms in
        // Begun at 0.05 s, the wait is due at 0.55 s, so after 0.5 s the run is still open and has
        // no result.
        Assert.Null(tree.LastResult);
        game.Step(0.05f);
        Assert.Equal(StepStatus.Failure, tree.LastResult);
        Assert.Contains("long:end", log);
        // The failing branch ends first, and only then is the long sibling cut off, far short of
        // its 100 ticks.
        Assert.True(log.IndexOf("fail:end") < log.IndexOf("long:end"));
    }

    [Fact]
    public void Random_selector_tries_children_in_a_fresh_order_each_run()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        // All four fail, which forces the selector to try each of them, so every run shows a
        // complete order and fits in one tick.
        var children = Enumerable.Range(0, 4).Select(i => (Step)new Probe("s" + i, log) { Result = StepStatus.Failure }).ToArray();
        var tree = Attach(Tree("Pick", RandomSelector(children)));
        var orders = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            log.Clear();
            game.Step(0.02f);
            var order = string.Join(",", log.Where(l => l.EndsWith(":update")));
            Assert.Equal(4, order.Split(',').Distinct().Count());
            orders.Add(order);
        }
        // Four children have 24 possible orders. Twelve runs need show only four different ones,
        // which leaves room for repeats.
        Assert.True(orders.Count > 3, "orders: " + string.Join(" | ", orders));
        Assert.Equal(StepStatus.Failure, tree.LastResult);
    }

    /// <summary>Logs the shared count it finds, then counts one more.</summary>
    sealed class Tally(List<string> log) : ActionStep
    {
        /// <summary>
        /// The text is the variable's name, not its value; the value is kept with the tree under
        /// that name.
        /// </summary>
        public Shared<int> Count = "Count";
        public override StepStatus OnUpdate()
        {
            log.Add("count " + Count.Value);
            Count.Value++;
            return StepStatus.Success;
        }
    }

    /// <summary>
    /// Builds a new tree at each call. Its probes fail at once, so a run takes one tick and always
    /// tries all four.
    /// </summary>
    static Tree Picker(List<string> log) => Tree("Pick", Sequence(
        new Tally(log),
        RandomSelector(Enumerable.Range(0, 4).Select(i => (Step)new Probe("s" + i, log) { Result = StepStatus.Failure }).ToArray())));

    /// <summary>Runs a tree on a new object for six runs, in a game of its own seeded alike, and logs its updates and counts.</summary>
    static List<string> Runs(Tree tree, List<string> log)
    {
        using var game = new ManualGame();
        log.Clear();
        var component = BehaviourTree.Attach(new GameObject("Next"), tree);
        // One tick is one run with a Picker tree, so this is six runs.
        game.Step(0.02f, 6);
        Assert.Same(tree, component.Tree);
        // Keeps the count and update lines, which show the shared value and the shuffled order.
        // ToList makes a copy, which matters because the next call clears the same log.
        return log.Where(l => !l.EndsWith(":start") && !l.EndsWith(":end") && !l.EndsWith(":prepare")).ToList();
    }

    [Fact]
    public void A_tree_given_up_by_one_character_runs_on_the_next_as_a_new_one_would()
    {
        var log = new List<string>();
        // The yardstick: what a tree that nobody has used does in its first six runs.
        var fresh = Runs(Picker(log), log);

        var handed = Picker(log);
        using (var game = new ManualGame())
        {
            var owner = BehaviourTree.Attach(new GameObject("First"), handed);
            // Its count goes up and its selector's order is shuffled over a few runs.
            game.Step(0.02f, 3);
            log.Clear();
            Assert.Same(handed, owner.Detach());
            // The tree can be given up only once; after that there is nothing to return.
            Assert.Null(owner.Detach());
            // Given up, it is stopped: the object's component runs nothing more.
            game.Step(0.02f, 2);
            Assert.Empty(log);
        }
        // The game is seeded as before, so equal logs mean that the count started over and that
        // the earlier shuffles left no trace in the order.
        Assert.Equal(fresh, Runs(handed, log));
    }

    sealed class PickSpot : ActionStep
    {
        /// <summary>
        /// GoThere names the same variable, which is the only link between the two steps: this one
        /// writes the spot and the other reads it.
        /// </summary>
        public Shared<Vector2> Target = "Target";
        public override StepStatus OnUpdate() { Target.Value = new Vector2(3, 4); return StepStatus.Success; }
    }

    sealed class GoThere : ActionStep
    {
        public Shared<Vector2> Target = "Target";
        public override StepStatus OnUpdate() { Transform.Position = Target.Value; return StepStatus.Success; }
    }

    [Fact]
    public void Shared_variables_pass_values_and_enable_only_switches_trees()
    {
        using var game = new ManualGame();
        var guest = new GameObject("Guest");
        // The walk is made only when first enabled; until then it is known by its name alone.
        var made = 0;
        var walk = BehaviourTree.Attach(guest, "Walk", () => { made++; return Tree("Walk", Sequence(new PickSpot(), new GoThere(), new Destroy())); }, enabled: false);
        var idle = BehaviourTree.Attach(guest, Tree("Idle", new Wait { Seconds = 100 }));
        // Registered as Sit but built as Stand. The mismatch cannot show until something asks for
        // the tree itself.
        var misnamed = BehaviourTree.Attach(guest, "Sit", () => Tree("Stand", new Wait()), enabled: false);
        game.Step(0.02f);
        Assert.True(idle.Enabled);
        // A tick has passed and the walk is still not built, yet its name can be read.
        Assert.Equal((0, "Walk"), (made, walk.TreeName));

        // Looks trees up by name, so the misnamed one, which would throw if it were built, does no
        // harm here.
        BehaviourTree.EnableOnly(guest, "Walk");
        Assert.False(idle.Enabled);
        Assert.True(walk.Enabled);
        Assert.Equal(1, made);
        Assert.Throws<InvalidOperationException>(() => misnamed.Tree);
        // The three steps finish at once, so this one tick picks the spot, moves the guest and
        // destroys it.
        game.Step(0.02f);
        Assert.Equal(new Vector2(3, 4), walk.Variables.Get<Vector2>("Target"));
        Assert.Equal(new Vector2(3, 4), guest.Transform.Position);
        // The object now tests as false, although its position and the tree's variables could
        // still be read above.
        Assert.False(guest);
    }

    [Fact]
    public void A_step_that_switches_its_tree_off_and_on_restarts_it_after_the_tick()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var tree = Attach(Tree("Blink", Sequence(
            new Probe("flip", log) { During = p => { p.Owner.Enabled = false; p.Owner.Enabled = true; } },
            new Probe("next", log))));
        log.Clear();
        game.Step(0.02f);
        // The step finishes its own update and end first. Only then is the whole tree prepared
        // again, and next is not started in this tick.
        Assert.Equal(new[] { "flip:start", "flip:update", "flip:end", "flip:prepare", "next:prepare" }, log);
        Assert.True(tree.Enabled);
        log.Clear();
        game.Step(0.02f);
        // The new run begins from the first step, not from where the old one was broken off.
        Assert.Equal("flip:start", log[0]);
    }

    [Fact]
    public void A_tree_serves_one_character()
    {
        using var game = new ManualGame();
        var tree = Tree("Idle", new Wait());
        BehaviourTree.Attach(new GameObject("First"), tree);
        // The first character still holds the tree. It would have to be given up with Detach
        // before another could take it.
        Assert.Throws<InvalidOperationException>(() => BehaviourTree.Attach(new GameObject("Second"), tree));
    }

    // A tick that goes straight to the step the last one stopped at must run every hook, answer and random draw
    // as a tick that walks down from the root does.
    sealed class Repeat(Step child, int times) : DecoratorStep(child)
    {
        /// <summary>
        /// Lets the child run again until Runs reaches the limit, so the look and ask pair is
        /// played three times in a visit.
        /// </summary>
        protected override bool CanExecute() => Runs < times;
    }

    static List<string> Play(bool resume)
    {
        // Static, so it holds for trees everywhere; the finally block puts it back to true even if
        // the scene throws.
        BehaviourTree.ResumeAtLeaf = resume;
        try
        {
            using var game = new ManualGame();
            var log = new List<string>();
            Probe P(string name, int ticks, StepStatus result = StepStatus.Success) => new(name, log) { Ticks = ticks, Result = result };

            var visit = BehaviourTree.Attach(new GameObject("Guest"), Tree("Visit", Selector(
                Sequence(P("arrive", 2), new Repeat(Sequence(P("look", 1), Inverter(P("ask", 0, StepStatus.Failure))), 3),
                    P("refused", 1, StepStatus.Failure)),
                RandomSelector(P("pool", 1, StepStatus.Failure), P("bar", 2), P("gym", 0, StepStatus.Failure)),
                Parallel(P("eat", 2), P("talk", 1)),
                ReturnSuccess(P("leave", 1, StepStatus.Failure)))));

            // One that stops its own tree while it runs, and one that switches its tree off and on again.
            var quitter = P("quit", 3);
            // Ticks reads 3, 2, then 1, so the tree stops in this step's third update, before the
            // step has finished.
            quitter.During = p => { if (p.Ticks == 1) p.Owner.Enabled = false; };
            var nap = BehaviourTree.Attach(new GameObject("Napper"), Tree("Nap", Sequence(P("yawn", 1), quitter, P("snore", 2))));
            var restart = P("restart", 2);
            // Ticks reads 0 in the third update, the one that answers Success, so finishing and
            // restarting meet in one tick.
            restart.During = p => { if (p.Ticks == 0) { p.Owner.Enabled = false; p.Owner.Enabled = true; } };
            var fidget = BehaviourTree.Attach(new GameObject("Fidget"), Tree("Fidget", Sequence(restart, new Wait { Seconds = 0.1f })));

            for (var frame = 0; frame < 90; frame++)
            {
                log.Add($"frame {frame}");
                // Three frames off, from 20 to 22, bring a stop from outside and a fresh start
                // into the comparison.
                if (frame == 20) visit.Enabled = false;
                if (frame == 23) visit.Enabled = true;
                if (frame % 17 == 0) nap.Enabled = true;
                game.Step(0.02f);
                // Drawing a number each frame exposes the state of the random source: a tick that
                // drew once more or once less changes this line and later ones.
                log.Add($"runs {visit.FinishedRuns} {visit.LastResult} {nap.FinishedRuns} {fidget.FinishedRuns} draw {Rand.Range(0, 1000)}");
            }
            return log;
        }
        finally { BehaviourTree.ResumeAtLeaf = true; }
    }

    [Fact]
    public void Resumed_ticks_run_as_walked_ones()
    {
        var walked = Play(resume: false);
        var resumed = Play(resume: true);
        Assert.Equal(walked.Count, resumed.Count);
        // Compared one by one so that a failure names the first line where the two ways part.
        for (var i = 0; i < walked.Count; i++) Assert.True(walked[i] == resumed[i], $"line {i}: walked {walked[i]}, resumed {resumed[i]}");
        Assert.Contains("bar:end", walked);
        Assert.Contains("quit:end", walked);
    }
}
