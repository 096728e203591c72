using System.Globalization;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The three locks of an unbuilt building, in the order a tap meets them: points, star, the building before it.</summary>
public static class BuildLocks
{
    /// <summary>Every lock is open.</summary>
    public static bool Open(int buildId) =>
        HotelProgress.Points >= HotelProgress.NeedPoints(buildId)
        && HotelProgress.Star >= HotelProgress.StarLimit(buildId)
        && HotelProgress.PrerequisiteMet(buildId);

    /// <summary>
    /// A tap's answer: the points tip while points are short, the star tip while the star is short,
    /// and silence while the building before it stands unbuilt. True when none of these holds.
    /// </summary>
    public static bool LetThrough(int buildId)
    {
        if (HotelProgress.Points < HotelProgress.NeedPoints(buildId))
        {
            GameTips.ShowFinishPoint(HotelProgress.NeedPoints(buildId).ToString(CultureInfo.InvariantCulture));
            return false;
        }
        if (HotelProgress.Star < HotelProgress.StarLimit(buildId))
        {
            SceneTap.ShowStarTip(HotelProgress.StarLimit(buildId));
            return false;
        }
        return HotelProgress.PrerequisiteMet(buildId);
    }
}
