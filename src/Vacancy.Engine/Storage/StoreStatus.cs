namespace Vacancy.Engine.Storage;

/// <summary>
/// What the player should be told about the save: a notice from loading (the save was damaged
/// and an earlier copy came back) and a problem with writing (the disk refuses; the game keeps trying).
/// </summary>
public sealed class StoreStatus
{
    /// <summary>How the last load went; the game tells the player and sets it back to <see cref="StoreLoad.Whole"/>.</summary>
    public StoreLoad Load { get; set; }

    /// <summary>Set once at load when something had to be mended; the game shows it and may clear it.</summary>
    public string? LoadNotice { get; set; }

    /// <summary>Set while commits fail; cleared when one succeeds again.</summary>
    public string? WriteProblem { get; internal set; }

    /// <summary>The line to show, or null when all is well.</summary>
    public string? Message => WriteProblem ?? LoadNotice;
}

/// <summary>What loading the save found.</summary>
public enum StoreLoad
{
    /// <summary>The save was read as it was written.</summary>
    Whole,
    /// <summary>The save was gone; its last good copy was loaded.</summary>
    CopyOfMissing,
    /// <summary>The save was damaged and kept aside; its last good copy was loaded.</summary>
    CopyOfDamaged,
    /// <summary>The save was damaged and kept aside, and no good copy was left: a new game begins.</summary>
    NewAfterDamage,
}
