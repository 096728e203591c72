namespace Vacancy.Engine.Drawing;

/// <summary>
/// A CPU-side RGBA page (premultiplied alpha) that the renderer uploads when its version changes.
/// Atlases and the glyph cache write into pages. Once the graphics card holds a page, the renderer
/// may let go of its pixels here (<see cref="Release"/>); they are read back the next time anyone asks.
/// A new page holds no pixels either: pictures written into a page without its pixels wait aside
/// (<see cref="TakeWrites"/>) for the renderer to upload one by one, so neither a new page nor new
/// art on an old one needs a page-sized buffer here. Whoever asks for <see cref="Pixels"/> gets them
/// whole: the page is made then, from what the renderer holds and what waits aside.
/// </summary>
public sealed class TexturePage(int id, int width, int height)
{
    public int Id { get; } = id;
    public int Width { get; } = width;
    public int Height { get; private set; } = height;

    byte[]? _pixels;
    Action<byte[]>? _readBack;

    /// <summary>The page's pixels, row by row; read back from the one holding them when they were released.</summary>
    public byte[] Pixels
    {
        get
        {
            if (_pixels is not null) return _pixels;
            var pixels = new byte[Width * Height * 4];
            _readBack?.Invoke(pixels);
            _readBack = null;
            _pixels = pixels;
            // What the copy already holds is written again: the same pixels either way.
            foreach (var (at, picture) in _writes) Copy(picture, at);
            _writes.Clear();
            return pixels;
        }
    }

    readonly List<(System.Drawing.Rectangle At, byte[] Pixels)> _writes = new();

    /// <summary>Writes a picture of <paramref name="at"/>'s size, row by row, into the page and marks that part changed.</summary>
    public void Write(System.Drawing.Rectangle at, byte[] picture)
    {
        if (_pixels is null) _writes.Add((at, picture));
        else Copy(picture, at);
        Touch(at);
    }

    void Copy(byte[] picture, System.Drawing.Rectangle at)
    {
        for (var y = 0; y < at.Height; y++)
            Array.Copy(picture, y * at.Width * 4, _pixels!, ((at.Y + y) * Width + at.X) * 4, at.Width * 4);
    }

    /// <summary>The pictures written since the pixels were let go of, for the one holding them to take in; empty when the page holds its pixels.</summary>
    public IReadOnlyList<(System.Drawing.Rectangle At, byte[] Pixels)> TakeWrites()
    {
        if (_writes.Count == 0) return [];
        var taken = _writes.ToArray();
        _writes.Clear();
        return taken;
    }

    /// <summary>
    /// Makes the page taller, with transparent rows below what it holds, so art packed lower fits. Its pixels,
    /// held or not, keep their place: the rows come first in the buffer either way. A renderer holding the
    /// page at its old size makes it anew.
    /// </summary>
    public void Grow(int height)
    {
        if (height <= Height) return;
        if (_pixels is not null)
        {
            var pixels = new byte[Width * height * 4];
            _pixels.CopyTo(pixels, 0);
            _pixels = pixels;
        }
        Height = height;
        Touch();
    }

    /// <summary>False while the pixels live only where <see cref="Release"/> handed them, or in what waits aside.</summary>
    public bool HasPixels => _pixels is not null;

    /// <summary>True while nobody holds any of the page: all it has drawn waits aside, on a transparent page.</summary>
    public bool IsBlank => _pixels is null && _readBack is null;

    /// <summary>
    /// Drops the pixels held here: <paramref name="readBack"/>, which fills the start of a page-sized buffer
    /// with them (all of it, unless the page has grown since), brings them back when they are next wanted (to draw more onto the page, or to copy it).
    /// </summary>
    public void Release(Action<byte[]> readBack)
    {
        _readBack = readBack;
        _pixels = null;
    }

    const int History = 64;
    readonly Queue<(int Version, System.Drawing.Rectangle Area)> _changes = new(History);

    /// <summary>Bumped whenever pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the whole page changed.</summary>
    public void Touch() => Touch(new System.Drawing.Rectangle(0, 0, Width, Height));

    /// <summary>Marks part of the page changed, so a renderer can upload just that part.</summary>
    public void Touch(System.Drawing.Rectangle area)
    {
        Version++;
        if (_changes.Count == History) _changes.Dequeue();
        _changes.Enqueue((Version, System.Drawing.Rectangle.Intersect(area, new System.Drawing.Rectangle(0, 0, Width, Height))));
    }

    /// <summary>The smallest rectangle holding every change after <paramref name="version"/>; the whole page when that is too long ago.</summary>
    public System.Drawing.Rectangle ChangedSince(int version)
    {
        if (version >= Version) return System.Drawing.Rectangle.Empty;
        var whole = new System.Drawing.Rectangle(0, 0, Width, Height);
        if (_changes.Count == 0 || _changes.Peek().Version > version + 1) return whole;
        var area = System.Drawing.Rectangle.Empty;
        foreach (var (v, a) in _changes)
            if (v > version) area = area.IsEmpty ? a : System.Drawing.Rectangle.Union(area, a);
        return area;
    }
}

/// <summary>Every texture page of the running game, by id.</summary>
public sealed class TextureRegistry
{
    readonly List<TexturePage> _pages = new();

    public IReadOnlyList<TexturePage> Pages => _pages;

    public TexturePage Create(int width, int height)
    {
        var page = new TexturePage(_pages.Count, width, height);
        _pages.Add(page);
        return page;
    }

    public TexturePage this[int id] => _pages[id];
}

/// <summary>Draws a frame. The window's renderer uses the GPU; headless runs use none or a software one.</summary>
public interface IRenderer
{
    void Render(FrameDrawing frame, TextureRegistry textures);
}
