/*
 * Covers the list of buildings opened from the bottom of the display: its rows, locks, tabs,
 * scrolling and countdowns. OpenList taps the display's button and waits for the window, and Row
 * then finds the row of a building in whichever of the four lists holds it. Anything the rows
 * should show, such as points or a construction's end, is set before the list is opened.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.UI.Windows.Build;
using static Vacancy.Tests.Game.UI.Windows.BuildPlay;

namespace Vacancy.Tests.Game.UI.Windows;

public class BuildListWindowTests
{
    static BuildListWindow List => Window<BuildListWindow>("BuildListWindow");
    static BuildInfoWindow Info => Window<BuildInfoWindow>("BuildInfoWindow");

    /// <summary>
    /// Searches the four lists in order and takes the first row with this id; a building without a
    /// row throws here.
    /// </summary>
    static BuildListItem Row(int id) =>
        List.Item1.Concat(List.Item2).Concat(List.Item3).Concat(List.Item4).First(r => r.BuildID == id);

    static void OpenList(Vacancy.Engine.Hosting.HeadlessHost host)
    {
        host.Tap(Canvas.CanvasToScreen(MenuPanel.Instance!.BottomBuildListBtn!.GameObject.GetComponent<UiRect>()!.CanvasPosition));
        host.WaitShown(List);
    }

    [Fact]
    public void The_display_opens_the_list_and_a_row_opens_the_build_window_of_its_building()
    {
        using var host = Builder(points: 12);
        OpenList(host);
        Assert.Equal(0, List.ShownTab);
        Assert.True(List.RedDot[0].ActiveSelf);
        var room = Row(Room2);
        Assert.True(room.CanBuildBtn!.GameObject.ActiveSelf);
        // The next room waits for this one, and says so.
        Assert.False(Row(Room3).CanBuildBtn!.GameObject.ActiveSelf);
        Assert.StartsWith("Requires", Row(Room3).UnlockTxt!.Text);
        host.Tap(Canvas.CanvasToScreen(room.CanBuildBtn.GameObject.GetComponent<UiRect>()!.CanvasPosition));
        host.WaitShown(Info);
        Assert.Equal(Room2, Info.BuildID);
        // The list gives way to the build window, so the two are not up together.
        Assert.False(List.WindowShowed);
    }

    /// <summary>
    /// The rows separate the two kinds of lock. Room3 with 20 points has enough points but waits
    /// for Room2, which gives no tip; Bar with 5 points is short of them and gives one tip for each
    /// of the two handlers called, so 2.
    /// </summary>
    [Theory]
    // points, star needed → the tip and no build window
    [InlineData(Room3, 20)]
    [InlineData(Bar, 5)]
    public void A_row_of_a_locked_building_meets_the_locks_of_a_tap_and_opens_nothing(int id, int points)
    {
        using var host = Builder(points: points);
        var tips = new List<string>();
        void Heard(GameTipsType _, string text) => tips.Add(text);
        GameTips.Shown += Heard;
        OpenList(host);
        // Both handlers are called directly, whichever button the row shows, because each has to
        // check the locks itself.
        Row(id).OnCanBuildClick();
        Row(id).OnUnlockBuildClick();
        host.Run(1);
        GameTips.Shown -= Heard;
        Assert.False(Info.WindowShowed);
        Assert.Equal(BuildBase.NotBuilt, Records.GetBuildStatus(id));
        // Points short: the points tip; only a missing building before it is silent.
        Assert.Equal(id == Bar ? 2 : 0, tips.Count);
    }

    [Fact]
    public void Tabs_switch_their_lists_and_a_long_list_scrolls_by_wheel_and_by_drag()
    {
        using var host = Builder();
        OpenList(host);
        var view = List.ScrollView!;
        var at = Canvas.CanvasToScreen(view.GameObject.GetComponent<UiRect>()!.CanvasPosition);
        // Without overflow there would be nothing to scroll, and the wheel and drag checks below
        // would mean nothing.
        Assert.True(view.MaxOffset.Y > 0, "the rooms list overflows its view");
        host.Wheel(at, -2);
        host.Run(0.5);
        var wheeled = view.Offset.Y;
        Assert.True(wheeled > 0, $"wheel offset {wheeled}");
        host.Drag(at, at + new System.Numerics.Vector2(0, -150));
        host.Run(1);
        // The last argument is a precision: the offsets must differ when rounded to one decimal,
        // so a tiny drift does not count as a drag.
        Assert.NotEqual(wheeled, view.Offset.Y, 1);
        // A drag that starts on a row scrolls; it is not a tap on the row.
        Assert.True(List.WindowShowed);
        var tab = List.ToggleGroup[1];
        host.Tap(Canvas.CanvasToScreen(tab.GameObject.GetComponent<UiRect>()!.CanvasPosition));
        host.Step();
        Assert.Equal(1, List.ShownTab);
        Assert.True(List.ListItemContent[1].GameObject.ActiveSelf);
        Assert.False(List.ListItemContent[0].GameObject.ActiveSelf);
        // The offset reached in the rooms list must not carry over to the new tab; up to 20 from
        // the top is accepted.
        Assert.InRange(view.Offset.Y, 0, 20);
    }

    [Fact]
    public void A_construction_under_way_shows_its_countdown_in_whole_hours()
    {
        using var host = Builder();
        // Set before the list opens, with the end a little over a day away so that the hours pass
        // 24.
        Records.BuilderBuildTime(Room2, SaveStore.Now.AddHours(26), SaveStore.Now);
        OpenList(host);
        var row = Row(Room2);
        Assert.True(row.BuildTimeObj!.ActiveSelf);
        Assert.False(row.CanBuildBtn!.GameObject.ActiveSelf);
        Assert.StartsWith("2", row.BuildTimeTxt!.Text);
        // Accepts 26:00:00 or, as soon as a second has gone, 25:59:59. Days are not split off: the
        // hours part of a 26-hour TimeSpan would read 02.
        Assert.Matches(@"^2[56]:\d\d:\d\d$", row.BuildTimeTxt.Text);
    }
}
