using System.Numerics;
using Vacancy.Engine.Paths;

namespace Vacancy.Engine.Tweens;

/// <summary>A tween that moves a point (position or scale) along a shape of its own.</summary>
public abstract class MotionTween : Tween
{
    readonly Func<Vector2> _get;
    readonly Action<Vector2> _set;

    private protected MotionTween(Func<Vector2> get, Action<Vector2> set, float duration, object? target) : base(duration, target)
    {
        _get = get;
        _set = set;
        SetEase(Ease.Linear);
    }

    /// <summary>The value when the tween started.</summary>
    protected Vector2 From { get; private set; }

    protected override void Start() => From = _get();
    protected void Set(Vector2 value) => _set(value);
}

/// <summary>Shakes a value around where it is and settles back there: a pop on a new building, a bump on a button.</summary>
public sealed class PunchTween : MotionTween
{
    readonly Vector2 _punch;
    readonly int _vibrato;
    readonly float _elasticity;

    internal PunchTween(Func<Vector2> get, Action<Vector2> set, Vector2 punch, float duration, int vibrato, float elasticity, object? target)
        : base(get, set, duration, target)
    {
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = Math.Clamp(elasticity, 0, 1);
    }

    protected override void Apply(float t)
    {
        // Half-waves of falling size; the backward ones are shortened by the elasticity.
        var wave = MathF.Sin(t * MathF.PI * _vibrato);
        if (wave < 0) wave *= _elasticity;
        Set(From + _punch * (wave * (1 - t)));
    }
}

/// <summary>Moves to an end in hops of a given height.</summary>
public sealed class JumpTween : MotionTween
{
    readonly Vector2 _end;
    readonly float _power;
    readonly int _jumps;

    internal JumpTween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float power, int jumps, float duration, object? target)
        : base(get, set, duration, target)
    {
        _end = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    protected override float Distance => Vector2.Distance(From, _end);

    protected override void Apply(float t)
    {
        var hop = t >= 1 ? 0 : t * _jumps - MathF.Floor(t * _jumps);
        Set(Vector2.Lerp(From, _end, t) + new Vector2(0, _power * 4 * hop * (1 - hop)));
    }
}

/// <summary>Moves along a polyline: given outright, or from the current value through some points.</summary>
public sealed class PathTween : MotionTween
{
    readonly Vector2[]? _through;
    Polyline? _line;

    internal PathTween(Func<Vector2> get, Action<Vector2> set, Polyline line, float duration, object? target)
        : base(get, set, duration, target) => _line = line;

    internal PathTween(Func<Vector2> get, Action<Vector2> set, Vector2[] through, float duration, object? target)
        : base(get, set, duration, target) => _through = through;

    protected override void Start()
    {
        base.Start();
        if (_through is null) return;
        var points = new Vector2[_through.Length + 1];
        points[0] = From;
        _through.CopyTo(points, 1);
        _line = new Polyline(points);
    }

    protected override float Distance => _line!.Length;
    protected override void Apply(float t) => Set(_line!.PointAtFraction(t));
}
