using Vacancy.Engine.Rigs;

namespace Vacancy.Game.Art;

/// <summary>
/// The staff skins by the names the staff manager asks for: a kind's prefix and the slot number
/// 1 to 4 ("qiantai1"). Each kind wears its own uniform; the four slots differ in face and hair.
/// </summary>
public static class StaffLooks
{
    /// <summary>Skin prefix and the uniform it wears.</summary>
    public static readonly IReadOnlyList<(string Prefix, string Uniform)> Kinds =
    [
        ("qiantai", "receptionist"), ("jiubao", "bartender"), ("chushi", "chef"), ("baojie", "cleaner"),
        ("jiaolian", "sporty"), ("anquanyuan", "guard"), ("anmoshi", "waiter"), ("caipan", "business"),
    ];

    static readonly string[] SlotHairs = ["short_brown", "bob_black", "curly_black", "ponytail_ginger"];

    public static IEnumerable<RigSkin> Skins()
    {
        foreach (var (prefix, uniform) in Kinds)
            for (var slot = 1; slot <= 4; slot++)
            {
                // The ready uniforms keep their own hair (a chef's hat, a guard's cap); the others get one per slot.
                var look = PeopleLooks.Ready.TryGetValue($"{uniform}{slot}", out var ready)
                    ? ready
                    : new PersonLook((slot * 2 + prefix.Length) % 6 + 1, SlotHairs[slot - 1], uniform);
                yield return PeopleLooks.Skin($"{prefix}{slot}", look);
            }
    }

    static RigDefinition? _definition;

    /// <summary>The person rig with every staff skin; built once, shared by all staff.</summary>
    public static RigDefinition Definition()
    {
        if (_definition is not null) return _definition;
        var def = PersonRig.Create();
        foreach (var skin in Skins()) def.Add(skin);
        return _definition = def;
    }
}
