using System.Globalization;
using System.Text;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Tools.Play;

/// <summary>
/// Runs the built hotel headless for some game days, hiring, firing and upgrading at random moments,
/// and keeps its watch; the report's lines are <c>name: value</c>.
/// </summary>
public sealed class PlayRun
{
    public const double DaySeconds = 720;

    /// <summary>Game seconds a frame; the walk keeps its 0.02 s fixed steps.</summary>
    public const double FrameSeconds = 0.05;

    public readonly List<(string Name, string Value)> Lines = new();
    public readonly List<string> Faults = new();

    public static PlayRun Run(int seed, double days, int hotelNumber = 0, ITextResources? tables = null)
    {
        var run = new PlayRun();
        Log.ResetCounts();
        DirtySince.Clear();
        var folder = ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found");
        using var host = new HeadlessHost(rt => EngineServices.Install(rt, folder, new SilentOutput()), seed: (ulong)seed);
        var content = tables ?? new ContentTextResources(folder);
        IPlayedHotel hotel;
        if (PlayScene.Has(hotelNumber)) hotel = PlayScene.Build(host.Runtime, content, hotelNumber);
        else
        {
            var laid = PlayHotel.Build(host.Runtime, content, number: hotelNumber);
            PlayStaff.Lay(laid);
            hotel = laid;
        }
        var watch = new HotelWatch(hotel);
        var staffWatch = new StaffWatch(hotel);
        var visitorWatch = new VisitorWatch(hotel);
        var end = days * DaySeconds;
        var nextCheck = 1.0;
        double nextChange = Rand.Range(20f, 90f);
        var changes = 0;
        for (var t = 0.0; t < end; t += FrameSeconds)
        {
            host.Clock.Advance(FrameSeconds);
            host.WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            host.Runtime.Frame();
            if (t >= nextChange)
            {
                run.Change(hotel);
                changes++;
                nextChange = t + Rand.Range(20f, 90f);
            }
            if (t < nextCheck) continue;
            nextCheck += 1;
            run.Clock();
            if (hotel is PlayHotel laidOut) Housekeeping(laidOut, t);
            watch.Check(t);
            staffWatch.Check(t);
            visitorWatch.Check(t);
            if (host.ErrorsLogged > 0 || watch.Faults.Count > 0 || staffWatch.Faults.Count > 0 || visitorWatch.Faults.Count > 0) break;
        }
        foreach (var e in Log.Snapshot().Where(e => e.Level == LogLevel.Error)) run.Faults.Add("error: " + e.Message + (e.StackTrace is { } st ? "\n" + st : ""));
        run.Faults.AddRange(watch.Faults);
        run.Faults.AddRange(staffWatch.Faults);
        run.Faults.AddRange(visitorWatch.Faults);
        run.Bank();
        run.Report(seed, days, hotelNumber, changes, staffWatch, visitorWatch);
        host.Runtime.Shutdown();
        return run;
    }

    int _hour = -1, _day;
    readonly int[] _uses = new int[DynamicMemory.UseKinds];

    /// <summary>The game manager's clock events: the hourly alarm, and at 06:00 a new day with today's counts banked.</summary>
    void Clock()
    {
        var now = GameTime.Now;
        if (now.Hour != _hour)
        {
            _hour = now.Hour;
            ChangeNotify.OnTimeAlarm();
        }
        // The clock's opening-hours pass, where the hotel has no clock of its own: buildings open and close, staff come and go.
        if (TimeManager.Instance is null) Vacancy.Game.Hotel.Buildings.BuildManager.instance?.UpdateBuildOpenStatus();
        if (now.Day == _day || now.Hour < 6) return;
        _day = now.Day;
        Bank();
        DynamicMemory.Instance.ResetValue();
        DataManager.y = 0;
    }

    void Bank()
    {
        var today = DynamicMemory.Instance.BuilderUsedTime;
        for (var i = 0; i < _uses.Length; i++) _uses[i] += today[i];
        Array.Clear(today);
    }

