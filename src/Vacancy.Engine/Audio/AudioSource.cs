using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Audio;

/// <summary>
/// A place in the scene that plays one clip at a time through the game's <see cref="AudioSystem"/>:
/// an effect, or with <see cref="Music"/> the music track. With no sound system it stays silent.
/// </summary>
public sealed class AudioSource : Component
{
    int _handle;
    bool _playing;

    public string? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;

    /// <summary>Plays through the music deck: one track, with fades, that goes on across scenes.</summary>
    public bool Music { get; set; }

    public static AudioSystem? System => Runtime.IsRunning ? Runtime.Current.GetService<AudioSystem>() : null;

    public bool IsPlaying
    {
        get
        {
            if (!_playing || System is not { } audio) return false;
            return Music ? audio.CurrentMusic == Clip && !audio.IsMusicPaused : audio.IsEffectPlaying(_handle);
        }
    }

    /// <summary>Plays the clip from its start, replacing what this source played; music already set goes on, paused music resumes.</summary>
    public void Play(float fadeSeconds = 0f)
    {
        if (string.IsNullOrEmpty(Clip) || System is not { } audio) return;
        if (Music)
        {
            audio.PlayMusic(Clip, fadeSeconds, Loop);
            audio.ResumeMusic();
        }
        else
        {
            if (_handle != 0) audio.StopEffect(_handle);
            _handle = audio.PlayEffect(Clip, Volume);
        }
        _playing = true;
    }

    /// <summary>Stops at once, or for music fades out over the seconds given first.</summary>
    public void Stop(float fadeSeconds = 0f)
    {
        _playing = false;
        if (System is not { } audio) return;
        if (Music) audio.StopMusic(fadeSeconds);
        else if (_handle != 0) audio.StopEffect(_handle);
        _handle = 0;
    }

    public void Pause()
    {
        if (Music) System?.PauseMusic();
    }

    public void UnPause()
    {
        if (Music) System?.ResumeMusic();
    }

    // An effect has no loop of its own: a looping source starts it again when it ends.
    protected override void Update()
    {
        if (!Music && Loop && _playing && !IsPlaying) Play();
    }

    protected override void OnDestroy()
    {
        if (!Music && _playing) Stop();
    }
}
