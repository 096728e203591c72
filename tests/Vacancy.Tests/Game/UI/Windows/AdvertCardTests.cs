/*
 * Plays the advert offered by the offline report and closes it early. The game is started,
 * restarted an hour later so that the report appears, and the advert card is then opened over it.
 * The card must count down, keep taps from the report below, and on closing leave the player with
 * the plain offline earnings paid once.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Platform;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Tests.Game.UI.Windows;

public class AdvertCardTests
{
    [Fact]
    public void The_advert_card_blocks_the_game_counts_down_and_closed_early_pays_nothing_extra()
    {
        var first = TestGame.Start().PastTutorials();
        // Written before the restart, so that the second start finds it in the store.
        first.Store.SetInt(OfflineFollowUp.FirstShownKey, 1);
        first.Run(0.5);
        using var host = first.Restart(TimeSpan.FromHours(1));
        host.RunUntilScene("Scene0", 15);
        var report = (OffLineWindow)UIManager.Instance!.GetWindow("OffLineWindow")!;
        host.RunUntil(() => report.WindowShowed, 5, "the offline report");
        // Balance and earnings are both read before the advert, to be compared after the report
        // has closed.
        var before = BeanManager.PlayerDollars(0);
        var profit = report.AllEarning;

        host.TapTwice(report, "Panel/Floor/Info/ButtonGroup/ShowAd");
        // The card hangs in the persistent scene, not under the report's window, so it is looked
        // up there.
        var card = host.Runtime.World.PersistentScene.Find("AdvertCard")!;
        var overlay = card.Find("Overlay")!;
        Assert.True(overlay.ActiveSelf);
        Assert.Equal("3", overlay.Find("Card/Body/Countdown")!.GetComponent<UiText>()!.Text);

        // Under the card the report's own buttons cannot be reached.
        host.TapTwice(report, "Panel/Header/Close");
        // 1.2 s takes the countdown from 3 to 2, and the report still being shown proves that the
        // tap on its close button did not get through.
        host.Run(1.2);
        Assert.True(report.WindowShowed);
        Assert.Equal("2", overlay.Find("Card/Body/Countdown")!.GetComponent<UiText>()!.Text);

        var close = Canvas.CanvasToScreen(overlay.Find("Close")!.GetComponent<UiRect>()!.CanvasPosition);
        host.Tap(close);
        // The second tap of a double click must not bring a second payment.
        host.Tap(close);
        host.Run(1.5);
        Assert.False(overlay.ActiveSelf);
        Assert.False(report.GameObject.ActiveSelf);
        Assert.Equal(before + profit, BeanManager.PlayerDollars(0), 6);
    }
}
