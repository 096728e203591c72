using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// One in ten guests loses something, when no other lost item is out: the step then waits for the whole
/// event (found, or the time up). Fails at once when nothing was lost. Trees never cut it short.
/// </summary>
public sealed class LoseItems : GuestAction
{
    public const float Odds = 0.1f;

    bool _lost;

    public override void OnStart()
    {
        _lost = Rand.Value() < Odds && !GuestControl.IsActivityLoseItemsEvent;
        if (!_lost) return;
        GuestControl.IsActivityLoseItemsEvent = true;
        // With the hotel's lost-item manager the item lies somewhere to be found, and the guest keeps the clock.
        if (Buildings.LoseItemsMgr.Instance is { } items && !Buildings.LoseItemsMgr.IsActivityLoseItemsEvent && items.CreateGuestItems(Guest) is not null) return;
        Guest.InitFindItem();
    }

    public override StepStatus OnUpdate()
    {
        if (!_lost) return StepStatus.Failure;
        if (!Guest.OwnsCountdown)
        {
            Guest.findItemTimes -= Time.DeltaTime;
            Guest.UpdateFindItemState();
        }
        if (Guest.findItemTimes > 0 && Guest.findItemState != GuestControl.Found) return StepStatus.Running;
        GuestControl.IsActivityLoseItemsEvent = false;
        return StepStatus.Success;
    }

    public override void OnEnd()
    {
        // A tree stopped mid-event (the guest's tree switched): the hotel may lose items again.
        if (_lost && Guest.findItemState != GuestControl.Found && Guest.findItemTimes > 0)
        {
            GuestControl.IsActivityLoseItemsEvent = false;
            Guest.CloseLoseItemsState();
        }
    }
}

/// <summary>Success when the guest's lost item was found; the search tip goes either way.</summary>
public sealed class IsFindItem : GuestCondition
{
    public override void OnStart() => UI.Hud.LostItemTips.DestorySelf();

    public override StepStatus OnUpdate() => Answer(Guest.findItemState == GuestControl.Found);
}
