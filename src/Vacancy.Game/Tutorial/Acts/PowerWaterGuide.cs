using Vacancy.Engine.Timing;
using Vacancy.Game.Core;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The power and water tutorial: the player upgrades a part of the power plant and then of the water
/// tower, each through the facility window's tutorial confirm. The clock runs.
/// </summary>
public sealed class PowerWaterGuide : GuideAct
{
    float DeltaTime;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.POWERWATER;

    public override void DoGuide()
    {
        base.DoGuide();
        DeltaTime = 0;
        switch (Step)
        {
            case 3: Focus(() => Finger()); break;
            case 4 or 10: HideFinger(); break;
            case 5 or 6 or 7 or 9 or 11 or 12 or 13: Finger(); break;
            case 14:
                // The step ends on the power and water counters, which the display may not show yet at this
                // stage of the hotel (they come with the guest-satisfaction tutorial); show them to point at.
                MenuManager.Instance?.EnergyGo?.SetActive(true);
                Finger();
                break;
            case 8:
                HideFinger();
                Focus(() => { if (Manager.GuidType == Kind && Step == 8) Manager.NextStep(); });
                break;
            case 16: Manager.NextStep(); break;
            case >= 17:
                Manager.FinishStep(Kind);
                // An open task list picks up the tasks the tutorial made mandatory.
                ChangeNotify.OnDataModifyHandle(ChangeNotifys.RefrushTask, null);
                break;
        }
    }

    public override void OnUpdate()
    {
        if (Step != 14) return;
        DeltaTime += Time.FixedDeltaTime;
        if (DeltaTime <= 2f) return;
        DeltaTime = 0;
        Manager.NextStep();
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
