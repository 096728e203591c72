using System.Globalization;
using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Game;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Career;

/// <summary>
/// The whole game played from an empty save by <see cref="CareerPlayer"/> and <see cref="GuideFinger"/>,
/// with the watch of <c>play</c> kept over every hotel it stands in; quits now and then and comes back
/// later. Its report is <c>name: value</c> lines.
/// </summary>
public sealed class CareerRun
{
    /// <summary>Game seconds a frame while the player only waits; taps and tutorials run at 60 frames a second.</summary>
    public const double WaitFrame = 0.05;

    /// <summary>Seconds between the player's looks at the screen.</summary>
    public const double LookEvery = 1.5;

    public readonly List<(string Name, string Value)> Lines = new();
    public readonly List<string> Faults = new();

    readonly CareerClock _clock = new();
    readonly int _seed;
    HeadlessHost _host;
    CareerPlayer _player;
    CareerWatch? _watch;
    int _visits = 1;

    CareerRun(int seed, HeadlessHost host)
    {
        _seed = seed;
        _host = host;
        _player = new CareerPlayer(new Hands(host));
    }

    /// <summary>Boots the real game on the headless host, as the desktop does, on <paramref name="store"/>.</summary>
    public static HeadlessHost Boot(int seed, Vacancy.Engine.Storage.MemoryStore? store = null)
    {
        var folder = ContentFolder.Locate() ?? throw new InvalidOperationException("content folder not found");
        return new HeadlessHost(rt =>
        {
            EngineServices.Install(rt, folder, new SilentOutput());
            GameEntry.Boot(rt, new GameOptions());
        }, seed: (ulong)seed, store: store);
    }

    /// <param name="store">The save to start from; an empty one by default.</param>
    public static CareerRun Run(int seed, double hours, Action<string>? trace = null, Vacancy.Engine.Storage.MemoryStore? store = null)
    {
        Log.ResetCounts();
        var run = new CareerRun(seed, Boot(seed, store));
        run._player.Trace = trace;
        List<(string, string)> complete = [];
        try
        {
            run.Play(hours * 3600);
            if (BeanManager.Exists) complete = Completeness.Lines().ToList();
        }
        finally
        {
            run._host.Quit();
        }
        run.Report(seed, hours);
        run.Lines.AddRange(complete);
        return run;
    }

    /// <summary>Minutes of play between quits: from three quarters of an hour to an hour and a quarter, by seed.</summary>
    double StayMinutes => 45 + (_seed * 37 + _visits * 11) % 30;

    void Play(double end)
    {
        var nextLook = 0.0;
        var nextQuit = StayMinutes * 60;
        while (_clock.Now < end)
        {
            var t = _clock.Now;
            if (_clock.Now >= nextQuit && !Guide(out _))
            {
                ComeBackLater();
                nextQuit = _clock.Now + StayMinutes * 60;
                continue;
            }
            if (Guide(out var guide))
            {
                _host.Move();
                _clock.Tutorial(guide);
            }
            else if (t >= nextLook)
            {
                _player.Move(t);
                nextLook = _clock.Now + LookEvery;
                _clock.Looked(_player.SawSomething);
            }
            else Wait(Math.Min(nextLook - t, 1.0));
            _clock.Sync(_host);
            if (!_clock.EverySecond()) continue;
            Watch();
            if (_clock.Stuck is { } stuck) Faults.Add(stuck);
            if (Log.ErrorCount > 0 || Faults.Count > 0 || (_watch?.Faults.Any() ?? false)) break;
            // Nothing is left to do once every hotel is complete.
            if ((int)_clock.Now % 60 == 0 && BeanManager.Exists && Completeness.Full()) break;
        }
        foreach (var e in Log.Snapshot().Where(e => e.Level == LogLevel.Error)) Faults.Add("error: " + e.Message + (e.StackTrace is { } st ? "\n" + st : ""));
        if (_watch is not null) Faults.AddRange(_watch.Faults);
    }

    static bool Guide(out GuideManager? guide)
    {
        guide = GuideManager.Instance;
        return guide is { IsRunGuide: true };
    }

    /// <summary>Frames of <see cref="WaitFrame"/>, one at least.</summary>
    void Wait(double seconds)
    {
        for (var frames = Math.Max(1, (int)Math.Round(seconds / WaitFrame)); frames > 0; frames--)
        {
            _host.Clock.Advance(WaitFrame);
            _host.Runtime.Frame();
        }
    }

    /// <summary>The player closes the game and opens it again hours later; the offline report greets them.</summary>
    void ComeBackLater()
    {
        var away = TimeSpan.FromMinutes(60 + _seed * 13 % 120);
        _clock.Leave(_host);
        _host = _host.Restart(away);
        _player.Hands.Host = _host;
        _watch = null;
        _visits++;
    }

    /// <summary>Once a game second: the hotel's watch, the purse and the stars.</summary>
    void Watch()
    {
        if (_player.Trace is { } trace && (int)_clock.Now % 60 == 0 && BeanManager.Exists)
            trace($"{_clock.Now:0} hotel {BeanManager.CurrentScene} dollars {BeanManager.PlayerDollars(BeanManager.CurrentScene):0} points {BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene)} "
                + $"stars {string.Join(",", BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar)} reputation {BeanManager.PlayerKoubeis(0):0} "
                + $"guests {Vacancy.Game.Hotel.Characters.GuestsManager.SpawnedCount} in {Vacancy.Game.Hotel.Characters.GuestsManager.GetGuestsCount()}");
        var scene = _host.Runtime.World.ActiveScene.Name;
        if (!scene.StartsWith("Scene", StringComparison.Ordinal) || !BeanManager.Exists) { _watch = null; return; }
        var number = BeanManager.CurrentScene;
        if (_watch is null || _watch.Hotel != number || !_watch.Standing) _watch = CareerWatch.For(number);
        _watch?.Check(_clock.Now);
        _clock.Stars();
        foreach (var fault in Purse.Faults()) if (!Faults.Contains(fault)) Faults.Add(fault);
    }

    void Report(int seed, double hours)
    {
        Add("seed", seed);
        Add("hours", hours);
        Add("play_min", Math.Round(_clock.Now / 60, 1));
        foreach (var (name, minutes) in _clock.StarMinutes) Add(name, Math.Round(minutes, 1));
        Add("longest_idle_min", Math.Round(_clock.LongestIdle / 60, 1));
        Add("first_hour_longest_idle_min", Math.Round(_clock.FirstHourLongestIdle / 60, 1));
        foreach (var kind in Enum.GetValues<WishKind>()) Add("bought_" + kind.ToString().ToLowerInvariant(), _player.Bought.GetValueOrDefault(kind));
        Add("claims", _player.Claims);
        Add("rooms_cleaned", _player.Cleaned);
        Add("hotel_switches", _player.Switches);
        Add("promotions", _player.Promotions);
        Add("parking_fees", _player.Fees);
        Add("taps", _player.Hands.Taps);
        Add("visits", _visits);
        Add("faults", Faults.Count);
    }

    void Add(string name, object value) => Lines.Add((name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
}
