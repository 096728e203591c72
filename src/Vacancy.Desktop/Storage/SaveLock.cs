namespace Vacancy.Desktop.Storage;

/// <summary>Raised when another running game holds the save folder.</summary>
public sealed class SaveInUseException(string folder)
    : Exception($"Another Vacancy is already running on the save in {folder}; close it first.")
{
    public string Folder { get; } = folder;
}

/// <summary>
/// An exclusive lock on the save folder, held while the game runs. On Linux and macOS an unshared
/// file stream takes an advisory flock, which the system drops when the process dies however it dies.
/// </summary>
public sealed class SaveLock : IDisposable
{
    public const string FileName = "save.lock";
    readonly FileStream _file;

    SaveLock(FileStream file) => _file = file;

    public static SaveLock Acquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return new SaveLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException)
        {
            throw new SaveInUseException(folder);
        }
    }

    public void Dispose() => _file.Dispose();
}
