/*
 * Checks the staff tables, station by station. For each staffed function type, Check fetches the
 * rows of its four stations, tests their unlock price and compares the length of their lists with
 * the staff member's top level. It also adds up the speed bonuses at that level, and holds the
 * sums to a limit once the type's stations are done. A last pass only parses the cells of the
 * staff attributes.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Four stations for every staffed kind, with prices and bonus lists as long as the levels.</summary>
public static class StaffRules
{
    /// <summary>
    /// Eight types with 4 stations each give the 32 rows demanded below, so a change here must
    /// change that count too.
    /// </summary>
    static readonly int[] Types = [1, 2, 3, 4, 5, 6, 7, 10];

    public static void Check(ContentTables t, CheckReport r)
    {
        var table = t.Data.NewStaff!;
        r.Expect(table.NewStaff.Count == 32, "NewStaff.json", "needs 32 rows: stations 0-3 of function types 1-7 and 10");
        r.Expect(table.NewStaff.Select(s => s.ID).Distinct().Count() == table.NewStaff.Count, "NewStaff.json", "ids must be unique");
        foreach (var type in Types)
        {
            // Totals for one type at top level. A missing row adds nothing to them.
            int receive = 0, move = 0;
            for (var index = 0; index < 4; index++)
            {
                var w = $"NewStaff.json type {type} station {index}";
                var s = table.GetNewStaffByIdx(index, type);
                if (s is null) { r.Fail(w, "the row is missing"); continue; }
                // The lookup returns a single row, so duplicates are found by counting in the
                // whole table.
                r.Expect(table.NewStaff.Count(x => x.Index == index && x.BuildFuncType == type) == 1, w, "is given twice");
                r.Try(w, () =>
                {
                    var max = table.NewStaffMaxLv(s.ID);
                    r.Expect(max >= 1, w, "StaffMaxLv must be 1 or more");
                    // The amount comes first here, the reverse of the currency,amount order in the
                    // level-up costs.
                    var (amount, currency) = table.NewStaffUnlockWorkNum(s.ID);
                    r.Expect(currency is 0 or 1, w, "UnlockWorkNum is amount,currency with currency 0 or 1");
                    r.Expect(index > 0 || amount == 0, w, "station 0 is open from the start");
                    if (type == 2 && index == 1) r.Expect(currency == 1 && amount <= 20, w, "the bar's station 1 is paid in gems, 20 at most (its tutorial pays it)");
                    // Going from level 1 to level 5 takes 4 steps, so a top level of 5 needs 4
                    // items. Longer lists are accepted.
                    r.Expect(Cells.Split(s.StaffLvUpNeedExp).Length >= max - 1, w, "StaffLvUpNeedExp needs an item for every level-up");
                    var costs = Cells.Split(s.StaffLvUpNeedCoset, ';');
                    r.Expect(costs.Length >= max - 1 && costs.All(c => Cells.KindAmount(c).Kind is 0 or 1), w, "StaffLvUpNeedCoset needs a currency,amount pair for every level-up");
                    // Bonus lists hold one item per level, so their length must equal the top
                    // level exactly. The third value picks the parser: only InComeAdd may hold
                    // fractions.
                    foreach (var (field, cell, whole) in new[] { ("InComeAdd", s.InComeAdd, false), ("TipAdd", s.TipAdd, true), ("Comfortable", s.Comfortable, true), ("Receive", s.Receive, true), ("MoveSpeed", s.MoveSpeed, true), ("CleanSpeed", s.CleanSpeed, true) })
                        if (cell.Length > 0)
                        {
                            r.Expect(Cells.Split(cell).Length == max, w, $"{field} must be empty or {max} long");
                            if (whole) _ = Cells.Ints(cell); else _ = Cells.Doubles(cell);
                        }
                    receive += table.NewStaffReceive(s.ID, max);
                    move += table.NewStaffMoveSpeed(s.ID, max);
                });
            }
            // Four stations at 24 give 96 and pass; at 25 they reach 100 and fail.
            r.Expect(receive < 100, $"NewStaff.json type {type}", "the summed Receive of four stations must stay below 100");
            // Four stations at 44 give 176 and pass; at 45 they give 180 and fail.
            r.Expect(move < 177, $"NewStaff.json type {type}", "the summed MoveSpeed must stay below 177 or walkers overshoot");
        }
        foreach (var q in t.Data.Staff!.StaffAttributesData)
            r.Try($"StaffAttributes.json id {q.ID}", () => { _ = Cells.IntPair(q.UsingTime); _ = Cells.IntPair(q.wage); _ = Cells.Ints(q.limitBuild); });
    }
}
