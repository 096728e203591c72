/*
 * Checks the debug tools at two levels. The theories hand text straight to the DebugInput parsers,
 * while the other tests boot the game with debugging on, through Debug(). One of those presses
 * buttons by their path in the UI tree, and the other calls the reset directly. Apart from the
 * frame-rate text, results are read from the game's data, its store and its change notifications.
 */
using System.Globalization;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.UI;
using Vacancy.Game;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.DevTools;
using Vacancy.Game.Tutorial;

namespace Vacancy.Tests.Game.DevTools;

public class DebugWindowTests
{
    /// <summary>
    /// Null means refused. A comma is read as a thousands separator, and 1e400 is beyond the
    /// largest double, about 1.8e308, so it must be refused just like the word Infinity.
    /// </summary>
    [Theory]
    [InlineData("1,234.5", 1234.5)]
    [InlineData("-20", -20.0)]
    [InlineData("", null)]
    [InlineData("lots", null)]
    [InlineData("NaN", null)]
    [InlineData("Infinity", null)]
    [InlineData("1e400", null)]
    public void Number_fields_take_finite_numbers_only(string text, double? expected) =>
        Assert.Equal(expected, DebugInput.Number(text, DebugInput.English));

    /// <summary>
    /// A number out of range moves to the nearer end, but text that is no number gives null, so it
    /// can't pass for zero stars.
    /// </summary>
    [Theory]
    [InlineData("9", 5)]
    [InlineData("-3", 0)]
    [InlineData("4", 4)]
    [InlineData("four", null)]
    public void Stars_are_clamped_to_zero_to_five(string text, int? expected) => Assert.Equal(expected, DebugInput.Star(text));

    /// <summary>
    /// Returns a host standing in Scene0 with two tutorial guides saved as finished. The caller
    /// owns it and must dispose it.
    /// </summary>
    static HeadlessHost Debug()
    {
        var host = new HeadlessHost(rt => TestGame.Boot(rt, new GameOptions(Debug: true)));
        host.RunUntilScene("Scene0", 15);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.FIRST, GuideManager.Finished);
        GuideManager.SaveStep(GuideManager.GUIDTYPE.STAFF, GuideManager.Finished);
        host.Run(0.5);
        return host;
    }

    /// <summary>
    /// Taps the centre of the element, converted from canvas to screen coordinates because the host
    /// taps the screen. An unknown path throws with that path as its message.
    /// </summary>
    static void TapAt(HeadlessHost host, string path)
    {
        var go = UIManager.Instance!.GameObject.Find(path) ?? throw new InvalidOperationException(path);
        var r = go.GetComponent<UiRect>()!.CanvasRect;
        host.Tap(Canvas.CanvasToScreen(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2)));
    }

    [Fact]
    public void The_window_shows_the_panels_frame_rate_and_bad_text_adds_nothing_and_a_star_of_nought_opens_no_celebration()
    {
        using var host = Debug();
        TapAt(host, "DebugBtn");
        host.RunUntil(() => UIManager.Instance!.GetWindow(DebugWindow.WindowName)!.WindowShowed, 3, "the debug window");
        host.Step(6);
        // The panel's long frame-rate text, as the panel writes it.
        Assert.Matches(@"^\d+ fps \(\d+\.\d ms\)$", ((DebugWindow)UIManager.Instance!.GetWindow(DebugWindow.WindowName)!).Fps!.Text);
        var gems = BeanManager.PlayerGems;
        const string body = "WindowLists/DebugWindow/Panel/Body/";
        TapAt(host, body + "input_gemsRow/input_gems");
        host.Type("NaN");
        TapAt(host, body + "input_gemsRow/add_gemsBtn");
        Assert.Equal(gems, BeanManager.PlayerGems);
        // Listening starts only now, so star changes raised during start-up are not counted.
        var stars = new List<ChangeNotifys>();
        ChangeNotify.DataModifyHandle += (k, _) => { if (k == ChangeNotifys.PlayerHotelStar) stars.Add(k); };
        TapAt(host, body + "input_hotelStarRow/input_hotelStar");
        host.Type("-2");
        TapAt(host, body + "input_hotelStarRow/add_hotelStarBtn");
        // The -2 is clamped to 0, and the stored value is 0 with no star notification raised.
        Assert.Equal(0, BeanManager.GetData<PlayerAttribute>()!.PlayerHotelStar[0]);
        Assert.Empty(stars);
    }

    [Fact]
    public void Starting_over_writes_the_first_launch_flag_and_clears_the_board_visit()
    {
        using var host = Debug();
        // Puts a board visit in progress, so that the IsRunGame check at the end has something to
        // prove.
        BeanManager.GetData<BoardGameAttribute>()!.InitBoardGameOnPlay(3, 500, 0, 0, 0, 0, 0, 0, 0);
        DebugWindow.ResetGame();
        // The reset passes through Loading before Scene0 returns, so both are awaited in that
        // order and the checks read the restarted game.
        host.RunUntilScene("Loading", 5);
        host.RunUntilScene("Scene0", 15);
        Assert.Equal(1, host.Store.GetInt("FIRSTENTER"));
        Assert.False(BeanManager.GetData<BoardGameAttribute>()!.IsRunGame);
        Assert.Equal(1000, BeanManager.PlayerDollars(0));
    }
}
