using Vacancy.Engine.Paths;
using Vacancy.Engine.Scenes;
using Vacancy.Game.Hotel.Buildings;
using Vacancy.Game.Hotel.Characters;

namespace Vacancy.Tools.Play;

/// <summary>What play runs and watches in a hotel: its ground, people and the places they hold.</summary>
public interface IPlayedHotel
{
    int Number { get; }
    WalkGrid Grid { get; }
    GameObject Root { get; }
    PasserbyManager Passersby { get; }
    LobbyManager Lobby { get; }
    RoomGroupManager RoomList { get; }

    /// <summary>Each service building with its kind and its parts (the seats guests take).</summary>
    IEnumerable<(BuildBase Building, BuildType Kind, AdornControl[] Parts)> Services { get; }

    /// <summary>The buildings play hires, fires and upgrades in, besides the cleaning room.</summary>
    int[] Staffed { get; }

    /// <summary>The cleaning room, whose cleaners play hires and fires too.</summary>
    int Cleaning { get; }
}
