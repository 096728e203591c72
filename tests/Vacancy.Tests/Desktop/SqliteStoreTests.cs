/*
 * Tests SqliteStore against real files in a temporary folder: values kept over a restart, one
 * holder of a save at a time, and recovery from damage. Most tests open a store, dispose it and
 * open the folder again, because only a new store shows what reached the disk. The damage tests
 * need two sessions first: opening the store for the second copies the save of the first aside,
 * and that copy is what recovery loads.
 */
using Vacancy.Desktop.Storage;
using Vacancy.Engine.Storage;

namespace Vacancy.Tests.Desktop;

public class SqliteStoreTests
{
    /// <summary>
    /// Each call is a whole session: the store is closed on return, so the next call opens the save
    /// as a restarted game would.
    /// </summary>
    static void SaveGame(string folder, int dollars, string name)
    {
        using var store = SqliteStore.Open(folder);
        store.SetInt("dollars", dollars);
        store.SetString("name", name);
        store.SetFloat("volume", 0.5f);
        store.Flush();
    }

    [Fact]
    public void Values_survive_a_restart_with_their_kinds_and_deletes()
    {
        using var dir = new TempFolder();
        using (var store = SqliteStore.Open(dir.Path))
        {
            store.SetInt("a", 7);
            store.SetString("b", "hello ünïcode");
            store.SetFloat("c", 1.25f);
            store.SetInt("gone", 1);
            // Commits "gone" first, so that the delete below has to remove a stored value and not
            // just a pending one.
            store.FlushNow();
            store.DeleteKey("gone");
            // Nothing flushes this change or the delete explicitly; disposing the store has to
            // write them.
            store.SetString("a", "now text");
        }
        using var reopened = SqliteStore.Open(dir.Path);
        Assert.Equal("now text", reopened.GetString("a"));
        // "a" changed kind from number to text, so reading it as a number gives the default, -1.
        Assert.Equal(-1, reopened.GetInt("a", -1));
        Assert.Equal("hello ünïcode", reopened.GetString("b"));
        Assert.Equal(1.25f, reopened.GetFloat("c"));
        Assert.False(reopened.HasKey("gone"));
        Assert.Null(reopened.Status.Message);
    }

    [Fact]
    public void A_second_game_on_the_same_save_is_refused_until_the_first_closes()
    {
        using var dir = new TempFolder();
        var first = SqliteStore.Open(dir.Path);
        var refused = Assert.Throws<SaveInUseException>(() => SqliteStore.Open(dir.Path));
        Assert.Contains(dir.Path, refused.Message);
        first.Dispose();
        // Opening without an exception is the check: the first store's Dispose must have released
        // the save.
        SqliteStore.Open(dir.Path).Dispose();
    }

    public static TheoryData<string> Damages => new() { "truncated", "garbage", "empty", "header" };

    static void Damage(string path, string how)
    {
        // Works on the file directly, so the store must be closed before this is called.
        var bytes = File.ReadAllBytes(path);
        switch (how)
        {
            case "truncated": File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); break;
            case "garbage": new Random(5).NextBytes(bytes); File.WriteAllBytes(path, bytes); break;
            case "empty": File.WriteAllBytes(path, []); break;
            // An SQLite database starts with a 100-byte header; the pages after it stay as they
            // were.
            case "header": Array.Clear(bytes, 0, 100); File.WriteAllBytes(path, bytes); break;
        }
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_loads(string how)
    {
        using var dir = new TempFolder();
        SaveGame(dir.Path, 100, "first");
        SaveGame(dir.Path, 200, "second"); // this load copies the 100 save aside
        var main = dir[SqliteStore.FileName];
        Damage(main, how);
        // Taken before the store opens again, to show later that the file set aside is the damaged
        // one, byte for byte.
        var damagedBytes = File.ReadAllBytes(main);

        using (var store = SqliteStore.Open(dir.Path))
        {
            // 100 and not 200: the copy dates from the start of the second session, so that
            // session's progress is lost.
            Assert.Equal(100, store.GetInt("dollars"));
            Assert.Equal("first", store.GetString("name"));
            Assert.NotNull(store.Status.LoadNotice);
            Assert.Equal(StoreLoad.CopyOfDamaged, store.Status.Load);
            store.SetInt("dollars", 300);
        }
        var aside = Assert.Single(Directory.GetFiles(dir.Path, "save.damaged-*.db"));
        Assert.Equal(damagedBytes, File.ReadAllBytes(aside));

        // The restored save is a proper save again: it keeps new progress and raises no notice.
        using var again = SqliteStore.Open(dir.Path);
        Assert.Equal(300, again.GetInt("dollars"));
        Assert.Null(again.Status.LoadNotice);
        Assert.Equal(StoreLoad.Whole, again.Status.Load);
    }

    [Fact]
    public void With_the_copy_damaged_too_a_new_game_begins_and_both_files_are_kept()
    {
        using var dir = new TempFolder();
        SaveGame(dir.Path, 100, "first");
        SaveGame(dir.Path, 200, "second");
        Damage(dir[SqliteStore.FileName], "garbage");
        // The backup exists because the second SaveGame made it on opening.
        Damage(dir[SqliteStore.BackupName], "truncated");
        using var store = SqliteStore.Open(dir.Path);
        Assert.False(store.HasKey("dollars"));
        Assert.Contains("new game", store.Status.LoadNotice);
        Assert.Equal(StoreLoad.NewAfterDamage, store.Status.Load);
        // One file is the damaged save and the other its damaged copy.
        Assert.Equal(2, Directory.GetFiles(dir.Path, "*.damaged-*.db").Length);
    }
}
