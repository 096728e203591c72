using System.Globalization;
using Vacancy.Game.Data.State;
using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.UI.Hud;

/// <summary>The power and water the hotel's levelled parts draw.</summary>
public static class Supply
{
    /// <summary>
    /// Summed over the hotel's buildings that are built, or whose construction has begun (any state
    /// but 0) or, for <paramref name="underConstruction"/>, that are being built (state 2).
    /// </summary>
    public static (double Power, double Water) Needs(int hotel, bool underConstruction)
    {
        var build = DataManager.GetData<BuildStaticData>();
        var facility = DataManager.GetData<FacilityStaticData>();
        var saved = BeanManager.GetData<BuildAttribute>();
        var parts = BeanManager.GetData<FacilityAttribute>();
        if (build is null || facility is null || saved is null || parts is null) return (0, 0);
        double power = 0, water = 0;
        foreach (var row in build.GetAllBuilderOnScene(hotel))
        {
            var state = saved.GetBuildStatus(row.ID);
            if (!saved.GetIsBuilded(row.ID) && (underConstruction ? state != 2 : state == 0)) continue;
            foreach (var cell in build.BuilderFacilitys(row.ID) ?? [])
            {
                var group = Cells.Int(cell);
                var level = parts.FacilityLevel(row.ID, group);
                if (level <= 0) continue;
                power += facility.FacilityPowerNeed(group, level);
                water += facility.FacilityWaterNeed(group, level);
            }
        }
        return (power, water);
    }

    /// <summary>"need/capacity", both whole.</summary>
    public static string Show(double need, double capacity) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0}/{1:0}", need, capacity);
}
