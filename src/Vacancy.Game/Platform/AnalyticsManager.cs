/*
 * Turns game happenings into analytics calls. A public event method gathers its values, usually
 * behind the prefix built from the current BeanManager state, and passes them through Send to the
 * phone side in Side. Values are identified by position alone, so adding, dropping or reordering
 * one changes the meaning of the event. With no Side set nothing is delivered, but the arguments
 * are still evaluated, so the game state an event reads must be available even then.
 */
using System.Globalization;
using Vacancy.Engine;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Platform;

/// <summary>
/// Analytics events and user properties. Each event is one call on the phone side named after the
/// event, with its values in a fixed order; most begin with the six-value prefix of <see cref="Prefix"/>.
/// </summary>
public static class AnalyticsManager
{
    /// <summary>The phone side that receives the events; none in a bare test.</summary>
    public static IPhoneSide? Side { get; set; }

    /// <summary>
    /// Runs once, on first use of the class, and hands GameStatics the action that drops the phone
    /// side.
    /// </summary>
    static AnalyticsManager() => Core.GameStatics.Register(() => Side = null);

    /// <summary>Counts sent as 32-bit integers, truncated toward zero and saturated at the ends.</summary>
    public static int ToInt(double v)
    {
        // NaN fails both range comparisons below and would reach the cast, so it is turned into 0
        // first. Examples of the rest: 3e9 gives 2147483647, and -2.7 gives -2.
        if (double.IsNaN(v)) return 0;
        if (v >= int.MaxValue) return int.MaxValue;
        if (v <= int.MinValue) return int.MinValue;
        return (int)Math.Truncate(v);
    }

    /// <summary>
    /// An array from Prefix is taken as the whole value list rather than nested as a single value,
    /// so prefixed and plain events both arrive flat.
    /// </summary>
    static void Send(string method, params object?[] values) => Side?.Analytics(method, values);

    /// <summary>
    /// Scenes count from zero and hotel numbers from one, so scene 0 is sent as "01".
    /// </summary>
    static string HotelNumber(int scene) => (scene + 1).ToString("00", CultureInfo.InvariantCulture);
    /// <summary>
    /// Without player data the star reads "00"; with it, the scene must be a valid index into
    /// PlayerHotelStar.
    /// </summary>
    static string Star(int scene) => (BeanManager.GetData<PlayerAttribute>()?.PlayerHotelStar[scene] ?? 0).ToString("00", CultureInfo.InvariantCulture);
    /// <summary>
    /// Five digits is a minimum width, not a limit: 120 becomes "00120", but 123456 keeps six
    /// digits and lengthens the Process text. For scene 0 with star 3 and 120 points, Process gives
    /// "01010300120".
    /// </summary>
    static string Points(int scene) => ToInt(BeanManager.GetHotelFinishPoint(scene)).ToString("00000", CultureInfo.InvariantCulture);

    /// <summary>"01", hotel number, star and finish points of one hotel, joined.</summary>
    public static string Process(int scene) => "01" + HotelNumber(scene) + Star(scene) + Points(scene);

    static int LatestScene()
    {
        // The last entry of the opened list counts as the latest hotel; while the list is empty,
        // the current one stands in.
        var opened = BeanManager.OpenedScene;
        return opened.Count > 0 ? opened[^1] : BeanManager.CurrentScene;
    }

    /// <summary>Latest process, current process, model, hotel number, finish points, star.</summary>
    static object?[] Prefix(params object?[] rest)
    {
        var cur = BeanManager.CurrentScene;
        var head = new object?[] { Process(LatestScene()), Process(cur), "01", HotelNumber(cur), Points(cur), Star(cur) };
        // The event's own values follow the six head values in one flat array, so Event_FPS sends
        // eight values and Event_starup exactly six.
        return [.. head, .. rest];
    }

    /// <summary>
    /// Balances are read when the event is sent, so whether one shows the amount before or after a
    /// change depends on when the caller reports it.
    /// </summary>
    static int Gems => ToInt(BeanManager.PlayerGems);
    static int Dollars => ToInt(BeanManager.PlayerDollars(BeanManager.CurrentScene));
    static int Tickets => BeanManager.PlayerAdRoll;

    /// <summary>A frame-rate report, with the guests in the hotel at the moment.</summary>
    public static void Event_FPS(string fps)
    {
        Log.Info("======> " + fps + " <======");
        Send("Event_FPS", Prefix(fps, Hotel.Characters.GuestsManager.GetGuestsCount()));
    }

    public static void Event_starup() => Send("Event_starup", Prefix());
    public static void Event_enterhotel() => Send("Event_enterhotel", Prefix());

    /// <summary>
    /// Goes out without the prefix: neither process text is included, and the values describe the
    /// current hotel only.
    /// </summary>
    public static void Event_hotelenter()
    {
        var cur = BeanManager.CurrentScene;
        Send("Event_hotelenter", "01", HotelNumber(cur), Points(cur), Star(cur), Gems, Dollars);
    }

    public static void Event_build(string buildName, BuildAction action, int buildTime)
    {
        Log.Info($"buildName={buildName}   BuildAction={action}   buildTime={buildTime}");
        Send("Event_build", Prefix(buildName, action.ToString(), Gems, Dollars, Tickets, buildTime));
    }

    public static void Event_up_build(UpType type, string buildName, string groupId) =>
        Send("Event_up_build", Prefix(type.ToString(), buildName, groupId, Gems, Dollars, Tickets));

