/*
 * Runs iterator bodies as coroutines whose yields say when to go on. Step is called with a phase
 * and returns early unless the pending wait belongs to that phase and is over; otherwise it runs
 * the body up to its next wait. A Wait gets Begin when it is yielded and Done on later steps.
 * Nested enumerators sit on a stack, and the routine ends when that stack empties, a body throws,
 * or the owner is gone or inactive.
 */
using System.Collections;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Timing;

/// <summary>
/// Immediate skips the wait check in Step; the other phases only advance a routine whose pending
/// wait has the same phase.
/// </summary>
internal enum RoutinePhase { Immediate, Frame, EndOfFrame, Fixed }

/// <summary>What a routine may yield to wait on. Yielding null waits one frame.</summary>
public abstract class Wait
{
    public static Wait Seconds(float s) => new SecondsWait(s, false);
    public static Wait RealSeconds(float s) => new SecondsWait(s, true);
    /// <summary>
    /// One shared instance is enough because PhaseWait holds no state. Timed waits store their
    /// deadline in themselves, so two routines yielding the same instance would overwrite each
    /// other's.
    /// </summary>
    public static readonly Wait EndOfFrame = new PhaseWait(RoutinePhase.EndOfFrame);
    public static readonly Wait FixedStep = new PhaseWait(RoutinePhase.Fixed);
    public static Wait Until(Func<bool> condition) => new UntilWait(condition, true);
    public static Wait While(Func<bool> condition) => new UntilWait(condition, false);
    public static Wait Frames(int n) => new FramesWait(n);

    internal abstract RoutinePhase Phase { get; }
    internal virtual void Begin() { }
    internal abstract bool Done();

    sealed class SecondsWait(float seconds, bool real) : Wait
    {
        double _until;
        internal override RoutinePhase Phase => RoutinePhase.Frame;
        internal override void Begin() => _until = (real ? Time.RealTime : Time.Elapsed) + seconds;
        /// <summary>
        /// The 1e-9 slack accepts a deadline that summed frame times miss by a rounding error.
        /// </summary>
        internal override bool Done() => (real ? Time.RealTime : Time.Elapsed) >= _until - 1e-9;
    }

    sealed class PhaseWait(RoutinePhase phase) : Wait
    {
        internal override RoutinePhase Phase => phase;
        internal override bool Done() => true;
    }

    sealed class UntilWait(Func<bool> condition, bool until) : Wait
    {
        internal override RoutinePhase Phase => RoutinePhase.Frame;
        internal override bool Done() => condition() == until;
    }

    sealed class FramesWait(int frames) : Wait
    {
        long _until;
        internal override RoutinePhase Phase => RoutinePhase.Frame;
        /// <summary>
        /// Frames(3) yielded in frame 10 is done in frame 13. Frames(0) still resumes no earlier
        /// than frame 11, because Step demands a newer frame.
        /// </summary>
        internal override void Begin() => _until = Time.FrameCount + frames;
        internal override bool Done() => Time.FrameCount >= _until;
    }
}

/// <summary>A resumable routine owned by a component. Nested enumerators run inline.</summary>
public sealed class Routine
{
    readonly Component _owner;
    readonly Stack<IEnumerator> _stack = new();
    Wait? _wait;
    long _resumeFrame = -1;

    internal Routine(Component owner, IEnumerator body)
    {
        _owner = owner;
        _stack.Push(body);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        _stack.Clear();
        _owner.Routines.Remove(this);
    }

    internal RoutinePhase WaitPhase => _wait?.Phase ?? RoutinePhase.Frame;

    /// <summary>Advances the routine if its wait is over in this phase.</summary>
    internal void Step(RoutinePhase phase)
    {
        if (!IsRunning) return;
        // Deactivating the owner ends the routine for good; reactivating it does not resume the
        // body.
        if (!_owner || !_owner.IsActiveAndEnabled) { Stop(); return; }
        if (phase != RoutinePhase.Immediate)
        {
            if (_wait is null)
            {
                if (phase != RoutinePhase.Frame || Time.FrameCount <= _resumeFrame) return;
            }
            else
            {
                if (_wait.Phase != phase) return;
                // Only Frame waits need a newer frame; end-of-frame and fixed-step waits can
                // resume in the frame that yielded them.
                if (phase == RoutinePhase.Frame && Time.FrameCount <= _resumeFrame) return;
                bool done;
                try { done = _wait.Done(); }
                catch (Exception e) { Log.Exception(e, $"routine wait on {_owner.GameObject.Transform.PathName}"); Stop(); return; }
                if (!done) return;
            }
        }
        _wait = null;
        while (IsRunning)
        {
            var top = _stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, $"routine on {_owner.GameObject?.Transform.PathName}");
                Stop();
                return;
            }
            // The body may have stopped its own routine, which empties the stack, so the Pop below
            // would throw.
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                if (_stack.Count == 0) { Stop(); return; }
                continue;
            }
            switch (top.Current)
            {
                case null:
                    _resumeFrame = Time.FrameCount;
                    return;
                case IEnumerator nested:
                    // The nested body starts within this step, and when it finishes the parent
                    // continues without losing a frame.
                    _stack.Push(nested);
                    continue;
                case Wait w:
                    _wait = w;
                    _resumeFrame = Time.FrameCount;
                    w.Begin();
                    return;
                default:
                    _resumeFrame = Time.FrameCount;
                    return;
            }
        }
    }
}
