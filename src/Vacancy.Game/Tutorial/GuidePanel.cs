using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Tutorial;

/// <summary>The tutorial overlay of a hotel scene: presenter, dialog, pointing finger and input cut-out.</summary>
public sealed class GuidePanel : Component
{
    public bool PanelShown { get; private set; }
    public bool LowMaskShown { get; private set; }
    public string? DialogText { get; private set; }
    public bool FingerShown { get; private set; }

    protected override void Start()
    {
        if (GuideManager.Instance is { } g) g.GuidePanel = this;
    }

    public void ShowPanel() { PanelShown = true; GameObject.SetActive(true); }
    public void HidePanel() { PanelShown = false; LowMaskShown = false; GameObject.SetActive(false); }
    public void ShowLowMask() { LowMaskShown = true; GameObject.SetActive(true); }
    public void ShowDialog(string text) => DialogText = text;
    public void HideDialog() => DialogText = null;
    public void HideFinger() => FingerShown = false;
}
