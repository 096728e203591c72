using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Tweens;

/// <summary>How a looping tween starts its next round: from the start again, or back the way it came.</summary>
public enum LoopType { Restart, Yoyo }

/// <summary>
/// An animation of some value over time. Start values are read when the tween starts (after its
/// delay), so a tween always runs from where its target is. Tweens keep running on inactive objects
/// and die silently with their target. Settings return the tween, so they chain:
/// <c>panel.TweenScale(1, 0.3f).SetEase(Ease.OutBack).OnComplete(done)</c>.
/// </summary>
public abstract partial class Tween
{
    // Below a microsecond a tween counts as at its end, so float sums of frame times still land.
    const float Epsilon = 1e-5f;
    // More rounds than this in one frame are skipped rather than played through.
    const int MaxLoopsPerFrame = 64;

    float _delay;
    float _delayLeft;
    int _loops = 1;
    LoopType _loopType;
    Ease _ease = Easing.Default;
    bool _speedBased;
    float _position;
    int _loopsDone;
    bool _begun;
    bool _doneInSequence;
    Action? _onStart, _onUpdate, _onStepComplete, _onComplete;
    object? _target;
    EngineObject? _life;

    /// <summary>Seconds of one round; for a speed-based tween, units per second until it starts.</summary>
    public float Duration { get; protected set; }
    public float Delay => _delay;
    public int Loops => _loops;
    public LoopType LoopType => _loopType;
    public bool IsUnscaled { get; private set; }

    /// <summary>False once complete or killed; nothing of it runs after that.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }

    /// <summary>What <see cref="Kill(object, bool)"/> finds this tween by.</summary>
    public object? Target => _target;

    internal TweenSequence? Parent { get; set; }

    /// <summary>Seconds from creation to the end of the last round (the speed-based duration once known).</summary>
    internal float TotalSeconds => _delay + Duration * Math.Max(1, _loops);

    protected Tween(float duration, object? target)
    {
        Duration = Math.Max(0, duration);
        SetTarget(target);
        TweenSystem.Current.Add(this);
    }

    public Tween SetDelay(float seconds) { _delay = _delayLeft = Math.Max(0, seconds); return this; }
    public Tween SetEase(Ease ease) { _ease = ease; return this; }

    /// <summary>Plays <paramref name="loops"/> rounds; -1 loops for ever. A yoyo round is one way.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { _loops = loops < 0 ? -1 : Math.Max(1, loops); _loopType = type; return this; }

    /// <summary>Runs on real time, untouched by the game's time scale (pause screens, windows).</summary>
    public Tween SetUpdate(bool unscaled) { IsUnscaled = unscaled; return this; }

    /// <summary>Reads the duration as a speed in units per second; the real duration follows from the distance.</summary>
    public Tween SetSpeedBased(bool speedBased = true) { _speedBased = speedBased; return this; }

    public Tween SetTarget(object? target)
    {
        _target = target;
        _life = target switch { EngineObject o => o, Transform t => t.GameObject, _ => null };
        return this;
    }

    public Tween OnStart(Action call) { _onStart += call; return this; }
    public Tween OnUpdate(Action call) { _onUpdate += call; return this; }
    /// <summary>Called at the end of every round, the last one too.</summary>
    public Tween OnStepComplete(Action call) { _onStepComplete += call; return this; }
    public Tween OnComplete(Action call) { _onComplete += call; return this; }

    /// <summary>Stops the tween where it is, without its completion call.</summary>
    public void Kill()
    {
        if (!IsActive) return;
        IsActive = false;
        Killed();
    }

