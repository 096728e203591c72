using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>A waiting line laid along a path in the scene; characters join at the back.</summary>
public sealed class QueueForGlidePath : Component
{
    readonly List<PlayerBaseNew?> _line = new();

    /// <summary>Places along the path.</summary>
    public int Capacity { get; set; } = 8;

    public int QueueCount => _line.Count;
    public bool IsQueueFull => _line.Count >= Capacity;

    public void Enqueue(PlayerBaseNew guest) => _line.Add(guest);

    /// <summary>The head, or null when the line is empty or its head has left the scene.</summary>
    public PlayerBaseNew? Peek() => _line.Count > 0 && _line[0] is { } g && g ? g : null;

    public PlayerBaseNew? Dequeue()
    {
        if (_line.Count == 0) return null;
        var head = _line[0];
        _line.RemoveAt(0);
        return head is not null && head ? head : null;
    }
}
