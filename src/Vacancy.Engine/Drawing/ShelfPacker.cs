using System.Drawing;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Places rectangles on fixed-size pages in rows ("shelves"), leaving padding around each so that
/// linear filtering never bleeds a neighbour in. Opens a new page when one is full.
/// </summary>
public sealed class ShelfPacker(int pageSize, int padding)
{
    sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;
        public int Height { get; } = height;
        public int X { get; set; }
    }

    sealed class Page(int index)
    {
        public int Index { get; } = index;
        public List<Shelf> Shelves { get; } = new();
        public int Bottom { get; set; }
    }

    readonly List<Page> _pages = new();

    public int PageSize { get; } = pageSize;
    public int PageCount => _pages.Count;

    /// <summary>Where a width×height picture goes; a picture larger than a page gets a page of its own size.</summary>
    public (int Page, Rectangle Rect, bool Oversize) Place(int width, int height)
    {
        var w = width + padding * 2;
        var h = height + padding * 2;
        if (w > PageSize || h > PageSize)
        {
            _pages.Add(new Page(_pages.Count) { Bottom = PageSize });
            return (_pages.Count - 1, new Rectangle(padding, padding, width, height), true);
        }
        foreach (var page in _pages)
            if (TryPlace(page, w, h, out var at)) return (page.Index, Inset(at, width, height), false);
        var fresh = new Page(_pages.Count);
        _pages.Add(fresh);
        TryPlace(fresh, w, h, out var first);
        return (fresh.Index, Inset(first, width, height), false);
    }

    Rectangle Inset(Point at, int width, int height) => new(at.X + padding, at.Y + padding, width, height);

    bool TryPlace(Page page, int w, int h, out Point at)
    {
        // The lowest shelf that fits without wasting more than a third of its height.
        Shelf? best = null;
        foreach (var s in page.Shelves)
            if (s.Height >= h && s.Height <= h * 3 / 2 + 4 && PageSize - s.X >= w && (best is null || s.Height < best.Height))
                best = s;
        if (best is null && page.Bottom + h <= PageSize)
        {
            best = new Shelf(page.Bottom, h);
            page.Shelves.Add(best);
            page.Bottom += h;
        }
        if (best is null)
        {
            at = default;
            return false;
        }
        at = new Point(best.X, best.Y);
        best.X += w;
        return true;
    }
}
