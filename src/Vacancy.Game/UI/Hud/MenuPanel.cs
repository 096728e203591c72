using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>The heads-up display of a hotel scene. So far the two controls the scene's start and stages switch.</summary>
public sealed class MenuPanel : Component
{
    static MenuPanel() => GameStatics.Register(() => Instance = null);

    public static MenuPanel? Instance { get; private set; }

    /// <summary>The display's hide-UI toggle.</summary>
    public GameObject? HideUI { get; set; }

    /// <summary>The button of the time-limited no-advert offer.</summary>
    public GameObject? RightNoAdsPackageBtn { get; set; }

    /// <summary>The daily sign-in button, hidden for good after the seventh claim.</summary>
    public GameObject? RightSignInBtn { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
