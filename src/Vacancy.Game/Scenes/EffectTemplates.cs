/*
 * Builds the hotel scene's short-lived visual effects in code. Register stores one factory per
 * effect under a string name, and BuildManager fetches those templates by the same names and
 * places them, with the gain icons, on a new EffectManager. The three floating texts share one
 * builder and differ in name, colour and size. ParticleBurst sets off the coin effect, whose
 * emitter produces nothing by itself.
 */
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Core;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Scenes;

/// <summary>
/// The world effects as a designer would save them: the coin burst, the three floating texts and the
/// value pop-up, and a hotel scene's effect manager holding them with the icon of every gain.
/// </summary>
public static class EffectTemplates
{
    public const string CoinBurst = "Effects/CoinBurst";
    public const string Payment = "Effects/Payment";
    public const string PaymentTip = "Effects/PaymentTip";
    public const string Manyi = "Effects/Manyi";
    public const string AddValue = "Effects/AddValue";

    static readonly Rgba Gold = Rgba.Hex("#FFC23C");
    static readonly Rgba Tip = Rgba.Hex("#FFE08A");
    static readonly Rgba Heart = Rgba.Hex("#FF8A7A");

    /// <summary>
    /// Only hands over factories: each lambda's body, including its sprite lookup, runs when the
    /// factory is called with a parent, not during registration.
    /// </summary>
    public static void Register()
    {
        Templates.Register(CoinBurst, parent =>
        {
            var go = new GameObject("eff_shouqian", parent);
            var e = go.AddComponent<ParticleEmitter>();
            e.Sprite = Sprites.Get("fx/coin");
            e.SortingLayer = "Effect";
            // With no steady rate, the coins come only from the ParticleBurst added below, ten at
            // once.
            e.Rate = 0;
            e.MinLifetime = 0.6f;
            e.MaxLifetime = 0.9f;
            e.MinSpeed = 1.6f;
            e.MaxSpeed = 2.6f;
            e.Direction = 90f;
            e.Spread = 70f;
            // Pulls the coins back down within their lifetime: one leaving straight up at 2.6
            // stops rising after 2.6 / 6, about 0.43 seconds, before the shortest life of 0.6.
            e.Gravity = new Vector2(0, -6f);
            e.StartSize = 0.2f;
            e.EndSize = 0.14f;
            e.StartColor = Rgba.White;
            e.EndColor = Rgba.White.WithAlpha(0f);
            go.AddComponent<ParticleBurst>().Count = 10;
            return go;
        });
        Templates.Register(Payment, parent => FloatingText(parent, "pre_payment", Gold, 0.42f));
        Templates.Register(PaymentTip, parent => FloatingText(parent, "pre_payment_tip", Tip, 0.36f));
        Templates.Register(Manyi, parent => FloatingText(parent, "pre_manyi", Heart, 0.36f));
        Templates.Register(AddValue, parent =>
        {
            var go = new GameObject("preAddValue", parent);
            var control = go.AddComponent<ValueAddControl>();
            var icon = new GameObject("Icon", go.Transform);
            icon.Transform.LocalPosition = new Vector2(-0.26f, 0);
            control.icon = icon.AddComponent<SpriteRenderer>();
            control.icon.SortingLayer = "Effect";
            control.icon.Size = new Vector2(0.3f);
            var label = new GameObject("Text", go.Transform);
            label.Transform.LocalPosition = new Vector2(0.2f, 0);
            control.text = label.AddComponent<WorldText>();
            // Gains rise 0.28 units apart, so a taller text would overlap the one above.
            control.text.Size = 0.26f;
            return go;
        });
    }

    /// <summary>
    /// Puts the control and its text on the same object, unlike the value pop-up, which needs child
    /// objects to offset icon and text.
    /// </summary>
    static GameObject FloatingText(Transform? parent, string name, Rgba color, float size)
    {
        var go = new GameObject(name, parent);
        var control = go.AddComponent<PaymentControl>();
        control.text = go.AddComponent<WorldText>();
        control.text.Color = color;
        control.text.Size = size;
        return go;
    }

    /// <summary>The hotel scene's effect manager, with the templates and the gain icons "icons/lvup/&lt;gain&gt;".</summary>
    public static EffectManager BuildManager(Transform? parent = null)
    {
        // CoinBurst stands for the whole set: if its name is present, the other four are taken as
        // registered too, so keep them registered together.
        if (!Templates.Names.Contains(CoinBurst)) Register();
        var manager = new GameObject("EffectManager", parent).AddComponent<EffectManager>();
        manager.eff_shouqian = Templates.Get(CoinBurst);
        manager.pre_payment = Templates.Get(Payment);
        manager.pre_payment_tip = Templates.Get(PaymentTip);
        manager.pre_manyi = Templates.Get(Manyi);
        manager.preAddValue = Templates.Get(AddValue);
        // Icons follow the enum's value order, and each sprite name comes from the member's name,
        // so renaming a member changes the picture requested.
        manager.addValueIcons = Enum.GetNames<FacilityLvUpType>().Select(n => Sprites.Get($"icons/lvup/{n}")).ToArray();
        return manager;
    }
}

/// <summary>Bursts its particle emitter once when it first runs.</summary>
public sealed class ParticleBurst : Component
{
    public int Count { get; set; } = 10;

    /// <summary>
    /// Count is read here, so a value set after adding the component still applies until Start
    /// runs; without an emitter on the object nothing happens.
    /// </summary>
    protected override void Start() => GetComponent<ParticleEmitter>()?.Burst(Count);
}
