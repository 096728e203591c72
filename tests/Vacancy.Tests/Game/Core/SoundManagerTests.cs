/*
 * Drives the static SoundManager calls against a real AudioSystem with a silent output, and checks
 * music, effects, muting and fades. Rig wires state, audio, manager and clip list together in one
 * runtime, and its Run method advances a manual clock frame by frame, so fades and clip ends come
 * at exact times. Tests call SoundManager, let time pass, then read the result from the audio
 * system or the sources. The last test checks the clip names against the real sound content
 * instead.
 */
using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Tests.Data.State;

namespace Vacancy.Tests.Game.Core;

public class SoundManagerTests
{
    /// <summary>
    /// A short effect in the sound library's text form. It ends by itself, which the tests on extra
    /// sources and looping rely on.
    /// </summary>
    const string Tone = "voice v\n  wave sine\n  adsr 0.001 0.2 0 0.05\nnote 0 v 440 0.3 1";
    const string Loop = "tempo 240\nchords C\ninstrument pad\n  wave sine\n  adsr 0.01 1 1 0.01\npad pad 4";

    /// <summary>
    /// Owns one running game state with sound attached. Dispose it after each test, since the
    /// runtime and SoundManager are reached through statics.
    /// </summary>
    sealed class Rig : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the state has started by the time
        /// the constructor reads Runtime.Current.
        /// </summary>
        readonly StateFixture _state = new StateFixture().Start();
        public readonly AudioSystem Audio;
        public readonly SoundManager Sound;

        public Rig()
        {
            var files = new Dictionary<string, string>();
            foreach (var fx in new[] { "Click", "Gold", "Gem" }) files[SoundLibrary.EffectPath(fx)] = Tone;
            files[SoundLibrary.MusicPath("Bgm0")] = Loop;
            files[SoundLibrary.MusicPath("Night")] = Loop.Replace("chords C", "chords Am");
            // The library reads from the dictionary instead of the disk; a path that is not there
            // gives null.
            var library = new SoundLibrary(p => files.GetValueOrDefault(p));
            foreach (var n in new[] { "Click", "Gold", "Gem", "Bgm0", "Night" }) library.Get(n);
            Audio = new AudioSystem(new SilentOutput(), library);
            var runtime = Runtime.Current;
            runtime.AddSystem(Audio);
            runtime.SetService(Audio);
            var root = runtime.World.PersistentScene.Find("GameManager")!;
            Sound = root.AddComponent<SoundManager>();
            StateWiring.Connect(new Vacancy.Game.GameOptions());
            // SoundManager's clip names are resolved through this manager's list, so a name left
            // out here, such as "Thunder", counts as unknown.
            var res = new GameObject("Res", root.Transform).AddComponent<ResourcesManager>();
            res.UIResAsset = new UIResAsset { AudioClips = new[] { "Click", "Gold", "Gem", "Bgm0", "Night" }.Select(n => new AudioClip(n)).ToList() };
            // One frame, so that the components just added have been through an update before a
            // test uses them.
            Run(0.02);
        }

        public Vacancy.Game.Data.State.SystemAttribute Settings => Vacancy.Game.Data.State.BeanManager.Instance.SystemAtt;

        /// <summary>
        /// Steps the game in frames of 0.02 s. The tiny margin absorbs rounding in the summed
        /// steps: Run(0.6) gives 30 frames, where a sum just under 0.6 would otherwise add another.
        /// </summary>
        public void Run(double seconds)
        {
            var clock = (ManualClock)Runtime.Current.Host.Clock;
            for (var t = 0.0; t < seconds - 1e-9; t += 0.02) { clock.Advance(0.02); Runtime.Current.Frame(); }
        }

        /// <summary>
        /// Searched afresh on each read, so a source that has been removed since the last read no
        /// longer shows up.
        /// </summary>
        public List<AudioSource> Extras => Sound.GameObject.GetComponentsInChildren<AudioSource>()
            .Where(s => s.GameObject.Name == SoundManager.ExtraSoundName).ToList();