    public static void Event_cashget(int amount, ResType kind) =>
        Send("Event_cashget", Prefix(Gems, Dollars, amount, AnalyticsNames.Of(kind)));

    public static void Evnet_gold_ticketget(ResType kind, int amount) =>
        Send("Evnet_gold_ticketget", Prefix(AnalyticsNames.Of(kind), amount, ToInt(BeanManager.PlayerGoldRoll)));

    public static void Event_ticketget(string purchaseId, int amount, ResType kind) =>
        Send("Event_ticketget", Prefix(purchaseId, amount, AnalyticsNames.Of(kind), Tickets));

    /// <summary>
    /// The kind is translated by AnalyticsNames.Of here, while the overload taking a string sends
    /// its text unchanged.
    /// </summary>
    public static void Event_ticketuse(ResType kind) => Send("Event_ticketuse", Prefix(AnalyticsNames.Of(kind), Tickets));
    public static void Event_ticketuse(string kind) => Send("Event_ticketuse", Prefix(kind, Tickets));

    /// <summary>
    /// The leading null holds a position of its own after the prefix; removing it would shift the
    /// kind, amount and balances by one.
    /// </summary>
    public static void Event_gemget(ResType kind, int amount) =>
        Send("Event_gemget", Prefix(null, AnalyticsNames.Of(kind), amount, Gems, Tickets));

    public static void Event_gemuse(ResType kind, int amount) =>
        Send("Event_gemuse", Prefix(AnalyticsNames.Of(kind), amount, Gems));

    /// <summary>
    /// A null platform is sent as empty text, which happens when the advert button is shown before
    /// the phone side has named its platform.
    /// </summary>
    public static void Event_video_ads(AdsPage page, string? platform, AdsStatus status) =>
        Send("Event_video_ads", Prefix(page.ToString(), platform ?? "", status.ToString()));

    public static void Event_timed_activity(int eventNumber, int rewardLevel, int getTimes, ResType rewardType) =>
        Send("Event_timed_activity", Prefix(eventNumber, rewardLevel, getTimes, AnalyticsNames.Of(rewardType)));

    public static void Event_guidance_click(int step)
    {
        var cur = BeanManager.CurrentScene;
        Send("Event_guidance_click", step, HotelNumber(cur), Points(cur), Star(cur));
    }

    public static void Event_guidance_closeapp(int step) => Send("Event_guidance_closeapp", Prefix(step));
    public static void Event_loading_complete() => Send("Event_loading_complete");
    public static void Event_daily_task(int taskId) => Send("Event_daily_task", Prefix(taskId));

    /// <summary>
    /// ResType.NULL means no unlock condition and is sent as empty text instead of its name.
    /// </summary>
    public static void Event_workspace(WorkAdjust adjust, string area, int workNum, ResType unlockCondition, int unlockNumber) =>
        Send("Event_workspace", Prefix(AnalyticsNames.Of(adjust), area, workNum,
            unlockCondition == ResType.NULL ? "" : AnalyticsNames.Of(unlockCondition), unlockNumber, Gems, Dollars));

    public static void Event_guest_perfect(string guestNum, int level, ResType kind) =>
        Send("Event_guest_perfect", Prefix(guestNum, level, AnalyticsNames.Of(kind), Gems, Dollars));

    public static void Event_hotel_starup() => Send("Event_hotel_starup", Prefix(Gems, Dollars));
    public static void Event_board(EventGame what, int count) => Send("Event_board", Prefix(what.ToString(), count));

    /// <summary>Reports an error; safe from any thread, as it reads no game state and the log is locked.</summary>
    public static void Event_CrashLog(string text)
    {
        Log.Info("------> " + text + " <------");
        Side?.Analytics("Event_CrashLog", [text]);
    }

    public static void OnEvent(string eventName, string eventValue, string token) => Send("OnEvent", eventName, eventValue, token);

    public static void Event_UserAdd(UserAdd property, object value)
    {
        // Relies on total_unlock_hotel2 being the highest value that is reported.
        if ((int)property > (int)UserAdd.total_unlock_hotel2) return;
        // Conversion uses the invariant culture, so the text "1.5" reads the same in every locale
        // and is sent as 1. A null value counts as 0, and text that is not a number throws.
        Send("Event_UserAdd", property.ToString(), ToInt(Convert.ToDouble(value, CultureInfo.InvariantCulture)));
    }

    public static void Evnet_UserSet(UserSet property, object value)
    {
        // The property picks the event and its payload: a number, a bare name for the dates, or a
        // process text. Only the numeric case reads the value argument, and a property matching no
        // case sends nothing.
        switch (property)
        {
            case <= UserSet.last_ssrcard_number:
                Send("Event_UserSet", property.ToString(), ToInt(Convert.ToDouble(value, CultureInfo.InvariantCulture)));
                break;
            case UserSet.last_unlock_hotel1_date or UserSet.last_unlock_hotel2_date:
                Send("Event_UserSetDate", property.ToString());
                break;
            // Both process properties send the process of the hotel current at this moment,
            // whatever the caller passed.
            case UserSet.last_process or UserSet.last_process_hotel1:
                Send("Event_UserSet", property.ToString(), Process(BeanManager.CurrentScene));
                break;
        }
    }

    public static void Evnet_UserSetOnce(UserSetOnce property, object value)
    {
        // Properties past first_hotel2_date are dropped; for the others only the name is sent, and
        // the value argument is ignored.
        if ((int)property > (int)UserSetOnce.first_hotel2_date) return;
        Send("Event_UserSetOnceDate", property.ToString());
    }
}
