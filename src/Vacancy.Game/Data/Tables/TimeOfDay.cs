namespace Vacancy.Game.Data.Tables;

/// <summary>A time of day read from an "hour,minute" cell; compared by hour and minute.</summary>
public readonly record struct TimeOfDay(int Hour, int Minute) : IComparable<TimeOfDay>
{
    public int TotalMinutes => Hour * 60 + Minute;

    public int CompareTo(TimeOfDay other) => TotalMinutes.CompareTo(other.TotalMinutes);

    public static bool operator <=(TimeOfDay a, TimeOfDay b) => a.TotalMinutes <= b.TotalMinutes;
    public static bool operator >=(TimeOfDay a, TimeOfDay b) => a.TotalMinutes >= b.TotalMinutes;
    public static bool operator <(TimeOfDay a, TimeOfDay b) => a.TotalMinutes < b.TotalMinutes;
    public static bool operator >(TimeOfDay a, TimeOfDay b) => a.TotalMinutes > b.TotalMinutes;

    /// <summary>An empty cell is 00:00; a missing minute is 0.</summary>
    public static TimeOfDay Parse(string? cell)
    {
        if (string.IsNullOrEmpty(cell)) return new(0, 0);
        var v = Cells.Split(cell);
        return new(Cells.Int(v[0]), v.Length > 1 ? Cells.Int(v[1]) : 0);
    }

    public override string ToString() => $"{Hour:D2}:{Minute:D2}";
}
