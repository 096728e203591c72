using Vacancy.Engine.Audio;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>
/// All music and effects, by clip name, on the persistent root: one music source and one effect source,
/// with short-lived "ExtraSound" sources for effects that overlap. The player's two mute switches hold
/// everywhere: muted music takes its new clip silently and plays it when unmuted, and resuming never
/// plays muted music. A new play cancels a stop fade still running.
/// </summary>
public sealed class SoundManager : BaseManager<SoundManager>
{
    /// <summary>Seconds of the music's fade-out.</summary>
    public const float BgChangeDur = 0.5f;

    public const string ExtraSoundName = "ExtraSound";

    public AudioSource MusicSource { get; private set; } = null!;
    public AudioSource SoundSource { get; private set; } = null!;

    bool _made;

    public override void InitManager()
    {
        SetInstance(this);
        StateHooks.PlaySound = name => PlaySound(name);
        StateHooks.MusicMuted = muted => { if (muted) StopMusic(); else PlayMusic(); };
    }

    public override T2? Data<T2>() where T2 : class => null;

    protected override void OnEnable()
    {
        if (_made) return;
        _made = true;
        MusicSource = new GameObject("MusicSource", Transform).AddComponent<AudioSource>();
        MusicSource.Music = true;
        SoundSource = new GameObject("SoundSource", Transform).AddComponent<AudioSource>();
    }

    protected override void OnDestroy()
    {
        StateHooks.PlaySound = null;
        StateHooks.MusicMuted = null;
    }

    static SystemAttribute? Settings => BeanManager.Exists ? BeanManager.Instance.SystemAtt : null;
    public static bool MusicMuted => Settings?.MuteMusic == true;
    public static bool SoundMuted => Settings?.MuteSound == true;

    /// <summary>Plays an effect on the root's sound manager, if there is one.</summary>
    public static void PlaySound(SoundName clip, bool loop = false)
    {
        if (Exists) Instance.PlaySound(clip.ToString(), loop);
    }

    static bool HasClip(string? name) =>
        !string.IsNullOrEmpty(name) && ResourcesManager.Exists && ResourcesManager.Instance.GetAudioClip(name) is not null;

    /// <summary>Switches the music; the same clip already set goes on uninterrupted.</summary>
    public void StartMusic(string musicClip, bool loop = true)
    {
        if (!HasClip(musicClip) || MusicSource.Clip == musicClip) return;
        MusicSource.Loop = loop;
        MusicSource.Clip = musicClip;
        PlayMusic();
    }

    /// <summary>Plays the music source at full volume unless music is muted.</summary>
    public void PlayMusic()
    {
        if (MusicMuted) return;
        MusicSource.Volume = 1f;
        MusicSource.Play();
    }

    /// <summary>Fades the music out, then stops it; a play meanwhile calls the fade off.</summary>
    public void StopMusic() => MusicSource.Stop(BgChangeDur);

    public void PausePlayMusic(bool isPause)
    {
        if (isPause) MusicSource.Pause();
        else if (MusicMuted) return;
        else if (AudioSource.System?.IsMusicPaused == true) MusicSource.UnPause();
        else if (!MusicSource.IsPlaying) PlayMusic();
    }

    /// <summary>The start scene's music, faded in, unless it is already set or music is muted.</summary>
    public void StartMusicOnLoading()
    {
        const string clip = nameof(SoundName.Bgm0);
        if (MusicSource.Clip == clip || !HasClip(clip)) return;
        MusicSource.Loop = true;
        MusicSource.Clip = clip;
        if (MusicMuted) return;
        MusicSource.Volume = 1f;
        MusicSource.Play(BgChangeDur);
    }

    /// <summary>Plays an effect; when the effect source is busy, on an extra source that removes itself after the clip.</summary>
    public void PlaySound(string clip, bool loop = false)
    {
        if (SoundMuted || !HasClip(clip)) return;
        if (!SoundSource.IsPlaying)
        {
            SoundSource.Volume = 1f;
            SoundSource.Loop = loop;
            SoundSource.Clip = clip;
            SoundSource.Play();
            return;
        }
        var extra = new GameObject(ExtraSoundName, Transform);
        var source = extra.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Play();
        var seconds = AudioSource.System?.EffectSeconds(clip) ?? 0;
        Destroy(extra, (float)seconds * MathF.Max(Time.TimeScale, 0.01f));
    }

    /// <summary>Stops the effect of that name on the effect source and every extra source.</summary>
    public void StopSound(string clip)
    {
        if (SoundMuted || !HasClip(clip)) return;
        foreach (var source in GameObject.GetComponentsInChildren<AudioSource>(includeInactive: true))
            if (source.GameObject.Name is ExtraSoundName or "SoundSource" && source.Clip == clip) source.Stop();
    }

    /// <summary>Plays on the effect source, replacing what plays there; whether it is playing.</summary>
    public bool PlaySoundOnce(string clip) => PlaySoundOnceEx(clip)?.IsPlaying ?? false;

    public AudioSource? PlaySoundOnceEx(string clip)
    {
        if (SoundMuted || !HasClip(clip)) return null;
        SoundSource.Clip = clip;
        SoundSource.Loop = false;
        SoundSource.Volume = 1f;
        SoundSource.Play();
        return SoundSource;
    }
}
