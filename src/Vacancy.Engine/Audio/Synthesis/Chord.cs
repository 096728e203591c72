namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>A chord for a stretch of bars: root pitch class (C = 0) and intervals in semitones.</summary>
public sealed record Chord(int Root, int[] Intervals, float Bars)
{
    static readonly Dictionary<string, int[]> Qualities = new(StringComparer.Ordinal)
    {
        [""] = new[] { 0, 4, 7 },
        ["m"] = new[] { 0, 3, 7 },
        ["7"] = new[] { 0, 4, 7, 10 },
        ["maj7"] = new[] { 0, 4, 7, 11 },
        ["m7"] = new[] { 0, 3, 7, 10 },
        ["6"] = new[] { 0, 4, 7, 9 },
        ["m6"] = new[] { 0, 3, 7, 9 },
        ["sus2"] = new[] { 0, 2, 7 },
        ["sus4"] = new[] { 0, 5, 7 },
        ["add9"] = new[] { 0, 4, 7, 14 },
        ["madd9"] = new[] { 0, 3, 7, 14 },
        ["9"] = new[] { 0, 4, 7, 10, 14 },
        ["maj9"] = new[] { 0, 4, 7, 11, 14 },
        ["dim"] = new[] { 0, 3, 6 },
    };

    /// <summary>"Am7", "F#", "Bbmaj7:2" (two bars), "G:0.5" (half a bar).</summary>
    public static Chord? Parse(string word)
    {
        var parts = word.Split(':');
        var name = parts[0];
        var bars = 1f;
        if (parts.Length > 1 && !float.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out bars)) return null;
        if (name.Length == 0) return null;
        var rootLength = name.Length > 1 && (name[1] == '#' || name[1] == 'b') ? 2 : 1;
        if (!Pitch.TryParseMidi(name[..rootLength] + "4", out var midi)) return null;
        return Qualities.TryGetValue(name[rootLength..], out var iv) && bars > 0 ? new Chord(midi % 12, iv, bars) : null;
    }

    /// <summary>The k-th chord tone counting from 1 = root, climbing into higher octaves past the last tone.</summary>
    public int Tone(int k, int octave)
    {
        var i = k - 1;
        var n = Intervals.Length;
        var wrap = (int)Math.Floor(i / (double)n);
        return Root + (octave + 1) * 12 + Intervals[i - wrap * n] + 12 * wrap;
    }
}
