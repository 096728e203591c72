/*
 * Compares each hotel's floor plan with the building and facility tables. CheckPlan derives a
 * layout from the plan, passes on what PlanAudit finds in it, then matches buildings and facility
 * groups in both directions, so that neither side has an entry the other lacks. After that it
 * applies counts that depend on the kind of area, such as seats, desk places and parking. The
 * layout's grid is used again at the end to measure the walk to guest rooms.
 */
using Vacancy.Game.Data.Tables;
using Vacancy.Game.Scenes;
using Vacancy.Game.Scenes.Plans;

namespace Vacancy.Tools.Check;

/// <summary>
/// The hotels' floor plans against the tables and against the walk grid: every building of the
/// hotel is laid out with its parts and enough looks, seats and parking places, and every point
/// characters use is reachable and clear of furniture and walls.
/// </summary>
public static class PlanRules
{
    /// <summary>Walks longer than this (world units) from the desk to a room are reported: a game hour is 21 units.</summary>
    public const float LongestRoomWalk = 16f;

    public static void Check(ContentTables t, CheckReport r)
    {
        foreach (var hotel in t.SceneIds)
        {
            // A hotel without a plan is skipped, not reported.
            if (HotelScene.PlanFor(hotel) is not { } plan) continue;
            var w = $"hotel {hotel} plan";
            r.Try(w, () => CheckPlan(t, plan, r, w));
        }
    }

    static void CheckPlan(ContentTables t, HotelPlan plan, CheckReport r, string w)
    {
        var layout = HotelLayout.Derive(plan);
        foreach (var problem in PlanAudit.Check(layout)) r.Fail(w, problem);
        var rows = t.BuildingsOf(plan.Hotel);
        foreach (var row in rows) r.Expect(plan.AreaOf(row.ID) is not null, w, $"building {row.ID} ({row.Name}) has no place on the plan");
        foreach (var area in plan.Areas)
        {
            var a = $"{w}: {area.Name}";
            var row = rows.FirstOrDefault(b => b.ID == area.BuildId);
            // The checks below need the row's facility list, so an area with no matching building
            // is reported once and left.
            if (row is null) { r.Fail(a, $"building {area.BuildId} is not a building of hotel {plan.Hotel}"); continue; }
            var groups = Cells.Split(row.Facility).Select(Cells.Int).ToHashSet();
            foreach (var part in area.Parts)
            {
                r.Expect(groups.Contains(part.Group), a, $"part {part.Group} is not a facility group of building {row.ID}");
                var rows2 = t.Facilities.GetFacilitysByGroup(part.Group);
                // Max throws on an empty sequence of numbers, so a group without rows must leave
                // here. Barrier parts are exempt from the look count.
                if (rows2.Count == 0 || part.Art == PartArt.Barrier) continue;
                var most = rows2.Max(f => f.FacilityShowLv);
                // Looks are numbered from 0, hence the strict comparison: a table that shows up to
                // look 3 needs 4 looks.
                r.Expect(part.Looks > most, a, $"part {part.Group} has {part.Looks} looks, the table shows up to look {most}");
            }
            foreach (var g in groups) r.Expect(area.Parts.Any(p => p.Group == g), a, $"facility group {g} has no part on the plan");
            var seats = area.Parts.Sum(p => p.Seats.Count);
            // Takes the highest guest number over a group's levels for each part, then adds the
            // parts up: tops of 2 and 4 need 6 seats. DefaultIfEmpty lets a group without rows
            // count as 0.
            var served = area.Parts.Sum(p => t.Facilities.GetFacilitysByGroup(p.Group).Select(f => f.ServerGuestsNum).DefaultIfEmpty(0).Max());
            if (area.Kind is AreaKind.Dining or AreaKind.Bar or AreaKind.Gym or AreaKind.Pool or AreaKind.Spa or AreaKind.Tennis)
            {
                r.Expect(seats >= served, a, $"{seats} seats for up to {served} guests served at once");
                // The total can be met while one part has no seat at all, so parts that serve
                // guests are also checked singly.
                foreach (var part in area.Parts.Where(p => t.Facilities.GetFacilitysByGroup(p.Group).Any(f => f.ServerGuestsNum > 0)))
                    r.Expect(part.Seats.Count > 0, a, $"part {part.Group} serves guests but has no seat");
            }
            if (area.Kind == AreaKind.Lobby)
            {
                r.Expect(area.GuestPlaces.Count == 4, a, "the front desk needs 4 guest places");
                r.Expect(area.Posts.Count == 4, a, "the front desk needs 4 receptionist places");
            }
            if (area.Kind == AreaKind.CarPark)
            {
                // Same sum as for seats: the best level of each part, added over the car park.
                var cars = area.Parts.Sum(p => t.Facilities.GetFacilitysByGroup(p.Group).Select(f => f.CarStopNum).DefaultIfEmpty(0).Max());
                r.Expect(area.Parking.Count >= cars, a, $"{area.Parking.Count} parking places for up to {cars} cars");
            }
            if (area.Kind == AreaKind.GuestRoom)
            {
                // Measures from the first point of the plan's first line to the room's path point,
                // converted to hotel coordinates because area points are local. A null length
                // means no route, and the length limit is then not tested.
                var walk = PlanAudit.WalkLength(layout.Grid, plan.Lines[0].Points[0], area.ToHotel(area.Points[PlanNames.PathPoint].Pos));
                r.Expect(walk is not null, a, "no walk from the desk to the room");
                if (walk is { } length) r.Expect(length <= LongestRoomWalk, a, $"the walk from the desk is {length:0.0} units (a game hour is 21)");
            }
        }
    }
}
