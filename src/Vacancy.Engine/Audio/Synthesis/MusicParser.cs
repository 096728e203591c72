/*
 * Turns the text of a looping piece into a Score of timed notes in two passes. Parse first reads
 * all lines, gathering tempo, chords, tracks and melodies, while ScoreParser handles the shared
 * statements and instrument settings. It then builds a Timing and expands the tracks, and after
 * them the melodies, into notes. Because expansion waits for the end of the text, tempo and chords
 * may follow the tracks that use them, but an instrument must be declared before a track or melody
 * names it.
 */
namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>
/// Reads a music loop. Besides instruments (as for effects):
/// <code>
/// tempo 96            # beats a minute
/// meter 4             # beats a bar
/// chords C Am F G:2   # one bar each unless ':bars' says otherwise
/// repeat 3            # the chord list this many times makes the loop
/// pattern keys 4  1 3 5 3 | 1 3 4 3    # instrument, octave, one word a step; bar n takes variant n
/// drum kick C2  x . . . x . o .        # instrument, pitch, hits
/// pad strings 4                          # the whole chord for as long as it lasts
/// melody lead E5:1 G5:0.5 r:0.5 A5:2     # pitch:beats[:velocity]; cycles to fill the loop
/// </code>
/// Pattern words: a chord-tone number (1 root, 2 third, 3 fifth, higher numbers climb), with
/// ' for an octave up and , for an octave down; '-' holds the last note, '.' rests. Drum words:
/// x hit, X accent, o soft. A trailing ! accents a pattern note, ? softens it.
/// </summary>
public static class MusicParser
{
    /// <summary>
    /// Arg stays text because its meaning depends on Kind: an octave for pattern and pad, a pitch
    /// for drum. Line lets errors found during expansion still point at the source.
    /// </summary>
    sealed record Track(string Kind, Instrument Instrument, string Arg, string[][] Variants, int Line);

    public static Score Parse(string text)
    {
        var score = new Score { Loops = true, PeakDb = -3 };
        Instrument? current = null;
        float tempo = 0, meter = 4, repeat = 1;
        var chords = new List<Chord>();
        var tracks = new List<Track>();
        // Keyed by instrument, so several melody lines for one instrument join into a single
        // phrase instead of sounding over each other.
        var melodies = new Dictionary<Instrument, List<(string Word, int Line)>>();
        foreach (var (line, w) in ScoreParser.Lines(text))
        {
            // Shared statements are tried first; a voice line replaces current, and words unknown
            // to the switch below are then read as settings of that instrument.
            if (ScoreParser.Global(score, ref current, line, w)) continue;
            switch (w[0])
            {
                case "tempo": tempo = ScoreParser.Number(w, 1, line); break;
                case "meter": meter = ScoreParser.Number(w, 1, line); break;
                case "repeat": repeat = ScoreParser.Number(w, 1, line); break;
                case "chords":
                    foreach (var word in w.Skip(1).Where(x => x != "|"))
                        chords.Add(Chord.Parse(word) ?? throw new SoundFormatException(line, $"'{word}' is not a chord"));
                    break;
                case "pattern" or "drum" or "pad":
                    ScoreParser.Need(w, 3, line);
                    tracks.Add(new Track(w[0], ScoreParser.Find(score, w[1], line), w[2], Variants(w.Skip(3)), line));
                    break;
                case "melody":
                    ScoreParser.Need(w, 2, line);
                    var ins = ScoreParser.Find(score, w[1], line);
                    if (!melodies.TryGetValue(ins, out var list)) melodies[ins] = list = new();
                    list.AddRange(w.Skip(2).Where(x => x != "|").Select(x => (x, line)));
                    break;
                default: ScoreParser.InstrumentLine(current, line, w); break;
            }
        }
        // A missing tempo is still 0 here and would make the beat infinite; an empty chord list
        // would leave the loop without length.
        if (tempo <= 0 || chords.Count == 0) throw new SoundFormatException(1, "music needs a tempo and chords");
        // The repeat count is cut to a whole number and is at least 1: 2.7 gives 2, and 0 gives 1.
        var timing = new Timing(60f / tempo, meter, chords, Math.Max(1, (int)repeat));
        score.Length = timing.LoopSeconds;
        foreach (var t in tracks) Expand(score, t, timing);
        foreach (var (ins, words) in melodies) Melody(score, ins, words, timing);
        return score;
    }

    /// <summary>
    /// The appended '|' closes the last bar by the same path as the others. Empty bars are dropped,
    /// so '| 1 3 | | 5 |' yields two variants.
    /// </summary>
    static string[][] Variants(IEnumerable<string> words)
    {
        var all = new List<string[]>();
        var bar = new List<string>();
        foreach (var w in words.Append("|"))
        {
            if (w != "|") { bar.Add(w); continue; }
            if (bar.Count > 0) all.Add(bar.ToArray());
            bar.Clear();
        }
        return all.ToArray();
    }

    /// <summary>
    /// Beat is in seconds and Meter in beats. At tempo 96 and meter 4 a beat is 0.625 s and a bar
    /// 2.5 s, so 'C Am F G:2' repeated 3 times is 15 bars, or 37.5 s.
    /// </summary>
    sealed record Timing(float Beat, float Meter, List<Chord> Chords, int Repeat)
    {
        public float Bar => Beat * Meter;
        public int Bars => (int)Math.Round(Chords.Sum(c => c.Bars) * Repeat);
        public double LoopSeconds => Chords.Sum(c => c.Bars) * Repeat * Bar;

