/*
 * Checks the scene tree at its harder edges: switching scenes, loading one aside in steps, failing
 * hooks, changing parents, and timed calls under a paused or inactive object. Most probes write to
 * one static Journal, so a test that reads it clears it first and then compares the full order of
 * events. Time moves only through the ManualGame: Step advances it and runs frames, while the
 * aside-loading tests call Frame directly and let the build steps advance the clock themselves.
 */
using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine;

/// <summary>The scene tree as the game leans on it: switching, isolation of faults, re-parenting, timed calls.</summary>
public class SceneSemanticsTests
{
    // Hooks of every probe in order; tests take turns, so one list serves.
    static readonly List<string> Journal = new();

    sealed class Noisy : Component
    {
        protected override void Awake() => Journal.Add("awake " + GameObject.Name);
        protected override void Start() => Journal.Add("start " + GameObject.Name);
        protected override void OnDestroy() => Journal.Add("destroy " + GameObject.Name);
    }

    [Fact]
    public void A_scene_switch_tears_the_old_scene_down_before_the_new_one_wakes_and_keeps_persistent_objects()
    {
        using var game = new ManualGame();
        Journal.Clear();
        game.Runtime.World.RegisterScene("A", s => { new GameObject("a1").AddComponent<Noisy>(); new GameObject("a2").AddComponent<Noisy>(); });
        game.Runtime.World.RegisterScene("B", s => { new GameObject("b1").AddComponent<Noisy>(); });
        game.Runtime.World.LoadSceneNow("A");
        // Created while A is active, so it wakes and starts after a1 and a2. Being marked to
        // survive loading, it must show no "destroy keep" when B replaces A.
        var keep = new GameObject("keep"); keep.AddComponent<Noisy>(); keep.DontDestroyOnLoad();
        game.Step(0.02f);
        game.Runtime.World.LoadScene("B");
        game.Step(0.02f);
        game.Step(0.02f);
        // Both old objects are destroyed before b1 wakes, so a new scene's Awake doesn't meet
        // leftovers of the old one.
        Assert.Equal(new[] { "awake a1", "awake a2", "awake keep", "start a1", "start a2", "start keep", "destroy a1", "destroy a2", "awake b1", "start b1" }, Journal);
        // An engine object converts to a bool that tells whether it is still alive.
        Assert.True(keep);
    }

    sealed class Thrower : Component
    {
        protected override void Awake() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_throwing_creation_hook_ends_only_itself()
    {
        using var game = new ManualGame();
        Journal.Clear();
        var go = new GameObject("x");
        go.AddComponent<Thrower>();
        // Added after the failing component on the same object, to show that the exception neither
        // reaches the caller nor keeps a neighbour from waking and starting.
        go.AddComponent<Noisy>();
        game.Step(0.02f);
        Assert.Equal(new[] { "awake x", "start x" }, Journal);
        Assert.Equal(1, Log.ErrorCount);
        // The error count is shared by the whole process, so it is put back before another test
        // reads it.
        Log.ResetCounts();
    }

    [Fact]
    public void Reparenting_under_a_turned_scaled_parent_and_back_keeps_the_world_position()
    {
        using var game = new ManualGame();
        var p = new GameObject("p");
        p.Transform.LocalPosition = new Vector2(10, 0);
        p.Transform.LocalRotation = 90;
        p.Transform.LocalScale = new Vector2(2, 2);
        var c = new GameObject("c");
        c.Transform.Position = new Vector2(3, 4);
        // The local position has to be worked out anew through the parent. From p at (10, 0), the
        // world offset is (-7, 4); turned back by 90 degrees it is (4, 7), and divided by the
        // scale of 2 it is (2, 3.5).
        c.Transform.SetParent(p.Transform);
        Assert.True(Vector2.Distance(new Vector2(3, 4), c.Transform.Position) < 1e-4f, c.Transform.Position.ToString());
        c.Transform.SetParent(null);
        Assert.True(Vector2.Distance(new Vector2(3, 4), c.Transform.Position) < 1e-4f, c.Transform.Position.ToString());
    }

