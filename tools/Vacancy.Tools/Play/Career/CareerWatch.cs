namespace Vacancy.Tools.Play.Career;

/// <summary>The checks of <c>play</c> over the hotel the game stands in: guests, staff and cars, and visitors.</summary>
public sealed class CareerWatch
{
    readonly PlayScene _hotel;
    readonly HotelWatch _guests;
    readonly StaffWatch _staff;
    readonly VisitorWatch _visitors;

    CareerWatch(PlayScene hotel)
    {
        _hotel = hotel;
        _guests = new HotelWatch(hotel);
        _staff = new StaffWatch(hotel);
        _visitors = new VisitorWatch(hotel);
    }

    /// <summary>The watch over the hotel built in the active scene; null when none stands there yet.</summary>
    public static CareerWatch? For(int number) => PlayScene.Live(number) is { } hotel ? new CareerWatch(hotel) : null;

    public int Hotel => _hotel.Number;

    /// <summary>Whether the watched hotel is still the one the game shows.</summary>
    public bool Standing => _hotel.Root;

    public IEnumerable<string> Faults => _guests.Faults.Concat(_staff.Faults).Concat(_visitors.Faults);

    public void Check(double now)
    {
        _guests.Check(now);
        _staff.Check(now);
        _visitors.Check(now);
    }
}
