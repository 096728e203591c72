using System.Numerics;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>The service whose time a <see cref="MyWait"/> counts.</summary>
public enum TimeType { none = 0, login = 1, bath = 2, shuiliao = 3, wangqiu = 4, jianshen = 5, shuijiao = 6, youyong = 7, shit = 8, jiuba = 9, canting = 10, newGuest = 11 }

/// <summary>
/// Reserves a place of a region and points <see cref="target"/> at it: the guest's room, a desk place,
/// a way out, its car, or a seat. Only a seat can fail, and then for the rest of the run.
/// </summary>
public sealed class GetTargetPoint : GuestAction
{
    public RegionName targetRegion;
    public Shared<Vector2> target = "Target";
    public bool isSuccess = true;

    public override void OnStart()
    {
        switch (targetRegion)
        {
            case RegionName.guestRoom:
                if (Guest.roomControl is { } room) target.Value = room.GetBuildPos();
                break;
            case RegionName.lobby:
                if (LobbyManager.instance is not { } desk) break;
                var place = desk.GetEmptyPlace();
                // With no free place the guest holds none: −1, so that nobody else's place is freed later.
                Guest.lobbyIndex = place;
                if (place < 0) break;
                desk.SetPlaceStatus(place, true);
                target.Value = desk.GetPlacePos(place);
                break;
            case RegionName.leave:
                if (RegionManager.instance is { } regions) target.Value = regions.GetLeavePoint();
                break;
            case RegionName.car:
                if (GuestCars.CreatePoint?.Invoke(Guest.parkIndex) is { } at) target.Value = at;
                break;
            case RegionName.diningRoom or RegionName.bar or RegionName.pool or RegionName.spa or RegionName.fitness_room or RegionName.tennis:
                var kind = BuildingLookup.KindOf(targetRegion)!.Value;
                var seat = BuildingLookup.ReserveSeat(kind);
                if (seat.seatIndex < 0)
                {
                    isSuccess = false;
                    break;
                }
                Guest.SetUsedFacility(seat, kind);
                target.Value = seat.control!.seatDatas[seat.seatIndex].itemPos;
                break;
        }
    }

    public override StepStatus OnUpdate() => isSuccess ? StepStatus.Success : StepStatus.Failure;
}

/// <summary>Fills the progress bar over the service time of its kind; the first tutorial holds its guest here.</summary>
public sealed class MyWait : GuestAction
{
    public TimeType timeType;
    public bool justInit, isHalf, isShowProgress = true;

    public override void OnStart()
    {
        if (isShowProgress) Guest.ShowProgress(true);
        Guest.SetProgressTime(TimeOf(timeType, Guest));
    }

    public static float TimeOf(TimeType kind, GuestControl guest)
    {
        var b = BuildManager.instance;
        (int id, int func) = kind switch
        {
            TimeType.login => (b?.lobby_buildId ?? -1, 7),
            TimeType.jiuba => (b?.bar_buildId ?? -1, 2),
            TimeType.canting => (b?.dining_buildId ?? -1, 1),
            TimeType.jianshen => (b?.fitness_buildId ?? -1, 3),
            TimeType.youyong => (b?.pool_buildId ?? -1, 4),
            TimeType.shuiliao => (b?.spa_buildId ?? -1, 5),
            TimeType.wangqiu => (b?.tennis_buildId ?? -1, 6),
            _ => (-1, 0),
        };
        if (kind == TimeType.newGuest) return 10;
        if (kind == TimeType.canting && GuideManager.Instance is { IsRunGuide: true }) return 15;
        if (func == 0)
            return guest.roomControl is { } room ? DataManager.GetData<BuildStaticData>()!.BuilderBaseUsingTime(room.buildId) : 10;
        if (id < 0) return 10;
        var t = BeanManager.GetData<BuildAttribute>()!.GetBuilderUsingTime(id);
        var card = BeanManager.GetData<StaffAttribute>()?.StaffInBuildHasOffer(id);
        var cut = card is not null && (card.LimitAttrInBuild != 0 || card.LimitBuild == func) ? card.UsingTime : 0;
        return (float)(t - cut * t);
    }

    public override StepStatus OnUpdate()
    {
        if (justInit)
        {
            Guest.ShowProgress(false);
            return StepStatus.Success;
        }
        // A guest busy in its room when the night comes leaves off and goes to bed, or it would miss the night.
        if (Guest.currentTree == GuestTreeName.InRoom && !Guest.isVisitor && IsDaytime.IsSleepTime(Vacancy.Game.Core.GameTime.Now))
        {
            Guest.ShowProgress(false);
            return StepStatus.Success;
        }
        if (!Guest.WaitDone(isHalf))
        {
            Guest.AddProgressTime();
            return StepStatus.Running;
        }
        if (!isHalf) Guest.ShowProgress(false);
        if (GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.FIRST } g && !g.IsFinish(GuideManager.GUIDTYPE.FIRST))
        {
            if (g.Step == 6)
            {
                g.NextStep();
                return StepStatus.Running;
            }
            if (g.Step == 7) return StepStatus.Running;
        }
        return StepStatus.Success;
    }
}

/// <summary>Books the first free clean room: the guest takes it, the desk counts a check-in.</summary>
public sealed class IsRoomEmpty : GuestCondition
{
    RoomNewManager? _room;

    public override void OnStart()
    {
        _room = RoomGroupManager.instance?.GetEmptyRoom();
        Guest.roomControl = _room;
        if (_room is null) return;
        _room.SetUsing(true);
        LobbyControl.instance?.RefreshEmptyCount();
        LobbyControl.instance?.AddServeGuestCount();
        DynamicMemory.Instance.BuilderUsedTime[0]++;
    }

    public override StepStatus OnUpdate() => Answer(_room is not null);
}

/// <summary>Success for a sightseer, who takes no room.</summary>
public sealed class IsVisitor : GuestCondition
{
    public override StepStatus OnUpdate() => Answer(Guest.isVisitor);
}

/// <summary>Success for a guest of an hourly room.</summary>
public sealed class IsHourVisitor : GuestCondition
{
    public override StepStatus OnUpdate() => Answer(Guest.IsHourRoomVisitor);
}

/// <summary>Gives back what the guest holds in a region: room, desk place or seat.</summary>
public sealed class ReleasePlace : GuestAction
{
    public RegionName regionName;

    public override void OnStart() => Guest.ReleaseStatus(regionName);
}
