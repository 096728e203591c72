using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Input;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// Puts the rules on a hotel the builder has drawn: the registry first, then each area's building
/// component with its parts, seats and points from the plan, the room list, the directory, the lost
/// items and the scene's tap effect. The components find the art's children by name.
/// </summary>
public static class HotelAssembler
{
    public static void Assemble(GameObject hotel, HotelPlan plan)
    {
        var registry = hotel.GetComponent<BuildManager>() ?? hotel.AddComponent<BuildManager>();
        var rooms = hotel.AddComponent<RoomGroupManager>();
        var directory = hotel.AddComponent<BuildItemTransform>();
        var buildings = hotel.Named(PlanNames.Buildings) ?? hotel;
        var listed = new List<BuilderInfo>();
        foreach (var area in plan.Areas)
        {
            if (buildings.Named(area.Name) is not { } site) continue;
            var building = AddBuilding(site, area);
            foreach (var part in area.Parts) AddPart(site, area, part);
            if (building is null) continue;
            building.buildId = area.BuildId;
            building.buildType = area.BuildType;
            EnsureTapArea(site, area.Rect);
            SetKindId(registry, area);
            if (building is RoomNewManager room) rooms.roomManagers.Add(SetUpRoom(room, area));
            if (building is LobbyControl) SetUpLobby(site, area);
            listed.Add(new BuilderInfo(site, area.BuildId, building));
        }
        // The directory lists the front desk, then the power plant and the water tower, as the tutorials count them.
        directory.Builder = listed.OrderBy(b => b.BuildManager switch { LobbyControl => 0, GongdianshiControl => 1, ShuifangControl => 2, _ => 3 }).ToArray();
        directory.Guide = Enumerable.Range(0, 16).Select(i => new GuideDataTmp { GuidType = (Tutorial.GuideManager.GUIDTYPE)i }).ToList();
        if (hotel.Named(PlanNames.LostItems) is { } lost) SetUpLostItems(lost, plan);
        hotel.AddComponent<ClickScreenMgr>();
        if (hotel.Named(PlanNames.Ground) is { } ground) SetUpPropTaps(ground);
        // The scene is drawn once before its components start: every building and part shows its own
        // look from that first frame, the buildings first as a room binds its furniture.
        foreach (var building in buildings.GetComponentsInChildren<BuildBase>(true)) building.ShowCurrentLook();
        foreach (var part in buildings.GetComponentsInChildren<AdornBase>(true)) part.ShowCurrentLook();
        registry.ShowOpenBadges();
    }

    static BuildBase? AddBuilding(GameObject site, AreaPlan area) => area.Kind switch
    {
        AreaKind.Lobby => site.AddComponent<LobbyControl>(),
        AreaKind.GuestRoom => site.AddComponent<RoomNewManager>(),
        AreaKind.Dining => site.AddComponent<DiningManager>(),
        AreaKind.Bar => BarWithLights(site),
        AreaKind.Cleaning => site.AddComponent<ZawujianControl>(),
        AreaKind.Power => site.AddComponent<GongdianshiControl>(),
        AreaKind.Water => site.AddComponent<ShuifangControl>(),
        AreaKind.CarPark => site.AddComponent<ParkManager>(),
        AreaKind.Gym => site.AddComponent<FitnessRoomManager>(),
        AreaKind.Pool => PoolWithWayIn(site, area),
        AreaKind.Spa => site.AddComponent<SpaManager>(),
        AreaKind.Tennis => site.AddComponent<WangQiuManager>(),
        _ => null, // the kitchen belongs to the dining room's building
    };

    /// <summary>The bar's lights read its "isOpen" switch; the art finds it on the bar.</summary>
    static BarManager BarWithLights(GameObject site)
    {
        if (site.GetComponentInChildren<SceneAnimator>(true) is null) site.AddComponent<SceneAnimator>();
        return site.AddComponent<BarManager>();
    }

