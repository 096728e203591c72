using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Timing;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// Joins the line of a building (the door line for <c>lobby</c>) and waits in it; success once out of
/// line (turned away, or let in), failure when patience ran out at the head.
/// </summary>
public sealed class AddGuestToQueue : GuestAction
{
    public const float DoorPatience = 15, ServicePatience = 20;

    public RegionName buildType;
    public bool isAngerCuntDown = true;

    float _patience;
    bool _counts;

    public override void OnStart()
    {
        _counts = true;
        switch (buildType)
        {
            case RegionName.lobby:
                _patience = DoorPatience;
                LobbyManager.instance?.EnqueueGuest(Guest);
                break;
            case RegionName.diningRoom or RegionName.bar or RegionName.pool or RegionName.spa or RegionName.fitness_room or RegionName.tennis:
                _patience = ServicePatience;
                BuildingLookup.Enqueue(BuildingLookup.KindOf(buildType)!.Value, Guest);
                break;
            default:
                _counts = false;
                break;
        }
    }

    public override StepStatus OnUpdate()
    {
        if (_patience < 0 && Guest.IsQueueFirst())
        {
            Guest.AngerLeave();
            return StepStatus.Failure;
        }
        if (!Guest.IsInQueue()) return StepStatus.Success;
        if (isAngerCuntDown && Guest.isAngerCuntDown && _counts) _patience -= Time.DeltaTime;
        return StepStatus.Running;
    }
}
