/*
 * Checks the questions the game asks of loaded tables: guest ratings, level lookups, cell formats,
 * building conditions, task order and speech lines. Tests that need special rows parse a table
 * from the copy in memory, edit it, write it back and only then start the game. Building
 * conditions also depend on a player context, which the test changes while the game is running.
 * The theories on Cells and TimeOfDay need no game at all.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

public class TableQueryTests
{
    /// <summary>
    /// Zeros on either side would turn a plain ratio into NaN or infinity, and 1e-9 would make it
    /// enormous.
    /// </summary>
    [Theory]
    [InlineData(0.0, 30.0)] // a guest who asks for nothing
    [InlineData(20.0, 0.0)] // a building that offers nothing
    [InlineData(0.0, 0.0)]
    [InlineData(20.0, 1e-9)]
    public void Ratings_stay_finite_and_in_range_whatever_the_satisfactions(double required, double offered)
    {
        var tables = TestTables.ShippedCopy();
        var guests = TableJson.ParseRows<Guest>("Datas/Guest", tables.Files["Datas/Guest"]);
        // Repeats the same need for each level, so the level asked for does not matter: with three
        // levels, 20 becomes "20,20,20".
        guests[0].Satisfaction = string.Join(",", Enumerable.Repeat(Cells.Text(required), guests[0].Level));
        tables.Files["Datas/Guest"] = TableJson.Write(guests);
        var table = TestTables.Start(tables).Guest!;
        var group = guests[0].Group;

        var weights = table.SatisfactionOdd(group, 1, offered);
        Assert.All(weights, w => Assert.True(double.IsFinite(w) && w >= 0));
        // The weights are percentages and must add up to 100, compared to six decimals.
        Assert.Equal(100, weights.Sum(), 6);
        // The draws are random but seeded. Only the range of the tiers is checked, not that each
        // of them turns up.
        var tiers = Enumerable.Range(0, 200).Select(_ => table.SatisfactionOddIdx(group, 1, offered)).ToHashSet();
        Assert.All(tiers, t => Assert.InRange(t, 0, 2));
        // A guest who needs nothing always lands in tier 0, even when the building offers nothing.
        if (required == 0) Assert.Equal([0], tiers);
    }

    [Fact]
    public void Guest_lists_are_indexed_as_the_guest_book_reads_them()
    {
        var guest = TestTables.Start().Guest!;
        var row = guest.GetGuest(50001);
        var need = Cells.Doubles(row.Satisfaction);
        var tips = Cells.Doubles(row.Tip);
        // Satisfaction counts levels from 0 and stays on the last entry beyond the end, so Level -
        // 1 and Level give the same value. Tips count from 1, and level 0 also reads the first
        // entry.
        Assert.Equal(need[0], guest.GuestSatisfaction(50001, 0));
        Assert.Equal(need[^1], guest.GuestSatisfaction(50001, row.Level - 1));
        Assert.Equal(need[^1], guest.GuestSatisfaction(50001, row.Level));
        Assert.Equal(tips[0], guest.GuestTip(50001, 0));
        Assert.Equal(tips[0], guest.GuestTip(50001, 1));
        // Null means that no scene limit applies, which is why the guest is allowed in scene 1.
        Assert.Null(guest.GuestLimitScene(50001));
        Assert.True(guest.GuestInScene(50001, 1));
        Assert.Equal(-1, guest.GuestUnlockHotelPoint(50001, 0));
        Assert.Equal("Group:1  was not founded in Guest.json", Assert.Throws<KeyNotFoundException>(() => guest.GetGuest(1)).Message);
    }

    /// <summary>
    /// An empty cell reads as midnight, and an hour alone as the full hour.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("8", 8, 0)]
    [InlineData("8,30", 8, 30)]
    public void Times_of_day_read_hour_and_optional_minute(string cell, int hour, int minute) =>
        Assert.Equal(new TimeOfDay(hour, minute), TimeOfDay.Parse(cell));

    /// <summary>
    /// The cell holds a scene and its value. Another scene, an empty cell or a scene without a
    /// value all give 0, so "2,3" counts 3 in scene 2 and 0 in scene 1.
    /// </summary>
    [Theory]
    [InlineData("2,3", 2, 3)]
    [InlineData("2,3", 1, 0)]
    [InlineData("-1", 0, 0)]
    [InlineData("", 2, 0)]
    [InlineData("3", 3, 0)]
    public void Scene_limits_apply_in_their_own_hotel_only(string cell, int scene, int expected) =>
        Assert.Equal(expected, Cells.SceneValue(cell, scene));

    /// <summary>
    /// Items are compared whole between commas, so "10,11" does not hold "1". An empty cell holds
    /// one empty item, as does the end of "1,", while a null cell holds nothing.
    /// </summary>
    [Theory]
    [InlineData("0,1", "1", true)]
    [InlineData("0,1", "0", true)]
    [InlineData("10,11", "1", false)]
    [InlineData("1", "1", true)]
    [InlineData("", "", true)]
    [InlineData("1,", "", true)]
    [InlineData("1", "", false)]
    [InlineData(null, "1", false)]
    public void A_list_cell_holds_only_its_whole_items(string? cell, string item, bool expected) =>
        Assert.Equal(expected, Cells.ListHas(cell, item));

    [Fact]
    public void Building_and_part_queries_follow_the_player()
    {
        // The game keeps this same object, so later changes to Built and Levels show in the next
        // query without a reload.
        var player = new NewPlayerContext();
        var data = TestTables.Start(player: player);
        var builds = data.Builder!;
        var facility = data.Facility!;
        Assert.True(builds.BuilderIsOpened(17, builds.BuilderOpenedTime(17)));
        // Both ends of the opening hours count as open.
        Assert.True(builds.BuilderIsOpened(17, builds.BuilderCloseTime(17)));
        Assert.False(builds.BuilderIsOpened(17, new TimeOfDay(0, 30)));

        // Room 26 waits for room 25; the second part waits for the first at the level it rises to.
        Assert.False(builds.BuilderCanBuild(26));
        player.Built.Add(25);
        Assert.True(builds.BuilderCanBuild("26"));
        Assert.False(facility.FacilityCanBuild(25, 100102, 1));
        // Levels is keyed by building and part group; without this entry the same query was
        // refused just above.
        player.Levels[(25, 100101)] = 2;
        Assert.True(facility.FacilityCanBuild(25, 100102, 1));

        Assert.Equal(14, builds.BuildIdOfFuncType(0, BuildFuncType.FrontDesk));
        Assert.Equal(5, builds.BuildIdOfFuncType(1, BuildFuncType.CleaningRoom));
        // Kind 0 and kinds above 6 are left out, so only kinds 1 to 6 may appear.
        Assert.DoesNotContain(builds.BuildFuncTypeOnScene(0), b => b.BuildFuncType is 0 or > 6);
        Assert.Equal(0, facility.FacilitySceneMaxLv(100101, 1));
        // An unknown level gives null here, unlike an unknown building id, which throws.
        Assert.Null(facility.GetFacility(100101, 99));
    }

    [Fact]
    public void Tasks_sort_by_their_mark_as_text()
    {
        var tables = TestTables.ShippedCopy();
        // The marks "2", "10" and "1" must come out as "1", "10", "2"; sorted as numbers, 10 would
        // be last. The fourth task gets CanShow 0 and must be missing from the list.
        var tasks = TableJson.ParseRows<MainTask>("Datas/MainTask0", tables.Files["Datas/MainTask0"]);
        (tasks[0].Mark, tasks[1].Mark, tasks[2].Mark, tasks[3].CanShow) = ("2", "10", "1", 0);
        tables.Files["Datas/MainTask0"] = TableJson.Write(tasks);
        var data = TestTables.Start(tables);
        data.LoadTaskData();
        var list = data.GameTask!.GetAllMainTask(0);
        var edited = new[] { tasks[0].ID, tasks[1].ID, tasks[2].ID };
        // Filtering keeps the list's order, so the other tasks cannot disturb the comparison.
        Assert.Equal(["1", "10", "2"], list.Where(t => edited.Contains(t.ID)).Select(t => t.Mark));
        Assert.DoesNotContain(list, t => t.ID == tasks[3].ID);
    }

    [Fact]
    public void A_speech_line_needs_the_group_and_the_building_kind_written_exactly_and_is_noted()
    {
        var tables = TestTables.ShippedCopy();
        // Only the first line fits guest 12 exactly. The other two differ by a blank before the
        // kind and a leading zero in the group, and would match if cells were trimmed or read as
        // numbers.
        GuestDialog Line(int id, string guests, string kinds, string key) => new() { ID = id, GuestID = guests, BuildID = kinds, Dialog = key };
        tables.Files["Datas/GuestDialog"] = TableJson.Write(new List<GuestDialog>
        {
            Line(1, "7,12", "2", "key_test_bar"),
            Line(2, "12", " 2", "key_test_blank"),
            Line(3, "012", "2", "key_test_zero"),
        });
        var dialogs = TestTables.Start(tables).GuestDialog!;
        // Opened after the start, so messages from loading are not collected.
        using var log = new Vacancy.Tests.Engine.ThreadLog();
        Assert.Equal("key_test_bar", dialogs.GuestDialog(12, (int)BuildFuncType.Bar, -1));
        Assert.Null(dialogs.GuestDialog(7, (int)BuildFuncType.Restaurant, -1));
        // Exactly one note is expected, so the query that found nothing must not have written one.
        Assert.Equal(["Dialog Bar - 12: key_test_bar(key_test_bar) --- 1 "], log.Entries.Select(e => e.Message).Where(m => m.StartsWith("Dialog ", StringComparison.Ordinal)));
    }
}
