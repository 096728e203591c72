using System.Numerics;

namespace Vacancy.Engine.Paths;

/// <summary>
/// Where characters may walk: square cells of <see cref="CellSize"/> world units, laid from
/// <see cref="Origin"/> (the lower-left corner of cell 0, 0) rightwards and upwards.
/// </summary>
public sealed class WalkGrid
{
    readonly bool[] _walkable;

    public WalkGrid(Vector2 origin, float cellSize, int width, int height, bool walkable = false)
    {
        if (cellSize <= 0 || width <= 0 || height <= 0) throw new ArgumentException("a walk grid needs a positive cell size and extent");
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Height = height;
        _walkable = new bool[width * height];
        if (walkable) Array.Fill(_walkable, true);
    }

    /// <summary>A grid just covering the given walkable areas; then <paramref name="blocked"/> ones are cut out.</summary>
    public static WalkGrid FromPolygons(float cellSize, IEnumerable<IReadOnlyList<Vector2>> walkable, IEnumerable<IReadOnlyList<Vector2>>? blocked = null)
    {
        var areas = walkable.ToList();
        var all = areas.SelectMany(p => p).ToList();
        if (all.Count == 0) throw new ArgumentException("no walkable area given", nameof(walkable));
        var min = new Vector2(all.Min(p => p.X), all.Min(p => p.Y));
        var max = new Vector2(all.Max(p => p.X), all.Max(p => p.Y));
        var size = max - min;
        var grid = new WalkGrid(min, cellSize, Math.Max(1, (int)MathF.Ceiling(size.X / cellSize)), Math.Max(1, (int)MathF.Ceiling(size.Y / cellSize)));
        foreach (var area in areas) grid.SetPolygon(area, true);
        foreach (var area in blocked ?? []) grid.SetPolygon(area, false);
        return grid;
    }

    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Height { get; }

    public bool InBounds(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;
    public bool IsWalkable(int x, int y) => InBounds(x, y) && _walkable[y * Width + x];
    internal bool IsWalkable(int index) => _walkable[index];

    public void SetWalkable(int x, int y, bool walkable)
    {
        if (InBounds(x, y)) _walkable[y * Width + x] = walkable;
    }

    public bool IsWalkable(Vector2 world)
    {
        var (x, y) = CellOf(world);
        return IsWalkable(x, y);
    }

    public (int X, int Y) CellOf(Vector2 world)
    {
        var local = (world - Origin) / CellSize;
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public Vector2 CenterOf(int x, int y) => Origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    /// <summary>Marks the cells whose centres lie in the rectangle.</summary>
    public void SetRect(Vector2 min, Vector2 max, bool walkable) =>
        Fill(min, max, c => c.X >= min.X && c.X <= max.X && c.Y >= min.Y && c.Y <= max.Y, walkable);

    /// <summary>Marks the cells whose centres lie inside the polygon (any winding).</summary>
    public void SetPolygon(IReadOnlyList<Vector2> polygon, bool walkable)
    {
        if (polygon.Count == 0) return;
        Vector2 min = polygon[0], max = polygon[0];
        foreach (var p in polygon)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        Fill(min, max, c => Inside(polygon, c), walkable);
    }

    /// <summary>Marks the cells whose centres <paramref name="covers"/> takes, looking only at those between <paramref name="min"/> and <paramref name="max"/>.</summary>
    void Fill(Vector2 min, Vector2 max, Func<Vector2, bool> covers, bool walkable)
    {
        var (x0, y0) = CellOf(min);
        var (x1, y1) = CellOf(max);
        for (var y = Math.Max(0, y0); y <= Math.Min(Height - 1, y1); y++)
            for (var x = Math.Max(0, x0); x <= Math.Min(Width - 1, x1); x++)
                if (covers(CenterOf(x, y))) _walkable[y * Width + x] = walkable;
    }

    static bool Inside(IReadOnlyList<Vector2> poly, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>The walkable cell nearest to a point (by distance to its centre), searching outward ring by ring.</summary>
    public bool TryNearestWalkable(Vector2 world, out (int X, int Y) cell)
    {
        var (cx, cy) = CellOf(world);
        cell = (cx, cy);
        if (IsWalkable(cx, cy)) return true;
        // From off the grid, search outward from its nearest edge cell.
        cx = Math.Clamp(cx, 0, Width - 1);
        cy = Math.Clamp(cy, 0, Height - 1);
        var best = float.MaxValue;
        var found = cell;
        var reach = Math.Max(Width, Height);
        for (var r = 0; r <= reach; r++)
        {
            for (var x = cx - r; x <= cx + r; x++)
            {
                Consider(x, cy - r);
                if (r > 0) Consider(x, cy + r);
            }
            for (var y = cy - r + 1; y <= cy + r - 1; y++)
            {
                Consider(cx - r, y);
                Consider(cx + r, y);
            }
            // A nearer cell can still lie in the next ring (a ring's corners are far), not beyond it.
            if (best < float.MaxValue && r * CellSize > MathF.Sqrt(best) + CellSize) break;
        }
        cell = found;
        return best < float.MaxValue;

        void Consider(int x, int y)
        {
            if (!IsWalkable(x, y)) return;
            var d = Vector2.DistanceSquared(CenterOf(x, y), world);
            if (d < best) { best = d; found = (x, y); }
        }
    }

    /// <summary>
    /// Whether a straight walk between two points stays on walkable cells. Passing exactly through
    /// a cell corner needs both side cells walkable, so no wall corner is cut.
    /// </summary>
    public bool LineOfSight(Vector2 from, Vector2 to)
    {
        var a = (from - Origin) / CellSize;
        var b = (to - Origin) / CellSize;
        int x = (int)MathF.Floor(a.X), y = (int)MathF.Floor(a.Y);
        if (!IsWalkable(x, y) || !IsWalkable((int)MathF.Floor(b.X), (int)MathF.Floor(b.Y))) return false;
        // Walk the cells the segment crosses; crossings are measured as fractions of the segment.
        var d = b - a;
        int stepX = Math.Sign(d.X), stepY = Math.Sign(d.Y);
        var deltaX = stepX == 0 ? float.MaxValue : MathF.Abs(1 / d.X);
        var deltaY = stepY == 0 ? float.MaxValue : MathF.Abs(1 / d.Y);
        var nextX = stepX == 0 ? float.MaxValue : (stepX > 0 ? x + 1 - a.X : a.X - x) * deltaX;
        var nextY = stepY == 0 ? float.MaxValue : (stepY > 0 ? y + 1 - a.Y : a.Y - y) * deltaY;
        const float End = 1 - 1e-6f;
        while (MathF.Min(nextX, nextY) < End)
        {
            if (MathF.Abs(nextX - nextY) < 1e-6f)
            {
                if (!IsWalkable(x + stepX, y) || !IsWalkable(x, y + stepY)) return false;
                x += stepX;
                y += stepY;
                nextX += deltaX;
                nextY += deltaY;
            }
            else if (nextX < nextY) { x += stepX; nextX += deltaX; }
            else { y += stepY; nextY += deltaY; }
            if (!IsWalkable(x, y)) return false;
        }
        return true;
    }
}
