using Vacancy.Game.Core;

namespace Vacancy.Game.Data.State;

/// <summary>
/// What the player state tells the rest of the game beyond data changes: sounds, music, analytics and the
/// tutorial. The sound manager, the analytics reporter and the tutorial set these when they start; a new
/// run of the game clears all but the device language.
/// </summary>
public static class StateHooks
{
    /// <summary>The device's language code (10 English), read at every load of the settings; set by the host, kept across restarts.</summary>
    public static Func<int> DeviceLanguage { get; set; } = () => 10;

    /// <summary>Play a sound effect by clip name.</summary>
    public static Action<string>? PlaySound { get; set; }

    /// <summary>The music mute switch changed (true = muted); the sound manager stops or restarts the music.</summary>
    public static Action<bool>? MusicMuted { get; set; }

    /// <summary>Add an amount to an analytics user property.</summary>
    public static Action<string, double>? UserAdd { get; set; }

    /// <summary>Report the gem-spending attribution event of a threshold (10, 30, 60, 90 or 120 gems).</summary>
    public static Action<int>? GemSpent { get; set; }

    /// <summary>Report a building event: the building's name, the action ("end") and seconds taken.</summary>
    public static Action<string, string, int>? BuildEvent { get; set; }

    /// <summary>Report a main task finished for the first time, by task id.</summary>
    public static Action<int>? TaskFinished { get; set; }

    /// <summary>A part of a power plant or water tower levelled; the tutorial closes its power-and-water step.</summary>
    public static Action? SupplyLevelled { get; set; }

    static StateHooks() => GameStatics.Register(() =>
    {
        PlaySound = null;
        MusicMuted = null;
        UserAdd = null;
        GemSpent = null;
        BuildEvent = null;
        TaskFinished = null;
        SupplyLevelled = null;
    });
}