    /// <summary>
    /// Count keeps both sources apart: the routine adds 1 and a repeating call adds 10, so 21 means
    /// one routine finish and two ticks.
    /// </summary>
    sealed class Timed : Component
    {
        public int Count;
        public IEnumerator Real() { yield return Wait.RealSeconds(0.1f); Count++; }
        public void Tick() => Count += 10;
    }

    [Fact]
    public void Real_time_waits_ignore_the_time_scale_and_repeating_calls_run_while_inactive_until_cancelled()
    {
        using var game = new ManualGame();
        var go = new GameObject("r");
        var r = go.AddComponent<Timed>();
        // With the scale at 0 game time stands still, yet 0.15 s of stepped time must still carry
        // the routine past its 0.1 s wait.
        Time.TimeScale = 0;
        r.StartRoutine(r.Real());
        game.Step(0.05f, 3);
        Assert.Equal(1, r.Count);
        Time.TimeScale = 1;
        r.InvokeRepeating(nameof(Timed.Tick), 0.1f, 0.1f);
        go.SetActive(false);
        // Five steps make 0.25 s: ticks fall at 0.1 and 0.2, and the next would be due at 0.3. The
        // object is inactive throughout, which must not hold them back.
        game.Step(0.05f, 5);
        Assert.Equal(21, r.Count);
        r.CancelInvoke();
        game.Step(0.05f, 5);
        Assert.Equal(21, r.Count);
        // The delay is 0.2 s, so the object is alive after 0.15 s and gone after 0.25 s.
        EngineObject.Destroy(go, 0.2f);
        game.Step(0.05f, 3);
        Assert.True(go);
        game.Step(0.05f, 2);
        Assert.False(go);
    }

    [Fact]
    public void Moving_out_of_a_hidden_parent_wakes_and_destroying_a_component_runs_its_hook()
    {
        using var game = new ManualGame();
        Journal.Clear();
        var hidden = new GameObject("hidden"); hidden.SetActive(false);
        var c = new GameObject("c", hidden.Transform); c.AddComponent<Noisy>();
        Assert.Empty(Journal);
        // Leaving the hidden parent makes c active in the tree for the first time, which is what
        // brings its delayed Awake.
        c.Transform.SetParent(null);
        game.Step(0.02f);
        Assert.Equal(new[] { "awake c", "start c" }, Journal);
        var comp = c.GetComponent<Noisy>()!;
        // Removes the component alone. Its hook runs before the call returns, with no step in
        // between, and the object stays usable.
        EngineObject.DestroyImmediate(comp);
        Assert.Null(c.GetComponent<Noisy>());
        Assert.Equal("destroy c", Journal[^1]);
    }

    sealed class Ticking : Component
    {
        protected override void Update() => Journal.Add("update " + GameObject.Name);
    }

    /// <summary>Three steps, each a root with a probe; each step costs <paramref name="cost"/> host seconds.</summary>
    static IEnumerable ThreeSteps(ManualGame game, double cost, Task? work = null)
    {
        // As an iterator this runs one pass for each step the loader takes. "built" is logged once
        // the object exists, so a missing "awake" beside it shows that the object sleeps while its
        // scene is aside.
        for (var i = 1; i <= 3; i++)
        {
            new GameObject($"b{i}").AddComponent<Noisy>();
            Journal.Add($"built b{i}");
            // Moves the host clock inside the step, so the loader sees the step as having taken
            // this long when it weighs whether another fits in the frame.
            game.Clock.Advance(cost);
            // A yielded task holds back the next step until the task is finished; null asks for no
            // such wait.
            if (i == 1 && work is not null) yield return work;
            else yield return null;
        }
    }

