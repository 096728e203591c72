using System.Collections;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Scenes;

/// <summary>
/// Turns a hotel's floor plan into its object tree: ground, buildings with their three looks,
/// facility parts with every visual, seats, posts, lines, portals, spots, lamps and tap shapes.
/// Names follow <see cref="PlanNames"/>, so building components attach by name.
/// </summary>
public static class HotelScene
{
    /// <summary>Zoom range of the hotel camera (orthographic half-heights, world units).</summary>
    public const float ClosestZoom = 2.6f, DefaultZoom = 6f, FarthestZoom = 10f;

    static readonly Dictionary<int, Func<HotelPlan>> Plans = new() { [0] = () => Hotel0.Hotel0Plan.Plan, [1] = () => Hotel1.Hotel1Plan.Plan };

    /// <summary>The plans of the hotels that have one, by hotel number.</summary>
    public static HotelPlan? PlanFor(int hotel) => Plans.TryGetValue(hotel, out var plan) ? plan() : null;

    /// <summary>The plan of the hotel on show: the one drawn, or else the current hotel's.</summary>
    public static HotelPlan? CurrentPlan => HotelSite.Current is { } site && site ? site.Plan : PlanFor(Data.State.BeanManager.CurrentScene);

    /// <summary>Lays out one more hotel: its plan is all the game's code needs of it besides its tables. Disposing takes it away again.</summary>
    public static IDisposable AddPlan(HotelPlan plan)
    {
        Plans[plan.Hotel] = () => plan;
        return new PlanLease(plan.Hotel);
    }

    sealed class PlanLease(int hotel) : IDisposable
    {
        public void Dispose() => Plans.Remove(hotel);
    }

    /// <summary>Builds the hotel in the active scene and returns its root.</summary>
    public static GameObject Build(HotelPlan plan, SpriteLibrary library)
    {
        var root = new GameObject(PlanNames.Hotel);
        foreach (var _ in Fill(root, HotelLayout.Derive(plan), library)) { }
        return root;
    }

    /// <summary>Draws the hotel of a worked-out plan under its root in steps: the ground, the shell, then an area a step.</summary>
    static IEnumerable Fill(GameObject root, HotelLayout layout, SpriteLibrary library)
    {
        var plan = layout.Plan;
        SortingLayers.Define(HotelLayers.All);
        GameArt.Register(library, SceneRigs.Art());
        GameArt.Register(library, PartRigs.Art());
        var b = new HotelBuilder(library);
        var site = root.AddComponent<HotelSite>();
        site.Plan = plan;
        site.Layout = layout;

        var ground = HotelBuilder.Child(root, PlanNames.Ground);
        foreach (var (g, i) in plan.Ground.Select((g, i) => (g, i)))
        {
            // What stands behind the tall back walls is drawn before them.
            var behind = g.Rect.Front <= plan.Building.Y + 0.01f || g.Rect.Right <= plan.Building.X + 0.01f;
            var pieces = GroundArt.Pieces(g).Select(p => behind && p.Layer == HotelLayers.Floor2 ? p with { Layer = HotelLayers.Floor1, Order = -1 } : p);
            var piece = HotelBuilder.Child(ground, $"{g.Kind}{i}");
            b.PlaceAll(piece, pieces, Vector2.Zero);
            if (g.Kind == GroundKind.Sea) SeaSwell.Build(b, piece, g.Rect);
            if (GroundProps.Is(g.Kind)) PropTap(piece, g);
        }
        yield return null;

        var shell = HotelBuilder.Child(root, "Shell");
        foreach (var hall in plan.Halls)
        {
            var h = HotelBuilder.Child(shell, hall.Name);
            b.Place(h, FloorArt.Floor(hall.Floor, hall.Rect.W, hall.Rect.D, hall.Accent), new(hall.Rect.X, hall.Rect.Y), "floor");
        }
        foreach (var wall in layout.Walls.Where(w => w.Tall)) b.Place(shell, WallArt.Wall(wall, plan.Look), Vector2.Zero);
        foreach (var hall in plan.Halls)
            foreach (var wall in WallPiece.Of(hall.Rect, hall.Walls, [], plan.Building).Where(w => !w.Tall))
                b.Place(shell, WallArt.Wall(wall, plan.Look), Vector2.Zero);
        yield return null;

        var buildings = HotelBuilder.Child(root, PlanNames.Buildings);
        foreach (var area in plan.Areas)
        {
            HotelAreas.Build(b, buildings, area, layout);
            yield return null;
        }

        BuildLines(root, plan);
        BuildPortals(root, plan);
        var spots = HotelBuilder.Child(root, PlanNames.Spots);
        foreach (var s in plan.Spots) HotelBuilder.Child(spots, s.Name, s.Cell);
        BuildLostItems(b, root, plan);
        HotelLamps.Build(b, root, plan);
    }