    /// <summary>Swimmers walk to the pool's way in before they take a lane.</summary>
    static PoolManager PoolWithWayIn(GameObject site, AreaPlan area)
    {
        var pool = site.AddComponent<PoolManager>();
        if (area.Points.TryGetValue(PlanNames.PoolEnter, out var way))
        {
            pool.enterPoint = new GameObject(PlanNames.PoolEnter, site.Transform).Transform;
            pool.enterPoint.Position = area.ToWorld(way.Pos);
        }
        return pool;
    }

    static void SetKindId(BuildManager registry, AreaPlan area)
    {
        switch (area.Kind)
        {
            case AreaKind.Lobby: registry.lobby_buildId = area.BuildId; break;
            case AreaKind.Bar: registry.bar_buildId = area.BuildId; break;
            case AreaKind.Dining: registry.dining_buildId = area.BuildId; break;
            case AreaKind.Cleaning: registry.clean_build = area.BuildId; break;
            case AreaKind.CarPark: registry.parking_build = area.BuildId; break;
            case AreaKind.Gym: registry.fitness_buildId = area.BuildId; break;
            case AreaKind.Pool: registry.pool_buildId = area.BuildId; break;
            case AreaKind.Spa: registry.spa_buildId = area.BuildId; break;
            case AreaKind.Tennis: registry.tennis_buildId = area.BuildId; break;
        }
    }

    static void AddPart(GameObject site, AreaPlan area, PartPlan part)
    {
        if (site.Named(PlanNames.Parts)?.Named(part.Name) is not { } obj) return;
        AdornBase adorn = (area.Kind, part.Art) switch
        {
            (AreaKind.GuestRoom, _) => obj.AddComponent<RoomAdornControl>(),
            (AreaKind.CarPark, PartArt.ParkingBays) => obj.AddComponent<ParkingControl>(),
            (AreaKind.CarPark, _) => obj.AddComponent<AdornParkingControl>(),
            _ when part.Rig == PartRig.Worker => Animated(obj.AddComponent<AdornJZControl>()),
            _ when part.Rig == PartRig.Levels => Animated(obj.AddComponent<AdornRigControl>()),
            _ => obj.AddComponent<AdornControl>(),
        };
        adorn.groupId = part.GroupName;
        adorn.PBuildID = area.BuildId;
        if (adorn is RoomAdornControl furniture) SetFurnitureId(furniture, area, part);
        if (adorn is not AdornControl seated) return;
        seated.isOverlay = part.Overlay;
        seated.seatDatas = part.Seats.Select(s => Item(area, s)).ToArray();
        seated.empWorkDatas = part.Posts.Select(p => new EmpItemData
        {
            index = p.Index,
            FilpX = p.Facing.FlipX,
            isForward = p.Facing.Forward,
            itemPos = area.ToWorld(p.Pos),
            anim = p.Anim,
        }).ToArray();
    }

    static AdornAnimatedControl Animated(AdornAnimatedControl part)
    {
        part.anim_idle = Art.Hotel.PartRigs.Idle;
        part.anim_working = Art.Hotel.PartRigs.Working;
        return part;
    }

    /// <summary>
    /// A room's furniture id is what follows the room's prefix in its group; a group without the prefix
    /// is a special part that keeps its own id.
    /// </summary>
    static void SetFurnitureId(RoomAdornControl furniture, AreaPlan area, PartPlan part)
    {
        var full = part.GroupName;
        if (area.GroupPrefix.Length > 0 && full.Length == area.GroupPrefix.Length + 2 && full.StartsWith(area.GroupPrefix, StringComparison.Ordinal))
            furniture.id = int.Parse(full[area.GroupPrefix.Length..], System.Globalization.CultureInfo.InvariantCulture);
        else if (full.Length <= 2 && area.GroupPrefix.Length > 0)
            furniture.id = part.Group;
        else
        {
            furniture.id = part.Group;
            furniture.isSpceial = true;
        }
    }

    static ItemData Item(AreaPlan area, SeatPlan s) => new()
    {
        FilpX = s.Facing.FlipX,
        isForward = s.Facing.Forward,
        itemEnter = area.ToWorld(s.Enter),
        itemPos = area.ToWorld(s.Pos),
        clothes = Enum.TryParse<GuestClothes>(s.Clothes, out var c) ? c : GuestClothes.none,
        swimTo = s.Lane is { } lane ? area.ToWorld(lane) : null,
    };

