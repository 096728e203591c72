namespace Vacancy.Game.Core;

/// <summary>The world effects <see cref="EffectManager.ShowEff"/> can show.</summary>
public enum EffType
{
    /// <summary>Coins bursting where money was collected.</summary>
    shouqian = 0,
}
