/*
 * Starts the game on saves that are damaged or older than the tables and checks what each section
 * makes of them. Most tests run one StateFixture, then build a second with Next, which edits the
 * table files before Start loads them over the same saved state. The others write broken text into
 * a MemoryKeyValueStore, wipe the store, or drive a section to its limit.
 */
using System.Text.Json;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;

namespace Vacancy.Tests.Data.State;

/// <summary>Damaged saves and tables that changed under a save lose nothing and stop nothing.</summary>
public class SaveRepairTests
{
    [Fact]
    public void An_unreadable_section_is_kept_aside_reported_and_started_afresh()
    {
        var store = new MemoryKeyValueStore();
        using (var first = new StateFixture(store).Start())
        {
            BeanManager.PlayerGems = 50;
            // Quitting commits the store, and Reopen below carries over committed writes alone.
            first.Quit();
        }
        store = store.Reopen();
        // Two kinds of damage: this text breaks off in the middle, while the next is valid JSON
        // with a word where a number belongs. Both must count as unreadable.
        store.SetString("PlayerAttribute", "{\"PlayerGems\":12,");
        store.SetString("TipBoxAttribute", "{\"CurrentLv\":\"many\"}");
        using var game = new StateFixture(store).Start();

        // The gems start again at 0; the 50 saved earlier are not brought back. The broken text
        // itself stays under the section's key with ".unreadable" added, and other sections load
        // as usual.
        Assert.Equal(0, BeanManager.PlayerGems);
        Assert.Equal(1, game.Bean.TipBoxAtt.GetTipBoxLevel());
        Assert.Equal(new[] { "PlayerAttribute", "TipBoxAttribute" }, SaveRecovery.Problems.Select(p => p.Key));
        Assert.Equal("{\"PlayerGems\":12,", store.GetString("PlayerAttribute.unreadable"));
        Assert.Equal(1, game.Bean.BuilderAtt.GetBuildStatus(StateFixture.FrontDesk));
    }

    [Fact]
    public void A_building_added_to_the_table_gets_first_run_entries_and_a_removed_one_is_skipped()
    {
        var game = new StateFixture().Start();
        // The first time is the end of the construction, so it was due five seconds ago and a load
        // would normally complete it. With the bar's row gone it is left alone and keeps status 2.
        game.Bean.BuilderAtt.BuilderBuildTime(StateFixture.Bar, game.Wall.UtcNow.ToLocalTime().AddSeconds(-5), DateTime.MinValue);
        var rows = JsonSerializer.Deserialize<List<Dictionary<string, JsonElement>>>(game.Content.Files["Datas/Builder"])!;
        rows.RemoveAll(r => r["ID"].GetInt32() == StateFixture.Bar);
        // Building 40 copies the front desk's row, so it should come up built and with the same
        // four staff slots, but with part 1401 at level 2.
        var added = new Dictionary<string, JsonElement>(rows.First(r => r["ID"].GetInt32() == StateFixture.FrontDesk))
        {
            ["ID"] = JsonSerializer.SerializeToElement(40),
            ["Facility"] = JsonSerializer.SerializeToElement("1401"),
            ["InitFacilityAndLv"] = JsonSerializer.SerializeToElement("1401,2"),
        };
        rows.Add(added);
        var restarted = game.Next(c => c.Files["Datas/Builder"] = JsonSerializer.Serialize(rows));
        using (restarted.Start())
        {
            Assert.True(restarted.Bean.BuilderAtt.GetIsBuilded(40));
            Assert.Equal(2, restarted.Bean.FacilityAttr.FacilityLevel(40, 1401));
            Assert.Equal(4, restarted.Bean.NewStaffAtt.GetStaffAttr(40)!.Count);
            Assert.Equal(2, restarted.Bean.BuilderAtt.GetBuildStatus(StateFixture.Bar));
        }
    }

    [Fact]
    public void Parts_and_tasks_follow_the_tables_at_each_start()
    {
        var later = new StateFixture().Start().Next(c =>
        {
            c.Files["Datas/Builder"] = c.Files["Datas/Builder"].Replace("\"2501,2502\"", "\"2501,2502,2503\"");
            c.Files["Datas/MainTask0"] = "[" + string.Join(",", new[] { 10, 2, 1 }.Select(id =>
                $"{{\"ID\":{id},\"Mark\":\"{id}\",\"CanShow\":1,\"FinishedType\":6,\"Tag1\":\"1\"}}")) + "]";
        });
        using (later.Start())
        {
            // The new part 2503 joins at level 0, while the two saved parts keep their levels.
            Assert.Equal(new[] { (2501, 1), (2502, 2), (2503, 0) }, later.Bean.FacilityAttr.Attr["25"].Select(p => (p.Group, p.Level)));
            var tasks = later.Bean.TaskAttribute!;
            // Tasks are ordered by number, not by table order (10, 2, 1) or as text, which would
            // give 1, 10, 2. Task 3 has left the table, so asking for it throws.
            Assert.Equal(new[] { 1, 2, 10 }, tasks.GetUnFinishTaskAttr(0).Select(t => t.TaskId));
            Assert.Throws<KeyNotFoundException>(() => tasks.GetMainTaskAttr(0, 3));
        }
    }

    [Fact]
    public void Finish_point_claims_do_not_survive_a_wipe()
    {
        using var game = new StateFixture().Start();
        game.Bean.FinishPointAtt.SetIsGetReward(7, true);
        SaveStore.Current.DeleteAll();
        game.Bean.ReloadBean();
        Assert.False(game.Bean.FinishPointAtt.IsGetReward(7));
        // IsEmpty gives false while the section holds no entry, so this too confirms the wipe.
        Assert.False(game.Bean.FinishPointAtt.IsEmpty());
    }

    [Fact]
    public void Reaching_a_guest_group_s_last_level_is_announced()
    {
        using var game = new StateFixture().Start();
        var rises = new List<int>();
        ChangeNotify.DataModifyHandle += (kind, record) =>
        {
            // The kind is tested before the cast, because other notifications carry other records.
            // The level is already raised when the handler runs.
            if (kind == ChangeNotifys.GuestLvUp) rises.Add(((GuestAttribute.GuestAttr)record!).Level);
        };
        // Four gains bring three rises. The last leaves its experience on the record at level 3
        // and announces nothing further.
        for (var i = 0; i < 4; i++) BeanManager.AddGuestExp(50001, 100);
        Assert.Equal(new[] { 1, 2, 3 }, rises);
        Assert.Equal(3, game.Bean.GuestAttribute.GuestLevel(50001));
        Assert.Equal(100, game.Bean.GuestAttribute.GuestExp(50001));
    }

    [Fact]
    public void Per_hotel_lists_grow_with_the_scene_table()
    {
        var third = new StateFixture().Start().Next(c =>
        {
            // Replace acts on each closing bracket, so this relies on the scene table having just
            // the one that ends its array.
            c.Files["Datas/Scene"] = c.Files["Datas/Scene"].Replace("]", ",{\"ID\":2,\"GuestLimit\":100,\"DayGuestParaZ\":200}]");
            c.Files["Datas/MainTask2"] = "[]";
        });
        using (third.Start())
        {
            Assert.Equal(2000, BeanManager.PlayerDollars(2));
            Assert.Equal(1, BeanManager.PlayerBuildWorker(2));
            Assert.Equal(0, third.Bean.SceneAtt.GetSceneEnterCount(2));
            Assert.Equal(0, third.Bean.MascotAtt.MascotRecruitNums[2]);
            Assert.Empty(third.Bean.TaskAttribute!.GetAllMainTaskAttr(2));
        }
    }
}
