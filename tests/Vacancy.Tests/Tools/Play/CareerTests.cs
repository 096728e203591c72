using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Tests.Game;
using Vacancy.Tests.Game.UI.Windows;
using Vacancy.Tools.Play.Career;

namespace Vacancy.Tests.Tools.Play;

public class CareerTests
{
    static int Count(CareerRun run, string name) => int.Parse(run.Lines.Single(l => l.Name == name).Value, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void From_an_empty_save_the_player_gets_through_the_opening_tutorials_and_buys_by_pointer_the_same_way_each_time()
    {
        var first = CareerRun.Run(seed: 3, hours: 0.2);
        Assert.True(first.Faults.Count == 0, string.Join("\n", first.Faults));
        Assert.True(Count(first, "bought_part") > 3, "no part raised");
        Assert.True(Count(first, "bought_build") > 0, "nothing built");
        var again = CareerRun.Run(seed: 3, hours: 0.2);
        Assert.Equal(first.Lines, again.Lines);
    }

    /// <summary>A save past the opening, every dollar spent and every member of staff fired.</summary>
    static MemoryStore Broke()
    {
        using var host = TestGame.Start();
        host.Settled();
        var slots = BeanManager.GetData<NewStaffAttribute>()!;
        foreach (var building in slots.Attr.Keys.Select(int.Parse))
            for (var s = 0; s < NewStaffAttribute.SlotCount; s++) slots.SetStaffHasOffer(building, s, false);
        BeanManager.PlayerDollars(0, 0);
        host.Run(1);
        host.Quit();
        return new MemoryStore(host.Store.Committed);
    }

    [Fact]
    public void With_no_dollars_and_all_staff_fired_the_hotel_earns_its_way_back_to_something_to_buy()
    {
        var run = CareerRun.Run(seed: 2, hours: 0.4, store: Broke());
        Assert.True(run.Faults.Count == 0, string.Join("\n", run.Faults));
        Assert.True(Count(run, "bought_hire") + Count(run, "bought_part") + Count(run, "bought_build") > 0, "nothing bought back");
    }
}
