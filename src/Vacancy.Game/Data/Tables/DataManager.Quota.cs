using Vacancy.Engine;

namespace Vacancy.Game.Data.Tables;

public sealed partial class DataManager
{
    static double yy;

    /// <summary>Seconds left in the current guest-refresh window; 0 opens a new one at the next refresh.</summary>
    public static double y
    {
        get => yy;
        set => yy = value;
    }

    /// <summary>
    /// How many guests to release at this spawn tick: today's pool spread over what is left of the
    /// refresh window, heavier towards its end, with a random share and the publicity bonus.
    /// </summary>
    public static int RefreshGusetCount(int sceneId)
    {
        var scenes = GetData<SceneStaticData>()!;
        var left = context.RefreshGuestsLeft();
        var (fMin, fMax) = scenes.GuestParaF(sceneId);
        if (left <= 0) return 0;

        var interval = scenes.GuestRefreshInvtervalTime(sceneId);
        var window = scenes.DayGuestRefreshAllTime(sceneId) * 0.5;
        var remaining = Math.Abs((yy == 0 ? window : yy) - interval);
        yy = remaining;
        // A window that is a whole number of intervals reaches 0 exactly: nothing is left to spread over.
        if (remaining <= 0 || interval <= 0) return 0;

        var refreshesLeft = remaining / interval;
        var refreshesInWindow = window / interval;
        var share = left / refreshesLeft * (2 - refreshesLeft / refreshesInWindow);
        var pick = Rand.Range((float)(share * fMin / 100), (float)(share * fMax / 100));
        var released = (int)Math.Round(pick, MidpointRounding.ToEven);
        context.SetGuestsLeft(left - released);
        var after = Math.Max(0, left - released);
        Log.Info($"guests left: {left} released: {released} interval: {interval} window left: {yy} clock: {context.ClockText}");

        var bonus = (int)MathF.Round(scenes.SceneGuest(context.CurrentScene, context.PublicityIndex) * released, MidpointRounding.ToEven);
        return Math.Min(released + bonus, after);
    }
}
