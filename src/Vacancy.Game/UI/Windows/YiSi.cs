using Vacancy.Game.Data.State;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Platform;

namespace Vacancy.Game.UI.Windows;

/// <summary>
/// The start scene's consent panel: the player confirms the privacy policy and the terms once, and the
/// game goes on. Once confirmed, the panel lets the game go on and hides itself as soon as it wakes.
/// </summary>
public sealed partial class YiSi : Component
{
    /// <summary>The key-value entry that is 1 once the player has confirmed.</summary>
    public const string ConfirmKey = "ConfirmYisi";

    static IKeyValueStore Store => SaveStore.Current;

    protected override void Awake()
    {
        // The start scene is built before the language table is loaded: the labels hold their keys until now.
        foreach (var label in GameObject.GetComponentsInChildren<UiText>(true))
            if (TextEx.IsLanguageKey(label.Text)) label.Text = DataManager.GetLanguage(label.Text);
        if (Store.GetInt(ConfirmKey) != 1) return;
        GameManager.CanGoOn = true;
        GameObject.SetActive(false);
    }

    public void OnConfirmClick()
    {
        HostBridge.ConfirmYisi();
        GameManager.CanGoOn = true;
        if (Store.GetInt(ConfirmKey) != 0) return;
        Store.SetInt(ConfirmKey, 1);
        Store.Flush();
    }

    public void OnYiSiClick() => HostBridge.OpenPrivacy();

    public void OnFuWiClick() => HostBridge.OpenTerms();
}
