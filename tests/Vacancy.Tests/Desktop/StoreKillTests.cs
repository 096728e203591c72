/*
 * Tests that a save survives the sudden death of the process writing it. StartWriter launches the
 * store-torture tool, which prints the number of each batch it has committed, and RunAndKill ends
 * it at a random moment and returns the last number printed. The test then opens the same folder
 * and compares the stored batch with that number. The other test uses the same writer to check
 * that a save is locked while its holder lives.
 */
using System.Diagnostics;
using Vacancy.Desktop.Storage;
using Vacancy.Tools;

namespace Vacancy.Tests.Desktop;

/// <summary>Kills a process that commits batches as fast as it can, and checks the save after every kill.</summary>
public class StoreKillTests
{
    [Fact]
    public void A_killed_writer_always_leaves_a_whole_committed_batch()
    {
        using var dir = new TempFolder();
        var tools = typeof(StoreTorture).Assembly.Location;
        var random = new Random(2026);
        var lastAcknowledged = 0;
        var watch = Stopwatch.StartNew();
        // Ends after 14 rounds or once 15 seconds have passed, whichever comes first, so a slow
        // machine runs fewer rounds.
        for (var round = 0; round < 14 && watch.Elapsed < TimeSpan.FromSeconds(15); round++)
        {
            var acknowledged = RunAndKill(tools, dir.Path, random);
            lastAcknowledged = Math.Max(lastAcknowledged, acknowledged);
            // Disposed at the end of each round, which frees the save for the next writer.
            using var store = SqliteStore.Open(dir.Path);
            var batch = store.GetInt("batch");
            // A commit that was reported is never lost; an unreported one may or may not be there.
            Assert.True(batch >= lastAcknowledged, $"round {round}: batch {batch} < acknowledged {lastAcknowledged}");
            // What was found on disk becomes the new lower limit. If 41 was reported and 42 found,
            // the next round must find at least 42.
            lastAcknowledged = batch;
            AssertWholeBatch(store, batch);
            Assert.Null(store.Status.Message);
        }
        // Without this, a writer that never got as far as a commit would pass each round with
        // batch 0.
        Assert.True(lastAcknowledged > 0, "the writer never committed");
    }

    [Fact]
    public void A_save_held_by_another_process_is_refused_and_free_again_once_it_dies()
    {
        using var dir = new TempFolder();
        using var writer = StartWriter(typeof(StoreTorture).Assembly.Location, dir.Path, out var firstCommit, out _);
        Assert.True(firstCommit.Wait(TimeSpan.FromSeconds(10)), "the writer never committed");
        Assert.Throws<SaveInUseException>(() => SqliteStore.Open(dir.Path));
        writer.Kill();
        writer.WaitForExit();
        SqliteStore.Open(dir.Path).Dispose();
    }

    static Process StartWriter(string tools, string folder, out ManualResetEventSlim firstCommit, out Func<int> last)
    {
        var start = new ProcessStartInfo("dotnet", [tools, "store-torture", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(start)!;
        var latest = 0;
        var committed = new ManualResetEventSlim();
        // The handler runs on another thread, hence the volatile access to latest. Lines that are
        // not whole numbers are passed over, as is the null that marks the end of the output.
        process.OutputDataReceived += (_, e) =>
        {
            if (int.TryParse(e.Data, out var n)) { Volatile.Write(ref latest, n); committed.Set(); }
        };
        process.BeginOutputReadLine();
        firstCommit = committed;
        last = () => Volatile.Read(ref latest);
        return process;
    }

    /// <summary>Starts the writer, kills it at a random moment (sometimes before its first commit), returns the last batch it reported.</summary>
    static int RunAndKill(string tools, string folder, Random random)
    {
        using var process = StartWriter(tools, folder, out var firstCommit, out var last);
        // Three times in four the kill waits for a first commit; otherwise it may strike while the
        // writer is still starting.
        if (random.Next(4) > 0) firstCommit.Wait(TimeSpan.FromSeconds(10));
        Thread.Sleep(random.Next(0, 80));
        process.Kill(); // SIGKILL: no finally block, no flush, no close
        // Without a timeout, this also waits until the redirected output has been handled, so
        // last() counts the lines printed just before the kill.
        process.WaitForExit();
        var failure = process.StandardError.ReadToEnd();
        Assert.True(failure.Length == 0, failure);
        return last();
    }

    static void AssertWholeBatch(SqliteStore store, int batch)
    {
        // Batch 0 is GetInt's default for a missing key: nothing was committed, so no other key
        // may be there either.
        if (batch == 0)
        {
            Assert.Empty(store.Values);
            return;
        }
        var expected = new HashSet<string> { "batch", "text" };
        for (var i = 0; i < StoreTorture.KeyCount(batch); i++) expected.Add($"k{i}");
        // The sets must be equal: a missing key means a batch cut short, an extra one a leftover
        // of an earlier batch.
        Assert.Equal(expected, store.Values.Keys.ToHashSet());
        // Each numbered key holds its batch's number, so a mixture of two batches shows up here.
        for (var i = 0; i < StoreTorture.KeyCount(batch); i++) Assert.Equal(batch, store.GetInt($"k{i}"));
        Assert.Equal(StoreTorture.TextLength(batch), store.GetString("text").Length);
    }
}
