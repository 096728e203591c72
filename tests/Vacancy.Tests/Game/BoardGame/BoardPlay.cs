using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.BoardGame;

/// <summary>A player past the tutorials, taken onto the board, tapping its controls by their paths.</summary>
public static class BoardPlay
{
    public static HeadlessHost InHotel()
    {
        var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.FIRST, GuideManager.Finished);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, GuideManager.Finished);
        return host;
    }

    public static HeadlessHost OnBoard()
    {
        var host = InHotel();
        host.EnterBoard();
        return host;
    }

    public static void EnterBoard(this HeadlessHost host)
    {
        BoardEntry.OnGoToBoardGame();
        host.RunUntil(() => BoardGameCanvas.Instance is not null && BoardGameCanvas.CanClickDice, 15, "the board");
        host.Run(0.2);
    }

    public static BoardGameAttribute Visit => BeanManager.GetData<BoardGameAttribute>()!;

    /// <summary>Taps the middle of the control at a path below the board's canvas, or below the hotel's window list.</summary>
    public static void TapAt(this HeadlessHost host, string path) => host.Tap(PointOf(path));

    /// <summary>The window point in the middle of a shown control.</summary>
    public static System.Numerics.Vector2 PointOf(string path)
    {
        var root = BoardGameCanvas.Instance?.GameObject ?? UIManager.Instance!.GameObject;
        var target = root.Find(path) ?? throw new InvalidOperationException($"no control at {path}");
        Assert.True(target.ActiveInHierarchy, $"{path} is not shown");
        var r = target.GetComponent<UiRect>()!.CanvasRect;
        return Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
    }

    public static bool Shown(this GameObject? o) => o is not null && o.ActiveInHierarchy;

    /// <summary>Waits until the popup's pop-in is over and it takes taps.</summary>
    public static void UntilReady<T>(this HeadlessHost host) where T : WindowsBase<T> =>
        host.RunUntil(() => WindowsBase<T>.Instance is { IsReady: true }, 5, typeof(T).Name);

    /// <summary>Answers whatever the board shows, as a player would, until the token has to roll again or the visit ends.</summary>
    public static void Settle(this HeadlessHost host)
    {
        for (var guard = 0; guard < 40; guard++)
        {
            host.Run(0.1);
            var ev = EventWindow.Instance!;
            if (ev.IsReady)
            {
                if (ev.Stock.Shown()) host.TapAt("Popups/EventWindow/Panel/Body/Stock/StockBtn");
                else if (ev.christmas.Shown()) host.TapAt("Popups/EventWindow/Panel/Body/christmas/christmasBtn");
                else if (ev.viewRewarde.Shown()) host.TapAt("Popups/EventWindow/Panel/Body/viewRewarde/getChristmasRewardeBtn");
                else host.TapAt("Popups/EventWindow/Panel/Body/NormalEvent/Buttons/Confirm");
                continue;
            }
            if (WindowsBase<StockWindow>.Instance!.IsReady) { host.TapAt("Popups/StockWindow/Panel/Header/Close"); continue; }
            if (WindowsBase<NoEnoughWIndow>.Instance!.IsReady) { host.TapAt("Popups/NoEnoughWIndow/Panel/Body/Offers/Confirm"); continue; }
            if (WindowsBase<CurrentStatWindow>.Instance!.IsShow) return;
            // A popup still closing keeps its shield over the board.
            if (ev.GameObject.ActiveSelf || WindowsBase<StockWindow>.Instance.GameObject.ActiveSelf || WindowsBase<NoEnoughWIndow>.Instance.GameObject.ActiveSelf) continue;
            if (BoardGameCanvas.CanClickDice && BoardGameCanvas.DiceValue == -1) return;
        }
        throw new TimeoutException("the board did not settle");
    }

    /// <summary>Taps the roll button and waits for the token to land and the board to settle.</summary>
    public static void Roll(this HeadlessHost host)
    {
        host.TapAt("Hud/DiceArea/DicesBtn");
        host.RunUntil(() => BoardGameCanvas.DiceValue != -1, 3, $"the die (dice {Visit.DiceCount}, can roll {BoardGameCanvas.CanClickDice}, at {BoardSceneMgr.Instance?.Position})");
        host.RunUntil(() => BoardGameCanvas.DiceValue == -1, 6, "the token");
        host.Settle();
    }
}
