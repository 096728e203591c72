/*
 * Tests the no-advert offer: its purchase, its countdown and the sign-in window that may follow
 * it. Open writes the end of the offer to the store, shows the window and returns the running
 * host, and the tests then tap the window or move the wall clock. Two clocks are at work: Run
 * plays game frames, while the offer's remaining time follows the wall clock, which the tests push
 * on with Advance.
 */
using System.Globalization;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Tests.Game.UI.Windows;

public class NoAdsWindowTests
{
    static NoAdsWindow Window => (NoAdsWindow)UIManager.Instance!.GetWindow("NoAdsWindow")!;

    /// <summary>Opens the offer with <paramref name="left"/> to run, or for its first showing.</summary>
    static HeadlessHost Open(TimeSpan? left)
    {
        // The hotel has to be running before the store is written, and the end has to be written
        // before the window opens and reads it. The caller disposes the host.
        var host = TestGame.Start().InHotel();
        host.Store.SetString(NoAdsWindow.EndKey, left is { } l ? (SaveStore.Now + l).ToString(CultureInfo.InvariantCulture) : "");
        UIManager.Instance!.ShowWindow("", "NoAdsWindow", []);
        host.Run(0.8);
        return host;
    }

    static string TimeLeft => Window.GameObject.Find("Panel/Body/TimeLeft")!.GetComponent<UiText>()!.Text;

    [Fact]
    public void Taking_the_offer_grants_the_package_once_and_its_adverts_then_pay_at_once()
    {
        using var host = Open(null);
        // A first showing sets the end 24 hours ahead. It is compared as invariant text, the form
        // in which it is stored, which carries whole seconds only.
        Assert.Equal(SaveStore.Now.AddHours(24).ToString(CultureInfo.InvariantCulture), host.Store.GetString(NoAdsWindow.EndKey));
        host.TapTwice(Window, "Panel/Body/Buy");
        host.Run(1);
        Assert.False(Window.GameObject.ActiveSelf);
        Assert.True(NoAdvertPackage.Owned);
        Assert.True(BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD);

        // Owned, the offer cannot be taken again.
        UIManager.Instance!.ShowWindow("", "NoAdsWindow", []);
        host.Run(0.8);
        Assert.False(Window.GameObject.Find("Panel/Body/Buy")!.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void The_countdown_ticks_each_second_and_stops_at_zero()
    {
        using var host = Open(new TimeSpan(5, 3, 9));
        Assert.Equal("Ends in 05:03:09", TimeLeft);
        // Only this second leaves the countdown. The 1.3 seconds run afterwards just give the
        // display time to refresh, so 05:03:09 becomes 05:03:08.
        host.WallClock.Advance(TimeSpan.FromSeconds(1));
        host.Run(0.3);
        host.Run(1);
        Assert.Equal("Ends in 05:03:08", TimeLeft);
        // Six hours is more than the time left, so the display has to stop at zero and not turn
        // negative.
        host.WallClock.Advance(TimeSpan.FromHours(6));
        host.Run(1.1);
        Assert.Equal("Ends in 00:00:00", TimeLeft);
    }

    [Theory]
    // Closed by the player, the offer hands on today's sign-in; closed by a starting tutorial it hands
    // on nothing, for a window over the tutorial's overlay could not be closed.
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_offer_hands_on_a_due_sign_in_unless_a_tutorial_closed_it(bool byTutorial)
    {
        using var host = Open(TimeSpan.FromHours(3));
        var stars = BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar.ToList();
        stars[0] = 1;
        BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar = stars;
        // Confirms that a sign-in is due once the hotel has its first star; otherwise the tutorial
        // case would pass without proving anything.
        Assert.True(UIManager.SignInDue(0));
        var guide = Vacancy.Game.Tutorial.GuideManager.Instance;
        if (byTutorial)
        {
            // The step is saved before it is started. Starting it closes the offer without a call
            // to CloseWindow, and the sign-in window must then stay shut.
            Vacancy.Game.Tutorial.GuideManager.SaveStep(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.HotelFinishPoint, 1);
            guide.StartStep(Vacancy.Game.Tutorial.GuideManager.GUIDTYPE.HotelFinishPoint);
        }
        else Window.CloseWindow();
        host.Run(1.5);
        Assert.False(Window.GameObject.ActiveSelf);
        Assert.Equal(!byTutorial, UIManager.Instance!.GetWindow("SignInWindow")!.GameObject.ActiveSelf);
    }
}
