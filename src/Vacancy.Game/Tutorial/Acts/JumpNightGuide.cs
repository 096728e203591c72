namespace Vacancy.Game.Tutorial;

/// <summary>The skip-the-night tutorial: the button, then its window. The game has it complete, but nothing starts it.</summary>
public sealed class JumpNightGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.JUMPNIGHT;

    public override void DoGuide()
    {
        base.DoGuide();
        if (Step is 3 or 4) Finger();
        else if (Step >= 5) Manager.FinishStep(Kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
