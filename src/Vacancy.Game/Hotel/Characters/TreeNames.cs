namespace Vacancy.Game.Hotel.Characters;

/// <summary>The guest's trees, one per stage of its stay; the last three serve the special visitors.</summary>
public enum GuestTreeName
{
    Normal = 0, InRoom = 1, Sleep = 2, Leave = 3, Lobby = 4, GoRoom = 5, Dining = 6, Bar = 7, Pool = 8, Fitness = 9,
    Spa = 10, Tennis = 11, CheckOut = 12, InHourRoom = 13, GoInvest = 14, Stay = 15, Working = 16,
}

/// <summary>The trees of staff and cleaners.</summary>
public enum EmployeeTreeName
{
    Working = 0, OnDuty = 1, OffDuty = 2, Sack = 3, Idle = 4, GetDirtyRoom = 5, GoWorking = 6, GoIdle = 7, LookAround = 8,
}

/// <summary>The trees of cars, the tour bus and the rich car.</summary>
public enum CarTreeName { GoParking = 0, Leave = 1 }
