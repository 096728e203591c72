using System.Globalization;
using Vacancy.Engine;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;

namespace Vacancy.Game.Core;

public sealed partial class GameManager
{
    /// <summary>Seconds before now at which a fresh clock starts, so that it reads 07:40.</summary>
    public const double MorningStartSeconds = 230;

    /// <summary>Restarts the clock at 07:40 and goes to the target through the loading scene.</summary>
    public static void LoadScene(string sceneName)
    {
        if (IsHotelScene(ActiveSceneName)) StoreLeaveTime();
        GameTime.Restart(MorningStartSeconds);
        if (instance) instance!.GameTimeStart = true;
        CurrentScene = sceneName;
        Runtime.Current.World.LoadScene(nameof(SceneName.Loading));
    }

    static string ActiveSceneName => Runtime.Current.World.ActiveScene.Name;

    public static bool IsHotelScene(string name) =>
        name.StartsWith("Scene", StringComparison.Ordinal) && int.TryParse(name.AsSpan(5), NumberStyles.None, CultureInfo.InvariantCulture, out _);

    /// <summary>A pause reports the run's income and play time, then clears the play time.</summary>
    public void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus) return;
        AnalyticsManager.Event_cashget(AnalyticsManager.ToInt(BeanManager.InCome), ResType.online);
        AnalyticsManager.Event_UserAdd(UserAdd.total_onlinetime, (int)OnlineTime.TotalMinutes);
        OnlineTime = TimeSpan.Zero;
        var scene = BeanManager.CurrentScene;
        if (scene == 0) AnalyticsManager.Evnet_UserSet(UserSet.last_cash_hotel1, AnalyticsManager.ToInt(BeanManager.PlayerDollars(0)));
        else if (scene == 1) AnalyticsManager.Evnet_UserSet(UserSet.last_cash_hotel2, AnalyticsManager.ToInt(BeanManager.PlayerDollars(1)));
    }

    /// <summary>Focus loss saves everything once the records are loaded; in a hotel it also stores the leave time.</summary>
    void OnApplicationFocus(bool focused)
    {
        if (focused || !RecordsLoaded) return;
        OnApplicationPause(true);
        if (SaveEverything() is { } left) Log.Warning("leave time " + left.ToString(CultureInfo.InvariantCulture));
    }

    // Quitting saves quietly: closing the window is no loss of focus worth a line in the log.
    void OnApplicationQuit() => SaveEverything();

    /// <summary>Saves everything; the leave time stored when in a hotel, else null.</summary>
    DateTime? SaveEverything()
    {
        if (!RecordsLoaded) return null;
        var left = UIManager.Exists ? StoreLeaveTime() : null;
        BeanManager.SaveAll();
        Runtime.Current.GetService<Vacancy.Engine.Storage.IKeyValueStore>()?.FlushNow();
        return left;
    }

    static DateTime? StoreLeaveTime()
    {
        if (!BeanManager.Exists) return null;
        var now = Runtime.Current.Host.WallClock.UtcNow.ToLocalTime();
        BeanManager.GetData<SceneAttribute>()?.SceneLeaveHotelTime(BeanManager.CurrentScene, now);
        return now;
    }
}
