using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI;

/// <summary>The game's texts for windows and cards built in code.</summary>
public static class Words
{
    /// <summary>The text of a language key in the player's language.</summary>
    public static string Text(string key) => DataManager.GetLanguage(key);
}
