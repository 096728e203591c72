/*
 * Sets up one patch of ground with boxes, plants, a guest and lamps, then captures it at four
 * times of day by moving a light rig's clock. Register only hands a callback to Shots, and the
 * scene is built when that callback runs with its ctx. The same objects serve all four captures,
 * so what one time leaves behind carries into the next.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Scenes;

namespace Vacancy.Tools.Shots;

/// <summary>
/// A patch of a hotel's ground under the day's light at dawn, noon, dusk and night, with lamps that
/// light only after dark, and the money and upgrade pop-ups over it at noon.
/// </summary>
public sealed class WorldShots : IShotSet
{
    const string Layer = "Building";

    /// <summary>
    /// Captures are taken in this order. The pop-ups are tied to the entry whose hour is 12, so
    /// changing that hour drops them.
    /// </summary>
    static readonly (string Name, int Hour, int Minute)[] Times = [("1_dawn", 6, 40), ("2_noon", 12, 0), ("3_dusk", 17, 30), ("4_night", 22, 0)];

    public void Register() => Shots.Register("world_lighting", ctx =>
    {
        ctx.Runtime.SetService(ctx.Sprites.Textures);
        UiSystem.Install(ctx.Runtime);
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 2.2f;
        camera.Transform.Position = new Vector2(0, 0.6f);
        camera.Background = Rgba.Hex("#8CBF6A");
        var sprites = ctx.Sprites;
        Place(sprites, "demo/floor", Vector2.Zero, "Ground");
        Place(sprites, "demo/box", Tile(2, 2), Layer);
        Place(sprites, "demo/box", Tile(1, 4), Layer);
        Place(sprites, "demo/plant", Tile(0.4f, 2.2f), Layer);
        Place(sprites, "demo/plant", Tile(4.6f, 4.4f), Layer);
        var guest = Place(sprites, "demo/person_body", Tile(3, 2.6f), Layer);
        guest.Color = Rgba.Hex("#4CB963");
        var head = Place(sprites, "demo/person_head_a", Vector2.Zero, Layer);
        // Parent first, then the local offset: the head sits 0.46 above the guest's origin,
        // replacing the zero position given to Place.
        head.Transform.SetParent(guest.Transform);
        head.Transform.LocalPosition = new Vector2(0, 0.46f);
        head.SortingOrder = 1;

        var rig = LightRig.Build();
        foreach (var at in new[] { Tile(0.2f, 5.3f), Tile(5.3f, 0.2f), Tile(0.1f, 0.1f) })
        {
            Place(sprites, "demo/lamp", at, Layer);
            LightRig.AddLamp(rig, at + new Vector2(0, 0.35f), radius: 1.2f, flicker: true);
            LightRig.AddLamp(rig, at + new Vector2(0, 1.42f), radius: 0.4f); // the glass itself
        }
        var effects = EffectTemplates.BuildManager();
        var lights = rig.GetComponent<LightManager>()!;
        ctx.Run(0.1f);
        foreach (var (name, hour, minute) in Times)
        {
            // The clock takes a fraction of the day: 17:30 is 1050 minutes, and 1050 / 1440f is
            // about 0.729. The float divisor avoids integer division, which would give 0.
            lights.RefreshTimeHandle((hour * 60 + minute) / 1440f);
            if (hour == 12)
            {
                effects.ShowEff(Tile(3, 2.6f), EffType.shouqian);
                effects.ShowPayment(Tile(3, 2.6f), 12345.6);
                // A bare object with no sprite, there only to give CreateAddValue a transform just
                // above the second box.
                var bed = new GameObject("Bed");
                bed.Transform.Position = Tile(1, 4) + new Vector2(0, 0.3f);
                effects.CreateAddValue(new Dictionary<FacilityLvUpType, double> { [FacilityLvUpType.InCome] = 150, [FacilityLvUpType.InComeAdd] = 2.5 }, bed.Transform);
                ctx.Run(0.5f);
            }
            else ctx.Run(0.1f);
            ctx.Capture(name);
            // Time passes after the capture too, so the dusk picture comes 2.1 after the noon
            // pop-ups were raised: 0.5 + 1.5 + 0.1.
            ctx.Run(1.5f);
        }
    });

    static Vector2 Tile(float i, float j) => DemoShots.Tile(i, j);

    static SpriteRenderer Place(SpriteLibrary sprites, string sprite, Vector2 at, string layer) => DemoShots.Place(sprites, sprite, at, layer);
}
