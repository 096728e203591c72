namespace Vacancy.Engine.Audio;

/// <summary>
/// One piece of music on its way in, playing, or fading out. <see cref="Gain"/> is the fade level
/// the game sees, moved each frame; the stream glides its own level towards it sample by sample.
/// </summary>
sealed class MusicDeck(string name, Task<SoundClip?> clip, bool loop)
{
    public string Name { get; } = name;
    public Task<SoundClip?> Clip { get; } = clip;
    public bool Loop { get; } = loop;
    public float Gain;
    public float Target = 1f;
    /// <summary>Fade speed, gain per second.</summary>
    public float Rate = float.PositiveInfinity;
    public bool StopAtSilence;
    public bool Paused;
    /// <summary>No longer the game's music; heard only until its level reaches zero.</summary>
    public bool Retired;
    public int Position;
    public float Applied;

    public SoundClip? Ready => Clip.IsCompletedSuccessfully ? Clip.Result : null;

    public void FadeTo(float target, float seconds)
    {
        Target = target;
        Rate = seconds > 0 ? 1f / seconds : float.PositiveInfinity;
    }

    /// <summary>Moves the fade on; true when a stop fade has reached silence.</summary>
    public bool Advance(float seconds)
    {
        var step = Rate * seconds;
        Gain = Gain < Target ? MathF.Min(Target, Gain + step) : MathF.Max(Target, Gain - step);
        return StopAtSilence && Gain <= 0f;
    }

    /// <summary>Adds the next block into the mix, gliding from the last level to <paramref name="level"/>.</summary>
    public void MixInto(Span<float> sum, float level)
    {
        var clip = Ready;
        if (clip is null || clip.Samples.Length == 0 || (Applied <= 0 && level <= 0)) { Applied = clip is null ? Applied : level; return; }
        var samples = clip.Samples;
        for (var i = 0; i < sum.Length; i++)
        {
            if (Position >= samples.Length)
            {
                if (!Loop) { Retired = true; Applied = 0; return; }
                Position = 0;
            }
            sum[i] += samples[Position++] * (Applied + (level - Applied) * (i + 1) / sum.Length);
        }
        Applied = level;
    }
}
