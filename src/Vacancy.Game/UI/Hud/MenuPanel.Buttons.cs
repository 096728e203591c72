using System.Numerics;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.UI.Hud;

/// <summary>What each button of the display does; most open a window by name.</summary>
public sealed partial class MenuPanel
{
    /// <summary>Seconds of an offer's slide in or out.</summary>
    public const float SlideSeconds = 0.4f;

    /// <summary>Takings above which the tip-jar button collects instead of opening its window.</summary>
    public const double TipBoxCollectAbove = 50;

    static void Open(string window, params object[] args) => UIManager.Instance?.ShowWindow("", window, args);

    static GuideManager? Guide => GuideManager.Instance is { } g && g ? g : null;
    static bool GuideRuns => Guide?.IsRunGuide == true;
    static bool Running(GUIDTYPE kind) => Guide is { IsRunGuide: true } g && g.GuidType == kind;
    static bool Finished(GUIDTYPE kind) => Guide?.IsFinish(kind) ?? true;

    /// <summary>A tutorial not yet finished that waits at its first step.</summary>
    static bool Waiting(GUIDTYPE kind) => Guide is { } g && !g.IsFinish(kind) && g.GetGuideStep(kind) == 1;

    static void On(ButtonEx? button, Action action)
    {
        if (button is not null) button.Clicked += () => { if (!GuideHolds(button)) action(); };
    }

    /// <summary>
    /// While a tutorial's finger is out, a button of the display answers only if the finger points at it: a tap
    /// inside a cut-out over the hotel can fall on a button there, whose window would then cover the finger's target.
    /// </summary>
    static bool GuideHolds(ButtonEx button) =>
        GuideRuns && Guide!.GuidePanel is { FingerShown: true, Target: { } target } panel && panel
        && !Within(target, button.Transform) && !Within(button.Transform, target);

    static bool Within(Engine.Scenes.Transform t, Engine.Scenes.Transform root)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    void AttachButtons()
    {
        // More dollars come from a higher income: the dollars' plus offers the income boost.
        On(TopDollerAddBtn, () => Open("DoubleInCome"));
        On(TopGemAddBtn, () => Open("ShopWindow", 4));
        On(TopExpAddBtn, () => Open("GuestWindow"));
        On(BottomGuestBtn, () => Open("GuestWindow"));
        On(TopPowerAddBtn, () => OpenSupply(AreaKind.Power));
        On(TopWaterAddBtn, () => OpenSupply(AreaKind.Water));
        On(TopOpenGameBtn, () => Open("OpenTimeWindow"));
        On(TopHotelStarBtn, () => Open("HotelStarWindow"));
        On(TopHotelFinishPointBtn, () => Open("FinishPointWindow"));
        On(keliuliangbtn, () => { if (!GuideRuns) Open("JingyingWindows"); });
        On(RightSettingBtn, () => Open("SettingWindow"));
        On(RightSceneMapBtn, () => Open("ChangeSceneWindow"));
        On(RightTaskBtn, OnTask);
        On(RightInvestBtn, () => Open("InvestWindow"));
        On(RightTrampBtn, OnTramp);
        On(RightTravelBtn, () =>
        {
            Open("TravelWindow");
            TravelIsShow = false;
            SlideOut(RightTravelBtn?.GameObject);
        });
        On(RightJumpNightBtn, () => Open("JumpNightWindow"));
        On(RightClearRoomBtn, () => Open("ClearRoomWindow"));
        On(RightGetGemBtn, () => Open("GetGemWindow"));
        On(RightTimeActivityBtn, () => Open("TimedActivityWindow"));
        OnObject(RightSignInBtn, () => Open("SignInWindow"));
        OnObject(RightNoAdsPackageBtn, () => Open("NoAdsWindow"));
        OnObject(RightVip, () => Open("VipGrowUpWindow"));
        // The managers are the shop's: the button opens it at the managers who keep the hotel earning while away.
        On(RightManagerBtn, () => Open("ShopWindow", 1));
        On(BottomShopBtn, () => Open("ShopWindow", Hotel == 0 && Running(GUIDTYPE.STAFF) ? 3 : 0));
        On(BottomDoubleBtn, () => Open("DoubleInCome"));
        On(BottomStatisticsBtn, () => Open("StatisticalWindow", Hotel == 0 && GuideRuns ? 0 : 1));
        On(BottomBuildListBtn, () => Open("BuildListWindow"));
        On(BottomTipBoxBtn, OnTipBox);
        On(LeftHelpBtn, OnHelp);
        On(LeftHelpClose, () => { CancelInvoke(nameof(HoldHint)); HoldHint(); });
        On(HideUI?.GetComponent<ButtonEx>(), ToggleHide);
    }

