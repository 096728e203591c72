using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>The game's content/ folder on disk, read through <see cref="IContentSource"/>.</summary>
public sealed class ContentFolder : IContentSource
{
    public ContentFolder(string root) => Root = Path.GetFullPath(root);

    public string Root { get; }

    /// <summary>
    /// The content folder next to the program, or the nearest one above the working folder (a run from
    /// the source tree); null when there is none.
    /// </summary>
    public static ContentFolder? Locate()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside)) return new ContentFolder(beside);
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art"))) return new ContentFolder(candidate);
        }
        return null;
    }

    string Full(string path) => Path.Combine(Root, path.Replace('/', Path.DirectorySeparatorChar));

    public bool Exists(string path) => File.Exists(Full(path));

    public byte[]? ReadBytes(string path)
    {
        try { return File.ReadAllBytes(Full(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>A file's text, or null when it is missing.</summary>
    public string? ReadText(string path) => ReadBytes(path) is { } b ? System.Text.Encoding.UTF8.GetString(b) : null;

    public IReadOnlyList<string> ListFiles(string folder)
    {
        var dir = Full(folder);
        if (!Directory.Exists(dir)) return [];
        return Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}

/// <summary>The game's content folder could not be found beside the program or above the working folder.</summary>
public sealed class ContentMissingException() : Exception("the game's content folder is missing; run from the source tree or a full build");
