namespace Vacancy.Game.Tutorial;

/// <summary>Finish points: the finger on their window. Complete, though nothing in the game starts it.</summary>
public sealed class HotelFinishPointGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.HotelFinishPoint;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 2: Finger(); break;
            case 3: HideFinger(); break;
            case >= 4: Manager.FinishStep(Kind); break;
        }
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
