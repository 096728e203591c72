using System.Collections;
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Vehicles.Behaviours;

/// <summary>A vehicle step; finds its vehicle when its tree is enabled.</summary>
public abstract class CarAction : ActionStep
{
    protected CarBase Car = null!;

    public override void OnPrepare() => Car = GameObject.GetComponent<CarBase>()!;
}

/// <summary>Drives to a point and stops exactly on it; fails when the vehicle is gone.</summary>
public abstract class DriveStep : CarAction
{
    Vector2 _to;

    protected abstract Vector2 Destination();

    public override void OnStart()
    {
        _to = Destination();
        Car.SetDestination_V2(_to, null);
    }

    public override StepStatus OnUpdate()
    {
        if (!Car) return StepStatus.Failure;
        if (!Car.IsPathComplete()) return StepStatus.Running;
        Car.Transform.Position = _to;
        return StepStatus.Success;
    }
}

/// <summary>A guest car drives before the car park, into its place, onto its stand, or away.</summary>
public sealed class CarSeek : DriveStep
{
    public ParkStatus status;
    public Vector2 pos;

    protected override Vector2 Destination()
    {
        var m = CarManager.instance;
        var place = ParkManager.instance is { } park && Car.parkingIndex >= 0 ? park.parkDatas[Car.parkingIndex] : null;
        return status switch
        {
            ParkStatus.wait => m?.enterPoint?.Position ?? pos,
            ParkStatus.enter => place?.park_enter ?? pos,
            ParkStatus.stand => place?.park_stand ?? pos,
            ParkStatus.leave => m?.leavePoint?.Position ?? pos,
            _ => pos,
        };
    }
}

/// <summary>The bus or the rich car drives to its stop, off the scene, or to its waiting place.</summary>
public sealed class BusSeek : DriveStep
{
    public BusStatus status;
    public PlayCarSound playCarSound;
    public Vector2 position;

    protected override Vector2 Destination()
    {
        if (playCarSound == PlayCarSound.richCar) SoundManager.PlaySound(SoundName.TuHao);
        var bus = Car as BusControl;
        return status switch
        {
            BusStatus.stop => bus?.pos_stop?.Position ?? position,
            BusStatus.level => bus?.pos_out?.Position ?? position,
            BusStatus.wait => bus?.pos_wait?.Position ?? position,
            _ => position,
        };
    }
}

/// <summary>Takes a parking place on start; success when the car park was full.</summary>
public sealed class NoParkingPlace : CarAction
{
    public override void OnStart()
    {
        Car.parkingIndex = ParkManager.instance?.GetParkingIndex() ?? -1;
        if (Car.parkingIndex >= 0 && Car is CarControl car) CarManager.carControls[CarManager.Key(Car.parkingIndex)] = car;
    }

    public override StepStatus OnUpdate() => Car.parkingIndex < 0 ? StepStatus.Success : StepStatus.Failure;
}

public sealed class ShowCarFaceAngry : CarAction
{
    public override void OnStart() => (Car as CarControl)?.ShowFaceParkingPlaceFull();
}

public sealed class SetParkingLeverAnim : ActionStep
{
    public override void OnStart() => ParkManager.instance?.SetLeverOpen();
}

public sealed class SetCarAnim : CarAction
{
    public CarAnim anim;
    public int FilpX;

    public override void OnStart()
    {
        if (FilpX != 0) Car.SetRigFlipX(FilpX);
        if (anim == CarAnim.park) Car.SetRigAnimPark();
        else Car.SetRigAnimMove();
    }
}

/// <summary>Lets the passengers out: a car's guest, the bus's group one by one, or the investor.</summary>
public sealed class CarSpawnGuest : CarAction
{
    /// <summary>The bus lets a guest out every 0.05 to 0.5 s.</summary>
    public const float BusGapMin = 0.05f, BusGapMax = 0.5f;

    public CarType guestType;
    bool _finished;

    public override void OnStart()
    {
        _finished = false;
        switch (guestType)
        {
            case CarType.normal:
                if (Car is CarControl car)
                {
                    // A car whose guest could not come would hold its place for ever: it drives off again.
                    if (GuestsManager.Instance is { } guests && guests.SpawnGuest(car.GetSpawnGuestPoint(), car.parkingIndex, -1) is null)
                    {
                        car.SetTreeEnable(CarTreeName.Leave);
                        return;
                    }
                    car.StartRoutine(car.Invoke3SShowBt());
                }
                _finished = true;
                break;
            case CarType.bus:
                Car.StartRoutine(LetOut());
                break;
            default:
                SpceialGuestsManager.instance?.SpawnRichMan();
                _finished = true;
                break;
        }
    }

    IEnumerator LetOut()
    {
        var at = CarManager.instance?.busSpawnGuestPoint?.Position ?? Car.Transform.Position;
        for (var n = CarManager.BusSpawnGuestsCount; n > 0; n--)
        {
            yield return Engine.Timing.Wait.Seconds(Rand.Range(BusGapMin, BusGapMax));
            GuestsManager.Instance?.SpawnGuest(at, -2, -1);
        }
        _finished = true;
    }

    public override StepStatus OnUpdate() => _finished ? StepStatus.Success : StepStatus.Running;
}

/// <summary>The car park's wait after parking; then new cars may come.</summary>
public sealed class CarWait : CarAction
{
    public override void OnStart()
    {
        if (ParkManager.instance is not { } park) return;
        park.ShowProgress(true);
        var id = BuildManager.instance?.parking_build ?? -1;
        park.SetProgressTime((float)(BeanManager.GetData<BuildAttribute>()?.GetBuilderUsingTime(id) ?? 0));
    }

    public override StepStatus OnUpdate()
    {
        if (ParkManager.instance is { } park && !park.WaitDone())
        {
            park.AddProgressTime();
            return StepStatus.Running;
        }
        CarManager.canSpawnCar = false;
        ParkManager.instance?.ShowProgress(false);
        // The parking tutorial waits at step 9 for the first car to finish parking.
        if (GuideManager.Instance is { IsRunGuide: true, GuidType: GuideManager.GUIDTYPE.PARKING, Step: 9 } guide)
        {
            UI.Hud.TimeAlarm.Instance?.ShowCarInComeGudie();
            guide.NextStep();
        }
        return StepStatus.Success;
    }
}

public sealed class ReleaseParkPlace : CarAction
{
    public override void OnStart() => (Car as CarControl)?.ReleaseParkPlace();
}

public sealed class SetCarTree : CarAction
{
    public CarTreeName treeName;

    public override void OnStart() => Car.SetTreeEnable(treeName);
}

/// <summary>The investor's car leaves with him.</summary>
public sealed class SetRichCarLeave : ActionStep
{
    public override void OnStart()
    {
        if (CarManager.richmanCarCotrol is { } car && car) car.SetTreeEnable(CarTreeName.Leave);
    }
}