    static void OnObject(Engine.Scenes.GameObject? go, Action action) => On(go?.GetComponent<ButtonEx>(), action);

    /// <summary>The power plant's or water tower's window, once their tutorial is over.</summary>
    /// <summary>The hotel's own power plant or water tower (15 and 16 in the inn, 1 and 2 at the resort).</summary>
    static void OpenSupply(AreaKind kind)
    {
        if (Finished(GUIDTYPE.POWERWATER) && HotelScene.CurrentPlan?.BuildIdOf(kind) is >= 0 and var building) Open("FacilityInfoWindow", building);
    }

    void OnTask()
    {
        BeanManager.AddMainTaskProgress();
        Open("TaskListWindow");
        TaskTips?.SetActive(false);
        if (MenuManager.ShowGuideTaskTips == 0) MenuManager.ShowGuideTaskTips = 1;
        if (Hotel == 0 && Running(GUIDTYPE.FIRST) && Guide!.Step == 18)
        {
            Guide.GuidePanel?.HideFinger();
            Guide.NextStep();
        }
    }

    void OnTramp()
    {
        if (Hotel == 0 && Waiting(GUIDTYPE.Tramp) && HudSources.CVShow) Guide!.StartStep(GUIDTYPE.Tramp);
        else if (HudSources.CVShow) Open("VentureCapitalWindows");
        else if (TrampTrans is { } bubble)
        {
            bubble.KillTweens();
            bubble.TweenScale(Vector2.One, SlideSeconds).SetEase(Ease.OutBounce)
                .OnComplete(() => Invoke(nameof(HideTrampTrans), 2f));
        }
    }

    void HideTrampTrans() => TrampTrans?.TweenScale(new Vector2(0, 1), SlideSeconds);

    void OnTipBox()
    {
        if (HudSources.TipBoxInCome() > TipBoxCollectAbove)
        {
            HudSources.TipBoxGetMoney();
            if (MenuManager.FlyCoinsGo is { } coin && MenuManager.CoinPos is { } to && BottomTipBoxBtn is { } from)
                IconFlying.Flying(GameObject, coin, Utils.CanvasPositionOf(from.Transform), Utils.CanvasPositionOf(to), 10);
            RefreshTipBox();
        }
        else Open("TipsBoxWindow");
    }

    /// <summary>Brings back a display the player hid, so nothing points at a hidden control.</summary>
    public void ShowHiddenUI()
    {
        if (IsHideUI) ToggleHide();
    }

    void ToggleHide()
    {
        IsHideUI = !IsHideUI;
        HideObj?.SetActive(IsHideUI);
        ShowObj?.SetActive(!IsHideUI);
        foreach (var bar in new[] { TopMenu, LeftMenu, RightMenu, BottomMenu, TimeAlarm.Instance?.GameObject })
            bar?.SetActive(!IsHideUI);
    }

    /// <summary>Shows a hidden offer and lets it grow in sideways.</summary>
    static void SlideIn(Engine.Scenes.GameObject? go, Action? then = null)
    {
        if (go is null) return;
        go.SetActive(true);
        go.Transform.KillTweens();
        var tween = go.Transform.TweenScale(Vector2.One, SlideSeconds).SetEase(Ease.OutBounce);
        if (then is not null) tween.OnComplete(then);
    }

    /// <summary>Shrinks an offer sideways and then hides it.</summary>
    static void SlideOut(Engine.Scenes.GameObject? go)
    {
        if (go is null) return;
        go.Transform.KillTweens();
        go.Transform.TweenScale(new Vector2(0, 1), SlideSeconds).SetEase(Ease.OutBounce).OnComplete(() => go.SetActive(false));
    }

    /// <summary>An offer's picture pops once as it comes out, then rests.</summary>
    static void Pop(Engine.Scenes.GameObject? rig)
    {
        if (rig is null) return;
        rig.Transform.KillTweens();
        rig.Transform.LocalScale = new Vector2(0.6f);
        rig.Transform.TweenScale(Vector2.One, 0.35f).SetEase(Ease.OutBack);
    }
}
