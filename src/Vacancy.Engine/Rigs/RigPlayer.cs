namespace Vacancy.Engine.Rigs;

/// <summary>
/// The timeline of one rig: the animation playing, and those queued after it. Knows nothing of
/// parts or pictures, so it can be reasoned about (and tested) on its own.
/// </summary>
public sealed class RigPlayer
{
    readonly record struct Entry(RigAnimation Animation, bool Loop, float Delay);

    readonly Queue<Entry> _queue = new();
    float _wait;

    // Set when a cycle begins, so an event at time 0 fires once per cycle.
    bool _fromStart;

    public RigAnimation? Current { get; private set; }
    public bool Loop { get; private set; }

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    /// <summary>A one-shot animation has reached its end and holds its last pose.</summary>
    public bool Finished { get; private set; }

    /// <summary>Raised with the animation's name at the end of each cycle, looping or not.</summary>
    public event Action<string>? Completed;

    /// <summary>Raised with the animation's and the event's names as the event's time passes.</summary>
    public event Action<string, string>? EventFired;

    public void Play(RigAnimation animation, bool loop)
    {
        _queue.Clear();
        Begin(animation, loop);
    }

    /// <summary>
    /// Plays <paramref name="animation"/> when the current one ends (for a loop, at the end of the
    /// cycle under way), <paramref name="delay"/> seconds later. With nothing playing it starts after the delay.
    /// </summary>
    public void Queue(RigAnimation animation, bool loop, float delay)
    {
        var idle = (Current is null || Finished) && _queue.Count == 0;
        _queue.Enqueue(new Entry(animation, loop, Math.Max(0, delay)));
        if (!idle) return;
        _wait = Math.Max(0, delay);
        if (_wait <= 0) Advance(0, startWaiting: true);
    }

    public void Stop()
    {
        _queue.Clear();
        Current = null;
        Time = 0;
        Finished = false;
    }

    /// <summary>Stopped, and as it was made: nothing looping, nothing waited for.</summary>
    public void Reset()
    {
        Stop();
        Loop = false;
        _wait = 0;
        _fromStart = false;
    }

    /// <summary>Moves time on by <paramref name="seconds"/> (already scaled), raising events and completions in order.</summary>
    public void Advance(float seconds) => Advance(seconds, startWaiting: false);

    void Advance(float seconds, bool startWaiting)
    {
        // Bounded so that a listener that keeps restarting cannot spin for ever.
        for (var guard = 0; (seconds > 0 || startWaiting) && guard < 64; guard++)
        {
            startWaiting = false;
            if (Current is null || Finished)
            {
                if (_queue.Count == 0) return;
                if (_wait > seconds) { _wait -= seconds; return; }
                seconds -= _wait;
                _wait = 0;
                var next = _queue.Dequeue();
                Begin(next.Animation, next.Loop);
                continue;
            }

            var anim = Current;
            var from = Time;
            var to = Math.Min(anim.Duration, from + seconds);
            seconds -= to - from;
            Time = to;
            Fire(anim, from, to);
            // What is left of the step can be too little to move the clock at all (less than half the
            // spacing of floats at this time): it is dropped, for another turn would find the same.
            if (Current == anim && to == from && to < anim.Duration) return;
            if (Current != anim || to < anim.Duration) continue;

            if (!Loop || _queue.Count > 0)
            {
                Finished = true;
                if (_queue.Count > 0) _wait = _queue.Peek().Delay;
                startWaiting = _wait <= 0;
            }
            else
            {
                Time = 0;
                _fromStart = true;
            }
            Completed?.Invoke(anim.Name);
        }
    }

    void Fire(RigAnimation anim, float from, float to)
    {
        var events = anim.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var t = events[i].Time;
            // An event at 0 belongs to the start of a cycle; others fire as their time is passed.
            var hit = _fromStart ? t >= from && t <= to : t > from && t <= to;
            if (hit) EventFired?.Invoke(anim.Name, events[i].Name);
            if (Current != anim) return;
        }
        _fromStart = false;
    }

    void Begin(RigAnimation animation, bool loop)
    {
        Current = animation;
        Loop = loop;
        Time = 0;
        Finished = false;
        _fromStart = true;
    }
}
