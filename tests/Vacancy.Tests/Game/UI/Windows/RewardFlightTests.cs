using System.Numerics;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Game.UI.Windows;

/// <summary>A reward paid from a window sends ten of the display's own icons of its kind to the display's counter of that kind.</summary>
public class RewardFlightTests
{
    static BaseWindow Window(string name) => UIManager.Instance!.GetWindow(name)!;

    /// <summary>The flying icons of a kind still in the air, by the display's icon name.</summary>
    static GameObject[] InFlight(string icon) =>
        UIManager.Instance!.GameObject.GetComponentsInChildren<UiRect>()
            .Select(r => r.GameObject).Where(g => g.Name == icon && g.ActiveInHierarchy).ToArray();

    [Theory]
    // window, control tapped, icon expected in flight, the counter it lands on
    [InlineData("GetGemWindow", "Panel/Floor/JumpAd", "Fly_gem", "gems")]
    [InlineData("InvestWindow", "Panel/Floor/JumpAd", "Fly_dollar", "coins")]
    [InlineData("TravelWindow", "Panel/Floor/JumpAd", "Fly_dollar", "coins")]
    [InlineData("SignInWindow", "Panel/Body/Days/Day2", "Fly_gem", "gems")]
    [InlineData("SignInWindow", "Panel/Body/Days/Day3", "Fly_ticket", "tickets")]
    [InlineData("OffLineWindow", "Panel/Floor/Finish", "Fly_dollar", "coins")]
    [InlineData("ShopWindow", "Panel/BackImge/ScrollView/Viewport/Content/Package/Package_0/Buttons/Take", "Fly_gem", "gems")]
    public void Each_payout_flies_ten_display_icons_to_the_counter_of_its_kind(string name, string control, string icon, string counter)
    {
        using var host = TestGame.Start().Settled();
        BeanManager.PlayerAdRoll = 3;
        if (name == "SignInWindow")
        {
            // Day N is today's card once N − 1 days are claimed.
            var signIn = BeanManager.GetData<SignInAttribute>()!;
            for (var day = int.Parse(control[^1..], System.Globalization.CultureInfo.InvariantCulture); day > 1; day--) signIn.SetRewardDays();
            signIn.IsTodaySignIn = false;
        }
        UIManager.Instance!.ShowWindow("", name, []);
        host.Run(0.8);
        host.TapTwice(Window(name), control);
        host.Run(0.2);
        Assert.Equal(10, InFlight(icon).Length);
        Assert.Empty(new[] { "Fly_gem", "Fly_dollar", "Fly_ticket" }.Where(i => i != icon).SelectMany(InFlight));

        // Just before they land every icon is nearer its own counter than any other.
        host.Run(0.85);
        var counters = new Dictionary<string, Vector2>
        {
            ["coins"] = Utils.CanvasPositionOf(MenuManager.CoinPos!),
            ["gems"] = Utils.CanvasPositionOf(MenuManager.GemPos!),
            ["tickets"] = Utils.CanvasPositionOf(MenuManager.AdRollPos!),
        };
        var flying = InFlight(icon);
        Assert.Equal(10, flying.Length);
        Assert.All(flying, g =>
        {
            var at = Utils.CanvasPositionOf(g.Transform);
            Assert.Equal(counter, counters.MinBy(c => Vector2.Distance(c.Value, at)).Key);
        });
        host.Run(0.3);
        Assert.Empty(InFlight(icon));
    }
}
