using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Data.State;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// The front desk's guest side: the door line and the desk places guests stand at while booked in.
/// Only the first places, one per hired receptionist, are offered.
/// </summary>
public sealed class LobbyManager : Component
{
    static LobbyManager() => GameStatics.Register(() => instance = null);

    public static LobbyManager? instance;

    public QueueForGlidePath? queue;

    /// <summary>Where a guest stands at each desk place.</summary>
    public Vector2[] placePos = [];
    bool[] _used = [];

    protected override void Awake()
    {
        instance = this;
        queue ??= GameObject.GetComponentInChildren<QueueForGlidePath>(true);
        _used = new bool[placePos.Length];
    }

    protected override void Start() => InvokeRepeating(nameof(DropGoneHeads), 0.5f, 0.5f);

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void DropGoneHeads() => queue?.DropGone();

    public void SetPlaces(Vector2[] positions)
    {
        placePos = positions;
        _used = new bool[positions.Length];
    }

    public void EnqueueGuest(PlayerBaseNew guest) => queue?.Enqueue(guest);
    public int GetQueueCount() => queue?.QueueCount ?? 0;

    /// <summary>Receptionists on hand: each opens one desk place.</summary>
    static int OpenPlaces(int places)
    {
        var desk = BuildManager.instance?.lobby_buildId ?? -1;
        return desk < 0 ? 0 : Math.Min(places, BeanManager.StaffInBuildHasOffer(desk));
    }

    /// <summary>The first free desk place among those with a receptionist, or −1.</summary>
    public int GetEmptyPlace()
    {
        var open = OpenPlaces(_used.Length);
        for (var i = 0; i < open; i++)
            if (!_used[i]) return i;
        return -1;
    }

    public void SetPlaceStatus(int place, bool used)
    {
        if (place < 0 || place >= _used.Length) return;
        _used[place] = used;
        LobbyControl.instance?.RefreshEmptyCount();
    }

    public bool IsPlaceUsed(int place) => place >= 0 && place < _used.Length && _used[place];
    public Vector2 GetPlacePos(int place) => placePos[place];
    public bool IsGuestInPlace() => _used.Any(u => u);
    public int PlaceCount => _used.Length;
}
