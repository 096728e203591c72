/*
 * Sets up one lounge scene and pictures it twice, first by day and then by night. Build places the
 * floor, crates, plants, guests, sparks and lamps, and hands back only the lights, since these are
 * all that Register changes between the pictures. Time runs on from one capture to the next, so
 * the guests have walked further by night. Place makes free-standing sprites, while Guest joins
 * several sprites into one figure that Stroll moves on each update.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Tools.Shots;

/// <summary>
/// A small lounge that shows the world drawing at work: guests passing behind and in front of
/// crates, a greyed and a silhouetted crate, a progress bar, sparks, and lamps lighting the night.
/// </summary>
public sealed class DemoShots : IShotSet
{
    const string Layer = "Building";

    public void Register() => Shots.Register("drawing_demo", ctx =>
    {
        var lights = Build(ctx.Sprites);
        // Gives the motion time to show: at 0.35 of a leg per second, the guests are 1.2 × 0.35 =
        // 0.42 of the way to their far points at the first capture.
        ctx.Run(1.2f);
        lights.Global.Color = Rgba.White;
        ctx.Capture("day");
        lights.Global.Color = Rgba.Hex("#4A5894");
        // Each halo is a child of its light's object, so this one switch brings on both. The lamp
        // sprites are objects of their own and show by day too.
        foreach (var lamp in lights.Lamps) lamp.GameObject.SetActive(true);
        ctx.Run(0.4f);
        ctx.Capture("night");
    });

    /// <summary>
    /// The global light tints the whole scene; the lamps are the point lights that start switched
    /// off.
    /// </summary>
    sealed record Lighting(Light2D Global, List<Light2D> Lamps);

    /// <summary>World position of the middle of floor tile (i, j); the floor's far corner is tile (0, 0).</summary>
    internal static Vector2 Tile(float i, float j) => new((i - j) * 0.5f, 1.25f - (i + j) * 0.25f);

    static Lighting Build(SpriteLibrary sprites)
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 2.4f;
        camera.Transform.Position = new Vector2(0, 0.5f);
        camera.Background = Rgba.Hex("#8CBF6A");

        Place(sprites, "demo/floor", Vector2.Zero, "Ground");
        Place(sprites, "demo/box", Tile(2, 2), Layer);
        Place(sprites, "demo/box", Tile(3.2f, 0.8f), Layer).Look = Look.Grey;
        var preview = Place(sprites, "demo/box", Tile(4.2f, 2.4f), Layer);
        preview.Look = Look.Silhouette;
        preview.Color = Rgba.Hex("#1F8A8A").WithAlpha(0.55f);
        Place(sprites, "demo/box", Tile(1, 4), Layer);
        Place(sprites, "demo/plant", Tile(0.4f, 2.2f), Layer);
        Place(sprites, "demo/plant", Tile(4.6f, 4.4f), Layer);

        var bar = new GameObject("Progress").AddComponent<WorldBar>();
        // Uses the grey crate's tile, raised by 0.85, so the bar floats above that crate. Move the
        // two together.
        bar.Transform.Position = Tile(3.2f, 0.8f) + new Vector2(0, 0.85f);
        bar.SortingLayer = "Effect";
        bar.Fill = 0.6f;

        Guest(sprites, "demo/person_head_a", Rgba.Hex("#4CB963"), Tile(1.5f, 1.6f), Tile(2.2f, 0.9f));
        Guest(sprites, "demo/person_head_b", Rgba.Hex("#F26B5B"), Tile(2.5f, 3.0f), Tile(3.6f, 3.2f));
        Guest(sprites, "demo/person_head_a", Rgba.Hex("#8E6BF0"), Tile(1.2f, 2.9f), Tile(0.6f, 3.4f));
        Guest(sprites, "demo/person_head_b", Rgba.Hex("#FFC23C"), Tile(2.9f, 2.1f), Tile(3.3f, 1.9f));

        var sparks = new GameObject("Sparks").AddComponent<ParticleEmitter>();
        sparks.Transform.Position = Tile(2, 2) + new Vector2(0, 0.55f);
        sparks.Sprite = sprites.Get("demo/spark");
        sparks.SortingLayer = "Effect";
        sparks.Rate = 40;
        sparks.MinLifetime = 0.8f;
        sparks.MaxLifetime = 1.4f;
        sparks.MinSpeed = 0.8f;
        sparks.MaxSpeed = 1.6f;
        sparks.Spread = 50;
        sparks.Gravity = new Vector2(0, -2.2f);
        sparks.StartColor = Rgba.Hex("#FFE08A");
        sparks.EndColor = Rgba.Hex("#F26B5B").WithAlpha(0);
        sparks.StartSize = 0.12f;
        sparks.EndSize = 0.04f;
        sparks.Blend = Blend.Additive;
        // Starts the fountain with sparks already in the air instead of waiting for Rate to build
        // it up. With lifetimes of 0.8 to 1.4 s, part of this burst is still alive at the day
        // capture (1.2 s) and none at the night one (1.6 s).
        sparks.Burst(30);

        // Its colour is not set here: Register gives it one before each capture.
        var global = new GameObject("Sky").AddComponent<Light2D>();
        global.Kind = LightKind.Global;
        var lamps = new List<Light2D>();
        foreach (var at in new[] { Tile(0.2f, 5.3f), Tile(5.3f, 0.2f), Tile(0.1f, 0.1f) })
        {
            Place(sprites, "demo/lamp", at, Layer);
            var lamp = new GameObject("Lamp light").AddComponent<Light2D>();
            lamp.Transform.Position = at + new Vector2(0, 0.8f);
            // The glass glows at night: an additive halo that the lamp's own light keeps bright.
            var halo = new GameObject("Halo", lamp.Transform).AddComponent<SpriteRenderer>();
            halo.Sprite = sprites.Get("demo/spark");
            halo.Transform.LocalPosition = new Vector2(0, 0.6f);
            halo.Size = new Vector2(0.55f, 0.55f);
            halo.Color = Rgba.Hex("#FFD08A").WithAlpha(0.9f);
            halo.Blend = Blend.Additive;
            halo.SortingLayer = "Effect";
            lamp.Color = Rgba.Hex("#FFB870");
            lamp.Radius = 1.3f;
            lamp.Falloff = 1f;
            lamp.Intensity = 0.85f;
            lamp.GameObject.SetActive(false);
            lamps.Add(lamp);
        }
        return new Lighting(global, lamps);
    }

    /// <summary>
    /// Hands back the renderer so that the caller can change its look or colour after it is placed.
    /// </summary>
    internal static SpriteRenderer Place(SpriteLibrary sprites, string sprite, Vector2 at, string layer)
    {
        var r = new GameObject(sprite).AddComponent<SpriteRenderer>();
        r.Sprite = sprites.Get(sprite);
        r.SortingLayer = layer;
        r.Transform.Position = at;
        return r;
    }

    static void Guest(SpriteLibrary sprites, string head, Rgba shirt, Vector2 from, Vector2 to)
    {
        var root = new GameObject("Guest");
        // The group sorts the guest against crates and plants as one figure. Without it, a head
        // and a body could land on different sides of a crate. The parts' own orders (-1 shadow, 0
        // body, 1 head) count only inside the group.
        root.AddComponent<SortingGroup>().SortingLayer = Layer;
        root.Transform.Position = from;
        var shadow = Part(sprites, root, "demo/spark", Vector2.Zero, -1);
        shadow.Color = new Rgba(0.1f, 0.1f, 0.2f, 0.35f);
        shadow.Size = new Vector2(0.34f, 0.12f);
        Part(sprites, root, "demo/person_body", Vector2.Zero, 0).Color = shirt;
        Part(sprites, root, head, new Vector2(0, 0.46f), 1);
        root.AddComponent<Stroll>().Set(from, to);
    }

    /// <summary>
    /// Positions are local to the guest's root, so the part follows when Stroll moves the root. The
    /// layer is left unset because the root's SortingGroup carries it.
    /// </summary>
    static SpriteRenderer Part(SpriteLibrary sprites, GameObject root, string sprite, Vector2 at, int order)
    {
        var r = new GameObject(sprite, root.Transform).AddComponent<SpriteRenderer>();
        r.Sprite = sprites.Get(sprite);
        r.SortingOrder = order;
        r.Transform.LocalPosition = at;
        return r;
    }

    /// <summary>Walks back and forth between two points, facing the way it goes.</summary>
    sealed class Stroll : Component
    {
        Vector2 _from, _to;
        /// <summary>
        /// Distance walked, counted in legs: 0 to 1 is the way out, 1 to 2 the way back, and so on
        /// without being reset.
        /// </summary>
        float _t;

        public void Set(Vector2 from, Vector2 to) => (_from, _to) = (from, to);

        protected override void Update()
        {
            _t += Time.DeltaTime * 0.35f;
            var phase = _t % 2f;
            // Folds the two legs into one position between the points. At _t = 3.4, phase is 1.4
            // and k is 0.6: on the way back, with 0.6 of the line still to go.
            var k = phase < 1f ? phase : 2f - phase;
            // The absolute sine adds a small bob of at most 0.015 units, which only ever lifts the
            // guest above the line.
            Transform.Position = Vector2.Lerp(_from, _to, k) + new Vector2(0, MathF.Abs(MathF.Sin(_t * 18f)) * 0.015f);
            // True on the way out when the far point lies to the right, and on the way back when
            // it lies to the left.
            var goingRight = (phase < 1f) == (_to.X > _from.X);
            // Flipping each sprite in place is enough because the parts all sit at x = 0. A part
            // set off to one side would keep its offset and not be mirrored.
            foreach (var r in GameObject.GetComponentsInChildren<SpriteRenderer>()) r.FlipX = !goingRight;
        }
    }
}
