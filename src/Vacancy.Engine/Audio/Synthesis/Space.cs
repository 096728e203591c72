namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>
/// Room and echo over a whole mix. Both are linear and time-invariant, which is what lets a
/// music loop fold its tail back onto its start without a seam.
/// </summary>
static class Space
{
    static readonly int[] CombDelays = { 1116, 1188, 1277, 1356 };
    static readonly int[] AllPassDelays = { 556, 441 };

    /// <summary>A small room: four damped feedback combs in parallel, then two all-passes. <paramref name="wet"/> is silence of the mix's length to build the room in.</summary>
    public static void Reverb(float[] mix, float[] wet, float wetMix, float size, int sampleRate)
    {
        if (wetMix <= 0) return;
        var scale = sampleRate / 44100f * (0.6f + 0.8f * size);
        var feedback = 0.7f + 0.27f * Math.Clamp(size, 0f, 1f);
        foreach (var d in CombDelays)
        {
            var line = new float[(int)(d * scale)];
            float damp = 0;
            for (int i = 0, p = 0; i < mix.Length; i++, p = p + 1 == line.Length ? 0 : p + 1)
            {
                var y = line[p];
                damp += 0.45f * (y - damp);
                line[p] = mix[i] + damp * feedback;
                wet[i] += y * 0.25f;
            }
        }
        foreach (var d in AllPassDelays)
        {
            var line = new float[(int)(d * scale)];
            for (int i = 0, p = 0; i < wet.Length; i++, p = p + 1 == line.Length ? 0 : p + 1)
            {
                var b = line[p];
                var x = wet[i];
                line[p] = x + b * 0.5f;
                wet[i] = b - x * 0.5f;
            }
        }
        for (var i = 0; i < mix.Length; i++) mix[i] += wet[i] * wetMix;
    }

    /// <summary>Repeats that darken as they fade.</summary>
    public static void Echo(float[] mix, float delaySeconds, float feedback, float wetMix, int sampleRate)
    {
        var d = (int)(delaySeconds * sampleRate);
        if (d <= 0 || wetMix <= 0) return;
        var line = new float[d];
        float tone = 0;
        for (int i = 0, p = 0; i < mix.Length; i++, p = p + 1 == d ? 0 : p + 1)
        {
            var y = line[p];
            tone += 0.5f * (y - tone);
            line[p] = mix[i] + tone * Math.Clamp(feedback, 0f, 0.9f);
            mix[i] += y * wetMix;
        }
    }

    /// <summary>Seconds for reverb and echo to die away below hearing.</summary>
    public static double Tail(Score s)
    {
        var reverb = s.ReverbMix > 0 ? 0.4 + 2.5 * s.ReverbSize : 0;
        var echo = s.EchoMix > 0 ? s.EchoDelay * Math.Log(0.001) / Math.Log(Math.Clamp(s.EchoFeedback, 0.05, 0.9)) : 0;
        return Math.Max(reverb, echo);
    }
}
