using System.Globalization;
using Vacancy.Engine;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Storage;
using Vacancy.Game.UI.Hud;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Platform;

/// <summary>
/// The game's one gateway to the phone side: configuration switches, rewarded adverts, rating and
/// contact pages, and the callbacks that come back (by method name, one text each).
/// </summary>
public sealed partial class HostBridge : Component
{
    static Action<string>? rewardAdHandler;
    static string? platformName;
    AdsPage _tempAdsPage;

    static HostBridge() => GameStatics.Register(() => { Instance = null; rewardAdHandler = null; platformName = null; Side = null; });

    public static HostBridge? Instance { get; private set; }

    /// <summary>The phone side; set by the host before the root is built.</summary>
    public static IPhoneSide? Side { get; set; }

    /// <summary>The product name and version sent with contact requests.</summary>
    public static string ProductVersion { get; set; } = "Vacancy v:1.0";

    protected override void Awake()
    {
        Instance = this;
        if (Side is LocalPhoneSide local) local.Callbacks = Receive;
    }

    protected override void Update() => Side?.Pump();

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Routes a phone-side callback to the method of that name.</summary>
    public void Receive(string callback, string argument)
    {
        switch (callback)
        {
            case nameof(OnRewardGet): OnRewardGet(argument); break;
            case nameof(OnAdPlatformName): OnAdPlatformName(argument); break;
            case nameof(OnAdsShow): OnAdsShow(argument); break;
            case nameof(OnAdsClick): OnAdsClick(argument); break;
            case nameof(OnAdsComplete): OnAdsComplete(argument); break;
            case nameof(OnAdsltv): OnAdsltv(argument); break;
            // Told, but nothing to do: the game asks before each advert and keeps to the device clock.
            case nameof(RewardAdLoaded) or nameof(OnNetTime): break;
            default: Log.Warning($"unknown phone callback {callback}"); break;
        }
    }

    public void CallOnUseSdk()
    {
        var on = Side?.RequestUseSdkConfig("Hi") ?? false;
        GameManager.Instance.IsUseSdk = on;
        Log.Info("应用UseSdk设置 " + (on ? "True" : "False"));
    }

    public void CallOnDebug()
    {
        var on = Side?.RequestConfig("Hi") ?? false;
        GameManager.Instance.ShowDebug = on;
        Log.Info("应用debug设置 " + (on ? "True" : "False"));
    }

    public bool IsRewardAdLoaded(string pageName)
    {
        if (!GameManager.Instance.IsUseSdk) return true;
        return Side?.IsRewardAdLoaded("") ?? false;
    }

    /// <summary>Whether the player owns the no-advert entitlement: advert offers pay without an advert or a ticket.</summary>
    public static bool OwnsNoAdverts => BeanManager.GetData<PlayerAttribute>()?.PlayerCanRemoveAD ?? false;

    /// <summary>Runs a rewarded advert for an offer; <paramref name="complete"/> gets the outcome text.</summary>
    public void TryPlayRewardAd(AdsPage page, Action<string> complete, Action? start = null)
    {
        if (IsRewardAdLoaded("") || OwnsNoAdverts)
        {
            _tempAdsPage = page;
            start?.Invoke();
            Log.Info("ShowRewardAD");
            ShowRewardAd(complete, "");
        }
        else GameTips.ShowTips(null, GameTipsType.Text, DataManager.GetLanguage("key_notfindad"));
    }

    public void ShowRewardAd(Action<string>? onRewardAd, string pageName)
    {
        if (GameManager.Instance.IsUseSdk && !OwnsNoAdverts)
        {
            Side?.ShowRewardAd(pageName);
            rewardAdHandler = onRewardAd;
        }
        else onRewardAd?.Invoke("success");
    }

    public void EventShowAdsButton(AdsPage page) =>
        AnalyticsManager.Event_video_ads(page, IsRewardAdLoaded("") ? platformName : "", AdsStatus.show_button);

    public static void ContactUs() => Side?.ContactUs(ProductVersion);
    public static void Comment() => Side?.Comment();

    /// <summary>The consent window's confirm; nothing to tell the phone side.</summary>
    public static void ConfirmYisi() { }

    /// <summary>The terms-of-service page, from the settings window and the consent panel.</summary>
    public static void OpenTerms() => Side?.OpenPage("terms");

    /// <summary>The privacy-policy page, from the settings window and the consent panel.</summary>
    public static void OpenPrivacy() => Side?.OpenPage("privacy");

    public void OnRewardGet(string result)
    {
        var handler = rewardAdHandler;
        rewardAdHandler = null;
        handler?.Invoke(result);
    }

    public void RewardAdLoaded(string arg) { }
    public void OnNetTime(string netTime) { }

    public void OnAdPlatformName(string name) => platformName = name;
    public void OnAdsShow(string platform) => AnalyticsManager.Event_video_ads(_tempAdsPage, platform, AdsStatus.show_ad);
    public void OnAdsClick(string platform) => AnalyticsManager.Event_video_ads(_tempAdsPage, platform, AdsStatus.click_ad);

    public void OnAdsComplete(string platform)
    {
        AnalyticsManager.Event_video_ads(_tempAdsPage, platform, AdsStatus.complete_ad);
        AnalyticsManager.Event_UserAdd(UserAdd.total_video_times, 1);
    }

    static IKeyValueStore Store => Runtime.Current.Service<IKeyValueStore>();
}
