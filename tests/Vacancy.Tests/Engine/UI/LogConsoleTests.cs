/*
 * Fills the log, opens the console with a key press and checks the newest line's text, colour and
 * scroll position, then closes it again with the same key. The log is static, so its counts are
 * reset before and after, since the test writes an error on purpose.
 */
using Vacancy.Engine;
using Vacancy.Engine.Input;
using Vacancy.Engine.UI;
using Vacancy.Engine.UI.Console;

namespace Vacancy.Tests.Engine.UI;

public class LogConsoleTests
{
    [Fact]
    public void Backquote_toggles_the_console_which_lists_the_log_in_level_colours_newest_in_view()
    {
        using var game = new UiTestGame();
        Log.ResetCounts();
        var console = LogConsole.Install();
        for (var i = 0; i < 40; i++) Log.Info($"guest {i} checked in");
        Log.Warning("the lift is slow");
        Log.Write(LogLevel.Error, "a <b>tag</b> stays as typed", null);
        var keys = game.Runtime.Service<KeyQueue>();
        Assert.False(console.IsOpen);
        keys.Enqueue(new KeyEvent(KeyCode.BackQuote, true));
        game.Frame();
        Assert.True(console.IsOpen);
        // The console opened in the frame before; this one runs before its lines and scroll range
        // are read.
        game.Frame();
        // Lines count from zero: 40 guests are 0 to 39, the warning is 40 and the error 41.
        var last = console.GameObject.Find<UiText>("Panel/Lines/Content/Line41")!;
        Assert.EndsWith("a <b>tag</b> stays as typed", last.Text);
        Assert.False(last.Settings.Rich);
        Assert.Equal(Vacancy.Engine.UI.Kit.KitColors.Coral, last.Color);
        var scroll = console.GameObject.Find<ScrollView>("Panel/Lines")!;
        // Without something to scroll, the next check would hold trivially with 0 equal to 0.
        Assert.True(scroll.MaxOffset.Y > 0);
        Assert.Equal(scroll.MaxOffset.Y, scroll.Offset.Y, 1);
        var dir = Environment.GetEnvironmentVariable("VACANCY_UI_PICTURES");
        if (dir is not null)
            UiPicture.Save(UiPicture.Render(game.Draw(), game.Ui.Textures, Screen.Width, Screen.Height), Path.Combine(dir, "console.png"));
        keys.Enqueue(new KeyEvent(KeyCode.BackQuote, true));
        game.Frame();
        Assert.False(console.IsOpen);
        Log.ResetCounts();
    }
}
