/*
 * Tests the random-tapping player and the two watchers it plays with. One test runs it whole,
 * twice, and compares the reports; the others drive the window check and the tutorial check
 * directly, each against a game put into a known bad state. Both watchers keep state between
 * calls, so the order of the calls within a test matters.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Game;
using Vacancy.Tests.Game.Tutorial;
using Vacancy.Tests.Game.UI.Windows;
using Vacancy.Tools.Play.Career;
using Vacancy.Tools.Play.Monkey;

namespace Vacancy.Tests.Tools;

public class MonkeyTests
{
    [Fact]
    public void A_short_run_from_every_stage_is_clean_and_the_same_seed_plays_it_again()
    {
        var first = MonkeyRun.Run(seed: 2, taps: 90, hotel: 0);
        Assert.True(first.Faults.Count == 0, string.Join("\n", first.Faults));
        Assert.Contains(first.Lines, l => l is { Name: "taps", Value: "90" });
        var again = MonkeyRun.Run(seed: 2, taps: 90, hotel: 0);
        // Compares the report lines in order, so the same seed must give the same names and values
        // throughout.
        Assert.Equal(Played(first.Lines), Played(again.Lines));
    }

    // The process's memory high-water mark is a measurement, not part of the play: it only grows over a test run.
    static IEnumerable<(string Name, string Value)> Played(IEnumerable<(string Name, string Value)> lines) =>
        lines.Where(l => l.Name != "peak_memory_mb");

    [Fact]
    public void The_window_check_closes_what_a_player_can_waits_out_a_passing_blocker_and_fails_a_window_with_no_way_out()
    {
        using var host = TestGame.Start().Settled();
        var hands = new MonkeyHands(() => host);
        var windows = new MonkeyWindows();
        var setting = UIManager.Instance!.GetWindow("SettingWindow")!;
        UIManager.Instance.ShowWindow("", "SettingWindow", []);
        // CloseAll returns one text for each fault, so an empty result means that every window it
        // met could be closed.
        Assert.Empty(windows.CloseAll(hands));
        Assert.False(setting.GameObject.ActiveSelf);

        // The tutorial's blocker, up with no tutorial to follow, lifts by itself: the window is closed after it.
        UIManager.Instance.ShowWindow("", "SettingWindow", []);
        host.Run(1);
        GuideManager.Instance.TempGuideShow();
        Assert.Empty(windows.CloseAll(hands));
        Assert.False(setting.GameObject.ActiveSelf);

        UIManager.Instance.ShowWindow("", "SettingWindow", []);
        host.Run(1);
        // Takes away the ways out: a tap on the shield beside the window no longer closes it, and
        // none of its buttons respond.
        setting.ClickShieldClose = false;
        foreach (var button in setting.GameObject.GetComponentsInChildren<Button>()) button.Interactable = false;
        var fault = Assert.Single(windows.CloseAll(hands));
        Assert.Contains("SettingWindow", fault);
        // The count runs over all three CloseAll calls on this object, one for each time the
        // window was shown.
        Assert.Equal(3, windows.Opened);
    }

    [Fact]
    public void The_tutorial_check_fails_a_finger_on_a_hidden_target_and_a_step_that_waits_too_long()
    {
        using var host = GuidePlay.InFirstHotel();
        host.PlayUntil(() => GuideManager.Instance.Step == 14 && GuideFinger.FingerWaits, 150, "the upgrade step");
        var guide = new MonkeyGuide();
        // The checks below are handed later times while the game itself stands still, so long
        // waits are tested without playing them.
        var now = host.Clock.Now;
        Assert.Null(guide.Check(now));
        GuideFinger.Panel.Target!.GameObject.SetActive(false);
        // The hidden target is first seen here, at now + 1, and is not yet a fault. The next check
        // comes the patience plus one second later, so it must report it.
        Assert.Null(guide.Check(now + 1));
        Assert.Contains("points at nothing", guide.Check(now + MonkeyGuide.LostFingerPatience + 2));
        // With the target showing again, the next fault can only be about the step, which has been
        // waiting since the first check at now.
        GuideFinger.Panel.Target!.GameObject.SetActive(true);
        Assert.Contains("FIRST step 14 waited", guide.Check(now + MonkeyGuide.StepPatience + 1));
    }
}
