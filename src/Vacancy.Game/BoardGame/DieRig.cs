using Vacancy.Engine.Rigs;

namespace Vacancy.Game.BoardGame;

/// <summary>The rolling die: one part that tumbles, hops and flicks through its faces.</summary>
public static class DieRig
{
    /// <summary>Faces drawn for the die; the remote die offers each of them.</summary>
    public const int Faces = 6;

    public static RigDefinition Definition()
    {
        var def = new RigDefinition("die", [new RigBone("body", null, 0, 0)], ["body"]);
        var skin = new RigSkin("default");
        for (var v = 1; v <= Faces; v++) skin.Set($"spin{v}", BoardArt.Prefix + $"die_spin_{v}");
        skin.Set("body", BoardArt.Prefix + "die_spin_1");
        def.Add(skin);
        var roll = new RigAnimation("animation", 0.6f)
            .Move("body", RigChannel.Rotation, new RigKey<float>(0, 0), new RigKey<float>(0.3f, 180), new RigKey<float>(0.6f, 360))
            .Move("body", RigChannel.Y, new RigKey<float>(0, 0), new RigKey<float>(0.15f, 0.35f), new RigKey<float>(0.3f, 0), new RigKey<float>(0.45f, 0.25f), new RigKey<float>(0.6f, 0))
            .Swap("body", [.. Enumerable.Range(0, Faces).Select(i => new RigKey<string>(i * 0.1f, $"spin{i % Faces + 1}", RigEase.Step))]);
        def.Add(roll);
        return def;
    }
}
