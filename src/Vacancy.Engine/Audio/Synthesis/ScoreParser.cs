/*
 * Turns line-based text into a Score of instruments and notes, and lends its line splitter, shared
 * statements and value readers to MusicParser. For an effect, each line is offered to Global, then
 * Notes, then InstrumentLine, so a statement word wins over an instrument setting. The instrument
 * opened last is carried along as current and receives the settings that follow. Number and Hertz
 * read the values and throw SoundFormatException with the line number when a word does not fit.
 */
using System.Globalization;

namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>
/// Reads sound descriptions. One statement a line, words split by spaces, ' #' starts a comment.
/// <code>
/// voice clink            # an instrument; the lines after it shape it
///   partials 1:1:0.4 2.76:0.5:0.2
///   adsr 0.001 0.3 0 0.2
/// note 0.00 clink E6 0.2 0.8     # time voice pitch held-seconds [velocity]
/// run clink 0 0.08 0.2 0.7 C5 E5 G5   # voice start step held velocity pitches...
/// </code>
/// Music adds tempo, chords and tracks (see <see cref="MusicParser"/>).
/// </summary>
public static class ScoreParser
{
    public static Score ParseEffect(string text)
    {
        var score = new Score();
        Instrument? current = null;
        foreach (var (line, words) in Lines(text))
        {
            // Note and run lines leave current as it is, so settings after them still go to the
            // instrument opened last.
            if (!Global(score, ref current, line, words) && !Notes(score, line, words))
                InstrumentLine(current, line, words);
        }
        return score;
    }

