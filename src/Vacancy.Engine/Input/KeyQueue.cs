namespace Vacancy.Engine.Input;

/// <summary>
/// Key presses and typed characters from the host, in order. Safe to fill from another thread.
/// A typed character comes as a key-down of <see cref="KeyCode.None"/> carrying the character.
/// </summary>
public sealed class KeyQueue
{
    readonly Queue<KeyEvent> _events = new();
    readonly object _gate = new();

    public void Enqueue(in KeyEvent e)
    {
        lock (_gate) _events.Enqueue(e);
    }

    /// <summary>Moves every waiting event into <paramref name="into"/>.</summary>
    public void TakeAll(List<KeyEvent> into)
    {
        lock (_gate)
            while (_events.Count > 0) into.Add(_events.Dequeue());
    }

    public int Count { get { lock (_gate) return _events.Count; } }
}
