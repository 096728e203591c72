using Vacancy.Engine;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Platform;

/// <summary>
/// The desktop's stand-in for the phone side. An advert is a local card shown for
/// <see cref="AdvertSeconds"/>: sitting through it answers "success", closing it early answers
/// "cancel". Every answer is delivered once, on a later frame, to the bridge's callbacks.
/// </summary>
public sealed class LocalPhoneSide : IPhoneSide
{
    public const float AdvertSeconds = 3f;
    public const string PlatformName = "local";

    readonly Queue<(string callback, string argument)> _pending = new();
    readonly AnalyticsLog _analytics;
    readonly Action<string> _openAddress;

    public LocalPhoneSide(bool adverts, bool debug, PlatformSettings settings, AnalyticsLog analytics, Action<string> openAddress)
    {
        AdvertsOn = adverts;
        Debug = debug;
        Settings = settings;
        _analytics = analytics;
        _openAddress = openAddress;
        _pending.Enqueue(("OnAdPlatformName", PlatformName));
    }

    public bool AdvertsOn { get; }
    public bool Debug { get; }
    public PlatformSettings Settings { get; }

    /// <summary>Where the callbacks go: the bridge object's method by name with one text.</summary>
    public Action<string, string>? Callbacks { get; set; }

    /// <summary>The advert being shown, or null. The advert card draws it and may close it early.</summary>
    public LocalAdvert? Advert { get; private set; }

    /// <summary>Raised when something should be told to the player (no address set, and the like).</summary>
    public event Action<string>? Notice;

    /// <summary>Raised, by page name, instead of a notice when a page has no address: the game answers with its own.</summary>
    public event Action<string>? PageUnset;

    public bool RequestUseSdkConfig(string hello) => AdvertsOn;
    public bool RequestConfig(string hello) => Debug;
    public bool IsRewardAdLoaded(string page) => Advert is null;

    public int ShowRewardAd(string page)
    {
        if (Advert is not null) return 0;
        Advert = new LocalAdvert(page, Time.RealTime);
        _pending.Enqueue(("OnAdsShow", PlatformName));
        return 1;
    }

    /// <summary>Ends the advert; the answer reaches the bridge on a later frame.</summary>
    public void CloseAdvert()
    {
        if (Advert is null) return;
        var watched = Time.RealTime - Advert.StartedAt >= AdvertSeconds - 1e-6;
        Advert = null;
        if (watched)
        {
            _pending.Enqueue(("OnAdsComplete", PlatformName));
            _pending.Enqueue(("OnRewardGet", "success"));
        }
        else _pending.Enqueue(("OnRewardGet", "cancel"));
    }

    public void ContactUs(string productAndVersion) => Open("contact");
    public void Comment() => Open("rating");
    public void OpenPage(string which) => Open(which);

    void Open(string which)
    {
        var address = Settings.Page(which);
        if (!IsWebAddress(address))
        {
            if (string.IsNullOrEmpty(address) && PageUnset is { } own) own(which);
            else Notice?.Invoke(string.IsNullOrEmpty(address) ? $"No {which} page is set up." : $"The {which} page address is not a web address.");
            return;
        }
        try { _openAddress(address); }
        catch (Exception e) { Log.Warning($"could not open {address}: {e.Message}"); }
    }

    /// <summary>Only plain web addresses are handed to the system's browser.</summary>
    public static bool IsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    public void Analytics(string method, object?[] values)
    {
        try
        {
            var clock = Runtime.IsRunning ? Runtime.Current.Host.WallClock.UtcNow : DateTime.UtcNow;
            _analytics.Write(Time.RealTime, clock, method, values);
        }
        catch (Exception e) { Log.Warning($"analytics event {method} dropped: {e.Message}"); }
    }

    /// <summary>The JSON lines of this run's events of one name (newest last).</summary>
    public IEnumerable<string> Analytics(string eventName) =>
        _analytics.Recent.Where(l => l.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal));

    public void Pump()
    {
        // Deliver what was due before this frame; answers queued now go out next frame.
        var n = _pending.Count;
        if (Advert is not null && Time.RealTime - Advert.StartedAt >= AdvertSeconds) CloseAdvert();
        for (var i = 0; i < n; i++)
        {
            var (callback, argument) = _pending.Dequeue();
            try { Callbacks?.Invoke(callback, argument); }
            catch (Exception e) { Log.Exception(e, $"phone callback {callback}"); }
        }
    }
}

/// <summary>An advert on the local card: its placement and when it began (real seconds).</summary>
public sealed record LocalAdvert(string Page, double StartedAt);
