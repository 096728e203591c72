/*
 * Runs two timed parts of the hotel display, the tour bus button and the paid cleaning period, on
 * a small test interface. Display fills the advert rows with the seconds a test asks for, sets the
 * game clock to daytime and builds the panel; the tests then move time on with Run and Frames. The
 * cleaning flag is static on MenuPanel, so it outlives a single panel, and the last test turns on
 * exactly that.
 */
using Vacancy.Engine;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Game.Core;

namespace Vacancy.Tests.Game.UI.Hud;

public class OfferTimerTests
{
    /// <summary>A display at 07:40 with advert rows 2 (tour-bus wait) and 4 (cleaning period) of the given seconds.</summary>
    static (HotelUi Ui, MenuPanel Panel) Display(double busWait, double cleaning)
    {
        var ui = new HotelUi(null, true, "TravelWindow");
        var adverts = DataManager.GetData<AdvertiseStaticData>()!.GetAllAdvertises();
        adverts.Add(new Advertise { ID = 2, Intervals = busWait });
        adverts.Add(new Advertise { ID = 4, Intervals = cleaning });
        GameTime.Restart(230);
        var panel = MenuPanel.Build(ui.Canvas.Transform);
        ui.Frames(2);
        return (ui, panel);
    }

    [Fact]
    public void The_tour_bus_comes_after_its_daytime_wait_and_leaves_at_night()
    {
        var errors = Log.ErrorCount;
        var (ui, panel) = Display(busWait: 20, cleaning: 90);
        using var _ = ui;
        var bus = panel.RightTravelBtn!.GameObject;
        // 19.5 s stops half a second short of the 20 s wait; the next second takes it to 20.5 s,
        // so the two runs bracket the moment of arrival.
        ui.Run(19.5f);
        Assert.False(bus.ActiveSelf);
        ui.Run(1f);
        Assert.True(panel.TravelIsShow);
        Assert.True(bus.ActiveSelf);
        // The clock jumps straight to night, and 0.6 s of running gives the panel time to notice
        // it.
        GameTime.Restart(0);
        ui.Run(0.6f);
        Assert.False(panel.TravelIsShow);
        Assert.False(bus.ActiveSelf);
        Assert.Equal(errors, Log.ErrorCount);
    }

    [Fact]
    public void The_paid_cleaning_period_counts_down_its_seconds_and_ends_itself()
    {
        // A 1000 s bus wait keeps the bus out of a test that runs for about 31 s.
        var (ui, panel) = Display(busWait: 1000, cleaning: 30);
        using var _ = ui;
        MenuPanel.BeginClearRoomTime = true;
        ui.Frames(1);
        Assert.True(panel.RightClearRoomImg!.ActiveSelf);
        ui.Run(29.5f);
        Assert.True(MenuPanel.BeginClearRoomTime);
        ui.Run(1f);
        Assert.False(MenuPanel.BeginClearRoomTime);
        Assert.False(panel.RightClearRoomImg.ActiveSelf);
    }

    [Fact]
    public void The_paid_cleaning_period_ends_with_the_hotel_it_was_bought_in()
    {
        var (ui, panel) = Display(busWait: 1000, cleaning: 30);
        using var _ = ui;
        MenuPanel.BeginClearRoomTime = true;
        // 20 of the 30 s are used up, so about ten remain when the panel is destroyed. Only a few
        // frames follow, so the flag cannot have dropped by running out.
        ui.Run(20);
        // Leaving the hotel takes its display away; the next hotel's display has no period to count down.
        Vacancy.Engine.Scenes.EngineObject.Destroy(panel.GameObject);
        ui.Frames(1);
        MenuPanel.Build(ui.Canvas.Transform);
        ui.Frames(2);
        Assert.False(MenuPanel.BeginClearRoomTime);
    }
}
