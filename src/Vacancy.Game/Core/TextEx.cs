using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Core;

/// <summary>
/// The label of every window and of the display. A label with a language key (a key holding "key_")
/// shows the key's text in the player's language whatever code assigns, and follows language changes;
/// code that wants its own text there replaces the key first.
/// </summary>
public class TextEx : UiText
{
    public const string KeyMark = "key_";

    /// <summary>Italian, the language of <see cref="GetLanguage"/> unless set.</summary>
    public const int DefaultLanguage = 21;

    static LanguageStaticData? languages;

    static TextEx() => GameStatics.Register(() => { languages = null; FileIsChanged = false; });

    /// <summary>Forces <see cref="GetLanguage"/> to read the language table again.</summary>
    public static bool FileIsChanged { get; set; }

    /// <summary>The cached language table of <see cref="GetLanguage"/>.</summary>
    public static List<Language>? Languages => languages?.Languages;

    string _key = "";
    string _assigned = "";
    bool _listening;

    public string LanguageKey
    {
        get => _key;
        set
        {
            _key = value ?? "";
            Text = _assigned;
        }
    }

    /// <summary>The language of this label's own lookup.</summary>
    public int CurrLanguage { get; set; } = DefaultLanguage;

    public static bool IsLanguageKey(string? key) => key is not null && key.Contains(KeyMark, StringComparison.Ordinal);

    public override string Text
    {
        get => base.Text;
        set
        {
            _assigned = value ?? "";
            base.Text = IsLanguageKey(_key) ? DataManager.GetLanguage(_key) : _assigned;
        }
    }

    protected override void Start()
    {
        if (IsLanguageKey(_key)) Text = _assigned;
        if (_listening) return;
        _listening = true;
        ChangeNotify.LanguageModifyHandle += OnLanguageChanged;
    }

    void OnLanguageChanged()
    {
        if (IsLanguageKey(_key)) Text = _assigned;
    }

    protected override void OnDestroy()
    {
        if (_listening) ChangeNotify.LanguageModifyHandle -= OnLanguageChanged;
        _listening = false;
    }

    /// <summary>The key's text in <see cref="CurrLanguage"/> from a table of its own; the key itself when missing.</summary>
    public string GetLanguage(string key)
    {
        if (languages is null || FileIsChanged)
        {
            languages = new LanguageStaticData();
            FileIsChanged = false;
        }
        return languages.GetText(key, CurrLanguage);
    }
}
