/*
 * Taps the board's popups too early or twice in a row and checks that cash, experience, dice and
 * tickets change once. UntilReady marks the moment from which a popup accepts taps, and the runs
 * after a tap give it time to pay and close. A second class follows one roll from the spinning
 * animation to the face it lands on.
 */
using Vacancy.Game.BoardGame;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using static Vacancy.Tests.Game.BoardGame.BoardPlay;

namespace Vacancy.Tests.Game.BoardGame;

/// <summary>Double taps and early taps on the board's popups pay, charge and spend once.</summary>
public class BoardFaultTests
{
    const string Confirm = "Popups/EventWindow/Panel/Body/NormalEvent/Buttons/Confirm";

    static BoardGameEventTemplate At(int pos) => DataManager.Instance.GetBoardGameEvent(pos)!;

    [Fact]
    public void A_double_tap_on_confirm_pays_once_and_a_tap_during_the_pop_in_does_nothing()
    {
        using var host = OnBoard();
        var cash = Visit.Cash;
        EventWindow.ShowWindow(At(2));
        // After a single frame the popup is open but still popping in, so the next tap must be
        // ignored.
        host.Step();
        host.TapAt(Confirm);
        Assert.Equal(cash, Visit.Cash);
        host.UntilReady<EventWindow>();
        host.TapAt(Confirm);
        host.TapAt(Confirm);
        host.Run(1);
        // Square 2 pays 800; a second payment would show as 1600.
        Assert.Equal(cash + 800, Visit.Cash);
        Assert.False(EventWindow.Instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_paid_choice_charges_once_then_pays_its_outcome_and_closes()
    {
        using var host = OnBoard();
        var cash = Visit.Cash;
        EventWindow.ShowWindow(At(14));
        host.UntilReady<EventWindow>();
        host.TapAt(Confirm);
        host.TapAt(Confirm);
        // Long enough for the charge, too short for the outcome, so the cost can be checked alone.
        host.Run(0.2);
        Assert.Equal(cash - 1000, Visit.Cash);
        // The same popup comes back to show the outcome. Its Confirm button then pays that outcome
        // and no longer charges, so the flag must be awaited before tapping.
        host.RunUntil(() => EventWindow.Instance!.IsShowSelfWindowAgain, 3, "the outcome");
        var before = (Visit.Cash, Visit.Exp);
        host.TapAt(Confirm);
        host.TapAt(Confirm);
        host.Run(1);
        Assert.True(Visit.Cash - before.Cash is 2500 or 0);
        // The outcome is either 2500 cash or 10 experience. Adding the two changes catches both
        // faults: a double payment gives 5000 or 20, and both outcomes together give 2510.
        Assert.True((Visit.Cash - before.Cash) + (Visit.Exp - before.Exp) is 2500 or 10, "exactly one outcome paid once");
        Assert.False(EventWindow.Instance!.GameObject.ActiveSelf);
    }

    [Fact]
    public void On_the_last_die_leaving_is_offered_only_once_the_event_is_settled()
    {
        using var host = OnBoard();
        // Stands for the state after the last die has been rolled, when the out-of-dice offer is
        // due but must wait for the event.
        Visit.DiceCount = 0;
        EventWindow.ShowWindow(At(14));
        host.UntilReady<EventWindow>();
        host.TapAt(Confirm);
        host.Run(0.2);
        Assert.False(WindowsBase<NoEnoughWIndow>.Instance!.IsShow, "the charged choice is still to be paid");
        host.RunUntil(() => EventWindow.Instance!.IsShowSelfWindowAgain, 3, "the outcome");
        host.TapAt(Confirm);
        host.RunUntil(() => WindowsBase<NoEnoughWIndow>.Instance!.IsShow, 2, "the out-of-dice offer");
    }

    /// <summary>
    /// Confirm gives the dice with no ticket held, while JumpAds starts with two tickets and must
    /// leave one.
    /// </summary>
    [Theory]
    [InlineData("Popups/NoEnoughWIndow/Panel/Body/Offers/Confirm", 0)]
    [InlineData("Popups/NoEnoughWIndow/Panel/Body/Offers/JumpAds", 2)]
    public void The_extra_dice_are_taken_once_and_cost_one_ticket_at_most(string button, int tickets)
    {
        using var host = OnBoard();
        BeanManager.PlayerAdRoll = tickets;
        Visit.DiceCount = 0;
        host.TapAt("Hud/DiceArea/DicesBtn");
        // Rolling with no dice opens the offer and does not take the count below zero.
        Assert.Equal(0, Visit.DiceCount);
        host.UntilReady<NoEnoughWIndow>();
        // The point is read once, before the first tap, because PointOf fails on a control that is
        // no longer shown and the second tap may come as the popup closes.
        var at = PointOf(button);
        host.Tap(at);
        host.Tap(at);
        host.RunUntil(() => Visit.DiceCount > 0, 10, "the extra dice");
        host.Run(1);
        Assert.Equal(NoEnoughWIndow.ExtraDice, Visit.DiceCount);
        Assert.Equal(Math.Max(0, tickets - 1), BeanManager.PlayerAdRoll);
    }

    [Fact]
    public void A_remote_roll_moves_the_chosen_value_and_spends_one_remote_die_and_one_die()
    {
        using var host = OnBoard();
        Visit.DiceCount = 2;
        Visit.CtrlDiceCount = 1;
        var from = BoardSceneMgr.Instance!.Position;
        host.TapAt("Hud/DiceArea/Tools/CtrlDIceBtnSlot/CtrlDIceBtn");
        host.UntilReady<CtrlDiceWindow>();
        host.TapAt("Popups/CtrlDiceWindow/Panel/Body/Faces/Face4");
        var roll = PointOf("Popups/CtrlDiceWindow/Panel/Body/Buttons/Confirm");
        host.Tap(roll);
        host.Tap(roll);
        // DiceValue goes back to -1 when the move is over; only then is the position final.
        host.RunUntil(() => BoardGameCanvas.DiceValue == -1, 6, "the token");
        // Squares run from 1 to 24, and this is four steps with the wrap: from 22, (22 + 3) % 24 +
        // 1 gives 2.
        Assert.Equal((from + 3) % 24 + 1, BoardSceneMgr.Instance.Position);
        Assert.Equal(1, Visit.DiceCount);
        Assert.Equal(0, Visit.CtrlDiceCount);
    }
}

public class BoardDieTests
{
    [Fact]
    public void The_rolling_die_draws_only_pictures_and_lands_on_a_face_from_one_to_five()
    {
        using var host = OnBoard();
        var board = BoardGameCanvas.Instance!;
        host.TapAt("Hud/DiceArea/DicesBtn");
        // Half a second in, the die is still spinning, so the animation is shown and the resting
        // die hidden.
        host.Run(0.5);
        Assert.True(board.DicesAnimation!.GameObject.ActiveSelf);
        Assert.False(board.Dices!.GameObject.ActiveSelf);
        var images = board.DicesAnimation.GameObject.GetComponentsInChildren<Vacancy.Engine.UI.UiImage>();
        Assert.NotEmpty(images);
        // A disabled image may lack a sprite, since it draws nothing.
        Assert.All(images.Where(i => i.Enabled), i => Assert.NotNull(i.Sprite));
        host.RunUntil(() => BoardGameCanvas.DiceValue != -1, 2, "the face");
        Assert.InRange(BoardGameCanvas.DiceValue, 1, 5);
        // The sprites are indexed from zero, so face 1 is at index 0.
        Assert.Same(board.DiceSprites[BoardGameCanvas.DiceValue - 1], board.Dices.Sprite);
        Assert.False(board.DicesAnimation.GameObject.ActiveSelf);
    }
}
