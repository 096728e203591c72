namespace Vacancy.Engine.Audio.Synthesis;

public enum Waveform { Sine, Triangle, Saw, Noise, Pluck, Partials }

/// <summary>One overtone of an additive voice: frequency ratio, relative level and its own decay (seconds to fall by 60 dB; 0 = held).</summary>
public readonly record struct Partial(float Ratio, float Amplitude, float Decay);

/// <summary>How one voice sounds: waveform, envelope, pitch movement and tone filters. Times in seconds.</summary>
public sealed class Instrument
{
    public string Name { get; }
    public Waveform Wave { get; set; } = Waveform.Sine;
    public List<Partial> Partials { get; } = new();
    public float Attack { get; set; } = 0.005f;
    public float Decay { get; set; } = 0.2f;
    public float Sustain { get; set; } = 1f;
    public float Release { get; set; } = 0.1f;
    /// <summary>Pitch multiplier at the note's start, falling or rising to <see cref="GlideTo"/> over <see cref="GlideSeconds"/>.</summary>
    public float GlideFrom { get; set; } = 1f;
    public float GlideTo { get; set; } = 1f;
    public float GlideSeconds { get; set; }
    public float VibratoRate { get; set; }
    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; set; }
    /// <summary>A second copy this many cents apart, for width on pads.</summary>
    public float DetuneCents { get; set; }
    /// <summary>Low-pass corner in Hz at the note's start and end (0 = open).</summary>
    public float LowPass { get; set; }
    public float LowPassEnd { get; set; }
    public float HighPass { get; set; }
    public float Level { get; set; } = 1f;
    /// <summary>Pluck string loss per pass, 0 (rings long) to 1 (dead).</summary>
    public float Damping { get; set; } = 0.3f;
    /// <summary>Noise pitch follows the note when true (rumbles and swishes at a pitch).</summary>
    public float NoiseTone { get; set; }

    public Instrument(string name) => Name = name;
}

/// <summary>A note to render: start in seconds, pitch in Hz, how long the key is held, and loudness 0–1.</summary>
public readonly record struct NoteEvent(Instrument Instrument, double Start, float Frequency, float Duration, float Velocity);

/// <summary>Everything one text description yields: notes plus the effects over the whole mix.</summary>
public sealed class Score
{
    public List<NoteEvent> Notes { get; } = new();
    public Dictionary<string, Instrument> Instruments { get; } = new(StringComparer.Ordinal);
    public float ReverbMix { get; set; }
    public float ReverbSize { get; set; } = 0.5f;
    public float EchoDelay { get; set; }
    public float EchoFeedback { get; set; }
    public float EchoMix { get; set; }
    /// <summary>Peak level after normalising, in dBFS; the headroom keeps mixes clear of clipping.</summary>
    public float PeakDb { get; set; } = -3f;
    /// <summary>Fixed length in seconds; for a loop, the loop period. 0 = as long as the notes ring.</summary>
    public double Length { get; set; }
    public bool Loops { get; set; }
}
