using Vacancy.Engine.Drawing;

namespace Vacancy.Engine.Tweens;

/// <summary>Colour tweens of a world sprite; other tinted things build theirs on <see cref="Tween.To(Func{Rgba}, Action{Rgba}, Rgba, float, object?)"/>.</summary>
public static class SpriteTweens
{
    public static ValueTween<Rgba> TweenColor(this SpriteRenderer r, Rgba end, float duration) =>
        Tween.To(() => r.Color, c => r.Color = c, end, duration, r);

    public static ValueTween<float> TweenAlpha(this SpriteRenderer r, float alpha, float duration) =>
        Tween.ToAlpha(() => r.Color, c => r.Color = c, alpha, duration, r);
}
