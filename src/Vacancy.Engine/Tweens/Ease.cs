namespace Vacancy.Engine.Tweens;

/// <summary>How a tween's progress bends over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
    InCirc, OutCirc, InOutCirc,
}

public static class Easing
{
    /// <summary>The ease a tween gets unless told otherwise.</summary>
    public const Ease Default = Ease.OutQuad;

    // Overshoot of the back eases, about 10%.
    const float Back = 1.70158f;
    const float BackInOut = Back * 1.525f;

    /// <summary>Eased progress for linear progress t in [0, 1]; back eases leave [0, 1] on the way.</summary>
    public static float Evaluate(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InBack => t * t * ((Back + 1) * t - Back),
        Ease.OutBack => 1 - Evaluate(Ease.InBack, 1 - t),
        Ease.InOutBack => t < 0.5f
            ? 2 * t * t * ((BackInOut + 1) * 2 * t - BackInOut)
            : 1 - 2 * (1 - t) * (1 - t) * ((BackInOut + 1) * 2 * (1 - t) - BackInOut),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        Ease.InCirc => 1 - MathF.Sqrt(MathF.Max(0, 1 - t * t)),
        Ease.OutCirc => MathF.Sqrt(MathF.Max(0, 1 - (1 - t) * (1 - t))),
        Ease.InOutCirc => t < 0.5f
            ? (1 - MathF.Sqrt(MathF.Max(0, 1 - 4 * t * t))) / 2
            : (1 + MathF.Sqrt(MathF.Max(0, 1 - (2 - 2 * t) * (2 - 2 * t)))) / 2,
        _ => t,
    };

    // Four hops of falling height, landing exactly on 1.
    static float Bounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        if (t < 2 / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
