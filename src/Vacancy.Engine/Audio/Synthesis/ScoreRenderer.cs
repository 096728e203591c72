namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>Turns a score into 16-bit mono samples: notes, room, normalising, then fades or the loop fold.</summary>
public static class ScoreRenderer
{
    const double MaxEffectSeconds = 6;
    const float SilenceFloor = 0.0003f; // about -70 dB
    const float MusicRms = 0.1f; // -20 dBFS: music sits under the effects

    public static short[] Render(Score score, int sampleRate)
    {
        var ring = 0.0;
        foreach (var n in score.Notes)
            ring = Math.Max(ring, n.Start + n.Duration + n.Instrument.Release);
        var body = score.Length > 0 ? score.Length : ring;
        var tail = Space.Tail(score) + (score.Loops ? Math.Max(0, ring - body) : 0.05);
        var total = score.Loops ? body + tail : Math.Min(MaxEffectSeconds, Math.Max(body, ring) + tail);
        var mix = new float[Math.Max(1, (int)(total * sampleRate))];

        // Each instrument's notes render into a part that is then added to the mix, instruments in name
        // order, so a render is the same bit for bit every time. One part serves every instrument, and
        // the room after them: a piece holds two buffers of its length while it renders, not one each.
        var part = new float[mix.Length];
        var note = Array.Empty<float>();
        foreach (var group in score.Notes.GroupBy(n => n.Instrument.Name).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            Array.Clear(part);
            foreach (var n in group) VoiceRenderer.Render(n, part, sampleRate, ref note);
            for (var i = 0; i < mix.Length; i++) mix[i] += part[i];
        }

        Space.Echo(mix, score.EchoDelay, score.EchoFeedback, score.EchoMix, sampleRate);
        Array.Clear(part);
        Space.Reverb(mix, part, score.ReverbMix, score.ReverbSize, sampleRate);
        RemoveDc(mix, sampleRate);

        var samples = score.Loops ? Fold(mix, (int)Math.Round(body * sampleRate)) : Trim(mix, sampleRate);
        Normalise(samples, MathF.Pow(10f, Math.Min(score.PeakDb, -0.5f) / 20f), score.Loops);
        if (!score.Loops) Fade(samples, sampleRate);
        return ToPcm(samples);
    }

    /// <summary>Adds everything past the loop period back onto the start, as the next pass would hear it.</summary>
    static Span<float> Fold(float[] mix, int period)
    {
        if (period > mix.Length)
        {
            var longer = new float[period];
            mix.CopyTo(longer, 0);
            return longer;
        }
        for (var i = period; i < mix.Length; i++) mix[i % period] += mix[i];
        return mix.AsSpan(0, period);
    }

    static Span<float> Trim(float[] mix, int sampleRate)
    {
        var peak = mix.Length == 0 ? 0 : mix.Max(MathF.Abs);
        var end = mix.Length;
        while (end > sampleRate / 50 && MathF.Abs(mix[end - 1]) < peak * SilenceFloor) end--;
        return mix.AsSpan(0, end);
    }

    /// <summary>A 5 Hz high pass; silence below hearing, but keeps the wave centred.</summary>
    static void RemoveDc(float[] mix, int sampleRate)
    {
        var a = 1f - MathF.Exp(-2f * MathF.PI * 5f / sampleRate);
        float low = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            low += a * (mix[i] - low);
            mix[i] -= low;
        }
    }

    /// <summary>
    /// Effects scale to their peak. Music scales to an even loudness from piece to piece; the few
    /// mallet strikes that would then poke above the ceiling are rounded off under it.
    /// </summary>
    static void Normalise(Span<float> samples, float ceiling, bool loudness)
    {
        var max = 0f;
        var power = 0.0;
        foreach (var v in samples) { max = MathF.Max(max, MathF.Abs(v)); power += v * v; }
        if (max < 1e-9f) return;
        var rms = (float)Math.Sqrt(power / samples.Length);
        var k = loudness ? MathF.Min(MusicRms / rms, 2f * ceiling / max) : ceiling / max;
        var knee = ceiling * 0.6f;
        for (var i = 0; i < samples.Length; i++)
        {
            var v = samples[i] * k;
            var a = MathF.Abs(v);
            if (loudness && a > knee) v = MathF.CopySign(knee + (ceiling - knee) * MathF.Tanh((a - knee) / (ceiling - knee)), v);
            samples[i] = v;
        }
    }

    /// <summary>2 ms in and 12 ms out, so no clip starts or ends on a step.</summary>
    static void Fade(Span<float> samples, int sampleRate)
    {
        var fadeIn = Math.Min(samples.Length / 4, sampleRate / 500);
        var fadeOut = Math.Min(samples.Length / 4, sampleRate * 12 / 1000);
        for (var i = 0; i < fadeIn; i++) samples[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }

    static short[] ToPcm(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32767f, 32767f);
        return pcm;
    }
}