    [Fact]
    public void A_scene_built_aside_takes_steps_while_the_active_one_runs_and_wakes_only_when_allowed_to_take_over()
    {
        using var game = new ManualGame();
        var world = game.Runtime.World;
        Journal.Clear();
        world.RegisterScene("A", _ => new GameObject("a").AddComponent<Ticking>());
        world.RegisterSceneInSteps("B", _ => ThreeSteps(game, cost: 0.02));
        world.LoadSceneNow("A");
        var load = world.LoadSceneAside("B")!;
        var loaded = new List<string>();
        // Subscribed after A was loaded and B's load was requested, so the list shows that B is
        // reported at its takeover and not while it is being built.
        world.SceneLoaded += s => loaded.Add(s.Name);

        // Two steps of 20 ms fill a frame's 30 ms: the third waits for the next frame.
        game.Runtime.Frame();
        Assert.Equal(2, load.StepsTaken);
        Assert.False(load.IsBuilt);
        Assert.Equal("A", world.ActiveScene.Name);
        // Objects built aside stay out of the active scene's lookup until the takeover.
        Assert.Null(world.ActiveScene.Find("b1"));
        game.Runtime.Frame();
        // One frame more than the build needs: B is complete but hasn't been allowed to take over,
        // so A keeps updating.
        game.Runtime.Frame();
        Assert.True(load.IsBuilt);
        Assert.False(load.IsDone);
        // The first frame gives "update a" and two builds, the second "update a" and the third
        // build, the last "update a" alone. Within a frame the active scene updates before the
        // build steps run.
        Assert.Equal(new[] { "update a", "built b1", "built b2", "update a", "built b3", "update a" }, Journal);

        Journal.Clear();
        load.AllowActivation = true;
        // Allowed between frames, it takes over as the next one begins: A runs no more, B wakes and starts.
        game.Runtime.Frame();
        Assert.True(load.IsDone);
        Assert.Equal(new[] { "B" }, loaded);
        Assert.Equal("B", world.ActiveScene.Name);
        Assert.NotNull(world.ActiveScene.Find("b3"));
        Assert.Equal(new[] { "awake b1", "awake b2", "awake b3", "start b1", "start b2", "start b3" }, Journal);
    }

    [Fact]
    public void A_still_clock_builds_aside_in_one_frame_waiting_for_work_elsewhere_and_a_switch_drops_what_was_built_aside()
    {
        using var game = new ManualGame();
        var world = game.Runtime.World;
        Journal.Clear();
        // Sleeps in real time while the game clock stands still, so the first step's wait can't be
        // ended by the clock. That the task is completed after one frame shows that the loader
        // waited for it.
        var work = Task.Run(() => Thread.Sleep(50));
        world.RegisterSceneInSteps("B", _ => ThreeSteps(game, cost: 0, work));
        world.RegisterScene("C", _ => new GameObject("c").AddComponent<Noisy>());
        var load = world.LoadSceneAside("B")!;
        load.AllowActivation = true;
        game.Runtime.Frame();
        Assert.True(work.IsCompleted);
        Assert.True(load.IsBuilt);
        // Permission was given before building began, yet finishing the build doesn't switch
        // scenes within the same frame.
        Assert.False(load.IsDone);
        // It takes over as the next frame begins, waking and starting before that frame, its first drawn, ends.
        game.Runtime.Frame();
        Assert.True(load.IsDone);
        Assert.Equal(new[] { "built b1", "built b2", "built b3", "awake b1", "awake b2", "awake b3", "start b1", "start b2", "start b3" }, Journal);

        Journal.Clear();
        // AllowActivation is left unset, so this B stays aside, fully built, until the switch to C
        // discards it.
        var dropped = world.LoadSceneAside("B")!;
        game.Runtime.Frame();
        Assert.True(dropped.IsBuilt);
        world.LoadScene("C");
        game.Runtime.Frame();
        Assert.Equal("C", world.ActiveScene.Name);
        Assert.False(dropped.IsDone);
        // The B that took over goes with its hooks; the one built aside never woke, so it goes without.
        Assert.Equal(new[] { "built b1", "built b2", "built b3", "destroy b1", "destroy b2", "destroy b3", "awake c", "start c" }, Journal);
    }
}
