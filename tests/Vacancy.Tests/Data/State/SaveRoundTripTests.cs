/*
 * Changes a value in several sections, restarts the game through the fixture and expects to read
 * the same state back. It runs under two cultures, since German writes 1234.5 with a comma and
 * would expose text saved or parsed by culture. The culture is set before the game starts and put
 * back at the end, whatever happens.
 */
using System.Globalization;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Data.State;

public class SaveRoundTripTests
{
    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void A_quit_and_restart_finds_the_same_state(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            using var game = new StateFixture().Start();
            BeanManager.AddPlayerDollars(0, 1234.5);
            BeanManager.PlayerGems = 7.25;
            BeanManager.AddPlayerKoubeis(0, 2.5);
            game.Bean.FacilityAttr.AddFacilityLevel(StateFixture.Room, 2501, 1);
            game.Bean.NewStaffAtt.SetStaffHasOffer(StateFixture.FrontDesk, 0, true);
            game.Bean.GuestAttribute.AddGuestExp(50001, 150);
            game.Bean.SceneAtt.SceneLeaveHotelTime(0, new DateTime(2026, 3, 1, 10, 15, 30, 900));
            var points = BeanManager.HotelFinishPoint();

            game.Restart();

            Assert.Equal(200 + 1234.5, BeanManager.PlayerDollars(0));
            Assert.Equal(7.25, BeanManager.PlayerGems);
            // Added under hotel 0 and read under hotel 1: both share one balance.
            Assert.Equal(2.5, BeanManager.PlayerKoubeis(1));
            Assert.Equal(2, game.Bean.FacilityAttr.FacilityLevel(StateFixture.Room, 2501));
            Assert.True(game.Bean.NewStaffAtt.GetStaffHasOffer(StateFixture.FrontDesk, 0));
            Assert.Equal(1, game.Bean.GuestAttribute.GuestLevel(50001));
            // Saved times are kept to the second, so the 900 milliseconds are gone.
            Assert.Equal(new DateTime(2026, 3, 1, 10, 15, 30), game.Bean.SceneAtt.SceneLeaveHotelTime(0));
            Assert.Equal(points, BeanManager.GetHotelFinishPoint(0));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
