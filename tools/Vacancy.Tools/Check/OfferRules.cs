/*
 * Tests the rows behind the game's offers: adverts, managers, the mascot, packages and chests.
 * Check goes through them table by table and hands mascot row 0 to Mascot, which compares its list
 * cells with the number of hotels, the opening points and the mascot's top level. Checks that
 * parse text cells run inside the report's Try under the row's own label. The rows are only read,
 * and the findings end up in the CheckReport.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>Adverts, managers, mascot and shop rows that the game reads by fixed id.</summary>
public static class OfferRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        var ads = t.Data.Advertise!;
        foreach (var id in new[] { 0, 1, 2, 3, 4 })
            r.Try($"Advertise.json id {id}", () =>
            {
                var row = ads.GetAdvertise(id);
                var (min, max) = Cells.IntPair(row.GuestNum);
                r.Expect(min <= max, $"Advertise.json id {id}", "GuestNum must be min,max");
                r.Pair($"Advertise.json id {id}", "GuestFloatRate", row.GuestFloatRate);
                r.Pair($"Advertise.json id {id}", "InComeRate", row.InComeRate);
                // The bound is strict: an interval of exactly 5 is reported. Adverts 1 and 3 are
                // exempt.
                if (id is 0 or 2 or 4) r.Expect(row.Intervals > 5, $"Advertise.json id {id}", "Intervals must be well above 1 s (a visitor could come between the opening tutorials)");
            });

        var managers = t.Data.ProManager!.ProManagers;
        r.Expect(managers.Any(m => m.ID == 3 && m.TypeEffect == 1), "ProManager.json id 3", "is the offline manager (TypeEffect 1)");
        // Ids are sorted before the comparison, so row order is free, but a missing, extra or
        // repeated online manager fails.
        r.Expect(managers.Where(m => m.TypeEffect == 0).Select(m => m.ID).Order().SequenceEqual([4, 5]), "ProManager.json",
            "managers 4 and 5 must be exactly the online ones (TypeEffect 0)");

        var mascot = t.Data.Mascot!.GetMascot(0);
        if (mascot is null) r.Fail("Mascot.json", "row 0 is missing");
        else r.Try("Mascot.json id 0", () => Mascot(t, r, mascot));

        r.Expect(t.Data.Packages!.Packages.Any(p => p.ID == PackageStaticData.NoAdverts), "Package.json", "package 4 (no adverts) is missing");
        foreach (var c in t.Data.Chest!.Chests)
            r.Expect(c.CurrencyType is 1 or 3, $"Treasurechest.json id {c.ID}", "a chest costs gems (1) or gold coupons (3)");
    }

    static void Mascot(ContentTables t, CheckReport r, Mascot m)
    {
        const string w = "Mascot.json id 0";
        var groups = Cells.Split(m.OnSceen, ';');
        r.Expect(groups.Length == t.SceneIds.Count(), w, "OnSceen needs one scene,points group per hotel");
        // The first number of group i must be i itself: for two hotels "0,50;1,80" passes and
        // "1,80;0,50" fails twice.
        for (var i = 0; i < groups.Length; i++)
            r.Expect(Cells.IntPair(groups[i]).A == i, w, $"OnSceen group {i} must name hotel {i}");
        r.Expect(t.Data.Mascot!.GetShowHotelPointOnScene(0, 0) > t.StartPoints(0) + 10, w, "must show above the points held during the opening tutorials");
        var uses = Cells.Ints(m.MaxUseNum);
        // The index is capped at the last item, so a MaxLevel of 5 with three items reads item 2,
        // which must equal the largest.
        r.Expect(uses[0] >= 2 && uses.Max() == uses[Math.Min(m.MaxLevel, uses.Length - 1)], w, "MaxUseNum[0] must be 2 or more and the top level has the most uses");
        // Level is used directly as the index, so a MaxLevel of 5 needs at least 6 items, item 0
        // included.
        r.Expect(Cells.Split(m.LvUpNeedExp, ';').Length > m.MaxLevel && Cells.Doubles(m.LvUpNeedExp, ';').All(v => v >= 0), w, "LvUpNeedExp is a \";\"-list read at index = level");
        r.Expect(Cells.Split(m.LvUpNeedCost, ';').All(p => Cells.KindAmount(p).Kind == 1), w, "mascot levels are paid in gems");
        // These two results are discarded because parsing the cells as integers is the whole test.
        _ = Cells.Ints(m.GetGuestNum);
        _ = Cells.Ints(m.XuanChuanCD);
    }
}
