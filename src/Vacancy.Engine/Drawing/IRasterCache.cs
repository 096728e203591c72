using System.Numerics;
using System.Security.Cryptography;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Keeps rasterised art between runs, keyed by the SVG's content and the raster scale, so a start
/// after the first skips the rasteriser. Must be safe to call from several threads.
/// </summary>
public interface IRasterCache
{
    /// <summary>The raster saved under <paramref name="key"/>, or null when there is none or it is damaged.</summary>
    SpriteRaster? Load(string key);

    void Save(string key, SpriteRaster raster);

    /// <summary>The size, pivot and borders of the raster saved under <paramref name="key"/> without its pixels, or null when there is none.</summary>
    RasterShape? Peek(string key) => Load(key) is { } raster ? RasterShape.Of(raster) : null;

    /// <summary>The key for some art at a scale: changing either misses the cache.</summary>
    static string KeyFor(byte[] svg, float scale) =>
        $"{Convert.ToHexString(SHA256.HashData(svg))[..32]}_{scale.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture)}";
}

/// <summary>What a raster's sprite needs to be placed and sorted before its pixels are wanted.</summary>
public readonly record struct RasterShape(int Width, int Height, Vector2 Pivot, Vector4 Border)
{
    public static RasterShape Of(SpriteRaster r) => new(r.Width, r.Height, r.Pivot, r.Border);
}
