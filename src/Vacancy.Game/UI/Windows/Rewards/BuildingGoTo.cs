using System.Globalization;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.UI.Windows.Rewards;

/// <summary>
/// The go-to of the star and task windows: the facility window of a built building, else its build
/// window, once the hotel's points and star allow it (as a tap on the building would tell).
/// </summary>
public static class BuildingGoTo
{
    static BuildAttribute Buildings => BeanManager.GetData<BuildAttribute>()!;

    /// <summary>The points tip while points are short, the star tip while the star is short; true when both pass.</summary>
    public static bool Allowed(int building)
    {
        if (HotelProgress.Points < HotelProgress.NeedPoints(building))
        {
            GameTips.ShowFinishPoint(HotelProgress.NeedPoints(building).ToString(CultureInfo.InvariantCulture));
            return false;
        }
        if (HotelProgress.Star < HotelProgress.StarLimit(building))
        {
            SceneTap.ShowStarTip(HotelProgress.StarLimit(building));
            return false;
        }
        return true;
    }

    /// <summary>
    /// Opens <paramref name="building"/>'s facility window (built) or build window (not built), each with
    /// its extra arguments after the building id, and hides <paramref name="from"/>; only a tip when the
    /// checks fail. True when a window opened.
    /// </summary>
    public static bool Open(int building, string from, object[]? facilityExtra = null, object[]? buildExtra = null)
    {
        if (building < 0 || !Allowed(building)) return false;
        var built = Buildings.GetIsBuilded(building);
        object[] args = [building, .. (built ? facilityExtra : buildExtra) ?? []];
        UIManager.Instance?.HideWindow(from);
        UIManager.Instance?.ShowWindow("", built ? "FacilityInfoWindow" : "BuildInfoWindow", args);
        return true;
    }
}
