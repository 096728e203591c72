/*
 * Checks a derived hotel layout for places characters could not use, and measures walks across its
 * grid. Check gathers the points to test from Targets, floods the walk grid once from the door
 * with Flood, and then tests each point against the solid footprints and the flooded cells. After
 * that it tests the lines, portals and guest rooms, adding a message per fault to one list.
 * Targets gives hotel cells, which are projected to world units before the grid is asked about
 * them. WalkLength is a separate query that Check does not use.
 */
using System.Numerics;
using Vacancy.Engine.Paths;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>
/// Proves a plan is walkable as the characters need it: every seat, post, room point, line, portal
/// and place lies on the walk grid in one connected piece, no seat stands in furniture or a wall,
/// and lines are long enough for their guests. Answers one line per fault.
/// </summary>
public static class PlanAudit
{
    /// <summary>A point the characters walk to, what it is (for the message) and the part it may lie in.</summary>
    public readonly record struct Target(string What, Vector2 Cell, string? Owner = null, bool Seat = false);

    /// <summary>
    /// Faults are collected rather than thrown, so one run reports them together; an empty list
    /// means the plan passed.
    /// </summary>
    public static List<string> Check(HotelLayout layout)
    {
        var plan = layout.Plan;
        var problems = new List<string>();
        var targets = Targets(plan).ToList();
        // The "door" of the messages is the first point of the first line, or the building's
        // centre when the plan has no lines. Reordering the lines therefore moves the flood's
        // start, and a first line needs at least one point.
        var start = plan.Lines.FirstOrDefault()?.Points[0] ?? plan.Building.Centre;
        var reached = Flood(layout.Grid, PlanCells.World(start));
        foreach (var t in targets)
        {
            // A point may lie in its own part but in no other solid; a target without an owner is
            // tested against them all. Solid is a struct, so finding nothing gives a default whose
            // Owner is null, which the next line tests.
            var solid = layout.Solids.FirstOrDefault(s => s.Owner != t.Owner && s.Foot.Contains(t.Cell));
            if (solid.Owner is not null) problems.Add($"{t.What} at {Show(t.Cell)} is inside {solid.Owner}");
            else if (t.Seat && t.Owner is not null)
            {
                // People walk to a seat inside its part as far as the floor goes: that floor must be the door's.
                if (layout.Grid.TryNearestWalkable(PlanCells.World(t.Cell), out var near) && !reached[near.Y * layout.Grid.Width + near.X])
                    problems.Add($"{t.What} at {Show(t.Cell)} is walked to from floor that cannot be reached from the door");
            }
            else
            {
                // The footprints above are tested at their true size, but the grid was blocked
                // with them inflated by Clearance. A point 0.05 cells from a table is thus outside
                // the solid and can still be off the grid.
                var (x, y) = layout.Grid.CellOf(PlanCells.World(t.Cell));
                if (!layout.Grid.IsWalkable(x, y)) problems.Add($"{t.What} at {Show(t.Cell)} is off the walk grid");
                else if (!reached[y * layout.Grid.Width + x]) problems.Add($"{t.What} at {Show(t.Cell)} cannot be reached from the door");
            }
        }
        foreach (var line in plan.Lines)
        {
            // Length is summed in world units, not cells, to match Space. Five guests 0.5 apart
            // need 2.5 units; the small tolerance keeps rounding from failing a line of exactly
            // that length.
            var length = 0f;
            for (var i = 1; i < line.Points.Count; i++) length += Vector2.Distance(PlanCells.World(line.Points[i - 1]), PlanCells.World(line.Points[i]));
            if (length + 1e-3f < line.Space * line.Capacity)
                problems.Add($"line {line.Name} is {length:0.00} units long, shorter than {line.Capacity} guests {line.Space} apart");
        }
        // Portals are one-way, so each ordered pair of regions needs its own: three regions would
        // need six.
        foreach (var from in Regions.All)
            foreach (var to in Regions.All)
                if (from != to && !plan.Portals.Any(p => p.From == from && p.To == to)) problems.Add($"no portal from {from} to {to}");
        foreach (var p in plan.Portals)
        {
            // RegionAt takes the first area containing the cell, borders included, and looks at
            // halls only after areas. A portal point on a shared edge therefore belongs to
            // whichever area is listed first.
            if (layout.RegionAt(p.Exit) != p.From) problems.Add($"portal {p.From}->{p.To}: its exit lies in {layout.RegionAt(p.Exit)}");
            if (layout.RegionAt(p.Entry) != p.To) problems.Add($"portal {p.From}->{p.To}: its entry lies in {layout.RegionAt(p.Entry)}");
        }
        foreach (var room in plan.Rooms)
        {
            // Only these points are required of a room; the chair and bathtub are optional, as in
            // PlanKit.RoomPoints.
            foreach (var name in new[] { PlanNames.PathPoint, PlanNames.Toilet, PlanNames.Bath, PlanNames.BedHead, PlanNames.Bed })
                if (!room.Points.ContainsKey(name)) problems.Add($"{room.Name} has no {name}");
            if (room.CleanPoints.Count == 0) problems.Add($"{room.Name} has no cleaning point");
            // The centre lies in the room's own rectangle, so this fails when an area listed
            // earlier overlaps it there and has another region.
            if (layout.RegionAt(room.Rect.Centre) != room.Region) problems.Add($"{room.Name} lies outside its region {room.Region}");
        }
        return problems;
    }

