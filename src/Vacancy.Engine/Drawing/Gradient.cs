namespace Vacancy.Engine.Drawing;

/// <summary>
/// Colours along 0..1, blended linearly between keys; before the first key and after the last the
/// end colours hold. Keys may come in any order.
/// </summary>
public sealed class Gradient
{
    readonly (float Time, Rgba Color)[] _keys;

    public Gradient(params (float Time, Rgba Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("a gradient needs at least one colour", nameof(keys));
        _keys = keys.OrderBy(k => k.Time).ToArray();
    }

    public IReadOnlyList<(float Time, Rgba Color)> Keys => _keys;

    public Rgba Evaluate(float t)
    {
        if (float.IsNaN(t) || t <= _keys[0].Time) return _keys[0].Color;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (t1, c1) = _keys[i];
            if (t > t1) continue;
            var (t0, c0) = _keys[i - 1];
            return t1 <= t0 ? c1 : Rgba.Lerp(c0, c1, (t - t0) / (t1 - t0));
        }
        return _keys[^1].Color;
    }
}
