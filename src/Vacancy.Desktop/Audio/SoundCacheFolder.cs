using System.Runtime.InteropServices;
using Vacancy.Desktop.Storage;
using Vacancy.Engine.Audio;

namespace Vacancy.Desktop.Audio;

/// <summary>
/// Rendered sounds kept as files in a folder, one per clip (NAME.KEY.sound): the samples as they are,
/// so that music is read back in a moment. A damaged or unreadable file is a miss; writes go to a
/// temporary name first so a crash never leaves half a file, and a clip saved anew replaces its old file.
/// </summary>
public sealed class SoundCacheFolder : ISoundCache
{
    const int Magic = 0x31435356; // "VSC1"
    const string Extension = ".sound";
    readonly string _dir;

    public SoundCacheFolder(string dir)
    {
        _dir = dir;
        Directory.CreateDirectory(dir);
    }

    /// <summary>The cache in the user's local application data, or null when that folder cannot be made.</summary>
    public static SoundCacheFolder? InUserData() => CacheFolder.InUserData("sound-cache", dir => new SoundCacheFolder(dir));

    string PathOf(string name, string key) => Path.Combine(_dir, $"{name}.{key}{Extension}");

    public SoundClip? Load(string name, string key)
    {
        var path = PathOf(name, key);
        if (!File.Exists(path)) return null;
        try
        {
            using var file = File.OpenRead(path);
            using var r = new BinaryReader(file);
            if (r.ReadInt32() != Magic) return null;
            var rate = r.ReadInt32();
            var loops = r.ReadBoolean();
            var count = r.ReadInt32();
            if (rate <= 0 || count < 0 || file.Length - file.Position != count * 2L) return null;
            var samples = new short[count];
            file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
            return new SoundClip(name, samples, rate, loops);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(string key, SoundClip clip)
    {
        var path = PathOf(clip.Name, key);
        // A cache that cannot be written only costs a render on the next start.
        CacheFolder.WriteWhole(path, file =>
        {
            using var w = new BinaryWriter(file);
            w.Write(Magic);
            w.Write(clip.SampleRate);
            w.Write(clip.Loops);
            w.Write(clip.Samples.Length);
            w.Write(MemoryMarshal.AsBytes(clip.Samples.AsSpan()));
        }, "sound cache", then: () =>
        {
            foreach (var old in Directory.EnumerateFiles(_dir, $"{clip.Name}.*{Extension}"))
                if (old != path && Path.GetFileName(old).Split('.').Length == 3) File.Delete(old);
        });
    }
}
