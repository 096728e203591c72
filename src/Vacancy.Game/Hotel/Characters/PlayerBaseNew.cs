using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>A character of the hotel that can stand in a waiting line.</summary>
public class PlayerBaseNew : Component
{
    /// <summary>Asks the character at the head of a line to go on.</summary>
    public virtual void RefreshQueue() { }
}
