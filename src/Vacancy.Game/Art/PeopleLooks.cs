/*
 * Turns a choice of skin tone, hair and outfit into a rig skin, a map from rig slots to the sprite
 * names drawn by PeopleArt. Tone, Hair and Outfit each fill their own slots, and Skin combines the
 * three under one name. BuildReady prepares the named looks once, when the class is initialised,
 * and Skins turns them into skins on request.
 */
using Vacancy.Engine.Rigs;

namespace Vacancy.Game.Art;

/// <summary>A person's look: skin tone (1 to 6), hair style and outfit.</summary>
public readonly record struct PersonLook(int Tone, string Hair, string Outfit);

/// <summary>
/// Person skins. A look is three skins combined (tone, hair, outfit); the ready-made ones are the
/// guest kinds by name and the staff uniforms numbered 1 to 4 ("receptionist1").
/// </summary>
public static class PeopleLooks
{
    public static readonly IReadOnlyList<string> GuestKinds = ["tourist", "business", "elder", "sporty", "dress", "student"];
    /// <summary>
    /// The order matters: BuildReady uses the index both to pick the row of hair styles and to
    /// offset the skin tone. The list must also stay above Ready, whose initialiser reads it.
    /// </summary>
    public static readonly IReadOnlyList<string> StaffKinds = ["receptionist", "cleaner", "waiter", "chef", "bartender", "guard"];

    static string P(string name) => PeopleArt.Prefix + name;

    /// <summary>
    /// Counts from 1 and is not range-checked; a number outside 1 to 6 gives names that PeopleArt
    /// does not draw.
    /// </summary>
    public static RigSkin Tone(int tone) => new RigSkin($"tone{tone}")
        .Set("head", P($"head_{tone}")).Set("head.sleep", P($"head_{tone}_sleep"))
        .Set("handFront", P($"hand_{tone}")).Set("handBack", P($"hand_{tone}"));

    public static RigSkin Hair(string hair) => new RigSkin($"hair_{hair}").Set("hair", P($"hair_{hair}"));

    /// <summary>
    /// Both arms share one sprite, as do both legs. Slots with a dot are alternatives that
    /// animations swap in, such as prop.cup for drinking; the empty prop leaves the hand free by
    /// default.
    /// </summary>
    public static RigSkin Outfit(string outfit) => new RigSkin($"outfit_{outfit}")
        .Set("shadow", P("shadow")).Set("body", P($"body_{outfit}"))
        .Set("armFront", P($"arm_{outfit}")).Set("armBack", P($"arm_{outfit}"))
        .Set("legFront", P($"leg_{outfit}")).Set("legBack", P($"leg_{outfit}"))
        .Set("legFront.sit", P($"leg_{outfit}_sit")).Set("legBack.sit", P($"leg_{outfit}_sit"))
        .Set("prop", "").Set("prop.broom", P("prop_broom")).Set("prop.carry", P("prop_box"))
        .Set("prop.suitcase", P("prop_suitcase")).Set("prop.tray", P("prop_tray")).Set("prop.phone", P("prop_phone"))
        .Set("prop.newspaper", P("prop_newspaper")).Set("prop.cup", P("prop_cup")).Set("prop.racket", P("prop_racket"));

    /// <summary>
    /// The three parts set no slot in common, so none overrides another.
    /// </summary>
    public static RigSkin Skin(string name, PersonLook look) =>
        RigSkin.Combine(name, Tone(look.Tone), Hair(look.Hair), Outfit(look.Outfit));

    /// <summary>The default look of each guest kind, and four variants of each uniform.</summary>
    public static readonly IReadOnlyDictionary<string, PersonLook> Ready = BuildReady();

    static Dictionary<string, PersonLook> BuildReady()
    {
        var d = new Dictionary<string, PersonLook>
        {
            ["tourist"] = new(2, "short_brown", "tourist"),
            ["business"] = new(4, "short_black", "business"),
            ["elder"] = new(1, "bun_grey", "elder"),
            ["sporty"] = new(5, "ponytail_black", "sporty"),
            ["dress"] = new(3, "long_blonde", "dress"),
            ["student"] = new(6, "curly_black", "student"),
        };
        // One row per entry of StaffKinds, in the same order, with four styles each. A new staff
        // kind needs a row here, or the loop below runs past the end.
        string[][] hairs =
        [
            ["bob_black", "short_brown", "ponytail_ginger", "short_black"],
            ["scarf", "scarf", "short_grey", "bun_brown"],
            ["short_black", "bob_auburn", "short_brown", "ponytail_black"],
            ["chefhat", "chefhat", "chefhat", "chefhat"],
            ["short_brown", "bun_brown", "curly_black", "bob_black"],
            ["guardcap", "guardcap", "guardcap", "guardcap"],
        ];
        // Tones step by two within a kind and wrap at six. For chef, k = 3, the third variant gets
        // (3 + 4) % 6 + 1 = 2, stored as "chef3". The fourth variant always lands on the first
        // one's tone, so only hair can set those two apart.
        for (var k = 0; k < StaffKinds.Count; k++)
            for (var i = 0; i < 4; i++)
                d[$"{StaffKinds[k]}{i + 1}"] = new PersonLook((k + i * 2) % 6 + 1, hairs[k][i], StaffKinds[k]);
        return d;
    }

    /// <summary>
    /// Builds new skins on each enumeration; only the looks behind them are kept.
    /// </summary>
    public static IEnumerable<RigSkin> Skins() => Ready.Select(kv => Skin(kv.Key, kv.Value));
}
