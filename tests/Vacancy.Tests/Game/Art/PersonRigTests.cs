/*
 * Checks the person rig against the names the characters use. Each animation is sampled at several
 * moments to see that the bones move, and each character name is resolved through RigNames and
 * looked up in the same rig definition. Guest looks are checked for the critic's own outfit.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tests.Game.Art;

public class PersonRigTests
{
    /// <summary>Every animation name the characters use, guests', activities', the pool's and staff's.</summary>
    static readonly string[] CharacterNames =
    [
        "walk", "idle", "zuo", "chi", "he", "topHappy", "kanbao", "phone",
        "bath", "anmo", "paozao", "paobu", "quanji", "sleep", "youyong", "tennis",
        "youyong_shang", "piao", "piao_shang", .. Enumerable.Range(1, 6).SelectMany(i => new[] { $"zhan_b_{i}", $"zhan_z_{i}" }),
        "zhaoshou", "cabeizi", "cazhuozi", "tiaojiu", "chaocai", "xiwan", "walk_che", "walk_saoba", "saodi", "impatient", "spec",
    ];

    [Fact]
    public void Every_animation_moves_within_its_cycle_and_every_character_name_plays_one_of_them()
    {
        using var host = new HeadlessHost();
        var def = PersonRig.Create();
        var rig = new GameObject("person").AddComponent<Rig>();
        rig.Build(def);
        // Without blending, a sampled pose comes from the current animation alone and not from the
        // one before it.
        rig.MixDuration = 0;
        var still = new List<string>();
        foreach (var anim in def.Animations)
        {
            rig.Play(anim.Name);
            // Samples advance by 0, 1/4, 1/2 and 3/4 of the duration. Rounding hides tiny numeric
            // noise, and fewer than two distinct poses counts as still. X scale is not compared,
            // so movement in that alone would not count.
            var poses = Enumerable.Range(0, 4).Select(q =>
            {
                rig.Play(anim.Name);
                rig.Advance(anim.Duration * q / 4f);
                return string.Join(";", def.Bones.Select(b => rig.Part(b.Name)!).Select(p => $"{p.LocalPosition.X:F3},{p.LocalPosition.Y:F3},{p.LocalRotation:F1},{p.LocalScale.Y:F3}"));
            }).Distinct().Count();
            if (poses < 2) still.Add(anim.Name);
        }
        Assert.Empty(still);
        // Each name has its own move in the front and in the back view, never the idle stand-in.
        Assert.All(CharacterNames, name =>
        {
            var own = RigNames.Animation(name);
            Assert.NotNull(def.FindAnimation(own));
            // A name that is already a back view is looked up as it stands; any other needs a twin
            // with the back suffix.
            Assert.NotNull(def.FindAnimation(RigNames.IsBack(own) ? own : own + PersonRig.Back));
            if (name != "idle") Assert.NotEqual("idle", own);
        });
    }

    [Fact]
    public void The_food_critic_dresses_in_an_outfit_of_their_own()
    {
        var kinds = Enumerable.Range(1, 14).Select(i => RigNames.GuestLook($"gk_{i}")).ToList();
        // The names count from 1 and the list from 0, so index 3 is "gk_4".
        var critic = kinds[3];
        Assert.Contains(Outfits.All, o => o.Name == critic.Outfit);
        Assert.DoesNotContain(kinds.Where((_, i) => i != 3), k => k.Outfit == critic.Outfit);
    }
}
