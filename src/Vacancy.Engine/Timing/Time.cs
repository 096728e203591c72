namespace Vacancy.Engine.Timing;

/// <summary>Frame timing, in seconds. Set by the runtime at the start of every frame.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Scaled seconds since the game started.</summary>
    public static double Elapsed { get; internal set; }

    /// <summary>Unscaled, monotonic seconds since the game started (from the host clock).</summary>
    public static double RealTime { get; internal set; }

    public static float DeltaTime { get; internal set; }
    public static float UnscaledDeltaTime { get; internal set; }
    public static long FrameCount { get; internal set; }

    /// <summary>True while fixed-step updates run; <see cref="DeltaTime"/> is then the fixed step.</summary>
    public static bool InFixedStep { get; internal set; }

    static float _scale = 1f;
    public static float TimeScale { get => _scale; set => _scale = value < 0 || float.IsNaN(value) ? 0 : value; }

    internal static void Reset()
    {
        Elapsed = RealTime = 0;
        DeltaTime = UnscaledDeltaTime = 0;
        FrameCount = 0;
        _scale = 1f;
        InFixedStep = false;
    }
}

/// <summary>The host's monotonic clock, in seconds. The window uses a stopwatch; tests step it by hand.</summary>
public interface IHostClock
{
    double Now { get; }
}

/// <summary>A clock moved by hand, for headless runs.</summary>
public sealed class ManualClock : IHostClock
{
    public double Now { get; set; }
    public void Advance(double seconds) => Now += seconds;
}

/// <summary>Wall-clock time of day, for the game's calendar (days away, daily resets).</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A calendar moved by hand, for tests.</summary>
public sealed class ManualWallClock(DateTime start) : IWallClock
{
    public DateTime UtcNow { get; set; } = start;
    public void Advance(TimeSpan by) => UtcNow += by;
}
