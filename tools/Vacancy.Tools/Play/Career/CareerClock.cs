using Vacancy.Engine.Hosting;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Play.Career;

/// <summary>
/// The career's play time, which runs on across quits (time away does not count), and what is measured
/// on it: the minute each hotel reaches each star, and the longest stretch with nothing to buy or collect.
/// </summary>
public sealed class CareerClock
{
    /// <summary>Seconds a tutorial may wait at one step before the career counts it stuck.</summary>
    public const double TutorialStuck = 600;

    double _before, _lastSecond = -1, _idleSince = -1;
    readonly GuideStepWatch _step = new();

    /// <summary>Seconds of play so far.</summary>
    public double Now { get; private set; }

    public double LongestIdle { get; private set; }
    public double FirstHourLongestIdle { get; private set; }

    /// <summary>"hotelH_starS_min" and the minute it came, in the order they came.</summary>
    public readonly List<(string Name, double Minutes)> StarMinutes = new();
    readonly Dictionary<int, int> _stars = new();

    /// <summary>A tutorial that waits at one step too long.</summary>
    public string? Stuck { get; private set; }

    /// <summary>Catches up with the host's clock and moves the calendar with it.</summary>
    public void Sync(HeadlessHost host)
    {
        var moved = host.Clock.Now - _before;
        if (moved <= 0) return;
        host.WallClock.Advance(TimeSpan.FromSeconds(moved));
        _before = host.Clock.Now;
        Now += moved;
    }

    /// <summary>The player quits: the next host's clock starts again from nought.</summary>
    public void Leave(HeadlessHost host)
    {
        Sync(host);
        _before = 0;
        _idleSince = -1;
    }

    /// <summary>True once a game second, when the watch looks.</summary>
    public bool EverySecond()
    {
        if (Now - _lastSecond < 1) return false;
        _lastSecond = Now;
        return true;
    }

    /// <summary>A tutorial is on screen: the player has something to do, and it must move on.</summary>
    public void Tutorial(GuideManager? guide)
    {
        _idleSince = -1;
        if (guide is null) return;
        var waited = _step.Waited(guide, Now);
        if (waited > TutorialStuck) Stuck = $"tutorial {guide.GuidType} waited at step {guide.Step} for {waited:0} s; {GuideFinger.Where}";
    }

    /// <summary>The player looked at the screen and found something to buy or collect, or nothing.</summary>
    public void Looked(bool something)
    {
        if (something)
        {
            _idleSince = -1;
            return;
        }
        if (_idleSince < 0) _idleSince = Now;
        var idle = Now - _idleSince;
        LongestIdle = Math.Max(LongestIdle, idle);
        if (_idleSince < 3600) FirstHourLongestIdle = Math.Max(FirstHourLongestIdle, Math.Min(idle, 3600 - _idleSince));
    }

    /// <summary>Notes each star each hotel has reached since the last look.</summary>
    public void Stars()
    {
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar;
        // Stars the save already had are no part of this career's pace.
        if (_stars.Count == 0)
            for (var h = 0; h < stars.Count; h++) _stars[h] = stars[h];
        for (var h = 0; h < stars.Count; h++)
        {
            var had = _stars.GetValueOrDefault(h);
            for (var s = had + 1; s <= stars[h]; s++) StarMinutes.Add(($"hotel{h}_star{s}_min", Now / 60));
            _stars[h] = Math.Max(had, stars[h]);
        }
    }
}
