/*
 * Starts the game on an in-memory store, puts that store into a mended or failing state and
 * records the texts raised through GameTips.Shown. Heard subscribes a recorder to that static
 * event and hands back the action that removes it. Each test calls that action in a finally block,
 * since a recorder left behind would go on hearing the tips of later tests.
 */
using Vacancy.Engine.Storage;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.UI.Hud;
using Vacancy.Tests.Game.UI.Windows;

namespace Vacancy.Tests.Game.UI.Hud;

/// <summary>The player is told when the save had to be brought back, and when writing it fails.</summary>
public class SaveNoticeTests
{
    static List<string> Heard(out Action stop)
    {
        var tips = new List<string>();
        void Add(GameTipsType _, string text) => tips.Add(text);
        GameTips.Shown += Add;
        // Both uses of Add make equal delegates (same method, same captured list), so this removes
        // the recorder added above.
        stop = () => GameTips.Shown -= Add;
        return tips;
    }

    [Theory]
    [InlineData(StoreLoad.CopyOfMissing, "key_save_copy_missing")]
    [InlineData(StoreLoad.CopyOfDamaged, "key_save_copy_damaged")]
    [InlineData(StoreLoad.NewAfterDamage, "key_save_new_after_damage")]
    public void A_save_mended_at_load_is_told_once_when_the_hotel_opens(StoreLoad load, string key)
    {
        var store = new MemoryStore();
        // The load result has to be in place before the game starts on this store.
        store.Status.Load = load;
        using var host = TestGame.Start(store);
        var tips = Heard(out var stop);
        try
        {
            host.RunUntilScene("Scene0", 15);
            host.Run(1);
            // Counts just the entries equal to this text: other tips may appear beside it, but a
            // second showing of the same one fails.
            Assert.Single(tips, DataManager.GetLanguage(key));
            Assert.DoesNotContain("key_", tips.Single(t => t == DataManager.GetLanguage(key)), StringComparison.Ordinal);
            // The status returns to Whole once the notice is given, which leaves nothing to tell
            // again.
            Assert.Equal(StoreLoad.Whole, store.Status.Load);
        }
        finally { stop(); }
    }

    [Fact]
    public void The_player_hears_once_when_saving_starts_failing_and_once_when_it_works_again()
    {
        using var host = TestGame.Start().InHotel();
        var tips = Heard(out var stop);
        try
        {
            string Failing() => DataManager.GetLanguage("key_save_failing");
            string Works() => DataManager.GetLanguage("key_save_works");
            host.Store.FailWrites = true;
            SaveStore.Current.SetInt("SAVETEST", 1);
            SaveStore.Current.Flush();
            host.Run(5);
            // Other tips are filtered out, and comparing whole lists checks number and order
            // together: five seconds of failing must give one message, not a row of them.
            Assert.Equal([Failing()], tips.Where(t => t == Failing() || t == Works()));
            host.Store.FailWrites = false;
            host.Run(3);
            Assert.Equal([Failing(), Works()], tips.Where(t => t == Failing() || t == Works()));
            // The value set while writes failed reaches the store later without being set again.
            Assert.Equal(1, host.Store.Committed["SAVETEST"].Number);
        }
        finally { stop(); }
    }
}
