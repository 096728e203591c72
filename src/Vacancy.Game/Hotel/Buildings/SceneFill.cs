using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>
/// A progress bar's fill, whatever draws it: a world bar takes the fraction; any other fill object
/// is stretched along x from its left end, which stays put.
/// </summary>
public sealed class SceneFill
{
    readonly GameObject _fill;
    readonly WorldBar? _bar;
    readonly Vector2 _scale, _position;
    float _value = 1f;

    // A bar fills as something is waited for, frame after frame, but its art rarely changes: the left end
    // is kept with what it was worked out from, each sprite's art, size and flip, and worked out again
    // only once one of those differs or the fill's parts change. The parts keep the places the scene
    // gave them under the fill.
    readonly List<SpriteRenderer> _sprites = new();
    readonly List<(Sprite? Sprite, Vector2? Size, bool FlipX)> _basis = new();
    float _left;
    bool _partsChanged = true;

    SceneFill(GameObject fill)
    {
        _fill = fill;
        _bar = fill.GetComponent<WorldBar>();
        _scale = fill.Transform.LocalScale;
        _position = fill.Transform.LocalPosition;
        if (_bar is null) fill.ChildrenChanged += () => _partsChanged = true;
    }

    public static SceneFill? Of(GameObject? fill) => fill is null ? null : new SceneFill(fill);

    public float Value
    {
        get => _bar?.Fill ?? _value;
        set
        {
            _value = Math.Clamp(value, 0f, 1f);
            if (_bar is not null) { _bar.Fill = _value; return; }
            if (!_fill) return;
            var left = LeftEnd();
            _fill.Transform.LocalScale = new Vector2(_scale.X * _value, _scale.Y);
            _fill.Transform.LocalPosition = _position + new Vector2(left * _scale.X * (1 - _value), 0);
        }
    }

    /// <summary>
    /// Where the fill's sprites begin, in the fill's own units: zero for art drawn rightward from its
    /// pivot, half a width to the left for centred art. Holding that point still keeps the left end put.
    /// </summary>
    float LeftEnd()
    {
        if (!_partsChanged && SameArt()) return _left;
        _partsChanged = false;
        _fill.GetComponentsInChildren(_sprites, includeInactive: true);
        _basis.Clear();
        foreach (var s in _sprites) _basis.Add((s.Sprite, s.Size, s.FlipX));
        return _left = Measure();
    }

    bool SameArt()
    {
        for (var i = 0; i < _sprites.Count; i++)
        {
            var s = _sprites[i];
            if (s.IsDestroyed || _basis[i] != (s.Sprite, s.Size, s.FlipX)) return false;
        }
        return true;
    }

    float Measure()
    {
        var left = float.PositiveInfinity;
        foreach (var s in _sprites)
        {
            if (s.Sprite is not { } sprite) continue;
            var width = (s.Size ?? sprite.WorldSize).X;
            var pivot = s.FlipX ? 1 - sprite.Pivot.X : sprite.Pivot.X;
            var (a, b) = (-pivot * width, (1 - pivot) * width);
            for (var t = s.Transform; t != _fill.Transform && t is not null; t = t.Parent)
                (a, b) = (t.LocalPosition.X + t.LocalScale.X * a, t.LocalPosition.X + t.LocalScale.X * b);
            left = MathF.Min(left, MathF.Min(a, b));
        }
        return float.IsPositiveInfinity(left) ? 0 : left;
    }
}
