using System.Globalization;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Tweens;

namespace Vacancy.Game.Core;

/// <summary>A floating "+amount" over whoever paid: it rises, fades and is gone after 1.5 s.</summary>
public sealed class PaymentControl : Component
{
    public const float Lifetime = 1.5f;
    const float Rise = 0.6f;

    public WorldText? text { get; set; }

    /// <summary>Money: grouped digits, no decimals ("+12,346").</summary>
    public void SetData(double cost) => Show("+" + cost.ToString("N0", CultureInfo.CurrentCulture));

    /// <summary>Satisfaction: no grouping, no decimals ("+12346").</summary>
    public void SetData2(double cost) => Show("+" + cost.ToString("F0", CultureInfo.CurrentCulture));

    void Show(string value)
    {
        text ??= GameObject.GetComponentInChildren<WorldText>(includeInactive: true);
        if (text is not null)
        {
            text.Text = value;
            var t = text;
            Tween.ToAlpha(() => t.Color, c => t.Color = c, 0f, Lifetime * 0.4f, t).SetDelay(Lifetime * 0.6f);
        }
        Transform.TweenPosition(Transform.Position + new Vector2(0, Rise), Lifetime).SetEase(Ease.OutQuad);
        Destroy(GameObject, Lifetime);
    }
}
