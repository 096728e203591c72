using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Rigs;

namespace Vacancy.Game.Art;

/// <summary>Where an activity is done, and so what is worn for it.</summary>
public enum ActivityWear : byte { Water, Sport, Night }

/// <summary>
/// What guests change into: swimwear for the pool, spa and bath, sportswear for the gym and the court,
/// pyjamas for bed, each for a man ("nan") and a woman ("nv"). Arms and legs left bare are the wearer's
/// own skin, so each look keeps one skin tone.
/// </summary>
public static class ActivityOutfits
{
    const int ManTone = 3, WomanTone = 2;
    static Rgba Skin(int tone) => PeopleArt.Tones[tone - 1];
    static readonly Rgba Navy = Rgba.Hex("#2f3f6b"), Coral = Rgba.Hex("#ef6f6c"), White = Rgba.Hex("#fbfbf7");

    public static readonly IReadOnlyList<Outfit> All =
    [
        // Bare arms a shade darker than the bare chest, so that they read in front of it.
        new("swim_nan", Skin(ManTone), Shade(Skin(ManTone)), Navy, Skin(ManTone))
        {
            Style = LegStyle.Shorts, Socks = Skin(ManTone), Waist = 0.09f, Hem = 0.085f,
            Details = (c, _, _) =>
            {
                c.Path("M -0.09 0.03 L 0.09 0.03 L 0.085 -0.03 L -0.085 -0.03 Z", Navy);
                c.Line([new Vector2(-0.088f, 0.03f), new Vector2(0.088f, 0.03f)], Rgba.Hex("#ffc23c"), 0.012f);
            },
        },
        new("swim_nv", Coral, Skin(WomanTone), Skin(WomanTone), Skin(WomanTone))
        {
            Style = LegStyle.Skirt, Socks = Skin(WomanTone), Shoulder = 0.09f, Waist = 0.07f, Hem = 0.085f, SleeveWidth = 0.05f,
            Behind = (c, _, _) => c.Path("M -0.09 0.27 L 0.09 0.27 L 0.09 0.2 L -0.09 0.2 Z", Skin(WomanTone)),
            Details = (c, _, back) =>
            {
                c.Path("M -0.09 0.2 Q 0 0.23 0.09 0.2 L 0.09 0.16 Q 0 0.19 -0.09 0.16 Z", Shade(Coral));
                if (!back) c.Ellipse(new Vector2(0.0f, 0.08f), 0.02f, 0.02f, White, 0.8f);
            },
        },
        new("gym_nan", White, Skin(ManTone), Rgba.Hex("#34313a"), Rgba.Hex("#3fb0a6"))
        {
            Style = LegStyle.Shorts, Socks = White,
            Details = (c, _, back) => { if (!back) c.Path("M -0.04 0.2 L 0.02 0.2 L 0.02 0.14 L -0.04 0.14 Z", Rgba.Hex("#3fb0a6")); },
        },
        new("gym_nv", Rgba.Hex("#8e6cc9"), Skin(WomanTone), Rgba.Hex("#3b4668"), Rgba.Hex("#f28bb0"))
        {
            Shoulder = 0.09f, Waist = 0.07f, Hem = 0.08f, SleeveWidth = 0.05f,
            Details = (c, _, _) => c.Line([new Vector2(-0.085f, 0.0f), new Vector2(0.085f, 0.0f)], White, 0.014f),
        },
        new("pj_nan", Rgba.Hex("#8fb3de"), Rgba.Hex("#8fb3de"), Rgba.Hex("#8fb3de"), Rgba.Hex("#c9a36b"))
        {
            Details = (c, _, _) => { foreach (var x in new[] { -0.06f, -0.02f, 0.02f, 0.06f }) c.Line([new Vector2(x, 0.26f), new Vector2(x, -0.02f)], White, 0.01f); },
        },
        new("pj_nv", Rgba.Hex("#f4a9c0"), Rgba.Hex("#f4a9c0"), Rgba.Hex("#f4a9c0"), Rgba.Hex("#fbf4e6"))
        {
            Details = (c, _, _) => { foreach (var (x, y) in new[] { (-0.05f, 0.2f), (0.04f, 0.13f), (-0.03f, 0.05f), (0.05f, 0.0f) }) c.Ellipse(new Vector2(x, y), 0.013f, 0.013f, White); },
        },
    ];

    static Rgba Shade(Rgba c) => new(c.R * 0.8f, c.G * 0.8f, c.B * 0.8f, c.A);

    static string Prefix(ActivityWear wear) => wear switch { ActivityWear.Water => "swim", ActivityWear.Sport => "gym", _ => "pj" };

    /// <summary>The two skins of a kind of wear, named "nan" and "nv" as the guests ask for them.</summary>
    public static IEnumerable<RigSkin> Skins(ActivityWear wear)
    {
        yield return PeopleLooks.Skin("nan", new PersonLook(ManTone, "short_brown", Prefix(wear) + "_nan"));
        yield return PeopleLooks.Skin("nv", new PersonLook(WomanTone, wear == ActivityWear.Water ? "bun_brown" : "ponytail_ginger", Prefix(wear) + "_nv"));
    }

    static readonly Dictionary<ActivityWear, RigDefinition> Definitions = new();

    /// <summary>The person rig wearing one kind of leisure wear; built once, shared by every guest.</summary>
    public static RigDefinition Definition(ActivityWear wear)
    {
        lock (Definitions)
        {
            if (Definitions.TryGetValue(wear, out var def)) return def;
            def = PersonRig.Create();
            foreach (var skin in Skins(wear)) def.Add(skin);
            return Definitions[wear] = def;
        }
    }
}
