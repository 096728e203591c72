using System.Numerics;

namespace Vacancy.Engine.Input;

public enum PointerAction : byte { Down, Up, Move, Wheel, Cancel }

/// <summary>
/// One pointer event from the host, in window pixels with (0,0) at the top-left.
/// Mouse is pointer 0; touches use their own ids. Wheel carries notches (positive = away from the user).
/// </summary>
public readonly record struct PointerEvent(PointerAction Action, int PointerId, Vector2 Position, float Wheel = 0f);

/// <summary>
/// Events queued by the host, in order. Safe to fill from another thread (an event watch may run there).
/// The engine takes at most one press or release per pointer a frame, so no short click is lost.
/// </summary>
public sealed class PointerQueue
{
    readonly Queue<PointerEvent> _events = new();
    readonly object _gate = new();

    public void Enqueue(in PointerEvent e)
    {
        lock (_gate) _events.Enqueue(e);
    }

    /// <summary>Takes the events that belong to this frame: everything up to and including the first press or release of each pointer.</summary>
    public void TakeFrame(List<PointerEvent> into)
    {
        lock (_gate)
        {
            Span<int> seen = stackalloc int[8];
            var seenCount = 0;
            while (_events.Count > 0)
            {
                var e = _events.Peek();
                if (e.Action is PointerAction.Down or PointerAction.Up)
                {
                    var already = false;
                    for (var i = 0; i < seenCount; i++) if (seen[i] == e.PointerId) already = true;
                    if (already) break;
                    if (seenCount < seen.Length) seen[seenCount++] = e.PointerId;
                }
                into.Add(_events.Dequeue());
            }
        }
    }

    public int Count { get { lock (_gate) return _events.Count; } }
}

/// <summary>Keys the game reads (the console toggle, text entry, escape to close).</summary>
public enum KeyCode { None, Escape, Enter, Backspace, Delete, Left, Right, Home, End, Tab, F1, F12, BackQuote }

public readonly record struct KeyEvent(KeyCode Key, bool Down, char Character = '\0');
