using System.Numerics;
using Vacancy.Engine.Behaviours;

namespace Vacancy.Game.Hotel.Characters.Behaviours;

/// <summary>
/// Finds the portal from the character's region toward <see cref="goRegion"/> (<c>guestRoom</c> means the
/// region of its own room): success with the portal's entry in <see cref="target"/>, failure when none leads there.
/// </summary>
public sealed class IsNeedOfPortal : PlayerCondition
{
    public RegionName goRegion;
    public Shared<Vector2> target = "Target";
    public SharedRegionName sharedRegionName = "Region";

    AccessPoint _portal;

    public override void OnStart()
    {
        var to = goRegion == RegionName.guestRoom ? Player.RoomRegion : goRegion;
        sharedRegionName.Value = to;
        _portal = RegionManager.instance?.GetPos(Player.inCurrRegion, to) ?? AccessPoint.None;
        Player.accessPoint = _portal;
    }

    public override StepStatus OnUpdate()
    {
        if (_portal.IsNone) return StepStatus.Failure;
        target.Value = _portal.inPos;
        return StepStatus.Success;
    }
}

/// <summary>Passes the portal found last: out at its exit, into the region, onto its sorting layer.</summary>
public sealed class GuestPortal : PlayerAction
{
    public SharedRegionName sharedRegionName = "Region";

    public override void OnStart()
    {
        var portal = Player.accessPoint;
        Player.SetToPortalPos();
        Player.inCurrRegion = sharedRegionName.Value;
        Player.SetSortingLayer(portal.layerName, portal.orderId);
    }
}
