using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.HotelBuilder;

namespace Vacancy.Game.Scenes;

/// <summary>The sky light and the night-only lamps: street lamps, and a warm light in every building.</summary>
static class HotelLamps
{
    static readonly Rgba Warm = new(1f, 0.78f, 0.46f), Window = new(1f, 0.84f, 0.56f);

    public static void Build(HotelBuilder b, GameObject root, HotelPlan plan)
    {
        var lights = Child(root, PlanNames.Lights);
        var sky = Child(lights, "Sky").AddComponent<Light2D>();
        sky.Kind = LightKind.Global;
        var night = Child(lights, "Night");
        foreach (var lamp in plan.Ground.Where(g => g.Kind == GroundKind.Lamp))
        {
            var head = PlanCells.World(lamp.Rect.Centre) + new Vector2(0, GroundArt.LampHeight * Iso.Rise);
            Light(night, "Lamp", head, 2.4f, Warm, 1f);
            var halo = Child(night, "Glow").AddComponent<SpriteRenderer>();
            halo.Transform.Position = head;
            halo.Sprite = b.Library.Has(SiteArt.GlowSprite) ? b.Library.Get(SiteArt.GlowSprite) : b.Library.Register(SiteArt.GlowSprite, SiteArt.Glow().Svg);
            halo.Size = new Vector2(0.9f, 0.9f);
            halo.Color = new Rgba(1f, 0.85f, 0.55f, 0.85f);
            halo.Blend = Blend.Additive;
            halo.SortingLayer = HotelLayers.Front;
        }
        foreach (var area in plan.Areas)
        {
            var size = MathF.Max(area.Rect.W, area.Rect.D);
            var c = PlanCells.World(area.Rect.Centre) + new Vector2(0, 0.5f);
            Light(night, area.Name, c, size * 0.55f, area.Kind is AreaKind.Power or AreaKind.Water or AreaKind.CarPark ? Warm : Window, 0.6f);
        }
        foreach (var hall in plan.Halls.Where(h => h.Rect.W * h.Rect.D > 3))
            for (var x = 0f; x < hall.Rect.W; x += 5)
                Light(night, hall.Name, PlanCells.World(hall.Rect.X + x + 2, hall.Rect.Y + hall.Rect.D / 2), 1.8f, Window, 0.5f);
        var daylight = lights.AddComponent<HotelDaylight>();
        daylight.Sky = sky;
        daylight.NightLamps = night;
    }

    static void Light(GameObject parent, string name, Vector2 at, float radius, Rgba color, float intensity)
    {
        var l = Child(parent, name).AddComponent<Light2D>();
        l.Transform.Position = at;
        l.Radius = radius;
        l.Color = color;
        l.Intensity = intensity;
        l.Falloff = 1f;
    }
}
