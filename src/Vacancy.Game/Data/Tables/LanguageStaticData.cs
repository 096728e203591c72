namespace Vacancy.Game.Data.Tables;

public sealed class Language
{
    public int ID;
    public string Key = "";
    public string ChineseSimplified = "";
    public string English = "";
    public string ChineseTraditional = "";
    public string German = "";
    public string French = "";
    public string Japanese = "";
    public string Korean = "";
    public string Portuguese = "";
    public string Spanish = "";
    public string Italian = "";
}

/// <summary>Texts by key in ten languages. A missing key reads as itself; an empty cell stays empty.</summary>
public sealed class LanguageStaticData : StaticData<LanguageStaticData>
{
    public List<Language> Languages;
    readonly Dictionary<string, Language> byKey;

    public LanguageStaticData()
    {
        Load(out Languages);
        byKey = IndexFirst(Languages, r => r.Key);
    }

    public bool HasKey(string key) => byKey.ContainsKey(key);

    /// <summary>The text of a key for a device language code; codes outside the table read English.</summary>
    public string GetText(string key, int language)
    {
        if (!byKey.TryGetValue(key, out var row)) return key;
        return language switch
        {
            6 or 40 => row.ChineseSimplified,
            41 => row.ChineseTraditional,
            14 => row.French,
            15 => row.German,
            21 => row.Italian,
            22 => row.Japanese,
            23 => row.Korean,
            28 => row.Portuguese,
            34 => row.Spanish,
            _ => row.English,
        };
    }

    /// <summary>The ten text columns of a row, in declaration order.</summary>
    public static string[] Columns(Language row) =>
    [
        row.ChineseSimplified, row.English, row.ChineseTraditional, row.German, row.French,
        row.Japanese, row.Korean, row.Portuguese, row.Spanish, row.Italian,
    ];
}
