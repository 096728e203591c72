/*
 * Walks the rating window through its two questions, checking that the first yes swaps the
 * EvaluateGo panel for RateGo and that the second closes the window and sends one report. The
 * steps depend on each other, since RateGo is inactive until the first is confirmed.
 */
using Vacancy.Game.Core;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class RateusWindowTests
{
    [Fact]
    public void A_yes_leads_to_the_rating_request_and_only_its_yes_reports_the_rating()
    {
        using var host = TestGame.Start().InHotel();
        var side = (LocalPhoneSide)HostBridge.Side!;
        var window = (RateusWindow)UIManager.Instance!.GetWindow("RateusWindow")!;
        UIManager.Instance.ShowWindow("", "RateusWindow", []);
        host.Run(0.8);
        Assert.False(window.GameObject.Find("Panel/Body/RateGo")!.ActiveSelf);

        host.TapTwice(window, "Panel/Body/EvaluateGo/Buttons/EvaluateConfirm");
        host.Run(1);
        Assert.False(window.GameObject.Find("Panel/Body/EvaluateGo")!.ActiveSelf);
        Assert.True(window.GameObject.Find("Panel/Body/RateGo")!.ActiveSelf);
        // The rating's attribution token goes out as an "OnEvent" report.
        var reports = side.Analytics("OnEvent").Count();

        // The report count was taken just before this, so a double tap must add exactly one.
        host.TapTwice(window, "Panel/Body/RateGo/Buttons/RateConfirm");
        host.Run(0.5);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(reports + 1, side.Analytics("OnEvent").Count());
    }
}
