using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using static Vacancy.Game.Art.Palette;

namespace Vacancy.Game.Scenes;

/// <summary>A warm pool of light: where, how far (world units) and what colour.</summary>
public readonly record struct RoomLight(Vector2 Position, float Radius, Rgba Color);

/// <summary>
/// A small cut-away guest room with someone walking round the furniture, by day or by night.
/// It sets the look of the game until the hotel itself exists.
/// </summary>
public static class DemoRoom
{
    public const string DayScene = "demo_room_day";
    public const string NightScene = "demo_room_night";
    public const float Width = 6f, Depth = 5f;

    /// <summary>The room's back corner in the world, so the room sits round the origin.</summary>
    public static readonly Vector2 Origin = new(-0.25f, 0.75f);

    /// <summary>Footprints (x, y, w, d in cells) that the walker must keep clear of.</summary>
    public static readonly IReadOnlyList<(string Name, Vector4 Box)> Furniture =
    [
        ("bed", new(0, 2.85f, 1.6f, 1.2f)),
        ("nightstand", new(0, 4.2f, 0.45f, 0.45f)),
        ("desk", new(3.5f, 0.05f, 1.4f, 0.65f)),
        ("chair", new(3.97f, 0.82f, 0.46f, 0.46f)),
        ("lamp", new(5.3f, 0.2f, 0.36f, 0.36f)),
        ("plant", new(0.15f, 0.15f, 0.44f, 0.44f)),
    ];

    /// <summary>The walk: round the rug, along the far side of the bed, in front of the desk.</summary>
    public static readonly IReadOnlyList<Vector2> Walk =
        [new(1.1f, 1.45f), new(5.3f, 1.6f), new(5.3f, 3.9f), new(2.3f, 4.2f), new(2.1f, 2.5f), new(0.55f, 2.5f), new(0.55f, 1.5f)];

    static readonly Rgba Blanket = Sage;

    public static IEnumerable<ArtSprite> Art()
    {
        yield return RoomArt.BoardFloor("room/floor", Width, Depth, WoodLight);
        yield return RoomArt.Carpet("room/carpet", 2.4f, 1.8f, Terracotta, Cream, Sage);
        yield return RoomArt.BackWalls("room/walls", Width, Depth);
        yield return RoomArt.Window("room/window_day", 3.75f, 1.0f, night: false);
        yield return RoomArt.Window("room/window_night", 3.75f, 1.0f, night: true);
        yield return RoomArt.Picture("room/picture", 3.05f, 0.8f);
        yield return RoomArt.LowWall("room/wall_front_left", Width, alongX: true);
        yield return RoomArt.LowWall("room/wall_front_right", Depth, alongX: false);
        yield return FurnitureArt.Bed("room/bed", 0, 2.85f, Blanket);
        yield return FurnitureArt.Nightstand("room/nightstand", 0, 4.2f);
        yield return FurnitureArt.Desk("room/desk", 3.5f, 0.05f);
        yield return FurnitureArt.Chair("room/chair", 3.97f, 0.82f);
        yield return FurnitureArt.FloorLamp("room/lamp", 5.3f, 0.2f);
        yield return FurnitureArt.Plant("room/plant", 0.15f, 0.15f);
        yield return Glow("room/glow");
        foreach (var p in PeopleArt.All()) yield return p;
    }

    /// <summary>A soft round glow, drawn additively over lamp shades at night.</summary>
    static ArtSprite Glow(string name)
    {
        var c = new SvgCanvas { Margin = 0 };
        var fill = c.Define("glow", "<radialGradient id=\"glow\"><stop offset=\"0\" stop-color=\"#ffffff\"/><stop offset=\"0.35\" stop-color=\"#ffffff\" stop-opacity=\"0.6\"/><stop offset=\"1\" stop-color=\"#ffffff\" stop-opacity=\"0\"/></radialGradient>");
        c.Ellipse(Vector2.Zero, 0.5f, 0.5f, Rgba.White, 1, $"style=\"fill:{fill}\"");
        return ArtSprite.From(name, c);
    }

    public static Rgba Ambient(bool night) => night ? new Rgba(0.36f, 0.42f, 0.72f) : Rgba.White;

    public static Rgba Background(bool night) => night ? Rgba.Hex("#141d3d") : Rgba.Hex("#cfe9e4");

    /// <summary>Lamps and the window; only lit at night.</summary>
    public static IReadOnlyList<RoomLight> Lights(bool night) => night
        ?
        [
            new(World(0.22f, 4.42f, 0.72f), 1.3f, new Rgba(1f, 0.78f, 0.45f)),
            new(World(4.7f, 0.23f, 1.05f), 1.2f, new Rgba(1f, 0.8f, 0.5f)),
            new(World(5.48f, 0.38f, 1.15f), 1.5f, new Rgba(1f, 0.76f, 0.42f)),
            new(World(4.25f, 0.1f, 1.3f), 1.0f, new Rgba(0.75f, 0.66f, 0.6f)),
        ]
        : [];

