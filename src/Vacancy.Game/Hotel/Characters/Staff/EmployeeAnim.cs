/*
 * Holds the animation names a member of staff can play, one set per facing. Facing builds both
 * shared sets once, from the same base names, with nothing appended for Front and
 * RigNames.BackSuffix for Back. Callers keep a current set and ask Name for an entry by enum
 * value, so the same request yields the front or back animation depending on the set in use.
 */
namespace Vacancy.Game.Hotel.Characters.Staff;


/// <summary>Picks one name of an <see cref="EmployeeAnim"/>.</summary>
public enum EmployeeAnimEnum
{
    walk = 0, idle = 1, zhaoshou = 2, cabeizi = 3, cazhuozi = 4, tiaojiu = 5, chaocai = 6, xiwan = 7,
    walk_che = 8, walk_saoba = 9, saodi = 10, zuo = 11, impatient = 12, admin_spec = 13,
}

/// <summary>The fourteen animation names of one facing of a member of staff, on the rig's own animations.</summary>
public readonly record struct EmployeeAnim(
    string anim_walk, string anim_idle, string anim_zuo, string anim_zhaoshou, string anim_cabeizi,
    string anim_cazhuozi, string anim_tiaojiu, string anim_chaocai, string anim_xiwan, string anim_walk_che,
    string anim_walk_saoba, string anim_saodi, string anim_impatient, string anim_spec)
{
    public static readonly EmployeeAnim Front = Facing("");
    public static readonly EmployeeAnim Back = Facing(RigNames.BackSuffix);

    static EmployeeAnim Facing(string s)
    {
        // The suffix goes on after RigNames has mapped the name, so the back variant must exist on
        // the rig as mapped name plus suffix.
        string A(string name) => RigNames.Animation(name) + s;
        // Arguments follow the record's parameter order, not the enum's: zuo is third here but 11
        // there. All are strings, so a swapped pair would still compile and play the wrong
        // animation.
        return new(A("walk"), A("idle"), A("zuo"), A("zhaoshou"), A("cabeizi"), A("cazhuozi"), A("tiaojiu"), A("chaocai"),
            A("xiwan"), A("walk_che"), A("walk_saoba"), A("saodi"), A("impatient"), A("spec"));
    }

    /// <summary>The name chosen by <paramref name="which"/>; null outside the enumeration.</summary>
    public string? Name(EmployeeAnimEnum which) => which switch
    {
        EmployeeAnimEnum.walk => anim_walk,
        EmployeeAnimEnum.idle => anim_idle,
        EmployeeAnimEnum.zhaoshou => anim_zhaoshou,
        EmployeeAnimEnum.cabeizi => anim_cabeizi,
        EmployeeAnimEnum.cazhuozi => anim_cazhuozi,
        EmployeeAnimEnum.tiaojiu => anim_tiaojiu,
        EmployeeAnimEnum.chaocai => anim_chaocai,
        EmployeeAnimEnum.xiwan => anim_xiwan,
        EmployeeAnimEnum.walk_che => anim_walk_che,
        EmployeeAnimEnum.walk_saoba => anim_walk_saoba,
        EmployeeAnimEnum.saodi => anim_saodi,
        EmployeeAnimEnum.zuo => anim_zuo,
        EmployeeAnimEnum.impatient => anim_impatient,
        EmployeeAnimEnum.admin_spec => anim_spec,
        _ => null,
    };
}
