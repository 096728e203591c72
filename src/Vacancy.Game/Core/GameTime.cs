using Vacancy.Engine;

namespace Vacancy.Game.Core;

/// <summary>
/// A time of the game's day. The clock runs at <see cref="TimeMultiple"/> game minutes per real
/// second from <see cref="StartGameTime"/> at the real instant <see cref="StartTime"/>. Real time is
/// the host's monotonic clock, so changing the computer's clock never turns the game clock back.
/// </summary>
public sealed class GameTime : IComparable<GameTime>
{
    public const double TimeMultiple = 2.0;
    public const int MinutesPerDay = 1440;

    static GameTime() => GameStatics.Register(() => { StartTime = 0; StartGameTime = new GameTime(); _now = null; });

    public GameTime() { }
    public GameTime(int hour, int minute) { Hour = hour; Minute = minute; }
    public GameTime(int day, int hour, int minute) { Day = day; Hour = hour; Minute = minute; }

    public int Day { get; private set; }
    public int Hour { get; private set; }
    public int Minute { get; private set; }

    /// <summary>Monotonic seconds (host clock) at which the game time equals <see cref="StartGameTime"/>.</summary>
    public static double StartTime { get; set; }

    public static GameTime StartGameTime { get; set; } = new();

    /// <summary>The host's monotonic clock in seconds.</summary>
    public static double RealNow => Runtime.IsRunning ? Runtime.Current.Host.Clock.Now : 0;

    /// <summary>
    /// Restarts the clock so that it reads day 0 plus <paramref name="secondsBeforeNow"/> × 2 minutes:
    /// 230 s gives 07:40, 390 s gives 13:00.
    /// </summary>
    public static void Restart(double secondsBeforeNow)
    {
        StartTime = RealNow - secondsBeforeNow;
        StartGameTime = new GameTime();
    }

    /// <summary>Moves the real start instant; moving it back by s seconds advances the clock by 2s minutes.</summary>
    public static void MoveStartTime(double seconds) => StartTime += seconds;

    /// <summary>
    /// The clock's reading. It is asked many times a frame but moves only once a game minute, so the
    /// last reading is handed out again until it does; a time is never changed once made.
    /// </summary>
    public static GameTime Now
    {
        get
        {
            var minutes = (int)Math.Truncate(TimeMultiple * (RealNow - StartTime));
            if (_now is not { } last || last.Minutes != minutes || !ReferenceEquals(last.From, StartGameTime))
                _now = last = (StartGameTime, minutes, StartGameTime + minutes);
            return last.Time;
        }
    }

    static (GameTime From, int Minutes, GameTime Time)? _now;

    public int MinuteCount => Day * MinutesPerDay + Hour * 60 + Minute;
    public int MinuteCountIgnoreDay => Hour * 60 + Minute;

    public static GameTime MinutesToGameTime(int minutes)
    {
        var day = minutes / MinutesPerDay;
        return new GameTime(day, minutes / 60 - day * 24, minutes % 60);
    }

    /// <summary>Adds minutes, carrying into hours and days; a negative sum is left as it is.</summary>
    public static GameTime operator +(GameTime a, int minutes)
    {
        var t = new GameTime(a.Day, a.Hour, a.Minute + minutes);
        if (t.Minute >= 60)
        {
            t.Hour += t.Minute / 60;
            t.Minute %= 60;
        }
        if (t.Hour > 23)
        {
            t.Day += t.Hour / 24;
            t.Hour %= 24;
        }
        return t;
    }

    /// <summary>Minutes between two times of day; the day is ignored, so it may be negative.</summary>
    public static int operator -(GameTime a, GameTime b) => (a.Hour - b.Hour) * 60 + a.Minute - b.Minute;

    // Comparisons look at the time of day only; CompareTo counts the day too.
    public static bool operator <(GameTime a, GameTime b) => a.Hour < b.Hour || (a.Hour == b.Hour && a.Minute < b.Minute);
    public static bool operator >(GameTime a, GameTime b) => b < a;
    public static bool operator >=(GameTime a, GameTime b) => !(a < b);
    public static bool operator <=(GameTime a, GameTime b) => !(b < a);

    public static bool operator ==(GameTime? a, GameTime? b)
    {
        if (a is null || b is null) return a is null && b is null;
        return !(a < b) && !(b < a);
    }

    public static bool operator !=(GameTime? a, GameTime? b) => !(a == b);

    public int CompareTo(GameTime? other) => other is null ? 1 : Math.Sign(MinuteCount - other.MinuteCount);

    public bool Equals(GameTime? other) => other is not null && Day == other.Day && Hour == other.Hour && Minute == other.Minute;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => ((Day * 397) ^ Hour) * 397 ^ Minute;

    public override string ToString() => $"{Hour:D2}:{Minute:D2}";
}
