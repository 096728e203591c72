/*
 * Drives the main hotel display as a player would and checks its counters, side buttons, bubbles,
 * layout and reports. Most tests get a HotelUi and a MenuPanel from Display, passing a callback
 * when records must be in place before the panel starts. They then change a record, raise a
 * ChangeNotify event or tap a path, run frames so animations can finish, and read the panel's
 * objects. Much of the state is static, such as BeanManager, ChangeNotify and SaveStore, and the
 * HotelUi is disposed at the end of each test that makes one.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Data;
using Vacancy.Tests.Game.Core;

namespace Vacancy.Tests.Game.UI.Hud;

public class MenuPanelTests
{
    /// <summary>
    /// These names go to HotelUi when it is made. Tests look windows up by the same names through
    /// ui.Window, so a test that needs another window has to add it here.
    /// </summary>
    static readonly string[] Windows = ["ShopWindow", "GuestWindow", "FacilityInfoWindow", "SettlementWindow", "VentureCapitalWindows"];

    /// <summary>A hotel interface with the display built on its canvas and started.</summary>
    static (HotelUi Ui, MenuPanel Panel) Display(Action<HotelUi>? before = null, bool finishTutorials = true)
    {
        // The callback is handed over before the panel is built, so tests of the starting state
        // put their record changes there. Changes made after Display returns test the reaction to
        // a notification instead.
        var ui = new HotelUi(before, finishTutorials, Windows);
        var panel = MenuPanel.Build(ui.Canvas.Transform);
        ui.Frames(2);
        return (ui, panel);
    }

    /// <summary>
    /// Paths are relative to the MenuPanel root, whereas ui.Tap takes the path with MenuPanel in
    /// front.
    /// </summary>
    static GameObject Find(HotelUi ui, string path) => ui.Canvas.Find("MenuPanel/" + path)!;

    /// <summary>
    /// Noon keeps 12 and later hours lose 12, so 13:05 reads 01:05 PM. The midnight hour stays 00
    /// and does not become 12, so 00:30 reads 00:30 AM.
    /// </summary>
    [Theory]
    [InlineData(11, 59, "11:59 AM")]
    [InlineData(12, 0, "12:00 PM")]
    [InlineData(12, 5, "12:05 PM")]
    [InlineData(13, 5, "01:05 PM")]
    [InlineData(0, 0, "00:00 AM")]
    [InlineData(0, 30, "00:30 AM")]
    [InlineData(23, 59, "11:59 PM")]
    public void The_clock_reads_twelve_hours_with_noon_as_12(int hour, int minute, string expected) =>
        Assert.Equal(expected, Format.Clock(hour, minute));

    [Fact]
    public void The_top_counters_and_the_clock_hold_a_grown_hotels_widest_figures_inside_their_pills()
    {
        var (ui, panel) = Display();
        using var _ = ui;
        // A complete resort draws 1420 of 1800 power; the power and water counters used to cut the figure short.
        var widest = new (TextEx? Label, string Text)[]
        {
            (panel.TopPowerNum, Supply.Show(1420, 1800)), (panel.TopWaterNum, Supply.Show(1516, 1920)),
            (panel.GameTimeTxt, Format.Clock(12, 0)), (panel.TopDoallerNum, Format.N0(1_794_819)),
        };
        foreach (var (label, text) in widest) label!.Text = text;
        ui.Frames(1);
        // The measured text may exceed its label by up to two units. The message gives both
        // widths, so a failure shows how much room is lacking.
        Assert.All(widest, w => Assert.True(w.Label!.Layout.Size.X <= w.Label.Rect.Rect.Width + 2,
            $"{w.Text} is {w.Label.Layout.Size.X:0} wide in {w.Label.Rect.Rect.Width:0}"));
    }

    [Fact]
    public void The_finished_task_banner_holds_every_task_title_of_every_hotel_inside_its_box()
    {
        // "Furnish 3 Standard Rooms with a Bed" ran over the banner's icon and its right edge on one line.
        TestTables.Start().LoadTaskData();
        var tasks = DataManager.GetData<MainTaskStaticData>()!;
        // Titles are gathered hotel by hotel, because the task lookup takes the scene ID, and
        // duplicates are dropped so each wording is measured once.
        var titles = DataManager.GetData<SceneStaticData>()!.GetAllScene()
            .SelectMany(scene => tasks.GetAllMainTask(scene.ID).Select(t => tasks.MainTaskTitle(scene.ID, t.ID))).Distinct().ToList();
        // Proves that the real task table was loaded. With an empty list the loop below would pass
        // without measuring anything.
        Assert.Contains("Furnish 3 Standard Rooms with a Bed", titles);
        var (ui, _) = Display();
        using var _ = ui;
        var title = Find(ui, "TaskFinish/TitleBg/Title").GetComponent<TextEx>()!;
        var box = title.Rect.Size;
        foreach (var text in titles)
        {
            title.Text = text;
            var used = title.Layout.Size;
            // Both directions count, since a title that wraps to fit the width can still grow too
            // tall. One unit of tolerance is allowed each way.
            Assert.True(used.X <= box.X + 1 && used.Y <= box.Y + 1, $"\"{text}\" takes {used.X:0}x{used.Y:0} of {box.X:0}x{box.Y:0}");
        }
    }

    [Fact]
    public void The_hint_fingers_beside_the_task_and_map_buttons_point_at_their_button_on_every_screen()
    {
        var (ui, _) = Display();
        using var _ui = ui;
        // The sizes mix narrow portrait screens with a wide landscape one. Two frames after each
        // change let the layout settle before positions are read.
        foreach (var (width, height) in new[] { (540, 960), (360, 640), (320, 480), (1280, 800) })
        {
            Vacancy.Engine.Screen.Set(width, height);
            ui.Frames(2);
            foreach (var button in new[] { "RightMenu/MainTask", "LeftMenu/SceneMap" })
            {
                var target = Find(ui, button).GetComponent<UiRect>()!.CanvasRect;
                var finger = Find(ui, button + "/Finger").GetComponent<UiRect>()!;
                var r = finger.Rect;
                // The finger is turned, so its middle is carried through its own transform into
                // canvas space, where the button's rectangle is also given.
                var middle = Vector2.Transform(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), finger.ToCanvas);
                // The finger's picture points up its own y axis.
                var pointing = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, finger.ToCanvas));
                var toButton = Vector2.Normalize(new Vector2(target.X + target.Width / 2, target.Y + target.Height / 2) - middle);
                // The dot product of two unit vectors is the cosine of the angle between them. The
                // clamp keeps rounding from pushing it past 1, where Acos gives NaN. A product of
                // 0.98 is about 11.5° and passes; 0.97 is about 14° and fails.
                var off = MathF.Acos(Math.Clamp(Vector2.Dot(pointing, toButton), -1, 1)) * 180 / MathF.PI;
                Assert.True(off < 12, $"at {width}x{height} the finger of {button} points {off:0}° off its button");
                // The angle alone would accept a finger lying on top of its button, so its middle
                // must also be outside the button's rectangle.
                Assert.False(target.Contains(middle.X, middle.Y), $"at {width}x{height} the finger of {button} sits on it, not beside it");
            }
            // The map's finger keeps off the dice button below it and its lock.
            var mapFinger = Find(ui, "LeftMenu/SceneMap/Finger").GetComponent<UiRect>()!.CanvasRect;
            foreach (var below in new[] { "LeftMenu/EventGame", "LeftMenu/EventGame/Lock" })
                Assert.False(mapFinger.IntersectsWith(Find(ui, below).GetComponent<UiRect>()!.CanvasRect), $"at {width}x{height} the map's finger covers {below}");
        }
    }

    [Fact]
    public void Counters_and_stars_follow_the_player_record()
    {
        var (ui, panel) = Display(u =>
        {
            var player = BeanManager.GetData<PlayerAttribute>()!;
            var stars = player.PlayerHotelStar.ToList();
            stars[0] = 2;
            player.PlayerHotelStar = stars;
        });
        using var _ = ui;
        // A star is lit when its button is interactable, so a rating of 2 lights the first two of
        // five.
        Assert.Equal([true, true, false, false, false], panel.TopHotelStar.Select(b => b!.Interactable));
        Assert.Equal(Format.N0(BeanManager.PlayerDollars(0)), panel.TopDoallerNum!.Text);
        Assert.Equal(panel.TopDoallerNum.Text, panel.GuideTopDoallerNum!.Text);
        BeanManager.PlayerGems = 12345.9;
        // The counter drops the fraction and does not round: 12345.9 shows as 12,345. No frame
        // runs in between, so setting the gems must update the text at once.
        Assert.Equal("12,345", panel.TopGemNum!.Text);
        Assert.Matches(@"^\d+/\d+$", panel.TopPowerNum!.Text);
        Assert.Matches(@"^\d\d:\d\d [AP]M$", panel.GameTimeTxt!.Text);
    }

    /// <summary>
    /// The button needs an unclaimed day and today's reward still open. Six claimed days leave one
    /// to take, and the seventh ends the offer.
    /// </summary>
    [Theory]
    // first hotel's star, days claimed, today's taken → the sign-in button shows
    [InlineData(1, 0, false, true)]
    [InlineData(1, 6, false, true)]
    [InlineData(1, 3, true, false)]
    [InlineData(1, 7, false, false)]
    public void The_sign_in_button_holds_one_state_from_start_through_a_star_rise(int star, int claimed, bool taken, bool shown)
    {
        var (ui, panel) = Display(_ =>
        {
            var player = BeanManager.GetData<PlayerAttribute>()!;
            var stars = player.PlayerHotelStar.ToList();
            stars[0] = star;
            player.PlayerHotelStar = stars;
            var signIn = BeanManager.GetData<SignInAttribute>()!;
            for (var i = 0; i < claimed; i++) signIn.SetRewardDays();
            // Set after the claims, so the row's value is the one that stands when the display
            // starts.
            signIn.IsTodaySignIn = taken;
        });
        using var _ = ui;
        // The first sample is the state after start. The loop samples before it runs each frame,
        // so it also catches the state straight after the notification, and a single differing
        // frame fails the test.
        var seen = new List<bool> { panel.RightSignInBtn!.ActiveSelf };
        // A star rise tells the display again; the button must not blink while the frame looks at it anew.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
        for (var i = 0; i < 60; i++)
        {
            seen.Add(panel.RightSignInBtn.ActiveSelf);
            ui.Frames(1);
        }
        Assert.All(seen, s => Assert.Equal(shown, s));
    }

    [Fact]
    public void Buttons_open_their_windows_and_the_supply_buttons_wait_for_their_tutorial()
    {
        var (ui, _) = Display();
        using var __ = ui;
        ui.Tap("MenuPanel/TopMenu/Gems/AddBtn");
        Assert.Equal([4], ui.Window("ShopWindow").Data!);
        ui.Tap("MenuPanel/TopMenu/Energy/Power/AddBtn");
        Assert.Equal([15], ui.Window("FacilityInfoWindow").Data!);

        // A second interface is made with its tutorials unfinished. The same kind of tap that
        // opened the facility window above must now open nothing.
        var (fresh, _) = Display(finishTutorials: false);
        using var ___ = fresh;
        fresh.Tap("MenuPanel/TopMenu/Energy/Water/AddBtn");
        Assert.Equal(0, fresh.Window("FacilityInfoWindow").Showing);
    }

    [Fact]
    public void Every_button_the_display_can_be_tapped_on_does_something()
    {
        using var host = TestGame.Start();
        Vacancy.Tests.Game.UI.Windows.WindowPlay.Settled(host);
        var panel = MenuPanel.Instance!.GameObject;
        // Passing true includes inactive buttons, so those in hidden groups are checked too. Names
        // are collected so that a failure lists the dead buttons.
        var dead = panel.GetComponentsInChildren<Button>(true)
            .Where(b => b.TapsGoNowhere)
            .Select(b => b.GameObject.Name);
        Assert.Empty(dead);

        // The dollars' plus offers the income boost; the managers' button the shop's managers for time away.
        foreach (var (button, window) in new[] { ("TopMenu/Dollars/AddBtn", "DoubleInCome"), ("Bottom/Manager", "ShopWindow") })
        {
            Vacancy.Tests.Game.UI.Windows.WindowPlay.TapMiddle(host, panel.Find<UiRect>(button)!);
            host.Run(1);
            Assert.True(UIManager.Instance!.GetWindow(window)!.GameObject.ActiveSelf, button);
            UIManager.Instance.HideAllWindow();
            host.Run(1);
        }
        // The managers' button was tapped last, so the shop is left on the page that button chose.
        Assert.Equal(1, Vacancy.Game.UI.Windows.Shop.ShopWindow.Instance!.Index);
    }

    [Fact]
    public void The_help_bubble_closes_by_its_button_and_by_itself_and_tells_the_next_hint_each_time()
    {
        string[] hints = ["key_hint_rooms", "key_hint_staff", "key_hint_clean"];
        // The hints are added before the display starts, with IDs 2, 3 and 4, and are expected
        // back in that order.
        var (ui, panel) = Display(_ => DataManager.GetData<HintStaticData>()!.Hints.AddRange(hints.Select((k, i) => new Hint { ID = i + 2, HitString = k })));
        using var _ = ui;
        var bubble = panel.LeftHelpTransform!;
        string Said() => panel.LeftHelpTxt!.Text;
        ui.Tap("MenuPanel/LeftMenu/Help");
        ui.Run(0.5f);
        Assert.Equal(1, bubble.LocalScale.X, 3);
        Assert.Equal(hints[0], Said());
        // The help button is locked while the bubble is open and is released once the bubble has
        // shrunk away.
        Assert.False(panel.LeftHelpBtn!.Interactable);
        ui.Tap("MenuPanel/LeftMenu/Help/Image/ButtonEx");
        ui.Run(0.8f);
        Assert.Equal(0, bubble.LocalScale.X, 3);
        Assert.True(panel.LeftHelpBtn.Interactable);

        ui.Tap("MenuPanel/LeftMenu/Help");
        // This time nothing closes the bubble by hand. The extra second covers the shrinking after
        // its display time runs out.
        ui.Run(MenuPanel.HelpShowSeconds + 1);
        Assert.Equal(0, bubble.LocalScale.X, 3);
        Assert.True(panel.LeftHelpBtn.Interactable);
        Assert.Equal(hints[1], Said());

        // Round the table and back to its first hint.
        for (var i = 2; i <= hints.Length; i++)
        {
            // The loop runs for i = 2 and 3, showing the third hint and then the first again. Each
            // round waits for the bubble to close, because the help button takes no tap before
            // that.
            ui.Tap("MenuPanel/LeftMenu/Help");
            ui.Run(0.5f);
            ui.Tap("MenuPanel/LeftMenu/Help/Image/ButtonEx");
            ui.Run(0.8f);
        }
        Assert.Equal(hints[0], Said());
    }

    [Fact]
    public void The_task_finger_points_while_the_first_task_waits_and_goes_once_hint_fingers_retire()
    {
        // Hint fingers retire after the third confirmed build while happy guests are still to be explained.
        var (ui, panel) = Display(u => u.State.Store.SetInt(GuideManager.Keys[(int)GuideManager.GUIDTYPE.GuestHappy], 1));
        using var _ = ui;
        var finger = panel.TaskFinger!;
        // The first task done and its reward waiting, the second not done.
        var tasks = BeanManager.GetData<MainTaskAttribute>()!.GetAllMainTaskAttr(0);
        // Rows already held for these two tasks are removed, so the states added next are the only
        // ones for tasks 0 and 1.
        tasks.RemoveAll(t => t.TaskId is 0 or 1);
        tasks.Add(new MainTaskAttribute.MainTaskAttr { TaskId = 0, FinishTask = true });
        tasks.Add(new MainTaskAttribute.MainTaskAttr { TaskId = 1 });
        ui.Run(0.5f);
        Assert.True(finger.ActiveSelf);
        // Only the stored count changes here while the task still waits, so the finger's
        // disappearance comes from the count and not from the task.
        ui.State.Store.SetInt(Vacancy.Game.Hotel.Buildings.HideFingerFunc.HideCountKey, 3);
        ui.Run(0.5f);
        Assert.False(finger.ActiveSelf);
    }

    [Fact]
    public void A_hotel_without_a_growth_fund_row_starts_with_the_fund_not_bought()
    {
        // Errors are compared with the count before the start, because a missing row must not be
        // logged as an error either.
        var errors = Vacancy.Engine.Log.ErrorCount;
        var (ui, panel) = Display(_ => BeanManager.GetData<SpecialPackageAttribute>()!.Attrs.Clear());
        using var __ = ui;
        Assert.Equal(errors, Vacancy.Engine.Log.ErrorCount);
        Assert.False(panel.RightVip!.ActiveSelf);
        Assert.NotNull(panel.TopDoallerNum);
    }

    [Fact]
    public void The_no_advert_countdown_stops_at_zero_and_its_button_goes()
    {
        // The end time is stored as culture-independent text, 2.5 seconds ahead of the save
        // store's clock.
        var (ui, panel) = Display(u => SaveStore.Current.SetString(MenuPanel.NoAdsEndKey,
            SaveStore.Now.AddSeconds(2.5).ToString(CultureInfo.InvariantCulture)));
        using var _ = ui;
        Assert.True(panel.RightNoAdsPackageBtn!.ActiveSelf);
        Assert.StartsWith("00:00:0", panel.RightNoAdsPackageTxt!.Text);
        for (var s = 0; s < 5; s++)
        {
            // The wall clock and the frames are advanced separately: one moves the time left, the
            // other lets the display redraw. After the third step the remainder would be -0.5
            // seconds, so the later rounds test the stop at zero.
            ui.State.Wall.Advance(TimeSpan.FromSeconds(1));
            ui.Run(1);
            Assert.DoesNotContain("-", panel.RightNoAdsPackageTxt.Text);
        }
        Assert.Equal("00:00:00", panel.RightNoAdsPackageTxt.Text);
        Assert.False(panel.RightNoAdsPackageBtn.ActiveSelf);
    }

    [Fact]
    public void The_cleaning_offer_comes_in_above_three_dirty_rooms_and_leaves_below()
    {
        var (ui, panel) = Display();
        using var _ = ui;
        var offer = panel.RightClearRoomBtn!.GameObject;
        // The order matters, because three dirty rooms keep whatever state came before. After 4
        // the offer stays at 3; after 2 has removed it, 3 does not bring it back.
        var expected = new[] { (4, true), (3, true), (2, false), (3, false), (5, true) };
        foreach (var (dirty, shown) in expected)
        {
            MenuPanel.DirtyRoomNum = () => dirty;
            // Replacing the count does not tell the panel anything; the notification makes it look
            // again, and 0.6 seconds lets the button finish moving.
            ChangeNotify.OnDataModifyHandle(ChangeNotifys.NeedClearRoom, null);
            ui.Run(0.6f);
            Assert.True(shown == offer.ActiveSelf, $"{dirty} dirty rooms");
        }
    }

    /// <summary>
    /// With -1 the button appears only between the show and hide events. With 1 it is there from
    /// the start and outlasts the end of the offer.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, true)]
    public void The_venture_button_stays_while_a_stake_is_owed_and_goes_with_the_offer_otherwise(int staked, bool shown)
    {
        var (ui, panel) = Display(_ => Vacancy.Game.Hotel.Characters.Visitors.SpceialGuestsManager.TrampInvestState = staked);
        using var _ = ui;
        var button = panel.RightTrampBtn!.GameObject;
        Assert.Equal(shown, button.ActiveSelf);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVShow, null);
        ui.Run(0.6f);
        Assert.True(button.ActiveSelf);
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVHide, null);
        ui.Run(0.6f);
        Assert.Equal(shown, button.ActiveSelf);
    }

    [Fact]
    public void The_venture_button_opens_the_offer_only_while_the_visitor_holds_one()
    {
        var (ui, panel) = Display(_ => Vacancy.Game.Hotel.Characters.Visitors.SpceialGuestsManager.TrampInvestState = 1);
        using var _ = ui;
        // The flag says whether an offer exists and the notification tells the display, so the
        // test sets both.
        Vacancy.Game.Hotel.Characters.Visitors.TrampControl.CVShow = true;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVShow, null);
        ui.Run(0.6f);
        ui.Tap("MenuPanel/RightMenu/Offers/Tramp");
        ui.Run(0.6f);
        Assert.Equal(1, ui.Window("VentureCapitalWindows").Showing);
        ui.Windows.HideAllWindow();
        ui.Run(0.6f);

        // Another hotel's visitors wake with no offer out, and nobody tells the display of the old one's end.
        Vacancy.Game.Hotel.Characters.Visitors.TrampControl.CVShow = false;
        ui.Tap("MenuPanel/RightMenu/Offers/Tramp");
        ui.Run(0.6f);
        // The count is still 1 after the hide and the second tap, so that tap opened nothing. The
        // button keeps its full size because the stake is still owed.
        Assert.Equal(1, ui.Window("VentureCapitalWindows").Showing);
        Assert.Equal(1, panel.TrampTrans!.LocalScale.X, 3);
    }

    [Fact]
    public void The_display_keeps_the_players_gems_coupons_star_and_progress_as_player_properties()
    {
        var (ui, _) = Display();
        using var _ = ui;
        // Takes the newest report for a property, so earlier values do not matter. A property that
        // was never reported gives null, which the check on the second hotel relies on.
        object? Last(string property) =>
            ui.Analytics.LastOrDefault(a => a.Method == "Event_UserSet" && Equals(a.Values[0], property)).Values?[1];

        BeanManager.PlayerGems = 12345.5;
        // Gems are rounded to a whole number, 12345.5 to 12346, and anything too large is held at
        // int.MaxValue. Coupons are cut instead, so 7.9 is reported as 7.
        Assert.Equal(12346, Last("last_gem"));
        BeanManager.PlayerGems = 3e10;
        Assert.Equal(int.MaxValue, Last("last_gem"));
        BeanManager.PlayerGoldRoll = 7.9;
        Assert.Equal(7, Last("last_gold_ticket"));

        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar.ToList();
        stars[0] = 2;
        player.PlayerHotelStar = stars;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.PlayerHotelStar, null);
        Assert.Equal(2, Last("last_star_hotel1"));
        Assert.Null(Last("last_star_hotel2"));

        // A part raised reports the progress code of the hotel, as a built building does.
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.FacilityLvUp, null);
        Assert.Equal(Vacancy.Game.Platform.AnalyticsManager.Process(0), Last("last_process"));
        // The progress code goes out under a general name and under the hotel's own name, and both
        // must carry the same value.
        Assert.Equal(Last("last_process"), Last("last_process_hotel1"));
    }

    [Fact]
    public void The_hide_toggle_takes_the_four_bars_and_the_hourly_bars_away_and_back()
    {
        var (ui, panel) = Display();
        using var _ = ui;
        string[] bars = ["TopMenu", "LeftMenu", "RightMenu", "Bottom", "InComeShow"];
        ui.Tap("MenuPanel/HideUI");
        Assert.True(panel.IsHideUI);
        Assert.All(bars, b => Assert.False(Find(ui, b).ActiveSelf));
        ui.Run(0.5f);
        ui.Tap("MenuPanel/HideUI");
        Assert.False(panel.IsHideUI);
        Assert.All(bars, b => Assert.True(Find(ui, b).ActiveSelf));
    }

    [Fact]
    public void The_stage_switch_drives_the_display_groups()
    {
        var (ui, _) = Display(finishTutorials: false);
        using var __ = ui;
        var menu = MenuManager.Instance!;
        // A group left unbound would only show up when a stage tries to switch it, so all are
        // checked first.
        Assert.All(menu.StagedGroups, g => Assert.NotNull(g));
        Assert.Same(Find(ui, "TopMenu/Dollars"), menu.DollarsGo);
        menu.ShowGuideUI();
        // The guide stage swaps the dollar counter for its own copy; showing everything brings the
        // normal counter back.
        Assert.True(Find(ui, "DollarsGuide").ActiveSelf);
        Assert.False(Find(ui, "TopMenu/Dollars").ActiveSelf);
        menu.ShowAllUI();
        Assert.True(Find(ui, "TopMenu/Dollars").ActiveSelf);
        Assert.NotNull(GuideManager.Instance);
    }

    [Fact]
    public void A_save_section_set_aside_at_start_is_told_once()
    {
        var tips = new List<string>();
        var (ui, _) = Display(_ =>
        {
            // The listener is attached before the panel is built, because the tip appears during
            // the start and would otherwise be missed.
            GameTips.Shown += (_, text) => tips.Add(text);
            SaveRecovery.SetAside("TipBoxAttribute", "{", new FormatException("cut short"));
        });
        using var _ = ui;
        Assert.Equal([DataManager.GetLanguage(SaveRecovery.LanguageKey)], tips);
        Assert.False(SaveRecovery.HasProblems);
        // The unreadable text is kept under the section's name with a suffix, so the player's data
        // is still in the store after the message.
        Assert.Equal("{", ui.State.Store.GetString("TipBoxAttribute.unreadable"));
        // A second panel starts on the same canvas. The problem was cleared when it was told, so
        // the tip count must stay at one.
        MenuPanel.Build(ui.Canvas.Transform);
        ui.Frames(2);
        Assert.Single(tips);
    }

    [Fact]
    public void The_side_bars_leave_the_screen_for_a_window_and_come_back_to_where_they_were()
    {
        var (ui, _) = Display();
        using var _ = ui;
        var bars = new[] { "LeftMenu", "RightMenu", "Bottom" }.Select(b => Find(ui, b).GetComponent<UiRect>()!).ToArray();
        // The resting places are recorded before a window opens, to compare with after it closes.
        var home = bars.Select(b => b.CanvasRect).ToArray();
        ui.Windows.ShowWindow("", "ShopWindow", []);
        ui.Run(0.6f);
        var screen = ui.Canvas.Find("MenuPanel")!.GetComponent<UiRect>()!.CanvasRect;
        // The screen is shrunk by one unit on each side, so a bar that just touches the edge
        // counts as gone.
        screen.Inflate(-1, -1);
        Assert.All(bars, b => Assert.False(b.CanvasRect.IntersectsWith(screen), b.GameObject.Name + " is still on the screen"));
        ui.Windows.HideWindow("ShopWindow");
        ui.Run(0.8f);
        // The rectangles are compared exactly, so a bar that stops even slightly off its old place
        // fails. That guards against drift building up over repeated windows.
        Assert.Equal(home, bars.Select(b => b.CanvasRect).ToArray());
    }
}
