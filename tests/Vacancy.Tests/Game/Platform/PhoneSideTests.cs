/*
 * Boots the game on a headless host and checks how the local phone side answers the game's
 * platform calls: reward adverts, incoming messages, analytics events and the rating page. The
 * tests that need a running game get it from InHotel, which runs to the hotel scene and then hands
 * over the bridge and the side that the boot left in HostBridge's statics. Time passes only when a
 * test runs or steps the host, so an answer's frame can be pinned down. The rating page, log file
 * and number conversion tests build or call their subject directly, with no game.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Platform;

namespace Vacancy.Tests.Game.Platform;

public class PhoneSideTests
{
    /// <summary>
    /// The caller owns the returned host and has to dispose it. The bridge and side are read only
    /// after the boot, since they come from static members that the running game fills in.
    /// </summary>
    static (HeadlessHost host, HostBridge bridge, LocalPhoneSide side) InHotel(bool adverts = true)
    {
        var host = new HeadlessHost(rt => TestGame.Boot(rt, new Vacancy.Game.GameOptions(NoAdverts: !adverts)));
        host.RunUntilScene("Scene0", 15);
        return (host, HostBridge.Instance!, (LocalPhoneSide)HostBridge.Side!);
    }

    [Fact]
    public void A_watched_advert_answers_success_once_on_a_later_frame_with_show_and_complete()
    {
        var (host, bridge, side) = InHotel();
        using var _ = host;
        var answers = new List<string>();
        bridge.TryPlayRewardAd(AdsPage.clean, answers.Add);
        Assert.NotNull(side.Advert);
        // No frame has run since the call, so an answer given inside TryPlayRewardAd itself would
        // fail here.
        Assert.Empty(answers);
        host.Run(LocalPhoneSide.AdvertSeconds + 0.5);
        Assert.Equal(["success"], answers);
        // Running on well past the advert's end shows that the callback isn't called a second
        // time.
        host.Run(5);
        Assert.Single(answers);
        var log = side.Analytics("Event_video_ads");
        Assert.Contains(log, l => l.Contains("show_ad"));
        Assert.Contains(log, l => l.Contains("complete_ad"));
    }

    [Fact]
    public void Closing_an_advert_early_pays_nothing()
    {
        var (host, bridge, side) = InHotel();
        using var _ = host;
        var answers = new List<string>();
        bridge.TryPlayRewardAd(AdsPage.bus, answers.Add);
        host.Run(1);
        side.CloseAdvert();
        // Closing only settles the outcome; the callback waits for the frames stepped below, just
        // as it does for a watched advert.
        Assert.Empty(answers);
        host.Step(2);
        Assert.Equal(["cancel"], answers);
    }

    [Fact]
    public void Without_adverts_an_offer_pays_at_once()
    {
        var (host, bridge, side) = InHotel(adverts: false);
        using var _ = host;
        string? answer = null;
        bridge.TryPlayRewardAd(AdsPage.maindouble, a => answer = a);
        // The host isn't stepped after the call, so here the answer has to come before
        // TryPlayRewardAd returns.
        Assert.Equal("success", answer);
        Assert.Null(side.Advert);
    }

    [Fact]
    public void The_load_and_net_time_callbacks_are_taken_quietly_and_a_crash_report_is_logged_as_sent()
    {
        var (host, bridge, side) = InHotel();
        using var _ = host;
        // The list is compared whole, so the two received messages must add no entry of their own.
        // Opening the log after the boot keeps the boot's messages out of it.
        using (var log = new Vacancy.Tests.Engine.ThreadLog())
        {
            bridge.Receive("RewardAdLoaded", "ready");
            bridge.Receive("OnNetTime", "0");
            AnalyticsManager.Event_CrashLog("lost");
            Assert.Equal(["------> lost <------"], log.Entries.Select(e => e.Message));
        }
        Assert.Contains(side.Analytics("Event_CrashLog"), l => l.Contains("lost"));
    }

    [Fact]
    public void A_frame_rate_report_counts_the_guests_in_the_hotel()
    {
        var (host, _, side) = InHotel();
        using var _h = host;
        // Nobody comes before the opening tutorials are over.
        Vacancy.Game.Tutorial.GuideManager.SaveStep(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.FIRST, Vacancy.Game.Tutorial.GuideManager.Finished);
        Vacancy.Game.Tutorial.GuideManager.SaveStep(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.STAFF, Vacancy.Game.Tutorial.GuideManager.Finished);
        Vacancy.Game.Hotel.Characters.GuestsManager.Instance!.SpawnGuest();
        Vacancy.Game.Hotel.Characters.GuestsManager.Instance!.SpawnGuest();
        host.RunUntil(() => Vacancy.Game.Hotel.Characters.GuestsManager.GetGuestsCount() > 0, 5, "the guests");
        // Either one or both guests may be counted by now. The count is read right before the
        // report with no frame between, so both see the same number.
        var guests = Vacancy.Game.Hotel.Characters.GuestsManager.GetGuestsCount();
        AnalyticsManager.Event_FPS("FPS: 60");
        // With two guests the line ends in "FPS: 60",2]} because the guest count is the last value
        // of the event.
        Assert.EndsWith($"\"FPS: 60\",{guests}]}}", side.Analytics("Event_FPS").Last());
    }

    [Theory]
    [InlineData("https://example.org/rate", "https://example.org/rate", null)]
    [InlineData("", null, "No rating page is set up.")]
    [InlineData("file:///etc/passwd", null, "The rating page address is not a web address.")]
    public void Pages_open_only_configured_web_addresses(string configured, string? opened, string? told)
    {
        string? got = null;
        string? notice = null;
        // The last argument stands in for the browser and records the address. A null expected
        // address therefore means that nothing was opened, and the player gets a notice instead.
        var side = new LocalPhoneSide(true, false, new PlatformSettings { RatingPage = configured }, new AnalyticsLog(null, 0), a => got = a);
        side.Notice += n => notice = n;
        side.Comment();
        Assert.Equal(opened, got);
        Assert.Equal(told, notice);
    }

    [Fact]
    public void The_analytics_file_rolls_over_at_its_limit()
    {
        var dir = Directory.CreateTempSubdirectory();
        var path = Path.Combine(dir.FullName, "analytics.jsonl");
        var log = new AnalyticsLog(path, 4096);
        // Each line holds at least the quoted name and three values, over 25 bytes, so 200 lines
        // pass 4096 and force a rollover. The newest line must then be in the main file, not in
        // the one ending in .1.
        for (var i = 0; i < 200; i++) log.Write(i, DateTime.UnixEpoch, "Event_test", [i, "value", 1.5]);
        Assert.True(new FileInfo(path).Length <= 4096);
        Assert.True(File.Exists(path + ".1"));
        Assert.Contains("\"Event_test\"", File.ReadAllLines(path)[^1]);
        dir.Delete(true);
    }

    /// <summary>
    /// Values outside the 32-bit range stop at its ends, NaN becomes 0, and fractions are cut
    /// towards zero: -12.9 gives -12, where rounding down would give -13.
    /// </summary>
    [Theory]
    [InlineData(3e10, int.MaxValue)]
    [InlineData(-3e10, int.MinValue)]
    [InlineData(12.9, 12)]
    [InlineData(-12.9, -12)]
    [InlineData(double.NaN, 0)]
    public void Counts_saturate_at_32_bits(double value, int sent) => Assert.Equal(sent, AnalyticsManager.ToInt(value));

    [Fact]
    public void A_pause_reports_total_minutes_of_play()
    {
        var (host, _, side) = InHotel();
        using var _h = host;
        // Setting the time by hand saves playing for 85 minutes. The pause has to report it and
        // then put it back to zero, so both are checked after the one call.
        GameManager.Instance.OnlineTime = TimeSpan.FromMinutes(85);
        GameManager.Instance.OnApplicationPause(true);
        Assert.Contains(side.Analytics("Event_UserAdd"), l => l.Contains("\"total_onlinetime\",85"));
        Assert.Equal(TimeSpan.Zero, GameManager.Instance.OnlineTime);
    }
}
