using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Stars;

namespace Vacancy.Tests.Game.UI.Windows;

public class HotelNewStarWindowTests
{
    static HotelNewStarWindow Window => (HotelNewStarWindow)UIManager.Instance!.GetWindow("HotelNewStarWindow")!;

    [Theory]
    [InlineData("Panel/Body/CloseBtn")]
    [InlineData("Panel/Header/Close")]
    public void A_star_rise_opens_the_celebration_which_closes_only_after_the_star_has_landed(string close)
    {
        using var host = TestGame.Start();
        host.Settled();
        var player = BeanManager.GetData<PlayerAttribute>()!;
        var stars = player.PlayerHotelStar;
        stars[0] = 1;
        player.PlayerHotelStar = stars;
        BeanManager.PlayerKoubeis(0, 30);
        BeanManager.SetHotelFinishPoint(0, 170);
        Assert.Equal(2, player.PlayerHotelStar[0]);
        host.Run(0.8);
        Assert.True(Window.GameObject.ActiveSelf);
        Assert.Equal(2, HostBridge.EventStarScene0);

        // The shield and the button do nothing while the star is on its way.
        host.TapTwice(Window, "ShieldImg");
        host.Run(0.3);
        Assert.True(Window.GameObject.ActiveSelf);
        Assert.False(Window.CanClose);

        // The star bursts out in a shower of pieces that are all gone by the time it lands.
        var flower = Window.GameObject.Find("Panel/Body/Stage/Flower")!.GetComponent<UiBurst>()!;
        host.RunUntil(() => flower.Flying > 0, 3, "the burst");
        host.RunUntil(() => Window.CanClose, 6, "the star to land");
        Assert.Equal(0, flower.Flying);
        Assert.Equal(2, Vacancy.Game.UI.Windows.Rewards.WindowParts.LitPips(Window, "TopStar/StarsTip"));
        host.TapTwice(Window, close);
        host.Run(1);
        Assert.False(Window.GameObject.ActiveSelf);
    }
}
