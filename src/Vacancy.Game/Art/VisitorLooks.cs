/*
 * Builds one rig definition that the three special visitors share and keeps it in a static field.
 * Definition starts from the rig PersonRig creates, adds a skin per visitor and then four
 * animation clips, and returns the stored object on later calls. Skins and clips are registered
 * under the string constants, so playing code should refer to them by those constants.
 */
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>
/// The special visitors' rigs: the person rig with their own looks, and for the investor his stage
/// show (he pops up, dances throwing money at each "saqian", bows out and stands by).
/// </summary>
public static class VisitorLooks
{
    public const string Investor = "investor", Capitalist = "capitalist", Mascot = "mascot";
    public const string Appear = "wutai_chuxian", Dance = "tiaowu", Bow = "wutai_shouqi", Stand = "daiji_zheng", Throw = "saqian";

    static RigDefinition? _definition;

    /// <summary>
    /// The field is set after the last Add, so a build that throws stores nothing and the next call
    /// starts again from a new rig.
    /// </summary>
    public static RigDefinition Definition()
    {
        if (_definition is not null) return _definition;
        var def = PersonRig.Create();
        def.Add(PeopleLooks.Skin(Investor, new PersonLook(3, "short_black", "business")));
        def.Add(PeopleLooks.Skin(Capitalist, new PersonLook(5, "short_grey", "business")));
        def.Add(PeopleLooks.Skin(Mascot, new PersonLook(2, "ponytail_ginger", "dress")));
        def.Add(new RigAnimation(Appear, 0.5f)
            .Move("root", ScaleY, 0.2f, 1.15f, 1).Move("root", ScaleX, 1.3f, 0.9f, 1)
            .Move("armFront", Rotation, 0, 120, 60).Move("armBack", Rotation, 0, -120, -60));
        // Every channel starts and ends on the same value (the body on -6, the front arm on 160),
        // so the clip can repeat without a jump. The Throw event is placed on it twice.
        def.Add(new RigAnimation(Dance, 1.2f)
            .Move("root", Y, 0, 0.05f, 0, 0.05f, 0).Move("body", Rotation, -6, 6, -6)
            .Move("armFront", Rotation, 160, 100, 160).Move("armBack", Rotation, -100, -160, -100)
            .Move("legFront", Rotation, 0, -15, 0, 10, 0).Move("legBack", Rotation, 0, 12, 0, -10, 0)
            .Move("head", Rotation, 4, -4, 4).Event(0.3f, Throw).Event(0.9f, Throw));
        def.Add(new RigAnimation(Bow, 0.6f)
            .Move("body", Rotation, 0, 25, 0).Move("head", Rotation, 0, 15, 0)
            .Move("armFront", Rotation, 0, 40, 0).Move("armBack", Rotation, 0, -20, 0));
        def.Add(new RigAnimation(Stand, 2.4f)
            .Move("body", Y, 0, 0.006f, 0).Move("armFront", Rotation, 10, 14, 10).Move("armBack", Rotation, -10, -14, -10));
        return _definition = def;
    }
}
