namespace Vacancy.Engine.Audio;

/// <summary>Writes 16-bit mono PCM as a RIFF wave, for listening to renders outside the game.</summary>
public static class Wav
{
    public static byte[] Encode(ReadOnlySpan<short> samples, int sampleRate)
    {
        var data = samples.Length * 2;
        using var ms = new MemoryStream(44 + data);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + data); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1);
        w.Write(sampleRate); w.Write(sampleRate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(data);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }
}
