using System.Numerics;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Tutorial;

namespace Vacancy.Game.Hotel.Characters.Visitors;

/// <summary>
/// The venture capitalist: offers a stake (Lobby) or comes back with its outcome (Stay), stands for a
/// limited time, then leaves (Leave) or walks off with the stake (GoInvest).
/// </summary>
public sealed class TrampControl : SpecialVisitor
{
    static TrampControl() => GameStatics.Register(() => CVShow = false);

    /// <summary>Set while a visitor's offer is open; the display's button opens the window meanwhile.</summary>
    public static bool CVShow;

    public const string WindowName = "VentureCapitalWindows";

    public void Leave() => SetTreeEnable(GuestTreeName.Leave);

    public void InvestShow()
    {
        CVShow = true;
        ChangeNotify.OnDataModifyHandle(ChangeNotifys.CVShow, null);
    }

    public override Vector2 GetStandPos() => Spawner?.trampStandPos?.Position ?? Transform.Position;
    public override Vector2 GetLeavePos() => Spawner?.trampSpawnPos?.Position ?? Transform.Position;

    /// <summary>
    /// Opens the venture window; ignored once he walks off (after a stake the window would pay out at
    /// once, again and again). Before the first hotel's tutorial has begun, the tap starts it instead, once his offer shows.
    /// </summary>
    public override void OnTap()
    {
        if (TreeName is GuestTreeName.GoInvest or GuestTreeName.Leave) return;
        SoundManager.PlaySound(SoundName.Click);
        var guide = GuideManager.Instance;
        var tutorialFirst = BeanManager.CurrentScene == 0 && guide is not null
            && !guide.IsFinish(GuideManager.GUIDTYPE.Tramp) && guide.GetGuideStep(GuideManager.GUIDTYPE.Tramp) == 1;
        // The tutorial leads to his offer, so it waits until he makes one.
        if (tutorialFirst && CVShow) guide!.StartStep(GuideManager.GUIDTYPE.Tramp);
        else if (!tutorialFirst) OpenWindow(WindowName);
    }
}
