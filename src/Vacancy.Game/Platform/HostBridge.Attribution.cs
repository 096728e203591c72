using System.Globalization;
using Vacancy.Engine;
using Vacancy.Game.Data.State;

namespace Vacancy.Game.Platform;

/// <summary>Attribution milestones: bare tokens handed to the phone side, most of them once per milestone.</summary>
public sealed partial class HostBridge
{
    /// <summary>A token's value from the settings; empty when none is configured.</summary>
    public static string Token(string name) => (Side as LocalPhoneSide)?.Settings.Token(name) ?? "";

    static void SendToken(string name) => AnalyticsManager.OnEvent("", "", Token(name));

    public static int EventStarScene0 { get => Store.GetInt("EventStarScene0"); set { Store.SetInt("EventStarScene0", value); Store.Flush(); } }
    public static int EventStarScene1 { get => Store.GetInt("EventStarScene1"); set { Store.SetInt("EventStarScene1", value); Store.Flush(); } }
    public static int EventOpenScene1 { get => Store.GetInt("EventOpenScene1"); set { Store.SetInt("EventOpenScene1", value); Store.Flush(); } }
    public static int EventOpenShopCount { get => Store.GetInt("EventOpenShopCount"); set { Store.SetInt("EventOpenShopCount", value); Store.Flush(); } }

    /// <summary>Advert revenue of the first day, kept as invariant text so that every locale reads it back.</summary>
    public static double LtvScore
    {
        get => double.TryParse(Store.GetString("LtvScore", "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : 0;
        set { Store.SetString("LtvScore", value.ToString("R", CultureInfo.InvariantCulture)); Store.Flush(); }
    }

    /// <summary>Called on every change of a hotel's star.</summary>
    public static void ReportHotelStar(int scene, int star)
    {
        if (scene == 0 && EventStarScene0 < star)
        {
            EventStarScene0 = star;
            if (star is >= 1 and <= 5) SendToken($"Token_1_{star}_star_map_1");
        }
        else if (scene == 1 && EventStarScene1 < star)
        {
            EventStarScene1 = star;
            if (star is >= 1 and <= 5) SendToken($"Token_1_{star}_star_map_2");
        }
    }

    /// <summary>A hotel never entered before was chosen in the hotel switch.</summary>
    public static void ReportNewHotelOpened()
    {
        EventOpenScene1 = 1;
        SendToken("Token_1_map_2");
    }

    public static void ReportRating() => SendToken("Token_1_rating_5star");

    public static void ReportShopShown()
    {
        var count = ++EventOpenShopCount;
        var name = count switch { 1 => "Token_1_1_view_store", 3 => "Token_1_1_view_store3", 5 => "Token_1_1_view_store5", 10 => "Token_1_1_view_store10", _ => null };
        if (name is not null) SendToken(name);
    }

    /// <summary>Called by the gem setter with the highest threshold (10, 30, 60, 90 or 120) one decrease reached.</summary>
    public static void ReportGemThreshold(int threshold) => SendToken($"Token_1_1_gem_{threshold}");

    // The single-precision thresholds compare as doubles, so 0.3 as a double falls just short of 0.3f.
    static readonly (double at, string token)[] AdvertValue =
    [
        (3, "Token_adltv_3"), (2, "Token_adltv_2"), (1, "Token_adltv_1"), (0.7f, "Token_adltv_07"), (0.5, "Token_adltv_05"),
        (0.4f, "Token_adltv_04"), (0.3f, "Token_adltv_03"), (0.2f, "Token_adltv_02"), (0.1f, "Token_adltv_01"),
    ];

    static readonly (double at, string token)[] TotalValue =
    [
        (20, "Token_20_iaaiap_ltv"), (15, "Token_15_iaaiap_ltv"), (10, "Token_10_iaaiap_ltv"), (5, "Token_5_iaaiap_ltv"),
        (4, "Token_4_iaaiap_ltv"), (3, "Token_3_iaaiap_ltv"), (2, "Token_2_iaaiap_ltv"), (1, "Token_1_iaaiap_ltv"),
    ];

    /// <summary>The revenue of one advert shown, as a decimal with a point.</summary>
    public void OnAdsltv(string value)
    {
        if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !double.IsFinite(v))
        {
            Log.Warning($"advert value '{value}' is not a number");
            return;
        }
        var firstLogin = BeanManager.GetData<PlayerAttribute>()?.PlayerFirstLogin;
        var now = Runtime.Current.Host.WallClock.UtcNow.ToLocalTime();
        if (firstLogin is null || (now - firstLogin.Value).TotalHours < 24.0) LtvScore += v;
        var score = LtvScore;
        foreach (var (at, token) in AdvertValue)
            if (score >= at) { SendToken(token); break; }
        SendLtvToken();
    }

    public static void SendLtvToken()
    {
        var total = LtvScore;
        foreach (var (at, token) in TotalValue)
            if (total >= at) { SendToken(token); break; }
    }
}
