using Vacancy.Engine.Behaviours;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// Success when a building cannot be used now: not built, closed, or without hired staff. The
/// front desk and the pool count as built; kinds that have no single building count as unusable.
/// </summary>
public sealed class CannotUseBuild : ConditionStep
{
    public BuildType buildType;
    public int buildId = -1;

    int _id;
    bool _locked;
    int _staff;

    public override void OnStart()
    {
        _id = BuildingLookup.IdOf(buildType, buildId);
        _locked = buildType switch
        {
            BuildType.bar or BuildType.dining or BuildType.spa or BuildType.fitness_room or BuildType.tennis => !BuildingLookup.IsBuilt(_id),
            BuildType.lobby or BuildType.pool => _id < 0,
            _ => true,
        };
        _staff = _id < 0 ? 0 : BeanManager.StaffInBuildHasOffer(_id);
    }

    public override StepStatus OnUpdate() =>
        _locked || !BuildingLookup.IsOpen(_id) || _staff == 0 ? StepStatus.Success : StepStatus.Failure;
}

/// <summary>Success when the building is closed now, failure while it is open.</summary>
public sealed class IsBuildOpen : ConditionStep
{
    public BuildType buildType;
    public int buildId = -1;

    int _id;

    public override void OnStart() => _id = BuildingLookup.IdOf(buildType, buildId);

    public override StepStatus OnUpdate() => BuildingLookup.IsOpen(_id) ? StepStatus.Failure : StepStatus.Success;
}
