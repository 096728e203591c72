using Vacancy.Engine.Behaviours;
using Vacancy.Game.Hotel.Characters.Staff.Behaviours;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>
/// The cleaner's day: waits at the cleaning room (Idle) until a room is dirty, pushes the cart there
/// (GetDirtyRoom), sweeps it with the mop until the bar is full (Working), and looks for the next; with
/// none left it walks back to its post (GoIdle). Each tree sets one walk.
/// </summary>
public static class CleanerTrees
{
    /// <summary>Seconds between looks for a dirty room while idle.</summary>
    public const float IdleLook = 1f;

    public static IEnumerable<Tree> All()
    {
        yield return Tree(EmployeeTreeName.OnDuty, Sequence(
            new SetCleanerWalkType { _walkType = CleanerWalkType.walk },
            new EmpSeek { isSetIdlePos = true },
            To(EmployeeTreeName.Idle)));
        yield return Tree(EmployeeTreeName.Idle, Sequence(
            new SetCleanerWalkType { _walkType = CleanerWalkType.walk },
            new SetEmpAnimation { _anim = EmployeeAnimEnum.idle, filpX = 0, isForwrad = true },
            Selector(
                Sequence(new HasDirtyRoom(), To(EmployeeTreeName.GetDirtyRoom)),
                new Wait { Seconds = IdleLook })));
        yield return Tree(EmployeeTreeName.GetDirtyRoom, Sequence(
            new SetCleanerWalkType { _walkType = CleanerWalkType.che },
            Selector(
                Sequence(new HasDirtyRoom(), Cross(backHome: false), new EmpSeek(), To(EmployeeTreeName.Working)),
                To(EmployeeTreeName.GoIdle))));
        yield return Tree(EmployeeTreeName.Working, Sequence(
            new SetCleanerWalkType { _walkType = CleanerWalkType.saoba },
            new DisNeedClean(),
            new GetRandomRoomPos(),
            new EmpSeek(),
            new SetEmpAnimation { _anim = EmployeeAnimEnum.saodi, filpX = 0, useForwrad = false },
            new UntilSuccess(new IsWorkingDone()),
            new CleanOver()));
        yield return Tree(EmployeeTreeName.GoIdle, Sequence(
            new SetCleanerWalkType { _walkType = CleanerWalkType.walk },
            CrossHome(),
            new EmpSeek { isSetIdlePos = true },
            To(EmployeeTreeName.Idle)));
        yield return WalkOff(EmployeeTreeName.OffDuty);
        yield return WalkOff(EmployeeTreeName.Sack);
    }

    static Step To(EmployeeTreeName tree) => new SetEmpTree { treeName = tree };

    static Tree WalkOff(EmployeeTreeName name) => Tree(name, Sequence(
        new SetCleanerWalkType { _walkType = CleanerWalkType.walk }, CrossHome(), new EmpSeek(), new Destroy()));

    static Step CrossHome() => Cross(backHome: true);

    /// <summary>Through the portal to the room's region (or home), when there is one to pass.</summary>
    static Step Cross(bool backHome) => ReturnSuccess(Sequence(
        new IsNeedOfPortalCleaner { backHome = backHome }, new EmpSeek2 { target = "Target" }, new CleanerPortal()));
}