        /// <summary>
        /// Wraps the time into one pass of the chord list, then subtracts chord lengths until the
        /// rest falls inside one. With two one-bar chords and 2.5 s bars, 8 s is 3.2 bars, wraps to
        /// 1.2 and finds the second. The 1e-6 moves a time just short of a boundary on to the next
        /// chord, and the last chord catches any rounding left over.
        /// </summary>
        public Chord At(double seconds)
        {
            var bars = seconds / Bar % Chords.Sum(c => c.Bars);
            foreach (var c in Chords)
            {
                if (bars < c.Bars - 1e-6) return c;
                bars -= c.Bars;
            }
            return Chords[^1];
        }
    }

    static void Expand(Score score, Track t, Timing timing)
    {
        if (t.Kind == "pad")
        {
            // The two-word array lets Number read the octave and report a bad one with the track's
            // own line.
            var octave = (int)ScoreParser.Number(new[] { "pad", t.Arg }, 1, t.Line);
            double at = 0;
            for (var r = 0; r < timing.Repeat; r++)
                foreach (var c in timing.Chords)
                {
                    // All the chord's tones start together and are held for 98% of its length,
                    // leaving a short gap before the release overlaps the next chord.
                    for (var k = 1; k <= c.Intervals.Length; k++)
                        score.Notes.Add(new NoteEvent(t.Instrument, at, Pitch.FromMidi(c.Tone(k, octave)), c.Bars * timing.Bar * 0.98f, 0.6f));
                    at += c.Bars * timing.Bar;
                }
            return;
        }
        if (t.Variants.Length == 0) throw new SoundFormatException(t.Line, "a track needs steps");
        for (var bar = 0; bar < timing.Bars; bar++)
        {
            var steps = t.Variants[bar % t.Variants.Length];
            // Steps share the bar evenly whatever their count: in a 2.5 s bar four steps last
            // 0.625 s each and five last 0.5 s.
            var step = timing.Bar / steps.Length;
            for (var s = 0; s < steps.Length; s++)
            {
                var word = steps[s];
                // A '-' met here was either counted by the note before it or has no note in this
                // bar to hold; holds do not cross the bar line.
                if (word is "." or "-") continue;
                var held = 1;
                while (s + held < steps.Length && steps[s + held] == "-") held++;
                var start = bar * timing.Bar + s * step;
                // Loudness varies by a factor from 0.84 to 1, computed from bar and step alone, so
                // the same text gives the same notes.
                var jitter = 0.92f + 0.08f * Noise.At(7, bar * 64 + s);
                // The chord is looked up 0.1 ms after the start, so a note on a chord change takes
                // the new chord despite rounding.
                var (hz, velocity) = t.Kind == "drum" ? Drum(word, t) : Tone(word, t, timing.At(start + 1e-4));
                score.Notes.Add(new NoteEvent(t.Instrument, start, hz, held * step * 0.9f, velocity * jitter));
            }
        }
    }

    /// <summary>
    /// The word sets only the loudness; the pitch comes from the track's argument, so chord changes
    /// leave drums alone.
    /// </summary>
    static (float, float) Drum(string word, Track t)
    {
        var velocity = word switch { "x" => 0.75f, "X" => 1f, "o" => 0.4f, _ => throw new SoundFormatException(t.Line, $"drum hit '{word}' is not x, X or o") };
        return (ScoreParser.Hertz(t.Arg, t.Line), velocity);
    }

    /// <summary>
    /// Marks are cut from the end and applied one by one, so octave marks add up and the last
    /// loudness mark wins. Over a C chord in octave 4, 3'! is the third tone in octave 5 at full
    /// velocity: MIDI 72 + 7 = 79, G5.
    /// </summary>
    static (float, float) Tone(string word, Track t, Chord chord)
    {
        var velocity = 0.75f;
        var octave = (int)ScoreParser.Number(new[] { t.Kind, t.Arg }, 1, t.Line);
        var core = word.TrimEnd('!', '?', '\'', ',');
        foreach (var c in word[core.Length..])
        {
            if (c == '!') velocity = 1f;
            else if (c == '?') velocity = 0.45f;
            else octave += c == '\'' ? 1 : -1;
        }
        if (!int.TryParse(core, out var k) || k < 1) throw new SoundFormatException(t.Line, $"step '{word}' is not a chord tone");
        return (Pitch.FromMidi(chord.Tone(k, octave)), velocity);
    }

    static void Melody(Score score, Instrument ins, List<(string Word, int Line)> words, Timing timing)
    {
        var phrase = new List<(float Hz, float Beats, float Velocity)>();
        foreach (var (word, line) in words)
        {
            var p = word.Split(':');
            var beats = p.Length > 1 ? ScoreParser.Number(p, 1, line) : 1f;
            // The filling loop below relies on each entry moving time forward; without this check
            // it might not end.
            if (beats <= 0) throw new SoundFormatException(line, $"'{word}' has no length");
            // A rest is kept as 0 Hz so it still takes up its beats; only the note is left out.
            var hz = p[0] == "r" ? 0 : ScoreParser.Hertz(p[0], line);
            phrase.Add((hz, beats, p.Length > 2 ? ScoreParser.Number(p, 2, line) : 0.8f));
        }
        double at = 0;
        // The phrase starts over until the loop is full, and its last note may reach past the end.
        // The 1e-6 keeps rounding from adding one more note right at the end.
        for (var i = 0; at < timing.LoopSeconds - 1e-6; i = (i + 1) % phrase.Count)
        {
            var (hz, beats, velocity) = phrase[i];
            if (hz > 0) score.Notes.Add(new NoteEvent(ins, at, hz, beats * timing.Beat * 0.92f, velocity));
            at += beats * timing.Beat;
        }
    }
}
