namespace Vacancy.Game.Platform;

/// <summary>
/// The other side of the game's bridge: on a phone it would be the operating system's shell with its
/// advert and analytics kits. On the desktop a local stand-in answers; nothing leaves the machine.
/// Implementations never throw.
/// </summary>
public interface IPhoneSide
{
    /// <summary>Whether the advert and analytics kit is in use.</summary>
    bool RequestUseSdkConfig(string hello);

    /// <summary>Whether the debug switch is on.</summary>
    bool RequestConfig(string hello);

    bool IsRewardAdLoaded(string page);

    /// <summary>Starts a rewarded advert; its outcome comes back later through the bridge's callbacks.</summary>
    int ShowRewardAd(string page);

    /// <summary>Opens the contact page with the product name and version.</summary>
    void ContactUs(string productAndVersion);

    /// <summary>Opens the rating page.</summary>
    void Comment();

    /// <summary>Opens one of the configured web pages ("privacy", "terms").</summary>
    void OpenPage(string which);

    /// <summary>One analytics call: the method is the event's name, the values its arguments.</summary>
    void Analytics(string method, object?[] values);

    /// <summary>Called once a frame on the main loop: delivers callbacks that are due.</summary>
    void Pump();
}
