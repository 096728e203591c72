/*
 * Tests the facility table one group at a time, where the rows that share a Group are the levels
 * of one part. Group takes the hotel and the top level from the level-0 row and holds the other
 * rows to them, in level order so that each can be compared with the one below. Check then looks
 * for groups that no building lists.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Facility groups: a row for every level up to the cap, one hotel each, totals that never fall.</summary>
public static class FacilityRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        foreach (var rows in t.Facilities.Facilitys.GroupBy(f => f.Group))
        {
            var group = rows.Key;
            var w = $"Facility.json group {group}";
            r.Try(w, () => Group(t, r, group, [.. rows], w));
        }
        // The cells are split into text items, so group numbers are turned into text before they
        // are looked up.
        var used = t.Builds.Builders.SelectMany(b => Cells.Split(b.Facility)).ToHashSet();
        foreach (var g in t.Facilities.Facilitys.Select(f => Cells.Text(f.Group)).Distinct())
            r.Expect(used.Contains(g), $"Facility.json group {g}", "no building has this group");
    }

    static void Group(ContentTables t, CheckReport r, int group, List<Facility> rows, string w)
    {
        // The level-0 row holds the hotel and the cap that the rest of the method needs, so
        // without it the group gets this one breach and no more.
        var zero = rows.Find(f => f.Level == 0);
        if (zero is null) { r.Fail(w, "has no level-0 row"); return; }
        // "1,5" means hotel 1 with top level 5. A cell with one item fails the length rule and
        // then throws at the second index, which Try reports as well.
        var cap = Cells.Split(zero.InSceneMaxLv);
        r.Expect(cap.Length == 2, w, "InSceneMaxLv must be one \"hotel,max\" pair");
        var scene = Cells.Int(cap[0]);
        var top = Cells.Int(cap[1]);
        r.Expect(top >= 1, w, "its top level must be 1 or more");
        // The row count alone is not enough: with top 5, levels 0, 1, 2, 3, 5, 5 are six rows but
        // lack level 4.
        r.Expect(rows.Count == top + 1 && Enumerable.Range(0, top + 1).All(l => rows.Count(f => f.Level == l) == 1), w, $"needs one row for each level 0 to {top}");
        r.Expect(zero.CarStopNum == 0 && zero.SPInCome == 0, w, "level 0 is read as built: CarStopNum and SPInCome must be 0 there");
        // A group without owners passes the next rule; Check reports it as unused.
        var owners = t.Builds.Builders.Where(b => Cells.ListHas(b.Facility, Cells.Text(group))).ToList();
        r.Expect(owners.All(b => b.UseScene == Cells.Text(scene)), w, "is used by a building of another hotel (groups cannot be shared between hotels)");
        Facility? previous = null;
        foreach (var f in rows.OrderBy(f => f.Level))
        {
            var lw = $"{w} level {f.Level}";
            foreach (var (field, cell) in new[] { ("BuildingLimit", f.BuildingLimit), ("FinishPointLimit", f.FinishPointLimit), ("HotelStarLimit", f.HotelStarLimit) })
                r.NoBlanks(lw, field, cell);
            r.Expect(f.LvUpCostType is 0 or 1, lw, "LvUpCostType must be 0 or 1");
            r.Expect(f.UsingTime is >= 0 and < 100, lw, "UsingTime is a percent below 100");
            r.Expect(f.Level == 0 || f.EarningsAddtion > 0, lw, "EarningsAddtion is a factor: 0 earns nothing");
            r.Expect(f.InComePerHour >= 0 && f.FacilityShowLv >= 0, lw, "income and look index cannot be negative");
            // The price of a step stands on the row it starts from: BuildCost at level 0, LvUpCost
            // above that. The top row has no next level and may cost 0.
            if (f.Level < top) r.Expect((f.Level == 0 ? f.BuildCost : f.LvUpCost) > 0, lw, "the price of the next level must be above 0");
            SceneLimit(r, lw, "FinishPointLimit", f.FinishPointLimit, scene);
            SceneLimit(r, lw, "HotelStarLimit", f.HotelStarLimit, scene);
            if (f.BuildingLimit is not ("0" or ""))
                foreach (var need in Cells.Split(f.BuildingLimit, ';'))
                {
                    var v = Cells.Ints(need);
                    // Each building that has this group must also have the needed one. The length
                    // is tested first so that a short entry is not indexed.
                    r.Expect(v.Length == 2 && owners.All(b => Cells.ListHas(b.Facility, Cells.Text(v[0]))) && v[1] <= t.TopLevel(v[0]),
                        lw, $"BuildingLimit {need} must name a group of the same building within its top");
                }
            // Equal values on neighbouring levels pass; only a drop is a breach.
            if (previous is not null)
                r.Expect(f.InComePerHour >= previous.InComePerHour && f.PowerNeed >= previous.PowerNeed && f.WaterNeed >= previous.WaterNeed
                    && f.GetPower >= previous.GetPower && f.GetWater >= previous.GetWater && f.Satisfaction >= previous.Satisfaction,
                    lw, "values are totals per level and must not fall");
            previous = f;
        }
    }

    /// <summary>
    /// "-1" and an empty cell mean no limit. For a group of hotel 1, "1,300" passes and "0,300"
    /// fails.
    /// </summary>
    static void SceneLimit(CheckReport r, string w, string field, string cell, int scene)
    {
        if (cell is "-1" or "") return;
        var v = Cells.Split(cell);
        r.Expect(v.Length == 2 && Cells.TryInt(v[0], out var s) && s == scene && Cells.TryInt(v[1], out _), w, $"{field} \"{cell}\" must be one \"hotel,value\" pair of the group's hotel");
    }
}