        public void Dispose() => _state.Dispose();
    }

    [Fact]
    public void Muted_music_takes_its_new_clip_silently_stays_silent_on_resume_and_plays_it_when_unmuted()
    {
        using var rig = new Rig();
        SoundManager.StartMusic("Bgm0");
        Assert.True(rig.Audio.IsMusicAudible);
        rig.Settings.MuteMusic = true;
        rig.Run(0.6);
        Assert.Null(rig.Audio.CurrentMusic); // faded out and stopped
        // The new clip is taken while muted. None of the resume and play calls that follow may
        // make it heard.
        SoundManager.StartMusic("Night");
        SoundManager.PausePlayMusic(true);
        SoundManager.PausePlayMusic(false); // coming back to the game while muted
        SoundManager.PlayMusic();
        rig.Run(0.1);
        Assert.Null(rig.Audio.CurrentMusic);
        // No further play call is made: clearing the setting is enough to start the clip that was
        // taken while muted.
        rig.Settings.MuteMusic = false;
        rig.Run(0.1);
        Assert.Equal("Night", rig.Audio.CurrentMusic);
        Assert.True(rig.Audio.IsMusicAudible);
    }

    [Fact]
    public void Pausing_and_resuming_keeps_the_clip_and_the_same_clip_is_not_started_again()
    {
        using var rig = new Rig();
        SoundManager.StartMusic("Bgm0");
        SoundManager.PausePlayMusic(true);
        Assert.False(rig.Audio.IsMusicAudible);
        SoundManager.StartMusic("Bgm0"); // already held: nothing, not even an unpause
        Assert.False(rig.Audio.IsMusicAudible);
        SoundManager.PausePlayMusic(false);
        Assert.True(rig.Audio.IsMusicAudible);
        Assert.Equal("Bgm0", rig.Audio.CurrentMusic);
    }

    [Theory]
    [InlineData("Bgm0")]
    [InlineData("Night")]
    public void A_play_during_the_stop_fade_calls_the_fade_off(string next)
    {
        using var rig = new Rig();
        SoundManager.StartMusic("Bgm0");
        SoundManager.StopMusic();
        // Short enough to land inside the stop fade, so the next call meets music that is still
        // fading.
        rig.Run(0.2);
        // The two cases cover both ways back: playing the held clip again, or starting another
        // one.
        if (next == "Bgm0") SoundManager.PlayMusic();
        else SoundManager.StartMusic(next);
        // Runs well past the 0.6 s in which a fade ends elsewhere, so a fade that was still
        // pending would have stopped the music by now.
        rig.Run(1.0);
        Assert.Equal(next, rig.Audio.CurrentMusic);
        Assert.Equal(1f, rig.Audio.MusicFade);
    }

    [Fact]
    public void Overlapping_effects_take_extra_sources_that_do_not_loop_and_leave_after_their_clip()
    {
        using var rig = new Rig();
        SoundManager.PlaySound("Click");
        // Click holds the main effect source, so Gold goes to an extra one, where the request to
        // loop is dropped.
        SoundManager.PlaySound("Gold", loop: true);
        SoundManager.PlaySound("Gem");
        Assert.Equal("Click", rig.Sound.SoundSource.Clip);
        Assert.Equal(["Gold", "Gem"], rig.Extras.Select(e => e.Clip));
        Assert.DoesNotContain(rig.Extras, e => e.Loop);
        // The extra sources are gone once their clips have ended; the 0.1 s leaves a few frames
        // for the removal.
        rig.Run(rig.Audio.EffectSeconds("Gold") + 0.1);
        Assert.Empty(rig.Extras);
        // A looping effect on the free effect source plays again when it ends.
        rig.Run(0.5);
        SoundManager.PlaySound("Gold", loop: true);
        rig.Run(rig.Audio.EffectSeconds("Gold") + 0.1);
        Assert.True(rig.Sound.SoundSource.IsPlaying);
    }

    [Fact]
    public void Stopping_an_effect_stops_it_everywhere_and_leaves_other_effects_and_the_music()
    {
        using var rig = new Rig();
        SoundManager.StartMusic("Bgm0");
        SoundManager.PlaySound("Gold");
        SoundManager.PlaySound("Gold");
        SoundManager.PlaySound("Gem");
        // The first Gold is on the main source, the second on an extra one, and Gem on another
        // extra. Stopping Gold must reach the first two and leave Gem, hence false then true
        // below.
        SoundManager.StopSound("Gold");
        Assert.False(rig.Sound.SoundSource.IsPlaying);
        Assert.Equal([false, true], rig.Extras.Select(e => e.IsPlaying));
        Assert.True(rig.Audio.IsMusicAudible);
    }

    [Fact]
    public void Muted_effects_unknown_names_and_empty_names_play_nothing()
    {
        using var rig = new Rig();
        using (var log = new Vacancy.Tests.Engine.ThreadLog())
        {
            SoundManager.PlaySound("Thunder");
            Assert.Contains("The music clip -->Thunder<-- not founded", log.Entries.Select(e => e.Message));
        }
        SoundManager.PlaySound("");
        Assert.False(SoundManager.PlaySoundOnce("Thunder"));
        // With effects muted, even a known clip is refused by each way of playing: by text, by
        // enum value and by the call that returns a source.
        rig.Settings.MuteSound = true;
        SoundManager.PlaySound("Click");
        SoundManager.PlaySound(SoundName.Click);
        Assert.Null(SoundManager.PlaySoundOnceEx("Click"));
        Assert.False(rig.Sound.SoundSource.IsPlaying);
        rig.Settings.MuteSound = false;
        Assert.True(SoundManager.PlaySoundOnce("Click"));
    }

    [Fact]
    public void Every_clip_name_has_its_sound_in_the_content()
    {
        var content = new Vacancy.Desktop.Rendering.ContentFolder(Vacancy.Tests.Engine.Audio.SoundContent.Root);
        var asset = UIResAsset.FromContent(content, Array.Empty<string>());
        // The count must be changed together with the enum, so that a name cannot come or go
        // unnoticed.
        Assert.Equal(42, Enum.GetNames<SoundName>().Length);
        // Except leaves the enum names that have no clip. Clips without an enum name are allowed.
        Assert.Empty(Enum.GetNames<SoundName>().Except(asset.AudioClips.Select(c => c.name)));
    }
}
