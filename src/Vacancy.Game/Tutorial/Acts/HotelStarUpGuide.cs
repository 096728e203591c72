namespace Vacancy.Game.Tutorial;

/// <summary>The first star: the finger leads to the star window and its reward, then rests on the experience counter.</summary>
public sealed class HotelStarUpGuide : GuideAct
{
    float DeltaTime;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.HotelStarUp;

    public override void DoGuide()
    {
        base.DoGuide();
        DeltaTime = 0;
        switch (Step)
        {
            case 3 or 4: Finger(); break;
            case 5: Manager.NextStep(); break;
            case 6: Finger(hint: true); break;
            case >= 8:
                HideFinger();
                Manager.FinishStep(Kind);
                break;
        }
    }

    public override void OnUpdate() => AdvanceAfter(6, HintSeconds, ref DeltaTime);

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
