/*
 * Pins down the game clock, which runs two game minutes for each real second, along with its
 * arithmetic and the night skip. A manual clock starting at 1000 seconds drives it, and since
 * GameTime's start values are static, each test sets those it relies on.
 */
using Vacancy.Engine;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;

namespace Vacancy.Tests.Game.Core;

public class GameTimeTests : IDisposable
{
    readonly ManualClock _clock = new() { Now = 1000 };
    readonly Runtime _runtime;

    public GameTimeTests() =>
        _runtime = Runtime.Start(new HostServices(_clock, new ManualWallClock(new DateTime(2026, 5, 1)), new SeededRandom(3)));

    public void Dispose() => _runtime.Shutdown();

    [Fact]
    public void Restart_reads_0740_and_runs_two_minutes_a_second()
    {
        // 230 seconds give 460 game minutes, which is 07:40. Another 10.6 seconds add 21.2
        // minutes, read as 08:01.
        GameTime.Restart(230);
        Assert.Equal("07:40", GameTime.Now.ToString());
        _clock.Advance(10.6);
        Assert.Equal("08:01", GameTime.Now.ToString());
        // Within a game minute the reading is handed out again; a new start moves it at once.
        var now = GameTime.Now;
        _clock.Advance(0.2);
        Assert.Same(now, GameTime.Now);
        GameTime.StartGameTime = new GameTime(2, 5, 0);
        Assert.Equal((2, 13, 1), (GameTime.Now.Day, GameTime.Now.Hour, GameTime.Now.Minute));
        // Moving the start 30 seconds back adds 60 game minutes, so 13:01 becomes 14:01.
        GameTime.MoveStartTime(-30);
        Assert.Equal("14:01", GameTime.Now.ToString());
    }

    [Fact]
    public void Arithmetic_and_comparisons_follow_the_clock_rules()
    {
        var t = new GameTime(23, 50) + 20;
        Assert.Equal((1, 0, 10), (t.Day, t.Hour, t.Minute));
        // Subtracting does not borrow from the hour: the minute field simply goes to -70.
        var back = new GameTime(10, 0) + -70;
        Assert.Equal((0, 10, -70), (back.Day, back.Hour, back.Minute));
        var m = GameTime.MinutesToGameTime(1505);
        Assert.Equal((1, 1, 5), (m.Day, m.Hour, m.Minute));
        // The operators compare only the time of day, while CompareTo also counts the day. Equals
        // on an object does not match equal values.
        Assert.True(new GameTime(1, 1, 0) < new GameTime(0, 23, 0));
        Assert.Equal(1, new GameTime(1, 1, 0).CompareTo(new GameTime(0, 23, 0)));
        Assert.Equal(-85, new GameTime(9, 15) - new GameTime(10, 40));
        Assert.True(new GameTime(0, 9, 15) == new GameTime(3, 9, 15));
        Assert.False(new GameTime(0, 9, 15).Equals((object)new GameTime(0, 9, 15)));
    }

    /// <summary>
    /// From 23:00 to 07:30 is 510 minutes, or 255 seconds. From 23:01 it is 254.5, cut to 254 whole
    /// seconds, which lands one minute short.
    /// </summary>
    [Theory]
    [InlineData(23, 0, 255, "07:30")]
    [InlineData(23, 1, 254, "07:29")]
    [InlineData(2, 0, 165, "07:30")]
    public void Night_skip_lands_on_half_past_seven(int hour, int minute, int seconds, string lands)
    {
        // Two game minutes pass per second, so halving the minutes since midnight gives how long
        // ago the clock must have started.
        GameTime.StartTime = _clock.Now - (hour * 60 + minute) / 2.0;
        GameTime.StartGameTime = new GameTime();
        Assert.Equal(seconds, TimeManager.GetJumpSecond());
        TimeManager.JumpNextDay630();
        Assert.Equal(lands, GameTime.Now.ToString());
        Assert.True(TimeManager.isJumpNextDay);
    }
}
