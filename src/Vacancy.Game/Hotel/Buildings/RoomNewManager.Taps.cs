/*
 * Decides what a tap on a guest room leads to. The release of a finished hold is dropped first,
 * then taps the tutorial does not want; an unbuilt room must next pass its unlock conditions,
 * where missing points or stars answer with a tip. What remains opens a window, chosen by whether
 * the room is built, whether its marker shows and whether a cleaner is hired.
 */
using Vacancy.Engine.Input;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Tutorial;
using Vacancy.Game.UI.Hud;
using static Vacancy.Game.Tutorial.GuideManager;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>A tap on a room opens the build window, the facility window or the room-cleaning window.</summary>
public sealed partial class RoomNewManager : IPointerDownHandler, IPointerUpHandler
{
    public override void OnPointerClick(PointerEventData e)
    {
        EndHold();
        // The release that finished a cleaning by hand is not also a tap.
        if (_cleanedByHold) { _cleanedByHold = false; return; }
        if (!SceneTap.Accepts(e)) return;
        // At step 5 of the unfinished tutorial only a hold counts, so a short tap is swallowed.
        if (FirstHotel && ClearRoomGuideAt(5) && GuideManager.Instance.GetGuideStep(GUIDTYPE.CLEARROOM) == 5) return;
        if (!isBuild)
        {
            if (buildId >= LateRoomId && !GuideManager.Instance.IsFinish(GUIDTYPE.STAFF)) return;
            // The first unmet condition ends the tap: a room short of both points and stars shows
            // just the points tip.
            if (HotelProgress.Points < HotelProgress.NeedPoints(buildId))
            {
                GameTips.ShowFinishPoint(HotelProgress.NeedPoints(buildId).ToString(System.Globalization.CultureInfo.InvariantCulture));
                return;
            }
            if (HotelProgress.Star < HotelProgress.StarLimit(buildId))
            {
                SceneTap.ShowStarTip(HotelProgress.StarLimit(buildId));
                return;
            }
            if (!HotelProgress.PrerequisiteMet(buildId)) return;
        }
        // Checked before the sound, so a tap made while a window is up stays silent.
        if (SceneTap.AnyWindowShown()) return;
        SoundManager.PlaySound(SoundName.Click);
        if (!isBuild)
        {
            SceneTap.OpenWindow("BuildInfoWindow", buildId);
            return;
        }
        if (!NeedCleanShown || MenuPanel.BeginClearRoomTime)
        {
            SceneTap.OpenWindow("FacilityInfoWindow", buildId, 0, buildId);
            return;
        }
        if (CleanerHired()) SceneTap.OpenWindow("ClearRoomWindow", buildId, 0, buildId);
        else NotCleanerTips.ShowTips();
    }

    /// <summary>Whether any of the four staff slots of the hotel's cleaning building is hired.</summary>
    static bool CleanerHired()
    {
        var cleaning = BeanManager.CurrentScene switch
        {
            0 => 19,
            1 => 5,
            _ => BuildManager.instance?.clean_build ?? -1,
        };
        // Without a BuildManager the id falls back to -1, which counts as nobody hired.
        if (cleaning < 0) return false;
        var staff = BeanManager.GetData<NewStaffAttribute>()!;
        for (var i = 0; i < NewStaffAttribute.SlotCount; i++)
            if (staff.GetStaffHasOffer(cleaning, i)) return true;
        return false;
    }
}
