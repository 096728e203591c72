using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>
/// The static change channel. Delivery is synchronous, on the raiser's stack, in subscription order;
/// a listener that raises another change delivers it nested. A listener's exception stops the delivery
/// and reaches the raiser.
/// </summary>
public static class ChangeNotify
{
    /// <summary>A saved value changed: the kind and the changed record (or null).</summary>
    public static Action<ChangeNotifys, IBaseAttrs?>? DataModifyHandle;

    /// <summary>A full game hour passed.</summary>
    public static Action? TimeAlarm;

    /// <summary>The game clock reached a new day.</summary>
    public static Action? GameNewDay;

    /// <summary>Income and outcome of a skipped night.</summary>
    public static Action<double, double>? JumpNightIcome;

    static readonly object LanguageLock = new();
    static Action? languageModify;

    /// <summary>The game language changed; every text refreshes.</summary>
    public static event Action? LanguageModifyHandle
    {
        add { lock (LanguageLock) languageModify += value; }
        remove { lock (LanguageLock) languageModify -= value; }
    }

    static ChangeNotify() => GameStatics.Register(() =>
    {
        DataModifyHandle = null;
        TimeAlarm = null;
        GameNewDay = null;
        JumpNightIcome = null;
        languageModify = null;
    });

    public static void OnDataModifyHandle(ChangeNotifys kind, IBaseAttrs? record) => DataModifyHandle?.Invoke(kind, record);
    public static void OnLanguageModify() => languageModify?.Invoke();
    public static void OnTimeAlarm() => TimeAlarm?.Invoke();
    public static void OnGameNewDay() => GameNewDay?.Invoke();
    public static void OnJumpNightIcome(double income, double outcome) => JumpNightIcome?.Invoke(income, outcome);
}
