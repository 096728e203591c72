/*
 * Drives the staff steps: DoGuide applies each step's effect once, while OnUpdate, run every fixed
 * step, holds the clock, follows the dining guest and times step 13. StartGuide stops game time
 * through StopsClock, and EndGuide must start it again.
 */
using Vacancy.Engine.Storage;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;
using Vacancy.Game.Hotel.Characters.Staff;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The staff tutorial: the restaurant asks for a waiter, the player unlocks and hires one for free,
/// a guest dines, and the wages bar shows what staff cost. The clock stands at 13:00 throughout.
/// </summary>
public sealed class StaffGuide : GuideAct
{
    float time;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.STAFF;

    /// <summary>
    /// Looked up afresh on each use, so it may be null or change between calls.
    /// </summary>
    static GuestControl? FirstGuest => GuestsManager.guestList.FirstOrDefault(g => g);

    protected override bool StopsClock => true;

    public override void DoGuide()
    {
        base.DoGuide();
        time = 0;
        switch (Step)
        {
            case 1: EmployeeManager.RaiseNeedEmployee(BuildType.dining, true); break;
            case 3: Focus(() => Finger()); break;
            case 4 or 5 or 6 or 8 or 13: Finger(); break;
            case 7: HideFinger(); break;
            case 10:
                // The guest is captured here, so the speed change on arrival reaches the one the
                // camera went to.
                if (FirstGuest is { } guest)
                    ZoomInOut.Instance?.FocusTargetForGuide(guest.Transform, () =>
                    {
                        guest.SetSpeedForPercent(0.6f);
                        GuestsManager.Instance?.SetFirstGuestToDining();
                    });
                break;
            case 12: TimeAlarm.Instance?.ShowOutComeInGuide(); break;
            case >= 14:
                // FinishStep runs EndGuide first, so the clock is released and the guest's speed
                // reset before the check-out.
                TimeAlarm.Instance?.HideBarForGuide();
                Manager.FinishStep(Kind);
                GuestsManager.Instance?.SetFirstGuestCheckOut();
                break;
        }
    }

    public override void OnUpdate()
    {
        GameTime.Restart(FirstGuide.OneOClock);
        if (Step == 10 && FirstGuest is { } guest) ZoomInOut.Instance?.FocusTargetForGuideWithMove(guest.Transform);
        // By step 13 the saved key already holds 100, as GuideActs.Steps gives 12 as the last
        // unfinished step.
        if (Step != 13) return;
        time += Time.FixedDeltaTime;
        if (time < 2f) return;
        time = 0;
        Manager.NextStep();
    }

    public override void EndGuide()
    {
        GameManager.Instance.GameTimeStart = true;
        GuideManager.SaveStep(Kind, GuideManager.Finished);
        // Replaces the 0.6 speed share set in step 10.
        FirstGuest?.SetSpeedForPercent(0);
        MenuPanel.Instance?.ShowADGetGems();
    }
}
