/*
 * Checks that rendered sound clips are kept on disk and read back in place of a new render. Most
 * steps build a new SoundLibrary over the same folder, so that only the disk can carry a clip from
 * one to the next. To tell a read from a render, the tests plant a few made-up samples under the
 * right key and look for them in the answer. Each test works in its own temporary folder.
 */
using Vacancy.Desktop.Audio;
using Vacancy.Engine.Audio;

namespace Vacancy.Tests.Desktop.Audio;

public class SoundCacheFolderTests
{
    /// <summary>
    /// The cache key is made from this text and the sample rate, so changing a single chord is
    /// enough to ask for a new render.
    /// </summary>
    const string Loop = "tempo 240\nchords C\ninstrument pad\n  wave sine\n  adsr 0.01 1 1 0.01\npad pad 4";
    const string Tone = "voice v\n  wave sine\n  adsr 0.001 1 1 0.05\nnote 0 v 440 0.5 1";

    /// <summary>
    /// Looks the path up at each call, so later edits to the dictionary are seen, and an unknown
    /// path gives null.
    /// </summary>
    static Func<string, string?> Reading(Dictionary<string, string> files) => p => files.GetValueOrDefault(p);

    [Fact]
    public void A_rendered_clip_is_read_back_by_the_next_library_until_its_description_changes()
    {
        using var temp = new TempFolder();
        var cache = new SoundCacheFolder(temp.Path);
        var files = new Dictionary<string, string> { [SoundLibrary.MusicPath("Day")] = Loop, [SoundLibrary.EffectPath("Tick")] = Tone };
        var rendered = new SoundLibrary(Reading(files), cache: cache).Get("Day")!;
        var file = Assert.Single(Directory.GetFiles(temp.Path));

        var read = new SoundLibrary(Reading(files), cache: cache).Get("Day")!;
        Assert.Equal((rendered.Name, rendered.SampleRate, rendered.Loops), (read.Name, read.SampleRate, read.Loops));
        Assert.Equal(rendered.Samples, read.Samples);

        // What the next library gets is what lies on disk, not a new render.
        var key = ISoundCache.KeyFor(Loop, 44100);
        // No render of this description would give just these three samples, so getting them back
        // proves that the file was read.
        cache.Save(key, new SoundClip("Day", [1, 2, 3], 44100, loops: true));
        Assert.Equal([1, 2, 3], new SoundLibrary(Reading(files), cache: cache).Get("Day")!.Samples);
        // Another sample rate is another render, kept in place of the old one.
        Assert.Equal(22050, new SoundLibrary(Reading(files), 22050, cache).Get("Day")!.SampleRate);

        // A changed description renders anew and replaces its old file; other clips' files stay.
        new SoundLibrary(Reading(files), cache: cache).Get("Tick");
        // Tick was stored just before, so the folder holds a second clip whose file must survive
        // the change.
        files[SoundLibrary.MusicPath("Day")] = Loop.Replace("chords C", "chords Am");
        var changed = new SoundLibrary(Reading(files), cache: cache).Get("Day")!;
        Assert.NotEqual(rendered.Samples, changed.Samples);
        // One file for each clip; a third would mean that the old Day file had been left behind.
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
        Assert.DoesNotContain(file, Directory.GetFiles(temp.Path));
        Assert.Equal(changed.Samples, cache.Load("Day", ISoundCache.KeyFor(files[SoundLibrary.MusicPath("Day")], 44100))!.Samples);
    }

    [Fact]
    public async Task With_a_cache_music_is_read_back_at_each_play_while_effects_stay_held()
    {
        using var temp = new TempFolder();
        var cache = new SoundCacheFolder(temp.Path);
        var files = new Dictionary<string, string> { [SoundLibrary.MusicPath("Day")] = Loop, [SoundLibrary.EffectPath("Tick")] = Tone };
        var library = new SoundLibrary(Reading(files), cache: cache);
        var tick = library.Get("Tick");
        Assert.NotEmpty(library.Get("Day")!.Samples);

        // Planted after the library has already served Day. If it held music in memory, the old
        // samples would come back instead of these.
        cache.Save(ISoundCache.KeyFor(Loop, 44100), new SoundClip("Day", [4, 5, 6], 44100, loops: true));
        Assert.Equal([4, 5, 6], (await library.GetAsync("Day"))!.Samples);
        // The same object, not just equal samples, shows that the effect was held.
        Assert.Same(tick, library.Get("Tick"));
    }

    [Theory]
    [InlineData(0)] // empty
    [InlineData(3)] // cut inside the head
    [InlineData(20)] // cut inside the samples
    [InlineData(-1)] // a wrong head
    public void A_damaged_file_is_a_miss_and_the_clip_renders_again(int keep)
    {
        using var temp = new TempFolder();
        var cache = new SoundCacheFolder(temp.Path);
        var files = new Dictionary<string, string> { [SoundLibrary.EffectPath("Tick")] = Tone };
        var rendered = new SoundLibrary(Reading(files), cache: cache).Get("Tick")!;
        var file = Assert.Single(Directory.GetFiles(temp.Path));
        var bytes = File.ReadAllBytes(file);
        // Flipping all bits of the first byte makes sure it differs from what was written.
        if (keep < 0) bytes[0] ^= 0xFF;
        File.WriteAllBytes(file, keep < 0 ? bytes : bytes[..keep]);

        var key = ISoundCache.KeyFor(Tone, 44100);
        // Checked before a library is used, because the next Get renders the clip and replaces the
        // damaged file.
        Assert.Null(cache.Load("Tick", key));
        Assert.Equal(rendered.Samples, new SoundLibrary(Reading(files), cache: cache).Get("Tick")!.Samples);
        // The load now succeeds, so the new render was also written back to disk.
        Assert.Equal(rendered.Samples, cache.Load("Tick", key)!.Samples);
    }
}
