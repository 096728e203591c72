using Vacancy.Desktop.Host;
using Vacancy.Engine;

namespace Vacancy.Desktop.Storage;

/// <summary>
/// What the game's caches on disk share: a folder of their own beside the save, and files that are
/// only ever seen whole. A cache that cannot be made or written costs time, never the game.
/// </summary>
static class CacheFolder
{
    /// <summary>
    /// Opens the cache in the folder <paramref name="name"/> of the user's data folder, where the save lives
    /// by default (whatever folder this game's save is in), or gives null when that folder cannot be made.
    /// </summary>
    public static T? InUserData<T>(string name, Func<string, T> open) where T : class
    {
        try { return open(Path.Combine(DesktopOptions.DefaultDataDir, name)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    /// <summary>
    /// Writes <paramref name="path"/> through a temporary name, so a crash never leaves half a file, then
    /// runs <paramref name="then"/>. A failure is logged under <paramref name="what"/> and leaves no temporary file.
    /// </summary>
    public static void WriteWhole(string path, Action<Stream> write, string what, Action? then = null)
    {
        var temp = $"{path}.{Environment.CurrentManagedThreadId}.tmp";
        try
        {
            using (var file = File.Create(temp)) write(file);
            File.Move(temp, path, overwrite: true);
            then?.Invoke();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Info($"{what}: {e.Message}");
            try { File.Delete(temp); } catch (IOException) { }
        }
    }
}
