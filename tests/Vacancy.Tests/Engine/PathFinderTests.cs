/*
 * Exercises route planning on walkable grids by two paths: requests that are queued and answered
 * by callback while frames run, and FindNow, which returns its result at once. The planning tests
 * start a ManualGame first, install the finder on its Runtime, then give it a grid before asking
 * for routes. Queued answers arrive only through game.Step, which runs the engine's frames, while
 * the grid and polyline checks need no frames. Disposing the game at the end of a test also fails
 * it if an error was logged.
 */
using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;

namespace Vacancy.Tests.Engine;

public class PathFinderTests
{
    // A 10 x 6 room of unit cells with a wall at x = 5 from the floor up to y = 4: the way round is over its top.
    //   y5 . . . . . . . . . .
    //   y4 . . . . . # . . . .
    //   .. . . . . . # . . . .
    //   y0 . . . . . # . . . .
    static WalkGrid Room()
    {
        // Cells are one unit wide from the origin, so cell (5, 2) covers x 5 to 6 and y 2 to 3.
        // The loop leaves (5, 5) as the only open cell in the wall's column.
        var grid = new WalkGrid(Vector2.Zero, 1, 10, 6, walkable: true);
        for (var y = 0; y <= 4; y++) grid.SetWalkable(5, y, false);
        return grid;
    }

    /// <summary>
    /// Tests the legs between neighbouring waypoints, so a route of fewer than two points passes
    /// unchecked; callers assert the error or the ends separately.
    /// </summary>
    static void AssertWalkable(WalkGrid grid, IReadOnlyList<Vector2> route)
    {
        for (var i = 1; i < route.Count; i++)
            Assert.True(grid.LineOfSight(route[i - 1], route[i]), $"leg {route[i - 1]} -> {route[i]} crosses a wall");
    }

    /// <summary>
    /// Its method is passed as the callback, which makes this object the delegate's target. Two
    /// requests made with the same instance therefore count as one requester.
    /// </summary>
    sealed class Agent
    {
        public readonly List<Vector2> Ends = new();
        public void OnPath(PathResult p) => Ends.Add(p.Waypoints[^1]);
    }

    [Fact]
    public void Answers_come_on_a_later_frame_and_a_newer_request_supersedes()
    {
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = Room();
        var guest = new GameObject("Guest");
        var answers = new List<string>();
        // Both requests name the same guest, so the second replaces the first before any frame has
        // run, and "old" must never be added.
        finder.RequestPath(guest, new Vector2(1, 1), new Vector2(3, 1), _ => answers.Add("old"));
        finder.RequestPath(guest, new Vector2(1, 1), new Vector2(8, 1), p => answers.Add("new " + p.Waypoints[^1]));
        var gone = new GameObject("Gone");
        finder.RequestPath(gone, new Vector2(1, 1), new Vector2(2, 2), _ => answers.Add("gone"));
        // Destroyed while its request still waits: the answer must be dropped rather than
        // delivered to a dead object.
        EngineObject.DestroyImmediate(gone);
        Assert.Empty(answers);

        // 0.02 s is below the 50 ms frame limit, so this step runs exactly one frame.
        game.Step(0.02f);
        Assert.Equal(new[] { "new <8, 1>" }, answers);
        // Superseded and abandoned requests must leave the queue too, not just go unanswered.
        Assert.Equal(0, finder.Pending);

        // Without a named requester, the callback's owner is the requester.
        var agent = new Agent();
        finder.RequestPath(new Vector2(1, 1), new Vector2(2, 1), agent.OnPath);
        finder.RequestPath(new Vector2(1, 1), new Vector2(4, 1), agent.OnPath);
        game.Step(0.02f);
        Assert.Equal(new[] { new Vector2(4, 1) }, agent.Ends);

        // A request made while answering is itself answered only on the next frame.
        finder.RequestPath("car", new Vector2(1, 1), new Vector2(2, 1), _ =>
            finder.RequestPath("car", new Vector2(2, 1), new Vector2(3, 1), _ => answers.Add("chained")));
        // This frame answers the outer request, whose callback queues the inner one under the same
        // "car" key; the second step answers that.
        game.Step(0.02f);
        Assert.DoesNotContain("chained", answers);
        game.Step(0.02f);
        Assert.Contains("chained", answers);
    }

