/*
 * Runs the whole game to its first hotel, takes the focus away and then shuts down, checking that
 * the focus loss alone has already committed the save.
 */
using Vacancy.Engine;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Game.Core;

public class FocusSaveTests
{
    [Fact]
    public void Focus_loss_in_a_hotel_saves_and_stores_the_leave_time_with_one_line_in_the_log_and_quitting_adds_none()
    {
        using var host = TestGame.Start();
        host.RunUntilScene("Scene0", 15);
        BeanManager.PlayerGems = 77;
        using var log = new Vacancy.Tests.Engine.ThreadLog();
        host.Runtime.SetFocus(false);
        // Reading through a new store built from the committed content leaves out values held only
        // in memory.
        var committed = new Vacancy.Engine.Storage.MemoryStore(host.Store.Committed);
        Assert.Contains("77", committed.GetString("PlayerAttribute"));
        var leave = BeanManager.GetData<SceneAttribute>()!.SceneLeaveHotelTime(0);
        Assert.Equal(host.WallClock.UtcNow.ToLocalTime(), leave, TimeSpan.FromSeconds(2));
        host.Runtime.Shutdown();
        Assert.Single(log.Entries, e => e.Message.StartsWith("leave time ", StringComparison.Ordinal));
    }
}
