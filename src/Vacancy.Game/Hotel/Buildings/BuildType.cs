namespace Vacancy.Game.Hotel.Buildings;

/// <summary>The kind of a building object in a hotel scene.</summary>
public enum BuildType
{
    room_low = 0,
    room_high = 1,
    bar = 2,
    dining = 3,
    parking = 4,
    lobby = 5,
    qingjie = 6,
    pool = 7,
    spa = 8,
    fitness_room = 9,
    deluxe_suite = 10,
    tennis = 11,
    room_vip = 12,
    room_president = 13,
}
