using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters.Staff.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// The staff trees. Everyone walks to the post (OnDuty), works there (Working), and walks off to the
/// exit and is removed (OffDuty, Sack). Working shows the job: busy gestures while the building serves
/// guests, small chores or a stroll round the slot's area when it does not.
/// </summary>
public static class StaffTrees
{
    public static IEnumerable<Tree> For(EmployeeType kind, bool dishWasher)
    {
        if (kind == EmployeeType.baojie)
        {
            foreach (var t in CleanerTrees.All()) yield return t;
            yield break;
        }
        yield return Tree(EmployeeTreeName.OnDuty, Sequence(new EmpSeek { isSetIdlePos = true }, new SetEmpTree { treeName = EmployeeTreeName.Working }));
        yield return Tree(EmployeeTreeName.Working, Working(kind, dishWasher));
        yield return WalkOff(EmployeeTreeName.OffDuty);
        yield return WalkOff(EmployeeTreeName.Sack);
    }

    /// <summary>To the target the manager gave (the exit), then gone.</summary>
    public static Tree WalkOff(EmployeeTreeName name) => Tree(name, Sequence(new EmpSeek(), new Destroy()));

    static Step Working(EmployeeType kind, bool dishWasher) => kind switch
    {
        EmployeeType.qiantai => AtPost(BuildType.lobby, Facing(front: true),
            Gesture(EmployeeAnimEnum.zhaoshou, 2.5f), Gesture(EmployeeAnimEnum.idle, 1.5f)),
        EmployeeType.jiubao => AtPost(BuildType.bar, Facing(front: true),
            Gesture(EmployeeAnimEnum.tiaojiu, 3f), Gesture(EmployeeAnimEnum.cabeizi, 2f)),
        EmployeeType.chushi when dishWasher => Sequence(Facing(front: false), Gesture(EmployeeAnimEnum.xiwan, 4f)),
        EmployeeType.chushi => AtPost(BuildType.dining, Facing(front: false),
            Gesture(EmployeeAnimEnum.chaocai, 3f), Gesture(EmployeeAnimEnum.cazhuozi, 2f)),
        EmployeeType.jiaolian => AtPost(BuildType.fitness_room, Facing(front: true),
            Gesture(EmployeeAnimEnum.zhaoshou, 3f), Sequence(new GetRandomPosForAdmin(), new EmpSeek(), Gesture(EmployeeAnimEnum.idle, 2f), new EmpSeek { isSetIdlePos = true })),
        EmployeeType.anmo => AtPost(BuildType.spa, Facing(front: true),
            Gesture(EmployeeAnimEnum.cazhuozi, 3f), Stroll(() => Gesture(EmployeeAnimEnum.idle, 2f))),
        _ => AtPost(kind == EmployeeType.anquanyuan ? BuildType.pool : BuildType.tennis, new SetEmpSpeAnimation(),
            Sequence(new SetEmpSpeAnimation(), new Wait { Seconds = 3f }), Stroll(() => new SetEmpSpeAnimation())),
    };

    /// <summary>One pass of work: set up, then the busy gesture while guests are served, else the quiet one.</summary>
    static Step AtPost(BuildType building, Step setUp, Step busy, Step quiet) =>
        Sequence(setUp, Selector(Sequence(new IsBuildingGuest { buildType = building }, busy), quiet));

    static Step Facing(bool front) => new SetEmpAnimation { _anim = EmployeeAnimEnum.idle, filpX = 0, isForwrad = front };

    static Step Gesture(EmployeeAnimEnum anim, float seconds) =>
        Sequence(new SetEmpAnimation { _anim = anim, filpX = 0, useForwrad = false }, new Wait { Seconds = seconds });

    /// <summary>Now and then a walk to a point of the slot's own area and back to the post.</summary>
    static Step Stroll(Func<Step> back) => Selector(
        Sequence(new Chance { Probability = 0.3f }, new GetRandomPosForEmp(), new EmpSeek(),
            Gesture(EmployeeAnimEnum.idle, 1.5f), new EmpSeek { isSetIdlePos = true }, back()),
        Sequence(back(), new Wait { Seconds = 2f }));
}
