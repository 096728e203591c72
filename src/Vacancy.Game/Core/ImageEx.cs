using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Core;

/// <summary>
/// Swaps the picture of the image on its object by language: sprite 0 for every language but
/// Chinese, sprite 1 for Chinese. Brought up to date whenever it is enabled and on language changes.
/// </summary>
public sealed class ImageEx : Component
{
    /// <summary>English, until the first translation reads the player's language.</summary>
    public const int DefaultLanguage = 10;

    public Sprite[]? Images { get; set; }
    public bool CanSetNativeSize { get; set; }

    /// <summary>The language last applied.</summary>
    public int CurrentLanguage { get; private set; } = DefaultLanguage;

    public static bool IsChinese(int language) => language is 6 or 40 or 41;

    protected override void OnEnable()
    {
        TranslateLanguage();
        ChangeNotify.LanguageModifyHandle += TranslateLanguage;
    }

    protected override void OnDisable() => ChangeNotify.LanguageModifyHandle -= TranslateLanguage;

    public void TranslateLanguage()
    {
        if (BeanManager.GetData<SystemAttribute>() is { } system) CurrentLanguage = system.Language;
        var image = GameObject.GetComponent<UiImage>();
        if (image is null) return;
        var index = IsChinese(CurrentLanguage) && Images is { Length: >= 2 } ? 1 : 0;
        if (Images is { Length: > 0 }) image.Sprite = Images[index];
        if (CanSetNativeSize) image.SetNativeSize();
    }
}
