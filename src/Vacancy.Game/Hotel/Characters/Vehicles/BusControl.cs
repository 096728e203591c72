using Vacancy.Engine.Scenes;

namespace Vacancy.Game.Hotel.Characters.Vehicles;

/// <summary>The tour bus, and the rich investor's car: a stop, a way out and a waiting place.</summary>
public sealed class BusControl : CarBase
{
    public Transform? pos_stop, pos_out, pos_wait;
}
