/*
 * Checks the ways from the hotel onto the board: the free visit, the paid one after a wait, and
 * the ticket one. A test builds the entry panel itself, taps its buttons at computed points, then
 * reads the visit record and the player's balances. Time between visits comes from the host's wall
 * clock, so waits are advanced and not sat through.
 */
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using static Vacancy.Tests.Game.BoardGame.BoardPlay;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Tests.Game.BoardGame;

public class BoardEntryTests
{
    /// <summary>
    /// Builds the panel under the hotel's UI root and rebuilds its layout at once, since the tap
    /// points are taken from the laid-out rectangles.
    /// </summary>
    static GameObject Panel(Vacancy.Engine.Hosting.HeadlessHost host)
    {
        var go = BoardGameXuanChuan.Layout().Build(UIManager.Instance!.Transform);
        LayoutRebuilder.Rebuild(go);
        host.Run(0.1);
        return go;
    }

    /// <summary>
    /// Needs the board on screen. Cancel in the takings popup is the button that leaves; the visit
    /// counts as over only when the hotel scene has paid it and IsRunGame has dropped.
    /// </summary>
    static void LeaveAtOnce(Vacancy.Engine.Hosting.HeadlessHost host)
    {
        host.TapAt("Hud/DiceArea/Tools/ExitGameSlot/ExitGame");
        host.UntilReady<CurrentStatWindow>();
        host.TapAt("Popups/CurrentStatWindow/Panel/Body/Buttons/Cancel");
        host.RunUntilScene("Scene0", 10);
        host.RunUntil(() => !Visit.IsRunGame, 5, "the payout");
    }

    [Fact]
    public void The_first_visit_is_free_then_the_wait_runs_twelve_minutes_and_the_next_costs_gems()
    {
        using var host = InHotel();
        var panel = Panel(host);
        var p = panel.GetComponent<BoardGameXuanChuan>()!;
        Assert.True(p.GoToBoardGameFreeBtn!.GameObject.ActiveSelf);
        Assert.False(p.GoToBoardGameBtn!.GameObject.ActiveSelf);
        Assert.False(p.textCdInfo!.GameObject.ActiveSelf);
        Assert.Equal("Start with 12,000 board cash", p.GoToBoardGameDoubleTxt!.Text);
        host.Tap(PointOfPanel(p.GoToBoardGameFreeBtn));
        host.RunUntil(() => BoardGameCanvas.Instance is not null && BoardGameCanvas.CanClickDice, 15, "the board");
        Assert.Equal(1, host.Store.GetInt(BoardEntry.FreeFlag));
        Assert.Equal((10, 6000.0), (Visit.DiceCount, Visit.Cash));
        host.Run(0.3);
        LeaveAtOnce(host);

        // Five of the twelve minutes pass, leaving about seven. The expected text stops before the
        // last digit of the seconds, so 00:07:00 to 00:07:09 all match.
        host.WallClock.Advance(TimeSpan.FromMinutes(5));
        panel = Panel(host);
        p = panel.GetComponent<BoardGameXuanChuan>()!;
        Assert.True(p.textCdInfo!.GameObject.ActiveSelf);
        Assert.Contains("00:07:0", p.textCdInfo.Text);
        Assert.Equal(BoardGameXuanChuan.Waiting, p.iconXuanchuan!.Color);
        Assert.True(p.GoToBoardGameBtn!.GameObject.ActiveSelf);
        var gems = BeanManager.PlayerGems = 100;
        var tips = new List<string>();
        GameTips.Shown += (_, text) => tips.Add(text);
        // During the wait a tap brings one tip, takes no gems and starts no visit, although the
        // 100 gems are there.
        host.Tap(PointOfPanel(p.GoToBoardGameBtn));
        Assert.Single(tips);
        Assert.Equal(gems, BeanManager.PlayerGems);
        Assert.False(Visit.IsRunGame);

        // With the earlier five this makes 12.1 minutes, just past the wait. The short run lets
        // the open panel notice and hide its countdown.
        host.WallClock.Advance(TimeSpan.FromMinutes(7.1));
        host.Run(0.6);
        Assert.False(p.textCdInfo.GameObject.ActiveSelf);
        host.Tap(PointOfPanel(p.GoToBoardGameBtn));
        Assert.Equal(gems - BoardEntry.EnterCost, BeanManager.PlayerGems);
        Assert.True(Visit.IsRunGame);
    }

    /// <summary>
    /// Takes the button itself, where BoardPlay.PointOf wants a path. The middle is worked out in
    /// canvas units and converted, because taps are given in screen points.
    /// </summary>
    static System.Numerics.Vector2 PointOfPanel(Button b)
    {
        var r = b.GetComponent<UiRect>()!.CanvasRect;
        return Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    [Fact]
    public void With_the_entitlement_the_ticket_way_in_starts_a_doubled_visit_without_a_ticket()
    {
        using var host = InHotel();
        BeanManager.GetData<PlayerAttribute>()!.PlayerCanRemoveAD = true;
        // With no tickets held, only the entitlement can let the player in, and a balance still at
        // 0 shows none was charged.
        BeanManager.PlayerAdRoll = 0;
        var side = (Vacancy.Game.Platform.LocalPhoneSide)Vacancy.Game.Platform.HostBridge.Side!;
        var uses = side.Analytics("Event_ticketuse").Count();
        var p = Panel(host).GetComponent<BoardGameXuanChuan>()!;
        host.Tap(PointOfPanel(p.JumpAds!));
        Assert.True(Visit.IsRunGame);
        Assert.Equal((0, 12000.0), (BeanManager.PlayerAdRoll, Visit.Cash));
        Assert.Equal(uses + 1, side.Analytics("Event_ticketuse").Count());
        Assert.True(BoardEntry.IsFree, "the free way in is kept");
    }

    [Fact]
    public void Entering_again_with_a_visit_unpaid_pays_it_first_and_entering_saves_at_once()
    {
        using var host = InHotel();
        var dollars = BeanManager.PlayerDollars(0);
        // Sets up a running visit holding 1234.5 in cash. The entry that follows must pay this to
        // the hotel before it resets the cash to 6000.
        Visit.InitBoardGameOnPlay(0, 1234.5, 0, 2, 0, 0, 0, 0, 0);
        BoardEntry.FinishWatchAd(false);
        Assert.Equal(dollars + 1234.5, BeanManager.PlayerDollars(0), 6);
        Assert.Equal(6000, Visit.Cash);
        // Looks at the committed store, not the live record, to prove that entry had already been
        // saved.
        Assert.Contains("\"IsInGame\":true", host.Store.Committed["BoardGameAttribute"].Text);
    }
}
