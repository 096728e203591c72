/*
 * Sums the music stream and the playing effects into each block a caller asks for, then squeezes
 * the sum into 16 bits. Play queues a voice and Stop drops it, while Mix moves each voice on and
 * removes it when its samples run out. One lock covers the voices, the music provider and the
 * scratch buffers, so these calls may come from different threads.
 */
namespace Vacancy.Engine.Audio;

/// <summary>
/// Mixes one-shot effects and the music stream into one mono stream. A device output pulls
/// blocks from <see cref="Mix"/>; tools record from it the same way.
/// </summary>
public sealed class SoftwareMixer(int sampleRate = 44100) : ISoundOutput
{
    sealed class Voice(int handle, ReadOnlyMemory<short> samples, float volume)
    {
        public readonly int Handle = handle;
        public readonly ReadOnlyMemory<short> Samples = samples;
        public readonly float Volume = volume;
        public int Position;
    }

    /// <summary>
    /// Held while the music provider runs too, so a provider must not wait for a thread that needs
    /// this mixer.
    /// </summary>
    readonly object _gate = new();
    readonly List<Voice> _voices = new();
    Func<Memory<short>, int>? _music;
    short[] _musicBlock = Array.Empty<short>();
    float[] _sum = Array.Empty<float>();
    int _next;

    public int SampleRate { get; } = sampleRate;
    public int VoiceCount { get { lock (_gate) return _voices.Count; } }

    public int Play(ReadOnlyMemory<short> samples, float volume)
    {
        lock (_gate)
        {
            // Handles count up from 1, which leaves 0 free for AudioSystem to mean that nothing
            // was played.
            _voices.Add(new Voice(++_next, samples, volume));
            return _next;
        }
    }

    public void Stop(int handle)
    {
        lock (_gate) _voices.RemoveAll(v => v.Handle == handle);
    }

    public void SetMusicSource(Func<Memory<short>, int>? provider)
    {
        lock (_gate) _music = provider;
    }

    /// <summary>Fills the block with the next samples of everything playing.</summary>
    public void Mix(Span<short> block)
    {
        lock (_gate)
        {
            if (_sum.Length < block.Length) { _sum = new float[block.Length]; _musicBlock = new short[block.Length]; }
            var sum = _sum.AsSpan(0, block.Length);
            sum.Clear();
            if (_music is not null)
            {
                var got = _music(_musicBlock.AsMemory(0, block.Length));
                // The provider may return fewer samples than asked; the rest of the sum stays at
                // the zeros just cleared.
                for (var i = 0; i < got; i++) sum[i] = _musicBlock[i];
            }
            // Runs backwards so that RemoveAt does not shift voices still to be visited.
            for (var v = _voices.Count - 1; v >= 0; v--)
            {
                var voice = _voices[v];
                var src = voice.Samples.Span;
                // With blocks of 512, a clip of 1000 samples gives 512, then 488, and is removed.
                var n = Math.Min(block.Length, src.Length - voice.Position);
                for (var i = 0; i < n; i++) sum[i] += src[voice.Position + i] * voice.Volume;
                voice.Position += n;
                if (voice.Position >= src.Length) _voices.RemoveAt(v);
            }
            for (var i = 0; i < block.Length; i++) block[i] = Limit(sum[i]);
        }
    }

    /// <summary>Untouched below 24000; above, bends smoothly towards full scale instead of clipping.</summary>
    static short Limit(float x)
    {
        // The curve leaves the knee at slope 1, so there is no audible corner, and cannot pass
        // 32767, so the cast fits. For example, 30000 becomes 24000 + 8767 * tanh(6000 / 8767),
        // about 29210.
        const float knee = 24000f, room = 32767f - knee;
        var a = MathF.Abs(x);
        if (a <= knee) return (short)x;
        var bent = knee + room * MathF.Tanh((a - knee) / room);
        return (short)(x < 0 ? -bent : bent);
    }
}
