using Vacancy.Game.Data.Tables;

namespace Vacancy.Tools.Economy;

/// <summary>Hotel points as the game counts them: 3, plus each built building's award and part levels (car park excluded).</summary>
public static class Points
{
    const int Base = 3;

    static bool Counts(BuildingPlan b) => b.Kind.Func != BuildFuncType.ParkingLot;

    public static int AtStart(HotelPlan hotel) =>
        Base + hotel.Buildings.Where(b => b.Built && Counts(b)).Sum(b => b.Award + b.StartLevels().Sum(s => s.Level));

    /// <summary>The most points the hotel's buildings can give; the car park's parts and award make up the base 3.</summary>
    public static int Max(HotelPlan hotel) =>
        Base + hotel.Buildings.Where(Counts).Sum(b => b.Award + Enumerable.Range(0, b.Kind.Parts.Length).Sum(b.Kind.MaxLevelOf));

    /// <summary>The points a player can hold at a star: every building that star and its points let him build, every part at the star's top.</summary>
    public static int Reachable(EconomyPlan plan, HotelPlan hotel, int star)
    {
        var reach = AtStart(hotel);
        while (true)
        {
            var open = hotel.Buildings.Where(b => Counts(b) && (b.Built || (b.Star <= star && b.Points <= reach)));
            var next = Base + open.Sum(b => b.Award + Enumerable.Range(0, b.Kind.Parts.Length).Sum(p => plan.TopAtStar(b.Kind, p, star)));
            if (next <= reach) return Math.Max(reach, next);
            reach = next;
        }
    }

    /// <summary>Row s: the points needed to rise from star s to s + 1; row 5 holds the hotel's maximum.</summary>
    public static int[] Thresholds(EconomyPlan plan, HotelPlan hotel)
    {
        var result = new int[6];
        var floor = AtStart(hotel) + 5;
        for (var s = 0; s < 5; s++)
        {
            result[s] = Math.Max(floor, (int)Math.Round(plan.StarShare[s] * Reachable(plan, hotel, s)));
            floor = result[s] + 5;
        }
        result[5] = Max(hotel);
        return result;
    }
}
