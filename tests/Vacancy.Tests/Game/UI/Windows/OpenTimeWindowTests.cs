/*
 * Tests the window listing the opening hours of the hotel's buildings. Each test starts a hotel,
 * changes entries of the loaded building table through Row, sets the game clock with At where the
 * time matters, and then opens the window and reads its rows. The order counts: whether a row is
 * lit is settled when the window opens, and the list of rows is made on entering the hotel scene.
 */
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Windows.Hotel;

namespace Vacancy.Tests.Game.UI.Windows;

public class OpenTimeWindowTests
{
    /// <summary>
    /// Building ids from the table; they also end the names of the row objects, as in
    /// OpenTimeItem17.
    /// </summary>
    const int Restaurant = 17, Bar = 18, Cleaning = 19;
    const string Rows = "Panel/Floor/Scroll View/Viewport/Content/";

    /// <summary>
    /// Gives the entry of the loaded table itself, so what a test assigns to it is what the window
    /// goes on to read.
    /// </summary>
    static Builder Row(int id) => DataManager.GetData<BuildStaticData>()!.GetBuilder(id);

    /// <summary>Sets the game clock: it runs two game minutes a second.</summary>
    static void At(int hour, int minute) => GameTime.Restart((hour * 60 + minute) / GameTime.TimeMultiple);

    /// <summary>
    /// Times are stored as hour and minute with a comma between them. The closing minute matters:
    /// with 21,59 as closing time the row is dark at 22:00, while opening and closing both at 12,0
    /// leave it lit at noon exactly.
    /// </summary>
    [Theory]
    // opening, closing, game time → shown hours, lit
    [InlineData("8,30", "22,0", 13, 0, "08:30 AM", "10:00 PM", true)]
    [InlineData("12,0", "12,0", 12, 0, "12:00 PM", "12:00 PM", true)]
    [InlineData("7,0", "21,59", 22, 0, "07:00 AM", "09:59 PM", false)]
    [InlineData("22,0", "2,0", 23, 0, "10:00 PM", "02:00 AM", false)]
    public void Rows_show_twelve_hour_times_and_are_lit_while_open_at_the_opening(string open, string close, int hour, int minute, string shownOpen, string shownClose, bool lit)
    {
        using var host = BookPlay.InHotel();
        (Row(Restaurant).OpenTime, Row(Restaurant).CloseTime) = (open, close);
        // Hours and clock are both set before the window opens, since a row does not take its
        // light from later changes.
        At(hour, minute);
        var window = host.Open<OpenTimeWindow>(OpenTimeWindow.WindowName);
        var row = Rows + $"OpenTimeItem{Restaurant}/";
        Assert.Equal((shownOpen, shownClose), (window.TextOf(row + "Time/OpenTime"), window.TextOf(row + "Time/CloseTime")));
        Assert.Equal(lit, window.Control(row.TrimEnd('/')).GetComponent<OpenTimeItem>()!.Lit);
    }

    [Fact]
    public void The_clock_reads_noon_as_12_and_a_building_of_two_hotels_is_not_listed()
    {
        using var host = BookPlay.InHotel();
        // Two scene numbers make the building belong to two hotels, which keeps it off the list.
        Row(Cleaning).UseScene = "0,1";
        // The list is made once a hotel scene: come back in for the changed table to count.
        GameManager.LoadScene("Scene0");
        // Waits for the old scene to go first. It has the same name as the new one, so waiting for
        // Scene0 alone would be satisfied at once, with the old list still in place.
        host.RunUntil(() => host.Runtime.World.ActiveScene.Name != "Scene0", 5, "leaving");
        host.RunUntilScene("Scene0");
        host.NoWindows();
        At(12, 15);
        var window = host.Open<OpenTimeWindow>(OpenTimeWindow.WindowName);
        // Only the start of the minutes is compared, because the clock goes on running from 12:15
        // while the window opens; anything up to 12:19 passes.
        Assert.StartsWith("12:1", window.TextOf("Panel/Floor/TitleBar/Time"));
        Assert.EndsWith("PM", window.TextOf("Panel/Floor/TitleBar/Time"));
        Assert.Null(window.GameObject.Find(Rows + $"OpenTimeItem{Cleaning}"));
        Assert.NotNull(window.GameObject.Find(Rows + $"OpenTimeItem{Bar}"));
    }

    [Fact]
    public void A_locked_unbuilt_building_answers_its_row_as_it_answers_a_tap_in_the_hotel()
    {
        using var host = BookPlay.InHotel();
        // Unbuilt and in need of 999 points, the bar is locked, and the tip consists of that
        // number alone.
        BeanManager.Instance.BuilderAtt.SetIsBuilded(Bar, false);
        Row(Bar).NeedHotelPoint = 999;
        var window = host.Open<OpenTimeWindow>(OpenTimeWindow.WindowName);
        var tips = BookPlay.TipsDuring(() => host.Tap(window, Rows + $"OpenTimeItem{Bar}"));
        Assert.Equal(["999"], tips);
        // The list window must be the only one showing, so the tap opened no build window on top
        // of it.
        Assert.Equal([OpenTimeWindow.WindowName], UIManager.Instance!.GetAllWindows().Values.Where(w => w.WindowShowed).Select(w => w.GameObject.Name));
    }
}
