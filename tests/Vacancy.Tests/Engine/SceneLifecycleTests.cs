/*
 * Checks when components get their life-cycle hooks, how destruction runs through a tree, and how
 * routines and delayed calls behave when they are stopped or their object is deactivated. Small
 * probe components append to lists as they are called, so a test compares a whole order of events
 * and not just an end state. A ManualGame has to be created first, and its Step calls are what
 * move time on.
 */
using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine;

public class SceneLifecycleTests
{
    sealed class Hooks : Component
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("awake");
        protected override void OnEnable() => Calls.Add("enable");
        protected override void Start() => Calls.Add("start");
        protected override void OnDisable() => Calls.Add("disable");
    }

    [Fact]
    public void A_template_part_hidden_while_building_wakes_at_its_first_activation()
    {
        using var game = new ManualGame();
        Hooks? hidden = null;
        // The panel is switched off inside the builder, before the template has woken its tree, so
        // the probe must still have no calls after a full step.
        var window = new Template("Window", parent =>
        {
            var root = new GameObject("Window", parent);
            var panel = new GameObject("Panel", root.Transform);
            hidden = panel.AddComponent<Hooks>();
            panel.SetActive(false);
            return root;
        }).Instantiate();
        game.Step(0.02f);
        Assert.Empty(hidden!.Calls);

        // A first activation has to make up for the skipped hooks, all three of them by the end of
        // one step.
        window.Find("Panel")!.SetActive(true);
        game.Step(0.02f);
        Assert.Equal(new[] { "awake", "enable", "start" }, hidden.Calls);
    }

    [Fact]
    public void Destroying_a_child_tells_its_parent_that_its_children_changed()
    {
        using var game = new ManualGame();
        var row = new GameObject("Row");
        var item = new GameObject("Item", row.Transform);
        var changes = 0;
        // Subscribed after Item was attached, so the count covers the removal alone.
        row.ChildrenChanged += () => changes++;
        EngineObject.Destroy(item);
        game.Step(0.02f);
        Assert.Equal(1, changes);
        Assert.Equal(0, row.Transform.ChildCount);
    }

    /// <summary>
    /// Logs its object's name when destroyed and can then destroy another object from within its
    /// own hook, which re-enters a teardown that is already running. Log has to be set before that
    /// happens.
    /// </summary>
    sealed class Goner : Component
    {
        public List<string> Log = null!;
        public GameObject? AlsoTakes;

        protected override void OnDestroy()
        {
            Log.Add(GameObject.Name);
            if (AlsoTakes is { } other) EngineObject.DestroyImmediate(other);
        }
    }

    [Fact]
    public void Destroying_a_tree_whose_hooks_destroy_more_of_it_ends_each_object_once_in_order()
    {
        using var game = new ManualGame();
        var log = new List<string>();
        var root = new GameObject("root");
        root.AddComponent<Goner>().Log = log;
        var kids = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var kid = new GameObject($"k{i}", root.Transform);
            kid.AddComponent<Goner>().Log = log;
            for (var j = 0; j < 2; j++) new GameObject($"k{i}g{j}", kid.Transform).AddComponent<Goner>().Log = log;
            kids.Add(kid);
        }
        // The first child takes the last one with it on its way out.
        kids[0].GetComponent<Goner>()!.AlsoTakes = kids[2];
        root.SetActive(false);
        root.SetActive(true);
        EngineObject.DestroyImmediate(root);
        // Children end before their parent. k0 destroys k2 from its own hook, so k2's branch comes
        // before k1's, and the outer teardown must not end k2 again when it gets there.
        Assert.Equal(["k0g0", "k0g1", "k0", "k2g0", "k2g1", "k2", "k1g0", "k1g1", "k1", "root"], log);
    }

    sealed class Runner : Component
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Still null while "begin" is logged, because StartRoutine runs to the first yield before
        /// it returns. Steps doesn't use it until two waits later.
        /// </summary>
        public Routine? Loop;

        public IEnumerator Steps()
        {
            Log.Add("begin");
            yield return null;
            Log.Add("frame");
            yield return Wait.Seconds(0.1f);
            Log.Add("seconds");
            // Stopping doesn't cut the running code short: it goes on to its next yield, so "after
            // stop" is logged, and it isn't resumed after that.
            Loop!.Stop();
            Log.Add("after stop");
            yield return null;
            Log.Add("never");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Log.Add("tick");
                yield return null;
            }
        }

        public void Ping() => Log.Add("ping");
    }

    [Fact]
    public void Routines_run_to_their_first_wait_stop_from_inside_and_on_deactivation_while_calls_go_on()
    {
        using var game = new ManualGame();
        var go = new GameObject("Runner");
        var r = go.AddComponent<Runner>();
        r.Loop = r.StartRoutine(r.Steps());
        Assert.Equal(new[] { "begin" }, r.Log);
        game.Step(0.02f);
        Assert.Equal(new[] { "begin", "frame" }, r.Log);
        // Three steps make 0.15 s, enough to pass the 0.1 s wait.
        game.Step(0.05f, 3);
        Assert.Equal(new[] { "begin", "frame", "seconds", "after stop" }, r.Log);
        Assert.False(r.Loop.IsRunning);

        r.Log.Clear();
        var forever = r.StartRoutine(r.Forever());
        r.Invoke(nameof(Runner.Ping), 0.1f);
        // The routine has ticked once by now, having run to its first yield on starting.
        // Deactivation ends it, while the call by name still arrives at 0.1 s of the 0.2 s stepped
        // below.
        go.SetActive(false);
        game.Step(0.05f, 4);
        Assert.False(forever.IsRunning);
        Assert.Equal(new[] { "tick", "ping" }, r.Log);
    }
}
