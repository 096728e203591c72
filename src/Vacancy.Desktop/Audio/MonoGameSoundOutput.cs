using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Vacancy.Engine;
using Vacancy.Engine.Audio;

namespace Vacancy.Desktop.Audio;

/// <summary>
/// The sound device: effects and music mixed in software into one mono stream, handed to the
/// device in short blocks from the game thread each frame.
/// </summary>
public sealed class MonoGameSoundOutput : ISoundOutput, IDisposable
{
    const int BlockSamples = 1102; // 25 ms at 44.1 kHz
    const int FewestQueued = 3;
    const int MostQueued = 8;

    readonly SoftwareMixer _mixer;
    readonly DynamicSoundEffectInstance _stream;
    readonly short[] _block = new short[BlockSamples];
    readonly byte[] _bytes = new byte[BlockSamples * 2];
    int _queued = FewestQueued;

    MonoGameSoundOutput(DynamicSoundEffectInstance stream, SoftwareMixer mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>The device output, or a silent one (with one info line) when there is no sound device.</summary>
    public static ISoundOutput Create()
    {
        try
        {
            var mixer = new SoftwareMixer();
            var stream = new DynamicSoundEffectInstance(mixer.SampleRate, AudioChannels.Mono);
            var output = new MonoGameSoundOutput(stream, mixer);
            output.Pump();
            stream.Play();
            return output;
        }
        catch (Exception e)
        {
            Log.Info($"No sound device ({e.GetType().Name}: {e.Message}); playing silently.");
            return new SilentOutput();
        }
    }

    public int SampleRate => _mixer.SampleRate;
    public int Play(ReadOnlyMemory<short> samples, float volume) => _mixer.Play(samples, volume);
    public void Stop(int handle) => _mixer.Stop(handle);
    public void SetMusicSource(Func<Memory<short>, int>? provider) => _mixer.SetMusicSource(provider);

    /// <summary>Keeps a few blocks queued; after running dry (a long frame) it keeps more.</summary>
    public void Pump()
    {
        try
        {
            // Retires played blocks; the window's game loop does this too, a headless run does not.
            FrameworkDispatcher.Update();
            var pending = _stream.PendingBufferCount;
            if (pending == 0 && _stream.State == SoundState.Playing) _queued = Math.Min(MostQueued, _queued + 1);
            for (; pending < _queued; pending++)
            {
                _mixer.Mix(_block);
                Buffer.BlockCopy(_block, 0, _bytes, 0, _bytes.Length);
                _stream.SubmitBuffer(_bytes);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            // The device went away mid-game; the game plays on silently.
        }
    }

    public void Dispose()
    {
        _stream.Stop();
        _stream.Dispose();
    }
}
