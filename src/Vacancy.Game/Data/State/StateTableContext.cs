using Vacancy.Game.Data.Tables;

namespace Vacancy.Game.Data.State;

/// <summary>What the tables ask of the player, answered from the saved sections and today's statistics.</summary>
public sealed class StateTableContext : ITableContext
{
    /// <summary>The game clock as shown; the clock sets it when a hotel scene runs.</summary>
    public static Func<string> Clock { get; set; } = () => "";

    public int CurrentScene => BeanManager.CurrentScene;
    public int Language => BeanManager.GetData<SystemAttribute>()!.Language;
    public int PublicityIndex => BeanManager.GetData<PlayerAttribute>()!.GetPlayerPublicity();
    public int FacilityLevel(int buildId, int group) => BeanManager.GetData<FacilityAttribute>()!.FacilityLevel(buildId, group);
    public bool IsBuilt(int buildId) => BeanManager.GetData<BuildAttribute>()!.GetIsBuilded(buildId);

    public int RefreshGuestsLeft()
    {
        DynamicMemory.Instance.RefreshGuestNum();
        return DynamicMemory.Instance.HasGuestNumOnDay;
    }

    public void SetGuestsLeft(int value) => DynamicMemory.Instance.HasGuestNumOnDay = value;
    public string ClockText => Clock();
}