    /// <summary>The hotel laid out in code has no cleaning room of its own: a room left dirty is clean again a minute later.</summary>
    static void Housekeeping(PlayHotel hotel, double now)
    {
        foreach (var room in hotel.RoomList.roomManagers)
        {
            if (!room.isDirtyRoom) DirtySince.Remove(room);
            else if (!DirtySince.TryGetValue(room, out var since)) DirtySince[room] = now;
            else if (now - since > 60)
            {
                room.SetCleaning(null);
                DirtySince.Remove(room);
            }
        }
    }

    static readonly Dictionary<Vacancy.Game.Hotel.Buildings.RoomNewManager, double> DirtySince = new();

    /// <summary>Tour buses sent for.</summary>
    int Buses;

    /// <summary>One change of the kind a player makes: hire or fire a member of staff, upgrade a part, send the investor off or send for a tour bus.</summary>
    void Change(IPlayedHotel hotel)
    {
        var building = Rand.Range(0, hotel.Staffed.Length + 1) is var pick && pick < hotel.Staffed.Length ? hotel.Staffed[pick] : hotel.Cleaning;
        switch (Rand.Range(0, 5))
        {
            case 4:
                // A tour bus the player sent for, unless one is on its way.
                if (CarManager.instance is { } cars && cars.GameObject.GetComponentInChildren<BusControl>() is null)
                {
                    CarManager.BusSpawnGuestsCount = Rand.Range(3, 7);
                    cars.SpawnBus();
                    Buses++;
                }
                break;
            case 3:
                // The player closes the investment window: a waiting investor walks back to his car.
                if (SpceialGuestsManager.richmanControl is { } investor && investor && investor.TreeName == GuestTreeName.Lobby)
                    ChangeNotify.OnDataModifyHandle(ChangeNotifys.InvestHide, null);
                break;
            case 0:
                PlayStaff.SetHired(building, Rand.Range(0, 4), true);
                break;
            case 1:
                PlayStaff.SetHired(building, Rand.Range(0, 4), false);
                break;
            default:
                var groups = DataManager.GetData<BuildStaticData>()!.BuilderFacilitys(building) ?? [];
                if (groups.Length == 0) break;
                BeanManager.GetData<FacilityAttribute>()!.AddFacilityLevel(building, int.Parse(groups[Rand.Range(0, groups.Length)], CultureInfo.InvariantCulture), 1);
                BeanManager.BuilderUsingTime(building);
                break;
        }
    }

    void Report(int seed, double days, int hotel, int changes, StaffWatch staff, VisitorWatch visitors)
    {
        Add("seed", seed);
        Add("days", days);
        Add("hotel", hotel);
        Add("guests_spawned", GuestsManager.SpawnedCount);
        Add("guests_served", GuestsServed);
        Add("guests_in_hotel", GuestsManager.GetGuestsCount());
        Add("check_ins", _uses[0]);
        Add("dining_uses", _uses[1]);
        Add("bar_uses", _uses[2]);
        Add("gym_uses", _uses[3]);
        Add("pool_uses", _uses[4]);
        Add("spa_uses", _uses[5]);
        Add("tennis_uses", _uses[6]);
        Add("guest_cars", staff.CarsSeen);
        Add("tour_buses", Buses);
        Add("investor_visits", visitors.InvestorVisits);
        Add("venture_visits", visitors.VentureVisits);
        Add("changes", changes);
        Add("dollars", Math.Round(BeanManager.PlayerDollars(BeanManager.CurrentScene)));
        Add("faults", Faults.Count);
        Add("state_hash", StateHash());
    }

    /// <summary>Check-ins and paid service uses: each a guest served.</summary>
    int GuestsServed => _uses.Sum();

    string StateHash()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"{BeanManager.PlayerDollars(BeanManager.CurrentScene):R};{GuestsManager.SpawnedCount};");
        foreach (var n in _uses) text.Append(CultureInfo.InvariantCulture, $"{n},");
        foreach (var g in GuestsManager.guestList)
            text.Append(CultureInfo.InvariantCulture, $"{g.Serial}:{g.currentTree}:{g.Transform.Position.X:F3},{g.Transform.Position.Y:F3};");
        var hash = 14695981039346656037UL;
        foreach (var b in Encoding.UTF8.GetBytes(text.ToString())) hash = (hash ^ b) * 1099511628211UL;
        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }

    void Add(string name, object value) => Lines.Add((name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
