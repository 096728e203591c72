/*
 * Checks the game's source against its language table. The test loads the tables, scans the C#
 * files under src for quoted language keys and fails with a list of file and key for those without
 * a row.
 */
using System.Text.RegularExpressions;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tests.Data;

public partial class LanguageKeysInCodeTests
{
    /// <summary>A key the code names outright would otherwise reach the player as the raw key.</summary>
    [Fact]
    public void Every_language_key_written_in_the_game_code_has_a_row()
    {
        TestTables.Start();
        var language = DataManager.GetData<LanguageStaticData>()!;
        var src = Path.Combine(TestTables.RepoRoot, "src");
        var missing = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => KeyLiteral().Matches(File.ReadAllText(f)).Select(m => (File: Path.GetFileName(f), Key: m.Groups[1].Value)))
            .Where(k => !language.HasKey(k.Key))
            .Select(k => $"{k.File}: {k.Key}")
            .Distinct()
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// The closing quote must follow the name, so a prefix such as "key_room_" that is completed at
    /// run time counts as a key itself.
    /// </summary>
    [GeneratedRegex("\"(key_[A-Za-z0-9_]+)\"")]
    private static partial Regex KeyLiteral();
}