    /// <summary>Every point a character walks to, in hotel cells.</summary>
    public static IEnumerable<Target> Targets(HotelPlan plan)
    {
        foreach (var a in plan.Areas)
        {
            foreach (var part in a.Parts)
            {
                var owner = $"{a.Name}/{part.Name}";
                foreach (var (s, i) in part.Seats.Select((s, i) => (s, i)))
                {
                    // The seat carries its owner, so it may lie inside the part. Its entry has
                    // none and must be on open floor reachable from the door.
                    yield return new($"{owner} seat {i}", a.ToHotel(s.Pos), owner, Seat: true);
                    yield return new($"{owner} seat {i} entry", a.ToHotel(s.Enter));
                }
                foreach (var p in part.Posts) yield return new($"{owner} post {p.Index}", a.ToHotel(p.Pos));
            }
            foreach (var (name, p) in a.Points)
            {
                // A bed is matched by its art as well as by UsePoint, so it needs no UsePoint of
                // its own. A point no part claims is judged as plain floor.
                var owner = a.Parts.FirstOrDefault(part => part.UsePoint == name || (name == PlanNames.Bed && part.Art == Plans.PartArt.Bed));
                var ownerName = owner is null ? null : $"{a.Name}/{owner.Name}";
                yield return new($"{a.Name} {name}", a.ToHotel(p.Pos), ownerName, Seat: ownerName is not null);
                // Points such as the path point use one position for both, which would otherwise
                // be reported twice.
                if (p.Enter != p.Pos) yield return new($"{a.Name} {name} entry", a.ToHotel(p.Enter));
            }
            foreach (var (c, i) in a.CleanPoints.Select((c, i) => (c, i))) yield return new($"{a.Name} cleanPos {i}", a.ToHotel(c));
            foreach (var (c, i) in a.GuestPlaces.Select((c, i) => (c, i))) yield return new($"{a.Name} guest place {i}", a.ToHotel(c));
            foreach (var p in a.Posts) yield return new($"{a.Name} post {p.Index}", a.ToHotel(p.Pos));
            foreach (var (p, i) in a.Parking.Select((p, i) => (p, i)))
            {
                yield return new($"{a.Name} place {i} enter", a.ToHotel(p.Enter));
                yield return new($"{a.Name} place {i} create", a.ToHotel(p.Create));
            }
            foreach (var (c, i) in a.DropSpots.Select((c, i) => (c, i))) yield return new($"{a.Name} drop spot {i}", a.ToHotel(c));
        }
        // Line, portal and spot cells are already hotel cells, so they skip ToHotel.
        foreach (var line in plan.Lines)
            foreach (var (c, i) in line.Points.Select((c, i) => (c, i))) yield return new($"line {line.Name} point {i}", c);
        foreach (var p in plan.Portals)
        {
            yield return new($"portal {p.From}->{p.To} exit", p.Exit);
            yield return new($"portal {p.From}->{p.To} entry", p.Entry);
        }
        foreach (var s in plan.Spots.Where(s => IsOnFoot(s.Name))) yield return new($"spot {s.Name}", s.Cell);
    }

