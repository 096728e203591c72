using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// The leisure moves: a shower, a massage, a bubble bath, running, boxing, tennis, and in the pool a
/// crawl, floating on the back and six ways of standing in the water.
/// </summary>
public static partial class PersonRig
{
    /// <summary>Standing in the pool: "wade1" to "wade6".</summary>
    public const int WadeCount = 6;

    public static readonly IReadOnlyList<string> ActivityAnimations =
        ["shower", "massage", "soak", "run", "box", "swing", "swim", "float", .. Enumerable.Range(1, WadeCount).Select(i => $"wade{i}")];

    static RigKey<float> L(float time, float value) => new(time, value, RigEase.Linear);

    static IEnumerable<RigAnimation> Activities(RigView view, string suffix)
    {
        RigAnimation A(string name, float duration) => new(name + suffix, duration, view);

        // Eyes shut under the water, both hands scrubbing up and down the chest.
        yield return A("shower", 1f)
            .Swap("head", "head.sleep")
            .Move("armFront", Rotation, -120, -80, -120, -80, -120).Move("armBack", Rotation, -80, -120, -80, -120, -80)
            .Move("handFront", Rotation, 0, 25, 0, 25, 0).Move("head", Rotation, -6, -2, -6, -2, -6)
            .Move("body", Y, 0, 0.006f, 0, 0.006f, 0);

        // Face down on the table, kneaded in slow pulses, a foot twitching.
        yield return Lying(A("massage", 1.2f))
            .Move("body", ScaleY, 1, 0.94f, 1, 0.94f, 1).Move("body", ScaleX, 1, 1.03f, 1, 1.03f, 1)
            .Move("legFront", Rotation, 0, -10, 0, 0, 0).Move("head", Rotation, 0, 3, 0);

        // Sunk to the chest in the tub, arms along the rim, swaying with the bubbles.
        yield return A("soak", 3f)
            .Swap("legFront", "").Swap("legBack", "").Swap("shadow", "").Swap("head", "head.sleep")
            .Move("root", Y, -0.2f, -0.19f, -0.2f).Move("armFront", Rotation, -70, -75, -70).Move("armBack", Rotation, 70, 75, 70)
            .Move("head", Rotation, -8, 6, -8).Move("body", Rotation, -2, 2, -2);

        // On the treadmill: in place, leaning in, arms pumping.
        yield return A("run", 0.44f)
            .Move("legFront", Rotation, 45, -40, 45).Move("legBack", Rotation, -40, 45, -40)
            .Move("armFront", Rotation, 40, -60, 40).Move("armBack", Rotation, -60, 40, -60)
            .Move("handFront", Rotation, -30).Move("handBack", Rotation, -30)
            .Move("body", Rotation, 8).Move("body", Y, 0.02f, -0.01f, 0.02f, -0.01f, 0.02f)
            .Move("root", Y, 0.015f, 0, 0.015f, 0, 0.015f).Move("head", Rotation, -4)
            .Event(0, "step").Event(0.22f, "step");

        // Guard up, a jab and a cross, feet planted.
        yield return A("box", 0.8f)
            .Move("legFront", Rotation, -12).Move("legBack", Rotation, 12)
            .Move("armFront", Rotation, L(0, -55), L(0.12f, -95), L(0.24f, -55), L(0.8f, -55))
            .Move("armBack", Rotation, L(0, -40), L(0.4f, -40), L(0.52f, -90), L(0.64f, -40), L(0.8f, -40))
            .Move("body", Rotation, L(0, 4), L(0.12f, 10), L(0.3f, 4), L(0.52f, -2), L(0.7f, 4), L(0.8f, 4))
            .Move("head", Rotation, 4, 0, 4, 0, 4).Move("body", Y, 0, -0.01f, 0, -0.01f, 0)
            .Event(0.12f, "punch").Event(0.52f, "punch");

        // Racket back, a forehand across the body, and the follow-through up high.
        yield return A("swing", 1.2f)
            .Swap("prop", "prop.racket")
            .Move("armFront", Rotation, L(0, 40), L(0.45f, 70), L(0.62f, -60), L(0.8f, -150), L(1.2f, 40))
            .Move("armBack", Rotation, L(0, -50), L(0.45f, -60), L(0.7f, 20), L(1.2f, -50))
            .Move("body", Rotation, L(0, -4), L(0.45f, -10), L(0.7f, 10), L(1.2f, -4))
            .Move("legFront", Rotation, 0, -14, 0).Move("legBack", Rotation, 0, 8, 0)
            .Move("root", Y, 0, 0, 0.03f, 0).Event(0.62f, "hit");

        // The crawl: lying along the lane, arms wheeling half a turn apart, feet fluttering.
        yield return Lying(A("swim", 1.2f)).Swap("head", "head")
            .Move("armFront", Rotation, L(0, 0), L(1.2f, -360)).Move("armBack", Rotation, L(0, -180), L(1.2f, -540))
            .Move("legFront", Rotation, -12, 12, -12, 12, -12).Move("legBack", Rotation, 12, -12, 12, -12, 12)
            .Move("head", Rotation, 0, 10, 0, -4, 0).Move("root", Y, 0.0f, 0.015f, 0.0f);

        // Floating face up, arms out, sculling slowly.
        yield return A("float", 3f)
            .Move("root", Rotation, -90).Move("root", X, -0.1f).Move("root", Y, 0.1f, 0.12f, 0.1f).Swap("head", "head.sleep").Swap("shadow", "")
            .Move("armFront", Rotation, -80, -95, -80).Move("armBack", Rotation, 80, 95, 80).Move("legFront", Rotation, 0, 4, 0);

        // Standing in the water: legs hidden under it, the body bobbing.
        yield return Wading(A("wade1", 1.6f)) // sculling
            .Move("armFront", Rotation, -50, -20, -50).Move("armBack", Rotation, 50, 20, 50);
        yield return Wading(A("wade2", 1f)) // waving to someone
            .Move("armFront", Rotation, 150, 175, 150, 175, 150).Move("handFront", Rotation, 0, -25, 0, -25, 0).Move("head", Rotation, 0, 4, 0);
        yield return Wading(A("wade3", 0.6f)) // splashing
            .Move("armFront", Rotation, -100, -40, -100).Move("armBack", Rotation, -40, -100, -40).Move("body", Rotation, 0, 4, 0);
        yield return Wading(A("wade4", 1.6f)) // wiping the water off the face
            .Swap("head", "head.sleep").Move("armFront", Rotation, -150, -165, -150).Move("handFront", Rotation, 20, -20, 20).Move("head", Rotation, -5, 3, -5);
        yield return Wading(A("wade5", 0.8f)) // jumping for joy
            .Move("armFront", Rotation, 150, 170, 150).Move("armBack", Rotation, -150, -170, -150).Move("root", Y, 0, 0.08f, 0);
        yield return Wading(A("wade6", 2.4f)) // a long stretch
            .Move("armFront", Rotation, -20, 170, 170, -20).Move("armBack", Rotation, 20, -170, -170, 20).Move("body", ScaleY, 1, 1.05f, 1.05f, 1);
    }

    static RigAnimation Lying(RigAnimation a) =>
        a.Move("root", Rotation, 90).Move("root", X, 0.1f).Move("root", Y, 0.1f).Swap("head", "head.sleep").Swap("shadow", "");

    static RigAnimation Wading(RigAnimation a) =>
        a.Swap("legFront", "").Swap("legBack", "").Swap("shadow", "").Move("root", Y, -0.2f, -0.185f, -0.2f);
}
