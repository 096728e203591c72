using System.Globalization;

namespace Vacancy.Game.Data.Tables;

/// <summary>
/// Reading multi-valued cells: "," between values, ";" between groups, empty entries kept so
/// positions stay fixed. Every number is parsed in the invariant culture.
/// </summary>
public static class Cells
{
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string[] Split(string? cell, char separator = ',') =>
        (cell ?? "").Split(separator);

    public static bool IsNone(string? cell) => string.IsNullOrEmpty(cell) || cell == "-1";

    public static int Int(string text) => int.Parse(text, NumberStyles.Integer, Invariant);

    public static long Long(string text) => long.Parse(text, NumberStyles.Integer, Invariant);

    public static double Double(string text) => double.Parse(text, NumberStyles.Float, Invariant);

    public static float Float(string text) => float.Parse(text, NumberStyles.Float, Invariant);

    public static bool TryInt(string text, out int value) => int.TryParse(text, NumberStyles.Integer, Invariant, out value);

    public static string Text(int value) => value.ToString(Invariant);

    public static string Text(double value) => value.ToString("R", Invariant);

    /// <summary>A key given as text: it must be a decimal integer (a format error otherwise).</summary>
    public static int Id(string id) => Int(id);

    public static int[] Ints(string? cell, char separator = ',') => Array.ConvertAll(Split(cell, separator), Int);

    public static double[] Doubles(string? cell, char separator = ',') => Array.ConvertAll(Split(cell, separator), Double);

    /// <summary>Item i of a list cell as a double.</summary>
    public static double DoubleAt(string cell, int index, char separator = ',') => Double(Split(cell, separator)[index]);

    public static int IntAt(string cell, int index, char separator = ',') => Int(Split(cell, separator)[index]);

    /// <summary>A "a,b" cell of two integers.</summary>
    public static (int A, int B) IntPair(string cell)
    {
        var v = Split(cell);
        return (Int(v[0]), Int(v[1]));
    }

    /// <summary>A "kind,amount" cell: an integer code and a decimal amount.</summary>
    public static (int Kind, double Amount) KindAmount(string cell)
    {
        var v = Split(cell);
        return (Int(v[0]), Double(v[1]));
    }

    /// <summary>
    /// A "scene,value" cell: the value while that hotel is the one asked about, else 0;
    /// empty, "-1" or a single value mean none.
    /// </summary>
    public static int SceneValue(string? cell, int scene)
    {
        if (IsNone(cell)) return 0;
        var v = Split(cell);
        if (v.Length < 2) return 0;
        return Int(v[0]) == scene ? Int(v[1]) : 0;
    }

    /// <summary>Item [min(index, count − 1)] of a list, for per-level lists that hold their last value.</summary>
    public static string Clamped(string cell, int index, char separator)
    {
        var v = Split(cell, separator);
        return v[Math.Min(index, v.Length - 1)];
    }

    /// <summary>Whether some ","-item of a list cell equals the text exactly.</summary>
    public static bool ListHas(string? cell, string item)
    {
        // Read in place, not split: every arriving guest asks it of each building row.
        var rest = (cell ?? "").AsSpan();
        while (true)
        {
            var comma = rest.IndexOf(',');
            if ((comma < 0 ? rest : rest[..comma]).SequenceEqual(item)) return true;
            if (comma < 0) return false;
            rest = rest[(comma + 1)..];
        }
    }
}
