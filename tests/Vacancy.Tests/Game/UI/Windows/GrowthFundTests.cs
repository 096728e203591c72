/*
 * Checks the growth fund window, whose rows stay locked until the fund is bought and then show
 * whether their reward can be claimed, is not reached or is done. Opened starts a hotel and shows
 * the window, and the tests read the rows' state objects and the balances.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Fund;

namespace Vacancy.Tests.Game.UI.Windows;

public class GrowthFundTests
{
    static VipGrowUpWindow Window => (VipGrowUpWindow)UIManager.Instance!.GetWindow("VipGrowUpWindow")!;

    static HeadlessHost Opened()
    {
        var host = TestGame.Start().InHotel();
        UIManager.Instance!.ShowWindow("", "VipGrowUpWindow", []);
        host.Run(0.8);
        return host;
    }

    [Fact]
    public void Unowned_every_row_is_locked_and_owned_a_reached_row_pays_once_then_shows_done()
    {
        using var host = Opened();
        Assert.All(Window.rows, r => Assert.True(r.btLock!.ActiveSelf));

        var first = Window.rows[0];
        // Only the first row is marked as reached, so after buying it offers its reward while the
        // second shows as not reached.
        BeanManager.GetData<SpecialPackageInfoAttribute>()!.SetIsFinished(first.Id, 0, true);
        host.TapTwice(Window, "Panel/btBuy");
        host.Run(0.5);
        Assert.True(Window.IsBuy());
        Assert.True(first.btGet!.ActiveSelf);
        Assert.True(Window.rows[1].btNotReach!.ActiveSelf);

        var reward = DataManager.GetData<SpecialPackageInfoStaticData>()!.GetSpecialPackageInfoReward(first.Id, 0);
        var (dollars, gems) = (BeanManager.PlayerDollars(0), BeanManager.PlayerGems);
        // The position is kept before claiming, so the second tap lands on the same spot even if
        // the button has gone. ClickGet is then called directly as a third attempt that needs no
        // button.
        var at = Canvas.CanvasToScreen(first.btGet.GetComponent<UiRect>()!.CanvasPosition);
        host.Tap(at);
        host.Tap(at);
        host.Run(0.5);
        first.ClickGet();
        Assert.Equal((dollars + reward[0], gems + reward[1]), (BeanManager.PlayerDollars(0), BeanManager.PlayerGems));

        Window.CloseWindow();
        host.Run(0.6);
        UIManager.Instance!.ShowWindow("", "VipGrowUpWindow", []);
        host.Run(0.8);
        Assert.True(first.btDone!.ActiveSelf);
    }

    [Fact]
    public void The_countdown_stops_at_zero()
    {
        using var host = Opened();
        // A limit 30 seconds in the past gives a negative remainder, which must read as zero.
        BeanManager.GetData<SpecialPackageAttribute>()!.SetLimiteTime(0, SaveStore.Now.AddSeconds(-30));
        Window.UpdateHandleTime();
        Assert.Equal("00:00:00", Window.tTimer!.Text);
    }
}
