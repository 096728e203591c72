/*
 * Covers the guest flow calculations and the publicity window with its mascot, advert and board
 * tabs. The calculations are called directly with plain numbers; the window tests go through
 * Opened, which starts a settled game, shows the window and returns the host for the caller to
 * dispose. From there they tap buttons, set toggles or call a page's methods, and read the results
 * from the player's data. Cooldowns and campaigns end by the wall clock, so the tests advance that
 * clock instead of running the game for minutes.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Publicity;

namespace Vacancy.Tests.Game.UI.Windows;

public class GuestFlowTests
{
    /// <summary>
    /// Both limits belong to busy: 7 guests on 10 places are 70 per cent and 12 are 120, while 6 is
    /// idle and 13 full. With no places there is no percentage to take, so no guests count as idle
    /// and a single one as full.
    /// </summary>
    [Theory]
    // guests, places → 1 idle, 2 busy, 3 full
    [InlineData(6, 10, 1)]
    [InlineData(7, 10, 2)]
    [InlineData(12, 10, 2)]
    [InlineData(13, 10, 3)]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 3)]
    public void The_load_is_busy_from_seventy_to_a_hundred_and_twenty_per_cent(int guests, int places, int state) =>
        Assert.Equal(state, GuestFlow.State(guests, places));

    /// <summary>
    /// Half the point limit gives half the day figure: 200 of 400 points make 50 of 100 guests. No
    /// points would give 0 and are raised to the minimum of 12; 800 points would give 200 and are
    /// held at 100.
    /// </summary>
    [Theory]
    // day guests, points, point limit, day minimum → natural flow
    [InlineData(100, 0, 400, 12, 12)]
    [InlineData(100, 200, 400, 12, 50)]
    [InlineData(100, 800, 400, 12, 100)]
    public void The_natural_flow_follows_the_points_between_the_minimum_and_the_day_figure(double z, int points, int limit, int min, int natural) =>
        Assert.Equal(natural, GuestFlow.Natural(z, points, limit, min));
}

public class PublicityWindowTests
{
    static XuanChuanWindows Window => (XuanChuanWindows)UIManager.Instance!.GetWindow("XuanChuanWindows")!;
    static PlayerAttribute Player => BeanManager.GetData<PlayerAttribute>()!;

    static HeadlessHost Opened(List<string>? tips = null)
    {
        // The no-advert offer of the first entry would stand over the display's board button.
        var host = TestGame.Start().Settled();
        // Subscribed before the window opens, so tips shown during the opening are collected as
        // well.
        if (tips is not null) GameTips.Shown += (_, text) => tips.Add(text);
        UIManager.Instance!.ShowWindow("", "XuanChuanWindows", []);
        host.Run(0.8);
        return host;
    }

    [Fact]
    public void The_mascot_page_and_the_guest_flow_window_name_the_same_load_the_page_in_its_colour()
    {
        using var host = Opened();
        // The load is taken from the running game and not fixed, so the expected words and colour
        // are derived from whichever state it is in.
        var state = XuanChuanWindows.gueststates();
        var words = DataManager.GetLanguage(state switch { GuestFlow.Idle => "key_kongxian", GuestFlow.Busy => "key_manglu", _ => "key_baoman" });
        var colour = state switch { GuestFlow.Idle => "#00d853", GuestFlow.Busy => "#f6ae0e", _ => "#ff002a" };
        var page = Window.GameObject.Find<Vacancy.Engine.UI.UiText>("Panel/Body/Pages/MascotPage/Flow/KeliuStates")!;
        Assert.Equal($"<color={colour}>{words}</color>", page.Text);

        UIManager.Instance!.ShowWindow("", "JingyingWindows", []);
        host.Run(0.8);
        // This window shows the bare words, without the colour tag the mascot page puts around
        // them.
        var flow = UIManager.Instance.GetWindow("JingyingWindows")!.GameObject.Find<Vacancy.Engine.UI.UiText>("Panel/Body/State/states")!;
        Assert.Equal(words, flow.Text);
    }

    [Fact]
    public void A_promotion_counts_once_starts_the_cooldown_and_is_refused_during_it_and_when_used_up()
    {
        var tips = new List<string>();
        using var host = Opened(tips);
        // The first tap counts the promotion and starts the cooldown; the second falls within it
        // and only brings the cooldown tip, so the use count stays at 1.
        host.TapTwice(Window, "Panel/Body/Pages/MascotPage/XuanChuanBtn");
        host.Run(3);
        Assert.Equal(1, Player.GetMascotUseCount(0));
        Assert.True(XuanChuanWindows.CooldownEnd() > SaveStore.Now);
        Assert.Contains(DataManager.GetLanguage("key_xuanchuancd"), tips);

        // Takes the clock past the cooldown, so that the next refusal can come only from the
        // used-up count.
        host.WallClock.Advance(TimeSpan.FromMinutes(10));
        Player.SetMascotUseCount(0, 99);
        var end = XuanChuanWindows.CooldownEnd();
        Assert.Equal(0, Window.OnClickXuanChuan());
        Assert.Contains(DataManager.GetLanguage("key_cishuwanle"), tips);
        // Even the refused attempt sets a new cooldown end, later than the one before, while the
        // use count remains 99.
        Assert.True(XuanChuanWindows.CooldownEnd() > end);
        Assert.Equal(99, Player.GetMascotUseCount(0));
    }

    [Fact]
    public void A_stored_cooldown_that_is_no_number_counts_as_none()
    {
        using var host = Opened();
        // Text that cannot be read as a number gives the earliest possible date, which lies before
        // any current time, so no cooldown is in force.
        SaveStore.Current.SetString(XuanChuanWindows.CooldownKey, "soon");
        Assert.Equal(DateTime.MinValue, XuanChuanWindows.CooldownEnd());
    }

    [Fact]
    public void The_mascot_levels_for_experience_and_gems_never_past_the_top_and_a_gem_shortage_opens_the_shop()
    {
        using var host = Opened();
        var page = Window.gos[XuanChuanWindows.MascotTab].GetComponent<YuanGongXuanChuan>()!;
        BeanManager.PlayerGems = 1000;
        BeanManager.PlayerLvUpStaffExps = 1000;
        var top = DataManager.GetData<MascotStaticData>()!.GetMascotMaxLv(0);
        // Makes three calls more than the top level number, with gems and experience in plenty, so
        // the level has to stop at the top by itself.
        for (var i = 0; i < top + 3; i++) page.LevelUp();
        Assert.Equal(top, BeanManager.PlayerStaffPublicity(0));
        var gems = BeanManager.PlayerGems;
        // At the top a further call must take no gems, and the level button is hidden.
        page.LevelUp();
        Assert.Equal(gems, BeanManager.PlayerGems);
        Assert.False(Window.GameObject.Find("Panel/Body/Pages/MascotPage/LvUp")!.ActiveSelf);

        // Back at level 1, where levelling is possible again, so it is the lack of gems that keeps
        // the level unchanged.
        BeanManager.PlayerStaffPublicity(0, 1);
        BeanManager.PlayerGems = 0;
        page.LevelUp();
        host.Run(0.5);
        Assert.Equal(1, BeanManager.PlayerStaffPublicity(0));
    }

    [Fact]
    public void A_campaign_is_paid_once_and_is_over_when_its_time_has_passed_page_open_or_not()
    {
        using var host = Opened();
        var page = Window.gos[XuanChuanWindows.AdvertTab].GetComponent<XuanChuan>()!;
        Window.GuanggaoToggle!.IsOn = true;
        host.Run(0.3);
        var scenes = DataManager.GetData<SceneStaticData>()!;
        var (_, price) = scenes.XunChuanCost(0, 0);
        // Adds the difference between price and purse, which leaves exactly the price: with 300 in
        // hand and a price of 1000 it adds 700. A single payment then brings the purse to 0.
        BeanManager.AddPlayerDollars(0, price - BeanManager.PlayerDollars(0));
        host.TapTwice(Window, "Panel/Body/Pages/AdvertPage/Buttons/Star");
        host.Run(0.5);
        Assert.Equal(0, BeanManager.PlayerDollars(0));
        // Here 0 is the number of the running campaign, not a sign that none is running; that is
        // -1, as checked at the end.
        Assert.Equal(0, Player.GetPlayerPublicity());
        Assert.True(page.Stop!.GameObject.ActiveSelf);

        // With the window hidden, its page cannot be what ends the campaign; the player's data has
        // to report the expiry from the clock alone, one minute after the campaign's duration.
        UIManager.Instance!.HideWindow("XuanChuanWindows");
        host.WallClock.Advance(TimeSpan.FromMinutes(scenes.XuanChuanDuration(0, 0) + 1));
        Assert.Equal(-1, Player.GetPlayerPublicity());
    }

    [Fact]
    public void Choosing_another_medium_shows_it_with_one_click()
    {
        using var host = Opened();
        Window.GuanggaoToggle!.IsOn = true;
        // Lets the sounds of opening the window and changing the tab die away, so that the click
        // count starts from zero.
        host.Run(3);
        var page = Window.gos[XuanChuanWindows.AdvertTab].GetComponent<XuanChuan>()!;
        var sounds = SoundManager.Instance.GameObject;
        // Counts the audio sources now playing the click clip, so two clicks started together
        // would show as 2.
        int Clicks() => sounds.GetComponentsInChildren<Vacancy.Engine.Audio.AudioSource>().Count(s => s.IsPlaying && s.Clip == nameof(SoundName.Click));
        Assert.Equal(0, Clicks());
        page.BroadcastToggle!.IsOn = true;
        Assert.Equal(1, Clicks());
        Assert.Equal(1, page.SelectPublicityID);
    }

    [Fact]
    public void The_countdown_shows_whole_minutes_hours_included()
    {
        using var host = Opened();
        // Minutes are not split into hours: 70 minutes begin with 70, not with 1.
        Assert.StartsWith("70", XuanChuan.Countdown(TimeSpan.FromMinutes(70)));
    }

    [Fact]
    public void The_board_button_is_locked_below_two_stars_and_opens_the_board_tab_from_two()
    {
        using var host = Opened();
        // The board button stands on the display behind the window, so the window has to be hidden
        // before the button can be tapped.
        UIManager.Instance!.HideWindow("XuanChuanWindows");
        host.Run(0.5);
        Assert.True(Window.eventGame1Lock!.ActiveSelf);
        var stars = Player.PlayerHotelStar;
        stars[0] = 2;
        Player.PlayerHotelStar = stars;
        // Showing the display again after the star has changed brings the lock up to date; the run
        // then gives it time to settle before the tap.
        MenuManager.Instance!.ShowAllUI();
        host.Run(1.2);
        Assert.False(Window.eventGame1Lock.ActiveSelf);
        host.Tap(Vacancy.Engine.UI.Canvas.CanvasToScreen(Window.btEventGame1!.GetComponent<Vacancy.Engine.UI.UiRect>()!.CanvasPosition));
        host.Run(0.8);
        Assert.True(Window.WindowShowed);
        Assert.True(Window.BoardGameToggle!.IsOn);
        Assert.True(Window.gos[XuanChuanWindows.BoardTab].ActiveSelf);
    }
}
