using System.Collections.Concurrent;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tools.Play.Monkey;

/// <summary>Rasters kept for the life of the process, so each restart of the game skips the rasteriser.</summary>
public sealed class MemoryRasterCache : IRasterCache
{
    readonly ConcurrentDictionary<string, SpriteRaster> _rasters = new();

    public SpriteRaster? Load(string key) => _rasters.GetValueOrDefault(key);

    public void Save(string key, SpriteRaster raster) => _rasters[key] = raster;
}
