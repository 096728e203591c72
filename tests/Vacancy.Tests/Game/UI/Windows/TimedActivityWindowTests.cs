/*
 * Tests the timed activity window, in which satisfied guests unlock steps that each pay a reward.
 * Period writes the step, the guest count, the end time and the how-to flag into the save and only
 * then opens the window. The tests read the window's texts and badges alongside
 * TimeActivityAttribute, which records what can be claimed and what has been collected.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Activity;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Tests.Game.UI.Windows;

public class TimedActivityWindowTests
{
    static TimedActivityWindow Window => (TimedActivityWindow)UIManager.Instance!.GetWindow("TimedActivityWindow")!;
    static TimeActivityAttribute State => BeanManager.GetData<TimeActivityAttribute>()!;
    const string Progress = "Panel/Body/Progress";

    /// <summary>A first period at <paramref name="step"/> with <paramref name="happy"/> satisfied guests; the window open.</summary>
    static HeadlessHost Period(int step, int happy, bool howToSeen = true, double hoursLeft = 5)
    {
        var host = TestGame.Start();
        host.Settled();
        State.IsFirst = true;
        State.CurrentStep = step;
        State.SatisfactionCount = happy;
        State.EndTime = SaveStore.Now + TimeSpan.FromHours(hoursLeft);
        SaveStore.Current.SetInt(TimedActivityWindow.HowToFlag, howToSeen ? 1 : 0);
        UIManager.Instance!.ShowWindow("", "TimedActivityWindow", []);
        host.Run(0.8);
        return host;
    }

    [Theory]
    // current step, happy guests → step shown, progress text, steps claimable (step 1 needs 5, step 2 needs 12, step 3 needs 19)
    [InlineData(1, 0, "Step 1", "0/12", new int[0])]
    [InlineData(1, 12, "Step 2", "12/19", new[] { 1, 2 })]
    [InlineData(0, 4, "Step 1", "4/5", new int[0])]
    public void The_counter_reaching_a_steps_need_makes_it_claimable(int step, int happy, string shown, string progress, int[] claimable)
    {
        using var host = Period(step, happy);
        Assert.Equal(shown, WindowParts.GetText(Window, Progress + "/CurrentStep"));
        // The target is the need of the step after the current one. Step 1 with 0 guests shows
        // 0/12, and 12 guests meet that need, so the window moves to step 2 and shows 12/19. At
        // step 0 the label still reads Step 1, with a target of 5.
        Assert.Equal(progress, WindowParts.GetText(Window, Progress + "/StepProgress/ManYiDu"));
        Assert.Equal(claimable, Enumerable.Range(1, TimedActivityWindow.Steps).Where(State.GetCanGetReward));
        Assert.Equal(claimable.Contains(1), Window.GameObject.Find(TimedActivityWindow.ItemContent + "/Step1/Card/CanGetTips")!.ActiveSelf);
    }

    [Fact]
    public void A_step_pays_once_by_a_double_click_and_stays_collected()
    {
        using var host = Period(1, 12);
        var (d, t) = (BeanManager.PlayerDollars(0), BeanManager.PlayerAdRoll);
        // Step 2 is collected before step 1 on purpose, as both are claimable with 12 guests and
        // neither has to wait for the other.
        host.TapTwice(Window, TimedActivityWindow.ItemContent + "/Step2/Card/CanGetTips");
        host.Run(2);
        Assert.Equal(t + 1, BeanManager.PlayerAdRoll);
        // Step 2 is now collected, no longer claimable and counted once, while JoinCount is still
        // 0. It becomes 1 only after step 1 is collected too.
        Assert.Equal((true, false, 1, 0), (State.GetIsGetReward(2), State.GetCanGetReward(2), State.GetRewardCount(2), State.JoinCount));
        host.TapTwice(Window, TimedActivityWindow.ItemContent + "/Step1/Card/CanGetTips");
        host.Run(2);
        Assert.Equal((d + 200, 1), (BeanManager.PlayerDollars(0), State.JoinCount));

        Window.Refresh();
        // Index 1 is step 2. Calling its handler directly passes by the hidden badge, and the
        // ticket count must still not rise.
        Window.ItemsList[1].OnGetReward();
        Assert.Equal(t + 1, BeanManager.PlayerAdRoll);
        Assert.True(Window.GameObject.Find(TimedActivityWindow.ItemContent + "/Step2/Card/GetedReward")!.ActiveSelf);
    }

    [Fact]
    public void The_first_show_explains_the_activity_and_the_list_opens_near_the_current_step()
    {
        using var host = Period(5, 40, howToSeen: false);
        host.Run(0.5);
        // The panel is shown and hidden by its scale: 1 is fully open, 0 is closed.
        Assert.Equal(1, Window.GameObject.Find("Panel/HowTo")!.Transform.LocalScale.X, 3);
        var scroll = Window.GameObject.Find("Panel/Body/List")!.GetComponent<ScrollView>()!;
        // At step 5 the list starts three rows down, or at its furthest offset if the content is
        // too short for that.
        Assert.Equal(Math.Min(scroll.MaxOffset.Y, 3 * TimedActivityWindow.RowPitch), scroll.Offset.Y, 1);

        host.TapTwice(Window, "Panel/HowTo/HoldHowTo");
        host.Run(0.5);
        UIManager.Instance!.HideWindow("TimedActivityWindow");
        host.Run(0.5);
        // The flag is not set again here, so the panel staying closed shows that the first showing
        // was remembered.
        UIManager.Instance!.ShowWindow("", "TimedActivityWindow", []);
        host.Run(1);
        Assert.Equal(0, Window.GameObject.Find("Panel/HowTo")!.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_time_left_counts_down_and_stops_at_zero()
    {
        using var host = Period(1, 0, hoursLeft: 2);
        // Both forms are allowed because the run in Period may or may not have taken a second off
        // the two hours.
        Assert.Matches("^Ends in (01:59:..|02:00:00)$", WindowParts.GetText(Window, Progress + "/ActivityTime"));
        // An end three hours in the past would give a negative time, which must be shown as zero.
        State.EndTime = SaveStore.Now - TimeSpan.FromHours(3);
        host.Run(0.2);
        Assert.Equal("Ends in 00:00:00", WindowParts.GetText(Window, Progress + "/ActivityTime"));
    }
}
