using Vacancy.Game.BoardGame;
using Vacancy.Game.Data.State;
using Vacancy.Tests.Game.Hotel.Buildings;

namespace Vacancy.Tests.Game.BoardGame;

public class BoardPayoutTests
{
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
        Assert.InRange(game.PromotionGuests[0], 6, 8);
        Assert.Equal([BoardPayout.Invitation], icons);

        BoardPayout.Pay(record);
        Assert.Single(game.PromotionGuests);
    }
}
