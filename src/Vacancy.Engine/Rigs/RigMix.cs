using System.Numerics;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Rigs;

/// <summary>
/// Eases a rig from the pose it had when its animation changed into the new animation's pose,
/// so a walker stopping or turning does not jump its limbs. Pictures switch at once.
/// </summary>
sealed class RigMix
{
    Vector2[] _position = [];
    float[] _rotation = [];
    Vector2[] _scale = [];
    float _elapsed;
    bool _active;

    public const float DefaultDuration = 0.1f;

    public float Duration { get; set; } = DefaultDuration;

    public void Begin(Transform[] parts)
    {
        if (Duration <= 0 || parts.Length == 0) return;
        if (_position.Length != parts.Length)
        {
            _position = new Vector2[parts.Length];
            _rotation = new float[parts.Length];
            _scale = new Vector2[parts.Length];
        }
        for (var i = 0; i < parts.Length; i++)
        {
            _position[i] = parts[i].LocalPosition;
            _rotation[i] = parts[i].LocalRotation;
            _scale[i] = parts[i].LocalScale;
        }
        _elapsed = 0;
        _active = true;
    }

    public void Step(float seconds)
    {
        if (!_active) return;
        _elapsed += seconds;
        if (_elapsed >= Duration) _active = false;
    }

    public void Cancel() => _active = false;

    /// <summary>Whether <see cref="Apply"/> still blends.</summary>
    public bool Active => _active;

    /// <summary>Blends the parts, already posed by the new animation, from the remembered pose.</summary>
    public void Apply(Transform[] parts)
    {
        if (!_active || parts.Length != _position.Length) return;
        var t = Math.Clamp(_elapsed / Duration, 0f, 1f);
        t = t * t * (3 - 2 * t);
        for (var i = 0; i < parts.Length; i++)
        {
            var p = parts[i];
            p.LocalPosition = Vector2.Lerp(_position[i], p.LocalPosition, t);
            p.LocalRotation = _rotation[i] + (p.LocalRotation - _rotation[i]) * t;
            p.LocalScale = Vector2.Lerp(_scale[i], p.LocalScale, t);
        }
    }
}
