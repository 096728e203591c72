using Vacancy.Game.Hotel.Characters.Visitors;

namespace Vacancy.Game.Tutorial;

/// <summary>The mascot: the camera shows her, the finger opens her publicity window, closes it, and presses her loudspeaker.</summary>
public sealed class XuanChuanGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.XuanChuan;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 3: FocusThenNext(); break;
            case 5 or 7: Finger(); break;
            case 6 or 9: HideFinger(); break;
            case 8: PointAt(BunnyGirlControl.instance?.btLaba?.Transform ?? Target); break;
            case >= 10: Manager.FinishStep(Kind); break;
        }
    }

    public override void EndGuide() => GuideManager.SaveStep(Kind, GuideManager.Finished);
}
