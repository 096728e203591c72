using System.Text;
using Vacancy.Engine.Drawing;

namespace Vacancy.Game.Data.Tables;

/// <summary>Where the game's text resources come from, by path without extension ("Datas/Builder").</summary>
public interface ITextResources
{
    /// <summary>The resource's text, or null when there is none.</summary>
    string? Text(string path);
}

/// <summary>The game's text resources; the host points <see cref="Source"/> at its content (by default the content folder beside the program).</summary>
public static class GameResources
{
    public static ITextResources Source { get; set; } = new FolderTextResources(Path.Combine(AppContext.BaseDirectory, "content"));

    public static string? Text(string path) => Source.Text(path);
}

/// <summary>Text resources read from "&lt;root&gt;/&lt;path&gt;.json" (or the bare path when it has an extension).</summary>
public sealed class FolderTextResources(string root) : ITextResources
{
    public string Root { get; } = root;

    public string FileOf(string path) =>
        Path.Combine(Root, Path.HasExtension(path) ? path : path + ".json");

    public string? Text(string path)
    {
        var file = FileOf(path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }
}

/// <summary>Text resources held in memory, for tests and generated content.</summary>
public sealed class MemoryTextResources : ITextResources
{
    public Dictionary<string, string> Files { get; } = new(StringComparer.Ordinal);

    public string? Text(string path) => Files.TryGetValue(path, out var text) ? text : null;
}

/// <summary>Text resources read from the game's content source, as "&lt;path&gt;.json".</summary>
public sealed class ContentTextResources(IContentSource content) : ITextResources
{
    public string? Text(string path) =>
        content.ReadBytes(Path.HasExtension(path) ? path : path + ".json") is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