    /// <summary>
    /// What the game's scene registry calls for a hotel scene with a plan, in steps: the hotel, and the limits of
    /// the scene's own camera (the scene left behind still holds the main camera while the new one is built).
    /// The plan is worked out elsewhere (<paramref name="layout"/>): the steps wait for it.
    /// </summary>
    public static IEnumerable BuildInSteps(Task<HotelLayout> layout, Camera camera)
    {
        if (Sprites.Library is not { } library) throw new InvalidOperationException("the hotel needs the sprite library");
        yield return layout;
        var root = new GameObject(PlanNames.Hotel);
        foreach (var step in Fill(root, layout.Result, library)) yield return step;
        FitCamera(camera, root.GetComponent<HotelSite>()!.Layout);
    }

    /// <summary>Keeps the camera inside the drawn ground and starts it on the lobby.</summary>
    public static void FitCamera(Camera camera, HotelLayout layout)
    {
        camera.Limits = layout.Limits;
        camera.OrthographicSize = DefaultZoom;
        camera.Background = layout.Plan.Look == SiteLook.Resort ? CoastGround.Deep : GroundArt.LawnColour;
        var lobby = layout.Plan.Areas.FirstOrDefault(a => a.Kind == AreaKind.Lobby);
        camera.Transform.Position = lobby is null ? PlanCells.World(layout.Plan.Building.Centre) : PlanCells.World(lobby.Rect.Centre) + new Vector2(0, 1.5f);
        camera.ClampToLimits();
    }

    /// <summary>
    /// A prop's tap, standing on top of it where a bubble over it points. It takes only the taps that
    /// nothing else does: a building, a person or a sign drawn over it keeps its own.
    /// </summary>
    static void PropTap(GameObject piece, GroundPlan g)
    {
        var tap = new GameObject(g.Kind == GroundKind.Plot ? PlanNames.ComingSoon : PlanNames.NoItemSpot, piece.Transform);
        tap.Transform.Position = GroundProps.Top(g);
        var shape = tap.AddComponent<HitPolygon>();
        shape.Points = GroundProps.Outline(g).Select(p => p - tap.Transform.Position).ToArray();
        shape.SortingLayer = HotelLayers.Background;
        shape.SortingOrder = -1;
    }

    static void BuildLines(GameObject root, HotelPlan plan)
    {
        var lines = HotelBuilder.Child(root, PlanNames.Lines);
        foreach (var line in plan.Lines)
        {
            var l = HotelBuilder.Child(lines, line.Name);
            for (var i = 0; i < line.Points.Count; i++) HotelBuilder.Child(l, i.ToString(System.Globalization.CultureInfo.InvariantCulture), line.Points[i]);
        }
    }

    static void BuildPortals(GameObject root, HotelPlan plan)
    {
        var portals = HotelBuilder.Child(root, PlanNames.Portals);
        foreach (var p in plan.Portals)
        {
            var go = HotelBuilder.Child(portals, $"{p.From}_{p.To}");
            HotelBuilder.Child(go, PlanNames.PortalExit, p.Exit);
            HotelBuilder.Child(go, PlanNames.PortalEntry, p.Entry);
        }
    }

    /// <summary>Drop spots in every building, and the hidden item template: a tappable parcel.</summary>
    static void BuildLostItems(HotelBuilder b, GameObject root, HotelPlan plan)
    {
        var lost = HotelBuilder.Child(root, PlanNames.LostItems);
        var spots = HotelBuilder.Child(lost, PlanNames.ItemPos);
        var n = 0;
        foreach (var area in plan.Areas)
            foreach (var spot in area.DropSpots)
                HotelBuilder.Child(spots, (n++).ToString(System.Globalization.CultureInfo.InvariantCulture), area.ToHotel(spot));
        var template = HotelBuilder.Child(lost, PlanNames.ItemTemplate);
        var looks = HotelBuilder.Child(template, "looks");
        for (var i = 0; i < SiteArt.LostItemKinds; i++)
        {
            var piece = SiteArt.LostItem(i);
            b.Place(looks, piece, -piece.Foot.Centre, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        template.AddComponent<HitBox>().Size = new Vector2(0.6f, 0.6f);
        template.SetActive(false);
    }
}