    [Fact]
    public void Work_beyond_the_frame_budget_waits_for_later_frames_in_request_order()
    {
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = Room();
        // Getting round the wall takes more than one cell of work, yet the first request is
        // answered in the first frame. The budget thus decides whether another search starts; it
        // does not cut one short.
        finder.CellsPerFrame = 1;
        var answered = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            // A for loop's variable is shared by its lambdas, so without this copy they would all
            // add 3. The copy also serves as a distinct requester, which keeps the three requests
            // from superseding one another.
            var n = i;
            finder.RequestPath(n, new Vector2(0.5f, 0.5f), new Vector2(9.5f, 0.5f), _ => answered.Add(n));
        }
        game.Step(0.02f);
        Assert.Equal(new[] { 0 }, answered);
        game.Step(0.02f, 2);
        Assert.Equal(new[] { 0, 1, 2 }, answered);
    }

    [Fact]
    public void Routes_are_smoothed_round_walls_without_cutting_corners()
    {
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        var grid = Room();
        finder.Grid = grid;

        // Both ends lie left of the wall with a clear line between them, so smoothing leaves just
        // the exact points asked for, not cell centres.
        var straight = finder.FindNow(new Vector2(0.5f, 0.5f), new Vector2(4.2f, 5.7f));
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(4.2f, 5.7f) }, straight.Waypoints);

        var around = finder.FindNow(new Vector2(1.5f, 1.5f), new Vector2(8.25f, 1.75f));
        Assert.Null(around.Error);
        Assert.Equal(new Vector2(8.25f, 1.75f), around.Waypoints[^1]);
        // Two ends plus one or two turning points; a route left unsmoothed would list many more
        // cells.
        Assert.InRange(around.Waypoints.Count, 3, 4);
        // The only gap is cell (5, 5), so some waypoint has to rise above y = 5.
        Assert.Contains(around.Waypoints, p => p.Y > 5);
        AssertWalkable(grid, around.Waypoints);
        // The planner keeps its working lists between walks; a route already handed out stays as it was.
        Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(4.2f, 5.7f) }, straight.Waypoints);

        // Two cells that touch only at a corner are not joined.
        var pinch = new WalkGrid(Vector2.Zero, 1, 2, 2);
        // Without the walkable argument the grid starts closed, so these two cells are the only
        // open ones.
        pinch.SetWalkable(0, 0, true);
        pinch.SetWalkable(1, 1, true);
        finder.Grid = pinch;
        Assert.True(finder.FindNow(new Vector2(0.5f, 0.5f), new Vector2(1.5f, 1.5f)).HasError);
        // Line of sight must agree with the search, or smoothing could put back a diagonal the
        // search refuses.
        Assert.False(pinch.LineOfSight(new Vector2(0.5f, 0.5f), new Vector2(1.5f, 1.5f)));
    }

    [Fact]
    public void Walkers_and_vehicles_planning_by_turns_each_get_their_own_grid_s_routes()
    {
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = Room();
        // A road narrower than the room and closed across its middle: cell numbers mean other places on it.
        var road = new WalkGrid(Vector2.Zero, 1, 4, 6, walkable: true);
        // Closes row 3 completely, so rows 0 to 2 cannot reach rows 4 and 5.
        for (var x = 0; x < 4; x++) road.SetWalkable(x, 3, false);

        var walk = finder.FindNow(new Vector2(1.5f, 1.5f), new Vector2(8.25f, 1.75f)).Waypoints.ToArray();
        // Alternating grids would expose search state carried over from the other one. Numbered
        // row by row, for example, 5 would be cell (5, 0) in the room but (1, 1) on the road. The
        // road is passed for single calls and must not replace finder.Grid.
        for (var turn = 0; turn < 3; turn++)
        {
            Assert.Equal(new[] { new Vector2(0.5f, 0.5f), new Vector2(3.5f, 2.5f) }, finder.FindNow(new Vector2(0.5f, 0.5f), new Vector2(3.5f, 2.5f), road).Waypoints);
            Assert.True(finder.FindNow(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 5.5f), road).HasError);
            Assert.Equal(walk, finder.FindNow(new Vector2(1.5f, 1.5f), new Vector2(8.25f, 1.75f)).Waypoints);
        }
    }

    [Fact]
    public void Ends_off_the_grid_snap_to_the_nearest_walkable_cell()
    {
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = Room();
        // The start is inside wall cell (5, 2): the centre at x = 4.5 is 0.9 away and the one at
        // 6.5 is 1.1, so it snaps left. The goal lies beyond x = 10 and lands in cell (9, 3).
        // Snapped ends become cell centres.
        var result = finder.FindNow(new Vector2(5.4f, 2.5f), new Vector2(12, 3.2f));
        Assert.Null(result.Error);
        Assert.Equal(new Vector2(4.5f, 2.5f), result.Waypoints[0]);
        Assert.Equal(new Vector2(9.5f, 3.5f), result.Waypoints[^1]);

        // Both points share cell (2, 2), and the route still has two waypoints at the exact
        // positions given.
        var here = finder.FindNow(new Vector2(2.2f, 2.2f), new Vector2(2.3f, 2.4f));
        Assert.Equal(new[] { new Vector2(2.2f, 2.2f), new Vector2(2.3f, 2.4f) }, here.Waypoints);

        // With no grid the finder reports an error in the result instead of throwing.
        finder.Grid = null;
        Assert.True(finder.FindNow(Vector2.Zero, Vector2.One).HasError);
    }

    [Fact]
    public void Grids_are_built_from_polygons_and_rectangles()
    {
        // An L-shaped floor with a pillar cut out of it.
        var floor = new[] { new Vector2(0, 0), new Vector2(6, 0), new Vector2(6, 2), new Vector2(2, 2), new Vector2(2, 6), new Vector2(0, 6) };
        var pillar = new[] { new Vector2(0.6f, 0.6f), new Vector2(1.4f, 0.6f), new Vector2(1.4f, 1.4f), new Vector2(0.6f, 1.4f) };
        // The floor spans 6 by 6 units, giving 12 by 12 cells of 0.5. The pillar blocks cells from
        // 0.5 to 1.5 on both axes, leaving one-cell strips beside it for the route below.
        var grid = WalkGrid.FromPolygons(0.5f, [floor], [pillar]);
        Assert.Equal((12, 12), (grid.Width, grid.Height));
        Assert.True(grid.IsWalkable(new Vector2(5, 1)));
        Assert.True(grid.IsWalkable(new Vector2(1, 5)));
        // Inside the grid's bounds but in the notch of the L, so closed until SetRect opens it.
        Assert.False(grid.IsWalkable(new Vector2(4, 4)));
        Assert.False(grid.IsWalkable(new Vector2(0.8f, 0.8f)));
        grid.SetRect(new Vector2(3, 3), new Vector2(5, 5), true);
        Assert.True(grid.IsWalkable(new Vector2(4, 4)));

        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = grid;
        var route = finder.FindNow(new Vector2(5.5f, 0.5f), new Vector2(0.5f, 5.5f));
        Assert.Null(route.Error);
        AssertWalkable(grid, route.Waypoints);
    }

    [Fact]
    public void A_large_maze_plans_quickly()
    {
        var grid = new WalkGrid(Vector2.Zero, 0.25f, 200, 200, walkable: true);
        // Walls stand at x = 10, 30 and so on to 190, open by turns at the top (y 190 to 199) and
        // the bottom (y 0 to 10). The route must snake through nearly the full height between
        // them.
        for (var x = 10; x < 200; x += 20)
            for (var y = 0; y < 200; y++)
                if ((x / 20 % 2 == 0) ? y < 190 : y > 10) grid.SetWalkable(x, y, false);
        using var game = new ManualGame();
        var finder = PathFinder.Install(game.Runtime);
        finder.Grid = grid;
        // Started after the grid and engine are set up, so their cost stays out of the time limit.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        PathResult? last = null;
        for (var i = 0; i < 5; i++) last = finder.FindNow(new Vector2(0.1f, 0.1f), new Vector2(49.9f, 49.9f));
        Assert.Null(last!.Error);
        AssertWalkable(grid, last.Waypoints);
        Assert.True(watch.ElapsedMilliseconds < 2000, $"{watch.ElapsedMilliseconds} ms for 5 plans");
    }

    [Fact]
    public void Polylines_measure_and_clamp()
    {
        // The repeated last point makes a leg of zero length, which must add nothing to the 3 + 4
        // = 7 and must not upset the end point.
        var line = new Polyline(new Vector2(0, 0), new Vector2(3, 0), new Vector2(3, 4), new Vector2(3, 4));
        Assert.Equal(7, line.Length);
        // Fractions below 0 and NaN give the start, those above 1 the end. For 5/7 the distance is
        // 5: 3 along the first leg and 2 up the second, giving (3, 2).
        var cases = new (float fraction, Vector2 point)[]
        {
            (0, new(0, 0)), (-1, new(0, 0)), (float.NaN, new(0, 0)), (1 / 7f, new(1, 0)),
            (3 / 7f, new(3, 0)), (5 / 7f, new(3, 2)), (1, new(3, 4)), (2, new(3, 4)),
        };
        foreach (var (fraction, point) in cases)
            Assert.True(Vector2.Distance(point, line.PointAtFraction(fraction)) < 1e-4f, $"{fraction}: {line.PointAtFraction(fraction)}");
        Assert.Equal(new Vector2(3, 1), line.PointAtDistance(4));
        // A single point has no length to divide by, so a fraction yields that point.
        Assert.Equal(new Vector2(2, 2), new Polyline(new Vector2(2, 2)).PointAtFraction(0.5f));
    }
}
