using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// How building components reach the art the floor plan built: children found by name anywhere below,
/// shown and hidden, and the effect rigs that play once and hide themselves.
/// </summary>
public static class SceneParts
{
    /// <summary>Name of the one-shot animation every effect rig plays.</summary>
    public const string EffectAnimation = "animation";

    /// <summary>The first descendant (depth first, inactive ones too) with that name; null when none.</summary>
    public static GameObject? Named(this GameObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.Name == name) return child.GameObject;
            if (child.GameObject.Named(name) is { } found) return found;
        }
        return null;
    }

    public static T? Named<T>(this GameObject root, string name) where T : class => root.Named(name)?.GetComponent<T>();

    /// <summary>A named child's rig, found on the child or below it.</summary>
    public static Rig? RigNamed(this GameObject root, string name) => root.Named(name)?.GetComponentInChildren<Rig>(true);

    public static void Show(this GameObject? obj, bool shown)
    {
        if (obj is not null && obj && obj.ActiveSelf != shown) obj.SetActive(shown);
    }

    public static bool IsShown(this GameObject? obj) => obj is not null && obj && obj.ActiveSelf;

    /// <summary>Every sprite under an object, itself included.</summary>
    public static List<SpriteRenderer> Sprites(this GameObject? obj) =>
        obj is null ? new() : obj.GetComponentsInChildren<SpriteRenderer>(true);

    /// <summary>Readies an effect: it hides itself whenever its animation completes, and starts hidden.</summary>
    public static void PrepareEffect(GameObject? effect)
    {
        if (effect is null) return;
        effect.SetActive(true);
        if (effect.GetComponent<Rig>() is { } rig) rig.Completed += _ => effect.SetActive(false);
        effect.SetActive(false);
    }

    /// <summary>Shows an effect from its set-up pose and plays its animation once, on it and on every rig below.</summary>
    public static void PlayEffect(GameObject? effect)
    {
        if (effect is null) return;
        effect.SetActive(true);
        foreach (var rig in effect.GetComponentsInChildren<Rig>(true))
        {
            rig.SetToSetupPose();
            rig.Play(EffectAnimation, loop: false);
        }
    }
}
