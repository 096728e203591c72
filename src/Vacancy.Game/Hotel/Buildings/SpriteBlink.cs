using Vacancy.Engine.Drawing;
using Vacancy.Engine.Tweens;

namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The upgrade preview's highlight: a sprite tinted and pulsing between full and quarter alpha.</summary>
public static class SpriteBlink
{
    /// <summary>A mint tint: it keeps the piece's shading, where pure green flattened it to one loud colour.</summary>
    public static readonly Rgba Green = new(0.55f, 1, 0.62f, 1);

    public static void Blink(SpriteRenderer sprite, Rgba color)
    {
        Tween.Kill(sprite);
        sprite.Color = color;
        sprite.TweenAlpha(0.25f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public static void Blink(IEnumerable<SpriteRenderer> sprites, Rgba color)
    {
        foreach (var s in sprites) Blink(s, color);
    }

    /// <summary>Stops the pulse and shows the sprite plain.</summary>
    public static void Plain(IEnumerable<SpriteRenderer> sprites)
    {
        foreach (var s in sprites)
        {
            Tween.Kill(s);
            s.Color = Rgba.White;
        }
    }
}
