/*
 * Plays visits through the pointer and follows the takings from the board to the hotel's balances.
 * The visit record gathers winnings during play; back in the hotel they are paid out and the
 * record is cleared, so the tests copy the amounts before that happens. One visit ends normally,
 * another is cut off by a restart, and both must pay in full.
 */
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using static Vacancy.Tests.Game.BoardGame.BoardPlay;

namespace Vacancy.Tests.Game.BoardGame;

public class BoardVisitTests
{
    const string Collect = "WindowLists/BoardGameState/Panel/Body/Collect";

    [Fact]
    public void The_takings_show_cash_rounded_down_and_the_other_winnings_as_they_stand()
    {
        using var host = OnBoard();
        // Cash is cut, not rounded: 1234.6 must read 1234, where rounding would give 1235.
        Visit.Cash = 1234.6;
        Visit.Gems = 3.7;
        Visit.GuestNum = 2;
        // A sum of two doubles can carry a tiny binary error, which must not show up in the text.
        Visit.Exp = 50.2 + 0.1;
        Visit.KouBei = 10;
        host.TapAt("Hud/DiceArea/Tools/ExitGameSlot/ExitGame");
        host.UntilReady<CurrentStatWindow>();
        var w = WindowsBase<CurrentStatWindow>.Instance!;
        Assert.Equal(("x 1234", "x 3.7", "x 2", "x 50.3", "x 10"),
            (w.DollarNum!.Text, w.GemNum!.Text, w.GuestNum!.Text, w.ExpNum!.Text, w.KoubeiNum!.Text));
        // The hint to go on is shown while dice remain; the full visit below ends with none and
        // expects it hidden.
        Assert.True(w.continueInfo.Shown());
    }

    [Fact]
    public void A_whole_visit_played_by_pointer_pays_the_hotel_exactly_the_takings()
    {
        using var host = InHotel();
        // Balances are read before entering, so that the payout can be checked as a difference.
        var dollars = BeanManager.PlayerDollars(0);
        var gems = BeanManager.PlayerGems;
        var exps = BeanManager.PlayerLvUpStaffExps;
        var rep = BeanManager.PlayerKoubeis(0);
        host.EnterBoard();
        Assert.Equal(1, host.Store.GetInt(BoardEntry.FreeFlag));
        Assert.Equal(10, Visit.DiceCount);
        Assert.Equal(6000, Visit.Cash);
        var rolls = 0;
        // The takings popup opens by itself when the dice are gone. Roll also settles each event
        // and accepts the extra dice when they are offered, so ten and ten make 20 rolls, and the
        // limit of 25 leaves room for dice won on the way.
        while (!WindowsBase<CurrentStatWindow>.Instance!.IsShow)
        {
            host.Roll();
            Assert.True(++rolls <= 25, "the visit should end after its dice and the ten extra ones");
        }
        host.UntilReady<CurrentStatWindow>();
        Assert.True(BoardGameCanvas.IsUseAd, "the out-of-dice offer was taken once");
        Assert.Equal(0, Visit.DiceCount);
        Assert.False(WindowsBase<CurrentStatWindow>.Instance.continueInfo.Shown());

        host.TapAt("Popups/CurrentStatWindow/Panel/Body/Buttons/Cancel");
        host.RunUntilScene("Scene0", 10);
        var won = Visit.Attr;
        Assert.True(won.IsInGame);
        Assert.Equal(0, won.HasStockCount);
        // Copied as plain numbers now, because the payout sets the record's cash back to 0.
        var (cash, wonGems, wonExp, wonRep) = (won.CurrentCash, won.CurrentGems, won.CurrentExp, won.CurrentKouBei);
        // The scene can be active before the visit is paid, so the flag is awaited too.
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name == "Scene0" && BeanManager.GetData<BoardGameAttribute>()!.IsRunGame == false, 5, "the payout");
        host.Run(0.6);
        host.TapAt(Collect);
        host.Step();
        // Ten icons of each kind won fly from the results to the display's counters.
        var lists = UIManager.Instance!.GameObject.Find("WindowLists")!.Transform;
        int Flying(Vacancy.Engine.Scenes.Template? icon) => lists.Children.Count(c => c.GameObject.Name == icon!.Name && c.GameObject.ActiveSelf);
        // Cash is expected to fly in every case, the other kinds only if the visit won some.
        Assert.Equal((10, wonGems > 0 ? 10 : 0, wonExp > 0 ? 10 : 0, wonRep > 0 ? 10 : 0),
            (Flying(MenuManager.FlyCoinsGo), Flying(MenuManager.FlyGemsGo), Flying(MenuManager.FlyExpPointGo), Flying(MenuManager.FlyKoubePointGo)));
        host.Run(0.5);
        Assert.Equal(dollars + cash, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(gems + wonGems, BeanManager.PlayerGems, 6);
        Assert.Equal(exps + wonExp, BeanManager.PlayerLvUpStaffExps, 6);
        Assert.Equal(rep + wonRep, BeanManager.PlayerKoubeis(0), 6);
        Assert.False(Visit.IsRunGame);
        Assert.Equal(0, Visit.Attr.CurrentCash);
        // The wait is stored in local time. A minute's tolerance covers the time that has run
        // since it was set.
        Assert.Equal(host.WallClock.UtcNow.ToLocalTime() + BoardSceneMgr.ReEntryWait, Visit.CDTime, TimeSpan.FromSeconds(60));
        Assert.False(BoardEntry.IsCanEnter());
        Assert.Equal(0, host.ErrorsLogged);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_visit_loses_none_of_the_takings()
    {
        var host = OnBoard();
        // Roll returns only when the board has settled, so no event is half paid when the amounts
        // are copied.
        for (var i = 0; i < 3; i++) host.Roll();
        var won = Visit.Attr;
        var (cash, gems, exp, rep) = (won.CurrentCash, won.CurrentGems, won.CurrentExp, won.CurrentKouBei);
        var dollars = BeanManager.PlayerDollars(0);
        var hotelGems = BeanManager.PlayerGems;
        var (hotelExp, hotelRep) = (BeanManager.PlayerLvUpStaffExps, BeanManager.PlayerKoubeis(0));
        // Starts again five minutes later without leaving the board. The saved visit must then be
        // paid on reaching the hotel, with no tap.
        using var again = host.Restart(TimeSpan.FromMinutes(5));
        again.RunUntilScene("Scene0", 15);
        again.RunUntil(() => !Visit.IsRunGame, 5, "the payout");
        Assert.Equal(dollars + cash, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(hotelGems + gems, BeanManager.PlayerGems, 6);
        Assert.Equal(hotelExp + exp, BeanManager.PlayerLvUpStaffExps, 6);
        Assert.Equal(hotelRep + rep, BeanManager.PlayerKoubeis(0), 6);
        Assert.Equal(0, again.ErrorsLogged);
    }
}
