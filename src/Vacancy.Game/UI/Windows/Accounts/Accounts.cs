using Vacancy.Game.Data.State;

namespace Vacancy.Game.UI.Windows.Accounts;

/// <summary>The day's money in the order the accounts windows show it.</summary>
public readonly record struct Accounts(double Rooms, double Services, double Parking, double Wages, double Publicity)
{
    /// <summary>Income less wages and publicity.</summary>
    public double Profit => Rooms + Parking + Services - Wages - Publicity;

    /// <summary>The five lines as the windows write them: the costs carry their minus sign (and no zero has one).</summary>
    public double[] Signed => [Rooms, Services, Parking, 0 - Wages, 0 - Publicity];

    public static Accounts Today(DynamicMemory day) => new(day.RoomIncome, day.BuilderIncome, day.ParkInCome, day.StaffWage, day.Publicity);

    public static Accounts Yesterday(DynamicMemory.YesterdayData day) => new(day.RoomIncome, day.BuilderIncome, day.ParkInCome, day.StaffWage, day.Publicity);
}
