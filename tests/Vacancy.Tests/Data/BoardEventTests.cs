/*
 * Checks how board game events are drawn and read: the weighted pick of an outcome, the resolving
 * of a table row into texts and outcomes, and the parsing of reward cells. The draw and reward
 * tests use literal input, while the resolving test starts the test tables and picks its rows by
 * their properties instead of fixed positions.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

public class BoardEventTests
{
    [Fact]
    public void The_draw_walks_the_weights_in_order_and_ties_go_to_the_earlier_outcome()
    {
        int[] even = [50, 50];
        // The pick is the first outcome whose running total reaches the roll. Totals are 50 and
        // 100, so rolls 0 to 50 give the first outcome: 51 of 100.
        var firsts = Enumerable.Range(0, 100).Count(o => BoardGameEventTemplate.DrawIndex(even, o) == 0);
        Assert.Equal(51, firsts);
        // A zero weight still wins roll 0, since its total of 0 already reaches it.
        Assert.Equal(0, BoardGameEventTemplate.DrawIndex([0, 10], 0));
        Assert.Equal(1, BoardGameEventTemplate.DrawIndex([0, 10], 1));
        // Running totals are 1, 5 and 10, and 9 is first reached by the third.
        Assert.Equal(2, BoardGameEventTemplate.DrawIndex([1, 4, 5], 9));
    }

    [Fact]
    public void Events_resolve_their_texts_and_outcomes_by_position()
    {
        var data = TestTables.Start();
        var table = data.BoardGameEvent!;
        Assert.Null(data.GetBoardGameEvent(1));

        var plainAt = table.MainEvents.First(e => e.SubEventID.Length == 0 && e.EventType == "0").Position;
        var plain = data.GetBoardGameEvent(plainAt)!;
        Assert.False(plain.HasSubEvent);
        Assert.Empty(plain.SubEventChance);
        Assert.Null(plain.SubName);
        Assert.DoesNotContain("key_", plain.MainName);
        Assert.NotEmpty(plain.MainReward!);

        var choice = table.MainEvents.First(e => e.SubEventID.Contains(','));
        var resolved = data.GetBoardGameEvent(choice.Position)!;
        var ids = Cells.Ints(choice.SubEventID);
        var weights = Cells.Ints(choice.EventChance);
        Assert.True(resolved.HasSubEvent);
        Assert.Equal(ids, resolved.SubEventIDs);
        Assert.Equal(ids.Select(Cells.Text), resolved.SubEventChance.Keys);
        Assert.Equal(weights, resolved.SubEventChance.Values);
        Assert.All(resolved.SubName!.Values, name => Assert.DoesNotContain("key_", name));

        // Comparing sets proves both that each listed outcome turns up and that no other ID is
        // drawn.
        var drawn = Enumerable.Range(0, 300).Select(_ => resolved.DrawSubEvent()).ToHashSet();
        Assert.Equal(ids.OrderBy(i => i), drawn.OrderBy(i => i));
    }

    [Fact]
    public void Reward_cells_read_kind_and_amount_entries()
    {
        var rewards = EventTemplate.Many("0,500;1,2")!;
        Assert.Equal([(0, 500.0), (1, 2.0)], rewards.Select(r => (r.TypeI, r.RewardD)));
        Assert.Null(EventTemplate.Many(""));
        Assert.Null(EventTemplate.One(""));
        Assert.Equal(-200, EventTemplate.One("0,-200")!.RewardD);
    }
}
