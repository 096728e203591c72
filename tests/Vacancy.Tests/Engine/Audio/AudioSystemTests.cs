/*
 * Drives an AudioSystem through a real SoftwareMixer and judges it by the samples that come out as
 * well as by its own properties. Rig starts the process-wide Runtime on a manual clock, feeds the
 * sound library from the texts in Files and adds the audio system to the runtime. A test then
 * gives an order, calls Run to move clock and frames together so that fades and playing times
 * advance, and calls Heard to pull samples from the mixer. The class sits in the Runtime
 * collection because each test starts that shared runtime anew.
 */
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Timing;

namespace Vacancy.Tests.Engine.Audio;

[Collection(RuntimeCollection.Name)]
public class AudioSystemTests
{
    const string Tone = "voice v\n  wave sine\n  adsr 0.001 1 1 0.05\nnote 0 v 440 0.5 1";
    /// <summary>
    /// One chord is one bar: four beats at 240 a minute make a loop of one second.
    /// </summary>
    const string Loop = "tempo 240\nchords C\ninstrument pad\n  wave sine\n  adsr 0.01 1 1 0.01\npad pad 4";

    /// <summary>
    /// Night is Day's loop on another chord. A path that is not a key here reads as null, which is
    /// how the tests get an unknown name.
    /// </summary>
    static readonly Dictionary<string, string> Files = new()
    {
        [SoundLibrary.EffectPath("Tick")] = Tone,
        [SoundLibrary.MusicPath("Day")] = Loop,
        [SoundLibrary.MusicPath("Night")] = Loop.Replace("chords C", "chords Am"),
    };

    sealed class Rig
    {
        public readonly ManualClock Clock = new();
        public readonly Runtime Runtime;
        public readonly SoftwareMixer Mixer = new();
        public readonly AudioSystem Audio;

        public Rig()
        {
            // Clock, date and random seed are all set by hand, so a run does not depend on the
            // machine's time.
            Runtime = Runtime.Start(new HostServices(Clock, new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(3)));
            var library = new SoundLibrary(p => Files.GetValueOrDefault(p));
            foreach (var n in new[] { "Tick", "Day", "Night" }) library.Get(n);
            Audio = new AudioSystem(Mixer, library);
            Runtime.AddSystem(Audio);
            Runtime.Frame();
        }

        /// <summary>Runs frames of 1/50 s for the seconds given.</summary>
        public void Run(double seconds)
        {
            // Adding 0.02 over and over drifts a little, so the 1e-9 of slack keeps a sum that
            // lands just under the target from adding a frame. Run(0.1) gives 5 frames and
            // Run(0.26) gives 13.
            for (var t = 0.0; t < seconds - 1e-9; t += 0.02) { Clock.Advance(0.02); Runtime.Frame(); }
        }

        /// <summary>Loudest sample of the next 20 ms the device would hear.</summary>
        public int Heard()
        {
            // 882 samples are 20 ms at 44100 a second. Each call takes two such blocks from the
            // mixer, so listening itself uses up 40 ms of sound.
            var block = new short[882];
            Mixer.Mix(block);
            Mixer.Mix(block); // the first block after a change glides; the second is settled
            // The cast comes before Abs because Math.Abs on a short throws for -32768.
            return block.Max(v => Math.Abs((int)v));
        }
    }

    [Fact]
    public void Effects_play_unless_muted_and_an_unknown_name_warns_once()
    {
        var rig = new Rig();
        var handle = rig.Audio.PlayEffect("Tick");
        // Handle 0 means that nothing was started.
        Assert.NotEqual(0, handle);
        Assert.True(rig.Audio.IsEffectPlaying(handle));
        Assert.True(rig.Heard() > 10000);
        // The tone is written 0.5 s long, so 0.6 s of frames outlasts it.
        rig.Run(0.6);
        Assert.False(rig.Audio.IsEffectPlaying(handle));

        var voices = rig.Mixer.VoiceCount;
        rig.Audio.MuteEffects = true;
        Assert.Equal(0, rig.Audio.PlayEffect("Tick"));
        // A muted effect must add no voice at all, not merely play one at zero volume.
        Assert.Equal(voices, rig.Mixer.VoiceCount);

        rig.Audio.MuteEffects = false;
        using var log = new ThreadLog();
        Assert.Equal(0, rig.Audio.PlayEffect("Nope"));
        Assert.Equal(0, rig.Audio.PlayEffect("Nope"));
        rig.Audio.PlayMusic("Nope");
        // Two effect requests and one music request share the name, so a single warning shows that
        // it is given once per name and not once per kind of sound.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Nope'"));
    }

