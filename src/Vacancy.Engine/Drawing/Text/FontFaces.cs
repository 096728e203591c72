using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Vacancy.Engine.Drawing.Text;

/// <summary>The weights the interface uses.</summary>
public enum FontWeight : byte { Regular, SemiBold, Bold }

/// <summary>
/// The game's typefaces: Inter in three weights, read from the font library embedded in the engine,
/// and whatever installed font has a glyph Inter lacks (Chinese, Japanese, Korean).
/// </summary>
public static class FontFaces
{
    static readonly object Gate = new();
    static SKTypeface[]? _faces;
    static SKFont[]? _probes;
    static readonly Dictionary<(int Codepoint, FontWeight Weight), SKTypeface?> Fallbacks = new();

    public static SKTypeface Get(FontWeight weight)
    {
        lock (Gate)
        {
            if (_faces is null)
            {
                _faces = Load();
                _probes = Array.ConvertAll(_faces, f => new SKFont(f));
            }
            return _faces[(int)weight];
        }
    }

    /// <summary>The face that draws <paramref name="codepoint"/>: Inter when it has the glyph, else an installed font, else Inter's missing-glyph box.</summary>
    public static SKTypeface For(int codepoint, FontWeight weight)
    {
        var inter = Get(weight);
        if (codepoint < 0x2E80 || _probes![(int)weight].ContainsGlyph(codepoint)) return inter;
        lock (Gate)
        {
            if (!Fallbacks.TryGetValue((codepoint, weight), out var face))
            {
                var style = weight == FontWeight.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
                face = SKFontManager.Default.MatchCharacter(null, style, null, codepoint);
                Fallbacks[(codepoint, weight)] = face;
            }
            return face ?? inter;
        }
    }

    static SKTypeface[] Load()
    {
        var files = ReadEmbeddedFaces();
        SKTypeface Face(string file) =>
            files.TryGetValue(file, out var bytes)
                ? SKTypeface.FromData(SKData.CreateCopy(bytes)) ?? throw new InvalidDataException($"{file} is not a font")
                : throw new InvalidDataException($"{file} is missing from the embedded fonts");
        return [Face("Inter-Regular.ttf"), Face("Inter-SemiBold.ttf"), Face("Inter-Bold.ttf")];
    }

    /// <summary>Font files by name, from the resource blob inside the embedded font library.</summary>
    internal static Dictionary<string, byte[]> ReadEmbeddedFaces()
    {
        using var stream = typeof(FontFaces).Assembly.GetManifestResourceStream("Vacancy.Fonts.Inter")
            ?? throw new InvalidDataException("the font library is not embedded in the engine");
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        foreach (var handle in md.ManifestResources)
        {
            var res = md.GetManifestResource(handle);
            if (md.GetString(res.Name) != "!AvaloniaResources") continue;
            var dir = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            var block = pe.GetSectionData(dir.RelativeVirtualAddress);
            var reader = block.GetReader((int)res.Offset, dir.Size - (int)res.Offset);
            var length = reader.ReadInt32();
            return ResourceBlob.Read(reader.ReadBytes(length));
        }
        throw new InvalidDataException("the font library holds no font resources");
    }
}
