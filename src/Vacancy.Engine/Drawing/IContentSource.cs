namespace Vacancy.Engine.Drawing;

/// <summary>
/// Read-only access to the game's content (art, tables, sound descriptions) by relative path with
/// forward slashes, e.g. "art/ui/icon_coin.svg". The window reads the content folder; tests use memory.
/// </summary>
public interface IContentSource
{
    bool Exists(string path);

    /// <summary>The file's bytes, or null when it is missing.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>Relative paths of every file below <paramref name="folder"/>, at any depth, sorted.</summary>
    IReadOnlyList<string> ListFiles(string folder);
}

/// <summary>Content held in memory, for tests and generated scenes.</summary>
public sealed class MemoryContent : IContentSource
{
    readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public MemoryContent Add(string path, string text)
    {
        _files[path] = System.Text.Encoding.UTF8.GetBytes(text);
        return this;
    }

    public bool Exists(string path) => _files.ContainsKey(path);
    public byte[]? ReadBytes(string path) => _files.GetValueOrDefault(path);

    public IReadOnlyList<string> ListFiles(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return _files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList();
    }
}
