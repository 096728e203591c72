/*
 * Plays child tweens and calls from one shared clock. Place takes a tween over by setting its
 * Parent; from then on TweenSystem.Tick skips it and Apply moves it through SeekInSequence. The
 * base class turns frame time into progress, and Apply turns that back into timeline seconds for
 * the items. Set a child's delay and loops before placing it, because its length is read at that
 * moment.
 */
namespace Vacancy.Engine.Tweens;

/// <summary>
/// Tweens, intervals and calls laid on one timeline. Each tween in it starts from its target's
/// values when the timeline reaches it; a restart loop rewinds them to those first values.
/// </summary>
public sealed class TweenSequence : Tween
{
    sealed class Item
    {
        public float At;
        public Tween? Tween;
        public Action? Call;
        public bool Called;
    }

    readonly List<Item> _items = new();
    float _cursor;
    float _lastStart;
    /// <summary>
    /// Timeline second shown last; Apply compares with it to tell forward play from a yoyo's way
    /// back.
    /// </summary>
    float _time;

    internal TweenSequence(object? target) : base(0, target) => SetEase(Ease.Linear);

    /// <summary>Plays the tween after everything appended so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = _cursor;
        return Place(_cursor, tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Place(_lastStart, tween);

    public TweenSequence Insert(float at, Tween tween) => Place(Math.Max(0, at), tween);

    public TweenSequence AppendInterval(float seconds)
    {
        // _lastStart stays put, so a Join after an interval still runs with the last appended
        // tween.
        _cursor += Math.Max(0, seconds);
        Duration = Math.Max(Duration, _cursor);
        return this;
    }

    /// <summary>Pushes everything placed so far later by <paramref name="seconds"/>.</summary>
    public TweenSequence PrependInterval(float seconds)
    {
        seconds = Math.Max(0, seconds);
        foreach (var item in _items) item.At += seconds;
        _cursor += seconds;
        _lastStart += seconds;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action call) => InsertCallback(_cursor, call);

    public TweenSequence InsertCallback(float at, Action call)
    {
        _items.Add(new Item { At = Math.Max(0, at), Call = call });
        Duration = Math.Max(Duration, at);
        return this;
    }

    TweenSequence Place(float at, Tween tween)
    {
        if (tween.Parent is not null || !tween.IsActive) throw new InvalidOperationException("a tween can join one timeline, once, while alive");
        if (tween.Loops < 0) Log.Warning("an endless tween inside a sequence plays one round");
        tween.Parent = this;
        _items.Add(new Item { At = at, Tween = tween });
        // A joined tween may outlast the appended one: append 1 s, join 2 s, and the next Append
        // starts at 2.
        _cursor = Math.Max(_cursor, at + tween.TotalSeconds);
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    protected override void Start() { }

    protected override void Apply(float t)
    {
        var time = t * Duration;
        if (time >= _time)
        {
            // Items run in the order they were placed, not by At. The IsActive test ends the pass
            // if a callback kills the sequence.
            for (var i = 0; i < _items.Count && IsActive; i++)
            {
                var item = _items[i];
                if (item.Tween is { } tween)
                {
                    if (time >= item.At) tween.SeekInSequence(time - item.At);
                }
                else if (!item.Called && time >= item.At - 1e-5f)
                {
                    // Set before the call, so one that throws is not tried again next frame.
                    item.Called = true;
                    try { item.Call!(); }
                    catch (Exception e) { Log.Exception(e, "sequence call"); }
                }
            }
        }
        else
        {
            // Reverse order lets the earlier of two tweens on one value write last. Calls are not
            // run on the way back.
            for (var i = _items.Count - 1; i >= 0 && IsActive; i--)
                _items[i].Tween?.SeekInSequence(Math.Max(0, time - _items[i].At));
        }
        _time = time;
    }

    protected override void OnNewRound()
    {
        if (LoopType == LoopType.Yoyo)
            foreach (var item in _items) item.Called = false;
        else Rewind();
    }

    private protected override void Rewind()
    {
        foreach (var item in _items) item.Called = false;
        for (var i = _items.Count - 1; i >= 0; i--) _items[i].Tween?.RewindInSequence();
        // Otherwise a new round at 0.1 s, after one that ended at 2 s, would count as playing
        // backwards.
        _time = 0;
    }

    protected override void Killed()
    {
        foreach (var item in _items) item.Tween?.Kill();
    }
}
