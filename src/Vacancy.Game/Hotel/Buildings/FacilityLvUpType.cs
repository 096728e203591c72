namespace Vacancy.Game.Hotel.Buildings;

/// <summary>What a facility part's level-up added, in the order the gains pop up over it.</summary>
public enum FacilityLvUpType
{
    Satisfaction = 0,
    InCome = 1,
    InComeAdd = 2,
    ServerTime = 3,
    GuestNumber = 4,
    Power = 5,
    Water = 6,
}
