/*
 * Checks that sprites rasterised from SVG are kept on disk and taken up by a later SpriteLibrary.
 * WithCache makes a temporary folder, lets a first library draw the dot into it and hands
 * everything to the test. The tests then open further libraries over the same content and cache,
 * damage or delete the raster file, and compare pixels with the first drawing.
 */
using Vacancy.Desktop.Rendering;
using Vacancy.Engine.Drawing;

namespace Vacancy.Tests.Desktop.Rendering;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with each other.
/// </summary>
[Collection("Engine statics")]
public class RasterCacheFolderTests
{
    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="30" height="20" data-pivot="0.5,0"><circle cx="10" cy="10" r="6" fill="#08f"/></svg>""";

    /// <summary>A cache in a new folder, filled with the dot drawn by a first library.</summary>
    static void WithCache(Action<DirectoryInfo, MemoryContent, RasterCacheFolder, SpriteLibrary, Sprite> test)
    {
        var dir = Directory.CreateTempSubdirectory("vacancy-raster-");
        try
        {
            var content = new MemoryContent().Add("art/dot.svg", Dot);
            var cache = new RasterCacheFolder(dir.FullName);
            var first = new SpriteLibrary(new TextureRegistry(), content, rasterScale: 2, cache: cache);
            // Get runs before the test body, so the body starts with the dot's raster already in
            // the folder.
            test(dir, content, cache, first, first.Get("dot")!);
        }
        finally { dir.Delete(recursive: true); }
    }

    [Fact]
    public void A_second_library_takes_the_same_rasters_from_disk_and_damage_is_a_miss() =>
        WithCache((dir, content, cache, first, drawn) =>
        {
            var file = Assert.Single(dir.GetFiles("*.raster"));

            var second = new SpriteLibrary(new TextureRegistry(), content, rasterScale: 2, cache: cache);
            var loaded = second.Get("dot")!;
            Assert.Equal((drawn.Rect.Size, drawn.Pivot, "dot"), (loaded.Rect.Size, loaded.Pivot, loaded.Name));
            Assert.Equal(Pixels(first, drawn), Pixels(second, loaded));

            // Another scale is another raster.
            new SpriteLibrary(new TextureRegistry(), content, rasterScale: 1, cache: cache).Get("dot");
            Assert.Equal(2, dir.GetFiles("*.raster").Length);

            File.WriteAllBytes(file.FullName, [1, 2, 3, 4, 5]);
            // The file's name without its extension is the key under which the cache finds the
            // raster.
            var key = Path.GetFileNameWithoutExtension(file.Name);
            Assert.Null(cache.Load(key));
            Assert.NotNull(new SpriteLibrary(new TextureRegistry(), content, rasterScale: 2, cache: cache).Get("dot"));
            // After the miss, the library drew the dot from its SVG and stored it again under the
            // same key, replacing the damaged file.
            Assert.NotNull(cache.Load(key));
        });

    [Fact]
    public void Cached_art_is_read_for_its_shape_alone_until_drawn_and_drawn_from_the_art_again_if_the_cache_lost_it() =>
        WithCache((dir, content, cache, first, drawn) =>
        {
            var expected = Pixels(first, drawn);

            var textures = new TextureRegistry();
            var second = new SpriteLibrary(textures, content, rasterScale: 2, cache: cache);
            var waiting = second.Get("dot")!;
            // Size and pivot are known at this point, but no texture page has been made yet.
            Assert.False(waiting.Packed);
            Assert.Empty(textures.Pages);
            Assert.Equal((drawn.PixelSize, drawn.Pivot, drawn.WorldSize), (waiting.PixelSize, waiting.Pivot, waiting.WorldSize));

            // The file goes before the pixels are first asked for, so the waiting sprite can only
            // get them from the SVG.
            Assert.Single(dir.GetFiles("*.raster")).Delete();
            Assert.Equal(expected, Pixels(second, waiting));
        });

    static byte[] Pixels(SpriteLibrary lib, Sprite s)
    {
        var page = lib.Textures[s.Texture];
        // Rect holds floats, while the copy below needs whole pixels.
        var r = System.Drawing.Rectangle.Round(s.Rect);
        var result = new byte[r.Width * r.Height * 4];
        // Copies row by row at four bytes a pixel, since the page can be wider than the sprite. On
        // a page 64 wide, row 1 of a sprite at (2, 3) starts at byte ((3 + 1) * 64 + 2) * 4 =
        // 1032.
        for (var y = 0; y < r.Height; y++)
            Array.Copy(page.Pixels, ((r.Y + y) * page.Width + r.X) * 4, result, y * r.Width * 4, r.Width * 4);
        return result;
    }
}
