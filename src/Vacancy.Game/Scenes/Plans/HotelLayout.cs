using System.Drawing;
using System.Numerics;
using Vacancy.Engine.Paths;

namespace Vacancy.Game.Scenes.Plans;

/// <summary>A solid footprint that blocks walking: a part or a wall, with what it belongs to.</summary>
public readonly record struct Solid(string Owner, CellRect Foot);

/// <summary>
/// What a plan implies, worked out once: the walls, the solid footprints, the walk grid (world
/// units, y up), which region each cell is in, and the camera limits. Characters and the content
/// check read it; the builder draws from the same walls and footprints.
/// </summary>
public sealed class HotelLayout
{
    /// <summary>Cells of clearance kept round furniture and walls, so people do not brush through them.</summary>
    public const float Clearance = 0.1f;

    HotelLayout(HotelPlan plan)
    {
        Plan = plan;
        Walls = plan.Areas.SelectMany(a => WallPiece.Of(a, plan.Building))
            .Concat(plan.Halls.SelectMany(h => WallPiece.Of(h.Rect, h.Walls, [], plan.Building))).ToList();
        Solids = plan.Areas.SelectMany(a => a.Parts.Where(p => p.Solid).Select(p => new Solid($"{a.Name}/{p.Name}", p.Foot.Offset(a.Corner))))
            .Concat(plan.Ground.Where(g => !g.Walkable && (g.Kind is GroundKind.Tree or GroundKind.Lamp or GroundKind.Bench or GroundKind.Palm or GroundKind.Parasol || Art.Hotel.GroundProps.Is(g.Kind))).Select(g => new Solid(g.Kind.ToString(), g.Rect)))
            .Concat(Walls.Select(w => new Solid("wall", w.Foot))).ToList();
        Grid = BuildGrid();
        Limits = CameraLimits(plan);
    }

    public static HotelLayout Derive(HotelPlan plan) => new(plan);

    public HotelPlan Plan { get; }
    public IReadOnlyList<WallPiece> Walls { get; }
    public IReadOnlyList<Solid> Solids { get; }
    public WalkGrid Grid { get; }

    /// <summary>The world rectangle the camera's view must stay inside: the ground, and every building with a margin.</summary>
    public RectangleF Limits { get; }

    /// <summary>Walkable floor before furniture: buildings, halls, pavements, paths.</summary>
    public IEnumerable<CellRect> Floors =>
        Plan.Areas.Select(a => a.Rect).Concat(Plan.Halls.Select(h => h.Rect)).Concat(Plan.Ground.Where(g => g.Walkable).Select(g => g.Rect));

    WalkGrid BuildGrid()
    {
        var grid = WalkGrid.FromPolygons(Plan.WalkCell, Floors.Select(f => (IReadOnlyList<Vector2>)f.World()));
        foreach (var s in Solids) grid.SetPolygon(s.Foot.Inflate(Clearance).World(), false);
        return grid;
    }

    /// <summary>The region a hotel cell lies in: its building's or hall's, else the open scene.</summary>
    public string RegionAt(Vector2 cell) =>
        Plan.Areas.FirstOrDefault(a => a.Rect.Contains(cell))?.Region
        ?? Plan.Halls.FirstOrDefault(h => h.Rect.Contains(cell))?.Region
        ?? Regions.Scene;

    /// <summary>The solid footprint at a hotel cell, if any (walls included).</summary>
    public Solid? SolidAt(Vector2 cell) => Solids.Where(s => s.Foot.Contains(cell)).Select(s => (Solid?)s).FirstOrDefault();

    public static Vector2 World(Vector2 cell) => PlanCells.World(cell);

    /// <summary>A view that keeps inside the mapped ground, whose corners are all drawn, and reaches every building.</summary>
    static RectangleF CameraLimits(HotelPlan plan)
    {
        var m = plan.Map.Inflate(-1);
        // The biggest upright rectangle centred on the building that fits in the map's diamond.
        var centre = PlanCells.World(plan.Building.Centre);
        var best = new RectangleF(centre.X, centre.Y, 0, 0);
        for (var half = 0.5f; half < 60; half += 0.25f)
        {
            var r = new RectangleF(centre.X - half, centre.Y - half * 0.62f, half * 2, half * 1.24f);
            Vector2[] corners = [new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom), new(r.Left, r.Bottom)];
            if (!corners.All(c => m.Contains(PlanCells.FromWorld(c)))) break;
            best = r;
        }
        // Every building must come well into view, even one out at a corner of the grounds, where the
        // view then shows a little of the backdrop beyond them.
        foreach (var corner in plan.Areas.SelectMany(a => a.Rect.World()))
            best = RectangleF.Union(best, new RectangleF(corner.X - BuildingMargin, corner.Y - BuildingMargin, 2 * BuildingMargin, 2 * BuildingMargin));
        // A plot's sign stands high over it; the view goes far enough up to bring it out below the display's top bars.
        foreach (var area in plan.Areas)
        {
            var sign = PlanCells.World(SignCell(area)) + new Vector2(0, Art.Hotel.SceneRigs.MarkerBubbleHeight);
            best = RectangleF.Union(best, new RectangleF(sign.X, sign.Y, 0, SignHeadroom));
        }
        return best;
    }

    /// <summary>World units of view kept beyond a building's outermost corner.</summary>
    const float BuildingMargin = 1.5f;

    /// <summary>World units of view kept above a plot sign's middle: the display's top bars take about a fifth of the view at the usual zoom.</summary>
    const float SignHeadroom = 3f;

    /// <summary>The hotel cell a plot's signs (build, need-staff, tips) stand on.</summary>
    public static Vector2 SignCell(AreaPlan area) => area.Rect.Centre - new Vector2(0.6f, 0.6f);
}
