using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>The heads-up display of a hotel scene. So far the two controls the scene's start and stages switch.</summary>
public sealed class MenuPanel : Component
{
    static MenuPanel() => GameStatics.Register(() => { BeginClearRoomTime = false; Instance = null; });

    public static MenuPanel? Instance { get; private set; }

    /// <summary>The display's hide-UI toggle.</summary>
    public GameObject? HideUI { get; set; }

    /// <summary>The button of the time-limited no-advert offer.</summary>
    public GameObject? RightNoAdsPackageBtn { get; set; }

    /// <summary>Set while the advert-paid cleaning of every room runs.</summary>
    public static bool BeginClearRoomTime;

    /// <summary>The tip-box gauge: a fill image and a slider, each optional.</summary>
    public Vacancy.Engine.UI.UiImage? BottomTipBoxFullImg { get; set; }
    public Vacancy.Engine.UI.Slider? BottomTipBoxProgressSlider { get; set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}

/// <summary>The banner that says no cleaner is hired.</summary>
public static class NotCleanerTips
{
    static NotCleanerTips() => GameStatics.Register(() => Shown = null);

    public static event Action? Shown;

    public static void ShowTips() => Shown?.Invoke();
}
