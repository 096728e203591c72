namespace Vacancy.Game.Data.Tables;

/// <summary>
/// What some table queries need to know of the player: the hotel in play, the language, built
/// buildings and part levels, and today's guest pool. The player state installs its own through
/// <see cref="DataManager.Context"/>; until then a new player with nothing built is assumed.
/// </summary>
public interface ITableContext
{
    /// <summary>The hotel being played.</summary>
    int CurrentScene { get; }

    /// <summary>The player's language code (10 English).</summary>
    int Language { get; }

    /// <summary>The active publicity level, −1 when none runs.</summary>
    int PublicityIndex { get; }

    /// <summary>Saved level of a facility group in a building; 0 not built.</summary>
    int FacilityLevel(int buildId, int group);

    bool IsBuilt(int buildId);

    /// <summary>Guests still to come today, after bringing the pool up to the hotel's current quota.</summary>
    int RefreshGuestsLeft();

    /// <summary>Stores the guests still to come today (values below 0 are stored as 0).</summary>
    void SetGuestsLeft(int value);

    /// <summary>The game clock as shown, for the spawn log.</summary>
    string ClockText { get; }
}

/// <summary>A new player in hotel 0 speaking English, with nothing built and no guests to come.</summary>
public sealed class NewPlayerContext : ITableContext
{
    public int CurrentScene { get; set; }
    public int Language { get; set; } = 10;
    public int PublicityIndex { get; set; } = -1;
    public int GuestsLeft { get; set; }
    public Dictionary<(int Build, int Group), int> Levels { get; } = new();
    public HashSet<int> Built { get; } = new();
    public string ClockText => "07:40";

    public int FacilityLevel(int buildId, int group) => Levels.GetValueOrDefault((buildId, group));
    public bool IsBuilt(int buildId) => Built.Contains(buildId);
    public int RefreshGuestsLeft() => GuestsLeft;
    public void SetGuestsLeft(int value) => GuestsLeft = Math.Max(0, value);
}
