using System.Collections;
using System.Numerics;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;

namespace Vacancy.Game.Core;

/// <summary>The hotel scene's world effects: money bursts, floating payments and level-up gains.</summary>
public sealed class EffectManager : Component
{
    public static EffectManager? Instance { get; private set; }

    /// <summary>Each effect asked for, by kind and world point; the art listens.</summary>
    public event Action<string, Vector2>? EffectShown;

    /// <summary>Each floating payment, by amount and world point.</summary>
    public event Action<double, Vector2>? PaymentShown;

    /// <summary>Each gain of a level-up pop-up, by kind, amount and world point.</summary>
    public event Action<FacilityLvUpType, double, Vector2>? GainShown;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void ShowEff(string kind, Vector2 at) => EffectShown?.Invoke(kind, at);

    public void ShowPayment(double amount, Vector2 at) => PaymentShown?.Invoke(amount, at);

    /// <summary>One pop-up per gain, 0.3 s apart, in the order given.</summary>
    public IEnumerator CreateAddValue(Dictionary<FacilityLvUpType, double> gains, Vector2 at)
    {
        foreach (var (kind, amount) in gains)
        {
            GainShown?.Invoke(kind, amount, at);
            yield return Vacancy.Engine.Timing.Wait.Seconds(0.3f);
        }
    }
}
