/*
 * Builds the rig for the new-star celebration from two parentless bones that both draw the same
 * star sprite: a tinted one as the glow and a plain one as the star. Definition() assembles the
 * skin and both animations on its first call and keeps the result in a static field, so later
 * calls return the same shared object.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using static Vacancy.Engine.Rigs.RigChannel;

namespace Vacancy.Game.UI.Windows.Stars;

/// <summary>
/// The new star of the celebration: a golden star bursting out of a soft glow ("getstar", once), then
/// twinkling as it flies ("star", looping). Sizes are in canvas units of the rig's node.
/// </summary>
public static class StarRig
{
    public const string Skin = "default", GetStar = "getstar", Twinkle = "star";
    const string Sprite = "ui/hud/star";

    static RigDefinition? _definition;

    public static RigDefinition Definition()
    {
        // A change made to the returned definition reaches its other users too, because nothing is
        // rebuilt after the first call.
        if (_definition is not null) return _definition;
        var def = new RigDefinition("newstar",
            [new RigBone("glow", null, 0, 0), new RigBone("star", null, 0, 0)], frontOrder: ["glow", "star"]);
        def.Add(new RigSkin(Skin).Set("glow", Sprite).Set("star", Sprite));
        var glow = new Rgba(1f, 0.93f, 0.55f, 0.55f);
        // The star overshoots before it settles: scale goes 0.1, 1.35, 1 and rotation -180, 12, 0.
        // It ends at scale 1 and rotation 0, where the twinkle's scale starts.
        var burst = new RigAnimation(GetStar, 0.9f)
            .Move("star", ScaleX, new RigKey<float>(0, 0.1f), new RigKey<float>(0.45f, 1.35f), new RigKey<float>(0.9f, 1f))
            .Move("star", ScaleY, new RigKey<float>(0, 0.1f), new RigKey<float>(0.45f, 1.35f), new RigKey<float>(0.9f, 1f))
            .Move("star", Rotation, new RigKey<float>(0, -180), new RigKey<float>(0.6f, 12), new RigKey<float>(0.9f, 0))
            .Move("glow", ScaleX, new RigKey<float>(0, 0.5f), new RigKey<float>(0.9f, 1.9f))
            .Move("glow", ScaleY, new RigKey<float>(0, 0.5f), new RigKey<float>(0.9f, 1.9f))
            .Move("glow", Rotation, new RigKey<float>(0, 0), new RigKey<float>(0.9f, 90))
            .Tint("glow", new RigKey<Rgba>(0, glow.WithAlpha(0)), new RigKey<Rgba>(0.3f, glow), new RigKey<Rgba>(0.9f, glow.WithAlpha(0.25f)));
        // First and last values match on these channels, so the loop repeats without a jump.
        var twinkle = new RigAnimation(Twinkle, 0.6f)
            .Move("star", ScaleX, 1f, 1.12f, 1f).Move("star", ScaleY, 1f, 1.12f, 1f)
            .Move("glow", ScaleX, 1.4f, 1.7f, 1.4f).Move("glow", ScaleY, 1.4f, 1.7f, 1.4f)
            .Tint("glow", new RigKey<Rgba>(0, glow.WithAlpha(0.2f)), new RigKey<Rgba>(0.3f, glow.WithAlpha(0.45f)), new RigKey<Rgba>(0.6f, glow.WithAlpha(0.2f)));
        def.Add(burst).Add(twinkle);
        return _definition = def;
    }
}
