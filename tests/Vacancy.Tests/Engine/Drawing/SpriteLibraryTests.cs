/*
 * Checks how SVG art becomes sprites on shared texture pages, from trimming and rasterising
 * through packing to what a renderer must upload. Library builds a SpriteLibrary over in-memory
 * files; Get hands out a sprite whose size and pivot are known before it has a page, and the
 * sprite is packed when it is drawn in view or when a test reads its Texture or Rect. The page
 * tests therefore depend on the order in which those properties are read and page versions are
 * noted. The last tests drive AtlasPacker and page growth directly.
 */
using System.Numerics;
using Vacancy.Engine;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tests.Engine.Drawing;

[Collection("Engine statics")]
public class SpriteLibraryTests
{
    // A 40×60 block inside a 100×100 picture; the pivot is the picture's bottom middle.
    const string Block = """
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" data-pivot="0.5,0">
          <rect x="20" y="30" width="40" height="60" fill="#ff0000" fill-opacity="0.5"/>
        </svg>
        """;

    /// <summary>
    /// The drawn shape leaves 4 transparent pixels on each side, which would be trimmed away if the
    /// picture had no data-border.
    /// </summary>
    const string Panel = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="30" data-border="8,6,8,10">
          <rect x="4" y="4" width="32" height="22" rx="6" fill="#fff"/>
        </svg>
        """;

    /// <summary>
    /// The text file is there to show that Names lists only the pictures, without the art folder
    /// and the extension.
    /// </summary>
    static SpriteLibrary Library(float scale = 1) =>
        new(new TextureRegistry(), new MemoryContent().Add("art/ui/block.svg", Block).Add("art/ui/panel.svg", Panel).Add("art/readme.txt", "no art"), rasterScale: scale);

    [Fact]
    public void Trimming_cuts_transparent_borders_and_keeps_the_pivot_on_the_same_spot()
    {
        var lib = Library();
        Assert.Equal(new[] { "ui/block", "ui/panel" }, lib.Names);
        var s = lib.Get("ui/block")!;
        Assert.Equal((40f, 60f), (s.Rect.Width, s.Rect.Height));
        // Bottom middle of the 100 px picture: 30 px right of the block's left, 10 px below its bottom.
        Assert.Equal(0.75f, s.Pivot.X, 3);
        Assert.Equal(-10f / 60f, s.Pivot.Y, 3);
        // At scale 1 a world unit is 100 pixels, so the trimmed 40 by 60 block measures 0.4 by
        // 0.6.
        Assert.Equal(new Vector2(0.4f, 0.6f), s.WorldSize);
        Assert.Same(s, lib.Get("ui/block"));
    }

    [Fact]
    public void Pixels_land_premultiplied_where_the_sprite_says()
    {
        var lib = Library();
        var s = lib.Get("ui/block")!;
        var page = lib.Textures[s.Texture];
        Assert.Equal(SpriteLibrary.PageSize, page.Width);
        Assert.True(page.Version > 0);
        // Index of the first of four bytes for the pixel 20 right and 30 down from the block's
        // corner, well inside it so that edge smoothing cannot matter.
        var i = (((int)s.Rect.Y + 30) * page.Width + (int)s.Rect.X + 20) * 4;
        // Full red at half opacity is stored as 255 * 0.5 = 127.5, the same as its alpha;
        // unmultiplied red would read 255.
        Assert.InRange(page.Pixels[i], 126, 129);
        Assert.Equal(0, page.Pixels[i + 1]);
        Assert.InRange(page.Pixels[i + 3], 126, 129);
        // Padding around the sprite stays transparent.
        Assert.Equal(0, page.Pixels[(((int)s.Rect.Y) * page.Width + (int)s.Rect.X - 1) * 4 + 3]);
    }

    [Fact]
    public void Nine_slice_sprites_keep_their_edges_and_scale_borders_with_the_raster()
    {
        var s = Library(scale: 2).Get("ui/panel")!;
        // The whole 40 by 30 picture is kept, doubled; trimming would have left 64 by 44 and put
        // the borders in the wrong place.
        Assert.Equal((80f, 60f), (s.Rect.Width, s.Rect.Height));
        Assert.Equal(new Vector4(16, 12, 16, 20), s.Border);
        Assert.Equal(200f, s.PixelsPerUnit);
        // Pixels and pixels per unit double together, 80 / 200 = 0.4, so the raster scale changes
        // sharpness and not size in the world.
        Assert.Equal(new Vector2(0.4f, 0.3f), s.WorldSize);
    }

    [Theory]
    [InlineData(1000, 5f, 1f)]
    [InlineData(1440, 2.5f, 3f)]
    [InlineData(800, 2.4f, 1.75f)]
    [InlineData(100, 10f, 0.5f)]
    public void Raster_scale_matches_window_pixels_in_quarter_steps(int height, float size, float expected) =>
        Assert.Equal(expected, SpriteLibrary.ScaleFor(height, size));

    [Fact]
    public void Missing_and_broken_art_gives_null_and_one_warning_naming_it()
    {
        var lib = new SpriteLibrary(new TextureRegistry(), new MemoryContent().Add("art/bad.svg", "<svg"));
        using var log = new ThreadLog();
        Assert.Null(lib.Get("ui/nothing"));
        // Asked for twice on purpose: the failure has to be remembered, or a sprite missing in
        // each frame would fill the log.
        Assert.Null(lib.Get("ui/nothing"));
        Assert.Null(lib.Get("bad"));
        var warnings = log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Single(warnings, w => w.Contains("ui/nothing"));
        Assert.Contains(warnings, w => w.Contains("bad"));
    }

    [Fact]
    public void Loading_everything_and_registering_generated_art_share_the_pages()
    {
        var lib = Library();
        lib.LoadAll();
        var generated = lib.Register("gen/dot", """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><circle cx="5" cy="5" r="5" fill="#0f0"/></svg>""")!;
        Assert.Equal(10f, generated.Rect.Width);
        Assert.Single(lib.Textures.Pages);
        Assert.Contains("gen/dot", lib.Names);
        var rects = new[] { lib.Get("ui/block")!.Rect, lib.Get("ui/panel")!.Rect, generated.Rect };
        // Compares each pair once. Overlap is a fair test only because the sprites were just shown
        // to share a single page.
        for (var a = 0; a < rects.Length; a++)
            for (var b = a + 1; b < rects.Length; b++)
                Assert.False(rects[a].IntersectsWith(rects[b]));
    }

    [Fact]
    public void Pages_report_what_changed_since_a_version_for_partial_uploads()
    {
        var lib = Library();
        var page = lib.Textures[lib.Get("ui/block")!.Texture];
        // Noted after the block's Texture was read, which packed it, and before the panel's Rect
        // is read, which packs the panel; the difference is then the panel alone.
        var seen = page.Version;
        Assert.True(page.ChangedSince(seen).IsEmpty);
        var panel = lib.Get("ui/panel")!.Rect;
        var changed = page.ChangedSince(seen);
        Assert.True(changed.Contains(System.Drawing.Rectangle.Round(panel)));
        // The reported area stays near the panel. A page that had to grow would report its full
        // width instead.
        Assert.True(changed.Width < 100 && changed.Height < 100);

        // Each touch raises the version by one. With the panel's change these are more than the
        // page remembers, so asking from the old version must report the whole page rather than
        // miss a part.
        for (var i = 0; i < 70; i++) page.Touch(new System.Drawing.Rectangle(i, 0, 1, 1));
        Assert.Equal(new System.Drawing.Rectangle(0, 0, page.Width, page.Height), page.ChangedSince(seen));
        // The last two touches were at x = 68 and x = 69, and their union is 2 pixels wide.
        Assert.Equal(new System.Drawing.Rectangle(68, 0, 2, 1), page.ChangedSince(page.Version - 2));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Art_added_to_a_page_that_gave_up_its_pixels_waits_aside_and_is_in_them_when_read_back(bool cardTookIt)
    {
        var lib = Library();
        var block = lib.Get("ui/block")!;
        var page = lib.Textures[block.Texture];
        // What the graphics card holds once the page is uploaded.
        var held = page.Pixels.ToArray();
        var seen = page.Version;
        var readBacks = 0;
        // Releasing drops the page's own pixels and leaves this callback as the way to get them
        // back; the counter shows when that costly read really happens.
        page.Release(into =>
        {
            readBacks++;
            held.CopyTo(into);
        });

        var panel = lib.Get("ui/panel")!;
        // Reading Texture packs the panel, and it must land on the released page for the rest of
        // the test to mean anything.
        Assert.Equal(panel.Texture, block.Texture);
        Assert.False(page.HasPixels);
        // Adding art must not force a read back; the new picture waits as a pending write.
        Assert.Equal(0, readBacks);
        var panelRect = System.Drawing.Rectangle.Round(panel.Rect);
        Assert.True(page.ChangedSince(seen).Contains(panelRect));
        if (cardTookIt)
        {
            // The renderer uploads just the panel, and the card's copy then holds it.
            var (at, picture) = Assert.Single(page.TakeWrites());
            Assert.Equal(panelRect, at);
            // Taking the writes hands them over, so a second call finds none.
            Assert.Empty(page.TakeWrites());
            // The picture is packed tightly at its own width while the page has longer rows, so it
            // is copied row by row, four bytes to a pixel.
            for (var y = 0; y < at.Height; y++)
                Array.Copy(picture, y * at.Width * 4, held, ((at.Y + y) * page.Width + at.X) * 4, at.Width * 4);
        }

        var pixels = page.Pixels;
        Assert.Equal(1, readBacks);
        // Reading the pixels merges any write still waiting, so nothing is left to upload twice
        // when the card had not taken it.
        Assert.Empty(page.TakeWrites());
        int At(System.Drawing.RectangleF r) => ((int)r.Y * page.Width + (int)r.X) * 4;
        // The block survived the round trip and the panel is drawn in, whether or not the card had it.
        Assert.Equal(held.AsSpan(At(block.Rect), (int)block.Rect.Width * 4).ToArray(), pixels.AsSpan(At(block.Rect), (int)block.Rect.Width * 4).ToArray());
        // The alpha of the pixel 20 right and 16 down in the panel, inside its solid shape and
        // clear of the transparent rim.
        Assert.NotEqual(0, pixels[At(panel.Rect) + 16 * page.Width * 4 + 20 * 4 + 3]);
    }

    [Fact]
    public void Art_goes_onto_a_page_only_once_it_is_drawn_in_view()
    {
        var f = new DrawingFixture();
        var lib = Library();
        var block = lib.Get("ui/block")!;
        var far = lib.Register("gen/far", """<svg xmlns="http://www.w3.org/2000/svg" width="50" height="20"><rect width="50" height="20" fill="#0f0"/></svg>""")!;
        // Their size and pivot are known, but no page has been made for them.
        Assert.Equal((false, false), (block.Packed, far.Packed));
        Assert.Empty(lib.Textures.Pages);
        Assert.Equal(new Vector2(0.4f, 0.6f), block.WorldSize);
        Assert.Equal(new Vector2(0.5f, 0.2f), far.WorldSize);

        var near = new GameObject("near").AddComponent<SpriteRenderer>();
        near.Sprite = block;
        var away = new GameObject("away").AddComponent<SpriteRenderer>();
        away.Sprite = far;
        // The view ends at x = 5, so this sprite is out of sight and collecting must leave it
        // unpacked.
        away.Transform.Position = new Vector2(40, 0);
        f.Frame.Clear();
        f.Collector.Collect(f.Frame);
        var quad = Assert.Single(f.Frame.World.Items.ToArray());
        Assert.Equal((true, false), (block.Packed, far.Packed));
        Assert.Equal((block.Texture, block.Rect), (quad.Texture, quad.Source));
        // A pixel of the block's red, premultiplied at half cover, where the quad reads it.
        var page = lib.Textures[quad.Texture];
        Assert.InRange(page.Pixels[(((int)quad.Source.Y + 30) * page.Width + (int)quad.Source.X + 20) * 4], 126, 129);

        away.Transform.Position = Vector2.Zero;
        f.Frame.Clear();
        f.Collector.Collect(f.Frame);
        Assert.True(far.Packed);
        Assert.Equal(2, f.Frame.World.Items.ToArray().Length);
        // Rectangles only conflict on the same page, so overlapping numbers are fine when the
        // textures differ.
        Assert.False(far.Rect.IntersectsWith(block.Rect) && far.Texture == block.Texture);
    }

    [Fact]
    public void Art_registered_for_later_is_drawn_once_when_first_asked_for()
    {
        var lib = Library();
        var pages = lib.Textures.Pages.Count;
        var drawn = 0;
        lib.RegisterLater("gen/later", () =>
        {
            drawn++;
            return """<svg xmlns="http://www.w3.org/2000/svg" width="12" height="8"><rect width="12" height="8" fill="#00f"/></svg>""";
        });
        Assert.True(lib.Has("gen/later"));
        Assert.Contains("gen/later", lib.Names);
        // Neither Has nor Names may run the callback: the name is known while nothing is drawn and
        // no page is added.
        Assert.Equal((0, pages), (drawn, lib.Textures.Pages.Count));
        var sprite = lib.Get("gen/later");
        Assert.Same(sprite, lib.Get("gen/later"));
        Assert.Equal((1, 12f, 8f), (drawn, sprite!.Rect.Width, sprite.Rect.Height));

        // Pictures are asked for every frame: once drawn, asking again makes nothing.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) lib.Get("gen/later");
        // The count covers this thread only, so work on other threads cannot disturb it. The
        // sprite was made above, which leaves the lookup itself to be measured.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Pictures_never_overlap_stay_padded_fill_their_pages_and_open_pages_when_full()
    {
        var packer = new AtlasPacker(256, 2);
        var placed = new List<(int Page, System.Drawing.Rectangle Rect)>();
        // Widths run from 10 to 69 and heights from 8 to 57 in a jumbled but repeatable order.
        var sizes = Enumerable.Range(0, 120).Select(i => (W: 10 + i * 37 % 60, H: 8 + i * 53 % 50));
        foreach (var (w, h) in sizes)
        {
            var (page, rect, _) = packer.Place(w, h);
            Assert.Equal((w, h), (rect.Width, rect.Height));
            // Pages are 256 wide with 2 pixels of padding, so pictures stay between 2 and 254.
            Assert.True(rect.X >= 2 && rect.Y >= 2 && rect.Right <= 254 && rect.Bottom <= 254);
            foreach (var other in placed.Where(p => p.Page == page))
            {
                // Rectangle is a value type, so inflating this copy leaves the stored one alone.
                // Touching edges do not count as crossing, so a gap of exactly 2 passes.
                var grown = other.Rect;
                grown.Inflate(2, 2);
                Assert.False(grown.IntersectsWith(rect));
            }
            placed.Add((page, rect));
        }
        Assert.True(packer.PageCount > 1);
        // Pictures arriving in no order still cover most of every page but the last, padding included.
        var full = placed.Where(p => p.Page < packer.PageCount - 1).Sum(p => (p.Rect.Width + 4) * (p.Rect.Height + 4));
        Assert.True(full >= 0.8 * 256 * 256 * (packer.PageCount - 1), $"pages only {full / (256.0 * 256 * (packer.PageCount - 1)):P0} full");
        var (bigPage, bigRect, oversize) = packer.Place(300, 40);
        Assert.True(oversize);
        // A picture wider than the page gets one of its own, opened last; PageCount is read after
        // placing and already includes it.
        Assert.Equal(packer.PageCount - 1, bigPage);
        Assert.Equal(300, bigRect.Width);
    }

    [Fact]
    public void Pages_grow_in_height_as_they_fill_and_place_every_picture_as_a_full_page_would()
    {
        // Both packers get the same pictures in the same order and differ only in their first
        // height, so any difference in placement comes from growing.
        var growing = new AtlasPacker(256, 2, firstHeight: 32);
        var full = new AtlasPacker(256, 2, firstHeight: 256);
        var sizes = Enumerable.Range(0, 90).Select(i => (W: 10 + i * 37 % 60, H: 8 + i * 53 % 50)).Append((W: 252, H: 120));
        var bottoms = new Dictionary<int, int>();
        foreach (var (w, h) in sizes)
        {
            var placed = growing.Place(w, h);
            Assert.Equal(full.Place(w, h), placed);
            bottoms[placed.Page] = Math.Max(bottoms.GetValueOrDefault(placed.Page), placed.Rect.Bottom + 2);
            // A page is as tall as its lowest picture and its padding need, in doublings of the first height.
            var height = growing.HeightOf(placed.Page);
            // The height must hold the lowest picture, and half of it must not, unless it is still
            // the first height. A bottom at 70 needs 128, since 64 is too short.
            Assert.True(height >= bottoms[placed.Page] && (height == 32 || height / 2 < bottoms[placed.Page]), $"page {placed.Page} is {height} tall for {bottoms[placed.Page]}");
            Assert.Contains(height, new[] { 32, 64, 128, 256 });
        }
        Assert.True(growing.PageCount > 1);
        // The page opened last holds one wide picture, 124 rows with its padding: it is no taller than that needs.
        Assert.Equal(128, growing.HeightOf(growing.PageCount - 1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_page_that_grows_keeps_its_pixels_in_place_held_or_read_back(bool released)
    {
        var lib = Library();
        var block = lib.Get("ui/block")!;
        var page = lib.Textures[block.Texture];
        Assert.True(page.Height < SpriteLibrary.PageSize);
        var before = page.Pixels.ToArray();
        var height = page.Height;
        var readBacks = 0;
        if (released)
            page.Release(into =>
            {
                readBacks++;
                before.CopyTo(into, 0);
            });
        var version = page.Version;
        page.Grow(height * 4);
        Assert.Equal(height * 4, page.Height);
        Assert.True(page.Version > version);
        Assert.Equal(new System.Drawing.Rectangle(0, 0, page.Width, page.Height), page.ChangedSince(version));
        var after = page.Pixels;
        Assert.Equal(released ? 1 : 0, readBacks);
        // Four times the rows at four bytes a pixel makes 16. The width is unchanged, so each old
        // row keeps its offset and the old bytes are simply the start of the new array.
        Assert.Equal(page.Width * height * 16, after.Length);
        Assert.Equal(before, after.AsSpan(0, before.Length).ToArray());
        Assert.All(after.AsSpan(before.Length).ToArray(), b => Assert.Equal(0, b));
        // Asking for less than the present height does nothing; a page never shrinks here.
        page.Grow(height);
        Assert.Equal(height * 4, page.Height);
    }
}
