/*
 * Checks that CacheFolder.WriteWhole replaces a file completely or not at all, and runs the
 * follow-up action only after a write that succeeded.
 */
using Vacancy.Desktop.Storage;

namespace Vacancy.Tests.Desktop;

public class CacheFolderTests
{
    [Fact]
    public void A_write_that_fails_part_way_leaves_the_old_file_whole_no_temporary_file_and_skips_what_follows()
    {
        using var temp = new TempFolder();
        var path = temp["clip.sound"];
        var followed = 0;
        CacheFolder.WriteWhole(path, f => f.Write([1, 2, 3]), "test cache", () => followed++);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal(1, followed);

        CacheFolder.WriteWhole(path, f =>
        {
            // Some bytes go out before the failure, so writing straight into the target would have
            // damaged it.
            f.Write([9, 9]);
            throw new IOException("the disk is full");
        }, "test cache", () => followed++);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        Assert.Equal([path], Directory.GetFiles(temp.Path));
        Assert.Equal(1, followed);
    }
}
