using Vacancy.Engine;
using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>A section whose stored text could not be read: the text was kept under another key.</summary>
public sealed record SetAsideSection(string Key, string AsideKey, string Reason);

/// <summary>
/// Sections that could not be read at start. Their text is kept aside, never lost, and the section starts
/// from its first-run values; the display shows <see cref="LanguageKey"/> while <see cref="HasProblems"/>.
/// </summary>
public static class SaveRecovery
{
    public const string LanguageKey = "key_save_recovered";

    static readonly List<SetAsideSection> Items = new();

    static SaveRecovery() => GameStatics.Register(() => { Items.Clear(); SectionSetAside = null; });

    public static IReadOnlyList<SetAsideSection> Problems => Items;
    public static bool HasProblems => Items.Count > 0;

    /// <summary>Raised for every section set aside, so a running display can tell the player at once.</summary>
    public static event Action<SetAsideSection>? SectionSetAside;

    /// <summary>Keeps the unreadable text under "{key}.unreadable" (numbered when taken) and reports it.</summary>
    internal static void SetAside(string key, string text, Exception error)
    {
        var store = SaveStore.Current;
        var aside = key + ".unreadable";
        for (var n = 2; store.HasKey(aside); n++) aside = $"{key}.unreadable{n}";
        store.SetString(aside, text);
        var item = new SetAsideSection(key, aside, error.Message);
        Items.Add(item);
        Log.Warning($"Saved section {key} could not be read ({error.Message}); kept as {aside}, starting it afresh");
        SectionSetAside?.Invoke(item);
    }

    public static void Acknowledge() => Items.Clear();
}
