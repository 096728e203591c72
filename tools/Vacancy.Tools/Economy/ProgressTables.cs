/*
 * Turns the economy plan into table rows for hotels, stars, milestones, fund goals and the tip
 * box. The methods keep no state of their own and each returns a new list. What ties them together
 * is Points: scenes, stars, milestones and fund goals take their point counts from it, so a change
 * to awards or levels moves them all together. Dollar amounts are mostly a base figure times the
 * hotel's CostScale, rounded by EconomyPlan.Nice, while gem amounts are the same in every hotel.
 */
using Vacancy.Game.Data.Tables;
using Version = Vacancy.Game.Data.Tables.Version;

namespace Vacancy.Tools.Economy;

/// <summary>Hotels, stars, milestones and the growth fund.</summary>
public static class ProgressTables
{
    /// <summary>
    /// A single row with ID 1; name and code come from the plan's text, so a new version needs no
    /// edit here.
    /// </summary>
    public static List<Version> Versions(EconomyPlan plan) =>
        [new Version { ID = 1, VersionName = plan.Text.Text("game", "version_name"), VersionCode = plan.Text.Int("game", "version_code") }];

    /// <summary>
    /// Hotel ids must run from 0 in list order, because the hotel before is found as Hotels[Id -
    /// 1]. Thresholds row s leads to star s + 1, hence the second - 1: OpensAtStar 3 reads row 2,
    /// the points that bring the third star. An OpensAtStar of 0 counts as 1, which keeps the index
    /// from going negative.
    /// </summary>
    public static List<Scene> Scenes(EconomyPlan plan, TextBook text)
    {
        var interval = plan.Text.Number("game", "guest_refresh_interval");
        var window = plan.Text.Number("game", "guest_refresh_window");
        return plan.Hotels.Select(h =>
        {
            var (name, description, music) = (h.Name, h.Description, h.Music);
            // Scales the row's costs: at 2, the 400 becomes Nice(800). The cost pairs that start
            // with 1 are left unscaled.
            var s = h.CostScale;
            return new Scene
            {
                ID = h.Id,
                Name = name,
                NameID = text.Key($"key_scene_{h.Id}", name),
                // A hotel opens with the points of a star of the hotel before it.
                PointNum = h.Id == 0 ? 0 : Points.Thresholds(plan, plan.Hotels[h.Id - 1])[Math.Max(h.OpensAtStar, 1) - 1],
                GuestLimit = Points.Max(h),
                DayGuestLimitMin = h.GuestsMin,
                NightGuestLimitMin = h.GuestsMin / 3,
                StarReward = "10,20,30,40,50",
                CurrencyType = 1,
                Description = text.Key($"key_scene_{h.Id}_desc", description),
                SceneIcon = $"scene_{h.Id}",
                BGM = music,
                GuestRefreshInterval = interval,
                DayGuestRefreshAllTime = window,
                NightGuestRefreshAllTime = window,
                DayGuestParaZ = h.GuestsMax,
                NightGuestParaZ = h.GuestsMax / 3,
                GuestParaF = "80,120",
                CarInterval = string.Join(",", plan.Text.Numbers("game", "car_interval").Select(Cells.Text)),
                ShowCar = h.Buildings.Any(b => b.Kind.Func == BuildFuncType.ParkingLot) ? 70 : 0,
                CarHasGuest = "1,2",
                XuanChuanGuest = "10,20,35,50",
                XuanChuanCost = $"0,{Nice(400 * s)};0,{Nice(1200 * s)};1,10;1,25",
                XuanChuanDuration = "60,120,180,240",
                XuanChuanCostPreS = $"{Nice(5 * s)},{Nice(15 * s)},{Nice(30 * s)},{Nice(50 * s)}",
                IconforStaff = $"scene_staff_{h.Id}",
                HotelLvUpEx = "1,1.1,1.2,1.3,1.4,1.5",
                HotelInComeAdd = string.Join(",", plan.Text.Numbers("game", "star_room_bonus").Skip(1).Select(Cells.Text)),
                NeedHotelStar = string.Join(";", Enumerable.Range(0, 6).Select(star => UnlockedAt(h, star))),
                WorkerMax = 4 * h.Buildings.Count(b => b.Kind.HasStaff),
                WorkerCostBase = EconomyPlan.Nice(100 * s),
                WorkerCostFactor = 2,
                BuildTime = 0,
                GuestNumber = "10,20,30,40",
            };
        }).ToList();
    }

    /// <summary>
    /// Gives text, for fields that join several amounts; numeric fields such as WorkerCostBase call
    /// EconomyPlan.Nice directly.
    /// </summary>
    static string Nice(double v) => Cells.Text(EconomyPlan.Nice(v));

    /// <summary>The buildings that a star opens, "0" when none.</summary>
    static string UnlockedAt(HotelPlan hotel, int star)
    {
        // Star 0 gives "0" even when buildings need no star, since those are not opened by a star.
        // Scenes joins the six results with semicolons, so "0;3,4;0;0;0;0" would mean that star 1
        // opens buildings 3 and 4.
        var ids = hotel.Buildings.Where(b => b.Star == star && star > 0).Select(b => Cells.Text(b.Id)).ToList();
        return ids.Count == 0 ? "0" : string.Join(",", ids);
    }

