using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Rigs;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Art;
using Vacancy.Game.Art.Hotel;
using Vacancy.Game.Scenes.Plans;
using static Vacancy.Game.Scenes.HotelBuilder;

namespace Vacancy.Game.Scenes;

/// <summary>Builds one building of the plan: its locked, under-construction and built looks, parts, points and markers.</summary>
static class HotelAreas
{
    static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    public static void Build(HotelBuilder b, GameObject parent, AreaPlan area, HotelLayout layout)
    {
        var go = Child(parent, area.Name, area.Rect.Centre);
        go.AddComponent<AreaSite>().Area = area;
        var centre = PlanCells.World(area.Rect.Centre);
        var tap = go.AddComponent<HitPolygon>();
        tap.Points = area.Rect.World().Select(p => p - centre).ToArray();
        tap.SortingLayer = HotelLayers.Background;
        var corner = area.Corner;
        var top = HotelLayout.SignCell(area);

        var locked = Child(go, PlanNames.Lock);
        b.PlaceAll(locked, SiteArt.Locked(area), corner);
        Marker(locked, PlanNames.CanBuild, top, SceneRigs.MarkerBuild);
        Tip(b, locked, PlanNames.LockTips, PlanNames.LockTipsText, top, SiteArt.PointsTip());
        Tip(b, locked, PlanNames.LockStarTips, PlanNames.LockStarTipsText, top, SiteArt.StarTip());

        var site = Child(go, PlanNames.Build);
        b.PlaceAll(site, SiteArt.Construction(area), corner);
        Bar(b, site, PlanNames.ProgressBack, PlanNames.Progress, top + new Vector2(-0.3f, -0.3f));
        Child(site, PlanNames.Time, top + new Vector2(-0.6f, -0.6f));
        site.SetActive(false);

        var built = Child(go, PlanNames.Unlock);
        b.Place(built, FloorArt.Floor(area.Floor, area.Rect.W, area.Rect.D, area.Accent), corner, "floor");
        foreach (var wall in WallPiece.Of(area, layout.Plan.Building).Where(w => !w.Tall)) b.Place(built, WallArt.Wall(wall, layout.Plan.Look), Vector2.Zero);
        if (area.Kind is AreaKind.Power or AreaKind.Water) b.PlaceAll(built, WallArt.Fence(area.Rect, area.Doors), Vector2.Zero);
        var parts = Child(built, PlanNames.Parts);
        foreach (var part in area.Parts) BuildPart(b, parts, area, part);
        locked.SetActive(false);

        var badgeAt = area.Rect.Centre + new Vector2(-area.Rect.W / 2 + 0.4f, area.Rect.D / 2 - 0.2f);
        var status = Child(go, PlanNames.Status, badgeAt);
        Badge(b, Child(status, PlanNames.StatusOpen), SiteArt.OpenSign(true), badgeAt);
        var closed = Child(status, PlanNames.StatusOpenTime);
        Badge(b, closed, SiteArt.OpenSign(false), badgeAt);
        closed.SetActive(false);
        status.SetActive(area.Kind is AreaKind.Dining or AreaKind.Bar or AreaKind.Gym or AreaKind.Pool or AreaKind.Spa or AreaKind.Tennis);

        // The need-staff marker belongs to the built look: an empty plot asks for nobody.
        Marker(built, PlanNames.NeedEmployee, top, SceneRigs.MarkerStaff);
        Effect(go, PlanNames.BuildDone, area.Rect.Centre);

        switch (area.Kind)
        {
            case AreaKind.GuestRoom: HotelAreaPoints.Room(b, go, area); break;
            case AreaKind.Lobby: HotelAreaPoints.Lobby(b, go, area); break;
            case AreaKind.CarPark: HotelAreaPoints.Parking(b, go, area); break;
        }
        foreach (var (post, i) in area.Posts.Select((p, i) => (p, i)))
            Point(Child(go, PlanNames.Posts), N(i), area.ToHotel(post.Pos), area.ToHotel(post.Pos), post.Facing, anim: post.Anim);
        for (var i = 0; i < area.CleanPoints.Count; i++)
            Child(go.Transform.Find(PlanNames.CleanPos)?.GameObject ?? Child(go, PlanNames.CleanPos), N(i), area.ToHotel(area.CleanPoints[i]));
    }

    static void BuildPart(HotelBuilder b, GameObject parts, AreaPlan area, PartPlan part)
    {
        var go = Child(parts, part.Name, area.ToHotel(part.Foot.Centre));
        var site = go.AddComponent<PartSite>();
        site.Area = area;
        site.Part = part;
        var looks = Child(go, PlanNames.Looks);
        for (var i = 0; i < part.Looks; i++)
        {
            var look = Child(looks, N(i), area.ToHotel(part.Foot.Centre));
            b.PlaceAll(look, LookPieces(area, part, i), area.Corner);
            look.SetActive(i == 0);
        }
        Effect(go, PlanNames.LevelUp, area.ToHotel(part.Foot.Centre));
        if (part.Rig != PartRig.None) AddPartRig(go, area, part);
        var seats = Child(go, PlanNames.Seats);
        for (var i = 0; i < part.Seats.Count; i++)
        {
            var s = part.Seats[i];
            Point(seats, N(i), area.ToHotel(s.Pos), area.ToHotel(s.Enter), s.Facing, s.Clothes);
        }
        var posts = Child(go, PlanNames.Posts);
        foreach (var p in part.Posts) Point(posts, N(p.Index), area.ToHotel(p.Pos), area.ToHotel(p.Pos), p.Facing, anim: p.Anim);
    }

