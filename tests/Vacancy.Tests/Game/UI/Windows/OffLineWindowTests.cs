using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class OffLineWindowTests
{
    /// <summary>A player past every tutorial who left the first hotel and comes back after <paramref name="away"/>.</summary>
    static HeadlessHost ComeBackAfter(TimeSpan away, Action? before = null)
    {
        var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        host.Store.SetInt(OfflineFollowUp.FirstShownKey, 1);
        before?.Invoke();
        host.Run(0.5);
        var again = host.Restart(away);
        again.RunUntilScene("Scene0", 15);
        again.RunUntil(() => Report.WindowShowed, 5, "the offline report");
        return again;
    }

    static OffLineWindow Report => (OffLineWindow)UIManager.Instance!.GetWindow("OffLineWindow")!;

    static void TapTwice(HeadlessHost host, string path)
    {
        var at = Canvas.CanvasToScreen(Report.GameObject.Find(path)!.GetComponent<UiRect>()!.CanvasPosition);
        host.Tap(at);
        host.Tap(at);
    }

    [Fact]
    public void Coming_back_after_an_hour_pays_the_report_once_by_pointer()
    {
        using var host = ComeBackAfter(TimeSpan.FromHours(1));
        var before = BeanManager.PlayerDollars(0);
        var profit = Report.AllEarning;
        Assert.True(profit > 0, $"profit {profit}");
        TapTwice(host, "Panel/Floor/Finish");
        host.Run(1);
        Assert.False(Report.GameObject.ActiveSelf);
        Assert.Equal(before + profit, BeanManager.PlayerDollars(0), 6);
    }
}
