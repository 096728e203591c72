namespace Vacancy.Engine.Storage;

public enum StoredKind : byte { Int, Float, Text }

/// <summary>One saved value. Integers, reals and texts are kept apart, so a text never reads as a number.</summary>
public readonly record struct StoredValue(StoredKind Kind, long Number, double Real, string? Text)
{
    public static StoredValue Of(int n) => new(StoredKind.Int, n, 0, null);
    public static StoredValue Of(float x) => new(StoredKind.Float, 0, x, null);
    public static StoredValue Of(string s) => new(StoredKind.Text, 0, 0, s);
}