    /// <summary>The part's animated rig over its looks, hidden until the part is built, and one effect for each level it reaches.</summary>
    static void AddPartRig(GameObject go, AreaPlan area, PartPlan part)
    {
        var at = area.ToHotel(part.Foot.Centre);
        var holder = Child(go, PlanNames.PartRig, at);
        holder.Transform.Z = -0.02f; // just in front of the part it stands on
        var rig = holder.AddComponent<Rig>();
        var worker = part.Rig == PartRig.Worker;
        rig.Build(worker ? PartRigs.BarTable : PartRigs.Jukebox);
        rig.SetSkin(worker ? PartRigs.Man : PartRigs.LevelSkin + "1");
        rig.SortingLayer = HotelLayers.Floor2;
        rig.Play(worker ? PartRigs.Idle + "1" : PartRigs.Idle);
        holder.SetActive(false);
        var effects = Child(go, PlanNames.LevelEffects, at);
        for (var lv = 1; lv <= PartRigs.Levels; lv++)
        {
            // Each level's burst is a little wider than the last.
            var effect = Effect(effects, N(lv - 1), at);
            effect.Transform.LocalScale = new Vector2(0.8f + 0.08f * lv, 0.8f + 0.08f * lv);
        }
    }

    /// <summary>A part's pieces at one visual index; the car park's bays have one look per place, drawn where its car stands.</summary>
    static IEnumerable<ArtPiece> LookPieces(AreaPlan area, PartPlan part, int look) => part.Art switch
    {
        PartArt.ParkingBays when look < area.Parking.Count => [YardFurniture.Bay(area.Parking[look], look)],
        PartArt.ParkingBays => [],
        _ => PartLooks.Pieces(part, look),
    };

    /// <summary>
    /// A marker rig over a building, hidden until a building component shows it. Its bubble floats
    /// above the plot, often over a neighbour or the lawn, so it takes taps itself and hands them to
    /// its building: tapping the sign does what tapping the plot does. The tap box rides on the bubble's
    /// bone, so it bobs, pops and shrinks with the bubble as drawn.
    /// </summary>
    public static Rig Marker(GameObject parent, string name, Vector2 cell, string skin)
    {
        var go = Child(parent, name, cell);
        var rig = go.AddComponent<Rig>();
        rig.Build(SceneRigs.Marker);
        rig.SetSkin(skin);
        rig.SortingLayer = HotelLayers.Front;
        rig.Play(SceneRigs.MarkerIdle);
        var tap = SceneRigs.MarkerBubble(rig).AddComponent<HitBox>();
        tap.Size = SceneRigs.MarkerBubbleSize;
        tap.SortingLayer = HotelLayers.Front;
        go.SetActive(false);
        return rig;
    }

    /// <summary>A one-shot effect rig, hidden; it plays "animation" when a building component shows it.</summary>
    public static Rig Effect(GameObject parent, string name, Vector2 cell)
    {
        var go = Child(parent, name, cell);
        var rig = go.AddComponent<Rig>();
        rig.Build(SceneRigs.Effect);
        rig.SetSkin(SceneRigs.EffectSkin);
        rig.SortingLayer = HotelLayers.Front;
        go.SetActive(false);
        return rig;
    }

    /// <summary>Places a picture whose footprint centre lands on a hotel cell.</summary>
    static void Badge(HotelBuilder b, GameObject parent, ArtPiece piece, Vector2 cell) => b.Place(parent, piece, cell - piece.Foot.Centre, "badge");

    static void Tip(HotelBuilder b, GameObject parent, string name, string text, Vector2 cell, ArtPiece badge)
    {
        var go = Child(parent, name, cell);
        Badge(b, go, badge, cell);
        Child(go, text, cell + new Vector2(0.1f, -0.1f));
        go.SetActive(false);
    }

    /// <summary>A progress bar: its back with the fill as a child, which building components stretch from the left.</summary>
    public static void Bar(HotelBuilder b, GameObject parent, string back, string fill, Vector2 cell)
    {
        var go = Child(parent, back, cell);
        b.Place(go, SiteArt.BarBack(), cell - SiteArt.BarBack().Foot.Centre, "back");
        var f = Child(go, fill, cell);
        b.Place(f, SiteArt.BarFill(), cell - SiteArt.BarFill().Foot.Centre, "fill");
    }
}
