/*
 * Shapes a rendered note in place, high pass first and then low pass, each skipped when its corner
 * is not above 0. Both passes turn hertz into a smoothing factor through Coefficient. Their
 * running states are locals that start at zero, so nothing carries over from one buffer to the
 * next.
 */
namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>Gentle tone shaping: two one-pole stages per filter (12 dB per octave).</summary>
static class Filters
{
    public static void Apply(Span<float> buffer, Instrument ins, int sampleRate)
    {
        if (ins.HighPass > 0) HighPass(buffer, ins.HighPass, sampleRate);
        if (ins.LowPass > 0) LowPass(buffer, ins.LowPass, ins.LowPassEnd > 0 ? ins.LowPassEnd : ins.LowPass, sampleRate);
    }

    /// <summary>
    /// Capping the corner at 0.45 of the sample rate keeps the factor at or below 1 - e^-2.83,
    /// about 0.94.
    /// </summary>
    static float Coefficient(float hertz, int sampleRate) =>
        1f - MathF.Exp(-2f * MathF.PI * MathF.Min(hertz, sampleRate * 0.45f) / sampleRate);

    /// <summary>Low pass whose corner slides exponentially from one frequency to another over the buffer.</summary>
    public static void LowPass(Span<float> buffer, float from, float to, int sampleRate)
    {
        float s1 = 0, s2 = 0, a = Coefficient(from, sampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            // Refreshed every 32 samples to spare Pow and Exp calls; halfway from 4000 to 1000 Hz
            // the corner is 4000 * 0.25^0.5 = 2000 Hz.
            if (from != to && (i & 31) == 0)
                a = Coefficient(from * MathF.Pow(to / from, i / (float)buffer.Length), sampleRate);
            s1 += a * (buffer[i] - s1);
            s2 += a * (s1 - s2);
            buffer[i] = s2;
        }
    }

    public static void HighPass(Span<float> buffer, float hertz, int sampleRate)
    {
        float s1 = 0, s2 = 0, a = Coefficient(hertz, sampleRate);
        for (var i = 0; i < buffer.Length; i++)
        {
            // Each stage tracks the lows and subtracts them, so what remains is the highs.
            s1 += a * (buffer[i] - s1);
            var x = buffer[i] - s1;
            s2 += a * (x - s2);
            buffer[i] = x - s2;
        }
    }
}
