using Vacancy.Engine.Audio;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>
/// All music and effects, by clip name, on the persistent root: one music source and one effect source,
/// with short-lived "ExtraSound" sources for effects that overlap. The player's two mute switches hold
/// everywhere: muted music takes its new clip silently and plays it when unmuted, and resuming never
/// plays muted music. A new play cancels a stop fade still running. The operations are static: with no
/// manager on the root (a test, a tool) they do nothing.
/// </summary>
public sealed class SoundManager : BaseManager<SoundManager>
{
    /// <summary>Seconds of the music's fade-out.</summary>
    public const float BgChangeDur = 0.5f;

    public const string ExtraSoundName = "ExtraSound";

    public AudioSource MusicSource { get; private set; } = null!;
    public AudioSource SoundSource { get; private set; } = null!;

    bool _made;

    public override void InitManager() => SetInstance(this);

    public override T2? Data<T2>() where T2 : class => null;

    protected override void OnEnable()
    {
        if (_made) return;
        _made = true;
        MusicSource = new GameObject("MusicSource", Transform).AddComponent<AudioSource>();
        MusicSource.Music = true;
        SoundSource = new GameObject("SoundSource", Transform).AddComponent<AudioSource>();
    }

    static SystemAttribute? Settings => BeanManager.Exists ? BeanManager.Instance.SystemAtt : null;
    public static bool MusicMuted => Settings?.MuteMusic == true;
    public static bool SoundMuted => Settings?.MuteSound == true;

    static SoundManager? Current => Exists ? Instance : null;

    public static void PlaySound(SoundName clip) => PlaySound(clip.ToString(), false);
    public static void PlaySound(SoundName clip, bool loop) => PlaySound(clip.ToString(), loop);
    public static void PlaySound(string clip) => PlaySound(clip, false);

    /// <summary>The player switched the music off (fade it out) or on (play the clip held).</summary>
    public static void MuteChanged(bool muted)
    {
        if (muted) StopMusic();
        else PlayMusic();
    }

    static bool HasClip(string? name) =>
        !string.IsNullOrEmpty(name) && ResourcesManager.Exists && ResourcesManager.Instance.GetAudioClip(name) is not null;

    /// <summary>Switches the music; the same clip already set goes on uninterrupted.</summary>
    public static void StartMusic(string musicClip, bool loop = true)
    {
        if (Current is not { } m || !HasClip(musicClip) || m.MusicSource.Clip == musicClip) return;
        m.MusicSource.Loop = loop;
        m.MusicSource.Clip = musicClip;
        PlayMusic();
    }

    /// <summary>Plays the music source at full volume unless music is muted.</summary>
    public static void PlayMusic()
    {
        if (MusicMuted || Current is not { } m) return;
        m.MusicSource.Volume = 1f;
        m.MusicSource.Play();
    }

    /// <summary>Fades the music out, then stops it; a play meanwhile calls the fade off.</summary>
    public static void StopMusic() => Current?.MusicSource.Stop(BgChangeDur);

    public static void PausePlayMusic(bool isPause)
    {
        if (Current is not { } m) return;
        if (isPause) m.MusicSource.Pause();
        else if (MusicMuted) return;
        else if (AudioSource.System?.IsMusicPaused == true) m.MusicSource.UnPause();
        else if (!m.MusicSource.IsPlaying) PlayMusic();
    }

    /// <summary>The start scene's music, faded in, unless it is already set or music is muted.</summary>
    public static void StartMusicOnLoading()
    {
        const string clip = nameof(SoundName.Bgm0);
        if (Current is not { } m || m.MusicSource.Clip == clip || !HasClip(clip)) return;
        m.MusicSource.Loop = true;
        m.MusicSource.Clip = clip;
        if (MusicMuted) return;
        m.MusicSource.Volume = 1f;
        m.MusicSource.Play(BgChangeDur);
    }

    /// <summary>Plays an effect; when the effect source is busy, on an extra source that removes itself after the clip.</summary>
    public static void PlaySound(string clip, bool loop)
    {
        if (SoundMuted || Current is not { } m || !HasClip(clip)) return;
        var main = m.SoundSource;
        if (!main.IsPlaying)
        {
            main.Volume = 1f;
            main.Loop = loop;
            main.Clip = clip;
            main.Play();
            return;
        }
        var extra = new GameObject(ExtraSoundName, m.Transform);
        var source = extra.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        var seconds = AudioSource.System?.EffectSeconds(clip) ?? 0;
        Destroy(extra, (float)seconds * MathF.Max(Time.TimeScale, 0.01f));
    }

    /// <summary>Stops the effect of that name on the effect source and every extra source.</summary>
    public static void StopSound(string clip)
    {
        if (SoundMuted || Current is not { } m || !HasClip(clip)) return;
        foreach (var source in m.GameObject.GetComponentsInChildren<AudioSource>(includeInactive: true))
            if (source.GameObject.Name is ExtraSoundName or "SoundSource" && source.Clip == clip) source.Stop();
    }

    /// <summary>Plays on the effect source, replacing what plays there; whether it is playing.</summary>
    public static bool PlaySoundOnce(string clip) => PlaySoundOnceEx(clip)?.IsPlaying ?? false;

    public static AudioSource? PlaySoundOnceEx(string clip)
    {
        if (SoundMuted || Current is not { } m || !HasClip(clip)) return null;
        var main = m.SoundSource;
        main.Clip = clip;
        main.Loop = false;
        main.Volume = 1f;
        main.Play();
        return main;
    }
}
