using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Tutorial;

/// <summary>A delighted guest: the camera shows them and the concierge says why it matters. Its end starts the tip box's tutorial.</summary>
public sealed class GuestHappyGuide : GuideAct
{
    static GuestHappyGuide() => GameStatics.Register(() => Guest = null);

    /// <summary>The delighted guest, set by whoever starts the tutorial.</summary>
    public static Transform? Guest;

    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.GuestHappy;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 1:
                if (Guest is { } g && g.GameObject) ZoomInOut.Instance?.FocusTargetForGuide(g, null);
                break;
            case >= 3: Manager.FinishStep(Kind); break;
        }
    }

    public override void EndGuide()
    {
        GuideManager.SaveStep(Kind, GuideManager.Finished);
        TipBox.StarGuide?.Invoke();
    }
}