    /// <summary>
    /// Blank and comment lines are counted but not returned, so numbers match the text and callers
    /// can read the first word unchecked. Trim also takes off the carriage return of Windows line
    /// ends.
    /// </summary>
    internal static IEnumerable<(int Line, string[] Words)> Lines(string text)
    {
        var n = 0;
        foreach (var raw in text.Split('\n'))
        {
            n++;
            var body = StripComment(raw).Trim();
            if (body.Length > 0) yield return (n, body.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
        }
    }

    /// <summary>'#' opens a comment at the start of a line or after a space; inside a word it is a sharp (F#5).</summary>
    static string StripComment(string line)
    {
        // In 'note 0 clink F#5 1 # high' the first '#' follows a letter and stays, while the
        // second follows a space and cuts the line.
        for (var i = 0; i < line.Length; i++)
            if (line[i] == '#' && (i == 0 || char.IsWhiteSpace(line[i - 1]))) return line[..i];
        return line;
    }

    /// <summary>Statements that set the whole sound or open an instrument.</summary>
    internal static bool Global(Score score, ref Instrument? current, int line, string[] w)
    {
        switch (w[0])
        {
            case "voice" or "instrument":
                Need(w, 2, line);
                current = new Instrument(w[1]);
                // Notes find instruments by name, so a second definition is refused. Names are
                // compared by case: Bell and bell are two voices.
                if (!score.Instruments.TryAdd(w[1], current)) throw new SoundFormatException(line, $"'{w[1]}' is defined twice");
                return true;
            case "length": score.Length = Number(w, 1, line); return true;
            case "peak": score.PeakDb = Number(w, 1, line); return true;
            case "reverb": score.ReverbMix = Number(w, 1, line); score.ReverbSize = Number(w, 2, line); return true;
            case "echo":
                score.EchoDelay = Number(w, 1, line); score.EchoFeedback = Number(w, 2, line); score.EchoMix = Number(w, 3, line);
                return true;
            default: return false;
        }
    }

    /// <summary>
    /// Returns false for a word it does not know, which lets the caller try the line as an
    /// instrument setting.
    /// </summary>
    static bool Notes(Score score, int line, string[] w)
    {
        switch (w[0])
        {
            case "note":
                Need(w, 5, line);
                score.Notes.Add(new NoteEvent(Find(score, w[2], line), Number(w, 1, line), Hertz(w[3], line),
                    Number(w, 4, line), w.Length > 5 ? Number(w, 5, line) : 1f));
                return true;
            case "run":
                Need(w, 7, line);
                var ins = Find(score, w[1], line);
                double start = Number(w, 2, line), step = Number(w, 3, line);
                float held = Number(w, 4, line), velocity = Number(w, 5, line);
                // Pitches begin at word 6, each one step after the last: from start 0 with step
                // 0.08 the third sounds at 0.16 s.
                for (var i = 6; i < w.Length; i++)
                    score.Notes.Add(new NoteEvent(ins, start + step * (i - 6), Hertz(w[i], line), held, velocity));
                return true;
            default: return false;
        }
    }

    internal static void InstrumentLine(Instrument? ins, int line, string[] w)
    {
        // With no instrument open there is nothing to shape, so the word is reported as an unknown
        // statement rather than a bad setting.
        if (ins is null) throw new SoundFormatException(line, $"unknown statement '{w[0]}'");
        switch (w[0])
        {
            case "wave":
                Need(w, 2, line);
                ins.Wave = Enum.TryParse<Waveform>(w[1], true, out var wave) ? wave : throw new SoundFormatException(line, $"unknown wave '{w[1]}'");
                break;
            case "partials":
                // The line selects the additive wave by itself, and further partials lines add to
                // the list. A partial without a decay gets 0, which holds its level.
                ins.Wave = Waveform.Partials;
                for (var i = 1; i < w.Length; i++)
                {
                    var p = w[i].Split(':');
                    if (p.Length < 2) throw new SoundFormatException(line, $"partial '{w[i]}' is not ratio:level[:decay]");
                    ins.Partials.Add(new Partial(Number(p, 0, line), Number(p, 1, line), p.Length > 2 ? Number(p, 2, line) : 0));
                }
                break;
            case "adsr":
                ins.Attack = Number(w, 1, line); ins.Decay = Number(w, 2, line);
                ins.Sustain = Number(w, 3, line); ins.Release = Number(w, 4, line);
                break;
            case "glide": ins.GlideFrom = Number(w, 1, line); ins.GlideTo = Number(w, 2, line); ins.GlideSeconds = Number(w, 3, line); break;
            case "vibrato": ins.VibratoRate = Number(w, 1, line); ins.VibratoDepth = Number(w, 2, line); break;
            case "detune": ins.DetuneCents = Number(w, 1, line); break;
            // An omitted end is stored as 0, which Filters takes as staying at the start corner;
            // this also clears the end set by an earlier lowpass line.
            case "lowpass": ins.LowPass = Number(w, 1, line); ins.LowPassEnd = w.Length > 2 ? Number(w, 2, line) : 0; break;
            case "highpass": ins.HighPass = Number(w, 1, line); break;
            case "level": ins.Level = Number(w, 1, line); break;
            case "damping": ins.Damping = Number(w, 1, line); break;
            default: throw new SoundFormatException(line, $"unknown setting '{w[0]}' for '{ins.Name}'");
        }
    }

    /// <summary>
    /// Sees only the instruments read so far, so a voice has to come before the lines that use it.
    /// </summary>
    internal static Instrument Find(Score score, string name, int line) =>
        score.Instruments.TryGetValue(name, out var ins) ? ins : throw new SoundFormatException(line, $"no voice named '{name}'");

    /// <summary>
    /// Accepts what Pitch.TryParse does: a note name, plain hertz from 0 up, or '-' for 0.
    /// </summary>
    internal static float Hertz(string word, int line) =>
        Pitch.TryParse(word, out var hz) ? hz : throw new SoundFormatException(line, $"'{word}' is not a pitch");

    /// <summary>
    /// The count includes the statement word, so Need(w, 5, line) asks for five words and its
    /// message speaks of 4 values.
    /// </summary>
    internal static void Need(string[] w, int count, int line)
    {
        if (w.Length < count) throw new SoundFormatException(line, $"'{w[0]}' needs {count - 1} values");
    }

    /// <summary>
    /// Index 0 is the statement word or, for a word split at colons, its first piece. The invariant
    /// culture keeps '.' as the decimal point on any machine, and IsFinite turns away NaN and
    /// infinity, which would otherwise spread into times and levels.
    /// </summary>
    internal static float Number(string[] w, int index, int line)
    {
        if (index >= w.Length) throw new SoundFormatException(line, $"'{w[0]}' is missing a value");
        return float.TryParse(w[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new SoundFormatException(line, $"'{w[index]}' is not a number");
    }
}
