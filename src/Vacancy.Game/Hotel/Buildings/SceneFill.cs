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

    // A bar fills as something is waited for, frame after frame: its sprites are gathered into one list.
    readonly List<SpriteRenderer> _sprites = new();

    SceneFill(GameObject fill)
    {
        _fill = fill;
        _bar = fill.GetComponent<WorldBar>();
        _scale = fill.Transform.LocalScale;
        _position = fill.Transform.LocalPosition;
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
            var width = Width();
            _fill.Transform.LocalScale = new Vector2(_scale.X * _value, _scale.Y);
            _fill.Transform.LocalPosition = _position - new Vector2(width * (1 - _value) / 2, 0);
        }
    }

    /// <summary>The fill's full width in its parent's units, from its sprites.</summary>
    float Width()
    {
        var widest = 0f;
        _fill.GetComponentsInChildren(_sprites, includeInactive: true);
        foreach (var s in _sprites)
            if (s.Sprite is { } sprite) widest = MathF.Max(widest, (s.Size ?? sprite.WorldSize).X * MathF.Abs(s.Transform.LocalScale.X));
        return widest * MathF.Abs(_scale.X);
    }
}