    public static List<HotelStar> Stars(EconomyPlan plan)
    {
        // Six rows per hotel with ids running on from 1, so the second hotel in the list has ids 7
        // to 12.
        var rows = new List<HotelStar>();
        var bonus = plan.Text.Numbers("game", "star_room_bonus");
        (int Kind, double Amount)[] rewards = [(1, 10), (1, 30), (0, 0), (1, 60), (4, 3), (1, 120)];
        foreach (var h in plan.Hotels)
        {
            var need = Points.Thresholds(plan, h);
            // Needs five numbers, for stars 0 to 4; star 5 has no next star and repeats the last
            // one.
            var reputation = plan.Text.Numbers("game", $"reputation_hotel{h.Id}");
            for (var star = 0; star <= 5; star++)
            {
                var (kind, amount) = rewards[star];
                // Only star 2 has kind 0 in the list above. Its listed 0 is a blank filled here,
                // so that the dollar reward follows the hotel's prices.
                if (kind == 0) amount = EconomyPlan.Nice(5000 * h.CostScale);
                // AllInCome grows fourfold a star: at a CostScale of 1, star 3 gives Nice(128000).
                rows.Add(new HotelStar
                {
                    ID = rows.Count + 1,
                    InSceneNum = h.Id,
                    Star = star,
                    FinishPoint = need[star],
                    AllInCome = EconomyPlan.Nice(2000 * h.CostScale * Math.Pow(4, star)),
                    GuestNumLv = $"{10 * (star + 1)},{20 * (star + 1)}",
                    StarLvUpKouBei = star < 5 ? Cells.Text(reputation[star]) : Cells.Text(reputation[4]),
                    Reward = $"{kind},{Cells.Text(amount)}",
                    RoomIncome = $"{(star > 3 ? 1 : 0)},{Cells.Text(bonus[star])}",
                    FacilityMaxLv = (int)plan.StarMaxLevel[star],
                });
            }
        }
        return rows;
    }

    /// <summary>Milestones at even steps of the hotel's points; ids run on across hotels, since claims are saved by id.</summary>
    public static List<FinishPoint> FinishPoints(EconomyPlan plan)
    {
        var rows = new List<FinishPoint>();
        (int Kind, double Amount)[] cycle = [(1, 5), (0, 0), (4, 1), (1, 10), (3, 1)];
        foreach (var h in plan.Hotels)
        {
            var start = Points.AtStart(h);
            var max = Points.Max(h);
            const int count = 20;
            for (var i = 1; i <= count; i++)
            {
                // The five rewards repeat, so milestones 2, 7, 12 and 17 pay dollars, and more
                // each time: number 7 pays Nice(2100) at a CostScale of 1.
                var (kind, amount) = cycle[(i - 1) % cycle.Length];
                if (kind == 0) amount = EconomyPlan.Nice(300 * h.CostScale * i);
                // The 0.95 keeps the last milestone below the maximum. From 20 to 220 points,
                // number 10 stands at 20 + 95 = 115 and number 20 at 210. Twenty rows fit well
                // within the hundred ids each hotel has.
                rows.Add(new FinishPoint
                {
                    ID = h.Id * 100 + i,
                    InSceneNum = h.Id,
                    FinishPointNum = start + (int)Math.Round((max - start) * i / (double)count * 0.95),
                    RewardNum = (int)amount,
                    RewardType = kind,
                });
            }
        }
        return rows;
    }

    public static List<SpecialPackage> Funds(EconomyPlan plan) =>
        plan.Hotels.Select(h => new SpecialPackage { ID = h.Id, InScene = h.Id, RewardNum = $"{Cells.Text(EconomyPlan.Nice(20000 * h.CostScale))},300" }).ToList();

    /// <summary>Growth-fund goals; the first hotel's first goal is at 100 points, where the fund is offered.</summary>
    public static List<SpecialPackageInfo> FundGoals(EconomyPlan plan)
    {
        var rows = new List<SpecialPackageInfo>();
        foreach (var h in plan.Hotels)
        {
            var first = h.Id == 0 ? 100 : Points.AtStart(h) + 20;
            var max = Points.Max(h);
            // Six goals run from first to nine tenths of the maximum. The arithmetic is in
            // integers, so it multiplies before dividing: with first 100 and max 400 the goals are
            // 100, 152, 204, 256, 308 and 360.
            for (var i = 0; i < 6; i++)
                rows.Add(new SpecialPackageInfo
                {
                    ID = h.Id * 100 + i + 1,
                    InSceneNum = h.Id,
                    FinishPointNum = first + (max * 9 / 10 - first) * i / 5,
                    RewardType = "0,1",
                    RewardNum = $"{Cells.Text(EconomyPlan.Nice(3000 * h.CostScale * (i + 1)))},{20 * (i + 1)}",
                });
        }
        return rows;
    }

    public static List<TipBoxInfo> TipBox()
    {
        double[] limits = [60, 100, 160, 250, 400, 600, 900, 1300, 1800, 2500];
        // Level 1 adds nothing and level 10 adds 0.45; rounding removes binary residue such as
        // 0.15000000000000002. Level 1 costs Nice(240) dollars to leave, level 2 costs 10 gems.
        return limits.Select((limit, i) => new TipBoxInfo
        {
            ID = i + 1,
            Level = i + 1,
            Limit = limit,
            Addtion = Math.Round(0.05 * i, 2),
            // Odd levels rise for dollars, even ones for gems; the top row keeps a pair that is never asked.
            LevelUpCost = i % 2 == 0 ? $"0,{Cells.Text(EconomyPlan.Nice(limit * 4))}" : $"1,{5 * (i + 1)}",
        }).ToList();
    }
}