    /// <summary>Vehicle points lie on the street, not on the walk grid.</summary>
    static bool IsOnFoot(string spot) => !spot.StartsWith("car_", StringComparison.Ordinal) && !spot.Contains("_pos_", StringComparison.Ordinal) && spot != "bus_spawn";

    static string Show(Vector2 c) => $"({c.X:0.##}, {c.Y:0.##})";

    /// <summary>The walkable cells joined (side by side) to the cell under a world point.</summary>
    public static bool[] Flood(WalkGrid grid, Vector2 from)
    {
        var seen = new bool[grid.Width * grid.Height];
        // With no walkable cell to start from, nothing is marked and every point counts as
        // unreached.
        if (!grid.TryNearestWalkable(from, out var start)) return seen;
        var queue = new Queue<(int X, int Y)>();
        queue.Enqueue(start);
        // Cells are marked when queued, not when taken out, so none is queued twice.
        seen[start.Y * grid.Width + start.X] = true;
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            // Four neighbours are enough: WalkLength allows a diagonal only when both cells beside
            // it are open, so its extra steps join no further cells.
            foreach (var (nx, ny) in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
            {
                // IsWalkable must come first, as a neighbour may lie off the grid: x equal to
                // Width would index the first cell of the next row.
                if (!grid.IsWalkable(nx, ny) || seen[ny * grid.Width + nx]) continue;
                seen[ny * grid.Width + nx] = true;
                queue.Enqueue((nx, ny));
            }
        }
        return seen;
    }

    /// <summary>World units of the shortest walk between two hotel cells across the grid (eight ways, no corner cutting), or null when there is none.</summary>
    public static float? WalkLength(WalkGrid grid, Vector2 from, Vector2 to)
    {
        // Both ends snap to the nearest walkable cell, and the snapped distance is not counted.
        if (!grid.TryNearestWalkable(PlanCells.World(from), out var a) || !grid.TryNearestWalkable(PlanCells.World(to), out var b)) return null;
        var cost = new float[grid.Width * grid.Height];
        Array.Fill(cost, float.MaxValue);
        var open = new PriorityQueue<(int X, int Y), float>();
        cost[a.Y * grid.Width + a.X] = 0;
        open.Enqueue(a, 0);
        while (open.TryDequeue(out var c, out var d))
        {
            // The queue yields the cheapest cell first, so the first arrival at the goal is the
            // shortest. Two straight steps and a diagonal cost 3.4142, or about 0.43 units with
            // cells of 0.125.
            if (c == b) return d * grid.CellSize;
            // A cell is queued again whenever a cheaper way is found; this drops the outdated,
            // dearer entries.
            if (d > cost[c.Y * grid.Width + c.X]) continue;
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                {
                    if ((dx, dy) == (0, 0)) continue;
                    int nx = c.X + dx, ny = c.Y + dy;
                    if (!grid.IsWalkable(nx, ny) || (dx != 0 && dy != 0 && (!grid.IsWalkable(c.X + dx, c.Y) || !grid.IsWalkable(c.X, c.Y + dy)))) continue;
                    var nd = d + (dx != 0 && dy != 0 ? 1.4142f : 1f);
                    if (nd >= cost[ny * grid.Width + nx]) continue;
                    cost[ny * grid.Width + nx] = nd;
                    open.Enqueue((nx, ny), nd);
                }
        }
        return null;
    }
}
