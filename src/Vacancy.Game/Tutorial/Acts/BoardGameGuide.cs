namespace Vacancy.Game.Tutorial;

/// <summary>The board game: a word on it, and the finger on its button.</summary>
public sealed class BoardGameGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.BoardGame;

    public override void DoGuide()
    {
        base.DoGuide();
        if (Step == 2)
        {
            // The display hides the board's button until the next visit; the finger needs it now.
            Core.MenuManager.Instance?.EventGameGo?.SetActive(true);
            Finger();
        }
        else if (Step >= 3) Manager.FinishStep(Kind);
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
