using Vacancy.Engine.Scenes;
using Vacancy.Engine.UI;
using Vacancy.Game.Core;

namespace Vacancy.Game.UI.Hud;

/// <summary>The main panel of the display, as far as the hotel's buildings read it.</summary>
public sealed class MenuPanel : Component
{
    static MenuPanel() => GameStatics.Register(() => { BeginClearRoomTime = false; Instance = null; });

    public static MenuPanel? Instance { get; private set; }

    /// <summary>Set while the advert-paid cleaning of every room runs.</summary>
    public static bool BeginClearRoomTime;

    /// <summary>The tip-box gauge: a fill image and a slider, each optional.</summary>
    public UiImage? BottomTipBoxFullImg { get; set; }
    public Slider? BottomTipBoxProgressSlider { get; set; }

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
