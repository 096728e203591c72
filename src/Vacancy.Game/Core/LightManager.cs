using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// The hotel scene's lights: passes the clock's fraction of the day to the scene's colour controller,
/// and tells whether it is the guests' sleeping time (strictly between 02:00 and 07:30).
/// </summary>
public sealed class LightManager : Component
{
    public const int SleepMinute = 2 * 60;
    public const int WakeUpMinute = 7 * 60 + 30;

    public static GameTime WakeUpTime { get; } = new(7, 30);
    public static GameTime SleepTime { get; } = new(2, 0);

    static LightManager() => GameStatics.Register(() => Instance = null);

    public static LightManager? Instance { get; private set; }

    public LightColorController? m_LightController { get; private set; }

    bool _listening;

    protected override void Awake()
    {
        Instance = this;
        m_LightController = FindController(GameObject.Scene);
    }

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        TimeManager.RefreshTimeHandle += RefreshTimeHandle;
    }

    protected override void OnDestroy()
    {
        if (_listening) TimeManager.RefreshTimeHandle -= RefreshTimeHandle;
        if (Instance == this) Instance = null;
    }

    /// <summary>The clock's report: the fraction of the day (minute of the day / 1440).</summary>
    public void RefreshTimeHandle(float dayFraction)
    {
        m_LightController ??= FindController(GameObject.Scene);
        m_LightController?.SetTime(dayFraction);
    }

    /// <summary>Whether the game clock's hour and minute lie strictly between 02:00 and 07:30.</summary>
    public static bool IsSleepTime() => IsSleepTime(WakeUpTime);

    /// <summary>The same test with another wake-up time.</summary>
    public static bool IsSleepTime(GameTime wakeUpTime) =>
        IsSleepTime(GameTime.Now.MinuteCountIgnoreDay, wakeUpTime.MinuteCountIgnoreDay);

    /// <summary>Whether a minute of the day lies strictly between 02:00 and the wake-up minute.</summary>
    public static bool IsSleepTime(int minuteOfDay, int wakeUpMinute = WakeUpMinute) =>
        minuteOfDay > SleepMinute && minuteOfDay < wakeUpMinute;

    /// <summary>The scene's one colour controller; a scene without one keeps its authored light.</summary>
    public static LightColorController? FindController(Scene scene) => scene.FindFirst<LightColorController>();
}
