using System.Drawing;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine.Drawing;

/// <summary>A started game with a camera over (-5,-5)-(5,5) on a 1000×1000 screen.</summary>
internal sealed class DrawingFixture
{
    public readonly ManualClock Clock = new();
    public readonly Runtime Runtime;
    public readonly Camera Camera;
    public readonly DrawCollector Collector = new();
    public readonly FrameDrawing Frame = new();

    public DrawingFixture()
    {
        Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(7)));
        Screen.Set(1000, 1000);
        Camera = new GameObject("Camera").AddComponent<Camera>();
        Camera.OrthographicSize = 5;
    }

    /// <summary>A 100×100 px sprite (one world unit) whose page position tells sprites apart.</summary>
    public static Sprite Square(int id = 0, Vector4 border = default) =>
        new() { Name = $"s{id}", Texture = 0, Rect = new RectangleF(id * 100, 0, 100, 100), Border = border };

    public SpriteRenderer Add(string name, Vector2 at, string layer = "Default", int order = 0, Transform? parent = null)
    {
        var r = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        r.Sprite = Square();
        r.SortingLayer = layer;
        r.SortingOrder = order;
        r.Transform.Position = at;
        r.Color = new Rgba(0, 0, 0, 1);
        Names[r] = name;
        return r;
    }

    readonly Dictionary<SpriteRenderer, string> Names = new();

    /// <summary>Names of the drawn sprites, back to front; a sprite's name is recovered from its position.</summary>
    public string[] Collect()
    {
        Collector.Collect(Frame);
        var byPosition = Names.ToDictionary(kv => kv.Key.Transform.Position, kv => kv.Value);
        return Frame.World.Items.ToArray().Select(i => byPosition.MinBy(kv => Vector2.Distance(kv.Key, Center(i))).Value).ToArray();
    }

    /// <summary>World position of the middle of a default (pivot in the middle) quad.</summary>
    public static Vector2 Center(in DrawItem i) => Vector2.Transform(new Vector2(0.5f, 0.5f), i.Transform);
}

/// <summary>Vectors equal to a ten-thousandth of a unit.</summary>
internal sealed class VectorNear : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;
    public int GetHashCode(Vector2 v) => 0;
}

/// <summary>Tests that start a game share the engine's statics, so they never run beside other tests.</summary>
[CollectionDefinition("Engine statics", DisableParallelization = true)]
public sealed class EngineStaticsCollection;
