using System.Collections;
using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// A waiting line laid along a path drawn from its head outward. Newcomers walk to the tail end;
/// there a full line or a closed building turns them away, otherwise they take the next slot.
/// When the head leaves, everyone walks one slot up.
/// </summary>
public sealed class QueueForGlidePath : Component
{
    public QueueType queueType;
    public int Capacity = 8;

    /// <summary>World units between two slots along the path.</summary>
    public float Space = 0.4f;

    Polyline _glidePath = new(Vector2.Zero);
    readonly List<PlayerBaseNew> _queue = new();

    /// <summary>The path in world positions, head first.</summary>
    public Polyline GlidePath
    {
        get => _glidePath;
        set => _glidePath = value;
    }

    public int QueueCount => _queue.Count;
    public bool IsQueueFull => _queue.Count >= Capacity;
    public IReadOnlyList<PlayerBaseNew> Members => _queue;

    public void Enqueue(PlayerBaseNew playerBase)
    {
        IQueue member = playerBase;
        member.OnEnqueue(this);
        playerBase.isAngerCuntDown = false;
        member.SetQueuePosition(GetPathLastPos(), () => AtTail(playerBase));
    }

    void AtTail(PlayerBaseNew member)
    {
        if (IsQueueFull)
        {
            member.isQueueFull = true;
            ((IQueue)member).OnDequeue();
            return;
        }
        var building = GetBuildID();
        if (building == -1 || BuildManager.instance is not { } builds || builds.IsBuildOpen(building))
        {
            member.isAngerCuntDown = true;
            StartRoutine(DelayedEntry(member));
            return;
        }
        ((IQueue)member).OnDequeue();
    }

    IEnumerator DelayedEntry(PlayerBaseNew member)
    {
        for (var i = 0; i < 3; i++) yield return Wait.EndOfFrame;
        // Gone, or taken out of the line meanwhile: it never joins.
        if (!member || member.currQueue != this) yield break;
        ((IQueue)member).SetQueuePosition(GetPathPos(_queue.Count), null);
        _queue.Add(member);
    }

    /// <summary>Removes the head, sends the rest one slot up, then lets the head go.</summary>
    public PlayerBaseNew? Dequeue()
    {
        if (_queue.Count == 0) return null;
        var head = _queue[0];
        _queue.RemoveAt(0);
        for (var i = 0; i < _queue.Count; i++)
            if (_queue[i]) ((IQueue)_queue[i]).SetQueuePosition(GetPathPos(i), null);
        if (head) ((IQueue)head).OnDequeue();
        return head;
    }

    public bool IsFirst(PlayerBaseNew item) => _queue.Count > 0 && _queue[0] == item;

    /// <summary>The head, or null when the line is empty or its head has left the scene.</summary>
    public PlayerBaseNew? Peek() => _queue.Count > 0 && _queue[0] ? _queue[0] : null;

    public Vector2 GetPathPos(int index) =>
        _glidePath.Length <= 0 ? _glidePath.Points[0] : _glidePath.PointAtFraction(Space * index / _glidePath.Length);

    public Vector2 GetPathLastPos() => _glidePath.Points[^1];
    public float GetPathLength() => _glidePath.Length;

    public int GetBuildID()
    {
        var b = BuildManager.instance;
        if (b is null) return -1;
        return queueType switch
        {
            QueueType.door => b.lobby_buildId,
            QueueType.bar => b.bar_buildId,
            QueueType.dining => b.dining_buildId,
            QueueType.pool => b.pool_buildId,
            QueueType.fitness => b.fitness_buildId,
            QueueType.spa => b.spa_buildId,
            QueueType.tennis => b.tennis_buildId,
            _ => -1,
        };
    }

    /// <summary>Takes a member out wherever it stands, order kept; nobody moves.</summary>
    public void RemoveItem(PlayerBaseNew item) => _queue.Remove(item);

    /// <summary>Drops members whose object is gone; the rest walk up to close the gaps.</summary>
    public void DropGone()
    {
        if (_queue.RemoveAll(m => !m) == 0) return;
        for (var i = 0; i < _queue.Count; i++) ((IQueue)_queue[i]).SetQueuePosition(GetPathPos(i), null);
        Peek()?.RefreshQueue();
    }

    public void Clear() => _queue.Clear();
    public int GetItemIndex(PlayerBaseNew item) => Math.Max(0, _queue.IndexOf(item));
}
