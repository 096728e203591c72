using System.Collections;
using System.Numerics;
using Vacancy.Engine.Drawing;
using Vacancy.Engine.Scenes;
using Vacancy.Engine.Timing;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Core;

/// <summary>
/// Shows money and gains where they happen in the hotel: a burst of coins and a floating "+amount" over
/// whoever paid, a satisfaction gain over a guest, and a column of icon-and-value pop-ups over an
/// upgraded part. Every effect animates and removes itself; the manager keeps none of them.
/// </summary>
public sealed class EffectManager : Component
{
    /// <summary>World units above the payer's feet where money shows (about a character's height).</summary>
    public const float PaymentHeight = 0.795f;
    /// <summary>World units above a guest where a satisfaction gain shows.</summary>
    public const float GainHeight = 1.25f;
    public const float EffectLifetime = 1.5f;

    static EffectManager() => GameStatics.Register(() => Instance = null);

    public static EffectManager? Instance { get; private set; }

    public Template? eff_shouqian { get; set; }
    public Template? pre_payment { get; set; }
    public Template? pre_payment_tip { get; set; }
    public Template? pre_manyi { get; set; }
    public Template? preAddValue { get; set; }

    /// <summary>The pop-up icon of each <see cref="FacilityLvUpType"/>, by its value.</summary>
    public Sprite?[] addValueIcons { get; set; } = [];

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowEff(Vector2 position, EffType type)
    {
        if (type != EffType.shouqian || eff_shouqian is null) return;
        var go = eff_shouqian.Instantiate(position + new Vector2(0, PaymentHeight), Transform);
        go.SetActive(true);
        Destroy(go, EffectLifetime);
    }

    public void ShowPayment(Vector2 position, double cost) =>
        Payment(pre_payment, position + new Vector2(0, PaymentHeight))?.SetData(cost);

    public void ShowManyi(Vector2 position, double cost) => StartRoutine(Later(() =>
        Payment(pre_manyi, position + new Vector2(0, GainHeight))?.SetData2(cost)));

    public void ShowPaymentTip(Vector2 position, double cost) => StartRoutine(Later(() =>
        Payment(pre_payment_tip, position + new Vector2(0, GainHeight))?.SetData(cost)));

    static IEnumerator Later(Action show)
    {
        yield return Wait.Seconds(0.1f);
        show();
    }

    PaymentControl? Payment(Template? template, Vector2 at)
    {
        if (template is null) return null;
        var go = template.Instantiate(at, Transform);
        go.SetActive(true);
        return go.GetComponent<PaymentControl>();
    }

    /// <summary>The gains of an upgrade, one pop-up every 0.4 s in the order given, from half a unit above the part.</summary>
    public void CreateAddValue(IReadOnlyDictionary<FacilityLvUpType, double> items, Transform transform) =>
        StartRoutine(AddValues(items.ToList(), transform.Position + new Vector2(0, 0.5f)));

    IEnumerator AddValues(List<KeyValuePair<FacilityLvUpType, double>> items, Vector2 at)
    {
        foreach (var (type, value) in items)
        {
            CreateAddValue(type, value, at);
            yield return Wait.Seconds(0.4f);
        }
    }

    /// <summary>Raised for each gain that pops up: its kind, amount and world position.</summary>
    public event Action<FacilityLvUpType, double, Vector2>? GainShown;

    public void CreateAddValue(FacilityLvUpType type, double value, Vector2 position)
    {
        GainShown?.Invoke(type, value, position);
        if (preAddValue is null) return;
        var go = preAddValue.Instantiate(position, Transform);
        go.SetActive(true);
        go.GetComponent<ValueAddControl>()?.SetData(type, value);
    }
}
