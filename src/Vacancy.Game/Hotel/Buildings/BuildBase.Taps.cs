using Vacancy.Engine.Input;
using Vacancy.Game.Core;
using Vacancy.Game.Tutorial;
using static Vacancy.Game.Tutorial.GuideManager;

using Vacancy.Game.UI.Hud;
namespace Vacancy.Game.Hotel.Buildings;

/// <summary>A tap on a building opens the building window (not built) or the facility window (built).</summary>
public abstract partial class BuildBase : IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEventData e)
    {
        if (!SceneTap.Accepts(e)) return;
        SoundManager.PlaySound(SoundName.Click);
        if (!isBuild && !LockLetsTapThrough()) return;
        if (SceneTap.AnyWindowShown()) return;
        var guide = GuideManager.Instance;
        if (!isBuild)
        {
            if (!guide.IsRunGuide) SceneTap.OpenWindow("BuildInfoWindow", buildId);
            return;
        }
        if (data.BuildFuncType != 0 && !FacilityWindowAllowed(guide)) return;
        if (guide.IsRunGuide && buildId is not (>= 15 and <= 19 or 25)) return;
        SceneTap.OpenWindow("FacilityInfoWindow", buildId);
    }

    /// <summary>The lock's answer to a tap; true when every lock is open.</summary>
    protected bool LockLetsTapThrough() => BuildLocks.LetThrough(buildId);

    /// <summary>The early tutorials keep the player to the building they are about.</summary>
    bool FacilityWindowAllowed(GuideManager guide)
    {
        if (!guide.IsFinish(GUIDTYPE.STAFF))
        {
            if (buildId is 14 or 15 or 16 or 23) return false;
            if (buildId == 17 && guide.GuidType != GUIDTYPE.STAFF) return false;
        }
        if (!guide.IsFinish(GUIDTYPE.POWERWATER) && buildId is 15 or 16 && guide.GuidType != GUIDTYPE.POWERWATER) return false;
        return true;
    }
}
