using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game;

public class StartUpTests
{
    [Fact]
    public void First_launch_goes_through_loading_into_the_first_hotel_with_its_grant()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Loading", 5);
        host.RunUntilScene("Scene0", 10);
        Assert.Equal(1000, BeanManager.PlayerDollars(0));
        Assert.Equal(1, host.Store.GetInt("FIRSTENTER"));
        Assert.Equal("07:40", GameTime.Now.ToString());
        Assert.NotNull(UIManager.Instance);
        // The tip that stays (a lost item's search) copies the display's floating tip.
        Assert.NotNull(UIManager.Instance.GameTips);
        Assert.NotNull(TimeManager.Instance);
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void State_survives_a_quit_and_restart(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            var host = TestGame.Start();
            host.RunUntilScene("Scene0", 15);
            // A launch before the staff tutorial is done starts over by design; this player is past it.
            GuideManager.SaveStep(GuideManager.GUIDTYPE.FIRST, GuideManager.Finished);
            GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, GuideManager.Finished);
            BeanManager.PlayerDollars(0, 1234.5);
            BeanManager.PlayerGems = 42.25;
            host.Run(1);
            var again = host.Restart(TimeSpan.FromMinutes(1));
            again.RunUntilScene("Scene0", 15);
            Assert.Equal(1234.5, BeanManager.PlayerDollars(0));
            Assert.Equal(42.25, BeanManager.PlayerGems);
            Assert.Equal(0, again.ErrorsLogged);
            again.Quit();
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
