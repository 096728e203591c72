using Vacancy.Game.Art;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// The one table from the characters' animation and skin names onto the person rig's own
/// animations and looks. Everything that plays or skins a character goes through here.
/// </summary>
public static class RigNames
{
    public const string FrontSuffix = "", BackSuffix = PersonRig.Back;

    static readonly Dictionary<string, string> Animations = new()
    {
        // Guests and passers-by.
        ["walk"] = "walk",
        ["idle"] = "idle",
        ["zuo"] = "sit",
        ["chi"] = "eat",
        ["he"] = "drink",
        ["topHappy"] = "cheer",
        ["kanbao"] = "read",
        ["phone"] = "phone",
        // Activities; in the pool "_shang" is the swim away from the viewer, seen from the back.
        ["sleep"] = "sleep",
        ["bath"] = "shower",
        ["anmo"] = "massage",
        ["paozao"] = "soak",
        ["paobu"] = "run",
        ["quanji"] = "box",
        ["youyong"] = "swim",
        ["youyong_shang"] = "swim" + PersonRig.Back,
        ["piao"] = "float",
        ["piao_shang"] = "float" + PersonRig.Back,
        ["tennis"] = "swing",
        // Staff.
        ["zhaoshou"] = "wave",
        ["cabeizi"] = "polish",
        ["cazhuozi"] = "wipe",
        ["tiaojiu"] = "shake",
        ["chaocai"] = "toss",
        ["xiwan"] = "wash",
        ["walk_che"] = "carry",
        ["walk_saoba"] = "sweepwalk",
        ["saodi"] = "clean",
        ["impatient"] = "impatient",
        ["spec"] = "cheer",
        [""] = "idle",
    };

    /// <summary>The rig animation for a character animation name; unknown names stand idle.</summary>
    public static string Animation(string name)
    {
        if (Animations.TryGetValue(name, out var own)) return own;
        // Standing in the pool, "zhan_z_3" facing the viewer and "zhan_b_3" turned away: the third way of wading.
        if (name.Length == 8 && name.StartsWith("zhan_", StringComparison.Ordinal) && name[5] is 'z' or 'b' && name[7] is >= '1' and <= '6')
            return "wade" + name[7] + (name[5] == 'b' ? PersonRig.Back : "");
        return PersonRig.Animations.Contains(name) ? name : "idle";
    }

    /// <summary>The view of an animation name: the back set ends in the back suffix.</summary>
    public static bool IsBack(string animation) => animation.EndsWith(BackSuffix, StringComparison.Ordinal);

    /// <summary>
    /// The look of each guest kind in the guest table's order (icon "gk_1" is the first): dressed for who
    /// they are, and a man or a woman as the table says, since the guest book shows them by name.
    /// </summary>
    static readonly PersonLook[] Kinds =
    [
        new(2, "short_brown", "tourist"), // Backpacker
        new(4, "bob_black", "business"), // Office Worker
        new(1, "bun_grey", "elder"), // Grandma Rose
        new(3, "short_grey", "critic"), // Food Critic
        new(6, "curly_black", "student"), // Musician
        new(5, "long_brown", "dress"), // Honeymooners
        new(6, "bun_brown", "business"), // Businesswoman
        new(2, "short_black", "business"), // Film Star
        new(3, "long_blonde", "tourist"), // Surfer
        new(2, "ponytail_ginger", "sporty"), // Tennis Fan
        new(5, "ponytail_black", "sporty"), // Yoga Teacher
        new(1, "short_grey", "elder"), // Retired Captain
        new(4, "short_brown", "student"), // Tech Billionaire
        new(2, "curly_auburn", "dress"), // Royal Family
    ];

    /// <summary>
    /// A guest skin from its table icon ("gk_07"): the kinds of the table have their own looks; any other
    /// number picks a kind's outfit, and the tone and hair step through the ready looks so that
    /// neighbouring numbers look different.
    /// </summary>
    public static PersonLook GuestLook(string skin)
    {
        var digits = new string(skin.Where(char.IsDigit).ToArray());
        var n = int.TryParse(digits, out var v) ? v : skin.Length;
        if (skin.StartsWith("gk_", StringComparison.Ordinal) && n >= 1 && n <= Kinds.Length) return Kinds[n - 1];
        var kinds = PeopleLooks.GuestKinds;
        var baseLook = PeopleLooks.Ready[kinds[n % kinds.Count]];
        var other = PeopleLooks.Ready[kinds[(n / kinds.Count + n * 5 + 1) % kinds.Count]];
        return new PersonLook(n % 6 + 1, n / kinds.Count % 2 == 0 ? baseLook.Hair : other.Hair, baseLook.Outfit);
    }

    /// <summary>
    /// Skins a person rig by any character skin name: a skin of the rig's own first (the leisure wear's
    /// "nan" and "nv"), then staff uniforms by name, guests by icon.
    /// </summary>
    public static void ApplySkin(Engine.Rigs.Rig rig, string skin) => rig.SetSkin(rig.Definition?.FindSkin(skin) ?? Skin(skin));

    static readonly Dictionary<string, Engine.Rigs.RigSkin> Skins = new();

    public static Engine.Rigs.RigSkin Skin(string skin)
    {
        lock (Skins)
        {
            if (!Skins.TryGetValue(skin, out var made))
                Skins[skin] = made = PeopleLooks.Skin(skin, PeopleLooks.Ready.TryGetValue(skin, out var ready) ? ready : GuestLook(skin));
            return made;
        }
    }
}
