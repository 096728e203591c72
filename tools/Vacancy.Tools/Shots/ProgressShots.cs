/*
 * Registers a shot for each progress window and one for the task-finished banner. Each shot boots
 * the hotel, writes the state it wants into the shared save data or the day's running figures,
 * opens the window by name, lets it run for a set time and captures it. The helpers that fill in
 * state work on whatever hotel is booted at that moment, so they must run after the boot; that is
 * why they are passed as delegates and not called while registering.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tools.Shots;

/// <summary>The star, points, task, activity and accounts windows, each filled as a player in mid-game sees it.</summary>
public static class ProgressShots
{
    public static void Register()
    {
        Window("window_star", "HotelStarWindow", () => Stars(2, 1, 120));
        Window("window_star0", "HotelStarWindow", () => Stars(0, 0, 30));
        Window("window_star5", "HotelStarWindow", () => Stars(5, 4, 400));
        // The same window and state are taken at three moments of its opening: settled at 4
        // seconds, and on the way there at 2.2 and 1.9. A change to the timing of that animation
        // means choosing these numbers again.
        Window("window_newstar", "HotelNewStarWindow", () => Stars(3, 2, 200), settle: 4f);
        Window("window_newstar_fly", "HotelNewStarWindow", () => Stars(3, 2, 200), settle: 2.2f);
        Window("window_newstar_burst", "HotelNewStarWindow", () => Stars(3, 2, 200), settle: 1.9f);
        Window("window_starlvup", "HotelStarLvUpWindow", () => { }, args: () => ["17,18"]);
        Window("window_finishpoint", "FinishPointWindow", () => Points(130, claimed: 1));
        Window("window_settlement", "SettlementWindow", Yesterday, settle: 4f);
        Window("window_statistics", "StatisticalWindow", Yesterday, args: () => [1]);
        Window("window_statistics_yesterday", "StatisticalWindow", Yesterday, args: () => [1, true]);
        Window("window_campaigns", "StatisticalWindow", () => { }, args: () => [0]);
        Window("window_guestflow", "JingyingWindows", () => { });
        Window("window_activity", "TimedActivityWindow", () => Activity(showHowTo: false));
        Window("window_activity_howto", "TimedActivityWindow", () => Activity(showHowTo: true));
        Window("window_tasks", "TaskListWindow", () => FinishTasks(1));
        Window("window_taskfinish", "TaskFinishWindow", () => { }, args: () => [Tasks[0]]);
        // The banner of a task just finished, with one of the longest titles.
        Shots.Register("hud_taskbanner", ctx =>
        {
            // The banner belongs to the display and is not opened by window name, so this shot
            // does its own boot, run and capture instead of going through Window.
            WindowShots.BootHotel(ctx);
            Vacancy.Game.UI.Hud.TaskFinish.Instance!.ShowTaskFinishTips(Tasks[0]);
            ctx.Run(0.6f);
            ctx.Capture();
        });
    }

    /// <summary>
    /// Registers one shot; nothing here runs until the shot is taken. The arguments come from a
    /// function called after the boot and after prepare, since some, such as Tasks[0], are read
    /// from the booted hotel's data. A null args opens the window with an empty argument list.
    /// </summary>
    static void Window(string shot, string window, Action prepare, Func<object[]>? args = null, float settle = 0.8f) => Shots.Register(shot, ctx =>
    {
        WindowShots.BootHotel(ctx);
        prepare();
        UIManager.Instance!.ShowWindow("", window, args?.Invoke() ?? []);
        ctx.Run(settle);
        ctx.Capture();
    });

    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;

    /// <summary>The first hotel at <paramref name="star"/> stars with rewards claimed up to <paramref name="claimed"/>.</summary>
    static void Stars(int star, int claimed, int points)
    {
        // Changes entry 0, the first hotel, and then assigns the list back so that the property's
        // setter runs as well. The list must already hold an entry for that hotel.
        var stars = Player.PlayerHotelStar;
        stars[0] = star;
        Player.PlayerHotelStar = stars;
        SaveStore.Current.SetInt(Vacancy.Game.UI.Windows.Stars.HotelStarWindow.ClaimedKey(0), claimed);
        BeanManager.SetHotelFinishPoint(0, points);
        BeanManager.PlayerKoubeis(0, 14);
    }

    /// <summary>
    /// Looked up afresh at each use, so it follows the hotel just booted. Callers that take entry 0
    /// need at least one task whose reward is still unclaimed.
    /// </summary>
    static List<MainTaskAttribute.MainTaskAttr> Tasks => BeanManager.GetData<MainTaskAttribute>()!.GetUnGetRewardTaskAttr(0);

    /// <summary>The first <paramref name="count"/> open tasks done and waiting for their rewards; the next half way.</summary>
    static void FinishTasks(int count)
    {
        var open = Tasks;
        // Goes one task past count, or stops at the end of a shorter list. With count 1, task 0 is
        // marked finished, task 1 is marked unfinished with its progress at 0, and later tasks
        // keep their state.
        for (var i = 0; i < open.Count && i <= count; i++)
        {
            open[i].FinishTask = i < count;
            if (i == count) open[i].ProgressVal = 0;
        }
    }

    /// <summary>A busy day behind the hotel and a quieter one under way.</summary>
    static void Yesterday()
    {
        var today = DynamicMemory.Instance;
        today.RoomIncome = 1860;
        today.BuilderIncome = 420;
        today.ParkInCome = 90;
        today.StaffWage = 300;
        today.BuilderUsedTime[0] = 14;
        today.BuilderUsedTime[1] = 9;
        today.ParkUsedTime = 6;
        DynamicMemory.YesterdayDatas = new DynamicMemory.YesterdayData(11, 5, 6, 0, 640, 250, 780, 160, 3120, [21, 15, 8, 0, 0, 0, 0]);
    }

    /// <summary>A period under way: five hours left, 40 happy guests, step 1 collected.</summary>
    static void Activity(bool showHowTo)
    {
        var state = BeanManager.GetData<TimeActivityAttribute>()!;
        state.IsFirst = true;
        state.CurrentStep = 1;
        state.SatisfactionCount = 40;
        // Counted from the save store's own clock, so five hours remain whatever time the game
        // believes it is.
        state.EndTime = SaveStore.Now + TimeSpan.FromHours(5);
        state.SetCanGetReward(1, false);
        state.SetIsGetReward(1, true);
        // The flag is 0 while the how-to is still to be shown and 1 once it has been, hence the
        // reversed choice.
        SaveStore.Current.SetInt(Vacancy.Game.UI.Windows.Activity.TimedActivityWindow.HowToFlag, showHowTo ? 0 : 1);
    }

    /// <summary>
    /// Here claimed counts rows of the points table, taken from its start, and not stars; the star
    /// rewards are set by the call to Stars, with 2 stars and 2 claimed. Fewer rows than claimed is
    /// harmless, as Take stops at the end.
    /// </summary>
    static void Points(int points, int claimed)
    {
        Stars(2, 2, points);
        BeanManager.SetHotelFinishPoint(0, points);
        var saved = BeanManager.GetData<FinishPointAttribute>()!;
        foreach (var row in Vacancy.Game.Data.Tables.DataManager.GetData<Vacancy.Game.Data.Tables.FinishPointStaticData>()!.GetAllFinishPoints(0).Take(claimed))
            saved.SetIsGetReward(row.ID, true);
    }
}
