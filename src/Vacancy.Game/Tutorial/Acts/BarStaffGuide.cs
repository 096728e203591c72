using Vacancy.Game.Core;
using Vacancy.Game.UI.Windows.Facility;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The new bar: the player opens it, hires a bartender for free, sees the money counter, then opens
/// and staffs a second station. A second station the player can't pay for ends the tutorial.
/// </summary>
public sealed class BarStaffGuide : GuideAct
{
    float DeltaTime;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.BarStaff;

    public override void DoGuide()
    {
        base.DoGuide();
        DeltaTime = 0;
        switch (Step)
        {
            case 2 or 3 or 4 or 9: Finger(); break;
            case 6: Finger(hint: true); break;
            case 8: PointAtUnlock(); break;
            case >= 10: Manager.FinishStep(Kind); break;
        }
    }

    /// <summary>An unlock price out of reach leaves a button that can't be pressed: gems lead to the shop, and the tutorial ends.</summary>
    void PointAtUnlock()
    {
        var station = Target?.GameObject.GetComponentInParent<NewStaffItem>();
        if (station is null || station.UnlockPayable)
        {
            Finger();
            return;
        }
        if (station.UnlockNumberType == 1) UIManager.Instance?.ShowWindow("FacilityInfoWindow", "ShopWindow", [4]);
        Manager.FinishStep(Kind);
    }

    public override void OnUpdate() => AdvanceAfter(6, HintSeconds, ref DeltaTime);

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
