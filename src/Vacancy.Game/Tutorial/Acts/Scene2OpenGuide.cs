/*
 * The base class shows each dialog and clicks advance it; reaching step 5 calls FinishStep, which
 * saves completion through EndGuide.
 */
namespace Vacancy.Game.Tutorial;

/// <summary>The welcome to the second hotel: four dialogs.</summary>
public sealed class Scene2OpenGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.Scene2Open;

    public override void DoGuide()
    {
        base.DoGuide();
        if (Step >= 5) Manager.FinishStep(Kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
