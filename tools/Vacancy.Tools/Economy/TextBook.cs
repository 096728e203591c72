using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>The language rows the generated tables need, in the order first named; English in every column for now.</summary>
public sealed class TextBook
{
    readonly List<(string Key, string English)> rows = new();
    readonly Dictionary<string, string> byKey = new(StringComparer.Ordinal);

    /// <summary>Adds a key with its English text and returns the key; the same key must keep the same text.</summary>
    public string Key(string key, string english)
    {
        if (byKey.TryGetValue(key, out var known))
        {
            if (known != english) throw new InvalidOperationException($"language key {key} given two texts: '{known}' and '{english}'");
            return key;
        }
        byKey.Add(key, english);
        rows.Add((key, english));
        return key;
    }

    public List<Language> Rows() => rows.Select((r, i) => new Language
    {
        ID = i + 1,
        Key = r.Key,
        ChineseSimplified = r.English,
        English = r.English,
        ChineseTraditional = r.English,
        German = r.English,
        French = r.English,
        Japanese = r.English,
        Korean = r.English,
        Portuguese = r.English,
        Spanish = r.English,
        Italian = r.English,
    }).ToList();
}
