using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Engine.UI;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Core;

public sealed partial class MenuManager
{
    /// <summary>Seconds the bars take to slide off or back.</summary>
    public const float BarSlideSeconds = 0.2f;

    /// <summary>Whether the top bar slides too.</summary>
    public bool HideTopBar { get; set; }

    public UiRect? TopBar { get; set; }
    public UiRect? LeftBar { get; set; }
    public UiRect? RightBar { get; set; }
    public UiRect? BottomBar { get; set; }

    public Transform? CoinsPos { get; set; }
    public Transform? GemsPos { get; set; }
    public Transform? ExpsPos { get; set; }
    public Transform? AdRollsPos { get; set; }
    public Transform? HotelStarPos { get; set; }

    public Template? FlyCoins { get; set; }
    public Template? FlyGems { get; set; }
    public Template? FlyAdRolls { get; set; }
    public Template? FlyGoldRolls { get; set; }
    public Template? FlyFinishPoint { get; set; }
    public Template? FlyExpPoint { get; set; }
    public Template? FlyKoubePoint { get; set; }

    public GameObject? TaskTips { get; set; }
    public GameObject? MoneyGuide { get; set; }
    public GameObject? RightAdGo { get; set; }
    public GameObject? LeftAdGo { get; set; }

    public GameObject? DollarsGo { get; set; }
    public GameObject? GemsGo { get; set; }
    public GameObject? ExpGo { get; set; }
    public GameObject? EnergyGo { get; set; }
    public GameObject? StarGo { get; set; }
    public GameObject? OpenTimeGo { get; set; }
    public GameObject? HotelStarGo { get; set; }
    public GameObject? GuestStateGo { get; set; }
    public GameObject? SignGo { get; set; }
    public GameObject? NoAdSPackageGo { get; set; }
    public GameObject? SettingsGo { get; set; }
    public GameObject? MapGo { get; set; }
    public GameObject? GuestGo { get; set; }
    public GameObject? ClearRoomGo { get; set; }
    public GameObject? AdGemsGo { get; set; }
    public GameObject? InvestGo { get; set; }
    public GameObject? TravelGo { get; set; }
    public GameObject? TrampGo { get; set; }
    public GameObject? LostItemGo { get; set; }
    public GameObject? EventGameGo { get; set; }
    public GameObject? MainTaskGo { get; set; }
    public GameObject? ShopGo { get; set; }
    public GameObject? DoubleInComeGo { get; set; }
    public GameObject? TipsBoxGo { get; set; }
    public GameObject? BuildListGo { get; set; }
    public GameObject? InComeShowGo { get; set; }

    /// <summary>
    /// The bottom row's buttons that no staged group holds (the managers and statistics buttons): they come and go
    /// with the staged groups, so the first tutorials never show a bottom row of two lone buttons.
    /// </summary>
    public GameObject?[] BottomOwnGos { get; set; } = [];

    /// <summary>The eighteen groups the stages switch, in switching order.</summary>
    public GameObject?[] StagedGroups =>
    [
        MainTaskGo, EventGameGo, GuestGo, MapGo, SettingsGo, GuestStateGo, HotelStarGo, OpenTimeGo, StarGo,
        EnergyGo, ExpGo, DollarsGo, GemsGo, ShopGo, DoubleInComeGo, TipsBoxGo, BuildListGo, InComeShowGo,
    ];

    public void ShowHideGo(bool isShow)
    {
        foreach (var go in StagedGroups) go?.SetActive(isShow);
    }

    static void HideUIToggle(bool on) => MenuPanel.Instance?.HideUI?.SetActive(on);

    /// <summary>One stage: the money counter (null leaves it), the hide-UI toggle, both offer groups and the staged groups.</summary>
    void Stage(bool? moneyGuide, bool hideToggle, bool leftAd, bool rightAd, bool staged)
    {
        if (moneyGuide is { } money) MoneyGuide?.SetActive(money);
        HideUIToggle(hideToggle);
        LeftAdGo?.SetActive(leftAd);
        RightAdGo?.SetActive(rightAd);
        ShowHideGo(staged);
        foreach (var go in BottomOwnGos) go?.SetActive(staged);
    }

    /// <summary>The first tutorial: only the money counter.</summary>
    public void ShowGuideUI() => Stage(true, false, false, false, false);

    /// <summary>After the first tutorials: currencies, stars and the task button, and the right offers.</summary>
    public void ShowFinishGuideUI()
    {
        Stage(false, false, false, true, false);
        foreach (var go in new[] { DollarsGo, GemsGo, ExpGo, HotelStarGo, StarGo, MainTaskGo }) go?.SetActive(true);
    }

    /// <summary>Everything but the left offers and the board game.</summary>
    public void ShowUINoAd()
    {
        Stage(false, true, false, true, true);
        EventGameGo?.SetActive(false);
    }

    /// <summary>Everything but the board game.</summary>
    public void ShowUIHasAd()
    {
        Stage(false, true, true, true, true);
        EventGameGo?.SetActive(false);
    }

    /// <summary>Everything; the money counter is left as it is.</summary>
    public void ShowAllUI() => Stage(null, true, true, true, true);

    /// <summary>
    /// Slides the bars off their edges while a window shows and back when one hides. There is no count
    /// of open windows: the latest signal wins.
    /// </summary>
    public void ShowHideMenu(bool show)
    {
        var side = show ? 1f : -1f;
        var sideEase = show ? Easing.Default : Ease.OutBack;
        Slide(LeftBar, bar => new(-side * bar.Width / 2, bar.AnchoredPosition.Y), sideEase);
        Slide(BottomBar, bar => new(bar.AnchoredPosition.X, -side * bar.Height / 2), sideEase);
        Slide(RightBar, bar => new(side * bar.Width / 2, bar.AnchoredPosition.Y), sideEase);
        // The top bar travels the bottom bar's height, not its own.
        if (HideTopBar && BottomBar is not null)
        {
            var height = BottomBar.Height;
            Slide(TopBar, bar => new(bar.AnchoredPosition.X, side * height / 2), show ? Ease.InBack : Ease.OutBack);
        }
    }

    static void Slide(UiRect? bar, Func<UiRect, System.Numerics.Vector2> to, Ease ease)
    {
        if (bar is null) return;
        bar.Transform.KillTweens();
        bar.Transform.TweenLocalPosition(to(bar), BarSlideSeconds).SetEase(ease);
    }
}
