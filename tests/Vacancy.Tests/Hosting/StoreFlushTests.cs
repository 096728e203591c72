/*
 * Checks when staged writes reach the committed save and what survives a quit, a delete or a
 * failed write. Values set on a store are staged first; a commit moves them to Committed, which is
 * what the asserts read. With a running host, Flush only asks for a commit and stepping frames
 * lets it happen, while tests on a bare MemoryStore commit with FlushNow or read staged values
 * directly.
 */
using Vacancy.Engine;
using Vacancy.Engine.Hosting;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;

namespace Vacancy.Tests.Hosting;

public class StoreFlushTests
{
    sealed class SavesOnDestroy : Component
    {
        /// <summary>
        /// Runs while the game is quitting, so the value is saved only if the last commit comes
        /// after the destroy hooks.
        /// </summary>
        protected override void OnDestroy() => Runtime.Current.Service<IKeyValueStore>().SetInt("farewell", 1);
    }

    [Fact]
    public void Flushes_in_a_burst_become_at_most_four_commits_a_second_holding_the_latest_values()
    {
        using var game = new HeadlessHost();
        var store = game.Runtime.Service<IKeyValueStore>();
        // Sixty frames make one second with a flush asked for on each, yet only 3 or 4 commits may
        // come of it.
        for (var frame = 0; frame < 60; frame++)
        {
            store.SetInt("dollars", frame);
            store.Flush();
            game.Step();
        }
        Assert.InRange(game.Store.CommitCount, 3, 4);
        game.Step(15); // the last request waits for its slot, then goes
        Assert.Equal(59, game.Store.Committed["dollars"].Number);
        var commits = game.Store.CommitCount;
        store.Flush(); // nothing staged: nothing to write
        game.Step(30);
        Assert.Equal(commits, game.Store.CommitCount);
    }

    [Fact]
    public void Focus_loss_commits_at_once_and_quit_commits_what_destroy_hooks_wrote()
    {
        // Not a using declaration, because the test quits this game itself and then restarts from
        // its save.
        var game = new HeadlessHost();
        _ = new GameObject("Saver").AddComponent<SavesOnDestroy>();
        game.Store.SetString("name", "Seaview");
        game.Runtime.SetFocus(false);
        // No flush was asked for, so losing focus alone must have committed the name.
        Assert.Equal("Seaview", game.Store.Committed["name"].Text);
        game.Quit();
        Assert.Equal(1, game.Store.Committed["farewell"].Number);

        // A new game on that save sees all of it, and no more: staged but uncommitted writes are lost.
        game.Store.SetInt("unsaved", 1);
        using var again = game.Restart(away: TimeSpan.FromHours(3));
        Assert.Equal("Seaview", again.Store.GetString("name"));
        Assert.Equal(1, again.Store.GetInt("farewell"));
        Assert.False(again.Store.HasKey("unsaved"));
        // The test stepped no frames in the first game, so the new clock reads the default start
        // plus exactly the three hours away.
        Assert.Equal(HeadlessHost.DefaultStart.AddHours(3), again.WallClock.UtcNow);
    }

    [Fact]
    public void A_delete_all_and_what_follows_it_commit_together()
    {
        var store = new MemoryStore();
        store.SetInt("old", 1);
        store.SetInt("kept", 1);
        store.FlushNow();
        store.DeleteAll();
        store.SetInt("kept", 2);
        store.SetInt("new", 3);
        store.DeleteKey("new");
        Assert.Equal(1, store.Committed["old"].Number); // nothing reaches the save before the commit
        store.FlushNow();
        // "old" went with the delete, "new" was set and then deleted again, and "kept" stays
        // because it was set after the delete.
        Assert.Equal(["kept"], store.Committed.Keys);
        Assert.Equal(2, store.Committed["kept"].Number);
    }

    [Fact]
    public void A_failing_write_is_reported_once_kept_and_retried_until_it_succeeds()
    {
        using var game = new HeadlessHost();
        // The error count is static, so the test measures the change from here and not the total.
        var errors = Log.ErrorCount;
        game.Store.FailWrites = true;
        game.Store.SetInt("dollars", 5);
        game.Store.Flush();
        game.Step(120);
        // Two seconds of frames have passed with writes failing, and still only one error is
        // logged.
        Assert.Equal(errors + 1, Log.ErrorCount);
        Assert.NotNull(game.Store.Status.Message);
        Assert.Empty(game.Store.Committed);

        game.Store.FailWrites = false;
        // Twenty frames are a third of a second, longer than the quarter second between commits,
        // and the retry needs no new Flush.
        game.Step(20);
        Assert.Equal(5, game.Store.Committed["dollars"].Number);
        Assert.Null(game.Store.Status.Message);
    }

    [Fact]
    public void Values_read_back_only_as_the_kind_they_were_written()
    {
        var store = new MemoryStore();
        store.SetString("s", "12");
        store.SetInt("i", 12);
        store.SetFloat("f", 1.5f);
        // Reading a value as another kind gives the caller's default, with no conversion: the
        // string "12" read as an int gives -1.
        Assert.Equal((-1, "12", -1f), (store.GetInt("s", -1), store.GetString("s"), store.GetFloat("s", -1)));
        Assert.Equal((12, "x", -1f), (store.GetInt("i"), store.GetString("i", "x"), store.GetFloat("i", -1)));
        Assert.Equal((-1, 1.5f), (store.GetInt("f", -1), store.GetFloat("f")));
    }
}
