/*
 * Covers the payment of a finished visit, once through the real way back to the hotel and once by
 * calling BoardPayout.Pay on a prepared record.
 */
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Tests.Game.Hotel.Buildings;

namespace Vacancy.Tests.Game.BoardGame;

public class BoardPayoutTests
{
    [Fact]
    public void Back_from_a_long_visit_the_results_open_after_the_offline_report_and_pay_then()
    {
        using var host = BoardPlay.OnBoard();
        // Ten minutes away is enough for the hotel to open its offline report on return.
        host.WallClock.Advance(TimeSpan.FromMinutes(10));
        host.TapAt("Hud/DiceArea/Tools/ExitGameSlot/ExitGame");
        host.UntilReady<CurrentStatWindow>();
        host.TapAt("Popups/CurrentStatWindow/Panel/Body/Buttons/Cancel");
        host.RunUntilScene("Scene0", 10);
        var ui = UIManager.Instance!;
        // Ends on either sign, the results window showing or the visit already marked as paid, so
        // the order of the two doesn't matter here.
        host.RunUntil(() => ui.GetWindow(BoardGameState.WindowName) is { WindowShowed: true } || !BoardPlay.Visit.IsRunGame, 5, "the results");
        Assert.True(ui.GetWindow("OffLineWindow")!.GameObject.ActiveSelf, "the offline report is decided first");
        Assert.False(BoardPlay.Visit.IsRunGame);
    }

    [Fact]
    public void Each_invitation_won_brings_three_or_four_guests_with_the_invitation_over_them()
    {
        using var game = new HotelGame();
        var icons = new List<int>();
        Vacancy.Game.Hotel.Characters.GuestsManager.Instance!.PromotionGuestsRequested += (_, icon) => icons.Add(icon);
        var record = BeanManager.GetData<BoardGameAttribute>()!;
        record.Attr.CurrentGuestNum = 2;
        BoardPayout.Pay(record);
        Assert.Single(game.PromotionGuests);
        // Two invitations at three or four guests each make 6 to 8, requested as one group.
        Assert.InRange(game.PromotionGuests[0], 6, 8);
        Assert.Equal([BoardPayout.Invitation], icons);

        // Paying the same record again must bring nobody, so the first payment has to use up its
        // invitations.
        BoardPayout.Pay(record);
        Assert.Single(game.PromotionGuests);
    }
}
