/*
 * Covers the offers that bring guests or money: the travel bus, the investor and the venture
 * capital stakes. The first two tests call pure calculations directly; the rest open a window in a
 * running hotel, note the dollars, tap twice and check that money and tickets moved once. A
 * venture runs through TrampInvestState, which holds the index of the chosen stake until the
 * payback is taken and is -1 afterwards.
 */
using Vacancy.Engine.Hosting;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Hotel.Characters.Visitors;
using Vacancy.Game.UI.Windows.Offers;

namespace Vacancy.Tests.Game.UI.Windows;

public class InvestmentOfferTests
{
    /// <summary>
    /// The three rows meet the upper limit, the lower limit and a value between them: 914 points
    /// stop at 30 guests, 64 points are raised to 10, and 400 points give 20.
    /// </summary>
    [Theory]
    // guest rate, points, range → guests on the bus
    [InlineData(1f, 914, 10, 30, 30)]
    [InlineData(1f, 64, 10, 30, 10)]
    [InlineData(1f, 400, 10, 30, 20)]
    public void The_bus_brings_the_points_share_of_guests_within_its_range(float rate, int points, int min, int max, int guests) =>
        Assert.Equal(guests, TravelWindow.People(rate, points, min, max));

    /// <summary>
    /// Column numbers start at zero, so star 3 reads column 2. Star 0 has no star below it and
    /// shares column 0 with star 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Stakes_take_the_column_of_the_star_below_from_one_star(int star, int column) =>
        Assert.Equal(column, VentureCapitalWindows.StakeColumn(star));

    [Fact]
    public void The_investor_pays_his_offer_once_for_a_ticket_and_leaves_on_closing()
    {
        using var host = TestGame.Start().InHotel();
        BeanManager.PlayerAdRoll = 3;
        var hides = 0;
        // Counts the notices that the investor has gone; closing the window must send exactly one,
        // even after a double tap.
        ChangeNotify.DataModifyHandle += (kind, _) => { if (kind == ChangeNotifys.InvestHide) hides++; };
        var window = host.Open<InvestWindow>("InvestWindow");
        Assert.True(window.InvestNum >= EarningEstimate.Base);
        var dollars = BeanManager.PlayerDollars(0);
        host.TapTwice(window, "Panel/Floor/JumpAd");
        host.Run(1);
        Assert.Equal(dollars + window.InvestNum, BeanManager.PlayerDollars(0), 3);
        Assert.Equal(2, BeanManager.PlayerAdRoll);
        Assert.False(window.WindowShowed);
        Assert.Equal(1, hides);
    }

    [Fact]
    public void A_stake_is_charged_once_and_a_sure_payback_closed_by_the_shield_pays_once()
    {
        using var host = TestGame.Start().InHotel();
        // Marks the first dialog as already shown. Without this it would hold the window open and
        // the shield could not close it, as the last test here shows.
        SaveStore.Current.SetInt(VentureCapitalWindows.FirstShowKey, 1);
        var table = DataManager.GetData<VetureCapitalStaticData>()!;
        // Changes the loaded table entry for the first stake, so that the outcome no longer
        // depends on chance.
        table.GetAllVentureCapitalData()[0].Probability = 100;
        BeanManager.AddPlayerDollars(0, 100000);
        var window = host.Open<BaseWindow>("VentureCapitalWindows");
        var dollars = BeanManager.PlayerDollars(0);
        var stake = table.GetVCInvest(0, 0);
        host.TapTwice(window, "Panel/Body/Options/Option0/Stake");
        host.Run(1);
        Assert.Equal(dollars - stake, BeanManager.PlayerDollars(0), 3);
        Assert.Equal(0, SpceialGuestsManager.TrampInvestState);

        // Opened again with stake 0 still pending, the same window shows the result instead of the
        // options.
        host.Open<BaseWindow>("VentureCapitalWindows");
        Assert.True(((VentureCapitalWindows)window).IsShowGood);
        // Read while the stake is still pending and before anything is paid, to serve as the
        // expected amount.
        var payback = BeanManager.GetVCPayBack(0);
        host.TapTwice(window, "ShieldImg");
        host.Run(1);
        // The shield has already paid and closed the window, so these taps on the claim button
        // must add nothing.
        host.TapTwice(window, "Panel/Body/Good/Claim");
        host.Run(1);
        Assert.Equal(dollars - stake + payback, BeanManager.PlayerDollars(0), 3);
        Assert.Equal(-1, SpceialGuestsManager.TrampInvestState);
    }

    [Fact]
    public void Doubling_by_ticket_pays_twice_the_payback_and_nothing_more_on_closing()
    {
        using var host = TestGame.Start().InHotel();
        SaveStore.Current.SetInt(VentureCapitalWindows.FirstShowKey, 1);
        DataManager.GetData<VetureCapitalStaticData>()!.GetAllVentureCapitalData()[1].Probability = 100;
        // Puts the second stake in progress directly. Nothing is charged for it, which is why the
        // expected sum below contains no stake.
        SpceialGuestsManager.TrampInvestState = 1;
        BeanManager.PlayerAdRoll = 2;
        var window = host.Open<BaseWindow>("VentureCapitalWindows");
        var dollars = BeanManager.PlayerDollars(0);
        var payback = BeanManager.GetVCPayBack(1);
        host.TapTwice(window, "Panel/Body/Good/JumpAd");
        host.Run(1);
        // Closing is itself a way of taking the payback, so it is called after the doubled payment
        // to show that it adds no third share.
        window.CloseWindow();
        host.Run(0.5);
        Assert.Equal(dollars + 2 * payback, BeanManager.PlayerDollars(0), 3);
        Assert.Equal(1, BeanManager.PlayerAdRoll);
    }

    [Fact]
    public void The_first_dialog_holds_the_window_open_until_read_and_a_later_filling_can_always_close()
    {
        using var host = TestGame.Start().InHotel();
        var window = host.Open<BaseWindow>("VentureCapitalWindows");
        Assert.False(window.ClickShieldClose);
        // Hiding through the manager works even while the shield may not close the window; the
        // dialog counts as shown from then on.
        UIManager.Instance!.HideWindow("VentureCapitalWindows");
        host.Run(0.8);
        host.Open<BaseWindow>("VentureCapitalWindows");
        Assert.True(window.ClickShieldClose);
    }
}
