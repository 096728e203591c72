/*
 * Tests the building table in widening steps: each row by itself, then each hotel's set of
 * buildings, then the ids that must have a given hotel and function, and last the group ids as
 * text. Rows are compared with other rows and with facility groups through ContentTables, so the
 * tables must be loaded before Check is called. Row runs inside a Try, which turns an unreadable
 * cell into a breach and lets the next row be tested.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>The building table: ids, one hotel a row, the kinds each hotel needs, hours, prices and part groups.</summary>
public static class BuildingRules
{
    /// <summary>Ids that the game's rules name for the first two hotels, with the function they must have.</summary>
    static readonly (int Scene, int Id, BuildFuncType Func)[] Fixed =
    [
        (0, 14, BuildFuncType.FrontDesk), (0, 15, BuildFuncType.PowerPlant), (0, 16, BuildFuncType.WaterTower),
        (0, 17, BuildFuncType.Restaurant), (0, 18, BuildFuncType.Bar), (0, 19, BuildFuncType.CleaningRoom),
        (0, 25, BuildFuncType.Lodging), (1, 1, BuildFuncType.PowerPlant), (1, 2, BuildFuncType.WaterTower),
        (1, 5, BuildFuncType.CleaningRoom),
    ];

    /// <summary>The stepping lists of the facility window: rooms, then services, by hotel.</summary>
    static readonly int[][] Rooms = [[25, 26, 27, 28, 29, 30, 33, 34, 135, 136, 137, 138], [35, 36, 37, 38, 39, 42, 43, 44, 45, 46, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58]];
    /// <summary>
    /// Indexed by hotel number in step with Rooms. Check loops over the length of Rooms and reads
    /// both lists, so a hotel added to one needs an entry in the other.
    /// </summary>
    static readonly int[][] Services = [[17, 18], [3, 4, 7, 8, 9, 24]];

    public static void Check(ContentTables t, CheckReport r)
    {
        var ids = new HashSet<int>();
        foreach (var b in t.Builds.Builders)
        {
            var w = $"Builder.json id {b.ID}";
            // Add returns false when the id is already in the set, so the breach falls on the
            // second row and later ones, not on the first.
            r.Expect(ids.Add(b.ID), w, "the id is given twice");
            r.Try(w, () => Row(t, r, b, w));
        }
        foreach (var scene in t.SceneIds) Hotel(t, r, scene);
        // HasBuilder comes first so that a missing id is reported as a breach before any lookup.
        // The first entry, for example, asks that building 14 belongs to hotel 0 and is its front
        // desk.
        foreach (var (scene, id, func) in Fixed)
            r.Expect(t.Builds.HasBuilder(id) && t.Builds.GetBuilder(id).UseScene == Cells.Text(scene) && t.Builds.GetBuilder(id).BuildFuncType == (int)func,
                $"Builder.json id {id}", $"must be the {func} of hotel {scene}");
        for (var scene = 0; scene < Rooms.Length; scene++)
        {
            // Function 0 is a room and 1 to 6 are services; the same ranges are used throughout
            // these rules.
            foreach (var id in Rooms[scene]) Listed(t, r, scene, id, f => f == 0, "a room");
            foreach (var id in Services[scene]) Listed(t, r, scene, id, f => f is >= 1 and <= 6, "a service");
        }
        // A missing building 18 passes here because the Fixed list has already reported it.
        var bar = t.Builds.HasBuilder(18) ? t.Builds.GetBuilder(18) : null;
        r.Expect(bar is null || bar.DefaultStatus == 0, "Builder.json id 18", "the bar must be unbuilt at start (its tutorial starts when it is finished)");
        GroupIds(t, r);
    }

    /// <summary>
    /// The predicate states which function types fit the list, and the text in what names them in
    /// the message.
    /// </summary>
    static void Listed(ContentTables t, CheckReport r, int scene, int id, Func<int, bool> func, string what) =>
        r.Expect(t.Builds.HasBuilder(id) && t.Builds.GetBuilder(id).UseScene == Cells.Text(scene) && func(t.Builds.GetBuilder(id).BuildFuncType),
            $"Builder.json id {id}", $"must be {what} of hotel {scene} (the facility window steps through it)");

    static void Row(ContentTables t, CheckReport r, Builder b, string w)
    {
        foreach (var (field, cell) in new[] { ("UseScene", b.UseScene), ("Facility", b.Facility), ("InitFacilityAndLv", b.InitFacilityAndLv), ("OpenTime", b.OpenTime), ("CloseTime", b.CloseTime), ("HotelStarLimit", b.HotelStarLimit) })
            r.NoBlanks(w, field, cell);
        r.Expect(Cells.TryInt(b.UseScene, out var scene) && t.SceneIds.Contains(scene), w, $"UseScene \"{b.UseScene}\" must name exactly one hotel");
        r.Expect(b.BuildFuncType is >= 0 and <= 12, w, "BuildFuncType must be 0 to 12");
        // −1 stands for no other building and skips the lookup. Any other value must be the id of
        // a building whose UseScene text is the same.
        r.Expect(b.BuildType == -1 || (t.Builds.HasBuilder(b.BuildType) && t.Builds.GetBuilder(b.BuildType).UseScene == b.UseScene), w, $"BuildType {b.BuildType} is no building of the same hotel");
        r.Expect(b.BuildCostType == b.CurrencyType && b.CurrencyType is 0 or 1, w, "BuildCostType and CurrencyType must agree, 0 or 1");
        r.Expect(b.BuildTimeLimt is >= 0 and < 86400, w, "BuildTimeLimt must be below a day");
        r.Expect(b.BaseUsingTime > 0, w, "BaseUsingTime must be above 0");
        r.Expect(b.BuildSort is >= 0 and <= 3, w, "BuildSort must be 0 to 3");
        r.Expect(b.BuildSprite.Length > 0 && b.BuildIcon.Length > 0 && b.BuilderIcon.Length > 0, w, "needs its sprite and both icons");
        // MaxPoints counts the awards and top levels of the whole hotel, so lowering a cap in the
        // facility table can make a building here unreachable.
        r.Expect(b.NeedHotelPoint <= t.MaxPoints(scene), w, $"NeedHotelPoint {b.NeedHotelPoint} is out of reach");
        var (open, close) = (TimeOfDay.Parse(b.OpenTime), TimeOfDay.Parse(b.CloseTime));
        r.Expect(Valid(open) && Valid(close), w, "opening hours need hour 0-23 and minute 0-59");
        r.Expect(open <= close, w, "must open before it closes on the same day");
        // A value of 0 leaves the limit unchecked. Opening at 8:00 and closing at 22:00 needs 1320
        // − 480 = 840.
        if (b.OpenTimeLimt != 0) r.Expect((int)b.OpenTimeLimt == close.TotalMinutes - open.TotalMinutes, w, "OpenTimeLimt must equal the minutes between opening and closing");
        // The bound is 1440 − 30 = 1410 minutes: a service open for 1409 passes and one open for
        // 1410 fails.
        if (b.BuildFuncType is >= 1 and <= 6)
            r.Expect(close.TotalMinutes - open.TotalMinutes < 24 * 60 - 30, w, "a service must close for more than 30 minutes a day");
        // Both "-1" and an empty cell mean that no star is required.
        if (b.HotelStarLimit is not ("-1" or ""))
        {
            var v = Cells.Ints(b.HotelStarLimit);
            r.Expect(v.Length == 2 && Cells.Text(v[0]) == b.UseScene && v[1] is >= 0 and <= 5, w, "HotelStarLimit must be one \"hotel,star\" pair of its own hotel");
        }
        r.Expect(b.Facility.Length > 0, w, "needs facility groups, or it earns nothing and gives no points");
        var groups = Cells.Split(b.Facility);
        foreach (var g in groups)
        {
            // The result guards the next lookup: InSceneMaxLv is read from the level-0 row, so a
            // group without that row cannot be asked for its hotel.
            var ok = Cells.TryInt(g, out var group) && t.Facilities.HasFacility(group, 0);
            r.Expect(ok, w, $"facility group {g} has no level-0 row");
            if (ok) r.Expect(Cells.Split(t.Facilities.GetFacility(group, 0)!.InSceneMaxLv)[0] == b.UseScene, w, $"group {g} belongs to another hotel");
        }
        // The two arrays run in parallel, a group and its start level at the same index. A null
        // init means no start levels, and the loop does not run.
        var (init, levels) = t.Builds.BuilderInitialFacilityAndLv(b.ID);
        for (var i = 0; i < (init?.Length ?? 0); i++)
            r.Expect(groups.Contains(init![i]) && levels![i] <= t.TopLevel(Cells.Int(init[i])), w, $"InitFacilityAndLv {init[i]},{levels![i]} is not one of its groups within its top");
    }

    static bool Valid(TimeOfDay time) => time.Hour is >= 0 and <= 23 && time.Minute is >= 0 and <= 59;

    static void Hotel(ContentTables t, CheckReport r, int scene)
    {
        var w = $"Builder.json hotel {scene}";
        var rows = t.BuildingsOf(scene);
        foreach (var func in new[] { BuildFuncType.FrontDesk, BuildFuncType.WaterTower, BuildFuncType.PowerPlant, BuildFuncType.CleaningRoom })
        {
            // All holds for an empty list, so a hotel that lacks the kind gets the count breach
            // only and not a second one about standing from the start.
            var kind = rows.FindAll(b => b.BuildFuncType == (int)func);
            r.Expect(kind.Count == 1, w, $"needs exactly one {func}, has {kind.Count}");
            r.Expect(kind.All(b => b.DefaultStatus == 1), w, $"its {func} must stand from the start");
        }
        // Rooms (0) and functions 7 to 11 may occur more than once in a hotel; services and the
        // car park may not.
        for (var func = 1; func <= 12; func++)
            if (func is (>= 1 and <= 6) or 12)
                r.Expect(rows.Count(b => b.BuildFuncType == func) <= 1, w, $"holds more than one building of function {(BuildFuncType)func}");
        // A hotel without a car park passes, since this rule does not ask for one.
        r.Expect(rows.Where(b => b.BuildFuncType == 12).All(b => b.DefaultStatus == 1), w, "its car park must stand from the start");
        r.Expect(rows.Any(b => b.BuildFuncType == 0 && b.DefaultStatus == 1), w, "needs a room that stands from the start");
        r.Expect(rows.Any(b => b.BuildFuncType is >= 1 and <= 6), w, "needs a service building");
        // Buildings 13 and 23 count no points, so their caps and award must fill exactly the base of 3.
        foreach (var b in rows.Where(b => b.ID is 13 or 23))
            r.Expect(b.HotelPointArawd + Cells.Split(b.Facility).Sum(g => Math.Max(0, t.TopLevel(Cells.Int(g)))) == 3,
                $"Builder.json id {b.ID}", "its part tops and award must add up to 3, or the points bar cannot end at 100%");
        // Parts of non-room buildings are not shared within a hotel.
        var owners = new Dictionary<string, int>();
        // TryAdd runs before the message is built, so the lookup in the message finds the first
        // owner. A group listed twice in one building also fails, with the same id named twice.
        // Rooms are left out and may share groups.
        foreach (var b in rows.Where(b => b.BuildFuncType != 0))
            foreach (var g in Cells.Split(b.Facility))
                r.Expect(owners.TryAdd(g, b.ID), w, $"group {g} belongs to buildings {(owners.TryGetValue(g, out var o) ? o : 0)} and {b.ID}");
    }

    /// <summary>Group ids are matched as text: joined to a building id they must stay unique, and none may be part of another.</summary>
    static void GroupIds(ContentTables t, CheckReport r)
    {
        var groups = t.Facilities.Facilitys.Select(f => Cells.Text(f.Group)).Distinct().ToList();
        var roomIds = t.Builds.Builders.Where(b => b.BuildFuncType == 0).Select(b => Cells.Text(b.ID)).ToHashSet();
        // Each pair is tried both ways and the breach falls on the id that is contained. With
        // groups 101 and 1010, "1010" contains "101", so 101 is reported and 1010 is not.
        foreach (var g in groups)
        {
            r.Expect(!roomIds.Contains(g), $"Facility.json group {g}", "equals a room's building id");
            foreach (var other in groups)
                r.Expect(other == g || !other.Contains(g, StringComparison.Ordinal), $"Facility.json group {g}", $"is part of group {other}, so text searches for it find both");
        }
        // Maps each joined text to the readable pair that made it first. Building 1 with group 23
        // and building 12 with group 3 both join to "123"; the second TryAdd fails and "1+23"
        // differs from "12+3", which is a breach. The same pair met again equals the stored one
        // and passes.
        var joined = new Dictionary<string, string>();
        foreach (var b in t.Builds.Builders)
            foreach (var g in Cells.Split(b.Facility))
                r.Expect(joined.TryAdd(Cells.Text(b.ID) + g, $"{b.ID}+{g}") || joined[Cells.Text(b.ID) + g] == $"{b.ID}+{g}",
                    $"Builder.json id {b.ID}", $"building and group {b.ID}+{g} join to the same text as {joined.GetValueOrDefault(Cells.Text(b.ID) + g)}");
    }
}
