using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Staff.Behaviours;

/// <summary>Success while the building of the type serves at least one guest.</summary>
public sealed class IsBuildingGuest : StaffCondition
{
    public BuildType buildType;

    public override StepStatus OnUpdate() =>
        Building(buildType) is { } b && b && b.CurrServeGuestCount > 0 ? StepStatus.Success : StepStatus.Failure;

    public static BuildBase? Building(BuildType type) => type switch
    {
        BuildType.bar => BarManager.instance,
        BuildType.dining => DiningManager.instance,
        BuildType.lobby => LobbyControl.instance,
        BuildType.qingjie => ZawujianControl.instance,
        BuildType.pool => PoolManager.instance,
        BuildType.spa => SpaManager.instance,
        BuildType.fitness_room => FitnessRoomManager.instance,
        BuildType.tennis => WangQiuManager.instance,
        _ => null,
    };
}


/// <summary>Success when the character's slot is in <see cref="Indexs"/> or, with that empty, equals <see cref="Index"/>.</summary>
public sealed class IsIndexEmployee : StaffCondition
{
    public int Index = -1;
    public int[] Indexs = [];

    public override StepStatus OnUpdate()
    {
        var slot = Emp.GetIndex();
        var match = Indexs.Length > 0 ? Indexs.Contains(slot) : Index == slot;
        return match ? StepStatus.Success : StepStatus.Failure;
    }
}

/// <summary>Fails until <see cref="ChangeTime"/> seconds have passed since the tree was enabled, then succeeds.</summary>
public sealed class IsLookAround : StaffCondition
{
    public float ChangeTime = 120;
    public bool isRanom;
    public float ChangeTimeMin = 50, ChangeTimeMax = 100;
    float _elapsed, _limit;

    public override void OnPrepare()
    {
        base.OnPrepare();
        _elapsed = 0;
        _limit = isRanom ? Engine.Rand.Range(ChangeTimeMin, ChangeTimeMax) : ChangeTime;
    }

    public override StepStatus OnUpdate()
    {
        _elapsed += Time.DeltaTime;
        return _elapsed < _limit ? StepStatus.Failure : StepStatus.Success;
    }
}

/// <summary>No staff station counts as locked.</summary>
public sealed class IsStationLock : StaffCondition
{
    public BuildType buildType;

    public override StepStatus OnUpdate() => Emp.IsAdornLock(IsBuildingGuest.Building(buildType)?.buildId ?? -1) ? StepStatus.Success : StepStatus.Failure;
}
