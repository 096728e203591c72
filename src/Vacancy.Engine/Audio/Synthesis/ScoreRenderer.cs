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

        // Notes of different instruments render in parallel into their own buffers, then sum in
        // a fixed order so a render is the same bit for bit every time.
        var groups = score.Notes.GroupBy(n => n.Instrument.Name).OrderBy(g => g.Key, StringComparer.Ordinal).ToList();
        var parts = new float[groups.Count][];
        Parallel.For(0, groups.Count, g =>
        {
            var part = new float[mix.Length];
            foreach (var n in groups[g]) VoiceRenderer.Render(n, part, sampleRate);
            parts[g] = part;
        });
        foreach (var part in parts)
            for (var i = 0; i < mix.Length; i++) mix[i] += part[i];

        Space.Echo(mix, score.EchoDelay, score.EchoFeedback, score.EchoMix, sampleRate);
        Space.Reverb(mix, score.ReverbMix, score.ReverbSize, sampleRate);
        RemoveDc(mix, sampleRate);

        var samples = score.Loops ? Fold(mix, (int)Math.Round(body * sampleRate)) : Trim(mix, sampleRate);
        Normalise(samples, MathF.Pow(10f, Math.Min(score.PeakDb, -0.5f) / 20f), score.Loops);
        if (!score.Loops) Fade(samples, sampleRate);
        return ToPcm(samples);
    }

    /// <summary>Adds everything past the loop period back onto the start, as the next pass would hear it.</summary>
    static float[] Fold(float[] mix, int period)
    {
        var loop = new float[period];
        for (var i = 0; i < mix.Length; i++) loop[i % period] += mix[i];
        return loop;
    }

    static float[] Trim(float[] mix, int sampleRate)
    {
        var peak = mix.Length == 0 ? 0 : mix.Max(MathF.Abs);
        var end = mix.Length;
        while (end > sampleRate / 50 && MathF.Abs(mix[end - 1]) < peak * SilenceFloor) end--;
        return mix[..end];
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
    static void Normalise(float[] samples, float ceiling, bool loudness)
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
    static void Fade(float[] samples, int sampleRate)
    {
        var fadeIn = Math.Min(samples.Length / 4, sampleRate / 500);
        var fadeOut = Math.Min(samples.Length / 4, sampleRate * 12 / 1000);
        for (var i = 0; i < fadeIn; i++) samples[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) samples[samples.Length - 1 - i] *= i / (float)fadeOut;
    }

    static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32767f, 32767f);
        return pcm;
    }
}
