using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI.Kit;
using Vacancy.Game.UI.Windows.Rewards;

namespace Vacancy.Game.UI.Windows;

public sealed partial class YiSi
{
    /// <summary>
    /// The panel "YinSiXieYi" under <paramref name="parent"/>: a shaded screen and a card with the consent text,
    /// the privacy and terms buttons and the confirm button. It has no close: only confirming goes on.
    /// </summary>
    public static YiSi Build(Transform parent)
    {
        var go = WindowParts.Window("YinSiXieYi", "key_consent_title", Kit.Column("Body", 32,
            Kit.Paragraph("Text", "key_consent_text", 780, 38),
            Kit.Row("Pages", 20,
                Kit.Button("YiSiBtn", "key_settings_privacy", Tone.Cream, 370),
                Kit.Button("FuWuBtn", "key_settings_terms", Tone.Cream, 370)),
            Kit.Button("ConfirmBtn", "key_consent_confirm", Tone.Green, 420)))
            .Build(parent);
        go.Find("Panel/Header/Close")!.SetActive(false);
        var panel = go.AddComponent<YiSi>();
        WindowParts.OnClick(panel, "Panel/Body/Pages/YiSiBtn", panel.OnYiSiClick);
        WindowParts.OnClick(panel, "Panel/Body/Pages/FuWuBtn", panel.OnFuWiClick);
        WindowParts.OnClick(panel, "Panel/Body/ConfirmBtn", panel.OnConfirmClick);
        return panel;
    }
}
