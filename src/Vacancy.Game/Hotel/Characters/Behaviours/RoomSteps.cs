using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>A use point of a guest room.</summary>
public enum RoomPoint { mt = 0, bath = 1, bedhead = 2, bed = 3, chair = 4, phone = 5, bathtub = 6 }

/// <summary>Success until the guest's room has been rated.</summary>
public sealed class IsNewGuest : GuestCondition
{
    public override StepStatus OnUpdate() => Answer(!Guest.isGetRoomSatisfaction);
}

/// <summary>
/// Points <see cref="target"/> at a use point of the guest's room; fails for a locked chair or bathtub, and
/// in the second hotel from 10:30 for a guest who has slept.
/// </summary>
public sealed class GetInRoomPos : GuestAction
{
    public RoomPoint roomPoint;
    public Shared<Vector2> target = "Target";
    public bool isFail;

    public override void OnStart()
    {
        if (Guest.roomControl is not { } room || (BeanManager.CurrentScene == 1 && Guest.inHotelDay > 0 && GameTime.Now.MinuteCountIgnoreDay > 10 * 60 + 30))
        {
            isFail = true;
            return;
        }
        Vector2? at = roomPoint switch
        {
            RoomPoint.mt => room.mtData.itemPos,
            RoomPoint.bath => room.bathData.itemPos,
            RoomPoint.bedhead => room.bedHeadData,
            RoomPoint.bed => room.bedData.itemPos,
            RoomPoint.chair => room.IsChairUnlock() ? room.chairData.itemPos : null,
            // Somewhere else in the room, so a guest on the phone again is seen to move.
            RoomPoint.phone => room.GetRandomPos(Transform.Position),
            _ => room.IsBathtubUnlock() ? room.bathtubData.itemPos : null,
        };
        if (at is { } point) target.Value = point;
        else isFail = true;
    }

    public override StepStatus OnUpdate() => isFail ? StepStatus.Failure : StepStatus.Success;
}

/// <summary>Points <see cref="target"/> at the bed, or its head end.</summary>
public sealed class GetBedPos : GuestAction
{
    public bool isBedHead;
    public Shared<Vector2> target = "Target";

    public override void OnStart()
    {
        if (Guest.roomControl is { } room) target.Value = isBedHead ? room.bedHeadData : room.bedData.itemPos;
    }
}

/// <summary>Points <see cref="target"/> at the shower.</summary>
public sealed class GetBathPos : GuestAction
{
    public Shared<Vector2> target = "Target";

    public override void OnStart()
    {
        if (Guest.roomControl is { } room) target.Value = room.bathData.itemPos;
    }
}

/// <summary>Points <see cref="target"/> at the toilet.</summary>
public sealed class GetMTPos : GuestAction
{
    public Shared<Vector2> target = "Target";

    public override void OnStart()
    {
        if (Guest.roomControl is { } room) target.Value = room.mtData.itemPos;
    }
}

/// <summary>An hourly stay lasts the group's time in seconds of the device clock, from the tree's start.</summary>
public sealed class SetHourVisitorTime : GuestAction
{
    public override void OnPrepare()
    {
        base.OnPrepare();
        StartHourStay(Guest);
    }

    public static void StartHourStay(GuestControl guest)
    {
        if (!guest.IsHourRoomVisitor) return;
        guest.UseHourRoomTime = Runtime.Current.Host.WallClock.UtcNow.AddSeconds(DataManager.GetData<GuestStaticData>()!.GuestHourRoomTimeLong(guest.groupId));
    }
}

/// <summary>Success once the hourly stay is over (at once for a guest that is not hourly).</summary>
public sealed class IsHourRoomTimeout : GuestCondition
{
    public override void OnPrepare()
    {
        base.OnPrepare();
        SetHourVisitorTime.StartHourStay(Guest);
    }

    public override StepStatus OnUpdate() => Answer(Runtime.Current.Host.WallClock.UtcNow >= Guest.UseHourRoomTime);
}

/// <summary>Sleeps until a wake-up time between 06:00 and 07:59 drawn each night, then counts the night.</summary>
public sealed class SleepWait : GuestAction
{
    public GameTime WakeUpTime = new(6, 0);

    public override void OnPrepare()
    {
        base.OnPrepare();
        WakeUpTime = new GameTime(Rand.Range(6, 8), Rand.Range(0, 60));
    }

    public static bool IsSleepTime(GameTime now, GameTime wake) =>
        now.MinuteCountIgnoreDay > 2 * 60 && now.MinuteCountIgnoreDay < wake.MinuteCountIgnoreDay;

    public override StepStatus OnUpdate()
    {
        if (IsSleepTime(GameTime.Now, WakeUpTime)) return StepStatus.Running;
        Guest.AddInHotelDay();
        return StepStatus.Success;
    }
}

/// <summary>Success for a guest with a night behind it.</summary>
public sealed class IsCheckOut : GuestCondition
{
    public override StepStatus OnUpdate() => Answer(Guest.inHotelDay > 0);
}

/// <summary>The guest's room needs cleaning.</summary>
public sealed class SetRoomDirty : GuestAction
{
    public override void OnStart() => Guest.roomControl?.SetRoomDirty(true);
}

/// <summary>Success for a guest who came in its own car.</summary>
public sealed class HaveCar : GuestCondition
{
    public override StepStatus OnUpdate() => Answer(Guest.HaveCar());
}

/// <summary>Sends the guest's car on its way out.</summary>
public sealed class SetCarLeave : GuestAction
{
    public override void OnStart()
    {
        if (Guest.HaveCar()) GuestCars.Leave?.Invoke(Guest.parkIndex);
    }
}