    static RoomNewManager SetUpRoom(RoomNewManager room, AreaPlan area)
    {
        room.groupFID = area.GroupPrefix;
        room.buildRegion = area.Region;
        ItemData? Point(string name) => area.Points.TryGetValue(name, out var s) ? Item(area, s) : null;
        room.mtData = Point(PlanNames.Toilet) ?? room.mtData;
        room.bathData = Point(PlanNames.Bath) ?? room.bathData;
        room.bedData = Point(PlanNames.Bed) ?? room.bedData;
        room.chairData = Point(PlanNames.Chair) ?? room.chairData;
        room.bathtubData = Point(PlanNames.Bathtub) ?? room.bathtubData;
        if (area.Points.TryGetValue(PlanNames.BedHead, out var head)) room.bedHeadData = area.ToWorld(head.Pos);
        if (area.CleanPoints.Count > 0) room.cleanPos = area.CleanPoints.Select(area.ToWorld).ToArray();
        var parts = room.GameObject.GetComponentsInChildren<RoomAdornControl>(true);
        room.chairAdorn = FurnitureOf(area, parts, PartArt.Armchair);
        room.bathtubAdorn = FurnitureOf(area, parts, PartArt.Bathtub);
        return room;
    }

    static RoomAdornControl? FurnitureOf(AreaPlan area, List<RoomAdornControl> parts, PartArt art) =>
        area.Parts.FirstOrDefault(p => p.Art == art) is { } plan ? parts.FirstOrDefault(p => p.id == plan.Group) : null;

    static void SetUpLobby(GameObject site, AreaPlan area)
    {
        var desk = site.AddComponent<LobbyManager>();
        desk.buildId = area.BuildId;
        desk.wPoints = site.Named(PlanNames.GuestPlaces)?.Transform.Children.ToArray() ?? [];
        desk.empPoints = site.Named(PlanNames.StaffPlaces)?.Transform.Children.ToArray() ?? [];
        if (site.Named(PlanNames.TipBox) is { } jar)
        {
            jar.AddComponent<TipBox>();
            // Above the lobby's floor, which takes the taps around it.
            if (jar.GetComponentInChildren<HitShape>(true) is null) jar.AddComponent<HitBox>().SortingOrder = 100;
        }
    }

    static void SetUpLostItems(GameObject lost, HotelPlan plan)
    {
        var mgr = lost.AddComponent<LoseItemsMgr>();
        if (lost.Named(PlanNames.ItemTemplate) is { } template)
        {
            mgr.spxItems = template.Sprites().Select(s => s.Sprite).Where(s => s is not null).ToArray();
            template.SetActive(false);
        }
        mgr.preLoseItems = new Template("lost item", LoseItemsControl.Build(mgr.spxItems));
        // The finder's arrow waits hidden until an item is lost off screen.
        lost.Named(LoseItemsMgr.Arrow).Show(false);
    }

    /// <summary>The ground's letterboxes, bins and crates find nothing when tapped; its plots are still to come.</summary>
    static void SetUpPropTaps(GameObject ground)
    {
        foreach (var tap in ground.GetComponentsInChildren<HitShape>(true).Select(s => s.GameObject))
        {
            if (tap.Name == PlanNames.NoItemSpot) tap.AddComponent<ShowNoItemControl>();
            else if (tap.Name == PlanNames.ComingSoon) tap.AddComponent<TmpTips>();
        }
    }

    /// <summary>Taps land on the area's floor when the art gave it no tap shape.</summary>
    static void EnsureTapArea(GameObject site, CellRect rect)
    {
        if (site.GetComponentInChildren<HitShape>(true) is not null) return;
        var corners = rect.World();
        var local = corners.Select(site.Transform.InverseTransformPoint).ToArray();
        site.AddComponent<HitPolygon>().Points = local;
    }
}
