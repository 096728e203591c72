using Vacancy.Engine;
using Vacancy.Engine.Audio;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>Music and effects by clip name, honouring the player's two mute settings.</summary>
public sealed class SoundManager : BaseManager<SoundManager>
{
    /// <summary>Seconds of the music fade-out.</summary>
    public const float BgChangeDur = 0.5f;

    static AudioSystem? Audio => Runtime.IsRunning ? Runtime.Current.GetService<AudioSystem>() : null;

    public override void InitManager() => SetInstance(this);

    public override T2? Data<T2>() where T2 : class => null;

    public static void PlaySound(SoundName sound) => PlaySound(sound.ToString());

    static bool Muted => BeanManager.Exists && BeanManager.GetData<SystemAttribute>() is { MuteSound: true };

    public static void PlaySound(string clip)
    {
        if (!Muted) Audio?.PlayEffect(clip);
    }

    public static void StartMusic(string clip, bool loop) => Audio?.PlayMusic(clip, BgChangeDur, loop);
}
