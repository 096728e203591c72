using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>A cleaner step; finds its cleaner when its tree is enabled.</summary>
public abstract class CleanerAction : ActionStep
{
    protected CleanerControl Cleaner = null!;

    public override void OnPrepare() => Cleaner = GameObject.GetComponent<CleanerControl>()!;
}

/// <summary>Takes the first free dirty room when the cleaner has none; success while it has one.</summary>
public sealed class HasDirtyRoom : CleanerAction
{
    public override StepStatus OnUpdate()
    {
        if (Cleaner.GetRoomControl() is null && RoomGroupManager.instance?.GetDirtyRoom() is { } room)
            Cleaner.SetDirtyRoomControl(room);
        return Cleaner.GetRoomControl() is not null ? StepStatus.Success : StepStatus.Failure;
    }
}

/// <summary>
/// Sets the walk for the whole tree when the tree is enabled: the cleaning staff's speed bonus and
/// how the cleaner walks.
/// </summary>
public sealed class SetCleanerWalkType : CleanerAction
{
    public CleanerWalkType _walkType;

    public override void OnPrepare()
    {
        base.OnPrepare();
        Cleaner.SetBaseSpeedUppercent(CleanerControl.MoverSpeed());
        Cleaner.SetWalkType(_walkType);
    }
}

/// <summary>The taken room hides its need-clean marker.</summary>
public sealed class DisNeedClean : CleanerAction
{
    public override void OnStart() => Cleaner.GetRoomControl()?.ShowNeedCleanRig(false);
}

/// <summary>Aims the cleaner at a random cleaning point of the taken room.</summary>
public sealed class GetRandomRoomPos : CleanerAction
{
    public override void OnStart() => Cleaner.SetRoomRandomPos();
}

/// <summary>
/// The cleaning itself: the bar shows and the time is set when the tree is enabled; fails while the
/// bar fills, succeeds (hiding it) once full.
/// </summary>
public sealed class IsWorkingDone : CleanerAction
{
    public BuildType buildType = BuildType.qingjie;

    public override void OnPrepare()
    {
        base.OnPrepare();
        Cleaner.ShowProgress(true);
        if (buildType != BuildType.qingjie || BuildManager.instance is not { } b) return;
        var time = BeanManager.GetData<BuildAttribute>()?.GetBuilderUsingTime(b.clean_build) ?? 0;
        Cleaner.SetProgressTime((float)time);
    }

    public override StepStatus OnUpdate()
    {
        if (Cleaner.WorkDone())
        {
            Cleaner.ShowProgress(false);
            return StepStatus.Success;
        }
        Cleaner.AddProgressTime();
        return StepStatus.Failure;
    }
}

/// <summary>The room is clean; the cleaner looks for the next one.</summary>
public sealed class CleanOver : CleanerAction
{
    public override void OnStart()
    {
        Cleaner.CleanOver();
        Cleaner.SetTreeEnable(EmployeeTreeName.GetDirtyRoom);
        LobbyControl.instance?.RefreshEmptyCount();
    }
}

/// <summary>Never true: the paid cleaning only speeds cleaners up.</summary>
public sealed class IsAdsCleaning : ConditionStep
{
    public override StepStatus OnUpdate() => StepStatus.Failure;
}

/// <summary>
/// Whether the cleaner must pass a portal: toward the taken room's region (or, with <see cref="backHome"/>,
/// toward the cleaning room's). Success with the portal's entry in <see cref="target"/>; failure when the
/// cleaner is already there.
/// </summary>
public sealed class IsNeedOfPortalCleaner : CleanerAction
{
    public Shared<System.Numerics.Vector2> target = "Target";
    public Shared<RegionName> sharedRegionName = "Region";
    public bool backHome;
    AccessPoint _ap;

    public override void OnStart()
    {
        var goal = backHome ? CleanerControl.HomeRegion : Cleaner.RoomRegion;
        sharedRegionName.Value = goal;
        _ap = RegionManager.instance?.GetPos(Cleaner.GetCurrRegion(), goal) ?? AccessPoint.None;
        Cleaner.SetAccessPoint(_ap);
    }

    public override StepStatus OnUpdate()
    {
        if (_ap.IsNone) return StepStatus.Failure;
        target.Value = _ap.inPos;
        return StepStatus.Success;
    }
}

/// <summary>Steps through the portal: out at its far side, in the new region, drawn on its layer.</summary>
public sealed class CleanerPortal : CleanerAction
{
    public Shared<RegionName> sharedRegionName = "Region";

    public override void OnStart()
    {
        var ap = Cleaner.GetAccessPoint();
        Cleaner.SetGuestToPortalPos();
        Cleaner.SetCurrRegion(sharedRegionName.Value);
        Cleaner.SetSortingLayer(ap.layerName.ToString(), ap.orderId);
    }
}
