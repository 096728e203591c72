/*
 * Turns the text of the economy description into lookups that EconomyPlan reads by section and
 * key. Parse goes through the lines once and fills two stores, key values in one and building rows
 * in the other; the accessors only read them afterwards. Missing data throws KeyNotFoundException,
 * except in Has, Entries and the Number overload with a fallback.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>
/// The economy description: "[section]" headers, "key = value" lines, and whitespace-separated
/// rows under "[buildings hotel N]"; "#" starts a comment.
/// </summary>
public sealed class EconomyText
{
    public const string DefaultPath = "content/economy/economy.txt";

    readonly Dictionary<string, Dictionary<string, string>> sections = new(StringComparer.Ordinal);
    readonly Dictionary<string, List<string[]>> rows = new(StringComparer.Ordinal);

    public static EconomyText Parse(string text)
    {
        var result = new EconomyText();
        var section = "";
        var lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Counts through the joined text, so for a line from an appended "texts" file the
            // number in the error is not that file's own.
            lineNo++;
            var hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            if (line.StartsWith('['))
            {
                section = line.Trim('[', ']').Trim();
                // A repeated header resumes its section: later lines add keys or replace earlier
                // values.
                result.sections.TryAdd(section, new(StringComparer.Ordinal));
                continue;
            }
            // A building row must not hold "=" after its first character, or it is stored as a key
            // instead.
            var eq = line.IndexOf('=');
            if (eq > 0)
                result.sections[section][line[..eq].Trim()] = line[(eq + 1)..].Trim();
            else if (section.StartsWith("buildings", StringComparison.Ordinal))
            {
                if (!result.rows.TryGetValue(section, out var list)) result.rows[section] = list = new();
                list.Add(line.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
            }
            else throw new FormatException($"economy line {lineNo}: expected 'key = value' in [{section}]: {line}");
        }
        return result;
    }

    /// <summary>A section's "key = value" lines in file order; none when the section is absent.</summary>
    public IEnumerable<KeyValuePair<string, string>> Entries(string section) =>
        sections.TryGetValue(section, out var s) ? s : [];

    public bool Has(string section) => sections.ContainsKey(section);

    public string Text(string section, string key) =>
        sections.TryGetValue(section, out var s) && s.TryGetValue(key, out var v)
            ? v : throw new KeyNotFoundException($"economy: [{section}] has no '{key}'");

    public double Number(string section, string key) => Cells.Double(Text(section, key));

    /// <summary>
    /// The fallback covers only an absent section or key; a value that is present still goes
    /// through Cells.Double.
    /// </summary>
    public double Number(string section, string key, double fallback) =>
        sections.TryGetValue(section, out var s) && s.TryGetValue(key, out var v) ? Cells.Double(v) : fallback;

    public int Int(string section, string key) => Cells.Int(Text(section, key));

    public double[] Numbers(string section, string key) =>
        Array.ConvertAll(Text(section, key).Split(','), v => Cells.Double(v.Trim()));

    /// <summary>
    /// A buildings section without rows passes Has but throws here, because its list is created
    /// with the first row.
    /// </summary>
    public IReadOnlyList<string[]> Rows(string section) =>
        rows.TryGetValue(section, out var list) ? list : throw new KeyNotFoundException($"economy: no rows in [{section}]");
}
