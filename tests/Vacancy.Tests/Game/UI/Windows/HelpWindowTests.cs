/*
 * Plays the help window in a headless game by tapping its Next button: through the three pages,
 * past the last one so that it closes, and open again to find the page index back at zero.
 */
using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class HelpWindowTests
{
    [Fact]
    public void Next_walks_the_pages_closes_after_the_last_and_a_reopening_starts_at_the_first()
    {
        using var host = TestGame.Start().InHotel();
        var help = (HelpWindow)UIManager.Instance!.GetWindow("HelpWindow")!;
        UIManager.Instance.ShowWindow("", "HelpWindow", []);
        host.Run(0.8);
        // Both taps count here, one page each, which takes the index from 0 to 2.
        host.TapTwice(help, "Panel/Body/Next");
        Assert.Equal(2, help.Index);
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(i => help.GameObject.Find($"Panel/Body/Pages/Page{i}")!.ActiveSelf).ToArray());
        host.TapTwice(help, "Panel/Body/Next");
        host.Run(0.5);
        Assert.False(help.GameObject.ActiveSelf);

        UIManager.Instance.ShowWindow("", "HelpWindow", []);
        host.Run(0.8);
        Assert.Equal(0, help.Index);
    }
}
