/*
 * Synthesises one note in a scratch buffer, filters it and adds it to the mix under an envelope.
 * Render picks the source by waveform: seeded noise, a plucked-string delay line, a sum of sine
 * partials, or a lookup table for the rest. Bend moves the pitch of tables and partials over time,
 * while a pluck keeps the pitch at the glide's end and noise uses frequency only in its seed.
 * Tables are cached in a shared concurrent dictionary by waveform and harmonic count; the scratch
 * buffer belongs to the caller and is reused from note to note.
 */
using System.Collections.Concurrent;

namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>Renders one note of an instrument and adds it into a mix buffer.</summary>
static class VoiceRenderer
{
    const int TableBits = 12;
    /// <summary>
    /// Has to stay a power of two, since Lookup wraps its index with TableSize - 1 as a bit mask.
    /// </summary>
    const int TableSize = 1 << TableBits;
    const int MaxHarmonics = 48;
    static readonly float[] SineTable = BuildTable(Waveform.Sine, 1);
    static readonly ConcurrentDictionary<(Waveform, int), float[]> Tables = new();

    /// <summary>Renders the note in <paramref name="scratch"/> (grown when too short) and adds it into the mix.</summary>
    public static void Render(in NoteEvent note, Span<float> mix, int sampleRate, ref float[] scratch)
    {
        var ins = note.Instrument;
        var start = (int)Math.Round(note.Start * sampleRate);
        // At least 2 ms, which keeps the divisions in Envelope away from zero.
        var release = MathF.Max(ins.Release, 0.002f);
        var count = (int)((note.Duration + release) * sampleRate);
        if (count <= 0 || start >= mix.Length) return;
        if (scratch.Length < count) scratch = new float[count];
        var buffer = scratch.AsSpan(0, count);
        // The scratch may still hold the previous note, and Additive adds onto what is there, so
        // the buffer must start silent.
        buffer.Clear();
        // Built from start and pitch alone, so a note renders the same each time while notes
        // elsewhere draw different noise.
        var seed = (uint)start * 2654435761u ^ (uint)(note.Frequency * 16f);
        switch (ins.Wave)
        {
            case Waveform.Noise:
                for (var i = 0; i < count; i++) buffer[i] = Noise.At(seed, i);
                break;
            case Waveform.Pluck:
                Pluck(buffer, note.Frequency * ins.GlideTo, ins.Damping, sampleRate, seed);
                break;
            case Waveform.Partials:
                foreach (var p in ins.Partials) Additive(buffer, note.Frequency, p, ins, sampleRate);
                break;
            default:
                Table(buffer, note.Frequency, ins, sampleRate);
                break;
        }
        // Filtering comes before the envelope, so the final ramp to zero acts on the filtered
        // sound.
        Filters.Apply(buffer, ins, sampleRate);
        var gain = note.Velocity * ins.Level;
        for (var i = 0; i < count && start + i < mix.Length; i++)
        {
            if (start + i < 0) continue;
            mix[start + i] += buffer[i] * gain * Envelope(ins, note.Duration, release, i / (float)sampleRate);
        }
    }

    /// <summary>
    /// After the key is released, the level reached at that moment fades by an exponential times a
    /// straight ramp, so a note let go during its attack does not jump. The exponential alone ends
    /// at e^-6.9, about 0.001; the ramp brings it to exactly 0. Halfway the factor is 0.032 * 0.5,
    /// about 0.016.
    /// </summary>
    static float Envelope(Instrument ins, float gate, float release, float t)
    {
        if (t < gate) return Held(ins, t);
        var u = t - gate;
        return Held(ins, gate) * MathF.Exp(-6.9f * u / release) * MathF.Max(0f, 1f - u / release);
    }

    /// <summary>
    /// Climbs in a straight line to 1, then falls towards Sustain. After one Decay e^-5 of the gap
    /// is left, so a sustain of 0.5 stands at about 0.503. An attack of 0 skips the first branch
    /// and its division.
    /// </summary>
    static float Held(Instrument ins, float t)
    {
        if (t < ins.Attack) return t / ins.Attack;
        var d = MathF.Max(ins.Decay, 0.001f);
        return ins.Sustain + (1f - ins.Sustain) * MathF.Exp(-5f * (t - ins.Attack) / d);
    }

    /// <summary>Pitch multiplier from glide and vibrato at time t.</summary>
    static float Bend(Instrument ins, float t)
    {
        var m = ins.GlideTo;
        // Moves by ratio, so equal times cover equal musical intervals: from 2 to 0.5 the midpoint
        // is 1.
        if (ins.GlideSeconds > 0 && t < ins.GlideSeconds)
            m = ins.GlideFrom * MathF.Pow(ins.GlideTo / ins.GlideFrom, t / ins.GlideSeconds);
        if (ins.VibratoDepth > 0)
            m *= MathF.Pow(2f, ins.VibratoDepth / 12f * MathF.Sin(2f * MathF.PI * ins.VibratoRate * t));
        return m;
    }

