/*
 * Holds the hand-written guest data from which GuestTables builds its rows. A guest's Character is
 * the Id of a temperament, its Group gives both the row id and the text keys, and its Demand
 * scales what it requires, tips and rewards. The arrays are read in their order when dialog rows
 * are numbered, so moving an entry changes generated ids even where no text changes.
 */
namespace Vacancy.Tools.Economy;

/// <summary>A guest kind as the writers describe it.</summary>
public sealed record GuestKind(
    int Group, string Name, string Description, string Line, int Sex, int Character,
    int Hotel, int UnlockPoints, int Demand, string[] Talk);

/// <summary>A temperament: visitor and hourly chances, service weights (dining, bar, gym, pool, spa, tennis), patience in game minutes.</summary>
public sealed record Temperament(int Id, string Summary, int Visitor, int Hourly, int[] Weights, double Patience);

/// <summary>The guests of the game. Hotel −1 means every hotel; groups 50001-50003 come from the first day.</summary>
public static class GuestCatalog
{
    /// <summary>
    /// Weights must hold six values in the order dining, bar, gym, pool, spa, tennis, because
    /// GuestTables.Characters reads them by index. They are not shares of 100: the first row adds
    /// up to 110 and the fourth to 80. Ids 1 to 8 are what the Character column of the guests
    /// points to, so removing or renumbering one leaves guests with a character that has no row.
    /// </summary>
    public static readonly Temperament[] Temperaments =
    [
        new(1, "Easygoing: eats well, drinks a little, waits calmly.", 10, 20, [50, 30, 10, 10, 5, 5], 40),
        new(2, "Night owl: lives for the bar.", 5, 30, [25, 55, 5, 5, 5, 5], 30),
        new(3, "Gourmet: comes for the kitchen.", 5, 10, [70, 20, 0, 0, 0, 0], 35),
        new(4, "Hurried: no time to wait.", 20, 40, [40, 40, 0, 0, 0, 0], 20),
        new(5, "Athlete: trains, swims and plays.", 5, 10, [25, 5, 30, 20, 5, 15], 30),
        new(6, "Relaxer: the spa and the pool first.", 5, 15, [20, 15, 5, 25, 30, 5], 45),
        new(7, "Sightseer: looks around, eats, moves on.", 40, 5, [55, 25, 5, 5, 5, 5], 30),
        new(8, "Socialite: wants to be seen everywhere.", 10, 20, [25, 25, 10, 15, 15, 10], 35),
    ];

    /// <summary>
    /// Group must be unique and above 50000, as the row id is Group − 50000: 50014 becomes 14. The
    /// position of a Talk line is part of its text key, so a line put in the middle shifts the keys
    /// of those after it; append new lines instead. Demand 1 leaves the required satisfaction
    /// unscaled, while demand 5 multiplies it by 1 + 0.35 × 4 = 2.4, which raises the last level
    /// from 48 to 115.2.
    /// </summary>
    public static readonly GuestKind[] All =
    [
        new(50001, "Backpacker", "Travels light and sleeps anywhere clean.", "Just a bed and a shower, please!", 0, 1, -1, 0, 1,
            ["This place is cosy.", "Is there a map of town?", "Good value, I like it."]),
        new(50002, "Office Worker", "In town for meetings, always on the phone.", "Quick check-in, I have a call at nine.", 1, 4, -1, 0, 1,
            ["Where is the wifi password?", "One coffee, to go.", "Meetings all day..."]),
        new(50003, "Grandma Rose", "Visits her grandchildren every month.", "Such a lovely little hotel, dear.", 1, 1, -1, 0, 1,
            ["The soup is just like mine.", "Do you have a quieter table?", "What a nice young staff."]),
        new(50004, "Food Critic", "Writes about every meal he eats.", "I will be taking notes.", 0, 3, 0, 35, 2,
            ["The sauce is... acceptable.", "Compliments to the chef!", "I have tasted better."]),
        new(50005, "Musician", "Plays the piano bar on weekends.", "Does the bar have a stage?", 0, 2, 0, 60, 2,
            ["One more song, then bed.", "The acoustics here are fine.", "A drink for the band!"]),
        new(50006, "Honeymooners", "Newly married and happy about everything.", "We want the best room you have!", 1, 8, 0, 90, 3,
            ["Everything is perfect!", "Can we have breakfast in bed?", "Let's stay one more night."]),
        new(50007, "Businesswoman", "Runs three companies and has no time to lose.", "I expect the same service as in the city.", 1, 4, 0, 130, 3,
            ["Fast, please.", "This will do.", "Send the bill to my office."]),
        new(50008, "Film Star", "Famous, followed by fans, wants privacy.", "No photos, darling.", 0, 8, 0, 180, 4,
            ["Is this the best suite?", "My fans must not find me.", "Champagne, please."]),
        new(50009, "Surfer", "Follows the waves around the world.", "Any waves today?", 0, 5, 1, 0, 2,
            ["The sea is perfect today.", "A cold drink after surfing!", "Sand everywhere, sorry."]),
        new(50010, "Tennis Fan", "Never travels without a racket.", "Is the court free this afternoon?", 1, 5, 1, 25, 2,
            ["What a match!", "My backhand is getting better.", "Who wants a game?"]),
        new(50011, "Yoga Teacher", "Calm, early to rise, early to bed.", "Breathe in... and check in.", 1, 6, 1, 50, 3,
            ["The spa is so peaceful.", "Herbal tea, please.", "Sunrise by the pool is magic."]),
        new(50012, "Retired Captain", "Sailed every sea and tells about each.", "Permission to come aboard?", 0, 7, 1, 80, 3,
            ["In my day, we swam to shore.", "Fine view of the harbour.", "A rum for the captain!"]),
        new(50013, "Tech Billionaire", "Owns an island but likes it here.", "Can I buy this hotel?", 0, 8, 1, 120, 4,
            ["The pool could be bigger.", "I'll tip everyone.", "My drone is on the roof."]),
        new(50014, "Royal Family", "Travels with guards and a lot of luggage.", "We shall stay a while.", 1, 6, 1, 170, 5,
            ["Most agreeable.", "The guards need rooms too.", "We are amused."]),
    ];
}
