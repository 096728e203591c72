/*
 * Tests the report of earnings made while the player was away, and the counting of that time.
 * ComeBackAfter plays a first session, restarts the game after the given absence and returns the
 * second host once the report is showing. The tests read the dollars and the report's profit
 * before taking it, leave the report in one of several ways and check that the profit was paid
 * once, with the right multiplier. The last test calls the time calculation directly and needs no
 * game.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class OffLineWindowTests
{
    /// <summary>A player past every tutorial who left the first hotel and comes back after <paramref name="away"/>.</summary>
    static HeadlessHost ComeBackAfter(TimeSpan away, Action? before = null)
    {
        // This first host is only the earlier session; the caller receives and owns the restarted
        // one.
        var host = TestGame.Start();
        host.PastTutorials();
        host.Store.SetInt(OfflineFollowUp.FirstShownKey, 1);
        // Runs in the first session, after the tutorials and before the restart, so the purse set
        // here has to survive saving and loading.
        before?.Invoke();
        host.Run(0.5);
        var again = host.Restart(away);
        again.RunUntilScene("Scene0", 15);
        again.RunUntil(() => Report.WindowShowed, 5, "the offline report");
        return again;
    }

    static OffLineWindow Report => (OffLineWindow)UIManager.Instance!.GetWindow("OffLineWindow")!;

    [Fact]
    public void Coming_back_after_an_hour_pays_the_report_once_by_pointer()
    {
        using var host = ComeBackAfter(TimeSpan.FromHours(1));
        // The report is showing but has paid nothing yet, so this balance does not include the
        // profit.
        var before = BeanManager.PlayerDollars(0);
        var profit = Report.AllEarning;
        Assert.True(profit > 0, $"profit {profit}");
        host.TapTwice(Report, "Panel/Floor/Finish");
        host.Run(1);
        Assert.False(Report.GameObject.ActiveSelf);
        Assert.Equal(before + profit, BeanManager.PlayerDollars(0), 6);
    }

    /// <summary>
    /// Tripling costs 30 gems, so 45 become 15 and the second tap must not take more. Doubling
    /// costs one ticket or one advert, and closing by the header pays the plain profit and leaves
    /// both tickets alone.
    /// </summary>
    [Theory]
    // button, tickets, gems → multiplier paid, tickets left, gems left
    [InlineData("Panel/Floor/Info/ButtonGroup/JumpAd", 1, 0, 2, 0, 0)]
    [InlineData("Panel/Floor/Info/ButtonGroup/UseGem", 0, 45, 3, 0, 15)]
    [InlineData("Panel/Floor/Info/ButtonGroup/ShowAd", 0, 0, 2, 0, 0)]
    [InlineData("Panel/Header/Close", 2, 0, 1, 2, 0)]
    public void Each_way_of_taking_the_profit_pays_once_even_when_tapped_twice(string button, int tickets, int gems, int multiple, int ticketsLeft, int gemsLeft)
    {
        using var host = ComeBackAfter(TimeSpan.FromHours(1), () =>
        {
            BeanManager.PlayerAdRoll = tickets;
            BeanManager.PlayerGems = gems;
        });
        var before = BeanManager.PlayerDollars(0);
        var profit = Report.AllEarning;
        host.TapTwice(Report, button);
        // An advert plays for three seconds before it answers.
        host.Run(LocalPhoneSide.AdvertSeconds + 1.5);
        Assert.False(Report.GameObject.ActiveSelf);
        Assert.Equal(before + profit * multiple, BeanManager.PlayerDollars(0), 6);
        Assert.Equal((ticketsLeft, (double)gemsLeft), (BeanManager.PlayerAdRoll, BeanManager.PlayerGems));
    }

    [Fact]
    public void Without_tickets_the_ticket_button_pays_nothing_and_the_report_stays()
    {
        // With no ticket to spend, the taps must neither close the report nor push the ticket
        // count below zero.
        using var host = ComeBackAfter(TimeSpan.FromHours(1), () => BeanManager.PlayerAdRoll = 0);
        var before = BeanManager.PlayerDollars(0);
        host.TapTwice(Report, "Panel/Floor/Info/ButtonGroup/JumpAd");
        host.Run(1);
        Assert.True(Report.WindowShowed);
        Assert.Equal((before, 0), (BeanManager.PlayerDollars(0), BeanManager.PlayerAdRoll));
    }

    [Fact]
    public void A_report_hidden_by_a_tutorial_or_left_by_quitting_pays_the_plain_profit_once()
    {
        using (var host = ComeBackAfter(TimeSpan.FromHours(1)))
        {
            var before = BeanManager.PlayerDollars(0);
            var profit = Report.AllEarning;
            UIManager.Instance!.HideAllWindow();
            host.Run(1);
            // The first hiding pays the plain profit; hiding everything again must not pay it a
            // second time.
            UIManager.Instance!.HideAllWindow();
            host.Run(1);
            Assert.Equal(before + profit, BeanManager.PlayerDollars(0), 6);
        }

        var quitter = ComeBackAfter(TimeSpan.FromHours(3));
        // Worked out before the restart, while the report is still open and unpaid. The balance
        // after the restart matches only if quitting paid the profit once, without a multiplier.
        var expected = BeanManager.PlayerDollars(0) + Report.AllEarning;
        var back = quitter.Restart(TimeSpan.FromMinutes(1));
        back.RunUntilScene("Scene0", 15);
        Assert.Equal(expected, BeanManager.PlayerDollars(0), 6);
        // No using declaration covers this host, so it is ended by hand.
        back.Quit();
    }

    /// <summary>
    /// Part blocks are dropped: 64 minutes hold 12 whole blocks, or 60 minutes, and 119 hold 23, or
    /// 115. An absence of 2 minutes still counts as one block, and 600 minutes against a limit of
    /// 4.5 hours give 4.5.
    /// </summary>
    [Theory]
    // minutes away, limit in hours → hours counted, in 5-minute blocks on both sides of the limit
    [InlineData(2, 2, 5 / 60.0)]
    [InlineData(64, 2, 60 / 60.0)]
    [InlineData(119, 2, 115 / 60.0)]
    [InlineData(120, 2, 2)]
    [InlineData(600, 2, 2)]
    [InlineData(600, 4.5, 4.5)]
    [InlineData(1570, 6, 6)]
    public void The_time_away_is_counted_in_five_minute_blocks_up_to_the_limit(int minutes, double limit, double hours) =>
        Assert.Equal(hours, OfflineEarnings.CountedHours(TimeSpan.FromMinutes(minutes), limit), 9);
}