    /// <summary>Jumps to the end and completes (an endless tween is only stopped).</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (_loops < 0 || (!_begun && !Begin())) { Kill(); return; }
        if (EvaluateAt(Duration * _loops)) Finish();
    }

    /// <summary>Reads start values; called when the delay is over.</summary>
    protected abstract void Start();

    /// <summary>Shows the tween at eased progress <paramref name="t"/> (0 start, 1 end).</summary>
    protected abstract void Apply(float t);

    /// <summary>Distance covered in one round, for speed-based durations.</summary>
    protected virtual float Distance => 0;

    protected virtual void OnNewRound() { }
    /// <summary>Back to the start of the enclosing sequence's round.</summary>
    private protected virtual void Rewind() { }
    protected virtual void Killed() { }

    internal bool TargetGone => _life is not null && !_life;

    /// <summary>Advances by one frame; false once the tween is over.</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive) return false;
        if (TargetGone) { Kill(); return false; }
        if (!_begun)
        {
            _delayLeft -= dt;
            if (_delayLeft > Epsilon) return true;
            dt = Math.Max(0, -_delayLeft);
            if (!Begin()) return false;
        }
        if (!EvaluateAt(_position + dt)) return IsActive;
        Finish();
        return false;
    }

    /// <summary>Shows the tween at <paramref name="local"/> seconds after its place in a sequence.</summary>
    internal void SeekInSequence(float local)
    {
        if (!IsActive) return;
        if (TargetGone) { Kill(); return; }
        if (local < _delay - Epsilon)
        {
            if (_begun) EvaluateAt(0);
            return;
        }
        if (!_begun && !Begin()) return;
        if (EvaluateAt(local - _delay) && !_doneInSequence)
        {
            _doneInSequence = true;
            Call(_onComplete, "completion");
        }
    }

    /// <summary>Back to the start of a sequence round: start values stay the ones first read.</summary>
    internal void RewindInSequence()
    {
        if (_begun && IsActive) EvaluateAt(0);
        _doneInSequence = false;
        _loopsDone = 0;
        Rewind();
    }

    bool Begin()
    {
        _begun = true;
        try
        {
            Start();
            if (_speedBased) Duration = Duration > 0 ? Distance / Duration : 0;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"starting a tween on {_target}");
            Kill();
            return false;
        }
        Call(_onStart, "start");
        return IsActive;
    }

    /// <summary>Shows the tween at a position in seconds after its start; true when past its end.</summary>
    bool EvaluateAt(float position)
    {
        _position = position;
        if (Duration <= 0)
        {
            Show(EndOfRound(Math.Max(0, _loops - 1)));
            if (_loops < 0) return false;
            if (_loopsDone < _loops) { _loopsDone = _loops; Call(_onStepComplete, "round"); }
            return true;
        }
        if (_loops >= 0 && position >= Duration * _loops - Epsilon)
        {
            CloseRounds(_loops - 1);
            Show(EndOfRound(_loops - 1));
            if (_loopsDone < _loops) { _loopsDone = _loops; Call(_onStepComplete, "round"); }
            return true;
        }
        var round = (int)(position / Duration);
        if (round < _loopsDone) _loopsDone = round;
        if (round - _loopsDone > MaxLoopsPerFrame) _loopsDone = round - 1;
        CloseRounds(round);
        var f = (position - round * Duration) / Duration;
        Show(_loopType == LoopType.Yoyo && round % 2 == 1 ? 1 - f : f);
        return false;
    }

    void CloseRounds(int upTo)
    {
        while (_loopsDone < upTo && IsActive)
        {
            Show(EndOfRound(_loopsDone));
            _loopsDone++;
            Call(_onStepComplete, "round");
            OnNewRound();
        }
    }

    float EndOfRound(int round) => _loopType == LoopType.Yoyo && round % 2 == 1 ? 0 : 1;

    void Show(float linear)
    {
        Apply(Easing.Evaluate(_ease, linear));
        Call(_onUpdate, "update");
    }

    void Finish()
    {
        if (!IsActive) return;
        IsActive = false;
        IsComplete = true;
        Call(_onComplete, "completion");
    }

    void Call(Action? call, string what)
    {
        if (call is null) return;
        try { call(); }
        catch (Exception e) { Log.Exception(e, $"tween {what} call on {_target}"); }
    }
}
