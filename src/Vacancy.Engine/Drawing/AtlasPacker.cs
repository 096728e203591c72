using System.Drawing;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Places rectangles on fixed-size pages, leaving padding around each so that linear filtering never
/// bleeds a neighbour in. Each page keeps its skyline (the lowest free height along its width) and a
/// picture goes where its top ends lowest, so pictures arriving in any order pack densely. Opens a new
/// page when none has room.
/// A page starts <paramref name="firstHeight"/> tall and doubles its height whenever a picture reaches below it,
/// up to <paramref name="pageSize"/>: the last page, often nearly empty, costs only the rows it uses. A
/// picture lands where it would on a page of full height, so the art drawn is the same either way.
/// </summary>
public sealed class AtlasPacker(int pageSize, int padding, int firstHeight = 256)
{
    /// <summary>A stretch of the skyline: from X, Width wide, free from Y down.</summary>
    record struct Segment(int X, int Y, int Width);

    readonly List<List<Segment>> _pages = new();
    readonly List<int> _heights = new();

    public int PageSize { get; } = pageSize;
    public int PageCount => _pages.Count;

    /// <summary>How tall a page is so far: the first height doubled as often as what it holds needs, at most the page size.</summary>
    public int HeightOf(int page) => _heights[page];

    /// <summary>Where a width×height picture goes; a picture larger than a page gets a page of its own size.</summary>
    public (int Page, Rectangle Rect, bool Oversize) Place(int width, int height)
    {
        var w = width + padding * 2;
        var h = height + padding * 2;
        if (w > PageSize || h > PageSize)
        {
            _pages.Add([new Segment(0, PageSize, PageSize)]);
            _heights.Add(h);
            return (_pages.Count - 1, new Rectangle(padding, padding, width, height), true);
        }
        for (var p = 0; p < _pages.Count; p++)
            if (TryPlace(_pages[p], w, h, out var at)) return (p, Placed(p, at, width, height), false);
        _pages.Add([new Segment(0, 0, PageSize)]);
        _heights.Add(Math.Min(firstHeight, PageSize));
        TryPlace(_pages[^1], w, h, out var first);
        return (_pages.Count - 1, Placed(_pages.Count - 1, first, width, height), false);
    }

    Rectangle Placed(int page, Point at, int width, int height)
    {
        while (_heights[page] < at.Y + height + padding * 2) _heights[page] = Math.Min(PageSize, _heights[page] * 2);
        return Inset(at, width, height);
    }

    Rectangle Inset(Point at, int width, int height) => new(at.X + padding, at.Y + padding, width, height);

    bool TryPlace(List<Segment> skyline, int w, int h, out Point at)
    {
        var best = -1;
        var bestTop = int.MaxValue;
        var bestY = 0;
        for (var i = 0; i < skyline.Count; i++)
        {
            var x = skyline[i].X;
            if (x + w > PageSize) break;
            // The picture rests on the highest stretch it spans.
            var y = 0;
            for (int j = i, reach = 0; reach < w; j++)
            {
                y = Math.Max(y, skyline[j].Y);
                reach = skyline[j].X + skyline[j].Width - x;
            }
            if (y + h <= PageSize && y + h < bestTop)
            {
                best = i;
                bestTop = y + h;
                bestY = y;
            }
        }
        if (best < 0)
        {
            at = default;
            return false;
        }
        at = new Point(skyline[best].X, bestY);
        Raise(skyline, best, w, bestY + h);
        return true;
    }

    /// <summary>The skyline from segment <paramref name="i"/> on, <paramref name="w"/> wide, now ends at <paramref name="top"/>.</summary>
    static void Raise(List<Segment> skyline, int i, int w, int top)
    {
        var x = skyline[i].X;
        var end = x + w;
        // Drop the stretches the picture covers; keep what sticks out past its right edge.
        while (i < skyline.Count && skyline[i].X < end)
        {
            var s = skyline[i];
            skyline.RemoveAt(i);
            if (s.X + s.Width > end) skyline.Insert(i, new Segment(end, s.Y, s.X + s.Width - end));
        }
        skyline.Insert(i, new Segment(x, top, w));
        // Neighbours at one height become one stretch.
        for (var k = Math.Max(0, i - 1); k + 1 < skyline.Count && k <= i + 1;)
        {
            if (skyline[k].Y == skyline[k + 1].Y)
            {
                skyline[k] = skyline[k] with { Width = skyline[k].Width + skyline[k + 1].Width };
                skyline.RemoveAt(k + 1);
            }
            else k++;
        }
    }
}
