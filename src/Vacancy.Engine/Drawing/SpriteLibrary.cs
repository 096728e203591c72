using System.Numerics;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Every sprite of the game, rasterised from content/art/**/*.svg on first use (or all at once in
/// parallel with <see cref="LoadAll"/>) and packed onto texture pages 2048 wide and up to 2048 tall. A sprite's name is its
/// path below art/ without the extension: "ui/icon_coin".
/// Art goes onto a page only when it is first drawn: a hotel holds every look of every building and
/// part, most of which a player sees only later or never. Until then a sprite knows its size (from the
/// raster cache's head when it holds the art) and where to get its pixels again.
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
    readonly Dictionary<string, Func<string>> _later = new(StringComparer.Ordinal);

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

    /// <summary>Where this library keeps its rasters between runs; another library of the same art at another scale may share it.</summary>
    public IRasterCache? Cache => _cache;

    /// <summary>Names of every sprite in the content folder and every registered one.</summary>
    public IEnumerable<string> Names => _files.Keys.Union(_sprites.Keys).Union(_later.Keys).Order(StringComparer.Ordinal);

    public bool Has(string name) => _sprites.ContainsKey(name) || _files.ContainsKey(name) || _later.ContainsKey(name);

    /// <summary>The sprite, rasterising it now if needed; null plus one warning naming it when there is none.</summary>
    public Sprite? Get(string name) => _sprites.TryGetValue(name, out var sprite) ? sprite : GetNew(name);

    // Apart from Get, whose every call would otherwise make the closure over the file's path.
    Sprite? GetNew(string name)
    {
        if (_later.Remove(name, out var draw) && Register(name, draw()) is { } drawn) return drawn;
        if (_files.TryGetValue(name, out var path) && _content.ReadBytes(path) is { } bytes &&
            Later(name, bytes, () => _content.ReadBytes(path)) is { } later)
            return later;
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
        var svg = System.Text.Encoding.UTF8.GetBytes(svgText);
        return Later(name, svg, () => svg);
    }

    /// <summary>Registers art made by code that is rasterised only when first asked for, so art a scene may never show costs nothing.</summary>
    public void RegisterLater(string name, Func<string> svgText)
    {
        if (!_sprites.ContainsKey(name)) _later.TryAdd(name, svgText);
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

    /// <summary>
    /// A sprite of SVG art that goes onto a page when first drawn. Its shape comes from the cache's head
    /// when the cache holds it; else the art is rasterised now (and cached). The pixels are then loaded
    /// again when wanted: from the cache, or from <paramref name="svgAgain"/> should the cache have lost them.
    /// </summary>
    Sprite? Later(string name, byte[] svg, Func<byte[]?> svgAgain)
    {
        var key = _cache is null ? null : IRasterCache.KeyFor(svg, RasterScale);
        RasterShape shape;
        Func<SpriteRaster?> pixels;
        if (key is not null && _cache!.Peek(key) is { } cached)
            shape = cached;
        else if (Rasterise(name, svg) is { } raster)
        {
            shape = RasterShape.Of(raster);
            // Without a cache the raster is kept as it is until drawn.
            if (key is null)
            {
                pixels = () => raster;
                return Pending(name, shape, pixels);
            }
        }
        else return null;
        pixels = () => _cache!.Load(key!) is { } r ? r with { Name = name } :
            svgAgain() is { } again ? SvgRaster.Rasterise(name, again, RasterScale) : null;
        return Pending(name, shape, pixels);
    }

    Sprite Pending(string name, RasterShape shape, Func<SpriteRaster?> pixels)
    {
        var sprite = new Sprite
        {
            Name = name,
            PixelSize = new System.Drawing.SizeF(shape.Width, shape.Height),
            Pivot = shape.Pivot,
            Border = shape.Border,
            PixelsPerUnit = PixelsPerUnit * RasterScale,
            Packer = s => Pack(s, pixels()),
        };
        _sprites[name] = sprite;
        return sprite;
    }

    /// <summary>Puts a pending sprite's pixels on a page; art that could not be loaded again stays blank where it would be, with a warning.</summary>
    (int Texture, System.Drawing.RectangleF Rect) Pack(Sprite sprite, SpriteRaster? raster)
    {
        var width = (int)sprite.PixelSize.Width;
        var height = (int)sprite.PixelSize.Height;
        if (raster is null || raster.Width != width || raster.Height != height)
        {
            Log.Warning($"sprite {sprite.Name}: its pixels could not be loaded again");
            raster = new SpriteRaster(sprite.Name, width, height, new byte[width * height * 4], sprite.Pivot, sprite.Border);
        }
        return Place(raster);
    }

    Sprite Add(SpriteRaster r)
    {
        var (texture, rect) = Place(r);
        var sprite = new Sprite
        {
            Name = r.Name,
            Texture = texture,
            Rect = rect,
            Pivot = r.Pivot,
            Border = r.Border,
            PixelsPerUnit = PixelsPerUnit * RasterScale,
        };
        _sprites[r.Name] = sprite;
        return sprite;
    }

    (int Texture, System.Drawing.RectangleF Rect) Place(SpriteRaster r)
    {
        var (pageIndex, rect, oversize) = _packer.Place(r.Width, r.Height);
        while (_pages.Count <= pageIndex)
            _pages.Add(oversize && _pages.Count == pageIndex
                ? Textures.Create(r.Width + Padding * 2, r.Height + Padding * 2)
                : Textures.Create(PageSize, _packer.HeightOf(_pages.Count)));
        var page = _pages[pageIndex];
        if (!oversize) page.Grow(_packer.HeightOf(pageIndex));
        page.Write(rect, r.Pixels);
        return (page.Id, rect);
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
