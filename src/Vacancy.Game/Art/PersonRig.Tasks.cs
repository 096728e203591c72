using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// Things done with the hands: a guest eating, drinking, reading the paper or on the phone; staff waving
/// guests over, polishing glasses, wiping tables, shaking cocktails, tossing a pan, washing up, walking
/// with a broom and waiting impatiently.
/// </summary>
public static partial class PersonRig
{
    public static readonly IReadOnlyList<string> TaskAnimations =
        ["eat", "drink", "read", "phone", "wave", "polish", "wipe", "shake", "toss", "wash", "sweepwalk", "impatient"];

    static IEnumerable<RigAnimation> Tasks(RigView view, string suffix)
    {
        RigAnimation A(string name, float duration) => new(name + suffix, duration, view);

        // Seated at the table, fork up to the mouth and down again, chewing.
        yield return Seated(A("eat", 1.2f))
            .Move("armFront", Rotation, L(0, -60), L(0.35f, -150), L(0.6f, -150), L(0.9f, -60), L(1.2f, -60))
            .Move("armBack", Rotation, -40).Move("head", Rotation, 0, -5, 0, -5, 0, -5, 0)
            .Event(0.35f, "bite");

        // Seated, the cup lifted, sipped with the head tipped back, put down.
        yield return Seated(A("drink", 2f))
            .Swap("prop", "prop.cup")
            .Move("armFront", Rotation, L(0, -50), L(0.5f, -145), L(1.1f, -145), L(1.5f, -50), L(2f, -50))
            .Move("head", Rotation, L(0, 0), L(0.5f, 8), L(1.1f, 8), L(1.5f, 0), L(2f, 0)).Move("armBack", Rotation, -30);

        // Seated behind the paper, reading down the page, turning it now and then.
        yield return Seated(A("read", 3f))
            .Swap("prop", "prop.newspaper")
            .Move("armFront", Rotation, L(0, -85), L(2.4f, -85), L(2.6f, -105), L(2.8f, -85), L(3f, -85))
            .Move("armBack", Rotation, -80).Move("head", Rotation, 4, -2, 4).Move("body", Y, 0, 0.004f, 0)
            .Event(2.6f, "page");

        // Standing, the phone at the ear, the other hand talking.
        yield return A("phone", 1.6f)
            .Swap("prop", "prop.phone")
            .Move("armFront", Rotation, -165).Move("handFront", Rotation, 30)
            .Move("armBack", Rotation, -20, -60, -30, -60, -20).Move("head", Rotation, -6, -2, -6)
            .Move("body", Y, 0, 0.004f, 0, 0.004f, 0);

        // Waving a guest over.
        yield return A("wave", 0.8f)
            .Move("armFront", Rotation, 150, 175, 150, 175, 150).Move("handFront", Rotation, 0, -30, 0, -30, 0)
            .Move("head", Rotation, 0, 4, 0).Move("body", Y, 0, 0.006f, 0);

        // Polishing a glass: held up in one hand, the other rubbing round it.
        yield return A("polish", 0.8f)
            .Swap("prop", "prop.cup")
            .Move("armFront", Rotation, -110).Move("armBack", Rotation, -95, -125, -95).Move("handBack", Rotation, 0, 40, 0)
            .Move("head", Rotation, -6);

        // Wiping a table, the arm sweeping out in front and back.
        yield return A("wipe", 0.9f)
            .Move("armFront", Rotation, -70, -100, -70).Move("handFront", Rotation, 0, -20, 0)
            .Move("body", Rotation, 6, 12, 6).Move("armBack", Rotation, -20).Move("head", Rotation, -8);

        // Shaking a cocktail by the shoulder, fast.
        yield return A("shake", 0.4f)
            .Swap("prop", "prop.cup")
            .Move("armFront", Rotation, -150, -130, -150).Move("armBack", Rotation, -140, -120, -140)
            .Move("body", Y, 0, 0.006f, 0).Move("head", Rotation, 2, -2, 2);

        // Tossing the pan: a jerk up of the front arm, the other hand stirring.
        yield return A("toss", 0.7f)
            .Swap("prop", "prop.tray")
            .Move("armFront", Rotation, L(0, -80), L(0.15f, -115), L(0.35f, -80), L(0.7f, -80))
            .Move("armBack", Rotation, -60, -90, -60, -90, -60).Move("body", Rotation, 0, 4, 0).Event(0.15f, "toss");

        // Washing up at the sink, both hands scrubbing low in front.
        yield return A("wash", 0.6f)
            .Move("armFront", Rotation, -40, -65, -40).Move("armBack", Rotation, -65, -40, -65)
            .Move("body", Rotation, 6).Move("head", Rotation, -10).Move("body", Y, 0, -0.005f, 0);

        // Walking with the broom on the shoulder.
        yield return Walking(new RigAnimation("sweepwalk" + suffix, 0.6f, view) { Stride = Stride }, arms: false)
            .Swap("prop", "prop.broom").Move("armFront", Rotation, -150).Move("armBack", Rotation, 24, -24, 24);

        // Waiting: arms folded, a foot tapping, the head shaking.
        yield return A("impatient", 0.8f)
            .Move("armFront", Rotation, -75).Move("armBack", Rotation, -65)
            .Move("legFront", Rotation, L(0, 0), L(0.1f, -14), L(0.2f, 0), L(0.5f, 0), L(0.6f, -14), L(0.7f, 0), L(0.8f, 0))
            .Move("head", Rotation, -4, 4, -4).Event(0.1f, "tap");
    }
}
