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

    /// <summary>A tap on the dark shield beside the panel, near its top left corner.</summary>
    static void TapShield(Vacancy.Engine.Hosting.HeadlessHost host)
    {
        var r = Window.GameObject.Find("ShieldImg")!.GetComponent<UiRect>()!.CanvasRect;
        var at = Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + 20, r.Y + r.Height * 0.3f));
        host.Tap(at);
        host.Tap(at);
    }

    [Theory]
    [InlineData("Panel/Body/CloseBtn")]
    [InlineData("Panel/Header/Close")]
    [InlineData("ShieldImg")]
    public void A_star_rise_opens_the_celebration_which_closes_only_after_the_star_has_landed(string closer)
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

        // The shield and both close buttons do nothing while the star is on its way.
        TapShield(host);
        host.TapTwice(Window, "Panel/Header/Close");
        host.Run(0.3);
        Assert.True(Window.GameObject.ActiveSelf);
        Assert.False(Window.CanClose);

        // The star bursts out in a shower of pieces that are all gone by the time it lands.
        var flower = Window.GameObject.Find("Panel/Body/Stage/Flower")!.GetComponent<UiBurst>()!;
        host.RunUntil(() => flower.Flying > 0, 3, "the burst");
        host.RunUntil(() => Window.CanClose, 6, "the star to land");
        Assert.Equal(0, flower.Flying);
        Assert.Equal(2, Vacancy.Game.UI.Windows.Rewards.WindowParts.LitPips(Window, "TopStar/StarsTip"));

        // Once it has landed, the shield tapped in vain before closes it as well as either button.
        if (closer == "ShieldImg") TapShield(host);
        else host.TapTwice(Window, closer);
        host.Run(1);
        Assert.False(Window.GameObject.ActiveSelf);
    }
}
