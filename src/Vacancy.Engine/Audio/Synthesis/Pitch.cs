using System.Globalization;

namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb3") and plain hertz ("440").</summary>
public static class Pitch
{
    static readonly int[] LetterSemis = { 9, 11, 0, 2, 4, 5, 7 }; // A B C D E F G from C

    /// <summary>Semitones from C-1 (MIDI numbering: A4 = 69).</summary>
    public static bool TryParseMidi(string text, out int midi)
    {
        midi = 0;
        if (text.Length < 2) return false;
        var letter = char.ToUpperInvariant(text[0]);
        if (letter < 'A' || letter > 'G') return false;
        var semis = LetterSemis[letter - 'A'];
        var i = 1;
        while (i < text.Length && (text[i] == '#' || text[i] == 'b'))
            semis += text[i++] == '#' ? 1 : -1;
        if (!int.TryParse(text.AsSpan(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave)) return false;
        midi = semis + (octave + 1) * 12;
        return true;
    }

    public static float FromMidi(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    public static bool TryParse(string text, out float hertz)
    {
        if (text == "-") { hertz = 0; return true; }
        if (TryParseMidi(text, out var midi)) { hertz = FromMidi(midi); return true; }
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out hertz) && hertz >= 0;
    }
}
