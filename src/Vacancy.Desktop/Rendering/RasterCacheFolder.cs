using System.IO.Compression;
using System.Numerics;
using Vacancy.Desktop.Storage;
using Vacancy.Engine.Drawing;

namespace Vacancy.Desktop.Rendering;

/// <summary>
/// Rasters kept as small compressed files in a folder (one per art and scale). A damaged or
/// unreadable file is a miss; writes go to a temporary name first so a crash never leaves half a file.
/// </summary>
public sealed class RasterCacheFolder : IRasterCache
{
    const int Magic = 0x31435256; // "VRC1"
    readonly string _dir;

    public RasterCacheFolder(string dir)
    {
        _dir = dir;
        Directory.CreateDirectory(dir);
    }

    /// <summary>The cache in the user's local application data, or null when that folder cannot be made.</summary>
    public static RasterCacheFolder? InUserData() => CacheFolder.InUserData("raster-cache", dir => new RasterCacheFolder(dir));

    string PathOf(string key) => Path.Combine(_dir, key + ".raster");

    public SpriteRaster? Load(string key) => Read(key, (r, shape) =>
    {
        var pixels = r.ReadBytes(shape.Width * shape.Height * 4);
        return pixels.Length == shape.Width * shape.Height * 4 ? new SpriteRaster("", shape.Width, shape.Height, pixels, shape.Pivot, shape.Border) : null;
    });

    /// <summary>Reads only the head of the file: what a sprite needs before its pixels.</summary>
    public RasterShape? Peek(string key) => Read<RasterShape?>(key, (_, shape) => shape);

    /// <summary>Opens the file and reads its head, then <paramref name="rest"/> reads what it wants of the pixels; default when missing or damaged.</summary>
    T? Read<T>(string key, Func<BinaryReader, RasterShape, T?> rest)
    {
        var path = PathOf(key);
        if (!File.Exists(path)) return default;
        try
        {
            using var file = File.OpenRead(path);
            using var zip = new ZLibStream(file, CompressionMode.Decompress);
            using var r = new BinaryReader(zip);
            if (r.ReadInt32() != Magic) return default;
            int w = r.ReadInt32(), h = r.ReadInt32();
            if (w <= 0 || h <= 0 || (long)w * h > 8192L * 8192) return default;
            var pivot = new Vector2(r.ReadSingle(), r.ReadSingle());
            var border = new Vector4(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadSingle());
            return rest(r, new RasterShape(w, h, pivot, border));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return default;
        }
    }

    // A cache that cannot be written only costs time on the next start.
    public void Save(string key, SpriteRaster raster) => CacheFolder.WriteWhole(PathOf(key), file =>
    {
        using var zip = new ZLibStream(file, CompressionLevel.Fastest);
        using var w = new BinaryWriter(zip);
        w.Write(Magic);
        w.Write(raster.Width);
        w.Write(raster.Height);
        w.Write(raster.Pivot.X);
        w.Write(raster.Pivot.Y);
        w.Write(raster.Border.X);
        w.Write(raster.Border.Y);
        w.Write(raster.Border.Z);
        w.Write(raster.Border.W);
        w.Write(raster.Pixels);
    }, "raster cache");
}
