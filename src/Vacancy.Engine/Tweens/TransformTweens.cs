using System.Numerics;
using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;

namespace Vacancy.Engine.Tweens;

/// <summary>Tweens of a transform. Each is found by the transform (and its game object) for stopping.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector2> TweenPosition(this Transform t, Vector2 end, float duration) =>
        new(() => t.Position, v => t.Position = v, end, duration, t);

    public static ValueTween<float> TweenPositionX(this Transform t, float x, float duration) =>
        new(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration, t);

    public static ValueTween<float> TweenPositionY(this Transform t, float y, float duration) =>
        new(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration, t);

    public static ValueTween<Vector2> TweenLocalPosition(this Transform t, Vector2 end, float duration) =>
        new(() => t.LocalPosition, v => t.LocalPosition = v, end, duration, t);

    public static ValueTween<float> TweenLocalX(this Transform t, float x, float duration) =>
        new(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration, t);

    public static ValueTween<float> TweenLocalY(this Transform t, float y, float duration) =>
        new(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration, t);

    public static ValueTween<Vector2> TweenScale(this Transform t, Vector2 end, float duration) =>
        new(() => t.LocalScale, v => t.LocalScale = v, end, duration, t);

    public static ValueTween<Vector2> TweenScale(this Transform t, float end, float duration) =>
        t.TweenScale(new Vector2(end), duration);

    /// <summary>Turns the local rotation to <paramref name="degrees"/>, the long way if the numbers say so.</summary>
    public static ValueTween<float> TweenRotation(this Transform t, float degrees, float duration) =>
        new(() => t.LocalRotation, v => t.LocalRotation = v, degrees, duration, t);

    public static PunchTween PunchScale(this Transform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity, t);

    public static PunchTween PunchPosition(this Transform t, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity, t);

    /// <summary>Hops to a world position; <paramref name="power"/> is the height of each hop.</summary>
    public static JumpTween TweenJump(this Transform t, Vector2 end, float power, int jumps, float duration) =>
        new(() => t.Position, v => t.Position = v, end, power, jumps, duration, t);

    /// <summary>Walks from where it is through world points.</summary>
    public static PathTween TweenPath(this Transform t, IEnumerable<Vector2> through, float duration) =>
        new(() => t.Position, v => t.Position = v, through.ToArray(), duration, t);

    /// <summary>Runs along a world polyline from its first point.</summary>
    public static PathTween TweenAlong(this Transform t, Polyline line, float duration) =>
        new(() => t.Position, v => t.Position = v, line, duration, t);

    /// <summary>Stops this transform's tweens; with <paramref name="complete"/> they jump to their end first.</summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tween.Kill(t, complete);
}
