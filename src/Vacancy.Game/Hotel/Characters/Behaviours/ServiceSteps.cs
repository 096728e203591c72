using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// The guest's next move: sleep at night, back to its room in the late morning of the second hotel,
/// else a service it has not yet visited that is built, else its room (a sightseer leaves).
/// </summary>
public sealed class GoRandomBuild : GuestAction
{
    public override void OnStart()
    {
        if (!Guest.isVisitor && IsDaytime.IsSleepTime(GameTime.Now))
        {
            Guest.SetTreeEnable(GuestTreeName.Sleep);
            Guest.RestBuildUseStatue();
            return;
        }
        if (BeanManager.CurrentScene == 1 && Guest.inHotelDay > 0 && GameTime.Now.MinuteCountIgnoreDay > 9 * 60 + 30)
        {
            Guest.SetTreeEnable(GuestTreeName.GoRoom);
            return;
        }
        if (GuideManager.Instance is not { } g || g.IsFinish(GuideManager.GUIDTYPE.STAFF))
            if (PickService() is { } tree)
            {
                Guest.SetTreeEnable(tree);
                return;
            }
        Guest.SetTreeEnable(Guest.isVisitor ? GuestTreeName.Leave : GuestTreeName.GoRoom);
    }

    GuestTreeName? PickService()
    {
        var last = -1;
        while (true)
        {
            int pick;
            try { pick = Guest.GetGoRandomBuildFType(); }
            catch (Exception e)
            {
                Log.Warning($"guest pick failed: {e.Message}");
                pick = last;
                if (pick < 1) return null;
            }
            last = pick;
            if (pick is < 1 or > 6) return null;
            var kind = pick switch { 1 => BuildType.dining, 2 => BuildType.bar, 3 => BuildType.fitness_room, 4 => BuildType.pool, 5 => BuildType.spa, _ => BuildType.tennis };
            if (!BuildingLookup.IsBuilt(BuildingLookup.IdOf(kind))) continue;
            return pick switch
            {
                1 => GuestTreeName.Dining,
                2 => GuestTreeName.Bar,
                3 => GuestTreeName.Fitness,
                4 => GuestTreeName.Pool,
                5 => GuestTreeName.Spa,
                _ => GuestTreeName.Tennis,
            };
        }
    }
}

/// <summary>Every service of the visit plan may be visited again.</summary>
public sealed class ResetBuildUseStatus : GuestAction
{
    public override void OnStart() => Guest.RestBuildUseStatue();
}

/// <summary>Points <see cref="target"/> at the pool's way in.</summary>
public sealed class GetTargetTransf : GuestAction
{
    public Shared<System.Numerics.Vector2> target = "Target";

    public override void OnStart()
    {
        if (PoolManager.instance is { } pool) target.Value = pool.enterPoint?.Position ?? pool.Transform.Position;
    }
}

/// <summary>Once a run, a three-in-ten chance to say a line about the building, some way into the wait.</summary>
public sealed class GuestTalk : GuestAction
{
    public int FuncType;
    public bool _isLogicOneTime;
    float _randomProgressTime;

    public override void OnStart() => _randomProgressTime = 0;

    public override StepStatus OnUpdate()
    {
        if (_isLogicOneTime) return StepStatus.Success;
        if (Guest.progressTime < _randomProgressTime) return StepStatus.Running;
        if (Rand.Value() < 0.3f) Guest.Talk(FuncType);
        _isLogicOneTime = true;
        return StepStatus.Success;
    }
}

/// <summary>Does nothing: experience comes with the rating.</summary>
public sealed class AddGuestExp : GuestAction { }

/// <summary>Starts or stops the working animation of the part the guest uses.</summary>
public sealed class SetAdornAnim : GuestAction
{
    public bool isWork;

    public override StepStatus OnUpdate()
    {
        if (Guest.GetAdornControl() is { } part && part) part.SetWorking(isWork, Guest.GetSex() == PlayerSex.woman ? "nv" : "nan");
        return StepStatus.Success;
    }
}
