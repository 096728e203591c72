namespace Vacancy.Game.Hotel.Characters.Staff;

/// <summary>How a cleaner walks: plainly, pushing the cart, or with the mop.</summary>
public enum CleanerWalkType { walk = 0, che = 1, saoba = 2 }
