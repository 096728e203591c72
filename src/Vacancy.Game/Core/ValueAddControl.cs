/*
 * Fills in and animates one floating gain label, which then removes itself. SetData starts every
 * tween at once, so they overlap: the shrink ends at 0.35 s, the rise at 1 s and the fade-out at
 * 1.2 s, when the object is destroyed.
 */
using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Core;

/// <summary>One gain of a facility upgrade: its icon and "+value", popping in, rising and fading away.</summary>
public sealed class ValueAddControl : Component
{
    public SpriteRenderer? icon { get; set; }
    public WorldText? text { get; set; }

    /// <summary>The text of a gain: percentages keep one decimal, the rest are whole and grouped.</summary>
    public static string Format(FacilityLvUpType type, double value) => type is FacilityLvUpType.InComeAdd or FacilityLvUpType.ServerTime
        ? "+" + value.ToString("N1", CultureInfo.CurrentCulture) + "%"
        : "+" + value.ToString("N0", CultureInfo.CurrentCulture);

    public void SetData(FacilityLvUpType type, double value)
    {
        var icons = EffectManager.Instance?.addValueIcons ?? [];
        // The enum's number is the icon's index, so addValueIcons must follow its order; a number
        // outside the array shows no sprite.
        var i = (int)type;
        if (icon is not null) icon.Sprite = i >= 0 && i < icons.Length ? icons[i] : null;
        if (text is not null) text.Text = Format(type, value);
        Transform.LocalScale = new Vector2(1.3f);
        Transform.TweenScale(1f, 0.35f);
        // The target is worked out from the current position, so place the object before calling
        // SetData.
        Transform.TweenPosition(Transform.Position + new Vector2(0, 0.7f), 1f).SetEase(Ease.Linear);
        if (icon is not null)
        {
            var r = icon;
            r.Color = Rgba.White.WithAlpha(0f);
            r.TweenAlpha(1f, 0.1f);
            r.TweenAlpha(0f, 0.2f).SetDelay(1f);
        }
        // With no text there is no final tween to destroy the object, so a timer does: 1 s delay
        // plus 0.2 s fade.
        if (text is null) { Destroy(GameObject, 1.2f); return; }
        var t = text;
        t.Color = Rgba.White.WithAlpha(0f);
        Tween.ToAlpha(() => t.Color, c => t.Color = c, 1f, 0.1f, t);
        Tween.ToAlpha(() => t.Color, c => t.Color = c, 0f, 0.2f, t).SetDelay(1f).OnComplete(() => Destroy(GameObject));
    }
}
