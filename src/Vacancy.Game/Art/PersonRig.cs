/*
 * Builds the person rig: a tree of bones, a drawing order for each view, the animations and the
 * skins. Create goes through the front and then the back view, adding what Build, Tasks and
 * Activities yield under names that end in that view's suffix. Build starts each pose with its
 * local helper A and chains moves onto it; Walking and Seated add the parts that several poses
 * share and return the animation for more chaining.
 */
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// The person rig: parts, drawing orders, and the standard animations, each in a front and a
/// back ("_back") version. About 0.8 world units tall, feet at the origin, facing left.
/// </summary>
public static partial class PersonRig
{
    public const string Name = "person";

    /// <summary>The standard animations; add <see cref="Back"/> for the back view.</summary>
    public static IReadOnlyList<string> Animations => _animations ??= ["idle", "walk", "sit", "sleep", "work", "clean", "carry", "talk", "cheer", .. TaskAnimations, .. ActivityAnimations];
    /// <summary>
    /// Null until Animations is first read. The names are written out by hand, so a pose added to
    /// Build must be named there too.
    /// </summary>
    static IReadOnlyList<string>? _animations;

    public const string Back = "_back";

    /// <summary>Ground covered by one walk cycle, so the feet do not slide.</summary>
    public const float Stride = 0.42f;

    public static RigDefinition Create()
    {
        // Offsets are from the parent bone: the front hand rests at 0.235 + 0.24 - 0.14 = 0.335
        // above the feet. The shadow has no parent, so it stays put when root hops or tips over.
        // Drawing runs from first to last, so from behind the figure covers the prop.
        var def = new RigDefinition(Name,
        [
            new RigBone("shadow", null, 0, 0),
            new RigBone("root", null, 0, 0),
            new RigBone("legBack", "root", -0.03f, 0.235f),
            new RigBone("legFront", "root", 0.035f, 0.235f),
            new RigBone("body", "root", 0, 0.235f),
            new RigBone("armBack", "body", -0.072f, 0.24f),
            new RigBone("handBack", "armBack", 0, -0.14f),
            new RigBone("armFront", "body", 0.076f, 0.24f),
            new RigBone("handFront", "armFront", 0, -0.14f),
            // The head is drawn small and scaled up to two fifths of the figure, hair and all.
            new RigBone("head", "body", 0, 0.235f) { ScaleX = 1.15f, ScaleY = 1.15f },
            new RigBone("hair", "head", 0, 0),
            new RigBone("prop", "handFront", 0, 0),
        ],
        frontOrder: ["shadow", "armBack", "handBack", "legBack", "legFront", "body", "head", "hair", "prop", "armFront", "handFront"],
        backOrder: ["shadow", "prop", "armBack", "handBack", "legBack", "legFront", "body", "armFront", "handFront", "head", "hair"]);
        foreach (var view in new[] { RigView.Front, RigView.Back })
        {
            var suffix = view == RigView.Back ? Back : "";
            foreach (var anim in Build(view, suffix).Concat(Tasks(view, suffix)).Concat(Activities(view, suffix))) def.Add(anim);
        }
        foreach (var skin in PeopleLooks.Skins()) def.Add(skin);
        return def;
    }

    static IEnumerable<RigAnimation> Build(RigView view, string suffix)
    {
        // Poses that stay in place leave the stride at 0. A walk covers 0.42 units in 0.6 s, so
        // its feet match a speed of 0.7 units per second.
        RigAnimation A(string name, float duration, float stride = 0) => new(name + suffix, duration, view) { Stride = stride };

        // The value lists in these poses end where they begin, so a pose can repeat without a
        // jump.
        yield return A("idle", 2.4f)
            .Move("body", Y, 0, 0.006f, 0).Move("body", ScaleY, 1, 1.015f, 1)
            .Move("armFront", Rotation, 0, 3, 0).Move("armBack", Rotation, 0, -3, 0)
            .Move("head", Rotation, 0, 2, 0, -1.5f, 0);

        yield return Walking(A("walk", 0.6f, Stride), arms: true);

        yield return Seated(A("sit", 2.4f))
            .Move("armFront", Rotation, -32, -30, -32).Move("armBack", Rotation, -26, -24, -26)
            .Move("head", Rotation, 0, 2, 0);

        // Turning root lays the whole figure down; its width then points up, so breathing scales X
        // here where idle scales Y.
        yield return A("sleep", 3f)
            .Move("root", Rotation, 90).Move("root", Y, 0.1f).Move("root", X, 0.1f)
            .Move("body", ScaleX, 1, 1.05f, 1).Move("head", Rotation, -4, -2, -4)
            .Swap("head", "head.sleep").Swap("shadow", "");

        // The taps are 0.25 s apart, half the duration, so the beat stays even across the loop.
        yield return Seated(A("work", 0.5f))
            .Move("armFront", Rotation, -72, -62, -72).Move("armBack", Rotation, -62, -72, -62)
            .Move("head", Rotation, -4, -3, -4).Move("body", Rotation, -3)
            .Event(0.12f, "tap").Event(0.37f, "tap");

        yield return A("clean", 1f)
            .Swap("prop", "prop.broom")
            .Move("armFront", Rotation, -15, 18, -15).Move("armBack", Rotation, -35, -5, -35)
            .Move("body", Rotation, 5, -2, 5).Move("body", Y, 0, -0.006f, 0)
            .Move("legFront", Rotation, -6, 3, -6).Move("head", Rotation, -3, 1, -3)
            .Event(0.5f, "sweep");

        // Walking leaves the arms alone here because the moves below already hold them up around
        // the load.
        yield return Walking(A("carry", 0.6f, Stride), arms: false)
            .Swap("prop", "prop.carry")
            .Move("armFront", Rotation, -58, -54, -58).Move("armBack", Rotation, -54, -58, -54);

        yield return A("talk", 1.2f)
            .Move("armFront", Rotation, -8, -58, -38, -58, -8).Move("handFront", Rotation, 0, 20, 0, 20, 0)
            .Move("head", Rotation, 0, 5, -2, 5, 0).Move("body", Y, 0, 0.004f, 0, 0.004f, 0);

        yield return A("cheer", 0.8f)
            .Move("armFront", Rotation, 150, 170, 150).Move("armBack", Rotation, -150, -170, -150)
            .Move("root", Y, 0, 0.06f, 0).Move("legFront", Rotation, 0, -12, 0).Move("legBack", Rotation, 0, 10, 0)
            .Move("head", Rotation, 0, -4, 0).Move("shadow", ScaleX, 1, 0.8f, 1).Event(0.4f, "hop");
    }

    static RigAnimation Walking(RigAnimation a, bool arms)
    {
        a.Move("legFront", Rotation, 26, -26, 26).Move("legBack", Rotation, -26, 26, -26)
         .Move("body", Y, -0.008f, 0.008f, -0.008f, 0.008f, -0.008f)
         .Move("head", Rotation, 1.5f, -1.5f, 1.5f)
         .Event(0, "step").Event(a.Duration / 2, "step");
        // Each arm swings against the leg on its side: the front leg starts at 26, the front arm
        // at -24.
        if (arms) a.Move("armFront", Rotation, -24, 24, -24).Move("armBack", Rotation, 24, -24, 24);
        return a;
    }

    /// <summary>
    /// Keys body Y itself, so sit and work move only other channels.
    /// </summary>
    static RigAnimation Seated(RigAnimation a) =>
        a.Swap("legFront", "legFront.sit").Swap("legBack", "legBack.sit").Move("body", Y, 0, 0.004f, 0);
}
