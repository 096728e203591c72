using System.Security.Cryptography;
using System.Text;
using Vacancy.Engine.Audio.Synthesis;

namespace Vacancy.Engine.Audio;

/// <summary>
/// Keeps rendered sounds between runs, keyed by their description, the sample rate and the build of the
/// synthesiser that rendered them, so a start after the first plays its music without rendering it.
/// Must be safe to call from several threads.
/// </summary>
public interface ISoundCache
{
    /// <summary>The clip saved for <paramref name="name"/> under <paramref name="key"/>, or null when there is none or it is damaged.</summary>
    SoundClip? Load(string name, string key);

    /// <summary>Keeps the clip under <paramref name="key"/>, in place of any kept for its name before.</summary>
    void Save(string key, SoundClip clip);

    /// <summary>The key for a description at a sample rate: a change to either, or to the synthesiser, misses the cache.</summary>
    static string KeyFor(string description, int sampleRate) =>
        $"{Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(description)))[..24]}_{sampleRate}_{Synthesiser}";

    static readonly string Synthesiser = typeof(ScoreRenderer).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];
}
