using System.Diagnostics;
using Vacancy.Engine.Timing;

namespace Vacancy.Desktop.Host;

/// <summary>The window's monotonic clock: seconds since the game started.</summary>
sealed class StopwatchClock : IHostClock
{
    readonly Stopwatch _watch = Stopwatch.StartNew();
    public double Now => _watch.Elapsed.TotalSeconds;
}
