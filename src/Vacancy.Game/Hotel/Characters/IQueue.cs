using System.Numerics;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>What a waiting line asks of its members.</summary>
public interface IQueue
{
    void OnEnqueue(QueueForGlidePath line);

    /// <summary>Walk to a slot; <paramref name="callBack"/> runs on arrival, before the member's own arrival.</summary>
    void SetQueuePosition(Vector2 pos, Action? callBack);

    bool IsInPosition(float x, float y);
    void OnDequeue();
}

/// <summary>The kind of a waiting line: which building's hours it checks and which head routine it runs.</summary>
public enum QueueType { door = 0, park = 1, bar = 2, dining = 3, pool = 4, fitness = 5, spa = 6, tennis = 7 }
