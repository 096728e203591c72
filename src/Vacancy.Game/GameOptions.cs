namespace Vacancy.Game;

/// <summary>Switches the player (or a developer) may give the game at start.</summary>
/// <param name="Debug">Shows the in-game log console and developer tools.</param>
/// <param name="NoAdverts">Offers that would show an advert grant their reward at once instead.</param>
/// <param name="Language">A language code such as "en" or "zh-CN"; null follows the system's language.</param>
/// <param name="DataDir">The save's folder, where the analytics file and a settings override live; null keeps nothing on disk.</param>
public sealed record GameOptions(bool Debug = false, bool NoAdverts = false, string? Language = null, string? DataDir = null);
