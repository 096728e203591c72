/*
 * Builds a rig of three parentless bones that all show the cloud sprite drawn by VehicleArt, which
 * must be available under that class's prefix. Definition makes the rig on the first call and
 * hands the same object to later callers.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.Art;

/// <summary>The puff of smoke a visitor appears in: three soft clouds that swell, drift up and fade (sprites of the vehicle art).</summary>
public static class SmokePuff
{
    public const string Animation = "animation";

    static RigDefinition? _definition;

    public static RigDefinition Definition()
    {
        if (_definition is not null) return _definition;
        var def = new RigDefinition("smoke",
        [
            new RigBone("cloudA", null, -0.12f, 0.3f),
            new RigBone("cloudB", null, 0.12f, 0.35f),
            new RigBone("cloudC", null, 0, 0.55f),
        ], frontOrder: ["cloudA", "cloudB", "cloudC"]);
        var cloud = VehicleArt.Prefix + "cloud";
        def.Add(new RigSkin("default").Set("cloudA", cloud).Set("cloudB", cloud).Set("cloudC", cloud));
        // White at 0.95 alpha, in spite of the name.
        var grey = new Rgba(1, 1, 1, 0.95f);
        var gone = grey.WithAlpha(0);
        var puff = new RigAnimation(Animation, 0.8f);
        // The tint holds until 0.4 s and is gone at 0.8 s, the end of the animation, so the last
        // key and the duration must change together.
        foreach (var (bone, rise) in new[] { ("cloudA", 0.15f), ("cloudB", 0.2f), ("cloudC", 0.3f) })
            puff.Move(bone, ScaleX, 0.4f, 1.3f, 1.6f).Move(bone, ScaleY, 0.4f, 1.3f, 1.6f).Move(bone, Y, 0, rise)
                .Tint(bone, new RigKey<Rgba>(0, grey), new RigKey<Rgba>(0.4f, grey), new RigKey<Rgba>(0.8f, gone));
        def.Add(puff);
        return _definition = def;
    }
}
