using System.Collections;
using Vacancy.Engine;
using Vacancy.Engine.Timing;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>The guest at the head of a line: waiting for a desk place or a place in its building.</summary>
public sealed partial class GuestControl
{
    /// <summary>At the head of its line, starts the wait of the line's kind.</summary>
    public override void RefreshQueue()
    {
        if (!IsQueueFirst() || currQueue is not { } line) return;
        switch (line.queueType)
        {
            case QueueType.door: StartRoutine(WaittingDoorLine()); break;
            case QueueType.park: break;
            default: StartRoutine(WaittingServiceLine(KindOf(line.queueType))); break;
        }
    }

    static BuildType KindOf(QueueType line) => line switch
    {
        QueueType.bar => BuildType.bar,
        QueueType.dining => BuildType.dining,
        QueueType.pool => BuildType.pool,
        QueueType.fitness => BuildType.fitness_room,
        QueueType.spa => BuildType.spa,
        _ => BuildType.tennis,
    };

    public bool IsQueueFirst() => currQueue is { } line && line.IsFirst(this);

    /// <summary>Patience ran out at the head: every wait stops and the guest steps out of line.</summary>
    public void AngerLeave()
    {
        if (!IsQueueFirst()) return;
        StopAllRoutines();
        currQueue!.Dequeue();
    }

    IEnumerator WaittingDoorLine()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!IsQueueFirst()) yield break;
            if (LobbyManager.instance is { } desk && desk.GetEmptyPlace() >= 0)
            {
                currQueue?.Dequeue();
                yield break;
            }
        }
    }

    IEnumerator WaittingServiceLine(BuildType kind)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!IsQueueFirst()) yield break;
            try
            {
                var building = BuildingLookup.ServiceOf(kind);
                if (building is null || !building.isBuild || building.GetServeGuestLimit() == 0 || !BuildingLookup.IsOpen(building.buildId))
                {
                    currQueue?.Dequeue();
                    yield break;
                }
                if (building.CurrServeGuestCount < building.GetServeGuestLimit())
                {
                    currQueue?.Dequeue();
                    building.AddServeGuestCount();
                    ServeCounted = kind;
                    yield break;
                }
            }
            catch (Exception e)
            {
                Log.Error("Error: " + e.Message);
                yield break;
            }
        }
    }

    /// <summary>The building whose served count this guest raised on leaving its line; cleared when given back.</summary>
    public BuildType? ServeCounted;
}
