/*
 * Checks the hotel rows and the version table. Check walks the scene rows in order and tests guest
 * limits, the points needed to open each hotel, the timing of car and guest arrivals, and the
 * length and form of the publicity and star lists. Rules that parse text cells run in separate Try
 * calls, grouped by the cells they read. Limits on points are compared with what ContentTables
 * says a hotel can hold.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Check;

/// <summary>The hotels: ids in row order, guest flow that releases guests, lists as long as the game reads them.</summary>
public static class SceneRules
{
    public static void Check(ContentTables t, CheckReport r)
    {
        r.Expect(t.Data.GameVersion!.GameVersion.Count >= 1, "Version.json", "needs at least one row");
        var rows = t.Scenes.GameScene;
        r.Expect(rows.Count >= 2, "Scene.json", "both hotels need a row");
        for (var i = 0; i < rows.Count; i++)
        {
            var s = rows[i];
            var w = $"Scene.json id {s.ID}";
            // Later rules lean on this: the opening check below uses the row index i - 1 as the id
            // of the hotel before.
            r.Expect(s.ID == i, w, $"ids must run 0..n-1 in row order (row {i})");
            r.Expect(s.GuestLimit > 0, w, "GuestLimit must be above 0 (the daily quota divides by it)");
            r.Expect(s.DayGuestLimitMin <= s.DayGuestParaZ, w, "DayGuestLimitMin must not exceed DayGuestParaZ");
            r.Expect(s.GuestLimit <= t.MaxPoints(s.ID), w, "GuestLimit is above the hotel's points, so its guest quota never tops out");
            r.Expect(s.BGM.Length > 0, w, "BGM names no music clip");
            r.Expect(i > 0 || s.PointNum == 0, w, "the first hotel opens with 0 points");
            // A hotel opens on points earned in the one before it, so its price can't exceed that
            // hotel's maximum.
            if (i > 0) r.Expect(s.PointNum <= t.MaxPoints(i - 1), w, $"PointNum {s.PointNum} is out of reach of hotel {i - 1} ({t.MaxPoints(i - 1)} points at most)");
            r.Pair(w, "GuestParaF", s.GuestParaF);
            r.Pair(w, "CarInterval", s.CarInterval);
            r.Pair(w, "CarHasGuest", s.CarHasGuest);
            r.Try(w, () =>
            {
                var (carMin, _) = t.Scenes.CarRefreshInterval(s.ID);
                r.Expect(carMin > 5, w, "the shortest car interval must be well above 1 s");
                var interval = t.Scenes.GuestRefreshInvtervalTime(s.ID);
                // Half of DayGuestRefreshAllTime is the time within which guest refreshes must
                // fit.
                var window = s.DayGuestRefreshAllTime / 2;
                r.Expect(interval > 0, w, "GuestRefreshInterval must be above 0");
                r.Expect(window > interval, w, "the refresh window (DayGuestRefreshAllTime / 2) must be longer than one interval");
                // With a window of 60, an interval of 20 gives 3 exactly and is reported, while 25
                // gives 2.4 and passes. The small tolerance absorbs floating-point rounding, and
                // an interval of 0 or less, already reported above, skips the division.
                r.Expect(interval <= 0 || Math.Abs(window / interval - Math.Round(window / interval)) > 1e-6, w,
                    "the refresh window is a whole number of intervals, so its last refresh has no time left");
            });
            // The three lists are read side by side by publicity level, so each must have the same
            // 4 entries.
            foreach (var (field, cell) in new[] { ("XuanChuanGuest", s.XuanChuanGuest), ("XuanChuanDuration", s.XuanChuanDuration), ("XuanChuanCostPreS", s.XuanChuanCostPreS) })
                r.Try(w, () => r.Expect(Cells.Ints(cell).Length == 4, w, $"{field} needs 4 integers, one per publicity level"));
            r.Try(w, () =>
            {
                // Semicolons part the levels and commas part currency from amount, as in
                // "0,500;0,900;1,5;1,10".
                var costs = Cells.Split(s.XuanChuanCost, ';');
                r.Expect(costs.Length == 4, w, "XuanChuanCost needs 4 currency,amount pairs");
                foreach (var c in costs) r.Expect(Cells.KindAmount(c).Kind is 0 or 1, w, $"XuanChuanCost pair {c} must cost dollars or gems");
            });
            r.Try(w, () => r.Expect(Cells.Doubles(s.HotelInComeAdd).Length == 5, w, "HotelInComeAdd needs one value per star item (5)"));
            r.Try(w, () =>
            {
                var groups = Cells.Split(s.NeedHotelStar, ';');
                r.Expect(groups.Length == 6, w, "NeedHotelStar needs 6 groups (one more than HotelInComeAdd)");
                // Parsing is the test here; a group's length is not checked.
                foreach (var g in groups) _ = Cells.Ints(g);
            });
            // The car park is required only when ShowCar is not 0.
            r.Expect(s.ShowCar == 0 || t.BuildingsOf(s.ID).Any(b => b.BuildFuncType == (int)BuildFuncType.ParkingLot), w, "cars are shown but the hotel has no car park");
        }
    }
}
