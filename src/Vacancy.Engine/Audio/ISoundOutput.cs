namespace Vacancy.Engine.Audio;

/// <summary>
/// Mono 16-bit PCM output at <see cref="SampleRate"/>. The window feeds a sound device;
/// with no device, or headless, a silent output swallows everything.
/// </summary>
public interface ISoundOutput
{
    int SampleRate { get; }

    /// <summary>Starts a one-shot effect; returns a handle for stopping it.</summary>
    int Play(ReadOnlyMemory<short> samples, float volume);

    void Stop(int handle);

    /// <summary>The music stream: the output pulls samples from the provider as it needs them.</summary>
    void SetMusicSource(Func<Memory<short>, int>? provider);

    /// <summary>Called once a frame on the game thread; a device output tops up its buffers here.</summary>
    void Pump() { }
}

public sealed class SilentOutput : ISoundOutput
{
    int _next;
    public int SampleRate => 44100;
    public int Play(ReadOnlyMemory<short> samples, float volume) => ++_next;
    public void Stop(int handle) { }
    public void SetMusicSource(Func<Memory<short>, int>? provider) { }
}
