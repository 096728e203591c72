namespace Vacancy.Engine.Paths;

/// <summary>
/// A* over a walk grid with eight neighbours; a diagonal step needs both side cells walkable.
/// Keeps its working arrays, and the list the answer is traced into, between searches.
/// </summary>
sealed class GridSearch
{
    const float Diagonal = 1.41421356f;
    static readonly (int dx, int dy)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    WalkGrid? _grid;
    float[] _cost = [];
    int[] _parent = [];
    int[] _seen = [];   // search stamp when a cell was first reached
    int[] _closed = [];
    int _stamp;
    // Binary heap of cells ordered by estimated total cost.
    int[] _heap = [];
    float[] _heapKey = [];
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
        _heapCount = 0;
        Expanded = 0;
        _cost[startIndex] = 0;
        _parent[startIndex] = -1;
        _seen[startIndex] = _stamp;
        Push(startIndex, Estimate(start.X, start.Y, goal));
        while (_heapCount > 0)
        {
            var current = Pop();
            if (_closed[current] == _stamp) continue;
            _closed[current] = _stamp;
            Expanded++;
            if (current == goalIndex) return Trace(goalIndex, w);
            int cx = current % w, cy = current / w;
            foreach (var (dx, dy) in Neighbours)
            {
                int nx = cx + dx, ny = cy + dy;
                if (!grid.IsWalkable(nx, ny)) continue;
                if (dx != 0 && dy != 0 && (!grid.IsWalkable(cx + dx, cy) || !grid.IsWalkable(cx, cy + dy))) continue;
                var next = ny * w + nx;
                if (_closed[next] == _stamp) continue;
                var cost = _cost[current] + (dx != 0 && dy != 0 ? Diagonal : 1);
                if (_seen[next] == _stamp && cost >= _cost[next]) continue;
                _seen[next] = _stamp;
                _cost[next] = cost;
                _parent[next] = current;
                Push(next, cost + Estimate(nx, ny, goal));
            }
        }
        return null;
    }

    public void Prepare(WalkGrid grid)
    {
        if (_grid == grid) return;
        _grid = grid;
        var n = grid.Width * grid.Height;
        // Walkers and vehicles search by turns on grids of their own: the arrays serve every grid that fits
        // them, as a search only reads the cells it stamped itself.
        if (_cost.Length >= n) return;
        _cost = new float[n];
        _parent = new int[n];
        _seen = new int[n];
        _closed = new int[n];
        _heap = new int[Math.Max(16, n / 4)];
        _heapKey = new float[_heap.Length];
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
        for (var c = goal; c >= 0; c = _parent[c]) _trace.Add((c % w, c / w));
        _trace.Reverse();
        return _trace;
    }

    void Push(int cell, float key)
    {
        if (_heapCount == _heap.Length)
        {
            Array.Resize(ref _heap, _heap.Length * 2);
            Array.Resize(ref _heapKey, _heap.Length);
        }
        var i = _heapCount++;
        while (i > 0)
        {
            var up = (i - 1) / 2;
            if (_heapKey[up] <= key) break;
            _heap[i] = _heap[up];
            _heapKey[i] = _heapKey[up];
            i = up;
        }
        _heap[i] = cell;
        _heapKey[i] = key;
    }

    int Pop()
    {
        var top = _heap[0];
        var last = --_heapCount;
        var cell = _heap[last];
        var key = _heapKey[last];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= last) break;
            if (child + 1 < last && _heapKey[child + 1] < _heapKey[child]) child++;
            if (_heapKey[child] >= key) break;
            _heap[i] = _heap[child];
            _heapKey[i] = _heapKey[child];
            i = child;
        }
        _heap[i] = cell;
        _heapKey[i] = key;
        return top;
    }
}
