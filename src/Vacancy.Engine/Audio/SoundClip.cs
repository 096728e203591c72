namespace Vacancy.Engine.Audio;

/// <summary>A rendered sound: 16-bit mono samples. A music clip loops seamlessly from its last sample to its first.</summary>
public sealed class SoundClip(string name, short[] samples, int sampleRate, bool loops)
{
    public string Name { get; } = name;
    public short[] Samples { get; } = samples;
    public int SampleRate { get; } = sampleRate;
    public bool Loops { get; } = loops;
    public double Seconds => Samples.Length / (double)SampleRate;
}