    /// <summary>Where each lamp's shade is, to glow at night (matches the first lights).</summary>
    static readonly IReadOnlyList<Vector2> Shades = [World(0.22f, 4.42f, 0.74f), World(4.7f, 0.23f, 1.08f), World(5.48f, 0.38f, 1.16f)];

    static Vector2 World(float x, float y, float z = 0) => Origin + Iso.Project(x, y, z);

    static Vector2 Centre(string name)
    {
        var b = Furniture.First(f => f.Name == name).Box;
        return new Vector2(b.X + b.Z / 2, b.Y + b.W / 2);
    }

    /// <summary>Builds the room in the active scene; <paramref name="sprites"/> finds pictures by name.</summary>
    public static GameObject Build(bool night, Func<string, Sprite?> sprites)
    {
        var root = new GameObject("DemoRoom");
        GameObject Place(string name, string sprite, Vector2 at, string layer, int order = 0)
        {
            var go = new GameObject(name, root.Transform);
            go.Transform.Position = at;
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites(sprite) ?? throw new InvalidOperationException($"missing sprite {sprite}");
            r.SortingLayer = layer;
            r.SortingOrder = order;
            return go;
        }
        Place("Floor", "room/floor", World(0, 0), "Ground");
        Place("Carpet", "room/carpet", World(3.3f, 2.6f), "Ground", 1);
        Place("Walls", "room/walls", World(0, 0), "Ground", 2);
        Place("Window", night ? "room/window_night" : "room/window_day", World(0, 0), "Ground", 3);
        Place("Picture", "room/picture", World(0, 0), "Ground", 3);
        foreach (var (name, _) in Furniture)
        {
            var c = Centre(name);
            Place(char.ToUpperInvariant(name[0]) + name[1..], "room/" + name, World(c.X, c.Y), "Character");
        }
        Place("WallFrontLeft", "room/wall_front_left", World(0, Depth), "Foreground");
        Place("WallFrontRight", "room/wall_front_right", World(Width, 0), "Foreground");

        var camera = new GameObject("Camera", root.Transform).AddComponent<Camera>();
        camera.OrthographicSize = 2.15f;
        camera.Transform.Position = new Vector2(0, 0.02f);
        camera.Background = Background(night);
        var sky = new GameObject("Sky", root.Transform).AddComponent<Light2D>();
        sky.Kind = LightKind.Global;
        sky.Color = Ambient(night);
        foreach (var (light, i) in Lights(night).Select((l, i) => (l, i)))
        {
            var lamp = new GameObject($"Light{i}", root.Transform).AddComponent<Light2D>();
            lamp.Transform.Position = light.Position;
            lamp.Color = light.Color;
            lamp.Radius = light.Radius;
            lamp.Falloff = 1f;
            lamp.Intensity = 0.9f;
            if (i >= Shades.Count) continue;
            var halo = new GameObject("Glow", lamp.Transform).AddComponent<SpriteRenderer>();
            halo.Sprite = sprites("room/glow");
            halo.Transform.Position = Shades[i];
            halo.Size = new Vector2(0.5f, 0.5f);
            halo.Color = new Rgba(1f, 0.82f, 0.55f, 0.8f);
            halo.Blend = Blend.Additive;
            halo.SortingLayer = "Effect";
        }

        var guest = new GameObject("Guest", root.Transform);
        var rig = guest.AddComponent<Rig>();
        rig.Build(PersonRig.Create());
        rig.SetSkin("tourist");
        rig.SortingLayer = "Character";
        var walker = guest.AddComponent<LoopWalker>();
        walker.Origin = Origin;
        walker.Rig = rig;
        // By day the guest crosses the front; by night they pass behind the bed.
        walker.SetLoop(Walk, startDistance: night ? 6.8f : 0.9f);
        return root;
    }

    /// <summary>Registers the room's art and the day and night scenes.</summary>
    public static void Register(Engine.Scenes.World world, SpriteLibrary library)
    {
        GameArt.Register(library, Art());
        Register(world, library.Get);
    }

    /// <summary>Registers the day and night scenes with the world.</summary>
    public static void Register(Engine.Scenes.World world, Func<string, Sprite?> sprites)
    {
        world.RegisterScene(DayScene, _ => Build(false, sprites));
        world.RegisterScene(NightScene, _ => Build(true, sprites));
    }
}
