/*
 * Drives the real game through a board visit and takes pictures on the way, in one continuous run
 * where each step relies on the state left by the one before. BootToHotel starts the game over an
 * in-memory store, RunUntil steps it until a condition holds, and Popup opens, captures and closes
 * one window at a time. The second shot set reuses the same boot with the debug option on to
 * picture the developer window.
 */
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Storage;
using Vacancy.Game;
using Vacancy.Game.BoardGame;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tools.Shots;

/// <summary>"board": the board scene, then each of its popups, and the hotel's results window after the visit.</summary>
public sealed class BoardShots : IShotSet
{
    public void Register() => Shots.Register("board", ctx =>
    {
        BootToHotel(ctx, new GameOptions());
        // The visit is made past the tutorials: the first one, started again on the way home, would keep the results shut.
        for (var kind = 0; kind < GuideManager.Keys.Length; kind++) GuideManager.SaveStep((GuideManager.GUIDTYPE)kind, GuideManager.Finished);
        SaveStore.Current.SetInt("FIRSTSHOWNOADSPACKAGE", 1);
        BoardEntry.FinishWatchAd(false);
        RunUntil(ctx, () => BoardGameCanvas.Instance is not null);
        ctx.Run(1f);
        ctx.Capture();
        BoardGameCanvas.Instance!.OnBeginDices(false);
        ctx.Run(0.5f);
        ctx.Capture("rolling");
        // Caught 1.35 s after the rolling picture, 1.85 s after the throw. These waits are fixed,
        // so a change in the timing of the dice or the hop shifts what the picture shows.
        ctx.Run(0.7f + 0.5f + 0.15f);
        ctx.Capture("hop");
        // Waits for DiceValue to come back to -1 before the event and stock windows are closed, so
        // that neither lies over the popups that follow.
        RunUntil(ctx, () => BoardGameCanvas.DiceValue == -1);
        ctx.Run(0.6f);
        WindowsBase<EventWindow>.HideWhindow();
        WindowsBase<StockWindow>.HideWhindow();
        ctx.Run(0.6f);

        var record = BeanManager.GetData<BoardGameAttribute>()!;
        record.Gems = 3;
        record.CtrlDiceCount = 2;
        record.GuestNum = 2;
        Popup(ctx, "event", () => EventWindow.ShowWindow(Event(2)));
        Popup(ctx, "outcome", () => EventWindow.ShowWindow(Event(10)));
        Popup(ctx, "choice", () => EventWindow.ShowWindow(Event(14)));
        Popup(ctx, "gift", () => EventWindow.ShowWindow(Event(4)));
        // This action runs time itself: the gift is clicked 0.6 s after opening, and with Popup's
        // own 0.6 s the picture comes 1 s after the click.
        Popup(ctx, "gift_open", () =>
        {
            EventWindow.ShowWindow(Event(4));
            ctx.Run(0.6f);
            EventWindow.Instance!.OnChristmasClick();
            ctx.Run(0.4f);
        });
        Popup(ctx, "stock", () => WindowsBase<StockWindow>.ShowWindow());
        Popup(ctx, "price", () => EventWindow.ShowWindow(Event(7)));
        Popup(ctx, "remote", () => WindowsBase<CtrlDiceWindow>.ShowWindow());
        Popup(ctx, "bag", () => WindowsBase<BigWindow>.ShowWindow());
        Popup(ctx, "outofdice", () => WindowsBase<NoEnoughWIndow>.ShowWindow());
        Popup(ctx, "takings", () => WindowsBase<CurrentStatWindow>.ShowWindow());

        WindowsBase<CurrentStatWindow>.ShowWindow();
        ctx.Run(0.5f);
        BoardGameCanvas.Instance!.OnExitGame();
        // A missing manager or window counts as not there yet, so the wait carries on through the
        // change back to the hotel.
        RunUntil(ctx, () => UIManager.Instance?.GetWindow(BoardGameState.WindowName)?.WindowShowed == true);
        ctx.Capture("results");
        UIManager.Instance!.HideWindow(BoardGameState.WindowName);
        var panel = BoardGameXuanChuan.Layout().Build(UIManager.Instance.Transform);
        panel.GetComponent<Vacancy.Engine.UI.UiRect>()!.Anchor(new System.Numerics.Vector2(0.5f, 0.5f));
        ctx.Run(0.6f);
        ctx.Capture("entry");
    });

    /// <summary>Boots the real game on the shot's runtime and plays it into the first hotel.</summary>
    internal static void BootToHotel(ShotContext ctx, GameOptions options)
    {
        var content = ContentFolder.Locate() ?? throw new InvalidOperationException("the content folder was not found");
        // Services and store go in before the boot. The store is new on each call, so progress
        // from an earlier shot does not carry over.
        EngineServices.Install(ctx.Runtime, content, new SilentOutput());
        StoreFlusher.Install(ctx.Runtime, new MemoryStore());
        GameEntry.Boot(ctx.Runtime, options);
        RunUntil(ctx, () => ctx.Runtime.World.ActiveScene.Name == "Scene0");
    }

    static BoardGameEventTemplate Event(int pos) => DataManager.Instance.GetBoardGameEvent(pos)!;

    /// <summary>
    /// Closes the same six windows whichever one was opened, so callers need not name theirs; a
    /// popup of another kind has to be added here or it may stay over later pictures.
    /// </summary>
    static void Popup(ShotContext ctx, string name, Action open)
    {
        open();
        ctx.Run(0.6f);
        ctx.Capture(name);
        WindowsBase<EventWindow>.HideWhindow();
        WindowsBase<StockWindow>.HideWhindow();
        WindowsBase<CtrlDiceWindow>.HideWhindow();
        WindowsBase<BigWindow>.HideWhindow();
        WindowsBase<NoEnoughWIndow>.HideWhindow();
        WindowsBase<CurrentStatWindow>.HideWhindow();
        ctx.Run(0.6f);
    }

    /// <summary>
    /// Steps the game in sixtieths of a second for at most 1800 frames, 30 s of game time; a
    /// condition that already holds costs no frame. Running out throws, so no picture is taken of
    /// the wrong state.
    /// </summary>
    internal static void RunUntil(ShotContext ctx, Func<bool> done)
    {
        for (var i = 0; i < 60 * 30 && !done(); i++) ctx.Run(1 / 60f);
        if (!done()) throw new TimeoutException($"shot {ctx.Name}: the game did not get there");
    }
}

/// <summary>"debug_window": the developer window of a debug build, over the first hotel.</summary>
public sealed class DevToolsShots : IShotSet
{
    public void Register() => Shots.Register("debug_window", ctx =>
    {
        BoardShots.BootToHotel(ctx, new GameOptions(Debug: true));
        ctx.Run(0.5f);
        UIManager.Instance!.ShowWindow("", Vacancy.Game.DevTools.DebugWindow.WindowName, []);
        ctx.Run(0.6f);
        ctx.Capture();
    });
}
