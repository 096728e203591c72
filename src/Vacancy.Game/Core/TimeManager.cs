using System.Collections;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Core;

/// <summary>
/// The hotel scene's clock service: once a second it sends the fraction of the day to the lights
/// and runs the opening-hours pass; it also skips the night.
/// </summary>
public sealed class TimeManager : Component
{
    public const float DayMinute = GameTime.MinutesPerDay;

    static TimeManager() => GameStatics.Register(() =>
    {
        RefreshTimeHandle = null;
        NoParRefreshTimeHandle = null;
        OpeningHoursPass = null;
        isJumpNextDay = false;
    });

    /// <summary>Every second, with the fraction of the day (the lights listen).</summary>
    public static Action<float>? RefreshTimeHandle;

    /// <summary>Every second (countdowns listen).</summary>
    public static Action? NoParRefreshTimeHandle;

    /// <summary>The building registry's opening-hours pass, run every second once the staff tutorial is done.</summary>
    public static Action? OpeningHoursPass;

    /// <summary>Set by the night skip; the next opening-hours pass reads and clears it.</summary>
    public static bool isJumpNextDay;

    public static TimeManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start() => StartRoutine(Refresh());

    IEnumerator Refresh()
    {
        while (true)
        {
            if (GuideManager.Instance.IsFinish(GuideManager.GUIDTYPE.STAFF))
            {
                RefreshTimeHandle?.Invoke(GameTime.Now.MinuteCountIgnoreDay / DayMinute);
                OpeningHoursPass?.Invoke();
            }
            NoParRefreshTimeHandle?.Invoke();
            yield return Wait.Seconds(1f);
        }
    }

    /// <summary>Real seconds that skipping the night moves the clock by, to land on 07:30.</summary>
    public static int GetJumpSecond()
    {
        var now = GameTime.Now;
        var morning = new GameTime(7, 30);
        return now.Hour < 10
            ? (morning - now) / 2
            : (GameTime.MinutesPerDay - now.MinuteCountIgnoreDay + morning.MinuteCountIgnoreDay) / 2;
    }

    public static void JumpNextDay630()
    {
        isJumpNextDay = true;
        GameTime.MoveStartTime(-GetJumpSecond());
    }

    /// <summary>Moves the clock to a time of the same day (the debug window's jumps).</summary>
    public static void JumpTo(int hour, int minute)
    {
        var d = new GameTime(hour, minute) - GameTime.Now;
        GameTime.MoveStartTime(d / -2);
    }

    public static void SetTimeToMorning() => JumpTo(6, 30);
    public static void SetTimeToNight() => JumpTo(23, 30);
}
