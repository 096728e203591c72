using System.Numerics;

namespace Vacancy.Engine.Paths;

/// <summary>A chain of straight segments: a waiting line, a tween path, a walked route.</summary>
public sealed class Polyline
{
    readonly Vector2[] _points;
    // _along[i]: distance from the first point to point i.
    readonly float[] _along;

    public Polyline(IReadOnlyList<Vector2> points)
    {
        if (points.Count == 0) throw new ArgumentException("a polyline needs at least one point", nameof(points));
        _points = points.ToArray();
        _along = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _along[i] = _along[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    public Polyline(params Vector2[] points) : this((IReadOnlyList<Vector2>)points) { }

    public IReadOnlyList<Vector2> Points => _points;
    public float Length => _along[^1];

    /// <summary>The point at a fraction of the length; fractions outside 0..1 (and NaN) clamp to the ends.</summary>
    public Vector2 PointAtFraction(float fraction) =>
        PointAtDistance(float.IsNaN(fraction) ? 0 : Math.Clamp(fraction, 0, 1) * Length);

    /// <summary>The point at a distance along the line, clamped to its ends.</summary>
    public Vector2 PointAtDistance(float distance)
    {
        if (!(distance > 0) || _points.Length == 1) return _points[0];
        if (distance >= Length) return _points[^1];
        var i = Array.BinarySearch(_along, distance);
        if (i >= 0) return _points[i];
        var next = ~i;
        var from = _along[next - 1];
        var span = _along[next] - from;
        return span <= 0 ? _points[next] : Vector2.Lerp(_points[next - 1], _points[next], (distance - from) / span);
    }
}