    static void Table(Span<float> buffer, float frequency, Instrument ins, int sampleRate)
    {
        // Estimates the highest pitch of the note, so that the harmonics chosen next stay under
        // 0.45 of the sample rate and do not fold back as false tones. At 44100 Hz a 1000 Hz note
        // gets 19845 / 1000, cut to 19 harmonics.
        var top = frequency * MathF.Max(ins.GlideFrom, ins.GlideTo) * (1 + ins.VibratoDepth * 0.06f);
        var harmonics = ins.Wave == Waveform.Sine ? 1 : Math.Clamp((int)(sampleRate * 0.45f / MathF.Max(top, 1f)), 1, MaxHarmonics);
        var table = Tables.GetOrAdd((ins.Wave, harmonics), k => BuildTable(k.Item1, k.Item2));
        // Half the detune raises one copy and half lowers the other: 10 cents becomes 5 up and 5
        // down, keeping the note centred.
        var spread = ins.DetuneCents > 0 ? MathF.Pow(2f, ins.DetuneCents / 2400f) : 1f;
        double phaseA = 0, phaseB = 0.37;
        for (var i = 0; i < buffer.Length; i++)
        {
            var f = frequency * Bend(ins, i / (float)sampleRate) / sampleRate;
            phaseA += f * spread;
            var v = Lookup(table, phaseA);
            if (ins.DetuneCents > 0)
            {
                phaseB += f / spread;
                v = 0.5f * (v + Lookup(table, phaseB));
            }
            buffer[i] = v;
        }
    }

    static void Additive(Span<float> buffer, float frequency, Partial p, Instrument ins, int sampleRate)
    {
        // A partial whose glide would take it past this limit is left out whole, as it would
        // alias.
        if (frequency * p.Ratio * MathF.Max(ins.GlideFrom, ins.GlideTo) > sampleRate * 0.45f) return;
        double phase = 0;
        // Multiplied in once per sample, this brings the level to about 0.001 after Decay seconds.
        var fall = p.Decay > 0 ? MathF.Exp(-6.9f / (p.Decay * sampleRate)) : 1f;
        var amp = p.Amplitude;
        for (var i = 0; i < buffer.Length; i++)
        {
            phase += frequency * p.Ratio * Bend(ins, i / (float)sampleRate) / sampleRate;
            buffer[i] += amp * Lookup(SineTable, phase);
            amp *= fall;
        }
    }

    /// <summary>A plucked string: a burst of noise circulating in a delay line that softens on each pass.</summary>
    static void Pluck(Span<float> buffer, float frequency, float damping, int sampleRate, uint seed)
    {
        // Averaging two neighbours below delays the string by another half sample, which is taken
        // off here. For 440 Hz at 44100 Hz the delay is 100.23 - 0.5 = 99.73, split into 99 whole
        // samples and a fraction of 0.73.
        var delay = MathF.Max(2f, sampleRate / MathF.Max(frequency, 20f) - 0.5f);
        var whole = (int)delay;
        var frac = delay - whole;
        var loss = 1f - Math.Clamp(damping, 0f, 1f) * 0.02f;
        var mean = 0f;
        var soft = 0f;
        for (var i = 0; i <= whole && i < buffer.Length; i++)
        {
            soft += 0.5f * (Noise.At(seed, i) - soft); // a softer pick: fewer sharp spikes in the first pass
            mean += buffer[i] = soft;
        }
        // A constant offset would pass the averaging almost undiminished and linger, so it is
        // removed from the burst before it circulates.
        mean /= whole + 1;
        for (var i = 0; i <= whole && i < buffer.Length; i++) buffer[i] -= mean;
        for (var i = whole + 1; i < buffer.Length; i++)
        {
            // Both reads interpolate between samples for the fractional delay, b one sample
            // further back than a. On the first step b's oldest sample would lie before the
            // buffer, so a is used twice.
            var a = buffer[i - whole] + frac * (buffer[i - whole - 1] - buffer[i - whole]);
            var b = i - whole - 2 >= 0 ? buffer[i - whole - 1] + frac * (buffer[i - whole - 2] - buffer[i - whole - 1]) : a;
            buffer[i] = loss * 0.5f * (a + b);
        }
    }

    /// <summary>
    /// Only the fraction of the phase counts, so it may grow without limit: 3.25 reads entry 1024
    /// of 4096. The mask lets the last entry blend into the first.
    /// </summary>
    static float Lookup(float[] table, double phase)
    {
        var x = (phase - Math.Floor(phase)) * TableSize;
        var i = (int)x;
        var f = (float)(x - i);
        var a = table[i & (TableSize - 1)];
        return a + f * (table[(i + 1) & (TableSize - 1)] - a);
    }

    /// <summary>One cycle of a band-limited wave; the saw's overtones fall a little faster than a true saw's, which keeps it soft.</summary>
    static float[] BuildTable(Waveform wave, int harmonics)
    {
        var t = new float[TableSize];
        var norm = 0f;
        for (var n = 1; n <= harmonics; n++)
        {
            // The triangle uses odd harmonics with alternating signs: 1, -1/9, 1/25.
            var amp = wave switch
            {
                Waveform.Sine => n == 1 ? 1f : 0f,
                Waveform.Triangle => n % 2 == 1 ? ((n / 2) % 2 == 0 ? 1f : -1f) / (n * n) : 0f,
                _ => 1f / MathF.Pow(n, 1.25f),
            };
            if (amp == 0) continue;
            for (var i = 0; i < TableSize; i++) t[i] += amp * MathF.Sin(2f * MathF.PI * n * i / TableSize);
        }
        // Scaling the peak to 1 keeps the level even between tables with different harmonic
        // counts.
        foreach (var v in t) norm = MathF.Max(norm, MathF.Abs(v));
        for (var i = 0; i < TableSize; i++) t[i] /= norm;
        return t;
    }
}
