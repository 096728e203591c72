using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Core;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes;

/// <summary>
/// The hotel's night lights on the scene's light rig: the street lamps with their halos, and small
/// warm lights spread over each building and hall so the light stays indoors. All of them come on
/// at nightfall; guest rooms light by chance, so some windows stay dark.
/// </summary>
static class HotelLamps
{
    /// <summary>Cells between the lights of a building, and the reach of each in world units.</summary>
    const float Spacing = 3f, IndoorRadius = 1.5f, IndoorIntensity = 0.4f;

    /// <summary>World units a street lamp lights round its post.</summary>
    const float PoolRadius = 2.6f;

    public static void Build(HotelBuilder b, GameObject root, HotelPlan plan)
    {
        // The scene's rig when the hotel scene has one; a hotel drawn alone brings its own.
        var rig = LightManager.FindController(root.Scene)?.GameObject ?? LightRig.Build(root.Transform);
        var halo = b.Library.Has(SiteArt.GlowSprite) ? b.Library.Get(SiteArt.GlowSprite) : b.Library.Register(SiteArt.GlowSprite, SiteArt.Glow().Svg);
        foreach (var lamp in plan.Ground.Where(g => g.Kind == GroundKind.Lamp))
        {
            var foot = PlanCells.World(lamp.Rect.Centre);
            var head = foot + new Vector2(0, GroundArt.LampHeight * Iso.Rise);
            // The pool lies on the ground round the post; the halo hangs at the head.
            var light = LightRig.AddLamp(rig, foot + new Vector2(0, 0.3f), radius: PoolRadius);
            var glow = new GameObject("Glow", light.Transform).AddComponent<SpriteRenderer>();
            glow.Transform.Position = head;
            glow.Sprite = halo;
            glow.Size = new Vector2(0.9f, 0.9f);
            glow.Blend = Blend.Additive;
            glow.SortingLayer = HotelLayers.Front;
        }
        foreach (var area in plan.Areas)
            Indoors(rig, area.Rect, byChance: area.Kind == AreaKind.GuestRoom);
        foreach (var hall in plan.Halls.Where(h => h.Rect.W * h.Rect.D > 3)) Indoors(rig, hall.Rect, byChance: false);
        // The halos came after their lamps: colour them for the hour shown.
        if (rig.GetComponent<LightColorController>() is { } controller)
        {
            controller.GetSetters();
            controller.UpdateSetters();
        }
    }

    static void Indoors(GameObject rig, CellRect rect, bool byChance)
    {
        int nx = Math.Max(1, (int)MathF.Round(rect.W / Spacing)), ny = Math.Max(1, (int)MathF.Round(rect.D / Spacing));
        for (var i = 0; i < nx; i++)
            for (var j = 0; j < ny; j++)
            {
                var cell = new Vector2(rect.X + (i + 0.5f) * rect.W / nx, rect.Y + (j + 0.5f) * rect.D / ny);
                LightRig.AddLamp(rig, PlanCells.World(cell) + new Vector2(0, 0.4f), IndoorRadius, byChance, intensity: IndoorIntensity);
            }
    }
}
