/*
 * Covers the rules that the saved sections keep by themselves, mostly what they do at load, on
 * unknown ids and when they notify. A test starts a StateFixture, calls a section through
 * game.Bean and checks its answers, the stored text in SaveStore.Current or the notifications
 * raised. Time comes from the fixture's clock, moved by Next or Wall.Advance. ChangeNotify and
 * StateHooks are static, so handlers are attached just before the step they are to observe.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Data.State;

/// <summary>The sections' own rules: day roll-over, construction at load, slots, groups, notifications.</summary>
public class SectionTests
{
    /// <summary>
    /// The returned list goes on filling after the call, as the handler stays attached. Call it
    /// after the setup, or the setup's own notifications are in the list too.
    /// </summary>
    static List<ChangeNotifys> Listen()
    {
        var kinds = new List<ChangeNotifys>();
        ChangeNotify.DataModifyHandle += (kind, _) => kinds.Add(kind);
        return kinds;
    }

    /// <summary>
    /// The boundary is inclusive: 1439 minutes after the stored login it is still the same day, and
    /// 1440 start a new one.
    /// </summary>
    [Theory]
    [InlineData(23 * 60 + 59, false)]
    [InlineData(24 * 60, true)]
    public void A_new_day_comes_after_24_hours_and_resets_the_daily_state(int minutesLater, bool newDay)
    {
        var game = new StateFixture().Start();
        var shop = game.Bean.ShopAtt;
        shop.ChestWatchAd(1, true);
        game.Bean.SignInAtt.IsTodaySignIn = true;
        SaveStore.Current.SetInt(ShopAttribute.AdGemsKey, 5);
        var later = game.Next(later: TimeSpan.FromMinutes(minutesLater));
        using (later.Start())
        {
            var player = later.Bean.PlayerAtt;
            Assert.Equal(newDay, player.IsNewDay);
            // The login time moves on a new day and otherwise stays. If each start renewed it, a
            // player who came back every 23 hours would never reach a new day.
            Assert.Equal(newDay, player.LoginTime == SaveStore.Now);
            Assert.Equal(!newDay, later.Bean.ShopAtt.ChestWatchAd(1));
            Assert.Equal(!newDay, later.Bean.SignInAtt.IsTodaySignIn);
            // The stored advert gem counter goes back to 1, not to 0.
            Assert.Equal(newDay ? 1 : 5, SaveStore.Current.GetInt(ShopAttribute.AdGemsKey));
        }
    }

    [Fact]
    public void The_advert_boost_and_publicity_last_until_their_end_time()
    {
        using var game = new StateFixture().Start();
        var player = game.Bean.PlayerAtt;
        player.PlayerShowAdGetVipTime = SaveStore.Now.AddSeconds(1);
        player.SetPlayerPublicity(2);
        // Expiry is worked out on reload. The boost still has a second to run and gives 1.5, while
        // publicity 2 was set without an end time and falls back to -1.
        player.ReloadAttribute();
        Assert.Equal(1.5, player.PlayerDoubleInCome);
        Assert.Equal(-1, player.GetPlayerPublicity());

        player.SetPlayerPublicity(1);
        player.SetPlayerPublicityEndTime(60 * 24);
        // Two seconds pass the boost's end but not that of the publicity. The boost's time is then
        // cleared to MinValue and the multiplier returns to 1.
        game.Wall.Advance(TimeSpan.FromSeconds(2));
        player.ReloadAttribute();
        Assert.Equal(1, player.PlayerDoubleInCome);
        Assert.Equal(DateTime.MinValue, player.PlayerShowAdGetVipTime);
        Assert.Equal(1, player.GetPlayerPublicity());
    }

    [Fact]
    public void Constructions_due_at_load_are_completed_and_reported()
    {
        var game = new StateFixture().Start();
        var builds = game.Bean.BuilderAtt;
        // The end time comes first and the start second. An end equal to the present moment
        // already counts as due, so the next load completes the bar and clears its advert flag.
        builds.BuilderBuildTime(StateFixture.Bar, SaveStore.Now, SaveStore.Now.AddMinutes(-1));
        builds.BuildingWithWatchAD(StateFixture.Bar, true);
        var reports = new List<(string, string, int)>();
        var later = game.Next().Start();
        Assert.Equal(1, later.Bean.BuilderAtt.GetBuildStatus(StateFixture.Bar));
        Assert.True(later.Bean.BuilderAtt.GetIsBuilded(StateFixture.Bar));
        Assert.False(later.Bean.BuilderAtt.BuildingWithWatchAD(StateFixture.Bar));
        later.Bean.BuilderAtt.BuilderBuildTime(StateFixture.Bar, SaveStore.Now.AddSeconds(1), SaveStore.Now);
        later.Bean.BuilderAtt.BuildingWithWatchAD(StateFixture.Bar, true);
        // Attached after the first completion, so the list holds the second construction's report
        // alone.
        StateHooks.BuildEvent = (name, action, seconds) => reports.Add((name, action, seconds));
        later.Bean.BuilderAtt.ReloadAttribute();
        // One second before its end the bar stays under construction, status 2; the reload exactly
        // at the end completes it.
        Assert.Equal(2, later.Bean.BuilderAtt.GetBuildStatus(StateFixture.Bar));
        later.Wall.Advance(TimeSpan.FromSeconds(1));
        later.Bean.BuilderAtt.ReloadAttribute();
        Assert.Equal(new[] { ("b18", "end", 60 - 10) }, reports);
        later.Dispose();
    }

    [Fact]
    public void Building_queries_and_setters_treat_unknown_ids_as_their_family_says()
    {
        using var game = new StateFixture().Start();
        var builds = game.Bean.BuilderAtt;
        var kinds = Listen();
        // Unknown ids are handled in three ways: this query gives null, GetIsBuilded throws with
        // the id in its message, and the setter does nothing and raises no notification.
        Assert.Null(builds.BuilderWorkerNumber(-1));
        Assert.Equal("ID: 99 not founded in BuildAttribute", Assert.Throws<KeyNotFoundException>(() => builds.GetIsBuilded(99)).Message);
        builds.SetIsBuilded(99, true);
        Assert.Empty(kinds);
        // Building ids given as text are matched by number, so "025" finds building 25. Guest
        // groups are stricter.
        Assert.Same(builds.GetBuilderAttr(StateFixture.Room), builds.GetBuilderAttr("025"));
        builds.BuilderHasUsed(StateFixture.Room, true);
        builds.BuilderHasUsed(StateFixture.Room, true);
        // Each call with true counts one use; false neither adds nor takes away, which leaves 2.
        builds.BuilderHasUsed(StateFixture.Room, false);
        Assert.Equal(2, builds.builderUsedCount(StateFixture.Room));
    }

    [Fact]
    public void Staff_slots_follow_the_building_kind_and_a_first_level_read_stores_level_1()
    {
        using var game = new StateFixture().Start();
        var slots = game.Bean.NewStaffAtt;
        Assert.Equal(new[] { 0, 1, 2, 3 }, slots.GetStaffAttr(StateFixture.FrontDesk)!.Select(s => s.StaffIndex));
        Assert.Empty(slots.GetStaffAttr(StateFixture.Room)!);
        var kinds = Listen();
        // Reading a slot that has no level yet stores level 1 and raises StaffLvUp. The second
        // read finds it stored and stays silent, so one notification is expected.
        Assert.Equal(1, slots.GetStaffLevel(StateFixture.FrontDesk, 1));
        Assert.Equal(1, slots.GetStaffLevel(StateFixture.FrontDesk, 1));
        Assert.Equal(new[] { ChangeNotifys.StaffLvUp }, kinds);
        // Slot 5 does not exist at the desk. Reads answer with defaults, level 1, not hired and id
        // -1, instead of throwing.
        Assert.Equal(1, slots.GetStaffLevel(StateFixture.FrontDesk, 5));
        Assert.False(slots.GetStaffHasOffer(StateFixture.FrontDesk, 5));
        Assert.Equal(-1, slots.GetStaffID(StateFixture.FrontDesk, 5));
    }

    [Fact]
    public void Guest_groups_are_keyed_by_their_exact_text_and_change_in_memory_only()
    {
        using var game = new StateFixture().Start();
        var guests = game.Bean.GuestAttribute;
        Assert.False(guests.GetGuestAttr(50001).IsFirstUnlock);
        Assert.True(guests.GetGuestAttr("50004").IsFirstUnlock);
        Assert.Throws<KeyNotFoundException>(() => guests.GetGuestAttr("050001"));
        var stored = SaveStore.Current.GetString("GuestAttribute");
        // The new level stays in memory, and the stored text is unchanged until SaveAll writes it.
        guests.GuestLevel(50001, 2);
        Assert.Equal(stored, SaveStore.Current.GetString("GuestAttribute"));
        BeanManager.SaveAll();
        Assert.NotEqual(stored, SaveStore.Current.GetString("GuestAttribute"));
    }

    [Fact]
    public void Guest_groups_unlock_once_their_points_are_reached()
    {
        using var game = new StateFixture().Start();
        Assert.True(BeanManager.GuestUnlock(50001));
        Assert.False(BeanManager.GuestUnlock(50004));
        // The points are written straight into the player section; the unlock check reads them at
        // its next call, with no reload between.
        game.Bean.PlayerAtt.PlayerHotelPoint[0] = 20;
        Assert.True(BeanManager.GuestUnlock(50004));
    }

    [Fact]
    public void Facility_parts_start_at_their_initial_levels_and_level_up_within_the_hotel_cap()
    {
        using var game = new StateFixture().Start();
        var parts = game.Bean.FacilityAttr;
        Assert.Equal(new[] { (2501, 1), (2502, 2) }, parts.Attr["25"].Select(p => (p.Group, p.Level)));
        // For an unknown building, reading a level gives 0 but setting one throws.
        Assert.Equal(0, parts.FacilityLevel(404, 1));
        Assert.Throws<KeyNotFoundException>(() => parts.FacilityLevel(404, 1, 2));
        var kinds = Listen();
        // Level 2 plus 5 is held at the cap of 3. The second call changes nothing, yet both raise
        // FacilityLvUp and PlayerPower, so listeners cannot take a notification as proof of a
        // higher level.
        parts.AddFacilityLevel(StateFixture.Room, 2502, 5);
        parts.AddFacilityLevel(StateFixture.Room, 2502, 1);
        Assert.Equal(3, parts.FacilityLevel(StateFixture.Room, 2502));
        Assert.Equal(2, kinds.Count(k => k == ChangeNotifys.FacilityLvUp));
        Assert.Equal(2, kinds.Count(k => k == ChangeNotifys.PlayerPower));
    }

    [Fact]
    public void Gem_and_ticket_changes_play_their_sounds_and_report_their_spends()
    {
        using var game = new StateFixture().Start();
        var sounds = new List<string>();
        var props = new List<(string, double)>();
        var events = new List<int>();
        StateHooks.PlaySound = sounds.Add;
        StateHooks.UserAdd = (name, v) => props.Add((name, v));
        StateHooks.GemSpent = events.Add;
        BeanManager.PlayerGems = 200;
        // Spends are reported in whole gems, rounded up at the half: 9.5 counts as 10 and 130.5 as
        // 131. The rise to 200 before it plays the sound but reports no spend.
        BeanManager.PlayerGems = 190.5;
        BeanManager.PlayerGems = 180.5;
        BeanManager.PlayerGems = 50;
        BeanManager.PlayerAdRoll = 3;
        Assert.Equal(new[] { "Gem", "Gem", "Gem", "Gem", "Adroll" }, sounds);
        Assert.Equal(new[] { ("total_use_gem_hotel1", 10.0), ("total_use_gem_hotel1", 10.0), ("total_use_gem_hotel1", 131.0), ("total_use_ticket_number_hotel1", 1.0) }, props);
        Assert.Equal(new[] { 10, 120 }, events);
    }

    [Fact]
    public void Small_sections_keep_their_odd_but_relied_on_rules()
    {
        var store = new MemoryKeyValueStore();
        // A save with one recruit number for the whole game is spread over the list, giving both
        // hotels 7.
        store.SetString("MascotAttribute", "{\"RecruitNum\":7}");
        using var game = new StateFixture(store).Start();
        Assert.Equal(new[] { 7, 7 }, game.Bean.MascotAtt.MascotRecruitNums);

        var points = game.Bean.FinishPointAtt;
        Assert.False(points.IsEmpty());
        // Storing even a false entry turns IsEmpty from false to true, so it tells that something
        // has been recorded.
        points.SetIsFinished(3, false);
        Assert.True(points.IsEmpty());
        Assert.False(points.IsFinished(3));

        var fund = game.Bean.SpecialPackageAtt;
        // A package without a stored limit answers with the present time. Setting one creates its
        // record, whose PackageID stays 0 although it was asked for as 1.
        Assert.Equal(SaveStore.Now, fund.GetLimiteTime(1));
        fund.SetLimiteTime(1, SaveStore.Now.AddDays(1));
        Assert.Equal(0, fund.GetSpecialPackageAttr(1)!.PackageID);
        Assert.False(fund.IsBuy(1));

        var seen = new List<string>();
        // The handler reads the store while it is being notified and still finds level 1: the
        // section notifies first and saves afterwards.
        ChangeNotify.DataModifyHandle += (kind, _) => { if (kind == ChangeNotifys.TipBoxLvUp) seen.Add(SaveStore.Current.GetString("TipBoxAttribute")); };
        game.Bean.TipBoxAtt.SetTipBoxLevel(2);
        Assert.Equal(new[] { "{\"CurrentLv\":1}" }, seen);
        Assert.Equal("[]", SaveStore.Current.GetString("StaffAttribute"));
        Assert.Null(BeanManager.GetData<string>());
    }

    [Fact]
    public void Settings_follow_the_device_language_at_each_start_and_muting_reaches_the_music_first()
    {
        StateHooks.DeviceLanguage = () => 6;
        try
        {
            var game = new StateFixture().Start();
            var system = game.Bean.SystemAtt;
            Assert.Equal((6, 1, "1.0"), (system.Language, system.VersionCode, system.VersionName));
            var languageChanges = 0;
            ChangeNotify.LanguageModifyHandle += () => languageChanges++;
            system.Language = 10;
            Assert.Equal(1, languageChanges);
            bool? storedWhenTold = null;
            // Records whether the property already holds the new value at the moment the music is
            // told.
            StateHooks.MusicMuted = muted => storedWhenTold = system.MuteMusic == muted;
            system.MuteMusic = true;
            Assert.True(storedWhenTold);
            game.Restart();
            // The chosen language 10 does not outlast the restart, because each start takes the
            // device's language again. The mute setting is kept.
            Assert.Equal(6, game.Bean.SystemAtt.Language);
            Assert.True(game.Bean.SystemAtt.MuteMusic);
            // There are two hotels, 0 and 1, so index 2 is out of range.
            Assert.Throws<ArgumentOutOfRangeException>(() => game.Bean.SceneAtt.SceneLeaveHotelTime(2));
            game.Dispose();
        }
        finally
        {
            // The hook is static and would pass language 6 on to later tests, so it is put back
            // even when an assertion fails.
            StateHooks.DeviceLanguage = () => 10;
        }
    }
}
