using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>
/// A bare floor for characters: a 12 x 8 walk grid of quarter-unit cells (3 x 2 units) with a wall
/// at x = 1.5 from the floor up to y = 1.25, on a hand-moved clock. Errors logged fail the test.
/// </summary>
sealed class CharacterScene : IDisposable
{
    public readonly ManualClock Clock = new();
    public readonly Runtime Runtime;
    public readonly WalkGrid Grid;

    public CharacterScene()
    {
        Log.ResetCounts();
        Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(1)));
        Grid = new WalkGrid(Vector2.Zero, 0.25f, 12, 8, walkable: true);
        for (var y = 0; y < 5; y++) Grid.SetWalkable(6, y, false);
        PathFinder.Install(Runtime).Grid = Grid;
        Runtime.Frame();
    }

    /// <summary>Lets <paramref name="seconds"/> pass in frames of 20 ms.</summary>
    public void Step(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / 0.02f));
        for (var f = 0; f < frames; f++)
        {
            Clock.Advance(0.02);
            Runtime.Frame();
        }
    }

    /// <summary>Steps until the condition holds; fails after <paramref name="within"/> seconds.</summary>
    public void StepUntil(Func<bool> done, float within, string what)
    {
        for (var t = 0f; t < within; t += 0.02f)
        {
            if (done()) return;
            Step(0.02f);
        }
        Assert.Fail($"{what} did not happen within {within} s");
    }

    public T Walker<T>(string name, Vector2 at) where T : PlayerBaseNew, new()
    {
        var go = new GameObject(name);
        go.Transform.Position = at;
        var rig = new GameObject("rig_player", go.Transform).AddComponent<Rig>();
        rig.Build(Definition.Value);
        go.AddComponent<PathAgent>();
        return go.AddComponent<T>();
    }

    static readonly Lazy<RigDefinition> Definition = new(PersonRig.Create);

    public static BehaviourTree Attach(PlayerBaseNew who, Tree tree, bool enabled = false) => BehaviourTree.Attach(who.GameObject, tree, enabled);

    public void Dispose()
    {
        Runtime.Shutdown();
        var errors = Log.Snapshot().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
        Assert.True(errors.Length == 0, "errors logged: " + string.Join("; ", errors));
    }
}

/// <summary>A plain walker that counts its arrivals and, at the head of a line, steps out after a while.</summary>
sealed class TestWalker : PlayerBaseNew
{
    public int Reached;
    public readonly List<string> Calls = new();
    public int HeadRoutines;

    public override void OnReached()
    {
        Reached++;
        Calls.Add("reached");
        if (currQueue is { } line && line.IsFirst(this)) HeadRoutines++;
    }

    public override void SetTreeEnable(GuestTreeName name) => BehaviourTree.EnableOnly(GameObject, name.ToString());
}
