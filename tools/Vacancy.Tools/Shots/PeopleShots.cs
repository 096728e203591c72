using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tools.Shots;

/// <summary>
/// "people": every skin a character wears (each guest row's and passer-by's by icon, the staff
/// uniforms, the leisure wear), each as a front and a back view side by side. "poses": a strip for each
/// animation the characters play, four moments of its cycle in front view then four in back view: the
/// guests' moves in "poses", the staff's in "poses_staff", the leisure ones in "poses_leisure".
/// </summary>
public sealed class PeopleShots : IShotSet
{
    public void Register()
    {
        Shots.Register("people", ctx =>
        {
            RigStage.Open(ctx, 4.2f, new Vector2(0, 0.2f));
            var looks = GuestShots.GuestSkins().Distinct().Select(s => (GuestTemplate.Person, s))
                .Concat(PeopleLooks.GuestKinds.Select(s => (GuestTemplate.Person, s)))
                .Concat(StaffLooks.Skins().Select(s => (StaffLooks.Definition(), s.Name)))
                .Concat(Enum.GetValues<ActivityWear>().SelectMany(w => new[] { (ActivityOutfits.Definition(w), "nan"), (ActivityOutfits.Definition(w), "nv") }))
                .ToList();
            const int perRow = 12;
            for (var i = 0; i < looks.Count; i++)
            {
                var (def, skin) = looks[i];
                var at = new Vector2((i % perRow - (perRow - 1) / 2f) * 0.84f, 3.2f - i / perRow * 1.05f);
                Person(def, skin, "idle", at - new Vector2(0.22f, 0));
                Person(def, skin, "idle" + PersonRig.Back, at + new Vector2(0.22f, 0));
            }
            ctx.Capture();
        });
        Shots.Register("poses", ctx =>
        {
            RigStage.Open(ctx, 4.7f, new Vector2(0.2f, 0));
            // What guests do, then what staff do at work, then the leisure moves.
            string[] guests = ["idle", "walk", "sit", "eat", "drink", "read", "phone", "talk", "cheer", "sleep"];
            string[] staff = ["work", "wave", "polish", "wipe", "shake", "toss", "wash", "clean", "carry", "sweepwalk", "impatient"];
            Strips(guests.Select((a, i) => (GuestTemplate.Person, i % 2 == 0 ? "kr_05" : "kr_012", a)).ToList());
            ctx.Capture();
            Clear(ctx);
            Strips(staff.Select((a, i) => (StaffLooks.Definition(), $"{StaffLooks.Kinds[i % StaffLooks.Kinds.Count].Prefix}{i % 4 + 1}", a)).ToList());
            ctx.Capture("staff");
            Clear(ctx);
            Strips(PersonRig.ActivityAnimations.Select((a, i) => (ActivityOutfits.Definition(Wear(a)), i % 2 == 0 ? "nan" : "nv", a)).ToList());
            ctx.Capture("leisure");
        });
    }

    static void Clear(ShotContext ctx)
    {
        foreach (var rig in ctx.Runtime.World.ActiveScene.FindAll<Rig>()) EngineObject.DestroyImmediate(rig.GameObject);
    }

    static ActivityWear Wear(string animation) => animation switch
    {
        "run" or "box" or "swing" => ActivityWear.Sport,
        _ => ActivityWear.Water,
    };

    /// <summary>One row per animation, top down, in two panels when there are many; a row holds four moments front, then four back.</summary>
    static void Strips(IReadOnlyList<(RigDefinition Def, string Skin, string Animation)> rows)
    {
        var panels = rows.Count > 9 ? 2 : 1;
        var perPanel = (rows.Count + panels - 1) / panels;
        var step = Math.Min(1.0f, 8.4f / perPanel);
        var width = panels == 1 ? 0.8f : 0.76f;
        for (var r = 0; r < rows.Count; r++)
        {
            var (def, skin, name) = rows[r];
            var left = panels == 1 ? -3.2f : r / perPanel == 0 ? -6.3f : 0.7f;
            for (var f = 0; f < 8; f++)
            {
                var anim = name + (f >= 4 ? PersonRig.Back : "");
                var at = new Vector2(left + f * width + (f >= 4 ? 0.15f : 0), 3.4f - r % perPanel * step);
                var rig = Person(def, skin, anim, at);
                rig.Advance(def.FindAnimation(anim)!.Duration * (f % 4) / 4f + 0.01f);
            }
        }
    }

    static Rig Person(RigDefinition def, string skin, string animation, Vector2 at)
    {
        var rig = RigStage.Put(def, skin, at);
        rig.MixDuration = 0; // each figure shows its moment, not the blend out of the set-up pose
        // Guests and passers-by are skinned by icon name, as the game does it; everyone else by the rig's own skins.
        if (def.FindSkin(skin) is null) RigNames.ApplySkin(rig, skin);
        else rig.SetSkin(skin);
        rig.Play(animation);
        return rig;
    }
}
