using System.Runtime.CompilerServices;

namespace Vacancy.Engine.Paths;

/// <summary>
/// A* over a walk grid with eight neighbours; a diagonal step needs both side cells walkable.
/// Keeps its working arrays, and the list the answer is traced into, between searches.
/// </summary>
sealed class GridSearch
{
    const float Diagonal = 1.41421356f;

    // What a search knows of one cell, kept together and small: a search is seldom, so its cells are out
    // of the cache, and each step looks at nine of them.
    struct Cell
    {
        public float Cost;
        public int Parent;
        // Twice the stamp of the search that last reached the cell, plus one once it was closed.
        public int Mark;
    }

    // An open cell and its estimated total cost, side by side in the heap.
    struct Open
    {
        public int Cell;
        public float Key;
    }

    WalkGrid? _grid;
    Cell[] _cells = [];
    int _stamp;
    // Binary heap of cells ordered by estimated total cost.
    Open[] _heap = [];
    int _heapCount;

    /// <summary>Cells taken off the open list by the last search: its cost.</summary>
    public int Expanded { get; private set; }

    readonly List<(int X, int Y)> _trace = new();

    /// <summary>
    /// Cells from start to goal (both included), or null when the goal cannot be reached. The list is
    /// the search's own and holds the answer only until the next search.
    /// </summary>
    public List<(int X, int Y)>? Find(WalkGrid grid, (int X, int Y) start, (int X, int Y) goal)
    {
        Prepare(grid);
        var w = grid.Width;
        var startIndex = start.Y * w + start.X;
        var goalIndex = goal.Y * w + goal.X;
        _stamp++;
        int open = 2 * _stamp, closed = open + 1;
        var cells = _cells;
        _heapCount = 0;
        Expanded = 0;
        cells[startIndex] = new Cell { Cost = 0, Parent = -1, Mark = open };
        Push(startIndex, Estimate(start.X, start.Y, goal));
        while (_heapCount > 0)
        {
            var current = Pop();
            if (cells[current].Mark == closed) continue;
            cells[current].Mark = closed;
            Expanded++;
            if (current == goalIndex) return Trace(goalIndex, w);
            int cx = current % w, cy = current / w;
            var cost = cells[current].Cost;
            // The eight neighbours in a fixed order (ties in the heap are broken by it): straight steps first,
            // then the diagonals, each of which needs both cells beside it walkable.
            bool right = grid.IsWalkable(cx + 1, cy), left = grid.IsWalkable(cx - 1, cy);
            bool up = grid.IsWalkable(cx, cy + 1), down = grid.IsWalkable(cx, cy - 1);
            if (right) Reach(cells, open, current, current + 1, cx + 1, cy, cost + 1, goal);
            if (left) Reach(cells, open, current, current - 1, cx - 1, cy, cost + 1, goal);
            if (up) Reach(cells, open, current, current + w, cx, cy + 1, cost + 1, goal);
            if (down) Reach(cells, open, current, current - w, cx, cy - 1, cost + 1, goal);
            if (right && up && grid.IsWalkable(cx + 1, cy + 1)) Reach(cells, open, current, current + w + 1, cx + 1, cy + 1, cost + Diagonal, goal);
            if (right && down && grid.IsWalkable(cx + 1, cy - 1)) Reach(cells, open, current, current - w + 1, cx + 1, cy - 1, cost + Diagonal, goal);
            if (left && up && grid.IsWalkable(cx - 1, cy + 1)) Reach(cells, open, current, current + w - 1, cx - 1, cy + 1, cost + Diagonal, goal);
            if (left && down && grid.IsWalkable(cx - 1, cy - 1)) Reach(cells, open, current, current - w - 1, cx - 1, cy - 1, cost + Diagonal, goal);
        }
        return null;
    }

    /// <summary>Reaches cell <paramref name="next"/> from <paramref name="from"/> at <paramref name="cost"/>, unless it is closed or was reached as cheaply.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Reach(Cell[] cells, int open, int from, int next, int nx, int ny, float cost, (int X, int Y) goal)
    {
        ref var c = ref cells[next];
        if (c.Mark == open + 1 || (c.Mark == open && cost >= c.Cost)) return;
        c.Mark = open;
        c.Cost = cost;
        c.Parent = from;
        Push(next, cost + Estimate(nx, ny, goal));
    }

    public void Prepare(WalkGrid grid)
    {
        if (_grid == grid) return;
        _grid = grid;
        var n = grid.Width * grid.Height;
        // Walkers and vehicles search by turns on grids of their own: the arrays serve every grid that fits
        // them, as a search only reads the cells it stamped itself.
        if (_cells.Length >= n) return;
        _cells = new Cell[n];
        _heap = new Open[Math.Max(16, n / 4)];
        _stamp = 0;
    }

    // Octile distance: exact on an open grid, so A* never overestimates.
    static float Estimate(int x, int y, (int X, int Y) goal)
    {
        int dx = Math.Abs(x - goal.X), dy = Math.Abs(y - goal.Y);
        return Math.Max(dx, dy) + (Diagonal - 1) * Math.Min(dx, dy);
    }

    List<(int X, int Y)> Trace(int goal, int w)
    {
        _trace.Clear();
        for (var c = goal; c >= 0; c = _cells[c].Parent) _trace.Add((c % w, c / w));
        _trace.Reverse();
        return _trace;
    }

    void Push(int cell, float key)
    {
        if (_heapCount == _heap.Length) Array.Resize(ref _heap, _heap.Length * 2);
        var heap = _heap;
        var i = _heapCount++;
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (heap[up].Key <= key) break;
            heap[i] = heap[up];
            i = up;
        }
        heap[i] = new Open { Cell = cell, Key = key };
    }

    int Pop()
    {
        var heap = _heap;
        var top = heap[0].Cell;
        var last = --_heapCount;
        var moved = heap[last];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= last) break;
            if (child + 1 < last && heap[child + 1].Key < heap[child].Key) child++;
            if (heap[child].Key >= moved.Key) break;
            heap[i] = heap[child];
            i = child;
        }
        heap[i] = moved;
        return top;
    }
}
