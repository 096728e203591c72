using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>The breaches a check finds, each naming the file and row.</summary>
public sealed class CheckReport
{
    public List<string> Problems { get; } = new();

    public bool Clean => Problems.Count == 0;

    public void Fail(string where, string what) => Problems.Add($"{where}: {what}");

    /// <summary>Runs a rule; a cell that does not parse is a breach, not a crash of the check.</summary>
    public void Try(string where, Action rule)
    {
        try { rule(); }
        catch (Exception e) when (e is FormatException or IndexOutOfRangeException or KeyNotFoundException or OverflowException or ArgumentException or InvalidOperationException)
        {
            Fail(where, $"{e.GetType().Name}: {e.Message}");
        }
    }

    public void Expect(bool holds, string where, string what)
    {
        if (!holds) Fail(where, what);
    }

    /// <summary>A cell must hold no blanks, so that text matches of its items cannot miss.</summary>
    public void NoBlanks(string where, string field, string cell) =>
        Expect(!cell.Contains(' ') && !cell.Contains('\t'), where, $"{field} \"{cell}\" holds a blank");

    /// <summary>A "a,b" cell of two numbers.</summary>
    public void Pair(string where, string field, string cell)
    {
        var v = Cells.Split(cell);
        Expect(v.Length == 2 && v.All(x => double.TryParse(x, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out _)),
            where, $"{field} \"{cell}\" is not a pair of numbers");
    }
}
