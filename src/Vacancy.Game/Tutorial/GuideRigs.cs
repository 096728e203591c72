using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The rigs of the tutorial overlay: the hotel's concierge who presents the tutorials, the tapping
/// finger, the hint ring and the press-and-hold finger. Parts are in hundreds of canvas units, as the
/// overlay scales each rig by <see cref="CanvasScale"/>.
/// </summary>
public static class GuideRigs
{
    public const float CanvasScale = 100f;
    const string Art = "ui/guide/";

    /// <summary>The concierge's idle clips, one picked at random for each dialog.</summary>
    public static readonly IReadOnlyList<string> MentorClips = ["daiji", "daiji_xiao", "jujue", "kunhuo", "shuohua", "yiwen"];

    public const string Tap = "dian", Still = "jingzhi", Hint = "quan", Press = "animation";

    public static RigDefinition Mentor()
    {
        var def = new RigDefinition("mentor",
        [
            new RigBone("root", null, 0, 0),
            new RigBone("body", "root", 0, 0),
            new RigBone("armBack", "body", -0.7f, 1.36f, -8),
            new RigBone("armFront", "body", 0.7f, 1.36f, 8),
            new RigBone("head", "body", 0, 1.6f),
            new RigBone("face", "head", 0, 0),
            new RigBone("hat", "head", 0.06f, 1.66f, -9),
        ],
        frontOrder: ["armBack", "body", "head", "face", "hat", "armFront"]);
        var skin = new RigSkin("default")
            .Set("body", Art + "mentor_body").Set("armBack", Art + "mentor_arm").Set("armFront", Art + "mentor_arm")
            .Set("head", Art + "mentor_head").Set("hat", Art + "mentor_hat").Set("face", Art + "mentor_face_idle");
        foreach (var face in new[] { "idle", "blink", "smile", "talk", "no", "puzzled", "ask" }) skin.Set("face." + face, Art + "mentor_face_" + face);
        def.Add(skin);
        foreach (var clip in MentorAnimations()) def.Add(clip);
        return def;
    }

    static RigKey<string> At(float time, string face) => new(time, "face." + face, RigEase.Step);

    static IEnumerable<RigAnimation> MentorAnimations()
    {
        // Standing easy, breathing, with a blink near the end of each loop.
        yield return Breathing(new RigAnimation("daiji", 3f))
            .Swap("face", At(0, "idle"), At(2.6f, "blink"), At(2.75f, "idle"));

        yield return Breathing(new RigAnimation("daiji_xiao", 2.4f))
            .Swap("face", "face.smile")
            .Move("head", Rotation, 0, 4, 0, 4, 0).Move("armFront", Rotation, 8, 14, 8);

        // A friendly "not that one": head shake and a wave of the hand.
        yield return Breathing(new RigAnimation("jujue", 1.6f))
            .Swap("face", "face.no")
            .Move("head", Rotation, 0, 7, -7, 7, -7, 0)
            .Move("armFront", Rotation, 8, 110, 96, 110, 96, 8);

        // Head on one side, hand at the chin.
        yield return Breathing(new RigAnimation("kunhuo", 2.4f))
            .Swap("face", "face.puzzled")
            .Move("head", Rotation, 10, 13, 10).Move("armFront", Rotation, 150, 146, 150);

        yield return Breathing(new RigAnimation("shuohua", 1.2f))
            .Swap("face", At(0, "talk"), At(0.2f, "idle"), At(0.4f, "talk"), At(0.65f, "smile"), At(0.8f, "talk"), At(1f, "idle"))
            .Move("armFront", Rotation, 30, 62, 40, 62, 30).Move("head", Rotation, 0, -3, 2, -3, 0);

        // Palm up, eyebrows raised: "shall we?"
        yield return Breathing(new RigAnimation("yiwen", 2f))
            .Swap("face", "face.ask")
            .Move("head", Rotation, -8, -10, -8).Move("armFront", Rotation, 70, 78, 70);
    }

    static RigAnimation Breathing(RigAnimation a) =>
        a.Move("body", ScaleY, 1, 1.02f, 1).Move("head", Y, 0, 0.025f, 0).Move("armBack", Rotation, -8, -5, -8);

    /// <summary>The pointing hand, its fingertip at the rig's origin: "dian" taps, "jingzhi" rests.</summary>
    public static RigDefinition Finger()
    {
        var def = new RigDefinition("finger", [new RigBone("ripple", null, 0, 0), new RigBone("hand", null, 0, 0)], ["ripple", "hand"]);
        def.Add(new RigSkin("default").Set("hand", Art + "finger").Set("ripple", Art + "ring"));
        def.Add(new RigAnimation(Tap, 0.9f)
            .Move("hand", X, 0.22f, 0.04f, 0, 0.22f).Move("hand", Y, -0.22f, -0.04f, 0, -0.22f)
            .Move("hand", ScaleX, 1, 0.94f, 0.92f, 1).Move("hand", ScaleY, 1, 0.94f, 0.92f, 1)
            .Move("ripple", ScaleX, 0.2f, 0.2f, 0.35f, 0.7f).Move("ripple", ScaleY, 0.2f, 0.2f, 0.35f, 0.7f)
            .Tint("ripple", new RigKey<Rgba>(0, Rgba.White.WithAlpha(0)), new RigKey<Rgba>(0.45f, Rgba.White), new RigKey<Rgba>(0.9f, Rgba.White.WithAlpha(0))));
        def.Add(new RigAnimation(Still, 1f).Move("hand", X, 0.16f).Move("hand", Y, -0.16f).Swap("ripple", ""));
        return def;
    }

    /// <summary>The ring that circles something to look at, not to tap: "quan".</summary>
    public static RigDefinition HintRing()
    {
        var def = new RigDefinition("hint", [new RigBone("ring", null, 0, 0), new RigBone("wave", null, 0, 0)], ["wave", "ring"]);
        def.Add(new RigSkin("default").Set("ring", Art + "ring").Set("wave", Art + "ring"));
        def.Add(new RigAnimation(Hint, 1.2f)
            .Move("ring", ScaleX, 1, 1.08f, 1).Move("ring", ScaleY, 1, 1.08f, 1)
            .Move("wave", ScaleX, 1, 1.5f).Move("wave", ScaleY, 1, 1.5f)
            .Tint("wave", new RigKey<Rgba>(0, Rgba.White), new RigKey<Rgba>(1.2f, Rgba.White.WithAlpha(0))));
        return def;
    }

    /// <summary>The finger pressing and holding while a ring fills around it: "animation".</summary>
    public static RigDefinition LongPress()
    {
        var def = new RigDefinition("press", [new RigBone("ring", null, 0, 0), new RigBone("hand", null, 0, 0)], ["ring", "hand"]);
        def.Add(new RigSkin("default").Set("hand", Art + "finger").Set("ring", Art + "ring"));
        def.Add(new RigAnimation(Press, 1.6f)
            .Move("hand", X, 0.2f, 0.02f, 0.02f, 0.02f, 0.2f).Move("hand", Y, -0.2f, -0.02f, -0.02f, -0.02f, -0.2f)
            .Move("ring", ScaleX, 0.3f, 0.4f, 0.7f, 1f, 0.3f).Move("ring", ScaleY, 0.3f, 0.4f, 0.7f, 1f, 0.3f)
            .Tint("ring", new RigKey<Rgba>(0, Rgba.White.WithAlpha(0)), new RigKey<Rgba>(0.4f, Rgba.White), new RigKey<Rgba>(1.4f, Rgba.White), new RigKey<Rgba>(1.6f, Rgba.White.WithAlpha(0))));
        return def;
    }
}
