namespace Vacancy.Engine.Audio.Synthesis;

/// <summary>A sound description that cannot be read; names the line so the file can be mended.</summary>
public sealed class SoundFormatException(int line, string message) : FormatException($"line {line}: {message}")
{
    public int Line { get; } = line;
}