    [Fact]
    public void Stop_fade_silences_then_clears_the_music_and_a_new_play_calls_it_off()
    {
        var rig = new Rig();
        rig.Audio.PlayMusic("Day");
        rig.Run(0.1);
        Assert.True(rig.Heard() > 5000);

        rig.Audio.StopMusic(0.5f);
        rig.Run(0.26);
        // 13 frames make 0.26 s of a 0.5 s fade, which leaves about 1 - 0.26 / 0.5 = 0.48.
        Assert.InRange(rig.Audio.MusicFade, 0.4f, 0.6f);
        // Asked for in mid-fade, the same track must drop the pending stop. The second that
        // follows is twice the fade, long enough for a stop still pending to show itself.
        rig.Audio.PlayMusic("Day", 0.5f);
        rig.Run(1);
        Assert.Equal("Day", rig.Audio.CurrentMusic);
        Assert.Equal(1f, rig.Audio.MusicFade);
        Assert.True(rig.Heard() > 5000);

        rig.Audio.StopMusic(0.5f);
        rig.Run(0.52);
        // The name is cleared only when the fade has run out: 26 frames make 0.52 s, just past
        // 0.5.
        Assert.Null(rig.Audio.CurrentMusic);
        Assert.Equal(0, rig.Heard());
    }

    [Fact]
    public void Switching_music_fades_the_old_out_while_the_new_comes_in()
    {
        var rig = new Rig();
        rig.Audio.PlayMusic("Day");
        rig.Run(0.1);
        rig.Audio.PlayMusic("Night", 0.4f);
        rig.Run(0.2);
        Assert.Equal("Night", rig.Audio.CurrentMusic);
        // Halfway through the 0.4 s switch the new track already counts as current, with its fade
        // near 0.5.
        Assert.InRange(rig.Audio.MusicFade, 0.4f, 0.6f);
        rig.Run(0.4);
        Assert.Equal(1f, rig.Audio.MusicFade);
        Assert.True(rig.Heard() > 5000);

        rig.Audio.PlayMusic("Night", 0.4f); // already playing: goes on, no fade back in
        Assert.Equal(1f, rig.Audio.MusicFade);
    }

    [Fact]
    public void Muted_music_stays_silent_through_play_and_resume_and_returns_on_unmute()
    {
        var rig = new Rig();
        rig.Audio.MuteMusic = true;
        rig.Audio.PlayMusic("Day");
        rig.Run(0.1);
        // Muting hides the music without refusing it: the track is still taken as current, so
        // unmuting has something to bring back.
        Assert.Equal("Day", rig.Audio.CurrentMusic);
        Assert.Equal(0, rig.Heard());

        rig.Audio.PauseMusic();
        // Resuming lifts the pause only; the mute must outlast it.
        rig.Audio.ResumeMusic();
        Assert.False(rig.Audio.IsMusicAudible);
        Assert.Equal(0, rig.Heard());

        rig.Audio.PlayMusic("Night");
        // The track changed while muted, so Night and not Day has to be the one that returns.
        rig.Audio.MuteMusic = false;
        rig.Run(0.1);
        Assert.Equal("Night", rig.Audio.CurrentMusic);
        Assert.True(rig.Heard() > 5000);

        rig.Audio.PauseMusic();
        Assert.Equal(0, rig.Heard());
        rig.Audio.ResumeMusic();
        Assert.True(rig.Heard() > 5000);
    }
    [Fact]
    public async Task Preloading_renders_each_effect_once_aside_and_passes_over_music_and_unknown_names()
    {
        Runtime.Start(new HostServices(new ManualClock(), new ManualWallClock(new DateTime(2026, 1, 1)), new SeededRandom(3)));
        // A concurrent dictionary, since preloading may read from other threads than the test's.
        var reads = new System.Collections.Concurrent.ConcurrentDictionary<string, int>();
        var library = new SoundLibrary(p =>
        {
            reads.AddOrUpdate(p, 1, (_, n) => n + 1);
            return Files.GetValueOrDefault(p);
        });
        var audio = new AudioSystem(new SoftwareMixer(), library);
        // The time limit turns a preload that never ends into a failure instead of a hang.
        await audio.PreloadEffects(["Tick", "Day", "Nowhere"]).WaitAsync(TimeSpan.FromSeconds(30));
        var rendered = reads.GetValueOrDefault(SoundLibrary.EffectPath("Tick"));
        Assert.True(rendered >= 2, "the effect was looked up and rendered");
        // Music is only asked whether it is an effect, and never read as music.
        Assert.Equal(0, reads.GetValueOrDefault(SoundLibrary.MusicPath("Day")));
        Assert.Equal(0, reads.GetValueOrDefault(SoundLibrary.MusicPath("Nowhere")));
        // Its first play finds it made: nothing is read again.
        Assert.NotEqual(0, audio.PlayEffect("Tick"));
        // The count taken after preloading must not have moved, so playing used the finished clip.
        Assert.Equal(rendered, reads[SoundLibrary.EffectPath("Tick")]);
    }
}
