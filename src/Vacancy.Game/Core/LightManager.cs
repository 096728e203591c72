using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Core;

/// <summary>
/// The hotel scene's lights: passes the clock's fraction of the day to the scene's colour controller,
/// and tells whether it is the guests' sleeping time (strictly between 02:00 and 07:30).
/// </summary>
public sealed partial class LightManager : Component
{
    public const int SleepMinute = 2 * 60;
    public const int WakeUpMinute = 7 * 60 + 30;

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
        ListenToClock(true);
    }

    protected override void OnDestroy()
    {
        if (_listening) ListenToClock(false);
        if (Instance == this) Instance = null;
    }

    /// <summary>The clock's report: the fraction of the day (minute of the day / 1440).</summary>
    public void RefreshTimeHandle(float dayFraction)
    {
        m_LightController ??= FindController(GameObject.Scene);
        m_LightController?.SetTime(dayFraction);
    }

    /// <summary>Whether a minute of the day lies strictly between 02:00 and the wake-up minute.</summary>
    public static bool IsSleepTime(int minuteOfDay, int wakeUpMinute = WakeUpMinute) =>
        minuteOfDay > SleepMinute && minuteOfDay < wakeUpMinute;

    /// <summary>The scene's one colour controller; a scene without one keeps its authored light.</summary>
    public static LightColorController? FindController(Scene scene) => scene.FindFirst<LightColorController>();

    /// <summary>Subscribes to, or leaves, the clock's once-a-second report.</summary>
    partial void ListenToClock(bool on);
}
