using System.Collections;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The guest side of the front desk: the door line and the check-in places. Only as many places are
/// usable as receptionists are hired.
/// </summary>
public sealed class LobbyManager : Component
{
    static LobbyManager() => GameStatics.Register(() => instance = null);

    public static LobbyManager? instance;

    public int buildId;
    public QueueForGlidePath? queue;
    public Transform[] empPoints = [];
    public Transform[] wPoints = [];
    public bool[] usePlace = [];

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        queue ??= GameObject.GetComponentInChildren<QueueForGlidePath>(true);
        // A desk laid out in code names its building on the desk's own building component.
        if (buildId <= 0 && GameObject.GetComponent<BuildBase>() is { } desk) buildId = desk.buildId;
        if (usePlace.Length != wPoints.Length) usePlace = new bool[wPoints.Length];
        StartRoutine(LogicEmply());
    }

    public int GetEmptyPlace()
    {
        var hired = BeanManager.StaffInBuildHasOffer(buildId);
        for (var i = 0; i < usePlace.Length && i < hired; i++)
            if (!usePlace[i]) return i;
        return -1;
    }

    public void SetPlaceStatus(int index, bool use)
    {
        if (index == -1) return;
        usePlace[index] = use;
        LobbyControl.instance?.RefreshEmptyCount();
    }

    public bool IsGuestInPlace() => usePlace.Any(u => u);
    public int PlaceCount => usePlace.Length;
    public bool IsPlaceUsed(int index) => index >= 0 && index < usePlace.Length && usePlace[index];

    /// <summary>Lays the guests' places at these world points (a hotel built in code rather than from a plan).</summary>
    public void SetPlaces(Vector2[] positions)
    {
        wPoints = positions.Select((p, i) =>
        {
            var point = new GameObject($"wPoint{i}", Transform);
            point.Transform.Position = p;
            return point.Transform;
        }).ToArray();
        usePlace = new bool[wPoints.Length];
    }
    public Vector2 GetPlacePos(int index) => wPoints[index].Position;
    public Vector2 GetEmpPos(int index) => empPoints[index].Position;
    public void EnqueueGuest(PlayerBaseNew guest) => queue?.Enqueue(guest);
    public bool IsQueueFull() => queue?.IsQueueFull ?? true;
    public int GetQueueCount() => queue?.QueueCount ?? 0;
    public float GetWaitTime() => 20f;

    /// <summary>Every half second, drops heads of the door line that have left the scene.</summary>
    IEnumerator LogicEmply()
    {
        while (true)
        {
            while (queue is { QueueCount: > 0 } q && q.Peek() is null) q.Dequeue();
            yield return Wait.Seconds(0.5f);
        }
    }
}
