using Vacancy.Desktop.Rendering;
using Vacancy.Engine;
using Vacancy.Engine.Hosting;
using Vacancy.Game.Data.Tables;
using Vacancy.Tools.Play;

namespace Vacancy.Tests.Game.Hotel.Characters;

/// <summary>The first hotel laid out in code on the shipped tables, headless, with its watch kept every second.</summary>
sealed class HotelScene : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly PlayHotel Hotel;
    public readonly HotelWatch Watch;
    double _t;

    /// <param name="batches">Whether guests arrive by themselves; without, only those a test brings come.</param>
    /// <param name="tables">The tables to play on; the shipped ones by default.</param>
    /// <param name="leisure">Also the gym, pool, spa and tennis court.</param>
    public HotelScene(int startHour = 9, ulong seed = 1, bool batches = false, ITextResources? tables = null, bool leisure = false)
    {
        Log.ResetCounts();
        Host = new HeadlessHost(seed: seed);
        Hotel = PlayHotel.Build(Host.Runtime, tables ?? new ContentTextResources(ContentFolder.Locate()!), startHour, leisure);
        Watch = new HotelWatch(Hotel);
        Run(PlayRun.FrameSeconds);
        if (!batches) Hotel.Guests.SpawnGuestTime = float.MaxValue;
    }

    public void Run(double seconds)
    {
        for (var end = _t + seconds; _t < end; _t += PlayRun.FrameSeconds)
        {
            Host.Clock.Advance(PlayRun.FrameSeconds);
            Host.WallClock.Advance(TimeSpan.FromSeconds(PlayRun.FrameSeconds));
            Host.Runtime.Frame();
            if ((int)(_t + PlayRun.FrameSeconds) > (int)_t) Watch.Check(_t);
        }
        Assert.True(Watch.Faults.Count == 0, string.Join("\n", Watch.Faults));
    }

    public void RunUntil(Func<bool> done, double within, string what)
    {
        for (var waited = 0.0; waited < within; waited += 0.5)
        {
            if (done()) return;
            Run(0.5);
        }
        Assert.Fail($"{what} did not happen within {within} s");
    }

    public void Dispose()
    {
        Host.Runtime.Shutdown();
        var errors = Log.Snapshot().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
        Assert.True(errors.Length == 0, "errors logged: " + string.Join("; ", errors));
    }
}
