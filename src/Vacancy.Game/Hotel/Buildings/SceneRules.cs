/*
 * Checks a started hotel scene against the data tables and returns each finding as text. Problems
 * gathers the buildings under the hotel, hidden ones included, compares them with the building
 * registry, then passes rooms, car parks and facility parts to their own checks, which add to one
 * shared list. A scene without a registry yields a single line and no further checks. Part and
 * parking limits are looked up for the current scene, so the tables and the scene's managers must
 * be ready before the call.
 */
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// What a hotel scene must hold for its buildings to work: registry ids, seats for the guests the
/// tables promise, every named child a room reads, looks for every level and enough parking places.
/// Run once the scene has started; each problem is one line naming the object.
/// </summary>
public static class SceneRules
{
    /// <summary>
    /// Matched against buildType, not the class: a building of one of these types must have an
    /// "obj_build" child, and no type may occur twice in the scene.
    /// </summary>
    static readonly BuildType[] ServiceKinds = [BuildType.bar, BuildType.dining, BuildType.pool, BuildType.spa, BuildType.fitness_room, BuildType.tennis];

    /// <summary>
    /// Looked up at any depth under the room, inactive children included, so moving a child deeper
    /// still passes but renaming it does not.
    /// </summary>
    static readonly string[] RoomChildren = ["pathPoint", "obj_rubbish", "_objmask", "i_progressCleanBack", "rig_needClean", "eff_buildDone", "obj_build"];

    public static List<string> Problems(GameObject hotel)
    {
        var problems = new List<string>();
        if (BuildManager.instance is not { } registry) return ["the scene has no building registry"];
        var buildings = hotel.GetComponentsInChildren<BuildBase>(true);
        CheckKinds(registry, buildings, problems);
        foreach (var b in buildings)
        {
            if (b is RoomNewManager room) CheckRoom(room, problems);
            // The guest places belong to LobbyManager, not to the lobby building itself, so they
            // are counted only while that manager exists.
            if (b is LobbyControl && LobbyManager.instance is { } desk && desk.wPoints.Length < 4) problems.Add($"{b.GameObject.Name}: the front desk has {desk.wPoints.Length} guest places, not 4");
            if (b is LobbyControl or BarManager or DiningManager && b.GameObject.Named("rig_needEmployee") is null) problems.Add($"{b.GameObject.Name}: no need-staff marker");
            if (ServiceKinds.Contains(b.buildType) && b.GameObject.Named("obj_build") is null) problems.Add($"{b.GameObject.Name}: no construction view");
            if (b is ParkManager lot) CheckParking(lot, problems);
        }
        foreach (var part in hotel.GetComponentsInChildren<AdornBase>(true)) CheckPart(part, problems);
        if (BuildItemTransform.Instance is { } dir)
        {
            if (dir.Builder.Length != buildings.Count) problems.Add($"the directory lists {dir.Builder.Length} of {buildings.Count} buildings");
            // Index 2 is read only when there are at least three entries; a shorter directory is
            // covered by the count check above.
            if (dir.Builder.Length > 2 && (dir.Builder[1].BuildManager is not GongdianshiControl || dir.Builder[2].BuildManager is not ShuifangControl))
                problems.Add("the directory's entries 1 and 2 must be the power plant and the water tower");
        }
        if (LoseItemsMgr.Instance is { } lost && lost.itemPos.Length == 0) problems.Add("no drop spot for lost items");
        return problems;
    }

    static void CheckKinds(BuildManager registry, List<BuildBase> buildings, List<string> problems)
    {
        // Compares a registry id with the one building of that class. None, or several, make the
        // expected id -1: with no bar in the scene, a registry id of 7 is reported and -1 passes.
        // With two bars the duplicate is reported, and so is any id but -1.
        void Kind(string name, int id, Func<BuildBase, bool> isKind)
        {
            var present = buildings.Where(isKind).ToList();
            if (present.Count > 1) problems.Add($"{present.Count} buildings of the kind {name}");
            var expected = present.Count == 1 ? present[0].buildId : -1;
            if (id != expected) problems.Add($"the registry's {name} is {id}, the scene's is {expected}");
        }
        Kind("front desk", registry.lobby_buildId, b => b is LobbyControl);
        Kind("bar", registry.bar_buildId, b => b is BarManager);
        Kind("dining room", registry.dining_buildId, b => b is DiningManager);
        Kind("cleaning room", registry.clean_build, b => b is ZawujianControl);
        Kind("car park", registry.parking_build, b => b is ParkManager);
        Kind("fitness room", registry.fitness_buildId, b => b is FitnessRoomManager);
        Kind("pool", registry.pool_buildId, b => b is PoolManager);
        Kind("spa", registry.spa_buildId, b => b is SpaManager);
        Kind("tennis court", registry.tennis_buildId, b => b is WangQiuManager);
        // This pass counts by buildType where Kind goes by class, so it also finds two buildings
        // of different classes that share a service type.
        foreach (var kind in ServiceKinds)
            if (buildings.Count(b => b.buildType == kind) > 1) problems.Add($"more than one building of the type {kind}");
    }

