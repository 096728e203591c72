/*
 * Checks what happens when the player enters a hotel: which one of the entry windows opens, what
 * is counted and reported, and what becomes of tutorials left half done. Each test prepares the
 * save inside the callback given to HotelUi, which runs before the canvas and window manager
 * exist, so the entry code finds the save already in place. It then runs frames and reads the
 * windows, the store and the recorded analytics.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Tests.Game.Core;

public class EntryTests
{
    /// <summary>
    /// The tests pass this list both to HotelUi, which builds a window for each name, and to
    /// Opened, which looks each one up. A name missing from the built windows would make the lookup
    /// fail.
    /// </summary>
    static readonly string[] FirstWindows = ["OffLineWindow", "NoAdsWindow", "SignInWindow", "BoardGameState"];

    /// <summary>
    /// Results come in the order of FirstWindows, not in the order of opening, so an expected array
    /// must follow that list.
    /// </summary>
    static string[] Opened(HotelUi ui) =>
        FirstWindows.Where(name => ui.Window(name).GameObject.ActiveSelf).ToArray();

    /// <summary>
    /// Writes the leave time of hotel 0 as now minus the span. A negative span therefore puts the
    /// leave time ahead of the clock.
    /// </summary>
    static void AwayFor(TimeSpan away) =>
        BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0, SaveStore.Now - away);

    [Fact]
    public void The_first_entry_reports_counts_the_visit_and_after_an_absence_opens_the_offline_report()
    {
        using var ui = new HotelUi(u => AwayFor(TimeSpan.FromHours(3)), windows: FirstWindows);
        ui.Run(1.3f);
        Assert.Equal(["OffLineWindow"], Opened(ui));
        Assert.Equal(1, BeanManager.GetData<SceneAttribute>()!.GetSceneEnterCount(0));
        Assert.Equal(1, ui.State.Store.GetInt("firstenter1"));
        // The tutorial close report is filtered out because it is tested separately below. The
        // other events must match in this order, with no extras.
        Assert.Equal(["Event_enterhotel", "Event_loading_complete", "Event_UserSetOnceDate"],
            ui.Analytics.Select(a => a.Method).Where(m => m is not "Event_guidance_closeapp").ToArray());
        Assert.True(UIManager.IsLoad);
    }

    /// <summary>A save with no leave time (the minimum date), or one ahead of the clock, has been away for no time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_leave_time_or_one_in_the_future_means_no_time_away_and_no_offline_report(bool future)
    {
        using var ui = new HotelUi(u =>
        {
            // A fresh save needs no preparation here, so this branch only proves that an unset
            // leave time reads as the minimum date.
            if (future) AwayFor(-TimeSpan.FromDays(3));
            else Assert.Equal(DateTime.MinValue, BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0));
        }, windows: FirstWindows);
        Assert.Equal(TimeSpan.Zero, BeanManager.GetData<SceneAttribute>()!.TimeAway(0, SaveStore.Now));
        ui.Run(1.3f);
        Assert.Equal(["NoAdsWindow"], Opened(ui));
    }

    [Fact]
    public void Away_exactly_five_minutes_the_first_no_advert_offer_opens_once_with_its_button()
    {
        // Five minutes is the edge: the offline report must stay closed at exactly this span.
        using var ui = new HotelUi(u => AwayFor(TimeSpan.FromMinutes(5)), windows: FirstWindows);
        var hud = new Vacancy.Engine.Scenes.GameObject("Hud").AddComponent<MenuPanel>();
        var button = new Vacancy.Engine.Scenes.GameObject("NoAds");
        // The button starts hidden, so finding it active at the end proves that the offer switched
        // it on.
        button.SetActive(false);
        hud.RightNoAdsPackageBtn = button;
        ui.Run(1.3f);
        Assert.Equal(["NoAdsWindow"], Opened(ui));
        Assert.Equal(1, ui.State.Store.GetInt("FIRSTSHOWNOADSPACKAGE"));
        Assert.True(button.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0, new string[0])]
    [InlineData(0, 1, new[] { "SignInWindow" })]
    [InlineData(1, 0, new[] { "SignInWindow" })]
    public void Sign_in_opens_once_the_first_hotel_has_a_star_or_in_a_later_hotel(int hotel, int star, string[] opened)
    {
        using var ui = new HotelUi(u =>
        {
            // Marking the advert offer as already shown keeps it from opening in place of the
            // sign-in window.
            u.State.Store.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
            BeanManager.CurrentScene = hotel;
            BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(hotel, SaveStore.Now);
            var player = BeanManager.GetData<PlayerAttribute>()!;
            // The star list is copied, changed and assigned back, so the change goes through the
            // property's setter. Index 0 is written in every row; the row for hotel 1 keeps it at
            // 0 to show that a later hotel needs no star there.
            var stars = player.PlayerHotelStar.ToList();
            stars[0] = star;
            player.PlayerHotelStar = stars;
        }, windows: FirstWindows);
        ui.Run(1.3f);
        Assert.Equal(opened, Opened(ui));
    }

    [Fact]
    public void Tutorials_a_quit_left_midway_are_reported_and_ended_except_the_three_that_wait()
    {
        using var ui = new HotelUi(u =>
        {
            // HotelUi has already marked all tutorials finished by now, so these three steps
            // overwrite that mark.
            u.State.Store.SetInt(GuideManager.Keys[(int)GuideManager.GUIDTYPE.TipBox], 4);
            u.State.Store.SetInt(GuideManager.Keys[(int)GuideManager.GUIDTYPE.Tramp], 3);
            u.State.Store.SetInt(GuideManager.Keys[(int)GuideManager.GUIDTYPE.PARKING], 1);
        }, windows: FirstWindows);
        ui.Frames(2);
        // The code is the last value of each report. One report is expected, since Tramp and
        // PARKING keep their steps and only TipBox is ended.
        var codes = ui.Analytics.Where(a => a.Method == "Event_guidance_closeapp").Select(a => a.Values[^1]).ToArray();
        Assert.Equal(["12004"], codes.Select(c => $"{c}").ToArray());
        var guide = GuideManager.Instance;
        Assert.True(guide.IsFinish(GuideManager.GUIDTYPE.TipBox));
        Assert.Equal(3, guide.GetGuideStep(GuideManager.GUIDTYPE.Tramp));
        Assert.Equal(1, guide.GetGuideStep(GuideManager.GUIDTYPE.PARKING));
    }
}
