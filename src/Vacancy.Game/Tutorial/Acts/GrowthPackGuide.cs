namespace Vacancy.Game.Tutorial;

/// <summary>The growth fund: a word on what it pays, and the finger on its button.</summary>
public sealed class GrowthPackGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.GrowthPack;

    public override void DoGuide()
    {
        base.DoGuide();
        if (Step == 2) Finger();
        else if (Step >= 3) Manager.FinishStep(Kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
