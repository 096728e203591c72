namespace Vacancy.Engine.Drawing;

/// <summary>
/// A CPU-side RGBA page (premultiplied alpha) that the renderer uploads when its version changes.
/// Atlases and the glyph cache write into pages.
/// </summary>
public sealed class TexturePage(int id, int width, int height)
{
    public int Id { get; } = id;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Bumped whenever pixels change.</summary>
    public int Version { get; private set; }

    public void Touch() => Version++;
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
