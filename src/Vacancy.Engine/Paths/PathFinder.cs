using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Paths;

/// <summary>A planned route: waypoints from the start to the target, or why there is none.</summary>
public sealed class PathResult
{
    internal PathResult(IReadOnlyList<Vector2> waypoints, string? error)
    {
        Waypoints = waypoints;
        Error = error;
    }

    /// <summary>First the start (snapped onto the grid if it was off it), last the target (likewise).</summary>
    public IReadOnlyList<Vector2> Waypoints { get; }
    public string? Error { get; }
    public bool HasError => Error is not null;

    public Polyline ToPolyline() => new(Waypoints.Count > 0 ? Waypoints : [Vector2.Zero]);
}

/// <summary>
/// Plans walks on the scene's <see cref="Grid"/>. Requests are answered on a later frame, at the
/// start of the frame before the fixed steps, never inside the call; a newer request of the same
/// requester replaces its older one, whose callback is then never called. Once the searches of a
/// frame have looked at <see cref="CellsPerFrame"/> cells the rest wait for the next frame.
/// </summary>
public sealed class PathFinder : IFrameSystem
{
    sealed class Request
    {
        public object Requester = null!;
        public Vector2 From, To;
        public Action<PathResult> Done = null!;
        public WalkGrid? Grid;
        public long Frame;
        public bool Cancelled;
    }

    readonly Queue<Request> _queue = new();
    readonly Dictionary<object, Request> _latest = new(ReferenceEqualityComparer.Instance);
    readonly GridSearch _search = new();
    // Answered requests, to be filled in again: walkers ask all the time.
    readonly Stack<Request> _spare = new();

    PathFinder() { }

    public FramePhase Phase => FramePhase.Input;

    /// <summary>The walkable area of the current scene; with none, every request is answered with an error.</summary>
    public WalkGrid? Grid
    {
        get => _grid;
        set
        {
            _grid = value;
            // The search's working arrays are the grid's size: made now, not in the middle of play at the first walk.
            if (value is not null) _search.Prepare(value);
        }
    }
    WalkGrid? _grid;

    /// <summary>Search work per frame, in cells examined; a frame always answers at least one request.</summary>
    public int CellsPerFrame { get; set; } = 40_000;
    public int Pending => _latest.Count;

    /// <summary>Cells the latest search examined.</summary>
    public int LastSearchCells { get; private set; }

    public static PathFinder Install(Runtime runtime)
    {
        if (runtime.GetService<PathFinder>() is { } existing) return existing;
        var finder = new PathFinder();
        runtime.AddSystem(finder);
        return finder;
    }

    /// <summary>The running game's path finder, set up on first use.</summary>
    public static PathFinder Current => Install(Runtime.Current);

    /// <summary>Asks for a walk; <paramref name="done"/> is called on a later frame unless superseded or the requester is destroyed.</summary>
    /// <param name="grid">The ground to plan on (a road for vehicles); the scene's <see cref="Grid"/> when null.</param>
    public void RequestPath(object requester, Vector2 from, Vector2 to, Action<PathResult> done, WalkGrid? grid = null)
    {
        if (_latest.TryGetValue(requester, out var older)) older.Cancelled = true;
        var request = _spare.Count > 0 ? _spare.Pop() : new Request();
        request.Requester = requester;
        request.From = from;
        request.To = to;
        request.Done = done;
        request.Grid = grid;
        request.Frame = Time.FrameCount;
        request.Cancelled = false;
        _latest[requester] = request;
        _queue.Enqueue(request);
    }

    /// <summary>As above, with the callback's owner (an agent's own method) as the requester.</summary>
    public void RequestPath(Vector2 from, Vector2 to, Action<PathResult> done) => RequestPath(done.Target ?? done, from, to, done);

    /// <summary>Drops the requester's waiting request, if any.</summary>
    public void Cancel(object requester)
    {
        if (_latest.Remove(requester, out var request)) request.Cancelled = true;
    }

    public void Tick()
    {
        var budget = CellsPerFrame;
        while (_queue.Count > 0 && budget > 0)
        {
            var request = _queue.Peek();
            if (!request.Cancelled && request.Frame >= Time.FrameCount) break;
            _queue.Dequeue();
            // Out of the queue and out of the latest: nothing holds the request any more.
            var (requester, from, to, done, grid, cancelled) = (request.Requester, request.From, request.To, request.Done, request.Grid, request.Cancelled);
            request.Requester = null!;
            request.Done = null!;
            request.Grid = null;
            _spare.Push(request);
            if (cancelled) continue;
            _latest.Remove(requester);
            if (requester is EngineObject o && !o) continue;
            var result = FindNow(from, to, grid);
            budget -= Math.Max(1, _search.Expanded);
            try { done(result); }
            catch (Exception e) { Log.Exception(e, $"path answer for {requester}"); }
        }
    }

    /// <summary>Plans at once (tools and tests; the game asks through <see cref="RequestPath"/>).</summary>
    public PathResult FindNow(Vector2 from, Vector2 to, WalkGrid? on = null)
    {
        var grid = on ?? Grid;
        if (grid is null) return new PathResult([], "no walk grid");
        if (!grid.TryNearestWalkable(from, out var startCell)) return new PathResult([], "nowhere to walk");
        grid.TryNearestWalkable(to, out var goalCell);
        var cells = _search.Find(grid, startCell, goalCell);
        LastSearchCells = _search.Expanded;
        if (cells is null) return new PathResult([], $"no way from {from} to {to}");
        var start = grid.IsWalkable(from) ? from : grid.CenterOf(startCell.X, startCell.Y);
        var end = grid.IsWalkable(to) ? to : grid.CenterOf(goalCell.X, goalCell.Y);
        var points = _points;
        points.Clear();
        points.Add(start);
        for (var i = 1; i < cells.Count - 1; i++) points.Add(grid.CenterOf(cells[i].X, cells[i].Y));
        points.Add(end);
        return new PathResult(Smooth(grid, points), null);
    }

    // Working lists of the planning, kept between walks: only the answer's own waypoints are new.
    readonly List<Vector2> _points = new(), _kept = new();

    /// <summary>String pulling: from each kept point, skip ahead to the farthest point still in plain sight.</summary>
    Vector2[] Smooth(WalkGrid grid, List<Vector2> points)
    {
        var kept = _kept;
        kept.Clear();
        kept.Add(points[0]);
        var i = 0;
        while (i < points.Count - 1)
        {
            var j = i + 1;
            while (j + 1 < points.Count && grid.LineOfSight(points[i], points[j + 1])) j++;
            kept.Add(points[j]);
            i = j;
        }
        return kept.ToArray();
    }
}
