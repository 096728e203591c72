/*
 * Checks the path from text to sound: the parsers turn descriptions into scores, ScoreRenderer
 * turns scores into samples, and SoftwareMixer adds clips together. Sound is judged by measuring
 * the samples, with Hertz finding the pitch, while faulty text is judged by the line and words in
 * the exception.
 */
using Vacancy.Engine.Audio;
using Vacancy.Engine.Audio.Synthesis;

namespace Vacancy.Tests.Engine.Audio;

public class SynthesisTests
{
    const int Rate = 44100;

    static short[] Effect(string text) => ScoreRenderer.Render(ScoreParser.ParseEffect(text), Rate);

    /// <summary>Pitch by autocorrelation: the shortest lag that matches the wave nearly as well as the best one.</summary>
    static double Hertz(short[] s, int from, int to)
    {
        // Lags run from 22 to 882 samples, so only pitches between about 50 and 2000 Hz can be
        // found, and the stretch measured must not be silent.
        var scores = new double[Rate / 50 + 1];
        for (var lag = Rate / 2000; lag < scores.Length; lag++)
        {
            double sum = 0;
            for (var i = from; i + lag < to; i++) sum += s[i] * (double)s[i + lag];
            // Longer lags have fewer products to add, so the sum is divided by their number to
            // keep the scores comparable.
            scores[lag] = sum / (to - from - lag);
        }
        var best = scores.Max();
        // Two or three whole periods match about as well as one. Taking the first lag above 90 %
        // of the best, then climbing to its peak, avoids reading an octave too low.
        var pick = Array.FindIndex(scores, v => v > best * 0.9);
        while (pick + 1 < scores.Length && scores[pick + 1] > scores[pick]) pick++;
        // Parabolic refinement between neighbouring lags.
        double a = scores[pick - 1], b = scores[pick], c = scores[pick + 1];
        // The top of the parabola lies between whole lags. For 440 Hz the period is 100.2 samples,
        // and lag 100 alone would read 441.
        return Rate / (pick + 0.5 * (a - c) / (a - 2 * b + c));
    }

    [Theory]
    [InlineData("sine", "A4", 440)]
    [InlineData("triangle", "C5", 523.25)]
    [InlineData("saw", "E3", 164.81)]
    [InlineData("pluck", "G3", 196)]
    public void Voices_sound_at_the_pitch_written(string wave, string pitch, double hertz)
    {
        var s = Effect($"voice v\n  wave {wave}\n  adsr 0.01 0.1 1 0.1\n  lowpass 2000\nnote 0 v {pitch} 1 1");
        // Measured after the attack. A semitone is about 6 %, so a tolerance of 1.5 % cannot pass
        // a neighbouring note.
        Assert.InRange(Hertz(s, Rate / 10, Rate / 2), hertz * 0.985, hertz * 1.015);
    }

    [Fact]
    public void Glide_moves_the_pitch_from_its_start_ratio_to_its_end()
    {
        var s = Effect("voice v\n  wave sine\n  glide 2 1 0.3\n  adsr 0.005 1 1 0.1\nnote 0 v 300 1 1");
        // The note starts at twice 300 Hz and needs 0.3 s to come down, so its first 50 ms still
        // lie well above 500. The second stretch starts at 0.5 s, after the glide.
        Assert.InRange(Hertz(s, 0, Rate / 20), 500, 600);
        Assert.InRange(Hertz(s, Rate / 2, Rate * 9 / 10), 295, 305);
    }

    [Fact]
    public void A_note_ringing_past_the_loop_end_sounds_at_the_loop_start()
    {
        // One bar loop with a long bell struck on its last beat: its ring must wrap to the top.
        var score = MusicParser.Parse("tempo 120\nchords C\ninstrument bell\n  partials 1:1:2\n  adsr 0.002 2 0 0.5\nmelody bell r:3 C5:1");
        var s = ScoreRenderer.Render(score, Rate);
        Assert.Equal(Rate * 2, s.Length);
        // Three beats of rest open the bar, so sound in its first 0.1 s can only be the bell's
        // tail carried over from the end.
        Assert.True(s.Take(Rate / 10).Max(v => Math.Abs((int)v)) > 300);
        Assert.True(Math.Abs(s[0] - s[^1]) < 1500);
    }

    [Fact]
    public void Chord_tones_climb_through_octaves()
    {
        var am = Chord.Parse("Am7:2")!;
        Assert.Equal(2f, am.Bars);
        // Tones count from 1. Am7 has four, so the fifth and sixth are the first two again, 12
        // semitones up: 57 + 12 = 69 and 60 + 12 = 72.
        Assert.Equal(new[] { 57, 60, 64, 67, 69, 72 }, Enumerable.Range(1, 6).Select(k => am.Tone(k, 3)));
        Assert.Equal(66, Chord.Parse("F#")!.Tone(1, 4));
        Assert.Null(Chord.Parse("Hm"));
        Assert.Null(Chord.Parse("Cwhat"));
    }

    [Theory]
    [InlineData("voice v\n wave square", 2, "square")]
    [InlineData("voice v\nnote 0 w C4 1", 2, "'w'")]
    [InlineData("voice v\nnote 0 v Q4 1", 2, "Q4")]
    [InlineData("\n\nlevel 2", 3, "level")]
    [InlineData("voice v\n adsr 0.1 x 1 1", 2, "'x'")]
    [InlineData("voice v\nvoice v", 2, "twice")]
    public void Bad_descriptions_name_the_line_and_the_fault(string text, int line, string mention)
    {
        var e = Assert.Throws<SoundFormatException>(() => ScoreParser.ParseEffect(text));
        Assert.Equal(line, e.Line);
        Assert.Contains(mention, e.Message);
    }

    [Fact]
    public void A_sharp_is_a_note_and_a_spaced_hash_a_comment()
    {
        var score = ScoreParser.ParseEffect("# header\nvoice v # the voice\nnote 0 v F#5 0.1 # comment");
        Assert.Equal(Pitch.FromMidi(78), score.Notes.Single().Frequency, 3);
    }

    [Fact]
    public void Mixer_bends_loud_overlaps_instead_of_wrapping()
    {
        var mixer = new SoftwareMixer();
        var loud = Enumerable.Repeat((short)30000, 100).ToArray();
        mixer.Play(loud, 1f);
        mixer.Play(loud, 1f);
        var block = new short[150];
        mixer.Mix(block);
        // The sum of 60000 does not fit a short and would wrap to -5536. The mixer must press it
        // below 32767 yet keep it no quieter than one clip alone.
        Assert.All(block.Take(100), v => Assert.InRange(v, 30000, 32767));
        Assert.All(block.Skip(100), v => Assert.Equal(0, v));
        // Both clips end at sample 100, and the same Mix call that reaches their end drops them.
        Assert.Equal(0, mixer.VoiceCount);
    }
}
