/*
 * Checks the tables that pace a player's progress and pay rewards for it. Check runs independent
 * groups of rules, so their order doesn't matter: hotel stars, point milestones, the tip box,
 * daily and timed rewards with ventures and hints, and the growth fund. Several of them measure
 * thresholds against the points a hotel starts with and the most it can hold, both taken from
 * ContentTables. Rising series are tested by carrying the previous row's value through the loop.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Stars, milestones, tip box, sign-in, timed activity, venture stakes and the growth fund.</summary>
public static class ProgressRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        Stars(t, r);
        Milestones(t, r);
        TipBox(t, r);
        Daily(t, r);
        Funds(t, r);
    }

    static void Stars(ContentTables t, CheckReport r)
    {
        var table = t.Data.HotelStar!;
        foreach (var scene in t.SceneIds)
        {
            var start = t.StartPoints(scene);
            var max = t.MaxPoints(scene);
            // Restarts for each hotel. A missing star row leaves it unchanged, so the next row is
            // compared with the last one found.
            var previous = 0;
            for (var star = 0; star <= 5; star++)
            {
                var w = $"HotelStar.json hotel {scene} star {star}";
                var row = table.GetHotelStar(scene, star);
                if (row is null) { r.Fail(w, "the row is missing (stars 0 to 5 per hotel)"); continue; }
                r.Expect(row.FinishPoint > 0 && row.AllInCome > 0, w, "thresholds must be above 0 (they divide)");
                // Equal thresholds pass here, unlike the milestones below, which must strictly
                // rise.
                r.Expect(row.FinishPoint >= previous, w, "thresholds must not fall from star to star");
                // Applies to star 0 only and is strict: with 20 points at start, row 0 needs 21 or
                // more.
                r.Expect(star > 0 || row.FinishPoint > start, w, $"row 0 must need more than the {start} points held at start");
                // Star 5 is exempt, so its threshold may lie above what the hotel can hold.
                r.Expect(star == 5 || row.FinishPoint <= max, w, $"needs {row.FinishPoint} points, but the hotel holds {max} at most");
                previous = row.FinishPoint;
                r.Try(w, () =>
                {
                    var (kind, _) = table.GetReward(scene, star);
                    r.Expect(kind is 0 or 1 or 4, w, "Reward kind must be 0, 1 or 4");
                    r.Expect(Cells.IntPair(row.RoomIncome).A == (star > 3 ? 1 : 0), w, "RoomIncome type must be 0 at stars 0-3 and 1 at stars 4-5");
                    // Called only to see that the cell can be read; the value is not used.
                    _ = table.HotelStarLvUpKoubei(scene, star);
                });
                r.Expect(row.FacilityMaxLv >= 1, w, "FacilityMaxLv must be 1 or more");
            }
        }
    }

    static void Milestones(ContentTables t, CheckReport r)
    {
        // Kept outside the hotel loop on purpose, so an id used by one hotel can't return in
        // another.
        var ids = new HashSet<int>();
        foreach (var scene in t.SceneIds)
        {
            // Starting from 0 also forces the first milestone above 0. Points of 10, 20, 20 fail
            // at the third row.
            var previous = 0;
            foreach (var m in t.Data.FinishPoint!.GetAllFinishPoints(scene))
            {
                var w = $"FinishPoint.json id {m.ID}";
                r.Expect(ids.Add(m.ID), w, "ids must be unique over all hotels (claims are saved by id alone)");
                r.Expect(m.FinishPointNum > previous, w, "points must rise from milestone to milestone");
                r.Expect(m.FinishPointNum <= t.MaxPoints(scene), w, "is out of reach");
                r.Expect(m.RewardType is 0 or 1 or 3 or 4, w, "RewardType must be 0, 1, 3 or 4");
                previous = m.FinishPointNum;
            }
        }
        // The loop above asks for milestones hotel by hotel; this pass covers the whole table to
        // find rows tied to a hotel that doesn't exist.
        r.Expect(t.Data.FinishPoint!.FinishPoints.All(m => t.SceneIds.Contains(m.InSceneNum)), "FinishPoint.json", "a row names no hotel");
    }

    static void TipBox(ContentTables t, CheckReport r)
    {
        var rows = t.Data.TipBox!.TipBoxData;
        r.Expect(rows.Count >= 10, "TipBoxInfo.json", "needs levels 1 to 10 at least (its looks change at 4, 7 and 10)");
        double previous = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            var w = $"TipBoxInfo.json level {rows[i].Level}";
            // Ties row position to level: row 0 is level 1, so a gap, a repeat or a swapped row is
            // reported.
            r.Expect(rows[i].Level == i + 1, w, "levels must run 1..n without gaps");
            r.Expect(rows[i].Limit > 50 && rows[i].Limit >= previous, w, "Limit must be above 50 and never fall");
            // 0 is allowed, 1 is not.
            r.Expect(rows[i].Addtion is >= 0 and < 1, w, "Addtion is a fraction");
            r.Try(w, () => r.Expect(Cells.KindAmount(rows[i].LevelUpCost).Kind is 0 or 1, w, "LevelUpCost must be a currency,amount pair in dollars or gems"));
            previous = rows[i].Limit;
        }
    }

    static void Daily(ContentTables t, CheckReport r)
    {
        var days = t.Data.SignIn!.SignIns;
        // Days are text cells, so they are compared with the texts of 1 to 7. An eighth row or a
        // different order fails as well.
        r.Expect(days.Select(d => d.Day).SequenceEqual(Enumerable.Range(1, 7).Select(Cells.Text)), "SignIn.json", "needs days \"1\" to \"7\" in order");
        foreach (var d in days)
            r.Try($"SignIn.json day {d.Day}", () =>
            {
                var (kinds, amounts) = t.Data.SignIn.GetSingInRewardOnDay(d.Day);
                // The length test comes first and guards the reads of item 0 from an empty list.
                r.Expect(kinds.Length == 1 && kinds[0] is 0 or 1 or 4 && amounts[0] > 0, $"SignIn.json day {d.Day}", "one reward a day, of kind 0, 1 or 4");
            });
        var steps = t.Data.TimeActivity!.TimeActivity;
        r.Expect(steps.Select(s => s.Step).SequenceEqual(Enumerable.Range(1, 30)), "TimedActivity.json", "needs steps 1 to 30 in order");
        // The count guard keeps an empty table from throwing here; the sequence test above has
        // already reported it.
        r.Expect(steps.Count > 0 && steps[0].ActiveTime > 0, "TimedActivity.json", "step 1 holds the cycle length");
        foreach (var s in steps)
            r.Expect(s.RewardType1 is 0 or 1 or 3 or 4 && s.RewardType2 is 0 or 1 or 3 or 4 && s.SatisfactionNeed > 0, $"TimedActivity.json step {s.Step}", "rewards are of kind 0, 1, 3 or 4, and a step needs satisfied guests");
        var ventures = t.Data.VetureCapital!.VentureCapitalData;
        // An empty table would match the empty range, so the count is tested separately.
        r.Expect(ventures.Select(v => v.ID).SequenceEqual(Enumerable.Range(0, ventures.Count)) && ventures.Count > 0, "VentureCapital.json", "ids must run 0..k-1, one per stake button");
        foreach (var v in ventures)
            r.Try($"VentureCapital.json id {v.ID}", () =>
            {
                // Exactly 5 stakes are required, the chance may be 0 or 100 at the ends, and the
                // pay-back must be above 0.
                r.Expect(Cells.Doubles(v.Invest).Length == 5 && v.Probability is >= 0 and <= 100 && Cells.Double(v.Payback) > 0,
                    $"VentureCapital.json id {v.ID}", "needs 5 stakes, a pay-back factor and a percent chance");
            });
        // Only row 0 is read for the two times. An empty table passes because the id rule has
        // already reported it.
        r.Expect(ventures.Count == 0 || (ventures[0].StayTime > 0 && ventures[0].RefreshTime > 0), "VentureCapital.json id 0", "holds the visitor's stay and return times");
        r.Expect(t.Data.Hint!.Hints.All(h => h.Time > 0), "Hint.json", "every hint needs a display time");
    }

    static void Funds(ContentTables t, CheckReport r)
    {
        foreach (var scene in t.SceneIds)
        {
            var w = $"SpecialPackage.json hotel {scene}";
            r.Try(w, () => r.Expect(t.Data.SpecialPackage!.GetSpecialPackageReward(scene, scene).Gems >= 0, w, "RewardNum must be dollars,gems"));
        }
        var ids = new HashSet<int>();
        foreach (var g in t.Data.SpecialPackageInfo!.SpecialPackageInfos)
        {
            var w = $"SpecialPackageInfo.json id {g.ID}";
            r.Expect(ids.Add(g.ID), w, "ids must be unique over all hotels");
            // The hotel is tested first, so MaxPoints is asked only about hotels that exist.
            r.Expect(t.SceneIds.Contains(g.InSceneNum) && g.FinishPointNum <= t.MaxPoints(g.InSceneNum), w, "must be a reachable goal of a hotel");
            r.Try(w, () => r.Expect(Cells.Doubles(g.RewardNum).Length == 2, w, "RewardNum must be dollars,gems"));
        }
        r.Expect(t.MaxPoints(0) >= 100, "Builder.json hotel 0", "must reach 100 points, where the growth fund is offered");
    }
}
