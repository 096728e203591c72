/*
 * Runs the parking steps on top of the base class's dialogs. DoGuide resets the step 10 timer and
 * flag, then applies the step's effect. OnUpdate works only in step 10, and reaching step 15 calls
 * FinishStep, which in turn calls EndGuide.
 */
using Vacancy.Engine;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Characters.Vehicles;
using Vacancy.Game.UI.Hud;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The car-park tutorial: the statistics window's parking line, then a car that parks and pays. The
/// game has it complete, but nothing starts it.
/// </summary>
public sealed class ParkingGuide : GuideAct
{
    public CarControl? car { get; private set; }
    float DeltaTime;
    bool IsShowStep10;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.PARKING;

    public override void DoGuide()
    {
        base.DoGuide();
        DeltaTime = 0;
        IsShowStep10 = false;
        switch (Step)
        {
            case 2 or 5 or 7: Finger(); break;
            case 9:
                car = CarManager.instance?.SpawnCarForGuide();
                Focus();
                break;
            case 10: Log.Info("界面左上方显示出停车费用。用手指指示，点击任意位置后手指消失"); break;
            // The glide may end after the step has changed, so the callback checks tutorial and
            // step again to avoid advancing twice.
            case 12: Focus(() => { if (Manager.GuidType == Kind && Step == 12) Manager.NextStep(); }); break;
            case >= 15: Manager.FinishStep(Kind); break;
        }
    }

    public override void OnUpdate()
    {
        if (Step != 10) return;
        DeltaTime += Time.FixedDeltaTime;
        if (!IsShowStep10 && DeltaTime > 0.3f)
        {
            IsShowStep10 = true;
            Finger();
        }
        // Counted from the step's start, so the finger, shown after 0.3 s, stays about 1.5 s.
        if (DeltaTime <= 1.8f) return;
        TimeAlarm.Instance?.HideBarForGuide();
        HideFinger();
        Manager.NextStep();
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
