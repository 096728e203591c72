/*
 * Tests the daily sign-in window, where the number of days already claimed decides which card can
 * be taken. InHotel prepares that number and opens the window; the tests then tap a card or the
 * close button and compare the saved progress and balances with those before. Closing the window
 * also claims a reward that is still waiting.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class SignInWindowTests
{
    static SignInWindow Window => (SignInWindow)UIManager.Instance!.GetWindow("SignInWindow")!;
    static SignInAttribute Progress => BeanManager.GetData<SignInAttribute>()!;

    /// <summary>
    /// Each SetRewardDays call counts one more claimed day, and clearing IsTodaySignIn leaves the
    /// next card open. With claimed at 2, day 3 is the one to take.
    /// </summary>
    static HeadlessHost InHotel(int claimed)
    {
        var host = TestGame.Start().InHotel();
        for (var i = 0; i < claimed; i++) Progress.SetRewardDays();
        Progress.IsTodaySignIn = false;
        UIManager.Instance!.ShowWindow("", "SignInWindow", []);
        host.Run(0.8);
        return host;
    }

    [Theory]
    // claimed days, control tapped twice → dollars, gems, tickets gained (day 1: 300 dollars, 2: 10 gems, 3: 1 ticket)
    [InlineData(0, "Panel/Body/Days/Day1", 300, 0, 0)]
    [InlineData(1, "Panel/Body/Days/Day2", 0, 10, 0)]
    [InlineData(2, "Panel/Header/Close", 0, 0, 1)]
    [InlineData(2, "Panel/Body/Days/Day5", 0, 0, 0)]
    public void Todays_claim_pays_once_by_its_day_or_by_closing_and_other_days_do_nothing(int claimed, string path, double dollars, double gems, int tickets)
    {
        using var host = InHotel(claimed);
        var (d0, g0, t0) = (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll);
        host.TapTwice(Window, path);
        host.Run(2);
        Assert.Equal((d0 + dollars, g0 + gems, t0 + tickets), (BeanManager.PlayerDollars(0), BeanManager.PlayerGems, BeanManager.PlayerAdRoll));
        // One flag drives the three checks below: a payment raises the day count by one, marks
        // today as signed in and closes the window. Tapping day 5 after two claims pays nothing,
        // so the window stays open.
        var paid = dollars + gems + tickets > 0;
        Assert.Equal(claimed + (paid ? 1 : 0), Progress.GetRewardDays());
        Assert.Equal(paid, Progress.IsTodaySignIn);
        Assert.Equal(!paid, Window.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_todays_claim_the_window_only_closes_and_the_next_day_claims_the_next_reward()
    {
        using var host = InHotel(0);
        // Closing claims day 1, so the gems read next are the balance before any day 2 reward.
        host.TapTwice(Window, "Panel/Header/Close");
        host.Run(2);
        var gems = BeanManager.PlayerGems;
        UIManager.Instance!.ShowWindow("", "SignInWindow", []);
        host.Run(0.8);
        Assert.Equal("Today's reward is yours. Come back tomorrow!", Window.GameObject.Find("Panel/Body/SigninInfoTxt")!.GetComponent<UiText>()!.Text);
        host.TapTwice(Window, "Panel/Body/Days/Day2");
        host.TapTwice(Window, "Panel/Header/Close");
        host.Run(1);
        // Neither the tap on day 2 nor the close may claim while today is marked as signed in.
        Assert.Equal((1, gems), (Progress.GetRewardDays(), BeanManager.PlayerGems));

        // Past midnight without leaving the hotel: day 2 is the one to take.
        Progress.IsTodaySignIn = false;
        UIManager.Instance.ShowWindow("", "SignInWindow", []);
        host.Run(0.8);
        host.TapTwice(Window, "Panel/Body/Days/Day2");
        host.Run(2);
        Assert.Equal((2, gems + 10), (Progress.GetRewardDays(), BeanManager.PlayerGems));
    }
}
