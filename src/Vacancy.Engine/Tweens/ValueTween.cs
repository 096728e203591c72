/*
 * Animates a float, Vector2 or Rgba by handing a setter blends of a start and an end value. Tween
 * drives it: Start reads the getter once when the tween begins, and Apply writes each step.
 * ValueMath picks the blend and distance functions by type, once for each T.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.Tweens;

/// <summary>Tweens a value reached through a getter and a setter, from its current value to an end.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    static readonly Func<T, T, float, T> Lerp = ValueMath.LerpFor<T>();
    static readonly Func<T, T, float> Span = ValueMath.DistanceFor<T>();

    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly T _end;
    T _start;

    internal ValueTween(Func<T> get, Action<T> set, T end, float duration, object? target) : base(duration, target)
    {
        _get = get;
        _set = set;
        _end = end;
    }

    public T StartValue => _start;
    public T EndValue => _end;

    protected override void Start() => _start = _get();
    /// <summary>
    /// For float and Vector2 the blend is not clamped, so progress 1.1 from 10 to 20 writes 21.
    /// </summary>
    protected override void Apply(float t) => _set(Lerp(_start, _end, t));
    /// <summary>
    /// Needs _start, so Begin calls Start first. From 100 to 400 at speed 150 gives 2 seconds.
    /// </summary>
    protected override float Distance => Span(_start, _end);
}

/// <summary>Interpolation and distance for the value kinds a tween can animate.</summary>
static class ValueMath
{
    /// <summary>
    /// The cast through object is needed to compile; it succeeds because the chosen arm matches T.
    /// </summary>
    public static Func<T, T, float, T> LerpFor<T>() => (Func<T, T, float, T>)(object)(typeof(T) switch
    {
        var t when t == typeof(float) => (Func<float, float, float, float>)((a, b, f) => a + (b - a) * f),
        var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float, Vector2>)((a, b, f) => a + (b - a) * f),
        var t when t == typeof(Rgba) => (Func<Rgba, Rgba, float, Rgba>)(Rgba.Lerp),
        _ => throw new NotSupportedException($"cannot tween a {typeof(T).Name}"),
    });

    /// <summary>
    /// Colours count alpha as a fourth axis, so a pure fade has a length too.
    /// </summary>
    public static Func<T, T, float> DistanceFor<T>() => (Func<T, T, float>)(object)(typeof(T) switch
    {
        var t when t == typeof(float) => (Func<float, float, float>)((a, b) => MathF.Abs(b - a)),
        var t when t == typeof(Vector2) => (Func<Vector2, Vector2, float>)Vector2.Distance,
        var t when t == typeof(Rgba) => (Func<Rgba, Rgba, float>)((a, b) =>
            new Vector4(b.R - a.R, b.G - a.G, b.B - a.B, b.A - a.A).Length()),
        _ => throw new NotSupportedException($"cannot tween a {typeof(T).Name}"),
    });
}
