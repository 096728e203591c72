/*
 * Follows one component from a template's instantiation through its first frame to its
 * destruction. It runs on a Runtime started by hand with manual clocks and a fixed seed, so a
 * frame happens only when the test calls Frame, and the runtime is shut down at the end.
 */
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine;

public class SceneTreeTests
{
    sealed class Probe : Component
    {
        public readonly List<string> Calls = new();
        /// <summary>
        /// Looks for the child by name, so the logged word tells whether the rest of the tree
        /// existed when Awake ran.
        /// </summary>
        protected override void Awake() => Calls.Add("awake:" + (GameObject.Find("Child") is null ? "no-child" : "child"));
        protected override void Start() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
        protected override void OnDestroy() => Calls.Add("destroy");
    }

    static Runtime NewRuntime(ManualClock clock) =>
        Runtime.Start(new HostServices(clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(7)));

    [Fact]
    public void Template_awakes_after_its_whole_tree_is_built_and_starts_next_frame()
    {
        var clock = new ManualClock();
        var rt = NewRuntime(clock);
        Probe? probe = null;
        var t = new Template("T", parent =>
        {
            var root = new GameObject("Root", parent);
            // Added before Child is created: waking at this point would log "no-child".
            probe = root.AddComponent<Probe>();
            _ = new GameObject("Child", root.Transform);
            return root;
        });
        var go = t.Instantiate();
        Assert.Equal(new[] { "awake:child" }, probe!.Calls);
        clock.Advance(0.016);
        rt.Frame();
        Assert.Equal(new[] { "awake:child", "start", "update" }, probe.Calls);
        EngineObject.Destroy(go);
        // Destroy has only marked the object; the hook has run and the object counts as dead once
        // this frame is over.
        rt.Frame();
        Assert.False(go);
        Assert.Equal("destroy", probe.Calls[^1]);
        rt.Shutdown();
    }
}
