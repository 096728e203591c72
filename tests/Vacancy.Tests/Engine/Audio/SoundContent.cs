/*
 * Finds the content folder by climbing from the folder the tests run in, and passes over a content
 * folder that has no sound folder inside. Read gives null for a missing file, so it can serve
 * directly as a SoundLibrary's reader.
 */
namespace Vacancy.Tests.Engine.Audio;

/// <summary>Reads the game's content folder, copied beside the tests or found up the tree.</summary>
static class SoundContent
{
    public static readonly string Root = Find();

    public static string? Read(string relative)
    {
        var path = Path.Combine(Root, relative);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "sound"))) return candidate;
        }
        throw new DirectoryNotFoundException("content/sound not found");
    }
}
