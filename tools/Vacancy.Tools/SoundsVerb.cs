/*
 * Adds a console command that renders each clip description found in the content folder to a WAV
 * file and prints its length, peak level and render time. Build wires the arguments to Run, which
 * takes names from ClipNames and has one SoundLibrary render them in turn. A clip that fails is
 * reported and counted while the rest go on, and the count decides the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Vacancy.Engine.Audio;

namespace Vacancy.Tools;

/// <summary><c>sounds DIR [CONTENT]</c>: renders every effect and music loop to DIR/NAME.wav for listening and checking.</summary>
public sealed class SoundsVerb : IVerb
{
    public Command Build()
    {
        var dir = new Argument<string>("dir") { Description = "folder for the WAV files" };
        var content = new Argument<string>("content") { Description = "content folder", DefaultValueFactory = _ => "content" };
        var command = new Command("sounds", "Render every effect and music loop to WAV files.") { dir, content };
        command.SetAction(result => Run(result.GetValue(dir)!, result.GetValue(content)!));
        return command;
    }

    public static int Run(string outDir, string contentRoot)
    {
        // The library asks for files by path relative to the content folder, and gets null for one
        // that does not exist.
        var library = new SoundLibrary(path => File.Exists(Path.Combine(contentRoot, path)) ? File.ReadAllText(Path.Combine(contentRoot, path)) : null);
        Directory.CreateDirectory(outDir);
        var failed = 0;
        foreach (var name in ClipNames(contentRoot))
        {
            var watch = Stopwatch.StartNew();
            try
            {
                var clip = library.Render(name);
                File.WriteAllBytes(Path.Combine(outDir, name + ".wav"), Wav.Encode(clip.Samples, clip.SampleRate));
                // Max throws on an empty sequence, hence the zero case. Widening to int lets Abs
                // take -32768, which has no positive 16-bit counterpart.
                var peak = clip.Samples.Length == 0 ? 0 : clip.Samples.Max(s => Math.Abs((int)s));
                // Peak is relative to full scale: 16384 gives about -6.0 dB. Raising 0 to 1 keeps
                // the logarithm finite, so silence shows as -90.3.
                Console.WriteLine($"{name,-14} {clip.Seconds,6:0.00} s  peak {20 * Math.Log10(Math.Max(peak, 1) / 32767.0),6:0.0} dB  {watch.ElapsedMilliseconds} ms");
            }
            catch (Exception e) when (e is FormatException or IOException)
            {
                Console.Error.WriteLine($"{name}: {e.Message}");
                failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// A folder that does not exist adds no names. Ordinal sorting mixes effects and music in one
    /// order that does not depend on culture.
    /// </summary>
    static IEnumerable<string> ClipNames(string contentRoot) =>
        new[] { SoundLibrary.EffectFolder, SoundLibrary.MusicFolder }
            .Select(f => Path.Combine(contentRoot, f))
            .Where(Directory.Exists)
            .SelectMany(d => Directory.GetFiles(d, "*.txt"))
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Order(StringComparer.Ordinal);
}
