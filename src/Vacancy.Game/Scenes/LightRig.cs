using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.Scenes;

/// <summary>
/// A hotel scene's lighting as a designer would place it: the light manager and one colour controller
/// over the sunlight and the lamps. Lamps are placed switched off; night turns them on.
/// </summary>
public static class LightRig
{
    public static GameObject Build(Transform? parent = null)
    {
        var root = new GameObject("Lights", parent);
        var sun = new GameObject("Sun", root.Transform);
        sun.AddComponent<Light2D>().Kind = LightKind.Global;
        sun.AddComponent<LightColorSetter>().gradient = LightGradients.Sunlight();
        var lamps = new GameObject("Lamps", root.Transform);
        lamps.AddComponent<LightColorSetter>().gradient = LightGradients.LampGlow();
        var glows = lamps.AddComponent<GlowColorSetter>();
        glows.gradient = LightGradients.LampGlow();
        glows.tint = new Rgba(1f, 0.85f, 0.55f, 0.85f);
        root.AddComponent<LightColorController>();
        root.AddComponent<LightManager>();
        return root;
    }

    /// <summary>A warm pool of light under the rig's lamps; with <paramref name="byChance"/> it lights on about half the nights.</summary>
    public static Light2D AddLamp(GameObject rig, Vector2 at, float radius = 2.2f, bool byChance = false, bool flicker = false, float intensity = 1f)
    {
        var lamps = rig.Find("Lamps") ?? throw new ArgumentException("not a light rig", nameof(rig));
        var go = new GameObject("Lamp", lamps.Transform);
        go.Transform.Position = at;
        var light = go.AddComponent<Light2D>();
        light.Radius = radius;
        light.Falloff = 0.9f;
        light.Intensity = intensity;
        light.Color = LightGradients.LampGlow().Evaluate(0f);
        light.Enabled = false;
        go.AddComponent<VisibleOnlyDuringNight>().IsRandomVisible = byChance;
        if (flicker) go.AddComponent<LightIntensityController>();
        if (rig.GetComponent<LightColorController>() is { } controller)
        {
            controller.GetSetters();
            controller.UpdateSetters();
        }
        return light;
    }
}
