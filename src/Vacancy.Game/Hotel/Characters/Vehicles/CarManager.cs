using System.Collections;
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Behaviours;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>
/// The hotel scene's vehicles: guest cars at random intervals from the scene table, the tour bus when
/// one is bought, and the investor's car at the investment offer's interval. It keeps the parked guest
/// cars by parking place, through which a leaving guest sends its car away.
/// </summary>
public sealed class CarManager : Component
{
    static CarManager() => GameStatics.Register(() =>
    {
        instance = null;
        carControls.Clear();
        canSpawnCar = false;
        BusSpawnGuestsCount = 0;
        richmanCarCotrol = null;
    });

    public static CarManager? instance;
    public static readonly Dictionary<string, CarControl> carControls = new();
    public static bool canSpawnCar;
    public static int BusSpawnGuestsCount;
    public static CarBase? richmanCarCotrol;

    public Transform? spawnPoint, enterPoint, leavePoint, busSpawnPoint, busSpawnGuestPoint;

    /// <summary>The scene's stop, way out and waiting place, given to a bus or rich car that brings none of its own.</summary>
    public Transform? busStopPoint, busOutPoint, busWaitPoint;
    public Func<GameObject> CreateCar { get; set; } = VehicleTemplates.Car;
    public Func<GameObject> CreateBus { get; set; } = VehicleTemplates.Bus;
    public Func<GameObject> CreateRichmanCar { get; set; } = VehicleTemplates.RichmanCar;

    /// <summary>The road vehicles drive on: the street, the drive and the car park; null drives on the walkable ground.</summary>
    public Vacancy.Engine.Paths.WalkGrid? road;

    public float RefreshCarTime;
    public CarBase? richmanCar;

    public static string Key(int parkingIndex) => parkingIndex.ToString(CultureInfo.InvariantCulture);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        canSpawnCar = false;
        carControls.Clear();
        GuestCars.Leave = SendAway;
        GuestCars.CreatePoint = index => carControls.TryGetValue(Key(index), out var car) && car ? car.GetSpawnGuestPoint() : null;
        StartRoutine(CarSchedule());
        StartRoutine(RichmanCarSchedule());
        ChangeNotify.DataModifyHandle += OnDataChange;
    }

    protected override void OnDestroy()
    {
        ChangeNotify.DataModifyHandle -= OnDataChange;
        if (instance == this) instance = null;
    }

    /// <summary>The guest of the car at this place has left: the car drives off.</summary>
    static void SendAway(int parkingIndex)
    {
        if (carControls.TryGetValue(Key(parkingIndex), out var car) && car) car.SetTreeEnable(CarTreeName.Leave);
    }

    void OnDataChange(ChangeNotifys kind, IBaseAttrs? record)
    {
        if (kind != ChangeNotifys.TravelBus || record is not TravelAttr travel) return;
        BusSpawnGuestsCount = travel.People;
        SpawnBus();
    }

    GameObject Place(GameObject go, Transform? at)
    {
        go.Transform.SetParent(Transform);
        go.Transform.Position = at?.Position ?? Transform.Position;
        if (go.GetComponent<PathAgent>() is { } agent) agent.ground = road;
        go.SetActive(true);
        return go;
    }

    public BusControl SpawnBus() => Stops(Place(CreateBus(), busSpawnPoint).GetComponent<BusControl>()!);

    BusControl Stops(BusControl bus)
    {
        bus.pos_stop ??= busStopPoint;
        bus.pos_out ??= busOutPoint;
        bus.pos_wait ??= busWaitPoint;
        return bus;
    }

    /// <summary>A guest car at the spawn point; none during the night's sleep.</summary>
    public CarControl? SpawnCar() => IsDaytime.IsSleepTime(GameTime.Now) ? null : SpawnCarForGuide();

    public void SpawnCars()
    {
        if (!canSpawnCar) SpawnCar();
    }

    public CarControl SpawnCarForGuide()
    {
        canSpawnCar = true;
        return Place(CreateCar(), spawnPoint).GetComponent<CarControl>()!;
    }

    public CarBase SpawnRichmanCar()
    {
        richmanCar = Place(CreateRichmanCar(), busSpawnPoint).GetComponent<CarBase>()!;
        if (richmanCar is BusControl bus) Stops(bus);
        richmanCarCotrol = richmanCar;
        return richmanCar;
    }

    static bool Tutorial => GuideManager.Instance is { IsRunGuide: true };
    static int Hotel => BeanManager.CurrentScene;

    IEnumerator CarSchedule()
    {
        var scenes = DataManager.GetData<SceneStaticData>()!;
        var (min, max) = scenes.CarRefreshInterval(Hotel);
        var due = Rand.Range((float)min, (float)max);
        while (true)
        {
            yield return null;
            if (Tutorial) continue;
            RefreshCarTime += Engine.Timing.Time.DeltaTime;
            if (RefreshCarTime < due) continue;
            RefreshCarTime = 0;
            due = Rand.Range((float)min, (float)max);
            if (scenes.IsShowCar(Hotel)) SpawnCar();
        }
    }

    IEnumerator RichmanCarSchedule()
    {
        var interval = (float)DataManager.GetData<AdvertiseStaticData>()!.GetAdvertisIntervals(0);
        while (true)
        {
            while (richmanCar) yield return null;
            yield return Engine.Timing.Wait.Seconds(interval);
            if (!Tutorial) SpawnRichmanCar();
        }
    }
}
