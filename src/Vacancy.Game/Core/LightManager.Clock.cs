namespace Vacancy.Game.Core;

/// <summary>The light manager's side of the game clock.</summary>
public sealed partial class LightManager
{
    public static GameTime WakeUpTime { get; } = new(7, 30);
    public static GameTime SleepTime { get; } = new(2, 0);

    /// <summary>Whether the game clock's hour and minute lie strictly between 02:00 and 07:30.</summary>
    public static bool IsSleepTime() => IsSleepTime(WakeUpTime);

    /// <summary>The same test with another wake-up time.</summary>
    public static bool IsSleepTime(GameTime wakeUpTime) =>
        IsSleepTime(GameTime.Now.MinuteCountIgnoreDay, wakeUpTime.MinuteCountIgnoreDay);

    partial void ListenToClock(bool on)
    {
        if (on) TimeManager.RefreshTimeHandle += RefreshTimeHandle;
        else TimeManager.RefreshTimeHandle -= RefreshTimeHandle;
    }
}
