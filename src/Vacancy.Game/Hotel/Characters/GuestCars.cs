using System.Numerics;

namespace Vacancy.Game.Hotel.Characters;

/// <summary>
/// How guests reach the cars that brought them: the car park supplies where a parked car's guest
/// gets in, the car manager sends a car away. Unset in a hotel without cars.
/// </summary>
public static class GuestCars
{
    /// <summary>The point beside the car at a parking place, or null.</summary>
    public static Func<int, Vector2?>? CreatePoint;

    /// <summary>Sends the car at a parking place on its way out.</summary>
    public static Action<int>? Leave;

    static GuestCars() => Core.GameStatics.Register(() => { CreatePoint = null; Leave = null; });
}
