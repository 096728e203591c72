using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.UI.Windows.Progress;

namespace Vacancy.Game.Tutorial;

/// <summary>
/// The tip jar: the player empties it, learns that a full jar loses tips, and upgrades it once for
/// free. Its end brings the full display with its offers, and the no-advert offer once.
/// </summary>
public sealed class TipBoxGuide : GuideAct
{
    public override GuideManager.GUIDTYPE Kind => GuideManager.GUIDTYPE.TipBox;

    /// <summary>Its turn has come: the happy guest and the cleaning tutorials are behind, and it has not begun.</summary>
    public static bool Due(GuideManager guide) =>
        guide.IsFinish(GuideManager.GUIDTYPE.GuestHappy) && guide.IsFinish(GuideManager.GUIDTYPE.CLEARROOM)
        && !guide.IsFinish(GuideManager.GUIDTYPE.TipBox) && guide.GetGuideStep(GuideManager.GUIDTYPE.TipBox) == 1;

    /// <summary>Starts it when due and no other tutorial runs (one that ran would be marked finished unseen).</summary>
    public static void StartWhenDue(GuideManager guide)
    {
        if (!guide.IsRunGuide && Due(guide)) guide.StartStep(GuideManager.GUIDTYPE.TipBox);
    }

    /// <summary>The jar in the hotel, which the taps of steps 3 and 9 are meant for.</summary>
    static Transform? Jar => TipBox.Instance is { } jar && jar ? GuideTargets.TapPoint(jar.GameObject) : null;

    public override void DoGuide()
    {
        base.DoGuide();
        switch (Step)
        {
            case 2: FocusThenNext(Jar); break;
            case 3 or 9: PointAt(Jar ?? Target); break;
            case 11: Finger(); break;
            case 4: HideFinger(); break;
            case >= 14: Manager.FinishStep(Kind); break;
        }
    }

    public override void EndGuide()
    {
        GuideManager.SaveStep(Kind, GuideManager.Finished);
        OfflineFollowUp.OfferNoAdsOnce("GuideAct(EndGuide)");
    }
}
