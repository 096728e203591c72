using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Windows.Offers;

/// <summary>The hotel's earning power per hour, which the investor and the tour bus turn into a lump of dollars.</summary>
public static class EarningEstimate
{
    /// <summary>Every offer adds this many dollars on top of the estimate.</summary>
    public const double Base = 1500;

    /// <summary>The hourly earnings of the built buildings: rooms by their parts, services by their guests per hour.</summary>
    public static double Hourly()
    {
        var builds = DataManager.GetData<BuildStaticData>()!;
        var facility = DataManager.GetData<FacilityStaticData>()!;
        var state = BeanManager.GetData<BuildAttribute>()!;
        var parts = BeanManager.GetData<FacilityAttribute>()!;
        var sum = 0.0;
        foreach (var b in builds.GetAllBuilderOnScene(BeanManager.CurrentScene))
        {
            var groups = builds.BuilderFacilitys(b.ID);
            if (!state.GetIsBuilded(b.ID) || groups is not { Length: > 0 }) continue;
            double income = 0, minutes = 60;
            foreach (var g in groups)
            {
                var group = Cells.Int(g);
                var level = parts.FacilityLevel(b.ID, group);
                if (level < 1) continue;
                income += facility.FacilityInComePerHour(group, level) * facility.FacilityEarningsAddtion(group, level);
                minutes += facility.FacilityUsingTime(group, level);
            }
            var kind = (BuildFuncType)b.BuildFuncType;
            if (kind == BuildFuncType.Lodging)
                sum += b.BaseInCome + (state.BuilderHasUsed(b.ID) ? income : 0);
            else if (kind is >= BuildFuncType.Restaurant and <= BuildFuncType.TennisCourt)
                sum += (income + b.BaseInCome) * (60 / minutes * BeanManager.GuestLimitMax(b.ID));
        }
        return sum;
    }

    /// <summary>1, or 1 plus the owned online managers' investment bonus once manager 4 or 5 is owned.</summary>
    public static double ManagerFactor()
    {
        var owned = BeanManager.GetData<ProManagerAttribute>()!;
        if (!owned.HasManager(DoubleInCome.OnlineManager) && !owned.HasManager(DoubleInCome.LastingManager)) return 1;
        var table = DataManager.GetData<ProManagerStaticData>()!;
        return 1 + table.GetAllProManagers().Where(m => owned.HasManager(m.ID) && owned.ManagerEffType(m.ID) == 0)
            .Sum(m => table.ProManagerInvestAddtion(m.ID));
    }

    static double PointsFactor() => BeanManager.GetHotelFinishPoint(BeanManager.CurrentScene) / 100.0 * 0.05 + 1;

    /// <summary>The investor's offer, with the income rate <paramref name="k"/> of his advert row.</summary>
    public static double Investment(float k) => Hourly() * PointsFactor() * k * ManagerFactor() + Base;

    /// <summary>The tour bus's fee, with a spread <paramref name="r"/> of 95 to 105 per cent.</summary>
    public static double Bus(int r) => r / 100.0 * (Hourly() * PointsFactor()) * ManagerFactor() + Base;
}
