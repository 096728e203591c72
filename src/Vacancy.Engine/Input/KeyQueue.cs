namespace Vacancy.Engine.Input;

/// <summary>Key events from the host (safe to fill from any thread), handed each frame to the focused object and to <see cref="Pointer.KeyPressed"/>.</summary>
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

    internal void Dispatch()
    {
        while (true)
        {
            KeyEvent e;
            lock (_gate)
            {
                if (_events.Count == 0) return;
                e = _events.Dequeue();
            }
            Pointer.RaiseKey(e);
            if (Pointer.Focused is not { } focused || !focused.ActiveInHierarchy) continue;
            foreach (var c in focused.Components)
                if (c is IKeyHandler h && c.IsActiveAndEnabled)
                {
                    try { h.OnKey(e); }
                    catch (Exception ex) { Log.Exception(ex, $"key on {focused.Transform.PathName}"); }
                }
        }
    }
}
