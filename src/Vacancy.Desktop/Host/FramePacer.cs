using Vacancy.Engine.Timing;

namespace Vacancy.Desktop.Host;

/// <summary>Holds the loop to a frame rate by sleeping until each frame is due, never by spinning.</summary>
sealed class FramePacer(IHostClock clock, double framesPerSecond = 60)
{
    readonly double _period = 1.0 / framesPerSecond;
    double _due = clock.Now;

    public void WaitForNextFrame()
    {
        var wait = _due - clock.Now;
        if (wait > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(wait));
        // After a stall, start counting afresh instead of rushing to catch up.
        _due = Math.Max(_due + _period, clock.Now);
    }
}