    static void CheckRoom(RoomNewManager room, List<string> problems)
    {
        var name = room.GameObject.Name;
        foreach (var child in RoomChildren)
            if (room.GameObject.Named(child) is null) problems.Add($"{name}: no {child}");
        if (room.cleanPos.Length == 0) problems.Add($"{name}: no cleaning point");
        // A missing "obj_rubbish" is already reported by the loop above; this line covers one that
        // exists but has no children.
        if (room.obj_rubbish is { } rubbish && rubbish.Transform.ChildCount == 0) problems.Add($"{name}: the rubbish has no looks");
        if (room.i_progressClean is null) problems.Add($"{name}: no hold bar fill");
        // Facing is a sign along x, so only 1 and -1 are accepted; a value left at 0 is reported.
        foreach (var (point, item) in new[] { ("toilet", room.mtData), ("bath", room.bathData), ("bed", room.bedData), ("chair", room.chairData), ("bathtub", room.bathtubData) })
            if (item.FilpX is not (1 or -1)) problems.Add($"{name}: the {point} point faces {item.FilpX}");
    }

    /// <summary>
    /// Binds the part first, since the checks below read what it holds, then stops at an unusable
    /// group id, because the table lookups need that number. The remaining checks are independent,
    /// so one part can add several lines.
    /// </summary>
    static void CheckPart(AdornBase part, List<string> problems)
    {
        part.BindParts(); // parts under a hidden look have not started
        var name = $"{part.GameObject.GetComponentInParent<BuildBase>()?.GameObject.Name}/{part.groupId}";
        var table = DataManager.GetData<FacilityStaticData>()!;
        if (part.groupId.Length == 0 || !int.TryParse(part.groupId, out var group)) { problems.Add($"{name}: no group id"); return; }
        var max = table.FacilitySceneMaxLv(group, BeanManager.CurrentScene);
        if (part is AdornParkingControl && part.adornsLv.Length > 0) problems.Add($"{name}: a barrier with looks of its own never sets its skin");
        if (part is AdornControl seated)
        {
            foreach (var s in seated.seatDatas)
                if (s.FilpX is not (1 or -1)) problems.Add($"{name}: a seat faces {s.FilpX}");
            // Levels count from 1 up to the scene's cap, and a level without a table row is
            // skipped rather than reported.
            for (var lv = 1; lv <= max; lv++)
            {
                if (table.GetFacility(group, lv) is not { } row) continue;
                // Seats matter only for parts inside a building whose BuildFuncType is 1 to 6. A
                // row serving 4 guests on a part with 3 seats is reported, once for each level
                // where it happens.
                if (row.ServerGuestsNum > seated.seatDatas.Length && part.GameObject.GetComponentInParent<BuildBase>() is { } owner && owner.data?.BuildFuncType is >= 1 and <= 6)
                    problems.Add($"{name}: serves {row.ServerGuestsNum} at level {lv} on {seated.seatDatas.Length} seats");
                // FacilityShowLv is a zero-based index into adornsLv: with 3 looks, 0 to 2 pass
                // and 3 is reported. ParkingControl is left out because its looks stand for
                // places, which CheckParking counts.
                if (part is not ParkingControl && row.FacilityShowLv >= part.adornsLv.Length)
                    problems.Add($"{name}: level {lv} shows look {row.FacilityShowLv} of {part.adornsLv.Length}");
            }
        }
        if (part is ParkingControl bays && bays.eff_buildList.Length < bays.adornsLv.Length) problems.Add($"{name}: fewer build effects than places");
        // Level effects are optional as a whole: an empty array passes, but once there is one,
        // every level up to the cap needs its own.
        if (part.eff_buildAndLvUps.Length is > 0 and var effects && effects < max) problems.Add($"{name}: {effects} level effects for {max} levels");
        if (part is AdornAnimatedControl animated) CheckRig(animated, name, max, problems);
    }

    /// <summary>A part's rig has what every level up to the cap plays: skins and animations carry the level, not the look.</summary>
    static void CheckRig(AdornAnimatedControl part, string name, int max, List<string> problems)
    {
        if (part.rig?.Definition is not { } rig) { problems.Add($"{name}: no rig"); return; }
        var lv = Enumerable.Range(1, max).Select(l => l.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();
        // With a cap of 2, an AdornJZControl needs the skins "nan" and "nv" plus its idle and
        // working names each followed by 1 and 2. Other animated parts need "dengji1" and
        // "dengji2" with the two plain animation names.
        var (skins, animations) = part is AdornJZControl
            ? (new[] { "nan", "nv" }, lv.SelectMany(l => new[] { part.anim_idle + l, part.anim_working + l }))
            : (lv.Select(l => "dengji" + l).ToArray(), new[] { part.anim_idle, part.anim_working });
        foreach (var skin in skins.Where(k => rig.FindSkin(k) is null)) problems.Add($"{name}: the rig has no skin {skin}");
        foreach (var animation in animations.Where(a => rig.FindAnimation(a) is null)) problems.Add($"{name}: the rig has no animation {animation}");
    }

    static void CheckParking(ParkManager lot, List<string> problems)
    {
        // SumSpaces is given each group's top level in this scene instead of its present one, so
        // the layout is measured against a fully upgraded lot.
        var most = lot.SumSpaces(g => DataManager.GetData<FacilityStaticData>()!.FacilitySceneMaxLv(g, BeanManager.CurrentScene));
        if (lot.parkDatas.Length < most) problems.Add($"{lot.GameObject.Name}: {lot.parkDatas.Length} places laid out for {most}");
        foreach (var bays in lot.GameObject.GetComponentsInChildren<ParkingControl>(true))
            if (bays.adornsLv.Length < most) problems.Add($"{lot.GameObject.Name}: {bays.adornsLv.Length} place looks for {most} places");
    }
}
