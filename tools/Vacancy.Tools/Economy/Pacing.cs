/*
 * Simulates one hotel's play as a chain of purchases. Run is the way in: it plays to the end
 * before returning, so StarMinutes and LongestEarlyWait are final when a caller reads them. Each
 * round Play takes the cheapest allowed purchase, waits for the money at the current income, runs
 * its buy action and then checks the points for new stars. Buying changes only levels and built,
 * from which points, supply, use and income are worked out afresh.
 */
using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>
/// A rough forecast of a hotel's pace: a player who always buys the cheapest thing that adds a
/// point, with income from a simple model of guests, rooms and services. It only steers the
/// description; the play bot measures the real pace.
/// </summary>
public sealed class Pacing
{
    const double DayMinutes = 12, Visits = 2, StayShare = 0.85;

    /// <summary>
    /// Indexed by star; a star the run does not reach stays NaN.
    /// </summary>
    public double[] StarMinutes { get; } = Enumerable.Repeat(double.NaN, 6).ToArray();
    public double LongestEarlyWait { get; private set; }

    readonly EconomyPlan plan;
    readonly HotelPlan hotel;
    readonly Dictionary<(int Build, int Part), int> levels = new();
    readonly HashSet<int> built = new();

    Pacing(EconomyPlan plan, HotelPlan hotel)
    {
        this.plan = plan;
        this.hotel = hotel;
    }

    public static Pacing Run(EconomyPlan plan, HotelPlan hotel, double startMoney)
    {
        var p = new Pacing(plan, hotel);
        p.Play(startMoney);
        return p;
    }

    int Level(BuildingPlan b, int part) => levels.GetValueOrDefault((b.Id, part));

    void Play(double money)
    {
        foreach (var b in hotel.Buildings.Where(b => b.Built))
        {
            built.Add(b.Id);
            // The last two digits of a group are the part number counted from 1, so a group ending
            // in 02 is part 1 here.
            foreach (var (group, level) in b.StartLevels()) levels[(b.Id, group % 100 - 1)] = level;
        }
        var need = Points.Thresholds(plan, hotel);
        var star = 0;
        var minutes = 0.0;
        StarMinutes[0] = 0;
        while (star < 5 && minutes < 3000)
        {
            var choice = Cheapest(star);
            if (choice is null) break;
            var (cost, buy) = choice.Value;
            var income = IncomePerMinute(star);
            if (money < cost)
            {
                // Time passes only in these waits, so purchases are instant. The floor avoids a
                // division by zero: with no income, a shortage of 100 becomes 100 million minutes
                // and the 3000-minute limit ends the loop.
                var wait = (cost - money) / Math.Max(income, 1e-6);
                if (minutes < 60) LongestEarlyWait = Math.Max(LongestEarlyWait, wait);
                minutes += wait;
                money = cost;
            }
            money -= cost;
            buy();
            while (star < 5 && PointsNow() >= need[star]) StarMinutes[++star] = minutes;
        }
    }

    int PointsNow() => 3 + hotel.Buildings.Where(b => built.Contains(b.Id) && b.Kind.Func != BuildFuncType.ParkingLot)
        .Sum(b => b.Award + Enumerable.Range(0, b.Kind.Parts.Length).Sum(p => Level(b, p)));

    double Use(string resource) => hotel.Buildings.Where(b => built.Contains(b.Id))
        .Sum(b => Enumerable.Range(0, b.Kind.Parts.Length).Sum(p => plan.KindNumber(b.Kind, resource) * Level(b, p)));

    double Capacity(BuildFuncType func)
    {
        var plant = hotel.Of(func);
        return Enumerable.Range(0, plant.Kind.Parts.Length).Sum(p => Supply.Of(plan, hotel, plant.Kind, p)(Level(plant, p)));
    }

    (double Cost, Action Buy)? Cheapest(int star)
    {
        (double Cost, Action Buy)? best = null;
        var points = PointsNow();
        void Offer(double cost, Action buy)
        {
            if (best is null || cost < best.Value.Cost) best = (cost, buy);
        }
        foreach (var b in hotel.Buildings)
        {
            if (!built.Contains(b.Id))
            {
                if (b.Points <= points && b.Star <= star) Offer(b.Cost, () => built.Add(b.Id));
                continue;
            }
            for (var part = 0; part < b.Kind.Parts.Length; part++)
            {
                var level = Level(b, part);
                if (level >= b.Kind.MaxLevelOf(part) || plan.StarForLevel(b.Kind, level + 1) > star) continue;
                // No part may pass part 0: with part 0 at level 3, the others stop at 3.
                if (part > 0 && Level(b, 0) < level + 1) continue;
                var supplies = b.Kind.Func is BuildFuncType.PowerPlant or BuildFuncType.WaterTower;
                // One more level must fit the spare power and water. The two supply plants are
                // exempt, or a hotel at its limit could never buy more capacity.
                if (!supplies && (Use("power") + plan.KindNumber(b.Kind, "power") > Capacity(BuildFuncType.PowerPlant)
                    || Use("water") + plan.KindNumber(b.Kind, "water") > Capacity(BuildFuncType.WaterTower))) continue;
                // Copied now because buy runs after the loop, when the shared loop variable part
                // would already equal Parts.Length.
                var key = (b.Id, part);
                Offer(plan.PartCost(hotel, b.Kind, part, level), () => levels[key] = level + 1);
            }
        }
        return best;
    }

    double Price(BuildingPlan b, int star)
    {
        var parts = Enumerable.Range(0, b.Kind.Parts.Length).Sum(p => plan.KindNumber(b.Kind, "income") * hotel.IncomeScale * Level(b, p));
        var price = parts + plan.KindNumber(b.Kind, "base_income") * hotel.IncomeScale;
        var bonus = plan.Text.Numbers("game", "star_room_bonus")[star] / 100;
        return b.Kind.IsRoom ? price * (1 + bonus) : price;
    }

    double IncomePerMinute(int star)
    {
        var guestsPerDay = Math.Clamp(hotel.GuestsMax * PointsNow() / (double)Points.Max(hotel), hotel.GuestsMin, hotel.GuestsMax);
        var guests = guestsPerDay / DayMinutes;
        var rooms = hotel.Buildings.Where(b => b.Kind.IsRoom && built.Contains(b.Id)).ToList();
        // Each room takes one stay a day: 60 guests a day are 5 a minute and want 4.25 stays, but
        // 12 rooms allow only 1.
        var stays = Math.Min(guests * StayShare, rooms.Count / DayMinutes);
        var income = rooms.Count == 0 ? 0 : stays * rooms.Average(r => Price(r, star));
        var services = hotel.Buildings.Where(b => b.Kind.IsService && built.Contains(b.Id)).ToList();
        foreach (var s in services)
        {
            // Part 0 at level 3 gives 4 seats and part 1 at level 4 adds 2; with a UseSeconds of
            // 20 those 6 seats serve 18 guests a minute.
            var seats = Enumerable.Range(0, s.Kind.Parts.Length).Sum(p => p switch { 0 => Math.Min(Level(s, 0) + 1, 6), 1 when Level(s, 1) > 0 => 1 + Level(s, 1) / 4, _ => 0 });
            var capacity = seats * 60.0 / s.Kind.UseSeconds;
            // Visits are split evenly, and what one service cannot seat is lost, not passed to
            // another.
            income += Math.Min(guests * Visits / services.Count, capacity) * Price(s, star);
        }
        return income;
    }
}
