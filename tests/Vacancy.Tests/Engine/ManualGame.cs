using Vacancy.Engine;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine;

/// <summary>A running engine on a hand-moved clock. Any error logged while it runs fails the test.</summary>
sealed class ManualGame : IDisposable
{
    public readonly ManualClock Clock = new();
    public readonly Runtime Runtime;

    public ManualGame()
    {
        Log.ResetCounts();
        Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(1)));
        Runtime.Frame();
    }

    /// <summary>Lets <paramref name="seconds"/> pass, <paramref name="times"/> over, in frames of at most 50 ms.</summary>
    public void Step(float seconds, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var frames = Math.Max(1, (int)MathF.Ceiling(seconds / 0.05f - 1e-4f));
            for (var f = 0; f < frames; f++)
            {
                Clock.Advance(seconds / frames);
                Runtime.Frame();
            }
        }
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        var errors = Log.Snapshot().Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
        Assert.True(errors.Length == 0, "errors logged: " + string.Join("; ", errors));
    }
}
