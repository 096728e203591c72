using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Every sprite of the game, rasterised from content/art/**/*.svg on first use (or all at once in
/// parallel with <see cref="LoadAll"/>) and packed onto 2048² texture pages. A sprite's name is its
/// path below art/ without the extension: "ui/icon_coin".
/// </summary>
public sealed class SpriteLibrary
{
    public const string ArtFolder = "art";
    public const int PageSize = 2048;
    const int Padding = 2;

    readonly IContentSource _content;
    readonly IRasterCache? _cache;
    readonly AtlasPacker _packer = new(PageSize, Padding);
    readonly List<TexturePage> _pages = new();
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> _files = new(StringComparer.Ordinal);
    readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <param name="pixelsPerUnit">SVG pixels that make one world unit: a person drawn 80 px tall stands 0.8 units.</param>
    /// <param name="rasterScale">Page pixels per SVG pixel; raise it when the window shows the world larger.</param>
    /// <param name="cache">Where rasters are kept between runs; none rasterises every time.</param>
    public SpriteLibrary(TextureRegistry textures, IContentSource content, float pixelsPerUnit = 100f, float rasterScale = 1f, IRasterCache? cache = null)
    {
        _cache = cache;
        Textures = textures;
        _content = content;
        PixelsPerUnit = pixelsPerUnit;
        RasterScale = rasterScale;
        var prefix = ArtFolder + "/";
        foreach (var path in content.ListFiles(ArtFolder))
            if (path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase))
                _files[path[prefix.Length..^4]] = path;
    }

    /// <summary>
    /// The raster scale that draws art one page pixel per window pixel for a camera showing
    /// <paramref name="orthographicSize"/> half-height on a window <paramref name="screenHeight"/> tall,
    /// in quarter steps so small resizes keep the same rasters.
    /// </summary>
    public static float ScaleFor(int screenHeight, float orthographicSize, float pixelsPerUnit = 100f)
    {
        var exact = screenHeight / (2f * MathF.Max(1e-3f, orthographicSize) * pixelsPerUnit);
        return MathF.Max(0.5f, MathF.Ceiling(exact * 4f) / 4f);
    }

    public TextureRegistry Textures { get; }
    public float PixelsPerUnit { get; }
    public float RasterScale { get; }

    /// <summary>Names of every sprite in the content folder and every registered one.</summary>
    public IEnumerable<string> Names => _files.Keys.Union(_sprites.Keys).Order(StringComparer.Ordinal);

    public bool Has(string name) => _sprites.ContainsKey(name) || _files.ContainsKey(name);

    /// <summary>The sprite, rasterising it now if needed; null plus one warning naming it when there is none.</summary>
    public Sprite? Get(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite)) return sprite;
        if (_files.TryGetValue(name, out var path) && _content.ReadBytes(path) is { } bytes &&
            Rasterise(name, bytes) is { } raster)
            return Add(raster);
        if (_warned.Add(name)) Log.Warning($"missing sprite: {name}");
        return null;
    }

    /// <summary>Rasterises every content sprite not yet loaded, spread over all cores.</summary>
    public void LoadAll()
    {
        var pending = _files.Where(f => !_sprites.ContainsKey(f.Key)).ToArray();
        var rasters = new SpriteRaster?[pending.Length];
        Parallel.For(0, pending.Length, i =>
        {
            if (_content.ReadBytes(pending[i].Value) is { } bytes)
                rasters[i] = Rasterise(pending[i].Key, bytes);
        });
        // Tallest first packs tightest.
        foreach (var r in rasters.OfType<SpriteRaster>().OrderByDescending(r => r.Height).ThenBy(r => r.Name, StringComparer.Ordinal))
            Add(r);
    }

    /// <summary>Registers art made by code as SVG text, replacing nothing: a name already taken keeps its sprite.</summary>
    public Sprite? Register(string name, string svgText)
    {
        if (_sprites.TryGetValue(name, out var existing)) return existing;
        var raster = Rasterise(name, System.Text.Encoding.UTF8.GetBytes(svgText));
        return raster is null ? null : Add(raster);
    }

    /// <summary>Registers premultiplied RGBA pixels drawn by code (light falloffs, plain white).</summary>
    public Sprite Register(string name, int width, int height, byte[] premultipliedRgba, Vector2 pivot)
    {
        if (_sprites.TryGetValue(name, out var existing)) return existing;
        return Add(new SpriteRaster(name, width, height, premultipliedRgba, pivot, Vector4.Zero));
    }

    /// <summary>The SVG's pixels at this library's scale, from the cache when it holds them, without adding a sprite (for art cut up before use).</summary>
    public SpriteRaster? Rasterise(string name, string svgText) => Rasterise(name, System.Text.Encoding.UTF8.GetBytes(svgText));

    SpriteRaster? Rasterise(string name, byte[] svg)
    {
        if (_cache is null) return SvgRaster.Rasterise(name, svg, RasterScale);
        var key = IRasterCache.KeyFor(svg, RasterScale);
        if (_cache.Load(key) is { } cached) return cached with { Name = name };
        var raster = SvgRaster.Rasterise(name, svg, RasterScale);
        if (raster is not null) _cache.Save(key, raster);
        return raster;
    }

    Sprite Add(SpriteRaster r)
    {
        var (pageIndex, rect, oversize) = _packer.Place(r.Width, r.Height);
        while (_pages.Count <= pageIndex)
            _pages.Add(oversize && _pages.Count == pageIndex
                ? Textures.Create(r.Width + Padding * 2, r.Height + Padding * 2)
                : Textures.Create(PageSize, PageSize));
        var page = _pages[pageIndex];
        for (var y = 0; y < r.Height; y++)
            Array.Copy(r.Pixels, y * r.Width * 4, page.Pixels, ((rect.Y + y) * page.Width + rect.X) * 4, r.Width * 4);
        page.Touch(System.Drawing.Rectangle.Inflate(rect, Padding, Padding));
        var sprite = new Sprite
        {
            Name = r.Name,
            Texture = page.Id,
            Rect = rect,
            Pivot = r.Pivot,
            Border = r.Border,
            PixelsPerUnit = PixelsPerUnit * RasterScale,
        };
        _sprites[r.Name] = sprite;
        return sprite;
    }
}

/// <summary>The running game's sprite library, set by the host at start. Content outlives a restart, so resets keep it.</summary>
public static class Sprites
{
    public static SpriteLibrary? Library { get; set; }

    /// <summary>The named sprite, or null (with a warning) when it is missing or no library is set.</summary>
    public static Sprite? Get(string name)
    {
        if (Library is not null) return Library.Get(name);
        Log.Warning($"missing sprite: {name} (no sprite library)");
        return null;
    }
}
